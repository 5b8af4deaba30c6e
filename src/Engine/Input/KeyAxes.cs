namespace MonsterChase.Engine;

/// <summary>
/// The smoothed values of the key axes: towards a held key at <see cref="InputAxis.Sensitivity"/> units a second,
/// back to 0 at <see cref="InputAxis.Gravity"/>, and through 0 at once when the direction reverses (snap).
/// Stepped in real time, so a time scale of 0 does not freeze the keyboard.
/// </summary>
internal sealed class KeyAxes
{
    private readonly InputAxis[] axes = [.. InputAxis.Defaults.Values.Where(a => a.Source == AxisSource.Keys)];
    private readonly float[] values;

    public KeyAxes()
    {
        values = new float[axes.Length];
    }

    /// <summary>-1, 0 or 1 from the held keys; opposite keys cancel out.</summary>
    public static float Target(InputState state, InputAxis axis)
    {
        var target = 0f;
        if (state.AnyHeld(axis.Positive))
            target += 1f;
        if (state.AnyHeld(axis.Negative))
            target -= 1f;
        return target;
    }

    public void Step(InputState state, float delta)
    {
        for (var i = 0; i < axes.Length; i++)
        {
            var target = Target(state, axes[i]);
            var value = values[i];
            if (target == 0f)
            {
                values[i] = Mathf.MoveTowards(value, 0f, InputAxis.Gravity * delta);
                continue;
            }
            if (value != 0f && MathF.Sign(value) != MathF.Sign(target))
                value = 0f;
            values[i] = Mathf.MoveTowards(value, target, InputAxis.Sensitivity * delta);
        }
    }

    public float Value(InputAxis axis) => values[Array.IndexOf(axes, axis)];
}
