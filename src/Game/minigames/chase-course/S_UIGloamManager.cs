namespace MonsterChase.Game;

/// <summary>
/// The long-legs screen: deaths counted by the last checkpoint, one revival per round paid by a rewarded
/// advertisement, the win popup half a second after the win, the gem offer, the mission caption and the two phases
/// of the grape tutorial.
/// </summary>
public sealed class S_UIGloamManager : S_UIMiniGameManager, IGrapeTutorialScreen
{
    public const float WinPopupDelay = 0.5f;

    public S_GameGloamManager? m_GameGloamManager;
    public GameObject? m_TutManager;
    public S_StaticTutorialShow? m_StaticTutorialShow;
    public S_UIGrapeTutorialController? m_GrapeTutorialUI;
    public GameObject? m_JoystickMove;
    public OnScreenJoystick? m_TouchMove;
    public GameObject? m_TutorialUI;
    public GameObject? m_JoyStickLook;

    protected override void Start()
    {
        if (LoseLevelePopUp != null)
            LoseLevelePopUp.SetActive(false);
    }

    public override void Func_ShowLoseAlert()
    {
        if (m_TouchMove != null)
            m_TouchMove.Func_CleanInput();
        PauseMusic();
        CountDeath(CheckPointLabel());
        base.Func_ShowLoseAlert();
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        PauseMusic();
        CountDeath(CheckPointLabel());
        base.Func_ShowLoseOnlyAlert();
    }

    public override void Func_ShowWinAlert() => OpenWinPopupLater(WinPopupDelay, IsLastLevel);

    /// <summary>Paid: the round goes on from the last checkpoint, with a diamond; unpaid, the popup goes on.</summary>
    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        ShowRevivalAd(() =>
        {
            if (m_GameGloamManager != null)
                m_GameGloamManager.Func_LoadCheckPoint();
        });
    }

    /// <summary>The player has the control: the tutorial layer, the music and the mission caption.</summary>
    public void Func_ShowTutorialAlert()
    {
        if (m_TutManager != null)
            m_TutManager.SetActive(true);
        PlayMusic();
        if (m_StaticTutorialShow != null)
            m_StaticTutorialShow.Func_ShowTutorial();
    }

    public void Func_ShowGemOfferUI()
    {
        if (m_GemOfferUI != null)
            m_GemOfferUI.SetActive(true);
    }

    public void Func_ShowPhase_1_GrapeTutorial()
    {
        HideJoystick();
        if (m_GrapeTutorialUI != null)
            m_GrapeTutorialUI.Func_ShowUpPhase_1();
    }

    public void Func_HidePhase_1_GrapeTutorial()
    {
        if (m_GrapeTutorialUI != null)
            m_GrapeTutorialUI.Func_HiddenPhase_1();
        ShowJoystick();
    }

    public void Func_ShowPhase_2_GrapeTutorial()
    {
        HideJoystick();
        if (m_GrapeTutorialUI != null)
            m_GrapeTutorialUI.Func_ShowUpPhase_2();
    }

    public void Func_HidePhase_2_GrapeTutorial()
    {
        if (m_GrapeTutorialUI != null)
            m_GrapeTutorialUI.Func_HiddenPhase_2();
        ShowJoystick();
    }

    /// <summary>The shoot button: lets go while hanging, else fires a hand to grab.</summary>
    public void Func_BtnShoot()
    {
        var player = m_GameGloamManager != null ? m_GameGloamManager.m_PlayerSwingController : null;
        if (player != null && m_GameGloamManager!.IsPlaying)
            player.Func_ActiveHand();
    }

    private void HideJoystick()
    {
        if (m_JoystickMove != null)
            m_JoystickMove.SetActive(false);
        if (m_TouchMove != null)
            m_TouchMove.Func_CleanInput();
    }

    private void ShowJoystick()
    {
        if (m_JoystickMove != null)
            m_JoystickMove.SetActive(true);
    }

    private string CheckPointLabel() =>
        (m_GameGloamManager != null ? m_GameGloamManager.m_CheckPointIndex : 0).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The first definition entry's loop count against the easy save entry, whatever difficulty was played.</summary>
    private bool IsLastLevel()
    {
        var data = DataManagerNew.Instance;
        var scene = m_GameGloamManager != null ? m_GameGloamManager.m_ManagerGloam : null;
        if (data == null || scene == null || scene.m_GameGloamDifficult.Count == 0)
            return false;
        var first = scene.m_GameGloamDifficult[0].m_GameGloamDiff?.m_GloamModule.Length ?? 0;
        var easy = MiniGameProgress.Entry(data.gameSave.m_GloamSave, (int)MiniGameDifficulty._0_Easy);
        return MiniGameProgress.IsLastLevel(easy != null ? easy.m_CurrentGloamLoopIndex : 0, first);
    }
}
