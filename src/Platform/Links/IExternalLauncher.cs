using System.Diagnostics;

namespace MonsterChase.Platform;

/// <summary>Starts the program that opens an address; tests put a recorder here so no browser opens.</summary>
public interface IExternalLauncher
{
    void Launch(ProcessStartInfo start);
}

/// <summary>Starts the program for real.</summary>
public sealed class ProcessLauncher : IExternalLauncher
{
    public void Launch(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
    }
}
