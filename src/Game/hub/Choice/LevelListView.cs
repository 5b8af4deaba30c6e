/*
 * Builds the level list page as a tree of UI objects and hands back its LevelSelect with the
 * references filled in. The page holds a masked view, a row that scrolls sideways inside it, a
 * close control and two arrows that call back into LevelSelect. The row starts without buttons:
 * LevelSelect.SetInitLevelSelect copies the template into it as levels are needed.
 */
namespace MonsterChase.Game;

/// <summary>The level list page: its title, the horizontal row of level buttons grown from a template, and the arrows.</summary>
internal static class LevelListView
{
    private static readonly Vector2 ButtonSize = new(190f, 220f);

    public static LevelSelect Build(Transform parent, UIHomeManager home)
    {
        var (root, panel) = HomeKit.Popup(parent, "LevelSelect", new Vector2(1500f, 640f), "Monster 1");
        var select = root.AddComponent<LevelSelect>();
        select.uiHomeManager = home;
        // The popup must have a child named Title that carries a Text; SetTitle later replaces
        // "Monster 1" through this reference.
        select._title = panel.Find("Title")!.GetComponent<Text>();
        var close = Theme.CloseButton(panel);
        close.OnClick.AddListener(select.BtnClose);
        PopupKeys.Bind(root, close);

        var view = Theme.Inset(panel, new Vector2(1240f, 300f), "Viewport");
        view.RectTransform.AnchoredPosition = new Vector2(0f, -40f);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Viewport = view.RectTransform;
        var row = Theme.Node(view.Transform, "Levels", Vector2.Zero);
        // Anchored and pivoted at the left edge, the row grows to the right as the fitter widens
        // it, and its height follows the view.
        row.AnchorMin = Vector2.Zero;
        row.AnchorMax = new Vector2(0f, 1f);
        row.Pivot = new Vector2(0f, 0.5f);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        // 40 above and below leaves 220 of the view's 300, the height of a button. Five buttons
        // need 48 + 950 + 96 = 1094 and fit the 1240 view; six need 1308 and scroll.
        layout.Padding = new RectOffset(24, 24, 40, 40);
        layout.Spacing = 24f;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        row.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        scroll.Content = row;
        select.scrollRect = scroll;
        select._rectlistLevel = row;
        select.prefabBtn = Template();

        // The panel reaches 750 to each side and the view 620; arrows 100 wide and centred at 690
        // cover 640 to 740, between the two.
        HomeKit.Button(panel, "<", ThemePalette.Secondary, new Vector2(100f, 100f), new Vector2(-690f, -40f), () => select.Func_SlideListLevel(false), "Left");
        HomeKit.Button(panel, ">", ThemePalette.Secondary, new Vector2(100f, 100f), new Vector2(690f, -40f), () => select.Func_SlideListLevel(true), "Right");
        var hint = HomeKit.Line(panel, "Won levels show a star; the framed one is next.", -250f, ThemeSizes.SmallSize, 1200f);
        hint.Color = ThemePalette.InkSoft;
        return select;
    }

    /// <summary>A level button as a template: number, icon, star of a won level, frame of the current one, lock.</summary>
    private static GameObject Template()
    {
        var holder = GameObject.CreateTemplate("LevelButtonTemplates").AddComponent<RectTransform>();
        var image = Theme.Image(holder, "BtnChooseLevel", ThemePalette.Secondary, ButtonSize);
        image.CornerRadius = ThemeSizes.ButtonRadius;
        image.OutlineWidth = ThemeSizes.Outline;
        image.OutlineColor = ThemePalette.Darker(ThemePalette.Secondary);
        image.GameObject.AddComponent<LayoutElement>().PreferredWidth = ButtonSize.X;
        HomeKit.Clickable(image);
        var level = image.GameObject.AddComponent<BtnChooseLevel>();

        // 24 larger than the button, so 12 show on each side, half of the gap between buttons. It
        // takes no raycasts, so this rim does not widen the clickable area.
        var current = Theme.Image(image.Transform, "Current", Color.Clear, ButtonSize + new Vector2(24f, 24f));
        current.CornerRadius = ThemeSizes.ButtonRadius + 8f;
        current.OutlineWidth = 8f;
        current.OutlineColor = ThemePalette.Highlight;
        current.RaycastTarget = false;
        level.bgCurrent = current.GameObject;
        var text = Theme.HudText(image.Transform, "Level 1", ThemeSizes.SmallSize, new Vector2(180f, 50f), "Text");
        text.RectTransform.AnchoredPosition = new Vector2(0f, -70f);
        level._TextLevel = text;
        var star = MinigameCardView.Star(image.Transform, 90f, ThemePalette.Highlight);
        star.RectTransform.AnchoredPosition = new Vector2(0f, 20f);
        level.imageStar = star;
        level._ImageLock = HomeKit.LockShade(image.Transform, ThemeSizes.ButtonRadius, 70f, new Vector2(0f, 20f)).GameObject;
        return image.GameObject;
    }
}
