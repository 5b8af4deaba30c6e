/*
 * Plays two registered demo scenes frame by frame on the headless host and follows the monster's
 * state as the player appears and hides. Each test registers and starts its scene, moves the
 * player into view by hand, then holds left shift to make the player invisible. The first test
 * compares state, chased target and cone colour at chosen moments, while the side-view one records
 * the state of each frame and compares the order. Held keys are let go in Dispose.
 */
using MonsterChase.Game.Vision;

namespace MonsterChase.Game.Tests.Vision;

/// <summary>The two sample scenes played headless: the monster sees the player, chases, loses it and goes back.</summary>
public sealed class DemoSceneTests : VisionTest
{
    [Fact]
    public void Yard_monster_sees_chases_and_loses_the_player()
    {
        SceneRegistry.Register(VisionDemoScene.Name, VisionDemoScene.Build);
        Host.Start(VisionDemoScene.Name);
        Host.Step(10);
        var vision = EnemyVision.GetAll().Single();
        var chaser = vision.GetComponent<DemoChaser>()!;
        var player = VisionTarget.target_list.Single();
        var cone = vision.vision_cone!;
        Assert.Equal(ThemePalette.VisionIdle, cone.cone_renderer!.SharedMaterial!.Color);

        // Three units straight ahead of the monster, so the sighting does not depend on where the
        // scene put the player.
        Place(player, vision.Transform.Position + (vision.Transform.Forward * 3f));
        Assert.True(Host.StepUntil(() => vision.enemy!.IsRunning(), 10));
        Host.Step();
        Assert.Same(player, chaser.Chased);
        Assert.Equal(ThemePalette.VisionChase, cone.cone_renderer.SharedMaterial!.Color);

        InputSimulator.Press(KeyCode.LeftShift);
        // The extra 0.2 s carries the run past the enemy's memory, during which it could still be
        // chasing the hidden player.
        Host.StepSeconds(vision.enemy!.memory_duration + 0.2f);
        Assert.False(player.visible);
        Assert.Null(chaser.Chased);
        Assert.Equal(EnemyState.Patrol, vision.enemy.GetState());
        Assert.Equal(ThemePalette.VisionIdle, cone.cone_renderer.SharedMaterial!.Color);
    }

    [Fact]
    public void Side_view_monster_goes_through_alert_chase_lost_and_confused()
    {
        SceneRegistry.Register(VisionDemo2DScene.Name, VisionDemo2DScene.Build);
        Host.Start(VisionDemo2DScene.Name);
        var vision = EnemyVision2D.GetAll().Single();
        var player = VisionTarget.target_list.Single();
        var states = new List<EnemyState>();
        var detected = new List<int>();
        vision.onDetectTarget.AddListener((_, code) => detected.Add(code));
        Host.Step(30);
        Assert.Equal(EnemyState.Patrol, vision.enemy!.GetState());

        var eye = vision.GetEye();
        Place(player, new Vector3(eye.X + (5f * vision.GetFacing().X), 0.9f, 0f));
        Record(states, vision, 90);
        // Distinct would hide a return to an earlier state, which is why the longer recording
        // below goes through Runs instead.
        Assert.Equal([EnemyState.Patrol, EnemyState.Alert, EnemyState.Chase], states.Distinct());
        Assert.Equal(SeenDistance.Far, detected[0]);

        InputSimulator.Press(KeyCode.LeftShift);
        Record(states, vision, 60 * 12);
        Assert.False(player.visible);
        Assert.Equal([EnemyState.Patrol, EnemyState.Alert, EnemyState.Chase, EnemyState.Confused, EnemyState.Patrol], Runs(states));
    }

    public override void Dispose()
    {
        // Left shift is still pressed when a test ends or fails halfway, so it is released before
        // the host is torn down.
        InputSimulator.ReleaseAll();
        base.Dispose();
    }

    private static void Place(VisionTarget target, Vector3 at)
    {
        target.Transform.Position = at;
        // Moving a transform by hand does not by itself update the colliders that sight rays hit,
        // so they are synced at once.
        Physics.SyncTransforms();
    }

    private void Record(List<EnemyState> states, EnemyVision2D vision, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            states.Add(vision.enemy!.GetState());
        }
    }

    /// <summary>
    /// Keeps a state only where it differs from the frame before: Patrol, Patrol, Alert, Patrol
    /// becomes Patrol, Alert, Patrol. The later Patrol survives, unlike with Distinct.
    /// </summary>
    private static List<EnemyState> Runs(List<EnemyState> states) =>
        [.. states.Where((s, i) => i == 0 || states[i - 1] != s)];
}
