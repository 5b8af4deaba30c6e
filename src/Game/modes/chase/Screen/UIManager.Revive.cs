/*
 * Decides what follows the player's death. SetUpPopUpWhenPlayDie starts the countdown coroutine
 * or, once reviveOne is set, goes straight to ShowLose. While the countdown runs, the refuse
 * button or a rewarded advertisement may settle the matter first, but neither stops the coroutine;
 * reviveUndecided carries the answer to its end. Refusal and expiry both finish in ShowLose.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>The revive countdown, the rewarded revive and the lose flow.</summary>
public sealed partial class UIManager
{
    public const float ReviveDelay = 0.5f;
    /// <summary>
    /// Lowered by ReviveCountStep per tick, so it is not a time in seconds: 5.97 / 0.03 gives 199
    /// steps, and with the pass that finds it used up the loop runs about 200 ticks of 0.02 s,
    /// nominally 4 s. Those 200 ticks times ReviveFillStep bring the bar to 1, so change these
    /// constants together.
    /// </summary>
    public const float ReviveCountdown = 5.97f;
    public const float ReviveTick = 0.02f;
    public const float ReviveFillStep = 0.005f;
    public const float ReviveCountStep = 0.03f;
    public const float LoseInterstitialDelay = 0.1f;

    /// <summary>The player died: the revive countdown, or the lose flow when this level already had its revive.</summary>
    public void SetUpPopUpWhenPlayDie()
    {
        SetActive(settingManager, false);
        PlayLink.ForceState(GamePlayState.Revival);
        // Ends a countdown left over from an earlier death, which could otherwise open the lose
        // popup during this one. It has to come before StartCoroutine, or it would stop the new
        // countdown too.
        StopAllCoroutines();
        if (!reviveOne)
        {
            StartCoroutine(ReviveCountdownRoutine());
        }
        else
        {
            ShowLose();
            reviveUndecided = false;
        }
    }

    private IEnumerator ReviveCountdownRoutine()
    {
        PlayLink.SetState(GamePlayState.Revival);
        yield return new WaitForSeconds(ReviveDelay);
        ResultServices.AdsRewardShowButton("Button_Revival");
        SetActive(RevivalPopUp, true);
        if (reviveProcess != null)
            reviveProcess.FillAmount = 0f;
        var remaining = ReviveCountdown;
        var fill = 0f;
        do
        {
            fill += ReviveFillStep;
            if (reviveProcess != null)
                reviveProcess.FillAmount = fill;
            yield return new WaitForSeconds(ReviveTick);
            if (remaining <= 0f)
                break;
            remaining -= ReviveCountStep;
        }
        while (true);
        // Still true means nobody answered in time, so the level is lost. False means a refusal or
        // a revive came first: the lose flow is not run again, and the flag is readied for another
        // countdown.
        if (reviveUndecided)
            ShowLose();
        else
            reviveUndecided = true;
    }

    /// <summary>The revive button: asks for a rewarded advertisement with the level slowed almost to a stop.</summary>
    public void BtnRevival()
    {
        ResultServices.AdsRewardClickButton("Revivel_" + MapLabel());
        if (loadingAds != null)
            loadingAds.ShowWaitingAds();
        Time.TimeScale = TimeScales.AdWait;
        ResultServices.ShowRewardedAd(OnReviveRewarded, "Revivel", "Revivel", OnReviveAdClosed);
    }

    /// <summary>The refuse button of the revive popup.</summary>
    public void BtnShowLose()
    {
        ShowLose();
        reviveUndecided = false;
    }

    private void OnReviveRewarded()
    {
        // Leaves isWaiting set; the panel it shows is hidden again by the next line.
        SetUIDelayPlayAgain();
        SetActive(falseControlPanel, false);
        SetActive(LoseLevelePopUp, false);
        SetActive(RevivalPopUp, false);
        PlayLink.RevivalPlayer();
        PlaySound_bg();
        reviveUndecided = false;
        ResultServices.LevelRevive("Revive" + MapLabel());
        var data = DataManagerNew.Instance;
        if (data != null)
            data.ChangeDiamond(1, "Revival", true, true);
        PlayLink.SetState(GamePlayState.Playing);
        TimeScales.Resume();
        PlayLink.ForceState(GamePlayState.Playing);
        reviveOne = true;
    }

    /// <summary>
    /// Leaves the revive popup and reviveUndecided alone, so closing the advertisement without a
    /// reward lets the countdown run on to the lose flow.
    /// </summary>
    private void OnReviveAdClosed()
    {
        if (loadingAds != null)
            loadingAds.DisableWaitingAds();
        TimeScales.Resume();
        SetActive(falseControlPanel, false);
        SetActive(LoseLevelePopUp, false);
    }

    /// <summary>The level is lost: the lose popup now, its events, and an interstitial a moment later.</summary>
    public void ShowLose()
    {
        DelayUtility.DelayCall(this, LoseInterstitialDelay, ShowLoseInterstitial);
        PlayLink.SetState(GamePlayState.Lose);
        reviveUndecided = false;
        SetActive(RevivalPopUp, false);
        SetActive(LoseLevelePopUp, true);
        var data = DataManagerNew.Instance;
        if (data != null)
            data.EventCheckPointEndGame("No");
        ResultServices.LevelLose(MapLabel());
    }

    /// <summary>Shows the lose popup alone: no state change, no event.</summary>
    public void ShowLosePopUp()
    {
        SetActive(settingManager, false);
        SetActive(LoseLevelePopUp, true);
    }

    private void ShowLoseInterstitial()
    {
        if (loadingAds != null)
            loadingAds.ShowWaittingAdsInter();
        ResultServices.ShowInterstitial(ResultServices.NoCallback, "", false);
        var data = DataManagerNew.Instance;
        // Saves only while the flag is still set, so later losses write nothing here.
        if (data != null && data.gameSave.isFirstPlay)
        {
            data.gameSave.isFirstPlay = false;
            data.SaveGame();
        }
    }

    private static string MapLabel() => GameManager.ins != null ? GameManager.ins._String_Minigame_Map() : "";
}
