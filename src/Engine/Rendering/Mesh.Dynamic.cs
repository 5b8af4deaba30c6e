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

    /// <summary>Replaces the texture coordinates from a span, reusing their array when the count is unchanged.</summary>
    public void SetUv(ReadOnlySpan<Vector2> values)
    {
        if (values.Length != uv.Length)
            uv = new Vector2[values.Length];
        values.CopyTo(uv);
        Version++;
    }
}
