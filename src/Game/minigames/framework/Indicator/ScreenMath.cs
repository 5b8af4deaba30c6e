namespace MonsterChase.Game;

/// <summary>Screen functions of the off-screen indicator (pixels, origin bottom left).</summary>
public static class ScreenMath
{
    /// <summary>The projection to screen pixels; z is the depth in front of the camera.</summary>
    public static Vector3 ToScreenPoint(Camera camera, Vector3 position) => camera.WorldToScreenPoint(position);

    /// <summary>In front of the camera and strictly inside the screen.</summary>
    public static bool IsOnScreen(Vector3 point) =>
        point.Z > 0f && point.X > 0f && point.X < Screen.Width && point.Y > 0f && point.Y < Screen.Height;

    /// <summary>
    /// Moves <paramref name="point"/> onto the rectangle middle ± bounds, towards the target, and returns the arrow's
    /// angle in radians. A point behind the camera is mirrored first, so the arrow points to the side it lies on.
    /// </summary>
    public static float PlaceOnBounds(ref Vector3 point, Vector3 screenMiddle, Vector3 edgeBounds)
    {
        point -= screenMiddle;
        if (point.Z < 0f)
            point = -point;
        var angle = MathF.Atan2(point.Y, point.X);
        var slope = MathF.Tan(angle);
        var x = point.X > 0f ? edgeBounds.X : -edgeBounds.X;
        var y = slope * x;
        if (y > edgeBounds.Y)
        {
            x = edgeBounds.Y / slope;
            y = edgeBounds.Y;
        }
        else if (y < -edgeBounds.Y)
        {
            x = -edgeBounds.Y / slope;
            y = -edgeBounds.Y;
        }
        point = new Vector3(x, y, 0f) + screenMiddle;
        return angle;
    }
}
