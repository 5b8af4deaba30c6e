/*
 * Covers the daily reward calendar: when a claim is due, what it pays, and how the panel locks and
 * closes. Save.dailyReward counts the claims taken, so it doubles as the zero-based index of the
 * next day to pay. Tests set that count and the session state before the home scene starts,
 * because the panel opens during start-up, then claim and step past CloseDelay.
 */
using MonsterChase.Game.Tests.Home;

namespace MonsterChase.Game.Tests.Rewards;

public sealed class DailyRewardTests : HomeTest
{
    private DailyRewardController Panel => Home.dailyReward!.GetComponent<DailyRewardController>()!;

    /// <summary>
    /// Expects the panel to open by itself: with Session_Start at 1, starting the home scene is
    /// enough and no button is clicked.
    /// </summary>
    private DailyRewardController OpenCalendar()
    {
        Save.Session_Start = 1;
        StartHome();
        Assert.True(Shown(Home.dailyReward));
        return Panel;
    }

    [Fact]
    public void Each_launch_day_makes_one_claim_due_for_the_first_seven_days_of_play()
    {
        var start = new DateTime(2026, 5, 1, 9, 0, 0, DateTimeKind.Local);
        var day = 0;
        // The lambda captures the variable day, so the loop's increment moves the game clock on by
        // one day.
        GameClock.LocalNow = () => start.AddDays(day);
        Save.timeLastOpen = TimeEpoch.DayNumber(start);
        Save.Session_Start = 1;
        // Stores the prepared dates before the first launch.
        Data.SaveGame();
        var due = new List<bool>();
        for (; day < 8; day++)
        {
            if (day > 0)
                Relaunch();
            else
                StartHome();
            due.Add(Save.canGetDailyReward);
            // Claiming on the days that are due takes the count to 7 after seven launches; the
            // eighth launch, with day at 7, finds nothing due.
            if (Save.canGetDailyReward)
            {
                Assert.True(Shown(Home.dailyReward));
                Panel.BtnClaimDailyReward();
                Host.StepSeconds(DailyRewardController.CloseDelay + 0.1f);
                Assert.False(Shown(Home.dailyReward));
            }
        }
        Assert.Equal([true, true, true, true, true, true, true, false], due);
        Assert.Equal(7, Save.dailyReward);
    }

    [Fact]
    public void A_claim_pays_the_next_day_marks_it_taken_and_closes_the_panel_after_a_second()
    {
        var daily = OpenCalendar();
        Assert.True(daily.contentDailyRewards[0].bg_CurrentDaily!.ActiveSelf);

        daily.BtnClaimDailyReward();
        // The second claim comes in the same frame as the first and must change nothing: the
        // checks below find one day's diamonds and a count of 1.
        daily.BtnClaimDailyReward();
        // The lock covers the home screen from the claim until the panel has closed.
        Assert.True(Shown(Home._lock));
        Host.StepSeconds(DailyRewardController.CloseDelay + 0.1f);

        Assert.Equal(DailyRewardView.DayDiamonds[0], Save.diamond);
        Assert.Equal(1, Save.dailyReward);
        Assert.False(Save.canGetDailyReward);
        Assert.False(Shown(Home.dailyReward));
        Assert.False(Shown(Home._lock));
        Assert.True(Shown(Home.defaulHomeUI));
        Assert.Equal(1, StoredOnDisk().dailyReward);

        // Showing the panel again redraws its rows from the save: day one is marked as taken and
        // day two becomes current.
        Home.dailyReward!.SetActive(true);
        Assert.True(daily.contentDailyRewards[0].bg_pass!.ActiveSelf);
        Assert.True(daily.contentDailyRewards[1].bg_CurrentDaily!.ActiveSelf);
    }

    [Fact]
    public void A_doubled_claim_pays_twice_the_day_and_one_diamond_more()
    {
        // Two days taken makes index 2, the third day, the one that pays.
        Save.dailyReward = 2;
        StartAds(AdFailureMode.None);
        var daily = OpenCalendar();

        daily.BtnClaimDailyReward_X2();
        // Steps for up to 40 seconds at 60 steps a second, which leaves the advertisement time to
        // play; the count rises to 3 once the reward is granted.
        Assert.True(Host.StepUntil(() => Save.dailyReward == 3, 60 * 40));

        // Twice the day's diamonds plus one: a day worth 5 would give 11.
        Assert.Equal((2 * DailyRewardView.DayDiamonds[2]) + 1, Save.diamond);
    }

    [Fact]
    public void The_seventh_day_pays_diamonds_gold_and_wears_the_last_outfit()
    {
        // Six days taken puts the seventh, index 6, next; it adds gold and an outfit to the
        // diamonds.
        Save.dailyReward = 6;
        var daily = OpenCalendar();

        daily.BtnClaimDailyReward();

        Assert.Equal(DailyRewardView.DayDiamonds[6], Save.diamond);
        Assert.Equal(DailyRewardView.LastDayGold, Save.gold);
        Assert.True(Save.listSkins_Clothers[ContentDailyReward.SkinSetIndex].isUnlock);
        Assert.True(Save.listSkins_Head[ContentDailyReward.SkinSetIndex].isUnlock);
        Assert.Equal(ContentDailyReward.SkinSetIndex, Save.idSkin_Clothers);
        Assert.Equal(ContentDailyReward.SkinSetIndex, Save.idSkin_Head);
    }

    [Fact]
    public void After_the_seventh_day_a_claim_pays_nothing_but_still_counts_and_closes()
    {
        // A count of 7 lies past the last paying index, 6, so nothing is paid, yet the count still
        // moves on to 8.
        Save.dailyReward = 7;
        var daily = OpenCalendar();

        daily.BtnClaimDailyReward();
        Host.StepSeconds(DailyRewardController.CloseDelay + 0.1f);

        Assert.Equal(0, Save.diamond);
        Assert.Equal(8, Save.dailyReward);
        Assert.False(Shown(Home.dailyReward));
    }
}
