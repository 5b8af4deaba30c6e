/*
 * Fills the tween runner with endlessly looping tweens of four kinds in equal shares, then
 * measures them in two ways: the runner's step alone, and a whole host frame around it. Setup
 * steps three frames and throws unless exactly the expected number is playing, so each sequence
 * has to count as one tween.
 */
using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;

namespace MonsterChase.Bench;

/// <summary>10,000 live tweens (moves, scales, value tweens and small sequences) stepped for one frame.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const int Count = 10_000;

    private HeadlessHost host = null!;
    private TweenRunner runner = null!;
    private float[] values = [];

    [GlobalSetup]
    public void Setup()
    {
        Debug.ToConsole = false;
        Debug.ToFile = false;
        host = new HeadlessHost();
        runner = TweenRunner.Current;
        values = new float[Count];
        var made = 0;
        // The loop count of -1 used in each case keeps the tweens from finishing, so the load
        // stays the same however many iterations are measured.
        for (var i = 0; made < Count; i++)
        {
            var t = new GameObject("T" + i).Transform;
            switch (i % 4)
            {
                case 0:
                    t.TweenMove(new Vector3(i, 1f, 0f), 2f).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 1:
                    t.TweenScale(2f, 1.5f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Restart);
                    break;
                case 2:
                    // The lambdas need their own copy: a for loop has one shared i, which would be
                    // 10,000 when they run later, past the end of values.
                    var index = i;
                    Tween.To(() => values[index], v => values[index] = v, 1f, 3f).SetLoops(-1, LoopType.Yoyo);
                    break;
                default:
                    Tween.Sequence().Append(t.TweenLocalMoveY(1f, 0.5f)).Append(t.TweenRotate(new Vector3(0f, 90f, 0f), 0.5f)).SetLoops(-1);
                    break;
            }
            made++;
        }
        host.Step(3);
        // The scenario must hold, or the figure means nothing.
        if (Tween.TotalPlaying != Count)
            throw new InvalidOperationException($"expected {Count} playing tweens, found {Tween.TotalPlaying}");
    }

    [Benchmark]
    public void StepTenThousandTweens() => runner.Step(1f / 60f, 1f / 60f);

    [Benchmark]
    public void FrameWithTenThousandTweens() => host.Step();
}
