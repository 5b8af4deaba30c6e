namespace MonsterChase.Game;

/// <summary>A path drawn on the board, followed by the shared path player.</summary>
public sealed class PosTutData : Behaviour
{
    public Vector3[] allPos = [];
}
