/*
 * Runs levels whose opponents are five rivals, and checks a rival's whole round: searching,
 * stacking, delivering, hiding, dying and celebrating. The long theory lets the rivals play a
 * level to its end with the player parked, while the facts put one rival into a chosen situation
 * by moving it, editing the free list or calling its methods. Carried items and
 * Table.IteamAvaiables must stay disjoint, and a rival's place in the list also selects its hair,
 * its dead icon and its podium spot.
 */
namespace MonsterChase.Game.Tests;

public sealed class RivalTests : OpponentTest
{
    private static readonly ChaseOpponents RivalsOnly = new() { Rivals = 5 };

    [Theory]
    [InlineData(0, 11)]
    [InlineData(4, 5)]
    [InlineData(9, 77)]
    public void Rivals_alone_search_pick_up_stack_and_deliver_until_the_table_is_full_and_celebrate(int level, int seed)
    {
        // Seeded before the level starts, so that random draws made during the build are
        // repeatable too.
        Random.InitState(seed);
        StartWith(level, RivalsOnly);
        ParkPlayer();
        var delivered = new HashSet<int>();
        // The condition runs between frames, so it doubles as a check that no item is carried
        // twice or is both carried and free. The limit of 60 * 240 = 14400 frames is four minutes
        // of play.
        var done = Host.StepUntil(() =>
        {
            AssertCarriedOnce();
            // Collects the ids of rivals seen with items in hand; the check after the run needs at
            // least one.
            foreach (var rival in Rivals.Where(r => r.BoxPicked.Count > 0))
                delivered.Add(rival.id);
            return Manager.LevelCompletePending;
        }, 60 * 240);

        Assert.True(done, $"the rivals delivered only {Table.GetCountPutItem()} of {Items.countItem} in 4 minutes");
        Assert.Equal(Items.countItem, Table.GetCountPutItem());
        Assert.Empty(Player.listItemPicked);
        Assert.NotEmpty(delivered);
        Assert.All(Rivals, r => Assert.Equal(PrismoRunnerState.victory, r.stateAi));
        // Podium spot 0 is the player's, so rival i stands on spot i + 1.
        for (var i = 0; i < Rivals.Count; i++)
            Assert.Equal(Table.ListPosWin[i + 1].Position, Rivals[i].Transform.Position);
    }

    [Fact]
    public void Five_rivals_spawn_named_dressed_and_ranked_and_start_searching_within_three_seconds()
    {
        StartWith(9, RivalsOnly);
        Assert.Equal(5, Rivals.Count);
        Assert.Equal([0, 1, 2, 3, 4], Rivals.Select(r => r.id));
        Assert.All(Rivals, r => Assert.False(string.IsNullOrEmpty(r._nameAI!.Text)));
        // FindIndex returns the first active hair, so rival 2 must show hair 2 and have 0 and 1
        // switched off.
        for (var i = 0; i < Rivals.Count; i++)
            Assert.Equal(i, Rivals[i].listHair.FindIndex(h => h.ActiveSelf));
        Assert.Equal(Level._countAI_Pro, Rivals.Count(r => r.typeAI == RunnerSkill.pro));
        Host.StepSeconds(3.05f);
        Assert.All(Rivals, r => Assert.Equal(PrismoRunnerState.Finding, r.stateAi));
    }

    [Fact]
    public void A_pro_start_with_no_item_free_falls_back_to_a_random_place_instead_of_no_target()
    {
        StartWith(9, RivalsOnly);
        WaitForItems();
        var pro = Rivals.First(r => r.typeAI == RunnerSkill.pro);
        // Emptying the free list leaves the pro search nothing to choose, and clearing the target
        // makes sure that a target found afterwards comes from the fallback.
        Table.IteamAvaiables.Clear();
        pro.targetFollow = null;

        pro.SetFinItemPro();

        Assert.NotNull(pro.targetFollow);
        Assert.Contains(pro.targetFollow, Items.listTranformSpawnItem);
        Assert.Equal(PrismoRunnerState.Finding, pro.stateAi);
    }

    [Fact]
    public void A_rival_killed_while_carrying_drops_its_items_free_again_and_collectable_half_a_second_later()
    {
        StartWith(4, RivalsOnly);
        WaitForItems();
        var rival = Rivals[0];
        var taken = Items.itemSpawned.Take(2).ToList();
        foreach (var item in taken)
        {
            // Placing the rival on the item and running three frames lets the normal pickup
            // happen, so the free list and the stack are updated by the game and not by the test.
            rival.Transform.Position = item.Transform.Position;
            Host.Step(3);
        }
        // Compares order as well: the stack must hold the items in the order they were picked up.
        Assert.Equal(taken, rival.BoxPicked);
        Assert.DoesNotContain(taken, Table.IteamAvaiables.Contains);
        // Read before the kill, since the drop distances are measured from where the rival stood.
        var at = rival.Transform.Position;

        rival.SetAIDie();

        Assert.False(rival.GameObject.ActiveSelf);
        Assert.Empty(rival.BoxPicked);
        Assert.All(taken, i => Assert.Contains(i, Table.IteamAvaiables));
        Assert.All(taken, i => Assert.InRange(Vector3.Distance(i.Transform.Position, at), 0.9f, 1.4f));
        Assert.All(taken, i => Assert.False(i.GetComponent<BoxCollider>()!.Enabled));
        // The waits bracket the delay: 0.05 seconds before it the colliders are still off, and
        // 0.05 seconds after it they are on.
        Host.StepSeconds(KeyManger.ColliderBackDelay - 0.05f);
        Assert.All(taken, i => Assert.False(i.GetComponent<BoxCollider>()!.Enabled));
        Host.StepSeconds(0.1f);
        Assert.All(taken, i => Assert.True(i.GetComponent<BoxCollider>()!.Enabled));
        Assert.True(HUDCheckAIDie.instance!.iconDead[0].ActiveSelf);

        // A second kill of the same rival changes nothing.
        var before = taken.Select(i => i.Transform.Position).ToList();
        rival.SetAIDie();
        Assert.Equal(before, taken.Select(i => i.Transform.Position));
    }

    [Fact]
    public void A_hidden_rival_leaves_the_box_five_seconds_later_at_its_starting_speed_not_the_search_speed()
    {
        StartWith(4, RivalsOnly);
        // Waits until the search has set its own agent speed. Before that, the last check could
        // not tell a return to the starting speed from a return to the speed held on entering the
        // box.
        Host.StepSeconds(3.1f);
        var rival = Rivals[1];
        Assert.Equal(AIPrismoController.SearchSpeed, rival.navMesh!.Speed);

        rival.AIHideBox();
        Assert.True(rival.modelAI[1].ActiveSelf);
        Assert.Equal(rival.currentSpeed / AIPrismoController.HideSpeedDivisor, rival.navMesh.Speed, 3);
        Host.StepSeconds(AIPrismoController.HideTime + 0.05f);

        Assert.False(rival.isHideBox);
        Assert.True(rival.modelAI[0].ActiveSelf);
        Assert.Equal(RivalFactory.AgentSpeed, rival.navMesh.Speed);
    }

    [Fact]
    public void A_rival_that_brushed_the_table_while_searching_turns_back_at_once_when_it_next_heads_for_it()
    {
        StartWith(4, RivalsOnly);
        WaitForItems();
        var rival = Rivals[0];
        // Set by hand to stand for an earlier touch of the table. Heading there again must use the
        // flag up, so one frame later the rival is searching and the flag is down.
        rival.reachedTable = true;
        rival.SetFindingRed(Table.posRed!);
        Host.Step();
        Assert.Equal(PrismoRunnerState.Finding, rival.stateAi);
        Assert.False(rival.reachedTable);
    }

    [Fact]
    public void The_delivery_counter_reads_delivered_over_items_and_a_death_marks_that_rival_icon()
    {
        StartWith(4, RivalsOnly);
        WaitForItems();
        var hint = UIManager.instance!.screenGamePlay!.textTutLevel!;
        // A frame runs before each reading, so the counter text has had a chance to refresh.
        Host.Step();
        Assert.Equal($"0/{Items.countItem}", hint.Value);
        CollectAndDeliver(1);
        Host.Step();
        Assert.Equal($"1/{Items.countItem}", hint.Value);

        Rivals[3].SetAIDie();
        Assert.Equal([false, false, false, true, false], HUDCheckAIDie.instance!.iconDead.Select(i => i.ActiveSelf));
    }
}
