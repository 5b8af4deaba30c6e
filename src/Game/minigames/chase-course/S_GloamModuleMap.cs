namespace MonsterChase.Game;

/// <summary>One long-legs course module: its kind, its volumes and anchors, and where the next module attaches.</summary>
public sealed class S_GloamModuleMap : Behaviour
{
    public GloamModuleType m_GloamModuleType;
    public S_GameGloamManager? m_GameGloamManager;
    public S_GrapeController[] m_GrapeSwings = [];
    public S_CheckPointGloam? m_CheckPoint;
    public S_TriggerWinGloam? m_GloamWinController;
    public S_TriggerTutorialGloam? m_TriggerTutorialGloam;
    public S_DistanceTrackTrigger[]? m_DistanceTrackTrigger;
    public S_TriggerGemOfferGloam? m_GemOffer;
    public S_DeadZone[]? m_DeadZone;
    public Transform? m_NextModulePos;

    /// <summary>The module's pipe volumes, re-armed by a revival.</summary>
    public S_TriggerEnemyInPipe[] m_TriggerEnemyInPipe = [];

    /// <summary>The module's chase-start volumes.</summary>
    public S_TriggerGloamEnemt[] m_TriggerGloamEnemt = [];

    /// <summary>Joins a placed module to the round; its gem offer shows only where the loop and the save allow it.</summary>
    public void Func_Init(S_GameGloamManager manager, bool showDiamond)
    {
        ArgumentNullException.ThrowIfNull(manager);
        m_GameGloamManager = manager;
        foreach (var grape in m_GrapeSwings)
            grape.m_GameGloamController = manager;
        if (m_CheckPoint != null)
        {
            m_CheckPoint.m_GameGloamManager = manager;
            if (manager.m_CheckPointManager != null)
                manager.m_CheckPointManager.Func_AddCheckPoint(m_CheckPoint);
        }
        if (m_GloamWinController != null)
            m_GloamWinController.m_GameGloamManager = manager;
        if (m_TriggerTutorialGloam != null)
        {
            m_TriggerTutorialGloam.m_TutorialGloamManager = manager.m_TutorialGloam;
            if (manager.m_TutorialGloam != null)
                manager.m_TutorialGloam.m_AimPoint = m_TriggerTutorialGloam.m_AimPos;
        }
        if (m_DistanceTrackTrigger is { Length: > 0 } markers && manager.m_DistanceTrackManager != null)
            manager.m_DistanceTrackManager.Func_AddTrackTrigger(markers);
        if (m_GemOffer != null)
        {
            var shown = showDiamond && GameManager.ins != null && GameManager.ins.useDiamondOffer
                && DataManagerNew.Instance != null && DataManagerNew.Instance.GetBoolCanShowOfferGem();
            if (shown)
                m_GemOffer.m_GameGloamManager = manager;
            m_GemOffer.GameObject.SetActive(shown);
        }
        foreach (var zone in m_DeadZone ?? [])
            zone.m_GameGloamManager = manager;
        Link(manager);
    }

    /// <summary>What the start and finish pieces need of the round too: the pipe and chase-start volumes.</summary>
    public void Link(S_GameGloamManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.m_TriggerEnemyInPipe.AddRange(m_TriggerEnemyInPipe);
        foreach (var start in m_TriggerGloamEnemt)
            start.m_GameGloamManager = manager;
    }
}
