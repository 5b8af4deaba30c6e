/*
 * Builds the shop page in code and wires it to a ShopManager. Build adds the manager first,
 * because the tabs, slots and draw buttons attach their click handlers to it or to its pages, and
 * then fills the manager's lists and button fields as the widgets appear. One number k ties a tab,
 * its underline, its page and its skin category together, and j does the same for a slot and its
 * skin id. SkinIconColour also serves the preview scene, so both show the same outline colours.
 */
namespace MonsterChase.Game;

/// <summary>
/// The skin shop page: the back button, three tabs, one grid of skin slots per tab and the two draw buttons;
/// the preview model stands on the right of the screen.
/// </summary>
internal static class ShopView
{
    private static readonly string[] TabNames = ["Clothes", "Hair", "Pets"];
    private static readonly IconKind[] CategoryPictures = [IconKind.Shirt, IconKind.Head, IconKind.Paw];
    private static readonly Vector2 SlotSize = new(168f, 168f);
    private static readonly Vector2 GridSize = new(1020f, 820f);
    private static readonly Vector2 DrawButton = new(360f, 130f);

    /// <summary>
    /// Returns the manager with its pages, underlines and draw buttons filled in. Without a game
    /// the three pages are still made, but hold no slots.
    /// </summary>
    public static ShopManager Build(Transform parent, UIHomeManager home, GameManager? game)
    {
        var page = Theme.Stretch(Theme.Node(parent, "Shop", Vector2.Zero));
        var shop = page.GameObject.AddComponent<ShopManager>();
        shop._HomeManager = home;
        var back = Theme.Button(page, "<", ThemePalette.Danger, new Vector2(110f, 110f), "BtnExitAll");
        ((Image)back.TargetGraphic!).CornerRadius = 55f;
        Theme.Anchor(back.RectTransform, HomeKit.TopLeft, new Vector2(ThemeSizes.SafeMargin, -ThemeSizes.SafeMargin));
        back.OnClick.AddListener(shop.ExitShop);
        PopupKeys.Bind(page.GameObject, back);
        home.btnExitAll = back.GameObject;
        var title = Theme.HudText(page, "Skin Shop", ThemeSizes.TitleSize, new Vector2(600f, 110f), "Title");
        Theme.Anchor(title.RectTransform, HomeKit.TopLeft, new Vector2(180f, -40f));
        title.Alignment = TextAnchor.MiddleLeft;

        var panel = Theme.Panel(page, GridSize, "Grid");
        Theme.Anchor(panel.RectTransform, Vector2.Zero, new Vector2(ThemeSizes.SafeMargin, ThemeSizes.SafeMargin));
        // Underline and page are appended in the same pass, so position k in both lists means
        // category k. TabNames and CategoryPictures need an entry for each k as well.
        for (var k = 0; k < 3; k++)
        {
            var tab = Tab(panel.Transform, k, shop);
            shop.imageBgCategoryChoosing.Add(tab);
            var skins = game != null ? game.SkinsOf(k) : [];
            shop.skinManagers.Add(Grid(panel.Transform, k, skins));
        }
        shop.BtnBuy = DrawButtons(page, shop);
        return shop;
    }

    /// <summary>
    /// Makes one tab and returns its underline, not the button, because the underline is what
    /// SelectTabBackground switches on and off.
    /// </summary>
    private static GameObject Tab(Transform panel, int k, ShopManager shop)
    {
        var button = Theme.Button(panel, TabNames[k], ThemePalette.Secondary, new Vector2(300f, 100f), "Tab" + TabNames[k]);
        // Tabs start at x = 30, 360 and 690. The last one, 300 wide, ends at 990 and leaves the
        // same margin of 30 inside the 1020 wide panel.
        Theme.Anchor(button.RectTransform, new Vector2(0f, 1f), new Vector2(30f + (k * 330f), -30f));
        button.OnClick.AddListener(() => shop.BtnCategory(k));
        Theme.Anchor(Theme.Icon(button.Transform, CategoryPictures[k], Color.White, 64f, "Picture").RectTransform, new Vector2(0f, 0.5f), new Vector2(18f, 0f));
        Theme.ButtonLabel(button)!.RectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(70f, 0f), Vector2.Zero);
        var chosen = Theme.Image(button.Transform, "Chosen", ThemePalette.Highlight, new Vector2(260f, 12f));
        chosen.CornerRadius = 6f;
        chosen.RaycastTarget = false;
        Theme.Anchor(chosen.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 10f));
        return chosen.GameObject;
    }

    private static SkinManager Grid(Transform panel, int k, IReadOnlyList<DataSkin> skins)
    {
        var grid = Theme.Node(panel, TabNames[k] + "Page", Vector2.Zero);
        // The top inset of 160 clears the tabs, which reach down to 30 + 100 = 130. What remains
        // for the slots is 960 by 630.
        grid.Stretch(Vector2.Zero, Vector2.One, new Vector2(30f, 30f), new Vector2(-30f, -160f));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        // Five columns need 5 * 168 + 4 * 18 + 40 of padding = 952, just inside the 960 available,
        // so a wider slot or gap would overflow. Three rows need 610 of the 630 in height.
        layout.CellSize = SlotSize;
        layout.Spacing = new Vector2(18f, 28f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        // Nine skins: a row of five over a row of four.
        layout.ConstraintCount = 5;
        layout.Padding = new RectOffset(20, 20, 30, 20);
        var page = grid.GameObject.AddComponent<SkinManager>();
        page.IDCategorySkin = k;
        page.rectTransform = grid;
        // Slots are added in id order, because SkinManager uses a skin's id directly as the
        // position in btnBuySkins.
        for (var j = 0; j < skins.Count; j++)
            page.btnBuySkins.Add(Slot(grid, page, k, j, skins[j]));
        return page;
    }

    private static BtnBuySkin Slot(Transform grid, SkinManager page, int k, int j, DataSkin skin)
    {
        var colour = SkinIconColour(k, j);
        var tile = SkinIcons.Tile(grid, k, j, colour, SlotSize.X, "Slot" + HomeTexts.Number(j));
        var button = HomeKit.Clickable(tile);
        var slot = tile.GameObject.AddComponent<BtnBuySkin>();
        slot.id = j;
        slot.idCategory = k;
        slot.icon = tile;
        // The handler captures this call's own j, so each slot keeps its own id; the page then
        // passes the tap on to that slot.
        button.OnClick.AddListener(() => page.BtnChooseSkin(j));
        var name = Theme.Label(tile.Transform, skin.skinName, ThemeSizes.SmallSize, ThemePalette.InkSoft, new Vector2(SlotSize.X + 20f, 40f), "Name");
        Theme.Anchor(name.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 6f));
        // The frame is 20 larger than the tile, so it surrounds it, and it ignores pointer hits so
        // that taps reach the tile's button. It stays hidden until ShowHighlight or a draw turns
        // it on.
        var frame = Theme.Image(tile.Transform, "Highlight", Color.Clear, SlotSize + new Vector2(20f, 20f));
        frame.CornerRadius = ThemeSizes.IconTileRadius + 8f;
        frame.OutlineWidth = 8f;
        frame.OutlineColor = ThemePalette.Primary;
        frame.RaycastTarget = false;
        frame.GameObject.SetActive(false);
        slot.highlight = frame.GameObject;
        // The lock's offset is 168 / 2 - 26 = 58 on both axes, and follows SlotSize.
        slot.lockImage = HomeKit.LockShade(tile.Transform, ThemeSizes.IconTileRadius, 60f, new Vector2(SlotSize.X / 2f - 26f, SlotSize.Y / 2f - 26f)).GameObject;
        return slot;
    }

    private static Button DrawButtons(Transform page, ShopManager shop)
    {
        // Both draw buttons fit between the grid panel's right edge and the safe margin.
        var gold = Theme.Button(page, "   1000", ThemePalette.Primary, DrawButton, "BtnBuy");
        // The ad button takes the place next to the right margin, so the gold button is moved left
        // by that button's width and a second margin, which becomes the gap between them.
        Theme.Anchor(gold.RectTransform, HomeKit.BottomRight, new Vector2(-((2f * ThemeSizes.SafeMargin) + DrawButton.X), ThemeSizes.SafeMargin));
        var coin = Theme.GoldIcon(gold.Transform, 60f);
        Theme.Anchor(coin.RectTransform, new Vector2(0f, 0.5f), new Vector2(40f, 0f));
        gold.OnClick.AddListener(shop.BtnBuySkinCategory);
        var ad = Theme.AdButton(page, "Free skin", "BtnBuyAds");
        ad.RectTransform.SizeDelta = DrawButton;
        Theme.Anchor(ad.RectTransform, HomeKit.BottomRight, new Vector2(-ThemeSizes.SafeMargin, ThemeSizes.SafeMargin));
        ad.OnClick.AddListener(shop.BtnBuyRewwardSkinCategory);
        // The ad button is only shown or hidden, so its object is enough; the gold button is
        // returned as a Button because its Interactable follows the balance.
        shop.BtnBuyAds = ad.GameObject;
        return gold;
    }

    /// <summary>
    /// Ids past the end of a palette wrap round, and ids must not be negative. Adding the category
    /// shifts pets one colour on from heads: head 1 and pet 0 both land on index 2 before wrapping.
    /// </summary>
    internal static Color SkinIconColour(int category, int id) => category == 0
        ? ThemePalette.Darker(ChasePalette.Clothes[id % ChasePalette.Clothes.Length], 0.85f)
        : ThemePalette.Rivals[(id + category) % ThemePalette.Rivals.Count];
}
