using System.Globalization;

namespace MonsterChase.Engine;

/// <summary>The store and its companions, all in one folder so the final move is a rename.</summary>
internal sealed record PreferencePaths(string File)
{
    public string Backup => File + ".bak";

    public string Folder => Path.GetDirectoryName(File) ?? ".";

    /// <summary>Matches every temp file, including the single fixed-name one of older builds.</summary>
    public string TempPattern => Path.GetFileName(File) + ".tmp*";

    /// <summary>A name no writer has used: process id and a random part, so two writers never share a temp file.</summary>
    public string NewTemp() => string.Create(CultureInfo.InvariantCulture, $"{File}.tmp-{Environment.ProcessId}-{Guid.NewGuid():N}");

    /// <summary>Load tries the store, then the last good file, then temp files a crash left before their rename, newest first.</summary>
    public IEnumerable<string> LoadOrder(IPreferenceFileSystem files) =>
        [File, Backup, .. Temps(files).OrderByDescending(files.LastWriteUtc)];

    public IEnumerable<string> Temps(IPreferenceFileSystem files) => files.List(Folder, TempPattern);
}
