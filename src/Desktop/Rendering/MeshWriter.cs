using MonsterChase.Engine;
using Matrix = System.Numerics.Matrix4x4;

namespace MonsterChase.Desktop;

/// <summary>
/// Turns engine triangles into world-space vertices for the stream. Engine meshes wind clockwise seen from the
/// front; the camera's view matrix mirrors z into GL's right-handed eye space, which makes them counter-clockwise,
/// GL's front. Writing each triangle as (a, c, b) is the matching half of that one conversion.
/// </summary>
internal static class MeshWriter
{
    /// <summary>Vertices <see cref="Write"/> emits for a sub-mesh.</summary>
    public static int CountFor(Mesh mesh, int subMesh) => mesh.TriangleData(subMesh).Length;

    /// <summary>Writes a sub-mesh placed by <paramref name="localToWorld"/>; returns the vertices written (bad indices are skipped).</summary>
    public static int Write(Span<WorldVertex> destination, Mesh mesh, int subMesh, in Matrix localToWorld, Vector3 scale, Color tint, uint emission)
    {
        var positions = mesh.VertexData;
        var normals = mesh.NormalData;
        var uvs = mesh.UvData;
        var colors = mesh.ColorData;
        var triangles = mesh.TriangleData(subMesh);
        var inverseScale = new Vector3(SafeInverse(scale.X), SafeInverse(scale.Y), SafeInverse(scale.Z));
        var packedTint = WorldVertex.Pack(tint);
        var written = 0;
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 2], c = triangles[t + 1];
            if ((uint)a >= (uint)positions.Length || (uint)b >= (uint)positions.Length || (uint)c >= (uint)positions.Length)
                continue;
            var slice = destination.Slice(written, 3);
            slice[0].Position = RenderMath.MultiplyPoint(localToWorld, positions[a]);
            slice[1].Position = RenderMath.MultiplyPoint(localToWorld, positions[b]);
            slice[2].Position = RenderMath.MultiplyPoint(localToWorld, positions[c]);
            // Without normals the face is flat; (a, c, b) is (a, b, c) mirrored, so the cross product is taken the other way round.
            var flat = normals.IsEmpty ? Vector3.Cross(slice[2].Position - slice[0].Position, slice[1].Position - slice[0].Position).Normalized : Vector3.Zero;
            for (var k = 0; k < 3; k++)
            {
                var index = k == 0 ? a : k == 1 ? b : c;
                ref var v = ref slice[k];
                v.Normal = normals.IsEmpty ? flat : Rotate(localToWorld, Vector3.Scale(normals[index], inverseScale));
                v.Uv = uvs.IsEmpty ? Vector2.Zero : uvs[index];
                v.Color = colors.IsEmpty ? packedTint : WorldVertex.Pack(tint * colors[index]);
                v.Emission = emission;
            }
            written += 3;
        }
        return written;
    }

    /// <summary>Direction through the matrix's rotation and scale, renormalised.</summary>
    private static Vector3 Rotate(in Matrix m, Vector3 d) => new Vector3(
        (d.X * m.M11) + (d.Y * m.M21) + (d.Z * m.M31),
        (d.X * m.M12) + (d.Y * m.M22) + (d.Z * m.M32),
        (d.X * m.M13) + (d.Y * m.M23) + (d.Z * m.M33)).Normalized;

    private static float SafeInverse(float s) => MathF.Abs(s) < 1E-8f ? 0f : 1f / (s * s);
}
