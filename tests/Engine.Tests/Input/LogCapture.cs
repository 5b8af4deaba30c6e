/*
 * Subscribes to Debug.MessageLogged on construction and keeps messages whose type matches exactly,
 * so Error leaves out Exception; Dispose must be called to end the subscription.
 */
namespace MonsterChase.Engine.Tests;

/// <summary>Collects logged messages of one type while a test runs.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly LogType type;

    public LogCapture(LogType type)
    {
        this.type = type;
        Debug.MessageLogged += OnLogged;
    }

    public List<string> Messages { get; } = [];

    private void OnLogged(LogType logged, string message)
    {
        if (logged == type)
            Messages.Add(message);
    }

    public void Dispose() => Debug.MessageLogged -= OnLogged;
}
