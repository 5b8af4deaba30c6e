/*
 * Keeps a list of enabled targets, fed by the event the subclass connects in Awake, and places
 * their markers in LateUpdate. Each target holds at most one marker, taken from the box or arrow
 * pool by AcquireMarker and hidden again when the type changes or the target is disabled. Hiding
 * is what returns a marker to its pool.
 */
namespace MonsterChase.Game;

/// <summary>
/// Draws a marker for every enabled target each frame, after the other per-frame work: a box on a target on screen,
/// or an arrow on a rectangle inside the screen's edge, turned towards a target off screen. The screen middle and
/// bounds are fixed when it wakes.
/// </summary>
public abstract class OffScreenIndicatorBase<TTarget> : Behaviour
    where TTarget : IndicatorTarget
{
    public float screenBoundOffset = 0.9f;
    public Camera? mainCamera;
    public Vector3 screenMiddle;
    public Vector3 edgeBounds;

    [NonSerialized]
    public List<TTarget> targets = [];

    protected override void Awake()
    {
        screenMiddle = new Vector3(Screen.Width * 0.5f, Screen.Height * 0.5f, 0f);
        // Half extents measured from the middle: a 1920 x 1080 screen gives middle (960, 540) and,
        // at 0.9, bounds (864, 486).
        edgeBounds = (screenMiddle * screenBoundOffset).WithZ(0f);
        Subscribe(OnTargetStateChanged);
    }

    /// <summary>Unsubscribed when destroyed, so the static event never calls a dead indicator of an earlier scene.</summary>
    protected override void OnDestroy() => Unsubscribe(OnTargetStateChanged);

    protected abstract void Subscribe(Action<TTarget, bool> handler);

    protected abstract void Unsubscribe(Action<TTarget, bool> handler);

    protected override void LateUpdate() => UpdateMarkers();

    public void OnTargetStateChanged(TTarget target, bool enabled)
    {
        if (enabled)
        {
            targets.Add(target);
            return;
        }
        // The marker is hidden before the target leaves the list, since afterwards no frame would
        // visit it to do so.
        if (target.indicator != null)
        {
            target.indicator.Activate(false);
            target.indicator = null;
        }
        targets.Remove(target);
    }

    private void UpdateMarkers()
    {
        if (mainCamera == null)
            return;
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (target == null)
                continue;
            var p = ScreenMath.ToScreenPoint(mainCamera, target.Transform.Position);
            var onScreen = ScreenMath.IsOnScreen(p);
            // The negative value makes SetDistanceText show no text.
            var distance = target.NeedDistanceText ? target.GetDistanceFromCamera(mainCamera.Transform.Position) : float.MinValue;
            Indicator? marker = null;
            if (onScreen && target.NeedBoxIndicator)
            {
                p = p.WithZ(0f);
                marker = AcquireMarker(target, IndicatorType.BOX);
            }
            else if (!onScreen && target.NeedArrowIndicator)
            {
                // With middle (960, 540) and bounds (864, 486), a target in front projected at
                // (2460, 540) moves to (1824, 540) with angle 0.
                var angle = ScreenMath.PlaceOnBounds(ref p, screenMiddle, edgeBounds);
                marker = AcquireMarker(target, IndicatorType.ARROW);
                if (marker != null)
                {
                    marker.Transform.Rotation = Quaternion.Euler(0f, 0f, angle * Mathf.Rad2Deg);
                    marker.SetDistanceText(distance);
                }
            }
            if (marker == null)
                continue;
            marker.SetImageColor(target.TargetColor);
            marker.SetDistanceText(distance);
            marker.Transform.Position = p;
            marker.SetTextRotation(Quaternion.Identity);
        }
    }

    private static Indicator? AcquireMarker(TTarget target, IndicatorType type)
    {
        if (target.indicator != null)
        {
            if (target.indicator.Type == type)
                return target.indicator;
            target.indicator.Activate(false);
            target.indicator = null;
        }
        IndicatorPool? pool = type == IndicatorType.ARROW ? ArrowObjectPool.current : BoxObjectPool.current;
        var marker = pool != null ? pool.GetPooledObject() : null;
        // A null from a missing or exhausted pool is stored too, so the next frame asks again.
        target.indicator = marker;
        // Shown at once because the pool hands out the first hidden marker; left hidden, it could
        // go to a second target.
        if (marker != null)
            marker.Activate(true);
        return marker;
    }
}
