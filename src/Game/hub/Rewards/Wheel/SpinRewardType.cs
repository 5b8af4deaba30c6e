namespace MonsterChase.Game;

/// <summary>What a sector of the lucky wheel pays.</summary>
public enum SpinRewardType
{
    Gold = 0,
    Diamond = 1,
    Skin = 2,
}
