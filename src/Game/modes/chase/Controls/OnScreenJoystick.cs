namespace MonsterChase.Game;

/// <summary>
/// The on-screen joystick's own part: held from pointer down to pointer up, and a knob that follows the finger
/// within <see cref="HandleRange"/> of the area's radius. Only the held flag drives play.
/// </summary>
public sealed class OnScreenJoystick : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler, IInitializePotentialDragHandler
{
    public RectTransform? background;
    public RectTransform? handle;
    public float HandleRange = 0.5f;

    [NonSerialized]
    private bool held;

    public bool IsHeld => held;

    public void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        held = true;
        MoveHandle(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        MoveHandle(eventData.Position);
    }

    public void OnPointerUp(PointerEventData eventData) => Func_CleanInput();

    /// <summary>Every move counts, not only those past the drag threshold.</summary>
    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        eventData.UseDragThreshold = false;
    }

    /// <summary>Lets go: not held, knob back in the middle.</summary>
    public void Func_CleanInput()
    {
        held = false;
        if (handle != null)
            handle.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnDisable() => Func_CleanInput();

    private void MoveHandle(Vector2 screen)
    {
        if (background == null || handle == null)
            return;
        var local = background.ScreenToLocal(screen);
        var radius = background.Rect.Width * 0.5f * HandleRange;
        handle.AnchoredPosition = local.Magnitude > radius ? local.Normalized * radius : local;
    }
}
