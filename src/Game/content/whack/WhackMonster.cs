/*
 * Builds a sewer monster from simple shapes and wires it to the shared animator controller that
 * drives it. Build makes the node tree, the collider and the S_EnemyDCController; the clips then
 * move the body and claws by node path. A PipeCrawl trigger starts the crawl, whose events call
 * back into S_EnemyDCController, and the monster then wobbles until Jump is triggered. Skins are
 * made separately by CreateSkins and passed in.
 */
namespace MonsterChase.Game;

/// <summary>
/// The small sewer monster: a round body in its skin colour with big eyes and a toothed mouth, two claws, a body
/// trigger tagged "Enemy", and an animator whose crawl clip brings it out of the pipe and calls the scare timer.
/// </summary>
internal static class WhackMonster
{
    public const float CrawlLength = 1f;
    /// <summary>
    /// How far back along Z the body hides. Hidden holds this depth and Crawl starts from it, so
    /// there is no jump in depth between them.
    /// </summary>
    public const float CrawlDepth = 1.8f;
    /// <summary>
    /// The clips address nodes by path, such as Body/ClawL, so node names and clip paths must
    /// change together.
    /// </summary>
    public const string Body = "Body";

    /// <summary>
    /// Needs at least one skin, since the first one dresses the monster. The scale sits on the
    /// root, so it resizes body, trigger and shadow alike.
    /// </summary>
    public static S_EnemyDCController Build(ChaseShapes shapes, Texture2D[] skins, string name, float scale, bool withTrigger)
    {
        var root = ChaseShapes.Node(name, null, Vector3.Zero);
        root.Transform.LocalScale = Vector3.One * scale;
        var body = ChaseShapes.Node(Body, root.Transform, new Vector3(0f, 0.8f, 0f)).Transform;
        // One material for torso and arms, so they start with the same skin.
        var skinMaterial = new Material("MonsterSkin") { Color = Color.White, Texture = skins[0] };
        var torso = ChaseShapes.Part("Torso", shapes.Sphere, skinMaterial, body, Vector3.Zero, new Vector3(1.2f, 1.4f, 1.1f));
        Eye(shapes, body, -0.24f);
        Eye(shapes, body, 0.24f);
        shapes.Part("Mouth", shapes.Cube, WhackPalette.Mouth, body, new Vector3(0f, -0.22f, 0.5f), new Vector3(0.62f, 0.26f, 0.12f));
        // Centres run -0.21, -0.07, 0.07, 0.21; at 0.08 wide, the teeth stand 0.06 apart and are
        // centred on the mouth.
        for (var i = 0; i < 4; i++)
            shapes.Part("Tooth", shapes.Cube, WhackPalette.Tooth, body, new Vector3(-0.21f + (i * 0.14f), -0.12f, 0.55f), new Vector3(0.08f, 0.1f, 0.05f));
        Claw(shapes, skinMaterial, body, "ClawL", -0.62f);
        Claw(shapes, skinMaterial, body, "ClawR", 0.62f);
        // Hangs on the root, not the body, so it stays on the ground while the clips move the
        // body; the 0.02 lift keeps it above the floor surface.
        ChaseShapes.Part("Shadow", shapes.Cylinder, new Material("Shadow") { Color = new Color(0f, 0f, 0f, 0.3f), Transparent = true }, root.Transform, new Vector3(0f, 0.02f, 0f), new Vector3(1.2f, 0.01f, 1.2f));

        var bodyTrigger = body.GameObject.AddComponent<BoxCollider>();
        bodyTrigger.IsTrigger = true;
        bodyTrigger.Size = new Vector3(1.3f, 1.5f, 1.2f);
        // Starts off so that a monster still in the pipe cannot be touched; the crawl clip calls
        // Func_ActiveColTrigger on its way out.
        bodyTrigger.Enabled = false;
        body.GameObject.Tag = "Enemy";
        var rb = root.AddComponent<Rigidbody>();
        // Kinematic, so physics leaves the movement to the animator while the body's trigger can
        // still report contacts.
        rb.IsKinematic = true;
        rb.UseGravity = false;

        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller;
        var enemy = root.AddComponent<S_EnemyDCController>();
        enemy.m_Anim = animator;
        enemy.m_PosBone = body;
        enemy.m_Rendered = torso.GetComponent<MeshRenderer>();
        enemy.m_Skin = [.. skins];
        // Placed on the body because trigger callbacks arrive at the object that holds the
        // collider.
        if (withTrigger)
            body.GameObject.AddComponent<S_EnemyDCTrigger>().m_EnemyDCController = enemy;
        // A child of the body, so the marker follows the crawl; it starts disabled.
        var alert = ChaseShapes.Node("Alert", body, new Vector3(0f, 0.3f, 0f));
        enemy.m_AlertTarget = alert.AddComponent<Target>();
        enemy.m_AlertTarget.needDistanceText = false;
        enemy.m_AlertTarget.Enabled = false;
        return enemy;
    }

    private static void Eye(ChaseShapes shapes, Transform body, float x)
    {
        shapes.Part("Eye", shapes.Sphere, WhackPalette.Eye, body, new Vector3(x, 0.25f, 0.42f), new Vector3(0.34f, 0.38f, 0.2f));
        // The pupil's front reaches z 0.56 and the eye's 0.52, so the pupil shows instead of
        // sinking into the white.
        shapes.Part("Pupil", shapes.Sphere, WhackPalette.Pupil, body, new Vector3(x, 0.25f, 0.53f), new Vector3(0.14f, 0.16f, 0.06f));
    }

    private static void Claw(ChaseShapes shapes, Material skin, Transform body, string name, float x)
    {
        // An empty pivot with the arm hanging below it: the clips rotate the pivot, so the claw
        // swings from its upper end.
        var pivot = ChaseShapes.Node(name, body, new Vector3(x, 0f, 0.2f)).Transform;
        ChaseShapes.Part("Arm", shapes.Cylinder, skin, pivot, new Vector3(0f, -0.3f, 0.1f), new Vector3(0.22f, 0.3f, 0.22f));
        shapes.Part("Tip", shapes.Cube, WhackPalette.Tooth, pivot, new Vector3(0f, -0.62f, 0.16f), new Vector3(0.16f, 0.12f, 0.2f));
    }

    /// <summary>One small texture per skin colour, with lighter spots.</summary>
    public static Texture2D[] CreateSkins() => [.. WhackPalette.MonsterSkins.Select(SkinTexture)];

    private static Texture2D SkinTexture(Color colour)
    {
        // Point filtering keeps the single-pixel spots sharp when 8 x 8 pixels stretch over the
        // body.
        var texture = new Texture2D(8, 8) { PointFilter = true };
        texture.Fill(colour);
        // Moves each channel 35% of the way to white: 0.2 becomes 0.2 + 0.8 x 0.35 = 0.48.
        var spot = Color.Lerp(colour, Color.White, 0.35f);
        foreach (var (x, y) in new[] { (1, 2), (5, 5), (3, 6), (6, 1) })
            texture.SetPixel(x, y, spot);
        texture.Apply();
        return texture;
    }

    /// <summary>Crawl (out of the pipe, then the scare timer), wait (a threatening wobble) and jump.</summary>
    public static readonly AnimatorController Controller = CreateController();

    private static AnimatorController CreateController()
    {
        // Hidden is the starting state and no transition leads back to it. Both triggers work from
        // any state, so PipeCrawl can bring out a monster again after a jump.
        var c = new AnimatorController("SewerMonster").AddTrigger("PipeCrawl").AddTrigger("Jump");
        var hidden = c.AddState("Hidden", new AnimationClip("Hidden", 1f).Hold(Body, AnimatedProperty.Position, new Vector3(0f, 0f, -CrawlDepth)));
        var crawl = c.AddState("Crawl", Crawl(), loop: false);
        var wait = c.AddState("Wait", new AnimationClip("Wait", 0.8f)
            .Bob(Body, 0.08f)
            .Swing("Body/ClawL", new Vector3(-50f, 0f, 0f))
            .Swing("Body/ClawR", new Vector3(-50f, 0f, 0f), phase: 0.5f));
        // Both claws are held raised, mirrored by the opposite Z angles. No transition of its own
        // leaves this state, so the pose stays until a trigger fires.
        var jump = c.AddState("Jump", new AnimationClip("Jump", 0.3f)
            .Hold("Body/ClawL", AnimatedProperty.Rotation, new Vector3(-150f, 0f, -30f))
            .Hold("Body/ClawR", AnimatedProperty.Rotation, new Vector3(-150f, 0f, 30f)), loop: false);
        c.DefaultState = hidden;
        // The crawl passes into the wobble by itself when its time is up; no trigger is needed.
        crawl.AddTransition(wait).WithExitTime().WithDuration(0.1f);
        c.AddAnyStateTransition(crawl).If("PipeCrawl");
        c.AddAnyStateTransition(jump).If("Jump").WithDuration(0.05f);
        return c;
    }

    /// <summary>
    /// Depth runs from -1.8 to 0 while height starts at -0.3, peaks at 0.15 and settles at 0. The
    /// events fall at 0.6 s, as the body peaks, and at 0.95 s, just before the clip ends and gives
    /// way to Wait. The claws swing half a cycle apart, so they reach out in turn.
    /// </summary>
    private static AnimationClip Crawl() => new AnimationClip("Crawl", CrawlLength)
        .Curves(Body, AnimatedProperty.Position, null, AnimationCurve.Smooth((0f, -0.3f), (0.6f, 0.15f), (1f, 0f)), AnimationCurve.Smooth((0f, -CrawlDepth), (1f, 0f)))
        .Swing("Body/ClawL", new Vector3(-60f, 0f, 0f), cycles: 2f)
        .Swing("Body/ClawR", new Vector3(-60f, 0f, 0f), cycles: 2f, phase: 0.5f)
        .AddEvent(CrawlLength * 0.6f, nameof(S_EnemyDCController.Func_ActiveColTrigger))
        .AddEvent(CrawlLength * 0.95f, nameof(S_EnemyDCController.Func_StartWaitJumcare));
}
