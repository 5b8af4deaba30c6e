using Raylib_cs;
using NumericsVector2 = System.Numerics.Vector2;

namespace MonsterChase.Desktop;

/// <summary>
/// Several font faces packed into one texture with a white block in a corner, so panels (drawn from the white
/// texels) and text in every face share one texture and raylib keeps a screen of UI in one draw call.
/// The faces are ordinary raylib fonts pointing into the shared glyph data; free them only through this atlas.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    private const int GlyphPadding = 4;
    private const int WhiteBlock = 4;

    /// <summary>Radius in texels of the anti-aliased disc whose quarters round the UI's corners.</summary>
    private const int DiscRadius = 64;

    private readonly GlyphInfo* glyphs;
    private readonly Rectangle* recs;
    private readonly int total;
    private readonly bool owned;
    private readonly Dictionary<int, int>[] indices;
    private readonly int[] fallback;
    private bool disposed;

    /// <summary>Loads each face (a font file and the code points wanted from it) at <paramref name="size"/> pixels into one texture.</summary>
    public FontAtlas(int size, params (string Path, int[] Codepoints)[] faces)
    {
        ArgumentNullException.ThrowIfNull(faces);
        var first = new int[faces.Length];
        foreach (var (_, codepoints) in faces)
            total += codepoints.Length;
        glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(total * sizeof(GlyphInfo)));
        for (int f = 0, at = 0; f < faces.Length; at += faces[f].Codepoints.Length, f++)
        {
            first[f] = at;
            var (path, codepoints) = faces[f];
            var data = File.ReadAllBytes(path);
            var count = codepoints.Length;
            GlyphInfo* face;
            fixed (byte* bytes = data)
            fixed (int* cps = codepoints)
                face = Raylib.LoadFontData(bytes, data.Length, size, cps, count, FontType.Default);
            if (face == null)
                throw new InvalidOperationException($"the font '{path}' could not be read");
            var length = (long)count * sizeof(GlyphInfo);
            Buffer.MemoryCopy(face, glyphs + at, length, length);
            // The glyph images now belong to the combined array.
            Raylib.MemFree(face);
        }
        Rectangle* packed = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &packed, total, size, GlyphPadding, 0);
        recs = packed;
        // Rows below the glyphs, so nothing the packing did can overlap them: a disc and a white block. Empty
        // texels are white with no alpha, as the glyphs' are, so filtering never darkens an edge.
        var glyphRows = atlas.Height;
        var side = (2 * DiscRadius) + 2;
        Raylib.ImageResizeCanvas(ref atlas, Math.Max(atlas.Width, side + WhiteBlock), glyphRows + side, 0, 0, new Color(255, 255, 255, 0));
        Raylib.ImageDrawRectangle(ref atlas, atlas.Width - WhiteBlock, atlas.Height - WhiteBlock, WhiteBlock, WhiteBlock, Color.White);
        DrawDisc(ref atlas, 1 + DiscRadius, glyphRows + 1 + DiscRadius);
        // Software GL samples RGBA8 faster than grey-and-alpha, and every UI pixel samples this texture.
        Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
        Texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        // The middle of the block: bilinear sampling there reads only white.
        White = new NumericsVector2((atlas.Width - (WhiteBlock / 2f)) / atlas.Width, (atlas.Height - (WhiteBlock / 2f)) / atlas.Height);
        DiscCentre = new NumericsVector2((1f + DiscRadius) / atlas.Width, (glyphRows + 1f + DiscRadius) / atlas.Height);
        DiscExtent = new NumericsVector2((float)DiscRadius / atlas.Width, (float)DiscRadius / atlas.Height);
        Raylib.UnloadImage(atlas);

        Faces = new Font[faces.Length];
        indices = new Dictionary<int, int>[faces.Length];
        fallback = new int[faces.Length];
        for (var f = 0; f < faces.Length; f++)
        {
            Faces[f] = new Font
            {
                BaseSize = size,
                GlyphCount = faces[f].Codepoints.Length,
                GlyphPadding = GlyphPadding,
                Texture = Texture,
                Recs = recs + first[f],
                Glyphs = glyphs + first[f],
            };
        }
        owned = true;
        for (var f = 0; f < Faces.Length; f++)
            (indices[f], fallback[f]) = Index(Faces[f]);
    }

    /// <summary>Wraps a font raylib owns (its built-in one) whose texture already holds white texels.</summary>
    public FontAtlas(Font font, Rectangle whiteTexels)
    {
        Faces = [font];
        Texture = font.Texture;
        White = new NumericsVector2((whiteTexels.X + (whiteTexels.Width / 2f)) / font.Texture.Width, (whiteTexels.Y + (whiteTexels.Height / 2f)) / font.Texture.Height);
        indices = new Dictionary<int, int>[1];
        fallback = new int[1];
        (indices[0], fallback[0]) = Index(font);
    }

    public Font[] Faces { get; }

    public Texture2D Texture { get; }

    /// <summary>A texture coordinate that samples pure white.</summary>
    public NumericsVector2 White { get; }

    /// <summary>Whether the atlas holds the corner disc (the built-in font's does not).</summary>
    public bool HasDisc => DiscExtent.X > 0f;

    /// <summary>The texture coordinate of the disc's centre; the disc reaches <see cref="DiscExtent"/> from it.</summary>
    public NumericsVector2 DiscCentre { get; }

    public NumericsVector2 DiscExtent { get; }

    /// <summary>The glyph slot of a code point in a face, or the slot of '?' when the face lacks it (as raylib draws).</summary>
    public int GlyphIndex(int face, int codepoint) =>
        indices[face].TryGetValue(codepoint, out var index) ? index : fallback[face];

    public void Dispose()
    {
        if (disposed || !owned)
            return;
        disposed = true;
        Raylib.UnloadFontData(glyphs, total);
        Raylib.MemFree(recs);
        Raylib.UnloadTexture(Texture);
    }

    /// <summary>White with the disc's coverage as alpha, so its edge is smooth at any size it is drawn.</summary>
    private static void DrawDisc(ref Image atlas, int cx, int cy)
    {
        for (var y = -DiscRadius - 1; y <= DiscRadius; y++)
        {
            for (var x = -DiscRadius - 1; x <= DiscRadius; x++)
            {
                var distance = MathF.Sqrt(((x + 0.5f) * (x + 0.5f)) + ((y + 0.5f) * (y + 0.5f)));
                var coverage = Math.Clamp(DiscRadius - distance + 0.5f, 0f, 1f);
                if (coverage > 0f)
                    Raylib.ImageDrawPixel(ref atlas, cx + x, cy + y, new Color(255, 255, 255, (int)MathF.Round(coverage * 255f)));
            }
        }
    }

    private static (Dictionary<int, int> Index, int Fallback) Index(Font font)
    {
        var map = new Dictionary<int, int>(font.GlyphCount);
        var question = 0;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var value = font.Glyphs[i].Value;
            map.TryAdd(value, i);
            if (value == '?')
                question = i;
        }
        return (map, question);
    }
}
