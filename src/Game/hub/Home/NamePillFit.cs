namespace MonsterChase.Game;

/// <summary>
/// Keeps the name pill around its name: the name shrinks to fit first, and one too wide even at its smallest size
/// widens its box and the pill, so it never spills over the pill's edge or under the Edit button.
/// </summary>
public sealed class NamePillFit : Behaviour
{
    public Text? label;
    public RectTransform? pill;
    public float minLabelWidth = 340f;

    /// <summary>The pill's width beside the name: the avatar on the left and the Edit button on the right.</summary>
    public float besideLabel = 220f;

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        if (label == null || pill == null)
            return;
        // With best fit on, the font size is used only by the preferred size: measure the name at its smallest size.
        label.FontSize = label.MinSize;
        var width = MathF.Max(minLabelWidth, MathF.Ceiling(label.PreferredSize.X) + 2f);
        var box = label.RectTransform;
        if (box.SizeDelta.X == width)
            return;
        box.SizeDelta = box.SizeDelta with { X = width };
        pill.SizeDelta = pill.SizeDelta with { X = width + besideLabel };
    }
}
