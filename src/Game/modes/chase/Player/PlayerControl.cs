namespace MonsterChase.Game;

/// <summary>
/// The player's runner in the chase: moves by the joystick or W A S D in its own frame, turns with the camera while
/// the rotate area is dragged, jumps, hides in a box, stacks the items it touches above its head and delivers them
/// to the mission table.
/// </summary>
public sealed partial class PlayerControl : Behaviour
{
    public const string PlayerTag = "Player";
    public const float HoldStep = 0.8f;
    public const float JumpLockTime = 1f;
    public const float BoxSpeedFactor = 0.5f;
    private const float GroundProbeRadius = 0.1f;

    public OnScreenJoystick? joystick;
    public RotateTouchArea? touchField;

    [NonSerialized]
    public PlayerState statePlayer = PlayerState.Run;

    public float _speed = 6f;

    [NonSerialized]
    public float currentSpeed;

    public float _jumpHeight = 4.5f;

    [NonSerialized]
    public Rigidbody? rb;

    [NonSerialized]
    public bool isGrounded = true;

    public float grounCheckDistance = 0.2f;

    [NonSerialized]
    public MainGamePlayManager? gamePlayManager;

    public Transform? PosCheckGround;

    [NonSerialized]
    public bool jumpLocked;

    public GameObject? ArrowTut;

    [NonSerialized]
    public Material? arrowMaterial;

    [NonSerialized]
    public int CountCurrentItem;

    [NonSerialized]
    public bool inHideBox;

    [NonSerialized]
    public int modelIndex;

    /// <summary>[0] the runner model, [1] the box model.</summary>
    public List<GameObject> ModelPlayer = [];

    public PlayerAnimation? playerAnimation;

    [NonSerialized]
    public bool isKey;

    public Transform? CameraLookAt;
    public List<GameObject> IteamHoldLeftHand = [];
    public List<GameObject> IteamHoldRightHand = [];
    public MeshRenderer? rendererPlayer;
    public SkinPlayerManager? skinPlayer;

    [NonSerialized]
    public List<GameObject> listItemPicked = [];

    public Transform? PosHoding;

    [NonSerialized]
    public float currentPosHolding;

    public GameObject? SpotLight;
    public Transform? parenHoldItem;

    [NonSerialized]
    public bool touchBallon;

    public SoundPlayerPrismo? soundPlayer;

    /// <summary>Last value read from the axis "Horizontal".</summary>
    public float horizontal { get; set; }

    /// <summary>Last value read from the axis "Vertical".</summary>
    public float vertical { get; set; }

    /// <summary>The joystick is held.</summary>
    public bool CanMove => joystick != null && joystick.IsHeld;

    /// <summary>The rotate area is pressed.</summary>
    public bool CanRotate => touchField != null && touchField.IsPressed;

    [NonSerialized]
    private readonly MoveKeys moveKeys = new();

    /// <summary>No per-frame input or moves in these states.</summary>
    private bool Frozen => statePlayer is PlayerState.Death or PlayerState.Win or PlayerState.Introl;

    protected override void Start()
    {
        TakeControls();
        rb = GetComponent<Rigidbody>();
        if (rb != null)
            rb.Constraints = RigidbodyConstraints.FreezeRotation;
        gamePlayManager = MainGamePlayManager.instance;
        currentSpeed = _speed;
        var arrow = ArrowTut != null ? ArrowTut.GetComponentInChildren<MeshRenderer>(true) : null;
        arrowMaterial = arrow != null ? arrow.SharedMaterial : null;
    }

    protected override void Update()
    {
        horizontal = Input.GetAxis("Horizontal");
        vertical = Input.GetAxis("Vertical");
        if (Frozen)
            return;
        isGrounded = CheckGround();
        KeyboardMove(Time.DeltaTime);
        if (CanMove)
            TurnModel();
        HandleButtons();
        if (playerAnimation != null)
            playerAnimation.SetAnimation(MathF.Abs(horizontal + vertical));
    }

    protected override void FixedUpdate()
    {
        if (Frozen || !CanMove)
            return;
        var step = Time.FixedDeltaTime * currentSpeed;
        Transform.Translate(new Vector3(horizontal * step, 0f, vertical * step));
    }

    /// <summary>The chase screen's rotate area, when it has one; otherwise the controls handed over at build time stay.</summary>
    private void TakeControls()
    {
        var ui = UIManager.instance;
        var area = ui != null && ui.TouchRotation != null ? ui.TouchRotation.GetComponent<RotateTouchArea>() : null;
        if (area != null)
            touchField = area;
    }

    private bool CheckGround()
    {
        var origin = PosCheckGround != null ? PosCheckGround.Position : Transform.Position;
        return Physics.SphereCast(origin, GroundProbeRadius, -Transform.Up, out _, grounCheckDistance, Physics.AllLayers);
    }

    private void KeyboardMove(float frameTime) => moveKeys.Move(Transform, currentSpeed * frameTime, PlayShowing);

    /// <summary>The level is in play and no loading panel covers it.</summary>
    private bool PlayShowing
    {
        get
        {
            if (gamePlayManager != null && gamePlayManager.stateGamePlay != GamePlayState.Playing)
                return false;
            var ui = UIManager.instance;
            return ui == null || ui.PanelLoading == null || !ui.PanelLoading.ActiveInHierarchy;
        }
    }

    private void TurnModel()
    {
        var look = Quaternion.LookRotation(new Vector3(horizontal, 0f, vertical));
        var model = CurrentModelPlayer();
        if (model != null)
            model.Transform.LocalRotation = look;
        if (parenHoldItem != null)
            parenHoldItem.LocalRotation = look;
    }

    private void HandleButtons()
    {
        if (WentDown("Jump") || Input.GetKeyDown(KeyCode.Space))
            Jump();
        if (WentDown("HideBox") || Input.GetKeyDown(KeyCode.F))
            ToggleHideBox();
    }

    // Asked only while an on-screen button has the name, so a scene without buttons logs no unknown-button error.
    private static bool WentDown(string button) => VirtualInput.ButtonExists(button) && Input.GetButtonDown(button);
}
