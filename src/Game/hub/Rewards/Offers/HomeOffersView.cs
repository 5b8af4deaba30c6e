namespace MonsterChase.Game;

/// <summary>
/// Where the home offers sit: the coin offer under the side buttons of the home layout, the diamond offer in the
/// "not enough diamonds" popup, beside its OK.
/// </summary>
internal static class HomeOffersView
{
    private static readonly Vector2 Size = new(290f, 130f);

    public static T_OfferCoinManager BuildCoin(Transform layout, UIHomeManager home, float top)
    {
        var button = OfferButton(layout, "BtnOfferCoin", Size, b => Theme.GoldIcon(b, 52f).RectTransform);
        Theme.Anchor(button.RectTransform, HomeKit.TopLeft, new Vector2(ThemeSizes.SafeMargin, top));
        var offer = button.GameObject.AddComponent<T_OfferCoinManager>();
        offer.uIHomeManager = home;
        offer.originEffect_1 = button.RectTransform;
        offer._txtCoundCoin = LabelLeftOfIcon(button);
        button.OnClick.AddListener(offer.Func_GetCoinRw);
        return offer;
    }

    public static T_OfferGemManager? BuildGem(GameObject? needDiamonds, UIHomeManager home)
    {
        var panel = needDiamonds != null ? needDiamonds.Transform.Find(needDiamonds.Name + "Dim/" + needDiamonds.Name + "Panel") : null;
        if (panel == null)
            return null;
        var ok = panel.Find("Ok") as RectTransform;
        if (ok != null)
            ok.AnchoredPosition = new Vector2(-200f, ok.AnchoredPosition.Y);
        var button = OfferButton(panel, "BtnOfferGem", new Vector2(340f, ThemeSizes.SecondaryButton.Y), b => Theme.DiamondIcon(b, 48f).RectTransform);
        button.RectTransform.AnchoredPosition = new Vector2(200f, ok != null ? ok.AnchoredPosition.Y : -190f);
        var offer = button.GameObject.AddComponent<T_OfferGemManager>();
        offer.uIHomeManager = home;
        offer.originEffect_1 = button.RectTransform;
        offer._txtCoundDiamond = LabelLeftOfIcon(button);
        button.OnClick.AddListener(offer.Func_GetRewardDiamond);
        return offer;
    }

    /// <summary>An advertisement button with the currency it pays drawn at its right end.</summary>
    private static Button OfferButton(Transform parent, string name, Vector2 size, Func<Transform, RectTransform> currency)
    {
        var button = Theme.AdButton(parent, "", name);
        button.RectTransform.SizeDelta = size;
        Theme.Anchor(currency(button.Transform), new Vector2(1f, 0.5f), new Vector2(-20f, 0f));
        return button;
    }

    /// <summary>The label keeps clear of the currency drawn at the button's right end.</summary>
    private static Text? LabelLeftOfIcon(Button button)
    {
        var label = Theme.ButtonLabel(button);
        if (label != null)
        {
            label.RectTransform.OffsetMin = new Vector2(90f, 0f);
            label.RectTransform.OffsetMax = new Vector2(-80f, 0f);
            label.FontSize = ThemeSizes.LabelSize;
        }
        return label;
    }
}
