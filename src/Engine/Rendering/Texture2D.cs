namespace MonsterChase.Engine;

/// <summary>
/// An image made at run time (skins, icons, patterns) or loaded from a PNG by the host. Pixels are RGBA in rows
/// from the bottom row up. <see cref="Apply"/> bumps <see cref="Version"/> so the window host re-uploads it.
/// </summary>
public sealed class Texture2D : EngineObject
{
    private readonly Color[] pixels;

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0 || (long)width * height > 16_777_216)
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is not a texture size");
        Width = width;
        Height = height;
        pixels = new Color[width * height];
        Array.Fill(pixels, Color.White);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Nearest-neighbour sampling when true (pixel-art icons), bilinear otherwise.</summary>
    public bool PointFilter { get; set; }

    /// <summary>Grows with every Apply; the renderer compares it to re-upload.</summary>
    public int Version { get; private set; }

    public Color GetPixel(int x, int y) => pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color color) => pixels[Index(x, y)] = color;

    /// <summary>Bilinear sample at normalised coordinates (0..1, clamped).</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        var x = Mathf.Clamp01(u) * (Width - 1);
        var y = Mathf.Clamp01(v) * (Height - 1);
        int x0 = (int)x, y0 = (int)y;
        int x1 = Math.Min(x0 + 1, Width - 1), y1 = Math.Min(y0 + 1, Height - 1);
        var tx = x - x0;
        var ty = y - y0;
        var bottom = Color.LerpUnclamped(GetPixel(x0, y0), GetPixel(x1, y0), tx);
        var top = Color.LerpUnclamped(GetPixel(x0, y1), GetPixel(x1, y1), tx);
        return Color.LerpUnclamped(bottom, top, ty);
    }

    public Color[] GetPixels() => (Color[])pixels.Clone();

    public void SetPixels(Color[] colors)
    {
        ArgumentNullException.ThrowIfNull(colors);
        if (colors.Length != pixels.Length)
            throw new ArgumentException($"expected {pixels.Length} pixels, got {colors.Length}", nameof(colors));
        Array.Copy(colors, pixels, pixels.Length);
    }

    public void Fill(Color color) => Array.Fill(pixels, color);

    /// <summary>Pixels as read-only memory for the host's upload.</summary>
    internal ReadOnlySpan<Color> Pixels => pixels;

    public void Apply() => Version++;

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"pixel ({x}, {y}) is outside {Width}x{Height}");
        return (y * Width) + x;
    }
}
