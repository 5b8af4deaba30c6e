namespace MonsterChase.Game;

public static partial class Theme
{
    /// <summary>The round settings button with the gear drawing, the same on every screen.</summary>
    public static Button SettingsButton(Transform parent, float size = 96f, string name = "BtnSetting")
    {
        var button = Button(parent, "", ThemePalette.Secondary, new Vector2(size, size), name);
        ((Image)button.TargetGraphic!).CornerRadius = size / 2f;
        Icon(button.Transform, IconKind.Gear, Color.White, size * 0.72f, "Gear");
        return button;
    }
}
