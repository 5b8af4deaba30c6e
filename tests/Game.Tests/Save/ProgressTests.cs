/*
 * Exercises the progress side of DataManagerNew: checkpoint events, deaths, level slots, stars,
 * the diamond offer, the pet being earned and worn skins. The constructor launches the game,
 * selects the first minigame as ChaseScene and clears Sink. Tests then set the difficulty on
 * GameManager, which decides the slot or index that the data methods touch, and compare the record
 * in memory, the one on disk and the reported calls.
 */
namespace MonsterChase.Game.Tests.Save;

public sealed class ProgressTests : GameTest
{
    private readonly GameManager game;
    private readonly DataManagerNew data;

    public ProgressTests()
    {
        (game, data) = Launch();
        data.gameSave.currentMiniGame = 0;
        data.gameSave.CurrentNameMiniGame = "ChaseScene";
        Sink.Calls.Clear();
    }

    /// <summary>
    /// Looked up on each use, so it follows the current gameSave and its list.
    /// </summary>
    private MiniGame_Save Chase => data.gameSave.list_Minigames[0];

    [Fact]
    public void Level_starts_are_reported_up_to_the_19th_and_always_recorded_and_saved()
    {
        game.typeLevelLoad = Difficulty.hard;
        // Slot 2 belongs to hard, which is why the event name ends in hard_4.
        Chase.levelMapMiniGame[2] = 4;
        data.gameSave.checkPointStart = 18;

        data.EventCheckPointStartGame(0);
        Assert.Equal(["Check_Point_Start(19,ChaseScene_hard_4)"], Sink.Calls);

        game.typeLevelLoad = Difficulty.crazy;
        data.EventCheckPointStartGame(0);
        // The second start raises the counter from 19 to 20, which is past the reporting limit but
        // is still stored, along with the first start at crazy (index 3).
        Assert.Single(Sink.Calls);
        var stored = StoredOnDisk();
        Assert.Equal(20, stored.checkPointStart);
        Assert.Equal([2, 3], stored.list_Minigames[0].isFirstStartMap);
    }

    [Fact]
    public void The_20th_level_end_neither_reports_nor_saves()
    {
        data.gameSave.checkPointEnd = 18;

        data.EventCheckPointEndGame("Yes");
        // Writes the 19th end to disk now. The next call raises the counter to 20 in memory only,
        // so the disk must still hold 19.
        EndFrame();
        data.EventCheckPointEndGame("No");

        Assert.Equal(["Check_Point_End(19,ChaseScene_easy_0,Yes)"], Sink.Calls);
        Assert.Equal(20, data.gameSave.checkPointEnd);
        Assert.Equal(19, StoredOnDisk().checkPointEnd);
    }

    [Fact]
    public void A_death_counts_at_the_chosen_difficulty_and_reports_the_launch_death_counter()
    {
        game.typeLevelLoad = Difficulty.normal;
        game._levelChoose = 3;
        // These two calls produce the 2 in the event. It is separate from the stored dieCount,
        // where the one recorded death goes to index 1, normal.
        game.SetDieCount();
        game.SetDieCount();

        data.SetCountDieByIdMiniGame("Wave 2");

        Assert.Equal(1, StoredOnDisk().list_Minigames[0].dieCount[1]);
        Assert.Equal(["Level_Die(ChaseScene_Level_3,2,Wave 2)"], Sink.Calls);
    }

    [Fact]
    public void The_crazy_difficulty_has_its_own_level_slot()
    {
        game.typeLevelLoad = Difficulty.crazy;

        data.Func_ChangeLevelMiniGame();
        data.Func_ChangeLevelMiniGame();

        Assert.Equal([0, 0, 0, 2], Chase.levelMapMiniGame);
        Assert.Equal(2, data.Func_GetLevelMiniGame());
        // The title shows the level index plus one: two wins bring the index to 2, hence level 3.
        Assert.Equal("WIN LEVEL 3", data.Func_TitleWin());
        data.Func_ChangeLevelMiniGame(toMax: true);
        Assert.Equal(game.miniGames[0].countLevelMax, Chase.levelMapMiniGame[3]);
    }

    [Fact]
    public void Wins_give_one_star_per_difficulty_below_crazy()
    {
        game.typeLevelLoad = Difficulty.hard;
        data.SetWinAndUnlockMap();
        // A repeated win at hard adds no second star and no duplicate entry. The crazy win is
        // listed in isFirstWinMap but gives neither a star nor an entry in isPassMap.
        data.SetWinAndUnlockMap();
        game.typeLevelLoad = Difficulty.crazy;
        data.SetWinAndUnlockMap();

        Assert.Equal(1, data.gameSave.totalStar);
        Assert.Equal([2], Chase.isPassMap);
        Assert.Equal([2, 3], Chase.isFirstWinMap);
    }

    [Fact]
    public void The_diamond_offer_returns_no_earlier_than_the_next_level()
    {
        Chase.levelMapMiniGame[0] = 5;
        Assert.True(data.GetBoolCanShowOfferGem());

        // Stores the current level plus one, 5 + 1 = 6, so the offer stays hidden until the level
        // itself reaches 6.
        data.SetCurrentLevelOffer();

        Assert.False(data.GetBoolCanShowOfferGem());
        Assert.Equal(6, StoredOnDisk().list_Minigames[0].currentDiamonOffer);
        data.Func_ChangeLevelMiniGame();
        Assert.True(data.GetBoolCanShowOfferGem());
    }

    [Theory]
    [InlineData("111111110", 8, -1, 0)] // only the last pet locked: nothing left to earn
    [InlineData("111111110", 2, 8, 7)] // p owned: the search reaches the last pet
    [InlineData("101101111", 2, 1, 7)] // p already owned: the first locked pet
    [InlineData("100101111", 2, 2, 7)] // p still locked: kept
    [InlineData("100001111", 9, 1, 7)] // p past the list: the first locked pet
    [InlineData("111111111", 9, -1, 0)]
    [InlineData("011111111", -1, -1, 7)] // negative p with a locked pet left: unchanged
    public void Pet_progress_points_at_a_locked_pet_or_ends(string owned, int progressId, int wantId, int wantProgress)
    {
        for (var i = 0; i < owned.Length; i++)
            data.gameSave.listSkins_Pets[i].isUnlock = owned[i] == '1';
        data.gameSave.idProgressSkin = progressId;
        // The 7 tells the outcomes apart: it survives when the pointer moves or stays, and drops
        // to 0 only when the pointer ends at -1. For example, with "101101111" and pointer 2, pet
        // 2 is owned, so the pointer goes to pet 1 and the 7 remains.
        data.gameSave.progressSkin = 7;

        data.SetIDProgessLoop();

        Assert.Equal((wantId, wantProgress), (data.gameSave.idProgressSkin, data.gameSave.progressSkin));
    }

    [Fact]
    public void Skin_operations_wear_by_category_and_never_list_the_last_skin_as_locked()
    {
        data.UnlockSkin(2, 3);
        data.UnlockSkin(1, 2);
        // Category 0 is clothes, 1 heads and 2 pets. UnlockSkin also wears the skin, while
        // SetCurrentSkin wears it without unlocking, so clothes 4 is still listed as locked below.
        // Category 3 leaves the three worn ids alone.
        data.SetCurrentSkin(0, 4);
        data.UnlockSkin(3, 1);

        var stored = StoredOnDisk();
        Assert.Equal((4, 2, 3), (stored.idSkin_Clothers, stored.idSkin_Head, stored.idSkin_Pets));
        Assert.True(stored.listSkins_Pets[3].isUnlock);
        // Index 8, the last pet, is locked too but left out. Pet 0 is listed because no pet is
        // free, unlike the first head and the first clothes.
        Assert.Equal([0, 1, 2, 4, 5, 6, 7], data.ListLockedSkin(2));
        Assert.Equal([1, 3, 4, 5, 6, 7], data.ListLockedSkin(1));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], data.ListLockedSkin(0));
    }
}
