using System.Collections;

namespace MonsterChase.Game;

/// <summary>One advertisement waiting overlay: it hides itself after a short time or once the ad is on screen.</summary>
public sealed class DisableGameObj : Behaviour
{
    /// <summary>Shown longer than this, the overlay gives up at the next request.</summary>
    public const float MaxShown = 5f;

    public float _timeActive = 1f;
    public LoadingAdsManager? loadingAds;
    public bool isShowInter;

    [NonSerialized]
    public bool isShowPopUp;

    [NonSerialized]
    public float shownTime;

    public void ShowPopUpLoad()
    {
        isShowPopUp = true;
        GameObject.SetActive(true);
        var ads = MaxInstances.ins;
        if (ads != null && ads.showingAds)
        {
            SetDisable();
            return;
        }
        if (ads == null || !ads.isLoadingAds)
            StartCoroutine(AutoHide());
        if (shownTime > MaxShown)
            SetDisable();
    }

    public void SetDisable()
    {
        GameObject.SetActive(false);
        isShowPopUp = false;
        shownTime = 0f;
    }

    protected override void Update()
    {
        if (isShowPopUp)
            shownTime += Time.DeltaTime;
    }

    private IEnumerator AutoHide()
    {
        var ads = MaxInstances.ins;
        var noVideo = !isShowInter && (ads == null || !ads.isRewardedVideoAvailable());
        yield return new WaitForSeconds(_timeActive);
        SetDisable();
        if (noVideo && loadingAds != null)
            loadingAds.ShowVideoAdsNotAvaiAble();
    }
}
