using MonsterChase.Game.Hiding;

namespace MonsterChase.Game.Tests.Hiding;

/// <summary>The park's train: even legs from end to end, each followed by a rest, turned the way it goes.</summary>
public sealed class TrainShuttleTests : HidingTest
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_train_runs_even_legs_of_five_to_seven_seconds_end_to_end_resting_one_to_two_seconds_between()
    {
        StartRound(levelChoose: HidingLevels.LevelCount - 1);
        StopSeekers();
        var train = EngineObject.FindObjectOfType<HS_Train>()!;
        var ends = new[] { train.trans1!.Position.X, train.trans2!.Position.X };
        var xs = new List<float>();
        var scales = new List<float>();
        for (var i = 0; i < 60 * 40; i++)
        {
            xs.Add(train.Transform.Position.X);
            scales.Add(train.Transform.LocalScale.X);
            Host.Step();
        }

        // Runs of frames that moved (legs) and that did not (rests), the first one cut by the start of the record.
        var runs = new List<(bool Moving, int From, int Length)>();
        for (var i = 1; i < xs.Count; i++)
        {
            var moving = xs[i] != xs[i - 1];
            if (runs.Count > 0 && runs[^1].Moving == moving)
                runs[^1] = runs[^1] with { Length = runs[^1].Length + 1 };
            else
                runs.Add((moving, i, 1));
        }
        var whole = runs.Skip(1).SkipLast(1).ToList();
        Assert.True(whole.Count(r => r.Moving) >= 3, $"only {whole.Count(r => r.Moving)} whole legs in 40 s");
        foreach (var (moving, from, length) in whole)
        {
            if (!moving)
            {
                Assert.InRange(length * Frame, 1f - Frame, 2f + Frame);
                Assert.Contains(ends, e => MathF.Abs(e - xs[from]) < 1e-4f);
                continue;
            }
            Assert.InRange(length * Frame, 5f - Frame, 7f + Frame);
            var start = xs[from - 1];
            var end = xs[from + length - 1];
            Assert.Contains(ends, e => MathF.Abs(e - start) < 1e-4f);
            Assert.Contains(ends, e => MathF.Abs(e - end) < 1e-4f);
            Assert.NotEqual(start, end);
            // An even pace (the last frame only finishes the leg), facing the way it goes.
            var step = xs[from] - xs[from - 1];
            for (var i = from + 1; i < from + length - 1; i++)
                Assert.Equal(step, xs[i] - xs[i - 1], 1e-3f);
            Assert.InRange(MathF.Abs(xs[from + length - 1] - xs[from + length - 2]), 0f, MathF.Abs(step) + 1e-3f);
            Assert.Equal(MathF.Sign(end - start), MathF.Sign(scales[from]));
        }
    }
}
