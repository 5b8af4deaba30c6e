namespace MonsterChase.Engine;

/// <summary>A rectangle of a texture drawn by UI images, with a pivot in normalised coordinates.</summary>
public sealed class Sprite : EngineObject
{
    private Sprite(Texture2D texture, Rect rect, Vector2 pivot)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
    }

    public Texture2D Texture { get; }

    /// <summary>Pixel rectangle inside the texture.</summary>
    public Rect Rect { get; }

    public Vector2 Pivot { get; }

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (rect.Width <= 0 || rect.Height <= 0 || rect.XMin < 0 || rect.YMin < 0 || rect.XMax > texture.Width || rect.YMax > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(rect), $"{rect} is not inside the {texture.Width}x{texture.Height} texture");
        return new Sprite(texture, rect, pivot) { Name = texture.Name };
    }

    /// <summary>The whole texture, pivot at the centre.</summary>
    public static Sprite Create(Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
    }
}
