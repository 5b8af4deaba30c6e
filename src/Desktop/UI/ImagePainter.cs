using MonsterChase.Engine;
using NumericsVector2 = System.Numerics.Vector2;

namespace MonsterChase.Desktop;

/// <summary>
/// Draws images: rounded panels with outline and shadow when there is no sprite, sprite quads otherwise; filled images
/// show a part (a strip for horizontal and vertical fills, a fan for radial ones). Turned images drop the rounding.
/// </summary>
internal sealed class ImagePainter(TextureCache textures)
{
    private const float FanStepDegrees = 4f;
    private readonly List<(NumericsVector2, NumericsVector2)> vertices = [];
    private readonly List<float> angles = [];

    /// <summary>Draws item <paramref name="index"/> of the frame, leaving out what the opaque cores drawn after it cover.</summary>
    public void Draw(Image image, float alpha, UIOcclusion occlusion, int index)
    {
        var rt = image.RectTransform;
        var color = UIColors.ToRaylib(image.DrawColor(image.Color, alpha));
        var rect = image.DrawRect();
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(image, rt, rect, color);
            return;
        }
        var uv = new Rect(0f, 0f, 1f, 1f);
        if (image.Type == ImageType.Filled)
            (rect, uv) = Strip(image, rect);
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;

        var sprite = image.Sprite;
        var turned = MathF.Abs(UIScreen.Angle(rt)) > 0.01f;
        if (sprite == null && !turned)
        {
            DrawPanel(image, rt, rect, color, alpha, occlusion, index);
            return;
        }
        if (!turned && occlusion.Hidden(index, UIScreen.ToRaylib(rt, rect)))
            return;
        var texture = sprite == null ? 0u : textures.Id(sprite.Texture);
        Span<(NumericsVector2, NumericsVector2)> corners =
        [
            Corner(image, rt, rect, uv, 0f, 0f),
            Corner(image, rt, rect, uv, 0f, 1f),
            Corner(image, rt, rect, uv, 1f, 1f),
            Corner(image, rt, rect, uv, 1f, 0f),
        ];
        ShapePainter.Quad(texture, color, corners);
    }

    /// <summary>
    /// The part of the screen an image paints fully opaque, for what is drawn before it: a plain panel (no sprite, not
    /// turned, not filled) whose fill is opaque, with its outline when that is opaque too.
    /// </summary>
    public static bool OpaqueCore(Image image, float alpha, out (Raylib_cs.Rectangle Wide, Raylib_cs.Rectangle Tall) core)
    {
        core = default;
        var rt = image.RectTransform;
        if (image.Sprite != null || image.Type != ImageType.Simple || MathF.Abs(UIScreen.Angle(rt)) > 0.01f
            || UIColors.ToRaylib(image.DrawColor(image.Color, alpha)).A != 255)
            return false;
        var screen = UIScreen.ToRaylib(rt, image.DrawRect());
        var scale = MathF.Abs(rt.LossyScale.X);
        var radius = image.CornerRadius * scale;
        var outline = image.OutlineWidth * scale;
        if (outline > 0f && UIColors.ToRaylib(image.DrawColor(image.OutlineColor, alpha)).A != 255)
        {
            screen = new Raylib_cs.Rectangle(screen.X + outline, screen.Y + outline, screen.Width - (2f * outline), screen.Height - (2f * outline));
            radius = MathF.Max(0f, radius - outline);
        }
        core = UIOcclusion.Core(screen, radius);
        // A pill has no full-width band, only the tall one.
        return (core.Wide.Width > 0f && core.Wide.Height > 0f) || (core.Tall.Width > 0f && core.Tall.Height > 0f);
    }

    private static void DrawPanel(Image image, RectTransform rt, Rect rect, Raylib_cs.Color color, float alpha, UIOcclusion occlusion, int index)
    {
        var screen = UIScreen.ToRaylib(rt, rect);
        var scale = MathF.Abs(rt.LossyScale.X);
        var radius = image.CornerRadius * scale;
        var offset = new NumericsVector2(image.ShadowOffset.X, -image.ShadowOffset.Y) * scale;
        var shadowed = image.ShadowColor.A > 0f;
        var reach = shadowed ? MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)) + (image.ShadowSoftness * scale / 2f) : 0f;
        if (occlusion.Hidden(index, new Raylib_cs.Rectangle(screen.X - reach, screen.Y - reach, screen.Width + (2f * reach), screen.Height + (2f * reach))))
            return;
        if (shadowed)
        {
            // The panel itself is drawn after its shadow, so its own opaque core hides shadow too.
            ShapePainter.Shadow(screen, radius, offset, image.ShadowSoftness * scale, UIColors.ToRaylib(image.DrawColor(image.ShadowColor, alpha)), color.A == 255, new Hider(occlusion, index - 1));
        }
        var outline = UIColors.ToRaylib(image.DrawColor(image.OutlineColor, alpha));
        ShapePainter.Panel(screen, radius, color, image.OutlineWidth * scale, outline, new Hider(occlusion, index));
    }

    /// <summary>The part of the rectangle a horizontal or vertical fill shows, and its texture coordinates.</summary>
    private static (Rect Rect, Rect Uv) Strip(Image image, Rect rect)
    {
        var amount = image.FillAmount;
        var fromEnd = image.FillOrigin == 1;
        if (image.FillMethod == FillMethod.Horizontal)
        {
            var w = rect.Width * amount;
            var x = fromEnd ? rect.XMax - w : rect.X;
            return (new Rect(x, rect.Y, w, rect.Height), new Rect(fromEnd ? 1f - amount : 0f, 0f, amount, 1f));
        }
        var h = rect.Height * amount;
        var y = fromEnd ? rect.YMax - h : rect.Y;
        return (new Rect(rect.X, y, rect.Width, h), new Rect(0f, fromEnd ? 1f - amount : 0f, 1f, amount));
    }

    /// <summary>A fan from the centre sweeping from the origin side, clockwise or not, cut by the rectangle's edges.</summary>
    private void DrawRadial(Image image, RectTransform rt, Rect rect, Raylib_cs.Color color)
    {
        if (image.FillAmount <= 0f || rect.Width <= 0f || rect.Height <= 0f)
            return;
        var start = image.FillOrigin switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        var sweep = image.FillAmount * 360f * (image.FillClockwise ? -1f : 1f);
        angles.Clear();
        for (var a = 0f; a < MathF.Abs(sweep); a += FanStepDegrees)
            angles.Add(start + (a * MathF.Sign(sweep)));
        angles.Add(start + sweep);
        // A round image (radius of half its side) fills as a disc; a square one follows its edges, corners included.
        var half = rect.Size / 2f;
        var round = image.CornerRadius >= MathF.Min(half.X, half.Y);
        for (var c = 0; c < (round ? 0 : 4); c++)
        {
            var corner = new Vector2(c is 0 or 3 ? half.X : -half.X, c < 2 ? half.Y : -half.Y);
            var ca = MathF.Atan2(corner.Y, corner.X) * Mathf.Rad2Deg;
            for (var k = -2; k <= 2; k++)
            {
                var candidate = ca + (360f * k);
                if ((candidate - start) * MathF.Sign(sweep) > 0f && MathF.Abs(candidate - start) < MathF.Abs(sweep))
                    angles.Add(candidate);
            }
        }
        angles.Sort();
        var centre = rect.Center;
        var uvRect = new Rect(0f, 0f, 1f, 1f);
        vertices.Clear();
        for (var i = 0; i + 1 < angles.Count; i++)
        {
            vertices.Add(Point(image, rt, rect, uvRect, centre));
            vertices.Add(Point(image, rt, rect, uvRect, centre + Edge(angles[i], half, round)));
            vertices.Add(Point(image, rt, rect, uvRect, centre + Edge(angles[i + 1], half, round)));
        }
        var texture = image.Sprite == null ? 0u : textures.Id(image.Sprite.Texture);
        ShapePainter.Triangles(texture, color, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices));
    }

    private static Vector2 Edge(float degrees, Vector2 half, bool round)
    {
        var r = degrees * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        if (round)
            return Vector2.Scale(d, half);
        var tx = MathF.Abs(d.X) > 1e-6f ? half.X / MathF.Abs(d.X) : float.MaxValue;
        var ty = MathF.Abs(d.Y) > 1e-6f ? half.Y / MathF.Abs(d.Y) : float.MaxValue;
        return d * MathF.Min(tx, ty);
    }

    private (NumericsVector2, NumericsVector2) Corner(Image image, RectTransform rt, Rect rect, Rect uv, float fx, float fy) =>
        Point(image, rt, rect, uv, new Vector2(rect.X + (rect.Width * fx), rect.Y + (rect.Height * fy)));

    /// <summary>A local point on screen, with its texture coordinate inside the sprite's part of the texture.</summary>
    private static (NumericsVector2, NumericsVector2) Point(Image image, RectTransform rt, Rect rect, Rect uv, Vector2 local)
    {
        var screen = UIScreen.ToRaylib(rt.TransformPoint(new Vector3(local.X, local.Y, 0f)));
        var fx = uv.X + ((local.X - rect.X) / rect.Width * uv.Width);
        var fy = uv.Y + ((local.Y - rect.Y) / rect.Height * uv.Height);
        var sprite = image.Sprite;
        if (sprite == null)
            return (screen, NumericsVector2.Zero);
        var s = sprite.Rect;
        return (screen, new NumericsVector2((s.X + (fx * s.Width)) / sprite.Texture.Width, (s.Y + (fy * s.Height)) / sprite.Texture.Height));
    }
}
