namespace MonsterChase.Game;

/// <summary>
/// The bird chase screen: the progress bars, the drone and pause controls, deaths, the revival paid by a rewarded
/// advertisement (after every loss), the gem offer, the tutorial caption and the win popup after a saved win.
/// </summary>
public sealed class S_UITrilloBird : S_UIMiniGameManager
{
    public const float WinPopupDelay = 0.5f;

    public S_TrilloBirdGameManager? m_TrilloBirdGameManager;
    public GameObject? m_TutManager;
    public S_StaticTutorialShow? m_StaticTutorialShow;

    /// <summary>The caption of the tutorial box once the run starts.</summary>
    public string m_TutorialText = "Run to the finish! Send the drone at the marked targets.";

    protected override void Start()
    {
        if (LoseLevelePopUp != null)
            LoseLevelePopUp.SetActive(false);
        PlayMusic();
    }

    public override void Func_ShowLoseAlert()
    {
        PauseMusic();
        CountDeath();
        base.Func_ShowLoseAlert();
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        PauseMusic();
        CountDeath();
        base.Func_ShowLoseOnlyAlert();
    }

    /// <summary>The win is saved by the round; the win popup follows half a second later.</summary>
    public override void Func_ShowWinAlert() => OpenWinPopupLater(WinPopupDelay, IsLastLevel);

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        ShowRevivalAd(() =>
        {
            if (m_TrilloBirdGameManager != null)
                m_TrilloBirdGameManager.Func_Revival();
        });
    }

    public void Func_ShowTutorialAlert()
    {
        if (m_StaticTutorialShow != null)
            m_StaticTutorialShow.Func_ShowTutorial(m_TutorialText);
        if (m_TutManager != null)
            m_TutManager.SetActive(true);
    }

    public void Func_ShowGemOfferUI()
    {
        if (m_GemOfferUI != null)
            m_GemOfferUI.SetActive(true);
    }

    /// <summary>The drone control.</summary>
    public void Func_BtnDrone()
    {
        if (m_TrilloBirdGameManager != null && m_TrilloBirdGameManager.m_CharacterTrilloBird != null
            && m_TrilloBirdGameManager.m_GameState == TrilloBirdGameState._0_Playing)
            m_TrilloBirdGameManager.m_CharacterTrilloBird.Func_ClickBtn();
    }

    /// <summary>The easy difficulty's saved loop has reached the last loop of the first list.</summary>
    private bool IsLastLevel()
    {
        var data = DataManagerNew.Instance;
        var round = m_TrilloBirdGameManager;
        var first = round != null && round.m_DifficultInfor.Count > 0 ? round.m_DifficultInfor[0].m_TrilloBirdDifInfor : null;
        return data != null && first != null && EasyReachedLast(data.gameSave.m_TrilloSave, e => e.m_CurrentTrilloBirdLoopIndex, first.m_LoopModule.Length);
    }
}
