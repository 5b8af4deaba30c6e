namespace MonsterChase.Game;

/// <summary>
/// The steps of a grape tutorial: the view turns to the aim point, then phase 1 waits for the hand button (a shot)
/// and phase 2 for the next press (letting go). Each course starts it and ends it in its own way.
/// </summary>
public abstract class S_GrapeTutorialSteps : Behaviour
{
    public Transform? m_AimPoint;

    protected abstract S_GrapeHandPlayer? Player { get; }

    /// <summary>The course screen, null when it is gone.</summary>
    protected abstract IGrapeTutorialScreen? Screen { get; }

    /// <summary>The shoot button is off while the view turns and back once it looks at the grape.</summary>
    protected abstract void SetShootButton(bool on);

    /// <summary>After letting go: the course goes on.</summary>
    protected abstract void TutorialDone();

    /// <summary>Shows phase 1 and turns the view to the aim point, or without one to <paramref name="noAim"/> off the player.</summary>
    protected void OpenPhase1(Vector3 noAim)
    {
        var screen = Screen;
        if (screen != null)
            screen.Func_ShowPhase_1_GrapeTutorial();
        var player = Player;
        if (player == null)
            return;
        player.Event_LookAtDone += Func_LookAtDone;
        player.Func_SlowLookAt(m_AimPoint != null ? m_AimPoint.Position : player.Transform.Position + noAim, false);
    }

    public void Func_LookAtDone()
    {
        var player = Player;
        if (player == null)
            return;
        player.Event_LookAtDone -= Func_LookAtDone;
        player.m_StopUpdate = false;
        SetShootButton(true);
        player.Event_ActiveHand += Func_HiddenPhase_1_GrapeTutorial;
    }

    public void Func_HiddenPhase_1_GrapeTutorial()
    {
        var screen = Screen;
        if (screen != null)
            screen.Func_HidePhase_1_GrapeTutorial();
        var player = Player;
        if (player != null)
            player.Event_ActiveHand -= Func_HiddenPhase_1_GrapeTutorial;
        Func_Func_StartTutorialPhase_2();
    }

    public void Func_Func_StartTutorialPhase_2()
    {
        var player = Player;
        if (player != null)
            player.Event_ActiveHand += Func_FinishTutorialPhase_2;
        var screen = Screen;
        if (screen != null)
            screen.Func_ShowPhase_2_GrapeTutorial();
    }

    public void Func_FinishTutorialPhase_2()
    {
        var player = Player;
        if (player != null)
            player.Event_ActiveHand -= Func_FinishTutorialPhase_2;
        TutorialDone();
        var screen = Screen;
        if (screen != null)
            screen.Func_HidePhase_2_GrapeTutorial();
    }
}
