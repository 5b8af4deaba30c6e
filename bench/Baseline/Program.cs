/*
 * Main reads the arguments, opens the window, loads the fonts, then runs a loop in which each
 * frame makes a 3D pass followed by a UI pass. Positions, sizes and counts come from PerfLayout,
 * and Flip turns its world points into raylib's space before they are drawn. Two clocks are
 * nested: the frame clock spans the loop body, the UI clock only the panels and labels. Each fills
 * its own list, which Line reduces to one line of the report once the window is closed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using MonsterChase.Desktop;
using MonsterChase.Perf;
using Raylib_cs;

namespace MonsterChase.Baseline;

/// <summary>
/// Draws the cubes, figures and UI panels of PerfSceneLarge or PerfSceneSmall with raylib's own immediate calls and prints
/// the frame times (each frame's update and draw, no frame-rate cap) and the UI submit times in the game's report format.
/// usage: MonsterChase.Baseline [large|small] [--frames N]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // Large is the fallback: no argument, or an unrecognised one, also selects it.
        var large = !args.Contains("small");
        var frames = 300;
        var at = Array.IndexOf(args, "--frames");
        // The bounds test comes before args[at + 1] is read, so a trailing --frames is rejected
        // instead of throwing. A successful parse overwrites the 300 through the out parameter; 0
        // and -5 parse but are refused.
        if (at >= 0 && (at + 1 >= args.Length || !int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out frames) || frames <= 0))
        {
            Console.Error.WriteLine("--frames needs a positive whole number");
            return 2;
        }
        var cubes = large ? PerfLayout.LargeCubes : PerfLayout.SmallCubes;
        var uiElements = large ? PerfLayout.LargeUi : PerfLayout.SmallUi;

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Monster Chase baseline");
        // Checked before the fonts load, because their atlas textures need the window's graphics
        // context.
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("the window could not be opened");
            return 1;
        }
        Raylib.SetTargetFPS(0);
        // The same bundled fonts (regular and bold), glyph set and atlas size as the game's UI, loaded the plain way.
        var codepoints = UIFonts.Codepoints();
        var font = Raylib.LoadFontEx(Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", "DejaVuSans.ttf"), 64, codepoints, codepoints.Length);
        var bold = Raylib.LoadFontEx(Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", "DejaVuSans-Bold.ttf"), 64, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureFilter(bold.Texture, TextureFilter.Bilinear);
        // Layout units assume a screen 1080 high, so at 720 each length shrinks to two thirds.
        var scale = Raylib.GetScreenHeight() / 1080f;
        var panel = new Color(245, 242, 235, 255);
        var edge = new Color(115, 107, 97, 255);
        var ink = new Color(41, 41, 51, 255);
        var camera = new Camera3D
        {
            Position = Flip(PerfLayout.CameraPosition),
            Target = Flip(PerfLayout.CameraTarget),
            Up = Vector3.UnitY,
            FovY = PerfLayout.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        Color[] colours = [new(217, 128, 89, 255), new(115, 166, 217, 255), new(153, 191, 115, 255), new(204, 179, 115, 255), new(179, 140, 204, 255)];
        // Reserving the full capacity keeps list growth out of the timed frames.
        var times = new List<double>(frames);
        var uiTimes = new List<double>(frames);
        // Closing the window ends the run early, and the report then counts only the frames drawn.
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
                // DrawCylinder starts at the feet and grows upwards, so this centre rests the head
                // on top of the body.
                var head = feet + new Vector3(0f, PerfLayout.BodyHeight + PerfLayout.HeadRadius, 0f);
                Raylib.DrawSphereEx(head, PerfLayout.HeadRadius, PerfLayout.SphereRings, PerfLayout.SphereSlices, colour);
                // The nose is offset after the flip, so +z here is the game's -z.
                Raylib.DrawSphereEx(head + new Vector3(0f, 0f, PerfLayout.HeadRadius), PerfLayout.NoseRadius, PerfLayout.SphereRings, PerfLayout.SphereSlices, new Color(31, 31, 41, 255));
            }
            Raylib.EndMode3D();
            // Flushes pending 3D geometry before the UI clock starts, so its cost is not charged
            // to the UI.
            Rlgl.DrawRenderBatchActive();
            var ui = Stopwatch.GetTimestamp();
            for (var i = 0; i < uiElements; i++)
            {
                var (x, y, w, h) = PerfLayout.UiElement(i);
                var rect = new Rectangle(x * scale, y * scale, w * scale, h * scale);
                // raylib takes roundness as a share of half the shorter side. A radius of 12 on a
                // 200 by 60 panel gives 24 / 60 = 0.4; scale cancels out of the ratio.
                var roundness = PerfLayout.UiCornerRadius * 2f / MathF.Min(w, h);
                Raylib.DrawRectangleRounded(rect, roundness, 8, panel);
                Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 8, PerfLayout.UiOutline * scale, edge);
                var text = PerfLayout.UiLabel(i);
                var size = PerfLayout.UiFontSize * scale;
                var measured = Raylib.MeasureTextEx(font, text, size, 0f);
                Raylib.DrawTextEx(font, text, new Vector2(rect.X + ((rect.Width - measured.X) / 2f), rect.Y + ((rect.Height - measured.Y) / 2f)), size, 0f, ink);
            }
            // Without this flush the batched UI would be submitted in EndDrawing, after the UI
            // clock is read.
            Rlgl.DrawRenderBatchActive();
            uiTimes.Add(Stopwatch.GetElapsedTime(ui).TotalMilliseconds);
            Raylib.EndDrawing();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        // Fonts go before CloseWindow, which destroys the context holding their textures.
        Raylib.UnloadFont(font);
        Raylib.UnloadFont(bold);
        Raylib.CloseWindow();

        var name = large ? "large" : "small";
        Console.WriteLine(Line($"baseline {name}: frame times", times));
        Console.WriteLine(Line($"baseline {name}: ui submit", uiTimes));
        return 0;
    }

    private static string Line(string what, List<double> values)
    {
        var sorted = values.Order().ToArray();
        // Picks a measured value by truncating the rank, without interpolating: with 300 frames,
        // p95 is index 284 (0.95 × 299 = 284.05) and the median is index 149, the lower of the
        // middle two.
        double At(double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * (sorted.Length - 1)))];
        return string.Create(CultureInfo.InvariantCulture,
            $"{what} over {sorted.Length} frames: median {At(0.5):F2} ms, p95 {At(0.95):F2} ms, max {sorted[^1]:F2} ms");
    }

    /// <summary>Our world is left-handed (+z forward), raylib's right-handed: mirror z.</summary>
    private static Vector3 Flip((float X, float Y, float Z) p) => new(p.X, p.Y, -p.Z);
}
