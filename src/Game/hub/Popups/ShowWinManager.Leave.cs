using System.Collections;
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The win popup's gold multiplier and its ways out: next level, home, and the internet gate before a load.</summary>
public sealed partial class ShowWinManager
{
    public const float LeaveDelay = 2.5f;
    public const float ClaimCountDuration = 1.5f;
    public const float LoadDelay = 0.5f;

    /// <summary>Level loads since the last interstitial that go ahead without asking the network.</summary>
    public const int FreeLoads = 2;

    [NonSerialized]
    private Action? gatedAction;

    /// <summary>The multiplier button: the shown multiple of the gold for a rewarded advertisement.</summary>
    public void BtnRewardCoin()
    {
        ResultServices.AdsRewardClickButton("PopupWin_MultiReward");
        if (loadingAds != null)
            loadingAds.ShowWaitingAds();
        var animation = arrow != null ? arrow.GetComponent<MultiplierArrow>() : null;
        if (animation != null)
            animation.Enabled = false;
        ResultServices.ShowRewardedAd(OnMultiRewardRewarded, "PopupWin_MultiReward", "PopupWin_Multireward", null);
    }

    private void OnMultiRewardRewarded()
    {
        if (BtnRw != null)
            BtnRw.GameObject.SetActive(false);
        var data = Data;
        if (data != null)
        {
            data.ChangeDiamond(1, "Mutil_Reward", true, true);
            data.ChangeGold(rwCoin, "Mutil_Reward", true, true);
        }
        var from = CoinBonus;
        Tween.Value(from, from + rwCoin, ClaimCountDuration, WriteClaimCoin).SetUpdate(true).SetTarget(this)
            .OnComplete(() => OnClaimCountDone(from + rwCoin));
    }

    private void WriteClaimCoin(int value)
    {
        if (txtClaimCoin != null)
            txtClaimCoin.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    private void OnClaimCountDone(int total)
    {
        CoinBonus = total;
        diamon++;
        RefreshRewardTexts();
    }

    /// <summary>The counters catch up with what was granted.</summary>
    private void SetEffectGem()
    {
        if (curencyController == null)
            return;
        if (diamon > 0)
            curencyController.SetTxtDiamond();
        curencyController.SetTxtGold();
    }

    /// <summary>Continue: the next level of the same minigame, after the network gate.</summary>
    public void BtnContinue()
    {
        TimeScales.Resume();
        SetEffectGem();
        SetActive(blockUI, true);
        var game = Game;
        if (game != null)
            game._levelChoose = NextChosenLevel(game._levelChoose);
        DelayUtility.DelayCall(this, LeaveDelay, ContinueAfterWin);
    }

    /// <summary>
    /// The level the next load plays: the one after the chosen level, and the last one again once the list is done.
    /// Without a chosen level the saved one is continued, which the chase holds at its last level.
    /// </summary>
    private int NextChosenLevel(int chosen)
    {
        if (chosen < 0)
            return chosen;
        var count = ChaseLevelCount();
        return count > 0 ? Math.Min(chosen + 1, count - 1) : chosen + 1;
    }

    private void ContinueAfterWin()
    {
        if (curencyController != null)
            curencyController.GameObject.SetActive(false);
        OnPointerDown(GoNextLevel);
    }

    private void GoNextLevel()
    {
        TimeScales.Resume();
        StartCoroutine(NextLevelLoadingRoutine());
    }

    private IEnumerator NextLevelLoadingRoutine()
    {
        SetActive(PanelLoading, true);
        yield return null;
        yield return LoadingBarFill.Run(progressBar);
        var data = Data;
        if (data != null)
        {
            data.gameSave.levelStart++;
            data.SaveGame();
        }
        if (Game != null)
            Game.countCheckLevelInternet++;
        yield return new WaitForSeconds(LoadDelay);
        var scene = data != null ? data.gameSave.CurrentNameMiniGame : "";
        SceneManager.LoadScene(string.IsNullOrEmpty(scene) ? SceneManager.GetActiveScene().Name : scene);
    }

    /// <summary>Home: the counters catch up, the record is saved and the home scene loads 2.5 s later.</summary>
    public void BtnBackHomeLevel()
    {
        TimeScales.Resume();
        SetActive(blockUI, true);
        StartCoroutine(BackHomeRoutine());
    }

    private IEnumerator BackHomeRoutine()
    {
        SetEffectGem();
        if (Data != null)
            Data.SaveGame();
        yield return new WaitForSeconds(LeaveDelay);
        SceneManager.LoadScene(1);
    }

    /// <summary>Moves the chosen difficulty up one step (hard and crazy stay); loads nothing itself.</summary>
    public void NextModeMinigame()
    {
        var game = Game;
        if (game != null && game.typeLevelLoad is Difficulty.easy or Difficulty.normal)
            game.typeLevelLoad++;
        var data = Data;
        if (data != null)
            data.EventCheckPointStartGame(data.gameSave.currentMiniGame);
        ResultServices.LevelStart(MapLabel());
    }

    /// <summary>The internet gate: runs the action at once unless the network must be checked first.</summary>
    public void OnPointerDown(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (Game == null || Game.countCheckLevelInternet <= FreeLoads)
        {
            action();
            return;
        }
        if (!Network.IsReachable)
        {
            gatedAction = action;
            InternetCheck.Run(OnInternetChecked);
            return;
        }
        SetActive(PopUpCheckInternet, false);
        action();
    }

    private void OnInternetChecked(bool ok)
    {
        SetActive(PopUpCheckInternet, false);
        if (!ok)
        {
            SetActive(PopUpCheckInternet, true);
            return;
        }
        if (Game != null)
            Game.countCheckLevelInternet = 0;
        var action = gatedAction;
        gatedAction = null;
        action?.Invoke();
    }

    /// <summary>Retry of the check-internet panel: asks the network again for the waiting action.</summary>
    public void BtnRetryInternet()
    {
        if (gatedAction != null)
            InternetCheck.Run(OnInternetChecked);
    }
}
