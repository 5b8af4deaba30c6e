/*
 * Drives a CharacterController through small scenes of floors, ramps, steps and walls and checks
 * where it ends up, its grounded state and its collision flags. Some tests attach a Walker, which
 * calls SimpleMove in each Update while the host runs for a number of seconds; others call Move
 * directly and read the result at once. The expected positions rest on the controller's default
 * size: its centre stands 1 above the ground and its side lies 0.5 from its axis.
 */
using static MonsterChase.Engine.Tests.Physics.PhysicsKit;

namespace MonsterChase.Engine.Tests.Physics;

public sealed class CharacterControllerTests : EngineTest
{
    /// <summary>Walks the controller at a constant speed every frame with gravity.</summary>
    private sealed class Walker : Behaviour
    {
        public Vector3 Speed { get; set; }

        protected override void Update() => GetComponent<CharacterController>()!.SimpleMove(Speed);
    }

    /// <summary>
    /// The speed is set before the host runs a frame, so the first Update already walks with it.
    /// </summary>
    private static CharacterController Walk(Vector3 from, Vector3 speed)
    {
        var cc = Controller("Player", from);
        cc.GameObject.AddComponent<Walker>().Speed = speed;
        return cc;
    }

    /// <summary>A ramp whose top face rises along +x from the origin at the given angle.</summary>
    private static void Ramp(float angle)
    {
        var rotation = Quaternion.Euler(0f, 0f, angle);
        var ramp = Box("Ramp", Vector3.Zero, new Vector3(20f, 1f, 6f));
        // The box's own up and right axes after turning. Going 10 along and half a unit down from
        // the top face puts the lower top edge exactly on the origin, so the slope starts at x =
        // 0. At 30 degrees the centre lands near (8.91, 4.57).
        var up = rotation * Vector3.Up;
        var along = rotation * Vector3.Right;
        ramp.Transform.Rotation = rotation;
        ramp.Transform.Position = (along * 10f) - (up * 0.5f);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void Walks_up_slopes_within_the_slope_limit_and_not_steeper_ones(float angle, bool climbs)
    {
        Floor();
        Ramp(angle);
        var cc = Walk(new Vector3(-2f, 1f, 0f), new Vector3(3f, 0f, 0f));

        Host.StepSeconds(3f);

        var p = cc.Transform.Position;
        if (climbs)
        {
            // About 7 units up the 30 degree ramp: roughly 3.5 units higher.
            Assert.True(p.X > 5f, $"at {p}");
            // The band brackets the ramp's rise of tan 30, about 0.577 per unit of x. At x = 6 it
            // allows 4.0 to 4.8, and the slope gives about 4.5.
            Assert.InRange(p.Y, 1f + (p.X * 0.5f), 1.2f + (p.X * 0.6f));
            Assert.True(cc.IsGrounded);
        }
        else
        {
            Assert.True(p.X < 0.5f, $"at {p}");
            Assert.True(p.Y < 1.4f, $"at {p}");
        }
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.29f, true)]
    [InlineData(0.4f, false)]
    [InlineData(0.8f, false)]
    public void Climbs_steps_up_to_the_step_offset(float stepHeight, bool climbs)
    {
        Floor();
        // Spans x = 1 to 5 with its top at stepHeight. Unhindered, 1.5 seconds at speed 3 lead
        // from x = -1 to 3.5, well onto the step.
        Box("Step", new Vector3(3f, stepHeight / 2f, 0f), new Vector3(4f, stepHeight, 6f));
        var cc = Walk(new Vector3(-1f, 1f, 0f), new Vector3(3f, 0f, 0f));

        Host.StepSeconds(1.5f);

        var p = cc.Transform.Position;
        if (climbs)
        {
            Assert.True(p.X > 2f, $"at {p}");
            Assert.Equal(1f + stepHeight, p.Y, 1);
        }
        else
        {
            // Blocked by the face at x = 1, the controller stops one radius short, near 0.5.
            Assert.InRange(p.X, 0.4f, 0.55f);
            Assert.Equal(1f, p.Y, 1);
        }
    }

    [Fact]
    public void Grounded_comes_from_touching_ground_during_the_last_move()
    {
        Floor();
        var cc = Controller("Player", new Vector3(0f, 3f, 0f));
        Assert.False(cc.IsGrounded);

        // From 3 down to 2 the controller is still 1 above its resting height, so nothing is
        // touched. The second move asks for 5 more but is cut short by the floor at 1.
        Assert.Equal(CollisionFlags.None, cc.Move(new Vector3(0f, -1f, 0f)));
        Assert.False(cc.IsGrounded);
        Assert.Equal(CollisionFlags.Below, cc.Move(new Vector3(0f, -5f, 0f)));
        Assert.True(cc.IsGrounded);
        Assert.Equal(1f, cc.Transform.Position.Y, 3);

        // Grounded means touching ground during the last move: a purely sideways one touches nothing below.
        cc.Move(new Vector3(0.1f, 0f, 0f));
        Assert.False(cc.IsGrounded);
    }

    [Fact]
    public void SimpleMove_falls_under_gravity_until_it_lands()
    {
        Floor();
        var cc = Walk(new Vector3(0f, 4f, 0f), Vector3.Zero);

        Host.StepSeconds(0.3f);
        Assert.False(cc.IsGrounded);
        // 0.3 seconds of free fall cover about 0.44 units, from 4 to 3.56.
        Assert.InRange(cc.Transform.Position.Y, 3.4f, 3.7f);

        Host.StepSeconds(1.5f);
        Assert.True(cc.IsGrounded);
        Assert.Equal(1f, cc.Transform.Position.Y, 2);
    }

    /// <summary>Collects the controller's hits.</summary>
    private sealed class HitLog : Behaviour
    {
        public List<ControllerColliderHit> Hits { get; } = [];

        protected override void OnControllerColliderHit(ControllerColliderHit hit) => Hits.Add(hit);
    }

    [Fact]
    public void Slides_along_a_wall_reports_the_side_hit_and_is_not_moved_by_bodies_or_forces()
    {
        Box("Wall", new Vector3(2f, 1f, 0f), new Vector3(1f, 4f, 20f));
        var cc = Controller("Player", new Vector3(0f, 1f, 0f));
        var log = cc.GameObject.AddComponent<HitLog>();

        var flags = cc.Move(new Vector3(3f, 0f, 3f));

        Assert.Equal(CollisionFlags.Sides, flags);
        // The wall's near face is at x = 1.5, so x stops at 1 while the full 3 units along z are
        // kept.
        Assert.Equal(1f, cc.Transform.Position.X, 3);
        Assert.Equal(3f, cc.Transform.Position.Z, 3);
        var hit = Assert.Single(log.Hits);
        Assert.Equal("Wall", hit.GameObject.Name);
        Assert.True(Vector3.Dot(hit.Normal, Vector3.Left) > 0.99f);

        // There is no floor here: gravity acting on its own would make the controller sink during
        // these steps.
        Host.Step(30);
        Assert.Equal(new Vector3(1f, 1f, 3f), cc.Transform.Position);
    }

    [Fact]
    public void A_disabled_controller_neither_moves_nor_collides()
    {
        var cc = Controller("Player", Vector3.Zero);
        cc.Enabled = false;

        Assert.Equal(CollisionFlags.None, cc.Move(Vector3.One));
        Assert.Equal(Vector3.Zero, cc.Transform.Position);
        Assert.False(Engine.Physics.Raycast(new Vector3(-5f, 0f, 0f), Vector3.Right));

        // Enabling puts the shape back into queries at once, with no step in between.
        cc.Enabled = true;
        Assert.True(Engine.Physics.Raycast(new Vector3(-5f, 0f, 0f), Vector3.Right));
    }
}
