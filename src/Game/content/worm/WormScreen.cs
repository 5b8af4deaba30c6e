namespace MonsterChase.Game;

/// <summary>
/// The worm screen: the look field, crosshair, hand and pause buttons (the in-play layer), the two progress bars and
/// the caption (the status layer), the stop-moving alert, the light-lose overlay, the grape tutorial's bars and
/// captions, the advertisement overlays and the popup layer, with <see cref="S_UIWormController"/> on the canvas.
/// </summary>
internal static class WormScreen
{
    /// <summary>The screen and the distance track on its bars, which stay hidden until the round shows them.</summary>
    public static (S_UIWormController Ui, S_DistanceTrackManager Track) Build(S_MiniGameAudioManager audio)
    {
        var kit = new UiKit(template: false);
        var (root, ui, inPlay, _) = MinigameScreen.Begin<S_UIWormController>(kit, "WormCanvas", audio);
        var hand = WhackScreen.ShootButton(kit, inPlay);
        hand.OnClick.AddListener(ui.Func_BtnShootHand);
        ui.m_ShootBtn = hand;
        var status = kit.Full("Status", root.Transform);
        var bars = kit.Full("Track", status);
        var track = bars.GameObject.AddComponent<S_DistanceTrackManager>();
        track.m_CharacterSlider = BirdScreen.Bar(kit, bars, "PlayerBar", -70f, WhackPalette.Glove);
        track.m_EnemySlider = BirdScreen.Bar(kit, bars, "WormBar", -120f, WormPalette.Worm);
        ui.m_StaticTutorialShow = WhackScreen.Caption(kit, status);
        ui.m_LightLooseEffect = kit.Backdrop("LightLose", root.Transform, WormPalette.Stop.WithAlpha(0.35f)).GameObject;
        ui.m_LightLooseEffect.GetComponent<Image>()!.RaycastTarget = false;
        ui.m_LightLooseEffect.SetActive(false);
        ui.m_UIAlertStopMove = Alert(kit, root.Transform);
        ui.m_GrapeTutorialUI = GrapeTutorial(kit, root.Transform, hand);
        MinigameScreen.End(kit, root, ui, inPlay, status);
        ui.m_CanvasDynamic = inPlay.GameObject;
        ui.m_CanvasStatic = status.GameObject;
        bars.GameObject.SetActive(false);
        return (ui, track);
    }

    /// <summary>A red band across the top and a stop sign (a red disc, white ring and a white bar) below it.</summary>
    private static S_UIAlertStopMove Alert(UiKit kit, Transform parent)
    {
        var layer = kit.Full("AlertStopMove", parent);
        var alert = layer.GameObject.AddComponent<S_UIAlertStopMove>();
        var band = kit.Image("Band", layer, WormPalette.Stop.WithAlpha(0f), Vector2.Zero, new Vector2(1920f, 40f));
        band.RaycastTarget = false;
        var rect = band.RectTransform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = new Vector2(0f, 40f);
        rect.AnchoredPosition = new Vector2(0f, -20f);
        alert.m_AlertBackGround = band;
        var sign = kit.Disc("StopSign", layer, WormPalette.Stop, new Vector2(0f, 150f), 200f);
        sign.OutlineWidth = 12f;
        sign.OutlineColor = Color.White;
        sign.RaycastTarget = false;
        var bar = kit.Image("Bar", sign.Transform, Color.White, Vector2.Zero, new Vector2(120f, 34f));
        bar.CornerRadius = 10f;
        bar.RaycastTarget = false;
        alert.m_AlertImage = sign.GameObject;
        sign.GameObject.SetActive(false);
        band.GameObject.SetActive(false);
        layer.GameObject.SetActive(false);
        return alert;
    }

    /// <summary>Black bars above and below, the "catch" and "let go" captions beside the hand button.</summary>
    private static S_UIGrapeTutorialController GrapeTutorial(UiKit kit, Transform parent, Button hand)
    {
        var layer = kit.Full("GrapeTutorial", parent);
        var tutorial = layer.GameObject.AddComponent<S_UIGrapeTutorialController>();
        tutorial.m_BlackImageUp = Band(kit, layer, "BarUp", 1f);
        tutorial.m_BlackImageDown = Band(kit, layer, "BarDown", 0f);
        tutorial.m_TxtTurorialPush = Hint(kit, layer, "Push", "Tap the hand to catch the grape");
        tutorial.m_TxtTurorialPull = Hint(kit, layer, "Pull", "Tap the hand again to let go");
        tutorial.m_BtnShoot = hand.Transform;
        layer.GameObject.SetActive(false);
        return tutorial;
    }

    private static Image Band(UiKit kit, Transform parent, string name, float anchorY)
    {
        var band = kit.Image(name, parent, Color.Black.WithAlpha(0.8f), Vector2.Zero, new Vector2(1920f, 140f));
        band.RaycastTarget = false;
        var rect = band.RectTransform;
        rect.AnchorMin = new Vector2(0f, anchorY);
        rect.AnchorMax = new Vector2(1f, anchorY);
        rect.SizeDelta = new Vector2(0f, 140f);
        rect.AnchoredPosition = new Vector2(0f, anchorY > 0.5f ? -70f : 70f);
        return band;
    }

    private static GameObject Hint(UiKit kit, Transform parent, string name, string text)
    {
        var hint = WhackScreen.Pill(kit, parent, name, new Vector2(760f, 100f), new Vector2(1f, 0f), new Vector2(-80f - WhackScreen.ShootSize - 400f, 80f + (WhackScreen.ShootSize / 2f)));
        kit.Caption("Text", hint.Transform, text, ThemeSizes.LabelSize, Vector2.Zero, new Vector2(740f, 100f));
        return hint.GameObject;
    }
}
