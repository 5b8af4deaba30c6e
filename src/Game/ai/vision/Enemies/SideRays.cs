namespace MonsterChase.Game.Vision;

/// <summary>
/// The side-view bodies' obstacle rays: three parallel rays across the body toward one side find ground, a ceiling
/// or a wall, ignoring the body's own collider and triggers. The body's collider stands for its capsule.
/// </summary>
public static class SideRays
{
    private const int MaxHits = 5;

    /// <summary>True when a ray along the vector meets a solid collider other than <paramref name="self"/>.</summary>
    public static bool Obstacle(Vector2 origin, Vector2 vector, int mask, Collider2D? self)
    {
        var hits = Physics2D.RaycastAll(origin, vector.Normalized, vector.Magnitude, mask);
        for (var i = 0; i < hits.Length && i < MaxHits; i++)
        {
            var c = hits[i].Collider;
            if (c != null && c != self && !c.IsTrigger)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Rays from the body's centre (for up or down, from the end of its rounded shape) and half its half-width to
    /// either side, each reaching the half-width plus <paramref name="extra"/>.
    /// </summary>
    public static bool Detect(Vector2 position, Collider2D? body, Vector2 size, Vector2 direction, float extra, int mask)
    {
        var dir = direction.Normalized;
        var vertical = MathF.Abs(dir.Y) > MathF.Abs(dir.X);
        var axis = vertical ? Vector2.Right : Vector2.Up;
        var w = size.X * 0.5f;
        var centre = position;
        if (vertical && body != null)
        {
            var own = ColliderSize(body);
            var reach = MathF.Abs((own.Y * 0.5f) - (own.X * 0.5f));
            centre += (body.Offset + (dir * reach)) * body.Transform.LossyScale.Y;
        }
        var ray = dir * (w + extra);
        var spread = axis * (w * 0.5f);
        return Obstacle(centre - spread, ray, mask, body) || Obstacle(centre, ray, mask, body) || Obstacle(centre + spread, ray, mask, body);
    }

    /// <summary>The collider's size in world units, or the object's scale when there is no collider.</summary>
    public static Vector2 SizeOf(Collider2D? body, Transform owner)
    {
        if (body == null)
            return Abs(owner.LossyScale);
        return Vector2.Scale(ColliderSize(body), Abs(body.Transform.LossyScale));
    }

    private static Vector2 ColliderSize(Collider2D collider) => collider switch
    {
        BoxCollider2D box => new Vector2(MathF.Abs(box.Size.X), MathF.Abs(box.Size.Y)),
        CircleCollider2D circle => Vector2.One * (2f * MathF.Abs(circle.Radius)),
        _ => Vector2.One,
    };

    private static Vector2 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));
}
