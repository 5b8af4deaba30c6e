namespace MonsterChase.Engine;

/// <summary>How far a computed path gets.</summary>
public enum NavMeshPathStatus
{
    /// <summary>The path ends at the target.</summary>
    PathComplete = 0,

    /// <summary>The target cannot be reached; the path ends at the reachable point closest to it.</summary>
    PathPartial = 1,

    /// <summary>No path: the source or target is off the walkable surface, or nothing is baked.</summary>
    PathInvalid = 2,
}
