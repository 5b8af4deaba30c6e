/*
 * Follows the save through damage and interruption: unreadable text, a lost live record, saves
 * before the load, pause, quit and a failing disk. Unreadable text is copied to a numbered
 * GameSave_corrupt key, then the backup is tried, and a new record is the last resort. Tests
 * damage the store or the live record, trigger a load or save, and check the balance, the logged
 * errors and what is on disk.
 */
namespace MonsterChase.Game.Tests.Save;

public sealed class SaveRecoveryTests : GameTest
{
    [Theory]
    [InlineData("{\"gold\":12,")]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("")]
    public void Unreadable_text_is_kept_aside_logged_and_the_game_starts_from_a_new_record(string text)
    {
        SaveFixtures.Store(text);

        var (_, data) = Launch();

        Assert.Equal(text, Preferences.GetString("GameSave_corrupt_1"));
        Assert.Contains(Errors, e => e.StartsWith("Lỗi LoadData:", StringComparison.Ordinal) && e.Contains("GameSave_corrupt_1", StringComparison.Ordinal));
        // No earlier launch has loaded a record here, so there is no backup to use and the reset
        // follows.
        Assert.Contains("gameSave bị null, backup ko thành công. Reset data", Errors);
        Assert.True(data.isLoaded);
        Assert.False(data.gameSave.isNew);
        Assert.Equal(0, data.gameSave.Session_Start);
        Relaunch();
        Assert.Equal(text, Preferences.GetString("GameSave_corrupt_1"));
    }

    [Fact]
    public void Unreadable_text_falls_back_to_the_record_that_loaded_last_time()
    {
        var (_, data) = Launch();
        data.ChangeGold(250, "WinLevel");
        Launch(); // this launch loads the record with 250 gold and keeps it as the backup
        SaveFixtures.Store("{\"gold\":");

        var (_, recovered) = Launch();

        Assert.Equal(250, recovered.gameSave.gold);
        Assert.Contains("gameSave bị null, backup thành công", Errors);
        Assert.Equal("{\"gold\":", Preferences.GetString("GameSave_corrupt_1"));
    }

    [Fact]
    public void A_second_unreadable_record_is_kept_beside_the_first()
    {
        SaveFixtures.Store("first broken");
        Launch();
        SaveFixtures.Store("second broken");

        // The number goes up instead of reusing 1, so the earlier copy is not overwritten.
        Launch();

        Assert.Equal("first broken", Preferences.GetString("GameSave_corrupt_1"));
        Assert.Equal("second broken", Preferences.GetString("GameSave_corrupt_2"));
    }

    [Fact]
    public void Nothing_is_written_before_the_load()
    {
        SaveFixtures.Store(SaveFixtures.Stored(s => s.gold = 40));
        NewWorld();
        // CreateCore does not load, so the record in memory is not the player's. Neither an
        // explicit save nor a pause may put its gold of 1 over the stored 40.
        var (_, data) = CreateCore();
        data.gameSave.gold = 1;

        data.SaveGame();
        Host.SendPause(true);
        Host.Step();

        Assert.Equal(40, StoredOnDisk().gold);
    }

    [Fact]
    public void A_lost_live_record_is_taken_from_the_backup_or_reset()
    {
        var (_, data) = Launch();
        data.gameSave.gold = 33;
        // Brings the 33 into the backup as well, which the next SaveGame uses when it finds no
        // live record.
        data.SaveGame();

        data.gameSave = null!;
        data.SaveGame();
        Assert.Equal(33, data.gameSave.gold);
        Assert.Contains("gameSave bị null, backup thành công", Errors);

        data.gameSave = null!;
        // With the live record and the backup both gone, SaveGame has only a new record left,
        // hence isNew.
        data.backupSave = null;
        data.SaveGame();
        Assert.True(data.gameSave.isNew);
        Assert.Contains("gameSave bị null, backup ko thành công. Reset data", Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pause_resume_and_quit_write_the_save_to_disk(bool quit)
    {
        var (_, data) = Launch();
        Host.Step();
        // Set without a save call, so only the pause or the quit can bring these values to disk.
        // The pause is followed by a step; the quit needs none.
        data.gameSave.gold = 123;
        data.gameSave.level = 4;

        if (quit)
        {
            Host.Quit();
        }
        else
        {
            Host.SendPause(true);
            Host.Step();
        }

        var stored = StoredOnDisk();
        Assert.Equal((123, 4), (stored.gold, stored.level));
    }

    [Fact]
    public void A_failed_write_is_logged_keeps_the_old_file_and_the_next_save_writes_the_change()
    {
        var (_, data) = Launch();
        data.ChangeGold(10);
        EndFrame();
        var disk = new FailingDisk();
        // Swapped in after the 10 gold are on disk, so there is an old file for the failed write
        // to leave intact.
        Preferences.FileSystem = disk;

        data.ChangeGold(5);
        EndFrame();

        Assert.Contains(Errors, e => e.StartsWith("Lỗi LoadData:", StringComparison.Ordinal));
        Assert.Equal(15, data.gameSave.gold);
        disk.Fail = false;
        // Reads the file itself, because the record in memory already holds 15.
        Assert.Equal(10, RecordJson.FromJson<GameSave>(ReadStoreFile()).gold);
        // Gold has not changed since the failure, so this save must still treat the 15 as
        // unwritten.
        data.SaveGame();
        Assert.Equal(15, StoredOnDisk().gold);
    }

    /// <summary>
    /// Goes past Preferences to the file. The record is a JSON string inside the store's own JSON,
    /// under entries, GameSave, v, so the result needs a second parse.
    /// </summary>
    private string ReadStoreFile()
    {
        var store = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, Preferences.FileName)));
        return store.RootElement.GetProperty("entries").GetProperty("GameSave").GetProperty("v").GetString()!;
    }

    private void Relaunch() => NewWorld();
}
