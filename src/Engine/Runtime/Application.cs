using System.Globalization;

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

    private static string? languageShown;

    /// <summary>
    /// The system language's English name ("English", "Vietnamese", ...), whether the system names it with a region
    /// ("vi-VN") or without ("vi"); English when the system names none. A host that cannot draw the language's script
    /// shows another one instead (<see cref="ShowLanguageInstead"/>).
    /// </summary>
    public static string SystemLanguage => languageShown ?? LanguageOf(CultureInfo.CurrentUICulture);

    /// <summary>Texts show in <paramref name="language"/> rather than the system's; null returns to the system's.</summary>
    public static void ShowLanguageInstead(string? language) => languageShown = language;

    /// <summary>The English name of the language at the root of <paramref name="culture"/> ("vi-VN" and "vi": "Vietnamese").</summary>
    internal static string LanguageOf(CultureInfo culture)
    {
        while (!Equals(culture.Parent, CultureInfo.InvariantCulture) && !Equals(culture.Parent, culture))
            culture = culture.Parent;
        return Equals(culture, CultureInfo.InvariantCulture) || culture.EnglishName.Length == 0 ? "English" : culture.EnglishName;
    }

    public static string PersistentDataPath => UserDataFolder.Path;

    public static bool RunInBackground { get; set; } = true;

    /// <summary>Raised when the game asks to quit; the host stops after the current frame.</summary>
    internal static event Action? QuitRequested;

    public static void Quit() => QuitRequested?.Invoke();
}
