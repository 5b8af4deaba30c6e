/*
 * Writes the gold amount on the label once at Start, then pays that same _countCoin only from the
 * rewarded-ad callback, so a tap alone gives nothing.
 */
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The home screen's coin offer: gold for a watched advertisement, as often as advertisements show.</summary>
public sealed class T_OfferCoinManager : Behaviour
{
    public const string Reason = "OfferCoinHome";
    /// <summary>
    /// A fixed count for the effect, whatever _countCoin is: 500 gold still flies as 5 icons.
    /// </summary>
    public const int FlyingIcons = 5;

    public int _countCoin = 500;
    public UIHomeManager? uIHomeManager;
    public RectTransform? originEffect_1;
    public Text? _txtCoundCoin;

    protected override void Start()
    {
        if (_txtCoundCoin != null)
            _txtCoundCoin.Value = "+" + _countCoin.ToString(CultureInfo.InvariantCulture);
    }

    public void Func_GetCoinRw()
    {
        if (MaxInstances.ins != null)
            MaxInstances.ins.ShowRewardedAd(OnCoinOfferRewarded, "", "", null);
    }

    private void OnCoinOfferRewarded()
    {
        if (DataManagerNew.Instance != null)
            DataManagerNew.Instance.ChangeGold(_countCoin, Reason);
        // The payment is already handled here, so a missing home manager skips only the effect.
        if (uIHomeManager != null)
            uIHomeManager.SetGoldEffect(originEffect_1, FlyingIcons);
    }
}
