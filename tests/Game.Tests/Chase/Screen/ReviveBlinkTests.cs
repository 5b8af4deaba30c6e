/*
 * Drives the revive and bonus-time popups of the chase screen and reads the result back from the
 * player's state, material colour and the play state. Dress supplies the player and the four base
 * colours these tests rely on. Each test then sets up a death or a short time limit, steps the
 * host and checks how the player ends up.
 */
namespace MonsterChase.Game.Tests.Chase.Screen;

public sealed class ReviveBlinkTests : ChaseScreenTest
{
    private static PlayerControl Player => Gameplay.player!;

    internal override void Dress(MainGamePlayManager manager)
    {
        manager.player = ChasePlayerFactory.Create(Vector3.Zero);
        manager.ListColorBase = [Color.Red, Color.White, Color.Blue, Color.Green];
    }

    [Fact]
    public void A_granted_revive_makes_the_player_immortal_for_three_seconds_blinking_fifteen_times()
    {
        StartAds();
        Gameplay.PlayerDieVer_3();
        Assert.True(Host.StepUntil(() => RevivalShown, 60));
        var material = Player.rendererPlayer!.SharedMaterial!;

        PressRevive(() => Ui.reviveOne);
        Assert.Equal(PlayerState.immortal, Player.statePlayer);
        var start = Time.GameTime;
        var (changes, last) = (0, material.Color);
        // The 5 s limit only ends the loop when immortality does not; the assertions below then
        // fail instead of the test hanging.
        while (Player.statePlayer == PlayerState.immortal && Time.GameTime - start < 5f)
        {
            Host.Step();
            if (material.Color != last)
                changes++;
            last = material.Color;
        }

        Assert.Equal(14, changes); // the first change came with the grant itself: 15 in all
        Assert.InRange(Time.GameTime - start, 2.95f, 3.1f);
        Assert.Equal(PlayerState.Run, Player.statePlayer);
        Assert.Equal(Color.Red, material.Color);
    }

    [Fact]
    public void Time_running_out_after_the_player_won_offers_no_bonus_time()
    {
        Ui.SetTimeLimit(0.5f);
        // With the win set first, the 0.5 s limit runs out inside the 1 s step and must leave the
        // level in Playing, not TimeOut.
        Player.statePlayer = PlayerState.Win;

        Host.StepSeconds(1f);

        Assert.False(Ui._popUpBonusTimePlay!.ActiveSelf);
        Assert.Equal(GamePlayState.Playing, State);
    }

    [Fact]
    public void Refusing_bonus_time_kills_the_player()
    {
        Ui.SetTimeLimit(0.5f);
        Host.StepSeconds(0.6f);

        Ui.BtnShowLoseTimeOut();

        Assert.Equal(PlayerState.Death, Player.statePlayer);
    }
}
