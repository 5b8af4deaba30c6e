/*
 * Plays whole rounds of the bird chase and checks how they end: a win at the finish, a catch, a
 * fall, and the revival that may follow. StartBird must come first, since Round, Player and Bird
 * are looked up in the loaded scene, and WaitForPlay is needed before the player can move. The
 * round's state decides the outcome, while the save shows what was kept: the index of the last
 * loop won and the number of deaths. Some tests drive the player by key, others place it with Put
 * or call the round directly.
 */
namespace MonsterChase.Game.Tests.Bird;

public sealed class BirdRoundTests : BirdChaseTest
{
    [Fact]
    public void Running_the_course_to_the_finish_wins_saves_the_loop_and_opens_the_win_popup()
    {
        StartBird(Difficulty.easy, TrilloBirdModuleType._0_, TrilloBirdModuleType._4_);
        // The course has one module per requested kind, and the end piece sits where the last
        // module says the next would go.
        Assert.Equal(2, Round.m_TrilloModuleArray!.Count);
        Assert.Equal(Round.m_TrilloModuleArray[1].m_NextModulePos!.Position, Round.m_ModuleEnd!.Transform.Position);
        WaitForPlay();
        InputSimulator.Press(KeyCode.W);
        // Stops at the gem offer or at the end of the round, whichever comes first; the next
        // assertion tells them apart.
        Assert.True(Host.StepUntil(() => Ui.m_GemOfferUI!.ActiveSelf || Round.m_GameState != TrilloBirdGameState._0_Playing, 60 * 10));
        Assert.True(Ui.m_GemOfferUI!.ActiveSelf, "the runway's gem offer did not open");
        // Closes the offer by hand. The forward key is still held, so the run goes on to the
        // finish.
        Ui.m_GemOfferUI.GetComponent<PopUpOfferDiamond>()!.UnPause();
        Ui.m_GemOfferUI.SetActive(false);
        Assert.True(Host.StepUntil(() => Round.m_GameState != TrilloBirdGameState._0_Playing, 60 * 15));
        InputSimulator.Release(KeyCode.W);
        Assert.Equal(TrilloBirdGameState._3_Winning, Round.m_GameState);
        // The first loop won is stored as index 0; a save without a win holds -1.
        Assert.Equal(0, Data.gameSave.m_TrilloSave[0].m_CurrentTrilloBirdLoopIndex);
        // Brackets the delay of the win popup: still hidden 0.4 seconds after the win, shown by
        // 0.6.
        Host.StepSeconds(0.4f);
        Assert.False(WinShown);
        Host.StepSeconds(0.2f);
        Assert.True(WinShown);
        Assert.NotEqual(TrilloBirdEnemyState._0_Chase, Bird.m_EnemyState);
    }

    [Fact]
    public void A_player_who_stands_still_is_caught_once_and_every_catch_offers_a_revival_that_puts_both_back()
    {
        StartAds();
        StartBird(Difficulty.easy, TrilloBirdModuleType._0_);
        WaitForPlay();
        Assert.True(Host.StepUntil(() => Round.m_GameState == TrilloBirdGameState._2_Losing, 60 * 15), "the bird never caught the player");
        Assert.True(Bird.m_HasCaught);
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 2));
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
        var diamonds = Data.gameSave.diamond;
        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        // The advertisement plays out first; normal time and a closed popup mark the end of the
        // revival, which also adds one diamond.
        Assert.True(Host.StepUntil(() => Time.TimeScale == 1f && !RevivalShown, 60 * 60));
        Assert.Equal(diamonds + 1, Data.gameSave.diamond);
        // The player must come back at the checkpoint with index 1.
        var spawn = Round.m_CheckPointManager!.m_CheckPoints[1].m_PosSpawn!.Position;
        Assert.True(Vector3.Distance(spawn, Player.Transform.Position) < 0.5f);
        Assert.True(Host.StepUntil(() => Round.m_GameState == TrilloBirdGameState._0_Playing, 60));
        // A second catch shows that the revival put the bird back to chasing, and the popup must
        // open again.
        Assert.True(Host.StepUntil(() => Round.m_GameState == TrilloBirdGameState._2_Losing, 60 * 15), "the bird did not chase again");
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 2));
    }

    [Fact]
    public void Falling_into_a_gap_loses_and_a_catch_after_it_changes_nothing()
    {
        StartBird(Difficulty.easy, TrilloBirdModuleType._2_);
        WaitForPlay();
        Put(Module(TrilloBirdModuleType._2_).Transform.Position + new Vector3(2.5f, 0.1f, 8f));
        Assert.True(Host.StepUntil(() => Round.m_GameState == TrilloBirdGameState._2_Losing, 60 * 3));
        // The first outcome stands: a further loss and even a win are ignored, so the state stays
        // losing, one death is counted and the stored loop stays at -1.
        Round.Func_Loose();
        Round.Func_Win();
        Assert.Equal(TrilloBirdGameState._2_Losing, Round.m_GameState);
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 2));
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
        Assert.Equal(-1, Data.gameSave.m_TrilloSave[0].m_CurrentTrilloBirdLoopIndex);
    }

    [Fact]
    public void The_player_rides_a_platform_it_stands_on_and_lets_go_when_it_steps_off()
    {
        StartBird(Difficulty.easy, TrilloBirdModuleType._2_);
        WaitForPlay();
        var platform = Module(TrilloBirdModuleType._2_).m_MoveController![0];
        Host.StepSeconds(0.5f);
        Put(platform.Transform.Position + new Vector3(0f, 0.3f, 0f));
        Host.StepSeconds(0.3f);
        // Standing on the platform makes it the player's parent, which is what carries the player
        // along.
        Assert.Same(platform.Transform, Player.Transform.Parent);
        var before = Player.Transform.Position.Z;
        Host.StepSeconds(0.8f);
        Assert.Equal(TrilloBirdGameState._0_Playing, Round.m_GameState);
        Assert.True(MathF.Abs(Player.Transform.Position.Z - before) > 0.5f, "the player did not move with the platform");
        // Heights are flattened out, so only sideways drift from the platform counts.
        Assert.True(Vector3.Distance(platform.Transform.Position.WithY(0f), Player.Transform.Position.WithY(0f)) < 0.3f);
        // Placed off the platform, the player must lose its parent, or it would go on moving with
        // it.
        Put(Module(TrilloBirdModuleType._2_).Transform.Position + new Vector3(0f, 0.1f, 14f));
        Host.StepSeconds(0.2f);
        Assert.Null(Player.Transform.Parent);
    }

    [Fact]
    public void A_win_on_the_last_loop_stores_the_last_loop_and_the_home_level_choice_is_not_used()
    {
        // A round starts at the stored loop plus one, held at the last loop: a stored 3 starts
        // loop 4, while a stored last index starts that same loop again. levelChoose is set to 2
        // to show that it has no say.
        Data.gameSave.m_TrilloSave[1].m_CurrentTrilloBirdLoopIndex = BirdChaseLevels.LoopCount - 1;
        Game.levelChoose = 2;
        StartBird(Difficulty.normal);
        Assert.Equal(BirdChaseLevels.LoopCount - 1, Round.m_CurrentLoopIndex);
        Round.Func_Win();
        Assert.Equal(BirdChaseLevels.LoopCount - 1, Data.gameSave.m_TrilloSave[1].m_CurrentTrilloBirdLoopIndex);
        Data.gameSave.m_TrilloSave[1].m_CurrentTrilloBirdLoopIndex = 3;
        StartBird(Difficulty.normal);
        Assert.Equal(4, Round.m_CurrentLoopIndex);
    }

    [Fact]
    public void A_failed_revival_advertisement_restores_the_speed_hides_the_waiting_overlay_and_keeps_the_popup()
    {
        // With no advertisement to show, the button must not revive: time runs normally again and
        // the overlay goes, but the round stays lost and the popup stays open for another choice.
        StartAds(AdFailureMode.NoFill);
        StartBird(Difficulty.easy, TrilloBirdModuleType._0_);
        WaitForPlay();
        Round.Func_Loose();
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 2));
        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        Assert.True(Host.StepUntil(() => Time.TimeScale == 1f, 60 * 60));
        Assert.False(Ui.m_LoadingAdsManager!.waitingAdsReward!.GameObject.ActiveSelf);
        Assert.True(RevivalShown);
        Assert.Equal(TrilloBirdGameState._2_Losing, Round.m_GameState);
    }
}
