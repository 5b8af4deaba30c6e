namespace MonsterChase.Game;

/// <summary>Saved progress of one minigame, matched to its definition by scene name.</summary>
[Serializable]
public sealed class MiniGame_Save
{
    /// <summary>Slots of the per-difficulty counters.</summary>
    public const int CounterSlots = 10;

    /// <summary>One level slot per difficulty, crazy included.</summary>
    public const int LevelSlots = 4;

    public int id;
    public string keyID = "";
    public bool isUnlock;
    public bool isUnlockNomal;
    public bool isUnlockHard;
    public bool isUnlockCrazy;
    public int currentDiamonOffer;
    public List<int> isPassMap = [];
    public List<int> isFirstStartMap = [];
    public int[] numberOfStartsMap = new int[CounterSlots];
    public int[] numberOfEndsMap = new int[CounterSlots];
    public List<int> isFirstWinMap = [];
    public int[] dieCount = new int[CounterSlots];
    public int[] levelMapMiniGame = new int[LevelSlots];
    public List<int> listLevelWin = [];

    public MiniGame_Save()
    {
    }

    public MiniGame_Save(int id, string key)
    {
        this.id = id;
        keyID = key ?? "";
    }

    /// <summary>Fills what a stored text left out or stored short, keeping every stored value.</summary>
    internal void Repair()
    {
        keyID ??= "";
        isPassMap ??= [];
        isFirstStartMap ??= [];
        isFirstWinMap ??= [];
        listLevelWin ??= [];
        numberOfStartsMap = SaveArrays.PadInts(numberOfStartsMap, CounterSlots);
        numberOfEndsMap = SaveArrays.PadInts(numberOfEndsMap, CounterSlots);
        dieCount = SaveArrays.PadInts(dieCount, CounterSlots);
        levelMapMiniGame = SaveArrays.PadInts(levelMapMiniGame, LevelSlots);
    }
}
