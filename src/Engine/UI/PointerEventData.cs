namespace MonsterChase.Engine;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>Data passed with an event; a handler may mark it used.</summary>
public class BaseEventData
{
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset() => Used = false;
}

/// <summary>The state of one pointer (the mouse; id -1 for its left button) as handlers see it.</summary>
public sealed class PointerEventData : BaseEventData
{
    public int PointerId { get; internal set; } = -1;

    public PointerButton Button { get; internal set; }

    /// <summary>Screen pixels, bottom-left origin.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The object under the pointer (the top-most raycast target), or null.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The deepest object the pointer is inside.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The raycast target hit at the press, whether or not it handles it.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    public GameObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>A release over the pressed object will click it.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>Drags start only past a few pixels of movement; sliders turn this off to follow at once.</summary>
    public bool UseDragThreshold { get; set; } = true;

    public int ClickCount { get; internal set; }

    public float ClickTime { get; internal set; }

    public bool IsPointerMoving => Delta.SqrMagnitude > 0f;
}
