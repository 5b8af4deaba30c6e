namespace MonsterChase.Game;

/// <summary>The chase scene's object templates besides the levels: the item, the path piece and the offer diamond.</summary>
internal static class ChaseTemplates
{
    public const string DiamondTag = "diamond";
    private const int TextureSize = 8;

    /// <summary>
    /// The item and key: a trigger box tagged "Key", three alternative models (block, gem, can), a glow on the
    /// floor that shows while it lies free, and one texture per item index that every model wears.
    /// </summary>
    public static GameObject Item(ChaseShapes shapes)
    {
        var root = ChaseShapes.Node("Item", null, Vector3.Zero);
        root.Tag = KeyManger.ItemTag;
        var box = root.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1f, 1.2f, 1f);
        var key = root.AddComponent<KeyManger>();
        var models = ChaseShapes.Node("Models", root.Transform, Vector3.Zero);
        var block = ChaseShapes.Part("Block", shapes.Cube, new Material { Color = Color.White }, models.Transform, Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f));
        key.meshBlock = block.GetComponent<MeshRenderer>();
        key.listItems.Add(block);
        // The gem and the can glow a little and wear the item's texture, as the block does.
        var lit = new Material { Color = Color.White, EmissionColor = Color.White * 0.15f };
        key.listItems.Add(ChaseShapes.Part("Gem", shapes.Sphere, lit, models.Transform, Vector3.Zero, new Vector3(0.55f, 0.7f, 0.55f)));
        key.listItems.Add(ChaseShapes.Part("Can", shapes.Cylinder, lit, models.Transform, Vector3.Zero, new Vector3(0.45f, 0.35f, 0.45f)));
        key.SetModelItemActive(0);
        key.EffectItem = ChaseShapes.Part("Glow", shapes.Cylinder, ChaseShapes.Glowing(ChaseLevelPalette.Glow), root.Transform, new Vector3(0f, -0.58f, 0f), new Vector3(1.2f, 0.02f, 1.2f));
        foreach (var colour in ChaseLevelPalette.Items)
            key.textureBlocks.Add(Striped(colour));
        root.AddComponent<ItemTurn>().model = models.Transform;
        // Picked up, the glow goes and so does the shadow.
        BlobShadow.Attach(root.Transform, shapes.Disc, 0.4f, key.EffectItem);
        return root;
    }

    /// <summary>One dot of a monster's path line on the ground.</summary>
    public static GameObject PathPiece(ChaseShapes shapes)
    {
        var piece = ChaseShapes.Node("PathPiece", null, Vector3.Zero);
        piece.Transform.LocalScale = new Vector3(0.25f, 0.02f, 0.25f);
        piece.AddComponent<MeshFilter>().SharedMesh = shapes.Cube;
        piece.AddComponent<MeshRenderer>().SharedMaterial = shapes.Solid(ChaseLevelPalette.PathPiece);
        return piece;
    }

    /// <summary>The offer diamond: a glowing cyan gem tagged "diamond" with a trigger.</summary>
    public static GameObject Diamond(ChaseShapes shapes)
    {
        var root = ChaseShapes.Node("DiamondOffer", null, Vector3.Zero);
        root.Tag = DiamondTag;
        root.AddComponent<SphereCollider>().IsTrigger = true;
        var gem = ChaseShapes.Part("Gem", shapes.Cube, ChaseShapes.Glowing(ChaseLevelPalette.Diamond), root.Transform, Vector3.Zero, new Vector3(0.55f, 0.55f, 0.55f));
        gem.Transform.LocalEulerAngles = new Vector3(45f, 0f, 45f);
        root.AddComponent<ItemTurn>().model = gem.Transform;
        return root;
    }

    private static Texture2D Striped(Color colour)
    {
        var texture = new Texture2D(TextureSize, TextureSize);
        for (var y = 0; y < TextureSize; y++)
        {
            for (var x = 0; x < TextureSize; x++)
                texture.SetPixel(x, y, (x + y) % 4 < 2 ? colour : Color.Lerp(colour, Color.White, 0.5f));
        }
        texture.Apply();
        return texture;
    }
}
