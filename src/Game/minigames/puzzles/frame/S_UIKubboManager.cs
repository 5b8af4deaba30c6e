/*
 * Extends the shared mini-game screen with the box-robot game's own steps. Start hides the
 * canvases until Func_ShowCanvases, both lose popups first pass through BeforeLose, and the win
 * popup opens from a delayed coroutine. Music follows the same path: it plays from Start, pauses
 * on a win or a loss, and resumes once a revive is rewarded. A missing scene reference only skips
 * the step that needs it.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The box-robot screen: the puzzle captions, the win popup, the lose popups with the death count of the running
/// kind, the revive paid by a rewarded advertisement, the diamond offer and the wave banner.
/// </summary>
public sealed class S_UIKubboManager : S_UIMiniGameManager
{
    public const float WinPopupDelay = 0.5f;

    public S_GameKubboManager? m_GameKubboManager;
    public Text? m_TxtWave;
    public S_TouchFieldController? m_TouchFieldController;
    public S_TutorialTxtShow? m_TutorialUI;
    public S_StaticTutorialShow? m_StaticTutorialShow;

    [NonSerialized]
    private TweenSequence? waveSequence;

    protected override void Start()
    {
        SetCanvases(false);
        if (m_AudioManager != null)
            m_AudioManager.Func_PlayMusic();
    }

    protected override void OnDisable()
    {
        // A banner still running is stopped with the screen, so its tweens no longer drive the
        // label.
        if (waveSequence != null && waveSequence.IsActive())
            waveSequence.Kill();
    }

    /// <summary>The in-game layers appear once the first puzzle has started.</summary>
    public void Func_ShowCanvases() => SetCanvases(true);

    public void Func_ShowTutorialAlert(string title, string description)
    {
        // Pressed is cleared before the caption stops the clock, so a drag in progress is not left
        // marked as held behind the panel.
        if (m_TouchFieldController != null)
            m_TouchFieldController.Pressed = false;
        if (m_TutorialUI != null)
            m_TutorialUI.Func_ShowTutorial(title, description);
        if (m_StaticTutorialShow != null)
            m_StaticTutorialShow.Func_ShowTutorial(title);
    }

    public void Func_ShowGemOfferUI()
    {
        var data = DataManagerNew.Instance;
        if (m_GemOfferUI != null && GameManager.ins != null && GameManager.ins.useDiamondOffer && data != null && data.GetBoolCanShowOfferGem())
            m_GemOfferUI.SetActive(true);
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        BeforeLose();
        base.Func_ShowLoseOnlyAlert();
    }

    public override void Func_ShowLoseAlert()
    {
        BeforeLose();
        base.Func_ShowLoseAlert();
    }

    /// <summary>
    /// Runs before either lose popup opens. The death is counted under the text of the running
    /// kind, so changing that text would count later deaths under a different id.
    /// </summary>
    private void BeforeLose()
    {
        if (m_AudioManager != null)
            m_AudioManager.Func_PauseMusic();
        var data = DataManagerNew.Instance;
        if (data != null && m_GameKubboManager != null)
            data.SetCountDieByIdMiniGame(m_GameKubboManager.m_CurrenKubboGame.ToString());
    }

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        // The revive waits in RevivalRewarded, passed here as the callback, so code after this
        // call must not assume the player is back.
        ResultServices.ShowRewardedAd(RevivalRewarded, "Revivel", "Revivel", EndAdWait);
    }

    /// <summary>
    /// Ends the music pause made by BeforeLose; the death counted there stays counted.
    /// </summary>
    private void RevivalRewarded()
    {
        Func_ShowReward();
        if (m_AudioManager != null)
            m_AudioManager.Func_PlayMusic();
        if (m_GameKubboManager != null)
            m_GameKubboManager.Func_Revival();
        if (LoseLevelePopUp != null)
            LoseLevelePopUp.SetActive(false);
        canShowLose = false;
        if (RevivalPopUp != null)
            RevivalPopUp.SetActive(false);
        var data = DataManagerNew.Instance;
        if (data != null)
            data.ChangeDiamond(1, "Revival", true, true);
    }

    public override void Func_ShowWinAlert()
    {
        if (m_AudioManager != null)
            m_AudioManager.Func_PauseMusic();
        base.Func_ShowWinAlert();
        m_WinCoroutine = StartCoroutine(WinRoutine());
    }

    private IEnumerator WinRoutine()
    {
        yield return new WaitForSeconds(WinPopupDelay);
        // Past the only wait there is no pending popup left to cancel, so the handle is cleared.
        m_WinCoroutine = null;
        if (WinLevelPopUp == null)
            yield break;
        WinLevelPopUp.GameObject.SetActive(true);
        WinLevelPopUp.Func_Win(IsLastLevel());
    }

    /// <summary>The level just won is the last of the list of the difficulty played.</summary>
    private bool IsLastLevel()
    {
        var data = DataManagerNew.Instance;
        var asset = m_GameKubboManager != null ? m_GameKubboManager.m_KubboPuzzDifficult : null;
        if (data == null || asset == null)
            return false;
        // The difficulty's number picks the save record, whose current index is checked against
        // the length of that difficulty's level list. A missing record counts as not last.
        var record = MiniGameProgress.Entry(data.gameSave.m_KubboSave, (int)asset.m_DifficultLevel);
        return record != null && MiniGameProgress.IsLastLevel(record.m_CurrentMiniGameIndex, asset.m_KubboMiniGameList.Length);
    }

    /// <summary>For UI controls and animation events: the "Wave n" banner grows in, then shrinks away.</summary>
    public void Func_ShowWave(int wave)
    {
        if (m_TxtWave == null)
            return;
        var label = m_TxtWave.Transform;
        label.LocalScale = Vector3.One * 2f;
        m_TxtWave.Value = "Wave " + wave.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_TxtWave.GameObject.SetActive(true);
        // A new wave can arrive while the old banner runs; without the kill, the old closing
        // callback would hide the new text.
        if (waveSequence != null && waveSequence.IsActive())
            waveSequence.Kill();
        // The label's scale is read while the sequence is built, so it grows to 2 * 1.2 = 2.4. The
        // banner holds 0.8 s, grows for 0.25 s and shrinks for 0.35 s, 1.4 s in all.
        waveSequence = Tween.Sequence()
            .AppendInterval(0.8f)
            .Append(label.TweenScale(label.LocalScale * 1.2f, 0.25f).SetEase(Ease.Linear))
            .Append(label.TweenScale(0f, 0.35f).SetEase(Ease.Linear))
            .AppendCallback(() => m_TxtWave.GameObject.SetActive(false));
    }
}
