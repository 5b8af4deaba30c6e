namespace MonsterChase.Game;

/// <summary>The fixed opacity of the result popups' dimmed backgrounds.</summary>
internal static class PopupDim
{
    public const float Alpha = 0.85f;

    /// <summary>The theme's dim at the popups' opacity.</summary>
    public static Color Colour => new(ThemePalette.Dim.R, ThemePalette.Dim.G, ThemePalette.Dim.B, Alpha);

    public static void Apply(Image? background)
    {
        if (background != null)
            background.Color = new Color(background.Color.R, background.Color.G, background.Color.B, Alpha);
    }
}
