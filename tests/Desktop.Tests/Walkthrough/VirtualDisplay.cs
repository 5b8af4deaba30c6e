using System.Diagnostics;
using System.Globalization;

namespace MonsterChase.Desktop.Tests;

/// <summary>A private virtual X server at the window's size, on the first free display number from 90 up.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;
    private const int FirstNumber = 90;
    private const int Attempts = 40;
    private static readonly TimeSpan ReadyTimeout = TimeSpan.FromSeconds(20);

    private readonly CapturedProcess server;

    private VirtualDisplay(CapturedProcess server, int number)
    {
        this.server = server;
        Name = $":{number.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>The DISPLAY value, such as ":90".</summary>
    public string Name { get; }

    public string Log => server.Log;

    public static VirtualDisplay Start()
    {
        var failures = new List<string>();
        for (var number = FirstNumber; number < FirstNumber + Attempts; number++)
        {
            var display = $":{number.ToString(CultureInfo.InvariantCulture)}";
            // -displayfd 1 prints the number once the server accepts connections; a number in use makes it exit
            // instead (a lock left by a dead server it clears itself).
            var server = ExternalTool.VirtualServer.Start(display,
                [display, "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-displayfd", "1"]);
            if (WaitUntilReady(server, number))
                return new VirtualDisplay(server, number);
            failures.Add(server.Describe());
            server.Dispose();
        }
        Assert.Fail($"no virtual X server could be started on displays :{FirstNumber} to :{FirstNumber + Attempts - 1}\n{string.Join('\n', failures)}");
        return null!;
    }

    private static bool WaitUntilReady(CapturedProcess server, int number)
    {
        var announced = number.ToString(CultureInfo.InvariantCulture);
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < ReadyTimeout)
        {
            if (server.Log.Split('\n').Any(line => line.Trim() == announced))
                return true;
            if (server.WaitForExit(TimeSpan.FromMilliseconds(50)))
                return false;
        }
        return false;
    }

    /// <summary>Stops the server politely, so it removes its lock and socket for the next run.</summary>
    public void Dispose()
    {
        server.Terminate(TimeSpan.FromSeconds(10));
        server.Dispose();
    }
}
