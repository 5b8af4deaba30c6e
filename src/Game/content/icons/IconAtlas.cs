namespace MonsterChase.Game;

/// <summary>
/// Every icon drawn once into one shared texture, a cell per kind, in white and greys so an image's colour tints it.
/// Built on first use and kept for the life of the process.
/// </summary>
internal static class IconAtlas
{
    private const int Cell = 128;
    private static readonly IconKind[] Kinds = Enum.GetValues<IconKind>();
    private static readonly int Columns = (int)MathF.Ceiling(MathF.Sqrt(Kinds.Length));
    private static readonly Lock Gate = new();
    private static Sprite[]? sprites;

    /// <summary>Draws the atlas now, if nothing has yet (from any thread: the pixels are the atlas's own).</summary>
    public static void Prepare()
    {
        lock (Gate)
            sprites ??= Build();
    }

    public static Sprite Sprite(IconKind kind)
    {
        lock (Gate)
            return (sprites ??= Build())[(int)kind];
    }

    private static Sprite[] Build()
    {
        var side = Columns * Cell;
        var pixels = new Color[side * side];
        var texture = new Texture2D(side, side) { Name = "Icons" };
        var cells = new Sprite[Kinds.Length];
        // Each icon fills its own cell from its own drawing, so the cells are drawn on every core at once.
        Parallel.ForEach(Kinds, kind =>
        {
            var i = (int)kind;
            IconDrawings.Of(kind).Rasterise(pixels, side, i % Columns * Cell, i / Columns * Cell, Cell);
        });
        foreach (var kind in Kinds)
        {
            var i = (int)kind;
            cells[i] = MonsterChase.Engine.Sprite.Create(texture, new Rect(i % Columns * Cell, i / Columns * Cell, Cell, Cell), new Vector2(0.5f, 0.5f));
        }
        texture.SetPixels(pixels);
        texture.Apply();
        // Every screen draws icons: the window puts the atlas on the GPU before the first of them.
        TextureUploads.UploadAhead(texture);
        return cells;
    }
}
