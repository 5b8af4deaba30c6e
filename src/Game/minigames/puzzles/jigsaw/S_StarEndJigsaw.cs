/*
 * Runs an endless scale sequence on the star from the call to Func_StartAnim until the behaviour
 * is disabled, when OnDisable kills it.
 */
namespace MonsterChase.Game;

/// <summary>The star a filled outlet shows: it pulses between its size and 1.3 times it, forever.</summary>
public sealed class S_StarEndJigsaw : Behaviour
{
    public const float Grow = 1.3f;
    public const float Half = 0.5f;

    [NonSerialized]
    public TweenSequence? m_ScaleSequence;

    public Vector3 m_BaseScale = Vector3.One;

    public void Func_StartAnim()
    {
        m_BaseScale = Transform.LocalScale;
        Stop();
        // One pass lasts a second, half growing and half shrinking, and ends at the scale it began
        // with, so repeats join without a jump.
        m_ScaleSequence = Tween.Sequence()
            .Append(Transform.TweenScale(m_BaseScale * Grow, Half))
            .Append(Transform.TweenScale(m_BaseScale, Half))
            .SetLoops(-1, LoopType.Yoyo);
    }

    private void Stop()
    {
        if (m_ScaleSequence != null && m_ScaleSequence.IsActive())
            m_ScaleSequence.Kill();
        m_ScaleSequence = null;
    }

    protected override void OnDisable() => Stop();
}
