/*
 * Keeps an animator's parameters in one float array that shares the controller's parameter order,
 * with bools and triggers held as 1 or 0. The public accessors go through Set or Get to Resolve,
 * which checks controller, name and type and brings the array up to size before handing back an
 * index. ConditionsHold and ConsumeTriggers look up indices themselves and don't resize, so the
 * array must already cover the controller's parameters when they run.
 */
namespace MonsterChase.Engine;

/// <summary>Parameters by name. An unknown name or a wrong type logs one warning and changes nothing.</summary>
public sealed partial class Animator
{
    public void SetFloat(string name, float value) => Set(name, AnimatorControllerParameterType.Float, value);

    public float GetFloat(string name) => Get(name, AnimatorControllerParameterType.Float);

    /// <summary>
    /// The int is stored as a float, so it is exact only up to 16,777,216 in magnitude; 16,777,217
    /// reads back as 16,777,216.
    /// </summary>
    public void SetInteger(string name, int value) => Set(name, AnimatorControllerParameterType.Int, value);

    public int GetInteger(string name) => (int)Get(name, AnimatorControllerParameterType.Int);

    public void SetBool(string name, bool value) => Set(name, AnimatorControllerParameterType.Bool, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool) != 0f;

    /// <summary>Sets the trigger until a transition uses it.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 0f);

    private void Set(string name, AnimatorControllerParameterType type, float value)
    {
        var index = Resolve(name, type);
        if (index >= 0)
            values[index] = value;
    }

    private float Get(string name, AnimatorControllerParameterType type)
    {
        var index = Resolve(name, type);
        // A failed lookup reads as 0, which GetBool turns into false; callers can't tell it from a
        // stored 0.
        return index >= 0 ? values[index] : 0f;
    }

    private int Resolve(string? name, AnimatorControllerParameterType type)
    {
        if (controller == null)
        {
            WarnOnce("(no controller)", $"no controller, so parameter \"{name}\" does nothing.");
            return -1;
        }
        // Must come before the index is returned, because a parameter added since the last call
        // has no slot in the array yet.
        EnsureValues();
        // A null name becomes the empty string, which AddParameter refuses, so it ends as an
        // unknown parameter rather than an exception.
        var index = controller.IndexOfParameter(name ?? string.Empty);
        if (index < 0)
        {
            WarnOnce("parameter " + name, $"parameter \"{name}\" does not exist.");
            return -1;
        }
        var actual = controller.Parameters[index].Type;
        // Bools and triggers share their storage, as set/reset calls on either are common.
        var compatible = actual == type || (IsFlag(actual) && IsFlag(type));
        // GetBool on a trigger passes, while GetFloat on an Int parameter is refused: numbers are
        // not converted between types.
        if (!compatible)
        {
            WarnOnce("type " + name, $"parameter \"{name}\" is a {actual}, not a {type}.");
            return -1;
        }
        return index;
    }

    private static bool IsFlag(AnimatorControllerParameterType type) =>
        type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger;

    /// <summary>Values for every parameter, starting at the defaults (the controller may have grown since).</summary>
    private void EnsureValues()
    {
        var parameters = controller!.Parameters;
        // The controller only appends parameters, so old indices stay valid: growing from 2 to 3
        // keeps values 0 and 1 and gives index 2 its default.
        if (values.Length == parameters.Count)
            return;
        var old = values;
        values = new float[parameters.Count];
        for (var i = 0; i < values.Length; i++)
            values[i] = i < old.Length ? old[i] : parameters[i].DefaultValue;
    }

    // Indexed loops: a foreach over a read-only list boxes its enumerator on every frame.
    private bool ConditionsHold(AnimatorStateTransition transition)
    {
        // A transition without conditions skips the loop and holds.
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            var index = controller!.IndexOfParameter(c.Parameter);
            if (index < 0)
            {
                WarnOnce("condition " + c.Parameter, $"a transition to {transition.Destination.Name} tests the unknown parameter \"{c.Parameter}\".");
                return false;
            }
            var v = values[index];
            // The mode is applied to the raw float whatever the parameter's type, so Greater with
            // threshold 0.5 holds for a bool that is true (1 > 0.5).
            var holds = c.Mode switch
            {
                AnimatorConditionMode.If => v != 0f,
                AnimatorConditionMode.IfNot => v == 0f,
                AnimatorConditionMode.Greater => v > c.Threshold,
                AnimatorConditionMode.Less => v < c.Threshold,
                AnimatorConditionMode.Equals => v == c.Threshold,
                AnimatorConditionMode.NotEqual => v != c.Threshold,
                _ => false,
            };
            if (!holds)
                return false;
        }
        return true;
    }

    /// <summary>A transition that is taken uses up the triggers it tested.</summary>
    private void ConsumeTriggers(AnimatorStateTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            var index = controller!.IndexOfParameter(c.Parameter);
            // If can test a bool as well, and a bool must keep its value after the transition, so
            // only triggers are cleared.
            if (index >= 0 && controller.Parameters[index].Type == AnimatorControllerParameterType.Trigger)
                values[index] = 0f;
        }
    }
}
