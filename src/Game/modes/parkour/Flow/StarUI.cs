using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The star counter of the parkour screen: collected / needed.</summary>
public sealed class StarUI : Behaviour
{
    public Text? textStar;

    [NonSerialized]
    private (int Got, int Need) shown = (-1, -1);

    protected override void Update()
    {
        var manager = ParkourGamePlayManager.ins;
        var level = manager != null && manager.mapManager != null ? manager.mapManager.levelParkourManager : null;
        if (textStar == null || level == null || shown == (level.countCr, level.countToWin))
            return;
        // Written only when the count changes, so a steady frame builds no string.
        shown = (level.countCr, level.countToWin);
        textStar.Value = level.countCr.ToString(CultureInfo.InvariantCulture) + "/" + level.countToWin.ToString(CultureInfo.InvariantCulture);
    }
}
