/*
 * Resizes the object's rectangle on each axis set to PreferredSize, using the size LayoutUtility
 * reports, and leaves Unconstrained axes as they are.
 */
namespace MonsterChase.Engine;

public enum FitMode
{
    Unconstrained,
    PreferredSize,
}

/// <summary>Sizes its rectangle to its preferred size (a list's content to its rows, a label to its text).</summary>
public sealed class ContentSizeFitter : Behaviour
{
    [field: SerializeField]
    public FitMode HorizontalFit { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public FitMode VerticalFit { get; set => UIRevision.Set(ref field, value); }

    protected override void Awake() => UIObjects.Rect(GameObject);

    internal void Apply()
    {
        var rect = UIObjects.Rect(GameObject);
        for (var axis = 0; axis < 2; axis++)
        {
            // Axis 0 is horizontal and axis 1 vertical.
            if ((axis == 0 ? HorizontalFit : VerticalFit) != FitMode.PreferredSize)
                continue;
            var size = LayoutUtility.GetPreferredSize(rect, axis);
            // Differences up to 0.001 are ignored, so rounding noise does not cause another resize
            // once the size has settled.
            if (MathF.Abs(rect.Rect.Size.Axis(axis) - size) > 0.001f)
                rect.SetSizeWithCurrentAnchors(axis, size);
        }
    }
}
