/*
 * Shows the round's progress and its outcome on top of the shared mini game screen. The round
 * calls in to show banners and popups, while this class calls back only to revive the player and
 * reads the wave and the scene's loops from it. Both lose popups go through BeforeLose first, then
 * the base class. The banner runs in two stages, a coroutine for the hold and then a tween
 * sequence for the growth and shrinking, each tracked in its own field.
 */
using System.Collections;
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>
/// The colour memory screen: the wave banner, the progress marks, deaths recorded with the wave reached, the revival
/// paid by a rewarded advertisement and the win popup.
/// </summary>
public sealed class S_UIColorManager : S_UIMiniGameManager
{
    public const float WinPopupDelay = 0.5f;
    public const float BannerHold = 0.8f;
    public const float BannerGrow = 0.25f;
    public const float BannerShrink = 0.35f;

    public S_GameColorManager? m_GameColorManager;
    public S_StaticTutorialShow? m_StaticTutorialShow;
    public S_ColorMarkSelectedManager? m_ColorMarkSelectedManager;
    public Text? m_TxtWave;

    /// <summary>The caption of the tutorial box once the round runs.</summary>
    public string m_TutorialText = "Watch the screens, then hit the buttons in the same order!";

    [NonSerialized]
    public TweenSequence? m_BannerSequence;

    [NonSerialized]
    private Coroutine? bannerRoutine;

    protected override void Start()
    {
        if (LoseLevelePopUp != null)
            LoseLevelePopUp.SetActive(false);
        PlayMusic();
    }

    public override void Func_ShowLoseAlert()
    {
        // The death is recorded and the marks cleared before the base class opens its popup.
        BeforeLose();
        base.Func_ShowLoseAlert();
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        BeforeLose();
        base.Func_ShowLoseOnlyAlert();
    }

    /// <summary>
    /// IsLastLevel is handed over as a method, not as a result, so the answer need not be fixed
    /// before the delay has passed.
    /// </summary>
    public override void Func_ShowWinAlert() => OpenWinPopupLater(WinPopupDelay, IsLastLevel);

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        ShowRevivalAd(() =>
        {
            // The revival sits in the callback, so it depends on ShowRevivalAd invoking it and
            // does not follow from the button press alone.
            if (m_GameColorManager != null)
                m_GameColorManager.Func_Revival();
        });
    }

    public void Func_ShowTutorialAlert()
    {
        if (m_StaticTutorialShow != null)
            m_StaticTutorialShow.Func_ShowTutorial(m_TutorialText);
    }

    /// <summary>"Wave n" grows in, holds and shrinks away (about 1.4 s in all).</summary>
    public void Func_ShowWave(int n)
    {
        if (m_TxtWave == null)
            return;
        m_TxtWave.Value = "Wave " + n.ToString(CultureInfo.InvariantCulture);
        m_TxtWave.Transform.LocalScale = Vector3.One * 2f;
        m_TxtWave.GameObject.SetActive(true);
        // A hold left from an earlier call is stopped, so only the newest banner goes on to its
        // shrinking stage.
        StopRoutine(ref bannerRoutine);
        bannerRoutine = StartCoroutine(WaveBannerRoutine());
    }

    public void Func_ShowGemOfferUI()
    {
        var data = DataManagerNew.Instance;
        // The offer needs its panel, both singletons, the game's diamond offer switch and the save
        // data's consent; if one is missing nothing opens.
        if (m_GemOfferUI != null && GameManager.ins != null && GameManager.ins.useDiamondOffer && data != null && data.GetBoolCanShowOfferGem())
            m_GemOfferUI.SetActive(true);
    }

    protected override void OnDisable() => KillBanner();

    private void BeforeLose()
    {
        PauseMusic();
        if (m_ColorMarkSelectedManager != null)
            m_ColorMarkSelectedManager.Func_DeleteAllMark();
        var wave = m_GameColorManager != null ? m_GameColorManager.m_CurrentWave : 0;
        // Waves count from 0 inside the round and from 1 in the record: index 2 is stored as "Wave
        // 3". Without a round it is "Wave 1".
        CountDeath("Wave " + (wave + 1).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The easy difficulty's saved loop has reached the last loop of the scene's first list.</summary>
    private bool IsLastLevel()
    {
        var data = DataManagerNew.Instance;
        var scene = m_GameColorManager != null ? m_GameColorManager.m_ManagerSceneColor : null;
        var first = scene != null && scene.m_GameColorDifficult.Count > 0 ? scene.m_GameColorDifficult[0].m_ColorSetDif : null;
        // A missing save, scene or first list answers false, so the level then does not count as
        // the last.
        return data != null && first != null && EasyReachedLast(data.gameSave.m_ColorSave, e => e.m_CurrentColorLoopIndex, first.m_LoopColor.Length);
    }

    private IEnumerator WaveBannerRoutine()
    {
        yield return new WaitForSeconds(BannerHold);
        KillBanner();
        // Func_ShowWave starts this routine only after checking m_TxtWave, which is why null is
        // ruled out here.
        var banner = m_TxtWave!.Transform;
        // From the scale of 2 set by Func_ShowWave the text grows to 2.4, then shrinks to zero and
        // is switched off.
        m_BannerSequence = Tween.Sequence()
            .Append(banner.TweenScale(banner.LocalScale * 1.2f, BannerGrow).SetEase(Ease.Linear))
            .Append(banner.TweenScale(Vector3.Zero, BannerShrink).SetEase(Ease.Linear))
            .AppendCallback(() => m_TxtWave.GameObject.SetActive(false));
        // The field covers only the hold; from here on the banner is tracked by m_BannerSequence.
        bannerRoutine = null;
    }

    private void KillBanner()
    {
        if (m_BannerSequence != null && m_BannerSequence.IsActive())
            m_BannerSequence.Kill();
        m_BannerSequence = null;
    }
}
