/*
 * Runs the two-phase grape tutorial overlay with tweens. Phase 1 places the bars off their rest
 * positions, slides them in and starts the button pulse; hiding it sends them out again but leaves
 * the object active. Phase 2 switches the bars off and swaps the caption, and hiding that phase
 * deactivates the whole object. The rest positions are remembered across showings, and the pulse
 * sequence is held so it can be killed.
 */
namespace MonsterChase.Game;

/// <summary>
/// The grape tutorial overlay: black bars sliding in above and below, the "push" or "pull" caption, and the shoot
/// button pulsing while the tutorial waits for a press.
/// </summary>
public sealed class S_UIGrapeTutorialController : Behaviour
{
    public const float BarOffset = 500f;
    public const float BarTime = 0.5f;
    public const float BarDelay = 0.5f;
    public const float BarAlpha = 0.8f;
    public const float BarFadeOut = 0.3f;
    public const float PulseScale = 1.4f;
    public const float PulseTime = 0.5f;

    public S_TouchFieldController? m_TouchFieldController;
    public Image? m_BlackImageUp;
    public Image? m_BlackImageDown;
    public GameObject? m_TxtTurorialPush;
    public GameObject? m_TxtTurorialPull;
    public Transform? m_BtnShoot;

    [NonSerialized]
    public TweenSequence? m_PulseSequence;

    [NonSerialized]
    private Vector2? upRest;

    [NonSerialized]
    private Vector2? downRest;

    /// <summary>Phase 1: the bars slide in and darken, the button pulses, the "push" caption shows.</summary>
    public void Func_ShowUpPhase_1()
    {
        if (m_TouchFieldController != null)
            m_TouchFieldController.Pressed = false;
        // Read only while still unset, because SlideOut leaves the bars displaced: reading again
        // at a second showing would take that displaced spot as the rest position. A missing bar
        // yields null, so a later showing tries again.
        upRest ??= Rest(m_BlackImageUp);
        downRest ??= Rest(m_BlackImageDown);
        SlideIn(m_BlackImageUp, upRest, BarOffset);
        SlideIn(m_BlackImageDown, downRest, -BarOffset);
        Func_ActiveAnimButtonShootHand();
        SetActive(m_TxtTurorialPush, true);
        SetActive(m_TxtTurorialPull, false);
        GameObject.SetActive(true);
    }

    /// <summary>The bars slide out and fade; the overlay stays for phase 2.</summary>
    public void Func_HiddenPhase_1()
    {
        Func_DeactiveAnimButtonShootHand();
        SlideOut(m_BlackImageUp, BarOffset);
        SlideOut(m_BlackImageDown, -BarOffset);
    }

    public void Func_ShowUpPhase_2()
    {
        SetActive(m_BlackImageUp != null ? m_BlackImageUp.GameObject : null, false);
        SetActive(m_BlackImageDown != null ? m_BlackImageDown.GameObject : null, false);
        SetActive(m_TxtTurorialPush, false);
        SetActive(m_TxtTurorialPull, true);
        GameObject.SetActive(true);
    }

    public void Func_HiddenPhase_2()
    {
        Func_DeactiveAnimButtonShootHand();
        GameObject.SetActive(false);
    }

    /// <summary>The shoot button pulses to 1.4 times its size and back without end.</summary>
    public void Func_ActiveAnimButtonShootHand()
    {
        // Stopping first resets the scale to one, so the new pulse starts from full rest size and
        // two sequences never compete for the button.
        Func_DeactiveAnimButtonShootHand();
        if (m_BtnShoot == null)
            return;
        // One leg grows the button for 0.5 seconds and the yoyo loop shrinks it back, so a full
        // beat takes 1 second.
        m_PulseSequence = Tween.Sequence()
            .Append(m_BtnShoot.TweenScale(Vector3.One * PulseScale, PulseTime))
            .SetLoops(-1, LoopType.Yoyo);
    }

    public void Func_DeactiveAnimButtonShootHand()
    {
        if (m_PulseSequence != null)
            m_PulseSequence.Kill();
        m_PulseSequence = null;
        // Killing the sequence leaves the button at whatever size it had reached, hence the reset.
        if (m_BtnShoot != null)
            m_BtnShoot.LocalScale = Vector3.One;
    }

    public void Func_ActiveBtnShoot() => SetShootInteractable(true);

    public void Func_DeactiveBtnShoot() => SetShootInteractable(false);

    private void SetShootInteractable(bool on)
    {
        var button = m_BtnShoot != null ? m_BtnShoot.GetComponent<Button>() : null;
        if (button != null)
            button.Interactable = on;
    }

    private static Vector2? Rest(Image? bar) => bar != null ? bar.RectTransform.AnchoredPosition : null;

    private static void SlideIn(Image? bar, Vector2? rest, float offset)
    {
        if (bar == null || rest == null)
            return;
        var rect = bar.RectTransform;
        // The slide targets the rect and the fade targets the image, so both need killing or an
        // unfinished SlideOut would fight this one.
        Tween.Kill(rect);
        Tween.Kill(bar);
        bar.GameObject.SetActive(true);
        // The upper bar, resting at y = 0, starts at 500, waits 0.5 seconds and arrives 1 second
        // after the call.
        rect.AnchoredPosition = rest.Value + new Vector2(0f, offset);
        bar.Color = bar.Color.WithAlpha(0f);
        rect.TweenAnchorPos(rest.Value, BarTime).SetDelay(BarDelay);
        bar.TweenFade(BarAlpha, BarTime).SetDelay(BarDelay);
    }

    private static void SlideOut(Image? bar, float offset)
    {
        if (bar == null)
            return;
        var rect = bar.RectTransform;
        Tween.Kill(rect);
        Tween.Kill(bar);
        // Measured from where the bar stands now, not from rest: hidden while still 200 above
        // rest, the upper bar ends 700 above it.
        rect.TweenAnchorPos(rect.AnchoredPosition + new Vector2(0f, offset), BarTime);
        bar.TweenFade(0f, BarFadeOut);
    }

    private static void SetActive(GameObject? go, bool on)
    {
        if (go != null)
            go.SetActive(on);
    }
}
