/*
 * Checks, by running the game as child processes, how it treats a data folder that another game
 * holds and one that cannot be used. The first test keeps one game running, starts two more on the
 * same folder, compares snapshots of that folder, then loads the saved record inside the test
 * process. The second test builds the game in Release and runs it on a path that cannot become a
 * directory. xunit makes a new instance for each test, so each has its own temporary folder, which
 * Dispose deletes once the child processes have ended.
 */
using System.Diagnostics;
using MonsterChase.Game;
using Debug = MonsterChase.Engine.Debug;

namespace MonsterChase.Desktop.Tests;

/// <summary>The game's hold on its data folder and its error output, checked on real processes.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-folder-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_second_game_on_a_folder_in_use_refuses_headless_and_in_its_window_and_the_first_keeps_its_save()
    {
        var data = Path.Combine(folder, "data");
        var store = Path.Combine(data, Preferences.FileName);
        using var first = GameProcess.StartHeadless(data);
        try
        {
            // The first game has booted and gone quiet: nothing in its folder changed for a second.
            var files = "";
            // Polls ten times a second and wants ten unchanged snapshots in a row; one change sets
            // quiet back to 0. A folder that does not exist yet gives an empty snapshot equal to
            // the initial value, so a poll counts only once the store file exists. The loop also
            // ends after 600 polls, about a minute, or when the game exits.
            for (var (quiet, waited) = (0, 0); quiet < 10 && waited < 600 && !first.HasExited; waited++)
            {
                await Task.Delay(100);
                var now = Snapshot(data);
                quiet = now == files && File.Exists(store) ? quiet + 1 : 0;
                files = now;
            }
            Assert.True(File.Exists(store) && !first.HasExited, "the first game did not start, save and settle");

            var headless = GameProcess.RunWithoutDisplay(data, TimeSpan.FromMinutes(1), "--headless", "--frames", "5");
            var shot = Path.Combine(folder, "refused.png");
            var windowed = GameProcess.RunInWindow(data, TimeSpan.FromMinutes(2), "--frames", "20", "--screenshot", shot);

            foreach (var second in new[] { headless, windowed })
            {
                // Both ways of starting must refuse alike: the code and the error text prove the
                // refusal, and the missing scene line proves that the home scene was not reached.
                Assert.True(second.ExitCode == 4, $"exit code {second.ExitCode}\n{second.Output}\n{second.Errors}");
                Assert.Contains($"Monster Chase is already running with the data folder {data}.", second.Errors, StringComparison.Ordinal);
                Assert.DoesNotContain("scene: HomeScene", second.Output, StringComparison.Ordinal);
            }
            Assert.False(first.HasExited, "the first game ended while the second ran");
            // The variable still holds the last snapshot of the waiting loop, so a file that a
            // refused game added, removed, resized or rewrote in the folder makes the two texts
            // differ.
            Assert.Equal(files, Snapshot(data));
            AssertShowsAPanel(PngImage.Read(shot));
        }
        finally
        {
            // This game has no frame limit and would run on. Waiting for its end matters too: the
            // store is read next, and Dispose deletes the folder afterwards.
            first.Kill();
            first.WaitForExit();
        }

        // The first game's record loads with the game's own reader, from the store itself.
        var previous = Environment.GetEnvironmentVariable(UserDataFolder.EnvironmentVariable);
        var problems = new List<string>();
        void OnLog(LogType type, string message)
        {
            // A message of another type than Log, raised while the record loads, fails the test
            // even if the record itself looks right.
            if (type != LogType.Log)
                problems.Add(message);
        }
        // The environment variable, the log event and Preferences are shared by the whole process.
        // The variable must point to the first game's folder before Reload, and the finally block
        // undoes it and the subscription even when an assertion throws.
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, data);
        Debug.MessageLogged += OnLog;
        try
        {
            Preferences.Reload();
            var save = RecordJson.FromJson<GameSave>(Preferences.GetString("GameSave"));
            Assert.False(save.isNew);
            Assert.NotEmpty(save.list_Minigames);
            Assert.Empty(problems);
        }
        finally
        {
            Debug.MessageLogged -= OnLog;
            // If the variable was not set before, previous is null, and setting null removes it
            // again.
            Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, previous);
        }
    }

    [Fact]
    public void A_release_build_with_an_unusable_folder_names_the_folder_on_standard_error()
    {
        var output = Path.Combine(folder, "release");
        var build = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The last two switches stop build nodes and the compiler server from outliving the build.
        // Such processes could keep the redirected pipes open, and GameProcess.Run reads those
        // pipes to their end.
        foreach (var a in new[] { "build", Path.Combine(RepositoryRoot(), "src", "App", "App.csproj"), "-c", "Release", "-o", output, "--nologo", "-v", "q", "-nodeReuse:false", "-p:UseSharedCompilation=false" })
            build.ArgumentList.Add(a);
        var built = GameProcess.Run(build, TimeSpan.FromMinutes(5));
        Assert.True(built.ExitCode == 0, $"the Release build failed\n{built.Output}\n{built.Errors}");
        var blocker = Path.Combine(folder, "a-file");
        File.WriteAllText(blocker, "");
        // The parent of this path is a regular file, so no directory can be created here whatever
        // rights the user has, which a read-only folder would not ensure for root.
        var unusable = Path.Combine(blocker, "data");

        var run = GameProcess.RunBuild(Path.Combine(output, "MonsterChase.dll"), unusable, TimeSpan.FromMinutes(1), "--headless", "--frames", "30");

        // An unusable folder must not stop the game: it runs its 30 frames and exits normally,
        // with the problem told only on standard error.
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");
        Assert.Contains($"Error: the user-data folder {unusable} cannot be used (", run.Errors, StringComparison.Ordinal);
        Assert.Contains("nothing is saved this session", run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("could not be read", run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("tries again", run.Errors, StringComparison.Ordinal);
    }

    /// <summary>Every file of the folder with its size and last write time.</summary>
    private static string Snapshot(string data) => !Directory.Exists(data) ? "" : string.Join("\n",
        new DirectoryInfo(data).GetFiles().OrderBy(f => f.Name, StringComparer.Ordinal).Select(f => $"{f.Name} {f.Length} {f.LastWriteTimeUtc.Ticks}"));

    /// <summary>The refusal is a light panel with a title, its text and a button over the dimmed window.</summary>
    private static void AssertShowsAPanel(PngImage image)
    {
        // Looks at every fourth pixel both ways, 320 by 180 samples for a 1280x720 picture.
        // Setting the alpha byte first makes pixels that differ only in alpha count as one colour.
        var colours = new HashSet<uint>();
        for (var y = 0; y < image.Height; y += 4)
        {
            for (var x = 0; x < image.Width; x += 4)
                colours.Add(image.Pixel(x, y) | 0xFF000000u);
        }
        Assert.True(colours.Count > 20, $"only {colours.Count} colours: the window shows no message");
        // Compares a point near the corner, where the dimmed window shows, with the centre, where
        // the panel lies.
        Assert.NotEqual(image.Pixel(20, 20) | 0xFF000000u, image.Pixel(image.Width / 2, image.Height / 2) | 0xFF000000u);
    }

    /// <summary>
    /// Climbs from the test binaries to the first folder that holds the solution file; the parent
    /// of the file system root is null, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "MonsterChase.slnx")))
                return dir.FullName;
        }
        throw new InvalidOperationException($"no MonsterChase.slnx above {AppContext.BaseDirectory}");
    }
}
