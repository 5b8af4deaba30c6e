namespace MonsterChase.Engine;

/// <summary>A source box prepared for vertical line tests: where a box occupies the vertical line through (x, z).</summary>
internal readonly struct NavMeshColumn
{
    private readonly Vector3 centre;
    private readonly Vector3 axisX;
    private readonly Vector3 axisY;
    private readonly Vector3 axisZ;
    private readonly Vector3 half;

    /// <param name="minHalf">Least half thickness sideways, so walls thinner than a cell still cover a cell centre.</param>
    public NavMeshColumn(NavBuildSource source, float minHalf)
    {
        var rotation = source.Rotation.Normalized;
        centre = source.Center;
        axisX = rotation * Vector3.Right;
        axisY = rotation * Vector3.Up;
        axisZ = rotation * Vector3.Forward;
        half = new Vector3(
            MathF.Abs(axisX.Y) < 0.7f ? MathF.Max(source.HalfExtents.X, minHalf) : source.HalfExtents.X,
            MathF.Abs(axisY.Y) < 0.7f ? MathF.Max(source.HalfExtents.Y, minHalf) : source.HalfExtents.Y,
            MathF.Abs(axisZ.Y) < 0.7f ? MathF.Max(source.HalfExtents.Z, minHalf) : source.HalfExtents.Z);
        Walkable = source.Walkable;
        var ex = (MathF.Abs(axisX.X) * half.X) + (MathF.Abs(axisY.X) * half.Y) + (MathF.Abs(axisZ.X) * half.Z);
        var ey = (MathF.Abs(axisX.Y) * half.X) + (MathF.Abs(axisY.Y) * half.Y) + (MathF.Abs(axisZ.Y) * half.Z);
        var ez = (MathF.Abs(axisX.Z) * half.X) + (MathF.Abs(axisY.Z) * half.Y) + (MathF.Abs(axisZ.Z) * half.Z);
        Min = centre - new Vector3(ex, ey, ez);
        Max = centre + new Vector3(ex, ey, ez);
    }

    public bool Walkable { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>The height range the box fills on the vertical line, and the upward tilt (normal y) of its top there.</summary>
    public bool Span(float x, float z, out float low, out float high, out float topNormalY)
    {
        low = float.NegativeInfinity;
        high = float.PositiveInfinity;
        topNormalY = 1f;
        var offset = new Vector3(x - centre.X, -centre.Y, z - centre.Z);
        return Clip(offset, axisX, half.X, ref low, ref high, ref topNormalY)
            && Clip(offset, axisY, half.Y, ref low, ref high, ref topNormalY)
            && Clip(offset, axisZ, half.Z, ref low, ref high, ref topNormalY)
            && low <= high;
    }

    // Slab test of the upward line (offset + t * up) against the box's slab along one axis.
    private static bool Clip(Vector3 offset, Vector3 axis, float extent, ref float low, ref float high, ref float topNormalY)
    {
        var start = Vector3.Dot(offset, axis);
        var rate = axis.Y;
        if (MathF.Abs(rate) < 1e-6f)
            return MathF.Abs(start) <= extent;
        var t1 = (-extent - start) / rate;
        var t2 = (extent - start) / rate;
        if (t1 > t2)
            (t1, t2) = (t2, t1);
        low = MathF.Max(low, t1);
        if (t2 < high)
        {
            high = t2;
            topNormalY = MathF.Abs(rate);
        }
        return true;
    }
}
