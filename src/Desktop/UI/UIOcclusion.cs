using System.Runtime.InteropServices;
using Raylib_cs;
using NumericsVector2 = System.Numerics.Vector2;

namespace MonsterChase.Desktop;

/// <summary>
/// The opaque rectangles of a frame's UI, in draw order. The software renderer's time goes into pixels, so a panel
/// leaves out the part of its fill that an opaque panel drawn later covers anyway, and an image wholly under one is
/// not drawn at all; what reaches the screen stays the same.
/// </summary>
internal sealed class UIOcclusion
{
    /// <summary>Holes narrower than this (and not as wide as what they cut) save fewer pixels than their extra triangles cost.</summary>
    public const float MinimumHole = 32f;

    /// <summary>Past this many pieces a fill takes no more holes (each hole may split a piece in four).</summary>
    private const int MaximumPieces = 24;

    private readonly List<(int Index, Rectangle Core)> occluders = [];
    private readonly List<Rectangle> over = [];
    private readonly List<Rectangle> scratch = [];
    private readonly List<Rectangle> pieces = [];

    public void Clear() => occluders.Clear();

    /// <summary>Item <paramref name="index"/> (added in draw order) paints <paramref name="core"/> fully opaque.</summary>
    public void Add(int index, Rectangle core)
    {
        if (core.Width > 0f && core.Height > 0f)
            occluders.Add((index, core));
    }

    /// <summary>Whether the area lies wholly inside the opaque core of one item drawn after item <paramref name="index"/>.</summary>
    public bool Hidden(int index, Rectangle area)
    {
        foreach (var (at, core) in occluders)
        {
            if (at > index && Contains(core, area))
                return true;
        }
        return false;
    }

    /// <summary>The opaque cores of items drawn after item <paramref name="index"/> that overlap the area (valid until the next call).</summary>
    public ReadOnlySpan<Rectangle> Over(int index, Rectangle area)
    {
        over.Clear();
        foreach (var (at, core) in occluders)
        {
            if (at > index && Overlaps(core, area))
                over.Add(core);
        }
        return CollectionsMarshal.AsSpan(over);
    }

    /// <summary>
    /// The two rectangles inside a rounded rectangle that are wholly opaque: the full width between the corners' rows
    /// and the full height between their columns (a pixel more left to the smoothing at the arcs).
    /// </summary>
    public static (Rectangle Wide, Rectangle Tall) Core(Rectangle r, float radius)
    {
        var rad = MathF.Min(MathF.Max(0f, radius), MathF.Min(r.Width, r.Height) / 2f);
        if (rad <= 0.5f)
            return (r, default);
        var inset = rad + 1f;
        return (Shrink(r, 0f, inset), Shrink(r, inset, 0f));
    }

    private static Rectangle Shrink(Rectangle r, float x, float y) =>
        new(r.X + x, r.Y + y, MathF.Max(0f, r.Width - (2f * x)), MathF.Max(0f, r.Height - (2f * y)));

    /// <summary>
    /// Cuts the holes out of the area: rectangles that cover the area outside the holes exactly once, sharing edges
    /// (valid until the next call); holes smaller than <see cref="MinimumHole"/> across are ignored.
    /// </summary>
    public ReadOnlySpan<Rectangle> Subtract(Rectangle area, ReadOnlySpan<Rectangle> holes)
    {
        pieces.Clear();
        if (area.Width <= 0f || area.Height <= 0f)
            return default;
        pieces.Add(area);
        foreach (var hole in holes)
        {
            var cut = Intersect(hole, area);
            // A narrow cut is worth it only where it takes the area's whole width or height (a strip under a panel).
            if ((cut.Width < MinimumHole && cut.Width < area.Width) || (cut.Height < MinimumHole && cut.Height < area.Height)
                || cut.Width <= 0f || pieces.Count > MaximumPieces)
                continue;
            scratch.Clear();
            foreach (var p in pieces)
                Cut(p, cut, scratch);
            pieces.Clear();
            pieces.AddRange(scratch);
        }
        return CollectionsMarshal.AsSpan(pieces);
    }

    /// <summary>Whether one opaque core drawn after item <paramref name="index"/> holds all four points (a convex quad).</summary>
    public bool Covers(int index, NumericsVector2 a, NumericsVector2 b, NumericsVector2 c, NumericsVector2 d)
    {
        foreach (var (at, core) in occluders)
        {
            if (at > index && Holds(core, a) && Holds(core, b) && Holds(core, c) && Holds(core, d))
                return true;
        }
        return false;
    }

    private static bool Holds(Rectangle r, NumericsVector2 p) => p.X >= r.X && p.Y >= r.Y && p.X <= r.X + r.Width && p.Y <= r.Y + r.Height;

    public static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var w = MathF.Min(a.X + a.Width, b.X + b.Width) - x;
        var h = MathF.Min(a.Y + a.Height, b.Y + b.Height) - y;
        return w > 0f && h > 0f ? new Rectangle(x, y, w, h) : default;
    }

    /// <summary>The parts of <paramref name="p"/> outside <paramref name="hole"/>: above, below, then left and right of it.</summary>
    private static void Cut(Rectangle p, Rectangle hole, List<Rectangle> into)
    {
        if (!Overlaps(p, hole))
        {
            into.Add(p);
            return;
        }
        float top = MathF.Max(p.Y, hole.Y), bottom = MathF.Min(p.Y + p.Height, hole.Y + hole.Height);
        AddIfAny(into, p.X, p.Y, p.Width, top - p.Y);
        AddIfAny(into, p.X, bottom, p.Width, p.Y + p.Height - bottom);
        AddIfAny(into, p.X, top, hole.X - p.X, bottom - top);
        AddIfAny(into, hole.X + hole.Width, top, p.X + p.Width - (hole.X + hole.Width), bottom - top);
    }

    private static void AddIfAny(List<Rectangle> into, float x, float y, float w, float h)
    {
        if (w > 0f && h > 0f)
            into.Add(new Rectangle(x, y, w, h));
    }

    private static bool Overlaps(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static bool Contains(Rectangle outer, Rectangle inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;
}
