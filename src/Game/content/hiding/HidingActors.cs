/*
 * Assembles hiders, seekers and the player as trees of simple shapes with their behaviour
 * components wired up. Each starts in Walker, which adds the navigation agent and the character
 * body, and then gets its shapes, labels and helper nodes, whose references are stored on HS_AI,
 * HS_Enemy or HS_Player. Cages, alerts, help labels and vision fans are built in advance and
 * switched off, leaving it to other code to show them. Hiders and seekers are returned as built,
 * while the player is a copy of a template. One footprint template and one fan material serve all
 * the figures an instance makes.
 */
using MonsterChase.Game.Hiding;
using MonsterChase.Game.Vision;

namespace MonsterChase.Game;

/// <summary>The hide-and-seek people drawn from shapes: hiders, seekers with their vision fans, the player, cages and footprints.</summary>
internal sealed class HidingActors(ChaseShapes shapes)
{
    /// <summary>
    /// Each speed is written twice per figure, to the NavMeshAgent in Walker and to the behaviour's
    /// own speed field; using the constant for both keeps them equal.
    /// </summary>
    public const float HiderSpeed = 2.5f;
    public const float SeekerSpeed = 0.8f;
    public const float PlayerSpeed = 4f;

    /// <summary>
    /// One template for the trails of all walkers built here. Footprint is static and takes shapes
    /// as an argument because a field initialiser cannot call an instance method.
    /// </summary>
    private readonly HS_FootPrint footprint = Footprint(shapes);
    /// <summary>
    /// Shared by the cones of all seekers, so changing its colour at run time changes every fan.
    /// </summary>
    private readonly Material fan = new("SeekerFan") { Color = HidingPalette.Fan, Transparent = true, Unlit = true };

    public HS_AI Hider(Transform parent, Vector3 position, Color colour)
    {
        var root = Walker("Hider", parent, position, 0.35f, 1.3f, HiderSpeed);
        shapes.Part("Body", shapes.Cylinder, colour, root.Transform, new Vector3(0f, 0.45f, 0f), new Vector3(0.6f, 0.45f, 0.6f));
        shapes.Part("Head", shapes.Sphere, ThemePalette.Skin, root.Transform, new Vector3(0f, 1.05f, 0f), new Vector3(0.5f, 0.5f, 0.5f));
        Eyes(root.Transform, 1.1f, 0.22f);
        var ai = root.AddComponent<HS_AI>();
        ai.speed = HiderSpeed;
        // The point lies 0.45 ahead, outside the hider's own body radius of 0.35, so a ray cast
        // forward from it does not begin inside that body.
        ai.posStartCheck = ChaseShapes.Node("Eyes", root.Transform, new Vector3(0f, 0.8f, 0.45f)).Transform;
        ai.uiIconSee = Alert(root.Transform, 2f);
        // Starts empty; whoever creates the hider has to fill in the name.
        ai.textName = Label(root.Transform, "Name", "", 1.6f, Color.White, 0.32f);
        ai.textHelp = Label(root.Transform, "Help", "HELP!", 2.1f, HidingPalette.Alert, 0.45f).GameObject;
        ai.textHelp.SetActive(false);
        ai.modelCage = Cage(root.Transform, true);
        ai.footPrintCotrl = Feet(root.Transform);
        return ai;
    }

    /// <summary>
    /// The counterpart of Hider, but without cage, footprints or labels. It gets a vision fan and
    /// an attack burst instead.
    /// </summary>
    public HS_Enemy Seeker(Transform parent, Vector3 position)
    {
        var root = Walker("Seeker", parent, position, 0.45f, 1.7f, SeekerSpeed);
        shapes.Part("Body", shapes.Sphere, HidingPalette.Seeker, root.Transform, new Vector3(0f, 0.8f, 0f), new Vector3(1.1f, 1.4f, 1.1f));
        foreach (var x in new[] { -0.3f, 0.3f })
            shapes.Part("Horn", shapes.Cylinder, ThemePalette.Darker(HidingPalette.Seeker, 0.6f), root.Transform, new Vector3(x, 1.55f, 0f), new Vector3(0.12f, 0.2f, 0.12f));
        Eyes(root.Transform, 1.05f, 0.5f);
        shapes.Part("Mouth", shapes.Cube, ThemePalette.Mouth, root.Transform, new Vector3(0f, 0.6f, 0.52f), new Vector3(0.5f, 0.1f, 0.06f));
        var enemy = root.AddComponent<HS_Enemy>();
        enemy.speed = SeekerSpeed;
        // Again ahead of the figure's own body: 0.6 against a radius of 0.45.
        enemy.posStartCheck = ChaseShapes.Node("Eyes", root.Transform, new Vector3(0f, 0.8f, 0.6f)).Transform;
        enemy.uiIconSee = Alert(root.Transform, 2.1f);
        enemy.radar = Radar(root.Transform);
        var fx = ChaseShapes.Node("AttackBurst", root.Transform, Vector3.Zero).AddComponent<ParticleBurst>();
        fx.Count = 20;
        fx.Lifetime = 0.5f;
        fx.Speed = 4f;
        fx.StartColor = HidingPalette.Alert;
        enemy.fxAttack = fx;
        return enemy;
    }

    /// <summary>
    /// Builds a parentless template, copies it and returns the component of the copy; the template
    /// is neither returned nor destroyed here.
    /// </summary>
    public HS_Player Player(Vector3 position)
    {
        var template = Walker("HidingPlayer", null, position, 0.35f, 1.3f, PlayerSpeed);
        shapes.Part("Body", shapes.Cylinder, ThemePalette.Player, template.Transform, new Vector3(0f, 0.45f, 0f), new Vector3(0.62f, 0.45f, 0.62f));
        shapes.Part("Head", shapes.Sphere, ThemePalette.Skin, template.Transform, new Vector3(0f, 1.05f, 0f), new Vector3(0.5f, 0.5f, 0.5f));
        shapes.Part("Cap", shapes.Cylinder, ThemePalette.Highlight, template.Transform, new Vector3(0f, 1.3f, 0f), new Vector3(0.52f, 0.08f, 0.52f));
        Eyes(template.Transform, 1.1f, 0.22f);
        Label(template.Transform, "You", "YOU", 1.7f, ThemePalette.Highlight, 0.38f);
        var player = template.AddComponent<HS_Player>();
        player.speed = PlayerSpeed;
        player.modelCage = Cage(template.Transform, false);
        player.spawnFPCtrl = Feet(template.Transform);
        // Everything must be attached and wired before this call, as whatever is set on the
        // template afterwards is not part of the copy.
        var live = EngineObject.Instantiate(template);
        live.SetActive(true);
        // Cannot be null, since HS_Player was added to the template above.
        return live.GetComponent<HS_Player>()!;
    }

    /// <summary>
    /// The common base of all figures. Radius and height go to both the agent and the body, so the
    /// space used for path finding matches the space used for collisions.
    /// </summary>
    private GameObject Walker(string name, Transform? parent, Vector3 position, float radius, float height, float speed)
    {
        var root = ChaseShapes.Node(name, parent, position);
        var agent = root.AddComponent<NavMeshAgent>();
        agent.Radius = radius;
        agent.Height = height;
        agent.Speed = speed;
        agent.Acceleration = 30f;
        agent.AngularSpeed = 720f;
        // A character body: seen by the vision rays, felt by the cages, left out of the walkable-area bake.
        var body = root.AddComponent<CharacterController>();
        body.Radius = radius;
        body.Height = height;
        // Lifts the body by half its height so that it stands on the node's origin: a height of
        // 1.3 gives a centre of 0.65 and a span from 0 to 1.3.
        body.Center = new Vector3(0f, height / 2f, 0f);
        return root;
    }

    /// <summary>
    /// Both eyes share the height y and the distance front, which differ per figure because the
    /// eyes must show on the surface of its head or body.
    /// </summary>
    private void Eyes(Transform parent, float y, float front)
    {
        foreach (var x in new[] { -0.12f, 0.12f })
            shapes.Part("Eye", shapes.Sphere, ThemePalette.Eye, parent, new Vector3(x, y, front), new Vector3(0.1f, 0.12f, 0.06f));
    }

    /// <summary>Bars around the walker and a lid; a hider's cage frees it when someone else touches it.</summary>
    private GameObject Cage(Transform parent, bool freeable)
    {
        var cage = ChaseShapes.Node("Cage", parent, Vector3.Zero);
        // Eight bars, 45 degrees apart, on a circle of radius 0.6, which clears the 0.35 body
        // radius of the hider and the player.
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.PI / 4f;
            shapes.Part("Bar", shapes.Cylinder, HidingPalette.Cage, cage.Transform, new Vector3(MathF.Cos(a) * 0.6f, 0.8f, MathF.Sin(a) * 0.6f), new Vector3(0.06f, 0.8f, 0.06f));
        }
        shapes.Part("Lid", shapes.Cylinder, HidingPalette.Cage, cage.Transform, new Vector3(0f, 1.62f, 0f), new Vector3(1.35f, 0.05f, 1.35f));
        shapes.Part("Base", shapes.Cylinder, HidingPalette.Cage, cage.Transform, new Vector3(0f, 0.03f, 0f), new Vector3(1.35f, 0.03f, 1.35f));
        // Only a hider's cage gets the trigger and HS_Cage; the player's is built from shapes
        // alone and does not react to touch.
        if (freeable)
        {
            var touch = cage.AddComponent<BoxCollider>();
            touch.IsTrigger = true;
            // Reaches 0.8 to each side, 0.2 beyond the bars, so a rescuer is felt before reaching
            // them. With its centre at 0.8 the box runs from the floor to 1.6.
            touch.Size = new Vector3(1.6f, 1.6f, 1.6f);
            touch.Center = new Vector3(0f, 0.8f, 0f);
            var rb = cage.AddComponent<Rigidbody>();
            // Kinematic and without gravity, so physics neither pushes the cage nor drops it away
            // from the walker it hangs on.
            rb.IsKinematic = true;
            rb.UseGravity = false;
            cage.AddComponent<HS_Cage>();
        }
        // Hidden until the figure is caught; the caller keeps the returned node to switch it on.
        cage.SetActive(false);
        return cage;
    }

    /// <summary>
    /// An exclamation mark made of a stroke above a dot, with y as the height of its middle. It
    /// starts hidden.
    /// </summary>
    private GameObject Alert(Transform parent, float y)
    {
        var alert = ChaseShapes.Node("Alert", parent, new Vector3(0f, y, 0f));
        shapes.Part("Stroke", shapes.Cube, HidingPalette.Alert, alert.Transform, new Vector3(0f, 0.15f, 0f), new Vector3(0.14f, 0.4f, 0.14f));
        shapes.Part("Dot", shapes.Sphere, HidingPalette.Alert, alert.Transform, new Vector3(0f, -0.15f, 0f), new Vector3(0.16f, 0.16f, 0.16f));
        alert.SetActive(false);
        return alert;
    }

    private static TextLabel Label(Transform parent, string name, string text, float y, Color colour, float size)
    {
        var label = ChaseShapes.Node(name, parent, new Vector3(0f, y, 0f)).AddComponent<TextLabel>();
        label.Text = text;
        label.Color = colour;
        label.Size = size;
        return label;
    }

    /// <summary>The drawn fan: 90 degrees, as far as the seeker sees, clipped by what stands in the way.</summary>
    private GameObject Radar(Transform parent)
    {
        var node = ChaseShapes.Node("Radar", parent, new Vector3(0f, 0.12f, 0.55f));
        var cone = node.AddComponent<VisionCone>();
        // These values reach only the drawn cone. Seeker sets no angle or range on HS_Enemy, so
        // changing them here does not change what the seeker is told about its own sight.
        cone.vision_angle = 90f;
        cone.vision_range = 5f;
        cone.precision = 45;
        cone.cone_material = fan;
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// The foot nodes hang on the walker itself, 0.14 to each side and just above the floor, so
    /// they move and turn with it. The trail receives the shared template, not a copy of its own.
    /// </summary>
    private HS_SpawnFPCtrl Feet(Transform parent)
    {
        var trail = ChaseShapes.Node("Footprints", parent, Vector3.Zero).AddComponent<HS_SpawnFPCtrl>();
        trail.fpPrefab = footprint;
        trail.timeSpawn = 0.35f;
        trail.parentLeft = ChaseShapes.Node("LeftFoot", parent, new Vector3(-0.14f, 0.02f, 0f)).Transform;
        trail.parentRight = ChaseShapes.Node("RightFoot", parent, new Vector3(0.14f, 0.02f, 0f)).Transform;
        return trail;
    }

    private static HS_FootPrint Footprint(ChaseShapes shapes)
    {
        var root = ChaseShapes.Node("FootPrint", null, Vector3.Zero);
        // Uses the static Part, which takes a finished Material, because the print needs a
        // transparent, unlit one rather than a plain colour.
        var sole = ChaseShapes.Part("Sole", shapes.Plane, new Material("Foot") { Color = HidingPalette.Foot, Transparent = true, Unlit = true }, root.Transform, Vector3.Zero, new Vector3(0.016f, 1f, 0.028f));
        var print = root.AddComponent<HS_FootPrint>();
        print.render = sole.GetComponent<MeshRenderer>();
        // Left and right use the same plane, so the mesh does not tell the two feet apart.
        print.fpLeft = shapes.Plane;
        print.fpRight = shapes.Plane;
        return print;
    }
}
