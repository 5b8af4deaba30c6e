/*
 * Plays a level until the offer diamond appears, walks the player onto it and takes the free
 * claim, checking that the popup freezes the level and that the claim sets it running again.
 */
namespace MonsterChase.Game.Tests.Rewards;

public sealed class InLevelOfferTests : ChaseLevelTest
{
    [Fact]
    public void The_diamond_that_appears_ten_seconds_in_opens_the_offer_and_the_free_claim_goes_on_with_the_level()
    {
        StartChase();
        GameObject? diamond = null;
        // Allows 720 steps, 12 seconds at 60 a second, for a diamond expected at ten.
        Assert.True(Host.StepUntil(() => (diamond = GameObject.FindWithTag(PlayerControl.DiamondTag)) != null, 60 * 12), "no offer diamond within 12 s");

        MoveTo(Player, diamond!.Transform.Position);

        var offer = UIManager.instance!.offerDiamond!;
        Assert.True(offer.ActiveSelf);
        Assert.False(diamond.ActiveSelf);
        Assert.Equal(PopUpOfferDiamond.FrozenTimeScale, Time.TimeScale);

        offer.GetComponent<PopUpOfferDiamond>()!.Funt_FirstOfferDiamond();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(3, Data.gameSave.diamond);
        Assert.False(offer.ActiveSelf);
    }
}
