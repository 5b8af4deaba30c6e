namespace MonsterChase.Platform;

/// <summary>The full-screen ad on screen, for the window host to draw: what it is, its countdown and its close control.</summary>
public sealed class AdOverlayState
{
    internal AdOverlayState(AdInfo ad, AdFormatSettings settings)
    {
        Ad = ad;
        Duration = (float)settings.ShowSeconds;
        CloseAfterSeconds = (float)settings.CloseAfterSeconds;
        SecondsLeft = Duration;
    }

    public AdInfo Ad { get; }

    public AdFormat Kind => Ad.Format;

    public string AdUnitId => Ad.AdUnitId;

    public string Placement => Ad.Placement;

    /// <summary>Real seconds the ad plays.</summary>
    public float Duration { get; }

    public float CloseAfterSeconds { get; }

    /// <summary>Real seconds until the ad has played to its end.</summary>
    public float SecondsLeft { get; internal set; }

    public float SecondsShown => Duration - SecondsLeft;

    /// <summary>The close control works now (for a rewarded ad, closing before the end forfeits the reward).</summary>
    public bool CanClose { get; internal set; }

    /// <summary>A rewarded ad was watched to its end.</summary>
    public bool RewardGranted { get; internal set; }
}
