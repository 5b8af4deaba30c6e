namespace MonsterChase.Game.Tests.Chase.Player;

/// <summary>
/// The chase camera against the walls of every level the chase level list holds: the player stands against each
/// wall, the view turns to put the camera into the wall and along it, and the camera must stay inside the arena with
/// a clear line to the player's head.
/// </summary>
public sealed class CameraInViewTests : ChasePlayerTest
{
    // Yaws of the view, relative to the wall's inward direction: camera pushed into the wall, along it both ways, across.
    private static readonly float[] ViewTurns = [0f, 90f, -90f, 45f, -45f];

    private static readonly ModePrismoLevelConfig Config = ChaseLevels.CreateConfig(new ChaseShapes());

    public static TheoryData<int> Levels() => [.. Enumerable.Range(0, Config.levelPrismoManagers.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Against_each_wall_the_camera_stays_in_the_arena_and_sees_the_head(int index)
    {
        var level = EngineObject.Instantiate(Config.levelPrismoManagers[index]);
        var gameplay = new GameObject("Gameplay");
        var levels = gameplay.AddComponent<LevelManager>();
        levels.levelPrismoManager = level;
        gameplay.AddComponent<MainGamePlayManager>().levelManager = levels;
        var half = level.arenaHalfSize;
        Assert.True(half.X > 1f && half.Y > 1f, $"level {index} has no arena size");
        var player = Player();
        var pivot = ChaseCameraFactory.Create(player, Color.White).GetComponent<CamPivotController>()!;
        var camera = pivot.mCamera!;
        Host.Step();

        foreach (var (inward, spot) in WallSpots(half))
        {
            foreach (var turn in ViewTurns)
            {
                player.Transform.Position = spot;
                player.GetComponent<Rigidbody>()!.Velocity = Vector3.Zero;
                pivot.Transform.Position = spot + Vector3.Up;
                // The camera hangs behind the pivot: facing inward puts it toward the wall.
                pivot.rotY = Mathf.Atan2(inward.X, inward.Z) * Mathf.Rad2Deg + turn;
                Host.StepSeconds(1.5f);

                var at = camera.Transform.Position;
                var where = $"level {index}, wall facing {inward}, turn {turn}: camera at {at}";
                Assert.InRange(MathF.Abs(at.X), 0f, half.X);
                Assert.InRange(MathF.Abs(at.Z), 0f, half.Y);
                Assert.False(Physics.Linecast(at, player.CameraLookAt!.Position, out var hit, ChaseLayers.CameraBlockers, QueryTriggerInteraction.Ignore),
                    $"{where}: the line to the head hits {hit.GameObject?.Name}");
            }
        }
    }

    /// <summary>For each wall: the direction into the arena and a free spot just inside it (away from obstacles).</summary>
    private static IEnumerable<(Vector3 Inward, Vector3 Spot)> WallSpots(Vector2 half)
    {
        const float gap = 0.8f;
        var walls = new[]
        {
            (Inward: Vector3.Back, Face: new Vector3(0f, 0f, half.Y - gap), Along: Vector3.Right * half.X),
            (Inward: Vector3.Forward, Face: new Vector3(0f, 0f, gap - half.Y), Along: Vector3.Right * half.X),
            (Inward: Vector3.Left, Face: new Vector3(half.X - gap, 0f, 0f), Along: Vector3.Forward * half.Y),
            (Inward: Vector3.Right, Face: new Vector3(gap - half.X, 0f, 0f), Along: Vector3.Forward * half.Y),
        };
        foreach (var (inward, face, along) in walls)
        {
            var spot = new[] { 0f, 0.4f, -0.4f, 0.7f, -0.7f }
                .Select(t => face + (along * t))
                .First(p => !Physics.CheckSphere(p + (Vector3.Up * 1.2f), 0.6f, ChaseLayers.CameraBlockers, QueryTriggerInteraction.Ignore));
            yield return (inward, spot);
        }
    }
}
