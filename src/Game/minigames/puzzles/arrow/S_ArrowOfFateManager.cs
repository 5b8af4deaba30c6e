/*
 * Runs the arrow puzzle from set-up to result. Func_SetUp lights the green segments and sets the
 * speed, then Func_StartArrowOfFate opens the trigger and starts a swing that restarts itself at
 * each limit while m_CanRotation holds. A press goes through Func_ClickBtnArrow, which freezes the
 * arrow and asks S_ArrowController what lies under the tip; that class calls back the win or lose
 * method. The outcome reaches the owning game only after a delay.
 */
namespace MonsterChase.Game;

public delegate void ArrowClickHandler();

/// <summary>
/// The arrow of fate: an arrow swings over a dial with green segments; a press stops it and wins over green. The
/// swing turns in the arrow's local space, so each swing ends exactly at its limit.
/// </summary>
public sealed class S_ArrowOfFateManager : S_IKubboMiniGame
{
    public const float WinDelay = 1f;
    public const float LoseDelay = 2f;
    public const float GifSpeed = 500f;

    public Vector3 m_BeginRotation = new(0f, 0f, -70f);
    public Vector3 m_EndRotation = new(0f, 0f, 70f);
    public float m_SpeedRotation = 90f;
    public bool m_CanRotation;
    public S_ArrowController? m_ArrowController;
    public S_TriggerClickArrowOfFate? m_TriggerClickArrowOfFate;
    public Transform? m_Arrow;
    public GameObject? m_Light;
    public int m_NumberCol;
    public GameObject[] m_SpinCol = [];
    public S_TutorialArrowOfFate? m_TutorialArrowOfFate;
    public bool m_IsShowTutorial;
    /// <summary>
    /// Direction of the current swing, flipped as each one starts; from its default of false, the
    /// first swing heads for m_EndRotation.
    /// </summary>
    public bool m_SwingToEnd;
    public int m_TUT_IndexSpawn;
    public int m_TUT_NumberGreenArea;
    public float m_TUT_SpeedRotateArrow;

    [NonSerialized]
    public PropertyTweener? m_ArrowSequence;

    [NonSerialized]
    private bool gifSwing;

    public event ArrowClickHandler? Event_OnClickBtnArrow;

    public S_ArrowOfFateManager() => m_KubboMiniGame = KubboMiniGameType._1_ArrowOfFate;

    public override void Func_SetUp(S_KubboPuzzDifficult difficulty)
    {
        var t = FaceTuning(difficulty);
        m_SpeedRotation = t.m_SpeedRotateArrow;
        // The dial is cleared first, since the arcs below only switch segments on and may overlap.
        foreach (var segment in m_SpinCol)
            segment.SetActive(false);
        foreach (var arc in t.m_ArrowInfor)
        {
            m_NumberCol = arc.m_NumberGreenArea;
            m_IsShowTutorial = t.m_IsShowTutorial;
            // Both ends are included: index 3 with 2 green areas lights segments 3, 4 and 5. A
            // negative start is raised to 0 and segments past the dial are dropped.
            for (var i = Math.Max(0, arc.m_Index); i <= arc.m_Index + arc.m_NumberGreenArea && i < m_SpinCol.Length; i++)
                m_SpinCol[i].SetActive(true);
        }
    }

    public override void Func_StartOnFace(float rollDuration) => Func_StartArrowOfFate();

    public void Func_StartArrowOfFate()
    {
        if (m_TriggerClickArrowOfFate != null)
            m_TriggerClickArrowOfFate.m_CanTrigger = true;
        if (m_Light != null)
            m_Light.SetActive(true);
        // Func_CheckResult ignores presses once a result is decided, so a new start has to clear
        // this flag.
        if (m_ArrowController != null)
            m_ArrowController.m_IsDecided = false;
        // Set before the swing starts, because the swing's completion checks it to decide whether
        // to turn back.
        m_CanRotation = true;
        Func_StartRotateArrow();
    }

    public void Func_StartRotateArrow()
    {
        if (m_IsShowTutorial && m_TutorialArrowOfFate != null)
            m_TutorialArrowOfFate.Func_TurnOnTutorial();
        KillSwing();
        if (!gifSwing)
            PlaySound(SFXType._41_Arrow_whoosh_1);
        // A speed of zero or less leaves the arrow still and also keeps the division below valid.
        if (m_Arrow == null || m_SpeedRotation <= 0f)
            return;
        m_SwingToEnd = !m_SwingToEnd;
        var target = m_SwingToEnd ? m_EndRotation : m_BeginRotation;
        // Time is the remaining angle over the speed: from -70 to 70 at 90 degrees per second
        // takes 140 / 90, about 1.56 s. Both angles are brought to -180..180 first, since an arrow
        // at -70 may read as 290. Starting partway gives a shorter swing at the same pace.
        var duration = MathF.Abs(S_ArrowController.SignedAngle(m_Arrow.LocalEulerAngles.Z) - S_ArrowController.SignedAngle(target.Z)) / m_SpeedRotation;
        m_ArrowSequence = m_Arrow.TweenLocalRotate(target, duration).OnComplete(() =>
        {
            if (m_CanRotation)
                Func_StartRotateArrow();
        });
    }

    public void Func_StopRotateArrow()
    {
        m_CanRotation = false;
        KillSwing();
    }

    private void KillSwing()
    {
        if (m_ArrowSequence != null && m_ArrowSequence.IsActive())
            m_ArrowSequence.Kill();
        m_ArrowSequence = null;
    }

    public void Func_ClickBtnArrow()
    {
        // Listeners are told first, then the arrow is stopped, and only then is the angle read, so
        // the result belongs to the position where the arrow stands still.
        Event_OnClickBtnArrow?.Invoke();
        Func_StopRotateArrow();
        if (m_ArrowController != null)
            m_ArrowController.Func_CheckResult();
    }

    public void Func_WinClickBtnArrow()
    {
        // After a win the trigger is closed at once, while the game hears of the win only when
        // WinDelay has passed.
        if (m_TriggerClickArrowOfFate != null)
            m_TriggerClickArrowOfFate.m_CanTrigger = false;
        StartCoroutine(DelayedResult(WinDelay, won: true));
        PlaySound(SFXType._55_KubboMiniGameWin);
    }

    public void Func_LoseClickBtnArrow() => StartCoroutine(DelayedResult(LoseDelay, won: false));

    private System.Collections.IEnumerator DelayedResult(float delay, bool won)
    {
        yield return new WaitForSeconds(delay);
        if (m_Light != null)
            m_Light.SetActive(false);
        var game = Game;
        // The light goes out even when there is no owning game, but then no result is reported.
        if (game == null)
            yield break;
        if (won)
        {
            // Written before the win is reported, so the game's win handling already sees the new
            // value.
            if (GameManager.ins != null)
                GameManager.ins.m_KubboArrowSave = -1;
            game.Func_WinArrowOfFate(this);
        }
        else
        {
            game.Func_Loose();
        }
    }

    /// <summary>The showcase: an endless fast swing with no sound.</summary>
    public void Func_StartRotateArrowCreafGif()
    {
        // The flag silences the whoosh and stays set, so later swings of this object are silent
        // too. At 500 degrees per second a full 140 degree swing takes 0.28 s.
        gifSwing = true;
        m_SpeedRotation = GifSpeed;
        m_CanRotation = true;
        Func_StartRotateArrow();
    }

    protected override void OnDisable() => KillSwing();
}
