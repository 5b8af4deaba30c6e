namespace MonsterChase.Game;

/// <summary>The cheat panel's buttons in two columns at the right of the settings popup.</summary>
internal static class CheatPanelView
{
    private static readonly Vector2 ButtonSize = new(250f, 84f);

    public static GameObject Build(RectTransform root, SettingManager settings)
    {
        var panel = Theme.Panel(root, new Vector2(580f, 520f), "Cheat");
        Theme.Anchor(panel.RectTransform, new Vector2(1f, 0.5f), new Vector2(-ThemeSizes.SafeMargin, 0f));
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
            var at = new Vector2(i % 2 == 0 ? -140f : 140f, 165f - (i / 2 * 110f));
            var button = HomeKit.Button(panel.Transform, actions[i].Label, ThemePalette.Warning, ButtonSize, at, actions[i].Press, "Cheat" + i);
            var label = Theme.ButtonLabel(button);
            if (label != null)
                label.FontSize = ThemeSizes.SmallSize;
        }
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
