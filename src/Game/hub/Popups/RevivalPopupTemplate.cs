namespace MonsterChase.Game;

/// <summary>The revive popup: a title, the countdown ring, revive by advertisement, and no thanks.</summary>
internal static class RevivalPopupTemplate
{
    public const float RingSize = 300f;

    public static GameObject Build(UiKit kit)
    {
        var (root, backdrop, panel) = HubPopupTemplates.Frame(kit, "PopUpShowRevival", new Vector2(900f, 760f));
        var p = panel.Transform;
        kit.Label("Title", p, "REVIVE?", PopupPalette.Title, PopupPalette.Ink, new Vector2(0f, 290f), new Vector2(800f, 110f)).Bold = true;
        kit.Disc("Track", p, PopupPalette.Track, new Vector2(0f, 60f), RingSize);
        var ring = kit.Disc("Ring", p, PopupPalette.Advert, new Vector2(0f, 60f), RingSize);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.FillAmount = 0f;
        kit.Disc("Hole", p, PopupPalette.Panel, new Vector2(0f, 60f), RingSize - 60f);
        kit.Label("Heart", p, "+1", PopupPalette.Title, PopupPalette.Danger, new Vector2(0f, 60f), new Vector2(200f, 120f)).Bold = true;
        var revive = kit.AdButton("Revive", p, "REVIVE", new Vector2(0f, -180f), new Vector2(460f, PopupPalette.ButtonHeight));
        var refuse = kit.Label("NoThanks", p, "No thanks", PopupPalette.Small, PopupPalette.Muted, new Vector2(0f, -305f), new Vector2(360f, 70f));
        refuse.RaycastTarget = true;
        var controller = root.AddComponent<ShowRevivalController>();
        controller.reviveProcess = ring;
        controller.bg_PopupRevival = backdrop;
        controller.btn_Revival = revive;
        controller.btn_Nothank = refuse.GameObject.AddComponent<Button>();
        return root;
    }
}
