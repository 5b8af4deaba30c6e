using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace MonsterChase.Desktop.Tests;

/// <summary>A child process whose standard output and error are kept, in order, for failure messages.</summary>
internal sealed class CapturedProcess : IDisposable
{
    private const int SignalTerminate = 15;
    private readonly Process process;
    private readonly StringBuilder log = new();

    private CapturedProcess(Process process, string commandLine)
    {
        this.process = process;
        CommandLine = commandLine;
    }

    public string CommandLine { get; }

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    public string Log
    {
        get
        {
            lock (log)
                return log.ToString();
        }
    }

    public static CapturedProcess Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.RedirectStandardInput = false;
        start.UseShellExecute = false;
        var process = new Process { StartInfo = start };
        var captured = new CapturedProcess(process, string.Join(' ', [start.FileName, .. start.ArgumentList]));
        process.OutputDataReceived += (_, e) => captured.Append(e.Data);
        process.ErrorDataReceived += (_, e) => captured.Append(e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return captured;
    }

    /// <summary>True once the process exited (its output read to the end); false when it still runs after <paramref name="timeout"/>.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
            return false;
        process.WaitForExit();
        return true;
    }

    /// <summary>Ends the process and everything it started, if it still runs.</summary>
    public void Kill()
    {
        if (process.HasExited)
            return;
        process.Kill(entireProcessTree: true);
        process.WaitForExit(TimeSpan.FromSeconds(10));
    }

    /// <summary>Sends SIGTERM and waits up to <paramref name="grace"/>; a process that ignores it is killed.</summary>
    public void Terminate(TimeSpan grace)
    {
        if (process.HasExited)
            return;
        if (Signal(process.Id, SignalTerminate) != 0 || !WaitForExit(grace))
            Kill();
    }

    public string Describe() =>
        $"{CommandLine}\n{(process.HasExited ? $"exit code {process.ExitCode}" : "still running")}\n{Log}";

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Signal(int pid, int signal);

    private void Append(string? line)
    {
        if (line == null)
            return;
        lock (log)
            log.AppendLine(line);
    }
}
