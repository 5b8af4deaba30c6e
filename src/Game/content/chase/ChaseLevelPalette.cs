namespace MonsterChase.Game;

/// <summary>The chase level's colours, in one place until the shared theme takes them over.</summary>
internal static class ChaseLevelPalette
{
    public static readonly Color Floor = new(0.80f, 0.85f, 0.76f);
    public static readonly Color Wall = new(0.62f, 0.67f, 0.60f);
    public static readonly Color Obstacle = new(0.55f, 0.60f, 0.72f);
    public static readonly Color Crate = new(0.78f, 0.62f, 0.42f);
    public static readonly Color Hazard = new(0.85f, 0.20f, 0.22f);
    public static readonly Color Table = new(0.72f, 0.52f, 0.34f);
    public static readonly Color RedZone = new(0.95f, 0.30f, 0.28f, 0.55f);
    public static readonly Color Podium = new(0.96f, 0.84f, 0.36f);
    public static readonly Color Glow = new(1f, 0.92f, 0.45f, 0.6f);
    public static readonly Color PathPiece = new(1f, 0.55f, 0.15f);
    public static readonly Color Diamond = new(0.30f, 0.90f, 1f);
    public static readonly Color Sky = new(0.62f, 0.80f, 0.95f);
    public static readonly Color Sun = new(1f, 0.95f, 0.85f);
    public static readonly Color Ambient = new(0.42f, 0.46f, 0.58f);

    /// <summary>Revive blink (entries 0 and 1), then the hint arrow's item and exit colours.</summary>
    public static readonly Color[] GameplayColours =
    [
        Color.White,
        new(1f, 0.35f, 0.35f),
        new(0.30f, 0.95f, 0.40f),
        new(1f, 0.85f, 0.20f),
    ];

    /// <summary>One colour per item of a level, so every item wears a texture of its own.</summary>
    public static readonly Color[] Items =
    [
        new(0.95f, 0.35f, 0.35f),
        new(0.35f, 0.65f, 0.98f),
        new(0.40f, 0.85f, 0.40f),
        new(0.98f, 0.80f, 0.25f),
        new(0.75f, 0.45f, 0.95f),
        new(0.98f, 0.55f, 0.20f),
        new(0.30f, 0.85f, 0.85f),
        new(0.95f, 0.50f, 0.75f),
        new(0.60f, 0.80f, 0.30f),
        new(0.55f, 0.55f, 0.95f),
    ];
}
