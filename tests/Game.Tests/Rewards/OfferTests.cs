/*
 * Checks the diamond and coin offers, both the popup used inside levels and the two offers in the
 * home scene. In-level tests prepare the save first, because the popup picks its buttons from it
 * when shown, and then press those buttons through their click events. Advertisement tests start
 * the ad service before the scene and step until the reward reaches the save.
 */
using MonsterChase.Game.Tests.Home;

namespace MonsterChase.Game.Tests.Rewards;

public sealed class OfferTests : HomeTest
{
    /// <summary>
    /// Puts a copy of the popup under a canvas of its own, so no level has to run. The step after
    /// activation lets it start, which also freezes time.
    /// </summary>
    private PopUpOfferDiamond InLevelOffer()
    {
        var template = HubPopupTemplates.Build();
        var holder = new GameObject("Screen").AddComponent<Canvas>();
        var offer = EngineObject.Instantiate(template.PopUpOfferGem!, holder.Transform);
        offer.SetActive(true);
        Host.Step();
        return offer.GetComponent<PopUpOfferDiamond>()!;
    }

    private static void Press(GameObject? button) => button!.GetComponent<Button>()!.OnClick.Invoke();

    [Fact]
    public void The_first_in_level_offer_is_three_free_diamonds_and_later_offers_show_the_other_two_buttons()
    {
        Host.Start(HomeScene.Name);
        // Ties the next offer to level progress: with the map at 4, the claim moves
        // currentDiamonOffer to 5, and no further offer is allowed for now.
        Save.list_Minigames[Save.currentMiniGame].levelMapMiniGame[0] = 4;
        var offer = InLevelOffer();
        Assert.Equal(PopUpOfferDiamond.FrozenTimeScale, Time.TimeScale);
        Assert.True(offer.btnFirstClaim!.ActiveSelf);
        Assert.False(offer.btnReward!.ActiveSelf);
        Assert.False(offer.btnClaim!.ActiveSelf);

        Press(offer.btnFirstClaim);
        // The second press must pay nothing: the balance is 3, not 6.
        Press(offer.btnFirstClaim);

        Assert.Equal(3, Save.diamond);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(offer.GameObject.ActiveSelf);
        Assert.False(Save.isFirstOfferDiamond);
        Assert.Equal(5, Save.list_Minigames[Save.currentMiniGame].currentDiamonOffer);
        Assert.False(Data.GetBoolCanShowOfferGem());

        // Hiding and showing the popup makes it choose its buttons again, now that
        // isFirstOfferDiamond is false.
        offer.GameObject.SetActive(true);
        Assert.False(offer.btnFirstClaim!.ActiveSelf);
        Assert.True(offer.btnReward!.ActiveSelf);
        Assert.True(offer.btnClaim!.ActiveSelf);
    }

    [Fact]
    public void Claiming_one_diamond_without_an_interstitial_still_pays_once_and_unfreezes()
    {
        Host.Start(HomeScene.Name);
        // Skips the free first offer, so that the one-diamond and advertisement buttons are the
        // ones in use.
        Save.isFirstOfferDiamond = false;
        var offer = InLevelOffer();

        Press(offer.btnClaim);
        // Pressed twice to show that one popup pays one diamond.
        Press(offer.btnClaim);

        Assert.Equal(1, Save.diamond);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(offer.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(AdFailureMode.None, 3)]
    [InlineData(AdFailureMode.EarlyClose, 0)]
    public void The_advertisement_claim_pays_three_only_when_watched(AdFailureMode failure, int diamonds)
    {
        StartAds(failure);
        Host.Start(HomeScene.Name);
        Save.isFirstOfferDiamond = false;
        var offer = InLevelOffer();

        Press(offer.btnReward);
        // Waits a fixed 40 seconds, since the early-close row has no reward to wait for.
        Host.StepSeconds(40f);

        Assert.Equal(diamonds, Save.diamond);
        // A watched advertisement closes the popup; one closed early pays 0 and leaves it open for
        // another choice.
        Assert.Equal(diamonds > 0, !offer.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_home_coin_offer_pays_500_gold_per_watched_advertisement()
    {
        StartAds(AdFailureMode.None);
        StartHome();
        var offer = Home.defaulHomeUI!.Transform.Find("BtnOfferCoin")!.GetComponent<T_OfferCoinManager>()!;
        Assert.Equal("+500", offer._txtCoundCoin!.Value);

        offer.Func_GetCoinRw();
        Assert.True(Host.StepUntil(() => Save.gold > 0, 60 * 40));
        // The gold is in the save before the counter shows it; three more seconds let the flying
        // coins land and update the label.
        Host.StepSeconds(3f);

        Assert.Equal(500, Save.gold);
        Assert.Equal("500", Home._coin!.Value);
        Assert.Contains(Events, e => e.StartsWith("Earn_Virtual_Currency", StringComparison.Ordinal) && e.Contains("500", StringComparison.Ordinal));
    }

    [Fact]
    public void The_home_diamond_offer_sits_in_the_not_enough_diamonds_popup()
    {
        StartAds(AdFailureMode.None);
        StartHome();
        // The argument true includes inactive objects, as the popup holding this offer has not
        // been opened.
        var offer = List.PopUpTut!.GetComponentInChildren<T_OfferGemManager>(true)!;

        offer.Func_GetRewardDiamond();
        // Up to 40 seconds of steps, ending as soon as the reward is paid.
        Assert.True(Host.StepUntil(() => Save.diamond > 0, 60 * 40));

        Assert.Equal(2, Save.diamond);
    }
}
