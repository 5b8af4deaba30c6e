/*
 * Holds fixed colours, sizes and one helper, with no state that changes. Colours are readonly
 * fields made when the class is first used, while the sizes are compile-time constants. Darker
 * scales red, green and blue by its factor and drops the alpha, so Primary at 0.5 gives 0.135,
 * 0.37, 0.175 at full opacity.
 */
namespace MonsterChase.Game;

/// <summary>Colours and sizes of the popups and the chase screen, in one place.</summary>
internal static class PopupPalette
{
    /// <summary>
    /// Takes its opacity from PopupDim, so changing that constant changes this dim too, but
    /// PopupDim.Colour reads its red, green and blue from ThemePalette.
    /// </summary>
    public static readonly Color Dim = new(0.05f, 0.06f, 0.1f, PopupDim.Alpha);
    public static readonly Color Panel = new(0.96f, 0.95f, 0.92f);
    public static readonly Color PanelEdge = new(0.45f, 0.42f, 0.38f);
    public static readonly Color Ink = new(0.16f, 0.16f, 0.2f);
    public static readonly Color Primary = new(0.27f, 0.74f, 0.35f);
    public static readonly Color Advert = new(0.98f, 0.62f, 0.16f);
    public static readonly Color Secondary = new(0.25f, 0.55f, 0.95f);
    public static readonly Color Danger = new(0.9f, 0.26f, 0.24f);
    public static readonly Color Muted = new(0.62f, 0.62f, 0.64f);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.35f);
    public static readonly Color Gold = new(1f, 0.8f, 0.15f);
    public static readonly Color Diamond = new(0.3f, 0.9f, 0.95f);
    public static readonly Color Track = new(0.82f, 0.81f, 0.78f);
    public static readonly Color Pill = new(0.12f, 0.14f, 0.2f, 0.8f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color TextOutline = new(0f, 0f, 0f, 0.6f);

    /// <summary>The colour's edge shade: darker, opaque.</summary>
    public static Color Darker(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, 1f);

    public const float Radius = 24f;
    public const float Outline = 4f;
    /// <summary>
    /// Text sizes are whole numbers, unlike the float lengths around them.
    /// </summary>
    public const int Title = 80;
    public const int Label = 44;
    public const int Small = 32;
    public const float ButtonHeight = 130f;
}
