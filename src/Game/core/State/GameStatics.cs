namespace MonsterChase.Game;

/// <summary>
/// The game keeps its single instances in static fields, as designed; a test starts a fresh world and clears
/// them all here so no object of an earlier world leaks in.
/// </summary>
internal static class GameStatics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers how one static holder forgets its state.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void ResetForTests()
    {
        Action[] all;
        lock (Resets)
            all = [.. Resets];
        foreach (var reset in all)
            reset();
    }
}
