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
internal sealed class FaultyPreferenceFileSystem : DiskPreferenceFileSystem
{
    public WriteStep? FailAt { get; init; }

    public WriteStep? CrashAt { get; init; }

    public bool FailReads { get; init; }

    public override byte[] ReadAllBytes(string path) => FailReads ? throw new IOException("injected read failure") : base.ReadAllBytes(path);

    public override FileStream CreateTemp(string path)
    {
        Fault(WriteStep.CreateTemp);
        return base.CreateTemp(path);
    }

    public override void Write(FileStream stream, byte[] bytes)
    {
        if (FailAt == WriteStep.Write || CrashAt == WriteStep.Write)
        {
            // A torn write: half the bytes reach the file.
            base.Write(stream, bytes[..(bytes.Length / 2)]);
            base.Flush(stream);
        }
        Fault(WriteStep.Write);
        base.Write(stream, bytes);
    }

    public override void Flush(FileStream stream)
    {
        Fault(WriteStep.Flush);
        base.Flush(stream);
    }

    public override void Replace(string temp, string file, string backup, string backupStaging)
    {
        Fault(WriteStep.Replace);
        base.Replace(temp, file, backup, backupStaging);
    }

    private void Fault(WriteStep step)
    {
        if (CrashAt == step)
            throw new SimulatedCrashException();
        if (FailAt == step)
            throw new IOException($"injected failure at {step}");
    }
}
