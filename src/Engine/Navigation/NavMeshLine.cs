namespace MonsterChase.Engine;

/// <summary>Straight-line walks over the grid, cell by cell along the links, as an agent's centre would go.</summary>
internal static class NavMeshLine
{
    /// <summary>Where a walk stopped.</summary>
    public readonly record struct Stop(int Span, float Fraction, bool AcrossX);

    /// <summary>
    /// Walks from (fx, fz) on <paramref name="start"/> toward (tx, tz). True when the cell of the end is reached
    /// (<paramref name="stop"/> holds the span there); false when an edge blocks first (the stop holds the last span
    /// and the fraction of the line at the blocking edge).
    /// </summary>
    public static bool Walk(NavMeshData data, int start, float fx, float fz, float tx, float tz, out Stop stop)
    {
        var cs = data.CellSize;
        var cx = data.CellX(start);
        var cz = data.CellZ(start);
        var endX = data.CellIndexX(tx);
        var endZ = data.CellIndexZ(tz);
        var dx = tx - fx;
        var dz = tz - fz;
        var stepX = Math.Sign(endX - cx);
        var stepZ = Math.Sign(endZ - cz);
        var tMaxX = stepX == 0 || dx == 0f ? float.PositiveInfinity : (data.OriginX + ((cx + (stepX > 0 ? 1 : 0)) * cs) - fx) / dx;
        var tMaxZ = stepZ == 0 || dz == 0f ? float.PositiveInfinity : (data.OriginZ + ((cz + (stepZ > 0 ? 1 : 0)) * cs) - fz) / dz;
        var tDeltaX = stepX == 0 || dx == 0f ? float.PositiveInfinity : cs / MathF.Abs(dx);
        var tDeltaZ = stepZ == 0 || dz == 0f ? float.PositiveInfinity : cs / MathF.Abs(dz);
        var span = start;
        var budget = Math.Abs(endX - cx) + Math.Abs(endZ - cz);
        while (cx != endX || cz != endZ)
        {
            if (budget-- <= 0)
                break;
            int direction;
            float t;
            var acrossX = tMaxX < tMaxZ;
            if (MathF.Abs(tMaxX - tMaxZ) <= 1e-6f && cx != endX && cz != endZ)
            {
                direction = Diagonal(stepX, stepZ);
                t = tMaxX;
                cx += stepX;
                cz += stepZ;
                tMaxX += tDeltaX;
                tMaxZ += tDeltaZ;
            }
            else if ((acrossX && cx != endX) || cz == endZ)
            {
                direction = stepX > 0 ? 0 : 2;
                t = tMaxX;
                cx += stepX;
                tMaxX += tDeltaX;
                acrossX = true;
            }
            else
            {
                direction = stepZ > 0 ? 1 : 3;
                t = tMaxZ;
                cz += stepZ;
                tMaxZ += tDeltaZ;
                acrossX = false;
            }
            var next = data.Link(span, direction);
            if (next < 0)
            {
                stop = new Stop(span, Mathf.Clamp01(t), acrossX);
                return false;
            }
            span = next;
        }
        stop = new Stop(span, 1f, false);
        return cx == endX && cz == endZ;
    }

    /// <summary>A straight walk from a to b ends on the span <paramref name="target"/>.</summary>
    public static bool Visible(NavMeshData data, int from, Vector3 a, int target, Vector3 b) =>
        Walk(data, from, a.X, a.Z, b.X, b.Z, out var stop) && stop.Span == target;

    private static int Diagonal(int stepX, int stepZ) => (stepX, stepZ) switch
    {
        (1, 1) => 4,
        (-1, 1) => 5,
        (-1, -1) => 6,
        _ => 7,
    };
}
