namespace MonsterChase.Game;

/// <summary>
/// The chase's start tutorial on the screen canvas: a dim that takes every touch, the mission card (find the items,
/// bring them to the table, keep away from the monsters), its start button, and the camera hint that shows for a
/// few seconds after the start over the drag area.
/// </summary>
internal static class StartTutorialFactory
{
    public const string Name = "TutManager";
    private const float TileSize = 150f;

    public static TutManager Create(Transform root)
    {
        var kit = new UiKit(template: false);
        var dim = kit.Backdrop(Name, root, new Color(0f, 0f, 0f, 0.45f));
        dim.GameObject.SetActive(false);
        var tut = dim.GameObject.AddComponent<TutManager>();
        tut.TutMission = MissionCard(kit, dim.Transform);
        var start = kit.Button("BtnStart", dim.Transform, "START", ThemePalette.Primary, new Vector2(0f, -330f), new Vector2(420f, 140f));
        start.OnClick.AddListener(tut.Btn_StartGame);
        tut.btnStart = start.GameObject;
        // Return starts; Escape does nothing while the card waits (the pause settings would open under it).
        PopupKeys.Bind(dim.GameObject, null, start);
        tut.TutCamera = CameraHint(kit, dim.Transform);
        dim.GameObject.SetActive(true);
        return tut;
    }

    private static GameObject MissionCard(UiKit kit, Transform parent)
    {
        // Wide enough to cover the mission caption that waits under it.
        var card = kit.Panel("TutMission", parent, new Vector2(0f, 40f), new Vector2(1480f, 520f));
        card.RaycastTarget = false;
        kit.Label("Title", card.Transform, "MISSION", ThemeSizes.HeadingSize, ThemePalette.Ink, new Vector2(0f, 190f), new Vector2(900f, 90f)).Bold = true;
        kit.Label("Line", card.Transform, "Bring every item to the table before the rivals do!", ThemeSizes.LabelSize, ThemePalette.Ink,
            new Vector2(0f, 110f), new Vector2(1400f, 70f));
        Step(kit, card.Transform, -400f, "FIND", ItemPicture);
        Arrow(kit, card.Transform, -200f);
        Step(kit, card.Transform, 0f, "DELIVER", TablePicture);
        Step(kit, card.Transform, 400f, "AVOID", MonsterPicture);
        return card.GameObject;
    }

    /// <summary>One picture tile of the mission with its word under it.</summary>
    private static void Step(UiKit kit, Transform card, float x, string word, Action<UiKit, Transform> picture)
    {
        var tile = kit.Image(word, card, ThemePalette.PanelInset, new Vector2(x, -40f), new Vector2(TileSize, TileSize));
        tile.CornerRadius = 24f;
        tile.RaycastTarget = false;
        picture(kit, tile.Transform);
        kit.Label("Word", card, word, ThemeSizes.SmallSize, ThemePalette.Ink, new Vector2(x, -155f), new Vector2(220f, 50f)).Bold = true;
    }

    private static void ItemPicture(UiKit kit, Transform tile)
    {
        var box = Shape(kit, tile, "Item", ChaseLevelPalette.Items[3], Vector2.Zero, new Vector2(80f, 80f), 12f);
        box.OutlineWidth = ThemeSizes.Outline;
        box.OutlineColor = ThemePalette.PanelEdge;
    }

    private static void TablePicture(UiKit kit, Transform tile)
    {
        var edge = ThemePalette.Darker(ChaseLevelPalette.Table, 0.7f);
        Shape(kit, tile, "LegLeft", edge, new Vector2(-38f, -22f), new Vector2(14f, 56f), 4f);
        Shape(kit, tile, "LegRight", edge, new Vector2(38f, -22f), new Vector2(14f, 56f), 4f);
        Shape(kit, tile, "Top", ChaseLevelPalette.Table, new Vector2(0f, 10f), new Vector2(110f, 20f), 6f);
        Shape(kit, tile, "Load", ChaseLevelPalette.Items[1], new Vector2(0f, 38f), new Vector2(40f, 36f), 6f);
    }

    private static void MonsterPicture(UiKit kit, Transform tile)
    {
        var icon = Theme.Icon(tile, IconKind.Monster, ThemePalette.Danger, 110f, "Monster");
        icon.RaycastTarget = false;
    }

    /// <summary>A chevron from FIND to DELIVER: two bars meeting at a point.</summary>
    private static void Arrow(UiKit kit, Transform card, float x)
    {
        foreach (var (y, angle) in new[] { (12f, -40f), (-12f, 40f) })
            Shape(kit, card, "Arrow", ThemePalette.PanelEdge, new Vector2(x, -40f + y), new Vector2(50f, 14f), 7f).RectTransform.LocalEulerAngles = new Vector3(0f, 0f, angle);
    }

    /// <summary>Over the drag area on the right: a hand and "Drag to look around".</summary>
    private static GameObject CameraHint(UiKit kit, Transform parent)
    {
        var pill = kit.Image("TutCamera", parent, ThemePalette.Pill, Vector2.Zero, new Vector2(680f, 200f));
        pill.CornerRadius = 40f;
        pill.RaycastTarget = false;
        // Right of the runner, between the mission caption and the action buttons.
        Theme.Anchor(pill.RectTransform, new Vector2(0.76f, 0.5f), Vector2.Zero).Pivot = new Vector2(0.5f, 0.5f);
        var hand = ChaseHudFactory.Hand(pill.Transform);
        hand.SetActive(true);
        Theme.Anchor((RectTransform)hand.Transform, new Vector2(0.5f, 0.5f), new Vector2(-250f, 0f));
        hand.AddComponent<TutorialHandPulse>();
        kit.Caption("Text", pill.Transform, "Drag to look around", ThemeSizes.LabelSize, new Vector2(50f, 0f), new Vector2(540f, 80f));
        pill.GameObject.SetActive(false);
        return pill.GameObject;
    }

    private static Image Shape(UiKit kit, Transform parent, string name, Color color, Vector2 position, Vector2 size, float radius)
    {
        var shape = kit.Image(name, parent, color, position, size);
        shape.CornerRadius = radius;
        shape.RaycastTarget = false;
        return shape;
    }
}
