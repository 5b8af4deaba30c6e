/*
 * Plays the tutorial through real input where it matters: taps, clicks and raycasts show which
 * object receives the pointer while the card is up and after it goes. The order is fixed: the card
 * shows at once, the level freezes and START appears after SettleTime, and starting brings the
 * camera hint, after which the tutorial object turns itself off. The tests step just past each of
 * these times before they check.
 */
namespace MonsterChase.Game.Tests.Chase.Screen;

/// <summary>The chase scene's start tutorial as a player meets it: the mission card that holds the level until START.</summary>
public sealed class StartTutorialTests : ChaseLevelTest
{
    /// <summary>
    /// Looked up afresh on each use, so after a retry it gives the new scene's tutorial; inactive
    /// objects are included because the tutorial is off once it has finished.
    /// </summary>
    private static TutManager Tutorial => EngineObject.FindObjectOfType<TutManager>(includeInactive: true)!;

    /// <summary>
    /// Needs the parents to be active too, so an object that is on under a hidden parent counts as
    /// not shown, as does null.
    /// </summary>
    private static bool Shown(GameObject? go) => go != null && go.ActiveInHierarchy;

    /// <summary>What the pointer hits at the middle of <paramref name="target"/>'s rectangle.</summary>
    private static Transform? HitAt(GameObject target)
    {
        // Brings the layout up to date first, so that the rectangle's centre and the raycast use
        // current positions.
        Canvas.ForceUpdateCanvases();
        var hit = EventSystem.Current.RaycastAt(((RectTransform)target.Transform).ScreenRect.Center);
        return hit?.Transform;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_waits_under_the_mission_card_until_start_then_the_camera_hint_shows_for_three_seconds(bool byKey)
    {
        StartChase(startTutorial: true);
        var tut = Tutorial;
        var joystick = UIManager.instance!.joystick!.GameObject;
        Assert.True(Shown(tut.TutMission));
        Assert.False(Shown(tut.btnStart));
        Assert.False(Shown(tut.TutCamera));

        Host.StepSeconds(TutManager.SettleTime + 0.05f);
        Assert.Equal(TimeScales.Frozen, Time.TimeScale);
        Assert.True(Shown(tut.btnStart));
        // The card's dim takes the touches meant for the controls; the level all but stands still.
        Assert.Equal(tut.Transform, HitAt(joystick));
        var (time, items) = (Time.GameTime, Items.itemSpawned.Count);
        Host.Step(120);
        Assert.True(Time.GameTime - time < 0.01f);
        // The count taken at the freeze already equals countItem, so the items were all spawned
        // before the level stopped.
        Assert.Equal(Items.countItem, items);

        if (byKey)
        {
            InputSimulator.Tap(KeyCode.Return);
            Host.Step();
        }
        else
        {
            // The pointer may hit a child of the button, such as its label, so descent is checked
            // rather than identity.
            Assert.True(HitAt(tut.btnStart!)!.IsChildOf(tut.btnStart!.Transform));
            InputSimulator.Click(((RectTransform)tut.btnStart.Transform).ScreenRect.Center);
            Host.Step(3);
        }
        Assert.Equal(TimeScales.Normal, Time.TimeScale);
        Assert.False(Shown(tut.TutMission));
        Assert.False(Shown(tut.btnStart));
        Assert.True(Shown(tut.TutCamera));
        Assert.True(HitAt(joystick)!.IsChildOf(joystick.Transform));

        // The hint is still up 0.1 s before its time and the whole tutorial is off 0.1 s after it.
        Host.StepSeconds(tut.timeShow_TutCamera - 0.1f);
        Assert.True(Shown(tut.TutCamera));
        Host.StepSeconds(0.2f);
        Assert.False(tut.GameObject.ActiveSelf);
    }

    [Fact]
    public void Escape_leaves_the_card_up_and_opens_no_settings_under_it()
    {
        StartChase(startTutorial: true);
        Host.StepSeconds(TutManager.SettleTime + 0.05f);
        InputSimulator.Tap(KeyCode.Escape);
        Host.Step(2);
        Assert.True(Shown(Tutorial.TutMission));
        Assert.False(Shown(UIManager.instance!.settingManager));
        Assert.Equal(TimeScales.Frozen, Time.TimeScale);
    }

    [Fact]
    public void Once_started_it_stays_gone_through_a_death_and_the_lose_popup_and_a_retry_opens_on_it_again()
    {
        StartChase(startTutorial: true);
        Host.StepSeconds(TutManager.SettleTime + 0.05f);
        Tutorial.Btn_StartGame();
        Host.StepSeconds(Tutorial.timeShow_TutCamera + 0.1f);

        Manager.PlayerDieVer_3();
        var ui = UIManager.instance!;
        // Nobody answers the revive offer, so the bound of 600 steps has to cover its whole
        // countdown.
        Assert.True(Host.StepUntil(() => ui.LoseLevelePopUp!.ActiveSelf, 60 * 10), "no lose popup after the revive countdown");
        Assert.False(Tutorial.GameObject.ActiveSelf);
        Assert.Equal(TimeScales.Normal, Time.TimeScale);

        ui.BtnTryAgain();
        Host.Step(2);
        // This is the reloaded scene's tutorial, and it must hold the level again although the
        // earlier one was finished.
        Assert.True(Shown(Tutorial.TutMission), "the retried level did not open on the mission card");
        Host.StepSeconds(TutManager.SettleTime + 0.05f);
        Assert.True(Shown(Tutorial.btnStart));
    }
}
