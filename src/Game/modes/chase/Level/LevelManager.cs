namespace MonsterChase.Game;

/// <summary>
/// Builds the running chase level from the level list when it wakes, and holds the scene levels, of which the one at
/// <see cref="currentLevel"/> is current.
/// </summary>
public sealed class LevelManager : Behaviour
{
    public const string LevelKey = "Level";

    public int currentLevel;
    public List<LevelController> levels = [];
    public ModePrismoLevelConfig? modePrismoConfig;
    public GameObject? diamondPrefab;

    [NonSerialized]
    public LevelPrismoManager? levelPrismoManager;

    protected override void Awake() => InitLevel_Loop();

    /// <summary>Instantiates the chosen level, or the saved one; an index outside the list is clamped into it.</summary>
    public void InitLevel_Loop()
    {
        var list = modePrismoConfig != null ? modePrismoConfig.levelEasy : null;
        if (list == null || list.Count == 0)
        {
            Debug.LogError($"{Name}: the level list is empty; no chase level is built");
            return;
        }
        var i = GameManager.ins != null ? GameManager.ins._levelChoose : -1;
        if (i < 0)
            i = DataManagerNew.Instance != null ? DataManagerNew.Instance.Func_GetLevelMiniGame(0) : 0;
        levelPrismoManager = Instantiate(list[Math.Clamp(i, 0, list.Count - 1)], Transform);
    }

    /// <summary>The current scene level, or null when the scene holds none at that index.</summary>
    public LevelController? GetCurrenlevel() =>
        currentLevel >= 0 && currentLevel < levels.Count && levels[currentLevel] != null ? levels[currentLevel] : null;

    public Transform? PosSpawnCurrentLevel()
    {
        var level = GetCurrenlevel();
        return level != null ? level.posSpawnPPlayer : null;
    }

    public Transform? PosSpawnPlayerPrismo() => levelPrismoManager != null ? levelPrismoManager.PosSpawnPlayer : null;

    public void StartLevelPrismo()
    {
        if (levelPrismoManager != null && levelPrismoManager.iteamManager != null)
            levelPrismoManager.iteamManager.SetStartAI();
    }

    /// <summary>The running level is won: rivals celebrate, monsters stop, everybody goes to the podium.</summary>
    public void CompleteLevel()
    {
        if (levelPrismoManager == null)
            return;
        var rivals = levelPrismoManager.aIPrismoManager;
        if (rivals != null)
            rivals.CompleteLevel();
        if (levelPrismoManager.prismoManager != null)
            levelPrismoManager.prismoManager.SetAllEnemy();
        if (rivals != null)
            rivals.SetPosWin();
    }

    public void InitMap()
    {
        for (var i = 0; i < levels.Count; i++)
        {
            if (levels[i] != null)
                levels[i].GameObject.SetActive(i == currentLevel);
        }
    }

    public bool HasIntrolCurrentLevel()
    {
        var level = GetCurrenlevel();
        return level != null && level.hasIntro;
    }

    public void SetLightCurrentLevel(bool on)
    {
        var level = GetCurrenlevel();
        if (level != null && level.lightWumble != null)
            level.lightWumble.SetActive(on);
    }

    /// <summary>Moves to the next scene level; past the last one it starts again at 0, and so does the stored "Level".</summary>
    public void NexeLevel()
    {
        if (currentLevel <= levels.Count - 1)
        {
            currentLevel++;
            Preferences.SetInt(LevelKey, currentLevel);
        }
        if (currentLevel >= levels.Count)
        {
            currentLevel = 0;
            Preferences.SetInt(LevelKey, 0);
        }
    }

    /// <summary>The current scene level's path monster takes this state.</summary>
    public void SetStateEnemy(WumbleState state)
    {
        var level = GetCurrenlevel();
        if (level != null && level.wumbleController != null)
            level.wumbleController.stateWumble = state;
    }

    public void AgainLevelPrismo()
    {
    }
}
