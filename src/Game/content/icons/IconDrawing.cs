namespace MonsterChase.Game;

/// <summary>
/// An icon as an ordered list of strokes over the unit square: each paints a shade of the icon's colour (1 the full
/// colour, lower darker) or cuts a hole that shows the tile behind.
/// </summary>
internal sealed class IconDrawing
{
    private readonly List<(IconShape Shape, float Shade, bool Cut)> strokes = [];

    public IconDrawing Paint(IconShape shape, float shade = 1f)
    {
        strokes.Add((shape, shade, false));
        return this;
    }

    public IconDrawing Cut(IconShape shape)
    {
        strokes.Add((shape, 0f, true));
        return this;
    }

    /// <summary>Fills a cell of <paramref name="pixels"/> (rows bottom up, <paramref name="stride"/> wide), edges smoothed over one pixel.</summary>
    public void Rasterise(Color[] pixels, int stride, int left, int bottom, int size)
    {
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f) / size, (y + 0.5f) / size);
                float shade = 1f, alpha = 0f;
                foreach (var (shape, strokeShade, cut) in strokes)
                {
                    var cover = Mathf.Clamp01(0.5f - (shape.Distance(p) * size));
                    if (cover <= 0f)
                        continue;
                    if (cut)
                    {
                        alpha *= 1f - cover;
                        continue;
                    }
                    var after = cover + (alpha * (1f - cover));
                    shade = ((strokeShade * cover) + (shade * alpha * (1f - cover))) / after;
                    alpha = after;
                }
                pixels[((bottom + y) * stride) + left + x] = new Color(shade, shade, shade, alpha);
            }
        }
    }
}
