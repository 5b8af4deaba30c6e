/*
 * Puts the preference files into damaged, half-written or unreadable states and checks which
 * record the next load returns and what stays on disk. WriteRecord saves a known pair of values,
 * the test then breaks a file or swaps in a file system that fails or crashes, and AssertRecord
 * reads the pair back. Relaunch makes the store forget its memory, so the next access loads from
 * disk; without it an assertion would see only the values in memory. Load order is store, then
 * backup, then temp file.
 */
using System.Text;

namespace MonsterChase.Engine.Tests;

/// <summary>The save protocol: damaged files, crashes and failing disks never lose the last good record.</summary>
public sealed class PreferencesRecoveryTests : IDisposable
{
    private readonly UserDataSandbox sandbox = new();

    /// <summary>
    /// Built from the enum itself, so a step added to WriteStep becomes a test case without a
    /// change here.
    /// </summary>
    public static TheoryData<WriteStep> Steps => new(Enum.GetValues<WriteStep>());

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("zero bytes")]
    [InlineData("not json")]
    [InlineData("int given as text")]
    [InlineData("int given as fraction")]
    [InlineData("unknown type tag")]
    [InlineData("entries as a short array")]
    [InlineData("top level array")]
    [InlineData("top level null")]
    [InlineData("entries without envelope")]
    [InlineData("newer version")]
    [InlineData("invalid utf-8")]
    public void A_damaged_store_is_kept_aside_and_the_backup_is_used(string damage)
    {
        // Two saves are needed: the second moves "old" into the backup and leaves "new" in the
        // store. Once the store is damaged, reading "old" can only mean that the backup was used.
        WriteRecord("old", 1);
        WriteRecord("new", 2);
        var damaged = Damaged(damage, File.ReadAllBytes(sandbox.PrefsFile));
        File.WriteAllBytes(sandbox.PrefsFile, damaged);
        UserDataSandbox.Relaunch();

        // This read is the first access after the relaunch, so it triggers the load that sets the
        // damaged file aside and logs the messages checked below.
        AssertRecord("old", 1);

        var aside = Assert.Single(sandbox.Files("prefs.json.corrupt-*"));
        // The file set aside must hold the damaged bytes unchanged, so that nothing in it is lost
        // for a later look.
        Assert.Equal(damaged, File.ReadAllBytes(sandbox.PathOf(aside)));
        Assert.Contains(sandbox.Errors, e => e.Contains(aside, StringComparison.Ordinal));
        Assert.Contains(sandbox.Warnings, w => w.Contains("prefs.json.bak", StringComparison.Ordinal));
        // A record taken from the backup counts as unsaved, so that the next Save really writes it
        // to the main file again.
        Assert.True(Preferences.IsDirty);
        Assert.True(Preferences.Save());
        UserDataSandbox.Relaunch();
        AssertRecord("old", 1);
    }

    [Theory]
    [InlineData("store backup temp", "store")]
    [InlineData("backup temp", "backup")]
    [InlineData("temp", "temp")]
    [InlineData("damaged-store damaged-backup temp", "temp")]
    public void Load_takes_the_first_file_that_parses(string files, string expected)
    {
        var names = new Dictionary<string, string> { ["store"] = "prefs.json", ["backup"] = "prefs.json.bak", ["temp"] = "prefs.json.tmp" };
        foreach (var file in files.Split(' '))
        {
            var which = file.Replace("damaged-", "", StringComparison.Ordinal);
            // A damaged file is written with no bytes, while a good one stores its own role name
            // as GameSave. The value read back therefore names the file it came from: with store
            // and backup damaged, the result is "temp".
            File.WriteAllBytes(sandbox.PathOf(names[which]), file.StartsWith("damaged", StringComparison.Ordinal) ? [] : StoreFile(which));
        }

        Assert.Equal(expected, Preferences.GetString("GameSave"));
    }

    [Fact]
    public void When_nothing_parses_the_store_starts_empty_and_every_file_is_kept()
    {
        // The text stops after the version, so it is cut-off JSON in all three places and no
        // candidate is left to load.
        foreach (var name in new[] { "prefs.json", "prefs.json.bak", "prefs.json.tmp" })
            File.WriteAllText(sandbox.PathOf(name), "{\"version\":1,");

        Assert.False(Preferences.HasKey("GameSave"));

        Assert.Equal(3, sandbox.Files("*.corrupt-*").Length);
        Assert.Contains(sandbox.Errors, e => e.Contains("starting with empty preferences", StringComparison.Ordinal));
        // Starting empty must still leave a store that can save and load normally.
        WriteRecord("fresh", 1);
        UserDataSandbox.Relaunch();
        AssertRecord("fresh", 1);
    }

    [Theory]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Replace)]
    public void A_crash_during_a_save_leaves_the_old_record_and_the_next_launch_clears_its_temp_file(WriteStep step)
    {
        WriteRecord("old", 1);
        Preferences.SetString("GameSave", "new");
        // Swapped in only after the old record was saved through the real disk, so the simulated
        // crash hits just the second save.
        Preferences.FileSystem = new FaultyPreferenceFileSystem { CrashAt = step };

        Assert.Throws<SimulatedCrashException>(() => Preferences.Save());
        // Listed before the relaunch, because the load that follows clears the temp file. The list
        // shows that the crash did leave one behind.
        var leftOver = sandbox.Files("prefs.json.tmp*");
        UserDataSandbox.Relaunch();

        AssertRecord("old", 1);
        Assert.Single(leftOver);
        Assert.Empty(sandbox.Files("prefs.json.tmp*"));
    }

    /// <summary>
    /// With no earlier save there is neither a store nor a backup. The temp file is complete by the
    /// time the Replace step crashes, so it is the only copy, and the load must read it instead of
    /// clearing it.
    /// </summary>
    [Fact]
    public void A_crash_before_the_first_rename_leaves_the_new_record_in_the_temp_file()
    {
        Preferences.SetString("GameSave", "new");
        Preferences.SetInt("Level", 2);
        Preferences.FileSystem = new FaultyPreferenceFileSystem { CrashAt = WriteStep.Replace };

        Assert.Throws<SimulatedCrashException>(() => Preferences.Save());
        UserDataSandbox.Relaunch();

        AssertRecord("new", 2);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_failed_step_fails_the_save_keeps_the_old_file_and_a_later_save_succeeds(WriteStep step)
    {
        WriteRecord("old", 1);
        Preferences.SetString("GameSave", "new");
        Preferences.SetInt("Level", 2);
        Preferences.FileSystem = new FaultyPreferenceFileSystem { FailAt = step };

        Assert.False(Preferences.Save());

        Assert.True(Preferences.IsDirty);
        // A failed save must not roll back memory: the game goes on with the new values, while
        // FreshLoad below shows that the disk still has the old ones.
        AssertRecord("new", 2);
        Assert.Contains(sandbox.Errors, e => e.Contains("could not save", StringComparison.Ordinal));
        Assert.Equal(("old", 1), FreshLoad());

        Preferences.FileSystem = DiskPreferenceFileSystem.Instance;
        Assert.True(Preferences.Save());
        UserDataSandbox.Relaunch();
        AssertRecord("new", 2);
    }

    [Fact]
    public void A_store_that_cannot_be_read_is_never_overwritten()
    {
        WriteRecord("old", 1);
        var before = File.ReadAllBytes(sandbox.PrefsFile);
        UserDataSandbox.Relaunch();
        // Set after the relaunch and before the first access, so the load that SetString triggers
        // is the one that fails.
        Preferences.FileSystem = new FaultyPreferenceFileSystem { FailReads = true };

        Preferences.SetString("GameSave", "new");
        // The store could not learn what the file holds, so saving now would replace unknown data.
        // Save refuses, and the file is not set aside either, since a failed read does not prove
        // damage.
        Assert.False(Preferences.Save());

        Assert.Equal(before, File.ReadAllBytes(sandbox.PrefsFile));
        Assert.Empty(sandbox.Files("*.corrupt-*"));
        Preferences.FileSystem = DiskPreferenceFileSystem.Instance;
        // Reload drops the unsaved "new" and reads the file again, now through the working disk.
        Preferences.Reload();
        AssertRecord("old", 1);
    }

    private static void WriteRecord(string save, int level)
    {
        Preferences.SetString("GameSave", save);
        Preferences.SetInt("Level", level);
        Assert.True(Preferences.Save());
    }

    private static void AssertRecord(string save, int level) =>
        Assert.Equal((save, level), (Preferences.GetString("GameSave"), Preferences.GetInt("Level")));

    private static byte[] StoreFile(string save) =>
        PreferenceFile.Serialize(new Dictionary<string, PreferenceValue> { ["GameSave"] = PreferenceValue.Of(save) });

    /// <summary>What the next launch would load, read without disturbing the store in memory.</summary>
    private (string Save, int Level) FreshLoad()
    {
        var loaded = PreferenceRecovery.Load(DiskPreferenceFileSystem.Instance, new PreferencePaths(sandbox.PrefsFile));
        // The record must come from the main file. If the backup had supplied it, the values could
        // match although the save had harmed the store.
        Assert.False(loaded.FromFallback);
        return (loaded.Entries["GameSave"].String, loaded.Entries["Level"].Int);
    }

    /// <summary>
    /// Turns a case name into file content. The hand-written JSON cases mostly differ from a valid
    /// store in one point, so a failure shows which check is missing. For "invalid utf-8", 0xC3
    /// opens a two-byte sequence but a quote follows instead of a continuation byte; the three
    /// closing braces keep the rest well formed. A name without its own arm becomes the file's
    /// text.
    /// </summary>
    private static byte[] Damaged(string damage, byte[] good) => damage switch
    {
        "empty" => [],
        "truncated" => good[..(good.Length / 2)],
        "zero bytes" => new byte[good.Length],
        "not json" => "GameSave=new"u8.ToArray(),
        "int given as text" => """{"version":1,"entries":{"Level":{"t":"i","v":"two"}}}"""u8.ToArray(),
        "int given as fraction" => """{"version":1,"entries":{"Level":{"t":"i","v":2.5}}}"""u8.ToArray(),
        "unknown type tag" => """{"version":1,"entries":{"Level":{"t":"x","v":2}}}"""u8.ToArray(),
        "entries as a short array" => """{"version":1,"entries":[2]}"""u8.ToArray(),
        "top level array" => "[1,2]"u8.ToArray(),
        "top level null" => "null"u8.ToArray(),
        "entries without envelope" => """{"Level":{"t":"i","v":2}}"""u8.ToArray(),
        "newer version" => """{"version":2,"entries":{}}"""u8.ToArray(),
        "invalid utf-8" => [.. """{"version":1,"entries":{"GameSave":{"t":"s","v":"""u8, (byte)'"', 0xC3, (byte)'"', (byte)'}', (byte)'}', (byte)'}'],
        _ => Encoding.UTF8.GetBytes(damage),
    };
}
