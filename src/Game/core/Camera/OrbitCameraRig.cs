namespace MonsterChase.Game;

/// <summary>
/// What the third-person camera rigs share: a pivot turned by drags (pitch eased towards a clamped target, yaw
/// straight), the camera hung behind it at an eased distance with a shoulder offset, the eased field of view and the
/// distance button's sweep. Each rig follows its own player and keeps its camera clear of walls its own way.
/// </summary>
public abstract class OrbitCameraRig : Behaviour
{
    public const float LookScale = 7f;
    public const float MinDistance = 5f;
    public const float MaxDistance = 12f;

    public Camera? mCamera;

    [NonSerialized]
    public float targetFieldOfView;

    public float MovementSpeed = 25f;
    public LayerMask CameraCollisionLayer;
    public float RotationSpeed = 5f;
    public float Distance = 3f;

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

    [NonSerialized]
    public bool distanceShrinking;

    /// <summary>One step of the distance button: up by steps past 12, then down past 5, and so on.</summary>
    public void SetDistanceCamera(float step)
    {
        Distance = distanceShrinking ? Distance - step : Distance + step;
        if (Distance < MinDistance || Distance > MaxDistance)
            distanceShrinking = Distance > MaxDistance;
    }

    /// <summary>The lens's field of view taken as the one to ease back to, the frame rate cap, the camera in place.</summary>
    protected void StartRig()
    {
        if (mCamera != null)
            targetFieldOfView = mCamera.FieldOfView;
        Application.TargetFrameRate = FPS_Limit;
        PlaceCamera();
    }

    /// <summary>One frame of the drag axes: the pitch target moves within its limits and the pitch eases towards it, the yaw turns.</summary>
    protected void Turn(float pitchAxis, float yawAxis)
    {
        pitchInput = pitchAxis * LookScale * Time.DeltaTime;
        yawInput = yawAxis * LookScale * Time.DeltaTime;
        rotxtarget = Mathf.Clamp(rotxtarget - (pitchInput * RotationSpeed), MinRotation, MaxRotation);
        rotX += (rotxtarget - rotX) * Mathf.Clamp01(Time.FixedDeltaTime * 30f);
        rotY += yawInput * RotationSpeed;
        Transform.Rotation = Quaternion.Euler(rotX, rotY, 0f);
    }

    /// <summary>The field of view and the distance a share of the way to their targets.</summary>
    protected void EaseLens()
    {
        if (mCamera != null)
            mCamera.FieldOfView += (targetFieldOfView - mCamera.FieldOfView) * Mathf.Clamp01(Time.DeltaTime * 10f);
        currentDistance += (Distance - currentDistance) * Mathf.Clamp01(Time.DeltaTime * 5f);
    }

    /// <summary>The camera at the current distance behind the pivot, moved by the shoulder offset.</summary>
    protected void PlaceCamera()
    {
        if (mCamera != null)
            mCamera.Transform.Position = Transform.Position - (Transform.Forward * currentDistance) + (Transform.Right * X_adjust) + (Transform.Up * Y_adjust);
    }
}
