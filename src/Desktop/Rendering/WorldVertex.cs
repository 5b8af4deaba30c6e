using System.Runtime.InteropServices;
using MonsterChase.Engine;
using EngineColor = MonsterChase.Engine.Color;

namespace MonsterChase.Desktop;

/// <summary>One vertex as the world shader reads it: world position, world normal, uv, colour and emission (RGBA8).</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal struct WorldVertex
{
    public const int Stride = 40;
    public const int NormalOffset = 12;
    public const int UvOffset = 24;
    public const int ColorOffset = 32;
    public const int EmissionOffset = 36;

    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>RGBA bytes in memory order.</summary>
    public uint Color;

    /// <summary>Emission RGB bytes; the alpha byte is 255 for unlit surfaces.</summary>
    public uint Emission;

    public static uint Pack(EngineColor c) =>
        Byte(c.R) | ((uint)Byte(c.G) << 8) | ((uint)Byte(c.B) << 16) | ((uint)Byte(c.A) << 24);

    public static uint PackEmission(EngineColor c, bool unlit) =>
        Byte(c.R) | ((uint)Byte(c.G) << 8) | ((uint)Byte(c.B) << 16) | (unlit ? 0xFF000000u : 0u);

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
