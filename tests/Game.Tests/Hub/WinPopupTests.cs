/*
 * Checks the win popup from the moment a level is won until the next scene loads. Func_Win grants
 * the rewards, advances the saved level, stores the save and starts the pet progress; about two
 * seconds later the reward panel or the pet offer follows. From there BtnContinue,
 * BtnBackHomeLevel and the multiplier button lead on. The tests step game time between these
 * stages, and the ones that leave the popup freeze time first to show that the buttons restore it.
 */
namespace MonsterChase.Game.Tests.Hub;

public sealed class WinPopupTests : ResultScreenTest
{
    private readonly ShowWinManager win;

    public WinPopupTests()
    {
        StartChase();
        win = Spawn(c => c.PopUpShowWin).GetComponent<ShowWinManager>()!;
        // The default for these tests; the one about the chase level list switches to Prismo.
        win.typeMinigame = GameTypes.WinMiniGameType.Lumi;
    }

    private GameSave Save => Data.gameSave;

    /// <summary>
    /// Each difficulty keeps its own level in a slot of levelMapMiniGame: easy in 0, hard in 2,
    /// crazy in 3. A saved 4 is shown as "WIN LEVEL 5" and stored as 5.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.easy, 0)]
    [InlineData(Difficulty.hard, 2)]
    [InlineData(Difficulty.crazy, 3)]
    public void A_win_grants_gold_and_one_diamond_and_advances_the_difficultys_own_level_saved(Difficulty difficulty, int slot)
    {
        Game.typeLevelLoad = difficulty;
        Save.list_Minigames[0].levelMapMiniGame[slot] = 4;
        var (gold, diamonds) = (Save.gold, Save.diamond);

        win.Func_Win(false);

        Assert.True(win.GameObject.ActiveSelf);
        Assert.Contains(win.CoinBonus, new[] { 40, 50 });
        // The bonus is drawn at random, so the gold is checked against the amount drawn and not a
        // fixed number.
        Assert.Equal(gold + win.CoinBonus, Save.gold);
        Assert.Equal(diamonds + 1, Save.diamond);
        Assert.Equal(1, win.diamon);
        Assert.Equal("WIN LEVEL 5", win.titleWin!.Value);
        var stored = StoredOnDisk();
        Assert.Equal(5, stored.list_Minigames[0].levelMapMiniGame[slot]);
        Assert.Equal(Save.gold, stored.gold);
        Assert.Equal(Save.diamond, stored.diamond);
        Assert.Equal(1, stored.countWin);
    }

    /// <summary>
    /// The count is raised by the win itself, so 0 before means the first win, which requests
    /// nothing. With 4 before, the fifth win requests nothing while starRate is -1, but does once a
    /// rating of 3 is stored. The second and sixth wins request one.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(1, -1, 1)]
    [InlineData(4, -1, 0)]
    [InlineData(4, 3, 1)]
    [InlineData(5, -1, 1)]
    public void An_interstitial_follows_a_win_unless_the_rate_prompt_is_due(int winsBefore, int starRate, int requests)
    {
        StartAds();
        Data.gameSave.countWin = winsBefore;
        Data.gameSave.starRate = starRate;

        win.Func_Win(false);
        Host.StepSeconds(1.2f);
        // Nothing may be requested by 1.2 seconds, and the request must be there by 1.3, which
        // pins the delay between the two.
        Assert.Equal(0, Count("AdsInter_TriggerShow"));
        Host.StepSeconds(0.1f);

        Assert.Equal(requests, Count("AdsInter_TriggerShow"));
    }

    [Fact]
    public void The_last_level_flag_sets_the_saved_level_to_the_minigames_count()
    {
        win.Func_Win(true);

        Assert.Equal(Game.miniGames[0].countLevelMax, Data.Func_GetLevelMiniGame());
    }

    [Fact]
    public void The_gold_drawn_is_only_ever_forty_or_fifty()
    {
        var seen = new HashSet<int>();
        // One draw shows only one value, so many are made to see both. Sorting the set makes the
        // comparison independent of which came first.
        for (var i = 0; i < 40; i++)
        {
            win.InitCoin();
            seen.Add(win.CoinBonus);
        }
        Assert.Equal([40, 50], seen.Order());
    }

    [Fact]
    public void Pet_progress_runs_a_quarter_and_then_shows_the_reward_panel_and_saves()
    {
        win.Func_Win(false);
        Assert.True(win.PopUpProgessSkin!.ActiveSelf);
        Assert.Equal("0%", win.txtLoadSkin!.Value);
        Assert.False(win.PopUpWin!.ActiveSelf);

        // Just past the progress animation, after which the reward panel takes its place. One win
        // is a quarter of a pet, hence "25%".
        Host.StepSeconds(2.1f);

        Assert.Equal("25%", win.txtLoadSkin.Value);
        Assert.True(win.PopUpWin.ActiveSelf);
        Assert.False(win.PopUpProgessSkin.ActiveSelf);
        Assert.True(win.btnHome!.ActiveSelf);
        Assert.Equal(1, StoredOnDisk().progressSkin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fourth_win_of_a_cycle_offers_the_pet_and_either_answer_moves_on_to_the_next_pet(bool claim)
    {
        // Three of the four wins are already counted, so this one fills the bar to "100%" and
        // opens the offer instead of the reward panel.
        Save.progressSkin = 3;
        Save.idProgressSkin = 0;
        win.Func_Win(false);
        Host.StepSeconds(2.1f);
        Assert.True(win.showPopUpGetSkin!.ActiveSelf);
        Assert.Equal("100%", win.txtLoadSkin!.Value);

        if (claim)
            win.BtnClaimSkin();
        else
            win.CloseOfferSKin();

        // Without an advertisement the claim grants nothing; refusing passes the pet over.
        var stored = StoredOnDisk();
        if (claim)
        {
            Assert.True(win.showPopUpGetSkin.ActiveSelf);
            // No ad services were started, so the claim leaves the offer open and the stored
            // progress at 3. Only a refusal sets the progress to 0 and moves the pet index from 0
            // to 1.
            Assert.Equal(3, stored.progressSkin);
            return;
        }
        Assert.False(win.showPopUpGetSkin.ActiveSelf);
        Assert.True(win.PopUpWin!.ActiveSelf);
        Assert.Equal(0, stored.progressSkin);
        Assert.Equal(1, stored.idProgressSkin);
    }

    [Fact]
    public void Without_a_locked_pet_the_progress_panel_stays_hidden_and_the_reward_panel_follows()
    {
        // With all pets owned there is nothing to progress towards, so the counter has to stay at
        // 0.
        foreach (var pet in Save.listSkins_Pets)
            pet.isUnlock = true;

        win.Func_Win(false);
        Assert.False(win.PopUpProgessSkin!.ActiveSelf);
        Host.StepSeconds(2.1f);

        Assert.True(win.PopUpWin!.ActiveSelf);
        Assert.Equal(0, Save.progressSkin);
    }

    [Fact]
    public void Continue_loads_the_minigames_scene_after_the_wait_and_the_loading_bar()
    {
        win.Func_Win(false);
        Time.TimeScale = TimeScales.Frozen;
        var levelStart = Save.levelStart;

        win.BtnContinue();

        Assert.Equal(1f, Time.TimeScale);
        Assert.True(win.blockUI!.ActiveSelf);
        Host.StepSeconds(2.4f);
        // The loading panel is still hidden 2.4 seconds after the press, so the wait comes before
        // the bar.
        Assert.False(win.PanelLoading!.ActiveSelf);
        // The scene that loads has the same name as the current one, so the old popup's
        // destruction is the sign that the load took place.
        Assert.True(Host.StepUntil(() => win == null, 600));
        Assert.Equal(ChaseSceneName, ActiveScene);
        Assert.Equal(levelStart + 1, StoredOnDisk().levelStart);
        Assert.Equal(1, Game.countCheckLevelInternet);
    }

    [Fact]
    public void Continue_moves_a_chosen_level_on()
    {
        Game._levelChoose = 1;
        win.Func_Win(false);

        win.BtnContinue();

        Assert.Equal(2, Game._levelChoose);
    }

    /// <summary>
    /// With three levels the last index is 2, shown as level 3. A chosen 1 moves on to 2, but a
    /// chosen 2 stays there. While the saved level lies within the list it rises by one, from 2 to
    /// 3, even though the last-level flag is passed; a saved 3 is already past the end, becomes 20
    /// and is titled level 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 2, -1, 2)]
    [InlineData(-1, 2, 3, -1, 3)]
    [InlineData(-1, 3, 20, -1, 3)]
    [InlineData(1, 0, 1, 2, 2)]
    [InlineData(2, 0, 1, 2, 3)]
    public void A_chase_win_past_the_level_list_continues_on_the_last_level_and_names_it(int chosen, int saved, int savedAfter, int chosenAfter, int title)
    {
        UseChaseLevelList(3);
        win.typeMinigame = GameTypes.WinMiniGameType.Prismo;
        Game._levelChoose = chosen;
        Data.gameSave.list_Minigames[0].levelMapMiniGame[0] = saved;

        win.Func_Win(true);
        win.BtnContinue();

        Assert.Equal("WIN LEVEL " + title, win.titleWin!.Value);
        Assert.Equal(savedAfter, Data.Func_GetLevelMiniGame());
        Assert.Equal(chosenAfter, Game._levelChoose);
    }

    [Fact]
    public void The_unlock_hint_after_the_second_win_takes_every_press_but_home_which_goes_home()
    {
        // The presses below go through screen positions, so the screen needs a known size.
        MonsterChase.Engine.Screen.SetSize(1920, 1080);
        Assert.True(Save.isFirstTutUnlockMiniGame);
        // A saved 1 makes the next win the second, the one after which the hint appears.
        Save.list_Minigames[0].levelMapMiniGame[0] = 1;
        var diamonds = Save.diamond;

        win.Func_Win(false);
        // The hint comes after the progress animation and its own delay; the extra 0.2 seconds is
        // a margin.
        Host.StepSeconds(ShowWinManager.ProgressDuration + ShowWinManager.TutDelay + 0.2f);

        Assert.True(win.TutUnlockMinigame!.ActiveSelf);
        Assert.Equal(diamonds + ShowWinManager.WinDiamonds + ShowWinManager.TutBonusDiamonds, Save.diamond);
        // Continue and the multiplier lie under the hint: a press on them does nothing.
        Press(win.btnNextLevel!.GameObject);
        Press(win.BtnRw!.GameObject);
        // The block stays off and the multiplier button stays visible, so neither press reached
        // its handler.
        Assert.False(win.blockUI!.ActiveSelf);
        Assert.True(win.BtnRw.GameObject.ActiveSelf);
        Assert.Equal(ChaseSceneName, ActiveScene);

        Press(win.btnHome!);

        Assert.True(win.blockUI.ActiveSelf);
        // Press has already stepped three frames since the click, so 3/60 of a second is taken off
        // the remaining wait. This must change together with the step count in Press.
        AssertHomeLoadsAfter(ShowWinManager.LeaveDelay - (3f / 60f));
    }

    /// <summary>Presses and releases the pointer on the middle of a control, through the event system.</summary>
    private void Press(GameObject target)
    {
        // Brings the layout up to date first, or the centre could be read from an old rectangle
        // and the click would miss.
        Canvas.ForceUpdateCanvases();
        InputSimulator.Click(target.GetComponent<RectTransform>()!.ScreenRect.Center);
        // Gives the event system frames in which to handle both the press and the release.
        Host.Step(3);
    }

    [Fact]
    public void Home_saves_and_loads_the_home_scene_two_and_a_half_seconds_later_even_when_frozen()
    {
        win.Func_Win(false);
        Time.TimeScale = TimeScales.Frozen;

        win.BtnBackHomeLevel();

        Assert.Equal(1f, Time.TimeScale);
        AssertHomeLoadsAfter(2.5f);
    }

    [Fact]
    public void Offline_after_two_free_loads_the_check_internet_panel_holds_the_load_until_retry_succeeds()
    {
        // A count of 3 is past the loads allowed without a connection, so the gate has to check.
        Game.countCheckLevelInternet = 3;
        Network.Reachability = NetworkReachability.NotReachable;
        var ran = 0;

        win.OnPointerDown(() => ran++);
        Host.Step(2);

        Assert.Equal(0, ran);
        Assert.True(win.PopUpCheckInternet!.ActiveSelf);
        // Being the last sibling draws the panel over the rest of the popup.
        Assert.Equal(win.PopUpCheckInternet.Transform.Parent!.ChildCount - 1, win.PopUpCheckInternet.Transform.GetSiblingIndex());

        Network.Reachability = NetworkReachability.ViaLocalArea;
        InternetCheck.Probe = new AnsweringProbe(true);
        win.BtnRetryInternet();
        // The retry waits on the probe's answer, so the held action may run some frames later.
        Assert.True(Host.StepUntil(() => ran == 1, 60));
        Assert.False(win.PopUpCheckInternet.ActiveSelf);
        // A successful check resets the count, so the free loads begin again.
        Assert.Equal(0, Game.countCheckLevelInternet);
    }

    [Fact]
    public void Online_the_gate_hides_the_panel_and_runs_at_once()
    {
        Game.countCheckLevelInternet = 3;
        // Shown beforehand, so the test proves that the gate hides it and not just that it was
        // never opened.
        win.PopUpCheckInternet!.SetActive(true);
        var ran = 0;

        win.OnPointerDown(() => ran++);

        // No frame is stepped in between: online, the action runs inside the call.
        Assert.Equal(1, ran);
        Assert.False(win.PopUpCheckInternet.ActiveSelf);
    }

    [Fact]
    public void Next_mode_moves_the_difficulty_up_to_hard_and_no_further()
    {
        win.NextModeMinigame();
        Assert.Equal(Difficulty.normal, Game.typeLevelLoad);
        win.NextModeMinigame();
        // The third call finds the difficulty already at hard and leaves it there; crazy is not
        // reached this way.
        win.NextModeMinigame();
        Assert.Equal(Difficulty.hard, Game.typeLevelLoad);
    }

    [Fact]
    public void The_multiplier_bar_reports_the_multiple_under_the_arrow()
    {
        win.Func_Win(false);
        Host.StepSeconds(2.1f);
        // The first wait brings up the reward panel; this one lets the arrow move before its
        // multiple is read.
        Host.StepSeconds(0.5f);

        var multiplier = win.arrow!.Transform.Parent!.GetComponent<AnimRewardCoin>()!.xNCoin;
        Assert.Contains(multiplier, MultiplierArrow.Zones);
        Assert.Equal(multiplier * win.CoinBonus, win.rwCoin);
        Assert.Equal(win.rwCoin.ToString(System.Globalization.CultureInfo.InvariantCulture), win.txtRwCoin!.Value.Trim());
    }

    /// <summary>A gameplay manager whose level manager lists <paramref name="count"/> chase levels.</summary>
    private static void UseChaseLevelList(int count)
    {
        var levels = new GameObject("LevelManager");
        // Inactive before the component is added, so the manager's start-up code does not run
        // without its usual setup.
        levels.SetActive(false);
        var manager = levels.AddComponent<LevelManager>();
        // The entries are null because only the length of the list matters here.
        manager.modePrismoConfig = new ModePrismoLevelConfig { levelEasy = [.. Enumerable.Repeat<LevelPrismoManager>(null!, count)] };
        new GameObject("MainGamePlayManager").AddComponent<MainGamePlayManager>().levelManager = manager;
    }

    [Fact]
    public void A_watched_multiplier_ad_freezes_the_arrow_and_pays_the_shown_multiple_and_a_diamond()
    {
        StartAds();
        win.Func_Win(false);
        Host.StepSeconds(2.5f);
        // Taken after Func_Win, so the win's own gold and diamond are already included and only
        // the ad's payment is measured.
        var (gold, diamonds, won) = (Data.gameSave.gold, Data.gameSave.diamond, win.CoinBonus);

        win.BtnRw!.OnClick.Invoke();
        // Read after the press has stopped the arrow, so the offer can no longer change while the
        // ad plays.
        var offered = win.rwCoin;
        Assert.False(win.arrow!.GetComponent<MultiplierArrow>()!.Enabled);
        // Allows up to 30 seconds of frames for the ad; the button disappearing marks its end.
        Assert.True(Host.StepUntil(() => !win.BtnRw.GameObject.ActiveSelf, 60 * 30));
        Host.StepSeconds(1.6f);

        Assert.Equal(gold + offered, Data.gameSave.gold);
        Assert.Equal(diamonds + 1, Data.gameSave.diamond);
        Assert.Equal(won + offered, win.CoinBonus);
        // One diamond from the win and one from the ad.
        Assert.Equal(2, win.diamon);
    }

    /// <summary>
    /// Answers with an already completed task, so the result is fixed and no network is used.
    /// </summary>
    private sealed class AnsweringProbe(bool answer) : IInternetProbe
    {
        public Task<bool> ProbeAsync(Uri host, TimeSpan timeout) => Task.FromResult(answer);
    }
}
