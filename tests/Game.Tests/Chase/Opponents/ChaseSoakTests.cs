using Xunit.Abstractions;

namespace MonsterChase.Game.Tests;

/// <summary>Fifty seeded levels with their own opponents, each played to its end by a scripted player, then home.</summary>
public sealed class ChaseSoakTests(ITestOutputHelper output) : OpponentTest
{
    private const int Levels = 50;
    private const float Limit = 240f;

    [Fact]
    public void Fifty_seeded_levels_end_in_a_win_or_a_loss_without_errors_and_leave_nothing_behind_at_home()
    {
        // The in-level diamond offer holds the level still under its own popup, which is not what this run is about.
        Game.useDiamondOffer = false;
        var (won, lost) = (0, 0);
        for (var seed = 0; seed < Levels; seed++)
        {
            var index = seed % ChaseLevelLayouts.All.Length;
            NewLevel(seed, index);
            var player = new ScriptedPlayer(Host, Player);
            var start = Time.GameTime;
            var ended = false;
            // Frames as well as game time: a level frozen under a popup must show up here, not hang the run.
            for (var frame = 0; !ended && Time.GameTime - start < Limit && frame < Limit * 2f / Host.FrameTime; frame++)
                ended = player.Step(Table);
            var limit = Level.timePlay > 0f ? Level.timePlay + UIManager.instance!.timePlayBonus : Limit;
            Assert.True(ended, $"level {index + 1} (seed {seed}) was still running after {Time.GameTime - start:0} s: {Table.GetCountPutItem()}/{Items.countItem} delivered, player {Player.statePlayer}, play {Manager.stateGamePlay}, time scale {Time.TimeScale}");
            Assert.True(Time.GameTime - start <= limit + 5f, $"level {index + 1} (seed {seed}) outlived its time");
            if (Manager.LevelCompletePending && Manager.stateGamePlay != GamePlayState.Lose)
                won++;
            else
                lost++;
            GoHome(index, seed);
        }
        output.WriteLine($"{won} won, {lost} lost");
        Assert.Empty(Errors);
        Assert.True(won > 0 && lost > 0, $"{won} won and {lost} lost: the soak should see both ends");
    }

    private void NewLevel(int seed, int index)
    {
        Random.InitState(seed);
        LoadLevel(index);
    }

    private void GoHome(int index, int seed)
    {
        Time.TimeScale = 1f;
        UIManager.instance!.BtnBackHome();
        Assert.True(Host.StepUntil(() => SceneManager.GetActiveScene().Name == "HomeScene", 60 * 5), $"level {index + 1} (seed {seed}) never got home");
        Host.Step(2);
        Assert.Empty(EngineObject.FindObjectsOfType<AIPrismoController>(true));
        Assert.Empty(EngineObject.FindObjectsOfType<EnemyVer_Prismo>(true));
        Assert.Empty(EngineObject.FindObjectsOfType<WumbleController>(true));
        Assert.Empty(EngineObject.FindObjectsOfType<ArrowController>(true));
        Assert.Empty(EngineObject.FindObjectsOfType<KeyManger>(true));
        Assert.Equal(0, Tween.TotalActive);
    }
}
