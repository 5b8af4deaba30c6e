namespace MonsterChase.Game;

/// <summary>
/// The advertisement and analytics calls of the result popups. Without the services (a scene run on its own) a
/// rewarded request fails and an interstitial completes at once, as the services themselves never fail a caller.
/// </summary>
internal static class ResultServices
{
    public static bool ShowRewardedAd(Action onSuccess, string placement, string placementDetail, Action? onFail)
    {
        _ = onSuccess;
        _ = placement;
        _ = placementDetail;
        onFail?.Invoke();
        return false;
    }

    public static void ShowInterstitial(Action onDone, string placement, bool skipAd)
    {
        _ = placement;
        _ = skipAd;
        onDone();
    }

    public static void LevelStart(string label) => _ = label;

    public static void LevelWin(string label) => _ = label;

    public static void LevelLose(string label) => _ = label;

    public static void LevelRevive(string label) => _ = label;

    public static void AdsRewardShowButton(string placement) => _ = placement;

    public static void AdsRewardClickButton(string placement) => _ = placement;
}
