/*
 * Opens the settings popup from inside a running level and checks its two ways out, resume and
 * home. Both tests go through OpenFromTheChaseScreen, which clicks the real button, and then read
 * the time scale, the active scene and the save.
 */
using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Rewards;

public sealed class ChaseSettingsTests : ResultScreenTest
{
    protected override void BuildChase() => ChaseScreenFactory.Create();

    /// <summary>
    /// Starts the level, makes the main screen active and clicks its settings button by child name;
    /// the step afterwards lets the popup start before it is returned.
    /// </summary>
    private SettingManager OpenFromTheChaseScreen()
    {
        StartChase();
        var ui = UIManager.instance!;
        ui.mainScreenManager!.GameObject.SetActive(true);
        var button = ui.mainScreenManager.Transform.Find("BtnSetting")!.GetComponent<Button>()!;
        button.OnClick.Invoke();
        Host.Step();
        return ui.settingManager!.GetComponent<SettingManager>()!;
    }

    [Fact]
    public void The_chase_screen_settings_pause_the_level_and_resume_unfreezes_it()
    {
        var settings = OpenFromTheChaseScreen();
        Assert.True(settings.GameObject.ActiveSelf);
        Assert.Equal(SettingManager.FrozenTimeScale, Time.TimeScale);
        Assert.True(settings.BtnResume!.ActiveSelf);

        settings.BtnResume.GetComponent<Button>()!.OnClick.Invoke();
        // Gives the popup half a second to close after the click.
        Host.StepSeconds(0.5f);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(settings.GameObject.ActiveSelf);
    }

    [Fact]
    public void Volumes_changed_in_a_level_are_applied_and_kept_on_the_way_home()
    {
        Data.gameSave.isFirstTutUnlockMiniGame = false;
        var settings = OpenFromTheChaseScreen();
        // 37.7 is stored as 37: the fraction is cut off, where rounding would give 38.
        settings.slider_Music!.Value = 37.7f;
        Assert.Equal(37, Data.gameSave.volumeMusic);

        settings.BtnHome!.GetComponent<Button>()!.OnClick.Invoke();
        Host.Step(3);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(GameManager.HomeSceneName, ActiveScene);
        // Reading the stored file shows that the volume was written out on the way home and not
        // just held in memory.
        Assert.Equal(37, StoredOnDisk().volumeMusic);
    }
}
