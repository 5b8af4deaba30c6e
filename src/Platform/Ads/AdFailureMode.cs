namespace MonsterChase.Platform;

/// <summary>A failure the stand-in forces on one ad format, so tests and players can see the game cope.</summary>
public enum AdFailureMode
{
    None,

    /// <summary>Every load fails with <see cref="AdErrorCode.NoFill"/>.</summary>
    NoFill,

    /// <summary>Every load fails with <see cref="AdErrorCode.NetworkError"/>.</summary>
    NetworkError,

    /// <summary>Every load fails with <see cref="AdErrorCode.Timeout"/>.</summary>
    Timeout,

    /// <summary>Loads succeed; every show fails to display.</summary>
    DisplayFailure,

    /// <summary>Loads succeed; every show is closed by the viewer halfway through, before any reward.</summary>
    EarlyClose,
}
