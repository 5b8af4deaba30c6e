/*
 * Listens to a static log event from construction to disposal, so a test opens it just before the
 * step whose messages it wants to count and disposes it to stop listening.
 */
namespace MonsterChase.Engine.Tests;

/// <summary>Collects the warnings and errors logged while it is alive.</summary>
internal sealed class LogCapture : IDisposable
{
    public LogCapture() => Debug.MessageLogged += OnLogged;

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    private void OnLogged(LogType type, string message)
    {
        if (type == LogType.Warning)
            Warnings.Add(message);
        else if (type is LogType.Error or LogType.Exception)
            Errors.Add(message);
    }

    public void Dispose() => Debug.MessageLogged -= OnLogged;
}
