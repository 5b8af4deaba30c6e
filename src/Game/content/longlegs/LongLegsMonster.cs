/*
 * Builds the chasing monster from simple shapes and wires it to its controller. Build makes the
 * root with its catch volume, rigid body and agent, has Model hang the visible parts and the
 * animator under it, then hands these pieces to S_EnemyGloamController while the root is inactive,
 * and switches the root on last. The animation graph is one static Controller shared by every
 * monster built here. Its clips, made by Stride and Idle, move nodes by name, so the names given
 * in Model and in the clips must agree.
 */
namespace MonsterChase.Game;

/// <summary>
/// The long-legs monster: four long thin legs under a small body, dangling arms and a round head with a big mouth,
/// on a navigation agent. The root ("Enemy") carries the catch volume, the body ("AI") the volume the pipes see.
/// </summary>
internal static class LongLegsMonster
{
    /// <summary>
    /// The legs are exactly this long, so the feet rest at height 0; torso, head, arms and body
    /// volume are placed from it too.
    /// </summary>
    public const float HipHeight = 2.3f;
    /// <summary>
    /// Lowered by this much, the model has its hips at 2.3 - 1.1 = 1.2.
    /// </summary>
    public const float CrouchDepth = 1.1f;
    /// <summary>
    /// Length of both stride clips in seconds; each cycle has two footfalls, 0.45 s apart.
    /// </summary>
    public const float AnimatorStride = 0.9f;

    public static S_EnemyGloamController Build(ChaseShapes shapes, Vector3 position, float yaw)
    {
        ChaseLayers.Define();
        var root = new GameObject("LongLegs") { Tag = "Enemy", Layer = ChaseLayers.Monster };
        // Kept inactive until the end, so that no component wakes before the fields it relies on
        // are set.
        root.SetActive(false);
        root.Transform.Position = position;
        root.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var catchVolume = root.AddComponent<BoxCollider>();
        catchVolume.IsTrigger = true;
        catchVolume.Center = new Vector3(0f, 1.5f, 0.4f);
        // Reaches from the floor to height 3 and, along z, from 0.7 behind the root to 1.5 ahead,
        // so it catches mostly forwards.
        catchVolume.Size = new Vector3(2f, 3f, 2.2f);
        var rb = root.AddComponent<Rigidbody>();
        // Physics forces must not push the monster; its movement comes from the agent and from
        // code.
        rb.IsKinematic = true;
        rb.UseGravity = false;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.Radius = 0.6f;
        agent.StoppingDistance = 0f;
        // With no braking and no stopping distance, the agent keeps its speed right up to its
        // destination.
        agent.AutoBraking = false;
        agent.AngularSpeed = 540f;
        // Build returns with the agent still off; it must be enabled before the monster can
        // navigate.
        agent.Enabled = false;

        var model = Model(shapes, root.Transform);
        // Both heights hang on the root, not the model, so they stay put when the model itself is
        // moved between them.
        var upper = ChaseShapes.Node("UpperPos", root.Transform, Vector3.Zero);
        var lower = ChaseShapes.Node("LowerPos", root.Transform, new Vector3(0f, -CrouchDepth, 0f));
        var target = ChaseShapes.Node("Target", model, new Vector3(0f, HipHeight, 0f));
        var body = ChaseShapes.Node("Body", model, new Vector3(0f, HipHeight, 0f));
        body.Tag = "AI";
        body.Layer = ChaseLayers.Monster;
        var bodyVolume = body.AddComponent<BoxCollider>();
        bodyVolume.IsTrigger = true;
        // Spans heights 1.8 to 2.8, within the pipe volumes' 0 to 3; lowered by CrouchDepth it
        // spans 0.7 to 1.7 and still meets them.
        bodyVolume.Size = new Vector3(1f, 1f, 1f);

        var monster = root.AddComponent<S_EnemyGloamController>();
        monster.m_Agent = agent;
        monster.m_Anim = model.GetComponent<Animator>();
        monster.m_GloamModel = model;
        monster.m_UpperPos = upper.Transform;
        monster.m_LowerPos = lower.Transform;
        monster.m_Target = target.Transform;
        // The first two are layer numbers and need shifting into bits; the last is already a mask.
        monster.m_LayerMaskIgnore = new LayerMask((1 << ChaseLayers.Monster) | (1 << WhackPlayer.Layer) | Physics.IgnoreRaycastLayer);
        body.AddComponent<S_EnemyGloamTrigger>().m_EnemyGloamController = monster;
        root.SetActive(true);
        return monster;
    }

    /// <summary>The visible model with its animator and step sound; it faces +z.</summary>
    private static Transform Model(ChaseShapes shapes, Transform root)
    {
        var model = ChaseShapes.Node("Model", root, Vector3.Zero);
        var skin = shapes.Solid(LongLegsPalette.Monster);
        var dark = shapes.Solid(LongLegsPalette.MonsterDark);
        ChaseShapes.Part("Shadow", shapes.Disc, new Material { Color = new Color(0f, 0f, 0f, 0.3f), Transparent = true }, model.Transform, new Vector3(0f, 0.02f, 0f), new Vector3(1.8f, 0.01f, 1.8f));
        foreach (var (name, x, z) in new[] { ("LegFL", -0.45f, 0.35f), ("LegFR", 0.45f, 0.35f), ("LegBL", -0.45f, -0.35f), ("LegBR", 0.45f, -0.35f) })
        {
            // The node sits at the top of the leg, so turning it swings leg and foot together from
            // the hip.
            var hip = ChaseShapes.Node(name, model.Transform, new Vector3(x, HipHeight, z));
            // The cylinder mesh is 2 high, so half the hip height as scale, centred halfway down,
            // spans hip to floor.
            ChaseShapes.Part("Leg", shapes.Cylinder, dark, hip.Transform, new Vector3(0f, -HipHeight / 2f, 0f), new Vector3(0.14f, HipHeight / 2f, 0.14f));
            ChaseShapes.Part("Foot", shapes.Sphere, dark, hip.Transform, new Vector3(0f, -HipHeight, 0.08f), new Vector3(0.26f, 0.16f, 0.36f));
        }
        ChaseShapes.Part("Torso", shapes.Sphere, skin, model.Transform, new Vector3(0f, HipHeight + 0.35f, 0f), new Vector3(1.2f, 0.8f, 1f));
        var head = ChaseShapes.Node("Head", model.Transform, new Vector3(0f, HipHeight + 1.05f, 0.1f));
        ChaseShapes.Part("Skull", shapes.Sphere, skin, head.Transform, Vector3.Zero, new Vector3(1f, 0.95f, 0.95f));
        shapes.Part("Mouth", shapes.Cube, LongLegsPalette.Mouth, head.Transform, new Vector3(0f, -0.15f, 0.44f), new Vector3(0.7f, 0.3f, 0.12f));
        foreach (var x in new[] { -0.24f, -0.08f, 0.08f, 0.24f })
            shapes.Part("Tooth", shapes.Cube, LongLegsPalette.Tooth, head.Transform, new Vector3(x, -0.04f, 0.5f), new Vector3(0.09f, 0.12f, 0.05f));
        foreach (var x in new[] { -0.22f, 0.22f })
        {
            shapes.Part("Eye", shapes.Sphere, WhackPalette.Eye, head.Transform, new Vector3(x, 0.2f, 0.4f), new Vector3(0.26f, 0.3f, 0.16f));
            shapes.Part("Pupil", shapes.Sphere, WhackPalette.Pupil, head.Transform, new Vector3(x, 0.2f, 0.48f), new Vector3(0.1f, 0.12f, 0.05f));
        }
        foreach (var (name, x) in new[] { ("ArmL", -0.7f), ("ArmR", 0.7f) })
        {
            var shoulder = ChaseShapes.Node(name, model.Transform, new Vector3(x, HipHeight + 0.5f, 0.1f));
            ChaseShapes.Part("Arm", shapes.Cylinder, dark, shoulder.Transform, new Vector3(0f, -0.8f, 0f), new Vector3(0.12f, 0.8f, 0.12f));
            ChaseShapes.Part("Hand", shapes.Sphere, skin, shoulder.Transform, new Vector3(0f, -1.65f, 0f), new Vector3(0.24f, 0.3f, 0.24f));
        }
        var animator = model.AddComponent<Animator>();
        animator.Controller = Controller;
        var step = new GameObject("StepSound");
        step.Transform.SetParent(model.Transform, false);
        step.AddComponent<AudioSource>();
        var emitter = step.AddComponent<SoundObject>();
        emitter.listDataSound = [DataSound.Synth("hit", 0.35f, pitch: 0.6f)];
        // Sits on the animator's own object, where the stride clips' events look for
        // Func_PlayWalkSound.
        model.AddComponent<S_GloamAnimController>().m_WalkSound = emitter;
        return model.Transform;
    }

    /// <summary>Climbing (the chase), walking, the intro roar and two idles, each entered by its trigger.</summary>
    public static readonly AnimatorController Controller = CreateController();

    private static AnimatorController CreateController()
    {
        var c = new AnimatorController("LongLegs");
        foreach (var trigger in new[] { "Climb", "Walk", "Intro", "Idle_Climb", "Idle_Ground" })
            c.AddTrigger(trigger);
        var idle = c.AddState("Idle_Climb", Idle("Idle_Climb"));
        var climb = c.AddState("Climb", Stride("Climb", 28f));
        var walk = c.AddState("Walk", Stride("Walk", 18f));
        // Turning the arms -150 degrees about x lifts them forwards and above the shoulders, while
        // the head nods three times, 0.4 s each.
        var intro = c.AddState("Intro", new AnimationClip("Intro", 1.2f)
            .Hold("ArmL", AnimatedProperty.Rotation, new Vector3(-150f, 0f, -25f))
            .Hold("ArmR", AnimatedProperty.Rotation, new Vector3(-150f, 0f, 25f))
            .Swing("Head", new Vector3(-12f, 0f, 0f), cycles: 3f), loop: false);
        var ground = c.AddState("Idle_Ground", Idle("Idle_Ground"));
        c.DefaultState = idle;
        // Intro does not loop, so it falls back to Idle_Climb by itself when its clip ends; the
        // other states last until a trigger.
        intro.AddTransition(idle).WithExitTime().WithDuration(0.2f);
        // Transitions from any state let a trigger cut in whatever is playing, even the intro.
        c.AddAnyStateTransition(climb).If("Climb").WithDuration(0.15f);
        c.AddAnyStateTransition(walk).If("Walk").WithDuration(0.15f);
        c.AddAnyStateTransition(intro).If("Intro").WithDuration(0.1f);
        c.AddAnyStateTransition(idle).If("Idle_Climb").WithDuration(0.2f);
        c.AddAnyStateTransition(ground).If("Idle_Ground").WithDuration(0.2f);
        return c;
    }

    /// <summary>Legs in diagonal pairs, arms swinging against them, and a step sound on each footfall.</summary>
    private static AnimationClip Stride(string name, float degrees) => new AnimationClip(name, AnimatorStride)
        .Swing("LegFL", new Vector3(degrees, 0f, 0f))
        .Swing("LegBR", new Vector3(degrees, 0f, 0f))
        .Swing("LegFR", new Vector3(degrees, 0f, 0f), phase: 0.5f)
        .Swing("LegBL", new Vector3(degrees, 0f, 0f), phase: 0.5f)
        .Swing("ArmL", new Vector3(degrees, 0f, 0f), phase: 0.5f)
        .Swing("ArmR", new Vector3(degrees, 0f, 0f))
        .AddEvent(0f, nameof(S_GloamAnimController.Func_PlayWalkSound))
        .AddEvent(AnimatorStride / 2f, nameof(S_GloamAnimController.Func_PlayWalkSound));

    /// <summary>
    /// Both idles share this motion: arms sway half a cycle apart while the head turns from side to
    /// side.
    /// </summary>
    private static AnimationClip Idle(string name) => new AnimationClip(name, 1.6f)
        .Swing("ArmL", new Vector3(8f, 0f, 0f))
        .Swing("ArmR", new Vector3(8f, 0f, 0f), phase: 0.5f)
        .Swing("Head", new Vector3(0f, 10f, 0f));
}
