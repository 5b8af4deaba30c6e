namespace MonsterChase.Game;

/// <summary>A rival's looks: the runner in clothes of its own with its name above the head, and its hide box.</summary>
public static class RunnerModel
{
    public const float LabelHeight = 2.3f;

    public static (CharacterRig Runner, GameObject Box) Build(ChaseMeshes meshes, Transform parent, int clothes, string name, AnimatorController? controller = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var body = new Material { Color = Color.White, Texture = ClothesTextures.Create(clothes) };
        var rig = CharacterModel.Build(meshes, "Model", body, parent, controller ?? RunnerClips.CreateController());
        var label = ChaseMeshes.Empty("Name", parent, new Vector3(0f, LabelHeight, 0f)).AddComponent<TextLabel>();
        label.Text = name;
        label.Color = ChasePalette.Label;
        var box = BoxModel.Build(meshes, parent);
        box.SetActive(false);
        return (rig, box);
    }
}
