namespace MonsterChase.Game;

/// <summary>Parts of a loading bar; its users set the fill of <see cref="image"/>.</summary>
public sealed class ProgressBar : Component
{
    public Image? image;
    public RectTransform? icon;
    public Text? text;
}
