namespace MonsterChase.Game;

/// <summary>Play state of the running chase level.</summary>
public enum GamePlayState
{
    InitMap = 0,
    Playing = 1,
    Revival = 2,
    Lose = 3,
    TimeOut = 4,
}
