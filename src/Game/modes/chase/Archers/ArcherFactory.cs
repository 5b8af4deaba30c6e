namespace MonsterChase.Game;

/// <summary>Builds an archer into a level, and the arrow template the chase pool fills its general list from.</summary>
public static class ArcherFactory
{
    public const float Range = 9f;
    public const int PooledArrows = 12;
    public const float Push = 9f;

    public static EnemyBlockland Build(ChaseMeshes meshes, Transform parent, Vector3 position)
    {
        var root = ChaseMeshes.Empty("Archer", parent, position);
        var range = root.AddComponent<CapsuleCollider>();
        range.IsTrigger = true;
        range.Center = new Vector3(0f, 1f, 0f);
        range.Height = 4f;
        var solid = ChaseMeshes.Empty("Solid", root.Transform, Vector3.Zero).AddComponent<BoxCollider>();
        solid.Center = new Vector3(0f, 1f, 0f);
        solid.Size = new Vector3(0.6f, 2f, 0.5f);
        ArcherModel.Build(meshes, root);
        var archer = root.AddComponent<EnemyBlockland>();
        archer.distanceCheck = Range;
        // Low, so an arrow meets the player about level with its feet and pushes it along the floor rather than into it.
        archer.posSpawnArrow = ChaseMeshes.Empty("PosSpawnArrow", root.Transform, new Vector3(0f, 0.55f, 0.7f)).Transform;
        return archer;
    }

    /// <summary>A shaft with a dark tip and pale fletching, flying along its forward axis without gravity.</summary>
    public static GameObject ArrowTemplate(ChaseMeshes meshes)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = GameObject.CreateTemplate("Arrow");
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(0.2f, 0.2f, 0.8f);
        var shaft = ChaseMeshes.Part("Shaft", meshes.Cylinder, Material.Opaque(new Color(0.55f, 0.38f, 0.2f)), root.Transform, Vector3.Zero, new Vector3(0.05f, 0.4f, 0.05f));
        shaft.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var tip = ChaseMeshes.Part("Tip", meshes.Cone, Material.Opaque(new Color(0.2f, 0.2f, 0.25f)), root.Transform, new Vector3(0f, 0f, 0.42f), new Vector3(0.1f, 0.14f, 0.1f));
        tip.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        ChaseMeshes.Part("Fletch", meshes.Cube, Material.Opaque(Color.White), root.Transform, new Vector3(0f, 0f, -0.36f), new Vector3(0.16f, 0.02f, 0.14f));
        root.AddComponent<ArrowController>().value = Push;
        return root;
    }
}
