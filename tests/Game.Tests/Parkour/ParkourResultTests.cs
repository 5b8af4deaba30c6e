/*
 * Covers what follows a parkour death and how a course is picked and opened. The revive tests
 * share DieAfterAStar and differ in the ad result passed to StartAdServices, which is called
 * before the course starts. The remaining tests set the saved or chosen level first, because the
 * scene reads it while loading, and then check which course runs and when the player gets control.
 */
namespace MonsterChase.Game.Tests.Parkour;

public sealed class ParkourResultTests : ParkourTest
{
    /// <summary>
    /// The star comes first because a fall without one skips the revive offer. The offer must then
    /// appear within 60 steps.
    /// </summary>
    private void DieAfterAStar()
    {
        TouchFirst<StarToWin>();
        Host.Step();
        FallOff();
        Assert.True(Host.StepUntil(() => Shown(Screen.RevivalPopUp), 60), "no revive offer after a star");
    }

    [Fact]
    public void A_watched_revive_puts_the_player_above_the_last_star_pays_a_diamond_and_stops_the_countdown()
    {
        StartAdServices(Data.gameSave, AdFailureMode.None);
        StartCourse(0);
        DieAfterAStar();
        // Read before the revive, while it still points at the star the player should return to.
        var star = Manager.CheckPoint!;
        var diamonds = Data.gameSave.diamond;

        Screen.Func_BtnRevival();
        Assert.Equal(TimeScales.AdWait, Time.TimeScale);
        Assert.True(Host.StepUntil(() => Player.statePlayer == GameTypes.PlayState.playing, 60 * 60), "the revive never came");

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(diamonds + 1, Data.gameSave.diamond);
        Assert.Equal(star.Position.X, Player.Transform.Position.X, 1);
        Assert.InRange(Player.Transform.Position.Y, star.Position.Y, star.Position.Y + 1.01f);
        Assert.Equal(GamePlayState.Playing, Manager.stateGame);
        // Waits longer than the whole countdown. If the revive had left it running, the lose popup
        // would open in this time.
        Host.StepSeconds(S_UIMiniGameManager.RevivalTime + 1f);
        Assert.False(Shown(Screen.LoseLevelePopUp));
        Assert.False(Shown(Screen.RevivalPopUp));
    }

    /// <summary>
    /// An ad closed early and an ad that never came must end alike: normal time scale, no waiting
    /// screen, and the player still dead.
    /// </summary>
    [Theory]
    [InlineData(AdFailureMode.EarlyClose)]
    [InlineData(AdFailureMode.NoFill)]
    public void A_revive_that_is_not_paid_restores_the_time_and_ends_in_the_lose_popup(AdFailureMode failure)
    {
        StartAdServices(Data.gameSave, failure);
        StartCourse(0);
        DieAfterAStar();

        Screen.Func_BtnRevival();
        Host.StepSeconds(30f);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Shown(Screen.m_LoadingAdsManager!.waitingAdsReward!.GameObject));
        Assert.Equal(GameTypes.PlayState.die, Player.statePlayer);
        Assert.True(Shown(Screen.LoseLevelePopUp));
    }

    [Fact]
    public void Declining_the_revive_opens_the_lose_popup()
    {
        StartCourse(0);
        DieAfterAStar();
        Screen.BtnShowLose();
        Host.Step();
        Assert.True(Shown(Screen.LoseLevelePopUp));
    }

    /// <summary>
    /// A chosen level of -1 means the saved one is used. Either is held to the last index, so saved
    /// 40 and chosen 12 both play course 9 and set maxLevel, while chosen 4 wins over saved 0.
    /// </summary>
    [Theory]
    [InlineData(-1, Difficulty.easy, 3, 3, false)]
    [InlineData(-1, Difficulty.crazy, 9, 9, true)]
    [InlineData(-1, Difficulty.crazy, 40, 9, true)]
    [InlineData(12, Difficulty.easy, 0, 9, true)]
    [InlineData(4, Difficulty.normal, 0, 4, false)]
    public void The_course_is_the_chosen_or_the_saved_one_of_the_difficulty_kept_in_the_list(int chosen, Difficulty difficulty, int saved, int played, bool last)
    {
        Game.typeLevelLoad = difficulty;
        Data.gameSave.list_Minigames[ParkourIndex].levelMapMiniGame[(int)difficulty] = saved;
        StartCourse(chosen);

        Assert.StartsWith("Parkour " + ParkourCourses.All[played].Name, Level.GameObject.Name, StringComparison.Ordinal);
        Assert.Equal(last, Manager.mapManager!.maxLevel);
    }

    [Fact]
    public void A_course_with_the_opening_spin_starts_by_itself_and_one_without_waits_for_play()
    {
        Game._levelChoose = 0;
        Host.Start(ParkourScene.Name);
        Host.Step();
        Assert.True(Shown(Manager.btnEndIntro));
        Assert.False(Player.Enabled);
        // The opening spin is given twice timeIntro plus a margin of 1.2 seconds, after which the
        // player must be enabled without a click.
        Host.StepSeconds((Level.timeIntro * 2f) + 1.2f);
        Assert.True(Player.Enabled);
        Assert.False(Shown(Manager.btnEndIntro));

        Game._levelChoose = 1;
        Host.Start(ParkourScene.Name);
        // Course 1 has no spin, so five seconds change nothing and the player waits until the
        // button is clicked.
        Host.StepSeconds(5f);
        Assert.False(Level.intro);
        Assert.False(Player.Enabled);
        Manager.btnEndIntro!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(Player.Enabled);
        Assert.True(Shown(Manager.UiController));
    }
}
