/*
 * Swings the group by a looping tween sequence that Func_Rotate starts and OnDisable kills.
 */
namespace MonsterChase.Game;

/// <summary>A group of buttons that swings from side to side without end while its loop asks so.</summary>
public sealed class S_RotationButtonColor : Behaviour
{
    public float rotationDuration = 2f;
    public float startAngle = -60f;
    public float endAngle = 60f;

    [NonSerialized]
    public TweenSequence? m_RotateSequence;

    public void Func_Rotate(float time, bool rotateRight)
    {
        rotationDuration = time;
        // A zero or negative time leaves before Stop, so a swing already running goes on.
        if (time <= 0f)
            return;
        Stop();
        // One pass turns to endAngle and then to startAngle, each taking the given time, so 2 s
        // makes a 4 s pass.
        m_RotateSequence = Tween.Sequence()
            .Append(Transform.TweenLocalRotate(new Vector3(0f, endAngle, 0f), time).SetEase(Ease.Linear))
            .Append(Transform.TweenLocalRotate(new Vector3(0f, startAngle, 0f), time).SetEase(Ease.Linear))
            .SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        if (m_RotateSequence != null && m_RotateSequence.IsActive())
            m_RotateSequence.Kill();
        m_RotateSequence = null;
    }
}
