namespace MonsterChase.Game;

/// <summary>Currency changes: granted at once, reported to analytics, saved.</summary>
public sealed partial class DataManagerNew
{
    public const string TotalCurrencyProperty = "total_currency";

    /// <summary>
    /// Adds <paramref name="amount"/> gold (negative spends). No lower bound of the game's own: callers check the balance
    /// first. The balance stops at the int bounds instead of wrapping round to the other sign.
    /// </summary>
    public void ChangeGold(int amount, string reason = "", bool sendEvent = true, bool unused = true) =>
        ChangeCurrency(ref gameSave.gold, "Gold", amount, reason, sendEvent);

    /// <summary>Adds <paramref name="amount"/> diamonds (negative spends), stopping at the int bounds as gold does.</summary>
    public void ChangeDiamond(int amount, string reason = "", bool sendEvent = true, bool unused = true) =>
        ChangeCurrency(ref gameSave.diamond, "Diamond", amount, reason, sendEvent);

    private void ChangeCurrency(ref int balance, string currency, int amount, string? reason, bool sendEvent)
    {
        if (amount == 0)
            return;
        balance = Saturate((long)balance + amount);
        var sink = GameAnalytics.Sink;
        sink.OnSetProperty(TotalCurrencyProperty, balance);
        if (sendEvent)
        {
            if (amount > 0)
                sink.Earn_Virtual_Currency(currency, amount, reason ?? "");
            else
                sink.Spend_Virtual_Currency(currency, Saturate(-(long)amount), reason ?? "");
        }
        SaveGame();
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
