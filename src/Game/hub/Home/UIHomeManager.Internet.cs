namespace MonsterChase.Game;

/// <summary>The internet gate of the home screen and the rewarded home diamonds.</summary>
public sealed partial class UIHomeManager
{
    [NonSerialized]
    private readonly List<Action> waitingForInternet = [];

    /// <summary>Runs the action now, or after a HEAD request to the settings' host answers; never when it does not.</summary>
    public void OnPointerDown(Action action, bool skipCheck)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (skipCheck)
        {
            action();
            return;
        }
        if (Network.IsReachable)
        {
            SetActive(popUpNoInternet, false);
            action();
            return;
        }
        // Each request keeps its own action, so a second tap while one check runs cannot run the first twice.
        waitingForInternet.Add(action);
        InternetCheck.Run(connected => OnInternetChecked(action, connected));
    }

    /// <summary>Closes the no-internet notice (its own control).</summary>
    public void BtnCloseNoInternet()
    {
        BtnSoundClick();
        SetActive(popUpNoInternet, false);
    }

    public void Func_GetRewardDiamond()
    {
        BtnSoundClick();
        if (loadingAds != null)
            loadingAds.ShowAndOffWaitingReward();
        ResultServices.ShowRewardedAd(OnHomeRewardDiamond, "HomeReward", "HomeReward", null);
    }

    private void OnHomeRewardDiamond()
    {
        var data = DataManagerNew.Instance;
        if (data == null)
            return;
        data.ChangeDiamond(HomeRewardDiamonds, "HomeReward", true);
        SettextCoin();
        if (levelChoose != null)
            levelChoose.Func_ResetProgessBtnChooseMiniGame();
        if (chooseModeGame != null)
            chooseModeGame.ResetAllProgess();
    }

    private void OnInternetChecked(Action action, bool connected)
    {
        // The answer may come after the home scene was left.
        if (this == null || !waitingForInternet.Remove(action))
            return;
        SetActive(popUpNoInternet, false);
        if (!connected)
        {
            SetActive(popUpNoInternet, true);
            return;
        }
        action();
    }
}
