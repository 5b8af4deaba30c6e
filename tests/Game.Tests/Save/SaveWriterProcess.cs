using System.Diagnostics;

namespace MonsterChase.Game.Tests.Save;

/// <summary>The SaveWriter helper as a child process on one data folder, with the balances it reports as written.</summary>
internal sealed class SaveWriterProcess : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = [];
    private readonly TaskCompletionSource loaded = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private SaveWriterProcess(string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "MonsterChase.SaveWriter.dll"));
        start.Environment[UserDataFolder.EnvironmentVariable] = dataFolder;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => OnLine(e.Data);
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The gold of the record loaded, then of each record whose write completed, in order.</summary>
    public IReadOnlyList<int> Written
    {
        get
        {
            lock (lines)
                return [.. lines.Select(l => int.Parse(l.StartsWith("loaded ", StringComparison.Ordinal) ? l[7..] : l, System.Globalization.CultureInfo.InvariantCulture))];
        }
    }

    public static async Task<SaveWriterProcess> StartLoadedAsync(string dataFolder)
    {
        var writer = new SaveWriterProcess(dataFolder);
        var ready = await Task.WhenAny(writer.loaded.Task, Task.Delay(TimeSpan.FromSeconds(30)));
        Assert.True(ready == writer.loaded.Task, "the save writer did not load within 30 s");
        return writer;
    }

    /// <summary>Ends the process with SIGKILL, as a crash or power cut at that instant would, and waits for its output.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }

    private void OnLine(string? line)
    {
        if (string.IsNullOrEmpty(line))
            return;
        lock (lines)
            lines.Add(line);
        if (line.StartsWith("loaded ", StringComparison.Ordinal))
            loaded.TrySetResult();
    }
}
