namespace MonsterChase.Game;

/// <summary>
/// The chase camera's orbit pivot: follows the player with a lag, turns by the rotate area (and turns the player's
/// yaw with it), and hangs the camera behind it at an eased distance with a shoulder offset, pulled in at walls.
/// </summary>
public sealed class CamPivotController : Behaviour
{
    public const float MinDistance = 5f;
    public const float MaxDistance = 12f;
    public const float ResetPitch = 20f;
    private const float AxisFactor = 7f;
    private const float WallGap = 0.05f;
    private const float NormalFixedStep = 0.02f;

    public PlayerControl? PlayerTarget;
    public Camera? mCamera;

    [NonSerialized]
    public float targetFieldOfView;

    public float MovementSpeed = 25f;
    public bool CameraShakeWhenShooting = true;
    public float CameraShakeSensibility = 0.5f;
    public LayerMask CameraCollisionLayer;
    public LayerMask CameraCollisionDrivingLayer;
    public float RotationSpeed = 5f;
    public float Distance = 3f;
    public float IsArmedDistance = 1f;

    [NonSerialized]
    public float currentDistance = 8f;

    public int FPS_Limit = 60;
    public float TargetHeight;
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

    public bool EnableSlowmotion = true;

    [NonSerialized]
    public float SlowDownFactor = 0.05f;

    [NonSerialized]
    public float SlowDownLenght = 1f;

    [NonSerialized]
    public bool distanceShrinking;

    [NonSerialized]
    private CameraManager? manager;

    private static LevelManager? Levels => MainGamePlayManager.instance != null ? MainGamePlayManager.instance.levelManager : null;

    protected override void Start()
    {
        manager = GetComponent<CameraManager>();
        if (mCamera != null)
            targetFieldOfView = mCamera.FieldOfView;
        Application.TargetFrameRate = FPS_Limit;
        PlaceCamera();
        var spawn = Levels != null ? Levels.PosSpawnPlayerPrismo() : null;
        if (spawn != null)
            rotY = spawn.EulerAngles.Y;
    }

    protected override void Update()
    {
        var rotating = RotateAreaLetsGo();
        pitchInput = rotating ? Input.GetAxis(RotateTouchArea.AxisY) * AxisFactor * Time.DeltaTime : 0f;
        yawInput = rotating ? Input.GetAxis(RotateTouchArea.AxisX) * AxisFactor * Time.DeltaTime : 0f;
        rotxtarget = Mathf.Clamp(rotxtarget - (pitchInput * RotationSpeed), MinRotation, MaxRotation);
        rotX += (rotxtarget - rotX) * Mathf.Clamp01(Time.FixedDeltaTime * 30f);
        rotY += yawInput * RotationSpeed;
        Transform.Rotation = Quaternion.Euler(rotX, rotY, 0f);
        if (PlayerTarget != null)
            PlayerTarget.PlayerRotateFollowCam(new Vector3(0f, rotY, 0f));
    }

    protected override void FixedUpdate()
    {
        if (PlayerTarget == null)
            return;
        var look = PlayerTarget.CameraLookAt != null ? PlayerTarget.CameraLookAt : PlayerTarget.Transform;
        var follow = look.Position + (PlayerTarget.Transform.Up * TargetHeight);
        Transform.Position += (follow - Transform.Position) * Mathf.Clamp01(MovementSpeed * Time.FixedDeltaTime);
    }

    protected override void LateUpdate()
    {
        PlaceCamera();
        if (mCamera != null)
            mCamera.FieldOfView += (targetFieldOfView - mCamera.FieldOfView) * Mathf.Clamp01(Time.DeltaTime * 10f);
        currentDistance += (Distance - currentDistance) * Mathf.Clamp01(Time.DeltaTime * 5f);
        PullInFrontOfWalls();
        if (manager != null)
            manager.AfterRig();
    }

    /// <summary>One step of the distance button: up by steps past 12, then down past 5, and so on.</summary>
    public void SetDistanceCamera(float step)
    {
        Distance = distanceShrinking ? Distance - step : Distance + step;
        if (Distance < MinDistance || Distance > MaxDistance)
            distanceShrinking = Distance > MaxDistance;
    }

    /// <summary>Looks along the current scene level's spawn direction again, pitch easing back to 20 degrees.</summary>
    public void ResetCamra()
    {
        var spawn = Levels != null ? Levels.PosSpawnCurrentLevel() : null;
        if (spawn != null)
            rotY = spawn.EulerAngles.Y;
        rotxtarget = ResetPitch;
    }

    public void Shake(float amount)
    {
        if (CameraShakeWhenShooting)
            rotX += CameraShakeSensibility * amount;
    }

    public void DoSlowMotion(float factor, float length)
    {
        SlowDownFactor = factor;
        SlowDownLenght = length;
        Time.TimeScale = factor;
        Time.FixedDeltaTime = factor * NormalFixedStep;
        Invoke(nameof(DisableSlowmotion), length * 0.4f);
    }

    public void DisableSlowmotion()
    {
        SlowDownFactor = 1f;
        SlowDownLenght = 1f;
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = NormalFixedStep;
    }

    // The device also reports drags anywhere on the screen (the joystick's too) as "Mouse X"/"Mouse Y"; with a
    // rotate area in play only its own drags turn the camera, so its axes read 0 while it is released.
    private bool RotateAreaLetsGo() => PlayerTarget == null || PlayerTarget.touchField == null || PlayerTarget.CanRotate;

    private void PlaceCamera()
    {
        if (mCamera == null)
            return;
        mCamera.Transform.Position = Transform.Position - (Transform.Forward * currentDistance)
            + (Transform.Right * X_adjust) + (Transform.Up * Y_adjust);
    }

    private void PullInFrontOfWalls()
    {
        if (mCamera == null)
            return;
        var shoulder = Transform.Position + (Transform.Right * (X_adjust * 0.5f)) + (Transform.Up * (Y_adjust * 0.5f));
        if (Physics.Linecast(shoulder, mCamera.Transform.Position, out var hit, CameraCollisionLayer, QueryTriggerInteraction.Ignore))
            mCamera.Transform.Position = hit.Point + (hit.Normal * WallGap);
    }
}
