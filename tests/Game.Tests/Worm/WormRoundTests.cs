/*
 * Checks a worm round from the laying of the course to the win, the loss and the revival.
 * StartWorm loads the scene, where the loader picks a loop, lays its modules between a begin and
 * an end piece and hands their checkpoints, markers and lamps to the round. WaitForPlay then steps
 * until the player has control. Round.m_GameState and m_IsDying show how the round stands, and the
 * save is read to see what a win or a death leaves behind. Long dark times and set worm speeds
 * keep unwanted deaths out.
 */
namespace MonsterChase.Game.Tests.Worm;

public sealed class WormRoundTests : WormTest
{
    [Fact]
    public void A_loop_lays_its_modules_end_to_end_and_splices_their_checkpoints_and_markers_in_course_order()
    {
        // The sewer pipe sits between two equal modules, so a wrong order would show in the list
        // of kinds.
        StartWorm(kinds: [WormModuleType._1_MW_Straight, WormModuleType._4_MW_SewerPipe, WormModuleType._1_MW_Straight]);
        var modules = Loader.m_WormModuleArray;
        Assert.Equal([WormModuleType._1_MW_Straight, WormModuleType._4_MW_SewerPipe, WormModuleType._1_MW_Straight], modules.Select(m => m.m_WormModuleType));
        Assert.Equal(Loader.m_ModuleBegin!.m_NextModulePos!.Position, modules[0].Transform.Position);
        // Each module starts exactly where the one before it ends, and the end piece follows the
        // last one in the same way.
        for (var i = 1; i < modules.Count; i++)
            Assert.Equal(modules[i - 1].m_NextModulePos!.Position, modules[i].Transform.Position);
        Assert.Equal(modules[^1].m_NextModulePos!.Position, Loader.m_ModuleEnd!.Transform.Position);
        var checkpoints = Round.m_WormCheckPointManager!.m_WormCheckPointController;
        Assert.Equal([Loader.m_ModuleBegin.m_CheckPoint!, .. modules.Select(m => m.m_CheckPoint!), Loader.m_ModuleEnd.m_CheckPoint!], checkpoints);
        // The ids follow the place on the course: begin piece 0, the three modules 1 to 3, end
        // piece 4. The revival counts back along them.
        Assert.Equal([0, 1, 2, 3, 4], checkpoints.Select(c => c.m_ID));
        var markers = Round.m_DistanceTrackManager!.m_DistanceTrackTriggerList;
        Assert.Equal(5, markers.Count);
        Assert.Same(Loader.m_ModuleEnd.m_DistanceTrackTrigger, markers[^1]);
        Assert.True(Round.m_DistanceTrackManager.m_MaxDistance > 3 * WormCourse.Length);
        // Two lamps for each of the three modules and four more that do not depend on the modules
        // make ten.
        Assert.Equal(4 + (2 * 3), Round.m_Light.Length);
    }

    /// <summary>
    /// The rows stand for the loop after the saved one (2 gives 3), a saved index past the end kept
    /// at the last loop, a chosen loop that beats the saved one, and a save of -1, which gives loop
    /// 0. A chosen value of -1 means that none was chosen.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.normal, 2, -1, 3)]
    [InlineData(Difficulty.normal, 20, -1, WormLevels.LoopCount - 1)]
    [InlineData(Difficulty.hard, 5, 0, 0)]
    [InlineData(Difficulty.easy, -1, -1, 0)]
    public void The_loop_played_is_the_one_after_the_saved_one_or_the_chosen_one_kept_at_the_last(Difficulty difficulty, int saved, int chosen, int loop)
    {
        Data.gameSave.m_WormSave[(int)difficulty].m_CurrentWormLoopIndex = saved;
        Game.levelChoose = chosen;
        StartWorm(difficulty);
        Assert.Equal(loop, Loader.m_CurrentLoopIndex);
        // The expected record is built afresh from the levels, so it is compared by its values and
        // not as the same object.
        var record = WormLevels.Create()[(int)difficulty].m_GameWormDif!.m_WormModule[loop];
        Assert.Equal(record.m_EnemySpeed, Round.m_EnemySpeed);
        Assert.Equal(record.m_LightTimeOnSet, Round.m_LightTimeOnSet);
        Assert.Equal(record.m_WormModuleAndDiamond.Length, Loader.m_WormModuleArray.Count);
    }

    [Fact]
    public void Running_to_the_finish_wins_once_saves_the_loop_and_opens_the_win_popup()
    {
        StartWorm(on: [1f], off: [30f], kinds: [WormModuleType._1_MW_Straight]);
        WaitForPlay();
        FaceCourse();
        // The saved index is changed after loading, and the win stores 5. The win therefore counts
        // on from the save as it stands at that moment, not from the loop being played.
        Data.gameSave.m_WormSave[0].m_CurrentWormLoopIndex = 4;
        InputSimulator.Press(KeyCode.W);
        Assert.True(Host.StepUntil(() => Round.m_GameState == WormGameState._3_Win, 60 * 12), $"no win; the player is at {Player.Transform.Position}");
        InputSimulator.Release(KeyCode.W);
        Assert.Equal(5, Data.gameSave.m_WormSave[0].m_CurrentWormLoopIndex);
        Assert.False(Worm.m_Agent!.Enabled);
        // After the win, both ways of killing and a second win must do nothing: the index stays at
        // 5 and no other popup opens.
        Round.Func_KillPlayer();
        Round.Func_KillPlayerRightAway();
        Round.Func_Win();
        Assert.Equal(5, Data.gameSave.m_WormSave[0].m_CurrentWormLoopIndex);
        Assert.True(Host.StepUntil(() => WinShown, 60));
        Assert.False(RevivalShown);
        Assert.False(LoseShown);
    }

    [Fact]
    public void A_win_on_the_last_loop_keeps_the_last_loop()
    {
        // One more would be LoopCount, which is no valid loop index, so the win has to leave the
        // value alone.
        Data.gameSave.m_WormSave[1].m_CurrentWormLoopIndex = WormLevels.LoopCount - 1;
        StartWorm(Difficulty.normal);
        Round.Func_Win();
        Assert.Equal(WormLevels.LoopCount - 1, Data.gameSave.m_WormSave[1].m_CurrentWormLoopIndex);
    }

    [Fact]
    public void The_first_catch_offers_a_revival_that_puts_both_back_and_the_second_only_loses()
    {
        StartAds();
        // The player stands still in a 60 s dark period while the worm moves at speed 4, so the
        // worm is what catches him.
        StartWorm(on: [1f], off: [60f], wormSpeed: 4f, kinds: [WormModuleType._1_MW_Straight, WormModuleType._1_MW_Straight]);
        WaitForPlay();
        Assert.True(Host.StepUntil(() => Round.m_IsDying, 60 * 15), "the worm never caught the player");
        Assert.True(Host.StepUntil(() => Round.m_GameState == WormGameState._4_Loose, 60));
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 2));
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
        // Between the loss and the revival, another catch or reaching the finish must not change
        // the result.
        Worm.Func_KillTest(Worm.m_TargetCenter!.GameObject, Player.controller!);
        Round.Func_Win();
        Assert.NotEqual(WormGameState._3_Win, Round.m_GameState);

        var diamonds = Data.gameSave.diamond;
        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        // The popup and the advert hold the game for a while. Time scale 1 with the popup gone
        // marks the point at which the revival has been granted.
        Assert.True(Host.StepUntil(() => Time.TimeScale == 1f && !RevivalShown, 60 * 60));
        // With the advertising service running, the revival also adds one diamond; the next test
        // shows that none is added without it.
        Assert.Equal(diamonds + 1, Data.gameSave.diamond);
        var checkpoints = Round.m_WormCheckPointManager!;
        Assert.True(Vector3.Distance(checkpoints.Func_GetCheckPointPlayer(), Player.Transform.Position) < 0.5f);
        // The course runs along positive Z, so the revived player has to look down it.
        Assert.True(Player.m_CameraTrans!.Forward.Z > 0.9f, $"the revived player looks along {Player.m_CameraTrans.Forward}");
        Assert.True(Host.StepUntil(() => !Player.m_StopUpdate, 60));
        Assert.False(Round.m_IsDying);

        // The worm must set off again by itself after the revival. This second catch goes straight
        // to the lose popup, and the death count rises to 2.
        Assert.True(Host.StepUntil(() => Round.m_IsDying, 60 * 15), "the worm did not chase again");
        Assert.True(Host.StepUntil(() => LoseShown, 60 * 3));
        Assert.False(RevivalShown);
        Assert.Equal(2, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
    }

    [Fact]
    public void Without_the_advertising_service_the_revival_is_granted_at_once_and_adds_no_diamond()
    {
        StartWorm(kinds: [WormModuleType._1_MW_Straight]);
        WaitForPlay();
        Round.Func_KillPlayer();
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 3));
        var diamonds = Data.gameSave.diamond;
        // Nothing is stepped after this call, so the popup, the time scale and the round must all
        // be put right within the call itself.
        Ui.Func_BtnRevival();
        Assert.False(RevivalShown);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(diamonds, Data.gameSave.diamond);
        Assert.False(Round.m_IsDying);
    }

    [Fact]
    public void A_death_records_the_current_checkpoint_as_its_label()
    {
        StartAds();
        StartWorm(kinds: [WormModuleType._1_MW_Straight, WormModuleType._1_MW_Straight, WormModuleType._1_MW_Straight]);
        WaitForPlay();
        // The index is set by hand instead of walking there. Three modules give checkpoints 0 to
        // 4, so 3 is valid, and the death event must carry it as "_3".
        Round.m_WormCheckPointManager!.m_CurrenIndexCheckPoint = 3;
        Round.Func_KillPlayer();
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 3));
        Assert.Contains(Events, e => e.StartsWith("Level_Die", StringComparison.Ordinal) && e.Contains("_3", StringComparison.Ordinal));
    }

    [Fact]
    public void The_revival_puts_the_worm_its_revival_distance_of_checkpoints_behind_the_player()
    {
        StartWorm(kinds: [WormModuleType._1_MW_Straight, WormModuleType._1_MW_Straight, WormModuleType._1_MW_Straight]);
        var checkpoints = Round.m_WormCheckPointManager!;
        // The worm's checkpoint is the current index minus this distance, kept at 0 or above: 1 -
        // 3 gives 0, and 4 - 1 further down gives 3.
        Round.m_DistanceEnemyRevival = 3;
        checkpoints.m_CurrenIndexCheckPoint = 1;
        Assert.Equal(checkpoints.m_WormCheckPointController[0].m_PosSpawn!.Position, checkpoints.Func_GetCheckPointEnemy());
        checkpoints.m_CurrenIndexCheckPoint = 4;
        Round.m_DistanceEnemyRevival = 1;
        Assert.Equal(checkpoints.m_WormCheckPointController[3].m_PosSpawn!.Position, checkpoints.Func_GetCheckPointEnemy());
        checkpoints.m_CurrenIndexCheckPoint = 0;
        Assert.Equal(checkpoints.m_WormCheckPointController[0].m_PosSpawn!.Position, checkpoints.Func_GetCheckPointPlayer());
        // With the player at checkpoint 0 there is nothing behind him to use, so the worm goes
        // back to its own starting place instead of sharing the player's spawn point.
        Assert.Equal(WormScene.WormStart, checkpoints.Func_GetCheckPointEnemy());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_module_shows_its_gem_offer_only_when_its_loop_entry_allows_it(bool allowed, bool shown)
    {
        StartWorm(kinds: [WormModuleType._1_MW_Straight]);
        var module = Module(WormModuleType._1_MW_Straight);
        var offer = module.m_GemOffer!;
        // The save has its own say over gem offers. It is checked first, so that a hidden offer
        // can only be due to the loop entry.
        Assert.True(Data.GetBoolCanShowOfferGem());
        module.Func_Init(Round, allowed);
        Assert.Equal(shown, offer.GameObject.ActiveSelf);
        if (!offer.GameObject.ActiveSelf)
            return;
        WaitForPlay();
        FaceCourse();
        // The player is set down 1.5 units before the offer and runs into it, which opens the
        // offer window and takes the offer off the course.
        Put(offer.Transform.Position.WithY(0.05f) - new Vector3(0f, 0f, 1.5f));
        Run(0.5f);
        Assert.True(Ui.m_GemOfferUI!.ActiveSelf);
        Assert.False(offer.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_worm_is_let_loose_when_the_gate_opens_and_not_during_the_tutorial()
    {
        StartWorm(kinds: [WormModuleType._1_MW_Straight]);
        var gate = Round.m_LockDoorNetController!;
        Assert.False(Worm.m_Agent!.Enabled && Worm.m_EnemyTail!.m_TailRoutine != null);
        Assert.True(Host.StepUntil(() => Worm.m_EnemyTail!.m_TailRoutine != null, 60 * 3));
        // The tail starts only once the gate has reached its open position, so the worm cannot set
        // off through a closed gate.
        Assert.Equal(gate.m_PosOpen!.Position, gate.Transform.Position);
        Worm.Func_DisableAgent();
        Worm.m_EnemyTail!.Func_StopTail();
        Round.m_GameState = WormGameState._2_Tutorial;
        // Func_StartWorm is attached here, so that finishing the door is certain to reach it. The
        // tail staying still is then due to the tutorial state and not to a missing handler.
        gate.Event_Opened += Round.Func_StartWorm;
        gate.Func_FinishOpenDoor();
        Assert.Null(Worm.m_EnemyTail.m_TailRoutine);
    }
}
