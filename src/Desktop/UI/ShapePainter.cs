using Raylib_cs;
using NumericsVector2 = System.Numerics.Vector2;

namespace MonsterChase.Desktop;

/// <summary>Raylib drawing of the UI's shapes: rounded rectangles with outline and soft shadow, and textured triangles.</summary>
internal static class ShapePainter
{
    private const int CornerSegments = 8;
    private const int ShadowLayers = 4;

    public static void RoundedRect(Rectangle r, float radius, Color color)
    {
        if (color.A == 0 || r.Width <= 0f || r.Height <= 0f)
            return;
        if (radius <= 0.5f)
        {
            Raylib.DrawRectangleRec(r, color);
            return;
        }
        var roundness = MathF.Min(1f, 2f * radius / MathF.Min(r.Width, r.Height));
        Raylib.DrawRectangleRounded(r, roundness, CornerSegments, color);
    }

    /// <summary>
    /// A fill inside an outline. The outline is a ring round the inset fill, so no pixel is drawn twice (the software
    /// renderer pays for every covered pixel).
    /// </summary>
    public static void Panel(Rectangle r, float radius, Color fill, float outline, Color outlineColor)
    {
        if (outline <= 0f || outlineColor.A == 0)
        {
            RoundedRect(r, radius, fill);
            return;
        }
        var inner = Grow(r, -outline);
        var innerRadius = MathF.Max(0f, radius - outline);
        RoundedRect(inner, innerRadius, fill);
        Ring(inner, innerRadius, outline, outlineColor);
    }

    /// <summary>
    /// A soft shadow: rings of falling alpha round its edge. Under an opaque panel only a band inside the edge can
    /// show, so the middle is left out then.
    /// </summary>
    public static void Shadow(Rectangle r, float radius, NumericsVector2 offset, float softness, Color color, bool coveredByOpaque)
    {
        if (color.A == 0)
            return;
        var core = Grow(new Rectangle(r.X + offset.X, r.Y + offset.Y, r.Width, r.Height), -softness / 2f);
        var coreRadius = MathF.Max(0f, radius - (softness / 2f));
        var band = softness / ShadowLayers;
        for (var i = 0; i < ShadowLayers; i++)
        {
            var alpha = (byte)Math.Clamp(color.A * (1f - ((i + 0.5f) / ShadowLayers)), 0f, 255f);
            Ring(Grow(core, i * band), coreRadius + (i * band), band, new Color(color.R, color.G, color.B, alpha));
        }
        if (!coveredByOpaque)
        {
            RoundedRect(core, coreRadius, color);
            return;
        }
        var visible = MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)) + (softness / 2f);
        var inset = MathF.Min(visible, MathF.Min(core.Width, core.Height) / 2f);
        Ring(Grow(core, -inset), MathF.Max(0f, coreRadius - inset), inset, color);
    }

    /// <summary>A ring of a thickness drawn outward from the rectangle's edge.</summary>
    public static void Ring(Rectangle r, float radius, float thickness, Color color)
    {
        if (color.A == 0 || thickness <= 0f || r.Width <= 0f || r.Height <= 0f)
            return;
        var roundness = radius <= 0.5f ? 0f : MathF.Min(1f, 2f * radius / MathF.Min(r.Width, r.Height));
        Raylib.DrawRectangleRoundedLinesEx(r, roundness, CornerSegments, thickness, color);
    }

    private static Rectangle Grow(Rectangle r, float by) => new(r.X - by, r.Y - by, r.Width + (2f * by), r.Height + (2f * by));

    /// <summary>Triangles (three vertices each) with texture coordinates; texture 0 draws flat colour.</summary>
    public static void Triangles(uint texture, Color color, ReadOnlySpan<(NumericsVector2 Position, NumericsVector2 Uv)> vertices)
    {
        if (color.A == 0 || vertices.Length < 3)
            return;
        Rlgl.CheckRenderBatchLimit(vertices.Length);
        // Begin starts a new, empty draw with the default texture when the mode changes, so the texture is set again
        // after it; set before it too, an unchanged mode keeps it without splitting a draw that holds vertices.
        var id = texture == 0 ? Rlgl.GetTextureIdDefault() : texture;
        Rlgl.SetTexture(id);
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.SetTexture(id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            var a = vertices[i];
            var b = vertices[i + 1];
            var c = vertices[i + 2];
            // Raylib culls back faces: keep every triangle in its winding (negative cross product with y down).
            if (Cross(b.Position - a.Position, c.Position - a.Position) > 0f)
                (b, c) = (c, b);
            Vertex(a);
            Vertex(b);
            Vertex(c);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A quad from four corners in order round the edge.</summary>
    public static void Quad(uint texture, Color color, ReadOnlySpan<(NumericsVector2 Position, NumericsVector2 Uv)> corners)
    {
        Span<(NumericsVector2, NumericsVector2)> tris = [corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]];
        Triangles(texture, color, tris);
    }

    private static void Vertex((NumericsVector2 Position, NumericsVector2 Uv) v)
    {
        Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
        Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }

    private static float Cross(NumericsVector2 a, NumericsVector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
