/*
 * Drives the settings popup as a player would and checks what it does to the save, the audio, the
 * time scale and the active scene. The constructor builds one popup on a canvas, and Open
 * activates it and picks the home or in-level variant. Slider changes go to the save in memory and
 * to playing sources at once, but reach the disk only through the save button. Closing the popup
 * must always bring the time scale back to 1.
 */
namespace MonsterChase.Game.Tests.CoreUI;

public sealed class SettingsPopupTests : AudioTest
{
    private readonly SettingManager settings;

    public SettingsPopupTests()
    {
        // The home button loads this scene by name, so it has to be registered before that button
        // is clicked.
        SceneRegistry.Register("HomeScene", () => new GameObject("Home"), 1);
        var canvas = Theme.Canvas("Canvas");
        settings = SettingsPopup.Build(canvas.Transform);
    }

    private void Open(bool inGame)
    {
        settings.GameObject.SetActive(true);
        settings.SetActiveSetting(inGame);
        Host.Step();
    }

    /// <summary>Clicks the middle of a control as the player would, through the event system.</summary>
    private void ClickOn(GameObject target)
    {
        // Layout has to be up to date before the rectangle is read, or the click could land where
        // the control used to be.
        Canvas.ForceUpdateCanvases();
        InputSimulator.Click(target.GetComponent<RectTransform>()!.ScreenRect.Center);
        Host.Step(3);
    }

    /// <summary>
    /// A pending tutorial removes the home button from the in-level variant but leaves resume, so
    /// the player can still close the popup.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false, false)]
    [InlineData(true, false, false, true, true)]
    [InlineData(true, true, false, false, true)]
    public void The_variant_shows_save_at_home_and_home_and_resume_in_a_level(bool inGame, bool tutorialPending, bool save, bool home, bool resume)
    {
        Save.isFirstTutUnlockMiniGame = tutorialPending;

        Open(inGame);

        Assert.Equal(save, settings.BtnSave!.ActiveSelf);
        Assert.Equal(home, settings.BtnHome!.ActiveSelf);
        Assert.Equal(resume, settings.BtnResume!.ActiveSelf);
        Assert.Equal("version: " + Application.Version, settings.txt_Version!.Value);
    }

    [Fact]
    public void Opening_freezes_the_game_and_the_sliders_show_the_saved_volumes()
    {
        Save.volumeSound = 30;
        Save.volumeMusic = 70;

        Open(inGame: true);

        Assert.Equal(30f, settings.slider_sound!.Value);
        Assert.Equal(70f, settings.slider_Music!.Value);
        Assert.True(settings.isPauseGame);
        Assert.Equal(SettingManager.FrozenTimeScale, Time.TimeScale);
    }

    /// <summary>
    /// Slider values are cut to whole numbers, not rounded: 3.7 is stored as 3 and 42.9 as 42. With
    /// entry volumes of 1, the sources then play at 0.03 and 0.42.
    /// </summary>
    [Fact]
    public void Moving_the_sliders_changes_the_volumes_at_once_and_save_writes_them()
    {
        var bg = Emitter("Bg", e => { e.isBgSound = true; e.playOnAwake = true; }, Entry(1f, loop: true, clip: "music"));
        Host.Step();
        var fx = Emitter("Fx", Entry(1f));
        fx.PlaySound(0, -1f);
        Open(inGame: false);

        settings.slider_sound!.Value = 3.7f;
        settings.slider_Music!.Value = 42.9f;

        Assert.Equal(3, Save.volumeSound);
        Assert.Equal(42, Save.volumeMusic);
        Assert.Equal(0.03f, fx.AudioSource!.Volume, 4);
        Assert.Equal(0.42f, bg.AudioSource!.Volume, 4);
        // The file still holds the default of 65 here, which shows that moving a slider alone
        // writes nothing to disk.
        Assert.Equal(65, StoredOnDisk().volumeSound);

        ClickOn(settings.BtnSave!);

        var stored = StoredOnDisk();
        Assert.Equal(3, stored.volumeSound);
        Assert.Equal(42, stored.volumeMusic);
        Assert.False(settings.GameObject.ActiveSelf);
        Assert.False(settings.isPauseGame);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Works on an instantiated template and not on the popup from the constructor, so a control
    /// still bound to the template would leave the stored volume or the copy's active state wrong.
    /// </summary>
    [Fact]
    public void A_copy_of_the_template_binds_its_own_controls()
    {
        var copy = EngineObject.Instantiate(SettingsPopup.CreateTemplate().GameObject, Theme.Canvas("Mode").Transform).GetComponent<SettingManager>()!;
        copy.GameObject.SetActive(true);
        copy.SetActiveSetting(false);
        Host.Step();

        copy.slider_Music!.Value = 12f;
        ClickOn(copy.BtnSave!);

        Assert.Equal(12, StoredOnDisk().volumeMusic);
        Assert.False(copy.GameObject.ActiveSelf);
    }

    [Fact]
    public void Resume_unfreezes_and_home_loads_the_home_scene_unfrozen()
    {
        Save.isFirstTutUnlockMiniGame = false;
        Open(inGame: true);
        ClickOn(settings.BtnResume!);
        Assert.False(settings.isPauseGame);
        Assert.Equal(1f, Time.TimeScale);
        // Time is unfrozen right after the click, but the popup is given 0.3 s before it is
        // expected to be inactive.
        Host.StepSeconds(0.3f);
        Assert.False(settings.GameObject.ActiveSelf);

        // SetActiveSetting is not called again, so the home button is there only because of the
        // in-level variant chosen by the earlier Open.
        settings.GameObject.SetActive(true);
        Host.StepSeconds(0.6f);
        ClickOn(settings.BtnHome!);

        Assert.Equal("HomeScene", SceneManager.GetActiveScene().Name);
        Assert.Equal(1f, Time.TimeScale);
    }
}
