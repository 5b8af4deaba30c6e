using System.Text;
using MonsterChase.Engine;
using Raylib_cs;
using NumericsVector2 = System.Numerics.Vector2;

namespace MonsterChase.Desktop;

/// <summary>
/// Draws laid-out text run by run from the UI atlas, an optional outline first: glyph quads placed as raylib
/// places them, fed into the UI batch (no per-call string conversion, no texture switch).
/// </summary>
internal sealed unsafe class TextPainter(UIFonts fonts)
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
        var radians = -UIScreen.Angle(rt) * Mathf.Deg2Rad;
        var turn = new NumericsVector2(MathF.Cos(radians), MathF.Sin(radians));
        // The glyph box (one font size tall) sits in the middle of its taller line.
        var glyphInset = (layout.LineHeight - layout.FontSize) / 2f;
        var outlineWidth = text.OutlineWidth * scale;
        for (var l = 0; l < layout.Lines.Count; l++)
        {
            var line = layout.Lines[l];
            for (var k = 0; k < line.Runs.Count; k++)
            {
                var run = line.Runs[k];
                var local = new Vector3(rect.X + run.X, rect.YMax - line.Top - glyphInset, 0f);
                var position = UIScreen.ToRaylib(rt.TransformPoint(local));
                var face = fonts.Face(run.Bold);
                if (outlineWidth > 0f)
                {
                    var outline = UIColors.ToRaylib(text.DrawColor(text.OutlineColor, alpha));
                    foreach (var d in OutlineDirections)
                        DrawRun(face, run.Text, position + (d * outlineWidth), turn, pixelSize, outline);
                }
                var color = UIColors.ToRaylib(text.DrawColor(run.Color ?? text.Color, alpha));
                DrawRun(face, run.Text, position, turn, pixelSize, color);
            }
        }
    }

    /// <summary>
    /// One line of text with its top-left corner at <paramref name="origin"/>, turned about it, at a pixel size; as
    /// raylib's own text drawing places glyphs (padding, offsets, advance), so what is measured is what is drawn.
    /// </summary>
    private void DrawRun(int face, string text, NumericsVector2 origin, NumericsVector2 turn, float size, Raylib_cs.Color color)
    {
        if (color.A == 0 || text.Length == 0)
            return;
        var atlas = fonts.Atlas;
        var font = atlas.Faces[face];
        var scale = size / font.BaseSize;
        // Past one texel of the atlas's blank padding even filtering reads nothing but blank: the quads stop there,
        // which spares the software renderer pixels it would blend to no change.
        var pad = MathF.Min(font.GlyphPadding, 1f);
        var tw = (float)font.Texture.Width;
        var th = (float)font.Texture.Height;
        UIBatch.Begin(font.Texture.Id, text.Length, color);
        var pen = 0f;
        var span = text.AsSpan();
        while (!span.IsEmpty)
        {
            Rune.DecodeFromUtf16(span, out var rune, out var used);
            span = span[used..];
            var index = atlas.GlyphIndex(face, rune.Value);
            var glyph = font.Glyphs[index];
            var rec = font.Recs[index];
            if (rune.Value is not (' ' or '\t' or '\n'))
            {
                var x = pen + ((glyph.OffsetX - pad) * scale);
                var y = (glyph.OffsetY - pad) * scale;
                var w = (rec.Width + (2f * pad)) * scale;
                var h = (rec.Height + (2f * pad)) * scale;
                var u0 = (rec.X - pad) / tw;
                var v0 = (rec.Y - pad) / th;
                var u1 = (rec.X + rec.Width + pad) / tw;
                var v1 = (rec.Y + rec.Height + pad) / th;
                UIBatch.Vertex(Place(origin, turn, x, y), new NumericsVector2(u0, v0));
                UIBatch.Vertex(Place(origin, turn, x, y + h), new NumericsVector2(u0, v1));
                UIBatch.Vertex(Place(origin, turn, x + w, y + h), new NumericsVector2(u1, v1));
                UIBatch.Vertex(Place(origin, turn, x + w, y), new NumericsVector2(u1, v0));
            }
            pen += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * scale;
        }
        UIBatch.End();
    }

    private static NumericsVector2 Place(NumericsVector2 origin, NumericsVector2 turn, float x, float y) =>
        origin + new NumericsVector2((x * turn.X) - (y * turn.Y), (x * turn.Y) + (y * turn.X));
}
