namespace MonsterChase.Engine;

/// <summary>
/// Base of the controls: an interactable switch, a colour tint on a target graphic for the normal, highlighted,
/// pressed and disabled states, and a press scale (buttons shrink to 0.95) for feedback within the frame.
/// A control inside a canvas group that is not interactable is disabled too, and drawn grey.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    [SerializeField]
    private bool interactable = true;

    [SerializeField]
    private Graphic? targetGraphic;

    [NonSerialized]
    private bool pointerInside;

    [NonSerialized]
    private bool pointerDown;

    [NonSerialized]
    private Vector3 restScale;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ApplyState();
        }
    }

    /// <summary>The graphic tinted by the state (the button's background); defaults to one on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get
        {
            if (targetGraphic == null && Owner != null)
                targetGraphic = GetComponent<Graphic>();
            return targetGraphic;
        }
        set => targetGraphic = value;
    }

    [field: SerializeField]
    public Color NormalColor { get; set; } = Color.White;

    [field: SerializeField]
    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    [field: SerializeField]
    public Color PressedColor { get; set; } = new(0.85f, 0.85f, 0.85f);

    [field: SerializeField]
    public Color DisabledColor { get; set; } = new(0.9f, 0.9f, 0.9f);

    /// <summary>Scale while pressed (buttons 0.95); 1 turns the press scale off.</summary>
    [field: SerializeField]
    public float PressedScale { get; set; } = 1f;

    public bool IsPressed => pointerDown;

    /// <summary>Interactable, and no canvas group above forbids it.</summary>
    public bool IsInteractable() => interactable && UIObjects.GroupsAllowInteraction(GameObject);

    public RectTransform RectTransform => UIObjects.Rect(GameObject);

    protected override void Awake() => UIObjects.Rect(GameObject);

    protected override void OnEnable() => ApplyState();

    protected override void Update() => ApplyState();

    protected override void OnDisable()
    {
        EndPress();
        pointerInside = false;
        ApplyState();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsInteractable())
            return;
        if (!pointerDown)
        {
            restScale = Transform.LocalScale;
            Transform.LocalScale = restScale * PressedScale;
        }
        pointerDown = true;
        if (this is ISelectHandler)
            EventSystem.Current.SetSelectedGameObject(GameObject);
        ApplyState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left)
            return;
        EndPress();
        ApplyState();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        pointerInside = true;
        ApplyState();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        pointerInside = false;
        ApplyState();
    }

    private void EndPress()
    {
        if (pointerDown && Owner != null)
            Transform.LocalScale = restScale;
        pointerDown = false;
    }

    /// <summary>Tints the target graphic for the current state.</summary>
    protected void ApplyState()
    {
        var target = TargetGraphic;
        if (target == null)
            return;
        var usable = IsInteractable();
        target.Greyed = !usable;
        target.Tint = !usable ? DisabledColor
            : pointerDown ? PressedColor
            : pointerInside ? HighlightedColor
            : NormalColor;
    }
}
