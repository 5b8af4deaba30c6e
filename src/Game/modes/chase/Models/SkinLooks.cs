namespace MonsterChase.Game;

/// <summary>
/// The look of each skin definition: its clothes texture or its head or pet model. The definitions of the game-state
/// object get theirs made on first use and keep them; without a game-state object (the chase scene run on its own)
/// a look is made from the index alone.
/// </summary>
public static class SkinLooks
{
    public static Texture2D Clothes(int id)
    {
        var skin = Definition(0, id);
        if (skin == null)
            return ClothesTextures.Create(id);
        if (skin.skinTexture == null)
            skin.skinTexture = ClothesTextures.Create(skin.idSkin);
        return skin.skinTexture;
    }

    public static GameObject Head(int id) => Model(1, id, SkinShapes.Head);

    public static GameObject Pet(int id) => Model(2, id, SkinShapes.Pet);

    private static GameObject Model(int category, int id, Func<ChaseMeshes, int, GameObject> build)
    {
        var skin = Definition(category, id);
        if (skin == null)
            return build(new ChaseMeshes(), id);
        if (skin.SkinModel == null)
            skin.SkinModel = build(new ChaseMeshes(), skin.idSkin);
        return skin.SkinModel;
    }

    /// <summary>The definition of that category and id; an id outside the list falls back to the first, with a warning.</summary>
    private static DataSkin? Definition(int category, int id)
    {
        var game = GameManager.ins;
        if (game == null)
            return null;
        var list = game.SkinsOf(category);
        if (list.Count == 0)
            return null;
        if (id >= 0 && id < list.Count)
            return list[id];
        Debug.LogWarning($"skin {id} of category {category} is not defined; wearing skin 0");
        return list[0];
    }
}
