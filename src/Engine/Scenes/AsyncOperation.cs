namespace MonsterChase.Engine;

/// <summary>A scene load in progress; yield it from a routine to wait until the scene is loaded.</summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    public bool IsDone { get; private set; }

    /// <summary>0 until the load starts, 0.9 while activation is held back, 1 when done.</summary>
    public float Progress { get; internal set; }

    /// <summary>When false the load waits (at 0.9 progress) until it is set true.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public event Action<AsyncOperation>? Completed;

    public override bool KeepWaiting => !IsDone;

    internal void Complete()
    {
        IsDone = true;
        Progress = 1f;
        Completed?.Invoke(this);
    }
}
