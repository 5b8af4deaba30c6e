/*
 * Nine screen spots for a banner, which BannerStrips.Anchor turns into anchor points.
 */
namespace MonsterChase.Platform;

public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Centered,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
