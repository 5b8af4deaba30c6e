namespace MonsterChase.Engine.Tests.Navigation;

/// <summary>Builds small test levels out of tagged boxes and bakes them.</summary>
internal static class NavLevel
{
    public static GameObject Box(Vector3 center, Vector3 size, bool walkable, float yaw = 0f, float pitch = 0f)
    {
        var go = new GameObject(walkable ? "Floor" : "Wall");
        go.Transform.Position = center;
        go.Transform.Rotation = Quaternion.Euler(pitch, yaw, 0f);
        var tag = go.AddComponent<NavMeshSourceTag>();
        tag.Size = size;
        tag.Walkable = walkable;
        return go;
    }

    /// <summary>A floor whose top is at y = 0, centred on the origin.</summary>
    public static void Floor(float sizeX, float sizeZ) => Box(new Vector3(0f, -0.5f, 0f), new Vector3(sizeX, 1f, sizeZ), true);

    public static NavMeshSurface Bake()
    {
        var surface = new GameObject("Surface").AddComponent<NavMeshSurface>();
        surface.BuildNavMesh();
        return surface;
    }

    /// <summary>A 20 x 20 m floor split by a wall along x = 0 from z = -6 to 6.</summary>
    public static void WalledRoom()
    {
        Floor(20f, 20f);
        Box(new Vector3(0f, 1.5f, 0f), new Vector3(0.5f, 3f, 12f), false);
        Bake();
    }

    public static NavMeshAgent Agent(Vector3 at, string name = "Agent")
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        return go.AddComponent<NavMeshAgent>();
    }

    /// <summary>The arrival test game scripts use.</summary>
    public static bool Arrived(NavMeshAgent a) =>
        !a.PathPending && a.RemainingDistance <= a.StoppingDistance && (!a.HasPath || a.Velocity.SqrMagnitude == 0f);

    public static float Flat(Vector3 a, Vector3 b) => MathF.Sqrt(((a.X - b.X) * (a.X - b.X)) + ((a.Z - b.Z) * (a.Z - b.Z)));
}
