namespace MonsterChase.Game;

/// <summary>
/// The one palette every scene takes its colours from: the world (light, floors, walls, props, characters,
/// monsters, items) and the interface (panels, buttons, text, currencies).
/// </summary>
public static class ThemePalette
{
    // World: a warm sun, a cool ambient, light desaturated floors, walls a step darker.
    public static Color Sky => new(0.62f, 0.76f, 0.9f);
    public static Color Ambient => new(0.38f, 0.42f, 0.52f);
    public static Color Sun => new(1f, 0.9f, 0.74f);
    public static Color Floor => new(0.8f, 0.84f, 0.76f);
    public static Color FloorSand => new(0.88f, 0.83f, 0.7f);
    public static Color FloorWood => new(0.84f, 0.74f, 0.6f);
    public static Color Wall => new(0.64f, 0.69f, 0.63f);
    public static Color WallSand => new(0.74f, 0.68f, 0.55f);
    public static Color Eye => new(0.12f, 0.12f, 0.16f);
    public static Color Mouth => new(0.45f, 0.08f, 0.1f);

    public static Color Player => new(0.2f, 0.55f, 0.95f);
    public static Color Skin => new(1f, 0.84f, 0.7f);

    /// <summary>Item glow, mission-table and goal markers.</summary>
    public static Color Highlight => new(1f, 0.85f, 0.2f);
    public static Color DangerZone => new(0.92f, 0.22f, 0.2f, 0.55f);

    // Monster kinds wear exactly the colours of their names.
    public static Color MonsterOrange => new(1f, 0.55f, 0.1f);
    public static Color MonsterPurple => new(0.6f, 0.25f, 0.85f);
    public static Color MonsterGreen => new(0.3f, 0.8f, 0.25f);
    public static Color MonsterBlue => new(0.2f, 0.45f, 0.95f);
    public static Color MonsterPrismo => new(0.95f, 0.3f, 0.55f);
    public static Color MonsterPath => new(0.55f, 0.35f, 0.25f);

    public static Color VisionIdle => new(1f, 0.75f, 0.3f, 0.3f);
    public static Color VisionChase => new(1f, 0.2f, 0.15f, 0.3f);

    /// <summary>Mid tones for props, in a fixed order so levels can pick by index.</summary>
    public static IReadOnlyList<Color> Props { get; } =
    [
        new(0.85f, 0.5f, 0.35f),
        new(0.45f, 0.65f, 0.85f),
        new(0.6f, 0.75f, 0.45f),
        new(0.8f, 0.7f, 0.45f),
        new(0.7f, 0.55f, 0.8f),
    ];

    /// <summary>Rival runners: the player's shape in other colours.</summary>
    public static IReadOnlyList<Color> Rivals { get; } =
    [
        new(0.95f, 0.45f, 0.65f),
        new(0.98f, 0.78f, 0.25f),
        new(0.55f, 0.85f, 0.5f),
        new(0.95f, 0.6f, 0.3f),
        new(0.6f, 0.6f, 0.95f),
    ];

    // Interface.
    public static Color PanelFill => new(0.96f, 0.95f, 0.92f);
    public static Color PanelInset => new(0.88f, 0.87f, 0.84f);
    public static Color PanelEdge => new(0.45f, 0.42f, 0.38f);
    public static Color Shadow => new(0f, 0f, 0f, 0.35f);

    /// <summary>The screen behind a popup; popups animate its alpha to <see cref="ThemeSizes.DimAlpha"/>.</summary>
    public static Color Dim => new(0f, 0f, 0f, ThemeSizes.DimAlpha);

    public static Color Ink => new(0.16f, 0.16f, 0.2f);
    public static Color InkSoft => new(0.4f, 0.4f, 0.45f);
    public static Color TextLight => Color.White;
    public static Color TextOutline => new(0.1f, 0.1f, 0.14f);

    public static Color Primary => new(0.27f, 0.74f, 0.35f);
    public static Color Secondary => new(0.25f, 0.55f, 0.95f);
    public static Color Danger => new(0.9f, 0.26f, 0.24f);
    public static Color Warning => new(1f, 0.62f, 0.15f);

    /// <summary>Actions paid by watching an advertisement.</summary>
    public static Color AdAction => new(0.62f, 0.36f, 0.9f);

    public static Color Disabled => new(0.62f, 0.62f, 0.64f);

    public static Color Gold => new(1f, 0.8f, 0.15f);
    public static Color GoldEdge => new(0.75f, 0.5f, 0.05f);
    public static Color Diamond => new(0.3f, 0.9f, 0.95f);
    public static Color DiamondEdge => new(0.1f, 0.55f, 0.7f);
    public static Color Pill => new(0.12f, 0.14f, 0.2f, 0.7f);

    public static Color BarTrack => new(0.2f, 0.22f, 0.28f);
    public static Color BarFill => new(0.35f, 0.85f, 0.45f);
    public static Color LoadingBackdrop => new(0.3f, 0.5f, 0.72f);

    /// <summary>The colour darkened by <paramref name="factor"/> (0..1 of its brightness kept), alpha unchanged.</summary>
    public static Color Darker(Color color, float factor = 0.7f) => new(color.R * factor, color.G * factor, color.B * factor, color.A);
}
