namespace MonsterChase.Game;

/// <summary>
/// Builds UI out of plain shapes in the popups' look, either as live scene objects or as templates (objects outside
/// every scene that are copied later). Positions are anchored to the parent's centre unless stretched.
/// </summary>
internal sealed class UiKit(bool template)
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public GameObject Object(string name, Transform? parent)
    {
        var go = template ? GameObject.CreateTemplate(name) : new GameObject(name);
        var rect = go.AddComponent<RectTransform>();
        if (parent != null)
            rect.SetParent(parent, false);
        return go;
    }

    public RectTransform Rect(string name, Transform? parent, Vector2 position, Vector2 size) =>
        Place((RectTransform)Object(name, parent).Transform, position, size);

    /// <summary>A rectangle filling its parent.</summary>
    public RectTransform Full(string name, Transform? parent)
    {
        var rect = (RectTransform)Object(name, parent).Transform;
        rect.Stretch(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        return rect;
    }

    public Image Image(string name, Transform? parent, Color color, Vector2 position, Vector2 size)
    {
        var image = Rect(name, parent, position, size).GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>A full-screen image: dimmed backdrops and input blockers.</summary>
    public Image Backdrop(string name, Transform? parent, Color color)
    {
        var image = Full(name, parent).GameObject.AddComponent<Image>();
        image.Color = color;
        // A see-through backdrop is a popup's dim; an opaque one is a screen of its own under the banners.
        if (color.A > 0f && color.A < 1f)
            image.GameObject.AddComponent<DimsBanner>();
        return image;
    }

    /// <summary>The light rounded panel with its dark edge and soft shadow.</summary>
    public Image Panel(string name, Transform? parent, Vector2 position, Vector2 size)
    {
        var panel = Image(name, parent, ThemePalette.PanelFill, position, size);
        panel.CornerRadius = ThemeSizes.PanelRadius;
        panel.OutlineWidth = ThemeSizes.Outline;
        panel.OutlineColor = ThemePalette.PanelEdge;
        panel.ShadowColor = ThemePalette.Shadow;
        return panel;
    }

    public Text Label(string name, Transform? parent, string value, int size, Color color, Vector2 position, Vector2 box)
    {
        var text = Rect(name, parent, position, box).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>White bold text with a dark outline, for labels over the 3D view and on bright buttons.</summary>
    public Text Caption(string name, Transform? parent, string value, int size, Vector2 position, Vector2 box)
    {
        var text = Label(name, parent, value, size, Color.White, position, box);
        text.Bold = true;
        text.OutlineWidth = 3f;
        text.OutlineColor = ThemePalette.TextOutline;
        return text;
    }

    public Button Button(string name, Transform? parent, string label, Color color, Vector2 position, Vector2 size)
    {
        var background = Image(name, parent, color, position, size);
        background.CornerRadius = MathF.Min(ThemeSizes.PanelRadius, size.Y / 2f);
        background.OutlineWidth = ThemeSizes.Outline;
        background.OutlineColor = ThemePalette.Darker(color, 0.7f);
        background.ShadowColor = ThemePalette.Shadow;
        var button = background.GameObject.AddComponent<Button>();
        button.PressedScale = 0.95f;
        Caption("Label", background.Transform, label, ThemeSizes.LabelSize, Vector2.Zero, size);
        return button;
    }

    /// <summary>A button paid by an advertisement: the advert colour and a small play mark before the label.</summary>
    public Button AdButton(string name, Transform? parent, string label, Vector2 position, Vector2 size)
    {
        var button = Button(name, parent, "   " + label, ThemePalette.AdAction, position, size);
        var mark = Theme.Icon(button.Transform, IconKind.Play, Color.White, 48f, "Play");
        Place(mark.RectTransform, new Vector2((-size.X / 2f) + 50f, 0f), mark.RectTransform.SizeDelta);
        return button;
    }

    /// <summary>A disc: the gold coin, the countdown ring's track.</summary>
    public Image Disc(string name, Transform? parent, Color color, Vector2 position, float diameter)
    {
        var disc = Image(name, parent, color, position, new Vector2(diameter, diameter));
        disc.CornerRadius = diameter / 2f;
        disc.RaycastTarget = false;
        return disc;
    }

    /// <summary>The diamond mark: the theme's gem drawing.</summary>
    public Image Gem(string name, Transform? parent, Vector2 position, float size)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var gem = Theme.Icon(parent, IconKind.Gem, ThemePalette.Diamond, size, name);
        Place(gem.RectTransform, position, gem.RectTransform.SizeDelta);
        return gem;
    }

    /// <summary>A tutorial's pointing hand on <paramref name="target"/>: a pulsing ring with "TAP" under it, hidden.</summary>
    public GameObject Hand(string name, Transform target)
    {
        var ring = Image(name, target, new Color(1f, 0.85f, 0.2f, 0.25f), Vector2.Zero, new Vector2(150f, 150f));
        ring.CornerRadius = 75f;
        ring.OutlineWidth = 8f;
        ring.OutlineColor = ThemePalette.Highlight;
        ring.RaycastTarget = false;
        // Above the ring: below it, the next button down (a card's Play under its Modes) would hide the word.
        Caption("Tap", ring.Transform, "TAP", ThemeSizes.SmallSize, new Vector2(0f, 100f), new Vector2(150f, 50f));
        ring.GameObject.AddComponent<TutorialHandPulse>();
        ring.GameObject.SetActive(false);
        return ring.GameObject;
    }

    /// <summary>An inactive root: templates and popups start hidden.</summary>
    public static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    private static RectTransform Place(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = Centre;
        rect.AnchorMax = Centre;
        rect.Pivot = Centre;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }
}
