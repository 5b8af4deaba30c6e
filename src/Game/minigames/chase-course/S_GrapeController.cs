namespace MonsterChase.Game;

/// <summary>
/// A swing anchor ("grape") of the long-legs course. A pendulum anchor turns between its start and end rotations
/// with the player hanging from it until the player lets go; a carry line takes the player from its nearer end to
/// the farther one. Its aim-marker volume decides whether the hand may grab it.
/// </summary>
public sealed class S_GrapeController : S_PendulumGrape
{
    public const float CarryLookTime = 2f;

    public S_GameGloamManager? m_GameGloamController;

    [NonSerialized]
    private S_PlayerSwingController? player;

    public S_GrapeController()
        : base(1.5f)
    {
    }

    protected override S_MiniGameAudioManager? SwingAudio =>
        m_GameGloamController != null && m_GameGloamController.m_UIGloamManager != null ? m_GameGloamController.m_UIGloamManager.m_AudioManager : null;

    public override void Func_StartSwing(S_HandController hand)
    {
        ArgumentNullException.ThrowIfNull(hand);
        if (m_IsTutorialSwing && !m_TutorialCanSwing)
            return;
        player = hand.m_PlayerController as S_PlayerSwingController;
        if (player == null || m_PosPlayerSwing == null)
            return;
        if (m_IsGrapeSwing)
            StartPendulum(player);
        else
            StartCarry(player);
    }

    /// <summary>The player hangs on the nearer side; the first leg swings towards the other side.</summary>
    private void StartPendulum(S_PlayerSwingController swinger)
    {
        Transform.LocalEulerAngles = m_StartRot;
        var a = m_PosPlayerSwing!.Position;
        Transform.LocalEulerAngles = m_EndRot;
        var b = m_PosPlayerSwing.Position;
        var p = swinger.Transform.Position;
        m_IsSwinging = true;
        Transform.LocalEulerAngles = m_IdleRot;
        var startSide = Vector3.Distance(a, p) < Vector3.Distance(b, p);
        var look = startSide ? m_LookAtStartPos : m_LookAtEndPos;
        var lookPoint = look != null ? look.Position : Transform.Position;
        swinger.Func_SwingLookAt(lookPoint);
        Transform.LocalEulerAngles = startSide ? m_StartRot : m_EndRot;
        Unsubscribe(swinger);
        if (startSide)
            swinger.Event_MoveToSwingPos += Func_Swinging;
        else
            swinger.Event_MoveToSwingPos += Func_StartSwingingBack;
        swinger.Func_StartSwing(m_PosPlayerSwing, this, lookPoint);
    }

    /// <summary>The player rides from the nearer end of the line to the farther one and lets go there.</summary>
    private void StartCarry(S_PlayerSwingController rider)
    {
        var p = rider.Transform.Position;
        var up = m_PosGrapeUpStart != null ? m_PosGrapeUpStart.Position : Transform.Position;
        var moveUp = Vector3.Distance(up, p) < Vector3.Distance(m_PosPlayerSwing!.Position, p);
        var look = moveUp ? m_LookAtStartPos : m_LookAtEndPos;
        rider.Func_SwingLookAt(look != null ? look.Position : Transform.Position, CarryLookTime);
        rider.Func_MoveToGrapeUpPos(moveUp ? up : m_PosPlayerSwing.Position, m_TimeSwing, this, moveUp);
    }

    /// <summary>The player let go: the anchor stays where it is and may be aimed at again.</summary>
    public override void Func_StopSwing()
    {
        StopSwinging();
        // Letting go before the player reached the anchor leaves the arrival handler waiting; it must not start this
        // anchor when the player next arrives at another one.
        if (player != null)
            Unsubscribe(player);
    }

    protected override void DetachArrival(MoveToSwingPosHandler handler)
    {
        if (player != null)
            player.Event_MoveToSwingPos -= handler;
    }

    protected override PropertyTweener RotateTo(Vector3 rotation) => Transform.TweenLocalRotate(rotation, m_TimeSwing);

    private void Unsubscribe(S_PlayerSwingController swinger)
    {
        swinger.Event_MoveToSwingPos -= Func_Swinging;
        swinger.Event_MoveToSwingPos -= Func_StartSwingingBack;
    }
}

/// <summary>A marker without behaviour on the scene's climbing anchors.</summary>
public sealed class S_GrapeUp : Behaviour
{
}
