using MonsterChase.Engine;
using MonsterChase.Perf;

namespace MonsterChase.App;

/// <summary>The frame-time scenes: a field of cubes and twelve low-poly figures, as bench/Baseline draws them.</summary>
internal static class PerfScenes
{
    public const string Large = "PerfSceneLarge";
    public const string Small = "PerfSceneSmall";

    public static void BuildLarge() => Build(PerfLayout.LargeCubes);

    public static void BuildSmall() => Build(PerfLayout.SmallCubes);

    private static void Build(int cubes)
    {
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
            var (x, y, z) = PerfLayout.Cube(i, cubes);
            shapes.Shape("Cube", shapes.Cube, props[PerfLayout.Colour(i)], new Vector3(x, y, z), size);
        }

        var sphere = Mesh.Sphere(PerfLayout.SphereRings, PerfLayout.SphereSlices);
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
            shapes.Shape("Nose", sphere, DevPalette.Eye, new Vector3(0f, PerfLayout.BodyHeight + PerfLayout.HeadRadius, -PerfLayout.HeadRadius), nose, t);
        }
    }
}
