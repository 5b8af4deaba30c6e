namespace MonsterChase.Game;

/// <summary>The aim mark's pulse: while it shows, it grows (or shrinks) from its own scale and back without end.</summary>
public sealed class S_AnimMarkGrape : Behaviour
{
    public float m_Dur = 0.4f;
    public bool m_IsZoomIn;

    [NonSerialized]
    public TweenSequence? m_PulseSequence;

    [NonSerialized]
    private Vector3? restScale;

    protected override void OnEnable()
    {
        KillPulse();
        restScale ??= Transform.LocalScale;
        var to = m_IsZoomIn ? 0.8f : 1.3f;
        m_PulseSequence = Tween.Sequence()
            .Append(Transform.TweenScale(restScale.Value * to, m_Dur))
            .SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        KillPulse();
        Transform.LocalScale = restScale ?? Vector3.One;
    }

    private void KillPulse()
    {
        if (m_PulseSequence != null)
            m_PulseSequence.Kill();
        m_PulseSequence = null;
    }
}
