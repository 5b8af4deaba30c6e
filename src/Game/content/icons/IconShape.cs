namespace MonsterChase.Game;

/// <summary>
/// One shape of an icon drawing as a signed distance (negative inside) over the unit square, y up. Distances in
/// the same units let the rasteriser smooth every edge over one pixel at any size.
/// </summary>
internal abstract record IconShape
{
    public abstract float Distance(Vector2 p);

    /// <summary>The shape grown by <paramref name="radius"/>: rounded corners and thicker strokes.</summary>
    public IconShape Rounded(float radius) => new Grown(this, radius);

    private sealed record Grown(IconShape Inner, float Radius) : IconShape
    {
        public override float Distance(Vector2 p) => Inner.Distance(p) - Radius;
    }
}

internal sealed record Circle(Vector2 Centre, float Radius) : IconShape
{
    public override float Distance(Vector2 p) => (p - Centre).Magnitude - Radius;
}

/// <summary>A circle's outline of the given stroke width.</summary>
internal sealed record Ring(Vector2 Centre, float Radius, float Width) : IconShape
{
    public override float Distance(Vector2 p) => MathF.Abs((p - Centre).Magnitude - Radius) - (Width / 2f);
}

/// <summary>A rectangle around its centre, turned by <paramref name="Degrees"/>, corners rounded by <paramref name="Corner"/>.</summary>
internal sealed record Box(Vector2 Centre, Vector2 Half, float Corner = 0f, float Degrees = 0f) : IconShape
{
    public override float Distance(Vector2 p)
    {
        var d = p - Centre;
        if (Degrees != 0f)
        {
            var r = -Degrees * Mathf.Deg2Rad;
            d = new Vector2((d.X * MathF.Cos(r)) - (d.Y * MathF.Sin(r)), (d.X * MathF.Sin(r)) + (d.Y * MathF.Cos(r)));
        }
        var qx = MathF.Abs(d.X) - Half.X + Corner;
        var qy = MathF.Abs(d.Y) - Half.Y + Corner;
        var outside = new Vector2(MathF.Max(qx, 0f), MathF.Max(qy, 0f)).Magnitude;
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - Corner;
    }
}

/// <summary>A stroke from <paramref name="A"/> to <paramref name="B"/> with round ends.</summary>
internal sealed record Segment(Vector2 A, Vector2 B, float Width) : IconShape
{
    public override float Distance(Vector2 p)
    {
        var ab = B - A;
        var t = Mathf.Clamp01(Vector2.Dot(p - A, ab) / Vector2.Dot(ab, ab));
        return (p - (A + (ab * t))).Magnitude - (Width / 2f);
    }
}

/// <summary>A convex polygon, corners in either turning order.</summary>
internal sealed record Polygon(params Vector2[] Corners) : IconShape
{
    public override float Distance(Vector2 p)
    {
        var sign = Area() > 0f ? 1f : -1f;
        var inside = float.NegativeInfinity;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < Corners.Length; i++)
        {
            var a = Corners[i];
            var b = Corners[(i + 1) % Corners.Length];
            var edge = b - a;
            // Outward normal of a counter-clockwise edge is (y, -x).
            var normal = new Vector2(edge.Y, -edge.X) * sign / edge.Magnitude;
            inside = MathF.Max(inside, Vector2.Dot(p - a, normal));
            var t = Mathf.Clamp01(Vector2.Dot(p - a, edge) / Vector2.Dot(edge, edge));
            nearest = MathF.Min(nearest, (p - (a + (edge * t))).Magnitude);
        }
        return inside > 0f ? nearest : inside;
    }

    private float Area()
    {
        var sum = 0f;
        for (var i = 0; i < Corners.Length; i++)
        {
            var a = Corners[i];
            var b = Corners[(i + 1) % Corners.Length];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }
        return sum;
    }
}
