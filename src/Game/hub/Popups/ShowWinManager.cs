using System.Globalization;

namespace MonsterChase.Game;

/// <summary>
/// The win popup every mode shows once a level is won: grants the gold and the diamond, moves the saved level on,
/// shows the pet progress, offers the rewarded gold multiplier and a pet skin, may show an interstitial, and leads to
/// the next level or home.
/// </summary>
public sealed partial class ShowWinManager : Behaviour
{
    public const int WinDiamonds = 1;

    public GameTypes.WinMiniGameType typeMinigame;
    public CurencyController? curencyController;
    public int rwCoin;
    public int diamon;
    public int CoinBonus = 100;
    public int toClaim = 4;
    public Image? skinProcessBg;
    public Image? skinprocess;
    public Image? skinGet;
    public Text? txtLoadSkin;
    public Text? txtRwCoin;
    public Text? txtClaimCoin;
    public Text? txtDiamond;
    public GameObject? PopUpProgessSkin;
    public GameObject? showPopUpGetSkin;
    public GameObject? PopUpWin;
    public GameObject? btnContinue;
    public GameObject? btnHome;
    public GameObject? arrow;
    public Button? BtnRw;
    public GameObject? PanelLoading;
    public ProgressBar? progressBar;
    public LoadingAdsManager? loadingAds;
    public GameObject? blockUI;
    public GameObject? TutUnlockMinigame;
    public Text? titleWin;
    public GameObject? PopUpCheckInternet;
    public Image? bg_PopupWin;
    public RectTransform? claimPet;
    public GameObject? popUp_Rate;

    // The buttons whose handlers this popup binds itself when it wakes.
    public Button? btnNextLevel;
    public Button? btnClaimSkin;
    public Button? btnCloseSkin;
    public Button? btnRetryInternet;
    public Button? btnHomeInternet;
    public Button? btnHomeUnlock;

    private static DataManagerNew? Data => DataManagerNew.Instance;

    private static GameManager? Game => GameManager.ins;

    protected override void Awake()
    {
        Bind(BtnRw, BtnRewardCoin);
        Bind(btnNextLevel, BtnContinue);
        Bind(btnHome != null ? btnHome.GetComponent<Button>() : null, BtnBackHomeLevel);
        Bind(btnClaimSkin, BtnClaimSkin);
        Bind(btnCloseSkin, CloseOfferSKin);
        Bind(btnRetryInternet, BtnRetryInternet);
        Bind(btnHomeInternet, BtnBackHomeLevel);
        Bind(btnHomeUnlock, BtnBackHomeLevel);
    }

    private static void Bind(Button? button, Action handler)
    {
        if (button != null)
            button.OnClick.AddListener(handler);
    }

    /// <summary>The level is won. For the chase type the last-level flag is worked out from the level list instead.</summary>
    public void Func_Win(bool isLastLevel)
    {
        GameObject.SetActive(true);
        var data = Data;
        CountWinForRate(data);
        if (curencyController != null)
        {
            curencyController.SetTxtGold();
            curencyController.SetTxtDiamond();
        }
        Func_SetAlpha(PopupDim.Alpha);
        SetActive(blockUI, false);
        SetActive(TutUnlockMinigame, false);
        ResultServices.LevelWin(MapLabel());
        if (titleWin != null && data != null)
            titleWin.Value = data.Func_TitleWin(ChaseLevelCount());
        InitCoin();
        if (data != null)
        {
            data.SetWinAndUnlockMap();
            data.EventCheckPointEndGame("Yes");
            if (!data.Func_CheckDiamondBonusNoLoop())
            {
                data.ChangeDiamond(WinDiamonds, "WinLevel", true, true);
                diamon = WinDiamonds;
            }
            data.ChangeGold(CoinBonus, "WinLevel", true, true);
            data.Func_SetDiamondBonusNoLoop();
            var last = typeMinigame == GameTypes.WinMiniGameType.Prismo ? IsLastPrismoLevel(data) : isLastLevel;
            data.Func_ChangeLevelMiniGame(last);
            data.SaveGame();
        }
        ShowPetProgress();
    }

    public void Func_SetState(GameTypes.WinMiniGameType type) => typeMinigame = type;

    /// <summary>The multiplier under the bar's arrow: the gold the rewarded multiplier offers.</summary>
    public void SetRwCoin(int multiplier)
    {
        rwCoin = multiplier * CoinBonus;
        if (txtRwCoin != null)
            txtRwCoin.Value = rwCoin.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Dims the background to the popup's fixed opacity; the argument is not used.</summary>
    public void Func_SetAlpha(float alpha) => PopupDim.Apply(bg_PopupWin);

    /// <summary>Draws the win gold again: 40 or 50.</summary>
    public void InitCoin()
    {
        CoinBonus = 10 * Random.Range(4, 6);
        RefreshRewardTexts();
    }

    private void RefreshRewardTexts()
    {
        if (txtClaimCoin != null)
            txtClaimCoin.Value = CoinBonus.ToString(CultureInfo.InvariantCulture);
        if (txtDiamond != null)
            txtDiamond.Value = diamon.ToString(CultureInfo.InvariantCulture);
    }

    private void CountWinForRate(DataManagerNew? data)
    {
        if (Game != null)
            Game.countShowRate++;
        if (data == null)
            return;
        var save = data.gameSave;
        save.countWin++;
        data.SaveGame();
        if (save.countWin is 1 or 5)
            SetActive(popUp_Rate, save.starRate < 0);
    }

    /// <summary>The saved chase level of this difficulty has reached the end of the level list.</summary>
    private static bool IsLastPrismoLevel(DataManagerNew data)
    {
        var count = PlayLink.LevelCount();
        return count >= 0 && data.Func_GetLevelMiniGame() >= count;
    }

    /// <summary>The chase level list's length; -1 for the other modes, which keep their own levels in range.</summary>
    private int ChaseLevelCount() => typeMinigame == GameTypes.WinMiniGameType.Prismo ? PlayLink.LevelCount() : -1;

    private static string MapLabel() => Game != null ? Game._String_Minigame_Map() : "";

    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj != null)
            obj.SetActive(active);
    }
}
