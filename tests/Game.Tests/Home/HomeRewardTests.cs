/*
 * Runs the rewarded advertisement of the home screen with a scripted outcome and checks the
 * diamond balance, the labels that show it and the analytics event.
 */
namespace MonsterChase.Game.Tests.Home;

public sealed class HomeRewardTests : HomeTest
{
    [Fact]
    public void A_watched_advertisement_adds_exactly_two_diamonds_and_every_progress_shows_the_new_total()
    {
        Save.diamond = 1;
        StartAds(AdFailureMode.None);
        StartHome();
        Card(0).ChooseMinigame();

        Click(Home.defaulHomeUI!, "BtnRewardDiamond");
        Assert.True(Host.StepUntil(() => Save.diamond != 1, 60 * 40));
        // One more second gives a repeated grant time to arrive, so a total of 3 shows that 1 + 2
        // was added once.
        Host.StepSeconds(1f);

        Assert.Equal(3, Save.diamond);
        Assert.Equal("3", Home._Diamond!.Value);
        Assert.Equal("3/15", Card(5).progess!.Value);
        Assert.Equal("3/10", Mode(Difficulty.normal).progess!.Value);
        Assert.Contains(Events, e => e.StartsWith("Earn_Virtual_Currency", StringComparison.Ordinal));
    }

    [Fact]
    public void An_advertisement_that_fails_adds_nothing()
    {
        Save.diamond = 1;
        StartAds(AdFailureMode.EarlyClose);
        StartHome();

        Home.Func_GetRewardDiamond();
        Host.StepSeconds(40f);

        Assert.Equal(1, Save.diamond);
    }
}
