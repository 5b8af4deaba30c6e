using System.ComponentModel;
using System.Diagnostics;
using MonsterChase.Engine;
using Debug = MonsterChase.Engine.Debug;

namespace MonsterChase.Desktop;

/// <summary>
/// Finds an installed font for a language through fontconfig: the best match fc-match names that fc-list says
/// covers the language. Only single-face TrueType and OpenType files count: the font loader reads the first face of
/// a collection (.ttc) only, which may not be the one that matched.
/// </summary>
internal static class SystemFonts
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    public sealed record Faces(string Regular, string Bold);

    /// <summary>The regular and bold files for a fontconfig language code ("ko", "ja", "th"), or null when none is installed.</summary>
    public static Faces? ForLanguage(string language)
    {
        var covering = Run("fc-list", "--format=%{file}\n", ":lang=" + language);
        if (covering == null)
            return null;
        var files = new HashSet<string>(covering.Where(Loadable), StringComparer.Ordinal);
        string? Best(string style) => Run("fc-match", "-s", "--format=%{file}\n", $":lang={language}:{style}")?.FirstOrDefault(files.Contains);
        var regular = Best("weight=regular") ?? files.Order(StringComparer.Ordinal).FirstOrDefault();
        return regular == null ? null : new Faces(regular, Best("weight=bold") ?? regular);
    }

    private static bool Loadable(string file) =>
        File.Exists(file) && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    /// <summary>The tool's output lines, or null when it is missing, fails or hangs. Arguments go to it as they are, never through a shell.</summary>
    private static List<string>? Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start);
            if (process == null)
                return null;
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Timeout))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }
            return process.ExitCode == 0 ? [.. output.GetAwaiter().GetResult().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)] : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            Debug.Log($"{tool} could not run: {e.Message}");
            return null;
        }
    }
}
