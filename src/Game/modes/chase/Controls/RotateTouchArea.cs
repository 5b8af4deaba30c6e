namespace MonsterChase.Game;

/// <summary>
/// The camera's touch area: pressed from pointer down to pointer up, and while pressed it publishes the pointer's
/// movement since the previous frame, in pixels, on the virtual axes "Mouse X" and "Mouse Y" (0 in frames without).
/// </summary>
public sealed class RotateTouchArea : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler, IInitializePotentialDragHandler
{
    public const string AxisX = "Mouse X";
    public const string AxisY = "Mouse Y";

    [NonSerialized]
    private bool pressed;

    [NonSerialized]
    private Vector2 last;

    [NonSerialized]
    private VirtualAxis? x;

    [NonSerialized]
    private VirtualAxis? y;

    public bool IsPressed => pressed;

    protected override void OnEnable()
    {
        x = VirtualInput.RegisterAxis(AxisX);
        y = VirtualInput.RegisterAxis(AxisY);
    }

    protected override void OnDisable()
    {
        pressed = false;
        if (x != null)
            x.Remove();
        if (y != null)
            y.Remove();
        x = null;
        y = null;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        pressed = true;
        last = eventData.Position;
    }

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        eventData.UseDragThreshold = false;
    }

    /// <summary>Pointer events come before the frame's updates, so the camera reads this frame's movement.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        var delta = eventData.Position - last;
        last = eventData.Position;
        Set(delta.X, delta.Y);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        pressed = false;
        Set(0f, 0f);
    }

    // After every reader of this frame, so a frame without movement reads 0.
    protected override void LateUpdate() => Set(0f, 0f);

    private void Set(float dx, float dy)
    {
        if (x != null)
            x.Update(dx);
        if (y != null)
            y.Update(dy);
    }
}
