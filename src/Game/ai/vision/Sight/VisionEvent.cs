namespace MonsterChase.Game.Vision;

/// <summary>Listeners taking a target and its seen-distance code; a throwing listener is logged and the rest still run.</summary>
public sealed class VisionEvent : UIEventBase<Action<VisionTarget, int>>
{
    public void Invoke(VisionTarget target, int distance) => Raise((target, distance), static (l, v) => l(v.target, v.distance));
}
