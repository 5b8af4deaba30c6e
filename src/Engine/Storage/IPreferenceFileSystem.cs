namespace MonsterChase.Engine;

/// <summary>The file operations of the save protocol, one per step, so tests can fail or interrupt each of them.</summary>
internal interface IPreferenceFileSystem
{
    /// <summary>The exceptions a file operation throws for a disk, permission or platform problem rather than a bug.</summary>
    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException;

    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>The files of <paramref name="folder"/> whose names match <paramref name="pattern"/>; none when the folder is missing.</summary>
    IEnumerable<string> List(string folder, string pattern);

    DateTime LastWriteUtc(string path);

    /// <summary>Creates the temp file; fails when the name exists, so no other writer's file is ever reopened.</summary>
    FileStream CreateTemp(string path);

    void Write(FileStream stream, byte[] bytes);

    /// <summary>Flushes through to the disk, not just to the operating system.</summary>
    void Flush(FileStream stream);

    /// <summary>
    /// Moves the temp file over the store, the previous store becoming the backup through <paramref name="backupStaging"/>
    /// (a fresh name); a plain move when there is no store yet.
    /// </summary>
    void Replace(string temp, string file, string backup, string backupStaging);

    /// <summary>Makes the folder's renames durable.</summary>
    void SyncFolder(string folder);

    /// <summary>Moves a file to a name that does not exist yet.</summary>
    void Move(string source, string destination);

    void Delete(string path);
}
