namespace MonsterChase.Game;

/// <summary>
/// The chase runner's animator: the engine's character clips plus carrying (both arms up under the stack) and a
/// fall. Parameters: "Speed" (float), "RunBox" and "Win" (bools), "Jump", "Run", "Death", "Victory" and "Exit"
/// (triggers). The parkour player declares "Jump" as a bool in its own controller.
/// </summary>
public static class RunnerClips
{
    private const float Fade = 0.15f;
    private const float MovingSpeed = 0.1f;
    private static readonly Vector3 ArmsUp = new(-165f, 0f, 0f);

    /// <summary>Standing with both arms raised to hold the carried stack (1.6 s loop).</summary>
    public static AnimationClip CarryIdle() => new AnimationClip("CarryIdle", 1.6f)
        .Bob(CharacterParts.Body, 0.03f)
        .Hold(CharacterParts.ArmL, AnimatedProperty.Rotation, ArmsUp)
        .Hold(CharacterParts.ArmR, AnimatedProperty.Rotation, ArmsUp);

    /// <summary>Running with both arms raised under the stack (0.6 s loop).</summary>
    public static AnimationClip CarryRun() => new AnimationClip("CarryRun", 0.6f)
        .Swing(CharacterParts.LegL, new Vector3(40f, 0f, 0f))
        .Swing(CharacterParts.LegR, new Vector3(40f, 0f, 0f), phase: 0.5f)
        .Hold(CharacterParts.ArmL, AnimatedProperty.Rotation, ArmsUp)
        .Hold(CharacterParts.ArmR, AnimatedProperty.Rotation, ArmsUp)
        .Hop(CharacterParts.Body, 0.06f, cycles: 2f);

    /// <summary>Falls over backwards and stays down (0.5 s, once).</summary>
    public static AnimationClip Death() => new AnimationClip("Death", 0.5f)
        .Curves(CharacterParts.Body, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 0f), (0.5f, -80f)), null, null)
        .Curves(CharacterParts.LegL, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 0f), (0.5f, 60f)), null, null)
        .Curves(CharacterParts.LegR, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 0f), (0.5f, 50f)), null, null);

    public static AnimatorController CreateController()
    {
        var c = new AnimatorController("ChaseRunner")
            .AddFloat("Speed").AddBool("RunBox").AddBool("Win")
            .AddTrigger("Jump").AddTrigger("Run").AddTrigger("Death").AddTrigger("Victory").AddTrigger("Exit");
        var idle = c.AddState("Idle", CharacterClips.Idle());
        var run = c.AddState("Run", CharacterClips.Run());
        var carryIdle = c.AddState("CarryIdle", CarryIdle());
        var carryRun = c.AddState("CarryRun", CarryRun());
        var jump = c.AddState("Jump", CharacterClips.Jump(), loop: false);
        var victory = c.AddState("Victory", CharacterClips.Victory());
        var death = c.AddState("Death", Death(), loop: false);

        // Carrying is checked before moving, so a runner with items never plays the empty-handed cycle.
        idle.AddTransition(carryIdle).If("RunBox").WithDuration(Fade);
        run.AddTransition(carryRun).If("RunBox").WithDuration(Fade);
        carryIdle.AddTransition(idle).IfNot("RunBox").WithDuration(Fade);
        carryRun.AddTransition(run).IfNot("RunBox").WithDuration(Fade);
        Moving(idle, run);
        Moving(carryIdle, carryRun);
        jump.AddTransition(idle).WithExitTime().WithDuration(Fade);

        foreach (var (trigger, state) in new[] { ("Jump", jump), ("Run", run), ("Death", death), ("Victory", victory), ("Exit", idle) })
            c.AddAnyStateTransition(state).If(trigger).WithDuration(0.1f);
        var win = c.AddAnyStateTransition(victory).If("Win").WithDuration(0.1f);
        win.CanTransitionToSelf = false;
        return c;
    }

    private static void Moving(AnimatorState still, AnimatorState moving)
    {
        still.AddTransition(moving).When("Speed", AnimatorConditionMode.Greater, MovingSpeed).WithDuration(Fade);
        moving.AddTransition(still).When("Speed", AnimatorConditionMode.Less, MovingSpeed).WithDuration(Fade);
    }
}
