/*
 * Turns pointer drags into per-frame axis values. OnEnable registers the axes, the pointer events
 * mark where a press starts and when it ends, and Update measures the movement and writes it out,
 * zero included. OnDisable ends the press and drops the axes.
 */
namespace MonsterChase.Game;

/// <summary>
/// The drag area of the first-person look: while pressed it writes the pointer's movement since the last frame, in
/// pixels, to two virtual axes (the scene names them "Mouse X" and "Mouse Y"); 0 in frames without a press.
/// </summary>
public sealed class S_TouchFieldController : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Vector2 TouchDistance;
    public Vector2 PointerOld;
    public string horizontalAxisName = "Horizontal";
    public string verticalAxisName = "Vertical";

    [NonSerialized]
    public int m_PointerId;

    [NonSerialized]
    public bool Pressed;

    [NonSerialized]
    public VirtualAxis? m_AxisX;

    [NonSerialized]
    public VirtualAxis? m_AxisY;

    protected override void OnEnable()
    {
        VirtualInput.UnregisterAxis(horizontalAxisName);
        VirtualInput.UnregisterAxis(verticalAxisName);
        m_AxisX = VirtualInput.RegisterAxis(horizontalAxisName);
        m_AxisY = VirtualInput.RegisterAxis(verticalAxisName);
    }

    protected override void OnDisable()
    {
        Pressed = false;
        VirtualInput.UnregisterAxis(horizontalAxisName);
        VirtualInput.UnregisterAxis(verticalAxisName);
        if (m_AxisX != null)
            m_AxisX.Remove();
        if (m_AxisY != null)
            m_AxisY.Remove();
        m_AxisX = m_AxisY = null;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        Pressed = true;
        m_PointerId = eventData.PointerId;
        // Starting from the press point keeps the first delta from including the gap since the
        // previous drag.
        PointerOld = eventData.Position;
    }

    public void OnPointerUp(PointerEventData eventData) => Pressed = false;

    protected override void Update()
    {
        if (Pressed)
        {
            // The id is used as a touch index when it fits the current touches; otherwise, as with
            // a negative id, the mouse position is read.
            var current = m_PointerId >= 0 && m_PointerId < Input.TouchCount
                ? Input.GetTouch(m_PointerId).Position
                : new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
            // A move from (100, 50) to (112, 45) gives (12, -5).
            TouchDistance = current - PointerOld;
            PointerOld = current;
        }
        else
        {
            // Without this reset the last drag's delta would be written again after release.
            TouchDistance = Vector2.Zero;
        }
        if (m_AxisX != null)
            m_AxisX.Update(TouchDistance.X);
        if (m_AxisY != null)
            m_AxisY.Update(TouchDistance.Y);
    }
}
