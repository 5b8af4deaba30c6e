/*
 * Builds the popup's frame and texts and returns its root with the two buttons, attaching no
 * listeners itself. ChaseScreenFactory connects accept to the bonus-time handler and refuse to the
 * time-out loss, and hands the root to UIManager.
 */
namespace MonsterChase.Game;

/// <summary>The bonus-time offer: time is up, more seconds for an advertisement or the level is lost.</summary>
internal static class BonusTimeTemplate
{
    public static (GameObject Root, Button Accept, Button Refuse) Build(UiKit kit, Transform parent)
    {
        var (root, _, panel) = HubPopupTemplates.Frame(kit, "PopUpBonusTimePlay", new Vector2(900f, 600f));
        root.Transform.SetParent(parent, false);
        var p = panel.Transform;
        kit.Label("Title", p, "TIME'S UP!", ThemeSizes.TitleSize, ThemePalette.Danger, new Vector2(0f, 190f), new Vector2(800f, 110f)).Bold = true;
        // The 15 here and on the button is only text; no duration is set in this method.
        kit.Label("Offer", p, "Keep going with +15 seconds?", ThemeSizes.LabelSize, ThemePalette.Ink, new Vector2(0f, 60f), new Vector2(820f, 80f));
        var accept = kit.AdButton("Bonus", p, "+15 S", new Vector2(0f, -90f), new Vector2(420f, ThemeSizes.PrimaryButton.Y));
        var refuse = kit.Label("NoThanks", p, "No thanks", ThemeSizes.SmallSize, ThemePalette.InkSoft, new Vector2(0f, -215f), new Vector2(360f, 70f));
        // The refusal is a plain label turned into a button, so its text must receive raycasts to
        // be clickable.
        refuse.RaycastTarget = true;
        return (root, accept, refuse.GameObject.AddComponent<Button>());
    }
}
