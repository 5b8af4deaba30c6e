/*
 * Turns a press and drag into a per-frame movement that other code can poll. The pointer handlers
 * only open and close the press; Update does the measuring, comparing the current scaled position
 * with the one kept from the frame before.
 */
namespace MonsterChase.Game;

/// <summary>A drag area: while pressed, measures how far the finger or mouse moved in the last frame (scaled by <see cref="adjusted"/>).</summary>
public sealed class FixedTouchField : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public float adjusted = 0.1f;

    public UIEvent pointerDown = new();
    public UIEvent pointerUp = new();
    public UIEvent pointerHold = new();

    [NonSerialized]
    public int pointerId;

    [NonSerialized]
    public Vector2 pointerOld;

    [NonSerialized]
    private bool pressed;

    public Vector2 TouchDist { get; private set; }

    /// <summary>The last movement measured while pressed; kept after release.</summary>
    public Vector2 LastTouchDist { get; private set; }

    public bool IsPressed => pressed;

    public void OnPointerDown(PointerEventData eventData)
    {
        pointerDown.Invoke();
        pressed = true;
        pointerId = eventData.PointerId;
        // Stored already scaled, like every later sample, so the first Update after a press
        // measures from the press point and does not jump.
        pointerOld = eventData.Position * adjusted;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        pointerUp.Invoke();
        pressed = false;
    }

    protected override void Start() => LastTouchDist = Vector2.Zero;

    protected override void Update()
    {
        if (!pressed)
        {
            TouchDist = Vector2.Zero;
            return;
        }
        pointerHold.Invoke();
        // Pointer 0 follows the first touch when there is one; any other case reads the mouse
        // position.
        var current = pointerId == 0 && Input.TouchCount > 0
            ? Input.GetTouch(0).Position
            : new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
        // With adjusted at 0.1, a move of 40 pixels in one frame gives 4.
        TouchDist = (current * adjusted) - pointerOld;
        pointerOld = current * adjusted;
        LastTouchDist = TouchDist;
    }
}
