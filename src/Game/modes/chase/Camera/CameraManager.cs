namespace MonsterChase.Game;

/// <summary>
/// Switches the rig's camera objects: first- or third-person, the intro and enemy-touch cameras and the level's
/// win camera. The win camera is not cut to: the player's camera eases from where it is into the win camera's pose.
/// </summary>
public sealed class CameraManager : Behaviour
{
    public const float WinBlendTime = 1.2f;

    public CameraView typeCameraPlayer = CameraView.View_3st;
    public GameObject? cameraIntrol;
    public GameObject? cameraEnemyTouch;
    public GameObject? camerWin;
    public GameObject? camera_1st;
    public GameObject? camera_3st;

    [NonSerialized]
    public CamPivotController? camPivot;

    [NonSerialized]
    private GameObject? blendTarget;

    [NonSerialized]
    private CameraPose blendFrom;

    [NonSerialized]
    private float blendElapsed;

    /// <summary>The win camera is showing and the player's camera is easing into it (or has arrived).</summary>
    public bool ShowingWin => blendTarget != null;

    protected override void Start()
    {
        camPivot = GetComponent<CamPivotController>();
        var third = typeCameraPlayer == CameraView.View_3st;
        Show(camera_1st, !third);
        Show(camera_3st, third);
        Show(camerWin, false);
    }

    public Transform? GetCameraPlayer()
    {
        var camera = typeCameraPlayer == CameraView.View_3st ? camera_3st : camera_1st;
        return camera != null ? camera.Transform : null;
    }

    public void SetCameraEnemyToch(bool show, Transform? target)
    {
        _ = target;
        Show(cameraEnemyTouch, show);
        Show(camera_3st, !show);
    }

    public void SetACtiveCameraIntrol(bool show)
    {
        Show(cameraIntrol, show);
        Show(camera_3st, !show);
    }

    public void ResetCamera()
    {
        if (camPivot != null)
            camPivot.ResetCamra();
        Show(camerWin, false);
        EndBlend();
    }

    public void SetFollowEnemy(Transform? target) => _ = target;

    public void SetCameraBlend(float blend) => _ = blend;

    /// <summary>Runs after the pivot placed the camera each frame: while the win camera shows, ease into its pose.</summary>
    internal void AfterRig()
    {
        var output = PlayerCamera;
        if (camerWin == null || !camerWin.ActiveInHierarchy || output == null)
        {
            EndBlend();
            return;
        }
        if (blendTarget != camerWin)
        {
            blendTarget = camerWin;
            blendElapsed = 0f;
            blendFrom = CameraPose.Of(output);
            // Only the player's camera draws; the win camera object is the pose it eases into.
            var own = camerWin.GetComponent<Camera>();
            if (own != null)
                own.Enabled = false;
        }
        blendElapsed += Time.DeltaTime;
        var t = Mathf.SmoothStep(0f, 1f, Mathf.Clamp01(blendElapsed / WinBlendTime));
        CameraPose.Lerp(blendFrom, WinPose(output), t).ApplyTo(output);
    }

    private Camera? PlayerCamera
    {
        get
        {
            var player = GetCameraPlayer();
            return player != null ? player.GetComponent<Camera>() : null;
        }
    }

    private CameraPose WinPose(Camera output)
    {
        var own = camerWin!.GetComponent<Camera>();
        return new CameraPose(camerWin.Transform.Position, camerWin.Transform.Rotation, own != null ? own.FieldOfView : output.FieldOfView);
    }

    private void EndBlend()
    {
        if (blendTarget == null)
            return;
        blendTarget = null;
        // The pivot places only the position; give the rotation back to it.
        var output = PlayerCamera;
        if (output != null)
            output.Transform.LocalRotation = Quaternion.Identity;
    }

    private static void Show(GameObject? camera, bool show)
    {
        if (camera != null)
            camera.SetActive(show);
    }
}
