namespace MonsterChase.Game;

/// <summary>Building the shared result popups from the game-state object's templates.</summary>
public sealed partial class UIManager
{
    /// <summary>
    /// Instantiates the popup templates as children of this object, hidden. Without a game-state object (the scene
    /// run on its own) the default templates are built for this scene alone.
    /// </summary>
    public void InitPopUps()
    {
        var config = ScenePopups.Templates(out var owned);
        RevivalPopUp = Spawn(config.PopUpShowRevival);
        var revive = RevivalPopUp != null ? RevivalPopUp.GetComponent<ShowRevivalController>() : null;
        if (revive != null)
        {
            reviveProcess = revive.reviveProcess;
            revive.InitBtnCallAction(BtnRevival, BtnShowLose, PopupAlpha);
        }
        LoseLevelePopUp = Spawn(config.PopUpShowLose);
        var lose = LoseLevelePopUp != null ? LoseLevelePopUp.GetComponent<ShowLoseController>() : null;
        if (lose != null)
            lose.InitBtnCallAction(PopupAlpha);
        WinLevelPopUp = Spawn(config.PopUpShowWin);
        var win = WinManager;
        if (win != null)
            win.typeMinigame = GameTypes.WinMiniGameType.Prismo;
        settingManager = Spawn(config.PopUpSetting);
        var settings = Settings;
        if (settings != null)
            settings._canvasGroup = GetComponent<CanvasGroup>();
        offerDiamond = Spawn(config.PopUpOfferGem);
        if (owned != null)
            DestroyImmediate(owned);
    }

    private SettingManager? Settings => settingManager == null ? null : settingManager.GetComponent<SettingManager>();

    private GameObject? Spawn(GameObject? template) => ScenePopups.Spawn(template, Transform);
}
