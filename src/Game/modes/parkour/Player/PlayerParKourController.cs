namespace MonsterChase.Game;

/// <summary>
/// The parkour player: a physics body moved by the joystick and by W A S D (or the arrows), a jump that holds an
/// upward speed for a short time, an extra downward push for quick falls, bounces on jump blocks and knock-backs
/// from mobs. Dead, reviving or won, it takes no input.
/// </summary>
public sealed class PlayerParKourController : Behaviour
{
    public const float ProbeRadius = 0.2f;
    public const float ProbeStart = 0.5f;

    public GameTypes.PlayState statePlayer = GameTypes.PlayState.playing;
    public OnScreenJoystick? joystick;
    public RotateTouchArea? touchfield;
    public float _speedPlayer = 6f;

    [NonSerialized]
    public bool isGrounded;

    public PlayerAnimation? playerAnimation;
    public float _jumpHeight = 1.6f;
    public float gravity = -9.81f;
    public Rigidbody? rb;
    public float grounCheckDistance = 0.25f;
    public float buttonTime = 0.3f;

    [NonSerialized]
    public float jumpTimer;

    [NonSerialized]
    public bool isJumping;

    [NonSerialized]
    public float baseJumpHeight;

    public GameObject? modelPlayer;
    public Transform? CameraLookAt;
    public bool blockRotate;

    [NonSerialized]
    private bool jumpAsked;

    public float horizontal { get; set; }

    public float vertical { get; set; }

    public bool CanRotate => touchfield != null && touchfield.IsPressed;

    private bool Frozen => statePlayer is GameTypes.PlayState.die or GameTypes.PlayState.revival or GameTypes.PlayState.win;

    private bool JoystickHeld => joystick != null && joystick.IsHeld;

    protected override void Start() => baseJumpHeight = _jumpHeight;

    public void PlayerWin()
    {
        statePlayer = GameTypes.PlayState.win;
        if (rb != null)
            rb.IsKinematic = true;
    }

    public void ChangeStatePlayer(GameTypes.PlayState state) => statePlayer = state;

    public void SuperJump(float height)
    {
        _jumpHeight = height;
        isJumping = true;
    }

    public void TriggerWithFizzler(float force, Vector3 direction)
    {
        if (rb != null)
            rb.AddForce(direction * force, ForceMode.Impulse);
    }

    public void PlayerRotateFollowCam(Vector3 euler)
    {
        if (statePlayer is GameTypes.PlayState.die or GameTypes.PlayState.win || !CanRotate)
            return;
        Transform.EulerAngles = euler;
    }

    /// <summary>Puts the player at a point, turned as given, with the body at rest.</summary>
    public void Teleport(Vector3 position, Vector3 euler)
    {
        Transform.Position = position;
        Transform.EulerAngles = euler;
        if (rb != null && !rb.IsKinematic)
            rb.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// The ground probe: a small sphere swept down past the feet by <see cref="grounCheckDistance"/>. It starts a
    /// little above them, clear of the floor, because a sweep does not report what it starts inside.
    /// </summary>
    public bool CheckGround() =>
        Physics.SphereCast(Transform.Position + (Transform.Up * ProbeStart), ProbeRadius, -Transform.Up, out _, grounCheckDistance + ProbeStart - ProbeRadius);

    protected override void Update()
    {
        if (Frozen)
            return;
        horizontal = Input.GetAxis("Horizontal");
        vertical = Input.GetAxis("Vertical");
        isGrounded = CheckGround();
        MoveKeyCode();
        // A press is remembered until the next physics step, which may come a frame later.
        if (WentDown("Jump") || Input.GetKeyDown(KeyCode.Space))
            jumpAsked = true;
        if (playerAnimation != null)
            playerAnimation.SetAnimation(MathF.Abs(horizontal + vertical));
    }

    protected override void FixedUpdate()
    {
        if (Frozen)
        {
            jumpAsked = false;
            return;
        }
        if (JoystickHeld && !blockRotate)
            FaceMoveDirection();
        MoveByJoystick(Time.FixedDeltaTime);
        UpdateJump(Time.FixedDeltaTime);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        ArgumentNullException.ThrowIfNull(collision);
        var block = collision.GameObject.GetComponent<BlockJump>();
        if (block == null)
            return;
        isJumping = true;
        _jumpHeight = block.jumpHeight;
    }

    private void MoveKeyCode()
    {
        var step = _speedPlayer * Time.DeltaTime;
        if (Held(KeyCode.W, KeyCode.UpArrow))
            Transform.Translate(Vector3.Forward * step);
        if (Held(KeyCode.S, KeyCode.DownArrow))
            Transform.Translate(Vector3.Back * step);
        if (Held(KeyCode.A, KeyCode.LeftArrow))
            Transform.Translate(Vector3.Left * step);
        if (Held(KeyCode.D, KeyCode.RightArrow))
            Transform.Translate(Vector3.Right * step);
    }

    private void FaceMoveDirection()
    {
        var look = new Vector3(horizontal, 0f, vertical);
        if (modelPlayer != null && look.SqrMagnitude > 1e-6f)
            modelPlayer.Transform.LocalRotation = Quaternion.LookRotation(look);
    }

    private void MoveByJoystick(float dt)
    {
        if (JoystickHeld)
            Transform.Translate(new Vector3(horizontal * dt * _speedPlayer, 0f, vertical * dt * _speedPlayer));
    }

    private void UpdateJump(float dt)
    {
        if (jumpAsked && isGrounded)
            isJumping = true;
        jumpAsked = false;
        if (rb == null)
            return;
        if (isJumping)
        {
            rb.Velocity = new Vector3(0f, _jumpHeight / 10f / dt, rb.Velocity.Z);
            jumpTimer += dt;
        }
        if (jumpTimer > buttonTime)
        {
            if (playerAnimation != null)
                playerAnimation.SetJumpParkour(false);
            isJumping = false;
            jumpTimer = 0f;
            _jumpHeight = baseJumpHeight;
        }
        rb.AddForce(Vector3.Up * (2f * gravity) * dt, ForceMode.Impulse);
        if (playerAnimation != null)
            playerAnimation.SetJumpParkour(!isGrounded);
    }

    private static bool Held(KeyCode key, KeyCode arrow) => Input.GetKey(key) || Input.GetKey(arrow);

    private static bool WentDown(string button) => VirtualInput.ButtonExists(button) && Input.GetButtonDown(button);
}
