/*
 * Holds one pending purchase and carries it out on confirmation. A locked ButtonChooseMap calls
 * SetActivePopUpConfirm, which stores the minigame, difficulty, price and scene name;
 * UnlockDiffMinigame later spends against those stored values. The confirm popup must therefore be
 * filled before its Yes button is used.
 */
namespace MonsterChase.Game;

/// <summary>The popup that buys a locked difficulty with diamonds.</summary>
public sealed class ChooseLevelController : Behaviour
{
    public ButtonChooseMap[] listButtonChooseMap = [];
    public int idMinigame;
    public string nameMinigame = "";
    public Difficulty typeDiffLevel;
    public int diamondUnlock;
    public GameObject? PopUpConfirmUnlock;
    public Text? countDiamon;
    public UIHomeManager? homeManager;
    public GameObject? btnBackHome;

    protected override void OnEnable()
    {
        var save = LevelChoose.Save;
        // The way back is hidden while the first-play tutorial is running, and shown when there is
        // no save.
        if (btnBackHome != null)
            btnBackHome.SetActive(save == null || !save.isFirstTutPlayGame);
    }

    public void SetActivePopUpConfirm(int id, int type, int price, string sceneName)
    {
        idMinigame = id;
        typeDiffLevel = (Difficulty)type;
        diamondUnlock = price;
        nameMinigame = sceneName ?? "";
        HomeTexts.Set(countDiamon, price);
        if (PopUpConfirmUnlock != null)
            PopUpConfirmUnlock.SetActive(true);
    }

    /// <summary>Yes: pays and unlocks. The balance is checked again, so a price the player can no longer pay buys nothing.</summary>
    public void UnlockDiffMinigame()
    {
        var data = DataManagerNew.Instance;
        var entry = LevelChoose.Entry(idMinigame);
        if (data == null || entry == null)
            return;
        if (data.gameSave.diamond < diamondUnlock)
        {
            Funt_No();
            return;
        }
        // Payment, unlock and display updates all come before SaveGame at the end, so that save
        // includes both the spent diamonds and the opened mode.
        data.ChangeDiamond(-diamondUnlock, "UnlockDiffGame_" + nameMinigame + "_" + typeDiffLevel, true);
        data.Func_UnlockGameMod(idMinigame, (int)typeDiffLevel);
        if (typeDiffLevel == Difficulty.crazy)
            entry.isUnlockCrazy = true;
        var type = (int)typeDiffLevel;
        // The difficulty number is the index of its card, so the array must stay in the order
        // easy, normal, hard, crazy.
        if (type < listButtonChooseMap.Length)
            listButtonChooseMap[type].UnlockBtn(type, typeDiffLevel);
        Funt_No();
        if (homeManager != null)
            homeManager.SettextCoin();
        ResetAllProgess();
        data.SaveGame();
    }

    public void Funt_No()
    {
        if (PopUpConfirmUnlock != null)
            PopUpConfirmUnlock.SetActive(false);
    }

    /// <summary>
    /// Every card shows the same balance against its own price, so one purchase changes the
    /// progress on all of them.
    /// </summary>
    public void ResetAllProgess()
    {
        foreach (var button in listButtonChooseMap)
            button.SetProgessDiamond();
    }
}
