/*
 * Builds a canvas with a backdrop and two side-by-side panels: single controls on the left, a
 * scrolling list of rows on the right. Build creates the status label early and passes it to
 * BuildList, because most listeners report by writing to that label. The helpers create an object,
 * parent it, style it and return its component, so the caller can attach listeners or override the
 * look afterwards. Siblings draw in hierarchy order, so creation order decides what lies on top.
 * The static fields are fixed colours; the built objects live on only in the scene.
 */
using MonsterChase.Engine;

namespace MonsterChase.Desktop;

/// <summary>
/// A development scene with one of each UI control (panel, buttons, toggle, slider, input field, a 30-row scroll list,
/// rich Vietnamese text), to check the UI drawing and input in the window.
/// </summary>
public static class UITestScene
{
    private static readonly Color Panel = new(0.96f, 0.95f, 0.92f);
    private static readonly Color PanelEdge = new(0.45f, 0.42f, 0.38f);
    private static readonly Color Ink = new(0.16f, 0.16f, 0.2f);
    private static readonly Color Primary = new(0.27f, 0.74f, 0.35f);
    private static readonly Color Danger = new(0.9f, 0.26f, 0.24f);
    private static readonly Color Accent = new(0.25f, 0.55f, 0.95f);
    /// <summary>
    /// The fourth component is alpha: UIColors turns 0.35 into round(89.25) = 89 of 255, so what
    /// lies beneath a shadow still shows through.
    /// </summary>
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.35f);
    private static readonly Color Backdrop = new(0.55f, 0.72f, 0.8f);

    /// <summary>
    /// Each call makes a new canvas with its own controls and listeners; nothing is returned.
    /// </summary>
    public static void Build()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var root = canvas.RectTransform;
        // Created before the panels so that it draws beneath them; the zero margin makes it fill
        // the whole canvas.
        Stretch(Image(root, "Backdrop", Backdrop).RectTransform, 0f);

        var left = PanelAt(root, "Controls", new Vector2(0f, 0f), new Vector2(0.5f, 1f));
        // Made before the controls because their listeners capture it.
        var status = Label(left, "Status", "Nhấn một nút", 36, Ink, new Vector2(40, 40), new Vector2(800, 60));

        Label(left, "Title", "Thử giao diện", 80, Ink, new Vector2(40, 880), new Vector2(800, 110)).Bold = true;
        // Mixes an eight-digit colour with a six-digit one and a bold span, so both tag forms and
        // the change of font face inside one line get exercised.
        Label(left, "Rich", "Lỗi kết nối · <color=#FF0000FF>Đỏ</color> · <b>đậm</b> · <color=#2060D0>xanh</color>", 44, Ink,
            new Vector2(40, 800), new Vector2(800, 70));

        var play = ButtonAt(left, "Play", "Chơi", Primary, new Vector2(40, 640), new Vector2(320, 130));
        play.OnClick.AddListener(() => status.Value = "Đã nhấn: Chơi");
        // Has no listener: a click that changed the status text would show that Interactable is
        // being ignored.
        var locked = ButtonAt(left, "Locked", "Khóa", Primary, new Vector2(400, 640), new Vector2(320, 130));
        locked.Interactable = false;
        // ButtonAt gives a radius of 20; half of the 90-unit side, 45, turns this one into a
        // circle. The cast needs the button's target graphic to be the background image ButtonAt
        // created.
        var close = ButtonAt(left, "Close", "X", Danger, new Vector2(760, 660), new Vector2(90, 90));
        ((Image)close.TargetGraphic!).CornerRadius = 45f;
        // The value carries markup, so this click also checks rich text that is set after the
        // label was built.
        close.OnClick.AddListener(() => status.Value = "Đã nhấn: <color=#E04030>Đóng</color>");

        var toggle = ToggleAt(left, new Vector2(40, 520));
        toggle.OnValueChanged.AddListener(on => status.Value = on ? "Âm thanh: bật" : "Âm thanh: tắt");
        Label(left, "ToggleLabel", "Âm thanh", 40, Ink, new Vector2(140, 520), new Vector2(400, 80)).Alignment = TextAnchor.MiddleLeft;

        var slider = SliderAt(left, new Vector2(40, 420));
        // Starts at "50" by hand: SliderAt sets the value before the listener below is attached,
        // so that first change never reaches this label. Keep the two numbers equal.
        var sliderLabel = Label(left, "SliderValue", "50", 40, Ink, new Vector2(700, 410), new Vector2(150, 80));
        // The cast drops any fraction, which loses nothing while the slider uses whole numbers.
        slider.OnValueChanged.AddListener(v => sliderLabel.Value = ((int)v).ToString(System.Globalization.CultureInfo.InvariantCulture));

        var field = FieldAt(left, new Vector2(40, 280));
        field.OnEndEdit.AddListener(t => status.Value = "Tên: " + t);

        // A radial fill on a circle: radius 55 is half of the 110-unit side, and 0.7 of a full
        // turn is 252 degrees.
        var timer = Image(left, "Timer", Accent);
        Place(timer.RectTransform, new Vector2(40, 140), new Vector2(110, 110));
        timer.Type = ImageType.Filled;
        timer.FillMethod = FillMethod.Radial360;
        timer.FillOrigin = 2;
        timer.FillAmount = 0.7f;
        timer.CornerRadius = 55f;
        // The straight counterpart of the timer: 0.6 of 500 units fills 300, and radius 25, half
        // the height, rounds the ends fully.
        var bar = Image(left, "Bar", Primary);
        Place(bar.RectTransform, new Vector2(180, 170), new Vector2(500, 50));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.6f;
        bar.CornerRadius = 25f;

        BuildList(PanelAt(root, "List", new Vector2(0.5f, 0f), new Vector2(1f, 1f)), status);
    }

    private static void BuildList(RectTransform panel, Text status)
    {
        Label(panel, "ListTitle", "Danh sách", 56, Ink, new Vector2(40, 900), new Vector2(600, 80)).Bold = true;
        var view = new GameObject("Viewport").AddComponent<RectTransform>();
        view.SetParent(panel, false);
        // Insets of 40 at the sides and bottom and 200 at the top, which keeps the heading clear
        // of the scrolling area.
        view.Stretch(Vector2.Zero, Vector2.One, new Vector2(40, 40), new Vector2(-40, -200));
        view.GameObject.AddComponent<Image>().Color = new Color(0.88f, 0.87f, 0.84f);
        // Clips the rows to the viewport; without it, rows scrolled out would draw over the
        // heading and the panel's edge.
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;

        var content = new GameObject("Content").AddComponent<RectTransform>();
        content.SetParent(view, false);
        // Anchored along the viewport's top edge with the pivot at the top, so the list grows
        // downwards from its first row. The zero size delta keeps the viewport's width and leaves
        // the height to the fitter below.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectOffset(16, 16, 16, 16);
        column.Spacing = 12;
        column.ChildControlWidth = true;
        column.ChildForceExpandWidth = true;
        // Takes the height from the column's rows: at 100 units each, 30 rows, 29 gaps of 12 and
        // two paddings of 16 come to 3380.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;

        for (var i = 1; i <= 30; i++)
        {
            var row = Image(content, $"Row{i}", Panel);
            // Width is zero because the column controls it; only the height of 100 counts here.
            row.RectTransform.SizeDelta = new Vector2(0, 100);
            Framed(row, 16f);
            var label = Label(row.RectTransform, "Label", $"Hàng {i}", 40, Ink, new Vector2(24, 0), new Vector2(500, 100));
            label.Alignment = TextAnchor.MiddleLeft;
            label.RaycastTarget = false;
            var pick = ButtonAt(row.RectTransform, "Pick", "Chọn", Accent, Vector2.Zero, new Vector2(180, 70));
            var pickRect = pick.RectTransform;
            // Replaces the bottom-left placement ButtonAt gave: anchors and pivot move to the
            // middle of the row's right edge, so the button stays 16 units inside it whatever
            // width the column gives the row. The 180 by 70 size is kept.
            pickRect.AnchorMin = pickRect.AnchorMax = pickRect.Pivot = new Vector2(1f, 0.5f);
            pickRect.AnchoredPosition = new Vector2(-16f, 0f);
            // A for loop has one variable for all its passes, so a lambda capturing i would report
            // 31 for every row; the copy keeps each row's own number.
            var n = i;
            pick.OnClick.AddListener(() => status.Value = $"Đã chọn hàng {n}");
        }
    }

    /// <summary>
    /// The anchors min and max are fractions of the parent, and the panel sits 40 units inside them
    /// on each side, so two panels meeting at 0.5 have 80 units between them. Returns the
    /// transform, ready to be a parent.
    /// </summary>
    private static RectTransform PanelAt(RectTransform parent, string name, Vector2 min, Vector2 max)
    {
        var panel = Framed(Image(parent, name, Panel), 24f);
        panel.ShadowColor = Shadow;
        var rt = panel.RectTransform;
        rt.Stretch(min, max, new Vector2(40, 40), new Vector2(-40, -40));
        return rt;
    }

    /// <summary>
    /// Sets no size or position: the caller must place or stretch the image, or leave that to a
    /// layout or slider.
    /// </summary>
    private static Image Image(RectTransform parent, string name, Color color)
    {
        var go = new GameObject(name);
        var image = go.AddComponent<Image>();
        image.RectTransform.SetParent(parent, false);
        image.Color = color;
        return image;
    }

    /// <summary>The light-panel look: rounded, with the dark edge.</summary>
    private static Image Framed(Image image, float radius)
    {
        image.CornerRadius = radius;
        image.OutlineWidth = 4f;
        image.OutlineColor = PanelEdge;
        return image;
    }

    private static void Stretch(RectTransform rt, float margin) =>
        rt.Stretch(Vector2.Zero, Vector2.One, new Vector2(margin, margin), new Vector2(-margin, -margin));

    /// <summary>Places a rectangle by its bottom-left corner from the parent's bottom-left corner.</summary>
    private static void Place(RectTransform rt, Vector2 position, Vector2 size)
    {
        // With both anchors on one point, SizeDelta is the whole size, not an addition to a
        // stretched span. The status label, at (40, 40) with size (800, 60), covers x 40 to 840
        // and y 40 to 100.
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = Vector2.Zero;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
    }

    private static Text Label(RectTransform parent, string name, string value, int size, Color color, Vector2 position, Vector2 box)
    {
        var go = new GameObject(name);
        var text = go.AddComponent<Text>();
        text.RectTransform.SetParent(parent, false);
        Place(text.RectTransform, position, box);
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        // Keeps labels from taking pointer hits, so a click on a button's caption reaches the
        // button beneath.
        text.RaycastTarget = false;
        return text;
    }

    private static Button ButtonAt(RectTransform parent, string name, string label, Color color, Vector2 position, Vector2 size)
    {
        var background = Image(parent, name, color);
        Place(background.RectTransform, position, size);
        background.CornerRadius = 20;
        background.OutlineWidth = 4;
        background.OutlineColor = color * 0.7f;
        background.ShadowColor = Shadow;
        var button = background.GameObject.AddComponent<Button>();
        // The caption's box equals the button's, so centring the text in it centres it on the
        // button.
        var text = Label(background.RectTransform, "Label", label, 44, Color.White, Vector2.Zero, size);
        text.Alignment = TextAnchor.MiddleCenter;
        text.Bold = true;
        text.OutlineWidth = 2;
        text.OutlineColor = new Color(0f, 0f, 0f, 0.6f);
        return button;
    }

    private static Toggle ToggleAt(RectTransform parent, Vector2 position)
    {
        var box = Image(parent, "Toggle", Color.White);
        Place(box.RectTransform, position, new Vector2(80, 80));
        Framed(box, 14f);
        var toggle = box.GameObject.AddComponent<Toggle>();
        var mark = Image(box.RectTransform, "Mark", Primary);
        // Centred by hand: 16 + 48 + 16 = 80, the side of the box. Change one and the others must
        // follow.
        Place(mark.RectTransform, new Vector2(16, 16), new Vector2(48, 48));
        mark.CornerRadius = 8;
        mark.RaycastTarget = false;
        toggle.Graphic = mark;
        return toggle;
    }

    private static Slider SliderAt(RectTransform parent, Vector2 position)
    {
        var track = Image(parent, "Slider", new Color(0.8f, 0.79f, 0.76f));
        Place(track.RectTransform, position, new Vector2(620, 40));
        track.CornerRadius = 20;
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = Image(track.RectTransform, "Fill", Accent);
        fill.CornerRadius = 20;
        fill.RaycastTarget = false;
        Stretch(fill.RectTransform, 0f);
        // An empty rectangle as large as the track, serving as the handle's parent.
        var area = new GameObject("HandleArea").AddComponent<RectTransform>();
        area.SetParent(track.RectTransform, false);
        Stretch(area, 0f);
        var handle = Image(area, "Handle", Color.White);
        // Only the size is set, as the slider moves the handle. At 64 it stands out above and
        // below the 40-unit track, and radius 32 makes it round.
        handle.RectTransform.SizeDelta = new Vector2(64, 64);
        Framed(handle, 32f);
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        // The range comes before the value, so that 50 already lies within it when assigned.
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        slider.Value = 50;
        return slider;
    }

    private static InputField FieldAt(RectTransform parent, Vector2 position)
    {
        var background = Image(parent, "Field", Color.White);
        Place(background.RectTransform, position, new Vector2(700, 100));
        Framed(background, 16f);
        var field = background.GameObject.AddComponent<InputField>();
        var text = Label(background.RectTransform, "Text", string.Empty, 40, Ink, new Vector2(20, 0), new Vector2(660, 100));
        text.Alignment = TextAnchor.MiddleLeft;
        // Shares the typed text's box, 20 units in from each side of the 700-unit field, so typing
        // starts where the hint stood.
        var placeholder = Label(background.RectTransform, "Placeholder", "Tên của bạn…", 40, new Color(0.5f, 0.5f, 0.5f), new Vector2(20, 0), new Vector2(660, 100));
        placeholder.Alignment = TextAnchor.MiddleLeft;
        // Also needed for the caret: UIPass draws none for a field without a text component and
        // uses this one's transform to place it.
        field.TextComponent = text;
        field.Placeholder = placeholder;
        field.CharacterLimit = 20;
        return field;
    }
}
