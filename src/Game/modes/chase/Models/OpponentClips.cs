/*
 * Builds the state machines that drive the rival, monster and archer models, with a new controller
 * on every call. Rival and monster are trigger driven: Triggers adds an any-state transition for
 * each pair, so a trigger can interrupt whatever is playing. The archer instead moves between two
 * states on one bool. Clips address limbs through CharacterParts, so they work only on models laid
 * out on those paths, and callers set parameters by the exact names declared here.
 */
namespace MonsterChase.Game;

/// <summary>
/// Animator controllers of the opponents, from procedural clips on the character part paths: the rival's
/// ("Running", "RunBox", "Idle", "Exit", "Victory" triggers, "win" bool), the monsters' ("Walk", "Run", "Idle",
/// "Exit", "Attack", "IdleBlue", "Roar", "Kill" triggers) and the archer's ("Attack" bool, releasing "SpawnArrow").
/// </summary>
public static class OpponentClips
{
    /// <summary>
    /// Blend time in seconds, shared by the transitions made here.
    /// </summary>
    private const float Fade = 0.12f;
    /// <summary>
    /// Degrees about x for an arm that hangs down at zero: -90 points it forward, -165 lifts it
    /// almost overhead.
    /// </summary>
    private static readonly Vector3 ArmsUp = new(-165f, 0f, 0f);
    private static readonly Vector3 ArmsForward = new(-90f, 0f, 0f);

    public static AnimatorController Rival()
    {
        var c = new AnimatorController("Rival")
            .AddTrigger("Running").AddTrigger("RunBox").AddTrigger("Idle").AddTrigger("Exit").AddTrigger("Victory").AddBool("win");
        var idle = c.AddState("Idle", CharacterClips.Idle());
        var run = c.AddState("Running", CharacterClips.Run());
        var carry = c.AddState("RunBox", RunnerClips.CarryRun());
        var victory = c.AddState("Victory", CharacterClips.Victory());
        // "Exit" leads to the idle state as well, so both names stop the current action.
        Triggers(c, ("Running", run), ("RunBox", carry), ("Idle", idle), ("Exit", idle), ("Victory", victory));
        // "win" is a bool and stays set, unlike a trigger, which its transition uses up; without
        // this flag the transition could restart Victory again and again.
        c.AddAnyStateTransition(victory).If("win").WithDuration(Fade).CanTransitionToSelf = false;
        return c;
    }

    public static AnimatorController Monster()
    {
        var c = new AnimatorController("Monster")
            .AddTrigger("Walk").AddTrigger("Run").AddTrigger("Idle").AddTrigger("Exit").AddTrigger("Attack")
            .AddTrigger("IdleBlue").AddTrigger("Roar").AddTrigger("Kill");
        var idle = c.AddState("Idle", new AnimationClip("Idle", 2f).Bob(CharacterParts.Body, 0.05f).Pulse(CharacterParts.Body, 0.03f));
        var walk = c.AddState("Walk", Stride("Walk", 1f, 30f, 0.06f));
        var run = c.AddState("Run", Stride("Run", 0.5f, 50f, 0.12f)
            .Hold(CharacterParts.ArmL, AnimatedProperty.Rotation, ArmsForward).Hold(CharacterParts.ArmR, AnimatedProperty.Rotation, ArmsForward));
        // Arms rise to -170 degrees by 0.2 s and strike down to -60 as the body leans in; the last
        // keys match the 0.45 s length. It does not loop, so one trigger gives one blow.
        var attack = c.AddState("Attack", new AnimationClip("Attack", 0.45f)
            .Curves(CharacterParts.ArmL, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 0f), (0.2f, -170f), (0.45f, -60f)), null, null)
            .Curves(CharacterParts.ArmR, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 0f), (0.2f, -170f), (0.45f, -60f)), null, null)
            .Curves(CharacterParts.Body, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 0f), (0.25f, 25f), (0.45f, 0f)), null, null), loop: false);
        // Two equal keys hold the body bent at 30 degrees for the whole loop while the pulse
        // breathes.
        var sleep = c.AddState("IdleBlue", new AnimationClip("IdleBlue", 3f)
            .Curves(CharacterParts.Body, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 30f), (3f, 30f)), null, null)
            .Pulse(CharacterParts.Body, 0.05f));
        var roar = c.AddState("Roar", new AnimationClip("Roar", 1.2f)
            .Hold(CharacterParts.ArmL, AnimatedProperty.Rotation, ArmsUp).Hold(CharacterParts.ArmR, AnimatedProperty.Rotation, ArmsUp)
            .Pulse(CharacterParts.Body, 0.12f, cycles: 3f), loop: false);
        var kill = c.AddState("Kill", new AnimationClip("Kill", 0.8f)
            .Curves(CharacterParts.Body, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 0f), (0.3f, 35f), (0.8f, 10f)), null, null)
            .Hold(CharacterParts.ArmL, AnimatedProperty.Rotation, ArmsForward).Hold(CharacterParts.ArmR, AnimatedProperty.Rotation, ArmsForward), loop: false);
        // Attack and Roar return to Idle by themselves. Kill has no such transition, so it keeps
        // its end pose until another trigger comes.
        attack.AddTransition(idle).WithExitTime().WithDuration(Fade);
        roar.AddTransition(idle).WithExitTime().WithDuration(Fade);
        Triggers(c, ("Walk", walk), ("Run", run), ("Idle", idle), ("Exit", idle), ("Attack", attack), ("IdleBlue", sleep), ("Roar", roar), ("Kill", kill));
        return c;
    }

    public static AnimatorController Archer()
    {
        var c = new AnimatorController("Archer").AddBool(EnemyBlockland.AttackParameter);
        var idle = c.AddState("Idle", new AnimationClip("Idle", 2f).Bob(CharacterParts.Body, 0.03f)
            .Hold(CharacterParts.ArmL, AnimatedProperty.Rotation, ArmsForward));
        // While the bool stays set the clip repeats every 1.2 s, and its arm curve starts and ends
        // at -90 so the loop has no jump. The event at 0.65 s falls in the snap from -80 to -95
        // and releases one arrow per pass.
        var shoot = c.AddState("Shoot", new AnimationClip("Shoot", 1.2f)
            .Hold(CharacterParts.ArmL, AnimatedProperty.Rotation, ArmsForward)
            .Curves(CharacterParts.ArmR, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, -90f), (0.6f, -80f), (0.7f, -95f), (1.2f, -90f)), null, null)
            .AddEvent(0.65f, nameof(EnemyBlockland.SpawnArrow)));
        idle.AddTransition(shoot).If(EnemyBlockland.AttackParameter).WithDuration(Fade);
        // No exit time here, so clearing the bool cuts the shot short: cleared at 0.3 s, the fade
        // is over by 0.42 s, before the arrow's event.
        shoot.AddTransition(idle).IfNot(EnemyBlockland.AttackParameter).WithDuration(Fade);
        return c;
    }

    /// <summary>
    /// Each arm swings in phase with the opposite leg at 0.6 of its angle, so a 30 degree stride
    /// gives 18 degree arms. Two hops per cycle make one for each step.
    /// </summary>
    private static AnimationClip Stride(string name, float length, float swing, float hop) => new AnimationClip(name, length)
        .Swing(CharacterParts.LegL, new Vector3(swing, 0f, 0f))
        .Swing(CharacterParts.LegR, new Vector3(swing, 0f, 0f), phase: 0.5f)
        .Swing(CharacterParts.ArmL, new Vector3(swing * 0.6f, 0f, 0f), phase: 0.5f)
        .Swing(CharacterParts.ArmR, new Vector3(swing * 0.6f, 0f, 0f))
        .Hop(CharacterParts.Body, hop, cycles: 2f);

    /// <summary>
    /// Trigger names must match parameters already added to the controller; several may share a
    /// state.
    /// </summary>
    private static void Triggers(AnimatorController c, params (string Trigger, AnimatorState State)[] pairs)
    {
        foreach (var (trigger, state) in pairs)
            c.AddAnyStateTransition(state).If(trigger).WithDuration(Fade);
    }
}
