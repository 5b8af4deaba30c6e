namespace MonsterChase.Platform;

/// <summary>Result of the analytics dependency check.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableMissing,
    UnavailableDisabled,
    UnavailableUpdateRequired,
}
