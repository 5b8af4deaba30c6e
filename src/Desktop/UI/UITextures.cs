using Raylib_cs;
using EngineTexture = MonsterChase.Engine.Texture2D;

namespace MonsterChase.Desktop;

/// <summary>
/// GPU copies of the textures UI images show, uploaded on first use and again when their version changes.
/// Rows go up bottom row first, so texture coordinate v = 0 is the engine's bottom row.
/// </summary>
internal sealed unsafe class UITextures : IDisposable
{
    private readonly Dictionary<EngineTexture, (Raylib_cs.Texture2D Gpu, int Version)> entries = new(ReferenceEqualityComparer.Instance);

    public uint Id(EngineTexture texture)
    {
        if (entries.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                fixed (uint* data = Pack(texture))
                    Raylib.UpdateTexture(entry.Gpu, data);
                entries[texture] = (entry.Gpu, texture.Version);
            }
            return entry.Gpu.Id;
        }
        Raylib_cs.Texture2D gpu;
        fixed (uint* data = Pack(texture))
        {
            var image = new Image { Data = data, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, texture.PointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
        entries[texture] = (gpu, texture.Version);
        return gpu.Id;
    }

    /// <summary>Frees the copies of destroyed textures.</summary>
    public void Sweep()
    {
        foreach (var texture in entries.Keys.Where(t => t == null).ToArray())
        {
            Raylib.UnloadTexture(entries[texture].Gpu);
            entries.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in entries.Values)
            Raylib.UnloadTexture(gpu);
        entries.Clear();
    }

    private static uint[] Pack(EngineTexture texture)
    {
        var pixels = texture.Pixels;
        var packed = new uint[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
            packed[i] = UIColors.Pack(pixels[i]);
        return packed;
    }
}
