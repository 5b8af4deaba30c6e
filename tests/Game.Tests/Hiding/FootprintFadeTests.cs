using MonsterChase.Game.Hiding;

namespace MonsterChase.Game.Tests.Hiding;

/// <summary>How a footprint fades: the player's trail laying its first print, then moving it on as the oldest.</summary>
public sealed class FootprintFadeTests : HidingTest
{
    private const int Frames = 400;

    private static float Alpha(HS_FootPrint print) => print.render!.Material!.Color.A;

    private HS_FootPrint FirstPrint()
    {
        StartRound();
        StopSeekers();
        var trail = Player.spawnFPCtrl!;
        Assert.True(Host.StepUntil(() => trail.listFP.Count == 1, 600));
        return trail.listFP[0];
    }

    [Fact]
    public void A_print_fades_a_hundredth_each_fiftieth_of_a_second_from_the_frame_after_it_is_laid_and_again_when_moved_on()
    {
        var print = FirstPrint();
        var trail = Player.spawnFPCtrl!;
        var alphas = new List<float>();
        var relaid = -1;
        for (var i = 0; i < Frames; i++)
        {
            alphas.Add(Alpha(print));
            Host.Step();
            if (relaid < 0 && trail.recycleIndex == 1)
                relaid = i + 1;
        }

        // Laid in a frame's delayed calls: that frame and the next (16.7 ms) stay opaque.
        Assert.Equal([1f, 1f, 0.99f, 0.98f, 0.97f], alphas.Take(5));
        // Clear from two seconds after the frame it was laid in, and clear it stays.
        Assert.Equal(121, alphas.FindIndex(a => a == 0f));
        Assert.InRange(alphas[120], 0.005f, 0.015f);
        Assert.True(relaid > 121, "the trail never moved its first print on");
        Assert.All(alphas.Take(relaid).Skip(121), a => Assert.Equal(0f, a));
        // Moved on as the oldest print, it fades again exactly as when first laid.
        var again = alphas.Skip(relaid).Take(130).ToList();
        Assert.Equal(alphas.Take(again.Count), again, (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void A_print_whose_object_was_switched_off_mid_fade_stays_as_it_was_and_fades_afresh_when_laid_again()
    {
        var print = FirstPrint();
        Host.StepSeconds(0.5f);
        print.GameObject.SetActive(false);
        var held = Alpha(print);
        Host.StepSeconds(0.5f);
        Assert.Equal(held, Alpha(print));
        Assert.InRange(held, 0.7f, 0.8f);

        print.GameObject.SetActive(true);
        print.Init(true);
        Assert.Equal(1f, Alpha(print));
        Host.StepSeconds(1f);
        Assert.Equal(0.51f, Alpha(print), 0.011f);
        Host.StepSeconds(1.05f);
        Assert.Equal(0f, Alpha(print));
    }
}
