/*
 * Checks the vector, quaternion, scalar, random, colour and bounds helpers against values worked
 * out by hand. No engine host is needed, as the calls depend on their arguments alone, apart from
 * Random, whose shared state is seeded first. Rotations are compared by what they do to a vector
 * or by the angle between them, because different numbers can describe the same rotation.
 */
namespace MonsterChase.Engine.Tests.Numerics;

public sealed class MathTests
{
    /// <summary>
    /// Compares by the length of the difference, so small errors on several axes add up instead of
    /// being judged one by one.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1E-4f) =>
        Assert.True((expected - actual).Magnitude < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)] // yaw right: forward turns to +x
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)] // pitch down: forward turns to -y
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f)] // roll leaves forward
    public void Euler_rotates_forward_in_the_left_handed_frame(float x, float y, float z, float fx, float fy, float fz) =>
        AssertNear(new Vector3(fx, fy, fz), Quaternion.Euler(x, y, z) * Vector3.Forward);

    [Fact]
    public void Euler_applies_z_then_x_then_y()
    {
        var q = Quaternion.Euler(30, 40, 50);
        // In a product the rightmost rotation acts first, so this reads z, then x, then y.
        var manual = Quaternion.AngleAxis(40, Vector3.Up) * Quaternion.AngleAxis(30, Vector3.Right) * Quaternion.AngleAxis(50, Vector3.Forward);
        Assert.True(Quaternion.Angle(q, manual) < 0.01f);
    }

    [Theory]
    [InlineData(30f, 40f, 50f)]
    [InlineData(-10f, -20f, -30f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(89f, 10f, 0f)]
    public void Euler_angles_round_trip_in_zero_to_360(float x, float y, float z)
    {
        var e = Quaternion.Euler(x, y, z).EulerAngles;
        Assert.InRange(e.X, 0f, 360f);
        Assert.InRange(e.Y, 0f, 360f);
        Assert.InRange(e.Z, 0f, 360f);
        // The angles may come back as other numbers, such as 350 for -10, so the rotations are
        // compared and not the inputs.
        Assert.True(Quaternion.Angle(Quaternion.Euler(x, y, z), Quaternion.Euler(e)) < 0.05f);
    }

    [Fact]
    public void LookRotation_of_zero_is_identity_and_of_a_direction_points_forward_there()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        var d = new Vector3(1, 2, -3).Normalized;
        AssertNear(d, Quaternion.LookRotation(d) * Vector3.Forward);
        // Straight up is a special case: it is parallel to the usual up vector, so the two give no
        // sideways axis through their cross product.
        AssertNear(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
    }

    [Fact]
    public void Angles_and_signed_angles()
    {
        Assert.Equal(90f, Vector3.Angle(Vector3.Forward, Vector3.Right), 3);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
        Assert.Equal(-90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Left, Vector3.Up), 3);
        // A zero vector has no direction, and the result is defined as 0 instead of NaN.
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, Vector3.Up));
        // From 100 to 290 is 190 degrees, and the shorter way round is 190 - 360 = -170.
        Assert.Equal(-170f, Mathf.DeltaAngle(100f, -70f + 360f), 3);
    }

    [Fact]
    public void Move_towards_lerp_and_slerp()
    {
        Assert.Equal(new Vector3(0, 0, 1), Vector3.MoveTowards(Vector3.Zero, new Vector3(0, 0, 5), 1));
        // A step longer than the remaining distance stops at the target.
        Assert.Equal(new Vector3(0, 0, 5), Vector3.MoveTowards(Vector3.Zero, new Vector3(0, 0, 5), 10));
        Assert.Equal(new Vector3(0, 0, 1), Vector3.Lerp(Vector3.Zero, new Vector3(0, 0, 2), 0.5f));
        // A factor of 3 is clamped to 1, so the result is the end point and not (0, 0, 6).
        Assert.Equal(new Vector3(0, 0, 2), Vector3.Lerp(Vector3.Zero, new Vector3(0, 0, 2), 3f));
        // Halfway between two perpendicular unit vectors lies at 45 degrees, where both parts are
        // the square root of 0.5.
        AssertNear(new Vector3(MathF.Sqrt(0.5f), 0, MathF.Sqrt(0.5f)), Vector3.Slerp(Vector3.Forward, Vector3.Right, 0.5f));
        var half = Quaternion.Slerp(Quaternion.Identity, Quaternion.Euler(0, 90, 0), 0.5f);
        Assert.Equal(45f, half.EulerAngles.Y, 2);
    }

    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1f, 1.0000001f, true)]
    [InlineData(1f, 1.001f, false)]
    [InlineData(0f, 1E-30f, false)] // the absolute floor is a few float epsilons, not a "small number"
    public void Approximately(float a, float b, bool expected) => Assert.Equal(expected, Mathf.Approximately(a, b));

    [Fact]
    public void Random_int_range_excludes_the_top_and_float_range_includes_both_ends_and_seeds_repeat()
    {
        Random.InitState(7);
        var ints = Enumerable.Range(0, 2000).Select(_ => Random.Range(0, 3)).ToArray();
        Assert.Equal([0, 1, 2], ints.Distinct().Order());
        // An empty range returns its lower bound, although the top is otherwise excluded.
        Assert.Equal(5, Random.Range(5, 5));
        var floats = Enumerable.Range(0, 2000).Select(_ => Random.Range(-1f, 1f)).ToArray();
        Assert.All(floats, f => Assert.InRange(f, -1f, 1f));
        Random.InitState(7);
        // The same seed must replay the sequence from its start, so the first ten draws match.
        Assert.Equal(ints.Take(10), Enumerable.Range(0, 10).Select(_ => Random.Range(0, 3)));
    }

    /// <summary>
    /// The leading # is optional, three digits are a short form, and missing alpha means 1. The
    /// alpha 80 is hexadecimal for 128, and 128 / 255 = 0.5019608.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 1f, 0f, 0f, 1f)]
    [InlineData("#00FF0080", 0f, 1f, 0f, 0.5019608f)]
    [InlineData("0000FF", 0f, 0f, 1f, 1f)]
    [InlineData("#FFF", 1f, 1f, 1f, 1f)]
    public void Html_colours_parse(string text, float r, float g, float b, float a)
    {
        Assert.True(Color.TryParseHtml(text, out var c));
        Assert.Equal(new Color(r, g, b, a), c);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#GG0000")]
    [InlineData("#12345")]
    public void Bad_html_colours_are_refused(string? text) => Assert.False(Color.TryParseHtml(text, out _));

    [Fact]
    public void Bounds_ray_intersection()
    {
        // The second argument is the full size, so the box runs from -1 to 1 on each axis. The
        // first ray starts at z = -5 and enters at z = -1, a distance of 4; the second passes at y
        // = 5, above the top.
        var b = new Bounds(Vector3.Zero, new Vector3(2, 2, 2));
        Assert.True(b.IntersectRay(new Ray(new Vector3(0, 0, -5), Vector3.Forward), out var d));
        Assert.Equal(4f, d, 4);
        Assert.False(b.IntersectRay(new Ray(new Vector3(0, 5, -5), Vector3.Forward)));
    }
}
