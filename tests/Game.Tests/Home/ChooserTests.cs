/*
 * Opens the difficulty chooser from a minigame's card and checks what picking normal, hard or
 * crazy does: a hint if levels or diamonds fall short, a confirmation if both suffice, and a
 * purchase only once that is confirmed. Level counts go into the save before the home screen is
 * started. Each difficulty is earned on the one below it, so its requirement is compared with the
 * slot at (int)d - 1.
 */
namespace MonsterChase.Game.Tests.Home;

public sealed class ChooserTests : HomeTest
{
    private CountUnlockMap Counts => Game.miniGames[0].countUnlockMap;

    /// <summary>
    /// Levels required on the difficulty below; the last arm serves crazy, the one other value the
    /// tests pass.
    /// </summary>
    private int Needed(Difficulty d) => d switch
    {
        Difficulty.normal => Counts.countNormal,
        Difficulty.hard => Counts.countHard,
        _ => Counts.countCrazy,
    };

    private GameObject Confirm => Home.chooseModeGame!.PopUpConfirmUnlock!;

    /// <summary>The home screen with the chooser of minigame 0 open, as the card's difficulty control opens it.</summary>
    private void OpenChooser()
    {
        StartHome();
        Card(0).ChooseMinigame();
    }

    [Theory]
    [InlineData(Difficulty.normal)]
    [InlineData(Difficulty.hard)]
    [InlineData(Difficulty.crazy)]
    public void Too_few_levels_below_shows_the_hint_with_the_count_and_spends_nothing(Difficulty d)
    {
        // Plenty of diamonds, so being one level short is all that can stop the purchase.
        Save.diamond = 100;
        Save.list_Minigames[0].levelMapMiniGame[(int)d - 1] = Needed(d) - 1;
        OpenChooser();

        Mode(d).ChooseMap();

        Assert.False(Shown(Confirm));
        var hint = Mode(d).PupUpTuts[(int)d - 1];
        Assert.True(Shown(hint));
        var colour = d == Difficulty.normal ? "00FF00FF" : "00FFFFFF";
        Assert.Contains($"<color=#{colour}>{Needed(d)}</color>", hint.GetComponentInChildren<SetTextTutUnlockMode>()!.textTut_1!.Value, StringComparison.Ordinal);
        Assert.Equal(100, Save.diamond);
    }

    [Theory]
    [InlineData(Difficulty.normal)]
    [InlineData(Difficulty.hard)]
    [InlineData(Difficulty.crazy)]
    public void Enough_levels_but_too_few_diamonds_shows_the_hint(Difficulty d)
    {
        Save.list_Minigames[0].levelMapMiniGame[(int)d - 1] = Needed(d);
        OpenChooser();
        // Set only after the chooser is open, because the price is read from its mode control.
        Save.diamond = Mode(d).diamondUnlock - 1;

        Mode(d).ChooseMap();

        Assert.False(Shown(Confirm));
        Assert.True(Shown(Mode(d).PupUpTuts[(int)d - 1]));
    }

    [Theory]
    [InlineData(Difficulty.normal)]
    [InlineData(Difficulty.hard)]
    [InlineData(Difficulty.crazy)]
    public void Enough_levels_and_diamonds_buys_the_difficulty_and_the_purchase_survives_a_restart(Difficulty d)
    {
        Save.list_Minigames[0].levelMapMiniGame[(int)d - 1] = Needed(d);
        Save.diamond = 100;
        OpenChooser();
        var price = Mode(d).diamondUnlock;

        Mode(d).ChooseMap();
        Assert.True(Shown(Confirm));
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), Home.chooseModeGame!.countDiamon!.Value);
        Click(Confirm, "PopUpConfirmUnlockModeDim/PopUpConfirmUnlockModePanel/Yes");

        Assert.Equal(100 - price, Save.diamond);
        Assert.True(Mode(d).isUnlock);
        Assert.Contains(Events, e => e.Contains("UnlockDiffGame_ChaseScene_" + d, StringComparison.Ordinal));

        // A relaunch reads the save from disk again, so the balance and the unlock must have been
        // written, not just held in memory.
        Relaunch();
        Card(0).ChooseMinigame();
        Assert.Equal(100 - price, Save.diamond);
        Assert.True(Mode(d).isUnlock);
        Assert.False(Shown(Mode(d)._imageLock));
    }

    [Fact]
    public void Buying_hard_opens_crazy_too()
    {
        Save.list_Minigames[0].levelMapMiniGame[1] = Counts.countHard;
        Save.diamond = 100;
        OpenChooser();
        Mode(Difficulty.hard).ChooseMap();
        // Confirms directly instead of clicking Yes.
        Home.chooseModeGame!.UnlockDiffMinigame();

        // Choosing the minigame again brings its mode controls up to date with the purchase.
        List.ChooseIDLevel(0);

        Assert.True(Mode(Difficulty.crazy).isUnlock);
        Assert.Equal(Color.White, Mode(Difficulty.crazy).crazyMode!.Color);
    }

    [Fact]
    public void A_balance_spent_while_the_confirmation_is_open_buys_nothing()
    {
        Save.list_Minigames[0].levelMapMiniGame[0] = Counts.countNormal;
        Save.diamond = 100;
        OpenChooser();
        Mode(Difficulty.normal).ChooseMap();
        // Leaves 5 diamonds, too few for the price, so the confirmation has to test the balance
        // again and not rely on the check that opened it.
        Data.ChangeDiamond(-95, "Elsewhere");

        Home.chooseModeGame!.UnlockDiffMinigame();

        Assert.Equal(5, Save.diamond);
        Assert.False(Save.list_Minigames[0].isUnlockNomal);
        Assert.False(Shown(Confirm));
    }

    [Fact]
    public void The_win_test_reads_the_minigame_the_chooser_shows()
    {
        Playable("ParkourScene");
        // Minigame 0 has no levels and minigame 1 just enough, so the confirmation can appear only
        // if the count is read from the minigame shown.
        Save.list_Minigames[0].levelMapMiniGame[0] = 0;
        Save.list_Minigames[1].levelMapMiniGame[0] = Game.miniGames[1].countUnlockMap.countNormal;
        Save.diamond = 100;
        StartHome();

        Card(1).ChooseMinigame();
        Mode(Difficulty.normal).ChooseMap();

        Assert.Equal(1, List.curentIdChoosing);
        Assert.True(Shown(Confirm));
    }
}
