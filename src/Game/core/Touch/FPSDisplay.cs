using System.Globalization;

namespace MonsterChase.Game;

/// <summary>A frame-time label in the top-left corner: the smoothed real duration of a frame and the rate it gives.</summary>
public sealed class FPSDisplay : Behaviour
{
    [NonSerialized]
    public float deltaTime;

    /// <summary>The label it draws; made on its object when it starts if none is there.</summary>
    [NonSerialized]
    private Text? label;

    public string LabelText => string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000f, 1f / deltaTime);

    protected override void Start()
    {
        var canvas = Theme.Canvas("FPSCanvas", short.MaxValue, Transform);
        label = Theme.Label(canvas.Transform, "", 1, new Color(0f, 0f, 0.5f, 1f), Vector2.Zero, "FPS");
        label.Alignment = TextAnchor.UpperLeft;
    }

    protected override void Update()
    {
        deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;
        if (label == null)
            return;
        // A full-width band from the top, as tall as two hundredths of the screen, with text of that size.
        var height = Screen.Height * 2 / 100;
        var rt = label.RectTransform;
        var scale = label.Canvas != null ? label.Canvas.ScaleFactor : 1f;
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(0f, height / scale);
        rt.AnchoredPosition = Vector2.Zero;
        label.FontSize = Math.Max(1, (int)(height / scale));
        label.Value = LabelText;
    }
}
