/*
 * Matches the level's kinds to the cube's faces by index: face i gets kinds[i], and candidates
 * there of another kind are switched off. The robot's Func_SetUpMiniGame calls in here, and the
 * matches go back to it through Func_AddList. Faces are walked from 0 up, so repeated kinds are
 * registered in level order.
 */
namespace MonsterChase.Game;

/// <summary>The puzzle cube: on each face it switches on the puzzle of the kind the level asks for and registers it.</summary>
public sealed class S_FakeBoxController : Behaviour
{
    public const int FaceCount = 4;

    public S_KubboEnemyController? m_KubboEnemyController;
    public S_IKubboMiniGame[] m_Face0MiniGame = [];
    public S_IKubboMiniGame[] m_Face1MiniGame = [];
    public S_IKubboMiniGame[] m_Face2MiniGame = [];
    public S_IKubboMiniGame[] m_Face3MiniGame = [];
    public KubboMiniGameType[] m_KubboMiniGame = [];

    public S_IKubboMiniGame[] Face(int i) => i switch
    {
        0 => m_Face0MiniGame,
        1 => m_Face1MiniGame,
        2 => m_Face2MiniGame,
        _ => m_Face3MiniGame,
    };

    public void Func_SetupFakeKubboGame(KubboMiniGameType[] kinds, S_KubboEnemyController robot)
    {
        m_KubboEnemyController = robot;
        m_KubboMiniGame = kinds;
        for (var i = 0; i < FaceCount; i++)
        {
            foreach (var candidate in Face(i))
            {
                // With two kinds, faces 2 and 3 fail the length test first, so kinds[i] is not
                // read out of range and their candidates are switched off.
                var used = i < kinds.Length && candidate.m_KubboMiniGame == kinds[i];
                candidate.GameObject.SetActive(used);
                if (used)
                    robot.Func_AddList(candidate);
            }
        }
    }
}
