namespace MonsterChase.Engine.Tests;

/// <summary>Collects logged messages while it is alive: warnings, errors (exceptions included), and those of one chosen type.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly LogType? type;

    public LogCapture(LogType? type = null)
    {
        this.type = type;
        Debug.MessageLogged += OnLogged;
    }

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>Messages of the type given to the constructor.</summary>
    public List<string> Messages { get; } = [];

    private void OnLogged(LogType logged, string message)
    {
        if (logged == type)
            Messages.Add(message);
        if (logged == LogType.Warning)
            Warnings.Add(message);
        else if (logged is LogType.Error or LogType.Exception)
            Errors.Add(message);
    }

    public void Dispose() => Debug.MessageLogged -= OnLogged;
}
