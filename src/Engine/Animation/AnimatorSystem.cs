namespace MonsterChase.Engine;

/// <summary>Steps every enabled animator in the animation phase, after routines and before the late hooks.</summary>
internal sealed class AnimatorSystem : IWorldService
{
    private readonly List<Animator> animators = [];
    private readonly List<Animator> stepping = [];
    private Clock clock = null!;

    public void Attach(World world)
    {
        clock = world.Clock;
        world.AddSystem(FramePhase.Animation, Step);
    }

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    private void Step()
    {
        // A snapshot: events may enable, disable or destroy animators.
        stepping.Clear();
        stepping.AddRange(animators);
        foreach (var a in stepping)
        {
            if (a.IsActiveAndEnabled)
                a.Tick(a.UpdateMode == AnimatorUpdateMode.UnscaledTime ? clock.UnscaledDelta : clock.Delta);
        }
    }
}
