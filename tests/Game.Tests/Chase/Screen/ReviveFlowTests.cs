/*
 * Follows a death in the chase level through the revive offer to one of its ends: a granted
 * revive, a refusal, or a countdown that runs out into the lose popup. The tests cause the death,
 * press a popup's buttons through their click events, and step the host past each delay. They then
 * compare the popups with the play state, the logged events and the save on disk, so that popup,
 * state and events are seen to agree.
 */
namespace MonsterChase.Game.Tests.Chase.Screen;

public sealed class ReviveFlowTests : ChaseScreenTest
{
    public enum AdOutcome
    {
        Rewarded,
        ClosedEarly,
        Unavailable,
    }

    [Fact]
    public void A_first_death_shows_the_revive_popup_half_a_second_later_and_its_ring_runs_out_into_the_lose_flow()
    {
        StartAds();
        Ui.SetUpPopUpWhenPlayDie();
        Assert.Equal(GamePlayState.Revival, State);
        Host.StepSeconds(0.45f);
        Assert.False(RevivalShown);
        // Hidden at 0.45 s and shown within four more steps: together the two checks bracket the
        // half second.
        Assert.True(Host.StepUntil(() => RevivalShown, 4));
        // The ring fills by 1/200 a tick and has its first tick by the time the popup is seen, so
        // 0.005 + 199 × 0.005 = 1 at the end.
        Assert.Equal(0.005f, Ui.reviveProcess!.FillAmount, 4);

        var ticks = 0;
        var last = Ui.reviveProcess.FillAmount;
        while (!LoseShown && ticks < 1000)
        {
            Host.Step();
            // Changes of the fill are counted rather than steps, because a step need not bring a
            // tick.
            if (Ui.reviveProcess.FillAmount != last)
                ticks++;
            last = Ui.reviveProcess.FillAmount;
        }

        Assert.Equal(199, ticks); // after the first one: 200 in all
        Assert.Equal(1f, Ui.reviveProcess.FillAmount, 3);
        Assert.False(RevivalShown);
        Assert.Equal(GamePlayState.Lose, State);
        Assert.Equal(1, Count("Level_Lose"));
        Assert.Single(Events, e => e.StartsWith("Checkpoint_End", StringComparison.Ordinal) && e.Contains("\"No\"", StringComparison.Ordinal));
        // The interstitial is asked for a moment after the lose popup opens: no request in the
        // same step, one request 0.12 s later.
        Assert.Equal(0, Count("AdsInter_TriggerShow"));
        Host.StepSeconds(0.12f);
        Assert.Equal(1, Count("AdsInter_TriggerShow"));
    }

    [Theory]
    [InlineData(AdOutcome.Rewarded)]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.Unavailable)]
    public void The_revive_button_asks_for_an_ad_at_a_crawl_and_only_a_reward_revives(AdOutcome outcome)
    {
        StartAds(outcome switch
        {
            AdOutcome.ClosedEarly => AdFailureMode.EarlyClose,
            AdOutcome.Unavailable => AdFailureMode.NoFill,
            _ => AdFailureMode.None,
        });
        var diamonds = Data.gameSave.diamond;
        DieAndWaitForRevive();

        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        // With no ad to show, the time scale is not checked here; the wait below only needs it to
        // be 1, which is the common end of all three outcomes.
        if (outcome != AdOutcome.Unavailable)
            Assert.Equal(TimeScales.AdWait, Time.TimeScale);
        Assert.True(Host.StepUntil(() => Time.TimeScale == 1f, 60 * 60));

        if (outcome == AdOutcome.Rewarded)
        {
            Assert.False(RevivalShown);
            Assert.False(LoseShown);
            Assert.Equal(GamePlayState.Playing, State);
            Assert.True(Ui.reviveOne);
            // Reading the save from disk shows that the extra diamond was stored and not only
            // counted in memory.
            Assert.Equal(diamonds + 1, StoredOnDisk().diamond);
            Assert.Equal(1, Count("Level_Revive"));
            Host.StepSeconds(10f); // the countdown runs out and only re-arms
            Assert.False(LoseShown);
            Assert.Equal(GamePlayState.Playing, State);
            return;
        }
        Assert.True(RevivalShown);
        Assert.Equal(diamonds, Data.gameSave.diamond);
        Assert.True(Host.StepUntil(() => LoseShown, 60 * 10));
        Assert.Equal(GamePlayState.Lose, State);
    }

    [Fact]
    public void Refusing_the_revive_loses_at_once_even_with_the_table_filled_meanwhile()
    {
        DieAndWaitForRevive();
        // The completion arrives while the state is Revival, so it is held back; the refusal must
        // then drop it, and the 10 s below give a late win popup time to appear.
        Gameplay.CompleteLevelVer_2();

        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Nothank!.OnClick.Invoke();

        Assert.True(LoseShown);
        Assert.False(RevivalShown);
        Assert.Equal(GamePlayState.Lose, State);
        Host.StepSeconds(10f);
        Assert.True(LoseShown);
        Assert.False(Ui.WinLevelPopUp!.ActiveSelf);
    }

    [Fact]
    public void A_second_death_after_a_revive_goes_straight_to_the_lose_popup_with_one_event_and_one_interstitial()
    {
        StartAds();
        DieAndWaitForRevive();
        PressRevive(() => Ui.reviveOne);
        Host.StepSeconds(8f);

        // This death comes after a granted revive, with reviveOne already set, and must pass over
        // Revival and reach Lose in the same call.
        Ui.SetUpPopUpWhenPlayDie();

        Assert.True(LoseShown);
        Assert.False(RevivalShown);
        Assert.Equal(GamePlayState.Lose, State);
        Assert.Equal(1, Count("Level_Lose"));
        Host.StepSeconds(0.05f);
        Assert.Equal(0, Count("AdsInter_TriggerShow"));
        Host.StepSeconds(0.1f);
        Assert.Equal(1, Count("AdsInter_TriggerShow"));
        // A countdown left over from the first death would show up in these 7 s as another offer
        // or a second Level_Lose.
        Host.StepSeconds(7f);
        Assert.False(RevivalShown);
        Assert.Equal(1, Count("Level_Lose"));
    }

    [Fact]
    public void A_completion_during_the_revive_countdown_waits_and_runs_once_the_revive_is_granted()
    {
        StartAds();
        DieAndWaitForRevive();

        Gameplay.CompleteLevelVer_2();
        Assert.Equal(GamePlayState.Revival, State);
        // This wait has to stay shorter than the revive countdown, since the revive button is
        // pressed after it.
        Host.StepSeconds(4f);
        Assert.False(Ui.WinLevelPopUp!.ActiveSelf);
        PressRevive(() => Ui.reviveOne);

        Assert.Equal(GamePlayState.Playing, State);
        AssertWinPopupAfter(MainGamePlayManager.WinPopupDelay);
    }

    [Fact]
    public void The_first_loss_of_a_new_player_clears_the_first_play_flag_after_asking_for_the_interstitial()
    {
        Data.gameSave.isFirstPlay = true;

        Ui.ShowLose();
        // The wait outlasts the short delay before the interstitial request, and the flag is then
        // read from disk, so the change must have been saved.
        Host.StepSeconds(0.15f);

        Assert.False(StoredOnDisk().isFirstPlay);
    }
}
