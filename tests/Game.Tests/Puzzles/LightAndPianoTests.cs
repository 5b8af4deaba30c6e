/*
 * Plays the light-code and piano puzzles in a running level, pressing buttons and keys and
 * stepping the host in between. WaitForCode and WaitForKeys hold a test until the puzzle expects
 * presses. What to press is read from the managers' own state, m_CurrentLineCode or m_IsNeedClick,
 * so the tests hold whichever code or colours were picked. Two further tests call the random
 * pattern and sequence makers many times, because a single draw would prove little.
 */
namespace MonsterChase.Game.Tests.Puzzles;

public sealed class LightAndPianoTests : PuzzleTest
{
    private static readonly KubboMiniGameType L = KubboMiniGameType._0_DeathlyLight;
    private static readonly KubboMiniGameType P = KubboMiniGameType._3_PianoCursed;

    /// <summary>
    /// Both codes leave some buttons out, which the stray and wrong presses need. Button 4 is in
    /// both, so it has to count afresh in each wave.
    /// </summary>
    private static Face_S LightFace(int waves) => new()
    {
        m_NumberOfWave = waves,
        m_LineCode = [new LineCode_S { m_Number = [0, 4, 8] }, new LineCode_S { m_Number = [2, 4, 6, 1] }],
    };

    private static Face_S PianoFace(int colours) => new() { m_NumberOfPianoColor = colours, m_TimeWaitPianoColor = 0.5f };

    private static S_ButtonLightController[] Board(S_DeathlyLightManager light) => light.m_ButtonLightController;

    private void WaitForCode(S_DeathlyLightManager light) =>
        Assert.True(Host.StepUntil(() => Board(light).All(b => b.m_CanClick), 60 * 10), "the board never opened");

    /// <summary>
    /// The code's numbers serve as indices into the button array, so the array must be in the order
    /// of the buttons' ids.
    /// </summary>
    private void PressCode(S_DeathlyLightManager light)
    {
        foreach (var id in light.m_CurrentLineCode)
            Press(Board(light)[id]);
    }

    [Fact]
    public void Pressing_each_wave_code_in_any_order_clears_it_and_the_last_wave_wins()
    {
        StartBoxRobot(edit: OnlyLevel([L], LightFace(2)));
        CloseNextCaption();
        var light = Puzzle<S_DeathlyLightManager>(0);
        WaitForCode(light);
        // Pressed in reverse, to show that the order within a code does not matter.
        foreach (var id in light.m_CurrentLineCode.Reverse())
        {
            Press(Board(light)[id]);
            Press(Board(light)[id]); // twice counts once
        }
        // The cleared-wave flash: the board is locked, so a stray press neither loses nor counts.
        Assert.All(Board(light), b => Assert.False(b.m_CanClick));
        // IndexOf gives -1 for a button outside the current code. On an open board such a press
        // would lose the run.
        var stray = Board(light).First(b => Array.IndexOf(light.m_CurrentLineCode, b.m_ID) < 0);
        Press(stray);
        Host.StepSeconds(1f);
        Press(stray);
        Assert.False(Kubbo.m_IsRunDecided);
        WaitForCode(light);
        // Waves count from 0, so 1 is the second and last wave.
        Assert.Equal(1, light.m_CurrenWave);
        PressCode(light);
        Host.StepSeconds(1.7f + 3.5f);
        Assert.True(WinShown);
        Assert.False(LoseShown);
    }

    [Fact]
    public void A_wrong_light_flashes_red_loses_once_and_leaves_the_board_disarmed()
    {
        StartBoxRobot(edit: OnlyLevel([L], LightFace(1)));
        CloseNextCaption();
        var light = Puzzle<S_DeathlyLightManager>(0);
        WaitForCode(light);
        var wrong = Board(light).First(b => Array.IndexOf(light.m_CurrentLineCode, b.m_ID) < 0);
        Press(wrong);
        // The press stops the robot and locks the buttons at once, while the run is only decided
        // after the red flash.
        Assert.True(Kubbo.m_KubboCharacterController!.m_StopUpdate);
        Assert.All(Board(light), b => Assert.False(b.m_CanClick));
        Press(wrong);
        PressCode(light); // nothing counts any more: no win after the loss
        Host.StepSeconds(0.1f);
        Assert.Contains(Board(light), b => b.Shown == S_ButtonLightController.Red);
        Host.StepSeconds(1.6f);
        Assert.True(Kubbo.m_IsRunDecided);
        Host.StepSeconds(1f + Kubbo.m_DelayLooseTime + 0.5f);
        Assert.True(LoseShown);
        Assert.False(WinShown);
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
    }

    [Fact]
    public void Two_random_patterns_in_a_row_always_differ_and_the_first_is_never_code_zero()
    {
        StartBoxRobot(edit: OnlyLevel([L], LightFace(1)));
        var light = Puzzle<S_DeathlyLightManager>(0);
        // Starting from 0 makes the first pass check that the first pattern is not code 0. Later
        // passes compare each pattern only with the one before it.
        var last = 0;
        for (var i = 0; i < 40; i++)
        {
            light.Func_ShowRandomLightUp();
            Assert.NotEqual(last, light.m_LastRandomLineCode);
            last = light.m_LastRandomLineCode;
        }
    }

    [Fact]
    public void Sequences_never_repeat_a_colour_in_a_row_nor_start_with_violet()
    {
        for (var i = 0; i < 200; i++)
        {
            var colours = S_PianoCursedManager.NewSequence(6);
            Assert.NotEqual(PianoColor._5_Violet, colours[0]);
            // Zipping the list with itself shifted by one pairs the neighbours: six colours give
            // five pairs.
            Assert.All(colours.Zip(colours.Skip(1)), p => Assert.NotEqual(p.First, p.Second));
        }
    }

    /// <summary>
    /// Both conditions are needed: the stage has finished playing, and some key is waiting to be
    /// pressed.
    /// </summary>
    private void WaitForKeys(S_PianoCursedManager piano) =>
        Assert.True(Host.StepUntil(() => !piano.IsShowing && piano.m_PianoCursedTriggerArray.Any(k => k.m_IsNeedClick), 60 * 10), "no key expected");

    private static S_PianoCursedTrigger Expected(S_PianoCursedManager piano) => piano.m_PianoCursedTriggerArray.First(k => k.m_IsNeedClick);

    [Fact]
    public void Repeating_every_stage_wins_one_second_after_the_last_key()
    {
        StartBoxRobot(edit: OnlyLevel([P], PianoFace(3)));
        CloseNextCaption();
        var piano = Puzzle<S_PianoCursedManager>(0);
        for (var stage = 0; stage < 3; stage++)
        {
            WaitForKeys(piano);
            Assert.Equal(stage, piano.m_CurrentIndex);
            // Stage n asks for n + 1 keys, so three stages take 1, 2 and 3 presses. Expected is
            // read again for each press, since the wanted key moves on.
            for (var k = 0; k <= stage; k++)
                Press(Expected(piano));
        }
        Assert.All(piano.m_PianoCursedTriggerArray, k => Assert.False(k.m_CanClick));
        // Just over one second, so a decision that comes noticeably later than that fails.
        Host.StepSeconds(1.05f);
        Assert.True(Kubbo.m_IsRunDecided);
        Host.StepSeconds(4f);
        Assert.True(WinShown);
    }

    [Fact]
    public void A_key_pressed_while_the_next_stage_plays_still_reacts_and_loses_and_then_every_key_is_disarmed()
    {
        StartBoxRobot(edit: OnlyLevel([P], PianoFace(3)));
        CloseNextCaption();
        var piano = Puzzle<S_PianoCursedManager>(0);
        WaitForKeys(piano);
        var pressed = Expected(piano);
        Press(pressed);
        // The single key of stage 0 completes it, and the next stage then starts to play.
        Assert.True(Host.StepUntil(() => piano.IsShowing, 60 * 3));
        // Keys can still be clickable while a stage plays, so pressing one counts as a mistake.
        // First throws if none is.
        var armed = piano.m_PianoCursedTriggerArray.First(k => k.m_CanClick);
        Press(armed);
        Assert.True(Kubbo.m_IsRunDecided);
        // The loss also cuts the playing stage short, in the same call as the press.
        Assert.False(piano.IsShowing);
        Assert.All(piano.m_PianoCursedTriggerArray, k => Assert.False(k.m_CanClick || k.m_IsNeedClick));
        Host.StepSeconds(1f + Kubbo.m_DelayLooseTime + 0.5f);
        Assert.True(LoseShown);
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
    }
}
