namespace MonsterChase.Game;

public static partial class Theme
{
    /// <summary>The round settings button with its cog, the same on every screen.</summary>
    public static Button SettingsButton(Transform parent, float size = 96f, string name = "BtnSetting")
    {
        var button = Button(parent, "", ThemePalette.Secondary, new Vector2(size, size), name);
        ((Image)button.TargetGraphic!).CornerRadius = size / 2f;
        Cog(button.Transform, size / 96f);
        return button;
    }

    /// <summary>A cog from shapes: eight teeth round a ring.</summary>
    private static void Cog(Transform button, float scale)
    {
        for (var i = 0; i < 4; i++)
        {
            var tooth = Image(button, "Tooth", Color.White, new Vector2(14f, 62f) * scale);
            tooth.RaycastTarget = false;
            tooth.Transform.LocalEulerAngles = new Vector3(0f, 0f, i * 45f);
        }
        var ring = Image(button, "Ring", Color.White, new Vector2(46f, 46f) * scale);
        ring.CornerRadius = 23f * scale;
        ring.RaycastTarget = false;
        var hole = Image(button, "Hole", ThemePalette.Secondary, new Vector2(20f, 20f) * scale);
        hole.CornerRadius = 10f * scale;
        hole.RaycastTarget = false;
    }
}
