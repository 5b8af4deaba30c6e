/*
 * Plays colour memory rounds on small loops fixed by the tests, so that the number of waves and
 * turns is known. The classes cover the growing turns of a wave, a button pressed by the player's
 * hand, and the results: loss, revival, win and saved progress. Tests wait until the buttons are
 * lit, press colours taken from the round's drawn sequence, then step on until a popup or the
 * enemy responds.
 */
namespace MonsterChase.Game.Tests.Memory;

public sealed class ColorRoundTests : ColorMemoryTest
{
    [Fact]
    public void Each_turn_replays_one_more_entry_and_the_wave_ends_when_the_whole_sequence_is_repeated()
    {
        StartColor(edit: OnlyLoop(Wave(3, false, ColorSymbol.Red, ColorSymbol.Pi, ColorSymbol.Blue)));
        // A wave of length 3 takes three turns: turn 0 repeats one entry, turn 1 two and turn 2
        // all three. The marks grow in step and start each turn uncoloured.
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
        // Brackets the delay before the win popup: hidden 2.4 s after the last press, shown by 2.6
        // s.
        Host.StepSeconds(2.4f);
        Assert.False(WinShown);
        Host.StepSeconds(0.2f);
        Assert.True(WinShown);
        Assert.Equal(0, Data.gameSave.m_ColorSave[0].m_CurrentColorLoopIndex);
    }
}

public sealed class ColorHandTests : ColorMemoryTest
{
    [Fact]
    public void A_hand_shot_at_a_lit_button_presses_it()
    {
        StartColor(edit: OnlyLoop(Wave(2, true, ColorSymbol.Red, ColorSymbol.Green, ColorSymbol.Blue)));
        WaitForButtons();
        var button = ButtonOf(Round.Sequence[0]);
        var player = Loader.m_PlayerColorController!;
        var done = false;
        // Subscribed before the turn begins, so its end cannot be missed.
        player.Event_LookAtDone += () => done = true;
        // The turn points the body (its feet) at the point; the eye above aims along the same line.
        player.Func_SlowLookAt(button.m_ButtonClick!.Transform.Position - new Vector3(0f, player.m_CameraTrans!.LocalPosition.Y, 0f), true);
        Assert.True(Host.StepUntil(() => done, 60 * 5));
        player.Func_HandShoot();
        // The index counts accepted presses in the turn, so a move from 0 to 1 means the hand hit
        // the right button.
        Assert.True(Host.StepUntil(() => Round.m_CurrentIndexColor == 1, 60 * 2), "the hand never pressed the button");
    }
}

public sealed class ColorResultTests : ColorMemoryTest
{
    [Fact]
    public void A_wrong_press_darkens_the_buttons_and_brings_one_attack_and_one_lose_popup_whatever_is_pressed_after()
    {
        StartColor(edit: OnlyLoop(Wave(3, true, ColorSymbol.Red, ColorSymbol.Green, ColorSymbol.Blue)));
        WaitForButtons();
        // Finishing turn 0 leads to turn 1, which asks for two entries. One right press and then a
        // wrong one puts the error on mark 1 and leaves mark 0 clean.
        RepeatTurn();
        WaitForButtons();
        ButtonOf(Round.Sequence[0]).Func_ClickColor();
        ButtonOf(WrongColour()).Func_ClickColor();
        Assert.True(Marks.m_ListMarkSelected[1].IsWrong);
        Assert.All(Buttons.m_ButtonColorController, b => Assert.False(b.m_CanClick));
        // Presses after the wrong one (a second hand, a stray shot) change nothing.
        ButtonOf(Round.Sequence[1]).Func_ClickColor();
        ButtonOf(WrongColour()).Func_ClickColor();
        // Sequence[1] was the colour expected next, so an index still at 1 shows that even a right
        // press is ignored after the error.
        Assert.Equal(1, Round.m_CurrentIndexColor);
        Assert.False(Round.m_IsWon);
        Assert.False(Marks.m_ListMarkSelected[0].IsWrong);
        var enemy = Round.m_EnemyColorController!;
        // The attack does not follow the wrong press at once: nothing yet after 0.5 s, then it
        // must come within the limit.
        Host.StepSeconds(0.5f);
        Assert.False(enemy.IsAttacking);
        Assert.True(Host.StepUntil(() => enemy.IsAttacking, 60 * 5));
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 3));
        Assert.False(enemy.IsAttacking);
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
        Assert.Single(Sink.Calls, c => c.StartsWith("Level_Die(", StringComparison.Ordinal) && c.EndsWith(",Wave 1)", StringComparison.Ordinal));
        // Left unanswered, the revival offer gives way to the lose popup. The death was counted
        // when the attack ended and must not be counted again.
        Host.StepSeconds(8f);
        Assert.True(LoseShown);
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
    }

    [Fact]
    public void A_press_after_the_last_right_one_cannot_turn_a_win_into_a_loss()
    {
        StartColor(edit: OnlyLoop(Wave(1, true, ColorSymbol.Red, ColorSymbol.Green)));
        WaitForButtons();
        RepeatTurn();
        // The one drawn entry is Red or Green, so pressing both guarantees one wrong press
        // whichever was drawn.
        ButtonOf(ColorSymbol.Green).Func_ClickColor();
        ButtonOf(ColorSymbol.Red).Func_ClickColor();
        // Longer than the delay of about 2.5 s before the win popup.
        Host.StepSeconds(3f);
        Assert.True(WinShown);
        Assert.False(RevivalShown);
        Assert.False(Round.m_EnemyColorController!.IsAttacking);
    }

    [Fact]
    public void A_paid_revival_replays_the_same_turn_with_the_same_sequence_and_a_second_loss_offers_none()
    {
        StartAds();
        StartColor(edit: OnlyLoop(Wave(3, false, ColorSymbol.Red, ColorSymbol.Green, ColorSymbol.Blue)));
        WaitForButtons();
        RepeatTurn();
        WaitForButtons();
        // Copied before the loss, so the later comparison does not depend on what the round does
        // with its own sequence.
        var sequence = Round.Sequence.ToArray();
        var diamonds = Data.gameSave.diamond;
        ButtonOf(WrongColour()).Func_ClickColor();
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 6));
        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        Assert.True(Host.StepUntil(() => Time.TimeScale == 1f && !RevivalShown, 60 * 60));
        Assert.Equal(diamonds + 1, Data.gameSave.diamond);
        WaitForButtons();
        // Turn 0 was finished before the loss, so the revival must resume at turn 1 and not
        // restart the wave.
        Assert.Equal(1, Round.m_CurrentTurn);
        Assert.Equal(sequence, Round.Sequence);
        ButtonOf(WrongColour()).Func_ClickColor();
        Assert.True(Host.StepUntil(() => LoseShown, 60 * 6));
        Assert.False(RevivalShown);
    }

    [Fact]
    public void A_failed_revival_advertisement_restores_the_speed_hides_the_waiting_overlay_and_keeps_the_popup()
    {
        StartAds(AdFailureMode.NoFill);
        StartColor(edit: OnlyLoop(Wave(2, true, ColorSymbol.Red, ColorSymbol.Green)));
        WaitForButtons();
        ButtonOf(WrongColour()).Func_ClickColor();
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 6));
        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        // The popup stays open after a failure, so the restored time scale is the signal to wait
        // for.
        Assert.True(Host.StepUntil(() => Time.TimeScale == 1f, 60 * 60));
        Assert.False(Ui.m_LoadingAdsManager!.waitingAdsReward!.GameObject.ActiveSelf);
        Assert.True(RevivalShown);
    }

    [Theory]
    [InlineData(Difficulty.easy, true)]
    [InlineData(Difficulty.hard, false)]
    public void A_win_saves_the_next_loop_and_only_an_easy_win_ends_the_tutorial(Difficulty difficulty, bool tutorialEnds)
    {
        // The base constructor switches the tutorial off, so it is turned on again before the
        // scene loads.
        Data.gameSave.m_IsColorTutorial = true;
        StartColor(difficulty, edit: entries =>
        {
            foreach (var entry in entries)
            {
                // Three equal loops of one press each keep the round short while leaving further
                // loops after the first, so the stored 0 is not forced by a list of one.
                var loop = new LoopColorTurn_S { m_WaveColor = [Wave(1, true, ColorSymbol.Red, ColorSymbol.Blue)], m_TVShowingID = [0] };
                entry.m_ColorSetDif = new S_ColorSet { m_LoopColor = [loop, loop.Copy(), loop.Copy()] };
            }
        });
        PlayLoopRight();
        Host.StepSeconds(3f);
        Assert.True(WinShown);
        Assert.Equal(0, Data.gameSave.m_ColorSave[(int)difficulty].m_CurrentColorLoopIndex);
        Assert.Equal(!tutorialEnds, Data.gameSave.m_IsColorTutorial);
    }

    [Fact]
    public void A_win_on_the_last_loop_keeps_the_last_loop_and_the_next_load_replays_it()
    {
        // The last index has no successor, so both the loop played and the index stored after the
        // win must stay there. The shipped loops are used unedited, and PlayLoopRight goes through
        // all their waves.
        Data.gameSave.m_ColorSave[0].m_CurrentColorLoopIndex = ColorMemoryLevels.LoopCount - 1;
        StartColor();
        Assert.Equal(ColorMemoryLevels.LoopCount - 1, Loader.m_CurrentColorLoopIndex);
        PlayLoopRight();
        Host.StepSeconds(3f);
        Assert.True(WinShown);
        Assert.Equal(ColorMemoryLevels.LoopCount - 1, Data.gameSave.m_ColorSave[0].m_CurrentColorLoopIndex);
    }
}
