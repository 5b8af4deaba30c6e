namespace MonsterChase.Game;

/// <summary>The light over the player: a soft translucent cone from above ending in a pale pool on the floor.</summary>
public static class PlayerSpotLight
{
    public static GameObject Build(ChaseMeshes meshes, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = ChaseMeshes.Empty("SpotLight", parent, Vector3.Zero);
        var beam = new Material { Color = ChasePalette.SpotLight, Transparent = true, Unlit = true };
        ChaseMeshes.Part("Beam", meshes.Cone, beam, root.Transform, new Vector3(0f, 2.6f, 0f), new Vector3(2.2f, 5.2f, 2.2f));
        var pool = new Material { Color = ChasePalette.SpotLight with { A = 0.3f }, Transparent = true, Unlit = true };
        ChaseMeshes.Part("Pool", meshes.Cylinder, pool, root.Transform, new Vector3(0f, 0.02f, 0f), new Vector3(2.2f, 0.01f, 2.2f));
        return root;
    }
}
