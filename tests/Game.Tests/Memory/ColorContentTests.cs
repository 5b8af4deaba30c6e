/*
 * Checks the colour memory levels and the validation that guards them. The default content must
 * hold the number of loops its definition asks for at each difficulty. Damaged lists and loops
 * must raise a ContentException whose message names the place and the fault. Broken builds one
 * damaged loop for each key in Faults, and the theory matches the message against the fragment
 * paired with that key.
 */
namespace MonsterChase.Game.Tests.Memory;

public sealed class ColorContentTests : GameTest
{
    private static readonly ColorRoomSize Room = ColorMemoryLevels.Room;

    [Fact]
    public void Every_difficulty_holds_as_many_distinct_levels_as_the_definition_asks_and_a_short_list_names_the_mode()
    {
        var games = GameContent.LoadDefault().MiniGames;
        var levels = ColorMemoryScene.CreateLevels(games);
        var count = games.Single(g => g.nameLevelLoad == ColorMemoryScene.Name).countLevelMax;
        Assert.Equal(4, levels.Count);
        Assert.All(levels, l => Assert.Equal(count, l.m_ColorSetDif!.m_LoopColor.Length));
        Assert.Equal(4, ModeLevels.All().Count(l => l.Scene == ColorMemoryScene.Name));

        // Drops one loop from the second difficulty, leaving it one short of the count, so the
        // message must name that mode.
        levels[1].m_ColorSetDif!.m_LoopColor = levels[1].m_ColorSetDif!.m_LoopColor[1..];
        var e = Assert.Throws<ContentException>(() => ColorSetChecks.Check(levels, count, Room));
        Assert.Contains("ColorMemoryScene _1_Normal", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each key must match a case in Broken. An unmatched key would leave the loop undamaged, and
    /// the test would fail for want of an exception.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "no waves", "has no waves" },
        { "empty palette", "needs a palette" },
        { "too long without repeats", "without repeats" },
        { "no sequence", "1 to 10 entries" },
        { "two colours on one button", "already carries Red" },
        { "missing button", "buttons 0 to 15" },
        { "no colour", "no lit button" },
        { "too fast", "at least 0.5 s" },
        { "no screen", "at least one of the screens" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_loop_that_cannot_be_drawn_or_beaten_fails_at_load_naming_the_mode_and_the_fault(string fault, string message)
    {
        var loop = Broken(fault);
        var e = Assert.Throws<ContentException>(() => ColorSetChecks.CheckLoop("ColorMemoryScene _0_Easy", "loops[0]", loop, Room));
        Assert.Contains("ColorMemoryScene", e.Message, StringComparison.Ordinal);
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_same_loop_twice_in_a_list_fails()
    {
        var levels = ColorMemoryLevels.Create();
        var loops = levels[0].m_ColorSetDif!.m_LoopColor;
        // A copy is a separate object, so the check has to compare contents. The later of the two,
        // loops[5], is the one reported.
        loops[5] = loops[2].Copy();
        var e = Assert.Throws<ContentException>(() => ColorSetChecks.Check(levels, ColorMemoryLevels.LoopCount, Room));
        Assert.Contains("loops[5]", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Starts from two equal waves and changes one thing. Some faults go into the second wave, so a
    /// check that stopped after the first would miss them.
    /// </summary>
    private static LoopColorTurn_S Broken(string fault)
    {
        var wave = new WaveColor_S
        {
            m_ColorAndIndexButton = [Entry(ColorSymbol.Red, 0), Entry(ColorSymbol.Blue, 1)],
            m_MaxColorInTurn = 2,
            m_TimeShowNextColorInAWave = 1f,
        };
        // Copied before the switch, so that damage to one wave does not reach the other.
        var second = wave.Copy();
        var loop = new LoopColorTurn_S { m_WaveColor = [wave, second], m_TVShowingID = [0] };
        switch (fault)
        {
            case "no waves": loop.m_WaveColor = []; break;
            case "empty palette": second.m_ColorAndIndexButton = []; break;
            // Three entries without repeats cannot be drawn from a palette of two colours.
            case "too long without repeats": wave.m_MaxColorInTurn = 3; wave.m_IsDifferentColor = true; break;
            case "no sequence": wave.m_MaxColorInTurn = 0; break;
            // The first wave has Red on button 0, so the clash shows up across waves and not
            // within one.
            case "two colours on one button": second.m_ColorAndIndexButton = [Entry(ColorSymbol.Green, 0)]; break;
            // Buttons count from 0, so the button count itself is one past the last valid index.
            case "missing button": wave.m_ColorAndIndexButton = [Entry(ColorSymbol.Red, Room.Buttons)]; break;
            case "no colour": wave.m_ColorAndIndexButton = [Entry(ColorSymbol.NONE, 2)]; break;
            // 0.2 s is under the 0.5 s minimum that the message states.
            case "too fast": second.m_TimeShowNextColorInAWave = 0.2f; break;
            case "no screen": loop.m_TVShowingID = []; break;
        }
        return loop;
    }

    private static ColorAndIndexButton Entry(ColorSymbol c, int button) => new() { m_ColorTurn = c, m_btnIndex = button };
}
