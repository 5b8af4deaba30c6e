/*
 * Holds the fixed colours of the hide-and-seek park, its characters and its interface, given as
 * red, green and blue from 0 to 1 with an optional alpha, so that the builders share one value for
 * each.
 */
namespace MonsterChase.Game;

/// <summary>The hide-and-seek colours: a park with hedges and crates, bright hiders, purple seekers with red fans.</summary>
internal static class HidingPalette
{
    public static readonly Color Sky = new(0.55f, 0.72f, 0.88f);
    public static readonly Color Grass = new(0.55f, 0.78f, 0.42f);
    public static readonly Color Path = new(0.86f, 0.8f, 0.64f);
    public static readonly Color Hedge = new(0.24f, 0.52f, 0.26f);
    public static readonly Color Crate = new(0.72f, 0.52f, 0.3f);
    public static readonly Color Rock = new(0.6f, 0.6f, 0.62f);
    public static readonly Color Fence = new(0.9f, 0.9f, 0.86f);
    public static readonly Color Train = new(0.9f, 0.3f, 0.25f);
    public static readonly Color Seeker = new(0.55f, 0.22f, 0.78f);
    public static readonly Color Cage = new(0.35f, 0.35f, 0.4f);
    /// <summary>
    /// The fourth value is alpha: at 0.28 the colour is mostly see-through when blended.
    /// </summary>
    public static readonly Color Fan = new(1f, 0.25f, 0.2f, 0.28f);
    public static readonly Color Foot = new(0.3f, 0.24f, 0.18f, 1f);
    public static readonly Color Alert = new(1f, 0.2f, 0.15f);

    /// <summary>
    /// Order matters: the level builder cycles through by index, so a sixth hider gets the first
    /// colour again, and the icon badge reads entry 1.
    /// </summary>
    public static readonly Color[] Hiders =
    [
        new(0.2f, 0.55f, 0.95f),
        new(1f, 0.8f, 0.2f),
        new(0.95f, 0.45f, 0.7f),
        new(0.3f, 0.85f, 0.8f),
        new(1f, 0.55f, 0.15f),
    ];
}
