namespace MonsterChase.Game;

/// <summary>
/// Builds the parkour player: a physics body tagged "Player" with the runner model wearing the player's skins, the
/// point the camera follows, and the controller. The body stays out of ray casts, so the ground probe and the camera
/// cast see only the course.
/// </summary>
internal static class ParkourPlayerFactory
{
    public const float Height = 1.8f;
    public const float Radius = 0.35f;
    public const float LookAtHeight = 1.5f;
    public const float Speed = 6f;
    public const float JumpHeight = 1f;

    public static PlayerParKourController Create(Vector3 position)
    {
        var meshes = new ChaseMeshes();
        var root = ChaseMeshes.Empty("PlayerParkour", null, position);
        root.Tag = ParkourTags.Player;
        root.Layer = 2;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, Height / 2f, 0f);
        capsule.Height = Height;
        capsule.Radius = Radius;
        var body = root.AddComponent<Rigidbody>();
        body.Constraints = RigidbodyConstraints.FreezeRotation;

        var clothes = new Material { Color = Color.White, Texture = ClothesTextures.Create(0) };
        var rig = CharacterModel.Build(meshes, "Model", clothes, root.Transform, ParkourClips.CreateController());
        var animation = root.AddComponent<PlayerAnimation>();
        animation.playerAnim = rig.Animator;
        var skin = root.AddComponent<SkinPlayerManager>();
        skin.skin = rig.Body;
        skin.posSpawnHead = rig.Head;
        skin.posSpawnPets = rig.Pet;

        var player = root.AddComponent<PlayerParKourController>();
        player.rb = body;
        player.playerAnimation = animation;
        player.modelPlayer = rig.Root;
        player.CameraLookAt = ChaseMeshes.Empty("CameraLookAt", root.Transform, new Vector3(0f, LookAtHeight, 0f)).Transform;
        player._speedPlayer = Speed;
        player._jumpHeight = JumpHeight;
        root.AddComponent<ParkourSkin>().skin = skin;
        return player;
    }
}

/// <summary>Dresses the parkour runner in the player's worn skins once the save is there.</summary>
public sealed class ParkourSkin : Behaviour
{
    public SkinPlayerManager? skin;

    protected override void Start()
    {
        if (skin != null && LevelChoose.Save != null)
            skin.InitSkin();
    }
}
