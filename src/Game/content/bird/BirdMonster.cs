/*
 * Assembles the chasing bird from primitives and routes its touches. Build hangs the visible body
 * and its trigger high above the root, adds the kinematic body, agent and controller, then wires
 * them together. In play, BirdTouch receives each contact of the trigger and passes it to the
 * controller.
 */
namespace MonsterChase.Game;

/// <summary>The chasing bird: a round purple body with wings, a beak and a touch volume tagged "Enemy", on a navigation agent.</summary>
internal static class BirdMonster
{
    public static S_TrilloBirdController Build(ChaseShapes shapes, Vector3 position, Transform player)
    {
        var go = new GameObject("TrilloBird") { Tag = "Enemy" };
        // Kept inactive until the end, so the controller and BirdTouch wake with their references
        // already set.
        go.SetActive(false);
        go.Transform.Position = position;
        // The root rides the hidden lane, whose top is 3.5 below the floor; 4.4 up from there puts
        // the body 0.9 above the floor.
        var body = ChaseShapes.Node("Body", go.Transform, new Vector3(0f, BirdCourse.BirdHover, 0f));
        shapes.Part("Torso", shapes.Sphere, BirdPalette.Bird, body.Transform, Vector3.Zero, new Vector3(1.4f, 1.3f, 1.6f));
        shapes.Part("Beak", shapes.Cube, BirdPalette.Beak, body.Transform, new Vector3(0f, 0f, 0.9f), new Vector3(0.35f, 0.25f, 0.5f));
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            shapes.Part("Eye", shapes.Sphere, WhackPalette.Eye, body.Transform, new Vector3(x, 0.3f, 0.65f), new Vector3(0.3f, 0.34f, 0.2f));
            shapes.Part("Pupil", shapes.Sphere, WhackPalette.Pupil, body.Transform, new Vector3(x, 0.3f, 0.76f), new Vector3(0.12f, 0.14f, 0.06f));
        }
        foreach (var x in new[] { -1f, 1f })
        {
            var wing = shapes.Part("Wing", shapes.Cube, BirdPalette.Bird, body.Transform, new Vector3(x * 1.1f, 0.1f, 0f), new Vector3(1.2f, 0.12f, 0.8f));
            // The sign mirrors the roll, +20 degrees on one side and -20 on the other, so both
            // outer wing tips point up.
            wing.Transform.LocalEulerAngles = new Vector3(0f, 0f, x * 20f);
        }
        var touch = body.AddComponent<BoxCollider>();
        touch.IsTrigger = true;
        touch.Size = new Vector3(1.6f, 1.6f, 1.8f);
        var rb = go.AddComponent<Rigidbody>();
        rb.IsKinematic = true;
        rb.UseGravity = false;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.Radius = 0.5f;
        agent.StoppingDistance = 0f;
        agent.AutoBraking = false;
        var bird = go.AddComponent<S_TrilloBirdController>();
        bird.m_Agent = agent;
        bird.m_Rb = rb;
        bird.m_player = player;
        // The lane's top relative to the floor: a floor-level point shifted by this lands on the
        // lane.
        bird.m_NavOffset = new Vector3(0f, -BirdCourse.LaneDepth, 0f);
        body.AddComponent<BirdTouch>().m_Bird = bird;
        go.SetActive(true);
        return bird;
    }
}

/// <summary>Hands the touch volume's contacts on to the bird.</summary>
internal sealed class BirdTouch : Behaviour
{
    public S_TrilloBirdController? m_Bird;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_Bird != null)
            m_Bird.Func_Touch(other);
    }
}
