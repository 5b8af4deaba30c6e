/*
 * Builds one state graph for both figures: Player and Monster supply the idle, run, jump and death
 * clips, and Create wires them up with shared hide and surprise clips. Behaviours drive the graph
 * by parameter name, so the names here must match the strings they pass to SetBool and SetTrigger.
 */
namespace MonsterChase.Game.Vision;

/// <summary>
/// The sample scenes' animators: idle, walk and run from the "Move" and "Run" flags, a hiding crouch, a surprised
/// hop, a jump and a fall. The player's clips swing its limbs; the monster, a body without limbs, bobs and leans.
/// </summary>
public static class DemoClips
{
    private const float Fade = 0.15f;

    public static AnimatorController Player() => Create("VisionPlayer", CharacterClips.Idle(), CharacterClips.Run(), CharacterClips.Jump(), RunnerClips.Death());

    public static AnimatorController Monster() => Create("VisionMonster",
        new AnimationClip("Idle", 2f).Bob(CharacterParts.Body, 0.04f).Pulse(CharacterParts.Body, 0.02f),
        new AnimationClip("Run", 0.6f).Hop(CharacterParts.Body, 0.15f, cycles: 2f).Swing(CharacterParts.Body, new Vector3(0f, 0f, 6f)),
        new AnimationClip("Jump", 0.6f).Hop(CharacterParts.Body, 0.4f),
        new AnimationClip("Death", 0.5f).Curves(CharacterParts.Body, AnimatedProperty.Rotation, AnimationCurve.Smooth((0f, 0f), (0.5f, -85f)), null, null));

    private static AnimatorController Create(string name, AnimationClip idleClip, AnimationClip runClip, AnimationClip jumpClip, AnimationClip deathClip)
    {
        var c = new AnimatorController(name)
            .AddBool("Move").AddBool("Run").AddBool("Hide").AddTrigger("Surprised").AddTrigger("Death").AddTrigger("Jump");
        var idle = c.AddState("Idle", idleClip);
        // Walk and Run play the same clip at different speeds: the monster's 0.6 s clip takes 0.6
        // / 0.6 = 1 s walking and about 0.46 s running.
        var walk = c.AddState("Walk", runClip, speed: 0.6f);
        var run = c.AddState("Run", runClip, speed: 1.3f);
        var hide = c.AddState("Hide", new AnimationClip("Hide", 1f).Hold(CharacterParts.Body, AnimatedProperty.Scale, new Vector3(1.1f, 0.6f, 1.1f)));
        var surprised = c.AddState("Surprised", new AnimationClip("Surprised", 0.4f).Hop(CharacterParts.Body, 0.35f), loop: false);
        var jump = c.AddState("Jump", jumpClip, loop: false);
        var death = c.AddState("Death", deathClip, loop: false);

        // Idle and Run are linked only through Walk, so "Run" without "Move" leaves an idle figure
        // idle.
        idle.AddTransition(walk).If("Move").WithDuration(Fade);
        walk.AddTransition(idle).IfNot("Move").WithDuration(Fade);
        walk.AddTransition(run).If("Run").WithDuration(Fade);
        run.AddTransition(walk).IfNot("Run").WithDuration(Fade);
        // Surprised and Jump have no way into Hide; a figure hiding then crouches once they have
        // played out and returned to Idle.
        foreach (var state in new[] { idle, walk, run })
            state.AddTransition(hide).If("Hide").WithDuration(Fade);
        hide.AddTransition(idle).IfNot("Hide").WithDuration(Fade);
        surprised.AddTransition(idle).WithExitTime().WithDuration(Fade);
        jump.AddTransition(idle).WithExitTime().WithDuration(Fade);
        // Reactions can cut into any state, with a fade a third as long as the others so they show
        // promptly. Death has no transition of its own back to Idle.
        c.AddAnyStateTransition(surprised).If("Surprised").WithDuration(0.05f);
        c.AddAnyStateTransition(jump).If("Jump").WithDuration(0.05f);
        c.AddAnyStateTransition(death).If("Death").WithDuration(0.05f);
        return c;
    }
}
