using MonsterChase.Engine;
using Raylib_cs;

namespace MonsterChase.Desktop;

/// <summary>
/// The UI font, regular and bold, loaded with the code points the game's texts use: the bundled sans, or for a
/// language it cannot draw an installed font (<see cref="UIFontChoice"/>). Raylib loads only the 95 ASCII glyphs
/// unless told the code points; Vietnamese needs Latin Extended and the U+1EA0 block, Russian the Cyrillic block.
/// Both faces share one atlas texture (see <see cref="FontAtlas"/>) so the UI draws in one batch.
/// </summary>
internal sealed class UIFonts : IDisposable
{
    /// <summary>Glyph atlas size: titles of 96 reference units stay sharp up to about 1280x720 scale 1.5.</summary>
    private const int AtlasSize = 64;

    public UIFonts()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");
        var (regular, bold, codepoints) = UIFontChoice.ForSystemLanguage(folder);
        if (!File.Exists(regular) || !File.Exists(bold))
        {
            Debug.LogWarning($"UI font missing in {folder}; falling back to the built-in ASCII font");
            Atlas = new FontAtlas(Raylib.GetFontDefault(), Raylib.GetShapesTextureRectangle());
            Regular = Bold = Atlas.Faces[0];
            return;
        }
        Atlas = new FontAtlas(AtlasSize, (regular, codepoints), (bold, codepoints));
        foreach (var face in Atlas.Faces)
            KeepMarksInPlace(face);
        Regular = Atlas.Faces[0];
        Bold = Atlas.Faces[1];
    }

    /// <summary>The one texture both faces and the UI's flat shapes draw from.</summary>
    public FontAtlas Atlas { get; }

    public Font Regular { get; }

    public Font Bold { get; }

    public Font For(bool bold) => Atlas.Faces[Face(bold)];

    /// <summary>The face's slot in the atlas.</summary>
    public int Face(bool bold) => bold && Atlas.Faces.Length > 1 ? 1 : 0;

    public void Dispose() => Atlas.Dispose();

    /// <summary>
    /// Raylib steps a glyph with no advance by its bitmap's width, which pushes the marks that sit over or under a
    /// letter (Thai vowels and tones, combining accents) beside it; one pixel keeps them on their letter.
    /// </summary>
    internal static unsafe void KeepMarksInPlace(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            if (font.Glyphs[i].AdvanceX == 0 && font.Glyphs[i].Value != ' ')
                font.Glyphs[i].AdvanceX = 1;
        }
    }

    /// <summary>ASCII, Latin-1, Latin Extended-A and B, Cyrillic, Vietnamese, and the punctuation and symbols the screens use.</summary>
    internal static int[] Codepoints()
    {
        var list = new List<int>();
        void Range(int from, int to)
        {
            for (var c = from; c <= to; c++)
                list.Add(c);
        }
        Range(0x20, 0x7E);
        Range(0xA0, 0x24F);
        Range(0x400, 0x45F);
        Range(0x1EA0, 0x1EF9);
        Range(0x2010, 0x2027);
        Range(0x2190, 0x2193);
        list.AddRange([0x20AB, 0x20AC, 0x2605, 0x2606, 0x2713, 0x2717, 0x25B6, 0x2764]);
        return [.. list];
    }
}
