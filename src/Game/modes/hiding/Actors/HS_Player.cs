/*
 * Moves the player by writing the agent's velocity from the input axes each frame, as long as its
 * status is Able. ToLock freezes it, shows the cage and reports the loss to HS_GameManager; Revive
 * undoes the freeze when the round goes on.
 */
namespace MonsterChase.Game.Hiding;

/// <summary>The player's hider, steered by the joystick (or the movement keys); caught, it ends the round.</summary>
public sealed class HS_Player : Behaviour
{
    public HS_PlayerStatus status;
    public NavMeshAgent? nav;
    public OnScreenJoystick? joystick;
    public Animator? anim;
    public GameObject? modelCage;
    public HS_SpawnFPCtrl? spawnFPCtrl;
    public float speed = 4f;

    protected override void Awake()
    {
        if (nav == null)
            nav = GetComponent<NavMeshAgent>();
    }

    protected override void Start()
    {
        if (spawnFPCtrl != null)
            spawnFPCtrl.StarSpawn();
    }

    protected override void Update()
    {
        if (status != HS_PlayerStatus.Able || nav == null)
            return;
        var direction = new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
        // Half tilt to the right, (0.5, 0), at speed 4 gives a velocity of (2, 0, 0); no input
        // writes zero and stops the player.
        nav.Velocity = new Vector3(direction.X * speed, 0f, direction.Y * speed);
        // Near-zero input keeps the last facing, as a zero vector has no direction to look along.
        if (direction.SqrMagnitude > 0.0001f)
            Transform.Rotation = Quaternion.LookRotation(new Vector3(direction.X, 0f, direction.Y));
        if (anim != null)
            anim.SetFloat("Speed", direction.Magnitude * speed);
    }

    public void PlaceAt(Vector3 position)
    {
        // Warp can refuse a position, and then the transform is moved directly.
        if (nav != null && nav.Warp(position))
            return;
        Transform.Position = position;
    }

    public void ToLock()
    {
        // Lock stops Update from writing the velocity again, so the zero set below holds.
        status = HS_PlayerStatus.Lock;
        if (HS_GameManager.instance != null)
            HS_GameManager.instance.CallEndGame(false);
        if (modelCage != null)
            modelCage.SetActive(true);
        if (nav != null)
        {
            nav.Speed = 0f;
            nav.Velocity = Vector3.Zero;
        }
        if (anim != null)
            anim.SetFloat("Speed", 0f);
    }

    public void Revive()
    {
        status = HS_PlayerStatus.Able;
        if (modelCage != null)
            modelCage.SetActive(false);
        if (nav != null)
            nav.Speed = speed;
    }
}
