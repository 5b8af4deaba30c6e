namespace MonsterChase.Game;

/// <summary>Checks an authored level before it is built; a fault throws <see cref="ContentException"/> naming the level and field.</summary>
internal static class ChaseLevelChecks
{
    public const int RivalCount = 5;
    public const float RedZoneWidth = 5f;
    public const float RedZoneDepth = 4.5f;

    /// <summary>Room kept free around points so a runner standing there touches no wall.</summary>
    private const float Margin = 0.8f;

    public static void Check(ChaseLevelLayout level)
    {
        var file = $"chase level \"{level.Name}\"";
        if (level.HalfWidth < 6f || level.HalfDepth < 6f)
            throw new ContentException(file, "size", "the arena must be at least 12 by 12");
        if (level.CountItem < 1 || level.CountItem > ObjectPooling.KeyCount)
            throw new ContentException(file, "countItem", $"must be 1 to {ObjectPooling.KeyCount}, is {level.CountItem}");
        if (level.Items.Length < 2 * level.CountItem)
            throw new ContentException(file, "items", $"needs at least twice countItem ({2 * level.CountItem}) positions, has {level.Items.Length}");
        if (level.Items.Distinct().Count() != level.Items.Length)
            throw new ContentException(file, "items", "two candidate positions are the same");
        if (level.CountAIPro is < 0 or > RivalCount)
            throw new ContentException(file, "countAIPro", $"must be 0 to {RivalCount}, is {level.CountAIPro}");
        if (level.Patrols.Length == 0 || level.Patrols.Any(p => p.Length < 2))
            throw new ContentException(file, "patrols", "needs at least one path, each of at least two points");
        if (level.PurpleSpawns.Length == 0)
            throw new ContentException(file, "purpleSpawns", "needs at least one point");
        LevelBlock[] blocks = [.. level.Obstacles, .. level.Hazards];
        CheckFree(file, level, "podium", [level.Podium], blocks);
        blocks = [.. blocks, level.PodiumFootprint];
        CheckFree(file, level, "spawn", [level.Spawn], blocks);
        CheckFree(file, level, "rivalSpawns", level.RivalSpawns(), blocks);
        CheckFree(file, level, "table", [level.Table], blocks);
        // An item in the red zone would be picked up there, and its load not taken until the carrier left and came back.
        var redZone = new LevelBlock(level.Table.X, level.Table.Z, RedZoneWidth - (2f * Margin), RedZoneDepth - (2f * Margin));
        CheckFree(file, level, "items", level.Items, [.. blocks, redZone]);
        CheckFree(file, level, "patrols", [.. level.Patrols.SelectMany(p => p)], blocks);
        CheckFree(file, level, "purpleSpawns", level.PurpleSpawns, blocks);
    }

    private static void CheckFree(string file, ChaseLevelLayout level, string field, Vector3[] points, LevelBlock[] blocks)
    {
        foreach (var p in points)
        {
            if (MathF.Abs(p.X) > level.HalfWidth - Margin || MathF.Abs(p.Z) > level.HalfDepth - Margin)
                throw new ContentException(file, field, $"({p.X}, {p.Z}) lies outside the arena");
            foreach (var block in blocks)
            {
                if (Inside(block, p))
                    throw new ContentException(file, field, $"({p.X}, {p.Z}) lies inside a block at ({block.X}, {block.Z})");
            }
        }
    }

    /// <summary>The point keeps the margin from the arena's walls, its blocks and the podium.</summary>
    public static bool IsFree(ChaseLevelLayout level, Vector3 p)
    {
        if (MathF.Abs(p.X) > level.HalfWidth - Margin || MathF.Abs(p.Z) > level.HalfDepth - Margin)
            return false;
        foreach (var block in level.Obstacles.Concat(level.Hazards).Append(level.PodiumFootprint))
        {
            if (Inside(block, p))
                return false;
        }
        return true;
    }

    /// <summary>The point is within the block's turned footprint, grown by the margin.</summary>
    private static bool Inside(LevelBlock block, Vector3 p)
    {
        var local = Quaternion.Euler(0f, -block.Yaw, 0f) * new Vector3(p.X - block.X, 0f, p.Z - block.Z);
        return MathF.Abs(local.X) < (block.Width / 2f) + Margin && MathF.Abs(local.Z) < (block.Depth / 2f) + Margin;
    }
}
