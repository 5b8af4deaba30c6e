namespace MonsterChase.Game;

/// <summary>The check shared by the courses whose levels are lists of loops: the count, each loop, no repeats.</summary>
public static class LoopListCheck
{
    /// <summary>Fails naming <paramref name="at"/> unless there are <paramref name="countLevelMax"/> distinct loops that each pass <paramref name="checkLoop"/>.</summary>
    public static void Check<T>(string at, IReadOnlyList<T> loops, int countLevelMax, Action<string, T> checkLoop, Func<T, string> key)
    {
        if (loops.Count != countLevelMax)
            throw new ContentException(at, "loops", $"holds {loops.Count} levels; the definition's countLevelMax is {countLevelMax}");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < loops.Count; i++)
        {
            checkLoop($"loops[{i}]", loops[i]);
            if (!seen.Add(key(loops[i])))
                throw new ContentException(at, $"loops[{i}]", "is the same as an earlier level");
        }
    }
}
