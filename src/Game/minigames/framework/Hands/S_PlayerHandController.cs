using System.Collections;

namespace MonsterChase.Game;

public delegate void PullHandHandler();

public delegate void HandShootHandler();

public delegate void LookAtDoneHandler();

/// <summary>
/// The first-person player of the minigames: a body that walks and looks, with two stretchy hands fired in turn at
/// the point under the screen centre, and a slow scripted turn towards a point (jump scares, tutorials).
/// Subscribers to its events remove themselves; raising an event keeps them.
/// </summary>
public partial class S_PlayerHandController : Behaviour
{
    public OnScreenJoystick? variableJoystick;
    public float moveSpeed = 5f;
    public float lookSpeedMobile = 0.1f;
    public float rotationX;
    public float rotationY;
    public CharacterController? controller;
    public Vector3 playerVelocity;
    public bool groundedPlayer;
    public float jumpHeight = 1f;
    public float gravityValue = -9.81f;
    public bool m_StopUpdate;
    public Transform? m_CameraTrans;
    public Transform? m_EnemyJumpScalePos;
    public S_HandController? m_RightHand;
    public S_HandController? m_LeftHand;
    public float m_MinDistance = 5f;
    public float m_LimitCamYStart;
    public float m_LimitCameYEnd;
    public Transform? m_PosVFXWin;
    public S_MiniGameAudioManager? m_AudioManager;
    public bool m_CanTrigger;
    public bool m_CanShootRightHand;
    public bool m_CanShootHand = true;
    public float m_TimeAvoidSpawn = 0.3f;
    public LayerMask m_IgnoreLayerMark;
    public float m_SpeedLookAt = 4f;
    public bool m_IsStopLookAt;

    [NonSerialized]
    public Coroutine? m_LookAtCoroutine;

    public event PullHandHandler? Event_OnPullHand;

    public event HandShootHandler? Event_OnHandShoot;

    public event LookAtDoneHandler? Event_LookAtDone;

    protected override void Start()
    {
        m_CanTrigger = true;
        if (m_RightHand != null)
            m_RightHand.m_IsRightHand = true;
        if (m_LeftHand != null)
            m_LeftHand.m_IsRightHand = false;
    }

    protected override void Update()
    {
        if (m_StopUpdate)
            return;
        if (Input.GetKeyDown(KeyCode.F))
            Func_HandShoot();
        Look();
        Move();
        Gravity();
    }

    /// <summary>Pull back the hand that fired last.</summary>
    public void Func_HandPull()
    {
        var hand = m_CanShootRightHand ? m_LeftHand : m_RightHand;
        if (hand != null)
            hand.Func_PullHand();
    }

    public void Func_OnPullHand() => Event_OnPullHand?.Invoke();

    /// <summary>Reads yaw and pitch back from the current rotation and gives the control back.</summary>
    public void Func_EnableUpdate()
    {
        ReadLookAngles();
        m_StopUpdate = false;
        playerVelocity = Vector3.Zero;
    }

    public void Func_EnableUpdate(Quaternion rotation)
    {
        Transform.LocalRotation = rotation;
        Func_EnableUpdate();
    }

    public void Func_ShowWinVFX() => ShowWin(m_PosVFXWin, m_AudioManager);

    /// <summary>The win fireworks at a point in front of the view, with their sounds.</summary>
    internal static void ShowWin(Transform? at, S_MiniGameAudioManager? audio)
    {
        var effects = EffectManager.Instance;
        if (effects != null && at != null)
            effects.SpawnEffecWin(at.Position);
        if (audio == null)
            return;
        audio.Func_PlaySound(SFXType._31_WinMiniGames);
        audio.Func_PlaySound(SFXType._53_FireWork);
    }

    internal void PlaySound(SFXType key)
    {
        if (m_AudioManager != null)
            m_AudioManager.Func_PlaySound(key);
    }

    /// <summary>Yaw and pitch, 0..360, from the local rotation.</summary>
    protected void ReadLookAngles()
    {
        var euler = Transform.LocalEulerAngles;
        rotationX = Wrap(euler.Y);
        rotationY = Wrap(euler.X);
    }

    /// <summary>The look axes turn the body; the pitch stays within [0, 90] and [300, 360].</summary>
    protected void Look()
    {
        rotationX += Input.GetAxis("Mouse X") * lookSpeedMobile;
        rotationY += Input.GetAxis("Mouse Y") * lookSpeedMobile;
        rotationY = ClampPitch(Wrap(Quaternion.Euler(rotationY, rotationX, 0f).EulerAngles.X));
        Transform.LocalRotation = Quaternion.Euler(rotationY, rotationX, 0f);
    }

    /// <summary>Full input moves <see cref="moveSpeed"/> squared units a second, along the view's ground plane.</summary>
    protected void Move()
    {
        if (controller == null || m_CameraTrans == null)
            return;
        var h = Input.GetAxis("Horizontal") * moveSpeed;
        var v = Input.GetAxis("Vertical") * moveSpeed;
        var right = Flat(m_CameraTrans.Right);
        var forward = Flat(m_CameraTrans.Forward);
        controller.Move(((right * h) + (forward * v)) * Time.DeltaTime * moveSpeed);
    }

    protected void Gravity()
    {
        if (controller == null)
            return;
        groundedPlayer = controller.IsGrounded;
        if (groundedPlayer && playerVelocity.Y < 0f)
            playerVelocity = playerVelocity.WithY(0f);
        playerVelocity = playerVelocity.WithY(playerVelocity.Y + (gravityValue * Time.DeltaTime));
        controller.Move(playerVelocity * Time.DeltaTime);
    }

    /// <summary>A pitch strictly inside (0, 200) keeps to [0, 90], strictly inside (200, 360) to [300, 360].</summary>
    internal static float ClampPitch(float pitch)
    {
        if (pitch > 0f && pitch < 200f)
            return Mathf.Clamp(pitch, 0f, 90f);
        if (pitch > 200f && pitch < 360f)
            return Mathf.Clamp(pitch, 300f, 360f);
        return pitch;
    }

    internal static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        return d < 0f ? d + 360f : d;
    }

    internal static Vector3 Flat(Vector3 v)
    {
        var flat = v.WithY(0f);
        return flat.Magnitude > 0.00001f ? flat.Normalized : Vector3.Zero;
    }

    private IEnumerator ShootCooldown()
    {
        m_CanShootHand = false;
        yield return new WaitForSeconds(m_TimeAvoidSpawn);
        m_CanShootHand = true;
    }
}
