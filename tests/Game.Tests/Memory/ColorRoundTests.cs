namespace MonsterChase.Game.Tests.Memory;

public sealed class ColorRoundTests : ColorMemoryTest
{
    [Fact]
    public void Each_turn_replays_one_more_entry_and_the_wave_ends_when_the_whole_sequence_is_repeated()
    {
        StartColor(edit: OnlyLoop(Wave(3, false, ColorSymbol.Red, ColorSymbol.Pi, ColorSymbol.Blue)));
        for (var turn = 0; turn < 3; turn++)
        {
            WaitForButtons();
            Assert.Equal(3, Round.Sequence.Length);
            Assert.Equal(turn, Round.m_CurrentTurn);
            Assert.Equal(turn + 1, Marks.m_ListMarkSelected.Count);
            Assert.All(Marks.m_ListMarkSelected, m => Assert.False(m.m_IsSetColor));
            RepeatTurn();
        }
        Assert.True(Round.m_IsWon);
        Assert.All(Buttons.m_ButtonColorController, b => Assert.False(b.m_CanClick));
        Host.StepSeconds(2.4f);
        Assert.False(WinShown);
        Host.StepSeconds(0.2f);
        Assert.True(WinShown);
        Assert.Equal(0, Data.gameSave.m_ColorSave[0].m_CurrentColorLoopIndex);
    }
}
