namespace MonsterChase.Game;

/// <summary>Where a whack round stands: it takes one result, and only a revival takes a loss back.</summary>
public enum DCRoundResult
{
    Playing = 0,
    Won = 1,
    Lost = 2,
}
