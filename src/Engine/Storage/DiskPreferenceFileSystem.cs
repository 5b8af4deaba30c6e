namespace MonsterChase.Engine;

/// <summary>The real disk; tests derive from it to fail or interrupt one step.</summary>
internal class DiskPreferenceFileSystem : IPreferenceFileSystem
{
    public static readonly DiskPreferenceFileSystem Instance = new();

    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public virtual IEnumerable<string> List(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, pattern) : [];

    public virtual DateTime LastWriteUtc(string path) => File.GetLastWriteTimeUtc(path);

    public virtual FileStream CreateTemp(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public virtual void Write(FileStream stream, byte[] bytes) => stream.Write(bytes);

    public virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    /// <summary>
    /// The previous store becomes the backup by a second name and a rename over the old backup, then the temp file is
    /// renamed over the store: both the store and a backup exist at every instant, and each rename is atomic.
    /// </summary>
    public virtual void Replace(string temp, string file, string backup, string backupStaging)
    {
        if (File.Exists(file))
        {
            if (!UnixFiles.TryHardLink(file, backupStaging))
                CopyFlushed(file, backupStaging);
            File.Move(backupStaging, backup, overwrite: true);
        }
        File.Move(temp, file, overwrite: true);
    }

    public virtual void SyncFolder(string folder) => UnixFiles.SyncFolder(folder);

    public virtual void Move(string source, string destination) => File.Move(source, destination, overwrite: false);

    public virtual void Delete(string path) => File.Delete(path);

    private void CopyFlushed(string source, string destination)
    {
        var bytes = File.ReadAllBytes(source);
        using var stream = CreateTemp(destination);
        Write(stream, bytes);
        Flush(stream);
    }
}
