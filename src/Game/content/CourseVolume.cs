namespace MonsterChase.Game;

/// <summary>The trigger volumes of the chase courses, on the ignore-raycast layer so aims and sight lines pass through them.</summary>
internal static class CourseVolume
{
    public const int Layer = 2;

    public static T Build<T>(string name, Transform parent, Vector3 position, Vector3 size)
        where T : Behaviour, new()
    {
        var node = ChaseShapes.Node(name, parent, position);
        node.Layer = Layer;
        var box = node.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        return node.AddComponent<T>();
    }
}
