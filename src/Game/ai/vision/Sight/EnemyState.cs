namespace MonsterChase.Game.Vision;

/// <summary>What a vision-system enemy is doing; the values are stored in scenes, so they are fixed.</summary>
public enum EnemyState
{
    None = 0,
    Patrol = 2,
    Alert = 5,
    Chase = 10,
    Confused = 15,
    Wait = 20,
}

/// <summary>How a 3D enemy walks its patrol points.</summary>
public enum PatrolType
{
    Rewind = 0,
    Loop = 2,
    FacingOnly = 5,
}

/// <summary>The distance codes the sight callbacks pass along with a target.</summary>
public static class SeenDistance
{
    public const int Touch = 0;
    public const int Near = 1;
    public const int Far = 2;

    /// <summary>Learned from another enemy that was already chasing.</summary>
    public const int Group = 3;
}
