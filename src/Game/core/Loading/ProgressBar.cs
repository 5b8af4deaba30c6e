namespace MonsterChase.Game;

/// <summary>The parts of a loading bar; no behaviour of its own, its users set the fill of <see cref="image"/>.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>The fill image; its fill amount is the progress.</summary>
    public Image? image;

    public RectTransform? icon;

    public Text? text;
}
