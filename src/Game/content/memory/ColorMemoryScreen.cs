namespace MonsterChase.Game;

/// <summary>
/// The colour memory screen: the look field, crosshair, shoot and pause buttons (the in-play layer), the progress
/// marks, the wave banner and the caption (the status layer), the advertisement overlays and the popup layer, with
/// <see cref="S_UIColorManager"/> on the canvas, which adds the shared popups when it wakes.
/// </summary>
internal static class ColorMemoryScreen
{
    public const float MarkSize = 84f;

    public static S_UIColorManager Build(S_PlayerColorController player, S_MiniGameAudioManager audio)
    {
        var kit = new UiKit(template: false);
        var (root, ui, inPlay, _) = MinigameScreen.Begin<S_UIColorManager>(kit, "ColorCanvas", audio);
        WhackScreen.ShootButton(kit, inPlay).OnClick.AddListener(player.Func_HandShoot);
        var status = kit.Full("Status", root.Transform);
        ui.m_ColorMarkSelectedManager = Marks(kit, status);
        ui.m_TxtWave = Banner(kit, status);
        ui.m_StaticTutorialShow = WhackScreen.Caption(kit, status);
        MinigameScreen.End(kit, root, ui, inPlay, status);
        return ui;
    }

    /// <summary>The mark row at the top centre; marks line up from the middle.</summary>
    private static S_ColorMarkSelectedManager Marks(UiKit kit, Transform parent)
    {
        var row = kit.Rect("Marks", parent, Vector2.Zero, new Vector2(1000f, MarkSize));
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 1f);
        row.AnchoredPosition = new Vector2(0f, -95f);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 14f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var marks = row.GameObject.AddComponent<S_ColorMarkSelectedManager>();
        marks.m_MarkSelectedTemplate = Mark();
        row.GameObject.SetActive(false);
        return marks;
    }

    /// <summary>A rounded frame holding a colour disc, a symbol and the wrong-press cross.</summary>
    private static S_MarkSelected Mark()
    {
        var kit = new UiKit(template: true);
        var frame = kit.Image("Mark", null, Color.White, Vector2.Zero, new Vector2(MarkSize, MarkSize));
        frame.CornerRadius = 18f;
        frame.OutlineWidth = 4f;
        frame.OutlineColor = ThemePalette.Pill;
        frame.RaycastTarget = false;
        var content = kit.Image("Content", frame.Transform, Color.Black, Vector2.Zero, new Vector2(MarkSize - 20f, MarkSize - 20f));
        content.CornerRadius = (MarkSize - 20f) / 2f;
        content.RaycastTarget = false;
        var symbol = kit.Label("Symbol", frame.Transform, "", 48, ThemePalette.Pill, Vector2.Zero, new Vector2(MarkSize, MarkSize));
        symbol.Alignment = TextAnchor.MiddleCenter;
        var cross = kit.Rect("Wrong", frame.Transform, Vector2.Zero, new Vector2(MarkSize, MarkSize));
        foreach (var angle in new[] { 45f, -45f })
        {
            var bar = kit.Image("Bar", cross, ThemePalette.Danger, Vector2.Zero, new Vector2(MarkSize - 10f, 14f));
            bar.CornerRadius = 7f;
            bar.RaycastTarget = false;
            bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }
        cross.GameObject.SetActive(false);
        var mark = frame.GameObject.AddComponent<S_MarkSelected>();
        mark.m_MarkSelectedParent = frame;
        mark.m_MarkSelected = content;
        mark.m_Symbol = symbol;
        mark.m_MarkSelectedWrong = cross.GameObject;
        return mark;
    }

    private static Text Banner(UiKit kit, Transform parent)
    {
        var banner = kit.Label("WaveBanner", parent, "", 110, ThemePalette.Highlight, new Vector2(0f, 120f), new Vector2(900f, 160f));
        banner.Alignment = TextAnchor.MiddleCenter;
        banner.Bold = true;
        banner.OutlineColor = ThemePalette.Pill;
        banner.GameObject.SetActive(false);
        return banner;
    }
}
