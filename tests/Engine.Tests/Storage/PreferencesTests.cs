/*
 * Checks the everyday contract of the preference store: typed values by key, defaults, change
 * tracking, and what a save followed by a relaunch brings back. The store is static, so each test
 * gets a new sandbox that resets it and points it at an empty folder. Relaunch drops the values in
 * memory, and the next call of the store, whether read or write, loads the files again.
 */
namespace MonsterChase.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly UserDataSandbox sandbox = new();

    /// <summary>
    /// The calls are kept as delegates so that each one runs, and throws, inside Assert.Throws
    /// instead of while the data is being built.
    /// </summary>
    public static TheoryData<Action> NullKeyCalls => new()
    {
        () => Preferences.GetInt(null!),
        () => Preferences.SetInt(null!, 1),
        () => Preferences.GetFloat(null!),
        () => Preferences.SetFloat(null!, 1f),
        () => Preferences.GetString(null!),
        () => Preferences.SetString(null!, "x"),
        () => Preferences.HasKey(null!),
        () => Preferences.DeleteKey(null!),
    };

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Values_are_kept_by_key_and_a_read_with_another_type_gets_the_default()
    {
        Preferences.SetInt("Level", 3);
        Preferences.SetFloat("Volume", 0.25f);
        Preferences.SetString("Name", "Kim");

        Assert.Equal((3, 0.25f, "Kim"), (Preferences.GetInt("Level"), Preferences.GetFloat("Volume"), Preferences.GetString("Name")));
        // A stored value is not converted: Level holds the int 3, yet GetFloat gives 0 and
        // GetString gives empty text. The caller's default is returned for a wrong type just as
        // for a missing key.
        Assert.Equal((0f, 1.5f, "", "d"), (Preferences.GetFloat("Level"), Preferences.GetFloat("Name", 1.5f), Preferences.GetString("Level"), Preferences.GetString("Volume", "d")));
        Assert.Equal((0, 7), (Preferences.GetInt("Name"), Preferences.GetInt("Volume", 7)));
        Assert.Equal((0, 0f, "", 5), (Preferences.GetInt("Missing"), Preferences.GetFloat("Missing"), Preferences.GetString("Missing"), Preferences.GetInt("Missing", 5)));

        // A key holds one value of one type, so setting text replaces the int, and GetInt falls
        // back to 0 from here on.
        Preferences.SetString("Level", "three");
        Assert.Equal((0, "three"), (Preferences.GetInt("Level"), Preferences.GetString("Level")));

        Assert.True(Preferences.HasKey("Volume"));
        Preferences.DeleteKey("Volume");
        Assert.False(Preferences.HasKey("Volume"));
        Assert.Equal(0.75f, Preferences.GetFloat("Volume", 0.75f));

        Preferences.DeleteAll();
        Assert.False(Preferences.HasKey("Level") || Preferences.HasKey("Name"));
    }

    [Theory]
    [MemberData(nameof(NullKeyCalls))]
    public void A_null_key_is_refused(Action call) => Assert.Throws<ArgumentNullException>(call);

    [Fact]
    public void A_null_string_is_stored_as_empty()
    {
        // Null does not delete the key. It is stored as empty text, which is why the read below
        // returns "" and not the default.
        Preferences.SetString("Name", null);

        Assert.True(Preferences.HasKey("Name"));
        Assert.Equal("", Preferences.GetString("Name", "default"));
    }

    [Fact]
    public void Values_survive_save_and_relaunch_exactly()
    {
        // These values are easily lost in text: a third needs full precision, negative zero its
        // sign, and NaN and the infinities have no JSON number form.
        float[] floats = [0.1f, 1f / 3f, float.Epsilon, float.MaxValue, -0f, float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        for (var i = 0; i < floats.Length; i++)
            Preferences.SetFloat($"f{i}", floats[i]);
        Preferences.SetInt("min", int.MinValue);
        Preferences.SetInt("max", int.MaxValue);
        // JSON text inside a JSON file: its quotes, line break and emoji must pass through a
        // second round of escaping.
        var save = RecordJson.ToJson(new Profile { playerName = "Lỗi \"x\"\n😀" });
        Preferences.SetString("GameSave", save);
        Preferences.SetString("key \"with\" ünïcode", "");

        Assert.True(Preferences.Save());
        UserDataSandbox.Relaunch();

        // Bits are compared because -0 equals 0 as a number. The default of 99 makes a lost key
        // show up instead of passing as a stored zero.
        for (var i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(Preferences.GetFloat($"f{i}", 99f)));
        Assert.Equal((int.MinValue, int.MaxValue), (Preferences.GetInt("min"), Preferences.GetInt("max")));
        Assert.Equal(save, Preferences.GetString("GameSave"));
        Assert.True(Preferences.HasKey("key \"with\" ünïcode"));
        Assert.Empty(sandbox.Errors.Concat(sandbox.Warnings));
    }

    [Fact]
    public void Dirty_tracks_changes_since_the_last_good_write()
    {
        Assert.False(Preferences.IsDirty);
        // With nothing changed, Save reports success but creates no file.
        Assert.True(Preferences.Save());
        Assert.False(File.Exists(sandbox.PrefsFile));

        Preferences.SetInt("Level", 1);
        Assert.True(Preferences.IsDirty);
        Assert.True(Preferences.Save());
        Assert.False(Preferences.IsDirty);

        // Deleting a key that does not exist changes nothing, so the store stays clean and no
        // write becomes due.
        Preferences.DeleteKey("Missing");
        Assert.False(Preferences.IsDirty);
        Preferences.DeleteKey("Level");
        Assert.True(Preferences.IsDirty);
    }

    [Fact]
    public void The_file_is_loaded_before_the_first_write_so_nothing_stored_is_lost()
    {
        Preferences.SetInt("Level", 4);
        Assert.True(Preferences.Save());
        UserDataSandbox.Relaunch();

        // The first access after the relaunch is a write. If it did not load the file first, the
        // next save would hold only Name, and Level would be gone.
        Preferences.SetString("Name", "Kim");
        Assert.True(Preferences.Save());
        UserDataSandbox.Relaunch();

        Assert.Equal((4, "Kim"), (Preferences.GetInt("Level"), Preferences.GetString("Name")));
    }

    [Fact]
    public void Each_save_keeps_the_previous_file_as_the_backup()
    {
        Preferences.SetInt("Level", 1);
        Assert.True(Preferences.Save());
        // The first save has no earlier file to keep, so a backup appears only from the second
        // save on.
        Assert.False(File.Exists(sandbox.PathOf("prefs.json.bak")));

        Preferences.SetInt("Level", 2);
        Assert.True(Preferences.Save());

        // The pattern would also match a leftover temp file, so this shows that a finished save
        // cleans up after itself.
        Assert.Equal(["prefs.json", "prefs.json.bak"], sandbox.Files("prefs.json*").Order());
        // Without the main file the load falls back to the backup, which holds the state one save
        // earlier: 1, not 2.
        File.Delete(sandbox.PrefsFile);
        UserDataSandbox.Relaunch();
        Assert.Equal(1, Preferences.GetInt("Level"));
    }

    [Fact]
    public void Missing_files_give_an_empty_store_and_log_nothing()
    {
        Preferences.Load();

        Assert.False(Preferences.HasKey("GameSave"));
        Assert.Empty(sandbox.Logs);
    }

    [Fact]
    public void A_log_handler_that_uses_the_store_while_it_loads_sees_the_loaded_values()
    {
        Preferences.SetString("GameSave", "old");
        Assert.True(Preferences.Save());
        // Leaving only the backup forces the load to log a warning, and that warning calls the
        // handler while the load is still under way.
        File.Move(sandbox.PrefsFile, sandbox.PathOf("prefs.json.bak"));
        UserDataSandbox.Relaunch();
        var seen = new List<(string Value, bool Saved)>();
        void OnLog(LogType type, string message)
        {
            // Reads and then saves from within the log call. The count check limits this to the
            // first warning.
            if (type == LogType.Warning && seen.Count == 0)
                seen.Add((Preferences.GetString("GameSave"), Preferences.Save()));
        }

        Debug.MessageLogged += OnLog;
        try
        {
            Assert.Equal("old", Preferences.GetString("GameSave"));
        }
        finally
        {
            // The event is static, so a handler left behind after a failed assertion would run in
            // later tests too.
            Debug.MessageLogged -= OnLog;
        }

        Assert.Equal([("old", true)], seen);
        // The save made inside the handler must count: the load, when it finishes, may not mark
        // the store as changed again.
        Assert.False(Preferences.IsDirty);
        UserDataSandbox.Relaunch();
        Assert.Equal("old", Preferences.GetString("GameSave"));
        // At most one warning over both loads: the nested save restored the main file, so the
        // second load needs no fallback.
        Assert.Empty(sandbox.Warnings.Skip(1));
    }
}
