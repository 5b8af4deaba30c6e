namespace MonsterChase.Game;

/// <summary>
/// Builds the chase player: a rigid body tagged "Player" with its runner and box models, the probe, look-at and
/// stack points, the hint arrow, the spot light, the skin applier and the sound bank, all wired to a <see cref="PlayerControl"/>.
/// </summary>
public static class ChasePlayerFactory
{
    public const float ColliderHeight = 1.8f;
    public const float ColliderRadius = 0.35f;
    public const float LookAtHeight = 1.5f;
    public const float StackHeight = 2.35f;

    /// <summary>
    /// The player at <paramref name="position"/>. Its rigid body starts kinematic: the level start turns physics
    /// on once the player stands on the spawn point.
    /// </summary>
    public static PlayerControl Create(Vector3 position, Transform? parent = null)
    {
        ChaseLayers.Define();
        var meshes = new ChaseMeshes();
        var root = ChaseMeshes.Empty("Player", parent, Vector3.Zero);
        root.Tag = PlayerControl.PlayerTag;
        root.Layer = ChaseLayers.Player;
        root.Transform.Position = position;
        var t = root.Transform;

        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, ColliderHeight / 2f, 0f);
        capsule.Height = ColliderHeight;
        capsule.Radius = ColliderRadius;
        var body = root.AddComponent<Rigidbody>();
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        body.IsKinematic = true;

        var clothes = new Material { Color = Color.White, Texture = ClothesTextures.Create(0) };
        var rig = CharacterModel.Build(meshes, "Model", clothes, t, RunnerClips.CreateController());
        var box = BoxModel.Build(meshes, t);
        box.SetActive(false);
        var hold = ChaseMeshes.Empty("HoldItems", t, Vector3.Zero).Transform;

        var player = root.AddComponent<PlayerControl>();
        player.ModelPlayer = [rig.Root, box];
        player.PosCheckGround = ChaseMeshes.Empty("CheckGround", t, new Vector3(0f, 0.15f, 0f)).Transform;
        player.CameraLookAt = ChaseMeshes.Empty("CameraLookAt", t, new Vector3(0f, LookAtHeight, 0f)).Transform;
        player.parenHoldItem = hold;
        player.PosHoding = ChaseMeshes.Empty("PosHolding", hold, new Vector3(0f, StackHeight, 0f)).Transform;
        player.ArrowTut = HintArrow.Build(meshes, t);
        player.SpotLight = PlayerSpotLight.Build(meshes, t);
        player.rendererPlayer = rig.Body;

        var animation = root.AddComponent<PlayerAnimation>();
        animation.playerAnim = rig.Animator;
        player.playerAnimation = animation;

        var skin = root.AddComponent<SkinPlayerManager>();
        skin.skin = rig.Body;
        skin.posSpawnHead = rig.Head;
        skin.posSpawnPets = rig.Pet;
        player.skinPlayer = skin;
        player.soundPlayer = Sounds(t);
        return player;
    }

    /// <summary>The runner's bank of one-shot sounds; the rivals carry the same.</summary>
    public static SoundPlayerPrismo Sounds(Transform parent)
    {
        var bank = ChaseMeshes.Empty("Sounds", parent, Vector3.Zero).AddComponent<SoundPlayerPrismo>();
        bank.sound_PickUp = Emitter(bank, "pop");
        bank.sound_Drop = Emitter(bank, "coin");
        bank.sound_BallonBroken = Emitter(bank, "pop");
        bank.sound_Die = Emitter(bank, "hit");
        bank.sound_HideBox = Emitter(bank, "whoosh");
        return bank;
    }

    private static SoundObject Emitter(SoundPlayerPrismo bank, string sound)
    {
        var go = ChaseMeshes.Empty(sound, bank.Transform, Vector3.Zero);
        go.AddComponent<AudioSource>().PlayOnAwake = false;
        var emitter = go.AddComponent<SoundObject>();
        emitter.listDataSound = [DataSound.Synth(sound)];
        return emitter;
    }
}
