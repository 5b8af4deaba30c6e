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
        var landedOnNew = 0;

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
                landedOnNew += gold == last + 1 ? 1 : 0;
            }
        }

        Assert.Empty(Directory.GetFiles(Folder, "*.corrupt-*"));
        Assert.Empty(Directory.GetFiles(Folder, "prefs.json.tmp*"));
        // Kills land both between writes and inside them.
        Assert.InRange(landedOnNew, 1, Kills - 1);
    }
}
