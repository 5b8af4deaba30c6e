/*
 * Lays out the shooter's controls on the in-play layer that ModeHud.Begin supplies, ties the fire
 * button to the given gun, and calls ModeHud.Finish before handing back the Gui.
 */
using MonsterChase.Game.Shooting;

namespace MonsterChase.Game;

/// <summary>The shooter screen: the look field, crosshair, fire button, pause button and time pill over the shared popups.</summary>
internal static class ShootingScreen
{
    public const float FireSize = 240f;

    public static Gui Build(GunController gun, int seconds)
    {
        var parts = ModeHud.Begin("ShootingCanvas", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var kit = parts.Kit;
        var field = kit.Backdrop("LookField", parts.InPlay, Color.Clear).GameObject.AddComponent<S_TouchFieldController>();
        field.horizontalAxisName = "Mouse X";
        field.verticalAxisName = "Mouse Y";
        // Later siblings lie on top, so as the first one this clear field catches drags without
        // covering the buttons.
        field.Transform.SetAsFirstSibling();
        var ring = kit.Image("Crosshair", parts.InPlay, Color.Clear, Vector2.Zero, new Vector2(44f, 44f));
        // Half of the 44 side, which rounds the clear square into a circle.
        ring.CornerRadius = 22f;
        ring.OutlineWidth = 5f;
        ring.OutlineColor = Color.White;
        ring.RaycastTarget = false;
        kit.Disc("Dot", ring.Transform, Color.White, Vector2.Zero, 8f);
        // The offset is margin plus half the size: 80 + 120 = 200 from the right and bottom edges.
        var fire = ModeHud.Corner(kit, parts.InPlay, "Fire", "", ThemePalette.Warning, new Vector2(1f, 0f), new Vector2(-80f - (FireSize / 2f), 80f + (FireSize / 2f)), FireSize);
        // The icon ignores touches, so a press on it lands on the button beneath.
        kit.Disc("BallIcon", fire.Transform, ShootingPalette.Ball, Vector2.Zero, 110f).RaycastTarget = false;
        kit.Disc("Shine", fire.Transform, Color.White, new Vector2(-22f, 22f), 30f).RaycastTarget = false;
        fire.GameObject.AddComponent<FireButton>().gun = gun;
        ModeHud.Finish(parts);
        return parts.Gui;
    }
}
