/*
 * Assembles the worm from primitive shapes and wires its behaviours together. Build keeps the root
 * inactive while it adds the head, agent, controller and tail, then switches it on and returns the
 * controller. The root carries the agent and both controllers, while the catch trigger sits on the
 * head, where WormTouch passes overlaps to the controller. Tail segments are separate root
 * objects, reached through S_EnemyTail, so moving or hiding the worm's root does not carry them
 * along.
 */
namespace MonsterChase.Game;

/// <summary>
/// The worm: a big lime head with a red mouth and teeth on a navigation agent, its catch volume tagged "Enemy", and
/// a tail of shrinking banded segments that follow it in steps.
/// </summary>
internal static class WormMonster
{
    public const int TailCount = 8;
    public const float HeadHeight = 1.5f;

    public static S_EnemyWormController Build(ChaseShapes shapes, Vector3 position)
    {
        var go = new GameObject("Worm");
        // Inactive until the end, so no component starts before the fields below are set.
        go.SetActive(false);
        go.Transform.Position = position;
        var model = ChaseShapes.Node("Model", go.Transform, Vector3.Zero);
        var head = ChaseShapes.Node("Head", model.Transform, new Vector3(0f, HeadHeight, 0f));
        head.Tag = "Enemy";
        shapes.Part("Skull", shapes.Sphere, WormPalette.Worm, head.Transform, Vector3.Zero, new Vector3(2.6f, 2.6f, 2.8f));
        shapes.Part("Mouth", shapes.Sphere, WormPalette.Mouth, head.Transform, new Vector3(0f, -0.25f, 1.15f), new Vector3(1.7f, 1.1f, 0.7f));
        for (var i = 0; i < 5; i++)
        {
            // Upper teeth run from -0.6 to 0.6 in steps of 0.3; the lower row is shifted by 0.15
            // to sit in the gaps.
            var x = -0.6f + (i * 0.3f);
            shapes.Part("Tooth", shapes.Cube, WormPalette.Tooth, head.Transform, new Vector3(x, 0.2f, 1.45f), new Vector3(0.16f, 0.3f, 0.1f));
            shapes.Part("Tooth", shapes.Cube, WormPalette.Tooth, head.Transform, new Vector3(x + 0.15f, -0.7f, 1.4f), new Vector3(0.16f, 0.26f, 0.1f));
        }
        foreach (var x in new[] { -0.6f, 0.6f })
        {
            shapes.Part("Eye", shapes.Sphere, WhackPalette.Eye, head.Transform, new Vector3(x, 0.85f, 1f), new Vector3(0.55f, 0.6f, 0.4f));
            shapes.Part("Pupil", shapes.Sphere, WhackPalette.Pupil, head.Transform, new Vector3(x, 0.85f, 1.2f), new Vector3(0.22f, 0.26f, 0.1f));
        }
        var touch = head.AddComponent<BoxCollider>();
        touch.IsTrigger = true;
        touch.Size = new Vector3(2.8f, 2.8f, 3.2f);
        // Child of the root, not of the model, 1.4 behind the centre and at 1.2, the height where
        // the segments are created.
        var follow = ChaseShapes.Node("TailFollow", go.Transform, new Vector3(0f, HeadHeight - 0.3f, -1.4f));
        var body = go.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so physics forces do not compete with the agent over the
        // position.
        body.IsKinematic = true;
        body.UseGravity = false;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.Radius = 1f;
        agent.StoppingDistance = 0f;
        agent.AutoBraking = false;
        var worm = go.AddComponent<S_EnemyWormController>();
        worm.m_Agent = agent;
        worm.m_TargetCenter = head.Transform;
        worm.m_Model = model.Transform;
        worm.m_LayerMaskIgnore = new LayerMask(Physics.IgnoreRaycastLayer);
        head.AddComponent<WormTouch>().m_Worm = worm;
        var tail = go.AddComponent<S_EnemyTail>();
        tail.m_Enemy = worm;
        tail.m_FollowTrans = follow.Transform;
        tail.m_TailElement = Tail(shapes, position);
        worm.m_EnemyTail = tail;
        // WormScene assigns m_GameWormManager only after this returns, so code run by this
        // activation cannot count on it.
        go.SetActive(true);
        return worm;
    }

    /// <summary>Segments without colliders, each its own root so it moves on its own; hidden until the chase starts.</summary>
    private static Transform[] Tail(ChaseShapes shapes, Vector3 position)
    {
        var segments = new Transform[TailCount];
        for (var i = 0; i < TailCount; i++)
        {
            // Diameter falls by 0.14 per segment, from 2.1 to 1.12 at the eighth; a TailCount
            // above 15 would reach zero.
            var size = 2.1f - (i * 0.14f);
            var segment = new GameObject("Tail" + i);
            segment.Transform.Position = position + new Vector3(0f, HeadHeight - 0.3f, 0f);
            shapes.Part("Ring", shapes.Sphere, i % 2 == 0 ? WormPalette.WormBand : WormPalette.Worm, segment.Transform, Vector3.Zero, new Vector3(size, size, size * 1.1f));
            segment.SetActive(false);
            segments[i] = segment.Transform;
        }
        return segments;
    }
}

/// <summary>Hands the catch volume's stays on to the worm, seen from the head.</summary>
internal sealed class WormTouch : Behaviour
{
    public S_EnemyWormController? m_Worm;

    /// <summary>
    /// Repeats for as long as a collider overlaps, so the kill test runs many times per contact; it
    /// receives the head's object, which carries the "Enemy" tag.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (m_Worm != null)
            m_Worm.Func_KillTest(GameObject, other);
    }
}
