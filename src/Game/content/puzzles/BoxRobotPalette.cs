/*
 * Holds the fixed colours that the room, the scene light and the puzzle faces read by name. Some
 * entries serve several unlike parts, so retinting one can reach further than its name suggests.
 * The arrays are read by position: the circle face casts index c of Circles to CircleColor, and
 * the claw face takes Things[k] for look k, so reordering or shortening them changes or breaks
 * those puzzles. Readonly guards only the array references, so callers must not write to the
 * elements.
 */
namespace MonsterChase.Game;

/// <summary>The box-robot room's colours: a dim workshop, a grey steel cube with bright puzzle parts.</summary>
internal static class BoxRobotPalette
{
    /// <summary>
    /// Serves as both the fog colour and the player camera's clear colour; the two must match or
    /// distant walls would fade into a different shade than the background.
    /// </summary>
    public static readonly Color Fog = new(0.2f, 0.22f, 0.3f);
    public static readonly Color Floor = new(0.32f, 0.33f, 0.4f);
    public static readonly Color Wall = new(0.26f, 0.27f, 0.35f);
    public static readonly Color Steel = new(0.55f, 0.58f, 0.64f);
    public static readonly Color FacePlate = new(0.16f, 0.17f, 0.22f);
    public static readonly Color Rivet = new(0.75f, 0.77f, 0.8f);
    /// <summary>
    /// Shared by the room's crates, the claw's pit floor and its bin, and darkened by 0.9 for the
    /// Storeroom floor.
    /// </summary>
    public static readonly Color Platform = new(0.4f, 0.3f, 0.22f);
    public static readonly Color Segment = new(0.3f, 0.32f, 0.38f);
    public static readonly Color Green = new(0.2f, 0.9f, 0.35f);
    public static readonly Color Arrow = new(0.95f, 0.25f, 0.2f);
    public static readonly Color Button = new(0.95f, 0.3f, 0.25f);
    /// <summary>
    /// Colours the circle face's time bar and also the claw face's lamp.
    /// </summary>
    public static readonly Color Bar = new(1f, 0.8f, 0.2f);
    public static readonly Color Eye = new(1f, 0.9f, 0.3f);
    public static readonly Color Mouth = new(0.1f, 0.02f, 0.04f);
    public static readonly Color Tile = new(0.42f, 0.44f, 0.5f);
    public static readonly Color PipeMetal = new(0.78f, 0.62f, 0.36f);
    public static readonly Color Water = new(0.25f, 0.65f, 1f);
    public static readonly Color SourceTile = new(0.2f, 0.36f, 0.6f);
    public static readonly Color OutletTile = new(0.3f, 0.5f, 0.36f);
    public static readonly Color Sun = new(0.9f, 0.9f, 1f);
    public static readonly Color Ambient = new(0.4f, 0.42f, 0.52f);

    /// <summary>Piano key colours by <see cref="PianoColor"/> value: blue, green, yellow, red, violet.</summary>
    public static readonly Color[] PianoKeys =
    [
        new(0.25f, 0.45f, 1f), new(0.2f, 0.85f, 0.3f), new(1f, 0.88f, 0.2f), new(0.95f, 0.2f, 0.2f), new(0.7f, 0.3f, 0.95f),
    ];

    /// <summary>Circle colours by <see cref="CircleColor"/> value.</summary>
    public static readonly Color[] Circles =
    [
        new(0.95f, 0.2f, 0.2f), new(1f, 0.9f, 0.2f), new(0.2f, 0.9f, 0.3f), new(0.2f, 0.9f, 0.95f), new(0.25f, 0.4f, 1f), new(0.7f, 0.3f, 0.95f),
    ];

    public static readonly Color MazePlate = new(0.24f, 0.2f, 0.3f);
    public static readonly Color MazeBlock = new(0.55f, 0.45f, 0.75f);
    public static readonly Color Ball = new(1f, 0.6f, 0.15f);

    /// <summary>The claw's things by look: red, yellow, green, blue, violet, orange.</summary>
    public static readonly Color[] Things =
    [
        new(0.95f, 0.25f, 0.25f), new(1f, 0.88f, 0.2f), new(0.25f, 0.85f, 0.35f), new(0.3f, 0.5f, 1f), new(0.75f, 0.35f, 0.95f), new(1f, 0.55f, 0.15f),
    ];
}
