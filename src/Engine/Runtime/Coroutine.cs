using System.Collections;

namespace MonsterChase.Engine;

/// <summary>A running routine on a behaviour; yield it from another routine to wait until it finishes.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine(Behaviour owner, IEnumerator routine, string? methodName)
    {
        Owner = owner;
        Routine = routine;
        MethodName = methodName;
    }

    internal Behaviour Owner { get; }
    internal IEnumerator Routine { get; }
    internal string? MethodName { get; }

    internal WaitKind Wait { get; set; }

    /// <summary>Frame in which the current wait began: frame waits never resume in that same frame.</summary>
    internal int WaitFrame { get; set; }

    internal double WaitUntilTime { get; set; }
    internal CustomYieldInstruction? WaitCustom { get; set; }
    internal Coroutine? WaitChild { get; set; }
    internal Coroutine? Parent { get; set; }

    public bool IsFinished { get; internal set; }

    internal enum WaitKind
    {
        None,
        NextFrame,
        ScaledTime,
        RealTime,
        Custom,
        Child,
        EndOfFrame,
        FixedStep,
    }
}
