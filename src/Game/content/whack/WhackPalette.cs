/*
 * Fixed colours that the room, the player's arms, the screen and the lighting share, so those
 * parts stay matched. The Color fields use channels from 0 to 1, while the SewerColor entries run
 * up to 255, so numbers cannot be copied from one kind to the other. The arrays are readonly
 * references only: writing to an element would change it for every reader.
 */
namespace MonsterChase.Game;

/// <summary>The whack room's colours: a pale sewer room, saturated pipes and monsters.</summary>
internal static class WhackPalette
{
    /// <summary>
    /// Used both for the scene fog and as the view's default clear colour, so distant geometry
    /// fades into the background.
    /// </summary>
    public static readonly Color Fog = new(0.62f, 0.68f, 0.66f);
    public static readonly Color Floor = new(0.72f, 0.76f, 0.72f);
    /// <summary>
    /// WhackRoom lowers each channel by 0.04 per map number, so map 2 gets 0.5, 0.56, 0.54.
    /// </summary>
    public static readonly Color Wall = new(0.58f, 0.64f, 0.62f);
    public static readonly Color Trim = new(0.46f, 0.52f, 0.5f);
    public static readonly Color Water = new(0.36f, 0.55f, 0.5f);
    public static readonly Color PipeMetal = new(0.42f, 0.45f, 0.48f);
    public static readonly Color PipeInside = new(0.1f, 0.12f, 0.12f);
    public static readonly Color Cover = new(0.35f, 0.37f, 0.38f);
    public static readonly Color Sleeve = new(0.2f, 0.55f, 0.95f);
    public static readonly Color Glove = new(1f, 0.82f, 0.25f);
    public static readonly Color Eye = new(1f, 1f, 0.92f);
    public static readonly Color Pupil = new(0.08f, 0.06f, 0.06f);
    public static readonly Color Mouth = new(0.35f, 0.02f, 0.06f);
    public static readonly Color Tooth = new(0.98f, 0.97f, 0.9f);
    public static readonly Color Gem = new(0.25f, 0.95f, 1f);
    public static readonly Color Sun = new(1f, 0.95f, 0.85f);
    public static readonly Color Ambient = new(0.45f, 0.5f, 0.58f);

    /// <summary>Skins of the monsters, one saturated colour each.</summary>
    public static readonly Color[] MonsterSkins =
    [
        new(0.55f, 0.2f, 0.85f), new(0.15f, 0.75f, 0.3f), new(0.95f, 0.45f, 0.1f), new(0.9f, 0.15f, 0.45f),
    ];

    /// <summary>Custom pipe colours some loops use.</summary>
    public static readonly SewerColor[] PipeColours =
    [
        new(40, 200, 90, 255), new(250, 120, 20, 255), new(160, 60, 220, 255), new(20, 190, 220, 255), new(240, 60, 140, 255),
    ];
}
