namespace MonsterChase.Game;

/// <summary>One course module: its kind, where the next one attaches, its movers, checkpoint and track markers.</summary>
public sealed class S_TrilloBirdModule : Behaviour
{
    public TrilloBirdModuleType m_TrilloModule;
    public Transform? m_NextModulePos;
    public S_I_KinetraMoveController[]? m_MoveController;
    public S_CheckPointMiniGameTrigger? m_CheckPoints;
    public S_DistanceTrackTrigger[] m_TrackTriggers = [];

    /// <summary>Joins the placed module's checkpoint and markers to the course's lists.</summary>
    public void Func_Init(S_TrilloBirdGameManager manager)
    {
        if (m_CheckPoints != null && manager.m_CheckPointManager != null)
        {
            manager.m_CheckPointManager.Func_AddCheckPoint(m_CheckPoints);
            m_CheckPoints.m_CheckPointManager = manager.m_CheckPointManager;
        }
        if (m_TrackTriggers.Length > 0 && manager.m_DistanceTrackManager != null)
            manager.m_DistanceTrackManager.Func_AddTrackTrigger(m_TrackTriggers);
        Link(manager);
    }

    /// <summary>The module's volumes answer to this round, its bird and its screen.</summary>
    public void Link(S_TrilloBirdGameManager manager)
    {
        foreach (var volume in GetComponentsInChildren<S_TriggerMoveObj>(true))
            volume.m_TrilloBirdGameManager = manager;
        foreach (var volume in GetComponentsInChildren<S_TrilloDeadZoneTrigger>(true))
            volume.m_TrilloBirdGameManager = manager;
        foreach (var volume in GetComponentsInChildren<S_TriggerWinTrilloBird>(true))
            volume.m_TrilloBirdGameManager = manager;
        foreach (var volume in GetComponentsInChildren<S_TriggerStopTrilloBird>(true))
            volume.m_TrilloBirdController = manager.m_TrilloBirdController;
        foreach (var volume in GetComponentsInChildren<S_TriggerGemOfferTrilloBird>(true))
            volume.m_UITrilloBird = manager.m_UITrilloBird;
    }
}
