namespace MonsterChase.Game;

/// <summary>Dresses a player model in the skins worn in the save: clothes texture on the body, one head and one pet model.</summary>
public sealed class SkinPlayerManager : Behaviour
{
    /// <summary>The body; its first two materials carry the clothes texture.</summary>
    public MeshRenderer? skin;
    public Transform? posSpawnHead;
    public Transform? posSpawnPets;

    [NonSerialized]
    public List<GameObject> headsTmp = [];

    [NonSerialized]
    public List<GameObject> petsTmp = [];

    private static GameSave? Worn
    {
        get
        {
            var data = DataManagerNew.Instance;
            return data != null ? data.gameSave : null;
        }
    }

    public void InitSkin()
    {
        ApplyClothesSkin();
        ApplyHeadSkin();
        ApplyPetSkin();
    }

    /// <summary>Puts clothes skin <paramref name="id"/> on the body; the category is not looked at.</summary>
    public void SetModelSkin(int category, int id)
    {
        _ = category;
        if (skin == null)
            return;
        var texture = SkinLooks.Clothes(id);
        var materials = skin.SharedMaterials;
        for (var i = 0; i < Math.Min(2, materials.Length); i++)
        {
            var material = materials[i];
            if (material != null)
                material.Texture = texture;
        }
    }

    private void ApplyClothesSkin()
    {
        var save = Worn;
        SetModelSkin(0, save != null ? save.idSkin_Clothers : 0);
    }

    private void ApplyHeadSkin()
    {
        var save = Worn;
        Replace(headsTmp, SkinLooks.Head(save != null ? save.idSkin_Head : 0), posSpawnHead);
    }

    private void ApplyPetSkin()
    {
        var save = Worn;
        var id = save != null ? save.idSkin_Pets : -1;
        if (id < 0)
            return;
        Replace(petsTmp, SkinLooks.Pet(id), posSpawnPets);
    }

    private static void Replace(List<GameObject> made, GameObject template, Transform? parent)
    {
        if (made.Count > 0)
        {
            if (made[0] != null)
                Destroy(made[0]);
            made.Clear();
        }
        if (parent == null)
            return;
        var copy = Instantiate(template, parent);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        made.Add(copy);
    }
}
