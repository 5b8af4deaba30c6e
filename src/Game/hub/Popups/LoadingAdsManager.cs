/*
 * Front for the ad overlays: callers ask it to show or hide one, and DisableGameObj does the
 * timing of each. When a rewarded wait ends with no video, that overlay calls back
 * ShowVideoAdsNotAvaiAble, which shows the notice and schedules its fade. Unset references are
 * skipped.
 */
namespace MonsterChase.Game;

/// <summary>The overlays that cover the screen for a moment while an advertisement is requested.</summary>
public sealed class LoadingAdsManager : Behaviour
{
    /// <summary>
    /// Seconds before the notice starts to fade, and also before ShowAndOffWaitingReward hides its
    /// overlay. With NoticeFade the notice is switched off about 2 + 0.5 = 2.5 s after the request.
    /// </summary>
    public const float NoticeDelay = 2f;
    public const float NoticeFade = 0.5f;

    public DisableGameObj? waitingAdsReward;
    public DisableGameObj? waitingAdsInter;
    public GameObject? videoAdsNotAvaiable;

    [NonSerialized]
    private CanvasGroup? noVideoGroup;

    protected override void Start()
    {
        if (videoAdsNotAvaiable == null)
            return;
        videoAdsNotAvaiable.SetActive(false);
        noVideoGroup = videoAdsNotAvaiable.GetComponent<CanvasGroup>();
    }

    public void ShowWaitingAds()
    {
        if (waitingAdsReward != null)
            waitingAdsReward.ShowPopUpLoad();
    }

    public void DisableWaitingAds()
    {
        if (waitingAdsReward != null)
            waitingAdsReward.SetDisable();
    }

    public void ShowWaittingAdsInter()
    {
        if (waitingAdsInter != null)
            waitingAdsInter.ShowPopUpLoad();
    }

    public void ShowAndOffWaitingReward()
    {
        ShowWaitingAds();
        // Invoke finds the method by name, so it must keep taking no arguments.
        Invoke(nameof(DisableWaitingAds), NoticeDelay);
    }

    public void ShowVideoAdsNotAvaiAble()
    {
        if (videoAdsNotAvaiable != null)
            videoAdsNotAvaiable.SetActive(true);
        Invoke(nameof(UpdateFadeOutNoVideo), NoticeDelay);
    }

    public void UpdateFadeOutNoVideo()
    {
        if (videoAdsNotAvaiable == null)
            return;
        if (noVideoGroup == null)
        {
            videoAdsNotAvaiable.SetActive(false);
            return;
        }
        var notice = videoAdsNotAvaiable;
        // Starts the fade from full opacity, whatever value the last one left.
        noVideoGroup.Alpha = 1f;
        noVideoGroup.TweenFade(0f, NoticeFade).OnComplete(() => notice.SetActive(false));
    }
}
