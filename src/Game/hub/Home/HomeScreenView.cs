/*
 * Lays out the home canvas in code and stores the controls that change later in UIHomeManager's
 * fields. BuildCounters makes the settings button and both currency pills, and BuildLayout makes
 * the name pill and the left column of buttons. They take separate parents, so hiding the layout
 * need not hide the counters. Clicks go to methods of the UIHomeManager, except the wheel, whose
 * action the caller supplies. The badge dots are returned hidden, for the caller to switch on.
 */
namespace MonsterChase.Game;

/// <summary>
/// The home layout over the 3D model: the name at the top left, the counters and the settings at the top right below the banner,
/// the shop, wheel and free-diamond buttons down the left side.
/// </summary>
internal static class HomeScreenView
{
    /// <summary>
    /// Sets the pitch of the left column: row n starts at -190 - n * (140 + 30), so rows 0, 1 and 2
    /// are at -190, -360 and -530, and NextSideRow gives -700. The formula is repeated in Side, for
    /// the free-diamond button and in NextSideRow, so change all three together.
    /// </summary>
    private static readonly Vector2 SideButton = new(290f, 140f);

    /// <summary>The top of the row below the side buttons and the free-diamond button.</summary>
    public static float NextSideRow => -190f - (3 * (SideButton.Y + 30f));

    /// <summary>The counters stay on every page of the home screen, the shop's included.</summary>
    public static void BuildCounters(Transform parent, UIHomeManager home)
    {
        var settings = Theme.SettingsButton(parent);
        Theme.Anchor(settings.RectTransform, HomeKit.TopRight, new Vector2(-ThemeSizes.SafeMargin, -ThemeSizes.BannerClearance));
        settings.OnClick.AddListener(() => home.ShowSetting(false));
        home._Diamond = Theme.CurrencyPill(parent, GameTypes.CurrencyType.Gem, "DiamondPill");
        // CurrencyPill returns the amount text, while the pill to be placed is its parent.
        var diamond = (RectTransform)home._Diamond.Transform.Parent!;
        Theme.Anchor(diamond, HomeKit.TopRight, new Vector2(-170f, -ThemeSizes.BannerClearance - 6f));
        home._coin = Theme.CurrencyPill(parent, GameTypes.CurrencyType.Gold, "GoldPill");
        var gold = (RectTransform)home._coin.Transform.Parent!;
        Theme.Anchor(gold, HomeKit.TopRight, new Vector2(-500f, -ThemeSizes.BannerClearance - 6f));
        // The order is a contract with UIHomeManager.Fly, which takes index 0 for diamonds and 1
        // for gold; swapped entries would send the icons to the wrong counter.
        home.curencyVector = [diamond, gold];
    }

    /// <summary>The default layout; returns the shop and wheel buttons' badge dots.</summary>
    public static (GameObject Shop, GameObject Wheel) BuildLayout(Transform layout, UIHomeManager home, Action openWheel)
    {
        var name = Theme.Image(layout, "NamePill", ThemePalette.Pill, new Vector2(560f, 96f));
        name.CornerRadius = 48f;
        Theme.Anchor(name.RectTransform, HomeKit.TopLeft, new Vector2(ThemeSizes.SafeMargin, -ThemeSizes.SafeMargin));
        var avatar = Theme.IconTile(name.Transform, IconKind.Head, ThemePalette.Player, 76f, "Avatar");
        Theme.Anchor(avatar.RectTransform, new Vector2(0f, 0.5f), new Vector2(10f, 0f));
        home.nameLabel = Theme.HudText(name.Transform, "", ThemeSizes.LabelSize, new Vector2(340f, 90f), "Name");
        home.nameLabel.Alignment = TextAnchor.MiddleLeft;
        home.nameLabel.SupportRichText = false;
        // A name of the longest allowed length shrinks to fit the pill instead of wrapping under the Edit button.
        home.nameLabel.Wrap = false;
        home.nameLabel.BestFit = true;
        // NamePillFit measures the name at this size, so it also decides how long a name may get
        // before the pill widens.
        home.nameLabel.MinSize = 24;
        home.nameLabel.MaxSize = ThemeSizes.LabelSize;
        Theme.Anchor(home.nameLabel.RectTransform, new Vector2(0f, 0.5f), new Vector2(100f, 0f));
        // The fitter's defaults match this layout: a 340 label plus 220 beside it makes the 560
        // pill. If the pill or label width changes here, change minLabelWidth and besideLabel too.
        var fit = name.GameObject.AddComponent<NamePillFit>();
        fit.label = home.nameLabel;
        fit.pill = name.RectTransform;
        var edit = Theme.Button(name.Transform, "Edit", ThemePalette.Secondary, new Vector2(110f, 70f), "BtnEditName");
        Theme.Anchor(edit.RectTransform, new Vector2(1f, 0.5f), new Vector2(-13f, 0f));
        edit.OnClick.AddListener(() => OpenNamePopup(home));

        var shop = Side(layout, "Shop", IconKind.Shirt, ThemePalette.Player, 0, home.BtnOpenShop);
        var wheel = Side(layout, "Wheel", IconKind.Wheel, ThemePalette.Warning, 1, openWheel);
        // The trailing spaces leave room for the diamond placed at the right edge. The 2 is typed
        // by hand and has to match UIHomeManager.HomeRewardDiamonds, the amount granted.
        var free = Theme.AdButton(layout, "+2    ", "BtnRewardDiamond");
        free.RectTransform.SizeDelta = new Vector2(SideButton.X, 130f);
        Theme.Anchor(free.RectTransform, HomeKit.TopLeft, new Vector2(ThemeSizes.SafeMargin, -190f - (2 * (SideButton.Y + 30f))));
        var gem = Theme.DiamondIcon(free.Transform, 52f);
        Theme.Anchor(gem.RectTransform, new Vector2(1f, 0.5f), new Vector2(-20f, 0f));
        free.OnClick.AddListener(home.Func_GetRewardDiamond);
        return (HomeKit.Badge(shop.Transform), HomeKit.Badge(wheel.Transform));
    }

    /// <summary>
    /// Makes one button of the left column; row counts from 0 at the top. The label is both the
    /// caption and part of the object name, so "Shop" gives "BtnShop".
    /// </summary>
    private static Button Side(Transform layout, string label, IconKind picture, Color colour, int row, Action onClick)
    {
        // The theme's own label stays empty because the caption is added separately, to the right
        // of the icon.
        var button = Theme.Button(layout, "", ThemePalette.PanelFill, SideButton, "Btn" + label);
        ((Image)button.TargetGraphic!).OutlineColor = ThemePalette.PanelEdge;
        Theme.Anchor(button.RectTransform, HomeKit.TopLeft, new Vector2(ThemeSizes.SafeMargin, -190f - (row * (SideButton.Y + 30f))));
        var icon = Theme.IconTile(button.Transform, picture, colour, 90f, "Icon");
        icon.RaycastTarget = false;
        Theme.Anchor(icon.RectTransform, new Vector2(0f, 0.5f), new Vector2(16f, 0f));
        var text = Theme.Label(button.Transform, label, ThemeSizes.LabelSize, ThemePalette.Ink, new Vector2(160f, 60f), "Caption");
        text.Bold = true;
        Theme.Anchor(text.RectTransform, new Vector2(1f, 0.5f), new Vector2(-12f, 0f));
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// Reads the popup from home at click time, so it may be built after this layout. When there is
    /// none, only the click sound plays.
    /// </summary>
    private static void OpenNamePopup(UIHomeManager home)
    {
        home.BtnSoundClick();
        if (home.PopupChangeName == null)
            return;
        home.PopupChangeName.SetActive(true);
        // Passing true includes inactive children in the search. Func_SetName then puts the
        // player's present name in the field, dropping text left from an earlier visit.
        var change = home.PopupChangeName.GetComponentInChildren<ChangeName>(true);
        if (change != null)
            change.Func_SetName();
    }
}
