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

    /// <summary>Writes "held/price" and the fill of its bar; returns the diamonds held.</summary>
    public static int ShowDiamondProgress(Text? text, Image? bar, int price)
    {
        var diamond = LevelChoose.Save?.diamond ?? 0;
        if (text != null)
            text.Value = Fraction(diamond, price);
        if (bar != null)
            bar.FillAmount = price > 0 ? Mathf.Clamp01((float)diamond / price) : 1f;
        return diamond;
    }

    public static string MonsterName(int id) => "Monster " + Number(id + 1);
}
