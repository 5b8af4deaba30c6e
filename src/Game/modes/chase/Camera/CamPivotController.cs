namespace MonsterChase.Game;

/// <summary>
/// The chase camera's orbit pivot: follows the player with a lag, turns by the rotate area (and turns the player's
/// yaw with it), and hangs the camera behind it at an eased distance with a shoulder offset, pulled in at walls.
/// </summary>
public sealed class CamPivotController : OrbitCameraRig
{
    public const float ResetPitch = 20f;
    /// <summary>How far the camera keeps from walls and obstacles, so its near plane never cuts into them.</summary>
    public const float CameraRadius = 0.3f;
    private const int MaxCastsPastBodies = 4;

    // Rising at a wall, the camera looks down at most this steeply (tan 55 degrees).
    private const float MaxLookDown = 1.43f;
    private const float NormalFixedStep = 0.02f;

    public PlayerControl? PlayerTarget;
    public bool CameraShakeWhenShooting = true;
    public float CameraShakeSensibility = 0.5f;
    public LayerMask CameraCollisionDrivingLayer;
    public float IsArmedDistance = 1f;

    public bool EnableSlowmotion = true;

    [NonSerialized]
    public float SlowDownFactor = 0.05f;

    [NonSerialized]
    public float SlowDownLenght = 1f;

    [NonSerialized]
    private CameraManager? manager;

    private static LevelManager? Levels => MainGamePlayManager.instance != null ? MainGamePlayManager.instance.levelManager : null;

    protected override void Start()
    {
        manager = GetComponent<CameraManager>();
        StartRig();
        var spawn = Levels != null ? Levels.PosSpawnPlayerPrismo() : null;
        if (spawn != null)
            rotY = spawn.EulerAngles.Y;
    }

    protected override void Update()
    {
        var rotating = RotateAreaLetsGo();
        Turn(rotating ? Input.GetAxis(RotateTouchArea.AxisY) : 0f, rotating ? Input.GetAxis(RotateTouchArea.AxisX) : 0f);
        if (PlayerTarget != null)
            PlayerTarget.PlayerRotateFollowCam(new Vector3(0f, rotY, 0f));
    }

    protected override void FixedUpdate()
    {
        if (PlayerTarget == null)
            return;
        var follow = LookPoint();
        Transform.Position += (follow - Transform.Position) * Mathf.Clamp01(MovementSpeed * Time.FixedDeltaTime);
    }

    protected override void LateUpdate()
    {
        PlaceCamera();
        EaseLens();
        PullInFrontOfWalls();
        if (manager != null)
            manager.AfterRig();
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

    /// <summary>
    /// Keeps the player in view: the camera stays inside the arena, and a sphere of the camera's size cast from the
    /// look-at point out to it stops at the first wall or obstacle. Runners and monsters (moving bodies) are looked past.
    /// </summary>
    private void PullInFrontOfWalls()
    {
        if (mCamera == null)
            return;
        var from = LookPoint();
        var wanted = mCamera.Transform.Position;
        var to = InsideArena(wanted);
        // Held in by the arena's edge, the camera rises instead, up to a steep look down over the player.
        var want = (wanted - from).Magnitude;
        var flat = new Vector3(to.X - from.X, 0f, to.Z - from.Z).Magnitude;
        var have = (to - from).Magnitude;
        if (have < want - 1e-3f)
        {
            var steepest = from.Y + (flat * MaxLookDown) - to.Y;
            to += Vector3.Up * MathF.Max(0f, MathF.Min(MathF.Sqrt((want * want) - (have * have)), steepest));
        }
        var offset = to - from;
        var length = offset.Magnitude;
        if (length > 1e-4f)
        {
            var direction = offset / length;
            var travelled = 0f;
            for (var cast = 0; cast < MaxCastsPastBodies; cast++)
            {
                var start = from + (direction * travelled);
                if (!Physics.SphereCast(start, CameraRadius, direction, out var hit, length - travelled, CameraCollisionLayer, QueryTriggerInteraction.Ignore))
                    break;
                travelled += hit.Distance;
                if (hit.Rigidbody == null)
                {
                    to = from + (direction * travelled);
                    break;
                }
                travelled += CameraRadius;
                if (travelled >= length)
                    break;
            }
        }
        mCamera.Transform.Position = to;
        // Moved off its place, the camera turns by as much, so the player stays where the picture had it.
        var turn = (from - wanted).SqrMagnitude > 1e-6f && (from - to).SqrMagnitude > 1e-6f
            ? Quaternion.FromToRotation(from - wanted, from - to)
            : Quaternion.Identity;
        mCamera.Transform.Rotation = turn * Transform.Rotation;
    }

    /// <summary>The point the camera looks at: the player's look-at point raised by the follow height.</summary>
    private Vector3 LookPoint()
    {
        if (PlayerTarget == null)
            return Transform.Position;
        var look = PlayerTarget.CameraLookAt != null ? PlayerTarget.CameraLookAt : PlayerTarget.Transform;
        return look.Position + (PlayerTarget.Transform.Up * TargetHeight);
    }

    /// <summary>The point moved inside the running level's walls, a camera radius clear of them.</summary>
    private static Vector3 InsideArena(Vector3 point)
    {
        var level = MainGamePlayManager.instance != null ? MainGamePlayManager.instance.RunningLevel : null;
        if (level == null || level.arenaHalfSize == Vector2.Zero)
            return point;
        var local = level.Transform.InverseTransformPoint(point);
        var x = MathF.Max(0f, level.arenaHalfSize.X - CameraRadius);
        var z = MathF.Max(0f, level.arenaHalfSize.Y - CameraRadius);
        local.X = Mathf.Clamp(local.X, -x, x);
        local.Z = Mathf.Clamp(local.Z, -z, z);
        return level.Transform.TransformPoint(local);
    }
}
