/*
 * Checks a long-legs round from loading to winning: which loop is picked and saved, how its
 * modules, checkpoints and walking surface are laid out, and how reaching the finish ends the
 * round. The scene is built with chosen loops, the loader then places them, and the tests read the
 * result from the loader, the round and the save.
 */
namespace MonsterChase.Game.Tests.LongLegs;

public sealed class LongLegsRoundTests : LongLegsTest
{
    /// <summary>
    /// A win stores the saved index plus one, held at the last loop: -1 gives 0, 5 gives 6, and 2
    /// stays 2 where three loops exist. The third case plays the chosen loop 1 but still advances
    /// the saved 5. In the fourth the choice 9 is past the end, and loop 2 is played.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.normal, -1, -1, 0, 0)]
    [InlineData(Difficulty.hard, 2, -1, 2, 2)]
    [InlineData(Difficulty.easy, 5, 1, 1, 6)]
    [InlineData(Difficulty.crazy, 1, 9, 2, 2)]
    public void The_loop_follows_the_saved_one_or_the_home_choice_and_a_win_advances_the_saved_one(Difficulty difficulty, int saved, int chosen, int played, int stored)
    {
        var d = (int)difficulty;
        Data.gameSave.m_GloamSave[d].m_CurrentGloamLoopIndex = saved;
        Game.levelChoose = chosen;
        // Hard and crazy keep three loops here, the others the full list.
        StartLongLegs(difficulty, loader =>
        {
            // Cutting to three loops makes 2 the last index, which the hard and crazy cases rely
            // on.
            foreach (var entry in loader.m_GameGloamDifficult.Where(e => e.m_DifficultLevel >= MiniGameDifficulty._2_Hard))
                entry.m_GameGloamDiff!.m_GloamModule = entry.m_GameGloamDiff.m_GloamModule[..3];
        });
        Assert.Equal(played, Loader.m_CurrentLoopIndex);
        Assert.Equal(Loader.m_GameGloamDifficult[d].m_GameGloamDiff!.m_GloamModule[played].m_GloamSpeed, Monster.m_DefaultSpeed);
        Round.Func_Win();
        Assert.Equal(stored, Data.gameSave.m_GloamSave[d].m_CurrentGloamLoopIndex);
    }

    [Fact]
    public void A_loop_is_placed_module_by_module_with_its_checkpoints_in_order_and_the_monster_walks_the_new_course()
    {
        StartLongLegs(Difficulty.easy, GloamModuleType._1_ModuleV, GloamModuleType._3_ModuleMazeNormal, GloamModuleType._1_ModuleV);
        var placed = Loader.m_GloamModuleArray!;
        Assert.Equal([GloamModuleType._1_ModuleV, GloamModuleType._3_ModuleMazeNormal, GloamModuleType._1_ModuleV], placed.Select(m => m.m_GloamModuleType));
        // Each piece must start exactly where the previous one ends, from the begin module through
        // all three placed ones to the end module.
        Assert.Equal(Loader.m_ModuleBegin!.m_NextModulePos!.Position, placed[0].Transform.Position);
        Assert.Equal(placed[0].m_NextModulePos!.Position, placed[1].Transform.Position);
        Assert.Equal(placed[1].m_NextModulePos!.Position, placed[2].Transform.Position);
        Assert.Equal(placed[2].m_NextModulePos!.Position, Loader.m_ModuleEnd!.Transform.Position);
        var list = Round.m_CheckPointManager!.m_CheckPoint!;
        Assert.Equal([Loader.m_ModuleBegin.m_CheckPoint!, .. placed.Select(m => m.m_CheckPoint!), Loader.m_ModuleEnd.m_CheckPoint!], list);
        // Five checkpoints, one from the begin module, three from the placed ones and one from the
        // end, numbered by their place in the list.
        Assert.Equal([0, 1, 2, 3, 4], list.Select(c => c.m_CheckPointID));
        Assert.Equal(2, Round.m_TriggerEnemyInPipe.Count);

        // The surface was baked over the placed modules: across both gaps of a V module and through the maze.
        var finish = Loader.m_ModuleEnd.m_GloamWinController!.Transform.Position.WithY(0f);
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(LongLegsScene.MonsterStart, finish, NavMesh.AllAreas, path));
        // The status is checked as well because a path that stops short of the goal can still
        // count as found.
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
    }

    [Fact]
    public void Running_to_the_finish_wins_once_saves_the_loop_and_opens_the_win_popup()
    {
        StartLongLegs(Difficulty.easy, GloamModuleType._3_ModuleMazeNormal);
        WaitForPlay();
        // Starts inside the end module and aims 5 beyond the win volume, so the run passes through
        // it instead of stopping at its edge.
        Put(Loader.m_ModuleEnd!.Transform.Position + new Vector3(0f, 0.1f, 5f));
        Face(Loader.m_ModuleEnd.m_GloamWinController!.Transform.Position + new Vector3(0f, 0f, 5f));
        Run(1.5f);
        Assert.Equal(GloamRoundState._2_Won, Round.m_RoundState);
        Assert.Equal(0, Data.gameSave.m_GloamSave[0].m_CurrentGloamLoopIndex);
        Assert.False(Monster.m_CanChasing);
        // One result: a catch, a kill volume or a second finish changes nothing.
        Round.Func_Lose();
        Round.Func_Win();
        Assert.Equal(GloamRoundState._2_Won, Round.m_RoundState);
        Assert.Equal(0, Data.gameSave.m_GloamSave[0].m_CurrentGloamLoopIndex);
        // The popup opens some time after the state changes to won, so it is waited for.
        Assert.True(Host.StepUntil(() => WinShown, 60));
        Assert.False(RevivalShown);
    }
}
