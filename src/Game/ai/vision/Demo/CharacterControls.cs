/*
 * Walks a player over the ground plane from held keys, with all motion worked out in FixedUpdate.
 * Awake looks the components up once, and each is null-checked on use, so an object lacking one
 * just goes without that part. A step eases move toward the keys' direction, builds the velocity
 * from it, then turns the figure toward face; move and face carry over to the next step.
 */
namespace MonsterChase.Game.Vision;

/// <summary>
/// The sample scenes' 3D player: W, A, S and D walk it, the hide key makes it invisible to every sensor (its
/// collider off, its input cancelled) while held.
/// </summary>
public sealed class CharacterControls : Behaviour
{
    public float move_speed = 7f;
    /// <summary>
    /// Acts on move, whose length runs from 0 to 1, so 40 means a full start in 1 / 40 = 0.025 s.
    /// </summary>
    public float move_accel = 40f;
    public float rotate_speed = 150f;
    public float gravity = 2f;
    public float ground_dist = 0.2f;
    public LayerMask ground_mask = LayerMask.Everything;
    public bool can_hide = true;
    public KeyCode hide_key = KeyCode.LeftShift;

    [NonSerialized] private Rigidbody? rigid;
    [NonSerialized] private Collider? body;
    [NonSerialized] private VisionTarget? target;
    [NonSerialized] private Animator? animator;
    [NonSerialized] private Vector3 move;
    [NonSerialized] private Vector3 face = Vector3.Forward;

    public Vector3 GetMove() => move;

    public Vector3 GetFace() => face;

    protected override void Awake()
    {
        rigid = GetComponent<Rigidbody>();
        body = GetComponent<Collider>();
        target = GetComponent<VisionTarget>();
        animator = GetComponentInChildren<Animator>();
        face = Transform.Forward;
    }

    protected override void FixedUpdate()
    {
        var dt = Time.DeltaTime;
        var input = Vector3.Zero;
        if (Input.GetKey(KeyCode.W))
            input += Vector3.Forward;
        if (Input.GetKey(KeyCode.A))
            input += Vector3.Left;
        if (Input.GetKey(KeyCode.S))
            input += Vector3.Back;
        if (Input.GetKey(KeyCode.D))
            input += Vector3.Right;
        var hiding = can_hide && Input.GetKey(hide_key);
        if (target != null)
            target.visible = !hiding;
        if (body != null)
            body.Enabled = !hiding;
        if (hiding)
            input = Vector3.Zero;

        // W and D together have length 1.41; the clamp to 1 keeps diagonals from being faster.
        move = Vector3.MoveTowards(move, Vector3.ClampMagnitude(input, 1f), move_accel * dt);
        var velocity = move * move_speed;
        // The velocity is rebuilt from move each step, so gravity is a steady fall speed, not an
        // acceleration.
        if (!IsGrounded())
            velocity += Vector3.Down * gravity;
        if (rigid != null)
            rigid.Velocity = velocity;

        // Below this length face keeps its last heading, so LookRotation is not handed a zero
        // vector at rest.
        if (move.Magnitude > 0.1f)
            face = new Vector3(move.X, 0f, move.Z).Normalized;
        var turned = Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(face), rotate_speed * dt);
        if (rigid != null)
            rigid.Rotation = turned;
        else
            Transform.Rotation = turned;

        if (animator == null)
            return;
        animator.SetBool("Move", move.Magnitude > 0.1f);
        animator.SetBool("Run", move.Magnitude > 0.1f);
        animator.SetBool("Hide", hiding);
    }

    private bool IsGrounded()
    {
        // Rays start half of ground_dist above the pivot and end as far below it: at 0.2, from 0.1
        // above to 0.1 below. One hit among the four is enough, so standing partly over an edge
        // counts as grounded.
        var start = Transform.Position + (Vector3.Up * (ground_dist * 0.5f));
        var forward = Transform.Forward * 0.5f;
        var right = Transform.Right * 0.5f;
        return Down(start + forward) || Down(start - forward) || Down(start + right) || Down(start - right);
    }

    private bool Down(Vector3 origin) => Physics.Raycast(origin, Vector3.Down, ground_dist, ground_mask);
}
