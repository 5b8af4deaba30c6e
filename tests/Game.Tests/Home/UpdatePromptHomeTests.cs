/*
 * Checks when the home screen shows its update panel, and that "NotNow" closes it and clears
 * Game.canShowUpdate. Save flags and the build numbers on FirebaseManager are set before
 * StartHome, so the screen finds them in place when it starts.
 */
namespace MonsterChase.Game.Tests.Home;

public sealed class UpdatePromptHomeTests : HomeTest
{
    /// <summary>
    /// The first row meets all the conditions and each other row breaks exactly one, so a failing
    /// row points at the condition that was ignored.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 12L, true)]
    [InlineData(true, false, false, 10L, false)]
    [InlineData(false, false, false, 12L, false)]
    [InlineData(true, true, false, 12L, false)]
    [InlineData(true, false, true, 12L, false)]
    public void The_home_screen_offers_another_build_only_once_the_first_tutorials_are_done(bool canShow, bool unlockTutorial, bool playTutorial, long remoteBuild, bool shown)
    {
        Playable("ClassroomScene"); // a locked minigame to unlock, so the unlock tutorial can run
        InternetCheck.Probe = new FakeProbe(true);
        var firebase = new GameObject("FirebaseManager").AddComponent<FirebaseManager>();
        firebase.debugBuild = false;
        firebase._showUpdateVersion = true;
        firebase._bundleGame = firebase._bundleGame_2 = remoteBuild;
        Game.canShowUpdate = canShow;
        Save.isFirstTutUnlockMiniGame = unlockTutorial;
        Save.isFirstTutPlayGame = playTutorial;

        StartHome();
        Host.StepSeconds(0.5f);

        Assert.Equal(shown, Shown(Home.updateVersion!.GameObject));
        // Rows without a panel end here, as there is no button to press.
        if (!shown)
            return;
        Click(Home.updateVersion.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == "NotNow"));
        Assert.False(Shown(Home.updateVersion.GameObject));
        Assert.False(Game.canShowUpdate); // no second prompt in this launch
    }
}
