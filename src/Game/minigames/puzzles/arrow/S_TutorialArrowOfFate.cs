/*
 * Keeps a marker object in step with the arrow controller's IsOverGreen, polled in Update while
 * the tutorial is on. Func_TurnOnTutorial hooks Func_TurnOffTutorial to the manager's click event
 * and the game's win event; whichever comes first unhooks both and hides the marker.
 */
namespace MonsterChase.Game;

/// <summary>The arrow of fate's tutorial: marks the button while the tip is over green, until the first press or the win.</summary>
public sealed class S_TutorialArrowOfFate : Behaviour
{
    public S_ArrowOfFateManager? m_ArrowOfFateController;
    public S_GameKubboManager? m_KubboManager;
    public Target? m_Target;
    public bool m_IsTutorialOn;
    public bool m_IsTargetShown;

    public void Func_TurnOnTutorial()
    {
        // A second call must not subscribe again, since the single -= in Func_TurnOffTutorial
        // would leave the extra handler attached.
        if (m_IsTutorialOn)
            return;
        m_IsTutorialOn = true;
        if (m_KubboManager != null)
            m_KubboManager.Event_ArrowOfFate += Func_TurnOffTutorial;
        if (m_ArrowOfFateController != null)
            m_ArrowOfFateController.Event_OnClickBtnArrow += Func_TurnOffTutorial;
    }

    public void Func_TurnOffTutorial()
    {
        if (m_KubboManager != null)
            m_KubboManager.Event_ArrowOfFate -= Func_TurnOffTutorial;
        if (m_ArrowOfFateController != null)
            m_ArrowOfFateController.Event_OnClickBtnArrow -= Func_TurnOffTutorial;
        m_IsTutorialOn = false;
        Show(false);
    }

    protected override void Update()
    {
        if (!m_IsTutorialOn || m_ArrowOfFateController == null || m_ArrowOfFateController.m_ArrowController == null)
            return;
        var overGreen = m_ArrowOfFateController.m_ArrowController.IsOverGreen();
        // SetActive is called on a change alone, not on each frame the tip stays over green.
        if (overGreen != m_IsTargetShown)
            Show(overGreen);
    }

    private void Show(bool shown)
    {
        m_IsTargetShown = shown;
        if (m_Target != null)
            m_Target.GameObject.SetActive(shown);
    }
}
