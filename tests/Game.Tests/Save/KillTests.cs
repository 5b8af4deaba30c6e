namespace MonsterChase.Game.Tests.Save;

/// <summary>A process that saves without pause, killed at random moments: every load finds the last record or the next one.</summary>
public sealed class KillTests : GameTest
{
    [Fact]
    public async Task Killed_at_any_moment_the_folder_loads_the_last_written_record_or_the_next_and_keeps_a_backup()
    {
        const int Kills = 100;
        var content = GameContent.LoadDefault();
        var (_, first) = Launch(content);
        first.ChangeGold(1);
        EndFrame(); // a store and a backup exist from here on
        var random = new System.Random(20261230);
        var writesBeforeKill = new List<int>();

        for (var kill = 0; kill < Kills; kill++)
        {
            using (var writer = await SaveWriterProcess.StartLoadedAsync(Folder))
            {
                await Task.Delay(random.Next(0, 25));
                writer.Kill();
                var written = writer.Written;
                var last = written[^1];
                Assert.True(File.Exists(Path.Combine(Folder, "prefs.json.bak")), $"kill {kill}: no backup after {written.Count} writes");
                var logged = Logs.Count;

                var (_, data) = Launch(content);

                var gold = data.gameSave.gold;
                Assert.True(gold == last || gold == last + 1, $"kill {kill}: loaded {gold} gold, the last written record had {last}");
                Assert.DoesNotContain(Logs.Skip(logged), l => l.Type != LogType.Log);
                writesBeforeKill.Add(written.Count);
            }
        }

        Assert.Empty(Directory.GetFiles(Folder, "*.corrupt-*"));
        Assert.Empty(Directory.GetFiles(Folder, "prefs.json.tmp*"));
        // The kills came at many different moments of the writer's run (fewer on a loaded machine, never a few only).
        Assert.True(writesBeforeKill.Distinct().Count() >= 5, $"kills after {string.Join(", ", writesBeforeKill.Distinct())} writes only");
    }
}
