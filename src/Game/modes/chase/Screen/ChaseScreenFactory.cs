namespace MonsterChase.Game;

/// <summary>
/// Builds the chase scene's canvas: the in-play screen (the on-screen controls, time text, hint line, control hint),
/// the control blocker, the start panel, the bonus-time offer, the advertisement overlays and the loading panel,
/// with the <see cref="UIManager"/> on the canvas, which adds the shared result popups when it wakes.
/// </summary>
public static class ChaseScreenFactory
{
    public static UIManager Create()
    {
        var kit = new UiKit(template: false);
        var canvasObject = kit.Object("ChaseCanvas", null);
        var canvas = canvasObject.AddComponent<Canvas>();
        Theme.FitReference(canvas);
        canvasObject.AddComponent<CanvasGroup>();
        var root = canvasObject.Transform;

        var screen = kit.Full("MainScreen", root);
        var main = screen.GameObject.AddComponent<MainScreenManager>();
        var controls = Controls(canvas, screen);
        var time = TimeText(kit, screen);
        var hints = ChaseHudFactory.Hints(screen.GameObject, kit);
        ChaseHudFactory.RivalIcons(screen);
        ChaseHudFactory.NameField(screen, main);
        var tutControl = kit.Caption("ControlHint", screen, "Move with W A S D or the joystick", ThemeSizes.LabelSize, Vector2.Zero, new Vector2(1200f, 70f));
        Anchor(tutControl.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 200f));
        tutControl.GameObject.SetActive(false);
        MissionCaption(kit, screen);
        var settings = Theme.SettingsButton(screen);
        Anchor(settings.RectTransform, new Vector2(0f, 1f), new Vector2(ThemeSizes.SafeMargin + 48f, -ThemeSizes.SafeMargin - 48f));

        var blocker = kit.Backdrop("FalseControlPanel", root, Color.Clear);
        blocker.GameObject.SetActive(false);
        var home = StartPanel(kit, root);
        var bonus = BonusTimeTemplate.Build(kit, root);
        var ui = canvasObject.AddComponent<UIManager>();
        var ads = AdWaitingOverlays.Build(kit, root);
        var (loading, bar) = LoadingPanelTemplate.Build(kit, root);

        ui.joystick = controls.Joystick;
        ui.BtnJump = controls.JumpButton.GameObject;
        ui.BtnHideBox = controls.HideButton.GameObject;
        ui.TouchRotation = controls.RotateArea.GameObject;
        ui.mainScreenManager = main;
        ui.screenGamePlay = hints;
        ui.txtTimePlay = time;
        ui.Tut_Control = tutControl.GameObject;
        ui.falseControlPanel = blocker.GameObject;
        ui.Home = home;
        ui._popUpBonusTimePlay = bonus.Root;
        ui.loadingAds = ads;
        ui.sound_bg = BackgroundSound(root);
        ui.PanelLoading = loading;
        ui.progressBar = bar;
        settings.OnClick.AddListener(() => ui.ShowSetting(true));
        // Escape in play opens the pause settings (their own keys close them again).
        PopupKeys.Bind(screen.GameObject, settings);
        bonus.Accept.OnClick.AddListener(ui.BtnGetBonusTimePlay);
        bonus.Refuse.OnClick.AddListener(ui.BtnShowLoseTimeOut);
        home.GetComponentInChildren<Button>(true)!.OnClick.AddListener(ui.BtnStartGame);
        return ui;
    }

    /// <summary>The on-screen controls, moved into the in-play screen so they go with it when the level is won.</summary>
    private static ChaseControls Controls(Canvas canvas, RectTransform screen)
    {
        var controls = ChaseControlsFactory.Create(canvas);
        var group = controls.RotateArea.Transform.Parent!;
        group.SetParent(screen, false);
        group.SetAsFirstSibling();
        return controls;
    }

    /// <summary>The level's music: started by the audio manager as the scene's background sound.</summary>
    private static SoundObject BackgroundSound(Transform root) => SoundObject.Background(root, "SoundBg", "music", 0.6f);

    /// <summary>The level's mission in big letters for the first seconds of play.</summary>
    private static void MissionCaption(UiKit kit, RectTransform screen)
    {
        var caption = kit.Caption("MissionCaption", screen, "", ThemeSizes.HeadingSize, new Vector2(0f, 160f), new Vector2(1400f, 110f));
        caption.GameObject.SetActive(false);
        var mission = caption.GameObject.AddComponent<TutMissionLevel>();
        mission.textMission = caption;
        mission._strMissionLevel = "Find the items and bring them all to the table!";
        caption.GameObject.SetActive(true);
    }

    private static Text TimeText(UiKit kit, RectTransform screen)
    {
        var pill = kit.Image("TimePlay", screen, ThemePalette.Pill, Vector2.Zero, new Vector2(260f, 100f));
        pill.CornerRadius = 50f;
        pill.RaycastTarget = false;
        Anchor(pill.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -90f));
        var text = kit.Caption("Text", pill.Transform, "00:00", 60, Vector2.Zero, new Vector2(260f, 100f));
        pill.GameObject.SetActive(false);
        return text;
    }

    /// <summary>The start panel the start button hides; shown only by scenes that wait for the player.</summary>
    private static GameObject StartPanel(UiKit kit, Transform root)
    {
        var panel = kit.Backdrop("Home", root, new Color(0f, 0f, 0f, 0.35f));
        kit.Button("Start", panel.Transform, "PLAY", ThemePalette.Primary, new Vector2(0f, -200f), new Vector2(420f, 150f));
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private static void Anchor(RectTransform rect, Vector2 anchor, Vector2 position)
    {
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
    }
}
