/*
 * Assembles the camera rig around an existing player and returns its manager. The four cameras are
 * children of the pivot object, so they move and turn with it. Create places the pivot, makes the
 * cameras through PlayerCamera, then wires them into the two components that drive them each
 * frame.
 */
namespace MonsterChase.Game;

/// <summary>
/// Builds the chase camera rig: a pivot carrying <see cref="CameraManager"/> and <see cref="CamPivotController"/>,
/// the third-person camera (tagged as the main camera), and the first-person, intro and enemy-touch cameras.
/// </summary>
public static class ChaseCameraFactory
{
    public const float FieldOfView = 60f;
    public const float PlayDistance = 6f;
    public const float FollowHeight = 0.5f;

    public static CameraManager Create(PlayerControl player, Color background)
    {
        ArgumentNullException.ThrowIfNull(player);
        var rig = new GameObject("CameraRig");
        var look = player.CameraLookAt != null ? player.CameraLookAt : player.Transform;
        // For an upright player this is the point the pivot follows, so it starts with no lag to
        // close.
        rig.Transform.Position = look.Position + (Vector3.Up * FollowHeight);
        rig.Transform.EulerAngles = new Vector3(0f, player.Transform.EulerAngles.Y, 0f);

        var third = PlayerCamera("Camera3rd", rig.Transform, Vector3.Zero, background, true);
        var first = PlayerCamera("Camera1st", rig.Transform, Vector3.Zero, background, false);
        // From 9 back and 6 up, a 30 degree tilt drops about 5.2 by the pivot, so the view passes
        // 0.8 above it.
        var intro = PlayerCamera("CameraIntro", rig.Transform, new Vector3(0f, 6f, -9f), background, false);
        intro.Transform.LocalEulerAngles = new Vector3(30f, 0f, 0f);
        var enemy = PlayerCamera("CameraEnemyTouch", rig.Transform, new Vector3(1.5f, 0.5f, -3f), background, false);
        enemy.Transform.LocalEulerAngles = new Vector3(10f, -20f, 0f);

        var pivot = rig.AddComponent<CamPivotController>();
        pivot.PlayerTarget = player;
        pivot.mCamera = third.GetComponent<Camera>();
        pivot.CameraCollisionLayer = ChaseLayers.CameraBlockers;
        pivot.Distance = PlayDistance;
        pivot.TargetHeight = FollowHeight;
        // Current and target pitch start equal, so there is nothing to ease.
        pivot.rotX = CamPivotController.ResetPitch;
        pivot.rotxtarget = CamPivotController.ResetPitch;
        // Holds until the pivot's Start, which takes the level spawn's yaw if there is one.
        pivot.rotY = rig.Transform.EulerAngles.Y;

        // Must share the pivot's object: each finds the other by GetComponent in Start.
        var manager = rig.AddComponent<CameraManager>();
        manager.camera_3st = third;
        manager.camera_1st = first;
        manager.cameraIntrol = intro;
        manager.cameraEnemyTouch = enemy;
        return manager;
    }

    private static GameObject PlayerCamera(string name, Transform rig, Vector3 local, Color background, bool active)
    {
        var go = ChaseMeshes.Empty(name, rig, local);
        // All four cameras carry this tag; only the third-person one starts active.
        go.Tag = Camera.MainCameraTag;
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.ClearColor = background;
        go.SetActive(active);
        return go;
    }
}
