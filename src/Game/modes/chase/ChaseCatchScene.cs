namespace MonsterChase.Game;

/// <summary>
/// A development scene: the chase scene, in play at once (no start tutorial), where the level's first monster turns up a few steps in front of the
/// player at the start, so a window test sees a catch, the revive countdown and the lose popup in a few seconds.
/// </summary>
public static class ChaseCatchScene
{
    public const string Name = "ChaseCatchScene";
    public const float Ahead = 2.6f;

    public static void Build()
    {
        if (DataManagerNew.Instance == null)
            new GameObject("DataManagerNew").AddComponent<DataManagerNew>().LoadData();
        ChaseScene.BuildWithoutTutorial();
        new GameObject("MonsterInFront").AddComponent<MonsterInFront>();
    }

    private sealed class MonsterInFront : Behaviour
    {
        protected override void Update()
        {
            var manager = MainGamePlayManager.instance;
            var level = manager != null ? manager.RunningLevel : null;
            var monsters = level != null ? level.prismoManager : null;
            if (manager == null || manager.player == null || monsters == null || monsters.prismos.Count == 0 || monsters.prismos[0].navMesh == null)
                return;
            var player = manager.player.Transform;
            monsters.prismos[0].navMesh!.Warp(player.Position + (player.Forward * Ahead));
            Enabled = false;
        }
    }
}
