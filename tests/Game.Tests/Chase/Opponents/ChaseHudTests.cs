namespace MonsterChase.Game.Tests;

public sealed class ChaseHudTests : OpponentTest
{
    [Fact]
    public void The_start_tutorial_all_but_stops_the_game_until_start_then_shows_its_camera_view_for_three_seconds()
    {
        StartWith(0, ChaseOpponents.None);
        var root = new GameObject("Tut");
        root.AddComponent<Image>();
        var tut = root.AddComponent<TutManager>();
        tut.TutMission = new GameObject("Mission");
        tut.TutCamera = new GameObject("TutCamera");
        tut.TutCamera.SetActive(false);
        tut.btnStart = new GameObject("Start");
        Host.Step();
        Assert.True(tut.TutMission.ActiveSelf);
        Assert.False(tut.btnStart.ActiveSelf);
        Host.StepSeconds(TutManager.SettleTime + 0.05f);
        Assert.Equal(TimeScales.Frozen, Time.TimeScale);
        Assert.True(tut.btnStart.ActiveSelf);

        tut.Btn_StartGame();
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(tut.TutMission.ActiveSelf);
        Assert.True(tut.TutCamera.ActiveSelf);
        Assert.False(root.GetComponent<Image>()!.RaycastTarget);
        Host.StepSeconds(tut.timeShow_TutCamera + 0.05f);
        Assert.False(tut.TutCamera.ActiveSelf);
        Assert.False(root.ActiveSelf);
    }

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
        Host.StepSeconds(ScreenGamePlay.HandTime - 0.1f);
        Assert.True(hints.handTutAnim.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.False(hints.handTutAnim.ActiveSelf);

        ui.mainScreenManager.NamePlayer.Text = "Runner7";
        ui.mainScreenManager.ChangeName();
        Assert.Equal("Runner7", Data.gameSave.username);
    }
}
