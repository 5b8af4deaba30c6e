namespace MonsterChase.Game;

/// <summary>
/// A development scene: the chase scene in play at once (no start tutorial) with its level's opponents left out, so a window test of the controls sees
/// only what the player's input moves.
/// </summary>
public static class ChaseSoloScene
{
    public const string Name = "ChaseSoloScene";

    public static void Build()
    {
        ChaseOpponentTable.Override = _ => ChaseOpponents.None;
        ChaseScene.BuildWithoutTutorial();
        // Wakes after the level manager built the level: later chase levels get their opponents again.
        new GameObject("OpponentsBack").AddComponent<OpponentsBack>();
    }

    private sealed class OpponentsBack : Behaviour
    {
        protected override void Awake() => ChaseOpponentTable.Override = null;
    }
}
