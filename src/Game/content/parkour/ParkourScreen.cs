namespace MonsterChase.Game;

/// <summary>
/// The parkour screen: the joystick, jump button and camera drag area with the star counter and the settings
/// button (the in-play layer), the play button of the opening view, the advertisement overlays and the popup layer,
/// with <see cref="MiniParkourUI_Manager"/> on the canvas, which adds the shared popups when it wakes.
/// </summary>
internal static class ParkourScreen
{
    public static (MiniParkourUI_Manager Ui, ChaseControls Controls, GameObject InPlay, GameObject Play) Build()
    {
        var kit = new UiKit(template: false);
        var root = kit.Object("ParkourCanvas", null);
        root.SetActive(false);
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasGroup>();
        var ui = root.AddComponent<MiniParkourUI_Manager>();

        var inPlay = kit.Full("InPlay", root.Transform);
        var controls = ChaseControlsFactory.Create(inPlay);
        controls.HideButton.GameObject.SetActive(false);
        controls.CameraButton.GameObject.SetActive(false);
        StarCounter(kit, inPlay);
        var settings = Theme.SettingsButton(inPlay);
        Anchor((RectTransform)settings.Transform, new Vector2(0f, 1f), new Vector2(ThemeSizes.SafeMargin + 48f, -ThemeSizes.SafeMargin - 48f));
        settings.OnClick.AddListener(ui.Func_OpenSetting);
        ui.m_DynamicCanvas = inPlay;

        var play = kit.Button("BtnEndIntro", root.Transform, "PLAY", ThemePalette.Primary, Vector2.Zero, ThemeSizes.PrimaryButton);
        Anchor((RectTransform)play.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 160f));

        ui.m_LoadingAdsManager = AdWaitingOverlays.Build(kit, root.Transform);
        ui.m_PopUpCanvas = kit.Full("Popups", root.Transform);
        root.SetActive(true);
        return (ui, controls, inPlay.GameObject, play.GameObject);
    }

    /// <summary>A star and "0/3" in a pill at the top middle.</summary>
    private static void StarCounter(UiKit kit, Transform parent)
    {
        var pill = kit.Image("StarCounter", parent, ThemePalette.Pill, Vector2.Zero, new Vector2(300f, 100f));
        pill.CornerRadius = 50f;
        pill.RaycastTarget = false;
        Anchor(pill.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -90f));
        for (var k = 0; k < 2; k++)
        {
            var point = kit.Image("Star" + k, pill.Transform, ParkourPalette.Star, new Vector2(-90f, 0f), new Vector2(46f, 46f));
            point.RaycastTarget = false;
            point.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f * k);
        }
        var text = kit.Caption("Count", pill.Transform, "0/3", ThemeSizes.HeadingSize, new Vector2(40f, 0f), new Vector2(180f, 100f));
        pill.GameObject.AddComponent<StarUI>().textStar = text;
    }

    private static void Anchor(RectTransform rect, Vector2 anchor, Vector2 position)
    {
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
    }
}
