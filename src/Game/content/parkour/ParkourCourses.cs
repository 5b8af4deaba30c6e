namespace MonsterChase.Game;

/// <summary>
/// The parkour mode's courses, made from the same platform pieces by a seeded builder: each course is longer, with
/// wider gaps, higher steps, more stars and more mobs than the one before.
/// </summary>
public static class ParkourCourses
{
    public const string SceneName = "ParkourScene";
    public const int Count = 10;

    /// <summary>The widest gap and highest step the player's jump clears with room to spare.</summary>
    public const float MaxGap = 3.4f;
    public const float MaxStep = 1.1f;

    /// <summary>A jump block lifts the player this high; the platform after it may stand this much higher.</summary>
    public const float BounceHeight = 2.2f;
    public const float MaxBounceStep = 2.4f;

    /// <summary>Before a step up higher than this, the gap is at most <see cref="ShortGap"/>.</summary>
    public const float StepUpNeedsShortGap = 0.3f;
    public const float ShortGap = 2f;

    /// <summary>The gap a teleport gate carries the player over.</summary>
    public const float GateGap = 6f;

    private static readonly string[] Names =
    [
        "First Steps", "Stepping Stones", "Blue Gaps", "Bouncy Road", "Crumble Bridge",
        "Mob Alley", "High Road", "Warp Garden", "Sky Stairs", "Star Summit",
    ];

    public static IReadOnlyList<ParkourCourse> All { get; } = [.. Enumerable.Range(0, Count).Select(Create)];

    public static ModeLevelList LevelList() => new(
        SceneName,
        [.. All.Select(c => new ModeLevel(c.Name, c.Signature(), () => Check(c)))]);

    /// <summary>Course <paramref name="index"/>, the same every time.</summary>
    public static ParkourCourse Create(int index)
    {
        var random = new System.Random(7919 * (index + 1));
        var platforms = new List<ParkourPlatform> { new(9f, 5f, 0f, 0f, ParkourPiece.None, false, false) };
        var stars = 3 + (index / 3);
        var count = 5 + index;
        var extras = Extras(index);
        var top = 0f;
        for (var i = 1; i <= count; i++)
        {
            var gap = MathF.Min(MaxGap, 1.4f + (index * 0.18f) + (float)(random.NextDouble() * 0.5));
            if (platforms[^1].Gate)
                gap = GateGap;
            var star = i * stars / count > (i - 1) * stars / count;
            var piece = star ? ParkourPiece.Star : extras.Count > 0 ? extras.Dequeue() : Filler(index, random);
            var step = piece == ParkourPiece.JumpBlock ? 0f : Step(index, random);
            if (platforms[^1].Piece == ParkourPiece.JumpBlock)
                step = MathF.Min(MaxBounceStep, 1.6f + (index * 0.08f));
            var rise = MathF.Max(0f, top + step) - top;
            top += rise;
            // A step up is jumped near the top of the arc, so the gap before it stays short.
            if (rise > StepUpNeedsShortGap && platforms[^1].Piece != ParkourPiece.JumpBlock)
                gap = MathF.Min(gap, ShortGap);
            var length = piece == ParkourPiece.FallingTiles ? 6f : 6f + (float)(random.NextDouble() * 4.0);
            var mob = index >= 1 && piece != ParkourPiece.FallingTiles && random.NextDouble() < 0.2 + (index * 0.06);
            // A mob's lane keeps clear of the middle line, so its platform stays wide enough for both.
            var width = mob ? 4.4f : MathF.Max(2.5f, 5f - (index * 0.25f));
            var mover = index >= 2 && random.NextDouble() < 0.3;
            var gate = index >= 7 && i == count / 2;
            platforms.Add(new ParkourPlatform(length, width, top, gap, piece, mob, mover, gate));
        }
        platforms.Add(new ParkourPlatform(8f, 5f, top, MathF.Min(MaxGap, 1.6f + (index * 0.1f)), ParkourPiece.None, false, false));
        return new ParkourCourse(Names[index], platforms, stars, index % 2 == 0, 1.5f + (index * 0.15f));
    }

    /// <summary>A course fault names the course and what breaks it.</summary>
    public static void Check(ParkourCourse course)
    {
        ArgumentNullException.ThrowIfNull(course);
        if (course.Stars < course.CountToWin)
            throw new ContentException(SceneName, course.Name, $"holds {course.Stars} stars but needs {course.CountToWin} to be won");
        for (var i = 1; i < course.Platforms.Count; i++)
        {
            var p = course.Platforms[i];
            var before = course.Platforms[i - 1];
            var rise = p.Top - before.Top;
            var bounce = before.Piece == ParkourPiece.JumpBlock;
            var limit = bounce ? MaxBounceStep : MaxStep;
            // A gate carries the player over the gap after its platform.
            var gap = before.Gate ? 0f : p.GapBefore;
            var widest = rise > StepUpNeedsShortGap && !bounce ? ShortGap : MaxGap;
            if (gap > widest || rise > limit)
                throw new ContentException(SceneName, $"{course.Name} platform {i}", $"gap {p.GapBefore} and step {rise} are beyond the jump ({widest}, {limit})");
        }
    }

    /// <summary>The pieces a course introduces, placed on its first free platforms: each course adds its own.</summary>
    private static Queue<ParkourPiece> Extras(int index)
    {
        var extras = new Queue<ParkourPiece>();
        extras.Enqueue(ParkourPiece.CheckPoint);
        if (index >= 3)
            extras.Enqueue(ParkourPiece.JumpBlock);
        if (index >= 4)
            extras.Enqueue(ParkourPiece.FallingTiles);
        return extras;
    }

    /// <summary>What a free platform holds after the course's own pieces: mostly nothing, later more of the hard ones.</summary>
    private static ParkourPiece Filler(int index, System.Random random)
    {
        var roll = random.NextDouble();
        if (index >= 4 && roll < 0.25)
            return ParkourPiece.FallingTiles;
        if (index >= 3 && roll < 0.45)
            return ParkourPiece.JumpBlock;
        return roll < 0.7 ? ParkourPiece.None : ParkourPiece.CheckPoint;
    }

    private static float Step(int index, System.Random random)
    {
        var high = MathF.Min(MaxStep, 0.3f + (index * 0.08f));
        return (float)((random.NextDouble() * (high + 0.6)) - 0.6);
    }
}
