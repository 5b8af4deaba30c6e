/*
 * Follows the player from a kill through the revival. PlayerDieVer_3 puts the player in the death
 * state and opens the revive popup after a delay; RevivalPlayer brings the model back in the
 * immortal state, blinks its colour and then lets it run. The blink must not overwrite a state the
 * player entered meanwhile, such as hiding or a new death.
 */
namespace MonsterChase.Game.Tests;

public sealed class ChaseDeathTests : ChaseLevelTest
{
    /// <summary>
    /// Matches only the start of the recorded call, so the arguments do not matter.
    /// </summary>
    private int DeathsCounted => Sink.Calls.Count(c => c.StartsWith("Level_Die(", StringComparison.Ordinal));

    [Fact]
    public void A_kill_hides_the_model_opens_the_revive_flow_and_counts_one_death_however_often_it_lands()
    {
        StartChase();
        var runner = Player.CurrentModelPlayer()!;
        // Set beforehand so that the kill has something to clear.
        Player.touchBallon = true;

        Manager.PlayerDieVer_3();
        Manager.PlayerDieVer_3();
        Host.StepSeconds(UIManager.ReviveDelay + 0.1f);

        Assert.Equal(PlayerState.Death, Player.statePlayer);
        Assert.False(runner.ActiveSelf);
        Assert.False(Player.touchBallon);
        Assert.Equal(GamePlayState.Revival, Manager.stateGamePlay);
        Assert.True(UIManager.instance!.RevivalPopUp!.ActiveSelf);
        Assert.Equal(1, DeathsCounted);
    }

    [Theory]
    [InlineData(false, PlayerState.Run)]
    [InlineData(true, PlayerState.HideBox)]
    public void A_revive_blinks_fifteen_times_over_three_seconds_then_runs_unless_the_player_hid(bool hide, PlayerState after)
    {
        StartChase();
        Manager.PlayerDieVer_3();
        var material = Player.rendererPlayer!.SharedMaterial!;
        // Black gives a known starting colour from which the blink's changes are counted.
        material.Color = Color.Black;
        var (changes, last, start) = (0, material.Color, Time.GameTime);

        Manager.RevivalPlayer();
        Assert.Equal(PlayerState.immortal, Player.statePlayer);
        Assert.True(Player.CurrentModelPlayer()!.ActiveSelf);
        if (hide)
            Player.ToggleHideBox();
        var startFrame = Host.FramesRun;
        var immortalFrames = 0;
        // Samples once a frame for half a second longer than the blink, so an extra change would
        // be counted too.
        while (Time.GameTime - start < 3.5f)
        {
            if (material.Color != last)
                (changes, last) = (changes + 1, material.Color);
            Host.Step();
            if (Player.statePlayer is PlayerState.immortal)
                immortalFrames = Host.FramesRun - startFrame;
        }

        Assert.Equal(15, changes);
        Assert.Equal(Manager.ListColorBase[0], material.Color);
        Assert.Equal(after, Player.statePlayer);
        // The last immortal frame is the one before the state switches: for three seconds at 60
        // frames, 180 - 1 = 179. A hidden player leaves the state early, so it is not measured.
        if (!hide)
            Assert.Equal((int)MathF.Round(MainGamePlayManager.ImmortalTime * 60f) - 1, immortalFrames);
    }

    [Fact]
    public void A_player_who_died_again_during_the_blink_stays_dead()
    {
        StartChase();
        Manager.RevivalPlayer();
        Host.StepSeconds(1f);

        // Dies one second into the blink; the 2.5 seconds that follow run past its end, where the
        // state would otherwise become running.
        Player.statePlayer = PlayerState.Death;
        Host.StepSeconds(2.5f);

        Assert.Equal(PlayerState.Death, Player.statePlayer);
    }
}
