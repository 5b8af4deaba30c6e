namespace MonsterChase.Engine;

/// <summary>The store and its two companions, all in one folder so the final move is a rename.</summary>
internal sealed record PreferencePaths(string File)
{
    public string Backup => File + ".bak";

    public string Temp => File + ".tmp";

    /// <summary>Load tries the store, then the last good file, then a temp file a crash left before its rename.</summary>
    public IEnumerable<string> LoadOrder => [File, Backup, Temp];
}
