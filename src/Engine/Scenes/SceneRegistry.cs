namespace MonsterChase.Engine;

/// <summary>
/// The scenes the game can load: name, build index and the builder that creates the scene's objects.
/// Process-wide, because scenes are registered once at start-up; names are looked up here and never used as paths.
/// </summary>
public static class SceneRegistry
{
    private static readonly List<Entry> Entries = [];

    public static int Count => Entries.Count;

    /// <summary>Registers (or replaces) a scene under the next free build index, or the one given.</summary>
    public static void Register(string name, Action build, int buildIndex = -1)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(build);
        Entries.RemoveAll(e => e.Name == name || (buildIndex >= 0 && e.BuildIndex == buildIndex));
        if (buildIndex < 0)
            buildIndex = Entries.Count == 0 ? 0 : Entries.Max(e => e.BuildIndex) + 1;
        Entries.Add(new Entry(name, buildIndex, build));
        Entries.Sort(static (a, b) => a.BuildIndex.CompareTo(b.BuildIndex));
    }

    public static bool Contains(string? name) => name != null && Entries.Exists(e => e.Name == name);

    public static IReadOnlyList<(int BuildIndex, string Name)> List() => Entries.Select(e => (e.BuildIndex, e.Name)).ToArray();

    public static void Clear() => Entries.Clear();

    internal static Entry? Find(string? name) => name == null ? null : Entries.Find(e => e.Name == name);

    internal static Entry? Find(int buildIndex) => Entries.Find(e => e.BuildIndex == buildIndex);

    internal sealed record Entry(string Name, int BuildIndex, Action Build);
}
