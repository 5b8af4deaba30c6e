/*
 * Fixed RGB colours, with channels from 0 to 1, that the worm builders read for parts, lighting
 * and screen. Several serve more than one place, so changing one recolours all its users.
 */
namespace MonsterChase.Game;

/// <summary>The worm course colours: a dusky warehouse of pale wood and grey walls, a lime worm, red stop lights.</summary>
internal static class WormPalette
{
    /// <summary>
    /// Passed to both the scene lighting and the player's build, which keeps the two matched.
    /// </summary>
    public static readonly Color Sky = new(0.42f, 0.47f, 0.58f);
    public static readonly Color Sun = new(1f, 0.93f, 0.82f);
    public static readonly Color Ambient = new(0.48f, 0.5f, 0.6f);
    public static readonly Color Floor = new(0.86f, 0.8f, 0.68f);
    public static readonly Color FloorEdge = new(0.66f, 0.58f, 0.46f);
    public static readonly Color Wall = new(0.6f, 0.63f, 0.68f);
    public static readonly Color Crate = new(0.76f, 0.55f, 0.3f);
    public static readonly Color Pipe = new(0.42f, 0.52f, 0.5f);
    public static readonly Color Water = new(0.3f, 0.55f, 0.6f);
    public static readonly Color Ripple = new(0.7f, 0.88f, 0.9f);
    public static readonly Color Post = new(0.3f, 0.32f, 0.36f);
    public static readonly Color Lamp = new(1f, 0.16f, 0.12f);
    public static readonly Color Gate = new(0.35f, 0.35f, 0.4f);
    /// <summary>
    /// Also tints the grape's aim mark, at 0.6 alpha.
    /// </summary>
    public static readonly Color Finish = new(1f, 0.85f, 0.2f);
    public static readonly Color Grape = new(0.58f, 0.2f, 0.78f);
    public static readonly Color Vine = new(0.3f, 0.55f, 0.25f);
    /// <summary>
    /// Skull, odd-numbered tail segments and the worm's progress bar; WormBand takes the even ones,
    /// starting right behind the head.
    /// </summary>
    public static readonly Color Worm = new(0.55f, 0.9f, 0.2f);
    public static readonly Color WormBand = new(0.38f, 0.7f, 0.12f);
    public static readonly Color Mouth = new(0.75f, 0.08f, 0.15f);
    public static readonly Color Tooth = new(1f, 0.98f, 0.9f);
    public static readonly Color Stop = new(0.9f, 0.12f, 0.12f);
}
