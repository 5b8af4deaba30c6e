/*
 * Carries all saved progress as plain fields whose initial values describe a brand-new player.
 * DataManagerNew reads or creates one instance at load, calls Repair so that arrays and strings
 * are not null, then rebuilds the skin and minigame lists and brings the chosen ids back in range.
 * That order matters, because the range checks read the lengths of those lists.
 */
namespace MonsterChase.Game;

/// <summary>
/// The player's whole progress, stored as one JSON text under the preference key "GameSave". The field order is
/// the stored member order; fields nobody reads stay so the stored text keeps its members.
/// </summary>
[Serializable]
public sealed class GameSave
{
    /// <summary>Entries of each per-difficulty array: one per difficulty.</summary>
    public const int DifficultySlots = 4;

    /// <summary>
    /// LoadData clears this on the record it creates; a stored record that still has it set is
    /// replaced by a fresh one.
    /// </summary>
    public bool isNew = true;
    public int volumeMusic = 65;
    public int volumeSound = 65;
    public bool isVibrate = true;
    public int starRate = -1;
    public int amountWin_AfterShowInter;
    public int amountLose_AfterShowInter;
    public int gold;
    public int diamond;
    public int totalStar;
    public int currentMiniGame;
    public string CurrentNameMiniGame = "";
    public int level;
    public int levelStart;
    public int levelEnded;
    public int amountWinAll;
    public string username = "#Player41023";
    public int progressSkin;
    /// <summary>
    /// Index into listSkins_Pets; SetIDProgessLoop moves it to the first locked pet once the
    /// current one is owned, and sets -1 when no locked pet is left to list.
    /// </summary>
    public int idProgressSkin;
    public Skin_Save currentSkinUnlock = new();
    public int idSkin_Full = -1;
    public int idSkin_Head;
    public int idSkin_Clothers;
    /// <summary>
    /// -1 stays valid here, while an out-of-range head or clothes id falls back to 0.
    /// </summary>
    public int idSkin_Pets = -1;
    public Skin_Save[] listSkins_Clothers = [];
    public Skin_Save[] listSkins_Head = [];
    public Skin_Save[] listSkins_Pets = [];
    public int timeInstall;
    public int timeLastOpen;
    /// <summary>
    /// Counts days with a launch, not days elapsed: installed on day 100 and next opened on day 103
    /// gives daysPlayed 2 and totalDays 3.
    /// </summary>
    public int daysPlayed = 1;
    public int totalDays;
    public int Session_Start;
    public MiniGame_Save[] list_Minigames = [];
    public bool firstSessionOpenAds = true;
    public int indexUnlock;
    public bool isFirstPlay = true;
    public bool isFirstOfferDiamond = true;
    public bool isFirstTutUnlockMiniGame;
    public bool isFirstTutPlayNewMiniGame;
    public bool isFirstTutPlayGame;
    public int checkPointStart;
    public int checkPointEnd;
    public bool firstChangeName = true;
    public Kubbo_SaveDif_S[] m_KubboSave = [];
    public bool m_IsKubboTutorial = true;
    public bool m_IsFirstPlayKubbo = true;
    public int m_CurrentBoxLoopCrazy;
    public Color_SaveDif_S[] m_ColorSave = [];
    public bool m_IsColorTutorial = true;
    public Worm_SaveDif_S[] m_WormSave = [];
    public Gloam_SaveDif_S[] m_GloamSave = [];
    public DC_SaveDif_S[] m_DCSave = [];
    public bool m_IsDCTutorial = true;
    public TrilloBird_SaveDif_S[] m_TrilloSave = [];
    public bool canSpin;
    public int timeWaitingSpin = -1;
    public int lastSpin;
    public int lastdaySpin;
    public int dailyReward;
    public bool canGetDailyReward = true;
    public int countWin;

    public GameSave()
    {
        // Both dates start on the same day, so a second launch that day adds a session but no
        // launch day.
        timeInstall = timeLastOpen = TimeEpoch.DayNumber();
        Repair(); // builds the six per-difficulty arrays
    }

    /// <summary>Builds the four box-robot records of a new save.</summary>
    public void InitKubboSaves() =>
        m_KubboSave = SaveArrays.Pad<Kubbo_SaveDif_S>(null, DifficultySlots, i => new((SaveDifficulty)i));

    /// <summary>Fills what a stored text left out or stored short, keeping every stored value.</summary>
    internal void Repair()
    {
        CurrentNameMiniGame ??= "";
        username ??= "";
        currentSkinUnlock ??= new Skin_Save();
        listSkins_Clothers ??= [];
        listSkins_Head ??= [];
        listSkins_Pets ??= [];
        list_Minigames ??= [];
        // A stored array of two keeps slots 0 and 1 and gains new records for 2 and 3; a longer
        // array keeps its length, and null entries are filled in.
        m_KubboSave = SaveArrays.Pad(m_KubboSave, DifficultySlots, i => new Kubbo_SaveDif_S((SaveDifficulty)i));
        m_ColorSave = SaveArrays.Pad(m_ColorSave, DifficultySlots, i => new Color_SaveDif_S((SaveDifficulty)i));
        m_WormSave = SaveArrays.Pad(m_WormSave, DifficultySlots, i => new Worm_SaveDif_S((SaveDifficulty)i));
        m_GloamSave = SaveArrays.Pad(m_GloamSave, DifficultySlots, i => new Gloam_SaveDif_S((SaveDifficulty)i));
        m_DCSave = SaveArrays.Pad(m_DCSave, DifficultySlots, i => new DC_SaveDif_S((SaveDifficulty)i));
        m_TrilloSave = SaveArrays.Pad(m_TrilloSave, DifficultySlots, i => new TrilloBird_SaveDif_S((SaveDifficulty)i));
    }
}
