namespace MonsterChase.Engine;

/// <summary>How a walkable surface is baked: the grid cell and the agent it is made for.</summary>
/// <param name="CellSize">Side of a grid cell in metres.</param>
/// <param name="AgentRadius">Walkable cells keep at least this much room from every edge and obstacle.</param>
/// <param name="AgentHeight">Free height needed above a floor.</param>
/// <param name="AgentClimb">Largest height step between neighbouring cells an agent walks up or down.</param>
/// <param name="MaxSlope">Steepest walkable top, in degrees.</param>
public readonly record struct NavMeshBuildSettings(float CellSize, float AgentRadius, float AgentHeight, float AgentClimb, float MaxSlope)
{
    /// <summary>A person-sized agent (0.5 m radius, 2 m tall, 0.4 m steps, 45 degree slopes), the size of the game's characters, on a 0.25 m grid.</summary>
    public static NavMeshBuildSettings Default => new(0.25f, 0.5f, 2f, 0.4f, 45f);

    /// <summary>Grids beyond this many cells are refused rather than eating the memory of a phone-sized level tenfold.</summary>
    public const int MaxCells = 16_000_000;

    internal string? Problem()
    {
        if (!(CellSize >= 0.01f) || !float.IsFinite(CellSize))
            return $"cell size must be at least 0.01 m (got {CellSize})";
        if (!(AgentRadius >= 0f) || !float.IsFinite(AgentRadius))
            return $"agent radius must not be negative (got {AgentRadius})";
        if (!(AgentHeight > 0f) || !float.IsFinite(AgentHeight))
            return $"agent height must be positive (got {AgentHeight})";
        if (!(AgentClimb >= 0f) || !float.IsFinite(AgentClimb))
            return $"agent climb must not be negative (got {AgentClimb})";
        if (!(MaxSlope >= 0f && MaxSlope <= 90f))
            return $"max slope must be within 0..90 degrees (got {MaxSlope})";
        return null;
    }
}
