namespace MonsterChase.Game;

/// <summary>
/// The parkour camera: a pivot that follows a point above the player and turns with drags, the camera held behind
/// and beside it, eased in distance and field of view, and pulled in front of any wall between pivot and camera.
/// </summary>
public sealed class CameraParkour : OrbitCameraRig
{
    public const float RevivePitch = 20f;

    public PlayerParKourController? PlayerTarget;

    public CameraParkour()
    {
        CameraCollisionLayer = new(Physics.DefaultRaycastLayers);
        TargetHeight = 0.4f;
    }

    protected override void Start()
    {
        if (mCamera == null)
            mCamera = GetComponentInChildren<Camera>();
        StartRig();
    }

    public void ResetCamra(Vector3 euler)
    {
        rotY = euler.Y;
        rotxtarget = RevivePitch;
    }

    protected override void Update()
    {
        Turn(Input.GetAxis("Mouse Y"), Input.GetAxis("Mouse X"));
        if (PlayerTarget == null)
            return;
        PlayerTarget.PlayerRotateFollowCam(new Vector3(0f, rotY, 0f));
        var look = PlayerTarget.CameraLookAt != null ? PlayerTarget.CameraLookAt.Position : PlayerTarget.Transform.Position;
        var target = look + (PlayerTarget.Transform.Up * TargetHeight);
        Transform.Position = Vector3.Lerp(Transform.Position, target, Mathf.Clamp01(MovementSpeed * Time.DeltaTime));
    }

    protected override void LateUpdate()
    {
        PlaceCamera();
        if (mCamera == null)
            return;
        EaseLens();
        var from = Transform.Position + (Transform.Right * X_adjust * 0.5f) + (Transform.Up * Y_adjust * 0.5f);
        if (Physics.Linecast(from, mCamera.Transform.Position, out var hit, CameraCollisionLayer))
            mCamera.Transform.Position = hit.Point + (hit.Normal * 0.05f);
    }
}
