namespace MonsterChase.Game.Tests.Core;

public sealed class GameManagerTests : GameTest
{
    private readonly GameManager game;

    public GameManagerTests() => (game, _) = CreateCore();

    [Fact]
    public void A_second_game_state_object_leaves_ins_on_the_first_and_is_not_destroyed()
    {
        var second = new GameObject("Second").AddComponent<GameManager>();
        Host.Step();

        Assert.Same(game, GameManager.ins);
        Assert.True(second != null);
    }

    [Fact]
    public void Bot_names_keep_entries_without_a_name_as_empty_names()
    {
        var named = WakeWithNames("[{\"id\":1,\"name\":\"Zed\"},{\"id\":2},{\"name\":null},null]");

        Assert.Equal(["Zed", "", "", ""], named.NameConfigs);
        Assert.Equal([1, 2, -1, -1], named.rawNames.Select(n => n.id));
    }

    [Fact]
    public void RandomName_draws_from_the_list_and_an_empty_list_gives_an_empty_name_and_an_error()
    {
        var names = Enumerable.Range(0, 50).Select(_ => game.RandomName()).ToHashSet();
        Assert.True(names.Count > 5);
        Assert.Subset(game.NameConfigs.ToHashSet(), names);

        Assert.Equal("", WakeWithNames("[]").RandomName());
        Assert.Contains("GameManager: the bot-name list is empty", Errors);
    }

    [Theory]
    [InlineData(0, "clothes")]
    [InlineData(1, "head")]
    [InlineData(2, "pets")]
    [InlineData(5, "pets")]
    [InlineData(-1, "pets")]
    public void Icons_are_looked_up_by_category_with_any_other_value_meaning_pets(int category, string list)
    {
        var expected = list switch
        {
            "clothes" => game.arrayDataSkin_Clothers,
            "head" => game.arrayDataSkin_Head,
            _ => game.arrayDataSkin_Pets,
        };
        foreach (var skin in game.arrayDataSkin_Clothers.Concat(game.arrayDataSkin_Head).Concat(game.arrayDataSkin_Pets))
            skin.SkinIcon = Sprite.Create(new Texture2D(1, 1), new Rect(0, 0, 1, 1), Vector2.Zero);

        Assert.Same(expected[1].SkinIcon, game.Func_GetImageIcon(category, 1));
    }

    [Theory]
    [InlineData(3725f, "2minutes5")]
    [InlineData(187f, "3minutes7")]
    [InlineData(59.9f, "0minutes59")]
    public void StringIngame_shows_minutes_and_seconds_each_modulo_60(float seconds, string expected)
    {
        game.ingame_Duration = seconds;
        Assert.Equal(expected, game.StringIngame());
    }

    [Fact]
    public void The_play_time_runs_in_game_time_while_started_and_the_counters_reset()
    {
        game.SetIngameDuration(true, reset: true);
        Host.StepSeconds(1f);
        game.SetIngameDuration(false);
        Host.StepSeconds(1f);
        Assert.InRange(game.ingame_Duration, 0.95f, 1.05f);

        game.SetDieCount();
        game.SetDieCount();
        Assert.Equal(2, game.dieCount);
        game.SetDieCount(reset: true);
        Assert.Equal(0, game.dieCount);
    }

    [Fact]
    public void The_label_is_the_scene_name_and_the_chosen_or_easy_level()
    {
        var data = DataManagerNew.Instance!;
        data.LoadData();
        data.gameSave.CurrentNameMiniGame = "ChaseScene";
        data.gameSave.list_Minigames[0].levelMapMiniGame[0] = 6;
        game.typeLevelLoad = Difficulty.hard;
        Assert.Equal("ChaseScene_Level_6", game._String_Minigame_Map());

        game.levelChoose = 2;
        Assert.Equal("ChaseScene_Level_2", game._String_Minigame_Map());
        Assert.Equal(2, game._levelChoose);
    }

    [Fact]
    public void Cheats_follow_the_build_and_switch_the_engines_log_output()
    {
#if DEBUG
        Assert.True(game.isCheat);
#else
        Assert.False(game.isCheat);
#endif
        game.isCheat = false;
        game.SetDebugLog();
        Assert.False(Debug.Enabled);
        Assert.Equal(60, Application.TargetFrameRate);
    }

    /// <summary>A game-state object that wakes with the given bot-name text.</summary>
    private static GameManager WakeWithNames(string json)
    {
        var obj = new GameObject("Names");
        obj.SetActive(false);
        var named = obj.AddComponent<GameManager>();
        named.ListNameJson = json;
        obj.SetActive(true);
        return named;
    }
}
