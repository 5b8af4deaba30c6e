namespace MonsterChase.Game;

/// <summary>
/// A grape of the worm course (tag "Interact"): the hand that catches it either starts a swing, the anchor turning
/// between its two end rotations with the player hanging from it, or pulls the player up to a fixed point. The swing
/// starts from the end nearer to the player; letting go leaves the anchor where it is.
/// </summary>
public sealed class S_WormGrapeController : S_PendulumGrape
{
    public const float StopUpdateClearDelay = 1f;

    public S_GameWormManager? m_GameWormController;

    [NonSerialized]
    private S_PlayerWormController? player;

    public S_WormGrapeController()
        : base(1.2f)
    {
    }

    public override void Func_StartSwing(S_HandController hand)
    {
        ArgumentNullException.ThrowIfNull(hand);
        if (m_IsTutorialSwing && !m_TutorialCanSwing)
            return;
        player = hand.m_PlayerController as S_PlayerWormController;
        if (player == null || m_PosPlayerSwing == null)
            return;
        // A catch without the hand held out only pulls the hand back; the aim marker stays usable for the next shot.
        if (!player.m_IsHolding)
        {
            player.Func_HandPull();
            return;
        }
        if (m_TriggerTargetGrape != null)
            m_TriggerTargetGrape.Func_StopTarget();
        if (m_GameWormController != null)
            m_GameWormController.m_IsStopUpdate = true;
        if (!m_IsGrapeSwing)
        {
            player.Func_PullUpPos(m_PosPlayerSwing.Position, m_TimeSwing, this);
            return;
        }
        var at = player.Transform.Position;
        Transform.Rotation = Quaternion.Euler(m_StartRot);
        var d1 = Vector3.Distance(at, m_PosPlayerSwing.Position);
        Transform.Rotation = Quaternion.Euler(m_EndRot);
        var d2 = Vector3.Distance(at, m_PosPlayerSwing.Position);
        m_IsSwinging = true;
        Transform.Rotation = Quaternion.Euler(m_IdleRot);
        if (m_LookAtStartPos != null)
            player.Func_SwingLookAt(new Vector3(at.X, m_LookAtStartPos.Position.Y, m_LookAtStartPos.Position.Z));
        var fromStart = d1 < d2;
        Transform.Rotation = Quaternion.Euler(fromStart ? m_StartRot : m_EndRot);
        var look = fromStart ? m_LookAtStartPos : m_LookAtEndPos;
        if (fromStart)
            player.Event_MoveToSwingPos += Func_Swinging;
        else
            player.Event_MoveToSwingPos += Func_StartSwingingBack;
        player.Func_StartSwing(m_PosPlayerSwing, this, look != null ? look.Position : Transform.Position);
    }

    /// <summary>The player let go: the swing stops where it is and the aim marker works again; the round's hold goes a second later.</summary>
    public override void Func_StopSwing()
    {
        StopSwinging();
        if (m_GameWormController != null)
            DelayUtility.DelayCall(m_GameWormController, StopUpdateClearDelay, ClearRoundHold);
    }

    public void Func_CalSwingLookAt(Vector3 target)
    {
    }

    protected override void OnDisable() => KillSwing();

    private void ClearRoundHold()
    {
        if (m_GameWormController != null)
            m_GameWormController.m_IsStopUpdate = false;
    }

    protected override void DetachArrival(MoveToSwingPosHandler handler)
    {
        if (player != null)
            player.Event_MoveToSwingPos -= handler;
    }

    protected override PropertyTweener RotateTo(Vector3 rotation) =>
        Transform.TweenRotateQuaternion(Quaternion.Euler(rotation), m_TimeSwing);

    protected override S_MiniGameAudioManager? SwingAudio =>
        m_GameWormController != null && m_GameWormController.m_UIWormController != null ? m_GameWormController.m_UIWormController.m_AudioManager : null;
}
