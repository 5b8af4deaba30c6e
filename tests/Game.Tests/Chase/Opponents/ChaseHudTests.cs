/*
 * Checks two parts of the in-level interface: the hand hint, which hides by itself after HandTime,
 * and the name field, whose text ChangeName writes to the save.
 */
namespace MonsterChase.Game.Tests;

public sealed class ChaseHudTests : OpponentTest
{
    [Fact]
    public void The_hand_hint_goes_five_seconds_after_start_and_the_name_field_writes_the_players_name()
    {
        StartWith(0, ChaseOpponents.None);
        var ui = UIManager.instance!;
        var hints = ui.screenGamePlay!;
        Assert.Equal(Data.gameSave.username, ui.mainScreenManager!.NamePlayer!.Text);
        hints.SetIconTut();
        Assert.True(hints.handTutAnim!.ActiveSelf);
        Assert.True(hints.iconCurrentMap!.GameObject.ActiveSelf);
        // The two waits look 0.1 s before and 0.1 s after HandTime, so a hint that goes too early
        // fails as well as one that stays.
        Host.StepSeconds(ScreenGamePlay.HandTime - 0.1f);
        Assert.True(hints.handTutAnim.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.False(hints.handTutAnim.ActiveSelf);

        ui.mainScreenManager.NamePlayer.Text = "Runner7";
        ui.mainScreenManager.ChangeName();
        Assert.Equal("Runner7", Data.gameSave.username);
    }
}
