/*
 * Assembles the rate popup in code: a frame, a title, five stars, two confirm buttons and a close
 * button. A star slot is a clear image that takes the tap, with an unlit and a lit drawing as its
 * children. The parts are handed to Popup_Rate, which binds the presses and switches the drawings
 * and buttons.
 */
namespace MonsterChase.Game;

/// <summary>The rate popup over the win popup: five stars, a confirm button that lights up once a star is chosen, and a close.</summary>
internal static class RatePopupTemplate
{
    private const float StarSize = 120f;

    public static GameObject Build(UiKit kit, Transform parent)
    {
        var (root, _, panel) = HubPopupTemplates.Frame(kit, "PopUpRate", new Vector2(1000f, 620f));
        root.Transform.SetParent(parent, false);
        var rate = root.AddComponent<Popup_Rate>();
        var p = panel.Transform;
        kit.Label("Title", p, "Enjoying the game?", ThemeSizes.HeadingSize, ThemePalette.Ink, new Vector2(0f, 210f), new Vector2(900f, 90f)).Bold = true;
        var stars = new Card_Star[5];
        for (var i = 0; i < stars.Length; i++)
        {
            // Slots stand 160 apart around the middle: index 0 at x = -320, index 2 at 0, index 4
            // at 320.
            var slot = kit.Image("Star" + i, p, Color.Clear, new Vector2((i - 2) * 160f, 40f), new Vector2(StarSize, StarSize));
            Star(kit, slot.Transform, "Off", ThemePalette.PanelInset);
            var on = Star(kit, slot.Transform, "On", ThemePalette.Gold);
            var card = slot.GameObject.AddComponent<Card_Star>();
            card.obj_StarOn = on;
            on.SetActive(false);
            slot.GameObject.AddComponent<Button>().TargetGraphic = slot;
            slot.GameObject.AddComponent<rallyhop.util.UIButton>();
            stars[i] = card;
        }
        // Popup_Rate numbers the stars by their place in this array, so the left-to-right order
        // makes the first worth 1 and the last 5.
        rate.listStar = stars;
        var sureOn = kit.Button("SureOn", p, "RATE", ThemePalette.Primary, new Vector2(0f, -190f), ThemeSizes.SecondaryButton);
        rate.obj_BtnSureOn = sureOn.GameObject;
        sureOn.GameObject.SetActive(false);
        // Shares the place of the button above; Popup_Rate shows one while it hides the other.
        var sureOff = kit.Button("SureOff", p, "RATE", ThemePalette.PanelInset, new Vector2(0f, -190f), ThemeSizes.SecondaryButton);
        sureOff.Interactable = false;
        rate.obj_BtnSureOff = sureOff.GameObject;
        rate.btnClose = Theme.CloseButton(p).GameObject;
        return root;
    }

    /// <summary>A star from two squares turned against each other, points outward: eight points read as a star at this size.</summary>
    private static GameObject Star(UiKit kit, Transform parent, string name, Color colour)
    {
        var star = kit.Rect(name, parent, Vector2.Zero, new Vector2(StarSize, StarSize));
        for (var k = 0; k < 2; k++)
        {
            // The side is 120 * 0.7 = 84, so the turned square's diagonal, about 119, still fits
            // the 120 box.
            var square = kit.Image("Point" + k, star, colour, Vector2.Zero, new Vector2(StarSize * 0.7f, StarSize * 0.7f));
            square.CornerRadius = 8f;
            square.OutlineWidth = ThemeSizes.Outline;
            square.OutlineColor = ThemePalette.Darker(colour);
            // Lets the tap through to the slot, which holds the button.
            square.RaycastTarget = false;
            square.Transform.LocalEulerAngles = new Vector3(0f, 0f, k * 45f);
        }
        return star.GameObject;
    }
}
