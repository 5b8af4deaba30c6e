using Raylib_cs;
using NumericsVector2 = System.Numerics.Vector2;

namespace MonsterChase.Desktop;

/// <summary>
/// Feeds the UI's quads to raylib's batch with one texture and one draw mode, so panels, outlines and text stay
/// in one draw call: flat colour samples the atlas's white texels. A switch of texture (a sprite) or draw mode
/// would start a new draw call, so everything here is quads (a triangle is a quad with a repeated corner).
/// </summary>
internal static class UIBatch
{
    private static uint atlas;
    private static NumericsVector2 white = new(0.5f, 0.5f);
    private static NumericsVector2 discCentre;
    private static NumericsVector2 discExtent;

    /// <summary>The texture shapes and text draw from.</summary>
    public static uint Texture => atlas != 0 ? atlas : Rlgl.GetTextureIdDefault();

    /// <summary>Draws flat colour from this atlas's white texels from now on (null: raylib's default white texture).</summary>
    public static void Use(FontAtlas? fonts)
    {
        atlas = fonts?.Texture.Id ?? 0;
        white = fonts?.White ?? new NumericsVector2(0.5f, 0.5f);
        discCentre = fonts?.DiscCentre ?? default;
        discExtent = fonts?.DiscExtent ?? default;
    }

    /// <summary>Whether corners can be drawn as one quad each from the atlas's disc.</summary>
    public static bool HasDisc => discExtent.X > 0f;

    /// <summary>
    /// A quarter disc filling the square between a rectangle's corner and the centre of its rounding; in a run
    /// begun with <see cref="Begin"/> on the atlas.
    /// </summary>
    public static void Corner(NumericsVector2 corner, NumericsVector2 centre)
    {
        var radius = MathF.Abs(corner.X - centre.X);
        if (radius <= 0f)
            return;
        var side = new NumericsVector2(MathF.Sign(corner.X - centre.X), MathF.Sign(corner.Y - centre.Y));
        var outer = discCentre + (side * discExtent);
        var a = (corner, outer);
        var b = (new NumericsVector2(corner.X, centre.Y), new NumericsVector2(outer.X, discCentre.Y));
        var c = (centre, discCentre);
        var d = (new NumericsVector2(centre.X, corner.Y), new NumericsVector2(discCentre.X, outer.Y));
        Textured(a, b, c, d);
    }

    /// <summary>Sets the texture coordinate of the white texels for the flat quads that follow.</summary>
    public static void FlatFromHere() => Rlgl.TexCoord2f(white.X, white.Y);

    /// <summary>Starts flat quads of one colour; up to <paramref name="quads"/> follow before <see cref="End"/>.</summary>
    public static void BeginFlat(int quads, Color color)
    {
        Begin(Texture, quads, color);
        Rlgl.TexCoord2f(white.X, white.Y);
    }

    /// <summary>Starts textured quads (texture 0: the atlas).</summary>
    public static void Begin(uint texture, int quads, Color color)
    {
        Rlgl.CheckRenderBatchLimit(quads * 4);
        var id = texture == 0 ? Texture : texture;
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        // Begin starts a new, empty draw with the default texture when the mode changes: set the texture again.
        Rlgl.SetTexture(id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
    }

    public static void End() => Rlgl.End();

    /// <summary>A flat quad from corners in order round its edge, either way round.</summary>
    public static void Flat(NumericsVector2 a, NumericsVector2 b, NumericsVector2 c, NumericsVector2 d)
    {
        if (Facing(a, b, c, d))
        {
            Vertex(a);
            Vertex(b);
            Vertex(c);
            Vertex(d);
        }
        else
        {
            Vertex(a);
            Vertex(d);
            Vertex(c);
            Vertex(b);
        }
    }

    /// <summary>A flat axis-aligned rectangle (screen space, y down).</summary>
    public static void Rect(float x, float y, float w, float h)
    {
        if (w <= 0f || h <= 0f)
            return;
        Vertex(new NumericsVector2(x, y));
        Vertex(new NumericsVector2(x, y + h));
        Vertex(new NumericsVector2(x + w, y + h));
        Vertex(new NumericsVector2(x + w, y));
    }

    /// <summary>A textured quad from corners in order round its edge, either way round.</summary>
    public static void Textured((NumericsVector2 P, NumericsVector2 Uv) a, (NumericsVector2 P, NumericsVector2 Uv) b, (NumericsVector2 P, NumericsVector2 Uv) c, (NumericsVector2 P, NumericsVector2 Uv) d)
    {
        if (!Facing(a.P, b.P, c.P, d.P))
            (b, d) = (d, b);
        Vertex(a.P, a.Uv);
        Vertex(b.P, b.Uv);
        Vertex(c.P, c.Uv);
        Vertex(d.P, d.Uv);
    }

    public static void Vertex(NumericsVector2 p, NumericsVector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static void Vertex(NumericsVector2 p) => Rlgl.Vertex2f(p.X, p.Y);

    /// <summary>Raylib culls back faces: the front winding has a negative cross product with y down.</summary>
    private static bool Facing(NumericsVector2 a, NumericsVector2 b, NumericsVector2 c, NumericsVector2 d)
    {
        var cross = Cross(b - a, c - a);
        if (cross == 0f)
            cross = Cross(c - a, d - a);
        return cross <= 0f;
    }

    private static float Cross(NumericsVector2 a, NumericsVector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
