namespace MonsterChase.Game.Tests;

/// <summary>
/// Two behaviours aim the player's hint arrow (the rival manager and a scene level); the one that runs last in a
/// frame decides. The engine runs per-frame hooks in the order the behaviours were switched on, which for objects
/// never switched off is the order they were made.
/// </summary>
public sealed class HintWriterOrderTests : OpponentTest
{
    [Fact]
    public void The_rival_manager_aims_the_arrow_after_a_scene_level_made_before_it_and_the_order_holds_every_frame()
    {
        SceneRegistry.Register(ChaseScene.Name, () =>
        {
            // A scene level that wants its own key, far behind the player, fetched first.
            var scene = new GameObject("SceneLevel").AddComponent<LevelController>();
            scene.countItemNextLevel = 5;
            scene.ListItemTmp.Add(new GameObject("Key"));
            scene.ListItemTmp[0].Transform.Position = new Vector3(0f, 0f, -50f);
            ChaseScene.Build();
            EngineObject.FindObjectOfType<LevelManager>(true)!.levels.Add(scene);
        }, 2);
        StartWith(4, ChaseOpponents.None);
        WaitForItems();
        Assert.Equal(5, Manager.GetCountItemCurrentLevel());
        for (var frame = 0; frame < 30; frame++)
        {
            Host.Step();
            var arrow = Player.ArrowTut!.Transform;
            var nearest = Table.GetTargetItemAvaiable()!.Transform.Position;
            var toItem = new Vector3(nearest.X - arrow.Position.X, 0f, nearest.Z - arrow.Position.Z).Normalized;
            Assert.True(Vector3.Dot(arrow.Forward, toItem) > 0.99f, $"frame {frame}: the arrow points away from the nearest item");
        }
    }
}
