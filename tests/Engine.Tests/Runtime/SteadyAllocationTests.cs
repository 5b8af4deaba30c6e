/*
 * Measures what repeated engine work allocates and expects zero bytes. Each test builds its
 * objects, steps the host once to get the first frame's work out of the way, and gives an action
 * to Allocated, which runs it in two equal rounds and measures the second. The hook counts cover
 * both rounds, so they prove that the measured work really happened.
 */
using static MonsterChase.Engine.Tests.Physics.PhysicsKit;

namespace MonsterChase.Engine.Tests.Runtime;

/// <summary>What a busy level does again and again makes no garbage once it has been done once.</summary>
public sealed class SteadyAllocationTests : EngineTest
{
    private readonly HeadlessHost host;

    // After the base has made the fresh world.
    public SteadyAllocationTests() => host = new HeadlessHost(0.02f);

    /// <summary>
    /// The hooks only raise a number, so they add no garbage of their own to the measured bytes.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Enables;
        public int Disables;
        public int Enters;
        public int Exits;
        public int Calls;

        protected override void OnEnable() => Enables++;

        protected override void OnDisable() => Disables++;

        protected override void OnTriggerEnter(Collider other) => Enters++;

        protected override void OnTriggerExit(Collider other) => Exits++;

        public void Ping() => Calls++;
    }

    /// <summary>Bytes allocated by <paramref name="times"/> repeats after as many to warm up (first calls, caches).</summary>
    private static long Allocated(Action repeat, int times)
    {
        for (var i = 0; i < times; i++)
            repeat();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times; i++)
            repeat();
        // The runtime's figure is a running total for this thread: a collection in between does
        // not lower it, and work on other threads is not counted.
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Switching_a_model_with_parts_off_and_on_runs_every_hook_and_allocates_nothing()
    {
        var model = new GameObject("Model");
        var parts = Enumerable.Range(0, 6).Select(i => new GameObject("Part" + i)).ToList();
        foreach (var part in parts)
        {
            part.Transform.SetParent(model.Transform, false);
            part.AddComponent<Counter>();
        }
        var root = model.AddComponent<Counter>();
        host.Step();

        var bytes = Allocated(() =>
        {
            model.SetActive(false);
            model.SetActive(true);
        }, 50);

        Assert.Equal(0, bytes);
        // One enable from the set-up plus two rounds of 50 gives 101. The set-up has no disable,
        // so Disables ends at 100.
        Assert.All(parts, p => Assert.Equal(101, p.GetComponent<Counter>()!.Enables));
        Assert.Equal(100, root.Disables);
    }

    [Fact]
    public void A_runner_crossing_a_trigger_again_and_again_gets_each_enter_and_exit_and_allocates_nothing()
    {
        var zone = Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        var counter = zone.GameObject.AddComponent<Counter>();
        var runner = Sphere("Runner", new Vector3(5f, 0f, 0f));
        Body(runner, kinematic: true);
        host.Step();

        var bytes = Allocated(() =>
        {
            // Steps follow each move so that physics sees the runner inside and then outside; two
            // moves without steps between them would leave no crossing to notice.
            runner.Transform.Position = Vector3.Zero;
            host.Step(2);
            runner.Transform.Position = new Vector3(5f, 0f, 0f);
            host.Step(2);
        }, 40);

        Assert.Equal(0, bytes);
        // Two rounds of 40 repeats, each with one enter and one exit.
        Assert.Equal((80, 80), (counter.Enters, counter.Exits));
    }

    [Fact]
    public void A_message_to_a_handler_without_argument_reaches_it_and_allocates_nothing()
    {
        var go = new GameObject("Archer");
        var counter = go.AddComponent<Counter>();
        host.Step();

        var bytes = Allocated(() => go.SendMessage(nameof(Counter.Ping)), 100);

        Assert.Equal(0, bytes);
        Assert.Equal(200, counter.Calls);
    }
}
