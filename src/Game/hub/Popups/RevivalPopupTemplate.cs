/*
 * Assembles the revive popup inside the shared popup frame and returns its root, with a
 * ShowRevivalController wired to the finished widgets. No click handler is attached here: they
 * arrive later through the controller's InitBtnCallAction, and the ring's fill is driven from
 * outside as well.
 */
namespace MonsterChase.Game;

/// <summary>The revive popup: a title, the countdown ring, revive by advertisement, and no thanks.</summary>
internal static class RevivalPopupTemplate
{
    public const float RingSize = 300f;

    public static GameObject Build(UiKit kit)
    {
        var (root, backdrop, panel) = HubPopupTemplates.Frame(kit, "PopUpShowRevival", new Vector2(900f, 760f));
        var p = panel.Transform;
        kit.Label("Title", p, "REVIVE?", ThemeSizes.TitleSize, ThemePalette.Ink, new Vector2(0f, 290f), new Vector2(800f, 110f)).Bold = true;
        kit.Disc("Track", p, ThemePalette.PanelInset, new Vector2(0f, 60f), RingSize);
        var ring = kit.Disc("Ring", p, ThemePalette.AdAction, new Vector2(0f, 60f), RingSize);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.FillAmount = 0f;
        // Added after the ring so it covers the middle: 300 minus 60 gives a 240 disc, which
        // leaves a band 30 wide showing.
        kit.Disc("Hole", p, ThemePalette.PanelFill, new Vector2(0f, 60f), RingSize - 60f);
        kit.Label("Heart", p, "+1", ThemeSizes.TitleSize, ThemePalette.Danger, new Vector2(0f, 60f), new Vector2(200f, 120f)).Bold = true;
        var revive = kit.AdButton("Revive", p, "REVIVE", new Vector2(0f, -180f), new Vector2(460f, ThemeSizes.PrimaryButton.Y));
        var refuse = kit.Label("NoThanks", p, "No thanks", ThemeSizes.SmallSize, ThemePalette.InkSoft, new Vector2(0f, -305f), new Vector2(360f, 70f));
        // Label switches raycasts off; without this the text would receive no taps and the button
        // added to it below would stay dead.
        refuse.RaycastTarget = true;
        var controller = root.AddComponent<ShowRevivalController>();
        controller.reviveProcess = ring;
        controller.bg_PopupRevival = backdrop;
        controller.btn_Revival = revive;
        controller.btn_Nothank = refuse.GameObject.AddComponent<Button>();
        return root;
    }
}
