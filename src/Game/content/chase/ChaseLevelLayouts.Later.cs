/*
 * Supplies the second half of the list that All joins together, as ten complete layouts written as
 * plain data. Later is a property whose getter builds new layouts on each read; All reads it once,
 * after First, so an entry's place here sets its place in the whole list. P and B, declared in the
 * other half of the class, turn the short numbers into floor points and boxes. Nothing here tests
 * an entry: the limits it must keep are in ChaseLevelChecks.Check, which throws a ContentException
 * naming the level and the field. Move one wall and every nearby point has to be measured again.
 */
namespace MonsterChase.Game;

internal static partial class ChaseLevelLayouts
{
    /// <summary>Levels 11 to 20.</summary>
    private static ChaseLevelLayout[] Later =>
    [
        new()
        {
            // CountItem 5 calls for at least 10 different Items positions; 11 are given. A half
            // size of 16 less the 0.8 margin keeps points within 15.2 of the centre on each axis,
            // so the rival start behind Spawn, at z -14.5, still fits. Items must also stay out of
            // the red zone, which with the margin covers 2.5 either side of Table in x and 2.25 in
            // z: P(0f, 10f) is 3 away in z and passes. It also clears the low wall at z 8, which
            // blocks up to z 9.3. Check tests patrol points, not the ground between them.
            Name = "ring road", CountItem = 5, TypeItem = 0, CountAIPro = 2, HalfWidth = 16f, HalfDepth = 16f,
            Spawn = P(0f, -13f), Table = P(0f, 13f), Podium = P(12f, -13f),
            Obstacles =
            [
                B(0f, 0f, 8f, 8f, 2.5f), B(-9f, -9f, 3f, 3f), B(9f, -9f, 3f, 3f), B(-9f, 9f, 3f, 3f, 1.2f), B(9f, 9f, 3f, 3f, 1.2f),
                B(-10f, 0f, 2f, 4f), B(10f, 0f, 2f, 4f), B(0f, 8f, 4f, 1f, 1.2f),
            ],
            Hazards = [B(-6f, -6f, 1.5f, 1.5f, 0.4f), B(6f, 6f, 1.5f, 1.5f, 0.4f), B(6f, -6f, 1.5f, 1.5f, 0.4f)],
            Items =
            [
                P(-13f, -13f), P(13f, -9f), P(-13f, 13f), P(13f, 13f), P(-6f, 0f), P(6f, 0f), P(0f, -6f), P(-6f, 6f),
                P(-13f, 0f), P(13f, 5f), P(0f, 10f),
            ],
            Patrols = [[P(-12.5f, -5f), P(-12.5f, 5f)], [P(12.5f, 5f), P(12.5f, -5f)], [P(-6f, 11f), P(6f, 11f)]],
            PurpleSpawns = [P(-13f, 6f), P(13f, -5f), P(0f, -9f), P(6f, -11f)],
        },
        new()
        {
            Name = "islands", CountItem = 6, TypeItem = 1, CountAIPro = 3, HalfWidth = 16f, HalfDepth = 16f,
            Spawn = P(0f, -11f), Table = P(0f, 10f), Podium = P(8f, -11f),
            Obstacles = [B(-9f, -5f, 4f, 4f, 1.2f), B(9f, -5f, 4f, 4f, 1.2f), B(-9f, 5f, 4f, 4f, 1.2f), B(9f, 5f, 4f, 4f, 1.2f), B(0f, 0f, 3f, 3f, 2.5f, 45f)],
            Hazards = [B(-4f, -5f, 2f, 1.5f, 0.4f), B(4f, -5f, 2f, 1.5f, 0.4f), B(-4f, 5f, 2f, 1.5f, 0.4f), B(4f, 5f, 2f, 1.5f, 0.4f)],
            Items =
            [
                P(-13f, -11f), P(13f, -11f), P(-13f, 0f), P(13f, 0f), P(-13f, 11f), P(13f, 11f), P(-5f, 0f), P(5f, 0f),
                P(0f, -6f), P(-6f, 10f), P(6f, 10f), P(0f, 5f), P(-9f, -11f),
            ],
            Patrols = [[P(-13f, -8f), P(13f, -8f)], [P(-13f, 8f), P(13f, 8f)], [P(-5f, -3f), P(5f, -3f), P(5f, 3f), P(-5f, 3f)]],
            PurpleSpawns = [P(-13f, 5f), P(13f, -5f), P(0f, -9f), P(8f, 11f)],
        },
        new()
        {
            Name = "gauntlet", CountItem = 6, TypeItem = 2, CountAIPro = 4, HalfWidth = 11f, HalfDepth = 20f,
            Spawn = P(0f, -15f), Table = P(0f, 15f), Podium = P(-7f, -14f),
            Obstacles =
            [
                B(-5f, -9f, 8f, 1f, 1.6f), B(5f, -3f, 8f, 1f, 1.6f), B(-5f, 3f, 8f, 1f, 1.6f), B(5f, 9f, 8f, 1f, 1.6f),
                B(7f, 14f, 2f, 2f, 1.2f),
            ],
            Hazards = [B(6f, -9f, 3f, 1f, 0.4f), B(-6f, -3f, 3f, 1f, 0.4f), B(6f, 3f, 3f, 1f, 0.4f), B(-6f, 9f, 3f, 1f, 0.4f)],
            Items =
            [
                P(-8f, -12f), P(8f, -12f), P(-8f, -6f), P(8f, -6f), P(-8f, 0f), P(8f, 0f), P(-8f, 6f), P(8f, 6f),
                P(-8f, 12f), P(0f, 12f), P(0f, -6f), P(0f, 6f), P(3f, 0f),
            ],
            Patrols = [[P(-8f, -6f), P(8f, -6f)], [P(-8f, 0f), P(8f, 0f)], [P(-8f, 6f), P(8f, 6f)], [P(-8f, 12f), P(8f, 12f)]],
            PurpleSpawns = [P(0f, -12f), P(0f, 0f), P(-3f, 12f), P(9f, 12f)],
        },
        new()
        {
            Name = "harbour", CountItem = 6, TypeItem = 1, CountAIPro = 3, HalfWidth = 17f, HalfDepth = 16f,
            Spawn = P(-13f, -12f), SpawnYaw = 45f, Table = P(13f, -12f), Podium = P(-13f, 12f),
            Obstacles =
            [
                B(-8f, 6f, 2f, 14f, 1.2f), B(0f, 8f, 2f, 10f, 1.2f), B(8f, 6f, 2f, 14f, 1.2f), B(-4f, -4f, 2f, 2f),
                B(4f, -6f, 2f, 2f), B(12f, 2f, 2f, 2f), B(-12f, -2f, 2f, 2f), B(0f, -10f, 3f, 1.5f),
            ],
            Hazards = [B(-4f, 9f, 2f, 2f, 0.4f), B(4f, 9f, 2f, 2f, 0.4f), B(12f, 9f, 2f, 2f, 0.4f), B(-12f, 7f, 2f, 2f, 0.4f)],
            Items =
            [
                P(-4f, 13f), P(4f, 13f), P(12f, 13f), P(-12f, 2f), P(-4f, 4f), P(4f, 3f), P(12f, -4f), P(-15f, -8f),
                P(-6f, -12f), P(6f, -12f), P(0f, -6f), P(15f, 6f),
            ],
            Patrols = [[P(-12f, -8f), P(-4f, -8f)], [P(4f, 1f), P(4f, 12f)], [P(12f, -6f), P(15f, 2f)]],
            PurpleSpawns = [P(-4f, -12f), P(15f, -2f), P(10f, 6f), P(-12f, -6f)],
        },
        new()
        {
            Name = "orchard", CountItem = 7, TypeItem = 2, CountAIPro = 3, HalfWidth = 18f, HalfDepth = 17f,
            Spawn = P(0f, -14f), Table = P(0f, 14f), Podium = P(14f, 14f),
            Obstacles =
            [
                B(-12f, -8f, 2f, 2f, 2.5f), B(-6f, -8f, 2f, 2f, 2.5f), B(6f, -8f, 2f, 2f, 2.5f), B(12f, -8f, 2f, 2f, 2.5f),
                B(-12f, 0f, 2f, 2f, 2.5f), B(12f, 0f, 2f, 2f, 2.5f), B(-12f, 8f, 2f, 2f, 2.5f), B(-6f, 8f, 2f, 2f, 2.5f),
                B(6f, 8f, 2f, 2f, 2.5f), B(12f, 8f, 2f, 2f, 2.5f),
            ],
            Hazards = [B(-6f, 0f, 2f, 2f, 0.4f), B(6f, 0f, 2f, 2f, 0.4f), B(-9f, 4f, 1.5f, 1.5f, 0.4f), B(9f, -4f, 1.5f, 1.5f, 0.4f)],
            Items =
            [
                P(-15f, -12f), P(15f, -12f), P(-15f, 12f), P(-9f, -4f), P(9f, 4f), P(-3f, -4f), P(3f, 4f), P(-9f, 12f),
                P(9f, 12f), P(-3f, 12f), P(3f, -12f), P(-15f, 4f), P(15f, -4f), P(0f, 4f), P(0f, -4f), P(-9f, -12f),
                P(9f, -12f),
            ],
            Patrols = [[P(-9f, -12f), P(-9f, 12f)], [P(9f, 12f), P(9f, -12f)], [P(-3f, 0f), P(3f, 0f)], [P(-15f, -4f), P(-15f, 8f)]],
            PurpleSpawns = [P(-15f, -4f), P(15f, 8f), P(0f, -9f), P(-3f, 8f)],
        },
        new()
        {
            Name = "quarry", CountItem = 7, TypeItem = 0, CountAIPro = 3, HalfWidth = 18f, HalfDepth = 18f,
            Spawn = P(-14f, -14f), SpawnYaw = 45f, Table = P(14f, 14f), Podium = P(-14f, 14f),
            Obstacles =
            [
                B(-8f, -8f, 4f, 3f, 2f, 20f), B(0f, -10f, 3f, 4f, 1.6f, -15f), B(8f, -8f, 4f, 4f, 2f, 45f), B(-10f, 0f, 3f, 5f),
                B(0f, 0f, 5f, 5f, 2.5f, 45f), B(10f, 0f, 3f, 5f, 1.6f, 10f), B(-6f, 9f, 4f, 3f, 2f, -20f), B(6f, 10f, 4f, 3f, 1.2f),
                B(13f, 7f, 2f, 3f),
            ],
            Hazards =
            [
                B(-4f, -4f, 1.5f, 1.5f, 0.4f), B(4f, 4f, 1.5f, 1.5f, 0.4f), B(-14f, 6f, 2f, 1.5f, 0.4f), B(14f, -6f, 2f, 1.5f, 0.4f),
                B(0f, 14f, 2f, 1.5f, 0.4f),
            ],
            Items =
            [
                P(-16f, -4f), P(-16f, 8f), P(16f, -16f), P(16f, 4f), P(-4f, 4f), P(4f, -4f), P(-13f, -8f), P(0f, -15f),
                P(8f, -15f), P(-8f, 15f), P(6f, 15f), P(-1f, 9f), P(16f, 10f), P(10f, -13f),
            ],
            Patrols = [[P(-16f, -10f), P(-16f, 2f)], [P(16f, -12f), P(16f, -2f)], [P(-4f, -14f), P(4f, -14f)], [P(-10f, 13f), P(2f, 12f)]],
            PurpleSpawns = [P(10f, -4f), P(-10f, -14f), P(0f, 8f), P(14f, 10f)],
        },
        new()
        {
            Name = "fortress", CountItem = 7, TypeItem = 1, CountAIPro = 4, HalfWidth = 19f, HalfDepth = 19f,
            Spawn = P(0f, -16f), Table = P(0f, 0f), Podium = P(-13f, 14f),
            Obstacles =
            [
                B(-4.75f, 7f, 4.5f, 1f, 2f), B(4.75f, 7f, 4.5f, 1f, 2f), B(-4.75f, -7f, 4.5f, 1f, 2f), B(4.75f, -7f, 4.5f, 1f, 2f),
                B(-7f, -4.5f, 1f, 4f, 2f), B(-7f, 4.5f, 1f, 4f, 2f), B(7f, -4.5f, 1f, 4f, 2f), B(7f, 4.5f, 1f, 4f, 2f),
                B(-13f, -13f, 3f, 3f, 2.5f), B(13f, 13f, 3f, 3f, 2.5f),
            ],
            Hazards =
            [
                B(0f, 12f, 3f, 1.5f, 0.4f), B(0f, -12f, 3f, 1.5f, 0.4f), B(-12f, 0f, 1.5f, 3f, 0.4f), B(12f, 0f, 1.5f, 3f, 0.4f),
                B(-12f, 8f, 2f, 2f, 0.4f), B(12f, -8f, 2f, 2f, 0.4f),
            ],
            Items =
            [
                P(-16f, -16f), P(16f, -16f), P(16f, 16f), P(-16f, 4f), P(16f, 4f), P(-4f, -12f), P(4f, 12f), P(-10f, -10f),
                P(10f, 10f), P(-4f, -4f), P(4f, 4f), P(-4f, 4f), P(4f, -4f), P(0f, 4f), P(-10f, 12f),
            ],
            Patrols = [[P(-10f, -4f), P(-10f, -12f)], [P(10f, 4f), P(10f, 12f)], [P(-4f, -10f), P(4f, -10f)], [P(-3f, -3f), P(3f, -3f), P(3f, 3f), P(-3f, 3f)]],
            PurpleSpawns = [P(-16f, -4f), P(16f, -4f), P(0f, 16f), P(6f, -13f)],
        },
        new()
        {
            Name = "canyon", CountItem = 8, TypeItem = 2, CountAIPro = 4, HalfWidth = 20f, HalfDepth = 19f,
            Spawn = P(-16f, -14f), SpawnYaw = 45f, Table = P(16f, 14f), Podium = P(-16f, 14f),
            Obstacles =
            [
                B(-10f, -7f, 1f, 22f, 2f), B(-2f, 7f, 1f, 22f, 2f), B(6f, -7f, 1f, 22f, 2f), B(14f, 2f, 1f, 12f, 2f),
                B(-15f, 0f, 3f, 3f), B(-6f, -12f, 2f, 2f), B(2f, 12f, 2f, 2f, 1.2f), B(2f, -10f, 2f, 2f), B(10f, 10f, 3f, 3f),
                B(10f, -12f, 2f, 2f), B(18f, -10f, 2f, 2f, 1.2f),
            ],
            Hazards =
            [
                B(-14f, 8f, 2f, 2f, 0.4f), B(-6f, -4f, 2f, 2f, 0.4f), B(2f, 0f, 2f, 2f, 0.4f), B(10f, 2f, 2f, 2f, 0.4f),
                B(18f, 0f, 2f, 2f, 0.4f), B(-18f, -6f, 2f, 2f, 0.4f),
            ],
            Items =
            [
                P(-18f, -16f), P(-12f, -4f), P(-18f, 4f), P(-13f, 16f), P(-6f, -16f), P(-6f, 0f), P(-6f, 12f), P(2f, -16f),
                P(2f, 4f), P(2f, 16f), P(10f, -16f), P(10f, -4f), P(10f, 16f), P(17f, -16f), P(17f, 10f), P(-13f, -10f),
            ],
            Patrols = [[P(-18f, -10f), P(-12f, -10f)], [P(-6f, 4f), P(-6f, 16f)], [P(2f, -4f), P(2f, -14f)], [P(10f, 5f), P(10f, -8f)], [P(17f, -6f), P(17f, 4f)]],
            PurpleSpawns = [P(-18f, 10f), P(-6f, 8f), P(4f, -16f), P(12f, 16f)],
        },
        new()
        {
            Name = "labyrinth", CountItem = 8, TypeItem = 0, CountAIPro = 4, HalfWidth = 21f, HalfDepth = 21f,
            Spawn = P(0f, -18f), Table = P(0f, 0f), Podium = P(17f, -18f),
            Obstacles =
            [
                B(-7f, 14f, 14f, 1f, 2f), B(9f, 14f, 10f, 1f, 2f), B(-14f, 2f, 1f, 24f, 2f), B(14f, -2f, 1f, 24f, 2f),
                B(5f, -14f, 18f, 1f, 2f), B(-2f, 7f, 10f, 1f, 2f), B(7f, 0f, 1f, 14f, 2f), B(2f, -7f, 10f, 1f, 2f),
                B(-7f, 2f, 1f, 10f, 2f), B(-10f, 10f, 2f, 2f, 2.5f), B(10f, -10f, 2f, 2f, 2.5f), B(17f, 6f, 2f, 2f),
            ],
            Hazards =
            [
                B(0f, 10.5f, 2f, 2f, 0.4f), B(10.5f, 0f, 2f, 2f, 0.4f), B(-10.5f, 0f, 2f, 2f, 0.4f), B(0f, -10.5f, 2f, 2f, 0.4f),
                B(-4f, -3f, 1.5f, 1.5f, 0.4f), B(17f, -10f, 2f, 2f, 0.4f), B(-17f, -4f, 2f, 2f, 0.4f),
            ],
            Items =
            [
                P(-18f, -18f), P(18f, 18f), P(-18f, 12f), P(18f, -14f), P(-18f, 0f), P(0f, 18f), P(10f, 18f), P(18f, 2f),
                P(-8f, -18f), P(-10f, -4f), P(10f, 4f), P(-4f, 10f), P(4f, -10f), P(10f, 10f), P(-10f, -10f), P(-4f, 4f),
                P(4f, -4f),
            ],
            Patrols = [[P(-11f, -8f), P(-11f, 6f)], [P(11f, -6f), P(11f, 8f)], [P(-4f, 11f), P(8f, 11f)], [P(-18f, -10f), P(-18f, 8f)], [P(0f, 17f), P(18f, 17f)]],
            PurpleSpawns = [P(-18f, -8f), P(18f, 10f), P(4f, 10f), P(-4f, -10f), P(3f, -3f)],
        },
        new()
        {
            Name = "grand arena", CountItem = 9, TypeItem = 1, CountAIPro = 5, HalfWidth = 22f, HalfDepth = 22f,
            Spawn = P(0f, -19f), Table = P(0f, 18f), Podium = P(-18f, -18f),
            Obstacles =
            [
                B(10f, 0f, 2.5f, 2.5f, 2.5f), B(7.07f, 7.07f, 2.5f, 2.5f, 2.5f, 45f), B(0f, 10f, 2.5f, 2.5f, 2.5f), B(-7.07f, 7.07f, 2.5f, 2.5f, 2.5f, 45f),
                B(-10f, 0f, 2.5f, 2.5f, 2.5f), B(-7.07f, -7.07f, 2.5f, 2.5f, 2.5f, 45f), B(0f, -10f, 2.5f, 2.5f, 2.5f), B(7.07f, -7.07f, 2.5f, 2.5f, 2.5f, 45f),
                B(-15f, 8f, 1f, 8f, 2f), B(15f, 8f, 1f, 8f, 2f), B(-15f, -8f, 1f, 8f, 2f), B(15f, -8f, 1f, 8f, 2f),
                B(0f, 0f, 4f, 4f, 1.2f, 45f), B(0f, 13f, 6f, 1f, 1.2f),
            ],
            Hazards =
            [
                B(5f, 5f, 1.5f, 1.5f, 0.4f), B(-5f, 5f, 1.5f, 1.5f, 0.4f), B(5f, -5f, 1.5f, 1.5f, 0.4f), B(-5f, -5f, 1.5f, 1.5f, 0.4f),
                B(-18f, 0f, 2f, 2f, 0.4f), B(18f, 0f, 2f, 2f, 0.4f), B(-8f, 16f, 2f, 1.5f, 0.4f), B(8f, -16f, 2f, 1.5f, 0.4f),
            ],
            Items =
            [
                P(20f, -20f), P(-20f, 20f), P(20f, 20f), P(-20f, -8f), P(20f, 8f), P(-13f, 0f), P(13f, 0f), P(0f, -13f),
                P(0f, 6f), P(-6f, 0f), P(6f, 0f), P(0f, -6f), P(-11f, 13f), P(10f, 14f), P(-18f, 8f), P(18f, -8f),
                P(-8f, -16f), P(16f, -18f), P(-3f, 19f),
            ],
            Patrols = [[P(-13f, -14f), P(13f, -14f)], [P(-20f, -14f), P(-20f, 14f)], [P(20f, 14f), P(20f, -14f)], [P(12f, 12f), P(-12f, 12f), P(-12f, -12f), P(12f, -12f)]],
            PurpleSpawns = [P(-20f, 0f), P(20f, 0f), P(0f, 16f), P(-13f, -6f), P(13f, 6f)],
        },
    ];
}
