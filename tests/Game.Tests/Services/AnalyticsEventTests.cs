/*
 * Pins the exact text of the analytics events, warnings and user properties that the Firebase
 * service logs. Each test creates the services, calls the service directly or through
 * GameAnalytics.Sink, and compares what was logged, including parameter order. The release or
 * debug setting decides which events go out, so tests choose it in CreateServices or flip
 * debugBuild on the running service. Session number and save data feed the launch events and the
 * start-of-game properties.
 */
namespace MonsterChase.Game.Tests.Services;

public sealed class AnalyticsEventTests : ServiceTest
{
    /// <summary>
    /// Each row holds a guard, a call and the expected event text. Guard E marks an event sent in
    /// both kinds of build, D one that a debug build holds back. Arguments that do not reach the
    /// event stand out here, such as the second one of Level_Start and the source given to
    /// Earn_Virtual_Currency.
    /// </summary>
    public static TheoryData<string, Action<FirebaseManager>, string> Calls => new()
    {
        { "E", f => f.Level_Start("ChaseScene_easy_1", "ignored"), "Level_Start {minigame_map_level=\"ChaseScene_easy_1\"}" },
        { "E", f => f.Level_Win("ChaseScene_easy_1"), "Level_Win {minigame_diff_level=\"ChaseScene_easy_1\"}" },
        { "E", f => f.Level_Lose("ChaseScene_easy_1"), "Level_Lose {minigame_diff_level=\"ChaseScene_easy_1\"}" },
        { "E", f => f.Level_Revive("ReviveChaseScene_easy_1"), "Level_Revive {placement=\"ReviveChaseScene_easy_1\"}" },
        { "E", f => f.Level_Die("ChaseScene_easy_1", 3, "Lava"), "Level_Die {minigame_diff_level=\"ChaseScene_easy_1\", diecount=3, minigame_diff_level_round=\"ChaseScene_easy_1_Lava\"}" },
        { "E", f => f.Check_Point_Start(20, "ChaseScene_easy_1"), "Checkpoint_Start_20 {minigame_diff_level=\"ChaseScene_easy_1\"}" },
        { "E", f => f.Check_Point_End(3, "ChaseScene_easy_1", "Yes"), "Checkpoint_End_3 {minigame_diff_level=\"ChaseScene_easy_1\", is_win=\"Yes\"}" },
        { "E", f => f.UnlockMinigame("Worm", "4"), "UnlockMinigame {minigame=\"Worm\", indexUnlocked=\"4\"}" },
        { "E", f => f.Click_Choose_MiniGame("Kubbo"), "Click_Choose_MiniGame {name_monster=\"Kubbo\"}" },
        { "E", f => f.LuckySpin(true), "LuckySpin {isRewardAds=\"RewardAds\"}" },
        { "E", f => f.LuckySpin(false), "LuckySpin {isRewardAds=\"Free\"}" },
        { "D", f => f.Buy_Skin("Hair", "VideoAds"), "Buy_Skin {skin_type=\"Hair\", currency=\"VideoAds\"}" },
        { "D", f => f.Earn_Virtual_Currency("Gold", 40, "WinLevel"), "Earn_Virtual_Currency {currency=\"Gold\", value=40}" },
        { "D", f => f.Spend_Virtual_Currency("Diamond", 2, "Skin"), "Spend_Virtual_Currency {currency=\"Diamond\", value=2, item_name=\"Skin\"}" },
        { "D", f => f.AdsReward_ShowButton("Button_Revival"), "AdsReward_ShowButton {placement=\"Button_Revival\"}" },
        { "D", f => f.AdsInter_LoadFail(3, "NoFill"), "AdsInter_LoadFail {failcount=3, errormsg=\"NoFill\"}" },
        { "D", f => f.AdsAOA_FailedToDisplay("SwitchApp", "Expired"), "AdsAOA_FailedToDisplay {placement=\"SwitchApp\", errormsg=\"Expired\"}" },
        { "D", f => f.AdsBanner_CallLoad(), "AdsBanner_CallLoad" },
        { "D", f => f.AdsMrec_LoadFail("NoFill"), "AdsMrec_LoadFail {errormsg=\"NoFill\"}" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_release_build_sends_every_event_and_a_debug_build_only_the_E_events(string guard, Action<FirebaseManager> call, string expected)
    {
        CreateServices(release: true);
        call(Firebase);
        Assert.Equal([expected], Events);

        // Without clearing, the release event would still be listed and the debug comparison would
        // see it as well.
        Logs.Clear();
        // The flag is flipped on the live service, so the guard has to be evaluated at each call
        // and not once at start-up.
        Firebase.debugBuild = true;
        call(Firebase);
        Assert.Equal(guard == "E" ? [expected] : [], Events);
    }

    /// <summary>
    /// The limit is inclusive: checkpoint 20 is still sent, as a row of Calls shows, and 21 is the
    /// first to be refused. The two warnings differ in form: the start warning ends in the level
    /// name, the end warning in the win label.
    /// </summary>
    [Theory]
    [InlineData(21, "Checkpoint_Start_21_ChaseScene_hard_4")]
    [InlineData(25, "Checkpoint_Start_25_ChaseScene_hard_4")]
    public void Checkpoints_above_20_are_warned_and_not_sent(int checkpoint, string warning)
    {
        CreateServices();

        Firebase.Check_Point_Start(checkpoint, "ChaseScene_hard_4");
        Firebase.Check_Point_End(checkpoint, "ChaseScene_hard_4", "No");

        Assert.Empty(Events);
        Assert.Contains(Logs, l => l.Type == LogType.Warning && l.Message == warning);
        Assert.Contains(Logs, l => l.Type == LogType.Warning && l.Message == $"Checkpoint_End_{checkpoint}_No");
    }

    /// <summary>
    /// Session numbers count from 0, so the five launches are 0 to 4 and number 5 sends nothing.
    /// Number 0 also sends First_Open_Detail, ahead of the session event.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "First_Open_Detail", "Session_Start_Detail {total_session=0}" })]
    [InlineData(1, new[] { "Session_Start_Detail {total_session=1}" })]
    [InlineData(4, new[] { "Session_Start_Detail {total_session=4}" })]
    [InlineData(5, new string[0])]
    public void Session_start_events_cover_the_first_five_launches(int sessionStart, string[] expected)
    {
        CreateServices(sessionStart);

        GameAnalytics.Sink.Session_Start();

        Assert.Equal(expected, Events);
    }

    [Fact]
    public void The_level_warnings_glue_the_event_the_parameter_and_the_label()
    {
        CreateServices(release: false);
        // Start-up may log warnings of its own; they must not enter the exact list compared below.
        Logs.Clear();

        Firebase.Level_Start("ChaseScene_easy_1", "");
        Firebase.Level_Revive("ReviveChaseScene_easy_1");
        Firebase.Level_Die("ChaseScene_easy_1", 2, "");

        // The parts are joined without separators. The revive warning names minigame_diff_level
        // although its event carries placement, and the die warning adds diecount and the number
        // at the end.
        Assert.Equal(
            ["Level_Startminigame_map_levelChaseScene_easy_1", "Level_Reviveminigame_diff_levelReviveChaseScene_easy_1", "Level_Dieminigame_diff_levelChaseScene_easy_1diecount2"],
            Logs.Where(l => l.Type == LogType.Warning).Select(l => l.Message));
    }

    [Fact]
    public void A_revenue_report_sends_the_eight_parameters_in_order()
    {
        CreateServices();

        // Six of the eight parameters come from this record; ad_platform and currency are filled
        // in by the service.
        Firebase.ADS_RevenuePain(new ImpressionData
        {
            CountryCode = "VN",
            NetworkName = "Demo Network A",
            AdUnitIdentifier = "1a2b3c4d5e6f7081",
            Placement = "Win",
            Revenue = 0.0125,
            AdFormat = "interstitial",
        });

        Assert.Equal(
            ["ad_impression {ad_platform=\"vexlo\", ad_source=\"Demo Network A\", ad_unit_name=\"1a2b3c4d5e6f7081\", currency=\"USD\", value=0.0125, placement=\"Win\", Country_Code=\"VN\", ad_format=\"interstitial\"}"],
            Events);
    }

    [Fact]
    public void The_service_is_the_core_sink_and_sets_the_start_of_game_user_properties()
    {
        var data = CreateServices(3);
        // The fields are set after the services exist, so the properties must be read from the
        // save when StartGame_UserProperty runs. The session number 3 comes from CreateServices.
        data.gameSave.daysPlayed = 2;
        data.gameSave.levelStart = 7;
        data.gameSave.totalStar = 11;

        Assert.Same(Firebase, GameAnalytics.Sink);
        Firebase.StartGame_UserProperty();
        data.ChangeGold(25, "WinLevel");

        var properties = Logs.Select(l => l.Message).Where(m => m.StartsWith("Analytics: user_property ", StringComparison.Ordinal));
        Assert.Equal(
            ["Days_Played {value=\"2\"}", "Level_Start {value=\"7\"}", "Total_Star {value=\"11\"}", "Session_Start {value=\"3\"}", "total_currency {value=\"25\"}"],
            properties.Select(m => m["Analytics: user_property ".Length..]));
        // Five user properties were logged as well, yet Events holds just the gold event, so
        // properties are not counted as events.
        Assert.Equal(["Earn_Virtual_Currency {currency=\"Gold\", value=25}"], Events);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_analytics_switch_and_the_personalisation_property_follow_a_successful_check(bool tracking, bool propertySeen)
    {
        CreateServices();
        // Set before Init, whose dependency check completes during the second stepped below and
        // then applies the switch.
        Firebase.isTrackingEnable = tracking;
        Firebase.Init();
        Host.StepSeconds(1f);

        Assert.False(Firebase.firebaseIniting);
        Assert.Equal(tracking, Analytics.CollectionEnabled);
        Assert.Equal(propertySeen, Logs.Any(l => l.Message == "Analytics: user_property allow_personalized_ads {value=\"YES\"}"));
    }
}
