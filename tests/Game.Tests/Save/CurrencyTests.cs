/*
 * Checks how gold and diamond changes travel from DataManagerNew to the record in memory, the
 * record on disk and the calls noted in Sink. The constructor launches the game, sets known
 * balances and empties Sink, so each test compares the full call list with its own changes alone.
 * The cases cover ordinary amounts, amounts that hit the int bounds, and zero.
 */
namespace MonsterChase.Game.Tests.Save;

public sealed class CurrencyTests : GameTest
{
    private readonly DataManagerNew data;

    public CurrencyTests()
    {
        (_, data) = Launch();
        // The expected balances build on these starting values: 10 gold plus 40 gives 50, and 3
        // diamonds minus 5 gives -2, since a balance may go below zero.
        data.gameSave.gold = 10;
        data.gameSave.diamond = 3;
        Sink.Calls.Clear();
    }

    [Theory]
    [InlineData("gold", 40, "WinLevel", true, 50, "OnSetProperty(total_currency,50)|Earn_Virtual_Currency(Gold,40,WinLevel)")]
    [InlineData("gold", -4, "BuySkin", true, 6, "OnSetProperty(total_currency,6)|Spend_Virtual_Currency(Gold,4,BuySkin)")]
    [InlineData("gold", -50, "BuySkin", true, -40, "OnSetProperty(total_currency,-40)|Spend_Virtual_Currency(Gold,50,BuySkin)")]
    [InlineData("gold", 9999, "cheat", false, 10009, "OnSetProperty(total_currency,10009)")]
    [InlineData("diamond", -5, "UnLockLevel_WormScene", true, -2, "OnSetProperty(total_currency,-2)|Spend_Virtual_Currency(Diamond,5,UnLockLevel_WormScene)")]
    [InlineData("diamond", 1, "Revival", true, 4, "OnSetProperty(total_currency,4)|Earn_Virtual_Currency(Diamond,1,Revival)")]
    public void A_change_moves_the_balance_without_a_floor_reports_it_and_saves(string currency, int amount, string reason, bool sendEvent, int balance, string events)
    {
        // The sign of the amount picks the Earn or Spend event, which carries the amount without
        // its sign: -4 is reported as Spend 4. With sendEvent false only the total_currency
        // property is sent, yet the balance still changes.
        if (currency == "gold")
            data.ChangeGold(amount, reason, sendEvent, false);
        else
            data.ChangeDiamond(amount, reason, sendEvent, false);

        var stored = StoredOnDisk();
        Assert.Equal(balance, currency == "gold" ? data.gameSave.gold : data.gameSave.diamond);
        Assert.Equal(balance, currency == "gold" ? stored.gold : stored.diamond);
        Assert.Equal(events.Split('|'), Sink.Calls);
    }

    [Theory]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue, "Earn_Virtual_Currency(Gold,10,WinLevel)")]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, "Earn_Virtual_Currency(Gold,2147483647,WinLevel)")]
    [InlineData(int.MinValue + 3, -4, int.MinValue, "Spend_Virtual_Currency(Gold,4,WinLevel)")]
    [InlineData(0, int.MinValue, int.MinValue, "Spend_Virtual_Currency(Gold,2147483647,WinLevel)")]
    [InlineData(-10, int.MinValue, int.MinValue, "Spend_Virtual_Currency(Gold,2147483647,WinLevel)")]
    [InlineData(int.MinValue, int.MaxValue, -1, "Earn_Virtual_Currency(Gold,2147483647,WinLevel)")]
    public void A_balance_stops_at_the_int_bounds_instead_of_wrapping(int start, int amount, int balance, string reported)
    {
        // Set directly, so it adds no call to Sink. Of the cases, int.MinValue as an amount has no
        // positive int counterpart and is reported as 2147483647, while int.MinValue plus
        // int.MaxValue is exactly -1 and needs no clamping.
        data.gameSave.gold = start;

        data.ChangeGold(amount, "WinLevel");

        Assert.Equal(balance, data.gameSave.gold);
        Assert.Equal(balance, StoredOnDisk().gold);
        Assert.Equal([$"OnSetProperty(total_currency,{balance})", reported], Sink.Calls);
    }

    [Fact]
    public void A_change_of_zero_sends_nothing_and_does_not_save()
    {
        data.gameSave.level = 9; // unsaved change that a save would write

        data.ChangeGold(0, "WinLevel");
        data.ChangeDiamond(0);

        Assert.Empty(Sink.Calls);
        // A save writes the whole record, so a 9 on disk would show that one of the zero changes
        // had saved.
        Assert.NotEqual(9, StoredOnDisk().level);
    }

    [Fact]
    public void The_total_currency_property_follows_the_currency_just_changed_and_the_reason_defaults_to_empty()
    {
        // Diamonds go from 3 to -2, then gold from 10 to 20; both values go to the same property,
        // so the last change wins. The second call gives no reason, which leaves nothing after the
        // last comma of its event.
        data.ChangeDiamond(-5, "claim");
        data.ChangeGold(10);

        Assert.Equal(
            ["OnSetProperty(total_currency,-2)", "Spend_Virtual_Currency(Diamond,5,claim)", "OnSetProperty(total_currency,20)", "Earn_Virtual_Currency(Gold,10,)"],
            Sink.Calls);
    }
}
