namespace MonsterChase.Game;

/// <summary>
/// The grape tutorial: the monster pauses and the player is turned to the tutorial anchor; the first press of the
/// hand button shoots ("push"), the second lets go ("pull"), and the monster goes on.
/// </summary>
public sealed class S_TutorialGloamManager : Behaviour
{
    public S_GameGloamManager? m_GameGloamManager;
    public Transform? m_AimPoint;

    private S_PlayerSwingController? Player => m_GameGloamManager != null ? m_GameGloamManager.m_PlayerSwingController : null;

    private S_UIGloamManager? Ui => m_GameGloamManager != null ? m_GameGloamManager.m_UIGloamManager : null;

    private S_UIGrapeTutorialController? Overlay => Ui != null ? Ui.m_GrapeTutorialUI : null;

    public void Func_StartGrapeTutorial()
    {
        if (Overlay != null)
            Overlay.Func_DeactiveBtnShoot();
        var player = Player;
        if (player != null)
            player.Func_Pull();
        if (m_GameGloamManager != null && m_GameGloamManager.m_EnemyGloamController != null)
            m_GameGloamManager.m_EnemyGloamController.Func_StopMove();
        if (Ui != null)
            Ui.Func_ShowPhase_1_GrapeTutorial();
        if (player == null)
            return;
        player.Event_LookAtDone += Func_LookAtDone;
        player.Func_SlowLookAt(m_AimPoint != null ? m_AimPoint.Position : player.Transform.Position, false);
    }

    public void Func_LookAtDone()
    {
        var player = Player;
        if (player == null)
            return;
        player.Event_LookAtDone -= Func_LookAtDone;
        player.m_StopUpdate = false;
        if (Overlay != null)
            Overlay.Func_ActiveBtnShoot();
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
        if (Player != null)
            Player.Event_ActiveHand -= Func_FinishTutorialPhase_2;
        if (m_GameGloamManager != null && m_GameGloamManager.m_EnemyGloamController != null)
            m_GameGloamManager.m_EnemyGloamController.Func_ContinueMove();
        if (Ui != null)
            Ui.Func_HidePhase_2_GrapeTutorial();
    }
}

/// <summary>The tutorial's start volume: once, the tutorial anchor is allowed and the tutorial starts.</summary>
public sealed class S_TriggerTutorialGloam : Behaviour
{
    public S_TutorialGloamManager? m_TutorialGloamManager;
    public S_GrapeController? m_GrapeController;
    public Transform? m_AimPos;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || other == null || !other.CompareTag("Respawn"))
            return;
        m_DoOne = true;
        if (m_GrapeController != null)
            m_GrapeController.m_TutorialCanSwing = true;
        if (m_TutorialGloamManager != null)
            m_TutorialGloamManager.Func_StartGrapeTutorial();
    }
}
