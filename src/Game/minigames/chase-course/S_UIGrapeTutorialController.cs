namespace MonsterChase.Game;

/// <summary>
/// The grape tutorial's overlay: black bars slide in, a "push" caption and a pulsing hand button ask for a shot
/// (phase 1); a "pull" caption asks to let go (phase 2). The hand button also pulses while the player moves to a grape.
/// </summary>
public sealed class S_UIGrapeTutorialController : Behaviour
{
    public const float BarTravel = 500f;
    public const float BarTime = 0.5f;
    public const float BarAlpha = 0.8f;
    public const float PulseScale = 1.4f;

    public S_TouchFieldController? m_TouchFieldController;
    public Image? m_BlackImageUp;
    public Image? m_BlackImageDown;
    public GameObject? m_TxtTurorialPush;
    public GameObject? m_TxtTurorialPull;
    public Transform? m_BtnShoot;

    [NonSerialized]
    public TweenSequence? m_PulseSequence;

    public void Func_ShowUpPhase_1()
    {
        if (m_TouchFieldController != null)
            m_TouchFieldController.Pressed = false;
        NewSequence();
        BarIn(m_BlackImageUp, BarTravel);
        BarIn(m_BlackImageDown, -BarTravel);
        Pulse();
        SetActive(m_TxtTurorialPush, true);
        SetActive(m_TxtTurorialPull, false);
        GameObject.SetActive(true);
    }

    public void Func_HiddenPhase_1()
    {
        NewSequence();
        if (m_BtnShoot != null)
            m_BtnShoot.LocalScale = Vector3.One;
        BarOut(m_BlackImageUp, BarTravel);
        BarOut(m_BlackImageDown, -BarTravel);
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

    public void Func_ActiveAnimButtonShootHand()
    {
        NewSequence();
        Pulse();
    }

    public void Func_DeactiveAnimButtonShootHand()
    {
        KillSequence();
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

    private void Pulse()
    {
        if (m_BtnShoot == null)
            return;
        m_BtnShoot.LocalScale = Vector3.One;
        m_PulseSequence!.Append(m_BtnShoot.TweenScale(PulseScale, BarTime)).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>A bar starts <paramref name="offset"/> away and slides back after half a second, fading in.</summary>
    private void BarIn(Image? bar, float offset)
    {
        if (bar == null)
            return;
        bar.GameObject.SetActive(true);
        var rect = bar.RectTransform;
        var home = rect.AnchoredPosition;
        rect.AnchoredPosition = home + new Vector2(0f, offset);
        bar.Color = bar.Color.WithAlpha(0f);
        rect.TweenAnchorPos(home, BarTime).SetDelay(BarTime);
        bar.TweenFade(BarAlpha, BarTime).SetDelay(BarTime);
    }

    private static void BarOut(Image? bar, float offset)
    {
        if (bar == null)
            return;
        var rect = bar.RectTransform;
        rect.TweenAnchorPos(rect.AnchoredPosition + new Vector2(0f, offset), BarTime);
        bar.TweenFade(0f, 0.3f);
    }

    private void NewSequence()
    {
        KillSequence();
        m_PulseSequence = Tween.Sequence();
    }

    private void KillSequence()
    {
        if (m_PulseSequence != null && m_PulseSequence.IsActive())
            m_PulseSequence.Kill();
        m_PulseSequence = null;
    }

    private static void SetActive(GameObject? go, bool on)
    {
        if (go != null)
            go.SetActive(on);
    }
}
