namespace MonsterChase.Game;

public delegate void SwingDoneHandler();

/// <summary>
/// A swing anchor ("grape") of the long-legs course. A pendulum anchor turns between its start and end rotations
/// with the player hanging from it until the player lets go; a carry line takes the player from its nearer end to
/// the farther one. Its aim-marker volume decides whether the hand may grab it.
/// </summary>
public sealed class S_GrapeController : S_SwingAnchor
{
    public const float CarryLookTime = 2f;

    public bool m_IsGrapeSwing = true;
    public S_GameGloamManager? m_GameGloamController;
    public Vector3 m_StartRot;
    public Vector3 m_EndRot;
    public Vector3 m_IdleRot;
    public Transform? m_LookAtStartPos;
    public Transform? m_LookAtEndPos;

    [NonSerialized]
    public TweenSequence? m_SwingSequence;

    public float m_TimeSwing = 1.5f;
    public bool m_IsSwinging;
    public S_TriggerTargetGrape? m_TriggerTargetGrape;
    public Ease m_SwingStartEase = Ease.InOutQuad;
    public Ease m_SwingEndEase = Ease.InOutQuad;

    [NonSerialized]
    private S_PlayerSwingController? player;

    public S_GrapeController() => m_DistanceLimit = 12f;

    public event SwingDoneHandler? Event_SwingDone;

    private S_MiniGameAudioManager? Audio =>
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

    /// <summary>Towards the end side; arriving there raises <see cref="Event_SwingDone"/> and swings back.</summary>
    public void Func_Swinging()
    {
        if (player != null)
            player.Event_MoveToSwingPos -= Func_Swinging;
        Leg(m_EndRot, () =>
        {
            Event_SwingDone?.Invoke();
            if (m_IsSwinging)
                Func_SwingBack();
        });
    }

    public void Func_SwingBack() => Leg(m_StartRot, ContinueSwinging);

    /// <summary>The player arrived on the end side: the first leg goes back to the start side.</summary>
    public void Func_StartSwingingBack()
    {
        if (player != null)
            player.Event_MoveToSwingPos -= Func_StartSwingingBack;
        Leg(m_StartRot, ContinueSwinging);
    }

    /// <summary>The player let go: the anchor stays where it is and may be aimed at again.</summary>
    public override void Func_StopSwing()
    {
        var audio = Audio;
        if (audio != null)
            audio.Func_StopSound(SFXType._24_GloamDuday);
        KillSwing();
        if (m_TriggerTargetGrape != null)
            m_TriggerTargetGrape.Func_ContinueTarget();
        m_IsSwinging = false;
        // Letting go before the player reached the anchor leaves the arrival handler waiting; it must not start this
        // anchor when the player next arrives at another one.
        if (player != null)
            Unsubscribe(player);
    }

    private void ContinueSwinging()
    {
        if (m_IsSwinging)
            Func_Swinging();
    }

    private void Leg(Vector3 target, Action done)
    {
        var audio = Audio;
        if (audio != null)
            audio.Func_PlaySound(SFXType._24_GloamDuday);
        if (m_TriggerTargetGrape != null)
            m_TriggerTargetGrape.Func_StopTarget();
        KillSwing();
        m_SwingSequence = Tween.Sequence()
            .Append(Transform.TweenLocalRotate(target, m_TimeSwing).SetEase(Ease.InOutQuad))
            .OnComplete(done);
    }

    private void KillSwing()
    {
        if (m_SwingSequence != null && m_SwingSequence.IsActive())
            m_SwingSequence.Kill();
        m_SwingSequence = null;
    }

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
