namespace MonsterChase.Platform;

/// <summary>What the stand-in's analytics dependency check reports.</summary>
public enum DependencyCheckOutcome
{
    Available,
    Missing,
    Disabled,
    UpdateRequired,

    /// <summary>The check request itself throws.</summary>
    Throws,

    /// <summary>The check never reports.</summary>
    NeverReports,
}
