using MonsterChase.Game.Shooting;

namespace MonsterChase.Game;

/// <summary>
/// The shooter's levels: per difficulty, ten tunings that grow harder step by step (shorter gaps between spawns,
/// tougher monsters, less time before they jump). Checked at load: as many distinct levels per difficulty as the
/// definition asks, each beatable by a player who keeps the fire button held on one monster at a time.
/// </summary>
internal static class ShootingLevels
{
    public const string SceneName = "ShootingScene";
    public const int LevelCount = 10;
    public const int DifficultyCount = 4;

    /// <summary>Seconds a player needs to turn to a new monster before firing.</summary>
    public const float AimSeconds = 1f;

    /// <summary>The gun's interval between balls, as the scene sets it.</summary>
    public const float ShotSeconds = 0.1f;

    // Per difficulty: first level's spawn gap, hits and cling seconds; the last level's gap.
    private static readonly (float Gap, int Hp, float Cling, float LastGap)[] Ramp =
    [
        (5f, 1, 6f, 3.5f),
        (4f, 2, 5f, 2.8f),
        (3.2f, 3, 4f, 2.2f),
        (2.8f, 3, 3.5f, 1.9f),
    ];

    public static ModeShootBallSO Create()
    {
        var asset = new ModeShootBallSO();
        for (var d = 0; d < DifficultyCount; d++)
        {
            var list = new ModeShootBall();
            for (var i = 0; i < LevelCount; i++)
                list.modeData.Add(Level(d, i));
            asset.listModeData.Add(list);
        }
        return asset;
    }

    /// <summary>Level <paramref name="index"/> of difficulty <paramref name="difficulty"/>: every third level adds a hit.</summary>
    public static ShootBallSO Level(int difficulty, int index)
    {
        var (gap, hp, cling, lastGap) = Ramp[difficulty];
        var t = index / (float)(LevelCount - 1);
        var min = MathF.Round(gap + ((lastGap - gap) * t), 1);
        return new ShootBallSO
        {
            delaySpawn = new Vector2(min, MathF.Round(min * 1.5f, 1)),
            countHpEnemy = hp + (index / 3),
            delayAttack = cling,
        };
    }

    public static IEnumerable<ModeLevelList> LevelLists()
    {
        var asset = Create();
        return asset.listModeData.Select((list, d) => new ModeLevelList(SceneName, [.. list.modeData.Select((level, i) =>
            new ModeLevel($"{(Difficulty)d} level {i + 1}", level.Signature(), () => CheckLevel($"{SceneName} {(Difficulty)d}", i, level)))]));
    }

    /// <summary>Every difficulty holds <paramref name="countLevelMax"/> distinct, beatable levels; else the error names the mode.</summary>
    public static void Check(ModeShootBallSO asset, int countLevelMax)
    {
        if (asset.listModeData.Count != DifficultyCount)
            throw new ContentException(SceneName, "listModeData", $"holds {asset.listModeData.Count} difficulties; there are {DifficultyCount}");
        for (var d = 0; d < DifficultyCount; d++)
        {
            var at = $"{SceneName} {(Difficulty)d}";
            var levels = asset.listModeData[d].modeData;
            if (levels.Count != countLevelMax)
                throw new ContentException(at, "modeData", $"holds {levels.Count} levels; the definition's countLevelMax is {countLevelMax}");
            var seen = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < levels.Count; i++)
            {
                CheckLevel(at, i, levels[i]);
                if (!seen.Add(levels[i].Signature()))
                    throw new ContentException(at, $"modeData[{i}]", "is the same as an earlier level");
            }
        }
    }

    /// <summary>A monster can be shot down before it jumps, and the next one comes no sooner than that.</summary>
    public static void CheckLevel(string at, int index, ShootBallSO level)
    {
        var kill = AimSeconds + (level.countHpEnemy * ShotSeconds);
        if (level.countHpEnemy < 1 || level.delaySpawn.X <= 0f || level.delaySpawn.Y < level.delaySpawn.X)
            throw new ContentException(at, $"level {index + 1}", "needs at least one hit and a spawn gap range above 0");
        if (level.delayAttack < kill + 1f || level.delaySpawn.X < kill)
            throw new ContentException(at, $"level {index + 1}", $"is not beatable: a monster needs {kill:0.0} s to shoot down");
    }
}
