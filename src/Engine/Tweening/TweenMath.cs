namespace MonsterChase.Engine;

/// <summary>The arithmetic a value tween needs for one value type.</summary>
internal abstract class TweenMath<T>
{
    public abstract T Add(T a, T b);

    public abstract T Subtract(T a, T b);

    /// <summary>start + change * t (t may leave 0..1 for overshooting eases).</summary>
    public abstract T Evaluate(T start, T change, float t);

    /// <summary>change * loops, for incremental loops.</summary>
    public abstract T Repeat(T change, int loops);
}

/// <summary>Values that add, subtract and scale like vectors.</summary>
internal sealed class LinearMath<T>(Func<T, T, T> add, Func<T, T, T> subtract, Func<T, float, T> scale) : TweenMath<T>
{
    public override T Add(T a, T b) => add(a, b);

    public override T Subtract(T a, T b) => subtract(a, b);

    public override T Evaluate(T start, T change, float t) => add(start, scale(change, t));

    public override T Repeat(T change, int loops) => scale(change, loops);
}

internal static class TweenMaths
{
    public static readonly TweenMath<float> Float = new LinearMath<float>(static (a, b) => a + b, static (a, b) => a - b, static (a, t) => a * t);

    /// <summary>Integers move through rounded values.</summary>
    public static readonly TweenMath<int> Int = new LinearMath<int>(static (a, b) => a + b, static (a, b) => a - b, static (a, t) => (int)MathF.Round(a * t));

    public static readonly TweenMath<Vector2> Vector2 = new LinearMath<Vector2>(static (a, b) => a + b, static (a, b) => a - b, static (a, t) => a * t);

    public static readonly TweenMath<Vector3> Vector3 = new LinearMath<Vector3>(static (a, b) => a + b, static (a, b) => a - b, static (a, t) => a * t);

    public static readonly TweenMath<Color> Color = new LinearMath<Color>(static (a, b) => a + b, static (a, b) => a - b, static (a, t) => a * t);

    public static readonly TweenMath<Quaternion> Quaternion = new QuaternionMath();
}

/// <summary>Rotations: the change is the rotation from start to end, and steps follow the shorter arc.</summary>
internal sealed class QuaternionMath : TweenMath<Quaternion>
{
    public override Quaternion Add(Quaternion a, Quaternion b) => a * b;

    public override Quaternion Subtract(Quaternion a, Quaternion b) => Quaternion.Inverse(b) * a;

    public override Quaternion Evaluate(Quaternion start, Quaternion change, float t) =>
        start * Quaternion.SlerpUnclamped(Quaternion.Identity, change, t);

    public override Quaternion Repeat(Quaternion change, int loops)
    {
        var total = Quaternion.Identity;
        for (var i = 0; i < loops; i++)
            total *= change;
        return total;
    }
}
