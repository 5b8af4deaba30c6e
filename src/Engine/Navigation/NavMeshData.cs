namespace MonsterChase.Engine;

/// <summary>
/// A baked walkable surface: a grid over the level where each cell holds zero or more walkable spans (floor heights,
/// one per storey, lowest first), each linked to the spans of its eight neighbours that an agent can step to.
/// A link is stored as one byte, the layer of the span reached in the neighbour cell, so a span costs 20 bytes.
/// </summary>
internal sealed class NavMeshData
{
    /// <summary>Grid steps of the eight directions: four sides first, then the diagonals.</summary>
    public static readonly int[] StepX = [1, 0, -1, 0, 1, -1, -1, 1];
    public static readonly int[] StepZ = [0, 1, 0, -1, 1, 1, -1, -1];

    /// <summary>The two side directions a diagonal passes between.</summary>
    public static readonly int[] DiagonalSideA = [0, 2, 2, 0];
    public static readonly int[] DiagonalSideB = [1, 1, 3, 3];

    /// <summary>The layer byte of a missing link; a cell holds at most this many spans.</summary>
    public const byte NoLink = byte.MaxValue;

    private readonly int[] cellStep;

    /// <summary>Where the grid lies and how many cells it has.</summary>
    public readonly record struct Grid(float OriginX, float OriginZ, float CellSize, int Width, int Depth)
    {
        public bool InGrid(int cx, int cz) => cx >= 0 && cz >= 0 && cx < Width && cz < Depth;
    }

    public NavMeshData(Grid grid, int[] cellStart, int[] spanCell, float[] height, byte[] links)
    {
        OriginX = grid.OriginX;
        OriginZ = grid.OriginZ;
        CellSize = grid.CellSize;
        Width = grid.Width;
        Depth = grid.Depth;
        CellStart = cellStart;
        SpanCell = spanCell;
        Height = height;
        Links = links;
        cellStep = CellStepsFor(Width);
        Regions = new NavMeshRegions(this);
    }

    public float OriginX { get; }
    public float OriginZ { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }

    /// <summary>Spans of cell c are CellStart[c] .. CellStart[c + 1] - 1, lowest first.</summary>
    public int[] CellStart { get; }

    public int[] SpanCell { get; }

    /// <summary>Floor height of each span.</summary>
    public float[] Height { get; }

    /// <summary>Layer of the span reached in each of the eight directions, or <see cref="NoLink"/>: Links[span * 8 + direction].</summary>
    public byte[] Links { get; }

    /// <summary>The spans grouped by grid block, and the graph of those groups the path search plans on first.</summary>
    public NavMeshRegions Regions { get; }

    public int SpanCount => Height.Length;

    /// <summary>The span reached from <paramref name="span"/> in <paramref name="direction"/>, or -1.</summary>
    public int Link(int span, int direction) => Target(CellStart, SpanCell, Links, cellStep, span, direction);

    /// <summary>Link decoding shared with the baker's work arrays: the neighbour cell's first span plus the stored layer.</summary>
    public static int Target(int[] cellStart, int[] spanCell, byte[] links, int[] cellStep, int span, int direction)
    {
        var layer = links[(span * 8) + direction];
        return layer == NoLink ? -1 : cellStart[spanCell[span] + cellStep[direction]] + layer;
    }

    /// <summary>The layer byte that links to <paramref name="target"/> (or -1 for none).</summary>
    public static byte LayerOf(int[] cellStart, int[] spanCell, int target) =>
        target < 0 ? NoLink : (byte)(target - cellStart[spanCell[target]]);

    /// <summary>Cell index offsets of the eight directions on this grid.</summary>
    public int[] CellSteps => cellStep;

    /// <summary>Cell index offsets of the eight directions on a grid <paramref name="width"/> cells wide.</summary>
    public static int[] CellStepsFor(int width)
    {
        var steps = new int[8];
        for (var d = 0; d < 8; d++)
            steps[d] = StepX[d] + (StepZ[d] * width);
        return steps;
    }

    public int Component(int span) => Regions.Component[Regions.Of[span]];

    public int CellX(int span) => SpanCell[span] % Width;

    public int CellZ(int span) => SpanCell[span] / Width;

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
