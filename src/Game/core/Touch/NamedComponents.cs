namespace MonsterChase.Game;

/// <summary>A named component of the scenes with no behaviour.</summary>
public sealed class DataCore : Component
{
}

/// <summary>A named component of the scenes with no behaviour.</summary>
public sealed class FindAndRemoteMissingScript : Component
{
}

/// <summary>A named component of the scenes with no behaviour.</summary>
public sealed class FindMissingReferencesInScene : Component
{
}

/// <summary>A named component of the scenes with no behaviour.</summary>
public sealed class GameplayManager : Component
{
}
