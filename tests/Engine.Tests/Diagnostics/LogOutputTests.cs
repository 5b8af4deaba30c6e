/*
 * Writes one message of each kind through Debug and checks where it lands. The constructor swaps
 * the console writers for string writers and turns both outputs on, and Dispose undoes the
 * redirection, since Console and Debug are shared by the whole process.
 */
namespace MonsterChase.Engine.Tests;

/// <summary>Warnings and errors reach log.txt and standard error in every build; plain messages only when logging is on.</summary>
public sealed class LogOutputTests : IDisposable
{
    private readonly UserDataSandbox sandbox = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the real writers and not
    /// the string writers.
    /// </summary>
    private readonly TextWriter previousError = Console.Error;
    private readonly TextWriter previousOut = Console.Out;
    private readonly StringWriter error = new();
    private readonly StringWriter output = new();
    private readonly bool previousToFile = Debug.ToFile;

    public LogOutputTests()
    {
        Debug.ToConsole = true;
        Debug.ToFile = true;
        Console.SetError(error);
        Console.SetOut(output);
    }

    public void Dispose()
    {
        Console.SetError(previousError);
        Console.SetOut(previousOut);
        Debug.Enabled = true;
        Debug.ToFile = previousToFile;
        sandbox.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Warnings_and_errors_are_always_written_and_plain_messages_only_when_enabled(bool enabled)
    {
        Debug.Enabled = enabled;

        Debug.Log("plain");
        Debug.LogWarning("careful");
        Debug.LogError("broken");
        Debug.LogException(new InvalidOperationException("thrown"));
        // The file has to be closed before it is read back.
        Debug.CloseFile();

        var file = File.ReadAllText(sandbox.PathOf("log.txt"));
        // An exception shares the "Error: " prefix and adds its full type name before the message.
        foreach (var line in new[] { "Warning: careful", "Error: broken", "Error: System.InvalidOperationException: thrown" })
        {
            Assert.Contains(line, file, StringComparison.Ordinal);
            Assert.Contains(line, error.ToString(), StringComparison.Ordinal);
        }
        // The flag doubles as the expected result: plain text must appear exactly when logging is
        // enabled, and on standard output instead of standard error.
        Assert.Equal(enabled, file.Contains("plain", StringComparison.Ordinal));
        Assert.Equal(enabled, output.ToString().Contains("plain", StringComparison.Ordinal));
    }
}
