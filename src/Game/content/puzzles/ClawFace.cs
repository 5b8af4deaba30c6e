/*
 * Assembles the claw machine from primitive shapes and wires its controllers to one manager. Build
 * makes the carriage first, since the tutorial column hangs from it, and the box before the thing
 * sets, since each set places its display twins under the box node. Carriage registers the claw
 * and the handle on the manager itself, while Build stores the rest. Apart from the carriage's own
 * children, parts sit in the face's coordinates, so the constants can be compared directly. The
 * things and their twins start inactive.
 */
namespace MonsterChase.Game;

/// <summary>
/// The claws carnage on a face: a rail along the top with the carriage, its rope and claw; the pit below with a small
/// and a large set of things (the level picks one); on the right the screen showing the wanted thing, the grab button
/// and the box the claw delivers to; the face lamp.
/// </summary>
internal static class ClawFace
{
    public const float RailY = 0.85f;
    public const float Z = 0.12f;
    /// <summary>
    /// Centre height of the things. With half of ThingSize below it, a thing ends at -0.66, just
    /// above the pit floor's top at -0.67.
    /// </summary>
    public const float PitY = -0.57f;
    public const float ThingSize = 0.18f;
    /// <summary>
    /// Narrow enough to touch one thing at a time: the claw and a thing overlap only when their
    /// centres are under (0.08 + 0.18) / 2 = 0.13 apart, and the closest slots are 0.26 apart.
    /// </summary>
    public const float HandWidth = 0.08f;
    public const float HandRest = -0.3f;
    /// <summary>
    /// Measured from the claw's rest height, 0.85 - 0.3 = 0.55, this drop ends at -0.5, where the
    /// grip overlaps the things' upper part.
    /// </summary>
    public const float DropDepth = 1.05f;

    /// <summary>The player sees the face from its front, where its local x runs from right to left: x = -(x on screen).</summary>
    public const float BoxX = -0.72f;
    public static readonly Vector3 ButtonAt = new(BoxX, -0.15f, 0.05f);

    /// <summary>The carriage swings between these x; the slots of every set lie within them.</summary>
    public const float LeftX = 0.75f;
    /// <summary>
    /// LeftX and RightX equal the large set's outer slots, so the swing ends directly above them. A
    /// slot moved beyond either end would no longer be passed over by the carriage's centre.
    /// </summary>
    public const float RightX = -0.35f;

    /// <summary>Per set: the slots' x in the pit and how many things it holds (one look each).</summary>
    public static readonly (float[] Slots, int Things)[] Sets =
    [
        ([0.6f, 0.2f, -0.2f], 4),
        ([0.75f, 0.47f, 0.19f, -0.09f, -0.35f], 6),
    ];

    /// <summary>
    /// Builds the whole puzzle under the given face and returns its manager; index sets both the
    /// face number and the quarter turns of the box rotation, so 3 gives a y angle of -270.
    /// </summary>
    public static S_ClawsCarnageManager Build(ChaseShapes shapes, Transform face, int index)
    {
        var root = ChaseShapes.Node("ClawsCarnage", face, Vector3.Zero);
        var manager = root.AddComponent<S_ClawsCarnageManager>();
        manager.m_BoxFace = index;
        manager.m_RotationBox = new Vector3(0f, -90f * index, 0f);
        shapes.Part("Rail", shapes.Cube, BoxRobotPalette.Rivet, root.Transform, new Vector3(0f, RailY, 0.06f), new Vector3(1.9f, 0.05f, 0.05f));
        shapes.Part("PitFloor", shapes.Cube, BoxRobotPalette.Platform, root.Transform, new Vector3(0.2f, -0.7f, 0.06f), new Vector3(1.3f, 0.06f, 0.25f));

        var handle = Carriage(shapes, root.Transform, manager);
        var box = Box(shapes, root.Transform);
        manager.m_BoxHandClawController = box;
        manager.m_ThingClawManagerArray = [.. Sets.Select((set, i) => ThingSet(shapes, root.Transform, manager, box, i))];
        // Flattens the twins of both sets in set order: the small set's 4 come first, then the
        // large set's 6. The sets must already be built, as their twin arrays are read here.
        box.m_ThingsClaw = [.. manager.m_ThingClawManagerArray.SelectMany(s => s.m_AllThingClawInBox)];

        shapes.Part("Cap", shapes.Cylinder, BoxRobotPalette.Button, root.Transform, ButtonAt, new Vector3(0.3f, 0.08f, 0.3f)).Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        // The press volume is a little wider than the cap, 0.34 against 0.3, and far deeper, so a
        // press near the rim still counts.
        var button = BoxRobotCube.AddPressVolume<S_ButtonHandClawController>(root.Transform, "Grab", ButtonAt, new Vector3(0.34f, 0.34f, 0.8f));
        button.m_ClawsCarnageManager = manager;
        manager.m_ButtonHandClawController = button;
        manager.m_LightPoint = [ArrowFace.FaceLight(shapes, root.Transform, BoxRobotPalette.Bar).GameObject];

        // Hung from the carriage, the column travels with it. Its centre lies at 0.85 - 1.15 =
        // -0.3 and it is 0.8 tall, so it spans -0.7 to 0.1 and covers the things' height. Being as
        // wide as the claw's grip, it meets a thing at the carriage positions where a straight
        // drop would.
        var column = ChaseShapes.Node("TutorialColumn", handle.Transform, new Vector3(0f, -1.15f, 0f));
        column.Layer = BoxRobotCube.IgnoreRaycastLayerNumber;
        // Kinematic, so the column follows its parent instead of falling. The things carry only
        // colliders, so the rigidbody that trigger contact needs has to be on this side, as it is
        // on the claw.
        column.AddComponent<Rigidbody>().IsKinematic = true;
        var zone = column.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(HandWidth, 0.8f, 0.3f);
        var tutorial = column.AddComponent<S_ClawTutorialTrigger>();
        tutorial.m_ClawsCarnageManager = manager;
        // The marker belongs to the root, so it stays on the button while the column moves.
        tutorial.m_Target = ArrowFace.Marker(shapes, root.Transform, ButtonAt);
        manager.m_ClawTutorial = tutorial;
        return manager;
    }

    /// <summary>
    /// Builds the trolley, rope and claw, links the handle, the claw and the rope clip to one
    /// another, and registers the claw and the handle on the manager. The handle is returned so
    /// that the caller can attach the tutorial column.
    /// </summary>
    private static S_HandleClawController Carriage(ChaseShapes shapes, Transform root, S_ClawsCarnageManager manager)
    {
        // The three stops are children of the root, not of the carriage; otherwise they would move
        // along with it and could not serve as fixed targets.
        var left = ChaseShapes.Node("LeftEnd", root, new Vector3(LeftX, RailY, Z)).Transform;
        var right = ChaseShapes.Node("RightEnd", root, new Vector3(RightX, RailY, Z)).Transform;
        var end = ChaseShapes.Node("OverBox", root, new Vector3(BoxX, RailY, Z)).Transform;
        var carriage = ChaseShapes.Node("Carriage", root, right.LocalPosition);
        shapes.Part("Trolley", shapes.Cube, BoxRobotPalette.Steel, carriage.Transform, Vector3.Zero, new Vector3(0.22f, 0.12f, 0.14f));
        // Centred at half of HandRest and 0.3 long, the rope reaches from the trolley down to the
        // claw's hub. HandRest is negative, hence the sign change for the scale.
        var rope = shapes.Part("Rope", shapes.Cube, BoxRobotPalette.Segment, carriage.Transform, new Vector3(0f, HandRest / 2f, 0f), new Vector3(0.02f, -HandRest, 0.02f));

        // A sibling of the rope rather than its child, so stretching the rope does not distort the
        // claw.
        var hand = ChaseShapes.Node("Claw", carriage.Transform, new Vector3(0f, HandRest, 0f));
        shapes.Part("Hub", shapes.Cube, BoxRobotPalette.Arrow, hand.Transform, Vector3.Zero, new Vector3(0.14f, 0.05f, 0.08f));
        // The sign mirrors both offset and tilt: side 1 sits at x 0.07 turned by 15 degrees, which
        // spreads the lower tips apart.
        foreach (var side in new[] { -1f, 1f })
            shapes.Part("Prong", shapes.Cube, BoxRobotPalette.Arrow, hand.Transform, new Vector3(side * 0.07f, -0.06f, 0f), new Vector3(0.025f, 0.12f, 0.05f)).Transform.LocalEulerAngles = new Vector3(0f, 0f, side * 15f);
        hand.Layer = BoxRobotCube.IgnoreRaycastLayerNumber;
        hand.AddComponent<Rigidbody>().IsKinematic = true;
        var grip = hand.AddComponent<BoxCollider>();
        grip.IsTrigger = true;
        grip.Size = new Vector3(HandWidth, 0.1f, 0.3f);
        var claw = hand.AddComponent<S_HandClawController>();
        claw.m_ClawsCarnageManager = manager;
        claw.m_AttachTrans = hand.Transform;

        var handle = carriage.AddComponent<S_HandleClawController>();
        handle.m_ClawsCarnageManager = manager;
        handle.m_HandClawController = claw;
        handle.m_LeftPos = left;
        handle.m_RightPos = right;
        handle.m_EndPos = end;
        var clip = carriage.AddComponent<S_RopeEventAnimation>();
        clip.m_HandleClawController = handle;
        clip.m_Hand = hand.Transform;
        clip.m_Rope = rope.Transform;
        clip.m_DropDepth = DropDepth;
        handle.m_RopeAnim = clip;
        manager.m_HandClawController = claw;
        manager.m_HandleClawController = handle;
        return handle;
    }

    /// <summary>The box at the bottom right and the screen above it; the things' twins are added to the screen by each set.</summary>
    private static S_BoxHandClawController Box(ChaseShapes shapes, Transform root)
    {
        // Kept at the origin so that its children, including the twins added later, can use face
        // coordinates.
        var node = ChaseShapes.Node("Box", root, Vector3.Zero);
        shapes.Part("Bin", shapes.Cube, BoxRobotPalette.Platform, node.Transform, new Vector3(BoxX, -0.75f, 0.06f), new Vector3(0.42f, 0.06f, 0.25f));
        foreach (var side in new[] { -1f, 1f })
            shapes.Part("BinSide", shapes.Cube, BoxRobotPalette.Platform, node.Transform, new Vector3(BoxX + (side * 0.2f), -0.64f, 0.06f), new Vector3(0.04f, 0.2f, 0.25f));
        shapes.Part("ScreenRim", shapes.Cube, BoxRobotPalette.Rivet, node.Transform, new Vector3(BoxX, 0.3f, 0.03f), new Vector3(0.46f, 0.4f, 0.03f));
        shapes.Part("Screen", shapes.Cube, BoxRobotPalette.Mouth, node.Transform, new Vector3(BoxX, 0.3f, 0.05f), new Vector3(0.4f, 0.34f, 0.02f));
        var box = node.AddComponent<S_BoxHandClawController>();
        // A thing centred here ends at -0.62 - 0.09 = -0.71, just above the bin floor's top at
        // -0.72.
        box.m_PosThingTarget = ChaseShapes.Node("Drop", node.Transform, new Vector3(BoxX, -0.62f, Z)).Transform;
        return box;
    }

    /// <summary>
    /// Builds one pit: its slot nodes, the things to grab and a matching twin for each on the box's
    /// screen. The two arrays run in parallel, so things[k] and twins[k] share look k; keep their
    /// order the same.
    /// </summary>
    private static S_ThingClawManager ThingSet(ChaseShapes shapes, Transform root, S_ClawsCarnageManager manager, S_BoxHandClawController box, int index)
    {
        var (slots, count) = Sets[index];
        var node = ChaseShapes.Node(index == 0 ? "SmallPit" : "LargePit", root, Vector3.Zero);
        var set = node.AddComponent<S_ThingClawManager>();
        set.m_ClawCarnageManager = manager;
        set.m_PosThing = [.. slots.Select((x, i) => ChaseShapes.Node("Slot" + i, node.Transform, new Vector3(x, PitY, Z)).Transform)];
        var things = new S_ThingHandClaw[count];
        var twins = new S_ThingHandClaw[count];
        for (var k = 0; k < count; k++)
        {
            // Both sets hold one thing more than they have slots, so the modulo wraps the last one
            // onto slot 0: in the small set, thing 3 starts at x 0.6 like thing 0. They do not
            // clash here because all start inactive.
            var thing = ChaseShapes.Node("Thing" + k, node.Transform, new Vector3(slots[k % slots.Length], PitY, Z));
            thing.Tag = S_ThingHandClaw.ClawTag;
            thing.Layer = BoxRobotCube.IgnoreRaycastLayerNumber;
            var body = thing.AddComponent<BoxCollider>();
            body.IsTrigger = true;
            body.Size = new Vector3(ThingSize, ThingSize, 0.3f);
            Look(shapes, thing.Transform, k, ThingSize);
            things[k] = thing.AddComponent<S_ThingHandClaw>();
            things[k].m_Parent = node.Transform;
            thing.SetActive(false);

            // All twins sit at the same point in front of the screen, so only one should be active
            // at a time. They have no collider or claw tag, which keeps the claw from treating
            // them as things in the pit.
            var twin = ChaseShapes.Node("Wanted" + k, box.Transform, new Vector3(BoxX, 0.3f, 0.08f));
            Look(shapes, twin.Transform, k, 0.22f);
            twins[k] = twin.AddComponent<S_ThingHandClaw>();
            twin.SetActive(false);
        }
        set.m_AllThingClaw = things;
        set.m_AllThingClawInBox = twins;
        return set;
    }

    /// <summary>Look k of the things: a red ball, a yellow box, a green drum, a blue diamond, a violet pill, an orange cross.</summary>
    private static void Look(ChaseShapes shapes, Transform parent, int k, float size)
    {
        // Throws when k is outside the palette's Things. A seventh thing in a set needs a new
        // colour there and its own case below, or it would take the default cross.
        var colour = BoxRobotPalette.Things[k];
        var material = ChaseShapes.Glowing(colour);
        var s = Vector3.One * size;
        switch (k)
        {
            case 0: ChaseShapes.Part("Ball", shapes.Sphere, material, parent, Vector3.Zero, s); break;
            case 1: ChaseShapes.Part("Box", shapes.Cube, material, parent, Vector3.Zero, s * 0.85f); break;
            case 2: ChaseShapes.Part("Drum", shapes.Cylinder, material, parent, Vector3.Zero, new Vector3(size, size * 0.5f, size)); break;
            // The 0.7 scale makes up for the turn: a square's diagonal is about 1.41 times its
            // side, so the diamond is about 0.99 of size across.
            case 3: ChaseShapes.Part("Diamond", shapes.Cube, material, parent, Vector3.Zero, s * 0.7f).Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f); break;
            case 4: ChaseShapes.Part("Pill", shapes.Sphere, material, parent, Vector3.Zero, new Vector3(size * 0.6f, size, size * 0.6f)); break;
            default:
                ChaseShapes.Part("Bar", shapes.Cube, material, parent, Vector3.Zero, new Vector3(size, size * 0.3f, size * 0.3f));
                ChaseShapes.Part("Bar", shapes.Cube, material, parent, Vector3.Zero, new Vector3(size * 0.3f, size, size * 0.3f));
                break;
        }
    }
}
