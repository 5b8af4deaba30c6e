namespace MonsterChase.Game;

/// <summary>
/// The shared result popups built from shapes as templates (objects outside every scene, copied by the screens),
/// named by a <see cref="UIConfig"/>.
/// </summary>
public static class HubPopupTemplates
{
    /// <summary>The popup set on the persistent game-state object, where every mode's screen finds it.</summary>
    public static UIConfig Install(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var config = game.GameObject.AddComponent<UIConfig>();
        Fill(config);
        game.uIConfig = config;
        return config;
    }

    /// <summary>A popup set on a template holder of its own, for a screen that finds no game-state object.</summary>
    public static UIConfig Build()
    {
        var config = GameObject.CreateTemplate("PopupTemplates").AddComponent<UIConfig>();
        Fill(config);
        return config;
    }

    private static void Fill(UIConfig config)
    {
        var kit = new UiKit(template: true);
        config.PopUpShowRevival = RevivalPopupTemplate.Build(kit);
        config.PopUpShowLose = LosePopupTemplate.Build(kit);
        config.PopUpShowWin = WinPopupTemplate.Build(kit);
        config.PopUpSetting = SettingsPopup.CreateTemplate().GameObject;
        config.PopUpOfferGem = OfferPopupTemplate.Build(kit);
    }

    /// <summary>The root of a popup: a full-screen dimmed backdrop that takes the clicks behind it, and the centred panel.</summary>
    internal static (GameObject Root, Image Backdrop, Image Panel) Frame(UiKit kit, string name, Vector2 panelSize)
    {
        var root = UiKit.Hidden(kit.Object(name, null));
        var rect = (RectTransform)root.Transform;
        rect.Stretch(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var backdrop = kit.Backdrop("Dim", root.Transform, PopupDim.Colour);
        var panel = kit.Panel("Panel", root.Transform, Vector2.Zero, panelSize);
        root.AddComponent<PopupEntrance>().panel = panel.Transform;
        return (root, backdrop, panel);
    }

    /// <summary>The gold and diamond counters in pill panels at the top of the screen.</summary>
    internal static CurencyController CurrencyBar(UiKit kit, Transform parent)
    {
        var bar = kit.Rect("Currency", parent, Vector2.Zero, new Vector2(760f, 100f));
        bar.AnchorMin = bar.AnchorMax = bar.Pivot = new Vector2(0.5f, 1f);
        bar.AnchoredPosition = new Vector2(0f, -40f);
        var counters = bar.GameObject.AddComponent<CurencyController>();
        counters.txtGold = Pill(kit, bar, "Gold", -200f, true);
        counters.txtDiamond = Pill(kit, bar, "Diamond", 200f, false);
        return counters;
    }

    private static Text Pill(UiKit kit, Transform bar, string name, float x, bool gold)
    {
        var pill = kit.Image(name, bar, ThemePalette.Pill, new Vector2(x, 0f), new Vector2(340f, 90f));
        pill.CornerRadius = 45f;
        pill.RaycastTarget = false;
        var iconAt = new Vector2(-125f, 0f);
        if (gold)
            kit.Disc("Icon", pill.Transform, ThemePalette.Gold, iconAt, 64f).OutlineWidth = 4f;
        else
            kit.Gem("Icon", pill.Transform, iconAt, 60f);
        return kit.Caption("Amount", pill.Transform, "0", ThemeSizes.LabelSize, new Vector2(40f, 0f), new Vector2(220f, 90f));
    }
}
