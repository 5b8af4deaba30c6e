using MonsterChase.Game.Hiding;

namespace MonsterChase.Game;

/// <summary>
/// The hide-and-seek screen: the joystick, pause button and timer (in play), the hiding countdown in the middle,
/// the row of hider icons at the top right, over the shared popups.
/// </summary>
internal static class HidingScreen
{
    public sealed record Parts(Gui Gui, OnScreenJoystick Joystick, Text Timer, Text Countdown, HS_ListIconPlayer Icons);

    public static Parts Build()
    {
        var hud = ModeHud.Begin("HidingCanvas", "30s");
        var kit = hud.Kit;
        var controls = ChaseControlsFactory.Create(hud.InPlay);
        controls.JumpButton.GameObject.SetActive(false);
        controls.HideButton.GameObject.SetActive(false);
        controls.CameraButton.GameObject.SetActive(false);
        controls.RotateArea.GameObject.SetActive(false);
        hud.Timer.Color = new Color(0f, 1f, 0f, 1f);

        var panel = ModeHud.Pill(kit, hud.Root.Transform, "HideCountdown", new Vector2(520f, 200f), new Vector2(0f, 200f));
        kit.Caption("Title", panel.Transform, "Hide!", ThemeSizes.HeadingSize, new Vector2(0f, 45f), new Vector2(500f, 80f));
        var countdown = kit.Caption("Count", panel.Transform, "3s", ThemeSizes.TitleSize, new Vector2(0f, -40f), new Vector2(500f, 110f));

        var row = kit.Rect("HiderIcons", hud.InPlay, Vector2.Zero, new Vector2(10f, 10f));
        row.AnchorMin = row.AnchorMax = new Vector2(1f, 1f);
        row.AnchoredPosition = new Vector2(-60f, -95f);
        var icons = row.GameObject.AddComponent<HS_ListIconPlayer>();
        icons.parent = row;
        icons.iconPrefab = Icon();
        row.GameObject.AddComponent<IconRowLayout>();

        ModeHud.Finish(hud);
        return new Parts(hud.Gui, controls.Joystick, hud.Timer, countdown, icons);
    }

    /// <summary>A hider's head and shoulders in a round badge; the cage mark is bars drawn over it.</summary>
    private static HS_IconPlayer Icon()
    {
        var kit = new UiKit(template: true);
        var badge = kit.Image("HiderIcon", null, ThemePalette.Pill, Vector2.Zero, new Vector2(90f, 90f));
        badge.CornerRadius = 45f;
        badge.RaycastTarget = false;
        kit.Disc("Head", badge.Transform, ThemePalette.Skin, new Vector2(0f, 14f), 36f).RaycastTarget = false;
        var body = kit.Image("Body", badge.Transform, HidingPalette.Hiders[1], new Vector2(0f, -24f), new Vector2(54f, 30f));
        body.CornerRadius = 14f;
        body.RaycastTarget = false;
        var cage = kit.Rect("Cage", badge.Transform, Vector2.Zero, new Vector2(90f, 90f));
        foreach (var x in new[] { -27f, -9f, 9f, 27f })
            kit.Image("Bar", cage, HidingPalette.Cage, new Vector2(x, 0f), new Vector2(7f, 80f)).RaycastTarget = false;
        var icon = badge.GameObject.AddComponent<HS_IconPlayer>();
        icon.iconCage = cage.GameObject;
        return icon;
    }

    /// <summary>Lays the icons out right to left from the row's anchor.</summary>
    private sealed class IconRowLayout : Behaviour
    {
        protected override void LateUpdate()
        {
            for (var i = 0; i < Transform.ChildCount; i++)
            {
                if (Transform.GetChild(i) is RectTransform rect)
                    rect.AnchoredPosition = new Vector2(-i * 100f, 0f);
            }
        }
    }
}
