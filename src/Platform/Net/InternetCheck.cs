namespace MonsterChase.Platform;

/// <summary>
/// The game's internet gate: a HEAD request to the host of the settings with its time-out, answered on the main
/// thread in a later frame. Offline reachability answers false without a request.
/// </summary>
public static class InternetCheck
{
    /// <summary>Who makes the request in this world; tests replace it.</summary>
    public static IInternetProbe Probe
    {
        get => ProbeHolder.Instance.Probe;
        set => ProbeHolder.Instance.Probe = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Starts a check; <paramref name="onResult"/> gets true when connected, on the main thread.</summary>
    public static void Run(Action<bool> onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        var thread = MainThread.Current;
        if (!Network.IsReachable)
        {
            thread.Post(() => onResult(false));
            return;
        }
        var settings = PlatformSettings.Current;
        Task<bool> probe;
        try
        {
            probe = Probe.ProbeAsync(new Uri(settings.InternetCheckHost), TimeSpan.FromSeconds(settings.InternetCheckTimeoutSeconds));
        }
        catch (Exception e)
        {
            Debug.LogWarning($"InternetCheck: the request could not start: {e.Message}");
            thread.Post(() => onResult(false));
            return;
        }
        thread.WhenDone(probe, () => onResult(probe.IsCompletedSuccessfully && probe.GetAwaiter().GetResult()));
    }

    private sealed class ProbeHolder : PlatformService
    {
        public static ProbeHolder Instance => World.Current.Service<ProbeHolder>();

        public IInternetProbe Probe { get; set; } = new HttpHeadProbe();
    }
}
