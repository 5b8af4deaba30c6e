namespace MonsterChase.Engine;

/// <summary>A loaded scene: its name, build index and root objects in creation order.</summary>
internal sealed class SceneRecord(string name, int buildIndex)
{
    public string Name { get; } = name;
    public int BuildIndex { get; } = buildIndex;
    public List<GameObject> Roots { get; } = [];

    public bool Unloaded { get; set; }

    /// <summary>Callers add an object only when it is not a root here yet (its RootScene says so).</summary>
    public void AddRoot(GameObject go) => Roots.Add(go);

    /// <summary>Searches from the end: short-lived objects (pooled copies, effects) are the newest roots.</summary>
    public void RemoveRoot(GameObject go)
    {
        var i = Roots.LastIndexOf(go);
        if (i >= 0)
            Roots.RemoveAt(i);
    }

    public void MoveRoot(GameObject go, int index)
    {
        if (!Roots.Remove(go))
            return;
        Roots.Insert(Math.Clamp(index, 0, Roots.Count), go);
    }
}
