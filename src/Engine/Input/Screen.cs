namespace MonsterChase.Engine;

/// <summary>The size of the game's view in pixels; the host sets it (headless runs use 1920x1080).</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 1920;

    public static int Height { get; internal set; } = 1080;

    /// <summary>Sets the size (hosts on resize; tests to check layout at other sizes).</summary>
    public static void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is not a screen size");
        Width = width;
        Height = height;
    }
}
