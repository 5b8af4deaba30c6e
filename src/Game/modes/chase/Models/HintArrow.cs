namespace MonsterChase.Game;

/// <summary>The hint arrow at the player's feet: a flat glowing shaft and head pointing along its object's forward.</summary>
public static class HintArrow
{
    public static GameObject Build(ChaseMeshes meshes, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = ChaseMeshes.Empty("ArrowTut", parent, new Vector3(0f, 0.08f, 0f));
        var glow = new Material { Color = ChasePalette.Arrow, EmissionColor = ChasePalette.Arrow * 0.5f };
        ChaseMeshes.Part("Shaft", meshes.Cube, glow, root.Transform, new Vector3(0f, 0f, 1.2f), new Vector3(0.16f, 0.05f, 0.8f));
        var head = ChaseMeshes.Part("Head", meshes.Cone, glow, root.Transform, new Vector3(0f, 0f, 1.85f), new Vector3(0.5f, 0.5f, 0.08f));
        head.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        return root;
    }
}
