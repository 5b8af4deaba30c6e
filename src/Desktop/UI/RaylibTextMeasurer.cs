using System.Text;
using MonsterChase.Engine;

namespace MonsterChase.Desktop;

/// <summary>
/// Text widths from the loaded font, so the engine's line breaks match what is drawn: the advances raylib's own
/// measuring sums, read from the atlas without a string conversion per call.
/// </summary>
internal sealed unsafe class RaylibTextMeasurer(UIFonts fonts) : ITextMeasurer
{
    public float Width(string text, float fontSize, bool bold)
    {
        if (string.IsNullOrEmpty(text))
            return 0f;
        var face = fonts.Face(bold);
        var font = fonts.Atlas.Faces[face];
        float widest = 0f, width = 0f;
        var span = text.AsSpan();
        while (!span.IsEmpty)
        {
            Rune.DecodeFromUtf16(span, out var rune, out var used);
            span = span[used..];
            if (rune.Value == '\n')
            {
                widest = MathF.Max(widest, width);
                width = 0f;
                continue;
            }
            var index = fonts.Atlas.GlyphIndex(face, rune.Value);
            var glyph = font.Glyphs[index];
            width += glyph.AdvanceX != 0 ? glyph.AdvanceX : (int)(font.Recs[index].Width + glyph.OffsetX);
        }
        return MathF.Max(widest, width) * fontSize / font.BaseSize;
    }

    public float LineHeight(float fontSize) => ApproximateTextMeasurer.Leading * fontSize;
}
