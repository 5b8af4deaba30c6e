/*
 * Plays the colour memory game through short hand-made waves and checks what changes between turns
 * and waves. StartColor opens the game with a loop built by OnlyLoop and Wave; after that a test
 * alternates WaitForButtons and RepeatTurn, because a turn is answered once its buttons are ready.
 * Timed effects such as the wave banner are reached by stepping the host clock. The last test
 * looks at how a loop is chosen and how its buttons are listed.
 */
namespace MonsterChase.Game.Tests.Memory;

public sealed class ColorWaveTests : ColorMemoryTest
{
    [Fact]
    public void The_next_wave_brings_its_own_palette_and_sequence_its_banner_and_the_gem_offer_once()
    {
        Game.useDiamondOffer = true;
        Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].currentDiamonOffer = 0;
        StartColor(edit: OnlyLoop(
            Wave(2, true, ColorSymbol.Red, ColorSymbol.Green),
            Wave(3, false, ColorSymbol.Blue, ColorSymbol.Yellow),
            Wave(1, true, ColorSymbol.Orange)));
        // The first wave was built with 2, so two repeated turns finish it and m_CurrentWave goes
        // from 0 to 1.
        for (var turn = 0; turn < 2; turn++)
        {
            WaitForButtons();
            RepeatTurn();
        }
        Assert.Equal(1, Round.m_CurrentWave);
        Assert.All(Round.Sequence, c => Assert.Contains(c, new[] { ColorSymbol.Blue, ColorSymbol.Yellow }));
        Assert.Equal(3, Round.Sequence.Length);
        Assert.All(Round.Sequence, c => Assert.True(ButtonOf(c).m_IsShowup));
        // Red belongs to the first wave's palette, so its button stays on show although the new
        // sequence can't contain it.
        Assert.True(ButtonOf(ColorSymbol.Red).m_IsShowup);
        Host.StepSeconds(2.4f);
        Assert.False(Ui.m_TxtWave!.GameObject.ActiveSelf);
        Assert.False(Ui.m_GemOfferUI!.ActiveSelf);
        // Together with the 2.4 seconds above this makes 2.6, so the banner and the offer must
        // appear inside that last 0.2 second window.
        Host.StepSeconds(0.2f);
        Assert.Equal("Wave 2", Ui.m_TxtWave.Value);
        Assert.True(Ui.m_TxtWave.GameObject.ActiveSelf);
        Assert.True(Ui.m_GemOfferUI.ActiveSelf);
        Ui.m_GemOfferUI.GetComponent<PopUpOfferDiamond>()!.UnPause();
        // The popup is closed by hand so that the check at wave 3 can tell a second offer from the
        // first one left open.
        Ui.m_GemOfferUI.SetActive(false);
        Host.StepSeconds(1.5f);
        Assert.False(Ui.m_TxtWave.GameObject.ActiveSelf);
        for (var turn = 0; turn < 3; turn++)
        {
            WaitForButtons();
            RepeatTurn();
        }
        Assert.Equal(2, Round.m_CurrentWave);
        Host.StepSeconds(2.6f);
        Assert.Equal("Wave 3", Ui.m_TxtWave.Value);
        Assert.False(Ui.m_GemOfferUI.ActiveSelf);
        PlayLoopRight();
        Host.StepSeconds(3f);
        Assert.True(WinShown);
    }

    [Fact]
    public void Marks_fill_with_the_colour_or_the_symbol_and_a_wrong_press_fills_the_next_with_the_cross()
    {
        StartColor(edit: OnlyLoop(Wave(2, true, ColorSymbol.Black, ColorSymbol.J)));
        WaitForButtons();
        RepeatTurn();
        WaitForButtons();
        var first = Round.Sequence[0];
        ButtonOf(first).Func_ClickColor();
        var mark = Marks.m_ListMarkSelected[0];
        if (first == ColorSymbol.J)
        {
            Assert.Equal("J", mark.m_Symbol!.Value);
            Assert.Equal(Color.White, mark.Content);
        }
        else
        {
            Assert.Equal(Round.m_ColorType.Single(t => t.m_ColorType == ColorSymbol.Black).m_Color32, mark.Content);
        }
        // Pressing the first colour again is wrong because the second entry of this two-step
        // sequence is the other symbol. The cross lands in mark 1, leaving mark 0 with its right
        // answer.
        ButtonOf(first).Func_ClickColor();
        Assert.True(Marks.m_ListMarkSelected[1].IsWrong);
    }

    [Fact]
    public void A_loop_picks_the_saved_loop_plus_one_or_the_chosen_level_and_a_button_keeps_its_first_colour()
    {
        Data.gameSave.m_ColorSave[2].m_CurrentColorLoopIndex = 3;
        StartColor(Difficulty.hard);
        Assert.Equal(4, Loader.m_CurrentColorLoopIndex);
        // Level 99 lies past the end of the list, so the index stops at LoopCount - 1.
        StartColor(Difficulty.hard, levelChoose: 99);
        Assert.Equal(ColorMemoryLevels.LoopCount - 1, Loader.m_CurrentColorLoopIndex);

        var loop = new LoopColorTurn_S
        {
            m_WaveColor =
            [
                new WaveColor_S { m_ColorAndIndexButton = [new ColorAndIndexButton { m_ColorTurn = ColorSymbol.Red, m_btnIndex = 3 }] },
                new WaveColor_S { m_ColorAndIndexButton = [new ColorAndIndexButton { m_ColorTurn = ColorSymbol.Blue, m_btnIndex = 3 }, new ColorAndIndexButton { m_ColorTurn = ColorSymbol.Green, m_btnIndex = 4 }] },
            ],
        };
        // Button 3 occurs in both waves, first as Red and then as Blue. The first entry wins, so
        // Blue is dropped and Green on button 4 is kept.
        Assert.Equal([(ColorSymbol.Red, 3), (ColorSymbol.Green, 4)], S_ManagerSceneColor.ButtonList(loop).Select(e => (e.m_ColorTurn, e.m_btnIndex)));
    }
}
