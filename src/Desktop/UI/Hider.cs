using Raylib_cs;
using NumericsVector2 = System.Numerics.Vector2;

namespace MonsterChase.Desktop;

/// <summary>What a shape may leave out: the opaque cores of the items drawn after item <see cref="After"/> (none without an occlusion).</summary>
internal readonly record struct Hider(UIOcclusion? Occlusion, int After)
{
    private static readonly UIOcclusion Nothing = new();

    /// <summary>The area as rectangles, less what is covered (valid until the next call).</summary>
    public ReadOnlySpan<Rectangle> Pieces(Rectangle area)
    {
        var occlusion = Occlusion ?? Nothing;
        return occlusion.Subtract(area, occlusion.Over(After, area));
    }

    /// <summary>Whether the convex quad is wholly covered.</summary>
    public bool Covers(NumericsVector2 a, NumericsVector2 b, NumericsVector2 c, NumericsVector2 d) =>
        Occlusion != null && Occlusion.Covers(After, a, b, c, d);
}
