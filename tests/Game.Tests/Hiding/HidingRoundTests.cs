/*
 * Plays hide-and-seek rounds on a headless host and checks the countdown, sightings, catches,
 * rescues, revives, footprints and the choice of level. A test starts its round before it touches
 * Manager, Level or Player, which read the running scene, and sets up ads or the save before that.
 * Most then stop the seekers, so that only a catch the test makes can happen. Game time moves only
 * as the host is stepped, and the small fractions added to the waits carry a check just past a
 * timer's edge.
 */
using MonsterChase.Game.Hiding;

namespace MonsterChase.Game.Tests.Hiding;

public sealed class HidingRoundTests : HidingTest
{
    [Fact]
    public void The_countdown_runs_the_timer_shows_29s_at_4_s_turns_red_at_5_and_surviving_to_0_wins()
    {
        StartAds();
        StartRound();
        StopSeekers();
        Assert.Equal(30f, Level.timePlay);
        Assert.Equal(HS_GameStatus.Play, Manager.status);
        Assert.False(Manager.textTimePlay!.Transform.Parent!.GameObject.ActiveSelf);
        // The hiding countdown starts from 3 s and the round's own clock waits for it, which is
        // why the two labels swap only after about three seconds.
        Host.StepSeconds(1.02f);
        Assert.Equal("2s", Manager.textToHide!.Value);
        Host.StepSeconds(2f);
        Assert.False(Manager.textToHide.Transform.Parent!.GameObject.ActiveSelf);
        Assert.True(Manager.textTimePlay.Transform.Parent!.GameObject.ActiveSelf);
        Host.StepSeconds(1f);
        Assert.Equal("29s", Manager.textTimePlay.Value);
        Assert.Equal(new Color(0f, 1f, 0f, 1f), Manager.textTimePlay.Color);
        // Now 28.02 s in: the first 3 went to hiding, so the clock has lost 25 of its 30 seconds
        // and shows 5.
        Host.StepSeconds(24f);
        Assert.Equal("5s", Manager.textTimePlay.Value);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), Manager.textTimePlay.Color);
        Host.StepSeconds(5f);
        Assert.Equal("0s", Manager.textTimePlay.Value);
        Assert.Equal(HS_GameStatus.Win, Manager.status);
        Assert.All(Level.listAi, a => Assert.Equal(HS_AIStatus.End, a.status));
        // The status turns to Win at once, but the win screen follows about a second later.
        Host.StepSeconds(1.05f);
        Assert.True(WinShown);
        Assert.Equal(1, StoredOnDisk().list_Minigames[MinigameId].levelMapMiniGame[0]);
    }

    [Fact]
    public void A_seeker_sees_a_free_hider_ahead_chases_and_cages_it_but_not_one_behind_a_wall()
    {
        StartRound(levelChoose: 3);
        // Seekers begin in Prepare and look for nobody until they reach Find, so a sighting staged
        // earlier would prove nothing.
        Assert.True(Host.StepUntil(() => Level.listEnemies.All(e => e.status == HS_EnemyStatus.Find), 60 * 5));
        Assert.True(Level.listEnemies[0].radar!.ActiveSelf);
        var seeker = Level.listEnemies[0];
        foreach (var other in Level.listEnemies.Skip(1))
            other.Endgame();
        var hider = Level.listAi[0];
        // The other hiders and the player wait in the far corner, leaving one hider for the seeker
        // to find.
        foreach (var ai in Level.listAi.Skip(1))
            Stage(ai, Corner + new Vector3(1f, 0f, 0f), Vector3.Forward);
        Stage(Player, Corner, Vector3.Forward);

        // The seeker stands at x -6 looking right, the wall at x -3.5 and the hider at x -1.1, so
        // the wall cuts the line of sight.
        var at = new Vector3(-6f, 0f, -9.5f);
        var wall = new GameObject("Wall");
        wall.Transform.Position = at + new Vector3(2.5f, 1f, 0f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 2f, 3f);
        Stage(seeker, at, Vector3.Right);
        Stage(hider, at + new Vector3(4.9f, 0f, 0f), Vector3.Right);
        Host.Step();
        seeker.Think();
        Assert.Equal(HS_EnemyStatus.Find, seeker.status);

        EngineObject.Destroy(wall);
        Host.Step();
        // Both may have moved in the steps between, so they go back to the same places: the
        // missing wall is then the only difference from the first look.
        Stage(seeker, at, Vector3.Right);
        Stage(hider, at + new Vector3(4.9f, 0f, 0f), Vector3.Right);
        seeker.Think();
        Assert.Equal(HS_EnemyStatus.Follow, seeker.status);
        Assert.Same(hider.Transform, seeker.target);
        Assert.True(seeker.uiIconSee!.ActiveSelf);
        Assert.True(Host.StepUntil(() => hider.status == HS_AIStatus.Lock, 60 * 3), "the seeker never caught the hider");
        Assert.True(hider.modelCage!.ActiveSelf);
        Assert.True(Manager.listIconPlayer!.list[0].IsLocked);
        Host.StepSeconds(HS_Enemy.AttackSeconds + 0.05f);
        Assert.Equal(HS_EnemyStatus.Find, seeker.status);

        // The hider is now nearer than when it was seen, 3 instead of 4.9, yet it is ignored
        // because it is already caged.
        Stage(seeker, at, Vector3.Right);
        Stage(hider, at + new Vector3(3f, 0f, 0f), Vector3.Right);
        seeker.Think();
        Assert.Equal(HS_EnemyStatus.Find, seeker.status);
    }

    [Fact]
    public void A_caged_hider_is_freed_by_the_players_touch_only_after_half_a_second_and_its_cage_and_icon_go()
    {
        StartRound();
        StopSeekers();
        var hider = Level.listAi[0];
        var spot = new Vector3(6f, 0f, -8f);
        Stage(hider, spot, Vector3.Forward);
        Stage(Player, Corner, Vector3.Forward);
        Host.Step(2);
        hider.GetLock();
        Assert.Equal(HS_AIStatus.Lock, hider.status);
        Assert.True(Manager.listIconPlayer!.list[0].IsLocked);
        Host.Step(3);
        Player.PlaceAt(spot + new Vector3(0.5f, 0f, 0f));
        // With the three frames before, this is nine frames since the lock, or 0.15 s, so the
        // touch comes too early to free the hider.
        Host.Step(6);
        Assert.Equal(HS_AIStatus.Lock, hider.status);
        // The player leaves and returns so that a new touch begins after the half second has
        // passed.
        Player.PlaceAt(Corner);
        Host.StepSeconds(0.6f);
        Player.PlaceAt(spot + new Vector3(0.5f, 0f, 0f));
        Assert.True(Host.StepUntil(() => hider.status == HS_AIStatus.Able, 10), "the touch did not free the hider");
        Assert.False(hider.modelCage!.ActiveSelf);
        Assert.False(hider.textHelp!.ActiveSelf);
        Assert.False(Manager.listIconPlayer.list[0].IsLocked);
    }

    [Fact]
    public void Catching_two_of_three_hiders_and_freeing_one_leaves_the_first_icon_locked()
    {
        StartRound(levelChoose: 3);
        StopSeekers();
        Assert.Equal(3, Level.listAi.Count);
        Assert.Equal(3, Manager.listIconPlayer!.list.Count);
        Level.listAi[0].GetLock();
        Level.listAi[1].GetLock();
        // Outlasts the half second in which a fresh cage resists a touch, before the second hider
        // is freed by a direct call.
        Host.StepSeconds(0.6f);
        Level.listAi[1].CheckUnLock();
        Assert.Equal([true, false, false], Manager.listIconPlayer.list.Select(i => i.IsLocked));
    }

    [Fact]
    public void The_caught_player_loses_and_a_revive_plays_on_with_caged_hiders_freed_of_cage_and_icon()
    {
        StartRound();
        StopSeekers();
        Host.StepSeconds(5f);
        var hider = Level.listAi[0];
        hider.GetLock();
        // Read before the catch, to show that the clock stands still through the loss and the
        // revival screen, then goes on from the same value.
        var left = Manager.timeLeft;
        Player.ToLock();
        Assert.Equal(HS_GameStatus.Lose, Manager.status);
        Assert.True(Player.modelCage!.ActiveSelf);
        Host.StepSeconds(1.1f);
        Assert.True(RevivalShown);
        Host.StepSeconds(2f);
        Assert.Equal(left, Manager.timeLeft);

        Manager.CallRevive();
        Assert.Equal(HS_PlayerStatus.Able, Player.status);
        Assert.False(Player.modelCage.ActiveSelf);
        Host.StepSeconds(1.05f);
        Assert.Equal(HS_GameStatus.Play, Manager.status);
        Assert.Equal(HS_AIStatus.Able, hider.status);
        Assert.False(hider.modelCage!.ActiveSelf);
        Assert.All(Manager.listIconPlayer!.list, i => Assert.False(i.IsLocked));
        Assert.All(Level.listEnemies, e => Assert.Equal(HS_EnemyStatus.Prepare, e.status));
        // The clock drops in whole seconds, so 1.05 s after the revive exactly one is gone.
        Assert.Equal(left - 1f, Manager.timeLeft);
    }

    [Fact]
    public void A_catch_with_one_second_left_still_ends_the_round_once_play_resumes()
    {
        StartAds();
        StartRound();
        StopSeekers();
        // Ticks fall on whole seconds, so stopping halfway between two leaves exactly one tick in
        // the next second: the 2 set below becomes 1.
        Host.StepSeconds(4.5f);
        Manager.timeLeft = 2f;
        Host.StepSeconds(1f);
        Assert.Equal(1f, Manager.timeLeft);
        Player.ToLock();
        Host.StepSeconds(2f);
        Manager.CallRevive();
        // A revive leaves the seekers in Prepare, from where they would hunt again, so they have
        // to be stopped a second time.
        StopSeekers();
        Assert.True(Host.StepUntil(() => Manager.status == HS_GameStatus.Win, 60 * 3), "the round never ended");
        Assert.Equal("0s", Manager.textTimePlay!.Value);
        Host.StepSeconds(1.1f);
        Assert.True(WinShown);
    }

    [Fact]
    public void A_trail_holds_eleven_footprints_then_moves_the_oldest_first()
    {
        StartRound();
        var trail = Player.spawnFPCtrl!;
        // Eleven intervals lay eleven prints and move none. The twelfth, after the player has gone
        // to the corner, adds no print but carries the first one there and advances recycleIndex
        // to 1.
        Host.StepSeconds((trail.timeSpawn * 11f) + 0.05f);
        Assert.Equal(11, trail.listFP.Count);
        Assert.Equal(0, trail.recycleIndex);
        var first = trail.listFP[0];
        Assert.Equal(trail.parentRight!.Position, first.Transform.Position);
        Player.PlaceAt(Corner);
        Host.StepSeconds(trail.timeSpawn);
        Assert.Equal(11, trail.listFP.Count);
        Assert.Equal(1, trail.recycleIndex);
        Assert.Equal(1f, first.num, 1);
        // The print lies under a foot, not under the player's centre, hence the wide tolerance.
        Assert.Equal(Corner.X, first.Transform.Position.X, 0.5f);
    }

    /// <summary>
    /// A choice of -1 takes the level from the saved count, wrapped round the ten levels, so 12
    /// gives 2. Any other choice here overrides the save and is held to the last level, so 42 gives
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.crazy, -1, 6, 6)]
    [InlineData(Difficulty.crazy, -1, 12, 2)]
    [InlineData(Difficulty.normal, 42, 0, 9)]
    [InlineData(Difficulty.easy, 5, 1, 5)]
    public void The_level_comes_from_the_difficultys_own_slot_or_the_choice_kept_within_the_list(Difficulty difficulty, int chosen, int saved, int expected)
    {
        // Set before the round starts, because starting it is what picks the level.
        Data.gameSave.list_Minigames[MinigameId].levelMapMiniGame[(int)difficulty] = saved;
        StartRound(difficulty, chosen);
        Assert.Equal(expected, Manager.levelIndex);
        Assert.Equal(HidingLevels.All[expected].TimePlay, Level.timePlay);
    }
}
