/*
 * Checks each easing function through real tweens rather than by formula alone. A table pairs
 * every ease with its value at half time, and a theory plays a one-second tween from 0 to 1 for
 * each row, reading it after two and after four quarter-second steps. A last test covers the other
 * ways to shape a tween: an overshoot, a curve and a function.
 */
namespace MonsterChase.Engine.Tests;

public sealed class EasingTests : EngineTest
{
    public static TheoryData<Ease, float> Midpoints => new()
    {
        { Ease.Linear, 0.5f },
        { Ease.InSine, 0.29289323f },
        { Ease.OutSine, 0.70710677f },
        { Ease.InOutSine, 0.5f },
        { Ease.InQuad, 0.25f },
        { Ease.OutQuad, 0.75f },
        { Ease.InOutQuad, 0.5f },
        { Ease.InCubic, 0.125f },
        { Ease.OutCubic, 0.875f },
        { Ease.InOutCubic, 0.5f },
        { Ease.InQuart, 0.0625f },
        { Ease.OutQuart, 0.9375f },
        { Ease.InOutQuart, 0.5f },
        { Ease.InQuint, 0.03125f },
        { Ease.OutQuint, 0.96875f },
        { Ease.InOutQuint, 0.5f },
        { Ease.InExpo, 0.03125f },
        { Ease.OutExpo, 0.96875f },
        { Ease.InOutExpo, 0.5f },
        { Ease.InCirc, 0.13397460f },
        { Ease.OutCirc, 0.8660254f },
        { Ease.InOutCirc, 0.5f },
        { Ease.InElastic, -0.05288374f },
        { Ease.OutElastic, 0.97836626f },
        { Ease.InOutElastic, 0.5f },
        { Ease.InBack, -0.0876975f },
        { Ease.OutBack, 1.0876975f },
        { Ease.InOutBack, 0.5f },
        { Ease.InBounce, 0.234375f },
        { Ease.OutBounce, 0.765625f },
        { Ease.InOutBounce, 0.5f },
    };

    /// <summary>
    /// Compares counts only, so an ease added to the enum fails here until the table gets a row for
    /// it.
    /// </summary>
    [Fact]
    public void Every_ease_has_a_midpoint_case() => Assert.Equal(Enum.GetValues<Ease>().Length, Midpoints.Count);

    [Theory]
    [MemberData(nameof(Midpoints))]
    public void A_tween_with_each_ease_starts_at_0_passes_the_known_midpoint_and_ends_at_1(Ease ease, float midpoint)
    {
        var host = new HeadlessHost(0.25f);
        var value = 0f;
        var completed = 0;
        Tween.To(() => value, v => value = v, 1f, 1f).SetEase(ease).OnComplete(() => completed++);

        // The start is read from the function itself, because the first step already moves the
        // tween to a quarter of its time.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        host.Step(2);
        Assert.Equal(midpoint, value, 5);
        Assert.Equal(0, completed);
        host.Step(2);
        Assert.Equal(1f, value, 5);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Back_overshoot_and_custom_curves_shape_the_tween()
    {
        // All three are read at half time. With no overshoot InBack is plain t cubed, 0.125; the
        // curve climbs to 2, so it gives 1 at half time and 10 x 1 = 10; the function gives 10 x
        // 0.125 = 1.25.
        var host = new HeadlessHost(0.25f);
        float back = 0f, curve = 0f, func = 0f;
        Tween.To(() => back, v => back = v, 1f, 1f).SetEase(Ease.InBack, 0f);
        Tween.To(() => curve, v => curve = v, 10f, 1f).SetEase(AnimationCurve.Linear(0f, 0f, 1f, 2f));
        Tween.To(() => func, v => func = v, 10f, 1f).SetEase(t => t * t * t);

        host.Step(2);

        Assert.Equal(0.125f, back, 5);
        Assert.Equal(10f, curve, 4);
        Assert.Equal(1.25f, func, 4);
    }
}
