/*
 * Builds the win popup's object tree in code and hands each part to the ShowWinManager on its
 * root. Build makes the frame, then calls one builder for each section; each builder creates its
 * objects under the parent it is given and stores those the manager needs in the manager's fields.
 * Siblings built later are drawn above earlier ones, so the order of calls is also the layering.
 * No click handler is attached here: buttons are only stored. Of the three panels sharing the
 * frame, progress is left active, while reward and get-skin are switched off once built.
 */
namespace MonsterChase.Game;

/// <summary>
/// The win popup: title and counters, the pet progress panel, the reward panel (gold and diamond won, the multiplier
/// bar, continue), the get-skin panel, the home button, and the overlays above them (input blocker, loading panel,
/// unlock hint, check-internet panel, advertisement waiting).
/// </summary>
internal static class WinPopupTemplate
{
    /// <summary>
    /// Also the size of the unlock hint's OverPanel, so that HomeAt means the same spot in both.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1200f, 820f);
    // Height of the reward panel's button row (Home, Multiply, Continue), in the reward panel.
    private const float RowY = -130f;

    // The popup's Home, and the unlock hint's Home right over it.
    private static readonly Vector2 HomeAt = new(-420f, RowY - 20f);
    /// <summary>
    /// Home reaches from -420 - 110 = -530 to -310, which leaves 30 before the Multiply button's
    /// left edge at -280.
    /// </summary>
    private static readonly Vector2 HomeSize = new(220f, ThemeSizes.PrimaryButton.Y);

    public static GameObject Build(UiKit kit)
    {
        var (root, backdrop, panel) = HubPopupTemplates.Frame(kit, "PopUpShowWin", PanelSize);
        var win = root.AddComponent<ShowWinManager>();
        var p = panel.Transform;
        win.bg_PopupWin = backdrop;
        win.titleWin = kit.Label("Title", p, "WIN LEVEL 1", 96, ThemePalette.Primary, new Vector2(0f, 320f), new Vector2(1100f, 130f));
        win.titleWin.Bold = true;
        // The counters hang from the root and not from the panel, so they are outside the three
        // panels that are switched on and off.
        win.curencyController = HubPopupTemplates.CurrencyBar(kit, root.Transform);
        BuildProgress(kit, p, win);
        BuildReward(kit, p, win);
        BuildGetSkin(kit, p, win);
        // In the reward panel's button row, before the multiply and continue buttons.
        win.btnHome = HomeButton(kit, p).GameObject;
        // Home belongs to the popup panel and not to the reward panel, so showing the reward panel
        // does not show it; it has to be switched on separately.
        win.btnHome.SetActive(false);
        win.popUp_Rate = RatePopupTemplate.Build(kit, root.Transform);
        BuildOverlays(kit, root.Transform, win);
        return root;
    }

    private static void BuildProgress(UiKit kit, Transform p, ShowWinManager win)
    {
        var panel = kit.Rect("PetProgress", p, new Vector2(0f, 20f), new Vector2(1000f, 480f)).GameObject;
        kit.Label("Caption", panel.Transform, "New pet", ThemeSizes.LabelSize, ThemePalette.Ink, new Vector2(0f, 190f), new Vector2(600f, 70f));
        win.skinProcessBg = kit.Image("PetShade", panel.Transform, ThemePalette.PanelInset, new Vector2(0f, 20f), new Vector2(260f, 260f));
        win.skinProcessBg.CornerRadius = 40f;
        win.skinprocess = kit.Image("PetFill", panel.Transform, ThemePalette.Diamond, new Vector2(0f, 20f), new Vector2(260f, 260f));
        // The fill has the place, size and corners of the shade and is built after it, so the
        // shade shows only where the vertical fill has not reached. Changing one rectangle without
        // the other breaks the picture.
        win.skinprocess.Type = ImageType.Filled;
        win.skinprocess.FillMethod = FillMethod.Vertical;
        win.skinprocess.CornerRadius = 40f;
        kit.Caption("Mystery", panel.Transform, "?", 140, new Vector2(0f, 20f), new Vector2(260f, 260f));
        win.txtLoadSkin = kit.Label("Percent", panel.Transform, "0%", ThemeSizes.TitleSize, ThemePalette.Ink, new Vector2(0f, -180f), new Vector2(400f, 100f));
        win.txtLoadSkin.Bold = true;
        // Two buttons read CONTINUE: this one, in the progress panel, is btnContinue, and the
        // reward panel's is btnNextLevel. This one starts hidden even though its panel is active.
        win.btnContinue = kit.Button("Skip", panel.Transform, "CONTINUE", ThemePalette.Primary, new Vector2(380f, -180f), new Vector2(260f, 90f)).GameObject;
        win.btnContinue.SetActive(false);
        win.PopUpProgessSkin = panel;
    }

    private static void BuildReward(UiKit kit, Transform p, ShowWinManager win)
    {
        // The panel's centre is 20 below the popup panel's, which HomeAt makes up for: a button at
        // RowY here stands at -130 - 20 = -150, Home's own height. Move this panel and HomeAt has
        // to move with it.
        var panel = kit.Rect("Reward", p, new Vector2(0f, -20f), new Vector2(1100f, 620f)).GameObject;
        var t = panel.Transform;
        kit.Disc("Gold", t, ThemePalette.Gold, new Vector2(-260f, 190f), 90f).OutlineWidth = 5f;
        win.txtClaimCoin = kit.Label("GoldWon", t, "40", ThemeSizes.TitleSize, ThemePalette.Ink, new Vector2(-130f, 190f), new Vector2(200f, 100f));
        win.txtClaimCoin.Bold = true;
        kit.Gem("Diamond", t, new Vector2(110f, 190f), 84f);
        win.txtDiamond = kit.Label("DiamondWon", t, "1", ThemeSizes.TitleSize, ThemePalette.Ink, new Vector2(220f, 190f), new Vector2(160f, 100f));
        win.txtDiamond.Bold = true;
        BuildMultiplierBar(kit, t, win);
        // Multiply spans -280 to 130 and Continue 130 to 510, so the two already touch; widening
        // either makes them overlap.
        win.BtnRw = kit.AdButton("Multiply", t, "80", new Vector2(-90f, RowY), new Vector2(380f, ThemeSizes.PrimaryButton.Y));
        // Takes the first Text found under the button, inactive ones included, so a Text placed
        // ahead of the amount would be picked up instead.
        win.txtRwCoin = win.BtnRw.GetComponentInChildren<Text>(true);
        kit.Disc("Coin", win.BtnRw.Transform, ThemePalette.Gold, new Vector2(140f, 0f), 56f).OutlineWidth = 4f;
        win.btnNextLevel = kit.Button("Continue", t, "CONTINUE", ThemePalette.Primary, new Vector2(320f, RowY), new Vector2(380f, ThemeSizes.PrimaryButton.Y));
        panel.SetActive(false);
        win.PopUpWin = panel;
    }

    private static void BuildMultiplierBar(UiKit kit, Transform parent, ShowWinManager win)
    {
        var zones = MultiplierArrow.Zones;
        const float zoneWidth = 100f;
        // The bar grows with the zone table: five zones, for example, would make it 500 wide.
        var bar = kit.Image("MultiplierBar", parent, ThemePalette.PanelInset, new Vector2(0f, 40f), new Vector2(zoneWidth * zones.Length, 80f));
        bar.CornerRadius = 40f;
        for (var i = 0; i < zones.Length; i++)
        {
            // Centres the labels on the bar. With five zones x runs -200, -100, 0, 100, 200; with
            // four it runs -150 to 150, which is why the division is by 2f and not by a whole
            // number.
            var x = (i - ((zones.Length - 1) / 2f)) * zoneWidth;
            kit.Label("x" + i, bar.Transform, "x" + zones[i], ThemeSizes.SmallSize, ThemePalette.Ink, new Vector2(x, 0f), new Vector2(zoneWidth, 80f)).Bold = true;
        }
        // The arrow reaches the popup through this component: the sweep holds it as its bar, and
        // it holds the manager.
        var coin = bar.GameObject.AddComponent<AnimRewardCoin>();
        coin.showWinManager = win;
        // At 44 tall and centred 60 up, the arrow spans 38 to 82, so its lower edge just overlaps
        // the bar's top at 40.
        var arrow = kit.Image("Arrow", bar.Transform, ThemePalette.Danger, new Vector2(0f, 60f), new Vector2(36f, 44f));
        arrow.CornerRadius = 8f;
        arrow.RaycastTarget = false;
        var sweep = arrow.GameObject.AddComponent<MultiplierArrow>();
        // The distance between the centres of the first and last zones, one zone less than the
        // bar's width: 400 on a 500 bar.
        sweep.width = zoneWidth * (zones.Length - 1);
        sweep.bar = coin;
        win.arrow = arrow.GameObject;
    }

    private static void BuildGetSkin(UiKit kit, Transform p, ShowWinManager win)
    {
        var panel = kit.Rect("GetSkin", p, new Vector2(0f, -20f), new Vector2(1000f, 600f)).GameObject;
        var t = panel.Transform;
        kit.Label("Caption", t, "A new pet is yours!", ThemeSizes.LabelSize, ThemePalette.Ink, new Vector2(0f, 220f), new Vector2(900f, 80f)).Bold = true;
        win.skinGet = kit.Image("Pet", t, ThemePalette.Diamond, new Vector2(0f, 40f), new Vector2(240f, 240f));
        win.skinGet.CornerRadius = 40f;
        // The rectangle of the same image as skinGet, so moving or scaling claimPet moves the
        // pet's picture itself.
        win.claimPet = (RectTransform)win.skinGet.Transform;
        win.btnClaimSkin = kit.AdButton("Claim", t, "CLAIM", new Vector2(0f, -170f), new Vector2(400f, ThemeSizes.PrimaryButton.Y));
        var close = kit.Label("NoThanks", t, "No thanks", ThemeSizes.SmallSize, ThemePalette.InkSoft, new Vector2(0f, -280f), new Vector2(360f, 70f));
        // The bare label serves as the button, so it must take raycasts itself or the Button added
        // to it would get no press.
        close.RaycastTarget = true;
        win.btnCloseSkin = close.GameObject.AddComponent<Button>();
        panel.SetActive(false);
        win.showPopUpGetSkin = panel;
    }

    /// <summary>
    /// Shared by the popup and the unlock hint, so both Home buttons keep one size and place; a
    /// change here moves both.
    /// </summary>
    private static Button HomeButton(UiKit kit, Transform panel) =>
        kit.Button("Home", panel, "HOME", ThemePalette.Secondary, HomeAt, HomeSize);

    /// <summary>
    /// The unlock hint takes every press but one: it points home, where the new game is unlocked, so it holds a Home
    /// button of its own right over the popup's, with the tutorial's hand on it.
    /// </summary>
    private static void BuildUnlockHint(UiKit kit, Transform root, ShowWinManager win)
    {
        var tut = kit.Backdrop("TutUnlockMinigame", root, new Color(0f, 0f, 0f, 0.4f));
        // The top of this caption is at -475 + 50 = -425, just below OverPanel's lower edge at
        // -410.
        kit.Caption("Hint", tut.Transform, "A new game is ready to unlock at home!", ThemeSizes.LabelSize, new Vector2(0f, -475f), new Vector2(1400f, 100f));
        // An empty rectangle of the popup panel's size, there only to give the second Home the
        // same parent geometry as the first.
        var over = kit.Rect("OverPanel", tut.Transform, Vector2.Zero, PanelSize);
        var home = HomeButton(kit, over);
        // The hand can be on from the start, since the whole hint is switched off below and the
        // hand appears along with it.
        kit.Hand("Hand", home.Transform).SetActive(true);
        win.btnHomeUnlock = home;
        tut.GameObject.SetActive(false);
        win.TutUnlockMinigame = tut.GameObject;
    }

    private static void BuildOverlays(UiKit kit, Transform root, ShowWinManager win)
    {
        // From the bottom up: unlock hint, input blocker, loading panel, advertisement waiting,
        // check-internet panel. Reordering these calls changes which of them covers the others.
        BuildUnlockHint(kit, root, win);
        // Fully transparent, so the popup looks unchanged while its presses are blocked.
        win.blockUI = kit.Backdrop("BlockUI", root, Color.Clear).GameObject;
        win.blockUI.SetActive(false);
        var (loading, bar) = LoadingPanelTemplate.Build(kit, root);
        win.PanelLoading = loading;
        win.progressBar = bar;
        win.loadingAds = AdWaitingOverlays.Build(kit, root);
        BuildCheckInternet(kit, root, win);
    }

    /// <summary>Above every blocker, so the player can always act on it.</summary>
    private static void BuildCheckInternet(UiKit kit, Transform root, ShowWinManager win)
    {
        var shade = kit.Backdrop("PopUpCheckInternet", root, PopupDim.Colour);
        var panel = kit.Panel("Panel", shade.Transform, Vector2.Zero, new Vector2(900f, 520f));
        kit.Label("Title", panel.Transform, "No connection", ThemeSizes.TitleSize, ThemePalette.Ink, new Vector2(0f, 160f), new Vector2(800f, 110f)).Bold = true;
        kit.Label("Body", panel.Transform, "Check your network and try again.", ThemeSizes.LabelSize, ThemePalette.Ink, new Vector2(0f, 40f), new Vector2(820f, 80f));
        win.btnRetryInternet = kit.Button("Retry", panel.Transform, "RETRY", ThemePalette.Primary, new Vector2(-190f, -140f), new Vector2(320f, ThemeSizes.PrimaryButton.Y));
        win.btnHomeInternet = kit.Button("Home", panel.Transform, "HOME", ThemePalette.Secondary, new Vector2(190f, -140f), new Vector2(320f, ThemeSizes.PrimaryButton.Y));
        // The panel and its buttons are children of the shade, so this one switch hides or shows
        // them all.
        shade.GameObject.SetActive(false);
        win.PopUpCheckInternet = shade.GameObject;
    }
}
