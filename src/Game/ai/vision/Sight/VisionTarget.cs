namespace MonsterChase.Game.Vision;

/// <summary>Marks an object that sensors can see and touch (the player, rival runners).</summary>
public sealed class VisionTarget : Behaviour
{
    /// <summary>Every live target, in the order they were created.</summary>
    public static readonly List<VisionTarget> target_list = [];

    /// <summary>When false no sensor sees or touches this target.</summary>
    public bool visible = true;

    static VisionTarget() => GameStatics.OnReset(target_list.Clear);

    protected override void Awake() => target_list.Add(this);

    protected override void OnDestroy() => target_list.Remove(this);
}
