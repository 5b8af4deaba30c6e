/*
 * Writes particle cubes and line ribbons straight into a vertex stream as blended triangles on the
 * white texture. Both methods reserve their full vertex count with Append and then fill the span
 * it returns. That span must be filled before the next Append, which may move the stream to a
 * larger array and leave later writes in the old one.
 */
using MonsterChase.Engine;

namespace MonsterChase.Desktop;

/// <summary>Geometry rebuilt every frame: particle cubes and camera-facing line ribbons.</summary>
internal sealed class TransientGeometry
{
    private readonly Mesh cube = Mesh.Cube();

    public void WriteBurst(VertexStream stream, ParticleBurst burst)
    {
        var perCube = MeshWriter.CountFor(cube, 0);
        var particles = burst.Particles;
        var target = stream.Append(perCube * particles.Count, TextureCache.White, blended: true);
        var written = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var size = p.SizeAt(burst.Size);
            var scale = new Vector3(size, size, size);
            var matrix = RenderMath.Compose(p.Position, p.Spin, scale);
            // Write returns how many vertices it filled, which moves the start for the next cube.
            // The scale is passed beside the matrix because Write needs it to correct the normals.
            written += MeshWriter.Write(target[written..], cube, 0, matrix, scale, p.ColorNow, WorldVertex.PackEmission(Color.Black, false));
        }
    }

    /// <summary>Each segment is a quad across the line, turned towards the camera.</summary>
    public void WriteLine(VertexStream stream, LineRenderer line, Vector3 cameraPosition)
    {
        var count = line.PositionCount;
        if (count < 2 || line.Width <= 0f)
            return;
        // Neighbouring points share a segment of two triangles: 4 points make 3 segments and 18
        // vertices.
        var target = stream.Append((count - 1) * 6, TextureCache.White, blended: true);
        var color = WorldVertex.Pack(line.Color);
        // The unlit flag sets the alpha byte to 255, so the shader shows the line's colour without
        // light or ambient.
        var emission = WorldVertex.PackEmission(Color.Black, true);
        var half = line.Width * 0.5f;
        for (var i = 0; i < count - 1; i++)
        {
            var a = line.WorldPosition(i);
            var b = line.WorldPosition(i + 1);
            var toCamera = (cameraPosition - ((a + b) * 0.5f)).Normalized;
            // Perpendicular to both the segment and the view direction, and half the width long,
            // so the ribbon shows its full width to the camera.
            var side = Vector3.Cross(b - a, toCamera).Normalized * half;
            var quad = target.Slice(i * 6, 6);
            // Counter-clockwise as seen from the camera: GL's front.
            Span<Vector3> corners = [a - side, b - side, b + side, a - side, b + side, a + side];
            // World space is left-handed, so a cross product pointing at the camera means
            // clockwise; swapping these pairs reverses both triangles.
            if (Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), toCamera) > 0f)
                (corners[1], corners[2], corners[4], corners[5]) = (corners[2], corners[1], corners[5], corners[4]);
            for (var k = 0; k < 6; k++)
                quad[k] = new WorldVertex { Position = corners[k], Normal = toCamera, Color = color, Emission = emission };
        }
    }
}
