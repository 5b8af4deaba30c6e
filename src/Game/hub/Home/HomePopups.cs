/*
 * Builds the home scene's popups and loading panel as object trees in code, leaving each one
 * inactive until other code activates it. The unlock popups are handed over by writing their roots
 * and amount texts into the LevelChoose that owns them, while the other builders return their root
 * to the caller. Buttons are wired to the controller's methods during building, and each popup's
 * root goes to PopupKeys with its buttons so that keys can work them as well. The loading panel
 * skips the popup frame: it is a full backdrop with a bar whose fill is driven from outside.
 */
namespace MonsterChase.Game;

/// <summary>The home screen's small popups: the minigame unlock, its two hints, no internet, the name, and the loading panel.</summary>
internal static class HomePopups
{
    /// <summary>
    /// Fills five fields of the owner: three popup roots and two price texts. The texts come from
    /// DiamondPrice reading "0", so the price has to be written into them before their popup is
    /// shown.
    /// </summary>
    public static void BuildUnlock(Transform parent, LevelChoose owner)
    {
        var (confirm, panel) = HomeKit.Popup(parent, "PopUpConfirmUnlock", ThemeSizes.SmallPopup, "Unlock this monster?");
        owner.textConfirmUnlock = HomeKit.DiamondPrice(panel, 40f);
        var yes = HomeKit.Button(panel, "Yes", ThemePalette.Primary, ThemeSizes.SecondaryButton, new Vector2(190f, -170f), owner.BtnUnlockMiniMap, "Yes");
        // The lambda captures the root created above, which lets one BtnClose on the owner serve
        // all three popups here.
        var no = HomeKit.Button(panel, "No", ThemePalette.Danger, ThemeSizes.SecondaryButton, new Vector2(-190f, -170f), () => owner.BtnClose(confirm), "No");
        // The No button is passed before Yes. Both have the same type, so the compiler would not
        // notice a swap.
        PopupKeys.Bind(confirm, no, yes);
        owner.popUpConfirmUnlock = confirm;

        var (need, needPanel) = HomeKit.Popup(parent, "PopUpTut", ThemeSizes.SmallPopup, "Not enough diamonds");
        HomeKit.Line(needPanel, "You need", 90f);
        owner.textTutUnlock = HomeKit.DiamondPrice(needPanel, 0f);
        HomeKit.Line(needPanel, "Win levels or watch a video to get more.", -90f, ThemeSizes.SmallSize).Color = ThemePalette.InkSoft;
        PopupKeys.BindOk(need, HomeKit.Button(needPanel, "OK", ThemePalette.Primary, ThemeSizes.SecondaryButton, new Vector2(0f, -190f), () => owner.BtnClose(need), "Ok"));
        owner.PopUpTut = need;

        var (soon, soonPanel) = HomeKit.Popup(parent, "PopUpTutComingsoon", ThemeSizes.SmallPopup, "Coming soon!");
        HomeKit.Line(soonPanel, "This monster is on its way.", 30f);
        HomeKit.Line(soonPanel, "Come back after the next update.", -40f, ThemeSizes.SmallSize).Color = ThemePalette.InkSoft;
        PopupKeys.BindOk(soon, HomeKit.Button(soonPanel, "OK", ThemePalette.Primary, ThemeSizes.SecondaryButton, new Vector2(0f, -170f), () => owner.BtnClose(soon), "Ok"));
        owner.PopUpTutComingsoon = soon;
    }

    public static GameObject BuildNoInternet(Transform parent, UIHomeManager home)
    {
        var (root, panel) = HomeKit.Popup(parent, "PopUpNoInternet", ThemeSizes.SmallPopup, "No internet");
        HomeKit.Line(panel, "Check your connection and try again.", 20f);
        PopupKeys.BindOk(root, HomeKit.Button(panel, "OK", ThemePalette.Primary, ThemeSizes.SecondaryButton, new Vector2(0f, -170f), home.BtnCloseNoInternet, "Ok"));
        return root;
    }

    public static GameObject BuildChangeName(Transform parent, UIHomeManager home)
    {
        var (root, panel) = HomeKit.Popup(parent, "PopupChangeName", ThemeSizes.SmallPopup, "Your name");
        var box = Theme.Image(panel, "NameField", Color.White, new Vector2(640f, 110f));
        box.CornerRadius = 18f;
        box.OutlineWidth = ThemeSizes.Outline;
        box.OutlineColor = ThemePalette.PanelEdge;
        box.RectTransform.AnchoredPosition = new Vector2(0f, 20f);
        // The field and ChangeName share the box's object below the popup root, where
        // HomeScreenView finds ChangeName again by searching the root's children.
        var field = box.GameObject.AddComponent<InputField>();
        var text = Theme.Label(box.Transform, "", ThemeSizes.LabelSize, ThemePalette.Ink, new Vector2(600f, 100f), "Text");
        text.Alignment = TextAnchor.MiddleLeft;
        // With rich text off, markup typed into the name shows as plain characters instead of
        // styling the text.
        text.SupportRichText = false;
        var placeholder = Theme.Label(box.Transform, "Type a name", ThemeSizes.LabelSize, ThemePalette.InkSoft, new Vector2(600f, 100f), "Placeholder");
        placeholder.Alignment = TextAnchor.MiddleLeft;
        field.TextComponent = text;
        field.Placeholder = placeholder;
        field.CharacterLimit = PlayerNameRules.MaxLength;
        var change = box.GameObject.AddComponent<ChangeName>();
        change.homeManager = home;
        change.popup = root;
        // UIHomeManager.ShowName writes the current name into this field, so the popup and the
        // label on the home screen stay in step.
        home.namePlayer = field;
        var ok = HomeKit.Button(panel, "OK", ThemePalette.Primary, ThemeSizes.SecondaryButton, new Vector2(0f, -170f), change.Func_ChangeName, "Ok");
        // Return confirms what was typed; Escape leaves with the name the player had.
        PopupKeys.BindOk(root, ok).beforeBack = change.Func_SetName;
        return root;
    }

    public static (GameObject Panel, ProgressBar Bar) BuildLoading(Transform parent)
    {
        var back = Theme.Image(parent, "PanelLoading", ThemePalette.LoadingBackdrop, Vector2.Zero);
        Theme.Stretch(back.RectTransform);
        Theme.HudText(back.Transform, "Loading...", ThemeSizes.TitleSize, new Vector2(900f, 120f), "Title").RectTransform.AnchoredPosition = new Vector2(0f, 80f);
        var track = Theme.Image(back.Transform, "Bar", ThemePalette.BarTrack, new Vector2(900f, 48f));
        track.CornerRadius = 24f;
        track.RectTransform.AnchoredPosition = new Vector2(0f, -60f);
        var fill = Theme.Image(track.Transform, "Fill", ThemePalette.BarFill, Vector2.Zero);
        Theme.Stretch(fill.RectTransform, 6f);
        // The radius is the track's 24 less the 6 given to Stretch, which keeps the two rounded
        // ends parallel; change the three numbers together.
        fill.CornerRadius = 18f;
        // FillAmount crops the image only in Filled mode. It runs from 0 to 1 and starts empty
        // here.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var bar = back.GameObject.AddComponent<ProgressBar>();
        bar.image = fill;
        back.GameObject.SetActive(false);
        return (back.GameObject, bar);
    }
}
