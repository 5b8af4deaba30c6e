/*
 * Holds one calendar day's amounts and the objects that display them, and pays those amounts out.
 * DailyRewardView fills in the fields, DailyRewardController calls InitDaily on each refresh and
 * then sets the highlight and the taken mark, and a claim goes through the Claim methods to
 * DataManagerNew.
 */
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>One day of the daily-reward calendar: its diamonds, its gold and whether it is today's or taken.</summary>
public sealed class ContentDailyReward : Behaviour
{
    /// <summary>
    /// The controller passes the same index to the shop's model, so the set unlocked and the set
    /// displayed stay the same.
    /// </summary>
    public const int SkinSetIndex = 8;

    public int valueGold;
    public int valueGem;
    public Text? txtValueDay;
    public Text? txtValueGold;
    public Text? txtValueGem;
    public GameObject? imageCoin;
    public GameObject? imageDiamond;
    public GameObject? bg_CurrentDaily;
    public GameObject? bg_pass;

    public void InitDaily(int dayNumber)
    {
        // A currency of zero hides both its label and its icon: day 1, with 2 diamonds and no
        // gold, shows only "+2".
        var gold = valueGold > 0;
        var gem = valueGem > 0;
        Show(txtValueGold != null ? txtValueGold.GameObject : null, gold);
        Show(imageCoin, gold);
        Show(txtValueGem != null ? txtValueGem.GameObject : null, gem);
        Show(imageDiamond, gem);
        SetText(txtValueDay, "Day " + dayNumber.ToString(CultureInfo.InvariantCulture));
        SetText(txtValueGold, "+" + valueGold.ToString(CultureInfo.InvariantCulture));
        SetText(txtValueGem, "+" + valueGem.ToString(CultureInfo.InvariantCulture));
        // The controller lights the next day after this call; calling InitDaily later would put
        // the highlight out.
        Show(bg_CurrentDaily, false);
    }

    /// <summary>
    /// Without a data manager nothing is paid; doubled, day 7's 10 diamonds become 20.
    /// </summary>
    public void ClaimGem(bool twice)
    {
        if (DataManagerNew.Instance != null)
            DataManagerNew.Instance.ChangeDiamond(twice ? valueGem * 2 : valueGem);
    }

    public void ClaimGold(bool twice)
    {
        if (DataManagerNew.Instance != null)
            DataManagerNew.Instance.ChangeGold(twice ? valueGold * 2 : valueGold);
    }

    /// <summary>The last day's clothes and head, owned and worn.</summary>
    public static void ClaimSkin()
    {
        var data = DataManagerNew.Instance;
        if (data == null)
            return;
        data.UnlockSkin(0, SkinSetIndex);
        data.UnlockSkin(1, SkinSetIndex);
    }

    internal static void Show(GameObject? go, bool on)
    {
        if (go != null)
            go.SetActive(on);
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
            text.Value = value;
    }
}
