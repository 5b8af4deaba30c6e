/*
 * Builds a column of buttons bound to the methods of one CheatManager added to the panel, and
 * returns the panel hidden for the caller to show. Labels and actions sit in one table, whose
 * order gives both the position and the name of a button.
 */
namespace MonsterChase.Game;

/// <summary>The cheat panel's buttons in one column at the left of the settings popup, clear of its panel.</summary>
internal static class CheatPanelView
{
    private static readonly Vector2 ButtonSize = new(290f, 80f);
    private const float Row = 92f;

    public static GameObject Build(RectTransform root, SettingManager settings)
    {
        // The 8 is the number of actions: 8 * 92 + 30 makes the panel 766 high, so a new row means
        // changing this and the 3.5 below.
        var panel = Theme.Panel(root, new Vector2(330f, (8 * Row) + 30f), "Cheat");
        Theme.Anchor(panel.RectTransform, new Vector2(0f, 0.5f), new Vector2(ThemeSizes.SafeMargin, 0f));
        var cheat = panel.GameObject.AddComponent<CheatManager>();
        cheat.PopUpSetting = settings;
        (string Label, Action Press)[] actions =
        [
            ("+Gold +Gems", cheat.CheatCoin),
            ("All skins", cheat.UnlockAllSkin),
            ("All pets", cheat.UnlockAllPet),
            ("All games", cheat.UnlockAllMiniGame),
            ("All levels", cheat.UnlockAllLevelMiniGame),
            ("All modes", cheat.UnlockAllModeMiniGame),
            ("Console", CheatManager.ToggleDebugConsle),
            ("Hide UI", cheat.HideUI),
        ];
        for (var i = 0; i < actions.Length; i++)
        {
            // Centres the rows: index 0 lands at 3.5 * 92 = 322 and index 7 at -322.
            var at = new Vector2(0f, (3.5f - i) * Row);
            var button = HomeKit.Button(panel.Transform, actions[i].Label, ThemePalette.Warning, ButtonSize, at, actions[i].Press, "Cheat" + i);
            var label = Theme.ButtonLabel(button);
            if (label != null)
                label.FontSize = ThemeSizes.SmallSize;
        }
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
