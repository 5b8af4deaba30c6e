/*
 * Keeps the fixed colours that the long-legs level reads while it is built. LongLegsScene passes
 * Sky both to the scene light and to the player's build, so the two share one shade.
 * LongLegsScreen paints the monster's progress bar with Monster, so changing that field recolours
 * the bar too.
 */
namespace MonsterChase.Game;

/// <summary>The long-legs colours: a dusky warehouse course with pale floors, a magenta monster and glowing green grapes.</summary>
internal static class LongLegsPalette
{
    public static readonly Color Sky = new(0.32f, 0.36f, 0.5f);
    public static readonly Color Sun = new(1f, 0.93f, 0.82f);
    public static readonly Color Ambient = new(0.45f, 0.5f, 0.62f);
    public static readonly Color Floor = new(0.82f, 0.84f, 0.76f);
    public static readonly Color FloorEdge = new(0.6f, 0.62f, 0.55f);
    public static readonly Color Wall = new(0.58f, 0.6f, 0.66f);
    public static readonly Color Pipe = new(0.36f, 0.6f, 0.52f);
    public static readonly Color Crate = new(0.78f, 0.55f, 0.3f);
    public static readonly Color Door = new(0.42f, 0.46f, 0.78f);
    public static readonly Color Danger = new(0.92f, 0.22f, 0.2f);
    /// <summary>
    /// The one colour here with an alpha: at 0.35 it covers about a third where the material
    /// blends.
    /// </summary>
    public static readonly Color Glass = new(0.6f, 0.9f, 1f, 0.35f);
    public static readonly Color Rope = new(0.45f, 0.32f, 0.2f);
    public static readonly Color Grape = new(0.45f, 0.95f, 0.35f);
    public static readonly Color Finish = new(1f, 0.85f, 0.2f);
    public static readonly Color Monster = new(0.78f, 0.12f, 0.45f);
    public static readonly Color MonsterDark = new(0.45f, 0.06f, 0.26f);
    public static readonly Color Mouth = new(0.25f, 0.02f, 0.06f);
    public static readonly Color Tooth = new(0.97f, 0.95f, 0.88f);
}
