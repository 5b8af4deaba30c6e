namespace MonsterChase.Engine.Tests;

public enum WriteStep
{
    CreateTemp,
    Write,
    Flush,
    Replace,
}

/// <summary>Thrown where the process would have died: the store does not catch it, so the disk is left as a crash leaves it.</summary>
public sealed class SimulatedCrashException : Exception
{
}

/// <summary>The real disk, with one write step failing (as a full or failing disk does), crashing, or every read failing.</summary>
internal sealed class FaultyPreferenceFileSystem : IPreferenceFileSystem
{
    private readonly IPreferenceFileSystem disk = DiskPreferenceFileSystem.Instance;

    public WriteStep? FailAt { get; init; }

    public WriteStep? CrashAt { get; init; }

    public bool FailReads { get; init; }

    public bool Exists(string path) => disk.Exists(path);

    public byte[] ReadAllBytes(string path) => FailReads ? throw new IOException("injected read failure") : disk.ReadAllBytes(path);

    public FileStream CreateTemp(string path)
    {
        Fault(WriteStep.CreateTemp);
        return disk.CreateTemp(path);
    }

    public void Write(FileStream stream, byte[] bytes)
    {
        if (FailAt == WriteStep.Write || CrashAt == WriteStep.Write)
        {
            // A torn write: half the bytes reach the file.
            disk.Write(stream, bytes[..(bytes.Length / 2)]);
            disk.Flush(stream);
        }
        Fault(WriteStep.Write);
        disk.Write(stream, bytes);
    }

    public void Flush(FileStream stream)
    {
        Fault(WriteStep.Flush);
        disk.Flush(stream);
    }

    public void Replace(string temp, string file, string backup)
    {
        Fault(WriteStep.Replace);
        disk.Replace(temp, file, backup);
    }

    public void Move(string source, string destination) => disk.Move(source, destination);

    public void Delete(string path) => disk.Delete(path);

    private void Fault(WriteStep step)
    {
        if (CrashAt == step)
            throw new SimulatedCrashException();
        if (FailAt == step)
            throw new IOException($"injected failure at {step}");
    }
}
