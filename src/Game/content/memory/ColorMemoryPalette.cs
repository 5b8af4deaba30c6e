/*
 * Supplies the shades for the colour memory room and the table that maps a button's symbol to its
 * display colour. ColorMemoryRoom builds one template for each entry of Rooms and Floors, so their
 * lengths, 3 and 2, need to agree with MapCount and GroundCount in ColorMemoryLevels, which bound
 * the indexes a loop picks.
 */
namespace MonsterChase.Game;

/// <summary>The colour memory room's colours and the display colour of every button colour.</summary>
internal static class ColorMemoryPalette
{
    public static readonly Color Sky = new(0.12f, 0.1f, 0.16f);
    public static readonly Color Sun = new(1f, 0.94f, 0.88f);
    public static readonly Color Ambient = new(0.42f, 0.4f, 0.5f);
    public static readonly Color Pedestal = new(0.22f, 0.22f, 0.26f);
    public static readonly Color Rim = new(0.55f, 0.55f, 0.6f);
    /// <summary>
    /// Also the text colour of the symbols on buttons and screens, where a white outline keeps it
    /// readable.
    /// </summary>
    public static readonly Color TvFrame = new(0.1f, 0.1f, 0.12f);
    public static readonly Color Monster = new(0.35f, 0.75f, 0.3f);
    public static readonly Color MonsterBelly = new(0.75f, 0.9f, 0.55f);

    /// <summary>Walls and trims of the three rooms.</summary>
    public static readonly (Color Wall, Color Trim)[] Rooms =
    [
        (new Color(0.42f, 0.36f, 0.52f), new Color(0.3f, 0.25f, 0.38f)),
        (new Color(0.3f, 0.42f, 0.5f), new Color(0.2f, 0.3f, 0.36f)),
        (new Color(0.5f, 0.38f, 0.32f), new Color(0.36f, 0.26f, 0.22f)),
    ];

    /// <summary>Tiles of the two floors.</summary>
    public static readonly (Color A, Color B)[] Floors =
    [
        (new Color(0.7f, 0.68f, 0.74f), new Color(0.58f, 0.56f, 0.64f)),
        (new Color(0.62f, 0.7f, 0.66f), new Color(0.5f, 0.58f, 0.56f)),
    ];

    /// <summary>
    /// Builds a new array on each call. Only colours have entries; J, G, E and QuestionMask, which
    /// some loops use, have none.
    /// </summary>
    public static ColorType_S[] Types() =>
    [
        Type(ColorSymbol.Red, new Color(0.92f, 0.16f, 0.16f)),
        Type(ColorSymbol.Green, new Color(0.18f, 0.8f, 0.25f)),
        Type(ColorSymbol.Blue, new Color(0.15f, 0.4f, 0.95f)),
        Type(ColorSymbol.Violet, new Color(0.6f, 0.25f, 0.9f)),
        Type(ColorSymbol.Yellow, new Color(1f, 0.88f, 0.15f)),
        Type(ColorSymbol.Black, new Color(0.06f, 0.06f, 0.08f)),
        Type(ColorSymbol.White, new Color(0.96f, 0.96f, 0.96f)),
        Type(ColorSymbol.Orange, new Color(1f, 0.55f, 0.1f)),
    ];

    /// <summary>
    /// Both colour fields get the same value, so the HDR one is no brighter than the plain one.
    /// </summary>
    private static ColorType_S Type(ColorSymbol c, Color colour) => new() { m_ColorType = c, m_Color32 = colour, m_ColorHDR = colour };
}
