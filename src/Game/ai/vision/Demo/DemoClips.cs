namespace MonsterChase.Game.Vision;

/// <summary>The sample scenes' animator: idle, walk and run from the "Move" and "Run" flags, a hiding crouch, a surprised hop and a fall.</summary>
public static class DemoClips
{
    private const float Fade = 0.15f;

    public static AnimatorController CreateController()
    {
        var c = new AnimatorController("VisionDemo")
            .AddBool("Move").AddBool("Run").AddBool("Hide").AddTrigger("Surprised").AddTrigger("Death").AddTrigger("Jump");
        var idle = c.AddState("Idle", CharacterClips.Idle());
        var walk = c.AddState("Walk", CharacterClips.Run(), speed: 0.6f);
        var run = c.AddState("Run", CharacterClips.Run(), speed: 1.3f);
        var hide = c.AddState("Hide", new AnimationClip("Hide", 1f).Hold(CharacterParts.Body, AnimatedProperty.Scale, new Vector3(1.1f, 0.6f, 1.1f)));
        var surprised = c.AddState("Surprised", new AnimationClip("Surprised", 0.4f).Hop(CharacterParts.Body, 0.35f), loop: false);
        var jump = c.AddState("Jump", CharacterClips.Jump(), loop: false);
        var death = c.AddState("Death", RunnerClips.Death(), loop: false);

        idle.AddTransition(walk).If("Move").WithDuration(Fade);
        walk.AddTransition(idle).IfNot("Move").WithDuration(Fade);
        walk.AddTransition(run).If("Run").WithDuration(Fade);
        run.AddTransition(walk).IfNot("Run").WithDuration(Fade);
        foreach (var state in new[] { idle, walk, run })
            state.AddTransition(hide).If("Hide").WithDuration(Fade);
        hide.AddTransition(idle).IfNot("Hide").WithDuration(Fade);
        surprised.AddTransition(idle).WithExitTime().WithDuration(Fade);
        jump.AddTransition(idle).WithExitTime().WithDuration(Fade);
        c.AddAnyStateTransition(surprised).If("Surprised").WithDuration(0.05f);
        c.AddAnyStateTransition(jump).If("Jump").WithDuration(0.05f);
        c.AddAnyStateTransition(death).If("Death").WithDuration(0.05f);
        return c;
    }
}
