/*
 * Moves the claw's carriage by tweens and decides what follows a drop. Func_StartMoveLeftRight
 * swings it until Func_StartGrapeDown stops it and plays the rope clip, whose end calls
 * Func_AnimEventGrapeUp. That carries a held thing to the box and hands it to the manager's
 * Func_Delivered, or else loses or swings again. The swing and the carry are separate tweens,
 * m_MoveSequence and carry, and Func_StopAll ends both along with the clip.
 */
namespace MonsterChase.Game;

/// <summary>The claw's carriage: swings between its two ends, drops the hand, and carries a held thing to the box.</summary>
public sealed class S_HandleClawController : Behaviour
{
    public const float CarrySpeedFactor = 1.8f;
    public const float DeliverTime = 0.4f;
    public const float GifSpeed = 2f;

    public S_ClawsCarnageManager? m_ClawsCarnageManager;
    public S_HandClawController? m_HandClawController;
    public Tweener? m_MoveSequence;
    public Transform? m_RightPos;
    public Transform? m_LeftPos;
    public Transform? m_EndPos;
    public float m_Speed = 1f;
    public S_RopeEventAnimation? m_RopeAnim;

    [NonSerialized]
    private TweenSequence? carry;

    public bool IsSwinging => m_MoveSequence != null && m_MoveSequence.IsActive();

    public void Func_StartMoveLeftRight()
    {
        if (m_ClawsCarnageManager != null)
            m_ClawsCarnageManager.Func_PlayFaceSound(SFXType._43_Kubbo_Bear_MoveRight);
        StopSwing();
        // The speed divides the distances below, so zero or less leaves the carriage standing.
        if (m_RightPos == null || m_LeftPos == null || m_Speed <= 0f)
            return;
        var right = m_RightPos.Position;
        var left = m_LeftPos.Position;
        // Time is distance over speed: ends 6 apart at speed 1.2 take 5 seconds a leg. The first
        // leg is timed from where the carriage stands, so the pace is the same from any starting
        // point.
        var leg = Vector3.Distance(left, right) / m_Speed;
        m_MoveSequence = Transform.TweenMove(right, Vector3.Distance(Transform.Position, right) / m_Speed).SetEase(Ease.Linear)
            .OnComplete(() => m_MoveSequence = Transform.TweenMove(left, leg).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
    }

    /// <summary>The showcase swing: in local space, at a fixed speed, forever.</summary>
    public void Func_StartMoveLeftRightGif()
    {
        m_Speed = GifSpeed;
        StopSwing();
        if (m_RightPos == null || m_LeftPos == null)
            return;
        var right = m_RightPos.LocalPosition;
        var left = m_LeftPos.LocalPosition;
        var leg = Vector3.Distance(m_LeftPos.Position, m_RightPos.Position) / m_Speed;
        m_MoveSequence = Transform.TweenLocalMove(right, Vector3.Distance(Transform.Position, m_RightPos.Position) / m_Speed).SetEase(Ease.Linear)
            .OnComplete(() => m_MoveSequence = Transform.TweenLocalMove(left, leg).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
    }

    public void Func_StartGrapeDown()
    {
        // The carriage has to stand still, since the clip moves the hand in local space and a
        // swing would drag it sideways.
        StopSwing();
        if (m_RopeAnim != null)
            m_RopeAnim.Func_SetTrigger(S_RopeEventAnimation.PushDown);
    }

    public void Func_StartGrapeUp()
    {
        StopSwing();
        if (m_RopeAnim != null)
            m_RopeAnim.Func_SetTrigger(S_RopeEventAnimation.PullUp);
    }

    /// <summary>The drop has ended: carry what the hand holds, or lose or swing again on an empty grab.</summary>
    public void Func_AnimEventGrapeUp()
    {
        var manager = m_ClawsCarnageManager;
        if (manager == null)
            return;
        if (m_HandClawController != null && m_HandClawController.m_ThingGraped != null)
        {
            Func_GrapeToBox();
        }
        else if (manager.m_IsGrabNothingLoose)
        {
            manager.Func_Loose();
        }
        else
        {
            // Func_GrapeDown closed the button for the drop; without this the player could not try
            // again.
            if (manager.m_ButtonHandClawController != null)
                manager.m_ButtonHandClawController.m_CanClick = true;
            Func_StartMoveLeftRight();
        }
    }

    public void Func_GrapeToBox()
    {
        var manager = m_ClawsCarnageManager;
        var thing = m_HandClawController != null ? m_HandClawController.m_ThingGraped : null;
        if (manager == null || thing == null || m_EndPos == null)
            return;
        StopSwing();
        var end = m_EndPos.Position;
        // Without a box target the thing is let down at the carriage's own end point.
        var target = manager.m_BoxHandClawController != null && manager.m_BoxHandClawController.m_PosThingTarget != null
            ? manager.m_BoxHandClawController.m_PosThingTarget.Position
            : end;
        KillCarry();
        // Carrying runs at 1.8 times the swing speed: 3.6 units at speed 1 take 2 seconds, and the
        // thing then moves to the target in 0.4. Delivery is reported last, so killing the
        // sequence earlier means it doesn't count.
        carry = Tween.Sequence()
            .Append(Transform.TweenMove(end, Vector3.Distance(Transform.Position, end) / (m_Speed * CarrySpeedFactor)).SetEase(Ease.Linear))
            .Append(thing.Transform.TweenMove(target, DeliverTime))
            .AppendCallback(() => manager.Func_Delivered(thing));
    }

    public void Func_Reset()
    {
    }

    public void StopSwing()
    {
        if (m_MoveSequence != null && m_MoveSequence.IsActive())
            m_MoveSequence.Kill();
        m_MoveSequence = null;
    }

    /// <summary>Everything in motion stops: the swing, a drop and a carry.</summary>
    public void Func_StopAll()
    {
        StopSwing();
        KillCarry();
        // Stopping the clip also drops its closing callback, so Func_AnimEventGrapeUp does not
        // follow a drop that was cut short.
        if (m_RopeAnim != null)
            m_RopeAnim.Stop();
    }

    private void KillCarry()
    {
        if (carry != null && carry.IsActive())
            carry.Kill();
        carry = null;
    }

    protected override void OnDisable() => Func_StopAll();
}
