namespace MonsterChase.Game;

/// <summary>One level of a mode as the count check sees it: its name, what tells it apart, and its own checks.</summary>
public sealed record ModeLevel(string Name, string Signature, Action Check);

/// <summary>The level list of one mode, named by the mode's scene.</summary>
public sealed record ModeLevelList(string Scene, IReadOnlyList<ModeLevel> Levels);

/// <summary>Every built mode's level list; a new mode adds its list here and the load checks it against its definition.</summary>
public static class ModeLevels
{
    public static IReadOnlyList<ModeLevelList> All() =>
    [
        ChaseLevels.LevelList(), ParkourCourses.LevelList(), .. WhackLevels.LevelLists(), .. ClassroomLevels.LevelLists(), .. BoxRobotLevels.LevelLists(),
        .. ColorMemoryLevels.LevelLists(), .. BirdChaseLevels.LevelLists(), .. ShootingLevels.LevelLists(), HidingLevels.LevelList(),
        .. LongLegsLevels.LevelLists(),
    ];
}
