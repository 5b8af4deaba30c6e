namespace MonsterChase.Game;

/// <summary>
/// The grape tutorial of the first loop: the worm freezes, the lights stop and the view turns to the grape; phase 1
/// waits for a hand shot, phase 2 for letting go, and then the worm chases again and the lights restart.
/// </summary>
public sealed class S_TutorialWormManager : Behaviour
{
    public S_GameWormManager? m_GameWormManager;
    public Transform? m_AimPoint;

    private S_PlayerWormController? Player => m_GameWormManager != null ? m_GameWormManager.m_PlayerWormController : null;

    private S_UIWormController? Ui => m_GameWormManager != null ? m_GameWormManager.m_UIWormController : null;

    public void Func_StartGrapeTutorial()
    {
        var manager = m_GameWormManager;
        var player = Player;
        if (manager == null || player == null)
            return;
        SetShootButton(false);
        player.Func_Pull();
        manager.m_GameState = WormGameState._2_Tutorial;
        if (manager.m_EnemyWormController != null)
            manager.m_EnemyWormController.Func_StopMove();
        if (Ui != null)
            Ui.Func_ShowPhase_1_GrapeTutorial();
        player.Event_LookAtDone += Func_LookAtDone;
        player.Func_SlowLookAt(m_AimPoint != null ? m_AimPoint.Position : player.Transform.Position + Vector3.Forward, false);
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
        if (Ui != null)
            Ui.Func_HidePhase_1_GrapeTutorial();
        if (Player != null)
            Player.Event_ActiveHand -= Func_HiddenPhase_1_GrapeTutorial;
        Func_Func_StartTutorialPhase_2();
    }

    public void Func_Func_StartTutorialPhase_2()
    {
        if (Player != null)
            Player.Event_ActiveHand += Func_FinishTutorialPhase_2;
        if (Ui != null)
            Ui.Func_ShowPhase_2_GrapeTutorial();
    }

    public void Func_FinishTutorialPhase_2()
    {
        var manager = m_GameWormManager;
        if (Player != null)
            Player.Event_ActiveHand -= Func_FinishTutorialPhase_2;
        if (manager == null)
            return;
        if (manager.m_EnemyWormController != null)
            manager.m_EnemyWormController.Func_StartChasingPlayer();
        manager.m_GameState = WormGameState._0_Playing;
        if (Ui != null)
            Ui.Func_HidePhase_2_GrapeTutorial();
    }

    private void SetShootButton(bool interactable)
    {
        var button = Ui != null ? Ui.m_ShootBtn : null;
        if (button != null)
            button.Interactable = interactable;
    }
}
