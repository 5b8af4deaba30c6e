/*
 * Maps normalised time to eased progress, which callers scale onto their own range as EasedValue
 * does. Evaluate selects the curve: simple ones are computed inline, the rest in private helpers,
 * with in-out curves joining two halves at t = 0.5. Nothing is stored between calls, so a result
 * depends on the arguments alone.
 */
namespace MonsterChase.Engine;

/// <summary>
/// The easing functions on normalised time (0 at the start, 1 at the end). Back eases overshoot by
/// <c>overshoot</c>; elastic eases use it as their amplitude and <c>period</c> (0 means the usual 0.3,
/// 0.45 for in-out) as their period.
/// </summary>
public static class Easing
{
    /// <summary>
    /// Gives a back ease about 10% overshoot: InBack dips to roughly -0.1 near t = 0.42, and
    /// OutBack peaks near 1.1.
    /// </summary>
    public const float DefaultOvershoot = 1.70158f;

    private const float HalfPi = MathF.PI / 2f;
    private const float TwoPi = MathF.PI * 2f;

    /// <summary>
    /// Time is not clamped here, so Linear returns 1.2 for 1.2. InOutBack widens the overshoot by
    /// 1.525 because each half is scaled by 0.5; the default becomes about 2.595 and still
    /// overshoots by about 10%. A value outside the enum throws.
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot, float period = 0f) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1f - MathF.Cos(t * HalfPi),
        Ease.OutSine => MathF.Sin(t * HalfPi),
        Ease.InOutSine => -0.5f * (MathF.Cos(MathF.PI * t) - 1f),
        Ease.InQuad => t * t,
        Ease.OutQuad => -t * (t - 2f),
        Ease.InOutQuad => InOut(t, 2f),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => OutPower(t, 3f),
        Ease.InOutCubic => InOut(t, 3f),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => OutPower(t, 4f),
        Ease.InOutQuart => InOut(t, 4f),
        Ease.InQuint => t * t * t * t * t,
        Ease.OutQuint => OutPower(t, 5f),
        Ease.InOutQuint => InOut(t, 5f),
        Ease.InExpo => t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f)),
        Ease.OutExpo => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
        Ease.InOutExpo => InOutExpo(t),
        Ease.InCirc => 1f - MathF.Sqrt(MathF.Max(0f, 1f - (t * t))),
        Ease.OutCirc => MathF.Sqrt(MathF.Max(0f, 1f - ((t - 1f) * (t - 1f)))),
        Ease.InOutCirc => t < 0.5f
            ? 0.5f * (1f - MathF.Sqrt(MathF.Max(0f, 1f - (4f * t * t))))
            : 0.5f * (MathF.Sqrt(MathF.Max(0f, 1f - (((2f * t) - 2f) * ((2f * t) - 2f)))) + 1f),
        Ease.InElastic => InElastic(t, overshoot, period > 0f ? period : 0.3f),
        Ease.OutElastic => OutElastic(t, overshoot, period > 0f ? period : 0.3f),
        Ease.InOutElastic => InOutElastic(t, overshoot, period > 0f ? period : 0.45f),
        Ease.InBack => t * t * (((overshoot + 1f) * t) - overshoot),
        Ease.OutBack => OutBack(t, overshoot),
        Ease.InOutBack => InOutBack(t, overshoot * 1.525f),
        Ease.InBounce => 1f - OutBounce(1f - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - (2f * t))) * 0.5f : (OutBounce((2f * t) - 1f) * 0.5f) + 0.5f,
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "unknown ease"),
    };

    /// <summary>A value between <paramref name="from"/> and <paramref name="to"/> at eased time <paramref name="t"/>.</summary>
    public static float EasedValue(float from, float to, float t, Ease ease) => from + ((to - from) * Evaluate(ease, t));

    /// <summary>
    /// Mirrors the matching in curve: with power 3, t = 0.5 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float OutPower(float t, float power) => 1f - MathF.Pow(1f - t, power);

    /// <summary>
    /// Both halves meet at 0.5. With power 2, t = 0.25 gives 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float t, float power) =>
        t < 0.5f ? 0.5f * MathF.Pow(2f * t, power) : 1f - (0.5f * MathF.Pow(2f - (2f * t), power));

    private static float InOutExpo(float t)
    {
        // The ends are returned exactly because the formula only comes close: at t = 0 it would
        // give 0.5 * 2^-10, about 0.0005.
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        return t < 0.5f ? 0.5f * MathF.Pow(2f, (20f * t) - 10f) : 0.5f * (2f - MathF.Pow(2f, 10f - (20f * t)));
    }

    private static float OutBack(float t, float s)
    {
        // Shifted time runs from -1 to 0, which makes the result 0 at the start and 1 at the end
        // for whatever overshoot is passed.
        var u = t - 1f;
        return (u * u * (((s + 1f) * u) + s)) + 1f;
    }

    private static float InOutBack(float t, float s)
    {
        var u = 2f * t;
        if (u < 1f)
            return 0.5f * (u * u * (((s + 1f) * u) - s));
        // The second half reuses the OutBack shape, so u must again run from -1 to 0.
        u -= 2f;
        return 0.5f * ((u * u * (((s + 1f) * u) + s)) + 2f);
    }

    private static float OutBounce(float t)
    {
        // n is d squared, so the first arc reaches exactly 1 at t = 1/d, where the next begins.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
            return n * t * t;
        // The assignment recentres t on the arc's lowest point before the second factor is read,
        // so the shifted value is squared. For t = 0.5 that is 7.5625 * 0.04545^2 + 0.75, about
        // 0.7656.
        if (t < 2f / d)
            return (n * (t -= 1.5f / d) * t) + 0.75f;
        if (t < 2.5f / d)
            return (n * (t -= 2.25f / d) * t) + 0.9375f;
        return (n * (t -= 2.625f / d) * t) + 0.984375f;
    }

    // Elastic: an amplitude below 1 is raised to 1; the phase shift makes the curve pass through its ends.
    private static float Shift(ref float amplitude, float period)
    {
        // Asin has no real result for 1 / amplitude above 1. The amplitude is passed by ref so
        // that the caller's wave uses the raised value as well.
        if (amplitude < 1f)
        {
            amplitude = 1f;
            return period / 4f;
        }
        // Amplitude 1.70158 with period 0.3 gives a shift of about 0.03.
        return period / TwoPi * MathF.Asin(1f / amplitude);
    }

    private static float InElastic(float t, float a, float p)
    {
        // Without this guard the start would keep a small remainder of the wave, up to a / 1024,
        // instead of exact 0.
        if (t <= 0f || t >= 1f)
            return t <= 0f ? 0f : 1f;
        var s = Shift(ref a, p);
        t -= 1f;
        return -(a * MathF.Pow(2f, 10f * t) * MathF.Sin((t - s) * TwoPi / p));
    }

    private static float OutElastic(float t, float a, float p)
    {
        if (t <= 0f || t >= 1f)
            return t <= 0f ? 0f : 1f;
        var s = Shift(ref a, p);
        return (a * MathF.Pow(2f, -10f * t) * MathF.Sin((t - s) * TwoPi / p)) + 1f;
    }

    private static float InOutElastic(float t, float a, float p)
    {
        if (t <= 0f || t >= 1f)
            return t <= 0f ? 0f : 1f;
        var s = Shift(ref a, p);
        // u runs from -1 to 1. At u = 0 the shift makes the wave -1, so both branches give 0.5 and
        // the curve has no jump.
        var u = (2f * t) - 1f;
        var wave = a * MathF.Sin((u - s) * TwoPi / p);
        return u < 0f ? -0.5f * MathF.Pow(2f, 10f * u) * wave : (0.5f * MathF.Pow(2f, -10f * u) * wave) + 1f;
    }
}
