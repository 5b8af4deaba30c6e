using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;

namespace MonsterChase.Bench;

/// <summary>The frame loop's own cost and the cost of making copies of templates.</summary>
[MemoryDiagnoser]
public class CoreBenchmarks
{
    private HeadlessHost host = null!;
    private GameObject template20 = null!;
    private GameObject smallInactive = null!;

    [GlobalSetup]
    public void Setup()
    {
        Debug.ToConsole = false;
        Debug.ToFile = false;
        host = new HeadlessHost();
        for (var i = 0; i < 10_000; i++)
            new GameObject("B" + i).AddComponent<Ticker>();
        host.Step(2);
        // Smoke check: every behaviour really ran.
        if (Ticker.Ticks < 10_000)
            throw new InvalidOperationException("behaviours did not tick");

        template20 = GameObject.CreateTemplate("Template20");
        var parent = template20.Transform;
        for (var i = 0; i < 19; i++)
        {
            var part = GameObject.CreateTemplate("Part" + i);
            part.AddComponent<Ticker>();
            part.Transform.SetParent(parent);
            if (i % 4 == 3)
                parent = part.Transform;
        }
        template20.AddComponent<Ticker>();

        smallInactive = GameObject.CreateTemplate("Item");
        smallInactive.AddComponent<Ticker>();
        smallInactive.SetActive(false);
    }

    /// <summary>One headless frame with 10,000 live behaviours that each have a per-frame hook.</summary>
    [Benchmark]
    public void Frame10000Behaviours() => host.Step();

    /// <summary>Instantiate of a 20-object template, then its destroy at the end of the next frame.</summary>
    [Benchmark]
    public GameObject Instantiate20ObjectTemplate()
    {
        var copy = EngineObject.Instantiate(template20);
        EngineObject.DestroyImmediate(copy);
        return copy;
    }

    /// <summary>1,500 inactive copies of a small template (filling a pool).</summary>
    [Benchmark]
    public void Instantiate1500Inactive()
    {
        for (var i = 0; i < 1500; i++)
            EngineObject.DestroyImmediate(EngineObject.Instantiate(smallInactive));
    }

    private sealed class Ticker : Behaviour
    {
        public static int Ticks;

        public int Value;

        protected override void Update()
        {
            Value++;
            Ticks++;
        }
    }
}
