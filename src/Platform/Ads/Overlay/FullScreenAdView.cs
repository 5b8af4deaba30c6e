/*
 * Builds the whole screen of a full-screen ad once from its AdOverlayState, then updates just the
 * parts that change. AdOverlayCanvasService creates the view when an ad appears, calls Refresh
 * from its LateUpdate step, and drops the view when the current state is another object or the
 * canvas is gone. Clicks go out to AdOverlay, while the view itself only reads State.
 */
using System.Globalization;

namespace MonsterChase.Platform;

/// <summary>
/// The screen of one full-screen ad: a dim panel over everything that takes every pointer event (a click on it is
/// a click on the ad), what kind of ad it is and for which placement, the countdown, the reward line of a rewarded
/// ad and the close "X", greyed until the ad may be closed.
/// </summary>
internal sealed class FullScreenAdView
{
    private readonly Text countdown;
    private readonly Text? reward;
    private readonly Button close;
    /// <summary>
    /// Starts at a number the countdown does not reach, so the first Refresh writes the text.
    /// </summary>
    private int shownSeconds = -1;

    public FullScreenAdView(AdOverlayState state)
    {
        State = state;
        Canvas = OverlayShapes.Canvas("AdOverlay", AdOverlayStyle.FullScreenOrder);
        var root = Canvas.Transform;
        var body = OverlayShapes.Cover(root, "Body", AdOverlayStyle.Backdrop);
        body.GameObject.AddComponent<AdClickArea>().Bind(() => AdOverlay.Click());

        var card = OverlayShapes.Image(body.Transform, "Card", AdOverlayStyle.Card, AdOverlayStyle.CardSize, new Vector2(0.5f, 0.5f), Vector2.Zero, AdOverlayStyle.Radius);
        card.OutlineWidth = 4f;
        card.OutlineColor = AdOverlayStyle.CardEdge;
        // The card takes no pointer hits, leaving them to the body behind it, which holds the
        // click action.
        card.RaycastTarget = false;
        OverlayShapes.Line(card.Transform, "Kind", AdOverlayStyle.TitleSize, AdOverlayStyle.Ink, 150f, 110f).Value = KindText(state.Kind);
        OverlayShapes.Line(card.Transform, "Network", AdOverlayStyle.LabelSize, AdOverlayStyle.Ink, 30f, 70f).Value = "by " + state.Ad.NetworkName;
        // An ad without a placement carries an empty string here, as FullScreenAdChannel.Show
        // turns null into one, so the length is tested.
        OverlayShapes.Line(card.Transform, "Placement", AdOverlayStyle.SmallSize, AdOverlayStyle.Ink, -50f, 50f).Value =
            state.Placement.Length > 0 ? "placement: " + state.Placement : "placement: none";
        OverlayShapes.Line(card.Transform, "Hint", AdOverlayStyle.SmallSize, AdOverlayStyle.Ink, -200f, 50f).Value = "Tap the ad to visit the advertiser";
        // Stays null for other kinds, which is how Refresh knows to skip the reward line.
        if (state.Kind == AdFormat.Rewarded)
            reward = OverlayShapes.Line(card.Transform, "Reward", AdOverlayStyle.LabelSize, AdOverlayStyle.Ink, -125f, 70f);

        // A corner radius of half the size, 110 / 2 = 55, makes the square a disc; the offset sets
        // it 40 pixels in from the top left corner.
        var badge = OverlayShapes.Image(root, "Countdown", AdOverlayStyle.Countdown, new Vector2(AdOverlayStyle.CountdownSize, AdOverlayStyle.CountdownSize),
            new Vector2(0f, 1f), new Vector2(AdOverlayStyle.Margin, -AdOverlayStyle.Margin), AdOverlayStyle.CountdownSize / 2f);
        badge.RaycastTarget = false;
        countdown = OverlayShapes.Text(badge.Transform, "Seconds", AdOverlayStyle.LabelSize, AdOverlayStyle.Light, outlined: true);

        var x = OverlayShapes.Image(root, "Close", AdOverlayStyle.Close, new Vector2(AdOverlayStyle.CloseSize, AdOverlayStyle.CloseSize),
            Vector2.One, new Vector2(-AdOverlayStyle.Margin, -AdOverlayStyle.Margin), AdOverlayStyle.CloseSize / 2f);
        x.OutlineWidth = 4f;
        x.OutlineColor = AdOverlayStyle.Outline;
        OverlayShapes.Text(x.Transform, "X", AdOverlayStyle.LabelSize, AdOverlayStyle.Light, outlined: true).Value = "X";
        close = x.GameObject.AddComponent<Button>();
        close.TargetGraphic = x;
        close.OnClick.AddListener(() => AdOverlay.Close());
        // Runs last because it uses the countdown, reward and close fields set above; the screen
        // then starts with current values.
        Refresh();
    }

    public AdOverlayState State { get; }

    public Canvas Canvas { get; }

    /// <summary>
    /// Canvas is set once, so this turns false when the engine reports a destroyed canvas as equal
    /// to null.
    /// </summary>
    public bool IsLive => Canvas != null;

    /// <summary>The countdown, the reward line and the close control as the ad stands now.</summary>
    public void Refresh()
    {
        // Rounds up so that 4.2 s reads 5 and 0 shows only at the end. The small subtraction
        // absorbs float error: 3.00005 reads 3, not 4.
        var seconds = (int)MathF.Ceiling(State.SecondsLeft - 1e-4f);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            countdown.Value = seconds.ToString(CultureInfo.InvariantCulture);
        }
        // Kept outside the seconds check, since RewardGranted can change while the number stays
        // the same.
        if (reward != null)
            reward.Value = State.RewardGranted ? "Reward earned!" : $"reward in {seconds.ToString(CultureInfo.InvariantCulture)} s";
        if (close.Interactable != State.CanClose)
            close.Interactable = State.CanClose;
    }

    public void Destroy() => EngineObject.Destroy(Canvas.GameObject);

    private static string KindText(AdFormat kind) => kind switch
    {
        AdFormat.Rewarded => "Rewarded ad",
        AdFormat.Interstitial => "Interstitial ad",
        AdFormat.AppOpen => "App-open ad",
        _ => "Ad",
    };
}
