namespace MonsterChase.Engine;

/// <summary>What a button query asks: held now, went down this frame, or went up this frame.</summary>
internal enum ButtonEdge
{
    Held,
    Down,
    Up,
}
