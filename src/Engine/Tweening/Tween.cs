namespace MonsterChase.Engine;

/// <summary>
/// Entry point of the tweening layer: value tweens through a getter and setter, virtual value tweens, delayed
/// calls, sequences, and operations on every live tween by target or id. The shortcuts for transforms are in
/// <see cref="TransformTweens"/>; other shortcuts are one line on top of <c>To(...).SetTarget(x)</c>, e.g.
/// <c>Tween.ToAlpha(() => image.Color, c => image.Color = c, 0f, 0.5f).SetTarget(image)</c>.
/// </summary>
public static class Tween
{
    public static PropertyTweener To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Create(getter, setter, endValue, duration, TweenMaths.Float);

    /// <summary>Through whole numbers (each step rounds).</summary>
    public static PropertyTweener To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Create(getter, setter, endValue, duration, TweenMaths.Int);

    public static PropertyTweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Create(getter, setter, endValue, duration, TweenMaths.Vector2);

    public static PropertyTweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Create(getter, setter, endValue, duration, TweenMaths.Vector3);

    public static PropertyTweener To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Create(getter, setter, endValue, duration, TweenMaths.Color);

    /// <summary>A rotation that takes the shorter arc.</summary>
    public static PropertyTweener To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) =>
        Create(getter, setter, endValue, duration, TweenMaths.Quaternion);

    /// <summary>Only the alpha of a colour; its other channels are read fresh each step, so a colour tween can run beside it.</summary>
    public static PropertyTweener ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return To(() => getter().A, a => setter(getter().WithAlpha(a)), endAlpha, duration);
    }

    /// <summary>A value from <paramref name="from"/> to <paramref name="to"/> handed to <paramref name="onUpdate"/> on every step.</summary>
    public static PropertyTweener Value(float from, float to, float duration, Action<float> onUpdate) => Virtual(from, to, duration, onUpdate, TweenMaths.Float);

    public static PropertyTweener Value(int from, int to, float duration, Action<int> onUpdate) => Virtual(from, to, duration, onUpdate, TweenMaths.Int);

    public static PropertyTweener Value(Vector2 from, Vector2 to, float duration, Action<Vector2> onUpdate) => Virtual(from, to, duration, onUpdate, TweenMaths.Vector2);

    public static PropertyTweener Value(Vector3 from, Vector3 to, float duration, Action<Vector3> onUpdate) => Virtual(from, to, duration, onUpdate, TweenMaths.Vector3);

    public static PropertyTweener Value(Color from, Color to, float duration, Action<Color> onUpdate) => Virtual(from, to, duration, onUpdate, TweenMaths.Color);

    /// <summary>
    /// Calls <paramref name="callback"/> after <paramref name="delay"/> seconds, in unscaled time unless
    /// <paramref name="ignoreTimeScale"/> is false. Kill the returned sequence to cancel it.
    /// </summary>
    public static TweenSequence DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Sequence().AppendInterval(delay).OnStepComplete(callback).SetUpdate(ignoreTimeScale);
    }

    /// <summary>An empty sequence to fill (before its first step) with Append, Join, Insert and the rest.</summary>
    public static TweenSequence Sequence() => Register(new TweenSequence());

    /// <summary>Kills every live tween whose target or id is <paramref name="targetOrId"/>; returns how many (0 for null).</summary>
    public static int Kill(object? targetOrId, bool complete = false) =>
        ReferenceEquals(targetOrId, null) ? 0 : TweenRunner.Current.Kill(targetOrId, complete);

    public static int KillAll(bool complete = false) => TweenRunner.Current.KillAll(complete);

    /// <summary>Whether a live tween has this target or id (and, with <paramref name="onlyPlaying"/>, is playing).</summary>
    public static bool IsTweening(object? targetOrId, bool onlyPlaying = false) =>
        !ReferenceEquals(targetOrId, null) && TweenRunner.Current.IsTweening(targetOrId, onlyPlaying);

    /// <summary>Live top-level tweens and sequences that are playing.</summary>
    public static int TotalPlaying => TweenRunner.Current.CountPlaying();

    /// <summary>Live top-level tweens and sequences, playing or paused.</summary>
    public static int TotalActive => TweenRunner.Current.CountActive();

    internal static T Register<T>(T tween)
        where T : Tweener
    {
        TweenRunner.Current.Add(tween);
        return tween;
    }

    private static PropertyTweener Create<T>(Func<T> getter, Action<T> setter, T endValue, float duration, TweenMath<T> math)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Register(new ValueTweener<T>(getter, setter, endValue, duration, math));
    }

    private static PropertyTweener Virtual<T>(T from, T to, float duration, Action<T> onUpdate, TweenMath<T> math)
    {
        ArgumentNullException.ThrowIfNull(onUpdate);
        var value = from;
        return Create(() => value, v =>
        {
            value = v;
            onUpdate(v);
        }, to, duration, math);
    }
}
