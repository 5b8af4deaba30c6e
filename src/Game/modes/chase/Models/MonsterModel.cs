/*
 * Builds a monster under a scaled root and returns that root with its animator. Torso, face, horns
 * and arms hang from the body pivot while the legs hang from the root, so a clip that bobs or
 * leans the body leaves the feet in place. Limb makes the four jointed parts, and the clips of
 * OpponentClips.Monster move them by path, so part names and parents must match CharacterParts.
 */
namespace MonsterChase.Game;

/// <summary>
/// A monster of the chase from primitives: a round body in its kind's colour with a pale belly, big eyes and a
/// toothy mouth, horns, long arms and stubby legs on the character part paths so the procedural clips move them.
/// </summary>
public static class MonsterModel
{
    /// <summary>
    /// Height at scale 1: the horn tips reach about 0.55 + 1.48 + 0.17 = 2.2. A model built at
    /// another scale needs this multiplied by it.
    /// </summary>
    public const float Height = 2.2f;

    public static (GameObject Root, Animator Animator) Build(ChaseMeshes meshes, Transform parent, Color colour, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = ChaseMeshes.Empty("Model", parent, Vector3.Zero);
        // Scaling the root resizes parts and joint offsets together, so the numbers below are all
        // for scale 1.
        root.Transform.LocalScale = new Vector3(scale, scale, scale);
        var skin = Material.Opaque(colour);
        // Belly, horns and limb ends are tints of the one kind colour, 55% of the way to white or
        // black.
        var belly = Material.Opaque(Color.Lerp(colour, Color.White, 0.55f));
        var dark = Material.Opaque(Color.Lerp(colour, Color.Black, 0.55f));
        var white = Material.Opaque(Color.White);
        var ink = Material.Opaque(new Color(0.08f, 0.08f, 0.1f));

        var body = ChaseMeshes.Empty(CharacterParts.Body, root.Transform, new Vector3(0f, 0.55f, 0f)).Transform;
        ChaseMeshes.Part("Torso", meshes.Sphere, skin, body, new Vector3(0f, 0.7f, 0f), new Vector3(1.4f, 1.5f, 1.2f));
        // Reaches z = 0.32 + 0.3 = 0.62 against the torso's 0.6, so it just shows in front.
        ChaseMeshes.Part("Belly", meshes.Sphere, belly, body, new Vector3(0f, 0.6f, 0.32f), new Vector3(0.95f, 1f, 0.6f));
        // The side sign mirrors x and the horn's roll, so both horns lean outward.
        foreach (var side in new[] { -1f, 1f })
        {
            ChaseMeshes.Part("Eye", meshes.Sphere, white, body, new Vector3(0.24f * side, 1.1f, 0.5f), new Vector3(0.34f, 0.38f, 0.2f));
            ChaseMeshes.Part("Pupil", meshes.SmallSphere, ink, body, new Vector3(0.24f * side, 1.08f, 0.6f), new Vector3(0.14f, 0.16f, 0.06f));
            var horn = ChaseMeshes.Part("Horn", meshes.Cone, dark, body, new Vector3(0.38f * side, 1.48f, 0f), new Vector3(0.18f, 0.35f, 0.18f));
            horn.Transform.LocalEulerAngles = new Vector3(0f, 0f, -20f * side);
        }
        ChaseMeshes.Part("Mouth", meshes.Cube, ink, body, new Vector3(0f, 0.72f, 0.6f), new Vector3(0.55f, 0.14f, 0.06f));
        ChaseMeshes.Part("Teeth", meshes.Cube, white, body, new Vector3(0f, 0.78f, 0.63f), new Vector3(0.45f, 0.05f, 0.03f));
        Limb(meshes, "ArmL", body, new Vector3(-0.72f, 0.85f, 0f), 0.42f, 0.24f, skin, dark);
        Limb(meshes, "ArmR", body, new Vector3(0.72f, 0.85f, 0f), 0.42f, 0.24f, skin, dark);
        Limb(meshes, CharacterParts.LegL, root.Transform, new Vector3(-0.32f, 0.55f, 0f), 0.27f, 0.34f, skin, dark);
        Limb(meshes, CharacterParts.LegR, root.Transform, new Vector3(0.32f, 0.55f, 0f), 0.27f, 0.34f, skin, dark);
        var animator = root.AddComponent<Animator>();
        animator.Controller = OpponentClips.Monster();
        return (root, animator);
    }

    private static void Limb(ChaseMeshes meshes, string name, Transform parent, Vector3 joint, float halfLength, float width, Material skin, Material end)
    {
        // The cylinder is two units tall, so a y scale of halfLength gives twice that length and
        // the end piece lands at its tip: an arm of 0.42 ends 0.84 below the shoulder.
        var pivot = ChaseMeshes.Empty(name, parent, joint).Transform;
        ChaseMeshes.Part("Mesh", meshes.Cylinder, skin, pivot, new Vector3(0f, -halfLength, 0f), new Vector3(width, halfLength, width));
        ChaseMeshes.Part("End", meshes.SmallSphere, end, pivot, new Vector3(0f, -2f * halfLength, 0f), new Vector3(width * 1.2f, width, width * 1.2f));
    }
}
