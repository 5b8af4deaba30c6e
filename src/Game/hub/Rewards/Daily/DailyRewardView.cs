/*
 * Lays out the daily-reward calendar and wires it to its controller. Build creates the popup, asks
 * Day for one cell per entry of DayDiamonds, then adds the two claim buttons and the list of
 * points that reward icons fly from. The cells show no day number or amount until the controller's
 * Refresh runs InitDaily on them.
 */
namespace MonsterChase.Game;

/// <summary>The daily-reward calendar: days 1 to 4 on the top row, 5 to 7 below (day 7 wider), the claim buttons under them.</summary>
internal static class DailyRewardView
{
    /// <summary>Diamonds of days 1 to 7; day 7 adds <see cref="LastDayGold"/> gold and the outfit.</summary>
    public static readonly int[] DayDiamonds = [2, 3, 4, 5, 6, 8, 10];
    public const int LastDayGold = 1000;

    private static readonly Vector2 PanelSize = new(1500f, 900f);
    /// <summary>
    /// Four cells and three gaps take 4 * 300 + 3 * 30 = 1290 of the panel's 1500.
    /// </summary>
    private static readonly Vector2 Cell = new(300f, 250f);
    private const float Gap = 30f;

    public static DailyRewardController Build(Transform parent, UIHomeManager home)
    {
        var (root, panel) = HomeKit.Popup(parent, "PanelDailyReward", PanelSize, "Daily Reward");
        var daily = root.AddComponent<DailyRewardController>();
        daily.iHomeManager = home;
        var rects = new List<RectTransform>();
        // Cells must be added in day order, because the controller picks them by the saved count
        // of claims. It also has its own count, Days, which the table's length has to match.
        for (var d = 0; d < DayDiamonds.Length; d++)
        {
            var cell = Day(panel, d);
            daily.contentDailyRewards.Add(cell);
            rects.Add((RectTransform)cell.Transform);
        }
        HomeKit.Button(panel, "CLAIM", ThemePalette.Primary, ThemeSizes.PrimaryButton, new Vector2(-240f, -350f), daily.BtnClaimDailyReward, "BtnClaim");
        var twice = Theme.AdButton(panel, "CLAIM x2", "BtnClaimX2");
        twice.RectTransform.AnchoredPosition = new Vector2(240f, -350f);
        twice.OnClick.AddListener(daily.BtnClaimDailyReward_X2);
        // The doubling button goes first and shifts the cells by one, so day 7 is entry 7, the one
        // Grant asks for with From(Days).
        daily.rectTransforms = [twice.RectTransform, .. rects];
        return daily;
    }

    private static ContentDailyReward Day(Transform panel, int d)
    {
        var last = d == DayDiamonds.Length - 1;
        // The last day covers two cells and the gap between them, 630 wide.
        var size = last ? new Vector2((Cell.X * 2f) + Gap, Cell.Y) : Cell;
        var top = d < 4;
        // Columns of the four-wide grid; the wide last day spans the bottom row's last two.
        var column = top ? d - 1.5f : last ? 1f : d - 5.5f;
        // Columns are 330 apart: days 1 to 4 stand at -495, -165, 165 and 495, days 5 and 6 at
        // -495 and -165. Day 7 is centred at 330 and spans 15 to 645, ending level with day 4.
        var x = column * (Cell.X + Gap);
        // The rows are 280 apart and the cells 250 tall, which leaves the same gap of 30 as
        // between columns.
        var y = top ? 170f : -110f;

        // Built before the tile and 24 larger, so it shows as a rim of 12 around it; the corner
        // radius grows by the same 12.
        var glow = Theme.Image(panel, "Day" + (d + 1), ThemePalette.Highlight, size + new Vector2(24f, 24f));
        glow.CornerRadius = ThemeSizes.PanelRadius + 12f;
        glow.RectTransform.AnchoredPosition = new Vector2(x, y);
        glow.RaycastTarget = false;
        var tile = Theme.Inset(panel, size, "DayCell" + (d + 1));
        tile.RectTransform.AnchoredPosition = new Vector2(x, y);
        var cell = tile.GameObject.AddComponent<ContentDailyReward>();
        cell.valueGem = DayDiamonds[d];
        cell.valueGold = last ? LastDayGold : 0;
        cell.bg_CurrentDaily = glow.GameObject;

        var t = tile.Transform;
        cell.txtValueDay = Line(t, new Vector2(0f, 80f), ThemeSizes.LabelSize, ThemePalette.Ink);
        var gemHolder = Theme.DiamondIcon(t, 72f).RectTransform;
        gemHolder.AnchoredPosition = new Vector2(last ? -230f : -60f, -10f);
        cell.imageDiamond = gemHolder.GameObject;
        cell.txtValueGem = Line(t, new Vector2(last ? -120f : 50f, -10f), ThemeSizes.LabelSize, ThemePalette.Ink);
        // In a narrow cell the coin would lie across the diamond amount, but the gold there is 0
        // and InitDaily hides it.
        var coin = Theme.GoldIcon(t, 64f);
        coin.RectTransform.AnchoredPosition = new Vector2(20f, -10f);
        cell.imageCoin = coin.GameObject;
        cell.txtValueGold = Line(t, new Vector2(150f, -10f), ThemeSizes.LabelSize, ThemePalette.Ink);
        if (last)
            Line(t, new Vector2(0f, -85f), ThemeSizes.SmallSize, ThemePalette.AdAction).Value = "+ new outfit";
        // Added last, so the shade covers the cell's texts and icons.
        cell.bg_pass = Taken(t, size);
        return cell;
    }

    /// <summary>A taken day: the cell greyed out under a green tick.</summary>
    private static GameObject Taken(Transform cell, Vector2 size)
    {
        var shade = Theme.Image(cell, "Pass", new Color(0.1f, 0.12f, 0.18f, 0.45f), size);
        shade.CornerRadius = ThemeSizes.PanelRadius;
        shade.RaycastTarget = false;
        var shortArm = Theme.Image(shade.Transform, "TickShort", ThemePalette.Primary, new Vector2(26f, 60f));
        shortArm.RectTransform.AnchoredPosition = new Vector2(-28f, -6f);
        // The arms lean opposite ways, and their lower ends meet near (-11, -32) to form the tick.
        shortArm.Transform.LocalEulerAngles = new Vector3(0f, 0f, 40f);
        var longArm = Theme.Image(shade.Transform, "TickLong", ThemePalette.Primary, new Vector2(26f, 110f));
        longArm.RectTransform.AnchoredPosition = new Vector2(18f, 10f);
        longArm.Transform.LocalEulerAngles = new Vector3(0f, 0f, -35f);
        shade.GameObject.SetActive(false);
        return shade.GameObject;
    }

    private static Text Line(Transform parent, Vector2 at, int size, Color colour)
    {
        var text = Theme.Label(parent, "", size, colour, new Vector2(220f, size * 1.4f), "Text");
        text.Bold = true;
        text.RectTransform.AnchoredPosition = at;
        return text;
    }
}
