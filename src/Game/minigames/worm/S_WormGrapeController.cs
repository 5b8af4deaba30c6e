namespace MonsterChase.Game;

/// <summary>
/// A grape of the worm course (tag "Interact"): the hand that catches it either starts a swing, the anchor turning
/// between its two end rotations with the player hanging from it, or pulls the player up to a fixed point. The swing
/// starts from the end nearer to the player; letting go leaves the anchor where it is.
/// </summary>
public sealed class S_WormGrapeController : S_SwingAnchor
{
    public const float StopUpdateClearDelay = 1f;

    public bool m_IsGrapeSwing = true;
    public S_GameWormManager? m_GameWormController;
    public Vector3 m_StartRot;
    public Vector3 m_EndRot;
    public Vector3 m_IdleRot;
    public Transform? m_LookAtStartPos;
    public Transform? m_LookAtEndPos;

    [NonSerialized]
    public TweenSequence? m_SwingSequence;

    public float m_TimeSwing = 1.2f;
    public S_TriggerTargetGrape? m_TriggerTargetGrape;
    public bool m_IsSwinging;
    public Ease m_SwingStartEase = Ease.InOutQuad;
    public Ease m_SwingEndEase = Ease.InOutQuad;

    [NonSerialized]
    private S_PlayerWormController? player;

    public event SwingDoneHandler? Event_SwingDone;

    public S_WormGrapeController() => m_DistanceLimit = 12f;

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

    /// <summary>The half swing toward <see cref="m_EndRot"/>; at its end <see cref="Event_SwingDone"/>, then back.</summary>
    public void Func_Swinging()
    {
        if (player != null)
            player.Event_MoveToSwingPos -= Func_Swinging;
        HalfSwing(m_EndRot, () =>
        {
            Event_SwingDone?.Invoke();
            if (m_IsSwinging)
                Func_SwingBack();
        });
    }

    public void Func_SwingBack() => HalfSwing(m_StartRot, ContinueForward);

    /// <summary>The first half swing when the player hangs at the <see cref="m_EndRot"/> end.</summary>
    public void Func_StartSwingingBack()
    {
        if (player != null)
            player.Event_MoveToSwingPos -= Func_StartSwingingBack;
        HalfSwing(m_StartRot, ContinueForward);
    }

    /// <summary>The player let go: the swing stops where it is and the aim marker works again; the round's hold goes a second later.</summary>
    public override void Func_StopSwing()
    {
        Sound(false);
        KillSwing();
        if (m_TriggerTargetGrape != null)
            m_TriggerTargetGrape.Func_ContinueTarget();
        m_IsSwinging = false;
        if (m_GameWormController != null)
            DelayUtility.DelayCall(m_GameWormController, StopUpdateClearDelay, ClearRoundHold);
    }

    public void Func_CalSwingLookAt(Vector3 target)
    {
    }

    protected override void OnDisable() => KillSwing();

    private void ContinueForward()
    {
        if (m_IsSwinging)
            Func_Swinging();
    }

    private void ClearRoundHold()
    {
        if (m_GameWormController != null)
            m_GameWormController.m_IsStopUpdate = false;
    }

    private void HalfSwing(Vector3 to, Action done)
    {
        Sound(true);
        if (m_TriggerTargetGrape != null)
            m_TriggerTargetGrape.Func_StopTarget();
        KillSwing();
        m_SwingSequence = Tween.Sequence()
            .Append(Transform.TweenRotateQuaternion(Quaternion.Euler(to), m_TimeSwing).SetEase(Ease.InOutQuad))
            .OnComplete(done);
    }

    private void Sound(bool play)
    {
        var ui = m_GameWormController != null ? m_GameWormController.m_UIWormController : null;
        if (ui == null || ui.m_AudioManager == null)
            return;
        if (play)
            ui.m_AudioManager.Func_PlaySound(SFXType._24_GloamDuday);
        else
            ui.m_AudioManager.Func_StopSound(SFXType._24_GloamDuday);
    }

    private void KillSwing()
    {
        if (m_SwingSequence != null && m_SwingSequence.IsActive())
            m_SwingSequence.Kill();
        m_SwingSequence = null;
    }
}
