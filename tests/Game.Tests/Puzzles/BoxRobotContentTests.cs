/*
 * Guards the box robot level content from two sides. The default content must give four
 * difficulties of seven levels each, and the load check must refuse damaged levels with a message
 * that leads to the bad entry. For the second part, a table pairs one small change to a difficulty
 * with the text its message must contain, and the theory applies that change to newly created
 * levels before running the check.
 */
namespace MonsterChase.Game.Tests.Puzzles;

public sealed class BoxRobotContentTests
{
    [Fact]
    public void Every_difficulty_holds_seven_distinct_levels_that_pass_the_load_check()
    {
        var definitions = GameContent.LoadDefault().MiniGames;
        var levels = BoxRobotScene.CreateLevels(definitions);
        Assert.Equal(4, levels.Length);
        Assert.All(levels, l => Assert.Equal(7, l.m_DifficultInfor!.m_KubboMiniGameList.Length));
        // The mode list must hold one entry for each of the four difficulty assets, so adding a
        // difficulty means changing both sides.
        Assert.Equal(4, ModeLevels.All().Count(l => l.Scene == BoxRobotScene.Name));
    }

    /// <summary>
    /// A row holds a label for the failure text, an action that spoils the asset, and the path the
    /// message must name. The actions rely on the content of the normal levels: level 0 starts with
    /// an arrow face, level 1 has a circle and then a jigsaw, level 4 starts with a maze and level
    /// 5 with a claw. Reordering those levels breaks the rows. The rows for a twin and for six
    /// levels change the kinds and the tuning together, so that the two arrays still match and only
    /// the intended fault is left.
    /// </summary>
    public static TheoryData<string, Action<S_KubboPuzzDifficult>, string> BadLevels => new()
    {
        { "a kind the cube does not carry", a => a.m_KubboMiniGameList[2].m_KubboMiniGame[1] = KubboMiniGameType._6_Win, "m_KubboMiniGameList[2].m_KubboMiniGame[1]" },
        { "an unknown kind", a => a.m_KubboMiniGameList[0].m_KubboMiniGame[0] = (KubboMiniGameType)42, "m_KubboMiniGameList[0].m_KubboMiniGame[0]" },
        { "no kinds", a => a.m_KubboMiniGameList[1].m_KubboMiniGame = [], "m_KubboMiniGameList[1]" },
        { "five faces", a => a.m_KubboMiniGameList[5].m_KubboMiniGame = [.. a.m_KubboMiniGameList[5].m_KubboMiniGame, KubboMiniGameType._1_ArrowOfFate], "m_KubboMiniGameList[5]" },
        { "a face without tuning", a => a.m_CrazyInfor[3].FaceInfor = a.m_CrazyInfor[3].FaceInfor[..1], "m_CrazyInfor[3].FaceInfor" },
        { "a missing map", a => a.m_KubboMiniGameList[4].m_MapScene = [9], "m_KubboMiniGameList[4].m_MapScene" },
        { "an arrow too fast for its arc", a => a.m_CrazyInfor[0].FaceInfor[0].m_SpeedRotateArrow = 900f, "m_CrazyInfor[0].FaceInfor[0].m_SpeedRotateArrow" },
        { "an arc off the dial", a => a.m_CrazyInfor[0].FaceInfor[0].m_ArrowInfor[0].m_Index = 20, "m_CrazyInfor[0].FaceInfor[0].m_ArrowInfor" },
        { "a circle face without taps", a => a.m_CrazyInfor[1].FaceInfor[0].m_NumberOfCircleColor = 0, "m_CrazyInfor[1].FaceInfor[0]" },
        { "a jigsaw board that is not on the face", a => a.m_CrazyInfor[1].FaceInfor[1].m_IndexJigsaw = 3, "m_CrazyInfor[1].FaceInfor[1].m_IndexJigsaw" },
        { "a jigsaw budget under its board's solution", a => a.m_CrazyInfor[1].FaceInfor[1].m_JigsawNumberStep = 2, "m_CrazyInfor[1].FaceInfor[1].m_JigsawNumberStep" },
        { "a jigsaw tutorial on a board its marks do not fit", a => a.m_CrazyInfor[1].FaceInfor[1].m_IsShowTutorial = true, "m_CrazyInfor[1].FaceInfor[1].m_IndexJigsaw" },
        { "a maze board that does not exist", a => a.m_CrazyInfor[4].FaceInfor[0].m_MazeCrazyIndex.m_MazeIndex = 7, "m_CrazyInfor[4].FaceInfor[0].m_MazeCrazyIndex.m_MazeIndex" },
        { "too few turns to free the ball", a => a.m_CrazyInfor[4].FaceInfor[0].m_MazeCrazyIndex.m_LimitMoveNumber = 1, "m_CrazyInfor[4].FaceInfor[0].m_MazeCrazyIndex.m_LimitMoveNumber" },
        { "a maze tutorial that leads nowhere", a => (a.m_CrazyInfor[4].FaceInfor[0].m_IsShowTutorial, a.m_CrazyInfor[4].FaceInfor[0].m_MazeCrazyIndex.m_MazeTutorialStep) = (true, [MazeTurn._1_Right]), "m_MazeTutorialStep" },
        { "a claw thing set that does not exist", a => a.m_CrazyInfor[5].FaceInfor[0].m_IndexSizeClaw = 2, "m_CrazyInfor[5].FaceInfor[0].m_IndexSizeClaw" },
        { "more claw things than pit slots", a => a.m_CrazyInfor[5].FaceInfor[0].m_NumberShowingThing = 6, "m_CrazyInfor[5].FaceInfor[0].m_NumberShowingThing" },
        { "a claw turn wanting more than is offered", a => a.m_CrazyInfor[6].FaceInfor[1].m_ClawNumberThingNeeded = [1, 9], "m_CrazyInfor[6].FaceInfor[1].m_ClawNumberThingNeeded" },
        { "no claw turns", a => a.m_CrazyInfor[6].FaceInfor[1].m_ClawNumberThingNeeded = [], "m_CrazyInfor[6].FaceInfor[1].m_ClawNumberThingNeeded" },
        { "a claw too fast to catch a thing", a => a.m_CrazyInfor[5].FaceInfor[0].m_HandleMoveSpeed = 5f, "m_CrazyInfor[5].FaceInfor[0].m_HandleMoveSpeed" },
        { "a twin level", a => (a.m_KubboMiniGameList[1], a.m_CrazyInfor[1]) = (a.m_KubboMiniGameList[0], a.m_CrazyInfor[0]), "m_KubboMiniGameList[1]" },
        { "six levels", a => (a.m_KubboMiniGameList, a.m_CrazyInfor) = (a.m_KubboMiniGameList[..6], a.m_CrazyInfor[..6]), "countLevelMax is 7" },
    };

    [Theory]
    [MemberData(nameof(BadLevels))]
    public void A_bad_entry_stops_the_load_with_a_message_naming_the_mode_and_the_entry(string fault, Action<S_KubboPuzzDifficult> spoil, string named)
    {
        // The levels are created anew for each row because the action changes them in place.
        var assets = BoxRobotLevels.Create();
        // Index 1 is the normal difficulty, which is why the message is expected to name
        // _1_Normal.
        spoil(assets[1]);
        // The 7 is the required number of levels, which the row with six levels runs into.
        var error = Assert.Throws<ContentException>(() => BoxRobotLevels.Check(assets, 7));
        Assert.Contains("BoxRobotScene _1_Normal", error.Message, StringComparison.Ordinal);
        // Uses Assert.True instead of Assert.Contains so that a failure prints the row's label
        // beside the message received.
        Assert.True(error.Message.Contains(named, StringComparison.Ordinal), $"{fault}: {error.Message}");
    }
}
