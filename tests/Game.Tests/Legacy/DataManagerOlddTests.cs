/*
 * Exercises the DataManagerOldd component against stored preferences. Adding it to an object is
 * enough to load its records or create new ones, so whatever a test wants it to find must be
 * stored beforehand. The tests then call its unlock, win, sound and stat methods and check its
 * records, the preferences or the log.
 */
namespace MonsterChase.Game.Tests.Legacy;

public sealed class DataManagerOlddTests : GameTest
{
    [Fact]
    public void A_first_wake_writes_the_free_skins_and_two_open_minigames_but_not_the_launch_record()
    {
        new GameObject("Legacy").AddComponent<DataManagerOldd>();

        // Ends the frame and reloads the preferences, so the records below come from storage and
        // not from values still in memory.
        EndFrame();
        Preferences.Reload();
        var user = RecordJson.FromJson<UserData>(Preferences.GetString("USER_DATA"));
        var levels = RecordJson.FromJson<LevelGameData>(Preferences.GetString("LevelGameData"));
        Assert.All([user.isUnloockShirt, user.isUnloockPants, user.isUnloockHair], l => Assert.Equal([0], l));
        // Slot 0 is the free skin worn from the start, while -1 for pets means that none is worn.
        Assert.Equal((0, 0, 0, -1), (user.currentShirt, user.currentPant, user.currentHair, user.currentPets));
        Assert.Equal([0, 1], levels.isUnlockMinigame);
        Assert.False(Preferences.HasKey("GameSave_Data"));
        Assert.Contains("Shirt0", Logs.Select(l => l.Message));
    }

    [Fact]
    public void Unlocking_a_pet_wears_it_logs_face_and_saves_once()
    {
        var legacy = new GameObject("Legacy").AddComponent<DataManagerOldd>();

        legacy.UnlockPets(3);
        // The repeat must change nothing: the log may hold only one face3 message.
        legacy.UnlockPets(3);

        Assert.Equal(3, legacy.GetCurrentSkin(2));
        Assert.Single(Logs, l => l.Message == "face3");
        Assert.True(legacy.IsUnlookPets(3));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], legacy.GetLockedHair());
    }

    /// <summary>
    /// Each value is a base of 1, 20, 10 or 300 plus 0.4 times the level, rounded. Level 5 adds 2,
    /// giving attack 3; level 7 adds 2.8, which counts as 3 and gives attack 4.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 22, 12, 302)]
    [InlineData(0, 1, 20, 10, 300)]
    [InlineData(7, 4, 23, 13, 303)]
    public void Enemy_and_boss_values_grow_with_four_tenths_of_the_level(int level, int attack, int defend, int bossAttack, int bossDefend)
    {
        var legacy = new GameObject("Legacy").AddComponent<DataManagerOldd>();

        Assert.Equal(
            (attack, defend, bossAttack, bossDefend),
            (legacy.GetAttackEnemies(level), legacy.GetDefendEnemies(level), legacy.GetAttackBoss(level), legacy.GetDefendBoss(level)));
    }

    [Fact]
    public void Wins_unlock_the_next_difficulty_and_switches_default_to_on()
    {
        var legacy = new GameObject("Legacy").AddComponent<DataManagerOldd>();
        legacy.levelGameData.currentLevelPlaying = 4;

        legacy.SetWinAndUnlockMap();
        // The first win counted for easy and opened normal. Switching the type makes the second
        // win count for normal and open hard, which itself stays unwon.
        legacy.levelGameData.typeLevel = Difficulty.normal;
        legacy.SetWinAndUnlockMap();

        Assert.True(legacy.IsWinMapEasy(4) && legacy.IsUnlookMapNormal(4) && legacy.IsWinMapNomal(4) && legacy.IsUnlookMapHard(4));
        Assert.False(legacy.IsWinMapHard(4));
        Assert.True(legacy.IsOnSound());
        legacy.TurnSound();
        Assert.False(legacy.IsOnSound());
        Assert.Null(legacy.GetCurrentLevelConfig());
    }

    [Fact]
    public void An_unreadable_record_is_kept_aside_and_replaced_by_a_new_one()
    {
        // A record cut off in mid-value cannot be parsed. It has to be stored before the component
        // is added, since that is when it is read.
        Preferences.SetString("USER_DATA", "{\"Coin\":");
        Preferences.Save();

        var legacy = new GameObject("Legacy").AddComponent<DataManagerOldd>();

        Assert.Equal("{\"Coin\":", Preferences.GetString("USER_DATA_corrupt_1"));
        Assert.Equal(0, legacy.userData.Coin);
        Assert.Contains(Errors, e => e.Contains("USER_DATA_corrupt_1", StringComparison.Ordinal));
    }
}
