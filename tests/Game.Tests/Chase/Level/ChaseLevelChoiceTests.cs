/*
 * Checks which level a start builds, from the chosen index or the saved one, and that its walking
 * surface joins the spawn point to the table. A level is built on demand, so the config list can
 * be asked afterwards which entries exist.
 */
namespace MonsterChase.Game.Tests;

public sealed class ChaseLevelChoiceTests : ChaseLevelTest
{
    /// <summary>
    /// The columns are chosen, saved and built. -1 falls back to the saved level; the last of
    /// twenty levels has index 19, so a chosen 25 and a saved 27 both end there.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(25, 0, 19)]
    [InlineData(-1, 0, 0)]
    [InlineData(-1, 7, 7)]
    [InlineData(-1, 27, 19)]
    public void The_chosen_or_saved_level_alone_is_built_and_an_index_past_the_list_is_clamped(int chosen, int saved, int built)
    {
        Data.Func_SetLevelMiniGameById(Data.gameSave.currentMiniGame, saved);

        StartChase(chosen);

        var config = Manager.levelManager!.modePrismoConfig!;
        Assert.Equal(config.levelEasy[built].Name + "(Clone)", Level.Name);
        Assert.Same(Manager.levelManager.Transform, Level.Transform.Parent);
        Assert.Equal([built], Enumerable.Range(0, config.levelEasy.Count).Where(config.levelEasy.IsBuilt));
    }

    [Theory]
    [InlineData(Difficulty.easy)]
    [InlineData(Difficulty.crazy)]
    public void Every_difficulty_plays_the_easy_list(Difficulty difficulty)
    {
        Game.typeLevelLoad = difficulty;

        StartChase(1);

        Assert.StartsWith(Manager.levelManager!.modePrismoConfig!.levelEasy[1].Name, Level.Name);
    }

    [Fact]
    public void The_level_is_baked_for_walking_from_the_spawn_point_to_the_table()
    {
        StartChase(2);

        var path = new NavMeshPath();
        // PathComplete is checked as well, since a path that stops short of the goal can also be
        // returned as found.
        Assert.True(NavMesh.CalculatePath(Level.PosSpawnPlayer!.Position, Table.posRed!.Position + (Vector3.Back * 3f), -1, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
    }
}
