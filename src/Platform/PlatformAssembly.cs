namespace MonsterChase.Platform;

/// <summary>Marker for the platform stand-ins assembly.</summary>
public static class PlatformAssembly
{
    public const string SettingsFileName = "settings.json";
}
