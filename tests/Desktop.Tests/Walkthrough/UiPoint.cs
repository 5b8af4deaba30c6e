namespace MonsterChase.Desktop.Tests;

/// <summary>
/// A point of the game's interface as its layout places it: an anchor on the screen (0..1 from the top-left) and an
/// offset from there in the 1920x1080 reference units (x right, y down). The game's canvases fit the whole reference
/// into the window, so the offset scales by the smaller of the two window-to-reference ratios; the pixel point
/// therefore follows the window's actual size.
/// </summary>
internal readonly record struct UiPoint(Vector2 Anchor, Vector2 Offset)
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    /// <summary>The point that lies at (<paramref name="x"/>, <paramref name="y"/>) of the 1920x1080 reference screen, anchored at <paramref name="anchor"/>.</summary>
    public static UiPoint At(Vector2 anchor, float x, float y) =>
        new(anchor, new Vector2(x - (anchor.X * ReferenceWidth), y - (anchor.Y * ReferenceHeight)));

    /// <summary>Window pixels from the top-left for a window of <paramref name="width"/> by <paramref name="height"/>.</summary>
    public (int X, int Y) Pixels(int width, int height)
    {
        var scale = MathF.Min(width / ReferenceWidth, height / ReferenceHeight);
        return ((int)MathF.Round((Anchor.X * width) + (Offset.X * scale)), (int)MathF.Round((Anchor.Y * height) + (Offset.Y * scale)));
    }
}
