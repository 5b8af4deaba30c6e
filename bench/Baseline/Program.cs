using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using MonsterChase.Perf;
using Raylib_cs;

namespace MonsterChase.Baseline;

/// <summary>
/// Draws the cubes and figures of PerfSceneLarge or PerfSceneSmall with raylib's own immediate calls and prints
/// the frame times (each frame's update and draw, no frame-rate cap) in the game's report format.
/// usage: MonsterChase.Baseline [large|small] [--frames N]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var large = !args.Contains("small");
        var frames = 300;
        var at = Array.IndexOf(args, "--frames");
        if (at >= 0 && (at + 1 >= args.Length || !int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out frames) || frames <= 0))
        {
            Console.Error.WriteLine("--frames needs a positive whole number");
            return 2;
        }
        var cubes = large ? PerfLayout.LargeCubes : PerfLayout.SmallCubes;

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Monster Chase baseline");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("the window could not be opened");
            return 1;
        }
        Raylib.SetTargetFPS(0);
        var camera = new Camera3D
        {
            Position = Flip(PerfLayout.CameraPosition),
            Target = Flip(PerfLayout.CameraTarget),
            Up = Vector3.UnitY,
            FovY = PerfLayout.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        Color[] colours = [new(217, 128, 89, 255), new(115, 166, 217, 255), new(153, 191, 115, 255), new(204, 179, 115, 255), new(179, 140, 204, 255)];
        var times = new List<double>(frames);
        for (var f = 0; f < frames && !Raylib.WindowShouldClose(); f++)
        {
            var started = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(158, 194, 230, 255));
            Raylib.BeginMode3D(camera);
            for (var i = 0; i < cubes; i++)
                Raylib.DrawCube(Flip(PerfLayout.Cube(i, cubes)), PerfLayout.CubeSize, PerfLayout.CubeSize, PerfLayout.CubeSize, colours[PerfLayout.Colour(i)]);
            for (var i = 0; i < PerfLayout.Characters; i++)
            {
                var (x, z) = PerfLayout.Character(i);
                var feet = Flip((x, 0f, z));
                var colour = i % 2 == 0 ? new Color(51, 140, 242, 255) : new Color(242, 115, 166, 255);
                Raylib.DrawCylinder(feet, PerfLayout.BodyRadius, PerfLayout.BodyRadius, PerfLayout.BodyHeight, PerfLayout.CylinderSlices, colour);
                var head = feet + new Vector3(0f, PerfLayout.BodyHeight + PerfLayout.HeadRadius, 0f);
                Raylib.DrawSphereEx(head, PerfLayout.HeadRadius, PerfLayout.SphereRings, PerfLayout.SphereSlices, colour);
                Raylib.DrawSphereEx(head + new Vector3(0f, 0f, PerfLayout.HeadRadius), PerfLayout.NoseRadius, PerfLayout.SphereRings, PerfLayout.SphereSlices, new Color(31, 31, 41, 255));
            }
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        Raylib.CloseWindow();

        var sorted = times.Order().ToArray();
        double At(double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * (sorted.Length - 1)))];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"baseline {(large ? "large" : "small")}: frame times over {sorted.Length} frames: median {At(0.5):F2} ms, p95 {At(0.95):F2} ms, max {sorted[^1]:F2} ms"));
        return 0;
    }

    /// <summary>Our world is left-handed (+z forward), raylib's right-handed: mirror z.</summary>
    private static Vector3 Flip((float X, float Y, float Z) p) => new(p.X, p.Y, -p.Z);
}
