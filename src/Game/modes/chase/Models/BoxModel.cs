/*
 * Builds the hide box from cubes and two small spheres under one root whose origin is the centre
 * of the box's base, so it stands on the floor at its parent's position. Nearly all measures
 * derive from Size, and the peep slit marks +Z as the front.
 */
namespace MonsterChase.Game;

/// <summary>The hide box: a cardboard box over the runner with a taped seam, open flaps and a peep slit with eyes.</summary>
public static class BoxModel
{
    /// <summary>
    /// Edge length of the cube; fixed offsets such as the eye spacing do not scale with it.
    /// </summary>
    public const float Size = 1.3f;

    public static GameObject Build(ChaseMeshes meshes, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = ChaseMeshes.Empty("BoxModel", parent, Vector3.Zero);
        var card = Material.Opaque(ChasePalette.Cardboard);
        var dark = Material.Opaque(ChasePalette.CardboardDark);
        var t = root.Transform;
        ChaseMeshes.Part("Box", meshes.Cube, card, t, new Vector3(0f, Size / 2f, 0f), new Vector3(Size, Size, Size));
        // The 0.02 thick tape is centred 0.005 above the lid, so it shows 0.015 and does not
        // flicker against the card.
        ChaseMeshes.Part("Tape", meshes.Cube, dark, t, new Vector3(0f, Size + 0.005f, 0f), new Vector3(0.18f, 0.02f, Size + 0.01f));
        var flapL = ChaseMeshes.Part("FlapL", meshes.Cube, card, t, new Vector3(-Size * 0.6f, Size + 0.12f, 0f), new Vector3(Size * 0.45f, 0.03f, Size));
        // Opposite rolls here and on the right flap keep the pair mirrored.
        flapL.Transform.LocalEulerAngles = new Vector3(0f, 0f, 25f);
        var flapR = ChaseMeshes.Part("FlapR", meshes.Cube, card, t, new Vector3(Size * 0.6f, Size + 0.12f, 0f), new Vector3(Size * 0.45f, 0.03f, Size));
        flapR.Transform.LocalEulerAngles = new Vector3(0f, 0f, -25f);
        ChaseMeshes.Part("Slit", meshes.Cube, dark, t, new Vector3(0f, Size * 0.78f, Size / 2f + 0.005f), new Vector3(Size * 0.55f, 0.14f, 0.02f));
        var eye = Material.Opaque(Color.White);
        // Centred 0.015 further out than the slit, so the eyes stand in front of it.
        ChaseMeshes.Part("EyeL", meshes.SmallSphere, eye, t, new Vector3(-0.12f, Size * 0.78f, Size / 2f + 0.02f), new Vector3(0.09f, 0.09f, 0.04f));
        ChaseMeshes.Part("EyeR", meshes.SmallSphere, eye, t, new Vector3(0.12f, Size * 0.78f, Size / 2f + 0.02f), new Vector3(0.09f, 0.09f, 0.04f));
        return root;
    }
}
