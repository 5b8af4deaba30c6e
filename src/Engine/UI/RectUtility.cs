namespace MonsterChase.Engine;

/// <summary>Conversions between screen points, world points and UI rectangles (screen canvases: world = screen pixels).</summary>
public static class RectUtility
{
    /// <summary>A screen point in the rectangle's local space, relative to its pivot.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        ArgumentNullException.ThrowIfNull(rect);
        localPoint = rect.ScreenToLocal(screenPoint);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return rect.ContainsScreenPoint(screenPoint);
    }

    /// <summary>
    /// Where a world point shows in a rectangle's local space (a marker over a monster), through a camera's
    /// world-to-screen projection (x, y in pixels, z the depth in front of the camera). False when it is behind.
    /// </summary>
    public static bool WorldToLocalPoint(Func<Vector3, Vector3> worldToScreen, Vector3 worldPoint, RectTransform rect, out Vector2 localPoint)
    {
        ArgumentNullException.ThrowIfNull(worldToScreen);
        ArgumentNullException.ThrowIfNull(rect);
        var screen = worldToScreen(worldPoint);
        localPoint = rect.ScreenToLocal(screen);
        return screen.Z > 0f;
    }

    /// <summary>Moves a marker to a world point's place on screen; hides it (inactive) while the point is behind the camera.</summary>
    public static bool PlaceOverWorldPoint(RectTransform marker, Func<Vector3, Vector3> worldToScreen, Vector3 worldPoint)
    {
        ArgumentNullException.ThrowIfNull(marker);
        if (marker.Parent is not RectTransform parent)
            throw new ArgumentException($"'{marker.Name}' needs a UI parent", nameof(marker));
        var visible = WorldToLocalPoint(worldToScreen, worldPoint, parent, out var local);
        if (visible)
            marker.LocalPosition = new Vector3(local.X, local.Y, marker.LocalPosition.Z);
        if (marker.GameObject.ActiveSelf != visible)
            marker.GameObject.SetActive(visible);
        return visible;
    }
}
