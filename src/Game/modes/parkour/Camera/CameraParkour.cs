namespace MonsterChase.Game;

/// <summary>
/// The parkour camera: a pivot that follows a point above the player and turns with drags, the camera held behind
/// and beside it, eased in distance and field of view, and pulled in front of any wall between pivot and camera.
/// </summary>
public sealed class CameraParkour : Behaviour
{
    public const float LookScale = 7f;
    public const float RevivePitch = 20f;

    public PlayerParKourController? PlayerTarget;
    public Camera? mCamera;

    [NonSerialized]
    public float targetFieldOfView;

    public float MovementSpeed = 25f;
    public LayerMask CameraCollisionLayer = new(Physics.DefaultRaycastLayers);
    public float RotationSpeed = 5f;
    public float Distance = 3f;
    public float currentDistance = 8f;
    public int FPS_Limit = 60;
    public float TargetHeight = 0.4f;
    public float X_adjust = 0.6f;
    public float Y_adjust = 0.45f;
    public float MinRotation = -80f;
    public float MaxRotation = 80f;

    [NonSerialized]
    public float rotX;

    [NonSerialized]
    public float rotY;

    [NonSerialized]
    public float pitchInput;

    [NonSerialized]
    public float yawInput;

    [NonSerialized]
    public float rotxtarget;

    [NonSerialized]
    public bool distanceShrinking;

    protected override void Start()
    {
        if (mCamera == null)
            mCamera = GetComponentInChildren<Camera>();
        if (mCamera != null)
            targetFieldOfView = mCamera.FieldOfView;
        Application.TargetFrameRate = FPS_Limit;
        PlaceCamera();
    }

    public void ResetCamra(Vector3 euler)
    {
        rotY = euler.Y;
        rotxtarget = RevivePitch;
    }

    /// <summary>Sweeps the distance back and forth between 5 and 12 by <paramref name="step"/> per call.</summary>
    public void SetDistanceCamera(float step)
    {
        Distance += distanceShrinking ? -step : step;
        if (Distance is < 5f or > 12f)
            distanceShrinking = Distance > 12f;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        pitchInput = Input.GetAxis("Mouse Y") * LookScale * dt;
        yawInput = Input.GetAxis("Mouse X") * LookScale * dt;
        rotxtarget = Math.Clamp(rotxtarget - (pitchInput * RotationSpeed), MinRotation, MaxRotation);
        rotX += (rotxtarget - rotX) * Mathf.Clamp01(Time.FixedDeltaTime * 30f);
        rotY += yawInput * RotationSpeed;
        Transform.EulerAngles = new Vector3(rotX, rotY, 0f);
        if (PlayerTarget == null)
            return;
        PlayerTarget.PlayerRotateFollowCam(new Vector3(0f, rotY, 0f));
        var look = PlayerTarget.CameraLookAt != null ? PlayerTarget.CameraLookAt.Position : PlayerTarget.Transform.Position;
        var target = look + (PlayerTarget.Transform.Up * TargetHeight);
        Transform.Position = Vector3.Lerp(Transform.Position, target, Mathf.Clamp01(MovementSpeed * dt));
    }

    protected override void LateUpdate()
    {
        PlaceCamera();
        if (mCamera == null)
            return;
        var dt = Time.DeltaTime;
        mCamera.FieldOfView += (targetFieldOfView - mCamera.FieldOfView) * Mathf.Clamp01(dt * 10f);
        currentDistance += (Distance - currentDistance) * Mathf.Clamp01(dt * 5f);
        var from = Transform.Position + (Transform.Right * X_adjust * 0.5f) + (Transform.Up * Y_adjust * 0.5f);
        if (Physics.Linecast(from, mCamera.Transform.Position, out var hit, CameraCollisionLayer))
            mCamera.Transform.Position = hit.Point + (hit.Normal * 0.05f);
    }

    private void PlaceCamera()
    {
        if (mCamera != null)
            mCamera.Transform.Position = Transform.Position - (Transform.Forward * currentDistance) + (Transform.Right * X_adjust) + (Transform.Up * Y_adjust);
    }
}
