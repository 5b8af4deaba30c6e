namespace MonsterChase.Platform;

/// <summary>
/// Plays full-screen ads one at a time in real time: the pause before it covers the game, displayed on the next
/// frame, the countdown, the reward at the end of a rewarded ad, then hidden and the resume. Headless it ends by itself.
/// </summary>
internal sealed class AdOverlayService : IWorldService
{
    private Showing? showing;

    public static AdOverlayService Instance => World.Current.Service<AdOverlayService>();

    public AdOverlayState? Current => showing?.State;

    public bool ClosesByItself { get; set; } = true;

    public event Action<bool>? PauseChanged;

    public void Attach(World world) => world.AddSystem(FramePhase.Update, Tick);

    public void Present(AdInfo ad, IAdViewer viewer)
    {
        var settings = PlatformSettings.Current.For(ad.Format);
        if (showing != null)
        {
            MainThread.Current.Post(() => viewer.OnDisplayFailed(new AdError(AdErrorCode.AlreadyShowing, "another full-screen ad is showing")));
            return;
        }
        if (settings.Failure == AdFailureMode.DisplayFailure)
        {
            MainThread.Current.Post(() => viewer.OnDisplayFailed(new AdError(AdErrorCode.DisplayFailed, "the ad could not be displayed")));
            return;
        }
        showing = new Showing(new AdOverlayState(ad, settings), viewer, settings.Failure == AdFailureMode.EarlyClose);
        // As on a phone, the ad's screen covers the game before anything of the ad is reported.
        Callbacks.Raise(PauseChanged, true);
    }

    public bool Close()
    {
        if (showing == null || !showing.State.CanClose)
            return false;
        Finish();
        return true;
    }

    public bool Click()
    {
        if (showing == null || !showing.Displayed)
            return false;
        showing.Viewer.OnClicked();
        return true;
    }

    private void Tick()
    {
        if (showing == null)
            return;
        var state = showing.State;
        if (!showing.Displayed)
        {
            showing.Displayed = true;
            state.CanClose = state.CloseAfterSeconds <= 0;
            showing.Viewer.OnDisplayed();
            return;
        }
        state.SecondsLeft = MathF.Max(0f, state.SecondsLeft - Time.UnscaledDeltaTime);
        state.CanClose |= state.SecondsShown >= state.CloseAfterSeconds - 1e-4f;
        if (showing.EarlyClose && state.SecondsShown >= (state.Duration / 2f) - 1e-4f)
        {
            Finish();
            return;
        }
        if (state.SecondsLeft > 0f)
            return;
        state.CanClose = true;
        if (state.Kind == AdFormat.Rewarded && !state.RewardGranted)
        {
            state.RewardGranted = true;
            showing.Viewer.OnRewarded();
            return;
        }
        if (ClosesByItself)
            Finish();
    }

    private void Finish()
    {
        var ended = showing!;
        showing = null;
        ended.Viewer.OnHidden();
        Callbacks.Raise(PauseChanged, false);
    }

    private sealed class Showing(AdOverlayState state, IAdViewer viewer, bool earlyClose)
    {
        public AdOverlayState State { get; } = state;
        public IAdViewer Viewer { get; } = viewer;
        public bool EarlyClose { get; } = earlyClose;
        public bool Displayed { get; set; }
    }
}
