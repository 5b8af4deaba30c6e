namespace MonsterChase.Game.Tests.Services;

/// <summary>A popup button that a test presses.</summary>
internal sealed class FakePromptButton : IPromptButton
{
    private readonly List<Action> handlers = [];

    public int HandlerCount => handlers.Count;

    public void AddListener(Action handler) => handlers.Add(handler);

    public void RemoveAllListeners() => handlers.Clear();

    public void Press()
    {
        foreach (var handler in handlers.ToArray())
            handler();
    }
}

/// <summary>Records the addresses handed to the system instead of opening them.</summary>
internal sealed class RecordingLauncher : IExternalLauncher
{
    public List<string> Opened { get; } = [];

    public void Launch(System.Diagnostics.ProcessStartInfo start) => Opened.Add(start.ArgumentList[0]);
}
