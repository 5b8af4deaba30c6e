/*
 * Exercises the 2D physics: raycasts, circle overlaps, trigger messages and a falling body. Box2D
 * and Circle build the colliders at 3D positions whose depth the queries must ignore. Query tests
 * ask Physics2D straight after building the scene, while the message tests attach a ContactLog,
 * step the host and compare the recorder's events in order. The class makes its own host with a
 * time step of 0.02 seconds, so 150 steps are 3 seconds.
 */
using static MonsterChase.Engine.Tests.Physics.PhysicsKit;

namespace MonsterChase.Engine.Tests.Physics;

public sealed class Physics2DTests : EngineTest
{
    private readonly HeadlessHost host;

    public Physics2DTests()
    {
        host = new HeadlessHost(0.02f);
    }

    private static BoxCollider2D Box2D(string name, Vector3 position, Vector2 size, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    private static CircleCollider2D Circle(string name, Vector3 position, float radius = 0.5f)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        return circle;
    }

    [Fact]
    public void Raycasts_in_the_plane_ignore_depth_and_give_point_normal_distance_and_fraction()
    {
        // The near face is at x = 3.5, which gives distance 3.5 and, on a ray of length 10,
        // fraction 0.35. The depths 7 and -2 must not matter.
        Box2D("Wall", new Vector3(4f, 0f, 7f), new Vector2(1f, 4f));
        Circle("Coin", new Vector3(0f, 3f, -2f), 0.5f).GameObject.Layer = 8;

        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.Right, 10f);
        Assert.True(hit);
        Assert.Equal("Wall", hit.Collider!.Name);
        Assert.Equal(3.5f, hit.Distance, 4);
        Assert.Equal(0.35f, hit.Fraction, 4);
        Assert.Equal(new Vector2(3.5f, 0f), hit.Point);
        Assert.Equal(-1f, hit.Normal.X, 4);

        Assert.Equal("Coin", Physics2D.Raycast(Vector2.Zero, Vector2.Up, 10f, 1 << 8).Collider!.Name);
        // The coin's lowest point is at y = 2.5, so a ray of length 2 ends before it.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.Up, 2f));
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.Left));
        // 3D colliders live in another world.
        Box("Cube", new Vector3(-2f, 0f, 0f), Vector3.One);
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.Left));
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_reports_it_at_distance_zero_unless_turned_off()
    {
        Circle("Self", Vector3.Zero, 1f);
        Box2D("Wall", new Vector3(4f, 0f, 0f), new Vector2(1f, 4f));

        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.Right, 10f);
        Assert.Equal("Self", hit.Collider!.Name);
        Assert.Equal(0f, hit.Distance);
        // Compared as a sequence, so the hits must come nearest first, with the collider around
        // the origin at distance zero in front.
        Assert.Equal(["Self", "Wall"], Physics2D.RaycastAll(Vector2.Zero, Vector2.Right, 10f).Select(h => h.Collider!.Name));

        // With this off, the circle around the start point is skipped and the wall behind it
        // becomes the first hit.
        Physics2D.QueriesStartInColliders = false;
        Assert.Equal("Wall", Physics2D.Raycast(Vector2.Zero, Vector2.Right, 10f).Collider!.Name);
    }

    [Fact]
    public void OverlapCircle_finds_circles_and_turned_boxes()
    {
        var diamond = Box2D("Diamond", new Vector3(0f, 0f, 3f), new Vector2(1f, 1f));
        diamond.Transform.Rotation = Quaternion.Euler(0f, 0f, 45f);
        Circle("Ball", new Vector3(3f, 0f, 0f));

        // The diamond's corner reaches 0.707 along x; an unturned square would reach only 0.5.
        Assert.Equal("Diamond", Physics2D.OverlapCircle(new Vector2(0.9f, 0f), 0.25f)!.Name);
        // The circle covers x = 1 to 2, between the diamond's corner at 0.707 and the ball's edge
        // at 2.5. The next one reaches 2.51 and just touches the ball.
        Assert.Null(Physics2D.OverlapCircle(new Vector2(1.5f, 0f), 0.5f));
        Assert.Equal("Ball", Physics2D.OverlapCircle(new Vector2(2.2f, 0f), 0.31f)!.Name);
        // Inside the turned square |x| + |y| stays below 0.707, so 0.7 straight up is still within
        // the corner.
        Assert.True(diamond.OverlapPoint(new Vector2(0f, 0.7f)));
    }

    [Fact]
    public void Triggers_report_enter_stay_and_exit_2D_messages_under_the_same_rules()
    {
        var zone = Box2D("Zone", Vector3.Zero, new Vector2(2f, 2f), trigger: true);
        Log(zone);
        var mover = Circle("Mover", new Vector3(-5f, 0f, 0f));
        mover.GameObject.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        // Overlaps the zone from the start, but neither of the two has a body, so the pair must
        // send no message.
        var bystander = Circle("Static", new Vector3(0.5f, 0f, 0f));
        host.Step();

        // Depth 9 must not keep the mover out of the zone. Two steps inside give one enter and one
        // stay; of the two steps outside, only one reports the exit.
        mover.Transform.Position = new Vector3(0f, 0f, 9f);
        host.Step(2);
        mover.Transform.Position = new Vector3(5f, 0f, 0f);
        host.Step(2);

        Assert.Equal(["Zone:TriggerEnter2D Mover", "Zone:TriggerStay2D Mover", "Zone:TriggerExit2D Mover"], Recorder.Events);
        Assert.NotNull(bystander);
    }

    [Fact]
    public void A_dynamic_body_falls_onto_a_floor_and_rests_there_with_a_collision_message()
    {
        var floor = Box2D("Floor", new Vector3(0f, -0.5f, 0f), new Vector2(20f, 1f));
        Log(floor);
        var ball = Circle("Ball", new Vector3(0f, 3f, 0f));
        var rb = ball.GameObject.AddComponent<Rigidbody2D>();

        host.Step(150);

        // The floor's top is at y = 0, so the centre rests one radius above it.
        Assert.Equal(0.5f, ball.Transform.Position.Y, 2);
        Assert.Equal(0f, ball.Transform.Position.Z);
        Assert.True(rb.Velocity.Magnitude < 0.001f);
        Assert.Equal(["Floor:CollisionEnter2D Ball"], Recorder.Events);
        Assert.Equal(rb, ball.AttachedRigidbody);
    }
}
