/*
 * Follows a whack round to its end: revival through a rewarded ad, the lose popup, saved progress,
 * and the hand shot that sends a monster back. Tests set up ads or save data first, because
 * StartWhack reads them, then usually wait for play to begin. OnlyLoop cuts the round down to one
 * loop with chosen delays, so that a single monster decides what happens. Progress is checked in
 * memory and also through StoredOnDisk, which shows what was really saved.
 */
namespace MonsterChase.Game.Tests.Whack;

public sealed class WhackResultTests : WhackTest
{
    /// <summary>
    /// The ways an ad request can end. The test maps each to a failure mode of the ad service, with
    /// Rewarded falling to the default arm, which is no failure.
    /// </summary>
    public enum AdOutcome
    {
        Rewarded,
        ClosedEarly,
        Unavailable,
        DisplayFailed,
    }

    [Theory]
    [InlineData(AdOutcome.Rewarded)]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.Unavailable)]
    [InlineData(AdOutcome.DisplayFailed)]
    public void The_revive_asks_for_an_ad_at_a_crawl_and_every_answer_restores_the_speed_and_hides_the_overlay(AdOutcome outcome)
    {
        StartAds(outcome switch
        {
            AdOutcome.ClosedEarly => AdFailureMode.EarlyClose,
            AdOutcome.Unavailable => AdFailureMode.NoFill,
            AdOutcome.DisplayFailed => AdFailureMode.DisplayFailure,
            _ => AdFailureMode.None,
        });
        // The monster scares after 2 s while winning takes 40 s and the next spawn 20 s, so the
        // round is sure to be lost to this one monster.
        StartWhack(edit: OnlyLoop(new SewerLoop_S { m_SewerIndex = [0], m_DelayTimeSpawnEnemy = 20f, m_DelayTimeScare = 2f, m_TimeToWin = 40f }));
        WaitForPlay();
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 10));
        var diamonds = Data.gameSave.diamond;

        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        if (outcome != AdOutcome.Unavailable)
            Assert.Equal(TimeScales.AdWait, Time.TimeScale);
        // Each outcome must end here, including the failures: a time scale left at the waiting
        // value would keep the whole game slowed.
        Assert.True(Host.StepUntil(() => Time.TimeScale == 1f, 60 * 60));
        Assert.False(Ui.m_LoadingAdsManager!.waitingAdsReward!.GameObject.ActiveSelf);

        if (outcome == AdOutcome.Rewarded)
        {
            Assert.False(RevivalShown);
            Assert.Equal(DCRoundResult.Playing, Round.m_RoundResult);
            // The pending lose sequence must be gone, not merely hidden. The extra 1.5 s below
            // would bring up the popup if it were still running.
            Assert.Null(Ui.m_LoseCoroutine);
            Assert.Equal(diamonds + 1, StoredOnDisk().diamond);
            Host.StepSeconds(1.5f);
            Assert.False(LoseShown);
            return;
        }
        // Without a reward the offer stays open and costs nothing, and the lose popup follows
        // later.
        Assert.True(RevivalShown);
        Assert.Equal(diamonds, Data.gameSave.diamond);
        Assert.True(Host.StepUntil(() => LoseShown, 60 * 10));
    }

    [Fact]
    public void A_loss_without_revival_shows_the_lose_popup_after_0_3_s_and_the_interstitial_0_1_s_later_through_a_delayed_call()
    {
        StartAds();
        Data.gameSave.isFirstPlay = true;
        StartWhack();
        Ui.Func_ShowLoseOnlyAlert();
        // Checks fall at about 0.25, 0.35 and 0.47 s, on either side of the popup at 0.3 and the
        // delayed call at 0.4. The first-play flag serves as the marker: still true at the second
        // check, and stored as false by the third.
        Host.StepSeconds(0.25f);
        Assert.False(LoseShown);
        Host.StepSeconds(0.1f);
        Assert.True(LoseShown);
        Assert.Same(Ui, DelayUtility.host);
        Assert.True(Data.gameSave.isFirstPlay);
        Host.StepSeconds(0.12f);
        Assert.False(StoredOnDisk().isFirstPlay);

        var ran = false;
        DelayUtility.DelayCall(Ui, 0f, () => ran = true);
        Assert.True(ran); // a zero delay runs inside the call
    }

    /// <summary>
    /// A chosen value of -1 means no choice, so the loop after the saved one is played: 3 gives 4.
    /// Both routes stop at index 9, the last of ten loops, so a saved 9 stays at 9 and a chosen 50
    /// becomes 9.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 0)]
    [InlineData(3, -1, 4)]
    [InlineData(9, -1, 9)]
    [InlineData(-1, 5, 5)]
    [InlineData(2, 50, 9)]
    public void The_loader_plays_the_loop_after_the_saved_one_or_the_chosen_one_kept_within_the_list(int saved, int chosen, int played)
    {
        Data.gameSave.m_DCSave[1].m_CurrentDCLoopIndex = saved;
        StartWhack(Difficulty.normal, chosen);
        Assert.Equal(MiniGameDifficulty._1_Normal, Loader.m_Difficult);
        Assert.Equal(played, Loader.m_CurrentLoopIndex);
        Assert.Equal(played, Round.m_LoopIndex);
    }

    /// <summary>
    /// Hard progress sits at index 2 of the save list. A saved 4 becomes 5, a fresh -1 becomes 0,
    /// and 9 stays, since no later loop exists.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 5)]
    [InlineData(9, 9)]
    public void A_win_saves_the_next_loop_index_kept_at_the_last(int saved, int after)
    {
        Data.gameSave.m_DCSave[2].m_CurrentDCLoopIndex = saved;
        StartWhack(Difficulty.hard);
        Round.Func_Save();
        Assert.Equal(after, StoredOnDisk().m_DCSave[2].m_CurrentDCLoopIndex);
        Assert.True(StoredOnDisk().m_IsDCTutorial == Data.gameSave.m_IsDCTutorial);
    }

    [Fact]
    public void A_shot_at_a_monster_sends_a_hand_that_punches_it_back_and_a_near_wall_gets_the_fixed_point()
    {
        StartWhack(edit: OnlyLoop(new SewerLoop_S { m_SewerIndex = [4], m_DelayTimeSpawnEnemy = 20f, m_DelayTimeScare = 20f, m_TimeToWin = 40f }));
        WaitForPlay();
        var monster = Out.Single();
        Host.StepSeconds(1.2f);
        // The offset from camera to bone is added to the body's position, so the body turns by the
        // angle the camera needs to face the monster.
        Player.Func_SlowLookAt(Player.Transform.Position + (monster.m_PosBone!.Position - Player.m_CameraTrans!.Position), true); // the view sits above the body
        // Player updates stop while the slow turn runs, so shooting has to wait for it to finish.
        Assert.True(Host.StepUntil(() => !Player.m_StopUpdate, 60 * 5));
        var hand = Player.NextHand!;
        Player.Func_HandShoot();
        Assert.False(hand.m_CanShoot);
        // A punched monster goes back to being usable, with no pipe and no entry among the
        // occupied spawn points. The hand becomes ready later, once it is back at its resting
        // scale.
        Assert.True(Host.StepUntil(() => monster.m_CanUse, 60));
        Assert.Equal(-1, monster.m_IndexPipe);
        Assert.Empty(Enemies.m_ListCurrenPawnPoint);
        Assert.True(Host.StepUntil(() => hand.m_CanShoot, 60));
        Assert.Equal(S_HandController.RestScale, hand.Transform.LocalScale);

        var wall = new GameObject("NearWall");
        wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 0.2f);
        wall.Transform.Position = Player.m_CameraTrans!.Position + (Player.m_CameraTrans.Forward * 2f);
        Host.StepSeconds(0.4f);
        var next = Player.NextHand!;
        Player.Func_HandShoot();
        // With a wall only 2 units ahead the hand does not aim at the hit. It gets a point 5 units
        // along the negative forward direction from the body.
        Assert.Equal(Player.Transform.Position - (Player.Transform.Forward * 5f), next.m_TargetPoint);
    }
}
