namespace MonsterChase.Game;

/// <summary>
/// The in-level diamond offer: three free diamonds the very first time, afterwards one diamond with an interstitial
/// or three for a rewarded advertisement. It freezes the level while open; every claim sets the time scale back to 1
/// and moves the offer past the saved level.
/// </summary>
public sealed class PopUpOfferDiamond : Behaviour
{
    public const float FrozenTimeScale = 0.001f;
    public const string ThreeReason = "claim offer 3 gem";
    public const string OneReason = "claim offer 1 gem";
    public const string RewardPlacement = "claim offer rw x3 gem";
    public const string InterPlacement = "OfferDiamond";

    public GameObject? btnFirstClaim;
    public GameObject? btnReward;
    public GameObject? btnClaim;

    /// <summary>Set by the first claim until the popup is shown again, so one offer pays once.</summary>
    [NonSerialized]
    private bool claimed;

    protected override void Awake()
    {
        PopupControls.Bind(btnFirstClaim, Funt_FirstOfferDiamond);
        PopupControls.Bind(btnReward, Funt_RewardDiamon);
        PopupControls.Bind(btnClaim, Funt_ClaimDiamon);
    }

    protected override void OnEnable()
    {
        claimed = false;
        var first = LevelChoose.Save == null || LevelChoose.Save.isFirstOfferDiamond;
        PopupControls.Show(btnFirstClaim, first);
        PopupControls.Show(btnReward, !first);
        PopupControls.Show(btnClaim, !first);
        PauseGame();
    }

    public void PauseGame() => Time.TimeScale = FrozenTimeScale;

    public void UnPause() => Time.TimeScale = 1f;

    public void Funt_FirstOfferDiamond()
    {
        if (!Claim())
            return;
        UnPause();
        if (LevelChoose.Save != null)
            LevelChoose.Save.isFirstOfferDiamond = false;
        Grant(3, ThreeReason);
        GameObject.SetActive(false);
        SetCompleteGet();
    }

    public void Funt_RewardDiamon()
    {
        if (claimed || MaxInstances.ins == null)
            return;
        MaxInstances.ins.ShowRewardedAd(OnOfferRewarded, RewardPlacement, RewardPlacement, null);
    }

    private void OnOfferRewarded()
    {
        if (!Claim())
            return;
        UnPause();
        Grant(3, ThreeReason);
        GameObject.SetActive(false);
        SetCompleteGet();
    }

    /// <summary>One diamond, with an interstitial when one is ready; the diamond is paid either way.</summary>
    public void Funt_ClaimDiamon()
    {
        if (!Claim())
            return;
        if (MaxInstances.ins != null)
            MaxInstances.ins.ShowInterstitial(() => { }, InterPlacement, false);
        Grant(1, OneReason);
        UnPause();
        SetCompleteGet();
        GameObject.SetActive(false);
    }

    public static void SetCompleteGet()
    {
        if (DataManagerNew.Instance != null)
            DataManagerNew.Instance.SetCurrentLevelOffer();
    }

    private bool Claim()
    {
        if (claimed)
            return false;
        claimed = true;
        return true;
    }

    private static void Grant(int diamonds, string reason)
    {
        if (DataManagerNew.Instance != null)
            DataManagerNew.Instance.ChangeDiamond(diamonds, reason);
    }
}
