using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// A list of level templates that builds each entry the first time it is asked for, so a scene builds only the level
/// it plays. Entries can be shared between lists; a shared entry is built once.
/// </summary>
public sealed class LevelTemplateList : IReadOnlyList<LevelPrismoManager>
{
    private readonly List<Lazy<LevelPrismoManager>> entries = [];

    public int Count => entries.Count;

    public LevelPrismoManager this[int index] => entries[index].Value;

    /// <summary>An entry that is already built.</summary>
    public void Add(LevelPrismoManager template) => entries.Add(new Lazy<LevelPrismoManager>(template));

    /// <summary>An entry built on first use.</summary>
    public void Add(Func<LevelPrismoManager> build) => entries.Add(new Lazy<LevelPrismoManager>(build, LazyThreadSafetyMode.None));

    /// <summary>Another list's entry, shared with it.</summary>
    public void AddShared(LevelTemplateList other, int index)
    {
        ArgumentNullException.ThrowIfNull(other);
        entries.Add(other.entries[index]);
    }

    /// <summary>Whether entry <paramref name="index"/> has been built yet.</summary>
    public bool IsBuilt(int index) => entries[index].IsValueCreated;

    public IEnumerator<LevelPrismoManager> GetEnumerator()
    {
        foreach (var entry in entries)
            yield return entry.Value;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
