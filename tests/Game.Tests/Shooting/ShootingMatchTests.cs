/*
 * Plays whole shooter matches on the headless host, covering spawning, hits, ball recycling, fire
 * rate, winning, reviving and the choice of level. StartMatch loads the scene, after which Match,
 * Spawner, Gun and Monsters from the base class read the live objects. Time moves only when the
 * host is stepped, so checks sit just before and just after the moment something is due.
 */
using MonsterChase.Game.Shooting;

namespace MonsterChase.Game.Tests.Shooting;

public sealed class ShootingMatchTests : ShootingTest
{
    [Fact]
    public void Monsters_appear_one_at_a_time_on_free_spawn_points_with_the_level_tuning()
    {
        StartMatch(Difficulty.normal, levelChoose: 3);
        // Difficulty is the index of the outer list, so normal is 1, and levelChoose 3 picks the
        // fourth level in it.
        var level = Match.modeData!.listModeData[1].modeData[3];
        Assert.Same(level, Match.dataSO);
        var points = Spawner.listPosEnemy.Select(p => p.Transform.Position).ToList();
        Assert.Equal(10, points.Count);
        var monster = NextMonster(Host);
        Assert.Single(Monsters);
        Assert.Contains(monster.Transform.Position, points);
        Assert.Equal(level.countHpEnemy, monster.hp);
        Assert.Equal(level.delayAttack, monster.delayAttack);
        Assert.Equal(((int)level.delayAttack).ToString(System.Globalization.CultureInfo.InvariantCulture), monster.text!.Text);
        // The material list is indexed by the hits left, so the colour must follow hp down to
        // entry 0.
        Assert.Same(monster.listMat[level.countHpEnemy], monster.rend!.SharedMaterial);
        Assert.Equal(ActionStatus.cling, monster.actionStatus);
        Assert.True(Host.StepUntil(() => Monsters.Count() == 2, 60 * 10));
        Assert.Equal(2, Monsters.Select(m => m.Transform.Position).Distinct().Count());
    }

    [Fact]
    public void Balls_held_on_a_monster_take_its_hits_and_it_falls_and_frees_its_point()
    {
        StartMatch(Difficulty.hard, levelChoose: 0);
        var monster = NextMonster(Host);
        Assert.Equal(3, monster.hp);
        var point = Spawner.listPosEnemy.First(p => p.enemyCurrent == monster);
        Aim(monster.Transform.Position);
        InputSimulator.Press(KeyCode.Space);
        Assert.True(Host.StepUntil(() => monster.hp == 2, 60));
        Assert.Same(monster.listMat[2], monster.rend!.SharedMaterial);
        Assert.True(Host.StepUntil(() => monster.actionStatus == ActionStatus.fall, 120));
        InputSimulator.Release(KeyCode.Space);
        Assert.Equal(0, monster.hp);
        Assert.Same(monster.listMat[0], monster.rend.SharedMaterial);
        // Balls already in flight can still reach the falling monster. Its hp must not drop below
        // 0, and its spawn point stays taken until the fall is over.
        Host.StepSeconds(0.5f);
        Assert.Equal(0, monster.hp);
        Assert.Same(monster, point.enemyCurrent);
        Host.StepSeconds(Enemy.FallSeconds);
        Assert.True(monster.IsDestroyed);
        Assert.Null(point.enemyCurrent);
        Assert.False(RevivalShown);
    }

    [Fact]
    public void A_ball_that_hits_nothing_goes_back_to_its_pool_after_its_lifetime()
    {
        StartMatch();
        var prefab = Gun.ammoPrefab!.GameObject;
        var pooled = ObPooling.CountPooled(prefab);
        // Points steeply up and a little behind the player, where the ball meets nothing.
        Aim(Match.player!.Position + new Vector3(0f, 10f, -1f));
        Gun.Shoot();
        Host.Step();
        var ball = ObPooling.GetSpawned(prefab).Single().GetComponent<AmmoController>()!;
        Assert.Equal(pooled - 1, ObPooling.CountPooled(prefab));
        Host.StepSeconds(ball.timelife - 0.1f);
        Assert.True(ball.GameObject.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.False(ball.GameObject.ActiveSelf);
        Assert.Equal(pooled, ObPooling.CountPooled(prefab));
        Assert.Contains(ball.GameObject, ObPooling.GetPooled(prefab));
    }

    [Fact]
    public void A_ball_that_hits_the_wall_drops_and_is_recycled_its_lifetime_after_the_touch_as_a_straight_flyer_again()
    {
        StartMatch();
        var prefab = Gun.ammoPrefab!.GameObject;
        Aim(new Vector3(0f, 5f, ShootingArena.WallZ));
        Gun.Shoot();
        var ball = ObPooling.GetSpawned(prefab).Single().GetComponent<AmmoController>()!;
        Assert.True(Host.StepUntil(() => ball.isCollider, 60));
        Assert.True(ball.rb!.UseGravity);
        // The lifetime is counted again from the touch: the flight to the wall has already used
        // some of it, so a timer still running from the shot would end before this check.
        Host.StepSeconds(ball.timelife - 0.1f);
        Assert.True(ball.GameObject.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.False(ball.GameObject.ActiveSelf);
        // The same object is fired again later, so the touch flag and gravity must be reset or the
        // next shot would drop at once.
        Assert.False(ball.isCollider);
        Assert.False(ball.rb.UseGravity);
    }

    [Fact]
    public void Holding_the_button_and_space_fires_no_faster_than_one_ball_per_delay()
    {
        StartMatch();
        Aim(Match.player!.Position + new Vector3(0f, 10f, -1f));
        Gun.SetShoot(true);
        InputSimulator.Press(KeyCode.Space);
        Host.StepSeconds(1f);
        InputSimulator.Release(KeyCode.Space);
        Gun.SetShoot(false);
        // Spawned balls equal shots fired only while none has gone back to the pool, so the ball
        // lifetime must exceed this one second.
        var fired = ObPooling.CountSpawned(Gun.ammoPrefab!.GameObject);
        // About ten balls a second means a delay near 0.1 s; two triggers firing independently
        // would give about twenty.
        Assert.InRange(fired, 9, 11);
    }

    [Fact]
    public void The_match_is_won_when_the_play_time_runs_out_and_the_field_is_cleared()
    {
        StartAds();
        StartMatch();
        Match.timePlay = 9;
        var start = Time.GameTime;
        var monster = NextMonster(Host);
        // Waiting for the monster has used part of the 9 s, so that part is taken off to stop at
        // 8.9; if it took 2 s, this steps 6.9.
        Host.StepSeconds(9f - (Time.GameTime - start) - 0.1f);
        Assert.False(WinShown);
        Assert.False(monster.IsDestroyed);
        Host.StepSeconds(0.2f);
        Assert.True(WinShown);
        Assert.Equal(GameStatus.win, Match.currentStatus);
        Assert.Equal("0", Ui.textTimePlay!.Value);
        Assert.True(monster.IsDestroyed);
        Assert.Empty(Monsters);
        // The spawner must stay quiet after the win, so the field is watched for five more
        // seconds.
        Host.StepSeconds(5f);
        Assert.Empty(Monsters);
        // Slot 0 belongs to easy; the win moves it from level 0 to 1 and has to reach the disk.
        Assert.Equal(1, StoredOnDisk().list_Minigames[MinigameId].levelMapMiniGame[0]);
    }

    [Fact]
    public void A_monster_left_alone_jumps_the_revive_offer_holds_the_time_and_a_revive_plays_on_from_an_empty_field()
    {
        StartMatch();
        var monster = NextMonster(Host);
        var jumpAt = monster.delayAttack;
        Assert.True(Host.StepUntil(() => monster.actionStatus == ActionStatus.attack, 60 * 10));
        Assert.True(Host.StepUntil(() => Match.currentStatus == GameStatus.revival, 60 * 3));
        Host.Step(2);
        Assert.True(RevivalShown);
        Assert.Empty(Monsters);
        var held = Match.timePlay;
        Host.StepSeconds(3f);
        Assert.Equal(held, Match.timePlay);
        Assert.Empty(Monsters);
        Match.Revival();
        // Just over one second lets the match clock tick once, which shows that it resumed from
        // the held value.
        Host.StepSeconds(1.05f);
        Assert.Equal(held - 1, Match.timePlay);
        Assert.True(jumpAt > 0f);
    }

    [Fact]
    public void The_countdown_keeps_its_own_number_whatever_its_label_shows()
    {
        StartMatch();
        var monster = NextMonster(Host);
        var start = monster.countdown;
        // Text that is no number proves that the countdown is not read back from its label.
        monster.text!.Text = "ready?";
        Host.StepSeconds(1.02f);
        Assert.Equal(start - 1, monster.countdown);
        Assert.Equal((start - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), monster.text.Text);
    }

    /// <summary>
    /// A choice of -1 means the saved slot is used, wrapped over ten levels, so 7 stays 7 and 13
    /// becomes 3. A real choice is clamped instead, so 99 becomes 9.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.crazy, -1, 7, 7)]
    [InlineData(Difficulty.crazy, -1, 13, 3)]
    [InlineData(Difficulty.easy, 99, 0, 9)]
    [InlineData(Difficulty.hard, 4, 0, 4)]
    public void The_level_comes_from_the_difficultys_own_slot_or_the_choice_kept_within_the_list(Difficulty difficulty, int chosen, int saved, int expected)
    {
        Data.gameSave.list_Minigames[MinigameId].levelMapMiniGame[(int)difficulty] = saved;
        StartMatch(difficulty, chosen);
        Assert.Same(Match.modeData!.listModeData[(int)difficulty].modeData[expected], Match.dataSO);
    }
}
