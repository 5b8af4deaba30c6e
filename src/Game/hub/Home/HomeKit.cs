namespace MonsterChase.Game;

/// <summary>Small building blocks of the home screen's views, on top of the shared <see cref="Theme"/>.</summary>
internal static class HomeKit
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A hidden popup over the whole parent: a dimmed back and a centred panel with its title.</summary>
    public static (GameObject Root, Transform Panel) Popup(Transform parent, string name, Vector2 size, string title)
    {
        var root = Theme.Stretch(Theme.Node(parent, name, Vector2.Zero));
        var (_, panel) = Theme.PopupFrame(root, size, name);
        root.GameObject.AddComponent<PopupEntrance>().panel = panel.Transform;
        Theme.Title(panel.Transform, title, 36f);
        root.GameObject.SetActive(false);
        return (root.GameObject, panel.Transform);
    }

    /// <summary>A button of the theme that runs <paramref name="onClick"/>.</summary>
    public static Button Button(Transform parent, string label, Color fill, Vector2 size, Vector2 at, Action onClick, string name = "Button")
    {
        var button = Theme.Button(parent, label, fill, size, name);
        button.RectTransform.AnchoredPosition = at;
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A popup line of dark text.</summary>
    public static Text Line(Transform parent, string value, float y, int size = ThemeSizes.LabelSize, float width = 900f)
    {
        var text = Theme.Label(parent, value, size, ThemePalette.Ink, new Vector2(width, size * 1.5f), "Line");
        text.RectTransform.AnchoredPosition = new Vector2(0f, y);
        return text;
    }

    /// <summary>A price row: a diamond and its amount; returns the amount text.</summary>
    public static Text DiamondPrice(Transform parent, float y, int size = ThemeSizes.HeadingSize)
    {
        var row = Theme.Node(parent, "Price", new Vector2(300f, 90f));
        row.AnchoredPosition = new Vector2(0f, y);
        var gem = Theme.DiamondIcon(row, 72f);
        Theme.Anchor(gem.RectTransform, new Vector2(0f, 0.5f), new Vector2(30f, 0f));
        var amount = Theme.Label(row, "0", size, ThemePalette.Ink, new Vector2(180f, 90f), "Amount");
        amount.Bold = true;
        Theme.Anchor(amount.RectTransform, new Vector2(1f, 0.5f), new Vector2(-10f, 0f));
        return amount;
    }

    /// <summary>The red dot of a badge at the top-right corner of a button.</summary>
    public static GameObject Badge(Transform button)
    {
        var dot = Theme.Image(button, "Badge", ThemePalette.Danger, new Vector2(44f, 44f));
        dot.CornerRadius = 22f;
        dot.OutlineWidth = ThemeSizes.Outline;
        dot.OutlineColor = Color.White;
        dot.RaycastTarget = false;
        Theme.Anchor(dot.RectTransform, TopRight, new Vector2(10f, 10f));
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }

    /// <summary>A pointing hand of the tutorial: a pulsing ring with "TAP", hidden.</summary>
    public static GameObject Hand(Transform target, string name) => new UiKit(template: false).Hand(name, target);

    /// <summary>Makes an image a button that presses like the theme's buttons.</summary>
    public static Button Clickable(Image image)
    {
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.PressedScale = ThemeSizes.PressedScale;
        return button;
    }

    /// <summary>
    /// The dark shade over a locked control with the padlock drawing at <paramref name="padlockAt"/> from its centre
    /// (callers put it beside the control's picture, not on it); it lets clicks through to the control.
    /// </summary>
    public static Image LockShade(Transform parent, float radius, float padlock, Vector2 padlockAt)
    {
        var shade = Theme.Image(parent, "Lock", new Color(0.1f, 0.12f, 0.18f, 0.55f), Vector2.Zero);
        Theme.Stretch(shade.RectTransform);
        shade.CornerRadius = radius;
        shade.RaycastTarget = false;
        Theme.Icon(shade.Transform, IconKind.Padlock, ThemePalette.Gold, padlock, "Padlock").RectTransform.AnchoredPosition = padlockAt;
        return shade;
    }
}
