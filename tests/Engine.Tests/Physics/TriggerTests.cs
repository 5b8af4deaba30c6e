/*
 * Checks which trigger messages a physics step sends, to whom, and in which step. A test places a
 * trigger box and a mover, attaches loggers with Log, moves or removes something, steps the host
 * and reads the lines left in the static Recorder. A position set between two steps takes effect
 * in the next one. Expected lists that mix several objects are compared sorted, so the order of
 * delivery within a step is left open.
 */
using static MonsterChase.Engine.Tests.Physics.PhysicsKit;

namespace MonsterChase.Engine.Tests.Physics;

public sealed class TriggerTests : EngineTest
{
    /// <summary>
    /// The base class has already built its own Host by the time this one is made; the tests here
    /// step this one.
    /// </summary>
    private readonly HeadlessHost host;

    public TriggerTests()
    {
        // One fixed step per frame keeps the step-by-step sequences readable.
        host = new HeadlessHost(0.02f);
    }

    public enum MoverKind
    {
        KinematicBody,
        DynamicBodyWithoutGravity,
        Controller,
        StaticCollider,
    }

    /// <summary>
    /// Builds one mover per kind, named "Mover". The static kind matches neither body branch and
    /// stays a bare collider. The kinds other than the controller return a Collider, which callers
    /// rely on when they cast the result.
    /// </summary>
    private static Component MakeMover(MoverKind kind, Vector3 at)
    {
        if (kind == MoverKind.Controller)
            return Controller("Mover", at);
        var sphere = Sphere("Mover", at);
        if (kind == MoverKind.KinematicBody)
            Body(sphere, kinematic: true);
        else if (kind == MoverKind.DynamicBodyWithoutGravity)
            Body(sphere, kinematic: false, gravity: false);
        return sphere;
    }

    [Theory]
    [InlineData(MoverKind.KinematicBody, true)]
    [InlineData(MoverKind.DynamicBodyWithoutGravity, true)]
    [InlineData(MoverKind.Controller, true)]
    [InlineData(MoverKind.StaticCollider, false)]
    public void Teleporting_in_and_out_gives_enter_then_stay_then_exit_on_the_following_steps(MoverKind kind, bool reported)
    {
        var zone = Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        Log(zone);
        var mover = MakeMover(kind, new Vector3(-5f, 0f, 0f));
        Log(mover);
        host.Step();
        Assert.Empty(Recorder.Events);

        mover.Transform.Position = Vector3.Zero;
        host.Step();
        var enter = Recorder.Events.ToList();
        host.Step();
        // Events is one growing list, so skipping what earlier steps wrote leaves this step's
        // lines alone; after 2 enter lines the stay slice starts at index 2.
        var stay = Recorder.Events.Skip(enter.Count).ToList();
        mover.Transform.Position = new Vector3(5f, 0f, 0f);
        host.Step();
        var exit = Recorder.Events.Skip(enter.Count + stay.Count).ToList();
        // This extra step after the exit belongs to no slice; the total of 6 at the end fails if
        // it adds a line.
        host.Step();

        if (!reported)
        {
            Assert.Empty(Recorder.Events);
            return;
        }
        Assert.Equal(["Mover:TriggerEnter Zone", "Zone:TriggerEnter Mover"], enter.Order());
        Assert.Equal(["Mover:TriggerStay Zone", "Zone:TriggerStay Mover"], stay.Order());
        Assert.Equal(["Mover:TriggerExit Zone", "Zone:TriggerExit Mover"], exit.Order());
        Assert.Equal(6, Recorder.Events.Count);
    }

    [Fact]
    public void A_contact_begun_after_another_ended_names_its_own_colliders()
    {
        // Ended contacts' records are reused: the next contact must carry its own pair, not the old one's.
        var first = Box("First", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        var second = Box("Second", new Vector3(10f, 0f, 0f), new Vector3(2f, 2f, 2f), trigger: true);
        Log(first);
        Log(second);
        var mover = MakeMover(MoverKind.KinematicBody, Vector3.Zero);
        Log(mover);
        // The first step enters First and the second stays; the two steps after the move end that
        // contact, and clearing drops those lines.
        host.Step(2);
        mover.Transform.Position = new Vector3(5f, 0f, 0f);
        host.Step(2);
        Recorder.Clear();

        mover.Transform.Position = new Vector3(10f, 0f, 0f);
        host.Step();
        host.Step();

        Assert.Equal(["Mover:TriggerEnter Second", "Mover:TriggerStay Second", "Second:TriggerEnter Mover", "Second:TriggerStay Mover"], Recorder.Events.Order());
    }

    [Fact]
    public void A_body_moving_through_a_trigger_enters_once_stays_every_step_inside_and_exits_once()
    {
        var zone = Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        Log(zone);
        var ball = Sphere("Ball", new Vector3(-3f, 0f, 0f), 0.25f);
        // 5 units a second at 0.02 s a step is 0.1 a step, so 60 steps carry the ball from -3 to
        // +3, past the far side.
        Body(ball, kinematic: false, gravity: false).Velocity = new Vector3(5f, 0f, 0f);

        host.Step(60);

        var zoneEvents = Recorder.For("Zone");
        Assert.Equal("Zone:TriggerEnter Ball", zoneEvents[0]);
        Assert.Equal("Zone:TriggerExit Ball", zoneEvents[^1]);
        // Inside while the centre is within 1.25 of the middle: 2.5 units at 0.1 a step.
        var stays = zoneEvents.Count(e => e.Contains("TriggerStay", StringComparison.Ordinal));
        // About 25 steps find the ball inside and the first of them counts as the enter, which
        // leaves 24, give or take one at the edges.
        Assert.InRange(stays, 23, 25);
        Assert.Equal(stays + 2, zoneEvents.Count);
    }

    [Fact]
    public void Messages_reach_disabled_behaviours_and_the_rigid_body_object_above_a_child_collider()
    {
        var zone = Box("Zone", new Vector3(10f, 0f, 0f), new Vector3(2f, 2f, 2f), trigger: true);
        // The logger is switched off, not the collider, so the zone still detects and its handler
        // must still be called.
        Log(zone).Enabled = false;
        var root = new GameObject("Root");
        Body(root.Transform, kinematic: true);
        Log(root.Transform);
        var child = Sphere("Child", Vector3.Zero);
        child.Transform.SetParent(root.Transform);
        Log(child);

        root.Transform.Position = new Vector3(10f, 0f, 0f);
        host.Step();

        // The zone is told of the collider, Child, not of the body's object, while both Child and
        // Root hear about the zone.
        Assert.Equal(["Child:TriggerEnter Zone", "Root:TriggerEnter Zone", "Zone:TriggerEnter Child"], Recorder.Events.Order());
        Assert.Equal(root.GetComponent<Rigidbody>(), child.AttachedRigidbody);
    }

    public enum Removal
    {
        Deactivate,
        Destroy,
        DisableCollider,
    }

    [Theory]
    [InlineData(Removal.Deactivate)]
    [InlineData(Removal.Destroy)]
    [InlineData(Removal.DisableCollider)]
    public void Removing_a_collider_inside_a_trigger_sends_no_exit_to_either_side(Removal removal)
    {
        var zone = Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        Log(zone);
        var mover = MakeMover(MoverKind.KinematicBody, Vector3.Zero);
        Log(mover);
        // Two steps bring the enter and a stay; they are cleared so that whatever follows comes
        // from the removal.
        host.Step(2);
        Recorder.Clear();

        switch (removal)
        {
            case Removal.Deactivate: mover.GameObject.SetActive(false); break;
            case Removal.Destroy: EngineObject.Destroy(mover.GameObject); break;
            default: ((Collider)mover).Enabled = false; break;
        }
        host.Step(3);

        Assert.Empty(Recorder.Events);
    }

    [Fact]
    public void A_reactivated_collider_still_inside_enters_again()
    {
        var zone = Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        Log(zone);
        var mover = MakeMover(MoverKind.KinematicBody, Vector3.Zero);
        host.Step(2);
        mover.GameObject.SetActive(false);
        host.Step();
        Recorder.Clear();

        mover.GameObject.SetActive(true);
        host.Step();

        // An enter and not a stay shows that the old contact was dropped while the mover was
        // inactive.
        Assert.Equal(["Zone:TriggerEnter Mover"], Recorder.Events);
    }

    [Fact]
    public void When_two_carriers_reach_an_item_in_the_same_step_only_the_first_gets_it()
    {
        var item = Box("Item", Vector3.Zero, new Vector3(1f, 1f, 1f), trigger: true);
        // The item removes itself inside its first enter message, when the other carrier has
        // reached it in the same step.
        Log(item).OnEnter = _ => item.GameObject.SetActive(false);
        var first = MakeMover(MoverKind.KinematicBody, new Vector3(-5f, 0f, 0f));
        first.Name = "First";
        Log(first);
        var second = MakeMover(MoverKind.KinematicBody, new Vector3(5f, 0f, 0f));
        second.Name = "Second";
        Log(second);
        host.Step();

        first.Transform.Position = new Vector3(-0.5f, 0f, 0f);
        second.Transform.Position = new Vector3(0.5f, 0f, 0f);
        host.Step(3);

        Assert.Single(Recorder.For("Item"));
        var picked = Recorder.Events.Where(e => e.EndsWith("TriggerEnter Item", StringComparison.Ordinal)).ToList();
        // One carrier alone may hear of the item; the test does not check which.
        Assert.Single(picked);
        Assert.DoesNotContain(Recorder.Events, e => e.Contains("Exit", StringComparison.Ordinal));
    }

    [Fact]
    public void A_collider_disabled_by_a_handler_gets_no_further_messages_that_step()
    {
        var zone = Box("Zone", Vector3.Zero, new Vector3(4f, 2f, 2f), trigger: true);
        Log(zone).OnEnter = _ => zone.Enabled = false;
        var a = Sphere("A", new Vector3(-1f, 0f, 0f), 0.3f);
        Body(a, kinematic: true);
        var b = Sphere("B", new Vector3(1f, 0f, 0f), 0.3f);
        Body(b, kinematic: true);

        // The zone reaches from x = -2 to 2 and holds both spheres in the first step; the second
        // step would log another line if the disabled zone still took part.
        host.Step(2);

        Assert.Single(Recorder.For("Zone"));
    }

    [Fact]
    public void Ignored_layers_and_ignored_pairs_report_nothing()
    {
        var zone = Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true, layer: 9);
        Log(zone);
        var a = MakeMover(MoverKind.KinematicBody, Vector3.Zero);
        // Both movers sit inside the zone: a is silenced by its layer against the zone's 9, b by
        // the ignored pair.
        a.GameObject.Layer = 10;
        var b = (Collider)MakeMover(MoverKind.KinematicBody, Vector3.Zero);
        Engine.Physics.IgnoreLayerCollision(9, 10);
        Engine.Physics.IgnoreCollision(zone, b);

        host.Step(2);

        Assert.Empty(Recorder.Events);
        // Both questions swap the arguments used when setting, so the rules must hold in either
        // order.
        Assert.True(Engine.Physics.GetIgnoreLayerCollision(10, 9));
        Assert.True(Engine.Physics.GetIgnoreCollision(b, zone));
    }
}
