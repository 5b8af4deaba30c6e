/*
 * Builds the boot loading screen from code for a LoadingManager that wakes without a progress bar.
 * Build makes the canvas under the manager's object, adds the face, title, bar and labels, and
 * hands the bar and version label back last. From then on the manager drives the picture: its
 * coroutine writes the fill amount and its StartLoadScene writes the version text. No state is
 * kept here.
 */
namespace MonsterChase.Game;

/// <summary>The default look of the loading screen: the game's name, a monster face, the bar with its label, the version.</summary>
public static class LoadingScreen
{
    /// <summary>Sorted above the boot scene's other canvases.</summary>
    public const int SortingOrder = 100;

    /// <summary>
    /// Size of the fill. The track is 16 larger both ways, 1016 by 72, so it shows as a rim round
    /// the fill.
    /// </summary>
    private static readonly Vector2 BarSize = new(1000f, 56f);

    /// <summary>Draws the screen under <paramref name="loading"/>'s object and connects its bar and version label.</summary>
    public static void Build(LoadingManager loading)
    {
        ArgumentNullException.ThrowIfNull(loading);
        var canvas = Theme.Canvas("LoadingCanvas", SortingOrder, loading.Transform);
        var root = canvas.Transform;
        Theme.Stretch(Theme.Image(root, "Backdrop", ThemePalette.LoadingBackdrop, Vector2.Zero).RectTransform);

        Face(root);
        var title = Theme.HudText(root, Application.ProductName, 112, new Vector2(1400f, 160f), "Title");
        title.RectTransform.AnchoredPosition = new Vector2(0f, 330f);

        var track = Theme.Image(root, "Bar", ThemePalette.BarTrack, BarSize + new Vector2(16f, 16f));
        // Half the height rounds the ends fully: 72 / 2 = 36 for the track, 56 / 2 = 28 for the
        // fill.
        track.CornerRadius = (BarSize.Y + 16f) / 2f;
        track.OutlineWidth = ThemeSizes.Outline;
        track.OutlineColor = ThemePalette.TextOutline;
        track.RectTransform.AnchoredPosition = new Vector2(0f, -300f);
        var fill = Theme.Image(track.Transform, "Fill", ThemePalette.BarFill, BarSize);
        fill.CornerRadius = BarSize.Y / 2f;
        // Filled mode lets the manager show progress by writing FillAmount alone, with no
        // resizing; it starts empty and the first step makes it 0.005.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        // English stands in until the attached LocalizationText starts and puts the system
        // language's translation in its place.
        var label = Theme.HudText(root, GameTexts.Loading.en, ThemeSizes.LabelSize, new Vector2(1000f, 70f), "LoadingLabel");
        label.RectTransform.AnchoredPosition = new Vector2(0f, -230f);
        LocalizationText.Attach(label, GameTexts.Loading);

        // Stays empty until StartLoadScene writes the version through txt_Version.
        var version = Theme.HudText(root, "", ThemeSizes.SmallSize, new Vector2(600f, 50f), "Version");
        version.Bold = false;
        version.Alignment = TextAnchor.LowerRight;
        // The margin points inwards from the lower right corner, hence negative x and positive y.
        Theme.Anchor(version.RectTransform, new Vector2(1f, 0f), new Vector2(-ThemeSizes.SafeMargin, ThemeSizes.SafeMargin));

        // ProgressBar only holds references; LoadingStep leaves the picture alone while the
        // manager has no bar or the bar no image.
        var bar = track.GameObject.AddComponent<ProgressBar>();
        bar.image = fill;
        bar.text = label;
        loading.progressBar = bar;
        loading.txt_Version = version;
    }

    /// <summary>A big green monster head with two eyes and a mouth, from rounded rectangles.</summary>
    private static void Face(Transform root)
    {
        var head = Theme.Image(root, "Monster", ThemePalette.MonsterGreen, new Vector2(360f, 300f));
        head.CornerRadius = 140f;
        head.OutlineWidth = 6f;
        head.OutlineColor = ThemePalette.Darker(ThemePalette.MonsterGreen, 0.6f);
        head.ShadowColor = ThemePalette.Shadow;
        head.RectTransform.AnchoredPosition = new Vector2(0f, 20f);
        // Corner radii of half the size make the eyes and pupils circles. Each pupil sits 10
        // towards the middle: the eye at -70 gets +10, the one at 70 gets -10.
        foreach (var x in new[] { -70f, 70f })
        {
            var white = Theme.Image(head.Transform, "Eye", Color.White, new Vector2(96f, 96f));
            white.CornerRadius = 48f;
            white.RectTransform.AnchoredPosition = new Vector2(x, 40f);
            var pupil = Theme.Image(white.Transform, "Pupil", ThemePalette.Eye, new Vector2(44f, 44f));
            pupil.CornerRadius = 22f;
            pupil.RectTransform.AnchoredPosition = new Vector2(x > 0 ? -10f : 10f, -8f);
        }
        var mouth = Theme.Image(head.Transform, "Mouth", ThemePalette.Mouth, new Vector2(200f, 60f));
        mouth.CornerRadius = 30f;
        mouth.RectTransform.AnchoredPosition = new Vector2(0f, -80f);
    }
}
