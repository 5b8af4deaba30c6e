/*
 * Writes the diamond amount on the label once at Start; a tap only requests a rewarded ad, and the
 * diamonds are added in its callback.
 */
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The home screen's diamond offer: diamonds for a watched advertisement, as often as advertisements show.</summary>
public sealed class T_OfferGemManager : Behaviour
{
    public const string Reason = "OfferGemHome";

    public int _countDiamond = 2;
    public UIHomeManager? uIHomeManager;
    public RectTransform? originEffect_1;
    public Text? _txtCoundDiamond;

    protected override void Start()
    {
        if (_txtCoundDiamond != null)
            _txtCoundDiamond.Value = "+" + _countDiamond.ToString(CultureInfo.InvariantCulture);
    }

    public void Func_GetRewardDiamond()
    {
        if (MaxInstances.ins != null)
            MaxInstances.ins.ShowRewardedAd(OnGemOfferRewarded, "", "", null);
    }

    private void OnGemOfferRewarded()
    {
        if (DataManagerNew.Instance != null)
            DataManagerNew.Instance.ChangeDiamond(_countDiamond, Reason);
        // The effect gets the paid amount as its count, 2 by default, and a missing home manager
        // skips only the effect, not the payment above.
        if (uIHomeManager != null)
            uIHomeManager.SetGemEffect(originEffect_1, _countDiamond);
    }
}
