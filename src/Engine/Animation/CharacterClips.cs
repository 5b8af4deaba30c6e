namespace MonsterChase.Engine;

/// <summary>
/// Part paths of a primitive character, relative to the object that carries the animator. The body holds the
/// head and arms, the legs hang from the root beside it. Put each limb's pivot at its joint (shoulder, hip, neck)
/// with the mesh offset below it, so turning the part swings the limb.
/// </summary>
public static class CharacterParts
{
    public const string Body = "Body";
    public const string Head = "Body/Head";
    public const string ArmL = "Body/ArmL";
    public const string ArmR = "Body/ArmR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";
}

/// <summary>
/// Ready-made procedural clips for a character built on <see cref="CharacterParts"/>, and a controller that plays
/// them. Each call returns a new clip, so events can be added to it freely. Arms and legs hang down; a positive
/// x turn swings a limb forwards.
/// </summary>
public static class CharacterClips
{
    /// <summary>Breathing: a slow bob of the body, a nod and a slight sway of the arms (2 s loop).</summary>
    public static AnimationClip Idle() => new AnimationClip("Idle", 2f)
        .Bob(CharacterParts.Body, 0.03f)
        .Pulse(CharacterParts.Body, 0.015f)
        .Swing(CharacterParts.Head, new Vector3(3f, 0f, 0f), phase: 0.25f)
        .Swing(CharacterParts.ArmL, new Vector3(0f, 0f, -4f))
        .Swing(CharacterParts.ArmR, new Vector3(0f, 0f, 4f));

    /// <summary>A run cycle: legs and opposite arms swing, the body bobs each step and leans in (0.6 s loop).</summary>
    public static AnimationClip Run() => new AnimationClip("Run", 0.6f)
        .Swing(CharacterParts.LegL, new Vector3(40f, 0f, 0f))
        .Swing(CharacterParts.LegR, new Vector3(40f, 0f, 0f), phase: 0.5f)
        .Swing(CharacterParts.ArmL, new Vector3(45f, 0f, 0f), phase: 0.5f)
        .Swing(CharacterParts.ArmR, new Vector3(45f, 0f, 0f))
        .Hop(CharacterParts.Body, 0.08f, cycles: 2f)
        .Hold(CharacterParts.Body, AnimatedProperty.Rotation, new Vector3(8f, 0f, 0f))
        .Swing(CharacterParts.Body, new Vector3(0f, 6f, 0f));

    /// <summary>A jump: crouch, spring up with the arms thrown up and the legs tucked, land (0.8 s, once).</summary>
    public static AnimationClip Jump() => new AnimationClip("Jump", 0.8f)
        .Curves(CharacterParts.Body, AnimatedProperty.Position, null,
            AnimationCurve.Smooth((0f, 0f), (0.15f, -0.12f), (0.4f, 0.35f), (0.65f, 0.05f), (0.8f, 0f)), null)
        .Curves(CharacterParts.Body, AnimatedProperty.Scale, null,
            AnimationCurve.Smooth((0f, 1f), (0.15f, 0.85f), (0.3f, 1.1f), (0.65f, 1f), (0.72f, 0.9f), (0.8f, 1f)), null)
        .Curves(CharacterParts.ArmL, AnimatedProperty.Rotation, null, null, AnimationCurve.Smooth((0f, 0f), (0.15f, 20f), (0.4f, -150f), (0.8f, 0f)))
        .Curves(CharacterParts.ArmR, AnimatedProperty.Rotation, null, null, AnimationCurve.Smooth((0f, 0f), (0.15f, -20f), (0.4f, 150f), (0.8f, 0f)))
        .Curves(CharacterParts.LegL, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 0f), (0.4f, 35f), (0.8f, 0f)), null, null)
        .Curves(CharacterParts.LegR, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 0f), (0.4f, 35f), (0.8f, 0f)), null, null)
        // The legs hang from the root, not the body: they rise with it (but do not crouch into the floor).
        .Curves(CharacterParts.LegL, AnimatedProperty.Position, null, LegLift(), null)
        .Curves(CharacterParts.LegR, AnimatedProperty.Position, null, LegLift(), null);

    private static AnimationCurve LegLift() => AnimationCurve.Smooth((0f, 0f), (0.15f, 0f), (0.4f, 0.35f), (0.65f, 0.05f), (0.8f, 0f));

    /// <summary>A strike with the right arm: wind up, swing through with a twist of the body, recover (0.5 s, once).</summary>
    public static AnimationClip Attack() => new AnimationClip("Attack", 0.5f)
        .Curves(CharacterParts.ArmR, AnimatedProperty.Rotation,
            AnimationCurve.Smooth((0f, 0f), (0.15f, -70f), (0.28f, 110f), (0.5f, 0f)), null, null)
        .Curves(CharacterParts.Body, AnimatedProperty.Rotation,
            AnimationCurve.Smooth((0f, 0f), (0.28f, 10f), (0.5f, 0f)), AnimationCurve.Smooth((0f, 0f), (0.15f, -25f), (0.28f, 30f), (0.5f, 0f)), null)
        .Curves(CharacterParts.ArmL, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 0f), (0.28f, -30f), (0.5f, 0f)), null, null);

    /// <summary>A celebration: hops on the spot with both arms up and waving (1 s loop).</summary>
    public static AnimationClip Victory() => new AnimationClip("Victory", 1f)
        .Hop(CharacterParts.Body, 0.25f, cycles: 2f)
        .Hop(CharacterParts.LegL, 0.25f, cycles: 2f)
        .Hop(CharacterParts.LegR, 0.25f, cycles: 2f)
        .Hold(CharacterParts.ArmL, AnimatedProperty.Rotation, new Vector3(0f, 0f, -150f))
        .Hold(CharacterParts.ArmR, AnimatedProperty.Rotation, new Vector3(0f, 0f, 150f))
        .Swing(CharacterParts.ArmL, new Vector3(0f, 0f, 20f), cycles: 2f)
        .Swing(CharacterParts.ArmR, new Vector3(0f, 0f, 20f), cycles: 2f)
        .Swing(CharacterParts.Head, new Vector3(0f, 0f, 8f), cycles: 2f, phase: 0.25f);

    /// <summary>A dance: the body sways and turns, arms pump in turn, legs step out (1.2 s loop).</summary>
    public static AnimationClip Dance() => new AnimationClip("Dance", 1.2f)
        .Swing(CharacterParts.Body, new Vector3(0f, 25f, 10f))
        .Bob(CharacterParts.Body, 0.06f, cycles: 2f)
        .Swing(CharacterParts.ArmL, new Vector3(0f, 0f, -70f), phase: 0.25f)
        .Swing(CharacterParts.ArmR, new Vector3(0f, 0f, 70f), phase: 0.75f)
        .Swing(CharacterParts.LegL, new Vector3(0f, 0f, -15f), phase: 0.25f)
        .Swing(CharacterParts.LegR, new Vector3(0f, 0f, 15f), phase: 0.75f)
        .Swing(CharacterParts.Head, new Vector3(0f, 0f, 10f), cycles: 2f);

    /// <summary>
    /// A controller with the states "Idle" (default), "Run", "Jump", "Attack", "Victory" and "Dance". Parameters:
    /// float "Speed" (above 0.1 runs, below idles) and the triggers "Jump", "Attack", "Victory", "Dance" and "Idle"
    /// (from any state). Jump and attack go back to idle when they end; cross-fades take 0.15 s.
    /// </summary>
    public static AnimatorController CreateController()
    {
        const float fade = 0.15f;
        var c = new AnimatorController("Character")
            .AddFloat("Speed").AddTrigger("Jump").AddTrigger("Attack").AddTrigger("Victory").AddTrigger("Dance").AddTrigger("Idle");
        var idle = c.AddState("Idle", Idle());
        var run = c.AddState("Run", Run());
        var jump = c.AddState("Jump", Jump(), loop: false);
        var attack = c.AddState("Attack", Attack(), loop: false);
        var victory = c.AddState("Victory", Victory());
        var dance = c.AddState("Dance", Dance());
        idle.AddTransition(run).When("Speed", AnimatorConditionMode.Greater, 0.1f).WithDuration(fade);
        run.AddTransition(idle).When("Speed", AnimatorConditionMode.Less, 0.1f).WithDuration(fade);
        foreach (var (trigger, state) in new[] { ("Jump", jump), ("Attack", attack), ("Victory", victory), ("Dance", dance), ("Idle", idle) })
            c.AddAnyStateTransition(state).If(trigger).WithDuration(0.1f);
        jump.AddTransition(idle).WithExitTime().WithDuration(fade);
        attack.AddTransition(idle).WithExitTime().WithDuration(fade);
        return c;
    }
}
