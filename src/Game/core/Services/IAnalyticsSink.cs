namespace MonsterChase.Game;

/// <summary>
/// The analytics calls the core makes. The analytics service implements this and installs itself in
/// <see cref="GameAnalytics.Sink"/>; until then nothing is sent.
/// </summary>
public interface IAnalyticsSink
{
    /// <summary>Sets a user property to the text form of <paramref name="value"/>.</summary>
    void OnSetProperty(string name, object value);

    void Earn_Virtual_Currency(string currency, int value, string source);

    void Spend_Virtual_Currency(string currency, int value, string itemName);

    void Check_Point_Start(int checkpoint, string label);

    void Check_Point_End(int checkpoint, string label, string isWin);

    void Level_Die(string label, int dieCount, string stage);

    /// <summary>The launch events, sent once per launch before the home scene.</summary>
    void Session_Start();
}

/// <summary>Where the core sends analytics.</summary>
public static class GameAnalytics
{
    private static IAnalyticsSink sink = NullAnalyticsSink.Instance;

    static GameAnalytics() => GameStatics.OnReset(() => sink = NullAnalyticsSink.Instance);

    /// <summary>The installed sink; setting null installs the one that drops everything.</summary>
    public static IAnalyticsSink Sink
    {
        get => sink;
        set => sink = value ?? NullAnalyticsSink.Instance;
    }
}

/// <summary>Drops every call: the state before the analytics service has started, and in scenes run alone.</summary>
public sealed class NullAnalyticsSink : IAnalyticsSink
{
    public static readonly NullAnalyticsSink Instance = new();

    private NullAnalyticsSink()
    {
    }

    public void OnSetProperty(string name, object value)
    {
    }

    public void Earn_Virtual_Currency(string currency, int value, string source)
    {
    }

    public void Spend_Virtual_Currency(string currency, int value, string itemName)
    {
    }

    public void Check_Point_Start(int checkpoint, string label)
    {
    }

    public void Check_Point_End(int checkpoint, string label, string isWin)
    {
    }

    public void Level_Die(string label, int dieCount, string stage)
    {
    }

    public void Session_Start()
    {
    }
}
