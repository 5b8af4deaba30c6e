namespace MonsterChase.Game;

/// <summary>
/// The long-legs screen: the look field, crosshair, shoot and pause buttons (the in-play layer), the two progress
/// bars shown once the player has the control, the mission caption (the status layer), the grape aim marks, the
/// grape tutorial overlay, the advertisement overlays and the popup layer, with <see cref="S_UIGloamManager"/> on
/// the canvas, which adds the shared popups when it wakes.
/// </summary>
internal static class LongLegsScreen
{
    public const string Mission = "Run from the long-legs! Shoot a hand at a grape to swing over a gap.";
    public const string PushText = "Tap the glove: shoot a hand at the grape!";
    public const string PullText = "Tap again at the far side to let go!";
    public const float MissionSeconds = 4f;
    public const float BarHeight = 170f;

    public static (S_UIGloamManager Ui, GameObject TrackBars) Build(S_MiniGameAudioManager audio, S_DistanceTrackManager track, Camera camera)
    {
        var kit = new UiKit(template: false);
        var (root, ui, inPlay, field) = MinigameScreen.Begin<S_UIGloamManager>(kit, "LongLegsCanvas", audio);
        var shoot = WhackScreen.ShootButton(kit, inPlay);
        shoot.OnClick.AddListener(ui.Func_BtnShoot);
        var status = kit.Full("Status", root.Transform);
        var bars = kit.Full("Track", status);
        track.m_CharacterSlider = BirdScreen.Bar(kit, bars, "PlayerBar", -70f, ThemePalette.Primary);
        track.m_EnemySlider = BirdScreen.Bar(kit, bars, "MonsterBar", -120f, LongLegsPalette.Monster);
        bars.GameObject.SetActive(false);
        ui.m_StaticTutorialShow = WhackScreen.Caption(kit, status);
        var mission = ui.m_StaticTutorialShow.GameObject.AddComponent<TutMissionLevel>();
        mission._strMissionLevel = Mission;
        mission.textMission = ui.m_StaticTutorialShow.m_TxtTutorial;
        mission.timeShow = MissionSeconds;
        ui.m_StaticTutorialShow.m_TutMissionLevel = mission;
        ui.m_TutManager = ui.m_StaticTutorialShow.GameObject;
        WhackScreen.Markers(kit, root.Transform, camera).pooledObject!.GameObject.AddComponent<S_AnimMarkGrape>();
        ui.m_GrapeTutorialUI = Overlay(kit, root.Transform, shoot.Transform, field);
        MinigameScreen.End(kit, root, ui, inPlay, status);
        return (ui, bars.GameObject);
    }

    /// <summary>Black bars above and below and the two captions beside the shoot button; hidden until the tutorial.</summary>
    private static S_UIGrapeTutorialController Overlay(UiKit kit, Transform parent, Transform shoot, S_TouchFieldController? field)
    {
        var layer = kit.Full("GrapeTutorial", parent);
        var overlay = layer.GameObject.AddComponent<S_UIGrapeTutorialController>();
        overlay.m_TouchFieldController = field;
        overlay.m_BtnShoot = shoot;
        overlay.m_BlackImageUp = Band(kit, layer, "BarUp", 1f);
        overlay.m_BlackImageDown = Band(kit, layer, "BarDown", 0f);
        overlay.m_TxtTurorialPush = Hint(kit, layer, "Push", PushText);
        overlay.m_TxtTurorialPull = Hint(kit, layer, "Pull", PullText);
        layer.GameObject.SetActive(false);
        return overlay;
    }

    private static Image Band(UiKit kit, Transform parent, string name, float anchorY)
    {
        var band = kit.Image(name, parent, Color.Black.WithAlpha(0f), Vector2.Zero, new Vector2(0f, BarHeight));
        band.RaycastTarget = false;
        var rect = band.RectTransform;
        rect.AnchorMin = new Vector2(0f, anchorY);
        rect.AnchorMax = new Vector2(1f, anchorY);
        rect.Pivot = new Vector2(0.5f, anchorY);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(0f, BarHeight);
        return band;
    }

    /// <summary>A caption pill to the left of the shoot button, with an arrow pointing at it.</summary>
    private static GameObject Hint(UiKit kit, Transform parent, string name, string text)
    {
        var pill = WhackScreen.Pill(kit, parent, name, new Vector2(900f, 100f), new Vector2(1f, 0f), new Vector2(-80f - WhackScreen.ShootSize - 490f, 80f + (WhackScreen.ShootSize / 2f)));
        kit.Caption("Text", pill.Transform, text, ThemeSizes.LabelSize, Vector2.Zero, new Vector2(880f, 100f));
        var arrow = kit.Image("Arrow", pill.Transform, ThemePalette.Highlight, new Vector2(470f, 0f), new Vector2(36f, 36f));
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        arrow.RaycastTarget = false;
        return pill.GameObject;
    }
}
