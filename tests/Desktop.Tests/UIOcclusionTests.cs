using Raylib_cs;

namespace MonsterChase.Desktop.Tests;

public sealed class UIOcclusionTests
{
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

        for (var y = 0.5f; y < 300f; y += 3f)
        {
            for (var x = 0.5f; x < 400f; x += 3f)
            {
                var inHole = holes.Any(h => h.Width >= UIOcclusion.MinimumHole && h.Height >= UIOcclusion.MinimumHole && Inside(h, x, y));
                var covering = pieces.Count(p => Inside(p, x, y));
                Assert.True(covering == (inHole ? 0 : 1), $"({x}, {y}) is covered {covering} times");
            }
        }
        Assert.All(pieces, p => Assert.True(p.X >= 0f && p.Y >= 0f && p.X + p.Width <= 400f && p.Y + p.Height <= 300f, $"{p} leaves the area"));
    }

    [Fact]
    public void Only_opaque_cores_drawn_later_count()
    {
        var occlusion = new UIOcclusion();
        occlusion.Add(0, new Rectangle(0f, 0f, 100f, 100f));
        occlusion.Add(2, new Rectangle(50f, 50f, 100f, 100f));

        Assert.False(occlusion.Hidden(0, new Rectangle(10f, 10f, 20f, 20f)));
        Assert.True(occlusion.Hidden(1, new Rectangle(60f, 60f, 20f, 20f)));
        Assert.False(occlusion.Hidden(1, new Rectangle(40f, 60f, 20f, 20f)));
        Assert.False(occlusion.Hidden(2, new Rectangle(60f, 60f, 20f, 20f)));
        Assert.Equal(1, occlusion.Over(1, new Rectangle(0f, 0f, 60f, 60f)).Length);
        Assert.Equal(0, occlusion.Over(1, new Rectangle(0f, 0f, 40f, 40f)).Length);
    }

    [Theory]
    [InlineData(24f)]
    [InlineData(60f)]
    [InlineData(400f)]
    public void A_rounded_panels_core_stays_a_pixel_inside_its_corners(float radius)
    {
        var r = new Rectangle(10f, 20f, 300f, 120f);
        var core = UIOcclusion.Core(r, radius);

        var rad = MathF.Min(radius, 60f);
        var centre = (X: r.X + rad, Y: r.Y + rad);
        var distance = MathF.Sqrt(MathF.Pow(core.X - centre.X, 2f) + MathF.Pow(core.Y - centre.Y, 2f));
        Assert.True(distance <= rad - 1f + 0.01f, $"the core's corner is {distance} from the arc's centre (radius {rad})");
        Assert.True(core.Width > 0f && core.Height > 0f);
        Assert.Equal(r.X + (r.Width / 2f), core.X + (core.Width / 2f), 3);
    }

    [Fact]
    public void A_square_panel_is_opaque_to_its_edges()
    {
        var r = new Rectangle(10f, 20f, 300f, 120f);
        Assert.Equal(r, UIOcclusion.Core(r, 0f));
    }

    private static bool Inside(Rectangle r, float x, float y) => x >= r.X && x < r.X + r.Width && y >= r.Y && y < r.Y + r.Height;
}
