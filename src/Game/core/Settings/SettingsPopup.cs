/*
 * Builds the settings popup's object tree in code and hands its controls to a SettingManager,
 * which holds the behaviour. CreateTemplate and Build differ only in where the root lives; both
 * pass it to Fill, which adds the components, places the controls and returns the manager with the
 * root still inactive. VolumeRow and Localize are Fill's helpers for slider rows and button
 * captions. No state is kept here, so each call yields a separate popup.
 */
namespace MonsterChase.Game;

/// <summary>The layout of the settings popup: a dim background and a panel with the two volume sliders, the version and the buttons of both variants.</summary>
public static class SettingsPopup
{
    /// <summary>
    /// SettingManager truncates the slider value to an int before storing it, so a slider at 62.7
    /// saves 62.
    /// </summary>
    public const float MaxVolume = 100f;

    private static readonly Vector2 RowLabel = new(260f, 80f);

    /// <summary>The popup as a template (outside every scene) for <see cref="UIConfig.PopUpSetting"/>.</summary>
    public static SettingManager CreateTemplate()
    {
        var root = GameObject.CreateTemplate("PopUpSetting").AddComponent<RectTransform>();
        return Fill(root);
    }

    /// <summary>Builds the popup, inactive, over the whole of <paramref name="parent"/>; open it by activating it and calling <see cref="SettingManager.SetActiveSetting"/>.</summary>
    public static SettingManager Build(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return Fill(Theme.Node(parent, "PopUpSetting", Vector2.Zero));
    }

    private static SettingManager Fill(RectTransform root)
    {
        Theme.Stretch(root);
        // Must come before SettingManager is added: its Awake binds only the controls already
        // assigned, and its OnEnable freezes the game, so both have to wait until the finished
        // popup is activated.
        root.GameObject.SetActive(false);
        var (dim, panel) = Theme.PopupFrame(root, ThemeSizes.Popup, "Setting");
        var body = panel.Transform;
        LocalizationText.Attach(Theme.Title(body, GameTexts.Settings.en), GameTexts.Settings);

        var settings = root.GameObject.AddComponent<SettingManager>();
        var popup = root.GameObject.AddComponent<PopupSetting>();
        popup.backgound = dim;
        popup.popup = panel.Transform;
        settings.slider_sound = VolumeRow(body, GameTexts.Sound, 150f);
        settings.slider_Music = VolumeRow(body, GameTexts.Music, 20f);

        // Blank until SettingManager.Start writes the version text.
        var version = Theme.Label(body, "", ThemeSizes.SmallSize, ThemePalette.InkSoft, new Vector2(600f, 44f), "Version");
        version.RectTransform.AnchoredPosition = new Vector2(0f, -90f);
        settings.txt_Version = version;

        // Save sits in the middle of the row that Home and Resume share; SetActiveSetting shows
        // either Save or the other pair, so they don't compete for the space.
        var save = Theme.PrimaryButton(body, GameTexts.Save.en, "BtnSave");
        save.RectTransform.AnchoredPosition = new Vector2(0f, -240f);
        var home = Theme.SecondaryButton(body, GameTexts.Home.en, "BtnHome");
        home.RectTransform.AnchoredPosition = new Vector2(-240f, -240f);
        var resume = Theme.PrimaryButton(body, GameTexts.Resume.en, "BtnResume");
        resume.RectTransform.AnchoredPosition = new Vector2(200f, -240f);
        Localize(save, GameTexts.Save);
        Localize(home, GameTexts.Home);
        Localize(resume, GameTexts.Resume);
        settings.BtnSave = save.GameObject;
        settings.BtnHome = home.GameObject;
        settings.BtnResume = resume.GameObject;
        var close = Theme.CloseButton(body, "BtnClose");
        settings.BtnClose = close.GameObject;
        PopupKeys.Bind(root.GameObject, close);
        settings.popupSetting = popup;
        settings.cheat = CheatPanelView.Build(root, settings);
        return settings;
    }

    private static Slider VolumeRow(Transform panel, LocalizationData name, float y)
    {
        var label = Theme.Label(panel, name.en, ThemeSizes.LabelSize, null, RowLabel, name.key);
        label.Alignment = TextAnchor.MiddleLeft;
        label.RectTransform.AnchoredPosition = new Vector2(-330f, y);
        LocalizationText.Attach(label, name);
        // The key, not the translated text, goes into the object name, so the name is the same in
        // every language.
        var slider = Theme.Slider(panel, 0f, MaxVolume, "Slider" + name.key);
        slider.RectTransform.AnchoredPosition = new Vector2(130f, y);
        return slider;
    }

    private static void Localize(Button button, LocalizationData data)
    {
        var label = Theme.ButtonLabel(button);
        // A button without a label is skipped.
        if (label != null)
            LocalizationText.Attach(label, data);
    }
}
