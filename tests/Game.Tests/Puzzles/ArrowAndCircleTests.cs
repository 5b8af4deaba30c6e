/*
 * Plays the arrow and circle faces of the box robot cube through simulated presses and stepped
 * time. A test builds a level holding just the faces it needs, closes the caption that holds time
 * still, fetches the face's manager by its index and then acts on it. Results do not show at once:
 * a press settles the run first, and the win or lose popup follows after a delay, so the tests
 * step past that delay before they look.
 */
namespace MonsterChase.Game.Tests.Puzzles;

public sealed class ArrowAndCircleTests : PuzzleTest
{
    private static readonly KubboMiniGameType A = KubboMiniGameType._1_ArrowOfFate;
    private static readonly KubboMiniGameType C = KubboMiniGameType._2_CircleOfDestiny;

    /// <summary>
    /// The green value counts the segments after the first, so 3 with 2 lights 3, 4 and 5, and 0
    /// with 0 lights one. Index 12 with 4 would reach 16 but is cut at 13.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 3, 4, 5 })]
    [InlineData(12, 4, new[] { 12, 13 })] // an arc past the last segment stops at it
    [InlineData(0, 0, new[] { 0 })]
    public void An_arc_turns_its_first_segment_and_the_next_green_area_segments_green(int index, int green, int[] lit)
    {
        StartBoxRobot(edit: OnlyLevel([A], ArrowFace(index, green)));
        var arrow = Puzzle<S_ArrowOfFateManager>(0);
        Assert.Equal(lit, arrow.m_SpinCol.Select((s, i) => (s, i)).Where(p => p.s.ActiveSelf).Select(p => p.i));
    }

    [Fact]
    public void The_swing_turns_in_local_space_and_reaches_each_limit_whatever_the_cube_shows()
    {
        StartBoxRobot(edit: OnlyLevel([C, A], CircleFace(), ArrowFace(speed: 140f)));
        CloseNextCaption();
        var arrow = Puzzle<S_ArrowOfFateManager>(1);
        arrow.GameObject.SetActive(true);
        // Turns the cube a quarter before the swing starts. The arrow's local angle must still run
        // between -70 and 70, whatever the rotation of its parent.
        Robot.m_FakeBox!.Transform.EulerAngles = new Vector3(0f, -90f, 0f);
        arrow.Func_StartArrowOfFate();
        Host.StepSeconds(1f); // 140 degrees at 140 degrees a second
        // SignedAngle is needed because an Euler angle may be reported as 290 where the limit is
        // -70.
        Assert.Equal(70f, S_ArrowController.SignedAngle(arrow.m_Arrow!.LocalEulerAngles.Z), 1);
        Host.StepSeconds(1f);
        Assert.Equal(-70f, S_ArrowController.SignedAngle(arrow.m_Arrow.LocalEulerAngles.Z), 1);
    }

    [Fact]
    public void A_press_off_green_loses_two_seconds_later_and_a_second_press_changes_nothing()
    {
        StartBoxRobot(edit: OnlyLevel([A], ArrowFace(index: 6)));
        CloseNextCaption();
        var arrow = Puzzle<S_ArrowOfFateManager>(0);
        // Segment 2 lies before the arc that starts at 6, so this press loses. The second press is
        // made on green and the result is then checked directly, and neither may turn the loss
        // into a win.
        PointArrow(arrow, 2);
        Press(arrow.m_TriggerClickArrowOfFate!);
        PointArrow(arrow, 6);
        Press(arrow.m_TriggerClickArrowOfFate!);
        arrow.m_ArrowController!.Func_CheckResult();
        // Brackets the two-second delay: the character still updates at 1.9 s and is stopped at
        // 2.1 s.
        Host.StepSeconds(1.9f);
        Assert.False(Kubbo.m_KubboCharacterController!.m_StopUpdate);
        Host.StepSeconds(0.2f);
        Assert.True(Kubbo.m_KubboCharacterController.m_StopUpdate);
        Host.StepSeconds(1f + Kubbo.m_DelayLooseTime + 0.5f);
        Assert.True(LoseShown);
        // The loss came in the first face, which leads to the lose popup and not to the revive
        // offer.
        Assert.False(RevivalShown);
        Assert.False(WinShown);
        Assert.True(Robot.m_Body!.ActiveSelf);
        Assert.False(Robot.m_FakeBox!.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_marks_the_button_only_while_the_tip_is_over_green_and_closes_at_the_press()
    {
        var face = ArrowFace(index: 6);
        face.m_IsShowTutorial = true;
        StartBoxRobot(edit: OnlyLevel([A], face));
        CloseNextCaption();
        var arrow = Puzzle<S_ArrowOfFateManager>(0);
        var mark = arrow.m_TutorialArrowOfFate!.m_Target!.GameObject;
        var seen = new HashSet<bool>();
        // Holds the tip's state from the frame before. The mark may lag by one frame, so it is
        // compared only when two frames in a row agree.
        var before = arrow.m_ArrowController!.IsOverGreen();
        for (var i = 0; i < 180; i++)
        {
            Host.Step();
            var now = arrow.m_ArrowController.IsOverGreen();
            if (now == before) // the mark follows the tip within a frame
                Assert.Equal(now, mark.ActiveSelf);
            before = now;
            seen.Add(mark.ActiveSelf);
        }
        // Both values must have been seen in the 180 frames. Otherwise the check in the loop could
        // pass without the tip ever crossing the edge of the green.
        Assert.Equal(2, seen.Count);
        Press(arrow.m_TriggerClickArrowOfFate!);
        Host.Step();
        Assert.False(mark.ActiveSelf);
        Assert.False(arrow.m_TutorialArrowOfFate.m_IsTutorialOn);
    }

    [Fact]
    public void Right_taps_through_the_sequence_win_even_after_the_glow_faded()
    {
        StartBoxRobot(edit: OnlyLevel([C], CircleFace(taps: 3, bar: 3f)));
        CloseNextCaption();
        var circles = Puzzle<S_CircleOfDestinyManager>(0);
        WaitForCircles(circles);
        for (var k = 0; k < 3; k++)
        {
            // Waiting 1.5 s is past the glow but inside the 3 s bar, so the tap is still in time
            // although no circle is lit.
            Host.StepSeconds(1.5f); // the glow lasts 1 s
            Assert.DoesNotContain(circles.m_CircleTriggerArray, c => c.IsGlowing);
            Press(ToTap(circles));
            // Lets the pause before the next colour pass. No colour follows the third tap, so the
            // wait is left out there.
            if (k < 2)
                Host.StepSeconds(1.05f);
        }
        Host.StepSeconds(4f);
        Assert.True(WinShown);
    }

    /// <summary>
    /// Each case reaches the loss by another route: a tap on a circle that is not wanted, a tap 0.3
    /// s after a right one while the next colour is still pending, or 2.1 s without a tap against a
    /// 2 s bar.
    /// </summary>
    [Theory]
    [InlineData("wrong circle")]
    [InlineData("tap in the pause")]
    [InlineData("time out")]
    public void A_circle_loss_disarms_every_circle_and_takes_one_result(string how)
    {
        StartBoxRobot(edit: OnlyLevel([C], CircleFace(taps: 3, bar: 2f)));
        CloseNextCaption();
        var circles = Puzzle<S_CircleOfDestinyManager>(0);
        WaitForCircles(circles);
        switch (how)
        {
            case "wrong circle":
                Press(NotToTap(circles));
                break;
            case "tap in the pause":
                Press(ToTap(circles));
                Host.StepSeconds(0.3f);
                Press(circles.m_CircleTriggerArray[0]);
                break;
            default:
                Host.StepSeconds(2.1f);
                break;
        }
        Assert.True(Kubbo.m_IsRunDecided);
        Assert.All(circles.m_CircleTriggerArray, c => Assert.False(c.m_CanClick));
        // The pending next colour and its bar never come: no second loss, no lit circle.
        Host.StepSeconds(3f);
        Assert.DoesNotContain(circles.m_CircleTriggerArray, c => c.m_IsNeedClick);
        // A press after the loss must find the circle disarmed. The death count of 1 below shows
        // that neither this press nor the pending bar was counted as another loss.
        Press(circles.m_CircleTriggerArray[1]);
        Host.StepSeconds(2f);
        Assert.True(LoseShown);
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
    }
}
