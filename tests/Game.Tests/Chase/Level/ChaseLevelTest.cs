namespace MonsterChase.Game.Tests;

/// <summary>
/// Base of chase level tests: the saved game loaded, the chase and home scenes registered, a chosen level started,
/// and a stand-in carrier that the test moves onto items and the table.
/// </summary>
public abstract class ChaseLevelTest : GameTest
{
    protected ChaseLevelTest()
    {
        (Game, Data) = Launch();
        SceneRegistry.Register("HomeScene", static () => _ = new GameObject("Home"), 1);
        SceneRegistry.Register(ChaseScene.Name, ChaseScene.Build, 2);
    }

    internal GameManager Game { get; }

    internal DataManagerNew Data { get; }

    internal TestCarrier? Carrier { get; private set; }

    internal static MainGamePlayManager Manager => MainGamePlayManager.instance!;

    internal static LevelPrismoManager Level => Manager.levelManager!.levelPrismoManager!;

    internal static IteamManager Items => Level.iteamManager!;

    internal static AIPrismoManager Table => Level.aIPrismoManager!;

    /// <summary>Loads the chase scene on the chosen level (-1 for the saved one) and puts the carrier on the spawn point.</summary>
    internal void StartChase(int level = 0)
    {
        Game._levelChoose = level;
        Host.Start(ChaseScene.Name);
        Assert.True(MainGamePlayManager.instance != null, "no gameplay manager; logs: " + string.Join(" | ", Logs.Select(l => l.Message)));
        Assert.True(Manager.levelManager!.levelPrismoManager != null, "no level; logs: " + string.Join(" | ", Logs.Select(l => l.Message)));
        Carrier = CreateCarrier(Level.PosSpawnPlayer!.Position);
        Host.Step();
    }

    /// <summary>Steps until the level's items are out (0.5 s after play starts).</summary>
    internal void WaitForItems() =>
        Assert.True(Host.StepUntil(() => Items.itemSpawned.Count == Items.countItem, 120), "the items never appeared");

    /// <summary>Moves the carrier onto a point and lets physics notice.</summary>
    internal void MoveCarrierTo(Vector3 position)
    {
        Carrier!.Transform.Position = position;
        Host.Step(3);
    }

    internal void CollectAndDeliver(int count)
    {
        foreach (var item in Items.itemSpawned.Take(count).ToList())
            MoveCarrierTo(item.Transform.Position);
        MoveCarrierTo(Table.posRed!.Position + Vector3.Up);
    }

    private static TestCarrier CreateCarrier(Vector3 position)
    {
        var go = new GameObject("Carrier") { Tag = "Player" };
        go.Transform.Position = position;
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 0.9f, 0f);
        var carrier = go.AddComponent<TestCarrier>();
        var head = new GameObject("PosHoding");
        head.Transform.SetParent(go.Transform, false);
        head.Transform.LocalPosition = new Vector3(0f, 2.1f, 0f);
        carrier.holding = head.Transform;
        return carrier;
    }
}
