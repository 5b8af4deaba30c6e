namespace MonsterChase.Game;

/// <summary>Padding of stored arrays that are shorter than a new record's.</summary>
internal static class SaveArrays
{
    public static int[] PadInts(int[]? stored, int length)
    {
        if (stored != null && stored.Length >= length)
            return stored;
        var padded = new int[length];
        stored?.CopyTo(padded, 0);
        return padded;
    }

    /// <summary>Pads with <paramref name="create"/>(slot) and replaces missing entries the same way.</summary>
    public static T[] Pad<T>(T[]? stored, int length, Func<int, T> create)
        where T : class
    {
        var padded = stored != null && stored.Length >= length ? stored : new T[length];
        for (var i = 0; i < padded.Length; i++)
        {
            if (stored != null && i < stored.Length && stored[i] != null)
                padded[i] = stored[i];
            else
                padded[i] = create(i);
        }
        return padded;
    }
}
