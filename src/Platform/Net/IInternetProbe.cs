namespace MonsterChase.Platform;

/// <summary>Asks a host whether the internet answers; tests put a scripted probe here so they need no network.</summary>
public interface IInternetProbe
{
    /// <summary>True when the host answers 200 within the time-out. Must not throw for network faults.</summary>
    Task<bool> ProbeAsync(Uri host, TimeSpan timeout);
}
