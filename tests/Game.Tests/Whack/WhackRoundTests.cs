/*
 * Plays whole rounds of the whack minigame in its scene and checks spawning, scares, pausing, the
 * win and the gem. A test builds its timings with Loop and passes them to StartWhack as an edit of
 * the scene's loops, since they must be in place before the loader starts. WaitForPlay then steps
 * past the opening wait until the clock runs. Time moves on only through the Host steps, so each
 * assert holds for the seconds stepped so far. Out lists the pool monsters in use, those with
 * m_CanUse false.
 */
namespace MonsterChase.Game.Tests.Whack;

public sealed class WhackRoundTests : WhackTest
{
    /// <summary>
    /// The sewers come last as a params array, so a test can name them and leave the timings at
    /// their defaults. With none given, the loop gets an empty m_SewerIndex.
    /// </summary>
    private static SewerLoop_S Loop(bool sequence, float spawn = 1f, float scare = 4f, float time = 30f, params int[] sewers) => new()
    {
        m_SewerIndex = [.. sewers],
        m_IsShowUpSequence = sequence,
        m_DelayTimeSpawnEnemy = spawn,
        m_DelayTimeScare = scare,
        m_TimeToWin = time,
    };

    [Fact]
    public void The_round_starts_after_the_opening_wait_and_the_first_monster_crawls_out_of_a_listed_sewer()
    {
        StartWhack(edit: OnlyLoop(Loop(true, sewers: [1, 3, 5])));
        // Spawning is already allowed while the round still stands still, so m_IsCanSpawn does not
        // tell that play has begun; m_StopUpdate does.
        Assert.True(Enemies.m_IsCanSpawn);
        Host.StepSeconds(4.9f);
        Assert.True(Round.m_StopUpdate);
        WaitForPlay();
        Assert.Equal(30f, Round.m_TimeLeft, 1);
        Assert.Equal([1, 3, 5], Round.m_ActiveSewers.Select(s => s.m_ID));
        // The flags are read by sewer number across all eight sewers, so the listed 1, 3 and 5 are
        // the second, fourth and sixth entries.
        Assert.Equal([false, true, false, true, false, true, false, false], Round.m_SewerController.Select(s => s.m_IsActive));
        Assert.Single(Out);
        // m_IDPipe is the sewer's own number, while m_IndexPipe, used in the tests below, is the
        // place in the loop's list. Here the first monster has number 1 at index 0.
        Assert.Equal(1, Out[0].m_IDPipe);
        Assert.Equal("00:30", Ui.m_TextCountDown!.Value);
    }

    [Fact]
    public void Sequence_mode_spawns_in_sewer_order_and_waits_while_every_sewer_is_taken()
    {
        // The long scare time keeps monsters out until all three sewers are taken. The first comes
        // out as play starts and the others about 0.5 s and 1 s later, so 1.6 s covers all three.
        StartWhack(edit: OnlyLoop(Loop(true, spawn: 0.5f, scare: 20f, sewers: [4, 2, 6])));
        WaitForPlay();
        Host.StepSeconds(1.6f);
        Assert.Equal([0, 1, 2], Out.Select(e => e.m_IndexPipe).Order());
        // The expected order is that of the loop's list, not of the sewer numbers, which is why
        // the list is unsorted.
        Assert.Equal([4, 2, 6], Enemies.m_PoolEnemy.Take(3).Select(e => e.m_IDPipe));
        // Two seconds hold four more spawn intervals, and the count still stays at three because
        // no sewer is free.
        Host.StepSeconds(2f);
        Assert.Equal(3, Out.Count);
        // Punching the monster at index 1 frees only that sewer, so the next spawn has to fill
        // index 1 again.
        Out.Single(e => e.m_IndexPipe == 1).Func_PunchedBack(true);
        Host.StepSeconds(1.2f);
        Assert.Equal(3, Out.Count);
        Assert.Contains(Out, e => e.m_IndexPipe == 1);
    }

    [Fact]
    public void Random_mode_only_picks_free_sewers_and_uses_them_all()
    {
        // Four monsters at 0.4 s apart are all out after about 1.2 s. Their order is random, so
        // both sides are sorted before they are compared.
        StartWhack(edit: OnlyLoop(Loop(false, spawn: 0.4f, scare: 20f, sewers: [0, 1, 2, 3])));
        WaitForPlay();
        Host.StepSeconds(2f);
        Assert.Equal([0, 1, 2, 3], Out.Select(e => e.m_IndexPipe).Order());
        // The list of taken points has to match the monsters that are out, because free sewers are
        // told from taken ones by it.
        Assert.Equal(Enemies.m_ListCurrenPawnPoint.Order(), Out.Select(e => e.m_IndexPipe).Order());
    }

    [Fact]
    public void Pipes_take_red_blue_and_yellow_in_turn_unless_the_loop_lists_one_colour_per_sewer()
    {
        var loop = Loop(true, sewers: [0, 1, 2, 3]);
        loop.m_IsUseCustomColor = true;
        // One colour for four sewers does not match the count, so the custom list is passed over
        // although its flag is set. The fourth pipe starts the turn again with red.
        loop.m_ColorSewerList = [new SewerColor(1, 2, 3, 255)];
        StartWhack(edit: OnlyLoop(loop));
        Assert.Equal(
            [new Color(1f, 0f, 0f), new Color(0f, 0f, 1f), new Color(1f, 235f / 255f, 4f / 255f), new Color(1f, 0f, 0f)],
            Round.m_ActiveSewers.Select(s => s.PipeColor));
    }

    [Fact]
    public void A_monster_left_alone_jumps_after_its_scare_time_and_the_first_loss_offers_a_revival_the_second_not()
    {
        // The 12 s spawn time keeps a second monster out of the first scare. Counted from the
        // start of play, the checks fall at 2.3 s (no alert), 2.5 s (alert) and 3.2 s (lost),
        // around the alert at 1 + 1.4 s and the jump at 1 + 2 s.
        StartWhack(edit: OnlyLoop(Loop(true, spawn: 12f, scare: 2f, sewers: [0])));
        WaitForPlay();
        var monster = Out.Single();
        Host.StepSeconds(1f + (0.7f * 2f) - 0.1f); // crawl, then 70 % of the scare time
        Assert.False(monster.m_AlertTarget!.Enabled);
        Host.StepSeconds(0.2f);
        Assert.True(monster.m_AlertTarget.Enabled);
        Assert.Equal(DCRoundResult.Playing, Round.m_RoundResult);
        Host.StepSeconds(0.7f);
        Assert.Equal(DCRoundResult.Lost, Round.m_RoundResult);
        Assert.True(Round.m_StopUpdate);
        Assert.True(Player.m_StopUpdate);
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 5));
        Assert.True(Round.m_IsShowRevival);
        Ui.BtnShowLose();
        Assert.True(LoseShown);

        Round.Func_Revival();
        // The popup from the first loss is hidden by hand, so that LoseShown further down can only
        // come from the second loss.
        Ui.LoseLevelePopUp!.SetActive(false);
        Assert.True(Host.StepUntil(() => Round.IsRoundOver, 60 * 60));
        Assert.Equal(DCRoundResult.Lost, Round.m_RoundResult);
        Assert.True(Host.StepUntil(() => LoseShown, 60 * 5));
        Assert.False(RevivalShown);
    }

    [Fact]
    public void Pausing_freezes_the_clock_the_spawning_and_the_scare_timers_but_not_the_time_scale()
    {
        StartWhack(edit: OnlyLoop(Loop(true, spawn: 1f, scare: 2f, sewers: [0, 1, 2])));
        WaitForPlay();
        Host.StepSeconds(1.5f);
        var left = Round.m_TimeLeft;
        var count = Out.Count;
        Ui.Func_PauseGame();
        // Ten seconds is far beyond the 2 s scare time, so a scare timer that kept running would
        // have lost the round by now.
        Host.StepSeconds(10f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(left, Round.m_TimeLeft);
        Assert.Equal(count, Out.Count);
        Assert.Equal(DCRoundResult.Playing, Round.m_RoundResult);
        Ui.Func_UnPauseGame();
        // The round ends soon after the pause is lifted, which shows that the timers go on again.
        Assert.True(Host.StepUntil(() => Round.IsRoundOver, 60 * 5));
    }

    [Fact]
    public void Running_out_the_clock_wins_saves_the_loop_and_ends_the_tutorial_and_later_scares_and_punches_do_nothing()
    {
        Data.gameSave.m_IsDCTutorial = true;
        // The win stores 3, one past this saved 2, although the loop edited and chosen below is at
        // index 0.
        Data.gameSave.m_DCSave[0].m_CurrentDCLoopIndex = 2;
        StartWhack(levelChoose: 0, edit: entries =>
        {
            // Both the spawn and the scare time are longer than the 15 s clock, so the one monster
            // cannot end the round before the win.
            var loop = Loop(true, spawn: 30f, scare: 60f, time: 15f, sewers: [0]);
            foreach (var entry in entries)
                entry.m_DCDiffcultLevel!.m_SewerIndex[0] = loop;
        });
        Data.gameSave.m_IsDCTutorial = false;
        WaitForPlay();
        var monster = Out.Single();
        Assert.True(Host.StepUntil(() => Round.IsRoundOver, 60 * 20));
        Assert.Equal(DCRoundResult.Won, Round.m_RoundResult);
        Assert.Equal(3, StoredOnDisk().m_DCSave[0].m_CurrentDCLoopIndex);
        Assert.False(StoredOnDisk().m_IsDCTutorial);

        Enemies.Func_JumpScarePlayer(monster);
        monster.GameObject.SetActive(true);
        // The monster is made to look still out. A punch that counted would hand it back to the
        // pool and set m_CanUse, so the flag staying false shows the punch was ignored.
        monster.m_CanUse = false;
        monster.Func_PunchedBack(true);
        Assert.False(monster.m_CanUse);
        Assert.Equal(DCRoundResult.Won, Round.m_RoundResult);
        Assert.True(Host.StepUntil(() => WinShown, 60 * 2));
        // The extra seconds give a late revival or lose popup time to appear.
        Host.StepSeconds(3f);
        Assert.False(RevivalShown);
        Assert.False(LoseShown);
    }

    [Fact]
    public void The_gem_shows_once_ten_seconds_in_at_the_first_sewer_once_its_monster_is_punched()
    {
        StartWhack(edit: OnlyLoop(Loop(true, spawn: 40f, scare: 60f, time: 40f, sewers: [3, 5])));
        WaitForPlay();
        var gem = Round.m_GemOfferObj!;
        var monster = Out.Single();
        // The two steps, 9.8 s and then 0.4 s, lie on either side of the ten-second mark.
        Host.StepSeconds(9.8f);
        Assert.False(Round.m_DoOneShowGemOffer);
        Host.StepSeconds(0.4f);
        Assert.True(Round.m_DoOneShowGemOffer);
        Assert.False(gem.ActiveSelf); // its sewer's monster is still out

        monster.Func_PunchedBack(true);
        Assert.Same(Round.m_ActiveSewers[0], Enemies.m_BlockedSewer);
        // Index 0 stays in the list of taken points although its monster is gone, which holds the
        // sewer for the gem.
        Assert.Equal([0], Enemies.m_ListCurrenPawnPoint);
        Host.StepSeconds(0.35f);
        Assert.True(gem.ActiveSelf);
        Host.StepSeconds(20f);
        Assert.True(gem.ActiveSelf);
        Assert.Single(EngineObject.FindObjectsOfType<S_TriggerGemOffer>());
    }
}
