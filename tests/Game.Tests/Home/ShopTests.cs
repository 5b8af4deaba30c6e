/*
 * Tests the shop of the home screen: the gold roulette, its tabs, the equipping of owned skins and
 * the turning preview. OpenShop sets the gold, starts the home scene and opens the shop, so other
 * save changes that the slots should show at opening come before it. A draw runs over several
 * frames and leaves its flash order in lastDraw, with the winner last. Categories are numbered 0
 * for clothes, 1 for heads and 2 for pets, in the shop's pages as in the save.
 */
namespace MonsterChase.Game.Tests.Home;

public sealed class ShopTests : HomeTest
{
    private ShopManager Shop => Home.shop!;

    private SkinManager Page(int k) => Shop.skinManagers[k];

    private bool Exitable => Home.btnExitAll!.GetComponent<Button>()!.Interactable;

    /// <summary>
    /// The gold is set before the home scene starts, and one frame is stepped so that the opened
    /// shop is ready for clicks.
    /// </summary>
    private UIHomeManager OpenShop(int gold = 0)
    {
        Save.gold = gold;
        StartHome();
        Home.BtnOpenShop();
        Host.Step();
        return Home;
    }

    [Fact]
    public void The_roulette_flashes_distinct_locked_slots_drawn_uniformly_and_unlocks_the_one_left()
    {
        OpenShop(gold: 1000);
        // Taken before the draw, because the winner leaves the locked list once it is unlocked.
        var locked = Data.ListLockedSkin(0);
        // The draw takes Random.Range over what is left, so the same seed predicts it.
        Random.InitState(99);
        var expected = new List<int>(locked);
        var order = new List<int>();
        // Repeats the draw by hand: each pick is removed until one slot is left, and that one wins
        // without a random number. From 1, 2, 3, the picks r = 1 and r = 0 flash 2, then 1, and 3
        // wins.
        while (expected.Count > 1)
        {
            var r = Random.Range(0, expected.Count);
            order.Add(expected[r]);
            expected.RemoveAt(r);
        }
        order.Add(expected[0]);
        // The prediction used up random numbers, so the seed is set again for the real draw to
        // meet the same sequence.
        Random.InitState(99);

        Click(Shop.BtnBuy!);
        // One flash for each locked slot, then the settling time, and a small margin so the unlock
        // is done before it is checked.
        Host.StepSeconds((SkinManager.FlashSeconds * locked.Count) + SkinManager.SettleSeconds + 0.1f);

        Assert.Equal(order, Page(0).lastDraw);
        Assert.Equal(locked.Count, order.Distinct().Count());
        var won = order[^1];
        Assert.True(Save.listSkins_Clothers[won].isUnlock);
        Assert.Equal(won, Save.idSkin_Clothers);
        // A draw costs 1000, so nothing is left, which is also why the buy button is disabled
        // below.
        Assert.Equal(0, Save.gold);
        Assert.Contains(Events, e => e.StartsWith("Buy_Skin", StringComparison.Ordinal) && e.Contains("\"Gold\"", StringComparison.Ordinal) && e.Contains("\"Clothes\"", StringComparison.Ordinal));
        Assert.False(Shop.BtnBuy!.Interactable);
        Assert.Same(SkinLooks.Clothes(won), Shop.modelSkin!.SharedMaterial!.Texture);
    }

    [Fact]
    public void Every_locked_skin_can_win_a_draw()
    {
        OpenShop();
        Shop.BtnCategory(1);
        var page = Page(1);
        var locked = Data.ListLockedSkin(1);
        var wins = new HashSet<int>();
        for (var seed = 0; seed < 40 && wins.Count < locked.Count; seed++)
        {
            // The previous winner is locked again, so each seed draws from the same full set.
            foreach (var id in locked)
                Save.listSkins_Head[id].isUnlock = false;
            Random.InitState(seed);
            // Called on the page itself, which draws although the balance is 0; the gold is
            // charged by the shop's own buy method.
            page.BtnBuySkinRandom();
            Host.StepSeconds((SkinManager.FlashSeconds * locked.Count) + SkinManager.SettleSeconds + 0.1f);
            wins.Add(page.lastDraw[^1]);
        }
        // Sorting the winners makes them comparable with the locked list, and equality means no
        // slot is left out. The loop stops as soon as all have won, or after 40 seeds.
        Assert.Equal(locked, wins.Order());
    }

    [Fact]
    public void Tabs_and_exit_are_refused_while_the_roulette_runs_and_accepted_after()
    {
        OpenShop(gold: 1000);
        Click(Shop.BtnBuy!);
        Host.StepSeconds(0.3f);

        // Both calls bypass the buttons, so the refusal has to come from the methods and not only
        // from disabled controls.
        Shop.BtnCategory(1);
        Shop.ExitShop();
        Assert.Equal(0, Shop.CurrentIDCategory);
        Assert.True(Shown(Shop.GameObject));
        Assert.False(Exitable);
        Assert.False(Shop.BtnBuy!.GameObject.ActiveSelf);

        Host.StepSeconds(3f);
        Assert.True(Exitable);
        Shop.BtnCategory(1);
        Assert.Equal(1, Shop.CurrentIDCategory);
        Shop.ExitShop();
        Assert.False(Shown(Shop.GameObject));
        Assert.True(Shown(Home.defaulHomeUI));
    }

    [Fact]
    public void A_second_gold_draw_cannot_start_while_one_runs()
    {
        OpenShop(gold: 2000);
        Click(Shop.BtnBuy!);
        Shop.BtnBuySkinCategory();
        // 2000 would pay for two draws, so the second is refused because one is running, and only
        // 1000 is charged.
        Assert.Equal(1000, Save.gold);
    }

    [Fact]
    public void Tapping_a_locked_slot_does_nothing_and_an_owned_one_is_equipped_saved_and_framed()
    {
        Save.listSkins_Head[3].isUnlock = true;
        OpenShop();
        Shop.BtnCategory(1);

        Click(Page(1).btnBuySkins[2]);
        Assert.Equal(0, Save.idSkin_Head);

        Click(Page(1).btnBuySkins[3]);
        Assert.Equal(3, StoredOnDisk().idSkin_Head);
        Assert.True(Shown(Page(1).btnBuySkins[3].highlight));
        Assert.False(Shown(Page(1).btnBuySkins[0].highlight));
        // The head worn before must be gone after a frame, leaving the new one as the only child.
        Host.Step();
        Assert.StartsWith("Head3", Shop.posSpawnHead!.GetChild(0).Name, StringComparison.Ordinal);
        Assert.Equal(1, Shop.posSpawnHead.ChildCount);
    }

    [Fact]
    public void The_pet_tab_has_no_draw_and_a_pet_chosen_with_none_worn_shows_at_once()
    {
        Save.listSkins_Pets[2].isUnlock = true;
        // There is gold enough for a draw, so the hidden buttons come from the pet category and
        // not from the balance.
        OpenShop(gold: 5000);
        Shop.BtnCategory(2);

        Assert.False(Shop.BtnBuy!.GameObject.ActiveSelf);
        Assert.False(Shop.BtnBuyAds!.ActiveSelf);
        Click(Page(2).btnBuySkins[2]);
        Host.Step();
        Assert.Equal(2, Save.idSkin_Pets);
        Assert.Equal(1, Shop.posSpawnPets!.ChildCount);
    }

    [Fact]
    public void Drawing_the_last_locked_skin_hides_both_draw_buttons()
    {
        OpenShop(gold: 1000);
        // All but the first locked skin are unlocked, leaving a draw of one slot that ends well
        // within the second stepped below.
        foreach (var id in Data.ListLockedSkin(0).Skip(1))
            Save.listSkins_Clothers[id].isUnlock = true;

        Click(Shop.BtnBuy!);
        Host.StepSeconds(1f);

        Assert.Empty(Data.ListLockedSkin(0));
        Assert.False(Shop.BtnBuy!.GameObject.ActiveSelf);
        Assert.False(Shop.BtnBuyAds!.ActiveSelf);
    }

    [Fact]
    public void Dragging_turns_the_preview_about_its_up_axis()
    {
        OpenShop();
        var turn = Shop.GetComponent<ModelShopController>()!;
        var before = turn.Model!.EulerAngles.Y;

        turn.RotateModelByDrag(1f, 0f, 0.1f);

        // The expected turn is twice the drag times sensitivity times 0.1, wrapped into 0 to 360:
        // a start of 350 turned by 20 would end at 10.
        Assert.Equal(Mathf.Repeat(before + (2f * turn.mouseSensetivity * 0.1f), 360f), turn.Model.EulerAngles.Y, 2);
    }
}
