namespace MonsterChase.Game;

/// <summary>A maze turn button: the hand's press shakes it, clicks and asks the maze for a left or a right turn.</summary>
public sealed class S_MazeButtomController : S_PuzzleButton
{
    public const float ShakeTime = 0.2f;

    public S_MysticMazeManager? m_MysticMazeManager;
    public bool m_IsBtnRotateLeft;
    public bool m_CanClick;

    protected override void Pressed()
    {
        if (!m_CanClick || m_MysticMazeManager == null || !m_MysticMazeManager.m_CanClick)
            return;
        Shake(ShakeTime);
        m_MysticMazeManager.Func_PlayFaceSound(SFXType._46_Kubbo_Maze_BallMove1);
        if (m_IsBtnRotateLeft)
            m_MysticMazeManager.Func_MazeRotateLeft();
        else
            m_MysticMazeManager.Func_MazeRotateRight();
    }
}
