using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The seven-day reward calendar of the home screen. Each claim takes the next day, whatever the date; a claim can
/// be doubled for an advertisement, which adds one diamond. The panel closes itself a second after a claim.
/// </summary>
public sealed class DailyRewardController : Behaviour
{
    public const int Days = 7;
    public const float CloseDelay = 1f;
    public const string DoublePlacement = "Daily_rw_x2";

    public List<ContentDailyReward> contentDailyRewards = [];
    public UIHomeManager? iHomeManager;

    /// <summary>Entry 0: where the bonus diamond of a doubled claim starts; entry d + 1: where day d's icons start.</summary>
    public List<RectTransform> rectTransforms = [];

    /// <summary>Set from a claim until the panel has closed, so a second press cannot take a second day.</summary>
    [NonSerialized]
    private bool claiming;

    protected override void Awake() => Refresh();

    protected override void OnEnable()
    {
        claiming = false;
        Refresh();
    }

    public void BtnClaimDailyReward()
    {
        if (claiming)
            return;
        Grant(twice: false);
        SetCompleteDailyReward();
    }

    public void BtnClaimDailyReward_X2()
    {
        if (claiming || MaxInstances.ins == null)
            return;
        MaxInstances.ins.ShowRewardedAd(OnDailyX2Rewarded, DoublePlacement, DoublePlacement, null);
    }

    private void OnDailyX2Rewarded()
    {
        if (claiming)
            return;
        Grant(twice: true);
        SetCompleteDailyReward();
        if (DataManagerNew.Instance != null)
            DataManagerNew.Instance.ChangeDiamond(1, DoublePlacement);
        if (iHomeManager != null)
            iHomeManager.SetGemEffect(From(0), 1);
    }

    public void SetCompleteDailyReward()
    {
        claiming = true;
        var save = LevelChoose.Save;
        ContentDailyReward.Show(iHomeManager != null ? iHomeManager._lock : null, true);
        if (save != null)
        {
            save.dailyReward++;
            save.canGetDailyReward = false;
        }
        if (DataManagerNew.Instance != null)
            DataManagerNew.Instance.SaveGame();
        StartCoroutine(CloseAfterClaim());
    }

    /// <summary>Days 1 to 6 pay their diamonds; day 7 its diamonds, gold and the skin set; later claims nothing.</summary>
    private void Grant(bool twice)
    {
        var save = LevelChoose.Save;
        if (save == null)
            return;
        var d = save.dailyReward;
        if (d < 0 || d >= Days || d >= contentDailyRewards.Count)
            return;
        var cell = contentDailyRewards[d];
        var home = iHomeManager;
        cell.ClaimGem(twice);
        if (d < Days - 1)
        {
            if (home != null)
                home.SetGemEffect(From(d + 1), twice ? 6 : 3);
            return;
        }
        cell.ClaimGold(twice);
        ContentDailyReward.ClaimSkin();
        if (home == null)
            return;
        home.SetGemEffect(From(Days), twice ? 6 : 5);
        home.SetGoldEffect(From(Days), twice ? 6 : 3);
        var shop = home.shop;
        if (shop != null)
        {
            if (shop.playerManager != null)
                shop.playerManager.InitSkin();
            shop.SetModelSkin(1, ContentDailyReward.SkinSetIndex);
            shop.SetModelSkin(0, ContentDailyReward.SkinSetIndex);
        }
    }

    private void Refresh()
    {
        var save = LevelChoose.Save;
        var next = save != null ? save.dailyReward : 0;
        for (var i = 0; i < contentDailyRewards.Count; i++)
        {
            var cell = contentDailyRewards[i];
            cell.InitDaily(i + 1);
            ContentDailyReward.Show(cell.bg_CurrentDaily, i == next);
            ContentDailyReward.Show(cell.bg_pass, i < next);
        }
    }

    private IEnumerator CloseAfterClaim()
    {
        yield return new WaitForSeconds(CloseDelay);
        var home = iHomeManager;
        if (home != null)
        {
            ContentDailyReward.Show(home.defaulHomeUI, true);
            ContentDailyReward.Show(home._lock, false);
        }
        GameObject.SetActive(false);
    }

    private RectTransform? From(int index) => index < rectTransforms.Count ? rectTransforms[index] : null;
}
