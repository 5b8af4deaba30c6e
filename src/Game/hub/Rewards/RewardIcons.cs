namespace MonsterChase.Game;

/// <summary>Drawings the reward panels share: the prize of a sector or a day, each from shapes.</summary>
internal static class RewardIcons
{
    /// <summary>A paw: a round pad under four toes.</summary>
    public static RectTransform Paw(Transform parent, float size, Color colour, string name = "Paw")
    {
        var holder = Theme.Node(parent, name, new Vector2(size, size));
        Disc(holder, "Pad", colour, size * 0.52f, new Vector2(0f, -size * 0.14f));
        for (var i = 0; i < 4; i++)
        {
            var angle = (i - 1.5f) * 0.62f;
            var at = new Vector2(MathF.Sin(angle) * size * 0.36f, (MathF.Cos(angle) * size * 0.36f) - (size * 0.06f));
            Disc(holder, "Toe" + i, colour, size * 0.22f, at);
        }
        return holder;
    }

    /// <summary>The drawing of a prize kind, in the middle of <paramref name="parent"/>.</summary>
    public static RectTransform Prize(Transform parent, SpinRewardType kind, float size)
    {
        switch (kind)
        {
            case SpinRewardType.Gold:
                return Theme.GoldIcon(parent, size).RectTransform;
            case SpinRewardType.Diamond:
                return Theme.DiamondIcon(parent, size).RectTransform;
            default:
                return Paw(parent, size, ThemePalette.AdAction);
        }
    }

    private static void Disc(RectTransform parent, string name, Color colour, float diameter, Vector2 at)
    {
        var disc = Theme.Image(parent, name, colour, new Vector2(diameter, diameter));
        disc.CornerRadius = diameter / 2f;
        disc.OutlineWidth = ThemeSizes.Outline;
        disc.OutlineColor = ThemePalette.Darker(colour);
        disc.RaycastTarget = false;
        disc.RectTransform.AnchoredPosition = at;
    }
}
