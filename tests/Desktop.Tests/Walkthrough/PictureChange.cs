namespace MonsterChase.Desktop.Tests;

/// <summary>How much of a region changed between two screenshots of the same size.</summary>
internal static class PictureChange
{
    /// <summary>A channel must move by more than this for a pixel to count as changed (screenshots are exact, this only ignores dithering-sized noise).</summary>
    private const int Tolerance = 24;

    /// <summary>The middle half of the picture in both directions, where the player and the world ahead are drawn.</summary>
    public static (int X, int Y, int Width, int Height) Middle(PngImage picture) =>
        (picture.Width / 4, picture.Height / 4, picture.Width / 2, picture.Height / 2);

    /// <summary>The share (0..1) of pixels in <paramref name="region"/> whose colour changed.</summary>
    public static double ChangedShare(PngImage before, PngImage after, (int X, int Y, int Width, int Height) region)
    {
        if ((before.Width, before.Height) != (after.Width, after.Height))
            throw new ArgumentException($"the pictures differ in size: {before.Width}x{before.Height} and {after.Width}x{after.Height}", nameof(after));
        var changed = 0;
        for (var y = region.Y; y < region.Y + region.Height; y++)
        {
            for (var x = region.X; x < region.X + region.Width; x++)
            {
                var o = ((y * before.Width) + x) * 4;
                for (var c = 0; c < 3; c++)
                {
                    if (Math.Abs(before.Rgba[o + c] - after.Rgba[o + c]) > Tolerance)
                    {
                        changed++;
                        break;
                    }
                }
            }
        }
        return changed / (double)(region.Width * region.Height);
    }
}
