namespace MonsterChase.Engine;

/// <summary>A computed route: its corner points from start to end and how far it gets.</summary>
public sealed class NavMeshPath
{
    private Vector3[] corners = [];

    /// <summary>A copy of the corners, first the start, last the end.</summary>
    public Vector3[] Corners => (Vector3[])corners.Clone();

    public NavMeshPathStatus Status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>Copies as many corners as fit into <paramref name="results"/>; returns the number copied.</summary>
    public int GetCornersNonAlloc(Vector3[] results)
    {
        ArgumentNullException.ThrowIfNull(results);
        var n = Math.Min(results.Length, corners.Length);
        Array.Copy(corners, results, n);
        return n;
    }

    public void ClearCorners()
    {
        corners = [];
        Status = NavMeshPathStatus.PathInvalid;
    }

    internal ReadOnlySpan<Vector3> CornerSpan => corners;

    internal void Set(Vector3[] points, NavMeshPathStatus status)
    {
        corners = points;
        Status = status;
    }
}
