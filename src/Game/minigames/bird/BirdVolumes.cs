/*
 * Holds the trigger volumes of the bird course, which turn a collider entering them into a call on
 * the round, the bird or the UI. The tag decides who counts: "JumpAI" for the drone, "Respawn" for
 * the player. Four of the volumes set a flag on the first accepted entry and ignore later ones;
 * the kill volume keeps none. The references to the round, the bird and the UI may be null, and
 * the call on them is then skipped.
 */
namespace MonsterChase.Game;

public enum TriggerMoveState
{
    _0_Start = 0,
    _1_Stop = 1,
    _2_Destruction = 2,
}

/// <summary>A drone target: the drone ("JumpAI") flying in starts, stops or wrecks the course's movers and its own, once.</summary>
public sealed class S_TriggerMoveObj : Behaviour
{
    public S_TrilloBirdGameManager? m_TrilloBirdGameManager;
    public bool m_DoOne;
    public TriggerMoveState m_TriggerMoveState;
    public S_I_KinetraMoveController[] m_MoveObjController = [];

    /// <summary>
    /// The player's drone tap looks for this component on the very collider its ray hits, so the
    /// two have to share an object for the drone to be sent here.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || other == null || !other.CompareTag("JumpAI"))
            return;
        // The collider may sit on a child of the drone, so the controller is searched for upwards.
        var drone = other.GetComponentInParent<S_DroneController>();
        if (drone != null)
            drone.Func_StopMove();
        m_DoOne = true;
        switch (m_TriggerMoveState)
        {
            // The round acts first, then the movers listed on this volume.
            case TriggerMoveState._2_Destruction:
                Func_DestructionEffectActive();
                foreach (var mover in m_MoveObjController)
                    mover.Func_DestructionEffectActive();
                break;
            case TriggerMoveState._1_Stop:
                Func_StopMoveObj();
                foreach (var mover in m_MoveObjController)
                    mover.Func_StopMove();
                break;
            // _0_Start lands here, and so would a value outside the enum.
            default:
                Func_StartMoveObj();
                foreach (var mover in m_MoveObjController)
                    mover.Func_StartMove();
                break;
        }
    }

    public void Func_StartMoveObj() => Round(r => r.Func_ActiveMoveObj());

    public void Func_StopMoveObj() => Round(r => r.Func_StopMoveObj());

    public void Func_DestructionEffectActive() => Round(r => r.Func_DestructionEffectActive());

    /// <summary>
    /// Does nothing when no round is set; the volume's own movers are still handled then.
    /// </summary>
    private void Round(Action<S_TrilloBirdGameManager> act)
    {
        if (m_TrilloBirdGameManager != null)
            act(m_TrilloBirdGameManager);
    }
}

/// <summary>The drone flying in knocks the bird down and wrecks every mover, once.</summary>
public sealed class S_TriggerStopTrilloBird : Behaviour
{
    public S_TrilloBirdController? m_TrilloBirdController;
    public bool m_HasFired;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_HasFired || other == null || !other.CompareTag("JumpAI"))
            return;
        // Set before the bird is checked, so the volume is used up even when no bird is assigned.
        m_HasFired = true;
        var drone = other.GetComponentInParent<S_DroneController>();
        if (drone != null)
            drone.Func_StopMove();
        if (m_TrilloBirdController == null)
            return;
        m_TrilloBirdController.Func_StopAndActivePhysic();
        if (m_TrilloBirdController.m_TrilloBirdGameManager != null)
            m_TrilloBirdController.m_TrilloBirdGameManager.Func_DestructionEffectActive();
    }
}

/// <summary>A kill volume: the player falling or walking in loses the round.</summary>
public sealed class S_TrilloDeadZoneTrigger : Behaviour
{
    public S_TrilloBirdGameManager? m_TrilloBirdGameManager;

    protected override void OnTriggerEnter(Collider other)
    {
        // No flag is kept, so another entry calls Func_Loose again.
        if (other != null && other.CompareTag("Respawn") && m_TrilloBirdGameManager != null)
            m_TrilloBirdGameManager.Func_Loose();
    }
}

/// <summary>The finish: the player reaching it wins, once.</summary>
public sealed class S_TriggerWinTrilloBird : Behaviour
{
    public S_TrilloBirdGameManager? m_TrilloBirdGameManager;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || other == null || !other.CompareTag("Respawn"))
            return;
        // Set before Func_Win, so an entry raised during that call can't win a second time.
        m_DoOne = true;
        if (m_TrilloBirdGameManager != null)
            m_TrilloBirdGameManager.Func_Win();
    }
}

/// <summary>Opens the gem offer when the player passes, once.</summary>
public sealed class S_TriggerGemOfferTrilloBird : Behaviour
{
    public S_UITrilloBird? m_UITrilloBird;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || other == null || !other.CompareTag("Respawn"))
            return;
        m_DoOne = true;
        if (m_UITrilloBird != null)
            m_UITrilloBird.Func_ShowGemOfferUI();
        // The object goes off even when no UI is assigned, as its one use is already spent.
        GameObject.SetActive(false);
    }
}
