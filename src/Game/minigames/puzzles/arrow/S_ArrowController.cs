namespace MonsterChase.Game;

/// <summary>
/// The arrow's tip test: the dial's segments lie side by side from <see cref="m_FirstSegmentAngle"/>, each
/// <see cref="m_SegmentSpan"/> degrees wide; the segment under the tip decides the press (green wins).
/// </summary>
public sealed class S_ArrowController : Behaviour
{
    public S_ArrowOfFateManager? m_ArrowOfFateController;
    public bool m_IsDecided;
    public float m_FirstSegmentAngle = -70f;
    public float m_SegmentSpan = 10f;

    /// <summary>An angle in degrees as -180..180.</summary>
    public static float SignedAngle(float degrees)
    {
        var a = degrees % 360f;
        if (a > 180f)
            a -= 360f;
        else if (a < -180f)
            a += 360f;
        return a;
    }

    /// <summary>The segment under the tip, or -1 beyond the dial.</summary>
    public int SegmentUnderTip()
    {
        if (m_ArrowOfFateController == null || m_ArrowOfFateController.m_Arrow == null || m_SegmentSpan <= 0f)
            return -1;
        var angle = SignedAngle(m_ArrowOfFateController.m_Arrow.LocalEulerAngles.Z);
        var index = (int)MathF.Floor((angle - m_FirstSegmentAngle) / m_SegmentSpan);
        return index >= 0 && index < m_ArrowOfFateController.m_SpinCol.Length ? index : -1;
    }

    /// <summary>The tip is over a green (active) segment.</summary>
    public bool IsOverGreen()
    {
        var index = SegmentUnderTip();
        return index >= 0 && m_ArrowOfFateController!.m_SpinCol[index].ActiveSelf;
    }

    public void Func_CheckResult()
    {
        if (m_IsDecided || m_ArrowOfFateController == null)
            return;
        m_IsDecided = true;
        if (IsOverGreen())
            m_ArrowOfFateController.Func_WinClickBtnArrow();
        else
            m_ArrowOfFateController.Func_LoseClickBtnArrow();
    }
}
