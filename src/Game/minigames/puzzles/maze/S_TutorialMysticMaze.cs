namespace MonsterChase.Game;

/// <summary>
/// The maze's scripted turns: a marker shows the button to press next; when the board has made that turn the marker
/// moves to the next step's button. The other button, the win or the last step ends it.
/// </summary>
public sealed class S_TutorialMysticMaze : Behaviour
{
    public S_MysticMazeManager? m_MysticMazeController;
    public S_GameKubboManager? m_KubboManager;
    public Target? m_TargetLeft;
    public Target? m_TargetRight;
    public MazeTurn[] m_MazeTutorialStep = [];
    public int m_CurrentStep;

    private S_MazeController? Board => m_MysticMazeController != null ? m_MysticMazeController.m_MazeController : null;

    public bool IsLeftShown => m_TargetLeft != null && m_TargetLeft.GameObject.ActiveSelf;

    public bool IsRightShown => m_TargetRight != null && m_TargetRight.GameObject.ActiveSelf;

    public void Func_TurnOnTutorial()
    {
        // A lost attempt leaves its handlers subscribed; a restart drops them first so each runs once.
        Unsubscribe();
        if (m_KubboManager != null)
            m_KubboManager.Event_WinMysticMaze += Func_TurnOffTutorial;
        m_CurrentStep = 0;
        if (m_MazeTutorialStep.Length == 0)
        {
            Func_TurnOffTutorial();
            return;
        }
        ShowStep(m_MazeTutorialStep[0]);
    }

    private void ShowStep(MazeTurn step)
    {
        var right = step == MazeTurn._1_Right;
        SetTargets(left: !right, right: right);
        if (Board != null)
            Board.Event_MoveDone += Func_NextTutorial;
        if (m_MysticMazeController == null)
            return;
        if (right)
        {
            m_MysticMazeController.Event_OnRotateRight += Func_TurnOffTutorialOnly;
            m_MysticMazeController.Event_OnRotateLeft += Func_TurnOffTutorial;
        }
        else
        {
            m_MysticMazeController.Event_OnRotateLeft += Func_TurnOffTutorialOnly;
            m_MysticMazeController.Event_OnRotateRight += Func_TurnOffTutorial;
        }
    }

    /// <summary>The marked button was pressed: no marker while the board turns; the next step shows when it is done.</summary>
    public void Func_TurnOffTutorialOnly()
    {
        if (m_MysticMazeController != null)
        {
            m_MysticMazeController.Event_OnRotateLeft -= Func_TurnOffTutorialOnly;
            m_MysticMazeController.Event_OnRotateRight -= Func_TurnOffTutorialOnly;
        }
        SetTargets(false, false);
    }

    public void Func_NextTutorial()
    {
        UnsubscribeStep();
        m_CurrentStep++;
        if (m_CurrentStep >= m_MazeTutorialStep.Length)
        {
            Func_TurnOffTutorial();
            return;
        }
        ShowStep(m_MazeTutorialStep[m_CurrentStep]);
    }

    public void Func_TurnOffTutorial()
    {
        Unsubscribe();
        SetTargets(false, false);
    }

    private void UnsubscribeStep()
    {
        if (Board != null)
            Board.Event_MoveDone -= Func_NextTutorial;
        if (m_MysticMazeController == null)
            return;
        m_MysticMazeController.Event_OnRotateLeft -= Func_TurnOffTutorialOnly;
        m_MysticMazeController.Event_OnRotateRight -= Func_TurnOffTutorialOnly;
        m_MysticMazeController.Event_OnRotateRight -= Func_TurnOffTutorial;
        m_MysticMazeController.Event_OnRotateLeft -= Func_TurnOffTutorial;
    }

    private void Unsubscribe()
    {
        UnsubscribeStep();
        if (m_KubboManager != null)
            m_KubboManager.Event_WinMysticMaze -= Func_TurnOffTutorial;
    }

    private void SetTargets(bool left, bool right)
    {
        if (m_TargetLeft != null)
            m_TargetLeft.GameObject.SetActive(left);
        if (m_TargetRight != null)
            m_TargetRight.GameObject.SetActive(right);
    }
}
