/*
 * Puts chosen monsters into a level, brings the player or a rival to them and follows their
 * states: walk or idle without a target, target while chasing, attack at the kill, then walk or
 * sleep again. Blue sleeps until a balloon wakes it, and purple changes spawn points instead of
 * walking and kills through a zone of its own. Only picks the monsters and leaves rivals out,
 * Approach brings the player into detection, and DeathsCounted reads the recorded calls. Waits are
 * built from the monsters' own delay constants plus a small margin.
 */
namespace MonsterChase.Game.Tests;

public sealed class MonsterTests : OpponentTest
{
    /// <summary>
    /// The player's state cannot tell one death from two, so deaths are counted from the recorded
    /// calls. The opening bracket in the prefix keeps longer call names from matching.
    /// </summary>
    private int DeathsCounted => Sink.Calls.Count(c => c.StartsWith("Level_Die(", StringComparison.Ordinal));

    /// <summary>
    /// Without arguments the list is empty and the level has no monsters.
    /// </summary>
    private static ChaseOpponents Only(params EnemyType[] kinds) => new() { Rivals = 0, Monsters = kinds };

    /// <summary>Puts the player a little way in front of the monster, inside its detection zone but out of reach.</summary>
    private void Approach(EnemyVer_Prismo monster, float distance = 3f)
    {
        // Takes the side facing the player's start place and drops the height, so the distance is
        // measured along the ground.
        var at = monster.Transform.Position;
        var toward = Level.PosSpawnPlayer!.Position - at;
        toward.Y = 0f;
        MoveTo(Player, at + (toward.Normalized * distance) + new Vector3(0f, 0.05f, 0f));
    }

    [Theory]
    [InlineData(EnemyType.green)]
    [InlineData(EnemyType.Orange)]
    public void A_walker_patrols_its_loop_detects_the_player_chases_and_kills_once_then_walks_on(EnemyType kind)
    {
        StartWith(3, Only(kind));
        var monster = Monster(kind);
        Host.Step();
        Assert.Equal(PrismoEnemyState.walk, monster.statePrismo);
        // The index becomes 1 once the first waypoint is reached, which shows that the patrol
        // moves on before the player disturbs it. The cap is 3600 frames.
        Assert.True(Host.StepUntil(() => monster.currentPosMove == 1, 60 * 60), "the monster never reached its first waypoint");

        Approach(monster);
        Assert.Equal(PrismoEnemyState.target, monster.statePrismo);
        Assert.Equal(Player.Transform, monster.TargetFollow);
        Assert.Equal(monster.walkSpeed * EnemyVer_Prismo.ChaseFactor, monster.navMesh!.Speed);
        Assert.True(Host.StepUntil(() => Player.statePlayer == PlayerState.Death, 60 * 10), "the chase never caught the player");
        Assert.Equal(PrismoEnemyState.attack, monster.statePrismo);

        // Half a second covers the end of the attack. The walker must then have dropped its target
        // and be able to attack again.
        Host.StepSeconds(0.5f);
        Assert.Equal(PrismoEnemyState.walk, monster.statePrismo);
        Assert.Null(monster.TargetFollow);
        Assert.True(monster.canAttack);
        Assert.Equal(1, DeathsCounted);
        Assert.True(Host.StepUntil(() => UIManager.instance!.RevivalPopUp!.ActiveSelf, 60), "no revive countdown");
    }

    [Fact]
    public void An_orange_monster_lays_its_path_as_dots_one_per_metre_from_each_waypoint_on()
    {
        StartWith(3, Only(EnemyType.Orange));
        var pool = ObjectPooling.instance!;
        Host.StepSeconds(DottedPath.OrangeDelay + 0.05f);
        var path = Monster(EnemyType.Orange).ListMoveEnemy!.PathMove;
        var expected = 0;
        // Each leg gives the whole part of its length plus one dot: a leg of 3.7 has dots at 0, 1,
        // 2 and 3, so 4. The loop stops at the last waypoint, so no leg back to the first is
        // counted.
        for (var i = 0; i + 1 < path.Count; i++)
            expected += (int)Vector3.Distance(path[i].Position, path[i + 1].Position) + 1;
        var dots = pool.ListLinePathToPool.Where(p => p.ActiveSelf).ToList();
        Assert.Equal(expected, dots.Count);
        Assert.Contains(dots, d => Vector3.Distance(d.Transform.Position, path[0].Position) < 0.001f);
    }

    [Fact]
    public void Dots_ten_metres_apart_give_eleven_pieces_and_zero_spacing_gives_none()
    {
        // No monsters are asked for, so no orange path adds dots to the pool being counted.
        StartWith(3, Only());
        var a = new GameObject("A").Transform;
        var b = new GameObject("B").Transform;
        b.Position = new Vector3(10f, 0f, 0f);
        var pool = ObjectPooling.instance!;
        // Zero spacing is tried first, while the pool has no active dots; after the second drawing
        // a count of 0 would prove nothing.
        DottedPath.Draw([a, b], 0f);
        Assert.Equal(0, pool.ListLinePathToPool.Count(p => p.ActiveSelf));
        DottedPath.Draw([a, b], 1f);
        var dots = pool.ListLinePathToPool.Where(p => p.ActiveSelf).Select(p => p.Transform.Position.X).ToList();
        // Both ends get a dot: 0, 1 and so on up to 10 make 11.
        Assert.Equal(11, dots.Count);
        Assert.Equal(0f, dots.Min(), 3);
        Assert.Equal(10f, dots.Max(), 3);
    }

    [Fact]
    public void A_blue_monster_sleeps_wakes_by_a_balloon_chases_kills_and_is_asleep_again_one_and_a_half_seconds_later()
    {
        StartWith(3, Only(EnemyType.blue));
        var blue = Monster(EnemyType.blue);
        Host.Step(2);
        Assert.Equal(PrismoEnemyState.idle, blue.statePrismo);
        Assert.True(blue.effectSleepBlue!.ActiveSelf);
        var start = blue.Transform.Position;
        Host.StepSeconds(2f);
        Assert.True(Vector3.Distance(start, blue.Transform.Position) < 0.1f, "a sleeping blue monster moved");

        var balloon = Level.GetComponentInChildren<BallonBlueController>()!;
        // Standing on the balloon is enough to set it off: the balloon goes, the player is marked
        // and the monster starts to chase.
        MoveTo(Player, balloon.Transform.Position + new Vector3(0f, 0.05f, 0f));
        Assert.False(balloon.GameObject.ActiveSelf);
        Assert.True(Player.touchBallon);
        Assert.False(blue.effectSleepBlue.ActiveSelf);
        Assert.Equal(PrismoEnemyState.target, blue.statePrismo);
        Assert.Equal(blue.walkSpeed * EnemyVer_Prismo.ChaseFactor, blue.navMesh!.Speed);

        Assert.True(Host.StepUntil(() => Player.statePlayer == PlayerState.Death, 60 * 10),
            $"the blue monster never caught the player: it is at {blue.Transform.Position} {blue.statePrismo}, the player at {Player.Transform.Position}, remaining {blue.navMesh.RemainingDistance}");
        // The extra 0.2 s and 0.05 s put the check just after BlueSleepDelay has run out, counted
        // from the end of the kill.
        Host.StepSeconds(0.2f + EnemyVer_Prismo.BlueSleepDelay + 0.05f);
        Assert.Equal(PrismoEnemyState.idle, blue.statePrismo);
        Assert.True(blue.effectSleepBlue.ActiveSelf);
        Assert.Null(blue.TargetFollow);
        Assert.Equal(1, DeathsCounted);
    }

    [Fact]
    public void A_blue_monster_that_killed_a_rival_it_chased_keeps_its_attack_off()
    {
        StartWith(3, new() { Rivals = 1, Monsters = [EnemyType.green] });
        var monster = Monster(EnemyType.green);
        // The monster is built as green and retyped afterwards, so the attack code sees a blue one
        // that did not start out asleep.
        monster.typeEnenmy = EnemyType.blue;
        var rival = Rivals[0];
        // The rival is made the target first, since the test is about a monster that kills what it
        // was chasing. AttackAI is then called directly, without waiting for contact.
        monster.SetEnemyTarget(rival.Transform);
        monster.AttackAI(rival.GameObject);
        Host.StepSeconds(EnemyVer_Prismo.RivalAttackWait + 0.25f);
        Assert.False(rival.GameObject.ActiveSelf);
        // This is where blue differs from the walkers, whose attack is on again after a kill.
        Assert.False(monster.canAttack);
        Assert.Null(monster.TargetFollow);
    }

    [Fact]
    public void A_purple_monster_grows_shrinks_vanishes_and_reappears_at_a_spawn_point_and_never_walks()
    {
        // The spawn points are drawn at random; a fixed seed makes each run draw the same ones,
        // which the count of places at the end relies on.
        Random.InitState(5);
        StartWith(3, Only(EnemyType.Purple));
        var purple = Monster(EnemyType.Purple);
        var pulse = purple.monterPulse!;
        var spawns = Level.prismoManager!.purpleSpawns!.PathMove.Select(p => p.Position).ToList();
        Assert.Contains(spawns, s => Vector3.Distance(s, purple.Transform.Position) < 0.001f);
        // The monster first reaches scale_1 after _timeOut and then scale_2 after _timeOn. Sizes
        // are compared to one decimal, since the samples fall a little off the exact moments.
        Host.StepSeconds(pulse._timeOut + 0.1f);
        Assert.Equal(pulse.scale_1.X, purple.Transform.LocalScale.X, 1);
        Host.StepSeconds(pulse._timeOn);
        Assert.Equal(pulse.scale_2.X, purple.Transform.LocalScale.X, 1);

        var places = new HashSet<Vector3>();
        for (var cycle = 0; cycle < 6; cycle++)
        {
            // This sum is one full cycle, so each pass looks at the same phase as the one before,
            // after one more change of place.
            Host.StepSeconds(pulse._timeOut + (2f * pulse._timeOn) + PurPleMonterPulse.ShrinkBackTime);
            places.Add(purple.Transform.Position);
            Assert.Contains(spawns, s => Vector3.Distance(s, purple.Transform.Position) < 0.001f);
        }
        // A draw may repeat the current point, so two different places in six cycles are enough.
        Assert.True(places.Count > 1, "the purple monster never moved to another spawn point");
    }

    [Fact]
    public void Disabling_a_purple_loop_stops_only_its_own_tweens()
    {
        StartWith(3, Only(EnemyType.Purple));
        var purple = Monster(EnemyType.Purple);
        Host.StepSeconds(0.5f);
        var other = new GameObject("Popup").Transform;
        // A tween of two seconds on an unrelated object is still running at the check, so stopping
        // all tweens instead of the monster's own would fail.
        other.TweenScale(3f, 2f);
        Host.Step();

        // No frame is stepped after this, so the tween has to stop at the moment of disabling.
        purple.monterPulse!.Enabled = false;

        Assert.False(Tween.IsTweening(purple.Transform));
        Assert.True(Tween.IsTweening(other));
    }

    [Fact]
    public void A_purple_monster_kills_only_through_its_kill_zone_never_from_its_attack_range()
    {
        StartWith(3, Only(EnemyType.Purple));
        var purple = Monster(EnemyType.Purple);
        Host.StepSeconds(purple.monterPulse!._timeOut + 0.5f);
        // The target is set by hand so that the attack range has someone to act on; the player's
        // survival at 1.2 then shows that the range alone does not kill.
        purple.TargetFollow = Player.Transform;
        var kill = purple.GetComponentInChildren<PurpleCheckKill>()!;
        MoveTo(Player, purple.Transform.Position + new Vector3(1.2f, 0.05f, 0f));
        Assert.NotEqual(PlayerState.Death, Player.statePlayer);

        // At 0.3 from the centre the player is inside the kill zone, and contact gets 0.3 s to
        // take effect.
        MoveTo(Player, purple.Transform.Position + new Vector3(0.3f, 0.05f, 0f));
        Host.StepSeconds(0.3f);
        Assert.Equal(PlayerState.Death, Player.statePlayer);
    }

    [Fact]
    public void Overlapping_attacks_of_one_monster_count_one_death_and_a_dead_player_is_not_killed_again()
    {
        StartWith(3, Only(EnemyType.green));
        var monster = Monster(EnemyType.green);
        monster.AttackPlayer(Player.GameObject);
        Host.Step();
        // The second attack starts one frame after the first, while that one is still under way.
        // One second later both are over, with one death recorded.
        monster.AttackPlayer(Player.GameObject);
        Host.StepSeconds(1f);
        Assert.Equal(1, DeathsCounted);
        Assert.Equal(PrismoEnemyState.walk, monster.statePrismo);
    }

    [Fact]
    public void The_player_in_the_box_inside_the_attack_range_makes_a_chasing_monster_give_up_and_walk()
    {
        StartWith(3, Only(EnemyType.green));
        var monster = Monster(EnemyType.green);
        Host.Step();
        monster.SetEnemyTarget(Player.Transform);
        // The player hides only after becoming the target, so the monster has to give up a chase
        // already begun. At a distance of 1 it would otherwise attack.
        Player.ToggleHideBox();
        MoveTo(Player, monster.Transform.Position + new Vector3(1f, 0.05f, 0f));
        Assert.Null(monster.TargetFollow);
        Assert.Equal(PrismoEnemyState.walk, monster.statePrismo);
        Assert.NotEqual(PlayerState.Death, Player.statePlayer);
    }

    [Fact]
    public void A_monster_already_chasing_ignores_a_balloon_and_every_other_target()
    {
        StartWith(3, new() { Rivals = 1, Monsters = [EnemyType.blue] });
        var blue = Monster(EnemyType.blue);
        // The first target wins: the rival is set before the balloon call, which must leave
        // TargetFollow as it is.
        blue.SetEnemyTarget(Rivals[0].Transform);
        blue.WakeByBalloon(Player.Transform);
        Assert.Equal(Rivals[0].Transform, blue.TargetFollow);
        Assert.False(blue.effectSleepBlue!.ActiveSelf);
    }

    [Fact]
    public void At_the_win_every_monster_is_frozen_and_taken_out_of_play()
    {
        // One of each of the four kinds, an archer and a path monster are asked for, so the
        // clearing at the win is tried on all of them together.
        StartWith(9, new() { Rivals = 0, Monsters = [EnemyType.green, EnemyType.Orange, EnemyType.blue, EnemyType.Purple], Archers = 1, PathMonster = true });
        WaitForItems();
        // Keeps the monsters from ending the level with a death before the items are delivered.
        Player.statePlayer = PlayerState.immortal;
        CollectAndDeliver(Items.countItem);
        Assert.True(Manager.LevelCompletePending);
        // A won level shows in LevelCompletePending while stateGamePlay is still Playing, so the
        // state alone does not tell that the level is over.
        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);
        Assert.All(Monsters, m => Assert.False(m.GameObject.ActiveSelf));
        Assert.All(Level.prismoManager!.enemiesFasle, o => Assert.False(o.ActiveSelf));
    }
}
