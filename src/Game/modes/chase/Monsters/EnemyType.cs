namespace MonsterChase.Game;

/// <summary>The monster kinds; the path monster's intro kind is <c>Wumble_Ver_1</c>.</summary>
public enum EnemyType
{
    Wumble_Ver_1 = 0,
    Prismo = 1,
    Orange = 2,
    Purple = 3,
    green = 4,
    blue = 5,
}

/// <summary>What a coloured monster is doing.</summary>
public enum PrismoEnemyState
{
    idle = 0,
    walk = 1,
    target = 2,
    attack = 3,
    stop = 4,
}
