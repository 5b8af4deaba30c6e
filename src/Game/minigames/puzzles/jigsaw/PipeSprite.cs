namespace MonsterChase.Game;

/// <summary>A pipe drawing: the sides its arms reach, as drawn before the cell turns it.</summary>
[Serializable]
public sealed class PipeSprite
{
    public bool L;
    public bool R;
    public bool T;
    public bool B;

    public bool Reaches(PipeSide side) => side switch
    {
        PipeSide.L => L,
        PipeSide.R => R,
        PipeSide.T => T,
        _ => B,
    };
}
