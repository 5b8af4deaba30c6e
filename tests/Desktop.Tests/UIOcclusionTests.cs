/*
 * Checks the rectangle geometry that UIOcclusion offers for leaving out what opaque panels cover.
 * Subtract must cut holes out of an area without gaps or overlaps, Add with Hidden and Over must
 * respect drawing order, and Core must give rectangles that stay inside a rounded panel. The tests
 * work on plain rectangles and open no window.
 */
using Raylib_cs;

namespace MonsterChase.Desktop.Tests;

public sealed class UIOcclusionTests
{
    /// <summary>
    /// The sets include a hole inside the area, one that swallows it, one past its corner, one that
    /// splits it in two, and a column crossing three bars. In the last set the first hole ends at
    /// 100.25, exactly where the second begins.
    /// </summary>
    public static TheoryData<float[]> HoleSets => new()
    {
        // x, y, w, h per hole; the area is 0,0 400x300.
        new float[] { 100f, 80f, 120f, 90f },
        new float[] { -50f, -50f, 500f, 400f },
        new float[] { 300f, 200f, 200f, 200f },
        new float[] { 150f, -10f, 60f, 400f },
        new float[] { 10f, 10f, 20f, 20f },
        new float[] { 20f, 20f, 360f, 60f, 20f, 100f, 360f, 60f, 20f, 180f, 360f, 60f, 100f, 50f, 60f, 200f },
        new float[] { 0.5f, 0.25f, 99.75f, 299.5f, 100.25f, 0f, 299.75f, 300f },
    };

    [Theory]
    [MemberData(nameof(HoleSets))]
    public void The_pieces_cover_every_point_outside_the_holes_exactly_once(float[] values)
    {
        var area = new Rectangle(0f, 0f, 400f, 300f);
        var holes = new Rectangle[values.Length / 4];
        for (var i = 0; i < holes.Length; i++)
            holes[i] = new Rectangle(values[4 * i], values[(4 * i) + 1], values[(4 * i) + 2], values[(4 * i) + 3]);

        var pieces = new UIOcclusion().Subtract(area, holes).ToArray();

        // Samples 134 by 100 points, three units apart, at half-unit offsets.
        for (var y = 0.5f; y < 300f; y += 3f)
        {
            for (var x = 0.5f; x < 400f; x += 3f)
            {
                // A hole narrower or lower than MinimumHole is expected to be ignored, so points
                // inside it must still be covered once.
                var inHole = holes.Any(h => h.Width >= UIOcclusion.MinimumHole && h.Height >= UIOcclusion.MinimumHole && Inside(h, x, y));
                var covering = pieces.Count(p => Inside(p, x, y));
                Assert.True(covering == (inHole ? 0 : 1), $"({x}, {y}) is covered {covering} times");
            }
        }
        Assert.All(pieces, p => Assert.True(p.X >= 0f && p.Y >= 0f && p.X + p.Width <= 400f && p.Y + p.Height <= 300f, $"{p} leaves the area"));
    }

    [Fact]
    public void A_thin_strip_loses_the_part_a_hole_covers_across_its_whole_thickness()
    {
        var occlusion = new UIOcclusion();
        Rectangle[] holes = [new(-10f, -10f, 200f, 30f), new(300f, 2f, 50f, 50f)];

        var pieces = occlusion.Subtract(new Rectangle(0f, 0f, 400f, 4f), holes).ToArray();

        // The first hole spans the full thickness and removes everything up to x = 190. The second
        // starts at y = 2 and covers only half the thickness, so it cuts nothing, leaving 190 to
        // 400.
        Assert.Equal([new Rectangle(190f, 0f, 210f, 4f)], pieces);
    }

    [Fact]
    public void Only_opaque_cores_drawn_later_count()
    {
        var occlusion = new UIOcclusion();
        occlusion.Add(0, new Rectangle(0f, 0f, 100f, 100f));
        occlusion.Add(2, new Rectangle(50f, 50f, 100f, 100f));

        // Only the core of order 0 contains this rectangle, and an equal order does not count as
        // later.
        Assert.False(occlusion.Hidden(0, new Rectangle(10f, 10f, 20f, 20f)));
        Assert.True(occlusion.Hidden(1, new Rectangle(60f, 60f, 20f, 20f)));
        // Reaches from x = 40 to 60 while the later core begins at 50, so it is only partly
        // covered and not hidden. Over, in contrast, needs just an overlap: a 60-unit square
        // touches that core, a 40-unit one does not.
        Assert.False(occlusion.Hidden(1, new Rectangle(40f, 60f, 20f, 20f)));
        Assert.False(occlusion.Hidden(2, new Rectangle(60f, 60f, 20f, 20f)));
        Assert.Equal(1, occlusion.Over(1, new Rectangle(0f, 0f, 60f, 60f)).Length);
        Assert.Equal(0, occlusion.Over(1, new Rectangle(0f, 0f, 40f, 40f)).Length);
    }

    [Theory]
    [InlineData(24f)]
    [InlineData(60f)]
    [InlineData(400f)]
    public void A_rounded_panels_cores_stay_a_pixel_inside_its_corners_and_reach_its_straight_edges(float radius)
    {
        var r = new Rectangle(10f, 20f, 300f, 120f);
        // A radius cannot exceed half the shorter side, here 60, so the 400 case means fully
        // rounded ends.
        var rad = MathF.Min(radius, 60f);
        var (wide, tall) = UIOcclusion.Core(r, radius);

        foreach (var core in new[] { wide, tall }.Where(c => c.Width > 0f && c.Height > 0f))
        {
            foreach (var (x, y) in new[] { (core.X, core.Y), (core.X + core.Width, core.Y), (core.X, core.Y + core.Height), (core.X + core.Width, core.Y + core.Height) })
            {
                // Clamping finds the nearest point of the rectangle spanned by the corner arcs'
                // centres. The distance to it less the radius is negative inside the panel. Off
                // the arcs one coordinate is unchanged, and there a core may touch the edge; near
                // an arc it must stay about a pixel inside, with 0.01 left for rounding.
                var cx = Math.Clamp(x, r.X + rad, r.X + r.Width - rad);
                var cy = Math.Clamp(y, r.Y + rad, r.Y + r.Height - rad);
                var outside = MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy))) - rad;
                Assert.True(outside <= -0.99f || (x == cx || y == cy) && outside <= 0f, $"({x}, {y}) is {outside} from the rounded edge");
            }
        }
        Assert.Equal((r.X, r.Width), (wide.X, wide.Width));
        Assert.Equal((r.Y, r.Height), (tall.Y, tall.Height));
    }

    [Fact]
    public void A_square_panel_is_opaque_to_its_edges()
    {
        var r = new Rectangle(10f, 20f, 300f, 120f);
        Assert.Equal(r, UIOcclusion.Core(r, 0f).Wide);
    }

    /// <summary>
    /// The right and bottom edges are excluded, so a point on the border between two adjoining
    /// pieces belongs to just one of them.
    /// </summary>
    private static bool Inside(Rectangle r, float x, float y) => x >= r.X && x < r.X + r.Width && y >= r.Y && y < r.Y + r.Height;
}
