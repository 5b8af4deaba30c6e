namespace MonsterChase.Game;

/// <summary>The shooter's colours: a sunny yard, a brick wall, monsters whose colour tells the hits they have left.</summary>
internal static class ShootingPalette
{
    public static readonly Color Sky = new(0.6f, 0.78f, 0.95f);
    public static readonly Color Grass = new(0.5f, 0.74f, 0.4f);
    public static readonly Color Brick = new(0.74f, 0.4f, 0.32f);
    public static readonly Color BrickTrim = new(0.55f, 0.3f, 0.26f);
    public static readonly Color Ledge = new(0.45f, 0.45f, 0.5f);
    public static readonly Color Ball = new(1f, 0.9f, 0.25f);
    public static readonly Color Gun = new(0.25f, 0.3f, 0.4f);
    public static readonly Color Label = Color.White;

    /// <summary>The monster's look by hits left: 0 (falling), 1, 2, … ; the last one beyond.</summary>
    public static readonly Color[] ByHits =
    [
        new(0.55f, 0.55f, 0.55f),
        new(0.3f, 0.8f, 0.25f),
        new(1f, 0.85f, 0.2f),
        new(1f, 0.55f, 0.1f),
        new(0.92f, 0.25f, 0.25f),
        new(0.6f, 0.25f, 0.85f),
        new(0.2f, 0.35f, 0.9f),
    ];
}
