namespace MonsterChase.Engine;

/// <summary>What a load found, with its log messages held back until the store has taken the result.</summary>
internal sealed class PreferenceLoadResult
{
    private readonly List<(LogType Type, string Message)> messages = [];

    public Dictionary<string, PreferenceValue> Entries { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Read from the backup or temp file: the store itself needs writing again.</summary>
    public bool FromFallback { get; set; }

    /// <summary>A file existed that could not be read; writing now could overwrite values never seen.</summary>
    public bool Blocked { get; set; }

    /// <summary>Why nothing may be written, for the refused saves to repeat.</summary>
    public string BlockReason { get; set; } = "";

    public void Warn(string message) => messages.Add((LogType.Warning, "Preferences: " + message));

    public void Error(string message) => messages.Add((LogType.Error, "Preferences: " + message));

    /// <summary>Logged only after the store holds the result, so a log handler that reads preferences sees the loaded values.</summary>
    public void EmitLog()
    {
        foreach (var (type, message) in messages)
        {
            if (type == LogType.Warning)
                Debug.LogWarning(message);
            else
                Debug.LogError(message);
        }
    }
}
