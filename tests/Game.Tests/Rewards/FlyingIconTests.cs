/*
 * Tests the bursts of icons that fly to a currency counter. An EffectGem keeps its icons in
 * poolArrayGem and shows or hides them, so the tests read the pool's size to see how many were
 * created and the active ones to see how many are in flight. They also check when the arrival
 * callback runs, as the counters wait for it.
 */
using MonsterChase.Game.Tests.Home;

namespace MonsterChase.Game.Tests.Rewards;

public sealed class FlyingIconTests : HomeTest
{
    private static int Flying(EffectGem effect) => effect.poolArrayGem.Count(t => t.GameObject.ActiveSelf);

    [Fact]
    public void A_burst_flies_its_icons_apart_and_calls_back_once_when_the_first_has_faded()
    {
        StartHome();
        var effect = Home.effectGem!;
        var arrived = 0;

        effect.ShowEffectAutoCount(5, Vector2.Zero, new Vector2(500f, 500f), () => arrived++);
        Host.StepSeconds(EffectGem.StartDelay + EffectGem.LaunchDelay + 0.05f);
        Assert.Equal(5, effect.poolArrayGem.Count);
        // Five icons exist already but at most two are showing just after the launch delay, so
        // they set off one after another; 0.4 s later five are in the air.
        Assert.InRange(Flying(effect), 1, 2);
        Host.StepSeconds(0.4f);
        Assert.Equal(5, Flying(effect));
        Assert.Equal(0, arrived);

        Host.StepSeconds(3f);
        // One callback for the whole burst, not one per icon.
        Assert.Equal(1, arrived);
        Assert.Equal(0, Flying(effect));
    }

    [Fact]
    public void Two_bursts_started_in_one_frame_never_share_an_icon_and_later_bursts_reuse_idle_ones()
    {
        StartHome();
        var effect = Home.effectGold!;
        var arrived = 0;

        effect.ShowEffectAutoCount(3, Vector2.Zero, Vector2.One, () => arrived++);
        // Started before any step has run, so the first burst's icons may not be showing yet; the
        // second must still take three others, which makes six.
        effect.ShowEffectAutoCount(3, Vector2.Zero, Vector2.One, () => arrived++);
        Host.StepSeconds(1f);
        Assert.Equal(6, effect.poolArrayGem.Count);
        Assert.Equal(6, Flying(effect));
        Host.StepSeconds(3f);
        Assert.Equal(2, arrived);

        effect.ShowEffectAutoCount(4, Vector2.Zero, Vector2.One, null);
        Host.StepSeconds(1f);
        // Four icons fit into the six idle ones, so the pool doesn't grow.
        Assert.Equal(6, effect.poolArrayGem.Count);
    }

    [Fact]
    public void A_counter_changes_only_when_the_flying_diamonds_land_on_it()
    {
        StartHome();
        Data.ChangeDiamond(7, "test");

        // The 3 is separate from the amount: the label ends at 7, the balance in the save, once
        // the icons have landed.
        Home.SetGemEffect(null, 3);
        Host.StepSeconds(0.5f);
        Assert.Equal("0", Home._Diamond!.Value);

        Host.StepSeconds(2f);
        Assert.Equal("7", Home._Diamond!.Value);
    }

    /// <summary>
    /// The rows at 1000 and 1001 pin a boundary: 1000 itself still gives 8 icons.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(50, 2)]
    [InlineData(100, 3)]
    [InlineData(250, 5)]
    [InlineData(500, 7)]
    [InlineData(1000, 8)]
    [InlineData(1001, 9)]
    public void A_bigger_amount_flies_more_icons(int amount, int icons) => Assert.Equal(icons, EffectGem.IconsFor(amount));

    [Fact]
    public void An_amount_of_zero_calls_back_at_once_and_shows_nothing()
    {
        StartHome();
        var arrived = false;
        Home.effectGem!.ShowEffect(0, Vector3.Zero, null, () => arrived = true);
        // Checked without a step, so the callback runs inside the call itself, and the empty pool
        // shows that no icon was created.
        Assert.True(arrived);
        Assert.Empty(Home.effectGem.poolArrayGem);
    }
}
