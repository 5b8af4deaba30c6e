namespace MonsterChase.Game;

/// <summary>
/// Builds the rival runner template: a runner tagged "AI" on a navigation agent with a kinematic body, its name above
/// its head, five hair styles, its hide box, the stack point and the sound bank, wired to an <see cref="AIPrismoController"/>.
/// </summary>
public static class RivalFactory
{
    public const float AgentSpeed = 4.5f;

    public static GameObject Template()
    {
        ChaseLayers.Define();
        var meshes = new ChaseMeshes();
        var root = GameObject.CreateTemplate("Rival");
        root.Tag = AIPrismoController.RivalTag;
        root.Layer = ChaseLayers.Rival;
        // A trigger: runners pass through each other and the player, while items, the table and monsters still notice them.
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.IsTrigger = true;
        capsule.Center = new Vector3(0f, 0.9f, 0f);
        capsule.Height = 1.8f;
        capsule.Radius = 0.35f;
        root.AddComponent<Rigidbody>().IsKinematic = true;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.Speed = AgentSpeed;
        agent.Radius = 0.35f;
        agent.AngularSpeed = 720f;
        agent.Acceleration = 30f;

        var (rig, box) = RunnerModel.Build(meshes, root.Transform, 0, "", OpponentClips.Rival());
        var rival = root.AddComponent<AIPrismoController>();
        rival.navMesh = agent;
        rival.anim = rig.Animator;
        rival.skin = rig.Body;
        rival.modelAI = [rig.Root, box];
        rival._nameAI = root.GetComponentInChildren<TextLabel>(true);
        rival.PosHoding = ChaseMeshes.Empty("PosHolding", root.Transform, new Vector3(0f, ChasePlayerFactory.StackHeight, 0f)).Transform;
        rival.layerMask = new LayerMask(1 << ChaseLayers.Monster);
        rival.listHair = HairStyles.Build(meshes, rig.Head);
        rival.soundPlayer = ChasePlayerFactory.Sounds(root.Transform);
        return root;
    }
}
