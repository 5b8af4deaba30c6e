/*
 * Lays out a hidden loading panel and returns it with its ProgressBar, whose image is the part
 * that grows. The caller activates the panel and drives the fill, for example with
 * LoadingBarFill.Run.
 */
namespace MonsterChase.Game;

/// <summary>The loading panel shown before a scene change: a full-screen shade with a filling bar.</summary>
internal static class LoadingPanelTemplate
{
    public static (GameObject Panel, ProgressBar Bar) Build(UiKit kit, Transform parent)
    {
        var panel = kit.Backdrop("PanelLoading", parent, new Color(0.36f, 0.6f, 0.72f));
        var t = panel.Transform;
        kit.Caption("Title", t, "MONSTER CHASE", 96, new Vector2(0f, 120f), new Vector2(1400f, 140f));
        var track = kit.Image("Track", t, ThemePalette.Pill, new Vector2(0f, -120f), new Vector2(1000f, 60f));
        track.CornerRadius = 30f;
        // At 980 by 44 inside a 1000 by 60 track, the fill leaves a rim of 10 at the sides and 8
        // above and below.
        var fill = kit.Image("Fill", track.Transform, ThemePalette.Primary, Vector2.Zero, new Vector2(980f, 44f));
        // FillAmount reveals the image from 0 to 1 only in this mode.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.CornerRadius = 22f;
        var bar = track.GameObject.AddComponent<ProgressBar>();
        bar.image = fill;
        bar.text = kit.Caption("Label", t, "Loading...", ThemeSizes.LabelSize, new Vector2(0f, -210f), new Vector2(600f, 70f));
        panel.GameObject.SetActive(false);
        return (panel.GameObject, bar);
    }
}
