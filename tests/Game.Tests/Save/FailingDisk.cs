namespace MonsterChase.Game.Tests.Save;

/// <summary>The real disk, whose flush fails while <see cref="Fail"/> is set (a full disk).</summary>
internal sealed class FailingDisk : IPreferenceFileSystem
{
    private readonly IPreferenceFileSystem disk = DiskPreferenceFileSystem.Instance;

    public bool Fail { get; set; } = true;

    public bool Exists(string path) => disk.Exists(path);

    public byte[] ReadAllBytes(string path) => disk.ReadAllBytes(path);

    public FileStream CreateTemp(string path) => disk.CreateTemp(path);

    public void Write(FileStream stream, byte[] bytes) => disk.Write(stream, bytes);

    public void Flush(FileStream stream)
    {
        if (Fail)
            throw new IOException("injected: no space left on device");
        disk.Flush(stream);
    }

    public void Replace(string temp, string file, string backup) => disk.Replace(temp, file, backup);

    public void Move(string source, string destination) => disk.Move(source, destination);

    public void Delete(string path) => disk.Delete(path);
}
