namespace MonsterChase.Engine;

public enum FogMode
{
    Linear = 1,
    Exponential = 2,
}

/// <summary>
/// Ambient light and fog of the active scene. They belong to a scene: a scene that sets none gets the defaults again,
/// so no scene inherits the light or fog of the one before.
/// </summary>
public static class RenderSettings
{
    private static RenderSettingsState State => RenderWorld.Current.Settings.ForActiveScene();

    public static Color AmbientLight
    {
        get => State.AmbientLight;
        set => State.AmbientLight = value;
    }

    public static bool Fog
    {
        get => State.Fog;
        set => State.Fog = value;
    }

    public static FogMode FogMode
    {
        get => State.FogMode;
        set => State.FogMode = Enum.IsDefined(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "not a fog mode");
    }

    public static Color FogColor
    {
        get => State.FogColor;
        set => State.FogColor = value;
    }

    /// <summary>Exponential fog: the fraction of the view kept is exp(-density * distance).</summary>
    public static float FogDensity
    {
        get => State.FogDensity;
        set => State.FogDensity = Math.Max(0f, value);
    }

    /// <summary>Linear fog starts at this distance from the camera...</summary>
    public static float FogStartDistance
    {
        get => State.FogStartDistance;
        set => State.FogStartDistance = value;
    }

    /// <summary>...and hides everything from this distance on.</summary>
    public static float FogEndDistance
    {
        get => State.FogEndDistance;
        set => State.FogEndDistance = value;
    }
}

/// <summary>The settings values, reset to the defaults when another scene becomes active.</summary>
internal sealed class RenderSettingsState
{
    private object? scene;

    public Color AmbientLight { get; set; }
    public bool Fog { get; set; }
    public FogMode FogMode { get; set; }
    public Color FogColor { get; set; }
    public float FogDensity { get; set; }
    public float FogStartDistance { get; set; }
    public float FogEndDistance { get; set; }

    public RenderSettingsState ForActiveScene()
    {
        var active = World.Current.Scenes.Active;
        if (!ReferenceEquals(active, scene))
        {
            scene = active;
            AmbientLight = new Color(0.212f, 0.227f, 0.259f);
            Fog = false;
            FogMode = FogMode.Exponential;
            FogColor = new Color(0.5f, 0.5f, 0.5f);
            FogDensity = 0.01f;
            FogStartDistance = 0f;
            FogEndDistance = 300f;
        }
        return this;
    }
}
