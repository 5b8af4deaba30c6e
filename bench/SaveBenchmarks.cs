using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>
/// The store write of a win frame on the real disk: the win's record changes (star, check point, diamond, gold,
/// level) in one headless frame, which writes once at its end; beside it the same changes written at each save
/// call, as the store did before writes were gathered per frame, and a frame with no change.
/// Setup checks that a win frame is one write, so the figure cannot drift onto a frame that writes nothing.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private HeadlessHost host = null!;
    private DataManagerNew data = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Create();
        var core = new GameObject("GameManager");
        core.AddComponent<GameManager>().ApplyContent(GameContent.LoadDefault());
        data = core.AddComponent<DataManagerNew>();
        data.LoadData();
        host.Step();
        var before = Preferences.WritesDone;
        WinFrame();
        if (Preferences.WritesDone - before != 1)
            throw new InvalidOperationException($"a win frame wrote the store {Preferences.WritesDone - before} times, not once");
    }

    [Benchmark]
    public void WinFrame()
    {
        Win(writeEach: false);
        host.Step();
    }

    [Benchmark]
    public void WinWrittenAtEachSave()
    {
        Win(writeEach: true);
        host.Step();
    }

    [Benchmark]
    public void QuietFrame() => host.Step();

    /// <summary>The win popup's changes, each followed by its save call.</summary>
    private void Win(bool writeEach)
    {
        data.SetWinAndUnlockMap();
        data.gameSave.checkPointEnd = 0; // keeps the check-point event (and its save) in every run
        data.EventCheckPointEndGame("Yes");
        Written(writeEach);
        data.ChangeDiamond(1, "WinLevel");
        Written(writeEach);
        data.ChangeGold(40, "WinLevel");
        Written(writeEach);
        data.Func_ChangeLevelMiniGame();
        data.gameSave.list_Minigames[0].levelMapMiniGame[0] = 3; // the record keeps its size from run to run
        data.SaveGame();
        Written(writeEach);
    }

    private static void Written(bool writeEach)
    {
        if (writeEach)
            _ = Preferences.Save();
    }
}
