namespace MonsterChase.Game;

/// <summary>The light over the player: a soft translucent cone from above ending in a pale pool on the floor.</summary>
public static class PlayerSpotLight
{
    private const int Slices = 32;

    public static GameObject Build(ChaseMeshes meshes, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = ChaseMeshes.Empty("SpotLight", parent, Vector3.Zero);
        var beam = new Material { Color = ChasePalette.SpotLight, Transparent = true, Unlit = true };
        ChaseMeshes.Part("Beam", InsideOut(Mesh.Cone(Slices)), beam, root.Transform, new Vector3(0f, 2.6f, 0f), new Vector3(2.2f, 5.2f, 2.2f));
        var pool = new Material { Color = ChasePalette.SpotLight with { A = 0.3f }, Transparent = true, Unlit = true };
        ChaseMeshes.Part("Pool", meshes.Disc, pool, root.Transform, new Vector3(0f, 0.02f, 0f), new Vector3(2.2f, 0.01f, 2.2f));
        return root;
    }

    /// <summary>
    /// The cone seen from inside: only its far wall is drawn, which lies behind the player and what it carries, so
    /// the depth test keeps the beam off them instead of tinting them.
    /// </summary>
    private static Mesh InsideOut(Mesh mesh)
    {
        var triangles = mesh.Triangles;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
            (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
        mesh.Triangles = triangles;
        mesh.Normals = [.. mesh.Normals.Select(n => -n)];
        return mesh;
    }
}
