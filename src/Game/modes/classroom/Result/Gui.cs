using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The in-play HUD and result popups of the classroom, hide-and-seek and shooter modes: a revive countdown of its
/// own, a lose popup that schedules an interstitial, a paid revive worth one diamond that then fires
/// <see cref="eventRevival"/>, and a win popup told whether the finished level was the last of its list.
/// </summary>
public class Gui : S_UIMiniGameManager
{
    public const float CountdownStep = 0.01f;

    public Text? textTimePlay;
    public GameObject? blockInput;
    public GameObject? staticUi;
    public UIEvent eventRevival = new();
    public float timeDelayBase = 6f;

    public void Func_ShowWinAlert(bool isLastLevel)
    {
        SetStaticUi(false);
        if (WinLevelPopUp != null)
            WinLevelPopUp.Func_Win(isLastLevel);
    }

    public override void Func_ShowLoseAlert()
    {
        canShowLose = true;
        SetStaticUi(false);
        StopRoutine(ref m_LoseCoroutine);
        m_LoseCoroutine = StartCoroutine(RevivalCountdownRoutine());
    }

    public new void BtnShowLose()
    {
        ShowLosePopup();
        canShowLose = false;
    }

    public override void Func_BtnRevival()
    {
        Debug.Log("--> Step 01 !!!");
        base.Func_BtnRevival();
        Debug.Log("--> Step 02 !!!");
        ResultServices.ShowRewardedAd(OnRevivalAdDone, "Revivel", "Revivel", OnRevivalAdFailed);
    }

    /// <summary>The revive is paid: the countdown stops with the popups, one diamond, then the mode's own revive.</summary>
    public void OnRevivalAdDone()
    {
        Func_ShowReward();
        CloseRevivalPopups();
        AddRevivalDiamond();
        SetStaticUi(true);
        eventRevival.Invoke();
    }

    /// <summary>No advertisement: normal speed again; the revive popup and its countdown stay.</summary>
    public void OnRevivalAdFailed() => EndAdWait();

    public void ShowPopUPSetting()
    {
        if (m_settingManager == null)
            return;
        m_settingManager.GameObject.SetActive(true);
        m_settingManager.SetActiveSetting(true);
    }

    /// <summary>Fits a picture into <paramref name="limit"/> at its own aspect ratio.</summary>
    public void FixSizeUI(Image image, Vector2 limit)
    {
        ArgumentNullException.ThrowIfNull(image);
        image.SetNativeSize();
        image.RectTransform.SizeDelta = FitSize(image.RectTransform.SizeDelta, limit);
    }

    /// <summary>The size of a <paramref name="native"/> picture fitted into <paramref name="limit"/>; a degenerate size keeps the limit.</summary>
    public static Vector2 FitSize(Vector2 native, Vector2 limit)
    {
        if (native.X <= 0f || native.Y <= 0f || limit.Y <= 0f)
            return limit;
        var a = native.X / native.Y;
        return a > limit.X / limit.Y ? new Vector2(limit.X, limit.X / a) : new Vector2(limit.Y * a, limit.Y);
    }

    /// <summary>
    /// One frame, the revive popup, then the ring filling in 0.01 s steps of scaled time (faster as the time runs
    /// out) until <see cref="timeDelayBase"/> has passed; the lose popup then opens unless the player chose.
    /// The steps are counted against the elapsed time, so the countdown lasts its seconds at any frame rate.
    /// </summary>
    private IEnumerator RevivalCountdownRoutine()
    {
        yield return null;
        if (RevivalPopUp != null)
            RevivalPopUp.SetActive(true);
        if (reviveProcess != null)
            reviveProcess.FillAmount = 0f;
        ResultServices.AdsRewardShowButton("Button_Revival");
        var remaining = timeDelayBase;
        var elapsed = 0f;
        while (remaining > 0f)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            while (elapsed >= CountdownStep && remaining > 0f)
            {
                elapsed -= CountdownStep;
                remaining -= CountdownStep;
                if (reviveProcess != null)
                    reviveProcess.FillAmount = remaining > 0f ? reviveProcess.FillAmount + (CountdownStep / remaining) : 1f;
            }
        }
        m_LoseCoroutine = null;
        if (canShowLose)
            ShowLosePopup();
    }

    private void ShowLosePopup() => OpenLoseScreen();

    private void SetStaticUi(bool shown)
    {
        if (staticUi != null)
            staticUi.SetActive(shown);
    }
}
