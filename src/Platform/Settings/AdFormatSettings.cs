namespace MonsterChase.Platform;

/// <summary>How one ad format of the stand-in behaves: fill, timings and a forced failure.</summary>
public sealed class AdFormatSettings
{
    /// <summary>Chance, 0..1, that a load is filled.</summary>
    public double FillRate = 1;

    /// <summary>Real seconds from a load request to its loaded or failed callback.</summary>
    public double LoadSeconds = 1;

    /// <summary>Real seconds a full-screen ad plays before it ends by itself.</summary>
    public double ShowSeconds = 5;

    /// <summary>Real seconds into a show after which the close control works.</summary>
    public double CloseAfterSeconds;

    public AdFailureMode Failure = AdFailureMode.None;

    public static AdFormatSettings With(double loadSeconds, double showSeconds, double closeAfterSeconds) =>
        new() { LoadSeconds = loadSeconds, ShowSeconds = showSeconds, CloseAfterSeconds = closeAfterSeconds };
}
