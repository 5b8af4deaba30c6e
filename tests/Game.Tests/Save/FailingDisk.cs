namespace MonsterChase.Game.Tests.Save;

/// <summary>The real disk, whose flush fails while <see cref="Fail"/> is set (a full disk).</summary>
internal sealed class FailingDisk : DiskPreferenceFileSystem
{
    public bool Fail { get; set; } = true;

    public override void Flush(FileStream stream)
    {
        if (Fail)
            throw new IOException("injected: no space left on device");
        base.Flush(stream);
    }
}
