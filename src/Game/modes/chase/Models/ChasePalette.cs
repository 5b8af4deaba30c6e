namespace MonsterChase.Game;

/// <summary>The colours of the chase player, its props and its controls; shared ones come from the game's theme.</summary>
public static class ChasePalette
{
    public static Color Skin => ThemePalette.Skin;
    public static Color Eye => ThemePalette.Eye;
    public static Color Player => ThemePalette.Player;
    public static Color Rival => ThemePalette.Rivals[0];
    public static Color Cardboard => new(0.78f, 0.6f, 0.38f);
    public static Color CardboardDark => new(0.6f, 0.44f, 0.26f);
    public static Color Arrow => ThemePalette.Highlight;
    public static Color SpotLight => new(1f, 0.95f, 0.7f, 0.22f);

    /// <summary>The blob shadow's core and its fainter rim: a cool dark, never pure black.</summary>
    public static Color ShadowCore => new(0.06f, 0.08f, 0.14f, 0.3f);

    public static Color ShadowRim => new(0.06f, 0.08f, 0.14f, 0.15f);
    public static Color ControlFill => new(1f, 1f, 1f, 0.35f);
    public static Color ControlEdge => new(0.16f, 0.16f, 0.2f, 0.6f);
    public static Color Knob => new(1f, 1f, 1f, 0.85f);
    public static Color JumpButton => ThemePalette.Primary;
    public static Color HideButton => ThemePalette.Warning;
    public static Color CameraButton => ThemePalette.Secondary;
    public static Color Label => ThemePalette.TextLight;
    public static Color LabelOutline => ThemePalette.TextOutline;

    /// <summary>Base colours of the nine clothes skins, by index.</summary>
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
        new(0.55f, 0.25f, 0.7f),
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
        new(1f, 0.82f, 0.3f),
    ];
}
