/*
 * Compares Preferences.WritesDone and the stored record around the end of a frame and around a
 * loss of focus.
 */
using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Save;

/// <summary>However much a frame changes, the record costs one store write at its end.</summary>
public sealed class FrameWriteTests : ResultScreenTest
{
    public FrameWriteTests()
    {
        StartChase();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void A_win_and_any_number_of_coins_in_one_frame_are_one_write(int coins)
    {
        var win = Spawn(c => c.PopUpShowWin).GetComponent<ShowWinManager>()!;
        win.typeMinigame = GameTypes.WinMiniGameType.Lumi;
        var level = Data.gameSave.list_Minigames[0].levelMapMiniGame[0];
        // Flushes what the setup left pending, so that the count taken next covers the tested
        // frame alone.
        EndFrame();
        var before = Preferences.WritesDone;

        for (var i = 0; i < coins; i++)
            Data.ChangeGold(1, "WinLevel");
        win.Func_Win(false);
        // Neither the coins nor the win may write by themselves; the single write comes with
        // EndFrame. With 0 coins the win alone must still cause it.
        Assert.Equal(before, Preferences.WritesDone);
        EndFrame();

        Assert.Equal(1, Preferences.WritesDone - before);
        var stored = StoredOnDisk();
        Assert.Equal((Data.gameSave.gold, level + 1), (stored.gold, stored.list_Minigames[0].levelMapMiniGame[0]));
    }

    [Fact]
    public void Losing_the_window_focus_stores_the_record_at_once()
    {
        Host.Step();
        // Only the focus event can bring this 6 to disk, as no save was requested.
        Data.gameSave.level = 6; // changed without a save call, as a mode may leave it

        Host.SendFocus(false);
        Host.Step();

        Assert.Equal(6, StoredOnDisk().level);
    }
}
