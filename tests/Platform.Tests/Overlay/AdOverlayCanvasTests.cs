/*
 * Tests the canvas that draws full-screen ads and banner strips, from the mediation calls down to
 * simulated clicks. The constructor fixes the screen size and ad timings, installs the canvas and
 * waits for mediation to initialise, which has to happen before a test loads an ad. Show then
 * loads an ad, waits until it is ready and displays it, while CentreOf and ClickAt turn an element
 * into a screen point and click it. The tests move time on by stepping the host, so they can check
 * the countdown at chosen moments.
 */
namespace MonsterChase.Platform.Tests;

public sealed class AdOverlayCanvasTests : PlatformTest
{
    private const string Unit = "2b3c4d5e6f708192";

    public AdOverlayCanvasTests()
    {
        // The fixed click points in the tests below depend on this size.
        Screen.SetSize(1920, 1080);
        UseSettings(s =>
        {
            // Closing is allowed after 3 of the 5 seconds, which leaves a span where the button
            // works while the countdown still runs.
            s.Interstitial = AdFormatSettings.With(loadSeconds: 0, showSeconds: 5, closeAfterSeconds: 3);
            s.Rewarded = AdFormatSettings.With(loadSeconds: 0, showSeconds: 4, closeAfterSeconds: 0);
        });
        // The ad then stays up after its time has run out, so a test can read the final texts and
        // close it with a click.
        AdOverlay.ClosesByItself = false;
        AdOverlayCanvas.Install();
        AdMediation.Initialize(PlatformSettings.Current.MediationSdkKey);
        StepUntil(() => AdMediation.IsInitialized);
    }

    /// <summary>
    /// Holds only while a full-screen ad is up; before and after that FullScreen is null.
    /// </summary>
    private static Canvas Overlay => AdOverlayCanvas.FullScreen!;

    private static string TextOf(string path) => Overlay.Transform.Find(path)!.GetComponent<Text>()!.Value;

    private static Vector2 CentreOf(Transform t)
    {
        // Brings the layout up to date first, since the rectangle of a newly built element may not
        // have been computed yet.
        Canvas.ForceUpdateCanvases();
        return t.GetComponent<RectTransform>()!.ScreenRect.Center;
    }

    private void Show(FullScreenAdChannel channel, string placement)
    {
        channel.Load(Unit);
        StepUntil(() => channel.IsReady(Unit));
        channel.Show(Unit, placement);
        // Gives the canvas a frame to build the ad's elements before the caller looks them up.
        Host.Step();
    }

    private void ClickAt(Vector2 point)
    {
        InputSimulator.Click(point);
        Host.Step(3);
    }

    [Fact]
    public void An_interstitial_covers_the_screen_counts_down_and_closes_only_once_it_may()
    {
        var hidden = 0;
        AdMediation.Interstitial.Hidden += _ => hidden++;
        Assert.True(AdOverlayCanvas.FullScreen == null);

        Show(AdMediation.Interstitial, "level_end");

        Assert.True(Overlay.SortingOrder > 10000);
        Assert.Equal("Interstitial ad", TextOf("Body/Card/Kind"));
        Assert.Equal("placement: level_end", TextOf("Body/Card/Placement"));
        Assert.Equal("5", TextOf("Countdown/Seconds"));
        var close = Overlay.Transform.Find("Close")!;
        Assert.False(close.GetComponent<Button>()!.Interactable);

        // About 3.5 of the 5 seconds are left and the label reads 4, so a started second counts as
        // a whole one.
        Host.StepSeconds(1.5f);
        Assert.Equal("4", TextOf("Countdown/Seconds"));
        // Only about 1.5 of the required 3 seconds have passed, so this click must leave the ad
        // open.
        ClickAt(CentreOf(close));
        Assert.NotNull(AdOverlay.Current);

        // Together with the frames spent on the click, this passes the 3-second mark.
        Host.StepSeconds(1.5f);
        Assert.True(close.GetComponent<Button>()!.Interactable);
        ClickAt(CentreOf(close));

        Assert.Null(AdOverlay.Current);
        Assert.Equal(1, hidden);
        Assert.True(AdOverlayCanvas.FullScreen == null);
    }

    [Fact]
    public void A_rewarded_ad_tells_when_the_reward_comes_and_a_click_on_its_body_reaches_the_ad()
    {
        var clicks = 0;
        AdMediation.Rewarded.Clicked += _ => clicks++;

        Show(AdMediation.Rewarded, "revive");

        Assert.Equal("Rewarded ad", TextOf("Body/Card/Kind"));
        Assert.Equal("reward in 4 s", TextOf("Body/Card/Reward"));
        // With closeAfterSeconds at 0 the button works from the start, even before the reward is
        // earned.
        Assert.True(Overlay.Transform.Find("Close")!.GetComponent<Button>()!.Interactable);
        ClickAt(new Vector2(200f, 200f));
        Assert.Equal(1, clicks);

        // Just past the 4 seconds of showSeconds, when the reward falls due.
        Host.StepSeconds(4.1f);
        Assert.Equal("Reward earned!", TextOf("Body/Card/Reward"));
        Assert.Equal("0", TextOf("Countdown/Seconds"));
    }

    [Fact]
    public void The_overlay_takes_the_clicks_meant_for_the_game_under_it()
    {
        var game = new GameObject("GameCanvas").AddComponent<Canvas>();
        var rt = new GameObject("Play").AddComponent<RectTransform>();
        rt.SetParent(game.Transform, false);
        rt.SizeDelta = new Vector2(400f, 200f);
        rt.GameObject.AddComponent<Image>();
        var pressed = 0;
        rt.GameObject.AddComponent<Button>().OnClick.AddListener(() => pressed++);
        // Measured before the ad appears, so the same point can be clicked with and without the
        // overlay.
        var centre = CentreOf(rt);

        Show(AdMediation.Interstitial, "");
        ClickAt(centre);
        Assert.Equal(0, pressed);

        Host.StepSeconds(3.1f);
        ClickAt(CentreOf(Overlay.Transform.Find("Close")!));
        Host.Step();
        // The same point now reaches the game's button, which proves the earlier click was blocked
        // and did not simply miss.
        ClickAt(centre);
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void A_showing_banner_gets_a_strip_that_goes_when_it_hides()
    {
        var clicked = 0;
        AdMediation.Banner.Clicked += _ => clicked++;
        AdMediation.Banner.Create(Unit, BannerPosition.TopRight);
        StepUntil(() => AdMediation.Banner.View(Unit)!.Ad != null);
        Host.Step();
        // The banner has loaded but has not been shown, and loading alone must not create a strip.
        Assert.Equal(0, AdOverlayCanvasService.Instance.BannerCount);

        AdMediation.Banner.Show(Unit);
        Host.Step();
        Assert.Equal(1, AdOverlayCanvasService.Instance.BannerCount);
        // This is 20 pixels in from the right and top edges of the 1920 by 1080 screen, as y grows
        // upwards.
        ClickAt(new Vector2(1900f, 1060f));
        Assert.Equal(1, clicked);

        AdMediation.Banner.Hide(Unit);
        Host.Step();
        Assert.Equal(0, AdOverlayCanvasService.Instance.BannerCount);
    }

    [Fact]
    public void A_showing_banner_costs_its_frames_nothing_once_its_strip_is_made()
    {
        AdMediation.Banner.Create(Unit, BannerPosition.TopRight);
        StepUntil(() => AdMediation.Banner.View(Unit)!.Ad != null);
        AdMediation.Banner.Show(Unit);
        // These frames let the strip be built and one-time allocations happen before measuring
        // starts.
        Host.Step(30);
        Assert.Equal(1, AdOverlayCanvasService.Instance.BannerCount);

        // The counter covers only the current thread, the one that steps the frames. Even one
        // small allocation in any of the 300 frames breaks the exact zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
