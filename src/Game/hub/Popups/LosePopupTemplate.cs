/*
 * Builds the lose popup on the shared frame, which supplies the hidden root, the dim and the
 * entrance animation. The controls are only created here and handed to ShowLoseController; no
 * click is bound in this method.
 */
namespace MonsterChase.Game;

/// <summary>The lose popup: the lost level's title, the counters, try again and home.</summary>
internal static class LosePopupTemplate
{
    public static GameObject Build(UiKit kit)
    {
        var (root, backdrop, panel) = HubPopupTemplates.Frame(kit, "PopUpShowLose", new Vector2(900f, 640f));
        var p = panel.Transform;
        // The level in this text is a placeholder; the controller holds the label as _Text.
        var title = kit.Label("Title", p, "LOSE LEVEL 1", ThemeSizes.TitleSize, ThemePalette.Danger, new Vector2(0f, 200f), new Vector2(820f, 110f));
        title.Bold = true;
        kit.Label("Hint", p, "Caught! Try again?", ThemeSizes.LabelSize, ThemePalette.Ink, new Vector2(0f, 70f), new Vector2(820f, 80f));
        var retry = kit.Button("TryAgain", p, "TRY AGAIN", ThemePalette.Primary, new Vector2(0f, -90f), new Vector2(480f, ThemeSizes.PrimaryButton.Y));
        var home = kit.Button("Home", p, "HOME", ThemePalette.Secondary, new Vector2(0f, -230f), new Vector2(320f, 100f));
        var controller = root.AddComponent<ShowLoseController>();
        controller.bg_PopupLose = backdrop;
        controller.btn_tryAgain = retry;
        controller.btn_Home = home;
        controller._Text = title;
        // Parented to the root, not the panel, so the counters stay at the top of the screen and
        // do not scale with the entrance.
        controller.curencyController = HubPopupTemplates.CurrencyBar(kit, root.Transform);
        return root;
    }
}
