namespace MonsterChase.Game;

/// <summary>One worm course module: its kind, its grapes, optional checkpoint, finish, tutorial, track marker and gem offer, and where the next module starts.</summary>
public sealed class S_WormModuleMap : Behaviour
{
    public WormModuleType m_WormModuleType;
    public S_GameWormManager? m_GameWormManager;
    public S_WormGrapeController[] m_GrapeSwings = [];
    public S_WormCheckPointController? m_CheckPoint;
    public S_WormWInController? m_WormWinController;
    public S_TriggerTutorialWorm? m_TriggerTutorialWorm;
    public S_DistanceTrackTrigger? m_DistanceTrackTrigger;
    public S_TriggerGemOfferWorm? m_GemOffer;
    public Transform? m_NextModulePos;

    /// <summary>The module's own course lights; placing it adds them to the round's lights.</summary>
    public GameObject[] m_Lights = [];

    /// <summary>Joins a placed module to the round: its grapes, checkpoint, track marker, finish, tutorial and gem offer.</summary>
    public void Func_Init(S_GameWormManager manager, bool showDiamond)
    {
        ArgumentNullException.ThrowIfNull(manager);
        m_GameWormManager = manager;
        foreach (var grape in m_GrapeSwings)
        {
            if (grape != null)
                grape.m_GameWormController = manager;
        }
        if (m_CheckPoint != null && manager.m_WormCheckPointManager != null)
        {
            m_CheckPoint.m_WormCheckPointManager = manager.m_WormCheckPointManager;
            manager.m_WormCheckPointManager.Func_AddCheckPoint(m_CheckPoint);
        }
        // The module's marker joins the track, so its bars follow the course that was really laid.
        if (m_DistanceTrackTrigger != null && manager.m_DistanceTrackManager != null)
            manager.m_DistanceTrackManager.Func_AddTrackTrigger([m_DistanceTrackTrigger]);
        if (m_WormWinController != null)
            m_WormWinController.m_GameWormController = manager;
        if (m_TriggerTutorialWorm != null)
        {
            m_TriggerTutorialWorm.m_TutorialWormManager = manager.m_TutorialWormManager;
            if (manager.m_TutorialWormManager != null)
                manager.m_TutorialWormManager.m_AimPoint = m_TriggerTutorialWorm.m_AimPoint;
        }
        if (m_GemOffer != null)
            InitGemOffer(manager, showDiamond);
        if (m_Lights.Length > 0)
            manager.m_Light = [.. manager.m_Light, .. m_Lights];
    }

    private void InitGemOffer(S_GameWormManager manager, bool showDiamond)
    {
        var data = DataManagerNew.Instance;
        var shown = showDiamond && GameManager.ins != null && GameManager.ins.useDiamondOffer && data != null && data.GetBoolCanShowOfferGem();
        m_GemOffer!.GameObject.SetActive(shown);
        if (shown)
            m_GemOffer.m_GameWormManager = manager;
    }
}
