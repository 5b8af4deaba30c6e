/*
 * Drives one pressable button through a loop. The button manager gives it a colour with
 * Func_InitBtn, raises it with Func_ShowUp, then lights or darkens it as the round alternates
 * between input and replay. A collider tagged Player entering the trigger reports the colour to
 * the round and starts a shake. m_CanClick gates presses, while m_isDeactive remembers that the
 * button was darkened, so a shake that ends late does not open it again. The two tweens are kept
 * in fields so that a restart or a disable can kill them.
 */
namespace MonsterChase.Game;

/// <summary>
/// One button of the room: carries one colour or symbol for the loop, rises when first needed, glows while it may be
/// pressed, goes dark while the screens replay, shows an aim mark as a hint and shakes when the hand hits it.
/// </summary>
public sealed class S_ButtonColorController : Behaviour
{
    public const float RiseOffset = 5f;
    public const float RiseTime = 0.3f;
    public const float ShakeTime = 0.2f;

    public S_ButtonColorManager? m_ButtonColorManager;
    public GameObject? m_ButtonClick;
    public ColorSymbol m_ButtonColor = ColorSymbol.NONE;
    public MeshRenderer? m_BtnRendered;
    public bool m_CanClick;
    public bool m_isDeactive;
    public bool m_IsButtonOnRoof;
    public Vector3 m_DefaultPos;
    public IndicatorTarget? m_TargetMask;
    public bool m_IsShowup;
    public bool m_IsMiddle;

    /// <summary>The symbol drawn on the face of a white button.</summary>
    public TextLabel? m_SymbolLabel;

    [NonSerialized]
    public Tweener? m_SequenceClick;

    [NonSerialized]
    public Tweener? m_ShowUpSequence;

    /// <summary>
    /// Rest scale of the click object, captured only while no shake is running and put back when
    /// one ends.
    /// </summary>
    [NonSerialized]
    private Vector3 clickScale;

    private S_GameColorManager? Round => m_ButtonColorManager != null ? m_ButtonColorManager.m_GameColorManager : null;

    public void Func_InitBtn(ColorSymbol c)
    {
        // The mark is created on the first call and reused by later ones, then disabled so that a
        // hint from before does not carry over.
        if (m_TargetMask == null && m_ButtonClick != null)
        {
            var mark = m_ButtonClick.AddComponent<Target>();
            mark.needDistanceText = false;
            mark.targetColor = new Color(1f, 154f / 255f, 76f / 255f, 1f);
            m_TargetMask = mark;
        }
        if (m_TargetMask != null)
            m_TargetMask.Enabled = false;
        m_ButtonColor = c;
        if (m_SymbolLabel != null)
        {
            m_SymbolLabel.Text = ColorSymbols.Glyph(c);
            // Roof buttons have their sign turned by 180 degrees, other buttons by 0; the label's
            // remaining angles are kept.
            m_SymbolLabel.Transform.LocalEulerAngles = m_SymbolLabel.Transform.LocalEulerAngles.WithZ(m_IsButtonOnRoof ? 180f : 0f);
        }
        // The face starts black whatever the colour; c becomes visible only once
        // Func_SetDefaultButtonColor paints it.
        Paint(Color.Black, glow: false);
    }

    public void Func_ShowUp()
    {
        m_IsShowup = true;
        // A roof button starts above its place and comes down, unless it is a middle one. With a
        // resting height of 2, the start is -3 from below or 7 from the roof.
        var below = m_IsMiddle || !m_IsButtonOnRoof;
        Transform.LocalPosition = m_DefaultPos + new Vector3(0f, below ? -RiseOffset : RiseOffset, 0f);
        GameObject.SetActive(true);
        Kill(ref m_ShowUpSequence);
        m_ShowUpSequence = Transform.TweenLocalMove(m_DefaultPos, RiseTime);
    }

    public void Func_SetDefaultButtonColor()
    {
        var round = Round;
        Paint(round != null ? round.Func_GetColorHDR(m_ButtonColor) : Color.White, glow: true);
        m_CanClick = true;
        m_isDeactive = false;
    }

    public void Func_SetDeactiveButtonColor()
    {
        var round = Round;
        Paint(round != null ? round.Func_GetColor(ColorSymbol.Black) : Color.Black, glow: false);
        m_CanClick = false;
        m_isDeactive = true;
    }

    public void Func_ShowTutorial()
    {
        if (m_TargetMask != null)
            m_TargetMask.Enabled = true;
    }

    public void Func_HideTutorial()
    {
        if (m_TargetMask != null)
            m_TargetMask.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_CanClick || !other.CompareTag("Player"))
            return;
        // The press is reported before the button closes, so even if the round relights it during
        // the call, it stays closed until the shake ends.
        Func_ClickColor();
        m_CanClick = false;
    }

    /// <summary>Reports the press and shakes; the button takes presses again after the shake only while lit.</summary>
    public void Func_ClickColor()
    {
        var round = Round;
        if (round != null)
            round.Func_ClickColor(m_ButtonColor);
        if (m_ButtonClick == null)
            return;
        // While a shake runs the current scale is distorted; capturing it then would make the
        // button drift in size with repeated presses.
        if (m_SequenceClick == null || !m_SequenceClick.IsActive())
            clickScale = m_ButtonClick.Transform.LocalScale;
        Kill(ref m_SequenceClick);
        m_ButtonClick.Transform.LocalScale = clickScale;
        m_SequenceClick = m_ButtonClick.Transform.TweenShakeScale(ShakeTime, 0.3f, 10, 90f, true).OnComplete(OnClickShakeDone);
    }

    private void OnClickShakeDone()
    {
        if (m_ButtonClick != null)
            m_ButtonClick.Transform.LocalScale = clickScale;
        // The round may have darkened the button during the 0.2 s shake, in which case it must
        // stay closed.
        if (!m_isDeactive)
            m_CanClick = true;
    }

    protected override void OnDisable()
    {
        Kill(ref m_SequenceClick);
        Kill(ref m_ShowUpSequence);
    }

    /// <summary>The face's colour; a glowing face is lit by its own colour.</summary>
    private void Paint(Color colour, bool glow)
    {
        var material = m_BtnRendered != null ? m_BtnRendered.Material : null;
        if (material == null)
            return;
        material.Color = colour;
        // The emission is 60% of the face colour; black emission switches the glow off.
        material.EmissionColor = glow ? colour * 0.6f : Color.Black;
    }

    private static void Kill(ref Tweener? tween)
    {
        if (tween != null && tween.IsActive())
            tween.Kill();
        tween = null;
    }
}
