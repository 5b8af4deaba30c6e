/*
 * Clamps a number to a range and mirrors it in the anchors of a fill and a handle. Pointer input
 * runs through DragTo, NormalizedValue and Value to Set, where the range and whole-number setters
 * also end, so clamping, rounding, redrawing and notifying happen in one place. DragTo turns a
 * position into a value and UpdateVisuals does the reverse, so both must treat the direction
 * alike. A press stores the grab offset that later drags subtract.
 */
namespace MonsterChase.Engine;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along its track. The fill rectangle's and the
/// handle's anchors follow the value; the track is the handle's parent (else the fill's parent, else the slider).
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    [SerializeField]
    private float value;

    [SerializeField]
    private SliderDirection direction;

    [SerializeField]
    private RectTransform? fillRect;

    [SerializeField]
    private RectTransform? handleRect;

    // Where in the handle the press landed, so grabbing the handle does not make it jump.
    [NonSerialized]
    private Vector2 grabOffset;

    public UIEvent<float> OnValueChanged { get; } = new();

    /// <summary>
    /// Changing a bound clamps the value at once and may notify. Moving 0..1 to 10..20 with the
    /// value at 0.5, minimum first, gives 1 and then 10, so set the range before the value.
    /// </summary>
    [field: SerializeField]
    public float MinValue
    {
        get;
        set
        {
            field = value;
            Set(this.value, true);
        }
    }

    /// <summary>
    /// The initial 1 goes straight into the backing field, without running Set.
    /// </summary>
    [field: SerializeField]
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Set(this.value, true);
        }
    } = 1f;

    [field: SerializeField]
    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            Set(this.value, true);
        }
    }

    public SliderDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            UpdateVisuals();
        }
    }

    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value as 0..1 between the minimum and the maximum.</summary>
    public float NormalizedValue
    {
        // Equal bounds leave no span to divide by, so the position is taken as 0.
        get => Mathf.Approximately(MinValue, MaxValue) ? 0f : Mathf.InverseLerp(MinValue, MaxValue, value);
        set => Value = Mathf.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // The base method returns nothing to say it refused the press, so its test is repeated
        // here.
        if (eventData.Button != PointerButton.Left || !IsInteractable())
            return;
        grabOffset = Vector2.Zero;
        var track = Track;
        if (handleRect != null && handleRect.ContainsScreenPoint(eventData.Position))
        {
            // The centre is brought into the track's space, where DragTo measures; a press on the
            // handle leaves the value alone until a drag.
            var handleCentre = track.InverseTransformPoint(handleRect.TransformPoint(handleRect.Rect.Center));
            grabOffset = track.ScreenToLocal(eventData.Position) - (Vector2)handleCentre;
        }
        else
        {
            DragTo(eventData.Position);
        }
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        // Checked on each drag event, so a slider disabled in mid-drag stops following the
        // pointer.
        if (eventData.Button == PointerButton.Left && IsInteractable())
            DragTo(eventData.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Places the anchors from the fields as they stand, even if no setter has run.
        UpdateVisuals();
    }

    private RectTransform Track =>
        handleRect != null && handleRect.Parent is RectTransform h ? h
        : fillRect != null && fillRect.Parent is RectTransform f ? f
        : RectTransform;

    private int Axis => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void DragTo(Vector2 screenPoint)
    {
        var track = Track;
        var rect = track.Rect;
        var local = track.ScreenToLocal(screenPoint) - grabOffset;
        var axis = Axis;
        var size = rect.Size.Axis(axis);
        if (size <= 0f)
            return;
        // With a track from -100, 200 long, a local position of 50 gives 0.75; over 0..10 that is
        // 7.5, or 2.5 when reversed.
        var t = Mathf.Clamp01((local.Axis(axis) - rect.Position.Axis(axis)) / size);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    private void Set(float newValue, bool notify)
    {
        var low = MathF.Min(MinValue, MaxValue);
        var high = MathF.Max(MinValue, MaxValue);
        var clamped = Mathf.Clamp(newValue, low, high);
        // MathF.Round sends midpoints to the even number: 0.5 becomes 0 and 1.5 becomes 2.
        if (WholeNumbers)
            clamped = MathF.Round(clamped);
        if (clamped == value)
        {
            // An unchanged value can still need redrawing: 5 sits at 0.5 in 0..10 but at 0.25 once
            // the maximum is 20.
            UpdateVisuals();
            return;
        }
        value = clamped;
        UpdateVisuals();
        // Raised last, so listeners read the new value and find the anchors already moved.
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        var n = NormalizedValue;
        var axis = Axis;
        var reversed = Reversed;
        if (fillRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (reversed)
                min = min.With(axis, 1f - n);
            else
                max = max.With(axis, n);
            fillRect.AnchorMin = min;
            fillRect.AnchorMax = max;
        }
        if (handleRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // Both handle anchors share this point along the axis and span the track across it. At
            // 0.25 reversed, the handle sits at 0.75 and the fill covers 0.75 to 1.
            var at = reversed ? 1f - n : n;
            min = min.With(axis, at);
            max = max.With(axis, at);
            handleRect.AnchorMin = min;
            handleRect.AnchorMax = max;
        }
    }
}
