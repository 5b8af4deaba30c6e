/*
 * Assembles the whole home screen in code and passes the pieces to one another through public
 * fields. Build makes the 3D stage first, because the list and the shop need its models, then
 * creates the canvas switched off, fills it and switches it on at the end. UIHomeManager is the
 * hub: most views receive it, and what they return is stored on it. LevelChoose and ShopManager
 * are created early by BuildList and BuildShop, and gain references to views that are built later.
 * The order of calls therefore matters wherever a step reads a field that an earlier one set.
 */
namespace MonsterChase.Game;

/// <summary>
/// Builds the home scene: the 3D stage with the home and shop models, and the home canvas with the minigame list,
/// the chooser and level list, the shop, the popups, the tutorial and the loading panel, all wired together.
/// </summary>
public static class HomeScene
{
    public const string Name = GameManager.HomeSceneName;

    public static void Build()
    {
        HomeCore.Ensure();
        var game = GameManager.ins;
        var (homeModel, shopModel, lights) = HomeStage.Build();
        var canvas = Theme.Canvas("HomeCanvas");
        // Kept inactive until the last line, so that components added below are not enabled while
        // their fields are still empty.
        canvas.GameObject.SetActive(false);
        var ui = canvas.Transform;

        var managers = Theme.Node(ui, "UIHomeManager", Vector2.Zero).GameObject;
        var home = managers.AddComponent<UIHomeManager>();
        home.tutHomeManager = managers.AddComponent<TutHomeManager>();
        // Index 0 is the home model and index 1 the parent of the shop model's root, so switching
        // the latter also covers whatever else hangs under that parent.
        home.modelPlayer = [homeModel.GameObject, shopModel.Root.Transform.Parent!.GameObject];
        (home.sound_Click, home.sound_SkinRandom, home.sound_Unlock) = HomeSounds.Build(managers.Transform);
        home.sound_BgHome = HomeSounds.Music(managers.Transform);

        var layout = Theme.Stretch(Theme.Node(ui, "DefaulHomeUI", Vector2.Zero)).GameObject;
        home.defaulHomeUI = layout;
        var choose = BuildList(layout.Transform, home, game, homeModel.GameObject);
        var shop = BuildShop(ui, home, game, homeModel, shopModel, lights);
        HomeScreenView.BuildCounters(ui, home);
        // The wheel's button is laid out before the wheel exists, so its handler captures this
        // list and looks inside only when clicked.
        var wheel = new List<WheelSpinManager>(1);
        var (shopBadge, wheelBadge) = HomeScreenView.BuildLayout(layout.Transform, home, () => OpenWheel(home, wheel));
        HomeOffersView.BuildCoin(layout.Transform, home, HomeScreenView.NextSideRow);
        var badges = managers.AddComponent<NotiButtonManager>();
        badges.notiBtnShop = shopBadge;
        badges.notiBtnSpin = wheelBadge;

        home.chooseModeGame = ChooserView.Build(ui, choose, home);
        choose.levelSelect = LevelListView.Build(ui, home);
        // Looks the close button up by its path, so renaming any of these three objects in the
        // level list breaks the lookup. It must follow the assignment of levelSelect.
        choose.BtnExit = choose.levelSelect.Transform.Find("LevelSelectDim/LevelSelectPanel/CloseButton")!.GameObject;
        HomePopups.BuildUnlock(ui, choose);
        HomeOffersView.BuildGem(choose.PopUpTut, home);
        wheel.Add(WheelView.Build(ui, home));
        // Indexing needs the wheel added just above. The badge keeps a delegate and can ask the
        // wheel again at any time.
        badges.spinReady = wheel[0].Bool_CheckCountTime;
        home.dailyReward = DailyRewardView.Build(ui, home).GameObject;
        home.settingManager = SettingsPopup.Build(ui);
        home.updateVersion = UpdatePromptView.Build(ui);
        home.popUpNoInternet = HomePopups.BuildNoInternet(ui, home);
        home.PopupChangeName = HomePopups.BuildChangeName(ui, home);
        home.loadingAds = AdWaitingOverlays.Build(new UiKit(template: false), ui);
        // The shop was built before the overlays, so it gets the shared LoadingAdsManager only
        // here.
        shop._waitingLoadAds = home.loadingAds;
        TutorialView.Build(home.tutHomeManager, ui, choose.buttonChooseMinigames, home.chooseModeGame, choose);
        (home.PanelLoading, home.progressBar) = HomePopups.BuildLoading(ui);
        home.effectGem = FlyingIconsView.Build(ui, GameTypes.CurrencyType.Gem);
        home.effectGold = FlyingIconsView.Build(ui, GameTypes.CurrencyType.Gold);
        home._lock = InputLock(ui);
        canvas.GameObject.SetActive(true);
    }

    private static void OpenWheel(UIHomeManager home, List<WheelSpinManager> wheel)
    {
        home.BtnSoundClick();
        // With the list still empty, a click plays its sound and opens nothing.
        if (wheel.Count > 0)
            wheel[0].GameObject.SetActive(true);
    }

    /// <summary>A clear blocker over the whole screen, up while a reward is being granted.</summary>
    private static GameObject InputLock(Transform ui)
    {
        var block = Theme.Image(ui, "Lock", Color.Clear, Vector2.Zero);
        Theme.Stretch(block.RectTransform);
        block.GameObject.SetActive(false);
        return block.GameObject;
    }

    private static LevelChoose BuildList(Transform layout, UIHomeManager home, GameManager? game, GameObject homeModel)
    {
        // Without a game-state object the list is built from no minigames instead of failing.
        var games = game != null ? game.miniGames : [];
        var (scroll, buttons) = MinigameListView.Build(layout, games);
        var choose = scroll.GameObject.AddComponent<LevelChoose>();
        choose.scorllRect = scroll;
        choose.buttonChooseMinigames = buttons;
        choose.uIHomeManager = home;
        // The same object as home.defaulHomeUI, so hiding it through either reference affects
        // both.
        choose.homeDefaul = layout.GameObject;
        choose.playerHome = homeModel;
        buttons.ForEach(b => b.levelChoose = choose);
        home.levelChoose = choose;
        return choose;
    }

    private static ShopManager BuildShop(Transform ui, UIHomeManager home, GameManager? game, SkinPlayerManager homeModel, CharacterRig shopModel, List<GameObject> lights)
    {
        var shop = ShopView.Build(ui, home, game);
        shop.playerManager = homeModel;
        shop.modelSkin = shopModel.Body;
        shop.posSpawnHead = shopModel.Head;
        shop.posSpawnPets = shopModel.Pet;
        shop.lightShops = lights;
        var turn = shop.GameObject.AddComponent<ModelShopController>();
        turn.Model = shopModel.Root.Transform;
        // Switched off by itself, so the shop stays hidden when Build activates the canvas.
        shop.GameObject.SetActive(false);
        home.shop = shop;
        return shop;
    }
}
