/*
 * Links the worm round to its screen: the round, the tutorial and the buttons call in here, and
 * this class switches panels, sound and joystick, or passes the request back to the round or the
 * player. Popups, music and death counting come from the base class, which the overrides extend
 * with the worm's checkpoint, revival and last-level test. The scene loader sets the round manager
 * before it starts the round, and the methods that use it skip that step when it is null. The
 * grape tutorial's calls come as show and hide pairs, phase 1 before phase 2.
 */
namespace MonsterChase.Game;

/// <summary>
/// The worm screen: deaths counted at the current checkpoint, the revival paid by a rewarded advertisement (once a
/// round, the round decides), the win popup after a saved win, the stop-moving alert, the light-lose overlay, the
/// gem offer and the grape tutorial's panels.
/// </summary>
public sealed class S_UIWormController : S_UIMiniGameManager, IGrapeTutorialScreen
{
    public const float WinPopupDelay = 0.5f;

    public S_GameWormManager? m_GameWormManager;
    public GameObject? m_CanvasStatic;
    public GameObject? m_CanvasDynamic;
    public GameObject? m_OffScreen;
    public GameObject? m_TutorialUI;
    public GameObject? m_TutManager;
    public S_StaticTutorialShow? m_StaticTutorialShow;
    public GameObject? m_LightLooseEffect;
    public S_UIGrapeTutorialController? m_GrapeTutorialUI;
    public GameObject? m_JoystickMove;
    public OnScreenJoystick? m_Joystick;
    public GameObject? m_JoyStickLook;
    public S_UIAlertStopMove? m_UIAlertStopMove;
    public Button? m_ShootBtn;

    /// <summary>The caption shown when the run starts, when the scene has no start tutorial panel.</summary>
    public string m_TutorialText = "Run! Freeze while the lamps glow red.";

    protected override void Start()
    {
        if (LoseLevelePopUp != null)
            LoseLevelePopUp.SetActive(false);
        PlayMusic();
    }

    public override void Func_ShowLoseAlert()
    {
        // Clears the stick so that a direction held at the moment of death is not carried on after
        // it.
        if (m_Joystick != null)
            m_Joystick.Func_CleanInput();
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

    /// <summary>Asks for the rewarded advertisement; without the advertising service the revival is granted at once, without a diamond.</summary>
    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        if (MaxInstances.ins != null)
        {
            // The revival is handed over as a callback, and the steps below are left out on this
            // path; they serve the case with no advertising service.
            ShowRevivalAd(Revive);
            return;
        }
        Func_ShowReward();
        PlayMusic();
        Revive();
        CloseRevivalPopups();
        SetCanvases(true);
    }

    public override void Func_ShowWinAlert()
    {
        PauseMusic();
        base.Func_ShowWinAlert();
        // IsLastLevel is passed as a method, not called here, so the popup routine reads the save
        // when it needs the answer. The handle is kept in m_WinCoroutine.
        m_WinCoroutine = StartCoroutine(ShowWinPopupLater(WinPopupDelay, IsLastLevel));
    }

    public void Func_ShowUIAlertStopMove()
    {
        if (m_AudioManager != null)
            m_AudioManager.Func_PlaySound(SFXType._27_ZubaAlarmWarning);
        if (m_UIAlertStopMove != null)
            m_UIAlertStopMove.Func_ActiveAlert();
    }

    public void Func_HiddenUIAlertStopMove()
    {
        if (m_AudioManager != null)
            m_AudioManager.Func_StopSound(SFXType._27_ZubaAlarmWarning);
        // The sound stops in either case, but the hide animation runs only on an active alert, so
        // repeated calls on a hidden one do nothing.
        if (m_UIAlertStopMove != null && m_UIAlertStopMove.GameObject.ActiveSelf)
            m_UIAlertStopMove.Func_HiddenAlert();
    }

    public void Func_ShowLightLooseUI() => SetActive(m_LightLooseEffect, true);

    public void Func_HiddenLightLooseUI() => SetActive(m_LightLooseEffect, false);

    public void Func_ShowGemOfferUI() => SetActive(m_GemOfferUI, true);

    public void Func_ShowTutorialAlert()
    {
        if (m_StaticTutorialShow != null)
            m_StaticTutorialShow.Func_ShowTutorial();
    }

    /// <summary>The start tutorial panel over the hidden play layers; a screen without one shows its caption instead.</summary>
    public void Func_ShowNewTut()
    {
        // The player calls this when its opening turn ends, just before it gets control back and
        // the lights start.
        if (m_TutManager == null)
        {
            if (m_StaticTutorialShow != null)
                m_StaticTutorialShow.Func_ShowTutorial(m_TutorialText);
            return;
        }
        m_TutManager.SetActive(true);
        SetActive(m_CanvasStatic, false);
        SetActive(m_CanvasDynamic, false);
        SetActive(m_OffScreen, false);
    }

    public void Func_ShowPhase_1_GrapeTutorial()
    {
        // The lights stopped here stay off through phase 2, until Func_HidePhase_2_GrapeTutorial
        // starts them again; leaving out that call would leave the course without its light cycle.
        if (m_GameWormManager != null)
            m_GameWormManager.Func_StopLighting();
        SetActive(m_JoystickMove, false);
        if (m_Joystick != null)
            m_Joystick.Func_CleanInput();
        if (m_GrapeTutorialUI != null)
            m_GrapeTutorialUI.Func_ShowUpPhase_1();
    }

    public void Func_HidePhase_1_GrapeTutorial()
    {
        if (m_GrapeTutorialUI != null)
            m_GrapeTutorialUI.Func_HiddenPhase_1();
        // Walking comes back between the phases, and phase 2 hides the joystick again.
        SetActive(m_JoystickMove, true);
    }

    public void Func_ShowPhase_2_GrapeTutorial()
    {
        SetActive(m_JoystickMove, false);
        if (m_GrapeTutorialUI != null)
            m_GrapeTutorialUI.Func_ShowUpPhase_2();
    }

    public void Func_HidePhase_2_GrapeTutorial()
    {
        if (m_GameWormManager != null)
            m_GameWormManager.Func_StartLighting();
        if (m_GrapeTutorialUI != null)
            m_GrapeTutorialUI.Func_HiddenPhase_2();
        SetActive(m_JoystickMove, true);
    }

    /// <summary>The hand button.</summary>
    public void Func_BtnShootHand()
    {
        var player = m_GameWormManager != null ? m_GameWormManager.m_PlayerWormController : null;
        // The player decides what the press means: nothing while frozen or unable to shoot,
        // letting go while held by a grape, otherwise shooting the hand.
        if (player != null)
            player.Func_ActiveHand();
    }

    private void Revive()
    {
        if (m_GameWormManager != null)
            m_GameWormManager.Func_Revial();
    }

    /// <summary>
    /// The label under which a death is counted: the current checkpoint's index as text, so index 3
    /// gives "3". Without a checkpoint manager it is "0", the same as the first checkpoint. The
    /// invariant culture keeps the text equal on every device.
    /// </summary>
    private string CheckPointLabel()
    {
        var checkpoints = m_GameWormManager != null ? m_GameWormManager.m_WormCheckPointManager : null;
        return (checkpoints != null ? checkpoints.m_CurrenIndexCheckPoint : 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The easy difficulty's saved loop has reached the last loop of the first difficulty's list.</summary>
    private bool IsLastLevel()
    {
        var data = DataManagerNew.Instance;
        var loader = m_GameWormManager != null ? m_GameWormManager.m_ManagerWormScene : null;
        // The list is taken by its position, not looked up by difficulty, so reordering
        // m_GameWormDifficult changes which loop count the save is measured against.
        var first = loader != null && loader.m_GameWormDifficult.Length > 0 ? loader.m_GameWormDifficult[0].m_GameWormDif : null;
        // Passes the number of loops, not the last index: a list of 5 passes 5. With no save data,
        // loader or first entry the answer is false.
        return data != null && first != null && EasyReachedLast(data.gameSave.m_WormSave, e => e.m_CurrentWormLoopIndex, first.m_WormModule.Length);
    }

    /// <summary>
    /// Panels are optional in the scene; an unassigned one is skipped.
    /// </summary>
    private static void SetActive(GameObject? go, bool on)
    {
        if (go != null)
            go.SetActive(on);
    }
}
