namespace MonsterChase.Engine;

internal sealed class DiskPreferenceFileSystem : IPreferenceFileSystem
{
    public static readonly DiskPreferenceFileSystem Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public FileStream CreateTemp(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public void Write(FileStream stream, byte[] bytes) => stream.Write(bytes);

    public void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    public void Replace(string temp, string file, string backup)
    {
        if (File.Exists(file))
            File.Replace(temp, file, backup, ignoreMetadataErrors: true);
        else
            File.Move(temp, file);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: false);

    public void Delete(string path) => File.Delete(path);
}
