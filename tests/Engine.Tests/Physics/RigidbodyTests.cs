/*
 * Runs rigid bodies through falls, stacking, forces, pushes and teleports and checks where they
 * settle and which messages they send. Each test builds its scene with the PhysicsKit helpers,
 * steps the host and then reads transforms, velocities and the recorder. The host is created with
 * 0.02 seconds per step, and the expected numbers depend on it: 50 steps make one second. Changes
 * to forces or transforms take effect in the simulation only at a following step, so the order of
 * setting, stepping and checking matters.
 */
using static MonsterChase.Engine.Tests.Physics.PhysicsKit;

namespace MonsterChase.Engine.Tests.Physics;

public sealed class RigidbodyTests : EngineTest
{
    private readonly HeadlessHost host;

    public RigidbodyTests()
    {
        host = new HeadlessHost(0.02f);
    }

    [Fact]
    public void A_falling_box_hits_the_floor_once_and_comes_to_rest_on_top()
    {
        var floor = Floor();
        Log(floor);
        var box = Box("Crate", new Vector3(0f, 3f, 0f), Vector3.One);
        var rb = Body(box, kinematic: false);
        var log = Log(box);

        // Three seconds; the fall of 2.5 units takes about 0.7, which leaves the rest for
        // settling.
        host.Step(150);

        Assert.Equal(0.5f, box.Transform.Position.Y, 2);
        Assert.True(rb.Velocity.Magnitude < 0.001f, $"velocity {rb.Velocity}");
        // Both objects log the same contact, so the lines are sorted to avoid depending on which
        // one is told first.
        Assert.Equal(["Crate:CollisionEnter Floor", "Floor:CollisionEnter Crate"], Recorder.Events.Where(e => e.Contains("Enter", StringComparison.Ordinal)).Order());
        var hit = Assert.Single(log.Collisions);
        Assert.Equal(floor, hit.Collider);
        // The floor has a collider but no body, so there is no rigidbody to report.
        Assert.Null(hit.Rigidbody);
        Assert.Equal(1, hit.ContactCount);
        // The normal points from the floor towards the box that received the message.
        Assert.True(Vector3.Dot(hit.GetContact(0).Normal, Vector3.Up) > 0.99f);
        // It fell 2.5 units: about 7 units a second at impact, seen from the box as the floor coming up.
        Assert.InRange(hit.RelativeVelocity.Y, 6.5f, 7.5f);
    }

    [Fact]
    public void A_box_dropped_on_a_resting_box_stacks_on_it()
    {
        Floor();
        var lower = Box("Lower", new Vector3(0f, 0.5f, 0f), Vector3.One);
        Body(lower, kinematic: false);
        // Shifted by 0.2, the upper box still rests on 0.8 of the lower one's width. It falls one
        // unit, from a bottom at 2 to a top at 1.
        var upper = Box("Upper", new Vector3(0.2f, 2.5f, 0f), Vector3.One);
        Body(upper, kinematic: false);

        host.Step(200);

        Assert.Equal(0.5f, lower.Transform.Position.Y, 1);
        Assert.Equal(1.5f, upper.Transform.Position.Y, 1);
    }

    [Fact]
    public void Bodies_on_layers_that_ignore_each_other_pass_through()
    {
        var floor = Floor();
        floor.GameObject.Layer = 8;
        var box = Box("Crate", new Vector3(0f, 3f, 0f), Vector3.One, layer: 9);
        Body(box, kinematic: false);
        Log(box);
        Engine.Physics.IgnoreLayerCollision(8, 9);

        host.Step(100);

        // Two seconds of free fall cover almost 20 units, so -5 is passed easily unless the floor
        // stops the box.
        Assert.True(box.Transform.Position.Y < -5f);
        Assert.Empty(Recorder.Events);
    }

    /// <summary>
    /// With a push of 10 and mass 2, Impulse gives 10 / 2 = 5 and VelocityChange ignores the mass
    /// and gives 10. Force and Acceleration act over one step of 0.02: 10 / 2 * 0.02 = 0.1 and 10 *
    /// 0.02 = 0.2.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 5f)]
    [InlineData(ForceMode.VelocityChange, 2f, 10f)]
    [InlineData(ForceMode.Force, 2f, 0.1f)]
    [InlineData(ForceMode.Acceleration, 2f, 0.2f)]
    public void Forces_change_the_velocity_at_the_next_step_by_mode(ForceMode mode, float mass, float expectedSpeed)
    {
        var ball = Sphere("Ball", Vector3.Zero);
        var rb = Body(ball, kinematic: false, gravity: false);
        rb.Mass = mass;
        rb.AddForce(new Vector3(10f, 0f, 0f), mode);
        // The force is only stored here; the velocity changes when the step runs.
        Assert.Equal(Vector3.Zero, rb.Velocity);

        host.Step();

        Assert.Equal(expectedSpeed, rb.Velocity.X, 4);
    }

    [Fact]
    public void Kinematic_bodies_ignore_forces_and_gravity_and_constraints_freeze_axes()
    {
        var still = Body(Sphere("Still", Vector3.Zero), kinematic: true);
        still.AddForce(Vector3.Up * 100f, ForceMode.Impulse);
        // Gravity stays on for this body, so an unchanged height shows that the constraint holds
        // it.
        var frozen = Body(Sphere("Frozen", new Vector3(5f, 0f, 0f)), kinematic: false);
        frozen.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        frozen.AngularVelocity = new Vector3(1f, 1f, 1f);
        frozen.Velocity = new Vector3(1f, 0f, 0f);

        host.Step(10);

        Assert.Equal(Vector3.Zero, still.Transform.Position);
        Assert.Equal(0f, frozen.Transform.Position.Y);
        // Speed 1 over ten steps of 0.02 seconds moves it 0.2 along the free x axis.
        Assert.Equal(5.2f, frozen.Transform.Position.X, 3);
        Assert.Equal(Quaternion.Identity, frozen.Transform.Rotation);
    }

    [Fact]
    public void A_kinematic_body_moved_with_MovePosition_pushes_a_dynamic_body_out_of_its_way()
    {
        Floor();
        var pusher = Box("Pusher", new Vector3(-2f, 0.5f, 0f), Vector3.One);
        var kinematic = Body(pusher, kinematic: true);
        var crate = Box("Crate", new Vector3(0f, 0.5f, 0f), Vector3.One);
        Body(crate, kinematic: false);
        host.Step(5);

        for (var i = 0; i < 50; i++)
        {
            // The target is based on the current position, so a step must follow each call for the
            // distance to add up: 50 * 0.05 = 2.5, from -2 to 0.5.
            kinematic.MovePosition(pusher.Transform.Position + new Vector3(0.05f, 0f, 0f));
            host.Step();
        }

        Assert.Equal(0.5f, pusher.Transform.Position.X, 2);
        // The pusher's front face ends at x = 1, so the crate's centre must be at least half a
        // width further, at 1.5, less a little slack.
        Assert.True(crate.Transform.Position.X >= 1.49f, $"crate at {crate.Transform.Position}");
    }

    [Fact]
    public void A_body_teleported_into_a_wall_is_pushed_out_along_the_shortest_way()
    {
        Box("Wall", new Vector3(0f, 0f, 0f), new Vector3(1f, 4f, 4f));
        var ball = Sphere("Ball", new Vector3(5f, 0f, 0f));
        Body(ball, kinematic: false, gravity: false);
        host.Step();

        // The ball now overlaps the wall, which spans -0.5 to 0.5 in x. Leaving through the near
        // face means 0.7 units to x = 1, against 1.3 to the other side, and one step must complete
        // it.
        ball.Transform.Position = new Vector3(0.3f, 0f, 0f);
        host.Step();

        Assert.Equal(1f, ball.Transform.Position.X, 3);
    }

    [Fact]
    public void A_copy_of_a_template_body_keeps_its_settings_and_falls_onto_the_floor()
    {
        Floor();
        var template = GameObject.CreateTemplate("Crate");
        template.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        template.AddComponent<Rigidbody>().Mass = 3f;

        var copy = EngineObject.Instantiate(template, new Vector3(0f, 4f, 0f), Quaternion.Identity);
        host.Step(150);

        // Half the template's box size of 2, which shows that the copy kept the size.
        Assert.Equal(1f, copy.Transform.Position.Y, 2);
        Assert.Equal(3f, copy.GetComponent<Rigidbody>()!.Mass);
        // The template has a body too, but must not be simulated and fall.
        Assert.Equal(new Vector3(0f, 0f, 0f), template.Transform.Position);
    }

    [Fact]
    public void A_body_moved_by_its_parent_after_a_push_carries_its_child_collider_along()
    {
        Floor();
        var root = new GameObject("Root");
        // The child sphere's radius of 0.5 puts it 0.05 into the floor, so the first steps push
        // the body out before the parent is moved.
        root.Transform.Position = new Vector3(0f, 0.45f, 0f);
        Body(root.Transform, kinematic: false);
        var child = Sphere("Child", Vector3.Zero);
        child.Transform.SetParent(root.Transform, false);
        host.Step(3);

        root.Transform.Position = new Vector3(20f, 5f, 0f);
        host.Step();

        // The ray comes from above and would reach the floor at y = 0 if the child's collider had
        // stayed behind.
        Assert.True(Engine.Physics.Raycast(new Vector3(20f, 10f, 0f), Vector3.Down, out var hit));
        Assert.Equal("Child", hit.Collider.Name);
    }

    [Fact]
    public void Leaving_the_floor_ends_the_collision_on_the_step_after()
    {
        var floor = Floor();
        Log(floor);
        var box = Box("Crate", new Vector3(0f, 0.5f, 0f), Vector3.One);
        var rb = Body(box, kinematic: false);
        host.Step(3);
        Assert.Equal(["Floor:CollisionEnter Crate"], Recorder.Events);

        // At about 5 units a second, one step lifts the crate roughly 0.1 off the floor, enough to
        // end the contact.
        rb.AddForce(Vector3.Up * 5f, ForceMode.VelocityChange);
        host.Step();
        Assert.Equal(["Floor:CollisionEnter Crate", "Floor:CollisionExit Crate"], Recorder.Events);

        // With gravity and velocity both zero, any further change in height would have to come
        // from a contact that is still pushing.
        Engine.Physics.Gravity = Vector3.Zero;
        rb.Velocity = Vector3.Zero;
        var height = box.Transform.Position.Y;
        host.Step(10);
        Assert.Equal(height, box.Transform.Position.Y, 4);
    }
}
