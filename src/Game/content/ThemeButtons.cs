/*
 * Builds the clickable controls of the shared look from the image, text and icon helpers of the
 * same class. Button does the common work, and the primary, secondary, advertisement and close
 * buttons call it and then adjust the result. The child name "Label" ties them together, since
 * later code finds the text by it. Slider stands apart and assembles its own track, fill and
 * handle.
 */
namespace MonsterChase.Game;

public static partial class Theme
{
    /// <summary>A rounded button with a white bold label; it shrinks to 0.95 while pressed and greys out when not interactable.</summary>
    public static Button Button(Transform parent, string label, Color fill, Vector2 size, string name = "Button")
    {
        var image = Image(parent, name, fill, size);
        // Capping the radius at half the height keeps the corners from outgrowing a low button:
        // 130 px high keeps the full 28, while 40 px high gets 20.
        image.CornerRadius = MathF.Min(ThemeSizes.ButtonRadius, size.Y / 2f);
        image.OutlineWidth = ThemeSizes.Outline;
        image.OutlineColor = ThemePalette.Darker(fill);
        image.ShadowColor = ThemePalette.Shadow;
        image.ShadowOffset = new Vector2(0f, -6f);
        image.ShadowSoftness = 6f;
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.PressedScale = ThemeSizes.PressedScale;
        // The name "Label" is looked up by AdButton and ButtonLabel, so it must change in all
        // three places together.
        var text = HudText(image.Transform, label, ThemeSizes.ButtonLabelSize, size, "Label");
        Stretch(text.RectTransform);
        return button;
    }

    /// <summary>The main action: big and green.</summary>
    public static Button PrimaryButton(Transform parent, string label, string name = "PrimaryButton") =>
        Button(parent, label, ThemePalette.Primary, ThemeSizes.PrimaryButton, name);

    public static Button SecondaryButton(Transform parent, string label, string name = "SecondaryButton") =>
        Button(parent, label, ThemePalette.Secondary, ThemeSizes.SecondaryButton, name);

    /// <summary>An action paid by watching an advertisement: marked with a small play icon before its label.</summary>
    public static Button AdButton(Transform parent, string label, string name = "AdButton")
    {
        var button = Button(parent, label, ThemePalette.AdAction, ThemeSizes.PrimaryButton, name);
        var size = ThemeSizes.PrimaryButton;
        // Everything scales from the button's height: at 130 px the badge is 65 px square, and its
        // radius of 32.5 px makes it a circle.
        var badge = Image(button.Transform, "PlayIcon", Color.White, new Vector2(size.Y * 0.5f, size.Y * 0.5f));
        badge.CornerRadius = size.Y * 0.25f;
        // The badge lies over the button's image, so it must not take the pointer itself.
        badge.RaycastTarget = false;
        Anchor(badge.RectTransform, new Vector2(0f, 0.5f), new Vector2(size.Y * 0.22f, 0f));
        Icon(badge.Transform, IconKind.Play, ThemePalette.AdAction, size.Y * 0.32f, "Play");
        var text = button.Transform.Find("Label")!.GetComponent<Text>()!;
        // Replaces the full stretch set by Button, so the label's rectangle now starts 78 px from
        // the left edge (0.6 of 130) and leaves room for the icon.
        text.RectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(size.Y * 0.6f, 0f), Vector2.Zero);
        return button;
    }

    /// <summary>A round red "X" on the top-right corner of <paramref name="panel"/>.</summary>
    public static Button CloseButton(Transform panel, string name = "CloseButton")
    {
        var size = new Vector2(ThemeSizes.CloseButton, ThemeSizes.CloseButton);
        var button = Button(panel, "X", ThemePalette.Danger, size, name);
        ((Image)button.TargetGraphic!).CornerRadius = ThemeSizes.CloseButton / 2f;
        // Set by hand because Anchor would also move the pivot to the corner. With a centred pivot
        // the 96 px button sits 16 px inside the corner and reaches 32 px beyond the panel's top
        // and right edges.
        var rt = button.RectTransform;
        rt.AnchorMin = Vector2.One;
        rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = new Vector2(-ThemeSizes.CloseInset, -ThemeSizes.CloseInset);
        return button;
    }

    /// <summary>The label text of a button made here.</summary>
    public static Text? ButtonLabel(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        // A button without a "Label" child, or whose child has no Text, gives null; a null button
        // throws instead.
        var label = button.Transform.Find("Label");
        return label != null ? label.GetComponent<Text>() : null;
    }

    /// <summary>A horizontal slider: a dark track, a green fill and a round handle.</summary>
    public static Slider Slider(Transform parent, float min, float max, string name = "Slider")
    {
        var size = ThemeSizes.Slider;
        var track = Image(parent, name, ThemePalette.BarTrack, size);
        track.CornerRadius = size.Y / 2f;
        var fillArea = Stretch(Node(track.Transform, "FillArea", Vector2.Zero));
        var fill = Image(fillArea, "Fill", ThemePalette.BarFill, Vector2.Zero);
        fill.CornerRadius = size.Y / 2f;
        fill.RaycastTarget = false;
        var handleArea = Node(track.Transform, "HandleArea", Vector2.Zero);
        // Insetting by half the track's height at each end leaves the handle an area 516 px wide
        // on the 560 px track.
        handleArea.Stretch(Vector2.Zero, Vector2.One, new Vector2(size.Y / 2f, 0f), new Vector2(-size.Y / 2f, 0f));
        // The slider stretches its handle over the track's height; the size adds to that.
        var handle = Image(handleArea, "Handle", Color.White, new Vector2(ThemeSizes.SliderHandle, ThemeSizes.SliderHandle - size.Y));
        handle.CornerRadius = ThemeSizes.SliderHandle / 2f;
        handle.OutlineWidth = ThemeSizes.Outline;
        handle.OutlineColor = ThemePalette.PanelEdge;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = handle;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.MinValue = min;
        slider.MaxValue = max;
        return slider;
    }
}
