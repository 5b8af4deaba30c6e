namespace MonsterChase.Game;

/// <summary>
/// The shop's pictures of the skins, drawn from rounded shapes: a shirt in the clothes skin's colours and pattern,
/// the head skin's model seen from the front on a face, the pet's model seen from the front.
/// </summary>
internal static class SkinIcons
{
    /// <summary>Share of the tile the picture fills; the rest is the tile's frame and the name below.</summary>
    private const float PictureShare = 0.62f;

    private static readonly Vector3 FaceSize = new(0.46f, 0.46f, 0.46f);

    /// <summary>A light rounded tile outlined in <paramref name="outline"/> with the picture of skin <paramref name="id"/>.</summary>
    public static Image Tile(Transform parent, int category, int id, Color outline, float size, string name)
    {
        var tile = Theme.Image(parent, name, ThemePalette.PanelFill, new Vector2(size, size));
        tile.CornerRadius = ThemeSizes.IconTileRadius;
        tile.OutlineWidth = ThemeSizes.Outline;
        tile.OutlineColor = outline;
        var side = size * PictureShare;
        var picture = Theme.Node(tile.Transform, "Picture", new Vector2(side, side));
        picture.AnchoredPosition = new Vector2(0f, size * 0.08f);
        if (category == 0)
            Shirt(picture, id, side);
        else
            Front(picture, category == 1 ? SkinLooks.Head(id) : SkinLooks.Pet(id), category == 1, side);
        return tile;
    }

    /// <summary>A shirt: sleeves and body in the fill colour, the texture's trim drawn as bands on the body.</summary>
    private static void Shirt(Transform picture, int id, float side)
    {
        var i = ((id % ClothesTextures.Count) + ClothesTextures.Count) % ClothesTextures.Count;
        var fill = ChasePalette.Clothes[i];
        var trim = ChasePalette.ClothesTrim[i];
        foreach (var x in new[] { -1f, 1f })
        {
            var sleeve = Part(picture, "Sleeve", fill, new Vector2(side * 0.3f, side * 0.22f), new Vector2(x * side * 0.36f, side * 0.3f), -x * 30f);
            sleeve.CornerRadius = side * 0.05f;
        }
        var body = Part(picture, "Body", fill, new Vector2(side * 0.56f, side * 0.8f), Vector2.Zero, 0f);
        body.CornerRadius = side * 0.04f;
        var size = body.RectTransform.SizeDelta;
        foreach (var (x0, x1, y0, y1) in TrimBands(i))
        {
            const float n = ClothesTextures.Size;
            var centre = new Vector2((((x0 + x1) / 2f / n) - 0.5f) * size.X, (((y0 + y1) / 2f / n) - 0.5f) * size.Y);
            Part(body.Transform, "Trim", trim, new Vector2((x1 - x0) / n * size.X, (y1 - y0) / n * size.Y), centre, 0f);
        }
        var neck = Part(picture, "Neck", ThemePalette.Skin, new Vector2(side * 0.2f, side * 0.1f), new Vector2(0f, side * 0.38f), 0f);
        neck.CornerRadius = side * 0.05f;
    }

    /// <summary>The trim texels of a clothes texture as rectangles: spans of each row, rows with the same spans merged.</summary>
    internal static List<(int X0, int X1, int Y0, int Y1)> TrimBands(int skin)
    {
        var bands = new List<(int X0, int X1, int Y0, int Y1)>();
        var open = new List<int>();
        for (var y = 0; y <= ClothesTextures.Size; y++)
        {
            var spans = y < ClothesTextures.Size ? Spans(skin, y) : [];
            var same = open.Count == spans.Count && open.Select(b => (bands[b].X0, bands[b].X1)).SequenceEqual(spans);
            if (same)
            {
                foreach (var b in open)
                {
                    var band = bands[b];
                    bands[b] = (band.X0, band.X1, band.Y0, y + 1);
                }
                continue;
            }
            open.Clear();
            foreach (var (x0, x1) in spans)
            {
                open.Add(bands.Count);
                bands.Add((x0, x1, y, y + 1));
            }
        }
        return bands;
    }

    private static List<(int X0, int X1)> Spans(int skin, int y)
    {
        var spans = new List<(int X0, int X1)>();
        for (var x = 0; x < ClothesTextures.Size; x++)
        {
            if (!ClothesTextures.IsTrim(skin, x, y))
                continue;
            var start = x;
            while (x < ClothesTextures.Size && ClothesTextures.IsTrim(skin, x, y))
                x++;
            spans.Add((start, x));
        }
        return spans;
    }

    /// <summary>A model's parts seen from its front, farthest first, fitted into the picture; a head sits on a face.</summary>
    private static void Front(Transform picture, GameObject model, bool onFace, float side)
    {
        var parts = new List<(Vector3 Position, Vector2 Size, float Turn, Color Colour, bool Round)>();
        if (onFace)
        {
            parts.Add((Vector3.Zero, new Vector2(FaceSize.X, FaceSize.Y), 0f, ThemePalette.Skin, true));
            foreach (var x in new[] { -0.09f, 0.09f })
                parts.Add((new Vector3(x, 0.04f, 0.2f), new Vector2(0.08f, 0.1f), 0f, ChasePalette.Eye, true));
        }
        foreach (var child in model.Transform)
        {
            var filter = child.GetComponent<MeshFilter>();
            var renderer = child.GetComponent<MeshRenderer>();
            if (filter == null || filter.SharedMesh == null || renderer == null || renderer.SharedMaterial == null)
                continue;
            var (size, round) = Outline(filter.SharedMesh.Name, child.LocalScale, child.LocalEulerAngles);
            parts.Add((child.LocalPosition, size, child.LocalEulerAngles.Z, renderer.SharedMaterial.Color, round));
        }
        var min = new Vector2(float.MaxValue, float.MaxValue);
        var max = new Vector2(float.MinValue, float.MinValue);
        foreach (var p in parts)
        {
            min = Vector2.Min(min, new Vector2(-p.Position.X, p.Position.Y) - (p.Size / 2f));
            max = Vector2.Max(max, new Vector2(-p.Position.X, p.Position.Y) + (p.Size / 2f));
        }
        var span = max - min;
        var scale = side / MathF.Max(span.X, span.Y);
        var middle = (min + max) / 2f;
        // Seen from the front, the model's +x is on the viewer's left and nearer parts (larger z) cover farther ones.
        foreach (var p in parts.OrderBy(p => p.Position.Z))
        {
            var at = (new Vector2(-p.Position.X, p.Position.Y) - middle) * scale;
            var image = Part(picture, "Shape", p.Colour, p.Size * scale, at, -p.Turn);
            image.CornerRadius = p.Round ? MathF.Min(p.Size.X, p.Size.Y) * scale / 2f : side * 0.02f;
        }
    }

    /// <summary>The front outline of a unit shape scaled by <paramref name="scale"/>: its size and whether it is round.</summary>
    private static (Vector2 Size, bool Round) Outline(string mesh, Vector3 scale, Vector3 euler)
    {
        var lying = MathF.Abs(MathF.Abs(Mathf.DeltaAngle(0f, euler.X)) - 90f) < 20f;
        return mesh switch
        {
            "Sphere" => (new Vector2(scale.X, scale.Y), true),
            "Capsule" => (new Vector2(scale.X, 2f * scale.Y), true),
            "Cylinder" when lying => (new Vector2(scale.X, scale.Z), true),
            "Cylinder" => (new Vector2(scale.X, 2f * scale.Y), false),
            // A cone pointing at the viewer shows its round base; one standing shows a narrowing spike.
            "Cone" when lying => (new Vector2(scale.X, scale.Z), true),
            "Cone" => (new Vector2(scale.X * 0.7f, scale.Y), true),
            _ => (new Vector2(scale.X, scale.Y), false),
        };
    }

    private static Image Part(Transform parent, string name, Color colour, Vector2 size, Vector2 at, float turn)
    {
        var image = Theme.Image(parent, name, colour, size);
        image.RectTransform.AnchoredPosition = at;
        image.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        image.RaycastTarget = false;
        return image;
    }
}
