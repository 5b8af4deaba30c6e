namespace MonsterChase.Game;

/// <summary>Run-time textures of the clothes skins: a base colour with a pattern in a trim colour, one per index.</summary>
public static class ClothesTextures
{
    public const int Count = 9;
    public const int Size = 16;

    /// <summary>The texture of clothes skin <paramref name="index"/>; an index out of range wraps.</summary>
    public static Texture2D Create(int index)
    {
        var i = ((index % Count) + Count) % Count;
        var fill = ChasePalette.Clothes[i];
        var trim = ChasePalette.ClothesTrim[i];
        var texture = new Texture2D(Size, Size) { Name = $"Clothes{i}", PointFilter = true };
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
                texture.SetPixel(x, y, IsTrim(i, x, y) ? trim : fill);
        }
        texture.Apply();
        return texture;
    }

    /// <summary>Whether texel (x, y) of skin <paramref name="skin"/> shows the trim colour; y runs up the body, x around it.</summary>
    public static bool IsTrim(int skin, int x, int y) => skin switch
    {
        0 => y >= 14,
        1 => y % 4 < 2,
        2 => y is >= 5 and <= 6,
        3 => y < 7 || (y < 13 && x % 8 is 2 or 5),
        4 => y >= 12 || y is 5 or 6,
        5 => x % 8 is 3 or 4 || y is 9 or 10,
        6 => (x % 8 < 3 && y is >= 8 and <= 11) || y < 2,
        7 => y is 6 or 7,
        _ => x % 4 < 2,
    };
}
