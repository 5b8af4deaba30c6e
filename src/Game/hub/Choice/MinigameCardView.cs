/*
 * Builds one minigame card and fills the fields of its ButtonChooseMinigame, through which the
 * card is changed later. Build adds the icon, texts, level badge, play controls, lock shade and
 * coming-soon ribbon in that order, so later parts draw over earlier ones. The private helpers
 * each make one group and return the objects the entry must hold. No save is read here;
 * LevelChoose sets the card's state after building. Star and TintStar are a separate pair for star
 * pictures, and the level buttons use Star too.
 */
namespace MonsterChase.Game;

/// <summary>One card of the minigame list: icon, name, mode, level badge, the two play controls, the lock and the coming-soon mark.</summary>
internal static class MinigameCardView
{
    public static readonly Vector2 Size = new(700f, 190f);

    public static ButtonChooseMinigame Build(Transform list, int id, MinigameConfig definition)
    {
        var card = Theme.Panel(list, Size, "Minigame" + HomeTexts.Number(id));
        card.GameObject.AddComponent<LayoutElement>().PreferredHeight = Size.Y;
        HomeKit.Clickable(card);
        var entry = card.GameObject.AddComponent<ButtonChooseMinigame>();
        // Holds the card's place in the list; LevelChoose.FillList writes the number and
        // ApplyButtonOrder applies it after the delay.
        entry.t_tranformGetSibling = card.GameObject.AddComponent<TransformGetSiblingIndex>();

        var colour = ModeColour(id);
        var icon = Theme.IconTile(card.Transform, IconKind.Monster, colour, 140f);
        Theme.Anchor(icon.RectTransform, new Vector2(0f, 0.5f), new Vector2(24f, 0f));
        entry._iconMiniGame = icon;
        var name = Theme.Label(card.Transform, HomeTexts.MonsterName(id), ThemeSizes.LabelSize, ThemePalette.Ink, new Vector2(300f, 60f), "Name");
        name.Bold = true;
        name.Alignment = TextAnchor.MiddleLeft;
        Theme.Anchor(name.RectTransform, TopLeftOf, new Vector2(190f, -30f));
        entry.nameLevel = name;
        // Only the caption is shortened: "BattleScene" reads "Battle", while a name ending in
        // "scene" stays whole because the comparison is case-sensitive.
        var mode = Theme.Label(card.Transform, ModeName(definition.nameLevelLoad), ThemeSizes.SmallSize, ThemePalette.InkSoft, new Vector2(300f, 44f), "Mode");
        mode.Alignment = TextAnchor.MiddleLeft;
        Theme.Anchor(mode.RectTransform, TopLeftOf, new Vector2(190f, -92f));

        var badge = LevelBadge(icon.Transform);
        // The badge is only the text; its parent is the dark pill, so the pill is listed here to
        // be switched together with its count.
        entry.obj_CountWinlevel = [badge.Transform.Parent!.GameObject, mode.GameObject];
        entry.txt_CountWinlevel = [badge];
        entry.playControls = PlayControls(card.Transform, entry);
        (entry.imageLock, entry._imageLockChild, entry.progess, entry._imageProgess) = Lock(card.Transform);
        entry.comingSoonMark = ComingSoon(card.Transform);
        return entry;
    }

    /// <summary>The scene name without its "Scene" ending, for display only.</summary>
    internal static string ModeName(string scene) =>
        scene.EndsWith("Scene", StringComparison.Ordinal) ? scene[..^"Scene".Length] : scene;

    internal static Color ModeColour(int id)
    {
        // The colours repeat when ids run past the palette: with four colours, id 5 takes colour
        // 1. The id must not be negative, as the remainder could then be a negative index, which
        // fails.
        var colours = ThemePalette.Rivals;
        return colours[id % colours.Count];
    }

    private static Vector2 TopLeftOf => new(0f, 1f);

    private static Text LevelBadge(Transform icon)
    {
        var pill = Theme.Image(icon, "LevelBadge", new Color(0.12f, 0.14f, 0.2f, 0.9f), new Vector2(130f, 46f));
        pill.CornerRadius = 23f;
        pill.RaycastTarget = false;
        Theme.Anchor(pill.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, -18f));
        return Theme.HudText(pill.Transform, "0/0", ThemeSizes.SmallSize, new Vector2(130f, 46f), "Count");
    }

    private static GameObject PlayControls(Transform card, ButtonChooseMinigame entry)
    {
        // One group holds both buttons, so a single object switches them together. Each is 72 high
        // and centred 42 from the middle, covering 6 to 78, which leaves a gap of 12 and fits the
        // group's 85 each way.
        var group = Theme.Node(card, "PlayControls", new Vector2(200f, 170f));
        Theme.Anchor(group, new Vector2(1f, 0.5f), new Vector2(-20f, 0f));
        var modes = Theme.Button(group, "Modes", ThemePalette.Secondary, new Vector2(190f, 72f), "Modes");
        modes.RectTransform.AnchoredPosition = new Vector2(0f, 42f);
        modes.OnClick.AddListener(entry.ChooseMinigame);
        var play = Theme.Button(group, "Play", ThemePalette.Primary, new Vector2(190f, 72f), "Play");
        play.RectTransform.AnchoredPosition = new Vector2(0f, -42f);
        play.OnClick.AddListener(entry.LoadPlayMiniGame);
        return group.GameObject;
    }

    private static (GameObject, Image, Text, Image) Lock(Transform card)
    {
        var shade = HomeKit.LockShade(card, ThemeSizes.PanelRadius, 64f, Vector2.Zero);
        // Relies on the shade having a child named Padlock. This is the image whose sprite
        // LevelChoose.Awake swaps when lock pictures are set.
        var badge = shade.Transform.Find("Padlock")!.GetComponent<Image>()!;
        // At the lower right corner of the card's icon, beside the picture.
        Theme.Anchor(badge.RectTransform, new Vector2(0f, 0.5f), new Vector2(130f, -50f));
        var track = Theme.Image(shade.Transform, "Progress", ThemePalette.BarTrack, new Vector2(220f, 26f));
        track.CornerRadius = 13f;
        Theme.Anchor(track.RectTransform, new Vector2(1f, 0.5f), new Vector2(-24f, 0f));
        var fill = Theme.Image(track.Transform, "Fill", ThemePalette.Diamond, Vector2.Zero);
        Theme.Stretch(fill.RectTransform);
        fill.CornerRadius = 15f;
        // A filled image keeps its full size and shows only a part of it, so progress needs a fill
        // amount and no resizing.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var gem = Theme.DiamondIcon(shade.Transform, 56f);
        Theme.Anchor(gem.RectTransform, new Vector2(1f, 0.5f), new Vector2(-176f, 50f));
        var progress = Theme.HudText(shade.Transform, "0/5", ThemeSizes.LabelSize, new Vector2(150f, 60f), "DiamondProgress");
        progress.Alignment = TextAnchor.MiddleRight;
        Theme.Anchor(progress.RectTransform, new Vector2(1f, 0.5f), new Vector2(-24f, 50f));
        // The order must match the tuple assigned in Build. Padlock, bar, gem and count all sit
        // under the shade, so hiding it hides them too.
        return (shade.GameObject, badge, progress, fill);
    }

    /// <summary>The star drawing in a holder image; the holder is what is shown, hidden or given a picture of its own.</summary>
    internal static Image Star(Transform parent, float size, Color colour)
    {
        var holder = Theme.Image(parent, "Star", Color.Clear, new Vector2(size, size));
        holder.RaycastTarget = false;
        // TintStar finds the drawing by the name Picture; under another name it would silently
        // change nothing.
        Theme.Icon(holder.Transform, IconKind.Star, colour, size, "Picture");
        return holder;
    }

    /// <summary>Colours the drawing of a star made by <see cref="Star"/>.</summary>
    internal static void TintStar(Image star, Color colour)
    {
        ArgumentNullException.ThrowIfNull(star);
        var picture = star.Transform.Find("Picture");
        if (picture != null && picture.GetComponent<Image>() is { } image)
            image.Color = colour;
    }

    private static GameObject ComingSoon(Transform card)
    {
        var ribbon = Theme.Image(card, "ComingSoon", ThemePalette.AdAction, new Vector2(260f, 54f));
        ribbon.CornerRadius = 27f;
        ribbon.RaycastTarget = false;
        Theme.Anchor(ribbon.RectTransform, new Vector2(1f, 0f), new Vector2(-18f, 16f));
        Theme.HudText(ribbon.Transform, "COMING SOON", ThemeSizes.SmallSize, new Vector2(260f, 54f), "Text");
        // Starts hidden; LevelChoose.Awake decides later whether the minigame is announced and
        // then calls ShowComingSoonLook on the entry.
        ribbon.GameObject.SetActive(false);
        return ribbon.GameObject;
    }
}
