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

    /// <summary>A diamond: a cyan square turned on its corner.</summary>
    public static Image DiamondIcon(Transform parent, float size = ThemeSizes.CurrencyIcon, string name = "DiamondIcon")
    {
        var holder = Node(parent, name, new Vector2(size, size));
        var side = size * 0.7f;
        var gem = Image(holder, "Gem", ThemePalette.Diamond, new Vector2(side, side));
        gem.CornerRadius = side * 0.12f;
        gem.OutlineWidth = ThemeSizes.Outline;
        gem.OutlineColor = ThemePalette.DiamondEdge;
        gem.RaycastTarget = false;
        gem.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        return gem;
    }

    /// <summary>A counter in a pill-shaped panel with the currency's icon at its left; returns the counter text.</summary>
    public static Text CurrencyPill(Transform parent, GameTypes.CurrencyType kind, string name = "CurrencyPill")
    {
        var size = ThemeSizes.CurrencyPill;
        var pill = Image(parent, name, ThemePalette.Pill, size);
        pill.CornerRadius = size.Y / 2f;
        var icon = kind == GameTypes.CurrencyType.Gem ? DiamondIcon(pill.Transform) : GoldIcon(pill.Transform);
        var holder = icon.Transform.Parent == pill.Transform ? icon.RectTransform : (RectTransform)icon.Transform.Parent!;
        Anchor(holder, new Vector2(0f, 0.5f), new Vector2(10f, 0f));
        var counter = HudText(pill.Transform, "0", ThemeSizes.CurrencyTextSize, null, "Counter");
        counter.RectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(ThemeSizes.CurrencyIcon + 20f, 0f), new Vector2(-20f, 0f));
        counter.Alignment = TextAnchor.MiddleRight;
        return counter;
    }

    /// <summary>An icon drawn as one or two letters in the item's colour on a light rounded tile.</summary>
    public static Image IconTile(Transform parent, string letters, Color color, float size, string name = "Icon")
    {
        var tile = Image(parent, name, ThemePalette.PanelFill, new Vector2(size, size));
        tile.CornerRadius = ThemeSizes.IconTileRadius;
        tile.OutlineWidth = ThemeSizes.Outline;
        tile.OutlineColor = color;
        var text = Label(tile.Transform, letters, (int)(size * 0.5f), color, new Vector2(size, size), "Letters");
        text.Bold = true;
        return tile;
    }
}
