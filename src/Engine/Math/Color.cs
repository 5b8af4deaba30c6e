/*
 * Holds four float channels with the arithmetic, blending and hex parsing that work on them.
 * Nothing here clamps a channel, so sums, products and unclamped blends can leave 0..1.
 * TryParseHtml brings short and long notations to six or eight digits, TryParseHex packs them into
 * one integer, and FromBytes scales each byte to a float.
 */
namespace MonsterChase.Engine;

/// <summary>A linear RGBA colour with channels in 0..1.</summary>
public struct Color : IEquatable<Color>
{
    public float R;
    public float G;
    public float B;
    public float A;

    public Color(float r, float g, float b, float a = 1f)
    {
        R = r;
        G = g;
        B = b;
        A = a;
    }

    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92156863f, 0.015686275f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Magenta => new(1f, 0f, 1f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>
    /// Clamps t first, so the result stays between a and b; LerpUnclamped extrapolates, taking a
    /// channel from 0 to 1 at t 1.5 to 1.5.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Color LerpUnclamped(Color a, Color b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>From 0..255 channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RGB", "#RRGGBB" or "#RRGGBBAA" (the leading '#' optional).</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // Failure leaves white in the output, so a caller that ignores the result draws white.
        color = White;
        if (string.IsNullOrEmpty(text))
            return false;
        var s = text[0] == '#' ? text.AsSpan(1) : text.AsSpan();
        if (s.Length == 3)
        {
            // Each short digit is doubled, so "#F80" reads as FF8800.
            Span<char> expanded = [s[0], s[0], s[1], s[1], s[2], s[2]];
            return TryParseHex(expanded, out color);
        }
        // Other lengths fail, including a four-digit short form with alpha. Eight hex digits are
        // also the most a uint can hold.
        return s.Length is 6 or 8 && TryParseHex(s, out color);
    }

    private static bool TryParseHex(ReadOnlySpan<char> s, out Color color)
    {
        color = White;
        if (!uint.TryParse(s, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out var v))
            return false;
        // Without alpha digits the value moves up one byte and gets full alpha, so FF8800 becomes
        // FF8800FF and both lengths share the unpacking below.
        if (s.Length == 6)
            v = (v << 8) | 0xFF;
        // Red is in the top byte and alpha in the lowest; each cast keeps only the low eight bits
        // of the shifted value.
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>
    /// Tints channel by channel, alpha included, so multiplying by White changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Alpha is scaled too: White * 0.5f is half transparent grey. Use WithAlpha afterwards to keep
    /// the opacity.
    /// </summary>
    public static Color operator *(Color a, float d) => new(a.R * d, a.G * d, a.B * d, a.A * d);
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    /// <summary>
    /// Exact per channel, with no tolerance, so computed colours that differ by rounding are
    /// unequal.
    /// </summary>
    public static bool operator ==(Color a, Color b) => a.Equals(b);
    public static bool operator !=(Color a, Color b) => !a.Equals(b);

    public readonly bool Equals(Color other) => R.Equals(other.R) && G.Equals(other.G) && B.Equals(other.B) && A.Equals(other.A);
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(R, G, B, A);
    public override readonly string ToString() => FormattableString.Invariant($"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");
}
