namespace MonsterChase.Game;

/// <summary>The ad test screen: one button per advertisement format, bound in its scene.</summary>
public sealed class MainMenuScreen : Behaviour
{
    public void OnClick_Inters() => With(ads => ads.ShowInterstitial(() => { }, "", false));

    public void OnClick_Banner() => With(ads => ads.ShowBaner());

    public void OnClick_Reward() => With(ads => ads.ShowRewardedAd(() => { }, "", "", null));

    private static void With(Action<MaxInstances> use)
    {
        var ads = MaxInstances.ins;
        if (ads == null)
        {
            Debug.LogWarning("MainMenuScreen: there is no advertisement service in this run");
            return;
        }
        use(ads);
    }
}
