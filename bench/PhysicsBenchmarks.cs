/*
 * Builds a random but repeatable field of colliders, bodies and rays once, then measures a physics
 * step and a batch of ray casts over it. Setup runs both measured methods itself, first fifty
 * steps and then one ray batch, and throws if the outcome shows a broken scene. Step changes the
 * bodies it measures, so their state carries over from one call to the next, while Raycasts only
 * queries the scene.
 */
using BenchmarkDotNet.Attributes;
using MonsterChase.Engine;

namespace MonsterChase.Bench;

/// <summary>
/// A physics step with 300 moving bodies among 3,000 static colliders (a tenth of them triggers), and a batch of
/// 1,000 ray casts through the same scene.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private const float Half = 100f;
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Ray> rays = [];
    private Simulation space = null!;

    [GlobalSetup]
    public void Setup()
    {
        Debug.ToConsole = false;
        Debug.ToFile = false;
        _ = new HeadlessHost(0.02f);
        // The fixed seed repeats the same draws in every run, so adding or reordering a call to
        // Next changes everything placed after it.
        var random = new System.Random(42);
        float Next(float min, float max) => min + ((float)random.NextDouble() * (max - min));

        var floor = new GameObject("Floor").AddComponent<BoxCollider>();
        floor.Size = new Vector3(Half * 2f, 1f, Half * 2f);
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        // With the floor these make 3,000 static colliders; i % 10 == 0 turns 300 of them into
        // triggers.
        for (var i = 0; i < 2999; i++)
        {
            var box = new GameObject("Static").AddComponent<BoxCollider>();
            box.Size = new Vector3(Next(0.5f, 3f), 2f, Next(0.5f, 3f));
            box.IsTrigger = i % 10 == 0;
            box.Transform.Position = new Vector3(Next(-Half, Half), 1f, Next(-Half, Half));
            box.Transform.Rotation = Quaternion.Euler(0f, Next(0f, 90f), 0f);
        }
        for (var i = 0; i < 300; i++)
        {
            var ball = new GameObject("Body").AddComponent<SphereCollider>();
            ball.Transform.Position = new Vector3(Next(-Half, Half), 1f, Next(-Half, Half));
            var rb = ball.GameObject.AddComponent<Rigidbody>();
            rb.UseGravity = i % 2 == 0;
            rb.Velocity = new Vector3(Next(-5f, 5f), 0f, Next(-5f, 5f));
            bodies.Add(rb);
        }
        for (var i = 0; i < 1000; i++)
            rays.Add(new Ray(new Vector3(Next(-Half, Half), Next(0.2f, 1.8f), Next(-Half, Half)), new Vector3(Next(-1f, 1f), Next(-0.1f, 0.1f), Next(-1f, 1f))));

        // Step uses this field, so it must be set before the warm-up loop below.
        space = PhysicsWorld.Current.Space;
        for (var i = 0; i < 50; i++)
            Step();
        // Smoke checks: nothing fell through the floor and the rays meet the scene.
        if (bodies.Any(b => b.Position.Y < 0.4f))
            throw new InvalidOperationException("a body sank through the floor");
        if (Raycasts() < 500)
            throw new InvalidOperationException("too few rays hit the scene");
    }

    [Benchmark]
    public void Step()
    {
        // Bodies turn back at the edge of the field so the scene stays busy for every iteration.
        foreach (var rb in bodies)
        {
            // A velocity component flips only past 98 units and while still heading outwards. At X
            // = 99 with v.X = -2 nothing changes; without the sign test the body would flip back
            // and forth at the edge.
            var p = rb.Position;
            var v = rb.Velocity;
            if (MathF.Abs(p.X) > Half - 2f && MathF.Sign(p.X) == MathF.Sign(v.X))
                v.X = -v.X;
            if (MathF.Abs(p.Z) > Half - 2f && MathF.Sign(p.Z) == MathF.Sign(v.Z))
                v.Z = -v.Z;
            // Bodies slower than 1 unit per second across the ground get a new push; v.Y is kept
            // so that falling is not disturbed.
            if (v.X * v.X + v.Z * v.Z < 1f)
                v = new Vector3(3f, v.Y, -3f);
            rb.Velocity = v;
        }
        space.Step(0.02f);
    }

    [Benchmark]
    public int Raycasts()
    {
        var hits = 0;
        foreach (var ray in rays)
        {
            if (Physics.Raycast(ray, out _, 50f))
                hits++;
        }
        // Returning the count gives the benchmark a result to consume, so the casts cannot be
        // optimised away, and lets Setup check it.
        return hits;
    }
}
