/*
 * Opens popups over the home screen, sends single key taps and checks which popup reacts. Each
 * press is followed by stepped frames, because both the input and the closing need time to take
 * effect. The name and shade tests turn the first-name flag back on before the start, since the
 * base class clears it and the popup would not appear.
 */
namespace MonsterChase.Game.Tests.Home;

/// <summary>Escape and Return on the home screen's popups, pressed as one-frame taps.</summary>
public sealed class PopupKeysTests : HomeTest
{
    /// <summary>
    /// The tap is only queued here; the frames stepped afterwards let the popups see it.
    /// </summary>
    private void Press(KeyCode key)
    {
        InputSimulator.Tap(key);
        Host.Step(2);
    }

    [Fact]
    public void Escape_closes_only_the_topmost_popup_each_press_and_unfreezes_the_settings()
    {
        Save.isFirstTutPlayGame = false;
        StartHome();
        Card(0).ChooseMinigame();
        var chooser = List.popUpChooseTypeMap!;
        Home.ShowSetting(false);
        Host.Step();
        var settings = Home.settingManager!.GameObject;
        // Open settings change the time scale, so closing them by key has to bring it back to 1 or
        // the game would stay frozen.
        Assert.NotEqual(1f, Time.TimeScale);

        Press(KeyCode.Escape);
        Host.StepSeconds(0.5f);
        Assert.False(Shown(settings));
        // The chooser is still open half a second later, so one press was not used by both popups.
        Assert.True(Shown(chooser));
        Assert.Equal(1f, Time.TimeScale);

        Press(KeyCode.Escape);
        Host.StepSeconds(0.5f);
        Assert.False(Shown(chooser));
    }

    [Fact]
    public void Escape_leaves_the_shop_and_the_settings_close_button_closes_it_too()
    {
        StartHome();
        Home.BtnOpenShop();
        Host.Step();
        Assert.True(Shown(Home.shop!.GameObject));

        Press(KeyCode.Escape);
        Host.StepSeconds(0.5f);
        Assert.False(Shown(Home.shop.GameObject));

        Home.ShowSetting(false);
        Host.Step();
        Click(Home.settingManager!.BtnClose!.GetComponent<Button>()!);
        Host.StepSeconds(0.5f);
        Assert.False(Shown(Home.settingManager.GameObject));
    }

    [Theory]
    [InlineData(KeyCode.Return, "Walker")]
    [InlineData(KeyCode.Escape, "Before")]
    public void Return_confirms_the_typed_name_and_escape_keeps_the_one_before(KeyCode key, string kept)
    {
        Save.firstChangeName = true;
        Save.username = "Before";
        StartHome();
        Home.namePlayer!.Text = "Walker";

        Press(key);

        // Read from disk, so Return must save the typed name, while Escape must leave the old one
        // stored although the field holds the new text.
        Assert.Equal(kept, StoredOnDisk().username);
        Assert.False(Shown(Home.PopupChangeName));
    }

    [Fact]
    public void A_popup_dim_shades_the_banners_while_it_shows()
    {
        Save.firstChangeName = true;
        StartHome();
        Host.StepSeconds(1f);
        Assert.True(AdOverlayCanvas.BannerShade.A > 0.3f, $"shade {AdOverlayCanvas.BannerShade}");

        Press(KeyCode.Return);
        Host.StepSeconds(1f);
        // The shade must vanish completely with the popup; a remainder would keep the banners
        // dimmed.
        Assert.Equal(0f, AdOverlayCanvas.BannerShade.A);
    }
}
