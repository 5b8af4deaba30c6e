/*
 * Checks what a level does when the player reaches its exit, and which key its hint points to.
 * AddSceneLevel builds the level by hand and must run after StartChase, because it needs the
 * player's position and the manager's level list. The player's item count against
 * countItemNextLevel then decides between finishing the level and showing the hint arrow.
 */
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
        // A trigger lets the player enter the zone instead of being stopped by it.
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
        // Hidden first, so that seeing it later can only come from the visit to the exit.
        Player.ArrowTut!.SetActive(false);
        Player.CountCurrentItem = 1;

        MoveTo(Player, exit);
        // Looks 0.2 seconds before the delay ends, then 0.1 seconds after it.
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

        // Finishing uses up the items and hides the runner.
        Assert.Equal(0, Player.CountCurrentItem);
        Assert.False(Player.ArrowTut!.ActiveSelf);
        Assert.False(Player.CurrentModelPlayer()!.ActiveSelf);
    }

    [Theory]
    [InlineData(-3f, 0)]
    [InlineData(3f, 1)]
    [InlineData(0f, 0)]
    public void The_hint_target_is_the_nearer_of_the_first_two_keys_the_first_on_a_tie(float playerX, int expected)
    {
        StartChase();
        AddSceneLevel();
        Host.Step();
        var level = Manager.levelManager!.GetCurrenlevel()!;
        // The third key, at 0, shows that only the first two count: a player at 0 stands right on
        // it, yet the first key is chosen, as it ties with the second at 5 units.
        var keys = new[] { -5f, 5f, 0f }.Select(x =>
        {
            var key = new GameObject("Key");
            key.Transform.Position = new Vector3(x, 0f, 20f);
            return key;
        }).ToList();
        level.ListItemTmp.AddRange(keys);
        // Kinematic, so physics does not move the player from the spot the distances are measured
        // from.
        Player.GetComponent<Rigidbody>()!.IsKinematic = true;
        Player.Transform.Position = new Vector3(playerX, 0f, 20f);

        Assert.Same(keys[expected].Transform, level.ItemTaget());
    }
}
