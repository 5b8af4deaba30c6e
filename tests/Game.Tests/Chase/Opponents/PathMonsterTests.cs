/*
 * Follows the path monster from its waypoint loop through sighting, chase and catch to revive and
 * replay. Start builds a level with no rivals and this one monster, and the tests then either call
 * its entry points directly (EnemyFollow, EnemyCatchedPlayer, RevivalPlayer) or step the host
 * until the patrol, the view cone or contact does the work. Results are read from stateWumble,
 * targetPlayer, the monster's position, the player's state and the popups.
 */
namespace MonsterChase.Game.Tests;

public sealed class PathMonsterTests : OpponentTest
{
    private static readonly ChaseOpponents PathOnly = new() { Rivals = 0, PathMonster = true };

    /// <summary>
    /// Passes PathOnly in place of the table's plan, so the level index chooses the layout but not
    /// the opponents. One frame runs before the monster is handed out, and tests rely on finding it
    /// in the Run state.
    /// </summary>
    private WumbleController Start(int level = 7)
    {
        StartWith(level, PathOnly);
        var monster = PathMonster;
        Assert.True(monster != null, "the level has no path monster");
        Host.Step();
        return monster;
    }

    /// <summary>The player somewhere on open floor well away from the monster.</summary>
    private void PlayerAway(WumbleController monster, float distance)
    {
        var from = monster.Transform.Position;
        // The spawn point gives the direction. Clearing Y before normalising makes the distance
        // purely horizontal and puts the player at the monster's own height, which the ten metre
        // test depends on.
        var away = Level.PosSpawnPlayer!.Position - from;
        away.Y = 0f;
        Player.Transform.Position = from + (away.Normalized * distance);
    }

    [Fact]
    public void It_walks_its_waypoints_in_a_loop_landing_on_each()
    {
        var monster = Start();
        var path = monster.listPosMove;
        Assert.True(path.Count >= 2);
        // A sighting of an immortal player is ignored, so no chase can interrupt the patrol while
        // the waypoints are recorded.
        Player.statePlayer = PlayerState.immortal;
        var visited = new List<int>();
        Host.StepUntil(() =>
        {
            // An index is stored when it differs from the last one, so a long walk between two
            // points gives one entry. With 3 waypoints the run ends at 8 entries, which is 7 moves
            // and so more than two full loops.
            if (visited.Count == 0 || visited[^1] != monster.currentPos)
                visited.Add(monster.currentPos);
            return visited.Count > (2 * path.Count) + 1;
        }, 60 * 120);
        // Neighbouring entries must differ by one with wrap-around: with 3 waypoints, 2 is
        // followed by 0.
        for (var i = 1; i < visited.Count; i++)
            Assert.Equal((visited[i - 1] + 1) % path.Count, visited[i]);
        Assert.Equal(0f, monster.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_sighting_of_the_player_starts_the_chase_towards_the_ground_under_it_and_null_sends_it_back_to_its_path()
    {
        var monster = Start();
        PlayerAway(monster, 8f);
        // The player is lifted 3 above the monster's height, so a chase aimed at the player itself
        // would leave the ground; the height check after ten frames catches that. The starting
        // distance includes the lift: the root of 8² + 3², about 8.54.
        Player.Transform.Position += new Vector3(0f, 3f, 0f);
        var before = Vector3.Distance(monster.Transform.Position, Player.Transform.Position);

        monster.EnemyFollow(Player.GameObject);
        Assert.Equal(WumbleState.TargetPlayer, monster.stateWumble);
        Assert.Equal(Player.GameObject, monster.targetPlayer);
        // An object that is not the player must not replace the current target; null alone is the
        // signal to let go.
        monster.EnemyFollow(Level.GameObject);
        Assert.Equal(Player.GameObject, monster.targetPlayer);
        Host.Step(10);
        Assert.True(Vector3.Distance(monster.Transform.Position, Player.Transform.Position) < before);
        Assert.Equal(0f, monster.Transform.Position.Y, 3);

        monster.EnemyFollow(null);
        Assert.Equal(WumbleState.Run, monster.stateWumble);
        Assert.Null(monster.targetPlayer);
    }

    [Fact]
    public void Its_view_cone_hands_it_the_player_seen_in_front_and_not_one_behind_it()
    {
        var monster = Start();
        // Taken out of Run so that the patrol does not turn it: the facing is read once and serves
        // for both placements, 5 behind and 5 ahead.
        monster.stateWumble = WumbleState.Idle;
        var facing = monster.modelEnemy!.Transform.Forward;
        facing.Y = 0f;
        MoveTo(Player, monster.Transform.Position - (facing.Normalized * 5f) + new Vector3(0f, 0.05f, 0f));
        Host.StepSeconds(0.3f);
        Assert.Null(monster.targetPlayer);

        var ahead = monster.Transform.Position + (facing.Normalized * 5f);
        Player.Transform.Position = ahead + new Vector3(0f, 0.05f, 0f);
        Assert.True(Host.StepUntil(() => monster.targetPlayer != null, 30), "the cone never reported the player in front of it");
        Assert.Equal(WumbleState.TargetPlayer, monster.stateWumble);
    }

    [Theory]
    [InlineData(PlayerState.HideBox)]
    [InlineData(PlayerState.Death)]
    [InlineData(PlayerState.immortal)]
    public void A_sighting_of_a_player_that_cannot_be_targeted_changes_nothing(PlayerState state)
    {
        var monster = Start();
        Player.statePlayer = state;
        monster.EnemyFollow(Player.GameObject);
        Assert.Equal(WumbleState.Run, monster.stateWumble);
        Assert.Null(monster.targetPlayer);
    }

    [Theory]
    [InlineData(10.5f, true)]
    [InlineData(9.5f, false)]
    public void The_prismo_kind_gives_up_a_chase_beyond_ten_metres(float distance, bool givesUp)
    {
        var monster = Start();
        // With no speed the monster cannot close the gap, so the distance tested in the next frame
        // is the one PlayerAway set.
        monster.speedEnemy = 0f;
        PlayerAway(monster, distance);
        monster.EnemyFollow(Player.GameObject);
        Host.Step();
        Assert.Equal(givesUp, monster.targetPlayer == null);
        Assert.Equal(givesUp ? WumbleState.Run : WumbleState.TargetPlayer, monster.stateWumble);
    }

    [Fact]
    public void Seen_and_chased_the_player_is_caught_on_contact_and_the_lose_popup_opens_without_a_revive()
    {
        var monster = Start();
        PlayerAway(monster, 6f);
        monster.EnemyFollow(Player.GameObject);
        // Nothing calls the catch here: the chase has 300 frames to reach the player, and contact
        // must cause the death.
        Assert.True(Host.StepUntil(() => Player.statePlayer == PlayerState.Death, 60 * 5),
            $"the path monster never caught the player: it is at {monster.Transform.Position} {monster.stateWumble}, the player at {Player.Transform.Position}");
        // One frame after the death the popup must already be open, unlike the direct catch in the
        // next test, where it is still shut after 0.9 seconds.
        Host.Step();
        Assert.True(UIManager.instance!.LoseLevelePopUp!.ActiveSelf);
        Assert.False(UIManager.instance.RevivalPopUp!.ActiveSelf);
        Assert.True(Host.StepUntil(() => monster.stateWumble == WumbleState.Run, 60 * 3), "the monster did not walk on");
    }

    [Fact]
    public void A_catch_kills_the_player_and_opens_the_lose_popup_one_second_later()
    {
        var monster = Start();
        monster.EnemyCatchedPlayer();
        Assert.Equal(PlayerState.Death, Player.statePlayer);
        Assert.Equal(WumbleState.catchedPlayer, monster.stateWumble);
        Assert.False(monster.CheckAre!.ActiveSelf);
        // The two waits bracket the delay: closed at 0.9 seconds, open at 1.1.
        Host.StepSeconds(0.9f);
        Assert.False(UIManager.instance!.LoseLevelePopUp!.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.True(UIManager.instance.LoseLevelePopUp.ActiveSelf);
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(2, -1)]
    public void A_revive_puts_it_two_waypoints_back_or_on_its_start(int current, int expected)
    {
        var monster = Start();
        // Six points with distinct X values replace the level's own path, so the indices of both
        // cases exist whatever the layout, and a position identifies one waypoint.
        var points = Enumerable.Range(0, 6).Select(i => new GameObject($"W{i}").Transform).ToList();
        for (var i = 0; i < points.Count; i++)
            points[i].Position = new Vector3(i, 0f, 1f);
        monster.listPosMove = points;
        monster.currentPos = current;
        monster.RevivalPlayer();
        var want = expected < 0 ? monster.posMoveToStart!.Position : points[expected].Position;
        Assert.Equal(want, monster.Transform.Position);
        Assert.Equal(WumbleState.Run, monster.stateWumble);
    }

    [Fact]
    public void In_a_scene_level_the_players_death_stops_it_and_a_replay_walks_it_again_two_seconds_later()
    {
        var monster = Start();
        // CheckPlayerDie and AgainLevel work on the current level, so a LevelController holding
        // the monster is appended to the list and made current. Without that step neither call
        // would have this monster to stop or restart.
        var scene = monster.GameObject.AddComponent<LevelController>();
        scene.wumbleController = monster;
        Manager.levelManager!.levels.Add(scene);
        Manager.levelManager.currentLevel = Manager.levelManager.levels.Count - 1;

        Manager.CheckPlayerDie();
        Assert.Equal(WumbleState.catchedPlayer, monster.stateWumble);
        Manager.AgainLevel();
        Assert.Equal(WumbleState.Stop, monster.stateWumble);
        Assert.Equal(monster.posMoveToStart!.Position, monster.Transform.Position);
        Host.StepSeconds(WumbleController.RestartWait + 0.05f);
        Assert.Equal(WumbleState.Run, monster.stateWumble);
        Assert.True(monster.CheckAre!.ActiveSelf);
    }
}
