namespace MonsterChase.Game;

/// <summary>
/// The whack minigame's screen: the countdown, the music around the result screens, the revival paid by a rewarded
/// advertisement, the win popup, pause, and the tutorial caption.
/// </summary>
public sealed class S_UIDCManager : S_UIMiniGameManager
{
    public const float WinPopupDelay = 0.5f;

    public S_GameDCManager? m_GameDCManager;
    public Text? m_TextCountDown;
    public GameObject? m_TutorialUI;
    public S_StaticTutorialShow? m_StaticTutorialShow;
    public S_UIMiniDCTutorial? m_UIMiniDCTutorial;
    public bool m_IsJumpScare;

    /// <summary>The caption of the tutorial box once the round runs.</summary>
    public string m_TutorialText = "Hit the monsters before they jump at you!";

    public override void Func_ShowLoseAlert()
    {
        PlayMusic();
        CountDeath();
        base.Func_ShowLoseAlert();
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        PlayMusic();
        CountDeath();
        base.Func_ShowLoseOnlyAlert();
    }

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        ResultServices.ShowRewardedAd(RevivalRewarded, "Revivel", "Revivel", RevivalAdFailed);
    }

    public override void Func_ShowWinAlert()
    {
        PlayMusic();
        if (m_GameDCManager != null && m_GameDCManager.m_PlayerDC != null)
            m_GameDCManager.m_PlayerDC.Func_ShowWinVFX();
        base.Func_ShowWinAlert();
        m_WinCoroutine = StartCoroutine(ShowWinPopupLater(WinPopupDelay, IsLastLevel));
    }

    public override void Func_PauseGame()
    {
        if (m_GameDCManager != null)
            m_GameDCManager.Func_Pause();
    }

    public override void Func_UnPauseGame()
    {
        if (m_GameDCManager != null)
            m_GameDCManager.Func_UnPause();
    }

    private void RevivalRewarded()
    {
        Func_ShowReward();
        if (m_GameDCManager != null)
            m_GameDCManager.Func_Revival();
        PlayMusic();
        CloseRevivalPopups();
        if (m_TextCountDown != null)
            m_TextCountDown.GameObject.SetActive(true);
        AddRevivalDiamond();
    }

    /// <summary>No reward (not ready, failed or closed early): normal speed; the popup and its countdown go on.</summary>
    private void RevivalAdFailed() => EndAdWait();

    /// <summary>The easy difficulty's saved loop has reached the last loop of the scene's first list.</summary>
    private bool IsLastLevel()
    {
        var data = DataManagerNew.Instance;
        var scene = m_GameDCManager != null ? m_GameDCManager.m_ManagerDCScene : null;
        var first = scene != null && scene.m_SceneDCAndDifficult.Count > 0 ? scene.m_SceneDCAndDifficult[0].m_DCDiffcultLevel : null;
        return data != null && first != null && EasyReachedLast(data.gameSave.m_DCSave, e => e.m_CurrentDCLoopIndex, first.m_SewerIndex.Count);
    }

    public void Func_SetTextCountDown(string text)
    {
        if (m_TextCountDown != null)
            m_TextCountDown.Value = text;
    }

    public void Func_ShowLoseAndWait()
    {
        if (m_TextCountDown != null)
            m_TextCountDown.GameObject.SetActive(false);
    }

    public void Func_ShowTutorialAlert()
    {
        PlayMusic();
        if (m_StaticTutorialShow != null)
            m_StaticTutorialShow.Func_ShowTutorial(m_TutorialText);
    }

    public void Func_ShowGemOfferUI()
    {
        if (m_GemOfferUI != null)
            m_GemOfferUI.SetActive(true);
    }
}
