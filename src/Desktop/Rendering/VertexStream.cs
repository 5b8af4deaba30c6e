using System.Runtime.InteropServices;
using Raylib_cs;

namespace MonsterChase.Desktop;

/// <summary>
/// The frame's world-space triangles in one growing GPU buffer, cut into runs that share a texture and a blend
/// mode, so the whole view is a handful of draw calls however many objects it holds.
/// </summary>
internal sealed unsafe class VertexStream : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;

    private readonly WorldShader shader;
    private readonly List<Run> runs = [];
    private WorldVertex[] vertices = new WorldVertex[16_384];
    private uint vao;
    private uint vbo;
    private int gpuCapacity;

    public VertexStream(WorldShader shader)
    {
        this.shader = shader;
    }

    public int Count { get; private set; }

    // A span, not a read-only list: a foreach over the interface boxes its enumerator on every frame.
    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        Count = 0;
        runs.Clear();
    }

    /// <summary>Room for <paramref name="count"/> more vertices; write them into the span returned, in GL winding.</summary>
    public Span<WorldVertex> Append(int count, uint texture, bool blended)
    {
        if (Count + count > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, Count + count));
        if (runs.Count > 0 && runs[^1].Texture == texture && runs[^1].Blended == blended)
            runs[^1] = runs[^1] with { Count = runs[^1].Count + count };
        else
            runs.Add(new Run(texture, blended, Count, count));
        var span = vertices.AsSpan(Count, count);
        Count += count;
        return span;
    }

    /// <summary>Sends this frame's vertices to the GPU (the buffer grows when it must).</summary>
    public void Upload()
    {
        if (Count == 0)
            return;
        if (Count > gpuCapacity)
        {
            // At least the CPU copy's room, so the first small upload (the renderer's priming) sizes it for a frame.
            Recreate(Math.Max(Math.Max(Count, vertices.Length), gpuCapacity * 2));
            return;
        }
        fixed (WorldVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vbo, data, Count * WorldVertex.Stride, 0);
    }

    public void Bind() => Rlgl.EnableVertexArray(vao);

    public void Dispose()
    {
        if (vbo != 0)
            Rlgl.UnloadVertexBuffer(vbo);
        if (vao != 0)
            Rlgl.UnloadVertexArray(vao);
        vao = vbo = 0;
    }

    /// <summary>A new buffer of <paramref name="capacity"/> vertices, filled from the CPU copy.</summary>
    private void Recreate(int capacity)
    {
        Dispose();
        if (capacity > vertices.Length)
            Array.Resize(ref vertices, capacity);
        gpuCapacity = capacity;
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        fixed (WorldVertex* all = vertices)
            vbo = Rlgl.LoadVertexBuffer(all, capacity * WorldVertex.Stride, true);
        Attribute(shader.Position, 3, GlFloat, false, 0);
        Attribute(shader.Normal, 3, GlFloat, false, WorldVertex.NormalOffset);
        Attribute(shader.Uv, 2, GlFloat, false, WorldVertex.UvOffset);
        Attribute(shader.Color, 4, GlUnsignedByte, true, WorldVertex.ColorOffset);
        Attribute(shader.Emission, 4, GlUnsignedByte, true, WorldVertex.EmissionOffset);
        Rlgl.DisableVertexArray();
    }

    private static void Attribute(int location, int size, int type, bool normalised, int offset)
    {
        Rlgl.SetVertexAttribute((uint)location, size, type, normalised, WorldVertex.Stride, offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    /// <summary>Consecutive vertices drawn with one texture and one blend mode.</summary>
    public readonly record struct Run(uint Texture, bool Blended, int First, int Count);
}
