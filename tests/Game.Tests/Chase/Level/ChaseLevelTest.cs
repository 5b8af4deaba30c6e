namespace MonsterChase.Game.Tests;

/// <summary>
/// Base of chase level tests: the saved game loaded, the chase and home scenes registered, a chosen level started
/// with the real player, which the test puts onto items and the table.
/// </summary>
public abstract class ChaseLevelTest : GameTest
{
    protected ChaseLevelTest()
    {
        (Game, Data) = Launch();
        Game.Enabled = false; // no boot routine: it would load the home scene 2 s into the level
        Data.gameSave.currentMiniGame = 0;
        Data.gameSave.CurrentNameMiniGame = ChaseScene.Name;
        SceneRegistry.Register("HomeScene", static () => _ = new GameObject("Home"), 1);
        SceneRegistry.Register(ChaseScene.Name, ChaseScene.Build, 2);
        // Levels are played alone unless a test brings opponents in.
        ChaseOpponentTable.Override = _ => ChaseOpponents.None;
    }

    /// <summary>The levels' own opponents from the table.</summary>
    internal static void WithOpponents() => ChaseOpponentTable.Override = null;

    /// <summary>Every level gets <paramref name="plan"/>.</summary>
    internal static void WithOpponents(ChaseOpponents plan) => ChaseOpponentTable.Override = _ => plan;

    internal GameManager Game { get; }

    internal DataManagerNew Data { get; }

    internal static MainGamePlayManager Manager => MainGamePlayManager.instance!;

    internal static PlayerControl Player => Manager.player!;

    internal static LevelPrismoManager Level => Manager.levelManager!.levelPrismoManager!;

    internal static IteamManager Items => Level.iteamManager!;

    internal static AIPrismoManager Table => Level.aIPrismoManager!;

    /// <summary>
    /// Loads the chase scene on the chosen level (-1 for the saved one) and runs its first frames; the start tutorial
    /// is closed before it holds the game unless <paramref name="startTutorial"/> (it has tests of its own).
    /// </summary>
    internal void StartChase(int level = 0, bool startTutorial = false)
    {
        Game._levelChoose = level;
        Host.Start(ChaseScene.Name);
        Assert.True(MainGamePlayManager.instance != null, "no gameplay manager; logs: " + string.Join(" | ", Logs.Select(l => l.Message)));
        Assert.True(Manager.levelManager!.levelPrismoManager != null, "no level; logs: " + string.Join(" | ", Logs.Select(l => l.Message)));
        if (!startTutorial)
            SkipStartTutorial();
        Host.Step();
    }

    /// <summary>The start tutorial gone before its half second ran out, as if the player had already started.</summary>
    internal static void SkipStartTutorial()
    {
        var tutorial = EngineObject.FindObjectOfType<TutManager>();
        if (tutorial != null)
            tutorial.GameObject.SetActive(false);
    }

    /// <summary>Steps until the level's items are out (0.5 s after play starts).</summary>
    internal void WaitForItems() =>
        Assert.True(Host.StepUntil(() => Items.itemSpawned.Count == Items.countItem, 120), "the items never appeared");

    /// <summary>Puts <paramref name="body"/> on a point and lets physics notice.</summary>
    internal void MoveTo(Component body, Vector3 position)
    {
        body.Transform.Position = position;
        Host.Step(3);
    }

    /// <summary>The player picks up the first <paramref name="count"/> free items and walks onto the table.</summary>
    internal void CollectAndDeliver(int count)
    {
        Collect(Player, count);
        DeliverAtTable(Player);
    }

    internal void Collect(Component body, int count)
    {
        foreach (var item in Items.itemSpawned.Take(count).ToList())
            MoveTo(body, item.Transform.Position);
    }

    /// <summary>Onto the red zone, frame by frame until the table took the load; returns the game time of that frame.</summary>
    internal float DeliverAtTable(Component body)
    {
        var put = Table.GetCountPutItem();
        body.Transform.Position = Table.posRed!.Position + Vector3.Up;
        Assert.True(Host.StepUntil(() => Table.GetCountPutItem() != put, 10), "the table took nothing");
        return Time.GameTime;
    }
}
