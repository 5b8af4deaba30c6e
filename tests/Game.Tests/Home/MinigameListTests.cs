/*
 * Exercises the minigame list of the home screen: which cards are playable, how they are sorted
 * and scrolled, and how a locked one is paid for. Most tests set the save, the registered scenes
 * and the playable count first, since the list is built from them when the home scene starts. They
 * then click cards and read popups, balance, events and the stored save. The last two cover the
 * internet gate, which decides whether an action behind a popup runs or the no-internet notice
 * appears.
 */
namespace MonsterChase.Game.Tests.Home;

public sealed class MinigameListTests : HomeTest
{
    [Fact]
    public void Only_registered_scenes_within_the_playable_count_are_playable_and_the_rest_are_coming_soon()
    {
        Playable("ParkourScene");
        // A count of 2 covers ids 0 and 1, and both have a registered scene, so the cards from id
        // 2 on are coming soon.
        Game.countPlayAble = 2;
        StartHome();

        Assert.False(Card(0).isCommingSoon);
        Assert.False(Card(1).isCommingSoon);
        Assert.Equal(5, Card(1).diamondUnlock);
        // Registered scenes beyond the playable count, and definitions whose scene this build lacks.
        Assert.All(List.buttonChooseMinigames.Skip(2), b => Assert.True(b.isCommingSoon));
        Assert.All(List.buttonChooseMinigames.Skip(2), b => Assert.Equal(15, b.diamondUnlock));
        Assert.True(Shown(Card(3).comingSoonMark));
        Assert.False(Shown(Card(0).comingSoonMark));
        Assert.True(Shown(Card(0).playControls));
    }

    [Fact]
    public void Unlocked_minigames_are_listed_first_in_minigame_order_after_the_delay()
    {
        Save.list_Minigames[4].isUnlock = true;
        // The scene is started by hand because StartHome steps 0.2 seconds, by which time the list
        // is already sorted; a single step still shows the unsorted order.
        Host.Start(HomeScene.Name);
        Host.Step();
        Home = EngineObject.FindObjectOfType<UIHomeManager>()!;
        var content = Card(0).Transform.Parent!;
        Assert.Equal(2, Card(2).Transform.GetSiblingIndex()); // not applied yet

        Host.StepSeconds(0.15f);

        var order = Enumerable.Range(0, content.ChildCount).Select(i => content.GetChild(i).GetComponent<ButtonChooseMinigame>()!.id).ToList();
        // 0, 1 and 4 lead in minigame order and the others close up behind them, so 2 and 3 take
        // the fourth and fifth places.
        Assert.Equal([0, 1, 4, 2, 3], order.Take(5));
        Assert.Equal(Enumerable.Range(0, order.Count).Where(i => i is not (0 or 1 or 4)), order.Skip(3));
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1f)]
    [InlineData(-1, 0f)]
    [InlineData(-2, 0f)]
    public void The_list_opens_at_the_top_for_the_first_two_and_at_the_bottom_for_the_last(int level, float expected)
    {
        var n = Game.miniGames.Count;
        // Levels 0 and 1 are used as they stand. With n minigames, -1 becomes n, one past the last
        // index, and -2 becomes n - 1, the last index; both must open at the bottom.
        Save.level = level >= 0 ? level : n + level + 1;
        StartHome();
        Assert.Equal(expected, List.scorllRect!.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_minigame_in_the_middle_is_scrolled_to_by_its_place_in_the_sorted_list()
    {
        var n = Game.miniGames.Count;
        Save.level = 5;
        Save.list_Minigames[7].isUnlock = true; // minigame 5 moves one place down
        StartHome();
        Assert.Equal(6, Card(5).t_tranformGetSibling!.m_IndexNumber);
        // Position 1 is the top and 0 the bottom. The card's sorted place counts, not its id: with
        // 14 minigames, place 6 would give 1 - 5.5 / 11 = 0.5, while id 5 would give about 0.59.
        Assert.Equal(1f - ((6 - 0.5f) / (n - 3f)), List.scorllRect!.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Unlocking_with_enough_diamonds_pays_the_price_once_and_counts_the_unlocks()
    {
        Playable("ClassroomScene");
        Playable("HidingScene");
        Save.isFirstTutUnlockMiniGame = false;
        Save.diamond = 12;
        StartHome();

        Click(Card(2));
        Assert.True(Shown(List.popUpConfirmUnlock));
        Assert.Equal("5", List.textConfirmUnlock!.Value);
        Click(List.popUpConfirmUnlock!, "PopUpConfirmUnlockDim/PopUpConfirmUnlockPanel/Yes");
        Click(Card(3));
        Click(List.popUpConfirmUnlock!, "PopUpConfirmUnlockDim/PopUpConfirmUnlockPanel/Yes");

        // Both cards cost 5, so 12 - 5 - 5 leaves 2.
        Assert.Equal(2, Save.diamond);
        Assert.True(Save.list_Minigames[2].isUnlock && Save.list_Minigames[3].isUnlock);
        Assert.Equal(2, Save.indexUnlock);
        Assert.Equal("2", Home._Diamond!.Value);
        // The event carries the number of unlocks before this one, so the first unlock reports 0
        // although the counter ends at 2.
        Assert.Contains(Events, e => e.StartsWith("UnlockMinigame", StringComparison.Ordinal) && e.Contains("ClassroomScene", StringComparison.Ordinal) && e.Contains("indexUnlocked=\"0\"", StringComparison.Ordinal));
        Assert.Contains(Events, e => e.StartsWith("Spend_Virtual_Currency", StringComparison.Ordinal) && e.Contains("UnLockLevel_HidingScene", StringComparison.Ordinal));
        // Reading the stored save shows that the unlock is written by the purchase itself; the
        // test never saves.
        Assert.True(StoredOnDisk().list_Minigames[3].isUnlock);
        // Progress labels are the balance over the price, and they follow the spending on unlocked
        // and locked cards alike.
        Assert.Equal("2/5", Card(2).progess!.Value);
        Assert.Equal("2/15", Card(4).progess!.Value);
    }

    [Fact]
    public void Too_few_diamonds_shows_the_price_and_never_opens_the_confirmation()
    {
        Playable("ClassroomScene");
        // One diamond below the price of 5, the nearest balance that must be refused.
        Save.diamond = 4;
        StartHome();

        Click(Card(2));

        Assert.False(Shown(List.popUpConfirmUnlock));
        Assert.True(Shown(List.PopUpTut));
        Assert.Equal("5", List.textTutUnlock!.Value);
        Assert.Equal(4, Save.diamond);
        Assert.False(Save.list_Minigames[2].isUnlock);
    }

    [Fact]
    public void The_price_is_checked_again_on_yes_so_a_balance_spent_meanwhile_never_goes_below_zero()
    {
        Playable("ClassroomScene");
        Save.isFirstTutUnlockMiniGame = false;
        Save.diamond = 5;
        StartHome();
        Click(Card(2));
        Assert.True(Shown(List.popUpConfirmUnlock));

        // The balance drops from 5 to 2 while the confirmation is open. Without a second check on
        // yes, paying 5 would leave -3.
        Data.ChangeDiamond(-3, "Elsewhere");
        Click(List.popUpConfirmUnlock!, "PopUpConfirmUnlockDim/PopUpConfirmUnlockPanel/Yes");

        Assert.Equal(2, Save.diamond);
        Assert.False(Save.list_Minigames[2].isUnlock);
        Assert.True(Shown(List.PopUpTut));
        Assert.Equal(0, Save.indexUnlock);
    }

    [Theory]
    [InlineData(20, "coming")]
    [InlineData(14, "need")]
    public void A_coming_soon_minigame_announces_itself_or_asks_for_its_announced_price(int diamonds, string popup)
    {
        // The announced price is 15: 20 diamonds reach it and bring up the coming-soon popup,
        // while 14 fall one short and bring up the price.
        Save.diamond = diamonds;
        StartHome();

        Click(Card(5));

        Assert.Equal(popup == "coming", Shown(List.PopUpTutComingsoon));
        Assert.Equal(popup == "need", Shown(List.PopUpTut));
        if (popup == "need")
            Assert.Equal("15", List.textTutUnlock!.Value);
        Assert.False(Shown(List.popUpConfirmUnlock));
    }

    [Fact]
    public void Refreshing_the_buttons_never_attaches_the_click_twice()
    {
        StartHome();
        // Each refresh sets up the same buttons again. If it added another click handler, the
        // single click below would send the event more than once.
        List.SetAllBtnChooseMini();
        List.SetAllBtnChooseMini();

        Click(Card(0));

        Assert.Equal(1, Count("Click_Choose_MiniGame"));
        Assert.True(Shown(List.levelSelect!.GameObject));
        Assert.False(Shown(List.homeDefaul));
    }

    [Fact]
    public void Without_internet_the_gated_popup_stays_closed_and_the_notice_shows_after_the_check()
    {
        // One diamond is too few for this card, so with a network the click would open the price
        // popup; here that popup has to wait behind the internet gate.
        Save.diamond = 1;
        Network.Reachability = NetworkReachability.NotReachable;
        StartHome();

        Click(Card(2));
        Host.Step(2);

        Assert.False(Shown(List.PopUpTut));
        Assert.True(Shown(Home.popUpNoInternet));
    }

    [Fact]
    public void The_gate_runs_at_once_on_a_reachable_network_or_when_skipped_and_never_while_the_check_fails()
    {
        // The probe would answer yes, so a blocked action below is due to the device's
        // reachability and not to a failed request.
        var probe = new FakeProbe(answer: true);
        StartHome();
        InternetCheck.Probe = probe;
        var runs = 0;

        Home.OnPointerDown(() => runs++, skipCheck: false);
        Network.Reachability = NetworkReachability.NotReachable;
        Home.OnPointerDown(() => runs++, skipCheck: true);
        // This action adds 10 instead of 1, so if it ran by mistake the total would be 12 and
        // could not be taken for the two permitted runs.
        Home.OnPointerDown(() => runs += 10, skipCheck: false);
        Host.Step(2);

        Assert.Equal(2, runs);
        Assert.True(Shown(Home.popUpNoInternet));
        Assert.Empty(probe.Asked); // no request while the device has no network at all

        Network.Reachability = NetworkReachability.ViaLocalArea;
        Home.OnPointerDown(() => runs++, skipCheck: false);
        // No frame is stepped after the call, so the action has to run, and the notice has to
        // close, within the call itself.
        Assert.False(Shown(Home.popUpNoInternet));
        Assert.Equal(3, runs);
    }
}
