/*
 * Checks the level's time limit: how the remaining time is written, when the bonus-time offer
 * opens, and what granting, refusing or failing to get an ad does next. Tests set a limit of a
 * second or two with SetTimeLimit, step just past it to reach TimeOut, and then call the offer's
 * button handlers.
 */
namespace MonsterChase.Game.Tests.Chase.Screen;

public sealed class TimeLimitTests : ChaseScreenTest
{
    private bool OfferShown => Ui._popUpBonusTimePlay!.ActiveSelf;

    /// <summary>
    /// Fractions are cut off and whole hours are dropped: 65.9 s gives 01:05, and 3725 s is 3600 +
    /// 125, which leaves 02:05.
    /// </summary>
    [Theory]
    [InlineData(65.9f, "01:05")]
    [InlineData(3725f, "02:05")]
    [InlineData(9f, "00:09")]
    [InlineData(0f, "00:00")]
    public void The_time_text_shows_whole_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, UIManager.FormatTime(seconds));

    [Fact]
    public void A_level_without_a_time_limit_never_times_out()
    {
        // No limit is set in this test, which must mean unlimited time and a hidden text, not a
        // limit of zero.
        Host.StepSeconds(3f);

        Assert.Equal(GamePlayState.Playing, State);
        Assert.False(OfferShown);
        Assert.False(Ui.txtTimePlay!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Running_out_of_time_during_play_offers_bonus_time_with_the_level_at_a_crawl()
    {
        Ui.SetTimeLimit(2f);
        Host.StepSeconds(1f);
        Assert.Equal("00:01", Ui.txtTimePlay!.Value);

        Host.StepSeconds(1.05f);

        Assert.Equal(GamePlayState.TimeOut, State);
        Assert.True(OfferShown);
        Assert.Equal(TimeScales.AdWait, Time.TimeScale);
    }

    [Fact]
    public void Granted_bonus_time_adds_fifteen_seconds_and_a_completion_that_arrived_meanwhile_runs()
    {
        StartAds();
        Ui.SetTimeLimit(1f);
        Host.StepSeconds(1.1f);
        Gameplay.CompleteLevelVer_2(); // the table filled while the offer waited

        Ui.BtnGetBonusTimePlay();
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(Host.StepUntil(() => !OfferShown, 60 * 30));

        Assert.Equal(GamePlayState.Playing, State);
        // Nothing was left of the 1 s limit, so the time is the 15 s granted less what ran off in
        // the steps since.
        Assert.InRange(Ui.timePlay, 14f, 15f);
        AssertWinPopupAfter(MainGamePlayManager.WinPopupDelay);
    }

    [Fact]
    public void Refused_bonus_time_loses_the_level()
    {
        Ui.SetTimeLimit(1f);
        Host.StepSeconds(1.1f);

        Ui.BtnShowLoseTimeOut();

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(OfferShown);
        Assert.True(Ui.LoseLevelePopUp!.ActiveSelf);
        Assert.Equal(GamePlayState.Lose, State);
    }

    [Fact]
    public void Without_an_ad_the_offer_stays_open_at_full_speed_and_the_level_stays_timed_out()
    {
        StartAds(AdFailureMode.NoFill);
        Ui.SetTimeLimit(1f);
        Host.StepSeconds(1.1f);

        Ui.BtnGetBonusTimePlay();
        Host.StepSeconds(3f);

        Assert.True(OfferShown);
        // The button lifts the crawl even when no ad comes, while the offer and TimeOut remain, so
        // the player can still choose.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(GamePlayState.TimeOut, State);
    }
}
