namespace MonsterChase.Game;

/// <summary>
/// The grape tutorial: the monster pauses and the player is turned to the tutorial anchor; the first press of the
/// hand button shoots ("push"), the second lets go ("pull"), and the monster goes on.
/// </summary>
public sealed class S_TutorialGloamManager : S_GrapeTutorialSteps
{
    public S_GameGloamManager? m_GameGloamManager;

    protected override S_PlayerSwingController? Player => m_GameGloamManager != null ? m_GameGloamManager.m_PlayerSwingController : null;

    private S_UIGloamManager? Ui => m_GameGloamManager != null ? m_GameGloamManager.m_UIGloamManager : null;

    protected override IGrapeTutorialScreen? Screen => Ui != null ? Ui : null;

    private S_UIGrapeTutorialController? Overlay => Ui != null ? Ui.m_GrapeTutorialUI : null;

    public void Func_StartGrapeTutorial()
    {
        SetShootButton(false);
        var player = Player;
        if (player != null)
            player.Func_Pull();
        if (m_GameGloamManager != null && m_GameGloamManager.m_EnemyGloamController != null)
            m_GameGloamManager.m_EnemyGloamController.Func_StopMove();
        OpenPhase1(Vector3.Zero);
    }

    protected override void SetShootButton(bool on)
    {
        var overlay = Overlay;
        if (overlay == null)
            return;
        if (on)
            overlay.Func_ActiveBtnShoot();
        else
            overlay.Func_DeactiveBtnShoot();
    }

    protected override void TutorialDone()
    {
        if (m_GameGloamManager != null && m_GameGloamManager.m_EnemyGloamController != null)
            m_GameGloamManager.m_EnemyGloamController.Func_ContinueMove();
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
