/*
 * Splits a side-view player between two callbacks: Update reads the keys and starts jumps, while
 * FixedUpdate turns the stored input into a velocity and hands it to the body. The velocity and
 * the grounded and jumping flags persist between calls and are shared by both. Jump relies on the
 * grounded value found by the last physics step.
 */
namespace MonsterChase.Game.Vision;

/// <summary>
/// The side-view sample player: A and D run, Space jumps (higher while held), the hide key makes it invisible to
/// every sensor while held. Ground, ceiling and walls are found with the same three-ray test as the enemies.
/// </summary>
public sealed class CharacterControls2D : Behaviour
{
    public float move_speed = 7f;
    public float move_accel = 40f;
    public bool can_hide = true;
    public KeyCode hide_key = KeyCode.LeftShift;
    public bool can_jump = true;
    public KeyCode jump_key = KeyCode.Space;
    public float jump_strength = 5f;
    /// <summary>
    /// With the defaults, a tapped jump ends after about 0.4 s, when the upward speed has dropped
    /// from 5 to 5 - 5 * 0.4 = 3; a held key carries it to about 0.8 s, where 1 is left. After that
    /// jump_fall_gravity takes over.
    /// </summary>
    public float jump_time_min = 0.4f;
    public float jump_time_max = 0.8f;
    public float jump_gravity = 5f;
    public float jump_fall_gravity = 10f;
    public float jump_move_percent = 0.75f;
    public LayerMask ground_mask = LayerMask.Everything;
    public float ground_raycast_dist = 0.1f;
    public readonly UIEvent onJump = new();
    public readonly UIEvent onLand = new();

    [NonSerialized] private Rigidbody2D? rigid;
    [NonSerialized] private Collider2D? body;
    [NonSerialized] private VisionTarget? target;
    [NonSerialized] private Animator? animator;
    [NonSerialized] private Vector3 startScale;
    [NonSerialized] private Vector2 input;
    [NonSerialized] private Vector2 velocity;
    [NonSerialized] private bool hiding;
    [NonSerialized] private bool grounded;
    [NonSerialized] private bool jumping;
    [NonSerialized] private float jumpTimer;

    public bool IsGrounded() => grounded;

    public bool IsJumping() => jumping;

    public Vector2 GetMove() => velocity;

    public Vector3 GetFacing() => Vector3.Right * Mathf.Sign(Transform.LocalScale.X);

    public Vector2 GetSize() => SideRays.SizeOf(body, Transform);

    public void Jump()
    {
        if (!can_jump || !grounded)
            return;
        velocity.Y = jump_strength;
        jumpTimer = 0f;
        jumping = true;
        if (animator != null)
            animator.SetTrigger("Jump");
        onJump.Invoke();
    }

    protected override void Awake()
    {
        rigid = GetComponent<Rigidbody2D>();
        body = GetComponent<Collider2D>();
        target = GetComponent<VisionTarget>();
        animator = GetComponentInChildren<Animator>();
        startScale = Transform.LocalScale;
    }

    protected override void Update()
    {
        input = Vector2.Zero;
        if (Input.GetKey(KeyCode.A))
            input.X -= 1f;
        if (Input.GetKey(KeyCode.D))
            input.X += 1f;
        if (Input.GetKey(KeyCode.W))
            input.Y += 1f;
        if (Input.GetKey(KeyCode.S))
            input.Y -= 1f;
        hiding = can_hide && Input.GetKey(hide_key);
        if (target != null)
            target.visible = !hiding;
        if (body != null)
            body.Enabled = !hiding;
        // GetKeyDown holds for a single frame, so it is read here; a physics step could miss it.
        if (!hiding && Input.GetKeyDown(jump_key))
            Jump();
        if (animator == null)
            return;
        animator.SetBool("Move", grounded && MathF.Abs(velocity.X) > 0.1f);
        animator.SetBool("Hide", hiding);
    }

    protected override void FixedUpdate()
    {
        var dt = Time.DeltaTime;
        var wanted = MathF.Abs(input.X) > 0.1f ? input.X * move_speed : 0f;
        // Steering is weaker in the air: 40 * 0.75 = 30 units per second squared.
        var accel = move_accel * dt * (grounded ? 1f : jump_move_percent);
        velocity.X = hiding ? 0f : Mathf.MoveTowards(velocity.X, wanted, accel);

        var wasGrounded = grounded;
        grounded = Touches(Vector2.Down);
        var ceiling = Touches(Vector2.Up);
        if (MathF.Abs(velocity.X) > 0.01f)
        {
            // Facing is the sign of the x scale. Taking the absolute start scale keeps this right
            // for a figure that begins mirrored at -1, and flipping before the wall test lets it
            // face a wall that stops it.
            Transform.LocalScale = new Vector3(MathF.Abs(startScale.X) * Mathf.Sign(velocity.X), startScale.Y, startScale.Z);
            if (Touches(new Vector2(Mathf.Sign(velocity.X), 0f)))
                velocity.X = 0f;
        }

        if (jumping)
        {
            jumpTimer += dt;
            var released = !Input.GetKey(jump_key) && jumpTimer > jump_time_min;
            if (released || jumpTimer > jump_time_max || ceiling)
                jumping = false;
            // A bumped head loses its upward speed at once, so the figure does not hang under the
            // ceiling.
            if (ceiling)
                velocity.Y = MathF.Min(velocity.Y, 0f);
        }
        // The body can still touch the ground just after take-off, so jumping must win over
        // grounded here, or the jump speed would be zeroed. The fall speed levels off at -2 * 7 =
        // -14.
        if (!grounded || jumping)
            velocity.Y = Mathf.MoveTowards(velocity.Y, -2f * move_speed, (jumping ? jump_gravity : jump_fall_gravity) * dt);
        else
            velocity.Y = 0f;

        // The grounded flag starts out false, so a player placed on the ground also raises onLand
        // on its first step.
        if (grounded && !wasGrounded)
            onLand.Invoke();
        if (rigid != null)
            rigid.Velocity = velocity;
    }

    private bool Touches(Vector2 direction)
    {
        var position = rigid != null ? rigid.Position : new Vector2(Transform.Position.X, Transform.Position.Y);
        return SideRays.Detect(position, body, GetSize(), direction, ground_raycast_dist, ground_mask);
    }
}
