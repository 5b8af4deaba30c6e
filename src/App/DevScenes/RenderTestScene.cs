/*
 * Lays out one fixed room in code, with no gameplay behind it. Build sets the camera, sun and fog,
 * then adds the room, figures, crates, pickup, path and a repeating burst; Named, Monster and
 * Checker make the parts that take several steps. Plain coloured shapes go through one DevShapes
 * instance, while the static DevShapes.Shape takes a ready material where a texture, a glow or the
 * fan needs one. Labels and monster parts are placed in their parent's local space, so moving a
 * root carries them along.
 */
using MonsterChase.Engine;

namespace MonsterChase.App;

/// <summary>
/// A development scene that shows every kind of thing the renderer draws: a floor and walls, figures with eyes and
/// name labels, a monster, props (one textured, one glowing), a translucent vision fan, a path line and a burst.
/// </summary>
internal static class RenderTestScene
{
    public const string Name = "RenderTestScene";

    public static void Build()
    {
        var shapes = new DevShapes();
        DevShapes.Camera(new Vector3(0f, 7.5f, -10.5f), new Vector3(0f, 0.8f, 2.5f), 50f, DevPalette.Sky);
        DevShapes.Sun(new Vector3(50f, -35f, 0f), DevPalette.Sun, 0.8f);
        RenderSettings.AmbientLight = DevPalette.Ambient;
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.Linear;
        // Fog in the sky's own colour lets distant surfaces fade into the background without an
        // edge. The middle of the back wall is about 20.6 units from the camera, short of the 22
        // where fog starts, so the room itself stays almost clear.
        RenderSettings.FogColor = DevPalette.Sky;
        RenderSettings.FogStartDistance = 22f;
        RenderSettings.FogEndDistance = 60f;

        shapes.Shape("Floor", shapes.Plane, DevPalette.Floor, Vector3.Zero, new Vector3(3f, 1f, 3f));
        shapes.Shape("WallBack", shapes.Cube, DevPalette.Wall, new Vector3(0f, 1f, 9f), new Vector3(18f, 2f, 0.6f));
        shapes.Shape("WallLeft", shapes.Cube, DevPalette.Wall, new Vector3(-9f, 1f, 0f), new Vector3(0.6f, 2f, 18f));
        shapes.Shape("WallRight", shapes.Cube, DevPalette.Wall, new Vector3(9f, 1f, 0f), new Vector3(0.6f, 2f, 18f));

        shapes.Character("Player", DevPalette.Player, new Vector3(0f, 0f, -1f), 200f);
        Named(shapes.Character("RivalA", DevPalette.RivalPink, new Vector3(-3f, 0f, 1.5f), 150f), "Mai");
        Named(shapes.Character("RivalB", DevPalette.RivalYellow, new Vector3(3.2f, 0f, 0.5f), 220f), "Bảo");
        Monster(shapes, new Vector3(1.5f, 0f, 5.5f));

        var props = DevPalette.Props;
        for (var i = 0; i < props.Length; i++)
        {
            // Sizes cycle through 0.7, 0.85 and 1.0, and a centre at half the size rests each
            // crate on the floor. Crate 4, for example, is 0.85 wide at x -1.3, z 6.5, turned by
            // 68 degrees.
            var size = 0.7f + (0.15f * (i % 3));
            var crate = shapes.Shape($"Crate{i}", shapes.Cube, props[i], new Vector3(-6.5f + (i * 1.3f), size / 2f, 6.5f - (i % 2)), new Vector3(size, size, size));
            crate.Transform.EulerAngles = new Vector3(0f, i * 17f, 0f);
        }
        var textured = DevShapes.Shape("Checker", shapes.Cube, new Material { Texture = Checker(props[1], Color.White) }, new Vector3(6f, 0.6f, 5f), new Vector3(1.2f, 1.2f, 1.2f));
        textured.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        var pickup = DevShapes.Shape("Pickup", shapes.Sphere, new Material { Color = DevPalette.Highlight, EmissionColor = DevPalette.Highlight * 0.4f }, new Vector3(-4.5f, 0.6f, -2.5f), new Vector3(0.6f, 0.6f, 0.6f));
        shapes.Shape("Marker", shapes.Cylinder, DevPalette.Highlight, new Vector3(-4.5f, 0.02f, -2.5f), new Vector3(1.4f, 0.02f, 1.4f));

        var line = new GameObject("Path").AddComponent<LineRenderer>();
        line.Width = 0.12f;
        line.Color = DevPalette.Path;
        // The last point is the pickup's own position brought down to y 0.05, so the path still
        // ends under the pickup if that is moved. The small height keeps the line off the floor
        // plane at y 0, where the two would flicker.
        line.SetPositions([new Vector3(0f, 0.05f, -1f), new Vector3(-2f, 0.05f, -2.2f), pickup.Transform.Position with { Y = 0.05f }]);

        var burst = new GameObject("Burst").AddComponent<ParticleBurst>();
        burst.Transform.Position = new Vector3(2f, 0.9f, -2.8f);
        burst.StartColor = DevPalette.Props[0];
        burst.Count = 14;
        burst.Size = 0.35f;
        // The first burst comes after 0.35 s and the next ones every 0.45 s. The method is found
        // by its name, and nameof keeps that string right through a rename.
        burst.InvokeRepeating(nameof(ParticleBurst.Play), 0.35f, 0.45f);
    }

    private static void Named(GameObject character, string name)
    {
        var label = new GameObject("Label").AddComponent<TextLabel>();
        label.Transform.SetParent(character.Transform, false);
        label.Transform.LocalPosition = new Vector3(0f, 2.35f, 0f);
        label.Text = name;
    }

    private static void Monster(DevShapes shapes, Vector3 position)
    {
        var root = new GameObject("Monster");
        root.Transform.Position = position;
        // The face is built on local +z, so a yaw of 180 would point it straight towards the
        // camera's side; 190 turns it 10 degrees past that. The fan is a child and turns with it.
        root.Transform.EulerAngles = new Vector3(0f, 190f, 0f);
        var t = root.Transform;
        shapes.Shape("Body", shapes.Capsule, DevPalette.Monster, new Vector3(0f, 1.5f, 0f), new Vector3(1.5f, 0.75f, 1.2f), t);
        shapes.Shape("Mouth", shapes.Cube, DevPalette.Mouth, new Vector3(0f, 1.35f, 0.55f), new Vector3(0.8f, 0.35f, 0.2f), t);
        shapes.Shape("EyeL", shapes.Sphere, Color.White, new Vector3(-0.3f, 2.2f, 0.45f), new Vector3(0.35f, 0.35f, 0.2f), t);
        shapes.Shape("EyeR", shapes.Sphere, Color.White, new Vector3(0.3f, 2.2f, 0.45f), new Vector3(0.35f, 0.35f, 0.2f), t);
        // The eyes are centred at z 0.45 and 0.2 deep, so their front is at 0.55. Pupils centred
        // there stick out by half their depth; further back the white would hide them.
        shapes.Shape("PupilL", shapes.SmallSphere, DevPalette.Eye, new Vector3(-0.3f, 2.2f, 0.55f), new Vector3(0.14f, 0.14f, 0.06f), t);
        shapes.Shape("PupilR", shapes.SmallSphere, DevPalette.Eye, new Vector3(0.3f, 2.2f, 0.55f), new Vector3(0.14f, 0.14f, 0.06f), t);

        // The vision fan: 70 degrees, 5 units, lying just above the floor.
        var arc = new List<Vector3>();
        for (var i = 0; i <= 10; i++)
        {
            // Sine goes to x and cosine to z, so angle 0 points along the monster's local +z. Both
            // ends are included: eleven points, 7 degrees apart, from -35 (x -2.87, z 4.10)
            // through 0 (x 0, z 5) to 35.
            var (sin, cos) = MathF.SinCos((-35f + (i * 7f)) * Mathf.Deg2Rad);
            arc.Add(new Vector3(sin * 5f, 0.04f, cos * 5f));
        }
        var fan = DevShapes.Shape("VisionFan", Mesh.Fan(new Vector3(0f, 0.04f, 0f), arc), shapes.Solid(DevPalette.VisionIdle), Vector3.Zero, Vector3.One, t);
        // This changes the shared material itself, so any other renderer holding the same instance
        // turns unlit too.
        fan.GetComponent<MeshRenderer>()!.SharedMaterial!.Unlit = true;
    }

    /// <summary>
    /// Cells are one texel each: (0,0) has an even sum and gets a, (1,0) gets b, (1,1) gets a
    /// again. Point filtering keeps their edges sharp when the tiny texture is stretched over a
    /// cube.
    /// </summary>
    private static Texture2D Checker(Color a, Color b)
    {
        var texture = new Texture2D(8, 8) { Name = "Checker", PointFilter = true };
        for (var y = 0; y < 8; y++)
        {
            for (var x = 0; x < 8; x++)
                texture.SetPixel(x, y, ((x + y) & 1) == 0 ? a : b);
        }
        texture.Apply();
        return texture;
    }
}
