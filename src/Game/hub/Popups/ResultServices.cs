namespace MonsterChase.Game;

/// <summary>
/// The advertisement and analytics calls of the result flows. Without the services (a scene run on its own) a
/// rewarded request fails and an interstitial completes at once, as the services themselves never fail a caller.
/// </summary>
internal static class ResultServices
{
    /// <summary>The completion of the interstitials after a result, made once and reused.</summary>
    public static readonly Action NoCallback = static () => { };

    public static bool ShowRewardedAd(Action onSuccess, string placement, string placementDetail, Action? onFail)
    {
        var ads = MaxInstances.ins;
        if (ads != null)
            return ads.ShowRewardedAd(onSuccess, placement, placementDetail, onFail);
        onFail?.Invoke();
        return false;
    }

    public static void ShowInterstitial(Action onDone, string placement, bool skipAd)
    {
        var ads = MaxInstances.ins;
        if (ads != null)
            ads.ShowInterstitial(onDone, placement, skipAd);
        else
            onDone();
    }

    public static void LevelStart(string label) => FirebaseManager.IfPresent(f => f.Level_Start(label));

    public static void LevelWin(string label) => FirebaseManager.IfPresent(f => f.Level_Win(label));

    public static void LevelLose(string label) => FirebaseManager.IfPresent(f => f.Level_Lose(label));

    public static void LevelRevive(string label) => FirebaseManager.IfPresent(f => f.Level_Revive(label));

    public static void AdsRewardShowButton(string placement) => FirebaseManager.IfPresent(f => f.AdsReward_ShowButton(placement));

    public static void AdsRewardClickButton(string placement) => FirebaseManager.IfPresent(f => f.AdsReward_ClickButton(placement));
}
