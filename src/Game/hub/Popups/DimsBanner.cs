namespace MonsterChase.Game;

/// <summary>
/// Put on a popup's dim: while any such dim shows, the advertisement banners take the strongest dim's colour as a
/// shade of their own, since they are drawn above every game canvas and would otherwise stay bright over a popup.
/// </summary>
public sealed class DimsBanner : Behaviour
{
    private static readonly List<DimsBanner> Shown = [];

    static DimsBanner() => GameStatics.OnReset(Shown.Clear);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        if (Shown.Count == 0)
            AdOverlayCanvas.BannerShade = Color.Clear;
    }

    protected override void LateUpdate()
    {
        if (!ReferenceEquals(Shown[^1], this))
            return;
        var strongest = Color.Clear;
        foreach (var dim in Shown)
        {
            var image = dim.GetComponent<Image>();
            if (image != null && image.DrawColor(image.Color, 1f).A > strongest.A)
                strongest = image.DrawColor(image.Color, 1f);
        }
        AdOverlayCanvas.BannerShade = strongest;
    }
}
