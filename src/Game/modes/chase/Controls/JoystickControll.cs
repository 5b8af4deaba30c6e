/*
 * Turns pointer events on the joystick border into a direction for the virtual axes. Start
 * registers both axes, pointer down and drag go through OnDrag, and Send stores and publishes the
 * result; OnDisable unregisters the axes.
 */
namespace MonsterChase.Game;

/// <summary>
/// Publishes drags on the joystick area as a unit direction on two virtual axes: any touch off the pivot gives
/// length 1, a touch exactly on it (0, 0), release (0, 0).
/// </summary>
public sealed class JoystickControll : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private const float MinLength = 0.00001f;

    public float JoystickMaxDistance = 0.45f;
    public Image? joystickBorder;
    public Image? joystickCircle;
    public string horizontalAxisName = "Horizontal";
    public string verticalAxisName = "Vertical";

    /// <summary>
    /// The last direction sent, kept so that OnDrag can repeat it when a position cannot be
    /// converted.
    /// </summary>
    [NonSerialized]
    public Vector2 inputVector;

    [NonSerialized]
    private VirtualAxis? horizontalAxis;

    [NonSerialized]
    private VirtualAxis? verticalAxis;

    protected override void Start()
    {
        verticalAxis = VirtualInput.RegisterAxis(verticalAxisName);
        horizontalAxis = VirtualInput.RegisterAxis(horizontalAxisName);
    }

    public void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        var area = joystickBorder != null ? joystickBorder.RectTransform : null;
        // Without a border or a usable local point, the previous direction is held rather than
        // dropped to zero.
        if (area == null || !RectUtility.ScreenPointToLocalPointInRectangle(area, eventData.Position, out var local))
        {
            Send(inputVector);
            return;
        }
        var size = area.Rect.Size;
        // Dividing by the size makes the offset a fraction of the area, with a zero side giving 0.
        // On a 340 square, (34, -34) becomes (0.1, -0.1) and is sent as about (0.71, -0.71).
        var v = new Vector2(size.X != 0f ? local.X / size.X : 0f, size.Y != 0f ? local.Y / size.Y : 0f);
        Send(v.Magnitude > MinLength ? v.Normalized : Vector2.Zero);
    }

    public void OnPointerUp(PointerEventData eventData) => Send(Vector2.Zero);

    protected override void OnDisable()
    {
        if (verticalAxis == null && horizontalAxis == null)
            return;
        // Unregistering goes by name, so the names must not change after Start.
        VirtualInput.UnregisterAxis(verticalAxisName);
        VirtualInput.UnregisterAxis(horizontalAxisName);
        verticalAxis = null;
        horizontalAxis = null;
    }

    private void Send(Vector2 v)
    {
        inputVector = v;
        if (horizontalAxis != null)
            horizontalAxis.Update(v.X);
        if (verticalAxis != null)
            verticalAxis.Update(v.Y);
    }
}
