namespace MonsterChase.Engine;

/// <summary>
/// A baked walkable surface: a grid over the level where each cell holds zero or more walkable spans (floor heights,
/// one per storey), each linked to the spans of its eight neighbours that an agent can step to.
/// </summary>
internal sealed class NavMeshData
{
    /// <summary>Grid steps of the eight directions: four sides first, then the diagonals.</summary>
    public static readonly int[] StepX = [1, 0, -1, 0, 1, -1, -1, 1];
    public static readonly int[] StepZ = [0, 1, 0, -1, 1, 1, -1, -1];

    /// <summary>The two side directions a diagonal passes between.</summary>
    public static readonly int[] DiagonalSideA = [0, 2, 2, 0];
    public static readonly int[] DiagonalSideB = [1, 1, 3, 3];

    public NavMeshData(float originX, float originZ, float cellSize, int width, int depth, int[] cellStart, int[] spanCell, float[] height, int[] links)
    {
        OriginX = originX;
        OriginZ = originZ;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        CellStart = cellStart;
        SpanCell = spanCell;
        Height = height;
        Links = links;
        SpanX = new int[spanCell.Length];
        SpanZ = new int[spanCell.Length];
        for (var s = 0; s < spanCell.Length; s++)
        {
            SpanX[s] = spanCell[s] % width;
            SpanZ[s] = spanCell[s] / width;
        }
        Component = NavMeshTopology.Components(this);
    }

    public float OriginX { get; }
    public float OriginZ { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }

    /// <summary>Spans of cell c are CellStart[c] .. CellStart[c + 1] - 1, lowest first.</summary>
    public int[] CellStart { get; }

    public int[] SpanCell { get; }

    /// <summary>Grid column and row of each span.</summary>
    public int[] SpanX { get; }
    public int[] SpanZ { get; }

    /// <summary>Floor height of each span.</summary>
    public float[] Height { get; }

    /// <summary>Span reached in each of the eight directions, or -1: Links[span * 8 + direction].</summary>
    public int[] Links { get; }

    /// <summary>Spans with the same number are connected by walking.</summary>
    public int[] Component { get; }

    public int SpanCount => Height.Length;

    public int Link(int span, int direction) => Links[(span * 8) + direction];

    public int CellX(int span) => SpanX[span];

    public int CellZ(int span) => SpanZ[span];

    public int CellIndexX(float x) => (int)MathF.Floor((x - OriginX) / CellSize);

    public int CellIndexZ(float z) => (int)MathF.Floor((z - OriginZ) / CellSize);

    public bool InGrid(int cx, int cz) => cx >= 0 && cz >= 0 && cx < Width && cz < Depth;

    public float CentreX(int cx) => OriginX + ((cx + 0.5f) * CellSize);

    public float CentreZ(int cz) => OriginZ + ((cz + 0.5f) * CellSize);

    public Vector3 Centre(int span) => new(CentreX(CellX(span)), Height[span], CentreZ(CellZ(span)));

    /// <summary>The surface height under (x, z) on <paramref name="span"/>, blended with its neighbours so ramps and steps are smooth.</summary>
    public float SurfaceHeight(int span, float x, float z)
    {
        var cx = CellX(span);
        var cz = CellZ(span);
        var fx = ((x - OriginX) / CellSize) - cx - 0.5f;
        var fz = ((z - OriginZ) / CellSize) - cz - 0.5f;
        var dirX = fx >= 0f ? 0 : 2;
        var dirZ = fz >= 0f ? 1 : 3;
        var h = Height[span];
        var sx = Link(span, dirX);
        var sz = Link(span, dirZ);
        var hx = sx >= 0 ? Height[sx] : h;
        var hz = sz >= 0 ? Height[sz] : h;
        var sd = sx >= 0 ? Link(sx, dirZ) : -1;
        var hd = sd >= 0 ? Height[sd] : hx + hz - h;
        var tx = MathF.Min(MathF.Abs(fx), 1f);
        var tz = MathF.Min(MathF.Abs(fz), 1f);
        var near = h + ((hx - h) * tx);
        var far = hz + ((hd - hz) * tx);
        return near + ((far - near) * tz);
    }

    /// <summary>The span of cell (cx, cz) whose floor is nearest <paramref name="y"/> within the given reach, or -1.</summary>
    public int SpanNear(int cx, int cz, float y, float reach)
    {
        if (!InGrid(cx, cz))
            return -1;
        var cell = cx + (cz * Width);
        var best = -1;
        var bestDy = reach;
        for (var s = CellStart[cell]; s < CellStart[cell + 1]; s++)
        {
            var dy = MathF.Abs(Height[s] - y);
            if (dy <= bestDy)
            {
                bestDy = dy;
                best = s;
            }
        }
        return best;
    }
}
