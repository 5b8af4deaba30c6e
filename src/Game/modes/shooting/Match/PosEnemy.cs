namespace MonsterChase.Game.Shooting;

/// <summary>A spawn point on the wall; it holds at most one monster.</summary>
public sealed class PosEnemy : Behaviour
{
    [NonSerialized] public Enemy? enemyCurrent;
    [NonSerialized] public Transform? trans;

    protected override void Awake() => trans = Transform;
}
