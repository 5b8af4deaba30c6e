namespace MonsterChase.Game.Tests;

public sealed class ChaseEndZoneTests : ChaseLevelTest
{
    /// <summary>A scene level needing two items, current, with its end zone 10 units from the player.</summary>
    private static Vector3 AddSceneLevel()
    {
        var level = new GameObject("Scene level").AddComponent<LevelController>();
        level.countItemNextLevel = 2;
        var exit = new GameObject("EndZone");
        exit.Transform.Position = Player.Transform.Position + new Vector3(10f, 0f, 0f);
        exit.AddComponent<BoxCollider>().IsTrigger = true;
        exit.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        exit.AddComponent<CheckNextLevel>();
        level.PosEndLevel = exit.Transform;
        Manager.levelManager!.levels.Add(level);
        return exit.Transform.Position;
    }

    [Fact]
    public void Too_few_items_at_the_exit_bring_the_hint_arrow_two_seconds_later()
    {
        StartChase();
        var exit = AddSceneLevel();
        Player.ArrowTut!.SetActive(false);
        Player.CountCurrentItem = 1;

        MoveTo(Player, exit);
        Host.StepSeconds(LevelController.TutArrowDelay - 0.2f);
        Assert.False(Player.ArrowTut.ActiveSelf);
        Host.StepSeconds(0.3f);

        Assert.True(Player.ArrowTut.ActiveSelf);
        Assert.Equal(1, Player.CountCurrentItem);
    }

    [Fact]
    public void Enough_items_at_the_exit_finish_the_scene_level()
    {
        StartChase();
        var exit = AddSceneLevel();
        Player.CountCurrentItem = 2;

        MoveTo(Player, exit);

        Assert.Equal(0, Player.CountCurrentItem);
        Assert.False(Player.ArrowTut!.ActiveSelf);
        Assert.False(Player.CurrentModelPlayer()!.ActiveSelf);
    }
}
