namespace MonsterChase.Game;

/// <summary>The colours of the chase player, its props and its controls, in one place.</summary>
public static class ChasePalette
{
    public static Color Skin => new(1f, 0.84f, 0.7f);
    public static Color Eye => new(0.12f, 0.12f, 0.16f);
    public static Color Player => new(0.2f, 0.55f, 0.95f);
    public static Color Rival => new(0.95f, 0.45f, 0.65f);
    public static Color Cardboard => new(0.78f, 0.6f, 0.38f);
    public static Color CardboardDark => new(0.6f, 0.44f, 0.26f);
    public static Color Arrow => new(1f, 0.85f, 0.2f);
    public static Color SpotLight => new(1f, 0.95f, 0.7f, 0.22f);
    public static Color ControlFill => new(1f, 1f, 1f, 0.35f);
    public static Color ControlEdge => new(0.16f, 0.16f, 0.2f, 0.6f);
    public static Color Knob => new(1f, 1f, 1f, 0.85f);
    public static Color JumpButton => new(0.3f, 0.78f, 0.4f);
    public static Color HideButton => new(0.85f, 0.6f, 0.3f);
    public static Color CameraButton => new(0.35f, 0.6f, 0.95f);
    public static Color Label => Color.White;

    /// <summary>Base colours of the eight clothes skins, by index.</summary>
    public static Color[] Clothes =>
    [
        new(0.2f, 0.55f, 0.95f),
        new(0.95f, 0.35f, 0.35f),
        new(0.45f, 0.75f, 0.35f),
        new(0.3f, 0.45f, 0.8f),
        new(0.95f, 0.95f, 0.98f),
        new(0.65f, 0.68f, 0.74f),
        new(0.92f, 0.92f, 0.9f),
        new(0.18f, 0.18f, 0.22f),
    ];

    /// <summary>Second colours of the clothes skins (stripes, trim, belts), by index.</summary>
    public static Color[] ClothesTrim =>
    [
        new(0.95f, 0.95f, 0.98f),
        new(0.98f, 0.95f, 0.9f),
        new(0.3f, 0.5f, 0.25f),
        new(0.85f, 0.7f, 0.3f),
        new(0.2f, 0.3f, 0.65f),
        new(0.95f, 0.8f, 0.25f),
        new(0.95f, 0.5f, 0.2f),
        new(0.85f, 0.2f, 0.25f),
    ];
}
