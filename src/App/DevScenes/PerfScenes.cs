/*
 * Builds the large and the small benchmark scene from the numbers in PerfLayout. BuildLarge and
 * BuildSmall differ only in the cube and panel counts they hand to Build, which makes the UI
 * first, then the camera, light, cubes and figures. Cubes, figures and panels are placed by index
 * alone, with nothing random, so each run draws the same scene. A shape or size changed here and
 * not in the baseline would make the two timings incomparable.
 */
using MonsterChase.Engine;
using MonsterChase.Game;
using MonsterChase.Perf;

namespace MonsterChase.App;

/// <summary>The frame-time scenes: a field of cubes and twelve low-poly figures, as bench/Baseline draws them.</summary>
internal static class PerfScenes
{
    public const string Large = "PerfSceneLarge";
    public const string Small = "PerfSceneSmall";

    public static void BuildLarge() => Build(PerfLayout.LargeCubes, PerfLayout.LargeUi);

    public static void BuildSmall() => Build(PerfLayout.SmallCubes, PerfLayout.SmallUi);

    private static void Build(int cubes, int uiElements)
    {
        BuildUi(uiElements);
        var shapes = new DevShapes();
        var (cx, cy, cz) = PerfLayout.CameraPosition;
        var (tx, ty, tz) = PerfLayout.CameraTarget;
        DevShapes.Camera(new Vector3(cx, cy, cz), new Vector3(tx, ty, tz), PerfLayout.FieldOfView, DevPalette.Sky);
        DevShapes.Sun(new Vector3(50f, -35f, 0f), DevPalette.Sun, 0.8f);
        RenderSettings.AmbientLight = DevPalette.Ambient;

        var props = DevPalette.Props;
        var size = new Vector3(PerfLayout.CubeSize, PerfLayout.CubeSize, PerfLayout.CubeSize);
        for (var i = 0; i < cubes; i++)
        {
            // Cube needs the total as well as the index because it centres the rows: 300 cubes
            // make 8 rows with z from -5.25 to 5.25, 1000 make 25 rows with z from -18 to 18.
            // Colour cycles through 0, 2, 4, 1, 3, so props must hold at least five entries.
            var (x, y, z) = PerfLayout.Cube(i, cubes);
            shapes.Shape("Cube", shapes.Cube, props[PerfLayout.Colour(i)], new Vector3(x, y, z), size);
        }

        var sphere = Mesh.Sphere(PerfLayout.SphereRings, PerfLayout.SphereSlices);
        // Twice the radius gives the width, 0.7, but the y scale is half the height, 0.6. That
        // fits a cylinder mesh one unit across and two tall, which stands on the ground when
        // centred at y 0.6.
        var body = new Vector3(PerfLayout.BodyRadius * 2f, PerfLayout.BodyHeight / 2f, PerfLayout.BodyRadius * 2f);
        var head = Vector3.One * (PerfLayout.HeadRadius * 2f);
        var nose = Vector3.One * (PerfLayout.NoseRadius * 2f);
        for (var i = 0; i < PerfLayout.Characters; i++)
        {
            var (x, z) = PerfLayout.Character(i);
            var root = new GameObject("Figure");
            root.Transform.Position = new Vector3(x, 0f, z);
            var t = root.Transform;
            var color = i % 2 == 0 ? DevPalette.Player : DevPalette.RivalPink;
            shapes.Shape("Body", shapes.LowCylinder, color, new Vector3(0f, PerfLayout.BodyHeight / 2f, 0f), body, t);
            shapes.Shape("Head", sphere, color, new Vector3(0f, PerfLayout.BodyHeight + PerfLayout.HeadRadius, 0f), head, t);
            // The head's centre is at 1.2 + 0.3 = 1.5; the nose sits 0.3 from it towards -z, on
            // the head's surface and on the camera's side.
            shapes.Shape("Nose", sphere, DevPalette.Eye, new Vector3(0f, PerfLayout.BodyHeight + PerfLayout.HeadRadius, -PerfLayout.HeadRadius), nose, t);
        }
    }

    /// <summary>Rounded panels with a label each, as the baseline draws them.</summary>
    private static void BuildUi(int count)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        for (var i = 0; i < count; i++)
        {
            var (x, y, w, h) = PerfLayout.UiElement(i);
            var panel = new GameObject("Panel").AddComponent<Image>();
            panel.RectTransform.SetParent(canvas.RectTransform, false);
            Place(panel.RectTransform, x, y, w, h);
            panel.Color = ThemePalette.PanelFill;
            panel.CornerRadius = PerfLayout.UiCornerRadius;
            panel.OutlineWidth = PerfLayout.UiOutline;
            panel.OutlineColor = ThemePalette.PanelEdge;
            panel.RaycastTarget = false;

            var label = new GameObject("Label").AddComponent<Text>();
            label.RectTransform.SetParent(panel.RectTransform, false);
            label.RectTransform.Stretch(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
            label.Value = PerfLayout.UiLabel(i);
            label.FontSize = PerfLayout.UiFontSize;
            label.Color = ThemePalette.Ink;
            label.Alignment = TextAnchor.MiddleCenter;
            label.Wrap = false;
            label.RaycastTarget = false;
        }
    }

    /// <summary>At reference pixels from the top-left corner.</summary>
    private static void Place(RectTransform rect, float x, float y, float width, float height)
    {
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(width, height);
        // Anchors and pivot are at the top-left corner and y grows upwards, so the distance down
        // is negated: panel 21, at (114, 82) in the layout, gets (114, -82).
        rect.AnchoredPosition = new Vector2(x, -y);
    }
}
