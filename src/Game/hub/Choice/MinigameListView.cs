/*
 * Builds the scrolling panel with one card for each definition, and returns the scroll and the
 * buttons to the caller. The buttons come back in definition order, so a button's index is its
 * minigame id; LevelChoose relies on that order when it pairs buttons with definitions and save
 * entries.
 */
namespace MonsterChase.Game;

/// <summary>The right-hand panel of the home screen: a title and the vertical scroll list of minigame cards.</summary>
internal static class MinigameListView
{
    public static readonly Vector2 Size = new(780f, 800f);

    public static (ScrollRect Scroll, List<ButtonChooseMinigame> Buttons) Build(Transform parent, IReadOnlyList<MinigameConfig> games)
    {
        var panel = Theme.Panel(parent, Size, "MinigameList");
        Theme.Anchor(panel.RectTransform, HomeKit.BottomRight, new Vector2(-ThemeSizes.SafeMargin, ThemeSizes.SafeMargin));
        Theme.Title(panel.Transform, "Monsters", 20f).FontSize = ThemeSizes.HeadingSize;

        var view = Theme.Inset(panel.Transform, Vector2.Zero, "Viewport");
        // 20 on each side leaves 740, and the column's padding leaves 700, the width of a card;
        // the 110 at the top is kept for the title.
        view.RectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(20f, 20f), new Vector2(-20f, -110f));
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Viewport = view.RectTransform;

        var content = Theme.Node(view.Transform, "Content", Vector2.Zero);
        // Pinned to the top edge, the content grows downwards with its cards: three need 646 of
        // the view's 670, and a fourth makes it scroll.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectOffset(20, 20, 20, 20);
        column.Spacing = 18f;
        column.ChildControlWidth = true;
        column.ChildForceExpandWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;

        var buttons = new List<ButtonChooseMinigame>();
        for (var i = 0; i < games.Count; i++)
            buttons.Add(MinigameCardView.Build(content, i, games[i]));
        return (scroll, buttons);
    }
}
