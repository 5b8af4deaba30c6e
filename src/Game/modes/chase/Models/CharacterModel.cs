namespace MonsterChase.Game;

/// <summary>
/// A runner about 1.8 units tall: capsule torso, sphere head with two eyes, arms and legs as separate parts whose
/// pivots sit at the shoulders and hips, laid out on the engine's character part paths so procedural clips swing them.
/// </summary>
public static class CharacterModel
{
    public const float HipHeight = 0.62f;
    public const float Height = 1.85f;

    /// <summary>Builds the model under <paramref name="parent"/>; torso, arms and legs share one body material.</summary>
    public static CharacterRig Build(ChaseMeshes meshes, string name, Material body, Transform? parent, AnimatorController controller)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = ChaseMeshes.Empty(name, parent, Vector3.Zero);
        var skin = Material.Opaque(ChasePalette.Skin);
        var eye = Material.Opaque(ChasePalette.Eye);

        var hips = ChaseMeshes.Empty(CharacterParts.Body, root.Transform, new Vector3(0f, HipHeight, 0f)).Transform;
        var torso = ChaseMeshes.Part("Torso", meshes.Capsule, body, hips, new Vector3(0f, 0.4f, 0f), new Vector3(0.56f, 0.42f, 0.44f));

        var head = ChaseMeshes.Empty("Head", hips, new Vector3(0f, 0.8f, 0f)).Transform;
        ChaseMeshes.Part("Face", meshes.Sphere, skin, head, new Vector3(0f, 0.21f, 0f), new Vector3(0.46f, 0.46f, 0.46f));
        ChaseMeshes.Part("EyeL", meshes.SmallSphere, eye, head, new Vector3(-0.09f, 0.25f, 0.2f), new Vector3(0.08f, 0.1f, 0.05f));
        ChaseMeshes.Part("EyeR", meshes.SmallSphere, eye, head, new Vector3(0.09f, 0.25f, 0.2f), new Vector3(0.08f, 0.1f, 0.05f));
        var headAnchor = ChaseMeshes.Empty("HeadSkin", head, new Vector3(0f, 0.21f, 0f)).Transform;

        Limb(meshes, "ArmL", hips, new Vector3(-0.36f, 0.7f, 0f), 0.26f, 0.13f, body, skin);
        Limb(meshes, "ArmR", hips, new Vector3(0.36f, 0.7f, 0f), 0.26f, 0.13f, body, skin);
        Limb(meshes, CharacterParts.LegL, root.Transform, new Vector3(-0.13f, HipHeight, 0f), 0.31f, 0.18f, body, null);
        Limb(meshes, CharacterParts.LegR, root.Transform, new Vector3(0.13f, HipHeight, 0f), 0.31f, 0.18f, body, null);

        BlobShadow.Attach(root.Transform, meshes.Disc, 0.55f);
        var pet = ChaseMeshes.Empty("PetAnchor", root.Transform, new Vector3(0.7f, 0.9f, -0.35f)).Transform;
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return new CharacterRig(root, animator, torso.GetComponent<MeshRenderer>()!, headAnchor, pet);
    }

    /// <summary>A limb hanging from its joint: a cylinder of the given half length below the pivot, a hand on arms.</summary>
    private static void Limb(ChaseMeshes meshes, string name, Transform parent, Vector3 joint, float halfLength, float width, Material body, Material? hand)
    {
        var pivot = ChaseMeshes.Empty(name, parent, joint).Transform;
        ChaseMeshes.Part("Mesh", meshes.Cylinder, body, pivot, new Vector3(0f, -halfLength, 0f), new Vector3(width, halfLength, width));
        if (hand != null)
            ChaseMeshes.Part("Hand", meshes.SmallSphere, hand, pivot, new Vector3(0f, -2f * halfLength, 0f), new Vector3(0.15f, 0.15f, 0.15f));
    }
}
