namespace MonsterChase.Engine.Tests;

/// <summary>
/// A fresh user-data folder for one test: MONSTER_CHASE_DATA points at it, the preference store starts unloaded,
/// and every log message is captured. Disposing removes the folder and restores the environment.
/// </summary>
internal sealed class UserDataSandbox : IDisposable
{
    private readonly string? previousFolder;
    private readonly bool previousToConsole;

    public UserDataSandbox()
    {
        previousFolder = Environment.GetEnvironmentVariable(UserDataFolder.EnvironmentVariable);
        previousToConsole = Debug.ToConsole;
        Folder = Directory.CreateTempSubdirectory("monster-chase-storage-").FullName;
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, Folder);
        Debug.CloseFile();
        Debug.ToConsole = false;
        Preferences.ResetForTests();
        Debug.MessageLogged += Capture;
    }

    public string Folder { get; }

    public List<(LogType Type, string Message)> Logs { get; } = [];

    public IEnumerable<string> Errors => Logs.Where(l => l.Type is LogType.Error or LogType.Exception).Select(l => l.Message);

    public IEnumerable<string> Warnings => Logs.Where(l => l.Type == LogType.Warning).Select(l => l.Message);

    public string PrefsFile => PathOf(Preferences.FileName);

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    public string[] Files(string pattern) => [.. Directory.GetFiles(Folder, pattern).Select(f => Path.GetFileName(f))];

    /// <summary>As if the game started again: the store forgets what it holds and reads the disk on next use.</summary>
    public static void Relaunch() => Preferences.ResetForTests();

    public void Dispose()
    {
        Debug.MessageLogged -= Capture;
        Preferences.ResetForTests();
        Debug.CloseFile();
        Debug.ToConsole = previousToConsole;
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, previousFolder);
        Directory.Delete(Folder, recursive: true);
    }

    private void Capture(LogType type, string message) => Logs.Add((type, message));
}
