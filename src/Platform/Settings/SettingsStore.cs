namespace MonsterChase.Platform;

/// <summary>Holds this world's <see cref="PlatformSettings"/>; reads the settings file once, on first use.</summary>
internal sealed class SettingsStore : PlatformService
{
    private PlatformSettings? settings;

    public static SettingsStore Instance => World.Current.Service<SettingsStore>();

    public PlatformSettings Settings
    {
        get => settings ??= SettingsFile.Load();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            SettingsRules.Apply(value, "PlatformSettings");
            settings = value;
        }
    }
}
