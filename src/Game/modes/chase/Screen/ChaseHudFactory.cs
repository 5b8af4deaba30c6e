/*
 * Creates the HUD's nodes once and hands their references to the components that drive them later:
 * HUDCheckAIDie reveals death marks by rival index, MainScreenManager reads the name field, and
 * ScreenGamePlay rewrites the counter and shows the hand. ChaseScreenFactory calls RivalIcons,
 * NameField and Hints while it assembles the in-play screen. The death marks and the hand are
 * built inactive, so those components only have to switch them on.
 */
namespace MonsterChase.Game;

/// <summary>
/// The in-play screen's rival row (a face per rival, crossed out at its death), the player's name field and the
/// delivered-items counter with the map icon and the hand hint.
/// </summary>
internal static class ChaseHudFactory
{
    private const float IconSize = 64f;
    private const float IconGap = 14f;
    private const int NameSize = 30;

    /// <summary>
    /// The row is one 78-unit step (64 icon plus 14 gap) wide per rival, and the returned component
    /// holds the icon lists filled below.
    /// </summary>
    public static HUDCheckAIDie RivalIcons(Transform screen)
    {
        var row = Theme.Node(screen, "RivalIcons", new Vector2((IconSize + IconGap) * AIPrismoManager.RivalCount, IconSize));
        Theme.Anchor(row, new Vector2(1f, 1f), new Vector2(-260f, -200f));
        var hud = row.GameObject.AddComponent<HUDCheckAIDie>();
        for (var i = 0; i < AIPrismoManager.RivalCount; i++)
        {
            // The modulo wraps round the palette, so having more rivals than colours repeats
            // colours instead of running past the end.
            var face = Theme.Image(row, $"Rival{i}", ThemePalette.Rivals[i % ThemePalette.Rivals.Count], new Vector2(IconSize, IconSize));
            face.CornerRadius = IconSize / 2f;
            face.OutlineWidth = ThemeSizes.Outline;
            face.OutlineColor = ThemePalette.PanelEdge;
            face.RaycastTarget = false;
            // Positions count from the row's middle in steps of 78: i = 0 lands at -156, i = 2 at
            // 0 and i = 4 at 156. The 2 is therefore tied to a row of five.
            face.RectTransform.AnchoredPosition = new Vector2(((i - 2) * (IconSize + IconGap)), 0f);
            // Both lists grow together, so one index means the same rival in each;
            // SetActiceIconDead relies on that order to mark the right face.
            hud.iconAI.Add(face);
            hud.iconDead.Add(Cross(face.Transform));
        }
        return hud;
    }

    /// <summary>Two red bars across a face, hidden until that rival dies.</summary>
    private static GameObject Cross(Transform face)
    {
        var cross = Theme.Node(face, "Dead", new Vector2(IconSize, IconSize));
        foreach (var angle in new[] { 45f, -45f })
        {
            var bar = Theme.Image(cross, "Bar", ThemePalette.Danger, new Vector2(IconSize * 1.1f, 12f));
            bar.CornerRadius = 6f;
            bar.RaycastTarget = false;
            bar.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }
        // Hidden as a whole, so activating this one node shows both bars.
        cross.GameObject.SetActive(false);
        return cross.GameObject;
    }

    /// <summary>
    /// Connects the field both ways: main gets the reference it reads and writes, and the field
    /// calls main when editing ends.
    /// </summary>
    public static InputField NameField(Transform screen, MainScreenManager main)
    {
        var box = Theme.Image(screen, "NamePlayer", new Color(1f, 1f, 1f, 0.85f), new Vector2(360f, 70f));
        box.CornerRadius = 35f;
        box.OutlineWidth = ThemeSizes.Outline;
        box.OutlineColor = ThemePalette.PanelEdge;
        Theme.Anchor(box.RectTransform, new Vector2(0f, 1f), new Vector2(220f, -200f));
        var field = box.GameObject.AddComponent<InputField>();
        var text = Theme.Label(box.Transform, "", NameSize, ThemePalette.Ink, new Vector2(330f, 60f), "Text");
        // With rich text off, markup typed into a name appears as plain characters instead of
        // styling the label.
        text.SupportRichText = false;
        field.TextComponent = text;
        field.CharacterLimit = PlayerNameRules.MaxLength;
        main.NamePlayer = field;
        // Runs when an edit ends, not on each keystroke; ChangeName ignores the passed text and
        // reads main.NamePlayer, which is why that is assigned first.
        field.OnEndEdit.AddListener(_ => main.ChangeName());
        return field;
    }

    /// <summary>The counter under the time pill, a small item icon before it, and a pointing hand below.</summary>
    public static ScreenGamePlay Hints(GameObject screen, UiKit kit)
    {
        var hints = screen.AddComponent<ScreenGamePlay>();
        var rect = screen.Transform;
        // "0/0" stays only until ScreenGamePlay finds a running level and writes the real counts.
        hints.textTutLevel = kit.Caption("Hint", rect, "0/0", ThemeSizes.LabelSize, Vector2.Zero, new Vector2(300f, 70f));
        Theme.Anchor(hints.textTutLevel.RectTransform, new Vector2(0.5f, 1f), new Vector2(30f, -170f));
        // Takes the fourth item colour, so the palette needs at least four entries.
        var icon = Theme.Image(rect, "IconCurrentMap", ChaseLevelPalette.Items[3], new Vector2(50f, 50f));
        icon.CornerRadius = 8f;
        icon.OutlineWidth = ThemeSizes.Outline;
        icon.OutlineColor = ThemePalette.PanelEdge;
        icon.RaycastTarget = false;
        Theme.Anchor(icon.RectTransform, new Vector2(0.5f, 1f), new Vector2(-70f, -170f));
        hints.iconCurrentMap = icon;
        hints.handTutAnim = Hand(rect);
        return hints;
    }

    /// <summary>A hand drawn from a palm and a pointing finger, under the counter, hidden.</summary>
    internal static GameObject Hand(Transform parent)
    {
        var hand = Theme.Node(parent, "HandTut", new Vector2(80f, 110f));
        Theme.Anchor(hand, new Vector2(0.5f, 1f), new Vector2(0f, -270f));
        var palm = Theme.Image(hand, "Palm", ThemePalette.Skin, new Vector2(64f, 60f));
        palm.CornerRadius = 22f;
        palm.OutlineWidth = ThemeSizes.Outline;
        palm.OutlineColor = ThemePalette.PanelEdge;
        palm.RectTransform.AnchoredPosition = new Vector2(0f, -20f);
        var finger = Theme.Image(hand, "Finger", ThemePalette.Skin, new Vector2(22f, 56f));
        finger.CornerRadius = 11f;
        finger.OutlineWidth = ThemeSizes.Outline;
        finger.OutlineColor = ThemePalette.PanelEdge;
        finger.RectTransform.AnchoredPosition = new Vector2(0f, 30f);
        // ScreenGamePlay.SetIconTut activates the hand and hides it again after HandTime, 5
        // seconds.
        hand.GameObject.SetActive(false);
        return hand.GameObject;
    }
}
