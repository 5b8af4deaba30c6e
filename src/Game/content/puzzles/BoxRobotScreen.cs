namespace MonsterChase.Game;

/// <summary>
/// The box-robot screen: the look field, crosshair, press and pause buttons (the in-play layer), the one-line caption
/// and the wave banner (the status layer), the rule panel that stands the game still until it is closed, the
/// advertisement overlays and the popup layer, with <see cref="S_UIKubboManager"/> on the canvas.
/// </summary>
internal static class BoxRobotScreen
{
    public static readonly Vector2 RulePanel = new(1100f, 520f);
    public static readonly Vector2 RuleClose = new(0f, -170f);

    public static S_UIKubboManager Build(S_KubboCharacterController player, S_MiniGameAudioManager audio)
    {
        var kit = new UiKit(template: false);
        var (root, ui, dynamicLayer, field) = MinigameScreen.Begin<S_UIKubboManager>(kit, "BoxRobotCanvas", audio);
        ui.m_TouchFieldController = field;
        WhackScreen.ShootButton(kit, dynamicLayer).OnClick.AddListener(player.Func_HandShoot);

        var staticLayer = kit.Full("Status", root.Transform);
        ui.m_StaticTutorialShow = WhackScreen.Caption(kit, staticLayer);
        ui.m_TxtWave = kit.Caption("Wave", staticLayer, "", ThemeSizes.TitleSize, new Vector2(0f, 200f), new Vector2(800f, 140f));
        ui.m_TxtWave.GameObject.SetActive(false);

        ui.m_TutorialUI = RuleLayer(kit, root.Transform);
        ui.m_TutorialUI.m_Hands = player;
        // Its pause button opens the setting without pausing the round.
        MinigameScreen.End(kit, root, ui, dynamicLayer, staticLayer, ui.Func_OpenSetting);
        return ui;
    }

    /// <summary>A dimmed backdrop with a panel: the rule's title, its description and the button that closes it.</summary>
    private static S_TutorialTxtShow RuleLayer(UiKit kit, Transform parent)
    {
        var layer = kit.Backdrop("Rule", parent, new Color(0f, 0f, 0f, ThemeSizes.DimAlpha));
        var show = layer.GameObject.AddComponent<S_TutorialTxtShow>();
        var panel = kit.Panel("Panel", layer.Transform, Vector2.Zero, RulePanel);
        show.m_TxtTutorial = kit.Caption("Title", panel.Transform, "", ThemeSizes.HeadingSize, new Vector2(0f, 170f), new Vector2(1000f, 90f));
        show.m_TxtTutorialDescription = kit.Caption("Description", panel.Transform, "", ThemeSizes.LabelSize, new Vector2(0f, 20f), new Vector2(980f, 200f));
        kit.Button("Close", panel.Transform, "OK", ThemePalette.Primary, RuleClose, ThemeSizes.SecondaryButton).OnClick.AddListener(show.Func_CloseTutorialTxt);
        layer.GameObject.SetActive(false);
        return show;
    }
}
