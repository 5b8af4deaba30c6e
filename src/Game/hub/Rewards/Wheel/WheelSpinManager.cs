/*
 * Times the free spin, picks a sector and turns the wheel to it. Func_Spin, or Func_Spin_Reward
 * after its advertisement, locks the spin buttons and leads to Turn, which moves indexSectorGet at
 * once and runs a finishing callback when the tween ends. The callback opens the prize panel; only
 * a free spin also restarts the clock. The save holds the last free spin as a day number and a
 * second of day, while countDownTime is the running copy that Update lowers and CheckCountTIme
 * recomputes.
 */
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>
/// The lucky wheel of the home screen: one free spin every three hours, counted from when the last free spin
/// stopped, and spins for a rewarded advertisement in between. The prize is decided before the wheel turns; the
/// turn only shows it.
/// </summary>
public sealed partial class WheelSpinManager : Behaviour
{
    public const int FreeSpinSeconds = 10800;
    /// <summary>
    /// 84 % 8 is 4, so a wheel starting at index 0 stops on entry 4 of the eight sectors.
    /// </summary>
    public const int FirstSpinSteps = 84;
    public const int MinSteps = 80;
    public const int MaxStepsExclusive = 110;
    public const float SpinSeconds = 5f;
    public const string SpinPlacement = "Spin_Rw";
    public const string ClaimPlacement = "Claim_Spin_X2";

    public Transform? spinWheel;
    public List<SectorSpin> listSector = [];
    /// <summary>
    /// Degrees per sector. It must equal 360 divided by the sector count, or the wheel stops on a
    /// different sector than indexSectorGet.
    /// </summary>
    public int _angleRotation = 45;
    public int indexSectorGet;

    [NonSerialized]
    public int valueSpin;

    [NonSerialized]
    public SpinRewardType typeSpin;

    [NonSerialized]
    public int tmp;

    public GameObject? popUpClaim;

    /// <summary>The prize's drawing on the claim panel; one child per reward kind, in <see cref="SpinRewardType"/> order.</summary>
    public Image? iconGet;

    public Text? valueGet;
    public Button? rwClaim;
    public Text? txt_TimeWaiting;
    public GameObject? txt_ready;
    public List<GameObject> buttonSpins = [];

    [NonSerialized]
    public float countDownTime;

    public TutHomeManager? tutManager;
    public UIHomeManager? iHomeManager;

    /// <summary>
    /// Set when a free spin stops and cleared once the wait ends, so Update calls SetCanSpin, which
    /// saves the game, once and not on each later frame.
    /// </summary>
    [NonSerialized]
    public bool spinReadyArmed;

    public RectTransform? btnspinRw;
    public RectTransform? btnClaimRw;

    private static GameSave? Save => LevelChoose.Save;

    private static DataManagerNew? Data => DataManagerNew.Instance;

    protected override void OnEnable()
    {
        // The clock has to be read first, because SetCanSpin decides from countDownTime.
        CheckCountTIme();
        SetCanSpin();
    }

    protected override void Update()
    {
        countDownTime -= Time.DeltaTime;
        SetTxtCoundTIme();
        if (countDownTime <= 0f && spinReadyArmed)
        {
            SetCanSpin();
            spinReadyArmed = false;
        }
    }

    /// <summary>Whether the free spin is ready, from the clock; the home badges poll it.</summary>
    public bool Bool_CheckCountTime()
    {
        // The recomputed wait is in whole seconds, so below 1 means it has run out.
        CheckCountTIme();
        return countDownTime < 1f;
    }

    public void CheckCountTIme()
    {
        var save = Save;
        if (save == null)
            return;
        var now = GameClock.LocalNow();
        var today = TimeEpoch.DayNumber(now);
        // Elapsed time is counted in days plus seconds of the day, so a wait can cross midnight.
        // Stopped at 23:00 (82800) and read at 01:00 the next day (3600): 82800 + 10800 - (86400 +
        // 3600) = 3600, one hour left.
        countDownTime = save.lastSpin + FreeSpinSeconds - ((86400f * ((long)today - save.lastdaySpin)) + SecondOfDay(now));
    }

    public void SetCountTime()
    {
        var save = Save;
        if (save == null)
            return;
        var now = GameClock.LocalNow();
        save.lastSpin = SecondOfDay(now);
        save.lastdaySpin = TimeEpoch.DayNumber(now);
    }

    public void SetCanSpin()
    {
        var save = Save;
        if (save != null)
        {
            save.canSpin = countDownTime <= 0f;
            SaveRecord();
        }
        SetActiveBtnSpin();
    }

    public void SetActiveBtnSpin()
    {
        var canSpin = Save != null && Save.canSpin;
        // Entry 0 is the free button and entry 1 the advertisement button; one shows while the
        // other is hidden.
        SetShown(buttonSpins.Count > 0 ? buttonSpins[0] : null, canSpin);
        SetShown(txt_ready, !canSpin);
        SetShown(txt_TimeWaiting != null ? txt_TimeWaiting.GameObject : null, !canSpin);
        SetShown(buttonSpins.Count > 1 ? buttonSpins[1] : null, !canSpin);
    }

    public void SetCanClickSpin(bool on)
    {
        foreach (var holder in buttonSpins)
        {
            var button = holder != null ? holder.GetComponent<Button>() : null;
            if (button != null)
                button.Interactable = on;
        }
    }

    /// <summary>Hours without a cap (a clock set back shows more than three), then two-digit minutes and seconds.</summary>
    public void SetTxtCoundTIme()
    {
        if (txt_TimeWaiting != null)
            txt_TimeWaiting.Value = CountdownText(countDownTime);
    }

    public static string CountdownText(float seconds)
    {
        // Fractions are dropped: 3725.9 becomes 3725, shown as 01:02:05.
        var t = (long)seconds;
        var minutes = t / 60 % 60;
        var secs = t % 60;
        return "0" + (t / 3600).ToString(CultureInfo.InvariantCulture) + ":" + TwoDigits(minutes) + ":" + TwoDigits(secs);
    }

    public void SetActivePopUPClaim(bool shown) => SetShown(popUpClaim, shown);

    public void Func_Spin()
    {
        var save = Save;
        if (save == null)
            return;
        SetCanClickSpin(false);
        SetShown(tutManager != null ? tutManager.panelBlock : null, true);
        var r = Random.Range(MinSteps, MaxStepsExclusive);
        if (FirebaseManager.Instance != null)
            FirebaseManager.Instance.LuckySpin(false);
        // With lastSpin at 0 the fixed step count replaces the random one.
        Turn(save.lastSpin > 0 ? r : FirstSpinSteps, OnSpinFinished);
    }

    public void Func_Spin_Reward()
    {
        if (MaxInstances.ins != null)
            MaxInstances.ins.ShowRewardedAd(OnSpinAdRewarded, SpinPlacement, SpinPlacement, null);
    }

    private void OnSpinAdRewarded()
    {
        SpinByAd();
        if (Data != null)
            Data.ChangeDiamond(1, SpinPlacement);
        FlyGems(btnspinRw, 1);
    }

    private void SpinByAd()
    {
        SetCanClickSpin(false);
        SetShown(tutManager != null ? tutManager.panelBlock : null, true);
        Turn(Random.Range(MinSteps, MaxStepsExclusive), OnAdSpinFinished);
    }

    /// <summary>Moves the pointer <paramref name="steps"/> sectors on and turns the wheel to match.</summary>
    private void Turn(int steps, Action onStopped)
    {
        // At least 1, so an empty list does not cause a division by zero.
        var count = Math.Max(1, listSector.Count);
        // The result is fixed before the tween starts. From index 4, 81 steps give 85 % 8 = 5, and
        // 81 * 45 = 3645 degrees is ten full turns and one sector.
        indexSectorGet = (indexSectorGet + steps) % count;
        tmp = steps * _angleRotation;
        if (spinWheel == null)
        {
            onStopped();
            return;
        }
        // LocalAxisAdd adds to the current rotation, so the wheel stays in step with the index
        // from spin to spin.
        spinWheel.TweenLocalRotate(new Vector3(0f, 0f, tmp), SpinSeconds, RotateMode.LocalAxisAdd)
            .SetEase(Ease.InOutQuint)
            .OnComplete(onStopped);
    }

    private void OnSpinFinished()
    {
        ShowPrize(SectorSpinText.Pet);
        // The wait restarts when the wheel stops, not when it was tapped. CheckCountTIme has to
        // follow, or the next Update would still find the old expired wait and free the spin
        // again.
        SetCountTime();
        SetShown(tutManager != null ? tutManager.panelBlock : null, false);
        if (Save != null)
            Save.canSpin = false;
        SetActiveBtnSpin();
        CheckCountTIme();
        SetActiveBtnSpin();
        SaveRecord();
        spinReadyArmed = true;
    }

    private void OnAdSpinFinished()
    {
        ShowPrize(SectorSpinText.New);
        // Needs the typeSpin that ShowPrize has just set, since a pet prize cannot be doubled.
        SetBtnRwX2();
        SetShown(tutManager != null ? tutManager.panelBlock : null, false);
        SetActiveBtnSpin();
        if (iHomeManager != null)
            iHomeManager.SettextCoin();
        if (FirebaseManager.Instance != null)
            FirebaseManager.Instance.LuckySpin(true);
    }

    public void SetBtnRwX2()
    {
        if (rwClaim != null)
            rwClaim.Interactable = typeSpin != SpinRewardType.Skin;
    }

    private static int SecondOfDay(DateTime now) => (now.Hour * 3600) + (now.Minute * 60) + now.Second;

    private static string TwoDigits(long n) => (n <= 9 ? "0" : "") + n.ToString(CultureInfo.InvariantCulture);

    private static void SaveRecord()
    {
        if (Data != null)
            Data.SaveGame();
    }

    private static void SetShown(GameObject? go, bool on)
    {
        if (go != null)
            go.SetActive(on);
    }
}
