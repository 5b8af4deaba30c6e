namespace MonsterChase.Game;

/// <summary>
/// The parkour runner's animator: idle and run by "Speed", in the air while the bool "Jump" holds, a fall on
/// "Death" and back to idle on "Exit" (the revive).
/// </summary>
public static class ParkourClips
{
    private const float Fade = 0.12f;
    private const float MovingSpeed = 0.1f;

    public static AnimatorController CreateController()
    {
        var c = new AnimatorController("ParkourRunner").AddFloat("Speed").AddBool("Jump").AddTrigger("Death").AddTrigger("Exit");
        var idle = c.AddState("Idle", CharacterClips.Idle());
        var run = c.AddState("Run", CharacterClips.Run());
        var air = c.AddState("Jump", CharacterClips.Jump(), loop: false);
        var death = c.AddState("Death", RunnerClips.Death(), loop: false);
        idle.AddTransition(run).When("Speed", AnimatorConditionMode.Greater, MovingSpeed).WithDuration(Fade);
        run.AddTransition(idle).When("Speed", AnimatorConditionMode.Less, MovingSpeed).WithDuration(Fade);
        idle.AddTransition(air).If("Jump").WithDuration(Fade);
        run.AddTransition(air).If("Jump").WithDuration(Fade);
        air.AddTransition(idle).IfNot("Jump").WithDuration(Fade);
        c.AddAnyStateTransition(death).If("Death").WithDuration(0.1f);
        c.AddAnyStateTransition(idle).If("Exit").WithDuration(0.1f);
        return c;
    }
}
