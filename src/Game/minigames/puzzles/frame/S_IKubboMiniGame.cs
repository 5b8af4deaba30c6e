namespace MonsterChase.Game;

/// <summary>
/// Base of every box-robot puzzle: its kind, the face it sits on, the cube rotation that shows that face, the kind
/// that follows it in the level, and the robot through which it reaches the game.
/// </summary>
public abstract class S_IKubboMiniGame : Behaviour
{
    public KubboMiniGameType m_KubboMiniGame;
    public int m_BoxFace;
    public Vector3 m_RotationBox;
    public KubboMiniGameType E_NextKubboMiniGame = KubboMiniGameType._6_Win;
    public S_KubboEnemyController? m_KubboEnemyController;

    public virtual void Func_StartKubboMiniGame(float delay)
    {
    }

    public virtual void Func_SetUp(S_KubboPuzzDifficult difficulty)
    {
    }

    /// <summary>Called by the robot when the cube has rolled this face to the player.</summary>
    public abstract void Func_StartOnFace(float rollDuration);

    protected S_GameKubboManager? Game => m_KubboEnemyController != null ? m_KubboEnemyController.m_GameKubboManager : null;

    /// <summary>The tuning of this face for the level being played; a missing entry is a content fault caught at load.</summary>
    protected Face_S FaceTuning(S_KubboPuzzDifficult difficulty)
    {
        var level = S_ManagerKubboScene.m_instance != null ? S_ManagerKubboScene.m_instance.m_CurrentLevelIndex : 0;
        return difficulty.m_CrazyInfor[level].FaceInfor[m_BoxFace];
    }

    /// <summary>Plays a sound of this face's scene; its parts call it too.</summary>
    public void Func_PlayFaceSound(SFXType key) => PlaySound(key);

    protected void PlaySound(SFXType key)
    {
        var audio = Game != null && Game.m_UIKubboManager != null ? Game.m_UIKubboManager.m_AudioManager : null;
        if (audio != null)
            audio.Func_PlaySound(key);
    }

    /// <summary>A body entering a puzzle's trigger is the player's hand when it carries the tag "Player".</summary>
    public static bool IsHand(GameObject body) => body != null && body.CompareTag("Player");
}
