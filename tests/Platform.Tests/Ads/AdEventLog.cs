namespace MonsterChase.Platform.Tests;

/// <summary>Subscribes to every event of a full-screen channel and the overlay's pause, writing them in order.</summary>
internal sealed class AdEventLog
{
    public AdEventLog(FullScreenAdChannel channel)
    {
        channel.Loaded += ad => Add("loaded " + ad.AdUnitId);
        channel.LoadFailed += (unit, error) => Add("load failed " + error.Code);
        channel.Displayed += _ => Add("displayed");
        channel.DisplayFailed += (error, _) => Add("display failed " + error.Code);
        channel.Clicked += _ => Add("clicked");
        channel.RevenuePaid += ad => Add("revenue");
        channel.RewardReceived += (_, _) => Add("reward");
        channel.Hidden += _ => Add("hidden");
        AdOverlay.PauseChanged += paused => Add("pause " + paused);
    }

    public List<string> Events { get; } = [];

    /// <summary>Real time of each event, in the same order.</summary>
    public List<float> Times { get; } = [];

    public float TimeOf(string name) => Times[Events.IndexOf(name)];

    private void Add(string name)
    {
        Events.Add(name);
        Times.Add(Time.RealtimeSinceStartup);
    }
}
