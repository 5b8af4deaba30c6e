namespace MonsterChase.Engine;

/// <summary>One Instantiate call: maps every original object of the copied hierarchy to its copy.</summary>
internal sealed class CloneContext
{
    private const int MaxRecordDepth = 10;
    private int depth;

    public Dictionary<EngineObject, EngineObject> Map { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>References into the copied hierarchy point at the copy; others (assets, outside objects) stay.</summary>
    public EngineObject? Remap(EngineObject? original)
    {
        if (original == null)
            return null;
        return Map.TryGetValue(original, out var copy) ? copy : original;
    }

    public List<TElement>? CopyList<TElement>(List<TElement>? source)
    {
        if (source == null)
            return null;
        var copy = new List<TElement>(source.Count);
        var element = ElementCopier<TElement>.Copy;
        foreach (var item in source)
            copy.Add(element(item, this));
        return copy;
    }

    public TElement[]? CopyArray<TElement>(TElement[]? source)
    {
        if (source == null)
            return null;
        var copy = new TElement[source.Length];
        var element = ElementCopier<TElement>.Copy;
        for (var i = 0; i < source.Length; i++)
            copy[i] = element(source[i], this);
        return copy;
    }

    /// <summary>A plain serialisable record is copied by value, so a copy never shares its settings with the template (cycles stop at a fixed depth).</summary>
    public TRecord? CopyRecord<TRecord>(TRecord? source)
        where TRecord : class
    {
        if (source == null || depth >= MaxRecordDepth)
            return null;
        depth++;
        try
        {
            var copy = (TRecord)RecordFactory.Create(source.GetType());
            FieldCopier.Copy(source, copy, this);
            return copy;
        }
        finally
        {
            depth--;
        }
    }
}
