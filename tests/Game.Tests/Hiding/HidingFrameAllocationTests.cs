using MonsterChase.Game.Hiding;

namespace MonsterChase.Game.Tests.Hiding;

/// <summary>
/// A steady frame of the busiest hide-and-seek level allocates nothing: five hiders walking and leaving footprint
/// trails that fade and are moved on, and the train shuttling. A hider choosing a new patrol point (a path search) or
/// taking fright may allocate; walking on and the trails may not.
/// </summary>
public sealed class HidingFrameAllocationTests : HidingTest
{
    [Fact]
    public void A_frame_of_hiders_walking_and_leaving_footprints_allocates_nothing()
    {
        StartRound(levelChoose: HidingLevels.LevelCount - 1);
        Assert.Equal(5, Level.listAi.Count);
        // Long enough for every trail to start moving its oldest prints on, and the seekers to look about.
        Host.StepSeconds(6f);
        Assert.Equal(HS_GameStatus.Play, Manager.status);
        Assert.All(Level.listEnemies, e => Assert.NotEqual(HS_EnemyStatus.Prepare, e.status));
        // Nobody is caught while measured: a catch opens popups and is no steady frame.
        Player.PlaceAt(Corner);
        foreach (var seeker in Level.listEnemies)
            seeker.Endgame();
        var trails = Level.listAi.Select(a => a.footPrintCotrl!).Append(Player.spawnFPCtrl!).ToList();
        var moved = trails.Select(t => t.recycleIndex).ToList();
        var train = EngineObject.FindObjectOfType<HS_Train>()!;
        var trainX = train.Transform.Position.X;

        // And settled again after the change.
        Host.StepSeconds(10f);
        var hiders = Level.listAi;
        long Signature()
        {
            var h = new HashCode();
            foreach (var ai in hiders)
                h.Add((ai.status, ai.alerted, ai.pos));
            return h.ToHashCode();
        }
        FrameAllocations.AssertNoneWhileQuiet(() => Host.Step(), Signature, 600, 500, "without a hider choosing a new point");
        Assert.Equal(HS_GameStatus.Play, Manager.status);
        Assert.True(trails.Where((t, i) => t.recycleIndex != moved[i]).Count() >= 5, "the trails stopped laying prints");
        Assert.NotEqual(trainX, train.Transform.Position.X);
    }
}
