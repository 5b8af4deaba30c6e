namespace MonsterChase.Engine;

/// <summary>
/// Turns the mouse into pointer events for the UI, once per frame in the input phase right after the input edges
/// are computed, so Update hooks already see this frame's clicks and <see cref="IsPointerOverGameObject"/>.
/// Events go to the top-most raycast target under the pointer and bubble up to the nearest handler.
/// Only the left button presses, drags and clicks; the wheel scrolls.
/// </summary>
public sealed class EventSystem : IWorldService
{
    /// <summary>Pixels a press must travel before it becomes a drag.</summary>
    public const float DragThreshold = 10f;

    private const float DoubleClickTime = 0.3f;

    private readonly EventDispatch dispatch = new();
    private readonly PointerEventData pointer = new();
    private readonly List<GameObject> hovered = [];
    private readonly BaseEventData selectionData = new();
    private GameObject? selected;
    private Vector2 lastPosition;
    private bool hasLastPosition;
    private bool overUI;
    private GameObject? lastHit;
    private (Vector2, long) hitKey;
    private bool hitCached;

    /// <summary>The world's event system.</summary>
    public static EventSystem Current => World.Current.Service<EventSystem>();

    /// <summary>The selected object (a focused input field), or null.</summary>
    public GameObject? CurrentSelectedGameObject => selected != null ? selected : null;

    /// <summary>The pointer as the event handlers last saw it.</summary>
    public PointerEventData Pointer => pointer;

    void IWorldService.Attach(World world)
    {
        _ = InputState.Current;
        _ = world.Service<UISystem>();
        world.AddSystem(FramePhase.Input, Process);
    }

    /// <summary>The pointer is over a UI raycast target (game code ignores world taps then).</summary>
    public bool IsPointerOverGameObject() => overUI;

    public void SetSelectedGameObject(GameObject? go)
    {
        if (go == null)
            go = null;
        if (ReferenceEquals(go, selected))
            return;
        var old = selected;
        selected = go;
        selectionData.Reset();
        dispatch.Execute<IDeselectHandler>(old, h => h.OnDeselect(selectionData));
        dispatch.Execute<ISelectHandler>(go, h => h.OnSelect(selectionData));
    }

    /// <summary>The top-most raycast target under a screen point.</summary>
    public GameObject? RaycastAt(Vector2 screenPoint)
    {
        var hit = UISystem.Current.Raycast(screenPoint);
        return hit == null ? null : hit.GameObject;
    }

    private void Process()
    {
        var position = (Vector2)Input.MousePosition;
        pointer.Reset();
        pointer.Delta = hasLastPosition ? position - lastPosition : Vector2.Zero;
        pointer.Position = position;
        pointer.ScrollDelta = Input.MouseScrollDelta;
        lastPosition = position;
        hasLastPosition = true;

        var hit = HitUnderPointer(position);
        overUI = hit != null;
        pointer.PointerCurrentRaycast = hit;

        UpdateHover(hit);
        if (Input.GetMouseButtonDown(0))
            Press(hit);
        if (Input.GetMouseButton(0))
            Drag();
        if (Input.GetMouseButtonUp(0))
            Release(hit);
        if (pointer.ScrollDelta.SqrMagnitude > 0f && hit != null)
            dispatch.ExecuteHierarchy<IScrollHandler>(hit, h => h.OnScroll(pointer));
    }

    /// <summary>
    /// The hit under the pointer, tested again only when the pointer moved, a button or the wheel acted, or the UI
    /// changed since the last test; otherwise the last hit (if it still lives).
    /// </summary>
    private GameObject? HitUnderPointer(Vector2 position)
    {
        var acting = Input.GetMouseButton(0) || Input.GetMouseButtonDown(0) || Input.GetMouseButtonUp(0) || pointer.ScrollDelta.SqrMagnitude > 0f;
        var key = (position, UIRevision.Value);
        if (acting || !hitCached || key != hitKey || (lastHit is { } last && last == null))
        {
            lastHit = RaycastAt(position);
            hitKey = key;
            hitCached = true;
            HitTests++;
        }
        return lastHit;
    }

    /// <summary>Hit tests of the pointer run so far.</summary>
    internal int HitTests { get; private set; }

    private void Press(GameObject? hit)
    {
        pointer.Button = PointerButton.Left;
        pointer.EligibleForClick = true;
        pointer.Dragging = false;
        pointer.UseDragThreshold = true;
        pointer.PressPosition = pointer.Position;

        var selectable = EventDispatch.HandlerObject<ISelectHandler>(hit);
        if (!ReferenceEquals(selectable, selected))
            SetSelectedGameObject(null);

        var pressed = dispatch.ExecuteHierarchy<IPointerDownHandler>(hit, h => h.OnPointerDown(pointer))
            ?? EventDispatch.HandlerObject<IPointerClickHandler>(hit);
        var now = Time.UnscaledTime;
        pointer.ClickCount = ReferenceEquals(pressed, pointer.PointerPress) && now - pointer.ClickTime < DoubleClickTime ? pointer.ClickCount + 1 : 1;
        pointer.ClickTime = now;
        pointer.PointerPress = pressed;
        pointer.RawPointerPress = hit;
        pointer.PointerDrag = EventDispatch.HandlerObject<IDragHandler>(hit);
        dispatch.Execute<IInitializePotentialDragHandler>(pointer.PointerDrag, h => h.OnInitializePotentialDrag(pointer));
    }

    private void Drag()
    {
        var drag = pointer.PointerDrag;
        if (drag == null)
            return;
        var began = false;
        if (!pointer.Dragging)
        {
            var moved = (pointer.Position - pointer.PressPosition).Magnitude;
            if (pointer.UseDragThreshold && moved < DragThreshold)
                return;
            if (!pointer.UseDragThreshold && moved <= 0f)
                return;
            pointer.Dragging = true;
            began = true;
            dispatch.Execute<IBeginDragHandler>(drag, h => h.OnBeginDrag(pointer));
        }
        // A drag taken by something else (a list under a button) cancels the press and its click.
        if (pointer.PointerPress != null && !ReferenceEquals(pointer.PointerPress, drag))
        {
            dispatch.Execute<IPointerUpHandler>(pointer.PointerPress, h => h.OnPointerUp(pointer));
            pointer.EligibleForClick = false;
            pointer.PointerPress = null;
            pointer.RawPointerPress = null;
        }
        if (began || pointer.IsPointerMoving)
            dispatch.Execute<IDragHandler>(drag, h => h.OnDrag(pointer));
    }

    private void Release(GameObject? hit)
    {
        var pressed = pointer.PointerPress;
        dispatch.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(pointer));
        var clickTarget = EventDispatch.HandlerObject<IPointerClickHandler>(hit);
        if (pressed != null && ReferenceEquals(pressed, clickTarget) && pointer.EligibleForClick)
            dispatch.Execute<IPointerClickHandler>(pressed, h => h.OnPointerClick(pointer));
        if (pointer.Dragging)
            dispatch.Execute<IEndDragHandler>(pointer.PointerDrag, h => h.OnEndDrag(pointer));
        pointer.EligibleForClick = false;
        pointer.PointerPress = null;
        pointer.RawPointerPress = null;
        pointer.PointerDrag = null;
        pointer.Dragging = false;
    }

    /// <summary>Exit for the objects the pointer left and enter for the ones it came into, up to their common parent.</summary>
    private void UpdateHover(GameObject? hit)
    {
        var old = pointer.PointerEnter;
        if (ReferenceEquals(old, hit))
            return;
        hovered.RemoveAll(g => g == null);
        if (hit == null || old == null)
        {
            foreach (var g in hovered.ToArray())
                dispatch.Execute<IPointerExitHandler>(g, h => h.OnPointerExit(pointer));
            hovered.Clear();
            pointer.PointerEnter = null;
            if (hit == null)
                return;
        }
        var common = CommonAncestor(pointer.PointerEnter, hit);
        for (var t = pointer.PointerEnter == null ? null : pointer.PointerEnter.Transform; t != null && !ReferenceEquals(t, common); t = t.Parent)
        {
            dispatch.Execute<IPointerExitHandler>(t.GameObject, h => h.OnPointerExit(pointer));
            hovered.Remove(t.GameObject);
        }
        pointer.PointerEnter = hit;
        for (var t = hit.Transform; t != null && !ReferenceEquals(t, common); t = t.Parent)
        {
            dispatch.Execute<IPointerEnterHandler>(t.GameObject, h => h.OnPointerEnter(pointer));
            hovered.Add(t.GameObject);
        }
    }

    private static Transform? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a == null || b == null)
            return null;
        for (var t = a.Transform; t != null; t = t.Parent)
        {
            if (b.Transform.IsChildOf(t))
                return t;
        }
        return null;
    }
}
