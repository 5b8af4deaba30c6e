/*
 * Plays long-legs rounds into a loss and checks what a paid and a failed revival leave behind:
 * where the player and the monster stand, the round state, the diamonds and the popups. The round
 * tests start the ads before the scene, wait for the player's control, call Func_Lose and press
 * the popup's revival button, through PayRevival where the advertisement is to pay. The last test
 * needs no round. It builds a checkpoint manager by hand to pin down how checkpoints are ordered,
 * numbered and looked up.
 */
namespace MonsterChase.Game.Tests.LongLegs;

public sealed class LongLegsRevivalTests : LongLegsTest
{
    /// <summary>
    /// Expects the round to be lost already, since it first waits for the popup to open. A time
    /// scale of 1 alone would not prove payment, because a failed advertisement restores it too.
    /// The popup must be hidden in the same step.
    /// </summary>
    private void PayRevival()
    {
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 2));
        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        Assert.True(Host.StepUntil(() => Time.TimeScale == 1f && !RevivalShown, 60 * 60), "the revival never paid");
    }

    [Fact]
    public void A_paid_revival_puts_the_player_at_the_last_checkpoint_facing_its_way_the_monster_one_back_and_a_second_loss_offers_none()
    {
        StartAds();
        StartLongLegs(Difficulty.easy, GloamModuleType._3_ModuleMazeNormal, GloamModuleType._1_ModuleV);
        WaitForPlay();
        Monster.Func_SetSpeed(0f);
        // The begin module's checkpoint has number 0, so the maze is 1 and the V module 2. Each
        // move is followed by some steps so that the volumes notice the arrival before the player
        // is moved on.
        Put(At(GloamModuleType._3_ModuleMazeNormal, 0f, 0.05f, 1.5f));
        Host.StepSeconds(0.2f);
        Put(At(GloamModuleType._1_ModuleV, 0f, 0.05f, 1.5f));
        Host.StepSeconds(0.2f);
        Assert.Equal(2, Round.m_CheckPointIndex);
        // Entered once: walking back through an earlier checkpoint does not move the revival point back.
        Put(At(GloamModuleType._3_ModuleMazeNormal, 0f, 0.05f, 1.5f));
        Host.StepSeconds(0.2f);
        Assert.Equal(2, Round.m_CheckPointIndex);
        // A module turned on the course: the revived player must face the spawn's way in the world.
        Module(GloamModuleType._1_ModuleV).Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        // Marked as already fired, so that finding them all false later proves that the revival
        // reset them.
        foreach (var pipe in Round.m_TriggerEnemyInPipe)
            pipe.m_DoOne = true;
        var diamonds = Data.gameSave.diamond;

        Round.Func_Lose();
        PayRevival();
        Assert.Equal(diamonds + 1, Data.gameSave.diamond);
        // Read after the module was turned, so the expected rotation includes the 90 degrees in
        // the world.
        var spawn = Module(GloamModuleType._1_ModuleV).m_CheckPoint!.m_SpawnPos!;
        Assert.True(Vector3.Distance(spawn.Position, Player.Transform.Position) < 0.2f);
        Assert.True(Quaternion.Angle(spawn.Rotation, Player.Transform.Rotation) < 1f);
        // The player revives at checkpoint 2 and the monster at 2 - 1 = 1, the maze. Heights are
        // flattened because the two need not share one.
        var back = Module(GloamModuleType._3_ModuleMazeNormal).m_CheckPoint!.m_SpawnPos!.Position;
        Assert.True(Vector3.Distance(back.WithY(0f), Monster.Transform.Position.WithY(0f)) < 0.5f);
        Assert.True(Monster.m_CanChasing);
        Assert.All(Round.m_TriggerEnemyInPipe, p => Assert.False(p.m_DoOne));
        Assert.Equal(GloamRoundState._0_Playing, Round.m_RoundState);
        // Control may return some steps after the popup closes, so it is waited for rather than
        // asserted at once.
        Assert.True(Host.StepUntil(() => !Player.m_StopUpdate, 60), "the control did not come back");

        // The one revival is spent, so this loss must go straight to the lose popup. Both losses
        // count as deaths, hence 2 in the slot for easy.
        Round.Func_Lose();
        Assert.True(Host.StepUntil(() => LoseShown, 60 * 2), "the second loss showed no lose popup");
        Assert.False(RevivalShown);
        Assert.Equal(2, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
    }

    [Fact]
    public void A_revival_before_any_checkpoint_puts_the_player_at_the_first_module_and_the_monster_at_the_start()
    {
        StartAds();
        StartLongLegs(Difficulty.easy, GloamModuleType._3_ModuleMazeNormal);
        WaitForPlay();
        Round.Func_Lose();
        PayRevival();
        // No checkpoint was entered, yet the revival counts from number 1: the player goes to the
        // first placed module and the monster to number 0, the begin module.
        Assert.Equal(1, Round.m_CheckPointIndex);
        Assert.True(Vector3.Distance(Module(GloamModuleType._3_ModuleMazeNormal).m_CheckPoint!.m_SpawnPos!.Position, Player.Transform.Position) < 0.2f);
        var start = Loader.m_ModuleBegin!.m_CheckPoint!.m_SpawnPos!.Position;
        Assert.True(Vector3.Distance(start.WithY(0f), Monster.Transform.Position.WithY(0f)) < 0.5f);
    }

    [Fact]
    public void A_failed_revival_advertisement_restores_the_speed_and_keeps_the_popup()
    {
        StartAds(AdFailureMode.NoFill);
        StartLongLegs(Difficulty.easy, GloamModuleType._3_ModuleMazeNormal);
        WaitForPlay();
        Round.Func_Lose();
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 2));
        // Taken with the popup already open, so an unchanged count shows that the failed
        // advertisement paid nothing.
        var diamonds = Data.gameSave.diamond;
        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        Assert.True(Host.StepUntil(() => Time.TimeScale == 1f, 60 * 60));
        Assert.True(RevivalShown);
        Assert.Equal(GloamRoundState._1_Lost, Round.m_RoundState);
        Assert.Equal(diamonds, Data.gameSave.diamond);
    }

    [Fact]
    public void A_checkpoint_goes_before_the_end_one_into_a_list_that_may_start_empty_and_an_unknown_number_gives_the_first()
    {
        var manager = new GameObject("CheckPoints").AddComponent<S_CheckPointManager>();
        // Starts from null rather than an empty list, so the first Func_AddCheckPoint has to
        // create the list itself.
        manager.m_CheckPoint = null;
        S_CheckPointGloam Point(string name)
        {
            var point = new GameObject(name).AddComponent<S_CheckPointGloam>();
            point.m_SpawnPos = new GameObject(name + "Spawn").Transform;
            return point;
        }
        var end = Point("End");
        manager.Func_AddCheckPoint(end);
        Assert.Same(end, manager.m_CheckPoint![0]);
        var start = Point("Start");
        // Placed directly at the front, which gives the begin and end pair that later additions
        // must land between.
        manager.m_CheckPoint.Insert(0, start);
        var c1 = Point("C1");
        var c2 = Point("C2");
        manager.Func_AddCheckPoint(c1);
        manager.Func_AddCheckPoint(c2);
        Assert.Equal([start, c1, c2, end], manager.m_CheckPoint);
        // The end point was added first but must now carry 3, so numbers follow the place in the
        // list and not the order of adding.
        Assert.Equal([0, 1, 2, 3], manager.m_CheckPoint.Select(c => c.m_CheckPointID));
        Assert.Same(c2.m_SpawnPos, manager.Func_GetCheckPoint(2));
        // Number 9 lies outside 0 to 3 and falls back to the first spawn. With no checkpoints at
        // all there is no first one, and the result is null.
        Assert.Same(start.m_SpawnPos, manager.Func_GetCheckPoint(9));
        Assert.Null(new GameObject("Empty").AddComponent<S_CheckPointManager>().Func_GetCheckPoint(1));
    }
}
