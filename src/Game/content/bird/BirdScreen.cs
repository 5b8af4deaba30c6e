namespace MonsterChase.Game;

/// <summary>
/// The bird chase screen: the look field, crosshair, drone and pause buttons (the in-play layer), the two progress
/// bars and the caption (the status layer), the advertisement overlays and the popup layer, with
/// <see cref="S_UITrilloBird"/> on the canvas, which adds the shared popups when it wakes.
/// </summary>
internal static class BirdScreen
{
    public const float BarWidth = 620f;

    public static S_UITrilloBird Build(S_MiniGameAudioManager audio, S_DistanceTrackManager track)
    {
        var kit = new UiKit(template: false);
        var (root, ui, inPlay, _) = MinigameScreen.Begin<S_UITrilloBird>(kit, "BirdCanvas", audio);
        DroneButton(kit, inPlay).OnClick.AddListener(ui.Func_BtnDrone);
        var status = kit.Full("Status", root.Transform);
        track.m_CharacterSlider = Bar(kit, status, "PlayerBar", -70f, BirdPalette.Platform);
        track.m_EnemySlider = Bar(kit, status, "BirdBar", -120f, BirdPalette.Bird);
        ui.m_StaticTutorialShow = WhackScreen.Caption(kit, status);
        MinigameScreen.End(kit, root, ui, inPlay, status);
        return ui;
    }

    /// <summary>A progress bar at the top centre with a round runner mark at its left.</summary>
    internal static Slider Bar(UiKit kit, Transform parent, string name, float y, Color colour)
    {
        var track = WhackScreen.Pill(kit, parent, name, new Vector2(BarWidth, 30f), new Vector2(0.5f, 1f), new Vector2(0f, y));
        var fill = kit.Image("Fill", track.Transform, colour, Vector2.Zero, new Vector2(BarWidth, 30f));
        fill.CornerRadius = 15f;
        fill.RaycastTarget = false;
        var rect = fill.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        kit.Disc("Mark", track.Transform, colour, new Vector2((-BarWidth / 2f) - 30f, 0f), 40f);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = rect;
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        slider.Value = 0f;
        return slider;
    }

    /// <summary>A round cyan button with a drone drawn on it, at the bottom right.</summary>
    private static Button DroneButton(UiKit kit, Transform parent)
    {
        const float size = WhackScreen.ShootSize;
        var button = kit.Button("Drone", parent, "", BirdPalette.Target, Vector2.Zero, new Vector2(size, size));
        var rect = (RectTransform)button.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0f);
        rect.AnchoredPosition = new Vector2(-80f - (size / 2f), 80f + (size / 2f));
        button.GetComponent<Image>()!.CornerRadius = size / 2f;
        var body = kit.Image("Body", button.Transform, BirdPalette.Drone, Vector2.Zero, new Vector2(70f, 40f));
        body.CornerRadius = 12f;
        body.RaycastTarget = false;
        foreach (var (x, y) in new[] { (-1f, 1f), (1f, 1f), (1f, -1f), (-1f, -1f) })
        {
            var rotor = kit.Disc("Rotor", button.Transform, Color.White, new Vector2(x * 62f, y * 42f), 46f);
            rotor.OutlineWidth = 5f;
            rotor.OutlineColor = BirdPalette.Drone;
            rotor.RaycastTarget = false;
        }
        return button;
    }
}
