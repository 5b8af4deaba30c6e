/*
 * Holds the shared colours as properties that build a new value at each read, so a caller that
 * alters what it got does not affect the others. This also goes for the Props array, which is
 * allocated anew each time and is better read once when used in a loop.
 */
using MonsterChase.Engine;

namespace MonsterChase.App;

/// <summary>The colours of the development scenes, in one place.</summary>
internal static class DevPalette
{
    public static Color Sky => new(0.62f, 0.76f, 0.9f);
    public static Color Ambient => new(0.38f, 0.42f, 0.52f);
    public static Color Sun => new(1f, 0.9f, 0.74f);
    public static Color Floor => new(0.8f, 0.84f, 0.76f);
    public static Color Wall => new(0.64f, 0.69f, 0.63f);
    public static Color Eye => new(0.12f, 0.12f, 0.16f);
    public static Color Player => new(0.2f, 0.55f, 0.95f);
    public static Color RivalPink => new(0.95f, 0.45f, 0.65f);
    public static Color RivalYellow => new(0.98f, 0.78f, 0.25f);
    public static Color Monster => new(0.35f, 0.8f, 0.3f);
    public static Color Mouth => new(0.45f, 0.08f, 0.1f);
    public static Color Highlight => new(1f, 0.85f, 0.2f);
    /// <summary>
    /// The fourth number is the alpha, 0.3 here, so the material using it must be transparent for
    /// it to show.
    /// </summary>
    public static Color VisionIdle => new(1f, 0.75f, 0.3f, 0.3f);
    public static Color Path => new(1f, 1f, 1f, 0.8f);

    /// <summary>Mid tones for props and the cubes of the performance scenes.</summary>
    public static Color[] Props =>
    [
        new(0.85f, 0.5f, 0.35f),
        new(0.45f, 0.65f, 0.85f),
        new(0.6f, 0.75f, 0.45f),
        new(0.8f, 0.7f, 0.45f),
        new(0.7f, 0.55f, 0.8f),
    ];
}
