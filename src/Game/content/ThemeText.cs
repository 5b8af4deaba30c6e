namespace MonsterChase.Game;

public static partial class Theme
{
    /// <summary>A bold dark title for a light panel, filling the parent's width near its top.</summary>
    public static Text Title(Transform parent, string value, float fromTop = 40f)
    {
        var text = Label(parent, value, ThemeSizes.TitleSize, ThemePalette.Ink, new Vector2(0f, ThemeSizes.TitleSize * 1.3f), "Title");
        text.Bold = true;
        var rt = text.RectTransform;
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.AnchoredPosition = new Vector2(0f, -fromTop);
        return text;
    }

    /// <summary>Dark centred text for a light panel (labels 36..48 px, small print 28 px or more).</summary>
    public static Text Label(Transform parent, string value, int fontSize = ThemeSizes.LabelSize, Color? color = null, Vector2? size = null, string name = "Label")
    {
        var height = fontSize * 1.4f;
        var rt = Node(parent, name, size ?? new Vector2(800f, height));
        var text = rt.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = Math.Max(fontSize, ThemeSizes.SmallSize);
        text.Color = color ?? ThemePalette.Ink;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>White text with a dark outline, for labels drawn over the 3D view.</summary>
    public static Text HudText(Transform parent, string value, int fontSize = ThemeSizes.LabelSize, Vector2? size = null, string name = "HudText")
    {
        var text = Label(parent, value, fontSize, ThemePalette.TextLight, size, name);
        text.Bold = true;
        text.OutlineColor = ThemePalette.TextOutline;
        text.OutlineWidth = ThemeSizes.TextOutlineWidth;
        return text;
    }
}
