namespace MonsterChase.Engine;

public sealed partial class Mesh
{
    /// <summary>
    /// Replaces the vertex positions from a span, reusing the vertex array when the count is unchanged, so a mesh
    /// reshaped every frame (a vision fan clipped by walls) allocates nothing. Bounds are recomputed.
    /// </summary>
    public void SetVertices(ReadOnlySpan<Vector3> values)
    {
        if (values.Length != vertices.Length)
            vertices = new Vector3[values.Length];
        values.CopyTo(vertices);
        RecalculateBounds();
    }
}
