/*
 * Covers how the chase screen is built, left and loaded again: its hidden popups, its loading
 * panel, its buttons and the routes back to other scenes. Most tests call a button handler
 * directly and then check the time scale, the active scene or the panels. Those that load a scene
 * step the host twice before looking, so that the objects they find belong to the new scene.
 */
namespace MonsterChase.Game.Tests.Chase.Screen;

public sealed class ScreenFlowTests : ChaseScreenTest
{
    /// <summary>
    /// Each name selects an arm of the switch in the test that uses this list. The last one, "lose
    /// try again", is served by the default arm, so a new name needs an arm of its own or it would
    /// run that button instead.
    /// </summary>
    public static TheoryData<string> WaysOut =>
    [
        "screen home", "screen next", "screen try again", "bonus refused", "bonus asked",
        "win continue", "win home", "lose home", "lose try again",
    ];

    [Fact]
    public void The_screen_builds_the_shared_popups_hidden_under_its_canvas()
    {
        GameObject?[] popups = [Ui.RevivalPopUp, Ui.LoseLevelePopUp, Ui.WinLevelPopUp];

        Assert.All(popups, p =>
        {
            Assert.NotNull(p);
            Assert.False(p!.ActiveSelf);
            Assert.Same(Ui.Transform, p.Transform.Parent);
        });
        // The screen's ring must be the one inside its own popup copy; otherwise the countdown
        // would fill a ring the player does not see.
        Assert.Same(Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.reviveProcess, Ui.reviveProcess);
        Assert.Equal(GameTypes.WinMiniGameType.Prismo, Ui.WinManager!.typeMinigame);
        Assert.False(Ui.PanelLoading!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_way_out_of_a_frozen_popup_restores_full_speed(string way)
    {
        // The scale is frozen by hand and no popup is opened, so each handler has to restore the
        // speed itself, whatever led to it.
        Time.TimeScale = TimeScales.Frozen;
        var win = Ui.WinManager!;
        var lose = Ui.LoseLevelePopUp!.GetComponent<ShowLoseController>()!;
        Action leave = way switch
        {
            "screen home" => Ui.BtnBackHome,
            "screen next" => Ui.BtnNext,
            "screen try again" => Ui.BtnTryAgain,
            "bonus refused" => Ui.BtnShowLoseTimeOut,
            "bonus asked" => Ui.BtnGetBonusTimePlay,
            "win continue" => win.BtnContinue,
            "win home" => win.BtnBackHomeLevel,
            "lose home" => lose.BtnBackHome,
            _ => lose.BtnTryAgain,
        };

        leave();

        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Home_from_the_screen_opens_the_level_chooser_after_two_seconds_behind_the_loading_panel()
    {
        Ui.BtnBackHome();

        Assert.True(Ui.PanelLoading!.ActiveSelf);
        Assert.Equal(HomeState.OpenChooseLevel, Game.stateHome);
        AssertHomeLoadsAfter(2f);
    }

    [Fact]
    public void The_loading_panel_fills_its_bar_in_steps_then_holds_and_hides()
    {
        Ui.LoadPanelLevel();
        var bar = Ui.progressBar!.image!;
        Host.Step(2);
        Assert.True(Ui.PanelLoading!.ActiveSelf);
        // After two steps the bar has started but is at most 5% full, which rules out a jump
        // straight to the end.
        Assert.InRange(bar.FillAmount, 0.01f, 0.05f);

        Assert.True(Host.StepUntil(() => !Ui.PanelLoading.ActiveSelf, 600));
        Assert.Equal(1f, bar.FillAmount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_kind_picks_the_jump_or_the_hide_button(bool notWumbleLevel)
    {
        Ui.BtnJump = new GameObject("Jump");
        Ui.BtnHideBox = new GameObject("Hide");

        Ui.SetButtonLevel(notWumbleLevel);

        // True switches the jump button off and the hide button on; false does the reverse.
        Assert.Equal(!notWumbleLevel, Ui.BtnJump.ActiveSelf);
        Assert.Equal(notWumbleLevel, Ui.BtnHideBox.ActiveSelf);
    }

    [Fact]
    public void The_granted_revive_shows_the_control_blocker_and_hides_it_within_the_same_step()
    {
        StartAds();
        DieAndWaitForRevive();
        PressRevive(() => Ui.reviveOne);

        // The flag stays set after the panel has gone, so isWaiting cannot be read as "the blocker
        // is visible".
        Assert.True(Ui.isWaiting);
        Assert.False(Ui.falseControlPanel!.ActiveSelf);
    }

    [Fact]
    public void Chase_home_chase_again_leaves_one_screen_and_one_set_of_popups()
    {
        Ui.BtnNext();
        Host.Step(2);
        Assert.Equal(GameManager.HomeSceneName, ActiveScene);
        Assert.Empty(EngineObject.FindObjectsOfType<UIManager>());

        SceneManager.LoadScene(ChaseSceneName);
        Host.Step(2);

        Assert.Single(EngineObject.FindObjectsOfType<UIManager>());
        // The popups start hidden, so the search has to include inactive objects to count them.
        Assert.Single(EngineObject.FindObjectsOfType<ShowLoseController>(true));
        Assert.Single(EngineObject.FindObjectsOfType<ShowWinManager>(true));
        // The static instance must have moved on to the new screen, not kept the one that went
        // with the old scene.
        Assert.True(UIManager.instance == EngineObject.FindObjectOfType<UIManager>());
    }

    [Fact]
    public void The_screen_copies_the_popups_of_the_game_state_objects_set_when_there_is_one()
    {
        // The templates have to be installed before the load, because the screen takes its popup
        // copies while the scene is being built.
        var config = HubPopupTemplates.Install(Game);
        config.PopUpShowWin!.Name = "InstalledWin";

        SceneManager.LoadScene(ChaseSceneName);
        Host.Step(2);

        // Only the start of the name is compared, which leaves room for a suffix on the copy.
        Assert.StartsWith("InstalledWin", Ui.WinLevelPopUp!.Name, StringComparison.Ordinal);
        Assert.True(config.PopUpShowWin != null); // the templates stay for the next load
    }
}
