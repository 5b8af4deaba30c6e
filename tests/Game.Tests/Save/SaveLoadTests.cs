/*
 * Covers what LoadData makes of a stored record: a first launch, definitions that were reordered,
 * added or removed, short arrays, wrong or missing members, and values out of range. Most tests
 * put text in the store through SaveFixtures, call Launch and inspect gameSave. Tests that need
 * their own minigame list build the core with NewWorld and CreateCore, swap the list and only then
 * call LoadData, because loading matches the stored entries to the definitions present at that
 * moment.
 */
using System.Text.Json;

namespace MonsterChase.Game.Tests.Save;

public sealed class SaveLoadTests : GameTest
{
    [Fact]
    public void First_launch_writes_a_fresh_record_with_the_free_skins_and_two_open_minigames()
    {
        var (game, data) = Launch();

        var save = StoredOnDisk();
        Assert.False(save.isNew);
        Assert.True(save.isFirstTutUnlockMiniGame && save.isFirstTutPlayNewMiniGame && save.isFirstTutPlayGame);
        // The first launch leaves the session counter at 0; a record that is no longer new gets 1
        // on its next launch.
        Assert.Equal(0, save.Session_Start);
        Assert.Equal(game.arrayDataSkin_Head.Count, save.listSkins_Head.Length);
        Assert.True(save.listSkins_Head[0].isUnlock && save.listSkins_Head[0].isBuy);
        Assert.True(save.listSkins_Clothers[0].isUnlock && save.listSkins_Clothers[0].isBuy);
        Assert.All(save.listSkins_Pets, p => Assert.False(p.isUnlock));
        Assert.Equal([true, true], save.list_Minigames.Take(2).Select(m => m.isUnlock));
        Assert.All(save.list_Minigames.Skip(2), m => Assert.False(m.isUnlock));
        Assert.All(save.list_Minigames, m => Assert.Equal(MiniGame_Save.LevelSlots, m.levelMapMiniGame.Length));
        // The saved list follows the order of the definitions, so an index into one is valid for
        // the other.
        Assert.Equal(game.miniGames.Select(m => m.nameLevelLoad), save.list_Minigames.Select(m => m.keyID));
        Assert.True(data.isLoaded);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_stored_text_holds_61_members_in_order_with_four_box_robot_records()
    {
        Launch();

        // Reads the raw text rather than a GameSave, since a round trip through the class would
        // hide a renamed, moved or missing member. Adding a member to the record means changing
        // the count here.
        using var doc = JsonDocument.Parse(Preferences.GetString("GameSave"));
        var members = doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        Assert.Equal(61, members.Length);
        Assert.Equal(["isNew", "volumeMusic", "volumeSound"], members[..3]);
        Assert.Equal("countWin", members[^1]);
        var kubbo = doc.RootElement.GetProperty("m_KubboSave");
        Assert.Equal(4, kubbo.GetArrayLength());
        Assert.All(kubbo.EnumerateArray(), k => Assert.Equal(3, k.EnumerateObject().Count()));
        // The difficulty is stored as a number, one record for each value from 0 to 3; GetInt32
        // would throw on an enum name.
        Assert.Equal([0, 1, 2, 3], kubbo.EnumerateArray().Select(k => k.GetProperty("m_DifSave").GetInt32()));
    }

    [Fact]
    public void Reordered_definitions_keep_each_minigames_progress_by_scene_name()
    {
        // Progress fills both the easy level and the number of won levels from one figure, so 1, 2
        // and 3 work as tags that show which entry ended up where.
        SaveFixtures.Store(SaveFixtures.Stored(s => s.list_Minigames =
            [SaveFixtures.Progress("AScene", 1), SaveFixtures.Progress("BScene", 2), SaveFixtures.Progress("CScene", 3)]));
        var content = GameContent.LoadDefault();
        NewWorld();
        var (game, data) = CreateCore(content);
        game.miniGames = SaveFixtures.Games("CScene", "AScene", "BScene");

        data.LoadData();

        var list = data.gameSave.list_Minigames;
        // Entries are matched by keyID: CScene moves from last to first and brings its 3 along.
        // Matching by position would give 1, 2, 3.
        Assert.Equal(["CScene", "AScene", "BScene"], list.Select(m => m.keyID));
        Assert.Equal([3, 1, 2], list.Select(m => m.levelMapMiniGame[0]));
        Assert.Equal([3, 1, 2], list.Select(m => m.listLevelWin.Count));
    }

    [Fact]
    public void A_removed_key_loses_its_entry_and_a_new_definition_starts_from_defaults()
    {
        SaveFixtures.Store(SaveFixtures.Stored(s =>
        {
            // KeptScene is stored as locked and placed third in the definitions, outside the two
            // minigames that a fresh record opens, so its lock can only come from the stored
            // entry.
            s.list_Minigames = [SaveFixtures.Progress("GoneScene", 5), SaveFixtures.Progress("KeptScene", 4, unlocked: false)];
            s.listSkins_Pets = [new Skin_Save("pet_gone") { isUnlock = true }, new Skin_Save("pet_chick") { isUnlock = true }];
        }));
        NewWorld();
        var (game, data) = CreateCore();
        game.miniGames = SaveFixtures.Games("NewScene", "OtherScene", "KeptScene");

        data.LoadData();

        var list = data.gameSave.list_Minigames;
        Assert.Equal(["NewScene", "OtherScene", "KeptScene"], list.Select(m => m.keyID));
        // The 5 of GoneScene must not pass to NewScene, though both stand first in their lists.
        Assert.Equal([0, 0, 4], list.Select(m => m.levelMapMiniGame[0]));
        Assert.False(list[2].isUnlock);
        Assert.DoesNotContain(data.gameSave.listSkins_Pets, p => p.keyID == "pet_gone");
        Assert.True(data.gameSave.listSkins_Pets.Single(p => p.keyID == "pet_chick").isUnlock);
    }

    [Fact]
    public void Short_arrays_are_padded_keeping_the_stored_values_and_old_three_slot_levels_still_read()
    {
        var save = new GameSave { isNew = false };
        // Relies on an empty list being written as exactly this text. Without a match Replace
        // changes nothing, and the value checks below would then fail.
        var json = RecordJson.ToJson(save)
            .Replace("\"list_Minigames\":[]", "\"list_Minigames\":[{\"keyID\":\"ChaseScene\",\"levelMapMiniGame\":[7,5,2],\"dieCount\":[1,2],\"numberOfStartsMap\":[]}]", StringComparison.Ordinal);
        json = ReplaceMember(json, "m_DCSave", "[{\"m_DifSave\":0,\"m_CurrentDCLoopIndex\":9}]");
        SaveFixtures.Store(json);

        var (_, data) = Launch();

        var chase = data.gameSave.list_Minigames[0];
        // Padding goes at the end: the three old slots keep easy, normal and hard, and crazy
        // starts at 0.
        Assert.Equal([7, 5, 2, 0], chase.levelMapMiniGame);
        Assert.Equal([1, 2, 0, 0, 0, 0, 0, 0, 0, 0], chase.dieCount);
        Assert.Equal(MiniGame_Save.CounterSlots, chase.numberOfStartsMap.Length);
        // The stored first entry keeps its 9. The added entries start at -1, not 0, and each gets
        // the difficulty of its own position.
        Assert.Equal([9, -1, -1, -1], data.gameSave.m_DCSave.Select(s => s.m_CurrentDCLoopIndex));
        Assert.Equal([SaveDifficulty._0_Easy, SaveDifficulty._1_Normal, SaveDifficulty._2_Hard, SaveDifficulty._3_Crazy], data.gameSave.m_DCSave.Select(s => s.m_DifSave));
    }

    [Fact]
    public void Unknown_members_are_ignored_and_missing_ones_keep_the_defaults()
    {
        // One member for each kind of trouble: a string where a number belongs, an unknown object,
        // and null for a name. Each affects itself alone, so gold is still read as 7.
        SaveFixtures.Store("{\"isNew\":false,\"gold\":7,\"diamond\":\"lots\",\"futureField\":{\"x\":1},\"username\":null}");

        var (_, data) = Launch();

        var save = data.gameSave;
        Assert.Equal(7, save.gold);
        Assert.Equal(0, save.diamond);
        // volumeMusic is absent from the text, so the value set by the GameSave defaults remains.
        Assert.Equal(65, save.volumeMusic);
        Assert.Equal("#Player41023", save.username);
        Assert.Equal(1, save.Session_Start);
        Assert.Equal(4, save.m_TrilloSave.Length);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("2147483648", "99", int.MaxValue, 99)]
    [InlineData("-2147483649", "1e30", int.MinValue, int.MaxValue)]
    [InlineData("5", "-9999999999", 5, int.MinValue)]
    public void A_stored_balance_beyond_int_is_clamped_with_a_warning_never_read_as_0(string gold, string diamond, int wantGold, int wantDiamond)
    {
        // Written as raw text because an int field could not hold these numbers.
        SaveFixtures.Store($"{{\"isNew\":false,\"gold\":{gold},\"diamond\":{diamond}}}");

        var (_, data) = Launch();

        Assert.Equal((wantGold, wantDiamond), (data.gameSave.gold, data.gameSave.diamond));
        // The clamped values must reach the disk too, or the next load would meet the same
        // oversized numbers.
        Assert.Equal((wantGold, wantDiamond), (StoredOnDisk().gold, StoredOnDisk().diamond));
        // Keeps the members whose text differs from the value read, which are those that must be
        // warned about. In the first case gold is clamped, while diamond stays 99 and is dropped
        // here.
        var clamped = new[] { ("gold", gold, wantGold), ("diamond", diamond, wantDiamond) }.Where(m => m.Item2 != m.Item3.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var (member, text, bound) in clamped)
            Assert.Contains($"RecordJson: GameSave.{member} is {text}, beyond the range of Int32; read as {bound}", Logs.Where(l => l.Type == LogType.Warning).Select(l => l.Message));
    }

    [Fact]
    public void A_currentMiniGame_out_of_range_becomes_0()
    {
        SaveFixtures.Store(SaveFixtures.Stored(s => s.currentMiniGame = 99));

        var (_, data) = Launch();

        Assert.Equal(0, data.gameSave.currentMiniGame);
    }

    [Fact]
    public void After_a_load_only_the_first_head_and_clothes_skins_are_bought()
    {
        // The second clothes entry is stored as bought, unlocked and with 2 video ads. Loading
        // clears only the bought mark; the unlock and the ad count stay.
        SaveFixtures.Store(SaveFixtures.Stored(s =>
            s.listSkins_Clothers = [new Skin_Save("clothes_basic") { isBuy = true }, new Skin_Save("clothes_stripes") { isBuy = true, isUnlock = true, amountVideAds = 2 }]));

        var (_, data) = Launch();

        var clothes = data.gameSave.listSkins_Clothers;
        Assert.Equal([true, false, false], clothes.Take(3).Select(c => c.isBuy));
        Assert.True(clothes[1].isUnlock);
        Assert.Equal(2, clothes[1].amountVideAds);
        Assert.All(data.gameSave.listSkins_Pets, p => Assert.False(p.isBuy));
    }

    // The shipped content has 8 clothes, 6 heads and 6 pets. Each worn id is checked against its own list.
    [Theory]
    [InlineData(5, 7, 2, 5, 7, 2)]
    [InlineData(9, 7, 2, 0, 7, 2)]
    [InlineData(-1, 3, 2, 0, 3, 2)]
    [InlineData(1, 9, 2, 1, 0, 2)]
    [InlineData(1, -4, -1, 1, 0, -1)]
    [InlineData(1, 1, 9, 1, 1, -1)]
    [InlineData(1, 1, -2, 1, 1, -1)]
    public void Worn_skins_are_reset_only_where_the_id_is_outside_its_own_list(int head, int clothes, int pet, int wantHead, int wantClothes, int wantPet)
    {
        // Heads and clothes fall back to 0, the free skin, and pets to -1, as no pet is free. A
        // bad id leaves the other two alone: head 9 becomes 0 while clothes 7 and pet 2 stay.
        SaveFixtures.Store(SaveFixtures.Stored(s =>
        {
            s.idSkin_Head = head;
            s.idSkin_Clothers = clothes;
            s.idSkin_Pets = pet;
        }));

        var (_, data) = Launch();

        Assert.Equal((wantHead, wantClothes, wantPet), (data.gameSave.idSkin_Head, data.gameSave.idSkin_Clothers, data.gameSave.idSkin_Pets));
    }

    private static string ReplaceMember(string json, string member, string value)
    {
        // Works on the parsed tree, so the caller need not know the text of the old value. Only
        // members of the root object can be set, and an absent one would be added.
        var node = System.Text.Json.Nodes.JsonNode.Parse(json)!;
        node[member] = System.Text.Json.Nodes.JsonNode.Parse(value);
        return node.ToJsonString();
    }
}
