/*
 * Builds the popup's widgets in code and hands its three buttons to PopUpOfferDiamond, which binds
 * their clicks and chooses in OnEnable which ones show. The first-claim button may overlap the
 * other two, because it is shown only while they are hidden.
 */
namespace MonsterChase.Game;

/// <summary>The in-level diamond offer: three diamonds free the first time, later one diamond or three for an advertisement.</summary>
internal static class OfferPopupTemplate
{
    private static readonly Vector2 PanelSize = new(1000f, 640f);
    private static readonly Vector2 ButtonSize = new(400f, ThemeSizes.PrimaryButton.Y);

    public static GameObject Build(UiKit kit)
    {
        var (root, _, panel) = HubPopupTemplates.Frame(kit, "PopUpOfferGem", PanelSize);
        var offer = root.AddComponent<PopUpOfferDiamond>();
        var p = panel.Transform;
        kit.Label("Title", p, "FREE DIAMONDS", ThemeSizes.TitleSize, ThemePalette.Diamond, new Vector2(0f, 220f), new Vector2(900f, 110f)).Bold = true;
        // x is (i - 1) * 150, so the gems sit at -150, 0 and 150, centred on the panel.
        for (var i = 0; i < 3; i++)
            kit.Gem("Gem" + i, p, new Vector2((i - 1) * 150f, 40f), 110f);
        offer.btnFirstClaim = kit.Button("FirstClaim", p, "CLAIM x3", ThemePalette.Primary, new Vector2(0f, -190f), ButtonSize).GameObject;
        var reward = kit.AdButton("RewardClaim", p, "CLAIM x3", new Vector2(220f, -190f), ButtonSize);
        offer.btnReward = reward.GameObject;
        offer.btnClaim = kit.Button("Claim", p, "CLAIM x1", ThemePalette.Secondary, new Vector2(-220f, -190f), ButtonSize).GameObject;
        return root;
    }
}
