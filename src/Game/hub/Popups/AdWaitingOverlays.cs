/*
 * Builds one LoadingAdsManager with two half-dark waiting overlays, for rewarded and interstitial
 * ads, and a separate no-video notice. Each overlay points back to the manager, which it calls
 * when its wait ends without a video.
 */
namespace MonsterChase.Game;

/// <summary>The advertisement waiting overlays of a screen and their no-video notice.</summary>
internal static class AdWaitingOverlays
{
    public static LoadingAdsManager Build(UiKit kit, Transform parent)
    {
        var holder = kit.Full("LoadingAds", parent);
        var manager = holder.GameObject.AddComponent<LoadingAdsManager>();
        manager.waitingAdsReward = Overlay(kit, holder, "WaitingReward", manager, inter: false);
        manager.waitingAdsInter = Overlay(kit, holder, "WaitingInter", manager, inter: true);
        var notice = kit.Image("NoVideo", holder, ThemePalette.Pill, new Vector2(0f, -300f), new Vector2(900f, 110f));
        notice.CornerRadius = 55f;
        // Lets clicks pass through the notice's pill to what lies behind it.
        notice.RaycastTarget = false;
        kit.Caption("Text", notice.Transform, "No video available right now", ThemeSizes.LabelSize, Vector2.Zero, new Vector2(880f, 110f));
        // LoadingAdsManager fetches this group in Start and fades the notice through it; without
        // it the notice would vanish at once.
        notice.GameObject.AddComponent<CanvasGroup>();
        manager.videoAdsNotAvaiable = notice.GameObject;
        return manager;
    }

    private static DisableGameObj Overlay(UiKit kit, Transform parent, string name, LoadingAdsManager owner, bool inter)
    {
        var shade = kit.Backdrop(name, parent, new Color(0f, 0f, 0f, 0.5f));
        kit.Caption("Text", shade.Transform, "Loading...", ThemeSizes.LabelSize, Vector2.Zero, new Vector2(600f, 90f));
        var overlay = shade.GameObject.AddComponent<DisableGameObj>();
        overlay.loadingAds = owner;
        // Only an overlay with false here can bring up the no-video notice.
        overlay.isShowInter = inter;
        shade.GameObject.SetActive(false);
        return overlay;
    }
}
