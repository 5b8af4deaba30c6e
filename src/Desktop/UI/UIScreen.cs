using MonsterChase.Engine;
using NumericsVector2 = System.Numerics.Vector2;

namespace MonsterChase.Desktop;

/// <summary>The one place where the engine's UI space (pixels, y up from the bottom) turns into raylib's (y down).</summary>
internal static class UIScreen
{
    public static NumericsVector2 ToRaylib(Vector3 screen) => new(screen.X, Screen.Height - screen.Y);

    /// <summary>A local rectangle of a UI transform as an axis-aligned raylib rectangle.</summary>
    public static Raylib_cs.Rectangle ToRaylib(RectTransform rt, Rect local)
    {
        var a = ToRaylib(rt.TransformPoint(new Vector3(local.XMin, local.YMin, 0f)));
        var b = ToRaylib(rt.TransformPoint(new Vector3(local.XMax, local.YMax, 0f)));
        var min = NumericsVector2.Min(a, b);
        var max = NumericsVector2.Max(a, b);
        return new Raylib_cs.Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>A screen rectangle (engine space) as scissor bounds in raylib space.</summary>
    public static (int X, int Y, int Width, int Height) Scissor(Rect clip)
    {
        var x = (int)MathF.Floor(clip.XMin);
        var y = (int)MathF.Floor(Screen.Height - clip.YMax);
        var w = (int)MathF.Ceiling(clip.XMax) - x;
        var h = (int)MathF.Ceiling(Screen.Height - clip.YMin) - y;
        return (x, y, Math.Max(0, w), Math.Max(0, h));
    }

    /// <summary>The rectangle's turn on screen in degrees, counter-clockwise (y up).</summary>
    public static float Angle(RectTransform rt)
    {
        var right = rt.TransformVector(Vector3.Right);
        return MathF.Atan2(right.Y, right.X) * Mathf.Rad2Deg;
    }
}
