/*
 * Holds the chase levels as data and joins them into one array when the class is initialised. All
 * reads First and then Later, and both build their layouts through P, which makes a floor point,
 * and B, which makes a box. After that, callers share the same array and layout objects.
 * Coordinates are measured from the middle of the arena, with x across its width and z along its
 * depth, so a level reaches from minus to plus its half sizes. Building the list checks nothing;
 * ChaseLevelChecks.Check holds the rules on counts, spacing and free ground that an edited level
 * has to meet.
 */
namespace MonsterChase.Game;

/// <summary>
/// The authored chase levels in the order they are played: arenas, obstacles, items and hazards grow from the first
/// to the last. Every difficulty plays this one list.
/// </summary>
internal static partial class ChaseLevelLayouts
{
    /// <summary>
    /// First and Later are properties, not static fields, so this line works wherever they are
    /// declared; static fields spread over the parts of a partial class would have no sure
    /// initialisation order, and one could still be null here. Read levels from All rather than
    /// from the two properties: each read of those builds new arrays, and record equality compares
    /// arrays by reference, so the same level read twice would not be equal. The readonly modifier
    /// fixes the array reference only, so its elements can still be replaced. Inserting a level
    /// shifts the index of each one after it.
    /// </summary>
    public static readonly ChaseLevelLayout[] All = [.. First, .. Later];

    /// <summary>Levels 1 to 10.</summary>
    private static ChaseLevelLayout[] First =>
    [
        new()
        {
            // CountAIPro is written out as 0 because leaving it out gives 1, while the missing
            // SpawnYaw gives 0 and the missing Hazards an empty array. All five rival starts are
            // checked even with no rivals: here x -3, 3, -1.5 and 1.5 at z -9, and one behind at
            // (0, -10.5), inside the limit of 11.2. Three items need at least six candidates;
            // eight are given. Gaps can be small: the block at (5, -2) keeps points out up to z
            // -0.2, so the purple spawn at (4, 0) clears it by 0.2. Podium needs only its centre
            // free of blocks, but its 4 by 1.4 footprint then blocks the other points.
            Name = "courtyard", CountItem = 3, TypeItem = 0, CountAIPro = 0, HalfWidth = 12f, HalfDepth = 12f,
            Spawn = P(0f, -9f), Table = P(0f, 8f), Podium = P(-7f, 7f),
            Obstacles = [B(-5f, -2f, 2f, 2f), B(5f, -2f, 2f, 2f), B(0f, 2f, 4f, 1f, 1.2f), B(9f, 9f, 1.5f, 1.5f, 1f, 30f)],
            Items = [P(-8f, -6f), P(8f, -6f), P(-9f, 1f), P(9f, 1f), P(-3f, 5f), P(4f, 4f), P(-6f, -9f), P(6f, -9f)],
            Patrols = [[P(-8f, 4f), P(8f, 4f), P(8f, -4f), P(-8f, -4f)]],
            PurpleSpawns = [P(-4f, 0f), P(4f, 0f), P(0f, -5f)],
        },
        new()
        {
            Name = "garden rows", CountItem = 3, TypeItem = 1, CountAIPro = 1, HalfWidth = 13f, HalfDepth = 12f,
            Spawn = P(-9f, -8f), SpawnYaw = 45f, Table = P(8f, 7f), Podium = P(10f, 0f),
            Obstacles = [B(-4f, -3f, 8f, 1f, 1.2f), B(4f, 1f, 8f, 1f, 1.2f), B(-4f, 5f, 6f, 1f, 1.2f)],
            Items = [P(-10f, -1f), P(10f, -4f), P(0f, -6f), P(-2f, 2.5f), P(6f, 3.5f), P(-10f, 8f), P(10f, -9f), P(2f, -1f)],
            Patrols = [[P(-10f, -5f), P(10f, -5f)], [P(-10f, 3f), P(0f, 3f), P(0f, 8f)]],
            PurpleSpawns = [P(-8f, -0.5f), P(-6f, 8f), P(6f, -8f)],
        },
        new()
        {
            Name = "crossing", CountItem = 4, TypeItem = 2, CountAIPro = 1, HalfWidth = 13f, HalfDepth = 13f,
            Spawn = P(0f, -10f), Table = P(0f, 0f), Podium = P(0f, 9f),
            Obstacles = [B(-6f, -6f, 3f, 3f), B(6f, -6f, 3f, 3f), B(-6f, 6f, 3f, 3f), B(6f, 6f, 3f, 3f, 2f)],
            Items = [P(-10f, -10f), P(10f, -10f), P(-10f, 10f), P(10f, 10f), P(-3f, 10f), P(-10f, 0f), P(10f, 0f), P(-3f, -6f), P(3f, 6f)],
            Patrols = [[P(-3f, -3f), P(3f, -3f), P(3f, 3f), P(-3f, 3f)]],
            PurpleSpawns = [P(-9f, 5f), P(9f, -5f), P(0f, 7f)],
        },
        new()
        {
            Name = "meadow ponds", CountItem = 4, TypeItem = 0, CountAIPro = 1, HalfWidth = 14f, HalfDepth = 13f,
            Spawn = P(0f, -10f), Table = P(0f, 9f), Podium = P(-9f, 9f),
            Obstacles = [B(-6f, -4f, 3f, 2f), B(6f, -4f, 3f, 2f), B(-7f, 4f, 2f, 3f), B(7f, 4f, 2f, 3f), B(0f, -1f, 2f, 2f, 1.2f)],
            Hazards = [B(0f, 4f, 3f, 1.2f, 0.4f)],
            Items = [P(-10f, -10f), P(10f, -10f), P(-10f, 0f), P(10f, 0f), P(-3f, -5f), P(3f, -5f), P(-4f, 7f), P(4f, 7f), P(0f, -7f)],
            Patrols = [[P(-10f, -7f), P(10f, -7f)], [P(-4f, 1f), P(4f, 1f), P(4f, 6f)]],
            PurpleSpawns = [P(-10f, 5f), P(10f, 5f), P(0f, -4f)],
        },
        new()
        {
            Name = "zigzag", CountItem = 4, TypeItem = 1, CountAIPro = 2, HalfWidth = 12f, HalfDepth = 16f,
            Spawn = P(0f, -12f), Table = P(0f, 12f), Podium = P(-7f, -11f),
            Obstacles = [B(-3f, -6f, 16f, 1f, 1.6f), B(3f, 0f, 16f, 1f, 1.6f), B(-3f, 6f, 16f, 1f, 1.6f)],
            Hazards = [B(5f, -4.5f, 2f, 0.8f, 0.4f), B(-5f, 1.5f, 2f, 0.8f, 0.4f)],
            Items = [P(9f, -9f), P(-9f, -9f), P(-9f, -3f), P(0f, -3f), P(9f, 3f), P(0f, 3f), P(-9f, 9f), P(9f, 9f), P(5f, 12f)],
            Patrols = [[P(-9f, -3f), P(9f, -3f)], [P(-9f, 3f), P(9f, 3f)], [P(-9f, 9f), P(9f, 9f)]],
            PurpleSpawns = [P(0f, -9f), P(0f, 9f), P(6f, 3f)],
        },
        new()
        {
            Name = "warehouse", CountItem = 4, TypeItem = 0, CountAIPro = 2, HalfWidth = 14f, HalfDepth = 14f,
            Spawn = P(-11f, -11f), SpawnYaw = 45f, Table = P(10f, 10f), Podium = P(-9f, 9f),
            Obstacles = [B(-6f, -4f, 1.5f, 8f, 2f), B(0f, 2f, 8f, 1.5f, 2f), B(6f, -6f, 3f, 3f, 1.2f, 45f), B(-2f, 9f, 2f, 2f)],
            Hazards = [B(4f, 6f, 2f, 2f, 0.4f)],
            Items = [P(-11f, 3f), P(-3f, -10f), P(3f, -2f), P(11f, -11f), P(11f, 0f), P(-8f, 11f), P(2f, 11f), P(-2f, -3f), P(8f, 4f)],
            Patrols = [[P(-9f, -9f), P(9f, -9f), P(9f, 6f)], [P(-10f, 6f), P(-3f, 6f), P(-3f, -1f)]],
            PurpleSpawns = [P(0f, -6f), P(-9f, 0f), P(6f, 8f)],
        },
        new()
        {
            Name = "market stalls", CountItem = 5, TypeItem = 1, CountAIPro = 2, HalfWidth = 15f, HalfDepth = 14f,
            Spawn = P(-11f, -10f), SpawnYaw = 45f, Table = P(11f, 10f), Podium = P(-11f, 10f),
            Obstacles = [B(-6f, -6f, 4f, 2f), B(0f, -6f, 4f, 2f), B(6f, -6f, 4f, 2f), B(-6f, 2f, 4f, 2f), B(0f, 2f, 4f, 2f, 1.2f), B(6f, 2f, 4f, 2f)],
            Hazards = [B(-3f, -2f, 2f, 1.5f, 0.4f), B(3f, 6f, 2f, 1.5f, 0.4f)],
            Items =
            [
                P(-12f, -2f), P(-6f, -9f), P(0f, -9f), P(6f, -9f), P(12f, -6f), P(0f, -2f), P(9f, -2f), P(-9f, 6f), P(0f, 6f),
                P(-6f, 11f), P(3f, 11f), P(12f, 2f),
            ],
            Patrols = [[P(-9f, -2f), P(9f, -2f)], [P(-9f, 6f), P(9f, 6f)]],
            PurpleSpawns = [P(-12f, 6f), P(12f, -10f), P(0f, 10f)],
        },
        new()
        {
            Name = "pillars", CountItem = 5, TypeItem = 2, CountAIPro = 2, HalfWidth = 15f, HalfDepth = 14f,
            Spawn = P(-12f, 0f), SpawnYaw = 90f, Table = P(11f, 0f), Podium = P(-12f, 9f),
            Obstacles =
            [
                B(-6f, -6f, 1.5f, 1.5f, 2.5f), B(-6f, 0f, 1.5f, 1.5f, 2.5f), B(-6f, 6f, 1.5f, 1.5f, 2.5f),
                B(0f, -3f, 1.5f, 1.5f, 2.5f), B(0f, 3f, 1.5f, 1.5f, 2.5f), B(6f, -6f, 1.5f, 1.5f, 2.5f), B(6f, 6f, 1.5f, 1.5f, 2.5f),
            ],
            Hazards = [B(3f, 0f, 1.5f, 1.5f, 0.4f)],
            Items = [P(-9f, -10f), P(-9f, 10f), P(-3f, -9f), P(-3f, 9f), P(3f, -9f), P(3f, 9f), P(9f, -10f), P(9f, 10f), P(0f, 0f), P(-3f, 0f), P(8f, -4f)],
            Patrols = [[P(-3f, -6f), P(3f, -6f), P(3f, 6f), P(-3f, 6f)], [P(-9f, -4f), P(-9f, 4f)]],
            PurpleSpawns = [P(-2f, -11f), P(-2f, 11f), P(5f, 0f)],
        },
        new()
        {
            Name = "twin yards", CountItem = 5, TypeItem = 2, CountAIPro = 2, HalfWidth = 16f, HalfDepth = 14f,
            Spawn = P(-12f, 0f), SpawnYaw = 90f, Table = P(12f, 0f), Podium = P(-12f, 10f),
            Obstacles =
            [
                B(0f, -9.5f, 1f, 7f, 2f), B(0f, 0f, 1f, 6f, 2f), B(0f, 9.5f, 1f, 7f, 2f),
                B(-8f, -6f, 3f, 3f), B(-8f, 6f, 3f, 3f, 1.2f), B(8f, -6f, 3f, 3f, 1.2f), B(8f, 6f, 3f, 3f),
            ],
            Hazards = [B(-5f, 0f, 1.5f, 3f, 0.4f), B(5f, 0f, 1.5f, 3f, 0.4f)],
            Items =
            [
                P(-13f, -11f), P(-4f, -11f), P(-4f, 11f), P(-13f, 4f), P(-8f, 0f), P(4f, -11f), P(13f, -11f), P(13f, 11f),
                P(4f, 11f), P(8f, 0f), P(-13f, -4f),
            ],
            Patrols = [[P(-4f, -8f), P(-4f, 8f)], [P(4f, 8f), P(4f, -8f)], [P(10f, -10f), P(10f, 10f)]],
            PurpleSpawns = [P(-10f, -10f), P(10f, -3f), P(0f, 4.5f)],
        },
        new()
        {
            Name = "maze", CountItem = 5, TypeItem = 0, CountAIPro = 3, HalfWidth = 15f, HalfDepth = 15f,
            Spawn = P(-12f, -12f), SpawnYaw = 45f, Table = P(0f, 0f), Podium = P(11f, -11f),
            Obstacles =
            [
                B(-8f, -4f, 1f, 14f, 2f), B(8f, 4f, 1f, 14f, 2f), B(-2f, -9f, 10f, 1f, 2f), B(2f, 9f, 10f, 1f, 2f),
                B(-4f, 4f, 5f, 1f, 2f), B(4f, -4f, 5f, 1f, 2f),
            ],
            Hazards = [B(-4f, -4f, 2f, 2f, 0.4f), B(4f, 4f, 2f, 2f, 0.4f)],
            Items =
            [
                P(-12f, 12f), P(12f, 12f), P(12f, -4f), P(-12f, 2f), P(-5f, 12f), P(5f, -12f), P(0f, 6f), P(0f, -6f),
                P(-5f, 0f), P(5f, 0f), P(11f, 7f),
            ],
            Patrols = [[P(-11f, -6f), P(-11f, 11f), P(5f, 11f)], [P(11f, 6f), P(11f, -8f), P(-5f, -11f)], [P(-5f, 6f), P(5f, 6f), P(5f, -6f), P(-5f, -6f)]],
            PurpleSpawns = [P(-11f, 6f), P(11f, -6f), P(0f, 12f), P(0f, -12f)],
        },
    ];

    /// <summary>
    /// The second argument is z, not height: P(0f, -9f) gives (0, 0, -9). Keeping y at 0 puts each
    /// authored point on the floor plane. It also means that two items with equal x and z are equal
    /// vectors, which is what the duplicate test in ChaseLevelChecks.Check relies on, while its
    /// free-ground tests look at x and z alone.
    /// </summary>
    private static Vector3 P(float x, float z) => new(x, 0f, z);

    /// <summary>
    /// Position is the centre of the box, and width and depth are full sizes along x and z before
    /// the turn: B(0f, 2f, 4f, 1f, 1.2f) covers x -2 to 2 and z 1.5 to 2.5. Height and yaw are both
    /// passed on, so the defaults here decide, and changing those of LevelBlock would not alter
    /// these levels. Yaw is in degrees and widens the reach along the axes: with the 0.8 margin a 3
    /// by 3 box blocks points up to 2.3 from its centre along x, but about 3.25 when turned by 45.
    /// </summary>
    private static LevelBlock B(float x, float z, float width, float depth, float height = 1.6f, float yaw = 0f) =>
        new(x, z, width, depth, height, yaw);
}
