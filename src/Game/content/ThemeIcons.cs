namespace MonsterChase.Game;

public static partial class Theme
{
    /// <summary>Gold: a yellow disc with a darker rim.</summary>
    public static Image GoldIcon(Transform parent, float size = ThemeSizes.CurrencyIcon, string name = "GoldIcon")
    {
        var disc = Image(parent, name, ThemePalette.Gold, new Vector2(size, size));
        disc.CornerRadius = size / 2f;
        disc.OutlineWidth = ThemeSizes.Outline;
        disc.OutlineColor = ThemePalette.GoldEdge;
        disc.RaycastTarget = false;
        return disc;
    }

    /// <summary>A diamond: the cyan gem drawing.</summary>
    public static Image DiamondIcon(Transform parent, float size = ThemeSizes.CurrencyIcon, string name = "DiamondIcon") =>
        Icon(parent, IconKind.Gem, ThemePalette.Diamond, size, name);

    /// <summary>An icon drawing in <paramref name="color"/>, <paramref name="size"/> square; it lets clicks through.</summary>
    public static Image Icon(Transform parent, IconKind kind, Color color, float size, string name = "Icon")
    {
        var icon = Image(parent, name, color, new Vector2(size, size));
        icon.Sprite = IconAtlas.Sprite(kind);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>A counter in a pill-shaped panel with the currency's icon at its left; returns the counter text.</summary>
    public static Text CurrencyPill(Transform parent, GameTypes.CurrencyType kind, string name = "CurrencyPill")
    {
        var size = ThemeSizes.CurrencyPill;
        var pill = Image(parent, name, ThemePalette.Pill, size);
        pill.CornerRadius = size.Y / 2f;
        var icon = kind == GameTypes.CurrencyType.Gem ? DiamondIcon(pill.Transform) : GoldIcon(pill.Transform);
        Anchor(icon.RectTransform, new Vector2(0f, 0.5f), new Vector2(10f, 0f));
        var counter = HudText(pill.Transform, "0", ThemeSizes.CurrencyTextSize, null, "Counter");
        counter.RectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(ThemeSizes.CurrencyIcon + 20f, 0f), new Vector2(-20f, 0f));
        counter.Alignment = TextAnchor.MiddleRight;
        return counter;
    }

    /// <summary>An icon drawing in the item's colour on a light rounded tile outlined in that colour; returns the tile.</summary>
    public static Image IconTile(Transform parent, IconKind kind, Color color, float size, string name = "Icon")
    {
        var tile = Image(parent, name, ThemePalette.PanelFill, new Vector2(size, size));
        tile.CornerRadius = ThemeSizes.IconTileRadius;
        tile.OutlineWidth = ThemeSizes.Outline;
        tile.OutlineColor = color;
        Icon(tile.Transform, kind, color, size * 0.74f, "Picture");
        return tile;
    }

    /// <summary>A padlock at the top-right corner of an icon tile, mostly outside it, so the picture stays in view.</summary>
    public static Image PadlockBeside(Transform tile, float size, string name = "Padlock")
    {
        var padlock = Icon(tile, IconKind.Padlock, ThemePalette.Gold, size, name);
        var rt = padlock.RectTransform;
        rt.AnchorMin = rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = new Vector2(size * 0.3f, -size * 0.05f);
        return padlock;
    }
}
