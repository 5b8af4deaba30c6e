using System.Globalization;

namespace MonsterChase.Game;

/// <summary>One marker of the off-screen indicator: a box over a target on screen or an arrow at the edge.</summary>
public sealed class Indicator : Behaviour
{
    public IndicatorType indicatorType;
    public Image? m_CircleImage;
    public Text? m_Txt;

    [NonSerialized]
    private Image? indicatorImage;

    [NonSerialized]
    private Text? distanceText;

    /// <summary>The whole metres shown, or -1 for no text; the label is only rewritten when it changes.</summary>
    [NonSerialized]
    private long shownMetres = long.MinValue;

    public bool Active => GameObject.ActiveSelf;

    public IndicatorType Type => indicatorType;

    protected override void Awake()
    {
        indicatorImage = GetComponent<Image>();
        distanceText = GameObject.GetComponentInChildren<Text>(true);
        if (distanceText == m_Txt)
            distanceText = null;
    }

    public void Activate(bool value) => GameObject.SetActive(value);

    public void SetImageColor(Color color)
    {
        if (m_CircleImage != null)
            m_CircleImage.Color = color;
        if (indicatorImage != null)
            indicatorImage.Color = color;
    }

    /// <summary>Whole metres, or no text for a negative distance.</summary>
    public void SetDistanceText(float value)
    {
        var metres = value >= 0f ? (long)MathF.Min(MathF.Floor(value), long.MaxValue) : -1L;
        if (metres == shownMetres)
            return;
        shownMetres = metres;
        var text = metres >= 0 ? metres.ToString(CultureInfo.InvariantCulture) + " m" : "";
        if (distanceText != null && distanceText.Value != text)
            distanceText.Value = text;
        if (m_Txt != null && m_Txt.Value != text)
            m_Txt.Value = text;
    }

    public void SetTextRotation(Quaternion rotation)
    {
        if (distanceText != null)
            distanceText.Transform.Rotation = rotation;
        if (m_Txt != null)
            m_Txt.Transform.Rotation = rotation;
    }
}
