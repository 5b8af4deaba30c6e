namespace MonsterChase.Game.Tests.Services;

/// <summary>Counts the callbacks one ad request ran, and whether each ran at the time scale of the moment.</summary>
internal sealed class CallbackCount
{
    public int Successes { get; private set; }

    public int Failures { get; private set; }

    public int Total => Successes + Failures;

    public List<float> TimeScales { get; } = [];

    public Action Success => () =>
    {
        Successes++;
        TimeScales.Add(Time.TimeScale);
    };

    public Action Failure => () =>
    {
        Failures++;
        TimeScales.Add(Time.TimeScale);
    };
}
