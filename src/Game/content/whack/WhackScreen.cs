/*
 * Assembles the whack canvas in code and connects its widgets to the player, the tutorial and the
 * camera. Build opens the screen with MinigameScreen.Begin, fills a dynamic layer with the shoot
 * button and a status layer with text, adds the tutorial and markers, then hands both layers to
 * MinigameScreen.End. The helpers share one layout habit: anchor a fixed-size element to a corner
 * or edge, then offset its centre. Decorative images turn off RaycastTarget so that they do not
 * take touches meant for the controls beneath.
 */
namespace MonsterChase.Game;

/// <summary>
/// The whack screen: the look field, crosshair, shoot and pause buttons (the in-play layer), the countdown and the
/// caption (the status layer), the tutorial layer, the off-screen markers, the advertisement overlays and the popup
/// layer, with <see cref="S_UIDCManager"/> on the canvas, which adds the shared popups when it wakes.
/// </summary>
internal static class WhackScreen
{
    /// <summary>
    /// Besides the button's size, this drives its offset from the corner and the place of the shoot
    /// hint, so both follow a change here.
    /// </summary>
    public const float ShootSize = 240f;

    /// <summary>
    /// The tutorial's m_ManagerDCScene is not set here, because the scene loader is created after
    /// the screen; WhackScene.Build fills it in before activating the loader.
    /// </summary>
    public static S_UIDCManager Build(S_PlayerDapChuot player, S_MiniGameAudioManager audio, Camera camera)
    {
        var kit = new UiKit(template: false);
        var (root, ui, dynamicLayer, _) = MinigameScreen.Begin<S_UIDCManager>(kit, "WhackCanvas", audio);
        var shoot = ShootButton(kit, dynamicLayer);
        shoot.OnClick.AddListener(player.Func_HandShoot);

        var staticLayer = kit.Full("Status", root.Transform);
        ui.m_TextCountDown = CountDown(kit, staticLayer);
        ui.m_StaticTutorialShow = Caption(kit, staticLayer);

        var tutorial = root.AddComponent<S_UIMiniDCTutorial>();
        tutorial.m_UIDCController = ui;
        tutorial.m_PlayerDC = player;
        tutorial.m_BtnShoot = shoot.Transform;
        // TutorialLayer appends its bars to the tutorial's own m_UIMarkMonster list, so that list
        // must exist as soon as the component is added.
        tutorial.m_UITutorial = TutorialLayer(kit, root.Transform, tutorial.m_UIMarkMonster);
        ui.m_UIMiniDCTutorial = tutorial;
        ui.m_TutorialUI = tutorial.m_UITutorial;

        Markers(kit, root.Transform, camera);
        // Called last, once both layers have their content and the ui fields above are set.
        MinigameScreen.End(kit, root, ui, dynamicLayer, staticLayer);
        return ui;
    }

    internal static void Crosshair(UiKit kit, Transform parent)
    {
        // The fill is clear and the corner radius is half the size, so only a round outline shows.
        var ring = kit.Image("Crosshair", parent, Color.Clear, Vector2.Zero, new Vector2(44f, 44f));
        ring.CornerRadius = 22f;
        ring.OutlineWidth = 5f;
        ring.OutlineColor = Color.White;
        ring.RaycastTarget = false;
        kit.Disc("Dot", ring.Transform, Color.White, Vector2.Zero, 8f);
    }

    /// <summary>A round orange button with a glove drawn on it, at the bottom right.</summary>
    internal static Button ShootButton(UiKit kit, Transform parent)
    {
        var button = kit.Button("Shoot", parent, "", ThemePalette.Warning, Vector2.Zero, new Vector2(ShootSize, ShootSize));
        var rect = (RectTransform)button.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0f);
        // Places the centre at (-200, 200) from the bottom right corner: 80 of margin plus half of
        // 240 on each axis.
        rect.AnchoredPosition = new Vector2(-80f - (ShootSize / 2f), 80f + (ShootSize / 2f));
        var background = button.GetComponent<Image>()!;
        background.CornerRadius = ShootSize / 2f;
        var glove = kit.Image("Glove", button.Transform, WhackPalette.Glove, new Vector2(0f, 6f), new Vector2(100f, 90f));
        glove.CornerRadius = 30f;
        glove.OutlineWidth = 5f;
        glove.OutlineColor = ThemePalette.Darker(WhackPalette.Glove, 0.6f);
        glove.RaycastTarget = false;
        // A child of the glove, so its offset is measured from the glove's centre and it moves
        // with it.
        var thumb = kit.Image("Thumb", glove.Transform, WhackPalette.Glove, new Vector2(-52f, -8f), new Vector2(40f, 56f));
        thumb.CornerRadius = 20f;
        thumb.OutlineWidth = 5f;
        thumb.OutlineColor = glove.OutlineColor;
        thumb.RaycastTarget = false;
        var cuff = kit.Image("Cuff", button.Transform, WhackPalette.Sleeve, new Vector2(0f, -60f), new Vector2(90f, 30f));
        cuff.CornerRadius = 10f;
        cuff.RaycastTarget = false;
        return button;
    }

    /// <summary>A round pause button (two bars) at the top left; it opens the setting popup.</summary>
    internal static Button PauseButton(UiKit kit, Transform parent)
    {
        // Only builds the button; no click listener is attached in this method.
        var button = kit.Button("Pause", parent, "", ThemePalette.Secondary, Vector2.Zero, new Vector2(130f, 130f));
        var rect = (RectTransform)button.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        // A margin of 40 plus half of the 130 size, on both axes.
        rect.AnchoredPosition = new Vector2(40f + 65f, -40f - 65f);
        button.GetComponent<Image>()!.CornerRadius = 65f;
        foreach (var x in new[] { -18f, 18f })
        {
            var bar = kit.Image("Bar", button.Transform, Color.White, new Vector2(x, 0f), new Vector2(22f, 64f));
            bar.CornerRadius = 6f;
            bar.RaycastTarget = false;
        }
        return button;
    }

    /// <summary>
    /// Returns the text rather than the pill, since the text is what the ui updates. The pill
    /// covers 40 to 150 below the top edge.
    /// </summary>
    private static Text CountDown(UiKit kit, Transform parent)
    {
        var pill = Pill(kit, parent, "CountDown", new Vector2(280f, 110f), new Vector2(0.5f, 1f), new Vector2(0f, -95f));
        return kit.Caption("Text", pill.Transform, "00:00", 64, Vector2.Zero, new Vector2(280f, 110f));
    }

    /// <summary>
    /// The box covers 170 to 260 below the top edge, leaving 20 free under the countdown. It starts
    /// inactive, and the returned component sits on the box itself, not on the text.
    /// </summary>
    internal static S_StaticTutorialShow Caption(UiKit kit, Transform parent)
    {
        var box = Pill(kit, parent, "Caption", new Vector2(1100f, 90f), new Vector2(0.5f, 1f), new Vector2(0f, -215f));
        var show = box.GameObject.AddComponent<S_StaticTutorialShow>();
        show.m_TxtTutorial = kit.Caption("Text", box.Transform, "", ThemeSizes.LabelSize, Vector2.Zero, new Vector2(1080f, 90f));
        box.GameObject.SetActive(false);
        return show;
    }

    /// <summary>Child 0 is the shoot hint; four corner marks frame the monster at the view's centre.</summary>
    private static GameObject TutorialLayer(UiKit kit, Transform parent, List<Image> marks)
    {
        var layer = kit.Full("Tutorial", parent);
        // Must be created before the marks to remain child 0. Its centre is 720 from the right
        // edge, so its right end is at 340, which leaves 20 before the button's left edge at 320.
        var hint = Pill(kit, layer, "ShootHint", new Vector2(760f, 100f), new Vector2(1f, 0f), new Vector2(-80f - ShootSize - 400f, 80f + (ShootSize / 2f)));
        kit.Caption("Text", hint.Transform, "Hit it! Tap the glove", ThemeSizes.LabelSize, Vector2.Zero, new Vector2(740f, 100f));
        // A square turned 45 degrees, centred 15 beyond the pill's right end, so its corner points
        // at the shoot button.
        var arrow = kit.Image("Arrow", hint.Transform, ThemePalette.Highlight, new Vector2(395f, 0f), new Vector2(36f, 36f));
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        arrow.RaycastTarget = false;
        // Four corner brackets, two thin bars each, frame the monster at the view's centre.
        foreach (var (x, y) in new[] { (-1f, 1f), (1f, 1f), (1f, -1f), (-1f, -1f) })
        {
            var corner = new Vector2(x * 150f, y * 165f);
            // The shift of 28 is half of 70 minus 14, which makes the outer edges of both bars
            // meet. At the top left, the flat bar spans x from -157 to -87 and the upright one y
            // from 102 to 172, sharing the corner (-157, 172).
            marks.Add(MarkBar(kit, layer, corner + new Vector2(-x * 28f, 0f), new Vector2(70f, 14f)));
            marks.Add(MarkBar(kit, layer, corner + new Vector2(0f, -y * 28f), new Vector2(14f, 70f)));
        }
        layer.GameObject.SetActive(false);
        return layer.GameObject;
    }

    /// <summary>A dark pill for text over the view, anchored at <paramref name="anchor"/> of its parent.</summary>
    internal static Image Pill(UiKit kit, Transform parent, string name, Vector2 size, Vector2 anchor, Vector2 position)
    {
        var pill = kit.Image(name, parent, ThemePalette.Pill, Vector2.Zero, size);
        // Half the height gives fully rounded ends whatever the width.
        pill.CornerRadius = size.Y / 2f;
        pill.RaycastTarget = false;
        var rect = pill.RectTransform;
        // Equal minimum and maximum anchors keep the size fixed instead of stretching with the
        // parent. The position is set afterwards because it is measured from this anchor.
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        return pill;
    }

    /// <summary>
    /// Bars start with zero alpha, so activating the tutorial layer alone does not reveal them;
    /// their colour has to be raised through the marks list.
    /// </summary>
    private static Image MarkBar(UiKit kit, Transform parent, Vector2 position, Vector2 size)
    {
        var bar = kit.Image("Mark", parent, ThemePalette.Danger.WithAlpha(0f), position, size);
        bar.CornerRadius = 7f;
        bar.RaycastTarget = false;
        return bar;
    }

    /// <summary>The off-screen indicator with its box and arrow pools; the box pool is returned.</summary>
    internal static BoxObjectPool Markers(UiKit kit, Transform parent, Camera camera)
    {
        // The pools sit under the same holder that carries the indicator, and each gets its own
        // template, so the two marker kinds are never mixed in one pool.
        var holder = kit.Full("Markers", parent);
        var boxPool = kit.Object("BoxPool", holder).AddComponent<BoxObjectPool>();
        boxPool.pooledObject = Marker(IndicatorType.BOX);
        var arrowPool = kit.Object("ArrowPool", holder).AddComponent<ArrowObjectPool>();
        arrowPool.pooledObject = Marker(IndicatorType.ARROW);
        var indicator = holder.GameObject.AddComponent<OffScreenIndicator>();
        indicator.mainCamera = camera;
        indicator.screenBoundOffset = 0.85f;
        return boxPool;
    }

    /// <summary>A warning diamond on the monster, or a diamond with a shaft pointing right (turned towards it).</summary>
    private static Indicator Marker(IndicatorType type)
    {
        // Uses a kit in template mode and no parent, because the result is the object a pool is
        // given to copy, not a widget on the screen.
        var kit = new UiKit(template: true);
        var marker = kit.Image(type == IndicatorType.BOX ? "BoxMarker" : "ArrowMarker", null, Color.White, Vector2.Zero, new Vector2(56f, 56f));
        marker.CornerRadius = 10f;
        marker.OutlineWidth = 4f;
        marker.OutlineColor = Color.White;
        marker.RaycastTarget = false;
        var indicator = marker.GameObject.AddComponent<Indicator>();
        indicator.indicatorType = type;
        if (type == IndicatorType.ARROW)
        {
            // Spans x from -65 to -15, so it overlaps the head, whose left edge is at -28, and
            // leaves no gap.
            var shaft = kit.Image("Shaft", marker.Transform, Color.White, new Vector2(-40f, 0f), new Vector2(50f, 18f));
            shaft.RaycastTarget = false;
            indicator.m_CircleImage = shaft;
        }
        else
        {
            // Only the box marker is tilted here; the arrow keeps zero rotation, with its shaft
            // trailing to the left.
            marker.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        }
        return indicator;
    }
}
