namespace MonsterChase.Engine;

/// <summary>
/// The per-user folder that holds the preference store, settings, analytics and the log.
/// MONSTER_CHASE_DATA wins (every test points it at a fresh folder), then XDG_DATA_HOME, then ~/.local/share.
/// </summary>
public static class UserDataFolder
{
    public const string EnvironmentVariable = "MONSTER_CHASE_DATA";
    public const string FolderName = "monster-chase";

    /// <summary>The folder, created on first use.</summary>
    public static string Path
    {
        get
        {
            var path = Resolve();
            Directory.CreateDirectory(path);
            return path;
        }
    }

    public static string Resolve()
    {
        var overridden = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(overridden))
            return System.IO.Path.GetFullPath(overridden);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg))
            return System.IO.Path.Combine(xdg, FolderName);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return System.IO.Path.Combine(home, ".local", "share", FolderName);
    }

    /// <summary>What to tell the player when the folder cannot be created, read or written.</summary>
    public static string Unusable(string folder, Exception problem) => $"the user-data folder {folder} cannot be used ({problem.Message})";

    /// <summary>A file inside the folder. Only plain file names are accepted, so no caller can escape it.</summary>
    public static string File(string fileName)
    {
        if (string.IsNullOrEmpty(fileName) || fileName != System.IO.Path.GetFileName(fileName) || fileName is "." or "..")
            throw new ArgumentException($"not a plain file name: '{fileName}'", nameof(fileName));
        return System.IO.Path.Combine(Path, fileName);
    }
}
