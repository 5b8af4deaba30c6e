namespace MonsterChase.Engine;

/// <summary>The size of the game's view in pixels; the host sets it (headless runs use 1920x1080).</summary>
public static class Screen
{
    public const int DefaultWidth = 1920;
    public const int DefaultHeight = 1080;

    public static int Width => InputState.Current.ScreenWidth;

    public static int Height => InputState.Current.ScreenHeight;

    /// <summary>Sets the size (hosts on resize; tests to check layout at other sizes).</summary>
    public static void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is not a screen size");
        var state = InputState.Current;
        if (state.ScreenWidth != width || state.ScreenHeight != height)
            UIRevision.Bump();
        state.ScreenWidth = width;
        state.ScreenHeight = height;
    }
}
