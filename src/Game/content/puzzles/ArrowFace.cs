/*
 * Builds one arrow puzzle per call from primitive shapes and wires its behaviours to each other.
 * Build lays the dial, arrow, button, lamp and tutorial mark under one root node, and the returned
 * manager holds references to the parts it drives. The controller, the press volume and the
 * tutorial each get a reference back to that manager. Angles and segment counts come from
 * BoxRobotLevels, so the drawn dial and the beatability checks there use the same numbers.
 */
namespace MonsterChase.Game;

/// <summary>
/// The arrow of fate on a face: a dial of grey segments with green overlays (the level turns some on), the arrow
/// swinging from a hub below, a face light and the red press button in the lower corner.
/// </summary>
internal static class ArrowFace
{
    public const float Radius = 1.05f;
    public static readonly Vector3 Hub = new(0f, -0.55f, 0.05f);
    public static readonly Vector3 ButtonAt = new(0.78f, -0.78f, 0.05f);

    /// <summary>
    /// The index is the cube face from 0 to 3. It also gives the yaw that brings this face to the
    /// front, so face 2 stores -180 degrees.
    /// </summary>
    public static S_ArrowOfFateManager Build(ChaseShapes shapes, Transform face, int index)
    {
        var root = ChaseShapes.Node("ArrowOfFate", face, Vector3.Zero);
        var manager = root.AddComponent<S_ArrowOfFateManager>();
        manager.m_BoxFace = index;
        manager.m_RotationBox = new Vector3(0f, -90f * index, 0f);
        manager.m_BeginRotation = new Vector3(0f, 0f, BoxRobotLevels.ArrowFirstAngle);
        // The swing covers the whole dial: 14 segments of 10 degrees from -70 end at +70.
        manager.m_EndRotation = new Vector3(0f, 0f, BoxRobotLevels.ArrowFirstAngle + (BoxRobotLevels.ArrowSegments * BoxRobotLevels.ArrowSegmentSpan));
        var green = shapes.Solid(BoxRobotPalette.Green);
        manager.m_SpinCol = new GameObject[BoxRobotLevels.ArrowSegments];
        for (var i = 0; i < BoxRobotLevels.ArrowSegments; i++)
        {
            // The half step aims at the middle of a segment: segment 0 is centred on -65 degrees
            // and segment 13 on +65. The slot pivots at the hub and its parts sit Radius above it,
            // so turning the slot alone places them on the arc.
            var angle = BoxRobotLevels.ArrowFirstAngle + ((i + 0.5f) * BoxRobotLevels.ArrowSegmentSpan);
            var slot = ChaseShapes.Node("Segment" + i, root.Transform, Hub);
            slot.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
            var size = new Vector3(0.17f, 0.3f, 0.03f);
            shapes.Part("Base", shapes.Cube, BoxRobotPalette.Segment, slot.Transform, new Vector3(0f, Radius, 0f), size);
            // The overlay has the base's size and sits 0.02 further out, so it hides the base when
            // shown. Its array position is the segment number that the level's green arcs refer
            // to.
            manager.m_SpinCol[i] = ChaseShapes.Part("Green", shapes.Cube, green, slot.Transform, new Vector3(0f, Radius, 0.02f), size);
        }
        // The extra 0.06 of depth keeps the arrow in front of the green overlays, so it can sweep
        // across them without cutting into them.
        var arrow = ChaseShapes.Node("Arrow", root.Transform, Hub + new Vector3(0f, 0f, 0.06f));
        arrow.Transform.LocalEulerAngles = manager.m_BeginRotation;
        shapes.Part("Shaft", shapes.Cube, BoxRobotPalette.Arrow, arrow.Transform, new Vector3(0f, Radius * 0.55f, 0f), new Vector3(0.06f, Radius * 1.1f, 0.03f));
        var tip = shapes.Part("Tip", shapes.Cube, BoxRobotPalette.Arrow, arrow.Transform, new Vector3(0f, Radius * 1.08f, 0f), new Vector3(0.14f, 0.14f, 0.03f));
        tip.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        shapes.Part("HubCap", shapes.Cylinder, BoxRobotPalette.Rivet, root.Transform, Hub, new Vector3(0.2f, 0.04f, 0.2f)).Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        manager.m_Arrow = arrow.Transform;

        // The controller gets the same first angle and span that placed the segments; if they
        // differed, the segment it works out would not be the one under the tip.
        var controller = arrow.AddComponent<S_ArrowController>();
        controller.m_ArrowOfFateController = manager;
        controller.m_FirstSegmentAngle = BoxRobotLevels.ArrowFirstAngle;
        controller.m_SegmentSpan = BoxRobotLevels.ArrowSegmentSpan;
        manager.m_ArrowController = controller;

        shapes.Part("Button", shapes.Cylinder, BoxRobotPalette.Button, root.Transform, ButtonAt, new Vector3(0.34f, 0.08f, 0.34f)).Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        // The volume is wider than the drawn button and 0.8 deep, so it stands out from the face
        // and the hand meets it on the way to the plate.
        var button = BoxRobotCube.AddPressVolume<S_TriggerClickArrowOfFate>(root.Transform, "Press", ButtonAt, new Vector3(0.4f, 0.4f, 0.8f));
        button.m_ArrowOfFateController = manager;
        manager.m_TriggerClickArrowOfFate = button;

        manager.m_Light = FaceLight(shapes, root.Transform, BoxRobotPalette.Green).GameObject;
        var tutorial = root.AddComponent<S_TutorialArrowOfFate>();
        tutorial.m_ArrowOfFateController = manager;
        tutorial.m_Target = Marker(shapes, root.Transform, ButtonAt);
        manager.m_TutorialArrowOfFate = tutorial;
        return manager;
    }

    /// <summary>A glowing lamp at the top of the face, off until the puzzle runs.</summary>
    public static S_FaceLamp FaceLight(ChaseShapes shapes, Transform parent, Color colour)
    {
        // The lamp component keeps the very material the sphere is drawn with, so the two must be
        // set together.
        var material = ChaseShapes.Glowing(colour);
        var go = ChaseShapes.Part("FaceLamp", shapes.Sphere, material, parent, new Vector3(0f, 0.95f, 0.04f), new Vector3(0.5f, 0.12f, 0.12f));
        var lamp = go.AddComponent<S_FaceLamp>();
        lamp.m_Material = material;
        lamp.Color = colour;
        go.SetActive(false);
        return lamp;
    }

    /// <summary>A glowing ring around a part, hidden until the tutorial marks it.</summary>
    public static Target Marker(ChaseShapes shapes, Transform parent, Vector3 at)
    {
        // The ring is 0.5 wide against the arrow button's 0.34 and lies 0.01 behind the given
        // point, so it shows as a rim around the part.
        var ring = ChaseShapes.Part("Mark", shapes.Cylinder, ChaseShapes.Glowing(ThemePalette.Highlight), parent, at + new Vector3(0f, 0f, -0.01f), new Vector3(0.5f, 0.02f, 0.5f));
        ring.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var target = ring.AddComponent<Target>();
        ring.SetActive(false);
        return target;
    }
}
