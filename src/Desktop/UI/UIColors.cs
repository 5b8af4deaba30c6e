using EngineColor = MonsterChase.Engine.Color;

namespace MonsterChase.Desktop;

/// <summary>Engine colours (0..1 floats) as raylib's bytes.</summary>
internal static class UIColors
{
    public static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public static Raylib_cs.Color ToRaylib(EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>RGBA in memory order (little-endian word).</summary>
    public static uint Pack(EngineColor c) => Byte(c.R) | ((uint)Byte(c.G) << 8) | ((uint)Byte(c.B) << 16) | ((uint)Byte(c.A) << 24);
}
