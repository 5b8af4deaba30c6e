/*
 * Presses Q once in a running box-robot level and checks that the showcase tool then animates
 * several puzzles together: the cube, the arrow, the circles, the lights and the claw handle. The
 * test samples positions and lights over 180 frames and counts the frames in which something moved
 * or glowed.
 */
namespace MonsterChase.Game.Tests.Puzzles;

public sealed class ShowcaseTests : PuzzleTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Q_spins_the_cube_and_loops_the_arrow_circles_lights_and_claw_even_with_a_short_colour_sequence(int colours)
    {
        StartBoxRobot(edit: OnlyLevel([KubboMiniGameType._7_Jigsaw], new Face_S { m_JigsawNumberStep = 5 }));
        CloseNextCaption();
        var tool = EngineObject.FindObjectOfType<S_CreateGif>()!;
        var circles = tool.m_CircleOfDestiny!;
        // Swaps in a sequence of 0 or 2 green entries, so the circle loop has to cope with an
        // empty list as well as a very short one.
        circles.m_SetColor = [.. Enumerable.Repeat(CircleColor._2_Green, colours)];
        InputSimulator.Press(KeyCode.Q);
        // The key stays down for one step, so that a frame sees the press before the release.
        Host.Step();
        InputSimulator.Release(KeyCode.Q);
        var box = tool.m_Box!;
        var arrow = tool.m_ArrowManager!.m_Arrow!;
        var handle = tool.m_ClawsCarnageManager!.m_HandleClawController!.Transform;
        var (spins, swings, glows, flickers, slides) = (0, 0, 0, 0, 0);
        for (var frame = 0; frame < 180; frame++)
        {
            var (turn, swing, slide) = (box.LocalRotation, arrow.LocalEulerAngles.Z, handle.LocalPosition);
            Host.Step();
            spins += box.LocalRotation != turn ? 1 : 0;
            swings += arrow.LocalEulerAngles.Z != swing ? 1 : 0;
            slides += handle.LocalPosition != slide ? 1 : 0;
            glows += circles.m_CircleTriggerArray.Any(c => c.IsGlowing) ? 1 : 0;
            flickers += tool.m_DeadlyLight!.m_ButtonLightController.Any(b => b.m_Light!.ActiveSelf) ? 1 : 0;
        }
        Assert.Empty(Errors);
        // Steady movement must show in more than 150 of the 180 frames; blinking parts need more
        // than 60, as they are dark part of the time.
        Assert.True(spins > 150 && swings > 150 && slides > 150, $"spins {spins}, swings {swings}, slides {slides}");
        Assert.True(glows > 60 && flickers > 60, $"glows {glows}, flickers {flickers}");
        Assert.All(new S_IKubboMiniGame[] { tool.m_ArrowManager!, circles, tool.m_DeadlyLight!, tool.m_ClawsCarnageManager! }, p => Assert.True(p.GameObject.ActiveSelf));
    }
}
