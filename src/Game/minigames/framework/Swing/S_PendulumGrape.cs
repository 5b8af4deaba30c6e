namespace MonsterChase.Game;

public delegate void SwingDoneHandler();

/// <summary>
/// A swing anchor that turns between its start and end rotations, one half swing after the other, with the player
/// hanging from it until the player lets go. The courses supply how the anchor turns, its sound and the player.
/// </summary>
public abstract class S_PendulumGrape : S_SwingAnchor
{
    public bool m_IsGrapeSwing = true;
    public Vector3 m_StartRot;
    public Vector3 m_EndRot;
    public Vector3 m_IdleRot;
    public Transform? m_LookAtStartPos;
    public Transform? m_LookAtEndPos;

    [NonSerialized]
    public TweenSequence? m_SwingSequence;

    public float m_TimeSwing;
    public bool m_IsSwinging;
    public S_TriggerTargetGrape? m_TriggerTargetGrape;
    public Ease m_SwingStartEase = Ease.InOutQuad;
    public Ease m_SwingEndEase = Ease.InOutQuad;

    protected S_PendulumGrape(float timeSwing)
    {
        m_DistanceLimit = 12f;
        m_TimeSwing = timeSwing;
    }

    public event SwingDoneHandler? Event_SwingDone;

    /// <summary>Stops <paramref name="handler"/> waiting for the player's arrival at the hanging point.</summary>
    protected abstract void DetachArrival(MoveToSwingPosHandler handler);

    protected abstract PropertyTweener RotateTo(Vector3 rotation);

    /// <summary>Plays the swing's sound; null when the course has no audio yet.</summary>
    protected abstract S_MiniGameAudioManager? SwingAudio { get; }

    /// <summary>Towards the end side; arriving there raises <see cref="Event_SwingDone"/> and swings back.</summary>
    public void Func_Swinging()
    {
        DetachArrival(Func_Swinging);
        HalfSwing(m_EndRot, () =>
        {
            Event_SwingDone?.Invoke();
            if (m_IsSwinging)
                Func_SwingBack();
        });
    }

    public void Func_SwingBack() => HalfSwing(m_StartRot, ContinueSwinging);

    /// <summary>The player arrived on the end side: the first half swing goes back to the start side.</summary>
    public void Func_StartSwingingBack()
    {
        DetachArrival(Func_StartSwingingBack);
        HalfSwing(m_StartRot, ContinueSwinging);
    }

    /// <summary>The player let go: the anchor stays where it is and its aim marker works again.</summary>
    protected void StopSwinging()
    {
        SwingSound(false);
        KillSwing();
        if (m_TriggerTargetGrape != null)
            m_TriggerTargetGrape.Func_ContinueTarget();
        m_IsSwinging = false;
    }

    private void SwingSound(bool play)
    {
        var audio = SwingAudio;
        if (audio == null)
            return;
        if (play)
            audio.Func_PlaySound(SFXType._24_GloamDuday);
        else
            audio.Func_StopSound(SFXType._24_GloamDuday);
    }

    protected void KillSwing()
    {
        if (m_SwingSequence != null && m_SwingSequence.IsActive())
            m_SwingSequence.Kill();
        m_SwingSequence = null;
    }

    private void ContinueSwinging()
    {
        if (m_IsSwinging)
            Func_Swinging();
    }

    private void HalfSwing(Vector3 to, Action done)
    {
        SwingSound(true);
        if (m_TriggerTargetGrape != null)
            m_TriggerTargetGrape.Func_StopTarget();
        KillSwing();
        m_SwingSequence = Tween.Sequence()
            .Append(RotateTo(to).SetEase(Ease.InOutQuad))
            .OnComplete(done);
    }
}
