namespace MonsterChase.Game.Hiding;

/// <summary>A marker the scene puts on objects it switches off by hand; it does nothing itself.</summary>
public sealed class OffOb : Behaviour
{
}
