/*
 * Places a ring of vision sensors around a player at the centre of a field of random walls and
 * measures one host frame of it. The sensors share one cone template and one follower, which only
 * counts the chase calls it gets. Setup runs two frames so that cones and calls exist before it
 * checks them, and the sensors stay registered in a static list until Cleanup empties it.
 */
using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game.Vision;
using Random = MonsterChase.Engine.Random;

namespace MonsterChase.Bench;

/// <summary>
/// One headless frame of 20 monsters whose vision cones (61 samples each, two rays a sample) refresh every frame
/// in a 40 x 40 level with 40 walls and a player to send them after. Setup checks once that walls clip the cones
/// and that the player is met, so the figure cannot drift onto empty rays.
/// </summary>
[MemoryDiagnoser]
public class VisionBenchmarks
{
    private const int Sensors = 20;
    private const int PlayerLayer = 8;

    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        Debug.ToConsole = false;
        Debug.ToFile = false;
        host = new HeadlessHost();
        // Seeding the shared generator makes the walls the same in every run; the order of the
        // Range calls below is part of the layout.
        Random.InitState(7);
        for (var i = 0; i < 40; i++)
        {
            var wall = new GameObject($"Wall{i}");
            wall.Transform.Position = new Vector3(Random.Range(-18f, 18f), 1f, Random.Range(-18f, 18f));
            wall.Transform.EulerAngles = new Vector3(0f, Random.Range(0f, 180f), 0f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(Random.Range(1f, 5f), 2f, 0.4f);
        }
        var player = new GameObject("Player") { Layer = PlayerLayer };
        player.AddComponent<CapsuleCollider>().Center = new Vector3(0f, 0.5f, 0f);
        player.AddComponent<VisionTarget>();

        var template = GameObject.CreateTemplate("Cone");
        var cone = template.AddComponent<VisionCone>();
        // The two masks are complements: 1 << 8 selects the player's layer alone, and its inverse
        // selects all the others, so the player is a target and does not count as an obstacle.
        cone.obstacle_mask = ~(1 << PlayerLayer);
        cone.obstacle_Target = 1 << PlayerLayer;
        cone.cone_material = new Material { Color = new Color(1f, 0.75f, 0.3f, 0.3f), Transparent = true };
        var monster = new GameObject("Monster");
        var follower = monster.AddComponent<CountingFollower>();
        for (var i = 0; i < Sensors; i++)
        {
            // Twenty sensors stand 18 degrees apart. The offset of -8 is turned by the same angle
            // as the sensor, so each stands 8 units behind the centre along its own facing and
            // looks at the player, inside its range of 10.
            var angle = i * (360f / Sensors);
            var go = new GameObject($"Sensor{i}");
            go.Transform.Position = Quaternion.Euler(0f, angle, 0f) * new Vector3(0f, 0.5f, -8f);
            go.Transform.EulerAngles = new Vector3(0f, angle, 0f);
            go.AddComponent<Enemy>();
            var vision = go.AddComponent<EnemyVision>();
            vision.vision_range = 10f;
            vision.vision_prefab = template;
            vision.wumbleController = follower;
        }
        host.Step(2);
        var clipped = EnemyVision.GetAll().Count(v => v.vision_cone!.cone_filter!.SharedMesh!.Vertices.Any(p => p.Magnitude < 9.9f));
        if (EnemyVision.GetAll().Count != Sensors || clipped < Sensors / 2 || follower.Calls == 0)
            throw new InvalidOperationException($"{clipped} of {Sensors} cones clipped, {follower.Calls} chase calls");
    }

    /// <summary>
    /// The list is static and would otherwise carry these sensors over to whatever runs next in the
    /// process.
    /// </summary>
    [GlobalCleanup]
    public void Cleanup() => EnemyVision.vision_list.Clear();

    [Benchmark]
    public void TwentyConesFrame() => host.Step();

    /// <summary>
    /// Does no chasing, so the player and the sensors stay where they are. The count is the total
    /// over all the sensors, and Setup needs it above zero as proof that the player was seen.
    /// </summary>
    private sealed class CountingFollower : Behaviour, IEnemyFollower
    {
        public int Calls { get; private set; }

        public void EnemyFollow(GameObject? target) => Calls++;
    }
}
