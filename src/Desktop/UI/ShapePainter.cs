using Raylib_cs;
using NumericsVector2 = System.Numerics.Vector2;

namespace MonsterChase.Desktop;

/// <summary>
/// The UI's shapes as quads in the UI batch: rounded rectangles with outline and soft shadow, and textured triangles.
/// </summary>
internal static class ShapePainter
{
    private const int CornerSegments = 8;
    private const int ShadowLayers = 4;

    /// <summary>Panels up to this many pixels are cheaper drawn twice over than ringed (measured under llvmpipe).</summary>
    private const float OverdrawArea = 96f * 96f;

    // Unit steps round the four corners, for each count of segments a corner may take.
    private static readonly NumericsVector2[][] ArcTables = BuildArcs();

    public static void RoundedRect(Rectangle r, float radius, Color color, Hider hide = default)
    {
        if (color.A == 0 || r.Width <= 0f || r.Height <= 0f)
            return;
        var rad = MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2f);
        if (hide.Occlusion != null && UIBatch.HasDisc && RoundedRectAround(r, rad, color, hide))
            return;
        if (rad <= 0.5f)
        {
            UIBatch.BeginFlat(1, color);
            UIBatch.Rect(r.X, r.Y, r.Width, r.Height);
            UIBatch.End();
            return;
        }
        if (UIBatch.HasDisc)
        {
            // Four textured corners (smooth at any size) and three flat strips: 14 triangles a panel.
            UIBatch.Begin(0, 7, color);
            DiscCorners(r, rad);
            UIBatch.FlatFromHere();
        }
        else
        {
            var segments = Segments(rad);
            UIBatch.BeginFlat(3 + (4 * segments), color);
            for (var corner = 0; corner < 4; corner++)
            {
                var centre = CornerCentre(r, rad, corner);
                for (var i = 0; i < segments; i++)
                {
                    var a = centre + (Arc(corner, i, segments) * rad);
                    var b = centre + (Arc(corner, i + 1, segments) * rad);
                    UIBatch.Flat(centre, a, b, b);
                }
            }
        }
        UIBatch.Rect(r.X + rad, r.Y, r.Width - (2f * rad), r.Height);
        UIBatch.Rect(r.X, r.Y + rad, rad, r.Height - (2f * rad));
        UIBatch.Rect(r.X + r.Width - rad, r.Y + rad, rad, r.Height - (2f * rad));
        UIBatch.End();
    }

    /// <summary>The four rounded corners from the atlas's disc, in a run begun on the atlas.</summary>
    private static void DiscCorners(Rectangle r, float rad)
    {
        UIBatch.Corner(new(r.X, r.Y), new(r.X + rad, r.Y + rad));
        UIBatch.Corner(new(r.X + r.Width, r.Y), new(r.X + r.Width - rad, r.Y + rad));
        UIBatch.Corner(new(r.X + r.Width, r.Y + r.Height), new(r.X + r.Width - rad, r.Y + r.Height - rad));
        UIBatch.Corner(new(r.X, r.Y + r.Height), new(r.X + rad, r.Y + r.Height - rad));
    }

    /// <summary>
    /// The rounded rectangle as its two rounded bands and the pieces of the straight band between them that no opaque
    /// panel drawn later covers; false (nothing drawn) when none covers any of it.
    /// </summary>
    private static bool RoundedRectAround(Rectangle r, float rad, Color color, Hider hide)
    {
        var rounded = rad > 0.5f;
        var middle = rounded ? new Rectangle(r.X, r.Y + rad, r.Width, r.Height - (2f * rad)) : r;
        var pieces = hide.Pieces(middle);
        if (pieces.Length == 1 && pieces[0].X == middle.X && pieces[0].Y == middle.Y && pieces[0].Width == middle.Width && pieces[0].Height == middle.Height)
            return false;
        if (rounded)
        {
            UIBatch.Begin(0, 6 + pieces.Length, color);
            DiscCorners(r, rad);
            UIBatch.FlatFromHere();
            UIBatch.Rect(r.X + rad, r.Y, r.Width - (2f * rad), rad);
            UIBatch.Rect(r.X + rad, r.Y + r.Height - rad, r.Width - (2f * rad), rad);
        }
        else
        {
            UIBatch.BeginFlat(pieces.Length, color);
        }
        foreach (var p in pieces)
            UIBatch.Rect(p.X, p.Y, p.Width, p.Height);
        UIBatch.End();
        return true;
    }

    /// <summary>
    /// A fill inside an outline. A small opaque panel goes over a whole panel in the outline's colour: for it, two
    /// panels of 14 triangles cost the software renderer less than a ring's many. A large one keeps the ring round
    /// the inset fill, so no pixel is drawn twice (there the pixels cost more than the triangles), and so does a
    /// see-through fill, so the outline colour never shows through it.
    /// </summary>
    public static void Panel(Rectangle r, float radius, Color fill, float outline, Color outlineColor, Hider hide = default)
    {
        if (outline <= 0f || outlineColor.A == 0)
        {
            RoundedRect(r, radius, fill, hide);
            return;
        }
        var inner = Grow(r, -outline);
        var innerRadius = MathF.Max(0f, radius - outline);
        if (fill.A == 255 && UIBatch.HasDisc && inner.Width * inner.Height <= OverdrawArea && radius <= 0.5f == innerRadius <= 0.5f)
        {
            RoundedRect(r, radius, outlineColor);
            RoundedRect(inner, innerRadius, fill);
            return;
        }
        RoundedRect(inner, innerRadius, fill, hide);
        Ring(inner, innerRadius, outline, outlineColor, hide);
    }

    /// <summary>
    /// A soft shadow: rings of falling alpha round its edge. Under an opaque panel only a band inside the edge can
    /// show, so the middle is left out then.
    /// </summary>
    public static void Shadow(Rectangle r, float radius, NumericsVector2 offset, float softness, Color color, bool coveredByOpaque, Hider hide = default)
    {
        if (color.A == 0)
            return;
        var core = Grow(new Rectangle(r.X + offset.X, r.Y + offset.Y, r.Width, r.Height), -softness / 2f);
        var coreRadius = MathF.Max(0f, radius - (softness / 2f));
        var band = softness / ShadowLayers;
        for (var i = 0; i < ShadowLayers; i++)
        {
            var alpha = (byte)Math.Clamp(color.A * (1f - ((i + 0.5f) / ShadowLayers)), 0f, 255f);
            Ring(Grow(core, i * band), coreRadius + (i * band), band, new Color(color.R, color.G, color.B, alpha), hide);
        }
        if (!coveredByOpaque)
        {
            RoundedRect(core, coreRadius, color, hide);
            return;
        }
        var visible = MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)) + (softness / 2f);
        var inset = MathF.Min(visible, MathF.Min(core.Width, core.Height) / 2f);
        Ring(Grow(core, -inset), MathF.Max(0f, coreRadius - inset), inset, color, hide);
    }

    /// <summary>A ring of a thickness drawn outward from the rectangle's edge; what <paramref name="hide"/> covers is left out.</summary>
    public static void Ring(Rectangle r, float radius, float thickness, Color color, Hider hide = default)
    {
        if (color.A == 0 || thickness <= 0f || r.Width <= 0f || r.Height <= 0f)
            return;
        var rad = radius <= 0.5f ? 0f : MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2f);
        var t = thickness;
        if (rad == 0f)
        {
            Strip(new Rectangle(r.X - t, r.Y - t, r.Width + (2f * t), t), color, hide);
            Strip(new Rectangle(r.X - t, r.Y + r.Height, r.Width + (2f * t), t), color, hide);
            Strip(new Rectangle(r.X - t, r.Y, t, r.Height), color, hide);
            Strip(new Rectangle(r.X + r.Width, r.Y, t, r.Height), color, hide);
            return;
        }
        Strip(new Rectangle(r.X + rad, r.Y - t, r.Width - (2f * rad), t), color, hide);
        Strip(new Rectangle(r.X + rad, r.Y + r.Height, r.Width - (2f * rad), t), color, hide);
        Strip(new Rectangle(r.X - t, r.Y + rad, t, r.Height - (2f * rad)), color, hide);
        Strip(new Rectangle(r.X + r.Width, r.Y + rad, t, r.Height - (2f * rad)), color, hide);
        var segments = Segments(rad + t);
        UIBatch.BeginFlat(4 * segments, color);
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = CornerCentre(r, rad, corner);
            for (var i = 0; i < segments; i++)
            {
                var a = Arc(corner, i, segments);
                var b = Arc(corner, i + 1, segments);
                var p0 = centre + (a * rad);
                var p1 = centre + (b * rad);
                var p2 = centre + (b * (rad + t));
                var p3 = centre + (a * (rad + t));
                if (!hide.Covers(p0, p1, p2, p3))
                    UIBatch.Flat(p0, p1, p2, p3);
            }
        }
        UIBatch.End();
    }

    /// <summary>A flat rectangle, less what <paramref name="hide"/> covers.</summary>
    private static void Strip(Rectangle r, Color color, Hider hide)
    {
        if (r.Width <= 0f || r.Height <= 0f)
            return;
        var pieces = hide.Pieces(r);
        if (pieces.IsEmpty)
            return;
        UIBatch.BeginFlat(pieces.Length, color);
        foreach (var p in pieces)
            UIBatch.Rect(p.X, p.Y, p.Width, p.Height);
        UIBatch.End();
    }

    /// <summary>Corners clockwise from the top left (y down), each swept clockwise.</summary>
    private static NumericsVector2 CornerCentre(Rectangle r, float rad, int corner) => corner switch
    {
        0 => new(r.X + rad, r.Y + rad),
        1 => new(r.X + r.Width - rad, r.Y + rad),
        2 => new(r.X + r.Width - rad, r.Y + r.Height - rad),
        _ => new(r.X + rad, r.Y + r.Height - rad),
    };

    /// <summary>Step <paramref name="step"/> of <paramref name="segments"/> along a corner's quarter circle, as a unit vector.</summary>
    private static NumericsVector2 Arc(int corner, int step, int segments) => ArcTables[segments][(corner * segments) + step];

    /// <summary>Segments a quarter circle needs to stay within half a pixel of round (as raylib picks them), at most 8.</summary>
    private static int Segments(float radius)
    {
        if (radius <= 1f)
            return 1;
        var step = MathF.Acos((2f * MathF.Pow(1f - (0.5f / radius), 2f)) - 1f);
        return Math.Clamp((int)(MathF.Ceiling(2f * MathF.PI / step) / 4f), 2, CornerSegments);
    }

    private static NumericsVector2[][] BuildArcs()
    {
        var tables = new NumericsVector2[CornerSegments + 1][];
        for (var n = 1; n <= CornerSegments; n++)
        {
            tables[n] = new NumericsVector2[(4 * n) + 1];
            for (var i = 0; i < tables[n].Length; i++)
            {
                var angle = MathF.PI + (i * MathF.PI / 2f / n);
                tables[n][i] = new NumericsVector2(MathF.Cos(angle), MathF.Sin(angle));
            }
        }
        tables[0] = tables[1];
        return tables;
    }

    private static Rectangle Grow(Rectangle r, float by) => new(r.X - by, r.Y - by, r.Width + (2f * by), r.Height + (2f * by));

    /// <summary>Triangles (three vertices each) with texture coordinates; texture 0 draws flat colour.</summary>
    public static void Triangles(uint texture, Color color, ReadOnlySpan<(NumericsVector2 Position, NumericsVector2 Uv)> vertices)
    {
        if (color.A == 0 || vertices.Length < 3)
            return;
        var triangles = vertices.Length / 3;
        if (texture == 0)
        {
            UIBatch.BeginFlat(triangles, color);
            for (var i = 0; i + 2 < vertices.Length; i += 3)
                UIBatch.Flat(vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position, vertices[i + 2].Position);
        }
        else
        {
            UIBatch.Begin(texture, triangles, color);
            for (var i = 0; i + 2 < vertices.Length; i += 3)
                UIBatch.Textured(vertices[i], vertices[i + 1], vertices[i + 2], vertices[i + 2]);
        }
        UIBatch.End();
    }

    /// <summary>A quad from four corners in order round the edge.</summary>
    public static void Quad(uint texture, Color color, ReadOnlySpan<(NumericsVector2 Position, NumericsVector2 Uv)> corners)
    {
        if (color.A == 0 || corners.Length < 4)
            return;
        if (texture == 0)
        {
            UIBatch.BeginFlat(1, color);
            UIBatch.Flat(corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
        }
        else
        {
            UIBatch.Begin(texture, 1, color);
            UIBatch.Textured(corners[0], corners[1], corners[2], corners[3]);
        }
        UIBatch.End();
    }
}
