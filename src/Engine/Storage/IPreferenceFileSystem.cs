namespace MonsterChase.Engine;

/// <summary>The file operations of the save protocol, one per step, so tests can fail or interrupt each of them.</summary>
internal interface IPreferenceFileSystem
{
    /// <summary>The exceptions a file operation throws for a disk, permission or platform problem rather than a bug.</summary>
    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException;

    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates or truncates the temp file.</summary>
    FileStream CreateTemp(string path);

    void Write(FileStream stream, byte[] bytes);

    /// <summary>Flushes through to the disk, not just to the operating system.</summary>
    void Flush(FileStream stream);

    /// <summary>Moves the temp file over the store, keeping the previous store as the backup; a plain move when there is no store yet.</summary>
    void Replace(string temp, string file, string backup);

    /// <summary>Moves a file to a name that does not exist yet.</summary>
    void Move(string source, string destination);

    void Delete(string path);
}
