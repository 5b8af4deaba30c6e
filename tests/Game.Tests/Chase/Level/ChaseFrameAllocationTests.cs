namespace MonsterChase.Game.Tests;

/// <summary>
/// A steady chase frame allocates nothing: any per-frame allocation (a boxed enumerator, a closure, a string)
/// becomes a collection pause every few seconds in the window.
/// </summary>
public sealed class ChaseFrameAllocationTests : ChaseLevelTest
{
    private const int Frames = 600;

    [Fact]
    public void A_steady_headless_chase_frame_allocates_nothing()
    {
        StartChase();
        WaitForItems();
        // Warm-up: first calls, list growth, and the one-off events of a level's first seconds (the diamond offer).
        Host.StepSeconds(LevelPrismoManager.DiamondOfferDelay + 2f);
        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);

        FrameAllocations.AssertNone(() => Host.Step(), Frames);
        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);
    }

    [Fact]
    public void A_frame_of_the_busiest_opponent_level_allocates_nothing_unless_an_opponent_changes_what_it_does()
    {
        WithOpponents();
        StartChase(ChaseArenaScene.Level);
        WaitForItems();
        // Out of the monsters' reach and the table never fills: every frame measured is one of busy play.
        Player.statePlayer = PlayerState.immortal;
        Items.countItem = int.MaxValue;
        // Warm-up long enough that each kind of event has happened once (first uses fill pools and caches).
        Host.StepSeconds(LevelPrismoManager.DiamondOfferDelay + 10f);
        var level = Level;
        var monsters = level.prismoManager!.prismos;
        var pathMonster = level.GetComponentInChildren<WumbleController>();
        Assert.Equal(AIPrismoManager.RivalCount, Table.ListAI.Count);
        Assert.True(monsters.Select(m => m.typeEnenmy).Distinct().Count() >= 4, "not every monster kind in the level");
        Assert.NotNull(pathMonster);
        Assert.NotNull(level.GetComponentInChildren<EnemyBlockland>());
        Assert.NotEmpty(level.GetComponentsInChildren<RadarView>());

        // Starting a routine (a hide, an attack), a pick-up or a delivery may allocate; running along may not.
        long Signature()
        {
            var h = new HashCode();
            foreach (var r in Table.ListAI)
                h.Add((r.GameObject.ActiveInHierarchy, r.stateAi, r.isHideBox, r.BoxPicked.Count, r.typeAI, r.targetFollow));
            foreach (var m in monsters)
                h.Add((m.GameObject.ActiveInHierarchy, m.statePrismo, m.canAttack, m.TargetFollow));
            h.Add((pathMonster!.stateWumble, pathMonster.targetPlayer, Table.GetCountPutItem(), Table.IteamAvaiables.Count));
            h.Add(ObjectPooling.instance!.Arrows().Count(a => a.ActiveSelf));
            return h.ToHashCode();
        }

        FrameAllocations.AssertNoneWhileQuiet(() => Host.Step(), Signature, Frames, Frames / 2, "without an opponent event");
        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);
    }
}
