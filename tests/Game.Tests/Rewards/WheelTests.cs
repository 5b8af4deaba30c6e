/*
 * Tests the prize wheel: the free-spin countdown, where the wheel stops, what a claim pays and how
 * advertisement spins differ from free ones. The game clock reads the field now, so a test moves
 * time by assigning it, while Host steps advance the animation. A spin goes through Func_Spin or
 * Func_Spin_Reward, then StepSpin or a wait for the claim popup, then a claim. Save.lastSpin holds
 * the time of day in seconds and Save.lastdaySpin the day number, and both must be set before
 * OpenWheel when a test needs an earlier spin.
 */
using MonsterChase.Game.Tests.Home;

namespace MonsterChase.Game.Tests.Rewards;

public sealed class WheelTests : HomeTest
{
    private static readonly DateTime Day = new(2026, 3, 10, 0, 0, 0, DateTimeKind.Local);

    private DateTime now = Day.AddHours(10);

    /// <summary>
    /// The lambda reads the field on each call, so a later change to now takes effect at once.
    /// </summary>
    public WheelTests() => GameClock.LocalNow = () => now;

    /// <summary>
    /// Opens the wheel through the home button, as a player would, and gives the popup two steps to
    /// appear.
    /// </summary>
    private WheelSpinManager OpenWheel()
    {
        StartHome();
        Click(Home.defaulHomeUI!, "BtnWheel");
        Host.Step(2);
        var wheel = EngineObject.FindObjectOfType<WheelSpinManager>()!;
        Assert.True(wheel.GameObject.ActiveInHierarchy);
        return wheel;
    }

    /// <summary>The sector whose middle sits under the pointer, read from the wheel's turn alone.</summary>
    private static int SectorUnderPointer(WheelSpinManager wheel)
    {
        var turned = wheel.spinWheel!.LocalEulerAngles.Z;
        // Rounding absorbs small float errors in the angle: 180 degrees at 45 a sector gives step
        // 4.
        var steps = (int)MathF.Round(turned / wheel._angleRotation);
        // Brings a step count of either sign into 0 to 7; -1 becomes 7, where % alone would leave
        // -1.
        return ((steps % 8) + 8) % 8;
    }

    /// <summary>
    /// The extra 0.2 s carries the wheel past its stop, so the result and the claim popup are
    /// ready.
    /// </summary>
    private void StepSpin() => Host.StepSeconds(WheelSpinManager.SpinSeconds + 0.2f);

    /// <summary>
    /// The last spin was at 36000 s, 10:00, so the next is due at 46800, 13:00. At 12:59:59, 46799
    /// s, one second is left. Midnight of the next day counts as 86400, giving -39600, and day
    /// three at 09:00 as 291600, giving -244800.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 59, 59, 1f)]
    [InlineData(0, 13, 0, 0, 0f)]
    [InlineData(1, 0, 0, 0, -39600f)]
    [InlineData(0, 10, 0, 0, 10800f)]
    [InlineData(3, 9, 0, 0, -244800f)]
    public void The_free_spin_countdown_counts_three_hours_from_the_last_free_spin_across_days(int days, int h, int m, int s, float expected)
    {
        Save.lastSpin = 36000;
        Save.lastdaySpin = TimeEpoch.DayNumber(Day);
        var wheel = OpenWheel();
        // Moves the clock after the wheel has opened; the explicit CheckCountTIme call below then
        // works out the countdown for the new time.
        now = Day.AddDays(days).AddHours(h).AddMinutes(m).AddSeconds(s);

        wheel.CheckCountTIme();

        Assert.Equal(expected, wheel.countDownTime);
        // With exactly one second left the spin is not ready yet; at zero or below it is.
        Assert.Equal(expected < 1f, wheel.Bool_CheckCountTime());
    }

    [Fact]
    public void A_spin_late_in_the_evening_is_ready_again_after_midnight()
    {
        now = Day.AddHours(23);
        var wheel = OpenWheel();
        wheel.Func_Spin();
        StepSpin();
        wheel.BtnClaim();
        now = Day.AddDays(1).AddMinutes(30);

        wheel.CheckCountTIme();
        // The spin at 23:00 is 82800 s and falls due at 93600. Half past midnight counts as 88200,
        // which leaves 5400.
        Assert.Equal(5400f, wheel.countDownTime);
        now = Day.AddDays(1).AddHours(2);
        Assert.True(wheel.Bool_CheckCountTime());
    }

    /// <summary>
    /// Fractions are dropped, so 3599.9 reads 59:59. The hours keep a leading zero at two digits
    /// too, hence 010 for ten hours.
    /// </summary>
    [Theory]
    [InlineData(10800f, "03:00:00")]
    [InlineData(3599.9f, "00:59:59")]
    [InlineData(61f, "00:01:01")]
    [InlineData(36000f, "010:00:00")]
    public void The_countdown_reads_hours_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, WheelSpinManager.CountdownText(seconds));

    [Fact]
    public void The_very_first_free_spin_turns_84_steps_onto_the_pet_and_restarts_the_countdown()
    {
        var wheel = OpenWheel();
        Assert.True(Save.canSpin);
        Assert.True(wheel.buttonSpins[0].ActiveSelf);

        wheel.Func_Spin();
        Assert.False(wheel.buttonSpins[0].GetComponent<Button>()!.Interactable);
        StepSpin();

        Assert.Equal(4, wheel.indexSectorGet);
        // 84 steps of 45 degrees are ten full turns of eight steps plus four more, so the wheel
        // stops on sector 4.
        Assert.Equal(84 * 45, wheel.tmp);
        Assert.Equal(4, SectorUnderPointer(wheel));
        Assert.Equal(SpinRewardType.Skin, wheel.typeSpin);
        Assert.Equal(SectorSpinText.Pet, wheel.valueGet!.Value);
        Assert.True(wheel.popUpClaim!.ActiveSelf);
        // 36000 is 10:00 in seconds, the time now starts at.
        Assert.Equal(36000, Save.lastSpin);
        Assert.False(Save.canSpin);
        Assert.True(wheel.buttonSpins[1].ActiveSelf);
        // The countdown restarts at three hours, 10800 s; the range leaves up to ten seconds for
        // what runs off while the wheel turns.
        Assert.InRange(wheel.countDownTime, 10790f, 10800f);
        Assert.Single(Logs, l => l.Message.Contains("LuckySpin", StringComparison.Ordinal) && l.Message.Contains("Free", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_sector_the_wheel_stops_under_the_pointer_is_the_prize_granted()
    {
        var wheel = OpenWheel();
        var landed = new HashSet<int>();
        // Stops once the eight sectors have come up, with 120 spins as the limit for an unlucky
        // run. Func_Spin is called directly, so the free spin being used up doesn't end the loop.
        for (var spin = 0; spin < 120 && landed.Count < 8; spin++)
        {
            var gold = Save.gold;
            var diamonds = Save.diamond;
            wheel.Func_Spin();
            StepSpin();
            var under = SectorUnderPointer(wheel);
            var sector = wheel.listSector[under];
            // Compares the sector read from the wheel's angle with the one the manager chose, so
            // picture and prize can't drift apart.
            Assert.Equal(wheel.indexSectorGet, under);
            // Copied before the claim, because claiming the pet turns its sector into a gold prize
            // and would change what the switch sees.
            var (type, value) = (sector.typeSpin, sector.value);
            wheel.BtnClaim();
            switch (type)
            {
                case SpinRewardType.Gold:
                    Assert.Equal(gold + value, Save.gold);
                    break;
                case SpinRewardType.Diamond:
                    Assert.Equal(diamonds + value, Save.diamond);
                    break;
                default:
                    Assert.Equal(SectorSpin.PetIndex, Save.idSkin_Pets);
                    break;
            }
            landed.Add(under);
        }
        Assert.Equal(8, landed.Count);
    }

    [Fact]
    public void A_claimed_pet_turns_its_sector_into_400_gold_so_a_second_pet_prize_pays_gold()
    {
        var wheel = OpenWheel();
        // The first free spin lands on the pet, so one spin is enough to own it.
        wheel.Func_Spin();
        StepSpin();
        wheel.BtnClaim();

        Assert.True(Save.listSkins_Pets[SectorSpin.PetIndex].isUnlock);
        var pet = wheel.listSector[4];
        Assert.Equal(SpinRewardType.Gold, pet.typeSpin);
        Assert.Equal(SectorSpin.OwnedPetGold, pet.value);
        Assert.Equal("400", pet.txtValue!.Value);
    }

    [Fact]
    public void An_advertisement_spin_pays_a_diamond_leaves_the_countdown_alone_and_can_be_repeated()
    {
        StartAds(AdFailureMode.None, Day.AddHours(10));
        now = Day.AddHours(10);
        // Set after StartAds, so that from here on the field now decides the time.
        GameClock.LocalNow = () => now;
        // A free spin taken at this very moment leaves the whole countdown to run, so canSpin is
        // false once the wheel opens.
        Save.lastSpin = 36000;
        Save.lastdaySpin = TimeEpoch.DayNumber(Day);
        var wheel = OpenWheel();
        Assert.False(Save.canSpin);

        for (var round = 1; round <= 2; round++)
        {
            var diamonds = Save.diamond;
            wheel.Func_Spin_Reward();
            Assert.True(Host.StepUntil(() => wheel.popUpClaim!.ActiveSelf, 60 * 40));
            // The diamond for watching is paid by the time the claim popup shows; the sector's own
            // prize comes with BtnClaim, after this check.
            Assert.Equal(diamonds + 1, Save.diamond);
            // An unchanged lastSpin means the free-spin countdown isn't restarted.
            Assert.Equal(36000, Save.lastSpin);
            Assert.False(Save.canSpin);
            Assert.Equal(wheel.indexSectorGet, SectorUnderPointer(wheel));
            wheel.BtnClaim();
        }
    }

    [Fact]
    public void A_doubled_claim_pays_twice_the_gold_and_one_diamond()
    {
        StartAds(AdFailureMode.None, Day.AddHours(10));
        GameClock.LocalNow = () => now;
        Save.lastSpin = 1;
        var wheel = OpenWheel();
        // Spins until the prize is gold, claiming anything else on the way so that the wheel can
        // turn again.
        while (true)
        {
            wheel.Func_Spin();
            StepSpin();
            if (wheel.typeSpin == SpinRewardType.Gold)
                break;
            wheel.BtnClaim();
        }
        // Taken after the last spin and before the claim, so prizes from earlier rounds don't
        // count. A prize of 100 must then add 200 gold and one diamond.
        var (gold, diamonds, prize) = (Save.gold, Save.diamond, wheel.valueSpin);

        wheel.BtnClaimReward();
        Assert.True(Host.StepUntil(() => !wheel.popUpClaim!.ActiveSelf, 60 * 40));

        Assert.Equal(gold + (2 * prize), Save.gold);
        Assert.Equal(diamonds + 1, Save.diamond);
        Assert.True(wheel.buttonSpins[1].GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void An_advertisement_that_is_not_watched_spins_nothing_and_pays_nothing()
    {
        StartAds(AdFailureMode.EarlyClose, Day.AddHours(10));
        GameClock.LocalNow = () => now;
        Save.lastSpin = 36000;
        Save.lastdaySpin = TimeEpoch.DayNumber(Day);
        var wheel = OpenWheel();
        var diamonds = Save.diamond;

        wheel.Func_Spin_Reward();
        // Nothing is expected to happen, so there is no condition to wait for; 40 seconds cover
        // the advertisement and any late reward.
        Host.StepSeconds(40f);

        Assert.Equal(diamonds, Save.diamond);
        // tmp holds the degrees of a spin, 3780 for the first free one, so 0 means that no spin
        // began.
        Assert.Equal(0, wheel.tmp);
        Assert.False(wheel.popUpClaim!.ActiveSelf);
    }

    [Fact]
    public void The_wheel_badge_shows_while_the_free_spin_is_ready()
    {
        var wheel = OpenWheel();
        var badges = EngineObject.FindObjectOfType<NotiButtonManager>()!;
        // The badge is updated at intervals, so a change shows after one refresh period; the extra
        // 0.1 s makes sure that has passed.
        Host.StepSeconds(NotiButtonManager.RefreshSeconds + 0.1f);
        Assert.True(badges.notiBtnSpin!.ActiveSelf);

        wheel.Func_Spin();
        StepSpin();
        wheel.BtnClaim();
        Host.StepSeconds(NotiButtonManager.RefreshSeconds + 0.1f);
        Assert.False(badges.notiBtnSpin!.ActiveSelf);
    }
}
