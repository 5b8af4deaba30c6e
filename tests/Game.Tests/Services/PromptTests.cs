/*
 * Tests the update popup together with messaging, the ad test screen and the banner. The popup
 * tests build their object through CreatePrompt, call CheckShowUpdate and press fake buttons, then
 * look at the object's active state, the attached handlers and canShowUpdate. The others start the
 * services and read the logs, ad counters or banner view. Settings must be in place before the
 * services are created.
 */
namespace MonsterChase.Game.Tests.Services;

public sealed class PromptTests : ServiceTest
{
    private readonly FakePromptButton notNow = new();
    private readonly FakePromptButton update = new();
    private CheckNewUpdateVersion prompt = null!;

    private void CreatePrompt(long running, long bundle, long bundle2)
    {
        CreateCore();
        ServiceObjects.Create();
        // The three build numbers are written after the services exist, standing in for what a
        // remote config read would supply.
        GameManager.ins!.bundleVesionGame = running;
        Firebase._bundleGame = bundle;
        Firebase._bundleGame_2 = bundle2;
        var obj = new GameObject("UpdatePopup");
        prompt = obj.AddComponent<CheckNewUpdateVersion>();
        prompt.uiNotNowButton = notNow;
        prompt.uiUpdateButton = update;
        // Starts hidden, so an active object afterwards proves that CheckShowUpdate opened it.
        obj.SetActive(false);
    }

    /// <summary>
    /// The running build is compared with both numbers and one match is enough to stay hidden: 11
    /// matches the second of 10 and 11, and 10 matches the first. Build 11 against 12 and 13
    /// matches neither, so the popup opens.
    /// </summary>
    [Theory]
    [InlineData(11L, 10L, 11L, false)]
    [InlineData(10L, 10L, 11L, false)]
    [InlineData(11L, 12L, 13L, true)]
    public void The_prompt_shows_only_when_no_current_build_number_is_the_running_one(long running, long bundle, long bundle2, bool shown)
    {
        CreatePrompt(running, bundle, bundle2);

        prompt.CheckShowUpdate();

        Assert.Equal(shown, prompt.GameObject.ActiveSelf);
        Assert.Equal(shown ? 1 : 0, notNow.HandlerCount);
    }

    [Fact]
    public void Not_now_hides_the_prompt_for_the_rest_of_the_launch()
    {
        CreatePrompt(11, 12, 13);
        prompt.CheckShowUpdate();

        notNow.Press();

        Assert.False(prompt.GameObject.ActiveSelf);
        Assert.False(GameManager.ins!.canShowUpdate);
        // Closing detaches the handlers of both buttons, not just the pressed one, so reopening
        // cannot stack a second set.
        Assert.Equal((0, 0), (notNow.HandlerCount, update.HandlerCount));
    }

    [Fact]
    public void Update_opens_the_store_page_of_this_application_on_the_configured_host_and_closes()
    {
        // The host is given with a trailing slash, and the expected address has a single slash
        // where host and path meet.
        UseSettings(s => s.StoreHost = "https://store.example.org/");
        var launcher = new RecordingLauncher();
        // Replaced before the button is pressed, so the address is recorded and no browser opens.
        ExternalLinks.Launcher = launcher;
        CreatePrompt(11, 12, 13);
        prompt.CheckShowUpdate();

        update.Press();

        Assert.Equal(["https://store.example.org/store/apps/details?id=" + Application.Identifier], launcher.Opened);
        Assert.False(prompt.GameObject.ActiveSelf);
        Assert.False(GameManager.ins!.canShowUpdate);
    }

    [Fact]
    public void Messages_are_logged_by_sender_and_the_token_never_in_the_clear()
    {
        UseSettings(s => s.MessagingToken = "secret-token-0123456789abcdef");
        CreateServices();
        Host.Step();
        CloudMessaging.Deliver(new CloudMessage("sender-42", "m1", new Dictionary<string, string>()));
        Host.StepSeconds(1f);

        Assert.Contains(Logs, l => l.Message == "Received a registration token");
        Assert.Contains(Logs, l => l.Message == "Received a new message from: sender-42");
        // Searches every log entry for the start of the token, so a partly printed token fails
        // too.
        Assert.DoesNotContain(Logs, l => l.Message.Contains("secret-token", StringComparison.Ordinal));
    }

    [Fact]
    public void The_ad_test_screen_requests_each_format()
    {
        StartAds();
        Ads.timeShowInterValue = 0f;
        var screen = new GameObject("AdTest").AddComponent<MainMenuScreen>();

        screen.OnClick_Banner();
        screen.OnClick_Inters();
        // The interstitial must close before the rewarded ad is requested; the 17 s further down
        // then cover that ad's 15 s on screen.
        Host.StepSeconds(6f);
        screen.OnClick_Reward();
        Host.StepSeconds(17f);

        Assert.True(AdMediation.Banner.View(PlatformSettings.Current.BannerAdUnitId)!.IsVisible);
        Assert.Equal((1, 1), (MaxInstances.InterCount, MaxInstances.RewardCount));
    }

    [Fact]
    public void The_banner_is_created_hidden_at_the_top_right_and_shown_on_request()
    {
        StartAds();
        var banner = AdMediation.Banner.View(PlatformSettings.Current.BannerAdUnitId)!;
        // The view exists as soon as the ads have started, before any request to show it.
        Assert.Equal((BannerPosition.TopRight, false, "true"), (banner.Position, banner.IsVisible, banner.ExtraParameters["adaptive_banner"]));
        Assert.Equal(0f, banner.BackgroundColor.A);

        Ads.ShowBaner();
        Host.Step();
        Assert.True(banner.IsShowing);
        // The impression is reported once the banner is really showing, one frame after the
        // request.
        Assert.Contains(Events, e => e.StartsWith("ad_impression", StringComparison.Ordinal) && e.Contains("Banner", StringComparison.Ordinal));

        Ads.HideBaner();
        Assert.False(banner.IsVisible);
    }
}
