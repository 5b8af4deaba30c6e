using System.Globalization;
using System.Text;

namespace MonsterChase.Engine;

/// <summary>
/// Log, warning and error to the console and to log.txt in the user-data folder. Warnings and errors are always
/// written, in every build, so a player's log says what went wrong; <see cref="Enabled"/> adds the plain messages
/// (the game turns it off in release builds). <see cref="MessageLogged"/> sees every message so tests can assert on them.
/// </summary>
public static class Debug
{
    private static readonly object Gate = new();
    private static StreamWriter? file;
    private static string? filePath;

    /// <summary>When false plain messages are dropped; warnings and errors are written all the same.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Also write to the console (the headless test host turns this off to keep test output short).</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>Also write to log.txt in the user-data folder.</summary>
    public static bool ToFile { get; set; } = true;

    /// <summary>Raised for every message, enabled or not.</summary>
    public static event Action<LogType, string>? MessageLogged;

    public static void Log(object? message) => Write(LogType.Log, message);

    public static void LogWarning(object? message) => Write(LogType.Warning, message);

    public static void LogError(object? message) => Write(LogType.Error, message);

    public static void LogException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        Write(LogType.Exception, exception.ToString());
    }

    public static void LogFormat(string format, params object?[] args) =>
        Write(LogType.Log, string.Format(CultureInfo.InvariantCulture, format, args));

    /// <summary>Closes the log file; the next message reopens it (the folder may have changed).</summary>
    public static void CloseFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
            filePath = null;
        }
    }

    private static void Write(LogType type, object? message)
    {
        var text = message switch
        {
            null => "Null",
            IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
            _ => message.ToString() ?? "Null",
        };
        MessageLogged?.Invoke(type, text);
        if (!Enabled && type == LogType.Log)
            return;
        var line = type switch
        {
            LogType.Log => text,
            LogType.Warning => "Warning: " + text,
            _ => "Error: " + text,
        };
        if (ToConsole)
        {
            if (type == LogType.Log)
                Console.Out.WriteLine(line);
            else
                Console.Error.WriteLine(line);
        }
        if (ToFile)
            WriteFile(line);
    }

    private static void WriteFile(string line)
    {
        lock (Gate)
        {
            try
            {
                var path = UserDataFolder.File("log.txt");
                if (file == null || filePath != path)
                {
                    file?.Dispose();
                    file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false)) { AutoFlush = true };
                    filePath = path;
                }
                file.WriteLine(line);
            }
            catch (IOException)
            {
                // A log that cannot be written must never stop the game.
                file = null;
            }
            catch (UnauthorizedAccessException)
            {
                file = null;
            }
        }
    }
}
