namespace MonsterChase.Engine;

public enum FitMode
{
    Unconstrained,
    PreferredSize,
}

/// <summary>Sizes its rectangle to its preferred size (a list's content to its rows, a label to its text).</summary>
public sealed class ContentSizeFitter : Behaviour
{
    [SerializeField]
    private FitMode horizontalFit;

    [SerializeField]
    private FitMode verticalFit;

    public FitMode HorizontalFit
    {
        get => horizontalFit;
        set => horizontalFit = value;
    }

    public FitMode VerticalFit
    {
        get => verticalFit;
        set => verticalFit = value;
    }

    protected override void Awake() => UIObjects.Rect(GameObject);

    internal void Apply()
    {
        var rect = UIObjects.Rect(GameObject);
        for (var axis = 0; axis < 2; axis++)
        {
            if ((axis == 0 ? horizontalFit : verticalFit) != FitMode.PreferredSize)
                continue;
            var size = LayoutUtility.GetPreferredSize(rect, axis);
            if (MathF.Abs(rect.Rect.Size.Axis(axis) - size) > 0.001f)
                rect.SetSizeWithCurrentAnchors(axis, size);
        }
    }
}
