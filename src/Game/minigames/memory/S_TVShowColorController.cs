/*
 * Replays a colour sequence on the room's screens as a coroutine and raises an event when it ends.
 * The round fills in m_ColorWave and m_CurrentWave, subscribes to Event_OnShowWaveEnd and calls
 * Func_SetColor; its handler unsubscribes again and darkens the screens through Func_SetDisableTV.
 * Colours, marks and sounds are reached through the round, and the replay still runs on plain
 * white without one.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The room's screens: replay a turn's entries one by one (every screen and lamp in the entry's colour, its symbol with
/// a pop, a progress mark and the voice line), then tell the round; dark between replays.
/// </summary>
public sealed class S_TVShowColorController : Behaviour
{
    public const float PopScale = 1.5f;
    public const float PopTime = 0.2f;

    public S_GameColorManager? m_GameColorManager;
    public WaveColor_S m_ColorWave = new();
    public List<MeshRenderer> m_TvShowRendered = [];
    public List<Light> m_Light = [];
    /// <summary>
    /// Index of the last entry to replay, not a count; the round stores its turn number here.
    /// </summary>
    public int m_CurrentWave;
    public List<TextLabel> m_TxtShowing = [];
    public List<GameObject> m_TV = [];
    public Ease _TestEase = Ease.OutBack;

    [NonSerialized]
    public List<Vector3> m_DefaultTxtshowScale = [];

    [NonSerialized]
    public TweenSequence? m_TextSequence;

    [NonSerialized]
    private Coroutine? replay;

    public event Action? Event_OnShowWaveEnd;

    /// <summary>
    /// The labels' resting scales are taken once, before a pop can alter them, and each pop is
    /// measured from them.
    /// </summary>
    protected override void Start() => m_DefaultTxtshowScale = [.. m_TxtShowing.Select(t => t.Transform.LocalScale)];

    public void Func_ShowTV(int[] ids)
    {
        foreach (var tv in m_TV)
            tv.SetActive(false);
        foreach (var id in ids)
        {
            // Ids outside the list are skipped, so a loop may name screens this room lacks.
            if (id >= 0 && id < m_TV.Count)
                m_TV[id].SetActive(true);
        }
    }

    public void Func_SetDisableTV()
    {
        foreach (var text in m_TxtShowing)
            text.GameObject.SetActive(false);
        var black = Round != null ? Round.Func_GetColor(ColorSymbol.Black) : Color.Black;
        var glow = Round != null ? Round.Func_GetColorHDR(ColorSymbol.Black) : Color.Black;
        foreach (var screen in m_TvShowRendered)
            Paint(screen, black, glow);
        foreach (var lamp in m_Light)
            lamp.Color = new Color(0f, 0f, 0f, 1f);
    }

    public void Func_StartWave(int n)
    {
        m_CurrentWave = n;
        Func_SetColor();
    }

    /// <summary>Starts the replay of entries 0 to <see cref="m_CurrentWave"/>.</summary>
    public void Func_SetColor()
    {
        // A replay stopped here never reaches its end event, so listeners hear only from the
        // replay that replaces it.
        if (replay != null)
            StopCoroutine(replay);
        replay = StartCoroutine(ReplayRoutine());
    }

    public void Func_TextShowingAnim()
    {
        if (m_TextSequence != null && m_TextSequence.IsActive())
            m_TextSequence.Kill();
        m_TextSequence = Tween.Sequence();
        // Bounded by both lists: until Start has stored the resting scales, the labels show
        // without a pop.
        for (var i = 0; i < m_TxtShowing.Count && i < m_DefaultTxtshowScale.Count; i++)
        {
            var t = m_TxtShowing[i].Transform;
            // Starting from the stored scale rather than the current one keeps an interrupted pop
            // from adding up: a label at rest at 1 jumps to 1.5 and eases back to 1 in 0.2 s.
            t.LocalScale = m_DefaultTxtshowScale[i] * PopScale;
            m_TextSequence.Join(t.TweenScale(m_DefaultTxtshowScale[i], PopTime).SetEase(_TestEase));
        }
    }

    private IEnumerator ReplayRoutine()
    {
        var round = Round;
        // The end is inclusive: m_CurrentWave 2 shows entries 0, 1 and 2. A shorter sequence ends
        // the replay early.
        for (var i = 0; i <= m_CurrentWave && i < m_ColorWave.m_ColorTurn.Length; i++)
        {
            var c = m_ColorWave.m_ColorTurn[i];
            var colour = round != null ? round.Func_GetColor(c) : Color.White;
            var glow = round != null ? round.Func_GetColorHDR(c) : Color.White;
            foreach (var screen in m_TvShowRendered)
                Paint(screen, colour, glow);
            var marks = round != null && round.m_UIColorManager != null ? round.m_UIColorManager.m_ColorMarkSelectedManager : null;
            if (marks != null)
            {
                // Symbols and plain colours fill a mark by different calls, the same split the
                // round makes for the player's presses.
                if (ColorSymbols.IsSymbol(c))
                    marks.Func_SetlectTexture(c);
                else
                    marks.Func_SelectColor(colour);
            }
            var voice = ColorSymbols.Voice(c);
            var audio = round != null && round.m_UIColorManager != null ? round.m_UIColorManager.m_AudioManager : null;
            if (voice != null && audio != null)
                audio.Func_PlaySound(voice.Value);
            foreach (var lamp in m_Light)
                lamp.Color = colour;
            foreach (var text in m_TxtShowing)
            {
                text.Text = ColorSymbols.Glyph(c);
                text.GameObject.SetActive(true);
            }
            Func_TextShowingAnim();
            // The last entry is held for the full time too, before the end is announced.
            yield return new WaitForSeconds(m_ColorWave.m_TimeShowNextColorInAWave);
        }
        // Cleared before the event, because a handler may start another replay, whose handle would
        // otherwise be wiped.
        replay = null;
        Event_OnShowWaveEnd?.Invoke();
    }

    protected override void OnDisable()
    {
        if (m_TextSequence != null && m_TextSequence.IsActive())
            m_TextSequence.Kill();
        m_TextSequence = null;
    }

    private S_GameColorManager? Round => m_GameColorManager;

    private static void Paint(MeshRenderer screen, Color colour, Color glow)
    {
        var material = screen.Material;
        if (material == null)
            return;
        material.Color = colour;
        material.EmissionColor = glow;
    }
}
