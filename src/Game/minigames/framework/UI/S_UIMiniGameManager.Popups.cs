namespace MonsterChase.Game;

/// <summary>Creating the shared popups from the game-state object's templates.</summary>
public abstract partial class S_UIMiniGameManager
{
    /// <summary>
    /// Revival, lose, win, setting and gem-offer popups under <see cref="m_PopUpCanvas"/>, hidden. Without a
    /// game-state object (the scene run on its own) the default templates are built for this scene alone.
    /// </summary>
    private void InitPopups()
    {
        var config = ScenePopups.Templates(out var owned);
        RevivalPopUp = Spawn(config.PopUpShowRevival);
        var revival = RevivalPopUp != null ? RevivalPopUp.GetComponent<ShowRevivalController>() : null;
        if (revival != null)
        {
            revival.InitBtnCallAction(Func_BtnRevival, BtnShowLose, PopupAlpha);
            reviveProcess = revival.reviveProcess;
        }
        LoseLevelePopUp = Spawn(config.PopUpShowLose);
        var lose = LoseLevelePopUp != null ? LoseLevelePopUp.GetComponent<ShowLoseController>() : null;
        if (lose != null)
            lose.InitBtnCallAction(PopupAlpha);
        var win = Spawn(config.PopUpShowWin);
        WinLevelPopUp = win != null ? win.GetComponent<ShowWinManager>() : null;
        if (WinLevelPopUp != null)
            WinLevelPopUp.typeMinigame = GameTypes.WinMiniGameType.Lumi;
        var setting = Spawn(config.PopUpSetting);
        m_settingManager = setting != null ? setting.GetComponent<SettingManager>() : null;
        if (m_settingManager != null)
            m_settingManager._canvasGroup = GetComponent<CanvasGroup>();
        m_GemOfferUI = Spawn(config.PopUpOfferGem);
        if (owned != null)
            DestroyImmediate(owned);
    }

    private GameObject? Spawn(GameObject? template) => ScenePopups.Spawn(template, m_PopUpCanvas != null ? m_PopUpCanvas : Transform);
}
