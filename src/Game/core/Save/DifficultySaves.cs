/*
 * Holds the loop and maze positions a player has reached, in one record type per minigame that
 * tracks them for each difficulty. GameSave keeps an array of each type, and its Repair creates a
 * missing record i through the constructor that takes a difficulty, so m_DifSave equals the slot
 * number.
 */
namespace MonsterChase.Game;

/// <summary>Base of the per-difficulty progress records; entry i of each array holds difficulty i.</summary>
[Serializable]
public abstract class DifficultySave
{
    /// <summary>
    /// Written only by the constructors here; a stored record keeps the value it came with, because
    /// padding does not compare it with the slot.
    /// </summary>
    public SaveDifficulty m_DifSave;
}

[Serializable]
public sealed class Kubbo_SaveDif_S : DifficultySave
{
    /// <summary>
    /// -1 is no list position, so a fresh record differs from one standing at index 0.
    /// </summary>
    public int m_CurrentMiniGameIndex = -1;
    public int m_CurrentMazeIndex;

    public Kubbo_SaveDif_S()
    {
    }

    public Kubbo_SaveDif_S(SaveDifficulty difficulty) => m_DifSave = difficulty;
}

[Serializable]
public sealed class Color_SaveDif_S : DifficultySave
{
    public int m_CurrentColorLoopIndex = -1;

    public Color_SaveDif_S()
    {
    }

    public Color_SaveDif_S(SaveDifficulty difficulty) => m_DifSave = difficulty;
}

[Serializable]
public sealed class Worm_SaveDif_S : DifficultySave
{
    public int m_CurrentWormLoopIndex = -1;

    public Worm_SaveDif_S()
    {
    }

    public Worm_SaveDif_S(SaveDifficulty difficulty) => m_DifSave = difficulty;
}

[Serializable]
public sealed class Gloam_SaveDif_S : DifficultySave
{
    public int m_CurrentGloamLoopIndex = -1;

    public Gloam_SaveDif_S()
    {
    }

    public Gloam_SaveDif_S(SaveDifficulty difficulty) => m_DifSave = difficulty;
}

[Serializable]
public sealed class DC_SaveDif_S : DifficultySave
{
    public int m_CurrentDCLoopIndex = -1;

    public DC_SaveDif_S()
    {
    }

    public DC_SaveDif_S(SaveDifficulty difficulty) => m_DifSave = difficulty;
}

[Serializable]
public sealed class TrilloBird_SaveDif_S : DifficultySave
{
    public int m_CurrentTrilloBirdLoopIndex = -1;

    public TrilloBird_SaveDif_S()
    {
    }

    public TrilloBird_SaveDif_S(SaveDifficulty difficulty) => m_DifSave = difficulty;
}
