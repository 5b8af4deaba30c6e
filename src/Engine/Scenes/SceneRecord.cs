namespace MonsterChase.Engine;

/// <summary>A loaded scene: its name, build index and root objects in creation order.</summary>
internal sealed class SceneRecord(string name, int buildIndex)
{
    public string Name { get; } = name;
    public int BuildIndex { get; } = buildIndex;
    public List<GameObject> Roots { get; } = [];

    /// <summary>True while the scene is being built: its objects wait to wake until all of them exist.</summary>
    public bool Suspended { get; set; }

    public bool Unloaded { get; set; }

    public void AddRoot(GameObject go)
    {
        if (!Roots.Contains(go))
            Roots.Add(go);
    }

    public void RemoveRoot(GameObject go) => Roots.Remove(go);

    public void MoveRoot(GameObject go, int index)
    {
        if (!Roots.Remove(go))
            return;
        Roots.Insert(Math.Clamp(index, 0, Roots.Count), go);
    }
}
