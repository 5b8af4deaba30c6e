/*
 * Keeps one drawn strip per showing banner, all on a canvas that lasts only while there are
 * strips. AdOverlayCanvasService calls Sync from its LateUpdate step: it first takes every drawn
 * unit as gone, crosses off those still showing, builds or reuses their strips, recolours them and
 * destroys the rest. The strips and parts maps share the ad unit id as key and must gain and lose
 * entries together.
 */
namespace MonsterChase.Platform;

/// <summary>The banners that are showing, each a strip in its corner or edge of the screen; a click on one is a click on its ad.</summary>
internal sealed class BannerStrips
{
    private readonly Dictionary<string, Image> strips = [];
    /// <summary>
    /// Colours before shading. Sync shades from these and not from the drawn colour, so the shade
    /// does not build up frame after frame.
    /// </summary>
    private readonly Dictionary<string, (Graphic Part, Color Base)[]> parts = [];
    private readonly List<string> gone = [];
    private Canvas? canvas;

    /// <summary>Matches the strips to the banners showing now: adds, restyles and removes.</summary>
    public void Sync(Dictionary<string, BannerView>.ValueCollection views, Color shade)
    {
        gone.Clear();
        gone.AddRange(strips.Keys);
        foreach (var view in views)
        {
            if (!view.IsShowing)
                continue;
            gone.Remove(view.AdUnitId);
            // Comes before the parts lookup, because NewStrip is what writes a new unit's entry
            // there.
            var strip = Strip(view);
            var shaded = parts[view.AdUnitId];
            shaded[0].Base = view.BackgroundColor;
            // A dark shade over an opaque strip darkens each of its parts alike.
            foreach (var (part, colour) in shaded)
            {
                // The part keeps its own alpha and moves towards the shade by shade.A: black at
                // 0.5 turns the tag's (1, 0.8, 0.15) into (0.5, 0.4, 0.075), and an alpha of 0
                // leaves the base colour.
                var seen = Color.Lerp(colour, new Color(shade.R, shade.G, shade.B, colour.A), shade.A);
                if (part.Color != seen)
                    part.Color = seen;
            }
            strip.OutlineColor = Color.Lerp(AdOverlayStyle.AdTag, new Color(shade.R, shade.G, shade.B, 1f), shade.A);
        }
        foreach (var unit in gone)
        {
            parts.Remove(unit);
            if (strips.Remove(unit, out var strip) && strip != null)
                EngineObject.Destroy(strip.GameObject);
        }
        // Checked after the removals, so the canvas goes with its last strip; NewStrip makes
        // another when a banner shows again.
        if (strips.Count == 0 && canvas != null)
        {
            EngineObject.Destroy(canvas.GameObject);
            canvas = null;
        }
    }

    public int Count => strips.Count;

    private Image Strip(BannerView view)
    {
        if (strips.TryGetValue(view.AdUnitId, out var strip) && strip != null)
            return strip;
        return NewStrip(view);
    }

    // Apart from the lookup: the click closure's captured unit would otherwise be allocated on every call.
    private Image NewStrip(BannerView view)
    {
        if (canvas == null)
            canvas = OverlayShapes.Canvas("AdBanners", AdOverlayStyle.BannerOrder);
        var anchor = Anchor(view.Position);
        var offset = new Vector2(0f, 0f);
        var strip = OverlayShapes.Image(canvas.Transform, "Banner " + view.AdUnitId, view.BackgroundColor, AdOverlayStyle.BannerSize, anchor, offset);
        strip.OutlineWidth = 2f;
        strip.OutlineColor = AdOverlayStyle.AdTag;
        var unit = view.AdUnitId;
        strip.GameObject.AddComponent<AdClickArea>().Bind(() => AdMediation.Banner.Click(unit));
        var tag = OverlayShapes.Image(strip.Transform, "Tag", AdOverlayStyle.AdTag, new Vector2(70f, 40f), new Vector2(0f, 1f), new Vector2(6f, -6f), 8f);
        tag.RaycastTarget = false;
        OverlayShapes.Text(tag.Transform, "Ad", AdOverlayStyle.SmallSize - 6, AdOverlayStyle.Ink).Value = "Ad";
        var label = OverlayShapes.Text(strip.Transform, "Label", AdOverlayStyle.SmallSize, AdOverlayStyle.Light, outlined: true);
        label.Value = "Banner ad" + (view.Ad != null ? " by " + view.Ad.NetworkName : "");
        // The strip must come first, since Sync writes the current background into entry 0.
        parts[unit] = [(strip, view.BackgroundColor), (tag, tag.Color), (label, label.Color)];
        strips[unit] = strip;
        return strip;
    }

    /// <summary>
    /// x runs from 0 at the left to 1 at the right and y from 0 at the bottom to 1 at the top, so
    /// TopCenter is (0.5, 1). BottomRight falls to the last arm.
    /// </summary>
    private static Vector2 Anchor(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => new Vector2(0f, 1f),
        BannerPosition.TopCenter => new Vector2(0.5f, 1f),
        BannerPosition.TopRight => new Vector2(1f, 1f),
        BannerPosition.CenterLeft => new Vector2(0f, 0.5f),
        BannerPosition.Centered => new Vector2(0.5f, 0.5f),
        BannerPosition.CenterRight => new Vector2(1f, 0.5f),
        BannerPosition.BottomLeft => new Vector2(0f, 0f),
        BannerPosition.BottomCenter => new Vector2(0.5f, 0f),
        _ => new Vector2(1f, 0f),
    };
}
