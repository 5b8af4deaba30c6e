namespace MonsterChase.Game;

/// <summary>
/// The screen pieces that the hide-and-seek and shooter screens share: the canvas with <see cref="Gui"/> on it, the
/// in-play layer with its pause button and timer pill, round corner buttons, and the overlay and popup layers.
/// </summary>
internal static class ModeHud
{
    public sealed record Parts(UiKit Kit, GameObject Root, Gui Gui, RectTransform InPlay, Text Timer);

    /// <summary>The canvas (inactive until <see cref="Finish"/>), its in-play layer with the pause button and the timer.</summary>
    public static Parts Begin(string name, string timerText)
    {
        var kit = new UiKit(template: false);
        var root = kit.Object(name, null);
        root.SetActive(false);
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasGroup>();
        var gui = root.AddComponent<Gui>();
        var inPlay = kit.Full("InPlay", root.Transform);
        var pause = Corner(kit, inPlay, "Pause", "", ThemePalette.Secondary, new Vector2(0f, 1f), new Vector2(40f + 65f, -40f - 65f), 130f);
        foreach (var x in new[] { -18f, 18f })
            kit.Image("Bar", pause.Transform, Color.White, new Vector2(x, 0f), new Vector2(22f, 64f)).RaycastTarget = false;
        pause.OnClick.AddListener(gui.ShowPopUPSetting);
        gui.staticUi = inPlay.GameObject;
        var timer = TimerPill(kit, inPlay, timerText);
        gui.textTimePlay = timer;
        return new Parts(kit, root, gui, inPlay, timer);
    }

    /// <summary>The advertisement overlays and the popup layer on top, then the canvas wakes (and adds the shared popups).</summary>
    public static void Finish(Parts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        parts.Gui.m_LoadingAdsManager = AdWaitingOverlays.Build(parts.Kit, parts.Root.Transform);
        parts.Gui.m_PopUpCanvas = parts.Kit.Full("Popups", parts.Root.Transform);
        parts.Root.SetActive(true);
    }

    /// <summary>A round button anchored at a corner of the screen.</summary>
    public static Button Corner(UiKit kit, Transform parent, string name, string label, Color colour, Vector2 anchor, Vector2 position, float size)
    {
        var button = kit.Button(name, parent, label, colour, Vector2.Zero, new Vector2(size, size));
        var rect = (RectTransform)button.Transform;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        button.GetComponent<Image>()!.CornerRadius = size / 2f;
        return button;
    }

    /// <summary>A pill at the top middle with a clock drawn from a ring and two hands.</summary>
    public static Text TimerPill(UiKit kit, Transform parent, string text)
    {
        var pill = Pill(kit, parent, "Timer", new Vector2(320f, 110f), Vector2.Zero);
        pill.RectTransform.AnchorMin = pill.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        pill.RectTransform.AnchoredPosition = new Vector2(0f, -95f);
        var clock = kit.Image("Clock", pill.Transform, Color.Clear, new Vector2(-100f, 0f), new Vector2(64f, 64f));
        clock.CornerRadius = 32f;
        clock.OutlineWidth = 6f;
        clock.OutlineColor = Color.White;
        clock.RaycastTarget = false;
        kit.Image("Hand", clock.Transform, Color.White, new Vector2(0f, 10f), new Vector2(6f, 24f)).RaycastTarget = false;
        kit.Image("Hand", clock.Transform, Color.White, new Vector2(8f, 0f), new Vector2(18f, 6f)).RaycastTarget = false;
        return kit.Caption("Time", pill.Transform, text, ThemeSizes.HeadingSize, new Vector2(40f, 0f), new Vector2(200f, 100f));
    }

    public static Image Pill(UiKit kit, Transform parent, string name, Vector2 size, Vector2 position)
    {
        var pill = kit.Image(name, parent, ThemePalette.Pill, position, size);
        pill.CornerRadius = size.Y / 2f;
        pill.RaycastTarget = false;
        return pill;
    }
}
