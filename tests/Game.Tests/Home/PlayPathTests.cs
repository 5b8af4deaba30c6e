/*
 * Follows a minigame from the home screen into its scene, and back. StartBy presses the buttons of
 * one of three routes, and the tests compare what each route writes to the save and the game
 * state, which event it sends and when the scene changes. Other tests use scene names that are not
 * registered, where nothing may be written or loaded. All routes depend on the cards and popups
 * that exist only once StartHome has run.
 */
namespace MonsterChase.Game.Tests.Home;

public sealed class PlayPathTests : HomeTest
{
    public enum Path
    {
        LevelList,
        Chooser,
        PlayAtOnce,
    }

    /// <summary>
    /// Needs a started home scene. The level list takes two clicks and names a level, the chooser
    /// takes a card and a difficulty, and the last route is a single click on the card's own play
    /// button.
    /// </summary>
    private void StartBy(Path path)
    {
        switch (path)
        {
            case Path.LevelList:
                Click(Card(0));
                // Index 2 is among the levels marked as won, so the button can be clicked, and the
                // same number is expected as the chosen level.
                Click(List.levelSelect!.btnLevels[2]);
                break;
            case Path.Chooser:
                Card(0).ChooseMinigame();
                Mode(Difficulty.normal).ChooseMap();
                break;
            default:
                Click(Card(0).playControls!, "Play");
                break;
        }
    }

    [Theory]
    [InlineData(Path.LevelList, 2, Difficulty.easy)]
    [InlineData(Path.Chooser, 7, Difficulty.normal)]
    [InlineData(Path.PlayAtOnce, -1, Difficulty.easy)]
    public void Each_path_writes_the_choice_sends_the_start_and_loads_the_scene_after_the_bar(Path path, int chosenLevel, Difficulty difficulty)
    {
        Save.list_Minigames[0].isUnlockNomal = true;
        Save.list_Minigames[0].listLevelWin = [0, 1, 2];
        // Level 4, minigame 3 and the blank name differ from the expected results, so the checks
        // below prove that each path writes them.
        Save.level = 4;
        Save.currentMiniGame = 3;
        Save.CurrentNameMiniGame = "";
        Save.isFirstTutPlayGame = true;
        // The chooser row expects this 7 to survive, since that path leaves the chosen level
        // alone; the list replaces it with 2 and immediate play with -1.
        Game._levelChoose = 7;
        StartHome();

        StartBy(path);

        Assert.Equal(0, Save.level);
        Assert.Equal(Chase, Save.CurrentNameMiniGame);
        Assert.Equal(0, Save.currentMiniGame);
        Assert.Equal(chosenLevel, Game._levelChoose);
        Assert.Equal(difficulty, Game.typeLevelLoad);
        // The level list leaves the tutorial flags alone; the other two paths clear the first-play one.
        Assert.Equal(path == Path.LevelList, Save.isFirstTutPlayGame);
        Assert.Equal(1, Count("Level_Start"));
        Assert.Contains(Events, e => e.StartsWith("Level_Start", StringComparison.Ordinal) && e.Contains("ChaseScene_Level_", StringComparison.Ordinal));
        Assert.Equal(1, Save.checkPointStart);
        Assert.True(Shown(Home.PanelLoading));

        // The two waits bracket the loading bar: after 0.7 seconds the home scene is still active,
        // and by 0.9 seconds the minigame has replaced it.
        Host.StepSeconds(0.7f);
        Assert.Equal(HomeScene.Name, ActiveScene);
        Host.StepSeconds(0.2f);
        Assert.Equal(Chase, ActiveScene);
        Assert.Equal(1, StoredOnDisk().levelStart);
    }

    [Fact]
    public void Locked_levels_of_the_list_cannot_be_clicked_and_all_levels_are_open_once_every_one_is_won()
    {
        var max = Game.miniGames[0].countLevelMax;
        Save.list_Minigames[0].listLevelWin = [0, 1, 2];
        StartHome();
        Click(Card(0));
        var buttons = List.levelSelect!.btnLevels;

        Assert.Equal(max, buttons.Count(b => b.GameObject.ActiveSelf));
        // Three won levels open four buttons: 0 to 2, and level 3 as the next to play. That one
        // carries the current mark, and a won one carries a star.
        Assert.All(buttons.Take(4), b => Assert.True(ButtonOf(b).Interactable));
        Assert.All(buttons.Skip(4).Take(max - 4), b => Assert.False(ButtonOf(b).Interactable));
        Assert.True(Shown(buttons[3].bgCurrent));
        Assert.True(Shown(buttons[2].imageStar!.GameObject));

        Save.list_Minigames[0].listLevelWin = [.. Enumerable.Range(0, max)];
        // Changing the save does not touch buttons already shown; this call sets them again from
        // the new list of wins.
        List.levelSelect.SetInitLevelSelect(0, Chase);
        Assert.All(buttons.Take(max), b => Assert.True(ButtonOf(b).Interactable));
        Assert.True(Shown(buttons[max - 1].imageStar!.GameObject));
    }

    [Fact]
    public void A_scene_the_build_does_not_have_is_never_loaded_and_writes_nothing()
    {
        Save.list_Minigames[1].isUnlock = true;
        StartHome();
        // Being unlocked in the save is not enough: without a registered scene the card stays
        // coming soon.
        Assert.True(Card(1).isCommingSoon);

        // These direct calls skip the card's click handling, so the loading methods themselves
        // have to refuse the unregistered scene and the unknown name.
        Card(1).LoadPlayMiniGame();
        Home.StartMiniGame("../../etc/passwd");
        // Longer than the 0.9 seconds within which a real start changes scene, so a late load
        // would be noticed.
        Host.StepSeconds(1.2f);

        Assert.Equal(HomeScene.Name, ActiveScene);
        Assert.Equal(0, Save.checkPointStart);
        Assert.Equal(0, Count("Level_Start"));
        Assert.False(Shown(Home.PanelLoading));
    }

    [Fact]
    public void A_saved_scene_name_that_is_not_registered_leaves_the_chooser_without_a_scene()
    {
        Save.CurrentNameMiniGame = "NoSuchScene";
        Game.stateHome = HomeState.OpenChooseLevel;
        StartHome();

        // The unknown name is replaced by an empty one on each difficulty button, and choosing one
        // then leaves the home scene active.
        Assert.All(List.buttonChooseMaps, b => Assert.Equal("", b.nameLevelLoad));
        Mode(Difficulty.easy).ChooseMap();
        Host.StepSeconds(1.2f);
        Assert.Equal(HomeScene.Name, ActiveScene);
    }

    [Theory]
    [InlineData(HomeState.OpenChooseLevel, true)]
    [InlineData(HomeState.defaul, false)]
    public void Coming_back_home_reopens_the_chooser_of_the_minigame_just_played_only_when_asked(HomeState state, bool open)
    {
        Playable("ClassroomScene");
        Save.list_Minigames[2].isUnlock = true;
        // The chosen card has id 2, so the playable count must be at least 3.
        Game.countPlayAble = 3;
        StartHome();
        Card(2).ChooseMinigame();
        Mode(Difficulty.easy).ChooseMap();
        Host.StepSeconds(1f);
        Assert.Equal("ClassroomScene", ActiveScene);

        // Set before the load because the home scene reads it while starting. Build index 1 is the
        // home scene.
        Game.stateHome = state;
        SceneManager.LoadScene(1);
        Host.StepSeconds(0.2f);
        Home = EngineObject.FindObjectOfType<UIHomeManager>()!;

        Assert.Equal(open, Shown(List.popUpChooseTypeMap));
        Assert.Equal(!open, Shown(List.homeDefaul));
        // The minigame just played is restored in both cases; the state only decides whether its
        // chooser is open.
        Assert.Equal(2, List.curentIdChoosing);
        Assert.All(List.buttonChooseMaps, b => Assert.Equal("ClassroomScene", b.nameLevelLoad));
        Assert.All(List.buttonChooseMaps, b => Assert.Equal(2, b.idMinigame));
    }
}
