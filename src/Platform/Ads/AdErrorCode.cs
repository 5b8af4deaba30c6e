namespace MonsterChase.Platform;

/// <summary>Why an ad did not load or display; the game logs and reports the name.</summary>
public enum AdErrorCode
{
    NoFill,
    NetworkError,
    Timeout,
    NotInitialized,
    InvalidAdUnit,
    NotReady,
    AlreadyShowing,
    Expired,
    DisplayFailed,
}

/// <summary>An ad error: its code and a readable message.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
