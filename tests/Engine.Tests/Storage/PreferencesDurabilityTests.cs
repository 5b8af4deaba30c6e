/*
 * Checks the path of a save down to the disk, both through Preferences and straight through
 * PreferenceFileWriter. A write goes to a fresh temp file, which then replaces the store while the
 * old one becomes the backup, and the folder is synced last. The tests watch these steps with a
 * recording disk, race two writers against a reader, leave a temp file behind, and point the store
 * at a folder that cannot exist. Relaunch makes Preferences start again from what is on disk.
 */
namespace MonsterChase.Engine.Tests;

/// <summary>How a write reaches the disk: fresh temp files of its own, a backup at every instant, a synced folder.</summary>
public sealed class PreferencesDurabilityTests : IDisposable
{
    private readonly UserDataSandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_write_replaces_then_syncs_the_folder_and_a_failed_sync_fails_the_save()
    {
        // Saved on the real disk first, so the recorded save below replaces an existing store.
        Preferences.SetInt("Level", 1);
        Assert.True(Preferences.Save());
        var disk = new RecordingDisk();
        Preferences.FileSystem = disk;

        Preferences.SetInt("Level", 2);
        Assert.True(Preferences.Save());

        // The sync has to come after the replace: until the folder itself is synced, a power cut
        // can undo the rename.
        Assert.Equal(["CreateTemp", "Replace", "SyncFolder " + sandbox.Folder], disk.Steps);
        disk.FailSync = true;
        Preferences.SetInt("Level", 3);
        Assert.False(Preferences.Save());
        // The new file is already in place, but it may not last, so the values stay dirty and the
        // next save writes them again.
        Assert.True(Preferences.IsDirty);
        var error = Assert.Single(sandbox.Errors);
        Assert.Contains("syncing the folder", error, StringComparison.Ordinal);
        Assert.Contains("the new file is in place", error, StringComparison.Ordinal);
        Assert.Contains("the next save tries again", error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Two_writers_on_one_folder_never_let_a_reader_see_a_partial_store()
    {
        var paths = new PreferencePaths(sandbox.PrefsFile);
        var disk = DiskPreferenceFileSystem.Instance;
        Assert.True(PreferenceFileWriter.TryWrite(disk, paths, Store("start"), out _));
        // A second write, so that a backup exists before the reader first opens it.
        Assert.True(PreferenceFileWriter.TryWrite(disk, paths, Store("started"), out _));
        var failures = new List<string>();
        var until = DateTime.UtcNow.AddSeconds(1.5);

        void Writer(string name)
        {
            for (var i = 0; DateTime.UtcNow < until; i++)
            {
                if (!PreferenceFileWriter.TryWrite(disk, paths, Store($"{name}{i}"), out var problem))
                    lock (failures) failures.Add(problem);
            }
        }

        var reads = 0;
        var writers = new[] { Task.Run(() => Writer("a")), Task.Run(() => Writer("b")) };
        while (DateTime.UtcNow < until)
        {
            var bytes = File.ReadAllBytes(paths.File);
            Assert.True(PreferenceFile.TryParse(bytes, out _, out var problem), $"read {reads}: {problem} ({bytes.Length} bytes)");
            // The backup is read on every pass as well: at no moment may it be missing or half
            // written, or a crash then would leave nothing to fall back on.
            Assert.True(PreferenceFile.TryParse(File.ReadAllBytes(paths.Backup), out _, out _), $"read {reads}: the backup is damaged");
            reads++;
        }
        await Task.WhenAll(writers);

        Assert.Empty(failures);
        // Keeps the test from passing on a handful of reads that never met a write.
        Assert.True(reads > 100, $"only {reads} reads");
    }

    [Fact]
    public void A_temp_file_left_by_a_crash_is_never_reopened_and_goes_once_the_store_loads()
    {
        Preferences.SetInt("Level", 1);
        Assert.True(Preferences.Save());
        var leftOver = sandbox.PathOf("prefs.json.tmp");
        File.WriteAllText(leftOver, "half a write");
        using (File.Open(leftOver, FileMode.Open, FileAccess.Read, FileShare.Read))
        {
            // A writer that reopened this name would fail here, or truncate another writer's file.
            Preferences.SetInt("Level", 2);
            Assert.True(Preferences.Save());
        }
        // Saving neither reuses nor deletes the stray file; it is cleared only when the store is
        // next loaded.
        Assert.Equal("half a write", File.ReadAllText(leftOver));

        UserDataSandbox.Relaunch();

        // The value comes from the finished store, not from the broken temp file.
        Assert.Equal(2, Preferences.GetInt("Level"));
        Assert.Empty(sandbox.Files("prefs.json.tmp*"));
    }

    [Fact]
    public void An_unusable_folder_is_named_as_such_and_the_refused_saves_say_so_once()
    {
        var blocker = sandbox.PathOf("not-a-folder");
        File.WriteAllText(blocker, "");
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, Path.Combine(blocker, "data"));
        // Needed after changing the variable, so that Preferences looks up its folder again.
        UserDataSandbox.Relaunch();

        Preferences.SetInt("Level", 1);
        Assert.False(Preferences.Save());
        Preferences.SetInt("Level", 2);
        Assert.False(Preferences.Save());

        var folder = Path.Combine(blocker, "data");
        // Four calls leave two errors: one for the folder and one for the first refused save,
        // while the second refusal is silent. Each message is cut at " (" to drop the system's
        // reason.
        Assert.Equal(
            [$"Preferences: the user-data folder {folder} cannot be used", $"Preferences: not saved: the user-data folder {folder} cannot be used"],
            sandbox.Errors.Select(e => e[..e.IndexOf(" (", StringComparison.Ordinal)]));
        // Trying again cannot help here and no file is at fault, so the messages may speak of
        // neither.
        Assert.DoesNotContain(sandbox.Errors, e => e.Contains("tries again", StringComparison.Ordinal) || e.Contains("prefs.json", StringComparison.Ordinal));
    }

    /// <summary>
    /// The padding makes a store of over 4000 characters, so "a7" becomes 4002, and each write has
    /// a different value.
    /// </summary>
    private static byte[] Store(string value) =>
        PreferenceFile.Serialize(new Dictionary<string, PreferenceValue> { ["GameSave"] = PreferenceValue.Of(value + new string('x', 4000)) });

    /// <summary>
    /// Notes each step before doing it, so a step that fails is listed too. Writing and flushing
    /// are not overridden and do not appear in Steps.
    /// </summary>
    private sealed class RecordingDisk : DiskPreferenceFileSystem
    {
        public List<string> Steps { get; } = [];

        public bool FailSync { get; set; }

        public override FileStream CreateTemp(string path)
        {
            Steps.Add("CreateTemp");
            return base.CreateTemp(path);
        }

        public override void Replace(string temp, string file, string backup, string backupStaging)
        {
            Steps.Add("Replace");
            base.Replace(temp, file, backup, backupStaging);
        }

        public override void SyncFolder(string folder)
        {
            Steps.Add("SyncFolder " + folder);
            // Thrown after Replace has finished, which gives the state under test: new file in
            // place, folder not synced.
            if (FailSync)
                throw new IOException("injected: the folder could not be synced");
            base.SyncFolder(folder);
        }
    }
}
