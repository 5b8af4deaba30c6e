/*
 * Builds the player of the bird chase and the drone that goes with it. Build takes a body from
 * FirstPersonRig, sets up the character component, hangs the view and the win-effect point on it,
 * and has Drone make the helper. The drone is an object of its own, linked to the player only
 * through m_DroneController.
 */
namespace MonsterChase.Game;

/// <summary>The bird chase player: a body with a character controller and the view at eye height, and its drone.</summary>
internal static class BirdPlayer
{
    /// <summary>The walk's speed setting; full input runs its square, in units a second.</summary>
    public const float MoveSpeed = 2.3f;

    public const float EyeHeight = 1.6f;

    public static S_CharacterTrilloBird Build(ChaseShapes shapes, S_MiniGameAudioManager audio, Vector3 position)
    {
        var (go, controller) = FirstPersonRig.Body("PlayerTrilloBird", WhackPlayer.Layer, "Respawn", 0.4f);
        go.Transform.Position = position;
        var player = go.AddComponent<S_CharacterTrilloBird>();
        player.controller = controller;
        player.moveSpeed = MoveSpeed;
        player.m_AudioManager = audio;
        // Combines two layer masks: the player's own layer and the one the markers and kill
        // volumes use. Drone targets are not put on the marker layer, so the aim can still meet
        // them.
        player.m_IgnoreLayerMark = new LayerMask((1 << WhackPlayer.Layer) | Physics.IgnoreRaycastLayer);
        player.m_StopUpdate = true;
        var view = FirstPersonRig.View(go, EyeHeight, 0f, 70f, BirdPalette.Sky);
        player.m_CameraTrans = view;
        player.m_PosVFXWin = WhackPlayer.Point("WinVfx", view, new Vector3(0f, 0.2f, 3f));
        // With the player at (0, 0.05, 0) the drone starts at (1.2, 3.25, 3): to the side, above
        // and ahead.
        player.m_DroneController = Drone(shapes, position + new Vector3(1.2f, 3.2f, 3f));
        // Comes after the view, audio and drone are linked, since waking components may read them.
        go.SetActive(true);
        return player;
    }

    /// <summary>A small four-rotor drone tagged "JumpAI", kept upright.</summary>
    private static S_DroneController Drone(ChaseShapes shapes, Vector3 position)
    {
        var go = new GameObject("Drone") { Tag = "JumpAI", Layer = BirdCourse.MarkerLayer };
        go.Transform.Position = position;
        shapes.Part("Body", shapes.Cube, BirdPalette.Drone, go.Transform, Vector3.Zero, new Vector3(0.4f, 0.15f, 0.4f));
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            // The signs pick a corner: (-1, 1) puts the arm at x -0.22, z 0.22 and its rotor
            // further out at -0.3, 0.3.
            shapes.Part("Arm", shapes.Cube, BirdPalette.Drone, go.Transform, new Vector3(x * 0.22f, 0f, z * 0.22f), new Vector3(0.08f, 0.05f, 0.08f));
            shapes.Part("Rotor", shapes.Cylinder, BirdPalette.Rotor, go.Transform, new Vector3(x * 0.3f, 0.08f, z * 0.3f), new Vector3(0.3f, 0.02f, 0.3f));
        }
        shapes.Part("Eye", shapes.Sphere, BirdPalette.Target, go.Transform, new Vector3(0f, 0f, 0.2f), new Vector3(0.12f, 0.12f, 0.06f));
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(0.6f, 0.4f, 0.6f);
        go.AddComponent<S_KeepLocalRotation>();
        return go.AddComponent<S_DroneController>();
    }
}
