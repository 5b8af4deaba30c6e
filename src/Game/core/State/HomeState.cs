namespace MonsterChase.Game;

/// <summary>How the home screen opens after a return from play.</summary>
public enum HomeState
{
    defaul = 0,
    OpenChooseLevel = 1,
}
