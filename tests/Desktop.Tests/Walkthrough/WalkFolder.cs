namespace MonsterChase.Desktop.Tests;

/// <summary>
/// A walk-through's own folder, made fresh for each run and removed after it: the game's user data and the
/// screenshots. To keep the screenshots (for a look, or for the docs), name a folder in MONSTER_CHASE_WALK_SHOTS:
/// they are copied there, prefixed with the walk-through's name, before the run's folder goes.
/// </summary>
internal sealed class WalkFolder(string name) : IDisposable
{
    public const string KeepVariable = "MONSTER_CHASE_WALK_SHOTS";

    public string Root { get; } = Directory.CreateTempSubdirectory("monster-chase-" + name + "-").FullName;

    public string Data => Path.Combine(Root, "data");

    public string Shot(string shot) => Path.Combine(Root, "shots", shot + ".png");

    public void Dispose()
    {
        var keep = Environment.GetEnvironmentVariable(KeepVariable);
        var shots = Path.Combine(Root, "shots");
        if (!string.IsNullOrEmpty(keep) && Directory.Exists(shots))
        {
            Directory.CreateDirectory(keep);
            foreach (var file in Directory.GetFiles(shots, "*.png"))
                File.Copy(file, Path.Combine(keep, name + "-" + Path.GetFileName(file)), overwrite: true);
        }
        Directory.Delete(Root, recursive: true);
    }
}
