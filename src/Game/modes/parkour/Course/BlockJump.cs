namespace MonsterChase.Game;

/// <summary>A bounce block: the player landing on it jumps with this height once.</summary>
public sealed class BlockJump : Behaviour
{
    public float jumpHeight = 2f;
}
