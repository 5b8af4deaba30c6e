namespace MonsterChase.Platform;

/// <summary>How the stand-in's remote-configuration fetch goes wrong.</summary>
public enum RemoteConfigFailure
{
    None,

    /// <summary>Starting the fetch throws.</summary>
    Throws,

    /// <summary>The fetch task ends cancelled.</summary>
    Cancelled,

    /// <summary>The fetch succeeds with no values.</summary>
    Empty,

    /// <summary>The fetch succeeds, but activation takes <see cref="PlatformSettings.RemoteConfigLateSeconds"/>.</summary>
    Late,
}
