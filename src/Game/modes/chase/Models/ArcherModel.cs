/*
 * Builds the archer from unit cubes and returns the animator on its root, so callers reach the
 * rest of the model through that root. Body and legs hang from the root, head and arms from the
 * body, and Limb puts an empty pivot at each joint so that rotating it swings the limb from its
 * top. The clips of OpponentClips.Archer find these parts by path, so names and parents must stay
 * in step with CharacterParts.
 */
namespace MonsterChase.Game;

/// <summary>A block-world archer: box head, body, arms and legs, a bow in the left hand; the animator sits on the root.</summary>
public static class ArcherModel
{
    public static Animator Build(ChaseMeshes meshes, GameObject root)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        ArgumentNullException.ThrowIfNull(root);
        var t = root.Transform;
        var bone = Material.Opaque(new Color(0.86f, 0.86f, 0.8f));
        var shirt = Material.Opaque(new Color(0.35f, 0.5f, 0.35f));
        var wood = Material.Opaque(new Color(0.5f, 0.33f, 0.18f));
        var ink = Material.Opaque(new Color(0.1f, 0.1f, 0.12f));
        // The body pivot sits at hip height, level with the leg joints, so leaning it carries
        // head, arms and bow but leaves the legs standing.
        var body = ChaseMeshes.Empty(CharacterParts.Body, t, new Vector3(0f, 0.75f, 0f)).Transform;
        ChaseMeshes.Part("Torso", meshes.Cube, shirt, body, new Vector3(0f, 0.38f, 0f), new Vector3(0.5f, 0.75f, 0.28f));
        var head = ChaseMeshes.Empty("Head", body, new Vector3(0f, 0.75f, 0f)).Transform;
        ChaseMeshes.Part("Skull", meshes.Cube, bone, head, new Vector3(0f, 0.25f, 0f), new Vector3(0.5f, 0.5f, 0.5f));
        ChaseMeshes.Part("EyeL", meshes.Cube, ink, head, new Vector3(-0.12f, 0.28f, 0.26f), new Vector3(0.1f, 0.08f, 0.02f));
        ChaseMeshes.Part("EyeR", meshes.Cube, ink, head, new Vector3(0.12f, 0.28f, 0.26f), new Vector3(0.1f, 0.08f, 0.02f));
        // Only this pivot is kept, because the bow hangs from its lower end and must follow the
        // arm.
        var armL = Limb(meshes, "ArmL", body, new Vector3(-0.34f, 0.7f, 0f), bone);
        Limb(meshes, "ArmR", body, new Vector3(0.34f, 0.7f, 0f), bone);
        Limb(meshes, CharacterParts.LegL, t, new Vector3(-0.13f, 0.75f, 0f), shirt);
        Limb(meshes, CharacterParts.LegR, t, new Vector3(0.13f, 0.75f, 0f), shirt);
        var bow = ChaseMeshes.Part("Bow", meshes.Cube, wood, armL, new Vector3(0f, -0.72f, 0.05f), new Vector3(0.06f, 0.06f, 0.9f));
        bow.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var animator = root.AddComponent<Animator>();
        animator.Controller = OpponentClips.Archer();
        return animator;
    }

    private static Transform Limb(ChaseMeshes meshes, string name, Transform parent, Vector3 joint, Material material)
    {
        var pivot = ChaseMeshes.Empty(name, parent, joint).Transform;
        // Half the length below the pivot puts the cube's top at the joint; a leg from 0.75 ends
        // at 0.75 - 0.72 = 0.03, just above the floor.
        ChaseMeshes.Part("Mesh", meshes.Cube, material, pivot, new Vector3(0f, -0.36f, 0f), new Vector3(0.16f, 0.72f, 0.16f));
        return pivot;
    }
}
