using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The texts the home screen writes: numbers, counters and captions.</summary>
internal static class HomeTexts
{
    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    public static void Set(Text? text, int n)
    {
        if (text != null)
            text.Value = Number(n);
    }

    /// <summary>"held/needed": 3/5.</summary>
    public static string Fraction(int held, int needed) => Number(held) + "/" + Number(needed);

    public static string MonsterName(int id) => "Monster " + Number(id + 1);
}
