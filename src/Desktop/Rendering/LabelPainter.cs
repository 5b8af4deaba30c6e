/*
 * Projects the labels of the current render world through the main camera and draws each as 2D
 * text whose pixel size follows its depth. The constructor settles on one font that every Draw
 * call reuses, and Dispose releases it only if it was loaded here. Both ends call raylib, so the
 * window must be open before construction and stay open until Dispose.
 */
using MonsterChase.Engine;
using Raylib_cs;
using EngineCamera = MonsterChase.Engine.Camera;
using NumericsVector2 = System.Numerics.Vector2;

namespace MonsterChase.Desktop;

/// <summary>
/// World-space labels drawn flat on the screen at their projected point, sized by distance, with an outline so
/// white names read over any background.
/// </summary>
internal sealed class LabelPainter : IDisposable
{
    private const int BaseSize = 48;
    private static readonly string[] FontPaths =
    [
        Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", "DejaVuSans-Bold.ttf"),
        Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", "DejaVuSans.ttf"),
    ];

    private readonly Font font;
    private readonly bool ownsFont;

    public LabelPainter()
    {
        // The first file that exists wins, so bold is preferred to regular; with neither, raylib's
        // built-in font is used, which must not be unloaded here.
        var path = FontPaths.FirstOrDefault(File.Exists);
        if (path != null)
        {
            var codepoints = UIFonts.Codepoints();
            font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            ownsFont = true;
        }
        else
        {
            font = Raylib.GetFontDefault();
        }
    }

    public void Draw()
    {
        var camera = EngineCamera.Main;
        var labels = RenderWorld.Current.Labels;
        if (camera == null || labels.Count == 0)
            return;
        var projection = camera.Projection;
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            // Layers are bits of the mask: layer 3 is drawn only if bit value 8 is set.
            if (label.Text.Length == 0 || (camera.CullingMask & (1 << label.GameObject.Layer)) == 0)
                continue;
            var viewport = projection.WorldToViewport(label.Transform.Position);
            // Z is a depth from the camera. Without the near test, points behind the camera could
            // project back onto the screen.
            if (viewport.Z <= projection.Near || viewport.Z > projection.Far)
                continue;
            // World size becomes pixels at this depth: 0.5 units at 40 pixels per unit is 20
            // pixels.
            var size = label.Size * projection.PixelsPerUnit(viewport.Z);
            if (size < 6f)
                continue;
            var measured = Raylib.MeasureTextEx(font, label.Text, size, 0f);
            var x = (viewport.X * projection.Width) - (measured.X / 2f);
            // Viewport y runs upwards and screen y downwards: 0.75 on a screen 800 high gives 200,
            // less half the text's height.
            var y = ((1f - viewport.Y) * projection.Height) - (measured.Y / 2f);
            var outline = WorldRenderer.ToRaylib(label.OutlineColor);
            // A sixteenth of the text size but at least one pixel: size 48 gives 3, size 12 gives
            // 1.
            var thickness = MathF.Max(1f, size / 16f);
            // Eight shifted copies form the outline; the label's own colour must come last to
            // cover their middle.
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dy = -1; dy <= 1; dy++)
                {
                    if (dx != 0 || dy != 0)
                        Raylib.DrawTextEx(font, label.Text, new NumericsVector2(x + (dx * thickness), y + (dy * thickness)), size, 0f, outline);
                }
            }
            Raylib.DrawTextEx(font, label.Text, new NumericsVector2(x, y), size, 0f, WorldRenderer.ToRaylib(label.Color));
        }
    }

    public void Dispose()
    {
        if (ownsFont)
            Raylib.UnloadFont(font);
    }
}
