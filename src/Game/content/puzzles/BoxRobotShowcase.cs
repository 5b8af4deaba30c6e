namespace MonsterChase.Game;

/// <summary>
/// The showcase capture aid, in builds that carry the cheat tools only: the arrow of face 0, the circles of face 1
/// and the lights of face 2 and the claw of face 3 loop their demonstrations while the cube spins.
/// </summary>
internal static class BoxRobotShowcase
{
    public static void AddIfCheat(S_KubboEnemyController robot)
    {
        if (GameManager.ins == null || !GameManager.ins.isCheat || robot.m_FakeBox == null)
            return;
        var tool = new GameObject("CreateGif").AddComponent<S_CreateGif>();
        tool.m_Box = robot.m_FakeBox.Transform;
        tool.m_ArrowManager = OnFace<S_ArrowOfFateManager>(robot, 0);
        tool.m_CircleOfDestiny = OnFace<S_CircleOfDestinyManager>(robot, 1);
        tool.m_DeadlyLight = OnFace<S_DeathlyLightManager>(robot, 2);
        tool.m_ClawsCarnageManager = OnFace<S_ClawsCarnageManager>(robot, 3);
    }

    private static T? OnFace<T>(S_KubboEnemyController robot, int face)
        where T : S_IKubboMiniGame => robot.m_FakeBoxController != null ? robot.m_FakeBoxController.Face(face).OfType<T>().FirstOrDefault() : null;
}
