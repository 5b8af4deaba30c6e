namespace MonsterChase.Platform;

/// <summary>Rectangles, images and texts of the ad screens.</summary>
internal static class OverlayShapes
{
    public static Canvas Canvas(string name, int order)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.ReferenceResolution = AdOverlayStyle.Reference;
        canvas.SortingOrder = order;
        EngineObject.DontDestroyOnLoad(canvas.GameObject);
        return canvas;
    }

    /// <summary>An image anchored and pivoted at <paramref name="anchor"/> of its parent, offset from there.</summary>
    public static Image Image(Transform parent, string name, Color color, Vector2 size, Vector2 anchor, Vector2 offset, float radius = 0f)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.Pivot = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = offset;
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>An image covering its parent.</summary>
    public static Image Cover(Transform parent, string name, Color color)
    {
        var image = Image(parent, name, color, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero);
        image.RectTransform.Stretch(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        return image;
    }

    /// <summary>Centred text over the whole of its parent; it never takes the pointer.</summary>
    public static Text Text(Transform parent, string name, int size, Color color, bool outlined = false)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.Stretch(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var text = rt.GameObject.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        text.Bold = outlined;
        if (outlined)
        {
            text.OutlineColor = AdOverlayStyle.Outline;
            text.OutlineWidth = 3f;
        }
        return text;
    }

    /// <summary>Text in a band of the given height at <paramref name="y"/> from its parent's centre.</summary>
    public static Text Line(Transform parent, string name, int size, Color color, float y, float height)
    {
        var text = Text(parent, name, size, color);
        var rt = text.RectTransform;
        rt.AnchorMin = new Vector2(0f, 0.5f);
        rt.AnchorMax = new Vector2(1f, 0.5f);
        rt.SizeDelta = new Vector2(-2f * AdOverlayStyle.Margin, height);
        rt.AnchoredPosition = new Vector2(0f, y);
        return text;
    }
}
