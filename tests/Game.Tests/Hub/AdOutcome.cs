namespace MonsterChase.Game.Tests.Hub;

/// <summary>How a rewarded advertisement answers, for the revive tests of the modes.</summary>
public enum AdOutcome
{
    Rewarded,
    ClosedEarly,
    Unavailable,
    DisplayFailed,
}

public static class AdOutcomes
{
    public static AdFailureMode Failure(this AdOutcome outcome) => outcome switch
    {
        AdOutcome.ClosedEarly => AdFailureMode.EarlyClose,
        AdOutcome.Unavailable => AdFailureMode.NoFill,
        AdOutcome.DisplayFailed => AdFailureMode.DisplayFailure,
        _ => AdFailureMode.None,
    };
}
