/*
 * Takes payment for a draw, in gold or by a rewarded advertisement, then lets the open page's
 * BtnBuySkinRandom pick and unlock the skin. Gold is charged just before the draw starts, while
 * the ad path draws only from its reward callback. Both disable the exit button; the page's
 * routine enables it again once the draw has settled, and a refused or failed ad does so here.
 */
namespace MonsterChase.Game;

/// <summary>The two draws of the shop: for gold, and for a rewarded advertisement (which also pays a diamond).</summary>
public sealed partial class ShopManager
{
    public void BtnBuySkinCategory()
    {
        Click();
        var data = DataManagerNew.Instance;
        var page = OpenPage;
        if (data == null || page == null || data.gameSave.gold < _priceSkinBuy || !page.canBuy || waitRaindom)
            return;
        // Refusals have already returned, so the exit button is disabled only when a page routine
        // will follow to enable it again.
        SetExitInteractable(false);
        SetActiveBtnBuy(false);
        data.ChangeGold(-_priceSkinBuy, "BuySkin_" + GetNameEventBuy(), true);
        HomeEvents.BuySkin(GetNameEventBuy(), "Gold");
        page.BtnBuySkinRandom();
        if (_HomeManager != null)
            _HomeManager.SettextCoin();
        RefreshBuyButton();
    }

    public void BtnBuyRewwardSkinCategory()
    {
        SetExitInteractable(false);
        Click();
        var name = GetNameEventBuy();
        ResultServices.AdsRewardClickButton("skin_" + name);
        var page = OpenPage;
        if (page == null || !page.canBuy || waitRaindom)
        {
            // A refused draw starts no routine, so the exit button disabled above must be enabled
            // here.
            SetExitInteractable(true);
            return;
        }
        if (_waitingLoadAds != null)
            _waitingLoadAds.ShowWaitingAds();
        ResultServices.ShowRewardedAd(OnRewardedSkinGranted, "skin_" + name, "skin_" + name, OnRewardedSkinFailed);
    }

    private void OnRewardedSkinGranted()
    {
        // The callback comes some time after the click, when the shop may already be destroyed and
        // compare equal to null.
        if (this == null)
            return;
        if (_waitingLoadAds != null)
            _waitingLoadAds.DisableWaitingAds();
        SetActiveBtnBuy(false);
        HomeEvents.BuySkin(GetNameEventBuy(), "VideoAds");
        if (OpenPage != null)
            OpenPage.BtnBuySkinRandom();
        var data = DataManagerNew.Instance;
        if (data != null)
            data.ChangeDiamond(1, "BuySkin", true);
        if (_HomeManager != null)
            _HomeManager.SetGemEffect(750f, 0f, 1);
    }

    private void OnRewardedSkinFailed()
    {
        if (this == null)
            return;
        if (_waitingLoadAds != null)
            _waitingLoadAds.DisableWaitingAds();
        SetExitInteractable(true);
    }

    internal void SetExitInteractable(bool on)
    {
        if (_HomeManager != null)
            _HomeManager.SetBtnExitAllInteractable(on);
    }
}
