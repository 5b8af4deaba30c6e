namespace MonsterChase.Engine;

public enum RuntimePlatform
{
    LinuxPlayer = 0,
    WindowsPlayer = 1,
    OSXPlayer = 2,
    Headless = 3,
}

/// <summary>Facts about the running application and requests to its host.</summary>
public static class Application
{
    /// <summary>Frames a second the host aims at; -1 leaves it to the host's default.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>Vertical synchronisation count the game asked for (0 = off).</summary>
    public static int VSyncCount { get; set; } = 1;

    public static bool IsPlaying => true;

    public static bool IsEditor => false;

    public static RuntimePlatform Platform { get; set; } =
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer : RuntimePlatform.LinuxPlayer;

    public static string ProductName => "Monster Chase";

    public static string Identifier { get; set; } = "com.monsterchase.game";

    public static string Version { get; set; } = "1.0.9";

    /// <summary>The system language's English name ("English", "Vietnamese", ...).</summary>
    public static string SystemLanguage => System.Globalization.CultureInfo.CurrentUICulture.Parent.EnglishName is { Length: > 0 } name && name != "Invariant Language"
        ? name
        : "English";

    public static string PersistentDataPath => UserDataFolder.Path;

    public static bool RunInBackground { get; set; } = true;

    /// <summary>Raised when the game asks to quit; the host stops after the current frame.</summary>
    internal static event Action? QuitRequested;

    public static void Quit() => QuitRequested?.Invoke();
}
