/*
 * Holds the fixed colours that the bird chase's course, player, bird and screen builders share, so
 * that a change here reaches the world and the matching interface element together.
 */
namespace MonsterChase.Game;

/// <summary>The bird chase colours: a bright sky course with warm floors, red danger and cyan drone targets.</summary>
internal static class BirdPalette
{
    public static readonly Color Sky = new(0.55f, 0.78f, 0.95f);
    public static readonly Color Sun = new(1f, 0.96f, 0.88f);
    public static readonly Color Ambient = new(0.5f, 0.55f, 0.65f);
    public static readonly Color Floor = new(0.93f, 0.78f, 0.52f);
    public static readonly Color FloorEdge = new(0.75f, 0.55f, 0.32f);
    public static readonly Color Wall = new(0.45f, 0.5f, 0.85f);
    /// <summary>
    /// Also fills the player's progress bar.
    /// </summary>
    public static readonly Color Platform = new(0.35f, 0.8f, 0.45f);
    public static readonly Color Danger = new(0.92f, 0.22f, 0.2f);
    /// <summary>
    /// Shared by the drone targets, the drone's eye and the drone button, which ties them together
    /// on sight.
    /// </summary>
    public static readonly Color Target = new(0.2f, 0.9f, 1f);
    public static readonly Color KnockTarget = new(1f, 0.4f, 0.75f);
    public static readonly Color Finish = new(1f, 0.85f, 0.2f);
    /// <summary>
    /// Also fills the bird's progress bar, so the bar matches the body.
    /// </summary>
    public static readonly Color Bird = new(0.6f, 0.25f, 0.8f);
    public static readonly Color Beak = new(1f, 0.7f, 0.15f);
    public static readonly Color Drone = new(0.25f, 0.28f, 0.32f);
    public static readonly Color Rotor = new(0.85f, 0.9f, 0.95f);
}
