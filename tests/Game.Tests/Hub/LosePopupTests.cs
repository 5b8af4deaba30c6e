/*
 * Checks the lose popup's title, its home and try-again buttons, and how the revive popup binds
 * its handlers. The constructor starts the chase scene, spawns a hidden copy of the popup and
 * calls InitBtnCallAction; each test of the lose popup then activates it, which fills in the title
 * and the home button's visibility. Button tests freeze time first, because leaving has to work
 * from a stopped level.
 */
namespace MonsterChase.Game.Tests.Hub;

public sealed class LosePopupTests : ResultScreenTest
{
    private readonly GameObject popup;
    private readonly ShowLoseController lose;

    public LosePopupTests()
    {
        StartChase();
        popup = Spawn(c => c.PopUpShowLose);
        lose = popup.GetComponent<ShowLoseController>()!;
        lose.InitBtnCallAction(0.8f);
    }

    /// <summary>
    /// Levels are stored from 0 and shown from 1. A chosen level of -1 means none, so a saved 6
    /// gives "LOSE LEVEL 7"; a chosen 4 wins over the saved 0 and gives "LOSE LEVEL 5".
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "LOSE LEVEL 1")]
    [InlineData(-1, 6, "LOSE LEVEL 7")]
    [InlineData(4, 0, "LOSE LEVEL 5")]
    public void The_title_names_the_chosen_level_else_the_saved_one(int chosen, int saved, string title)
    {
        Game._levelChoose = chosen;
        Data.gameSave.list_Minigames[0].levelMapMiniGame[0] = saved;

        popup.SetActive(true);

        Assert.Equal(title, lose._Text!.Value);
        Assert.Equal(0.85f, lose.bg_PopupLose!.Color.A, 3);
    }

    [Fact]
    public void The_home_button_is_hidden_while_the_unlock_tutorial_is_pending()
    {
        Data.gameSave.isFirstTutUnlockMiniGame = true;
        popup.SetActive(true);
        Assert.False(lose.btn_Home!.GameObject.ActiveSelf);

        // Hidden and shown again because the flag takes effect when the popup is activated.
        popup.SetActive(false);
        Data.gameSave.isFirstTutUnlockMiniGame = false;
        popup.SetActive(true);
        Assert.True(lose.btn_Home.GameObject.ActiveSelf);
    }

    [Fact]
    public void Home_opens_the_level_chooser_two_seconds_later_even_from_a_frozen_level()
    {
        popup.SetActive(true);
        Time.TimeScale = TimeScales.Frozen;

        lose.btn_Home!.OnClick.Invoke();

        Assert.Equal(HomeState.OpenChooseLevel, Game.stateHome);
        // The press itself restores the time scale; otherwise the two seconds of game time before
        // the load would never pass.
        Assert.Equal(1f, Time.TimeScale);
        AssertHomeLoadsAfter(2f);
    }

    [Fact]
    public void Try_again_reloads_the_scene_and_counts_a_start_leaving_the_saved_level()
    {
        popup.SetActive(true);
        Time.TimeScale = TimeScales.Frozen;
        var starts = Data.gameSave.checkPointStart;

        lose.btn_tryAgain!.OnClick.Invoke();
        Host.Step(2);

        // The reload destroys the old popup, and a destroyed engine object compares equal to null.
        Assert.True(popup == null);
        Assert.Equal(ChaseSceneName, ActiveScene);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(starts + 1, Data.gameSave.checkPointStart);
        Assert.Equal(0, Data.Func_GetLevelMiniGame());
    }

    [Fact]
    public void Binding_the_revive_popup_twice_runs_each_handler_twice()
    {
        var revive = Spawn(c => c.PopUpShowRevival).GetComponent<ShowRevivalController>()!;
        var (revived, refused) = (0, 0);
        revive.InitBtnCallAction(() => revived++, () => refused++, 0.8f);
        revive.InitBtnCallAction(() => revived++, () => refused++, 0.8f);

        revive.btn_Revival!.OnClick.Invoke();
        revive.btn_Nothank!.OnClick.Invoke();

        // A second binding adds to the first instead of replacing it, so one press on each button
        // runs its handler twice.
        Assert.Equal((2, 2), (revived, refused));
    }
}
