namespace MonsterChase.Game;

/// <summary>
/// The grape tutorial of the first loop: the worm freezes, the lights stop and the view turns to the grape; phase 1
/// waits for a hand shot, phase 2 for letting go, and then the worm chases again and the lights restart.
/// </summary>
public sealed class S_TutorialWormManager : S_GrapeTutorialSteps
{
    public S_GameWormManager? m_GameWormManager;

    protected override S_PlayerWormController? Player => m_GameWormManager != null ? m_GameWormManager.m_PlayerWormController : null;

    private S_UIWormController? Ui => m_GameWormManager != null ? m_GameWormManager.m_UIWormController : null;

    protected override IGrapeTutorialScreen? Screen => Ui != null ? Ui : null;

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
        OpenPhase1(Vector3.Forward);
    }

    protected override void TutorialDone()
    {
        var manager = m_GameWormManager;
        if (manager == null)
            return;
        if (manager.m_EnemyWormController != null)
            manager.m_EnemyWormController.Func_StartChasingPlayer();
        manager.m_GameState = WormGameState._0_Playing;
    }

    protected override void SetShootButton(bool on)
    {
        var button = Ui != null ? Ui.m_ShootBtn : null;
        if (button != null)
            button.Interactable = on;
    }
}
