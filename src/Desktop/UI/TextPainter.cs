using MonsterChase.Engine;
using Raylib_cs;
using NumericsVector2 = System.Numerics.Vector2;

namespace MonsterChase.Desktop;

/// <summary>Draws laid-out text run by run with the bundled font, an optional outline first.</summary>
internal sealed class TextPainter(UIFonts fonts)
{
    private static readonly NumericsVector2[] OutlineDirections =
    [
        new(-1f, 0f), new(1f, 0f), new(0f, -1f), new(0f, 1f),
        new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, 0.7071f),
    ];

    public void Draw(Text text, float alpha)
    {
        var layout = text.Layout;
        if (layout.Lines.Count == 0)
            return;
        var rt = text.RectTransform;
        var rect = rt.Rect;
        var scale = MathF.Abs(rt.LossyScale.Y);
        var pixelSize = layout.FontSize * scale;
        if (pixelSize < 1f)
            return;
        var rotation = -UIScreen.Angle(rt);
        // The glyph box (one font size tall) sits in the middle of its taller line.
        var glyphInset = (layout.LineHeight - layout.FontSize) / 2f;
        var outlineWidth = text.OutlineWidth * scale;
        foreach (var line in layout.Lines)
        {
            foreach (var run in line.Runs)
            {
                var local = new Vector3(rect.X + run.X, rect.YMax - line.Top - glyphInset, 0f);
                var position = UIScreen.ToRaylib(rt.TransformPoint(local));
                var font = fonts.For(run.Bold);
                if (outlineWidth > 0f)
                {
                    var outline = UIColors.ToRaylib(text.DrawColor(text.OutlineColor, alpha));
                    foreach (var d in OutlineDirections)
                        Raylib.DrawTextPro(font, run.Text, position + (d * outlineWidth), NumericsVector2.Zero, rotation, pixelSize, 0f, outline);
                }
                var color = UIColors.ToRaylib(text.DrawColor(run.Color ?? text.Color, alpha));
                Raylib.DrawTextPro(font, run.Text, position, NumericsVector2.Zero, rotation, pixelSize, 0f, color);
            }
        }
    }
}
