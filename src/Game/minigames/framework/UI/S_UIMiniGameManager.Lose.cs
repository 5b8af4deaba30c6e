using System.Collections;

namespace MonsterChase.Game;

/// <summary>The revival countdown and the lose screen with its interstitial.</summary>
public abstract partial class S_UIMiniGameManager
{
    public const float LoseDelay = 0.3f;
    public const float LoseInterstitialDelay = 0.1f;
    public const float RevivalTime = 5.97f;
    public const float RevivalTick = 0.02f;
    public const float RevivalFillStep = 0.005f;
    public const float RevivalCountStep = 0.03f;

    /// <summary>The lose screen: the lose popup now, its events, and an interstitial 0.1 s later.</summary>
    public void SetShowLose()
    {
        if (m_LoadingAdsManager != null)
            m_LoadingAdsManager.ShowWaittingAdsInter();
        OpenLoseScreen();
    }

    /// <summary>The lose popup over the revival offer, its events, and the interstitial 0.1 s later.</summary>
    protected void OpenLoseScreen()
    {
        DelayUtility.DelayCall(this, LoseInterstitialDelay, ShowLoseInterstitial);
        if (RevivalPopUp != null)
            RevivalPopUp.SetActive(false);
        if (LoseLevelePopUp != null)
            LoseLevelePopUp.SetActive(true);
        ResultServices.LevelLose(MapLabel());
        var data = DataManagerNew.Instance;
        if (data != null)
            data.EventCheckPointEndGame("No");
    }

    /// <summary>The revival popup's second button.</summary>
    public void BtnShowLose()
    {
        SetShowLose();
        canShowLose = false;
    }

    private void ShowLoseInterstitial()
    {
        ResultServices.ShowInterstitial(ResultServices.NoCallback, "", false);
        var data = DataManagerNew.Instance;
        if (data != null && data.gameSave.isFirstPlay)
        {
            data.gameSave.isFirstPlay = false;
            data.SaveGame();
        }
    }

    private IEnumerator DelayShowLose()
    {
        yield return new WaitForSeconds(LoseDelay);
        SetShowLose();
    }

    /// <summary>200 ticks of 0.02 s fill the ring from 0 to 1 (4 s after the first 0.3 s).</summary>
    private IEnumerator RevivalCountdown()
    {
        yield return new WaitForSeconds(LoseDelay);
        if (RevivalPopUp != null)
            RevivalPopUp.SetActive(true);
        if (reviveProcess != null)
            reviveProcess.FillAmount = 0f;
        ResultServices.AdsRewardShowButton("Button_Revival");
        var timeDelay = RevivalTime;
        var tick = new WaitForSeconds(RevivalTick);
        while (true)
        {
            if (reviveProcess != null)
                reviveProcess.FillAmount += RevivalFillStep;
            yield return tick;
            if (timeDelay <= 0f)
                break;
            timeDelay -= RevivalCountStep;
        }
        if (canShowLose)
            SetShowLose();
    }
}
