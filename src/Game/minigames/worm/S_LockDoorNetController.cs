namespace MonsterChase.Game;

public delegate void DoorOpenedHandler();

/// <summary>The start gate: it slides to its open point and then tells its subscribers (the round lets the worm loose).</summary>
public sealed class S_LockDoorNetController : Behaviour
{
    public Transform? m_PosOpen;
    public float m_TimeOpen = 2f;

    [NonSerialized]
    public TweenSequence? m_DoorSequence;

    public event DoorOpenedHandler? Event_Opened;

    /// <summary>Slides open in half of <see cref="m_TimeOpen"/>, then raises <see cref="Event_Opened"/>.</summary>
    public void Func_OpenDoor()
    {
        Kill();
        if (m_PosOpen == null)
        {
            Event_Opened?.Invoke();
            return;
        }
        m_DoorSequence = Tween.Sequence()
            .Append(Transform.TweenMove(m_PosOpen.Position, m_TimeOpen * 0.5f))
            .OnComplete(() => Event_Opened?.Invoke());
    }

    /// <summary>Open at once.</summary>
    public void Func_FinishOpenDoor()
    {
        Kill();
        if (m_PosOpen != null)
            Transform.Position = m_PosOpen.Position;
        Event_Opened?.Invoke();
    }

    protected override void OnDisable() => Kill();

    private void Kill()
    {
        if (m_DoorSequence != null && m_DoorSequence.IsActive())
            m_DoorSequence.Kill();
        m_DoorSequence = null;
    }
}
