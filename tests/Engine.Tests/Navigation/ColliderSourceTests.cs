/*
 * Builds a floor, a wall, a trigger and a rigidbody crate from box colliders, then checks which of
 * them the bake reads. The source list is counted first, and then an agent must walk round the
 * wall on the baked surface.
 */
namespace MonsterChase.Engine.Tests.Navigation;

/// <summary>With no provider set, a bake reads the level's static colliders.</summary>
public sealed class ColliderSourceTests : EngineTest
{
    private static GameObject Solid(Vector3 center, Vector3 size)
    {
        var go = new GameObject("Solid");
        go.Transform.Position = center;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    [Fact]
    public void Static_colliders_are_baked_and_triggers_and_moving_bodies_are_not()
    {
        Solid(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        Solid(new Vector3(0f, 1.5f, 0f), new Vector3(0.5f, 3f, 12f));
        var trigger = Solid(new Vector3(5f, 1f, 5f), new Vector3(4f, 2f, 4f));
        trigger.GetComponent<BoxCollider>()!.IsTrigger = true;
        var crate = Solid(new Vector3(-5f, 1f, 5f), new Vector3(4f, 2f, 4f));
        crate.AddComponent<Rigidbody>();

        var sources = ColliderNavSources.Collect().ToList();
        // Only the floor and the wall count; the trigger and the crate with its Rigidbody drop
        // out.
        Assert.Equal(2, sources.Count);

        NavLevel.Bake();
        var agent = NavLevel.Agent(new Vector3(-5f, 0f, 0f));
        Assert.True(agent.SetDestination(new Vector3(5f, 0f, 0f)));
        Host.Step();
        Assert.True(agent.Path.Corners.Length >= 3, "the path goes round the wall");
        Assert.True(Host.StepUntil(() =>
        {
            var p = agent.Transform.Position;
            Assert.False(MathF.Abs(p.X) < 0.5f && MathF.Abs(p.Z) < 6f, $"agent inside the wall at {p}");
            return NavLevel.Arrived(agent);
        }, 1200));
        // The trigger covers x and z from 3 to 7, so with a reach of 0.3 m a blocked footprint
        // would leave nothing to find at its centre.
        Assert.True(NavMesh.SamplePosition(new Vector3(5f, 0f, 5f), out var hit, 0.3f, NavMesh.AllAreas), "a trigger does not block the floor");
        Assert.True(hit.Hit);
    }
}
