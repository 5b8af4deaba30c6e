using MonsterChase.Engine;
using Raylib_cs;
using EngineTexture = MonsterChase.Engine.Texture2D;

namespace MonsterChase.Desktop;

/// <summary>
/// GPU copies of engine textures, uploaded on first use and again when their version changes; the copies of
/// destroyed textures are released. The UI drawing uses the same cache.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int MagFilter = 0x2800;
    private const int MinFilter = 0x2801;
    private const int Nearest = 0x2600;
    private const int Linear = 0x2601;

    private readonly Dictionary<EngineTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineTexture> dead = [];
    private int framesSinceSweep;

    /// <summary>The cache of the open window (null while none is open).</summary>
    public static TextureCache? Shared { get; internal set; }

    /// <summary>GL id of raylib's 1x1 white texture, used for untextured surfaces.</summary>
    public static uint White => Rlgl.GetTextureIdDefault();

    /// <summary>The GPU texture for an engine texture (white when null or destroyed).</summary>
    public Raylib_cs.Texture2D Get(EngineTexture? texture)
    {
        if (texture == null)
            return new Raylib_cs.Texture2D { Id = White, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (!entries.TryGetValue(texture, out var entry))
        {
            entry = new Entry(Upload(texture), texture.Version, texture.PointFilter);
            entries.Add(texture, entry);
        }
        else if (entry.Version != texture.Version || entry.Point != texture.PointFilter)
        {
            Refill(entry.Texture, texture);
            entry = entry with { Version = texture.Version, Point = texture.PointFilter };
            entries[texture] = entry;
        }
        return entry.Texture;
    }

    public uint Id(EngineTexture? texture) => Get(texture).Id;

    /// <summary>Uploads the textures asked for ahead of the frames that draw them (those destroyed meanwhile are skipped).</summary>
    public void UploadAhead()
    {
        while (TextureUploads.TryTake(out var texture))
        {
            if (texture != null)
                Get(texture);
        }
    }

    /// <summary>Once a second or so: frees the GPU copies of destroyed textures.</summary>
    public void Sweep()
    {
        if (++framesSinceSweep < 60)
            return;
        framesSinceSweep = 0;
        foreach (var (texture, entry) in entries)
        {
            if (texture == null)
            {
                Raylib.UnloadTexture(entry.Texture);
                dead.Add(texture!);
            }
        }
        foreach (var texture in dead)
            entries.Remove(texture);
        dead.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            Raylib.UnloadTexture(entry.Texture);
        entries.Clear();
    }

    private static Raylib_cs.Texture2D Upload(EngineTexture texture)
    {
        var bytes = Rgba(texture);
        uint id;
        fixed (uint* data = bytes)
            id = Rlgl.LoadTexture(data, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var gpu = new Raylib_cs.Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Filter(gpu, texture.PointFilter);
        return gpu;
    }

    private static void Refill(Raylib_cs.Texture2D gpu, EngineTexture texture)
    {
        var bytes = Rgba(texture);
        fixed (uint* data = bytes)
            Raylib.UpdateTexture(gpu, data);
        Filter(gpu, texture.PointFilter);
    }

    private static void Filter(Raylib_cs.Texture2D gpu, bool point)
    {
        Rlgl.TextureParameters(gpu.Id, MagFilter, point ? Nearest : Linear);
        Rlgl.TextureParameters(gpu.Id, MinFilter, point ? Nearest : Linear);
    }

    /// <summary>RGBA bytes (one packed word a pixel), bottom row first: GL's first row is v = 0, the engine's bottom row.</summary>
    private static uint[] Rgba(EngineTexture texture)
    {
        var pixels = texture.Pixels;
        var packed = new uint[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
            packed[i] = WorldVertex.Pack(pixels[i]);
        return packed;
    }

    private readonly record struct Entry(Raylib_cs.Texture2D Texture, int Version, bool Point);
}
