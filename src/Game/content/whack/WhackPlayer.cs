namespace MonsterChase.Game;

/// <summary>
/// The whack player: a body with a character controller at the room's centre, the view turned half round on it (the
/// body looks away from what the view faces), and two stretchy arms in front of the view. The box-robot scene uses it too.
/// </summary>
internal static class WhackPlayer
{
    public const int Layer = 8;
    public const float EyeHeight = 1.6f;

    /// <summary>Hand-model units: 0.05 long at the rest z scale, so a z scale of 180 reaches 9 units.</summary>
    public const float HandUnit = 0.05f;

    public const float HandReach = 180f;

    public const float FistSize = 0.15f;

    public static S_PlayerDapChuot Build(ChaseShapes shapes, S_MiniGameAudioManager audio) =>
        Build<S_PlayerDapChuot>(shapes, audio, "PlayerDC", WhackPalette.Fog);

    /// <summary>A hand player of type <typeparamref name="T"/> in the whack room's fog colour.</summary>
    public static T Build<T>(ChaseShapes shapes, S_MiniGameAudioManager audio, string name)
        where T : S_PlayerHandController, new() => Build<T>(shapes, audio, name, WhackPalette.Fog);

    /// <summary>A hand player of type <typeparamref name="T"/> whose view clears to <paramref name="sky"/>.</summary>
    public static T Build<T>(ChaseShapes shapes, S_MiniGameAudioManager audio, string name, Color sky)
        where T : S_PlayerHandController, new()
    {
        var (go, controller) = FirstPersonRig.Body(name, Layer, "Respawn", 0.4f);
        var player = go.AddComponent<T>();
        player.controller = controller;
        player.m_AudioManager = audio;
        player.m_CanShootRightHand = true;
        player.m_IgnoreLayerMark = new LayerMask((1 << Layer) | Physics.IgnoreRaycastLayer);
        player.m_StopUpdate = true;

        var view = FirstPersonRig.View(go, EyeHeight, 180f, 70f, sky);
        player.m_CameraTrans = view;
        player.m_PosVFXWin = Point("WinVfx", view, new Vector3(0f, 0.2f, 3f));
        player.m_EnemyJumpScalePos = Point("JumpScare", view, new Vector3(0f, -0.4f, 1.2f));
        player.m_RightHand = Hand(shapes, player, view, 0.3f);
        player.m_LeftHand = Hand(shapes, player, view, -0.3f);
        go.SetActive(true);
        return player;
    }

    internal static Transform Point(string name, Transform parent, Vector3 local)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = local;
        return go.Transform;
    }

    private static S_HandController Hand(ChaseShapes shapes, S_PlayerHandController owner, Transform view, float x)
    {
        var rest = new Vector3(x, -0.3f, 0.3f);
        var anchor = Point(x > 0f ? "PushR" : "PushL", view, rest);
        var go = new GameObject(x > 0f ? "HandR" : "HandL") { Layer = Layer, Tag = "Player" };
        go.Transform.SetParent(view, false);
        go.Transform.LocalPosition = rest;
        go.Transform.LocalScale = S_HandController.RestScale;
        var sleeve = new Vector3(0.08f / S_HandController.RestScale.X, 0.08f / S_HandController.RestScale.Y, HandUnit);
        var arm = ChaseShapes.Part("Arm", shapes.Cube, shapes.Solid(WhackPalette.Sleeve), go.Transform, new Vector3(0f, 0f, HandUnit / 2f), sleeve);
        arm.Layer = Layer;
        var fist = ChaseShapes.Part("Fist", shapes.Cube, shapes.Solid(WhackPalette.Glove), go.Transform, new Vector3(0f, 0f, HandUnit), new Vector3(FistSize / 30f, FistSize / 30f, FistSize / 13.1f));
        fist.Layer = Layer;
        go.AddComponent<FistKeeper>().fist = fist.Transform;
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 0f, HandUnit * 0.75f);
        trigger.Size = new Vector3(0.3f / 30f, 0.3f / 30f, HandUnit * 0.5f);
        var hand = go.AddComponent<S_HandController>();
        hand.m_PlayerController = owner;
        hand.m_PushTrans = anchor;
        hand.m_Parent = view;
        hand.m_SizeIncrease = HandReach;
        return hand;
    }
}

/// <summary>Keeps the glove its own size at the end of an arm that stretches.</summary>
internal sealed class FistKeeper : Behaviour
{
    public Transform? fist;

    protected override void LateUpdate()
    {
        if (fist == null)
            return;
        var stretch = Transform.LocalScale.Z;
        if (stretch <= 0f)
            return;
        fist.LocalScale = fist.LocalScale.WithZ(WhackPlayer.FistSize / stretch);
    }
}
