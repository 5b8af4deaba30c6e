/*
 * Assembles the circle puzzle under one root node and returns its manager fully wired. Each pass
 * of the loop makes a disc, a separate press volume and a tutorial marker at the same spot, and
 * the lists gathered there become the manager's and the tutorial's arrays. The index into the
 * palette's Circles doubles as the CircleColor value throughout, which ties disc, trigger, marker
 * and lamp colour together. The lamp and the time bar are added last and handed to the manager to
 * drive.
 */
namespace MonsterChase.Game;

/// <summary>
/// The circle of destiny on a face: six coloured circles in two rows, the time bar above them, the lamp that shows
/// the colour to tap, and a tutorial ring per circle.
/// </summary>
internal static class CircleFace
{
    public const float CircleSize = 0.5f;

    public static S_CircleOfDestinyManager Build(ChaseShapes shapes, Transform face, int index)
    {
        var root = ChaseShapes.Node("CircleOfDestiny", face, Vector3.Zero);
        var manager = root.AddComponent<S_CircleOfDestinyManager>();
        manager.m_BoxFace = index;
        // A quarter turn per face index: index 1 gives a y angle of -90.
        manager.m_RotationBox = new Vector3(0f, -90f * index, 0f);
        var tutorial = root.AddComponent<S_TutorialCircleOfDestiny>();
        manager.m_TutorialCircleOfDestiny = tutorial;
        var circles = new List<S_CircleOfDestinyTrigger>();
        var marks = new List<TutorialCircleOfDestinyColor_S>();
        for (var c = 0; c < BoxRobotPalette.Circles.Length; c++)
        {
            // Columns come from c % 3 and rows from c < 3, so c = 4 lands at x 0, y -0.65.
            // Neighbours 0.65 apart with a width of 0.5 leave a gap of 0.15 between press volumes.
            var at = new Vector3((c % 3 - 1) * 0.65f, c < 3 ? 0.05f : -0.65f, 0.05f);
            var colour = BoxRobotPalette.Circles[c];
            // Each disc gets its own material because its trigger holds it; a shared one would
            // recolour every circle at once. It starts at the darkened shade, with the full colour
            // kept as the light-up colour.
            var material = new Material { Color = ThemePalette.Darker(colour, 0.75f) };
            var disc = ChaseShapes.Part("Circle" + c, shapes.Cylinder, material, root.Transform, at, new Vector3(CircleSize, 0.06f, CircleSize));
            disc.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            // Parented to the root rather than the disc, so the volume does not inherit the disc's
            // flattening and quarter turn.
            var trigger = BoxRobotCube.AddPressVolume<S_CircleOfDestinyTrigger>(root.Transform, "Tap" + c, at, new Vector3(CircleSize, CircleSize, 0.8f));
            trigger.m_Controller = manager;
            trigger.m_CircleColor = (CircleColor)c;
            trigger.m_Renderer = material;
            trigger.m_LightUpColor = colour;
            circles.Add(trigger);
            marks.Add(new TutorialCircleOfDestinyColor_S { m_Color = (CircleColor)c, m_Target = ArrowFace.Marker(shapes, root.Transform, at) });
        }
        manager.m_CircleTriggerArray = [.. circles];
        tutorial.m_Target = [.. marks];
        manager.m_ColorLight = [.. BoxRobotPalette.Circles.Select((colour, c) => new ColorLight_S { m_Color = (CircleColor)c, m_ColorLight = colour })];
        manager.m_LightPoint = ArrowFace.FaceLight(shapes, root.Transform, Color.White);

        shapes.Part("BarBack", shapes.Cube, BoxRobotPalette.Segment, root.Transform, new Vector3(0f, 0.62f, 0.03f), new Vector3(1.9f, 0.14f, 0.02f));
        var pivot = ChaseShapes.Node("BarPivot", root.Transform, new Vector3(-0.95f, 0.62f, 0.05f));
        var barMaterial = new Material { Color = BoxRobotPalette.Bar };
        // Offset by half its width, the bar spans 0 to 1 from the pivot, so scaling the pivot
        // moves only the far end. At 1.9 it covers -0.95 to 0.95, the width of the back plate; at
        // 0.95 it ends at 0.
        ChaseShapes.Part("Bar", shapes.Cube, barMaterial, pivot.Transform, new Vector3(0.5f, 0f, 0f), new Vector3(1f, 0.12f, 0.02f));
        // The bar shrinks towards its left end: its pivot scales in x from 1.9 to 0.
        pivot.Transform.LocalScale = new Vector3(1.9f, 1f, 1f);
        manager.m_ProccessBarModel = pivot.Transform;
        manager.m_ProccessBarMaterial = barMaterial;
        return manager;
    }
}
