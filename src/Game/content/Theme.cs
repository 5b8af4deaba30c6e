namespace MonsterChase.Game;

/// <summary>
/// Builders of the shared interface look: canvases, rectangles, panels, buttons, texts, currency pills and icon
/// tiles, all in reference pixels. Each returns a centred element; callers move it with
/// <see cref="RectTransform.AnchoredPosition"/> or re-anchor it with <see cref="Anchor"/>.
/// </summary>
public static partial class Theme
{
    /// <summary>A screen canvas scaled from the 1920x1080 reference.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var go = NewObject(name, parent);
        if (parent != null)
            go.Transform.SetParent(parent, false);
        var canvas = go.AddComponent<Canvas>();
        FitReference(canvas);
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>
    /// Scales <paramref name="canvas"/> so the whole 1920x1080 reference fits the window whatever its shape: a wider
    /// or taller window gets more room at the sides or above, never panels pushed over each other.
    /// </summary>
    public static void FitReference(Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        canvas.ReferenceResolution = ThemeSizes.Reference;
        canvas.ScaleMode = CanvasScaleMode.Expand;
    }

    /// <summary>An empty rectangle of the given size, centred in its parent; under a template it is part of the template.</summary>
    public static RectTransform Node(Transform parent, string name, Vector2 size)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var rt = NewObject(name, parent).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>A plain coloured rectangle, centred.</summary>
    public static Image Image(Transform parent, string name, Color color, Vector2 size)
    {
        var image = Node(parent, name, size).GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>Covers the parent, less <paramref name="margin"/> on every side.</summary>
    public static RectTransform Stretch(RectTransform rt, float margin = 0f)
    {
        ArgumentNullException.ThrowIfNull(rt);
        rt.Stretch(Vector2.Zero, Vector2.One, new Vector2(margin, margin), new Vector2(-margin, -margin));
        return rt;
    }

    /// <summary>Anchors and pivots the rectangle at one point of its parent (0..1 each way) and offsets it from there.</summary>
    public static RectTransform Anchor(RectTransform rt, Vector2 point, Vector2 offset)
    {
        ArgumentNullException.ThrowIfNull(rt);
        rt.AnchorMin = point;
        rt.AnchorMax = point;
        rt.Pivot = point;
        rt.AnchoredPosition = offset;
        return rt;
    }

    /// <summary>The full-screen dimming image behind a popup; it takes the pointer so nothing under it is hit.</summary>
    public static Image Dim(Transform parent, string name = "Dim")
    {
        var dim = Image(parent, name, ThemePalette.Dim, Vector2.Zero);
        Stretch(dim.RectTransform);
        dim.GameObject.AddComponent<DimsBanner>();
        return dim;
    }

    /// <summary>A light rounded panel with a dark outline and a soft shadow.</summary>
    public static Image Panel(Transform parent, Vector2 size, string name = "Panel") =>
        Framed(Image(parent, name, ThemePalette.PanelFill, size), ThemeSizes.PanelRadius, shadow: true);

    /// <summary>A darker well inside a panel, for lists and groups of controls.</summary>
    public static Image Inset(Transform parent, Vector2 size, string name = "Inset") =>
        Framed(Image(parent, name, ThemePalette.PanelInset, size), ThemeSizes.PanelRadius * 0.75f, shadow: false);

    /// <summary>A popup's dim background and its centred panel, as one unit under <paramref name="parent"/>.</summary>
    public static (Image Dim, Image Panel) PopupFrame(Transform parent, Vector2 size, string name = "Popup")
    {
        var dim = Dim(parent, name + "Dim");
        var panel = Panel(dim.Transform, size, name + "Panel");
        return (dim, panel);
    }

    /// <summary>A live scene object, or a template object when it goes under a template.</summary>
    private static GameObject NewObject(string name, Transform? parent) =>
        parent != null && parent.GameObject.IsTemplate ? GameObject.CreateTemplate(name) : new GameObject(name);

    private static Image Framed(Image image, float radius, bool shadow)
    {
        image.CornerRadius = radius;
        image.OutlineWidth = ThemeSizes.Outline;
        image.OutlineColor = ThemePalette.PanelEdge;
        if (shadow)
        {
            image.ShadowColor = ThemePalette.Shadow;
            image.ShadowOffset = ThemeSizes.ShadowOffset;
            image.ShadowSoftness = ThemeSizes.ShadowSoftness;
        }
        return image;
    }
}
