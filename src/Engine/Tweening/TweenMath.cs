namespace MonsterChase.Engine;

/// <summary>The arithmetic a value tween needs for one value type.</summary>
internal abstract class TweenMath<T>
{
    public abstract T Add(T a, T b);

    public abstract T Subtract(T a, T b);

    /// <summary>start + change * t (t may leave 0..1 for overshooting eases).</summary>
    public abstract T Evaluate(T start, T change, float t);

    /// <summary>change * loops, for incremental loops.</summary>
    public virtual T Repeat(T change, int loops) => Evaluate(default!, change, loops);
}

internal sealed class FloatMath : TweenMath<float>
{
    public static readonly FloatMath Instance = new();

    public override float Add(float a, float b) => a + b;

    public override float Subtract(float a, float b) => a - b;

    public override float Evaluate(float start, float change, float t) => start + (change * t);
}

/// <summary>Integers move through rounded values.</summary>
internal sealed class IntMath : TweenMath<int>
{
    public static readonly IntMath Instance = new();

    public override int Add(int a, int b) => a + b;

    public override int Subtract(int a, int b) => a - b;

    public override int Evaluate(int start, int change, float t) => (int)MathF.Round(start + (change * t));
}

internal sealed class Vector2Math : TweenMath<Vector2>
{
    public static readonly Vector2Math Instance = new();

    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;

    public override Vector2 Evaluate(Vector2 start, Vector2 change, float t) => start + (change * t);
}

internal sealed class Vector3Math : TweenMath<Vector3>
{
    public static readonly Vector3Math Instance = new();

    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;

    public override Vector3 Evaluate(Vector3 start, Vector3 change, float t) => start + (change * t);
}

internal sealed class ColorMath : TweenMath<Color>
{
    public static readonly ColorMath Instance = new();

    public override Color Add(Color a, Color b) => a + b;

    public override Color Subtract(Color a, Color b) => a - b;

    public override Color Evaluate(Color start, Color change, float t) => start + (change * t);
}

/// <summary>Rotations: the change is the rotation from start to end, and steps follow the shorter arc.</summary>
internal sealed class QuaternionMath : TweenMath<Quaternion>
{
    public static readonly QuaternionMath Instance = new();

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
