/*
 * Follows a box robot run from the roll of the first face to its popup. A face rolls in, its
 * caption stops time, closing the caption starts the puzzle, and a win rolls the cube on to the
 * next face or ends the level. The tests drive this chain with stepped time and pointed arrows, so
 * the order matters: the caption must be closed before a press can count. They also cover saving,
 * reviving, the choice of level and the diamond offer.
 */
namespace MonsterChase.Game.Tests.Puzzles;

public sealed class BoxRobotFlowTests : PuzzleTest
{
    private static readonly KubboMiniGameType A = KubboMiniGameType._1_ArrowOfFate;
    private static readonly KubboMiniGameType C = KubboMiniGameType._2_CircleOfDestiny;

    [Fact]
    public void The_first_face_rolls_in_after_one_frame_its_caption_stops_time_and_closing_it_starts_the_swing()
    {
        StartBoxRobot(edit: OnlyLevel([A, C], ArrowFace(), CircleFace()));
        var arrow = Puzzle<S_ArrowOfFateManager>(0);
        Assert.True(arrow.GameObject.ActiveSelf);
        Assert.False(Puzzle<S_CircleOfDestinyManager>(0).GameObject.ActiveSelf);
        Assert.Equal(C, arrow.E_NextKubboMiniGame);
        // The last face has no puzzle after it, so its next kind is the win marker.
        Assert.Equal(KubboMiniGameType._6_Win, Puzzle<S_CircleOfDestinyManager>(1).E_NextKubboMiniGame);
        // The two steps of 0.15 s bracket the roll of the first face: no caption after the first,
        // caption up after the second.
        Host.StepSeconds(0.15f);
        Assert.False(CaptionShown);
        Host.StepSeconds(0.15f);
        Assert.True(CaptionShown);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal("Survival Arrow", Ui.m_TutorialUI!.m_TxtTutorial!.Value);
        Assert.Equal("Survival Arrow", Ui.m_StaticTutorialShow!.m_TxtTutorial!.Value);
        // Behind the paused caption the puzzle has started but nothing moves.
        var z = arrow.m_Arrow!.LocalEulerAngles.Z;
        // Two seconds of stepping with a time scale of 0 must leave the arrow where it was.
        Host.StepSeconds(2f);
        Assert.Equal(z, arrow.m_Arrow.LocalEulerAngles.Z, 3);
        Ui.m_TutorialUI.Func_CloseTutorialTxt();
        Assert.Equal(1f, Time.TimeScale);
        Host.StepSeconds(0.5f);
        Assert.NotEqual(z, arrow.m_Arrow.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void The_cube_roll_lasts_its_duration_in_game_time_so_a_slower_time_scale_stretches_it()
    {
        StartBoxRobot(edit: OnlyLevel([A, A], ArrowFace(), ArrowFace()));
        CloseNextCaption();
        var arrow = Puzzle<S_ArrowOfFateManager>(0);
        PointArrow(arrow, 6);
        Press(arrow.m_TriggerClickArrowOfFate!);
        Time.TimeScale = 0.5f;
        // Win after 1 s, next start 0.5 s later, a 3.2 s roll between two arrows: 4.7 s of game time, 9.4 s at half speed.
        Host.StepSeconds(9.2f);
        // At half speed 9.2 s give 4.6 s of game time, just short of the 4.7 s needed. The 30
        // further frames allow half a second for the rest.
        Assert.False(CaptionShown);
        Assert.True(Host.StepUntil(() => CaptionShown, 30));
        Assert.Equal(new Vector3(0f, 270f, 0f), Robot.m_FakeBox!.Transform.EulerAngles, new Vector3Comparer(0.5f));
    }

    [Fact]
    public void Winning_every_face_saves_the_level_and_shows_the_win_popup()
    {
        StartBoxRobot(edit: OnlyLevel([A, A], ArrowFace(), ArrowFace(index: 2)));
        foreach (var face in new[] { 0, 1 })
        {
            CloseNextCaption();
            var arrow = Puzzle<S_ArrowOfFateManager>(face);
            // Each face has its own arc: segment 6 is green on the first, and segment 3 lies in
            // the second one's arc, which starts at 2.
            PointArrow(arrow, face == 0 ? 6 : 3);
            Press(arrow.m_TriggerClickArrowOfFate!);
        }
        Host.StepSeconds(4.5f);
        Assert.True(WinShown);
        // The level under test is the only one, so winning it saves index 0.
        Assert.Equal(0, Data.gameSave.m_KubboSave[0].m_CurrentMiniGameIndex);
        Assert.False(Data.gameSave.m_IsFirstPlayKubbo);
        Assert.False(Data.gameSave.m_IsKubboTutorial);
        Assert.False(LoseShown);
    }

    [Fact]
    public void A_loss_in_the_first_face_gives_the_lose_popup_and_in_the_second_the_revive_which_restarts_that_face()
    {
        // The revive further down is paid for by a rewarded advertisement, so advertisements must
        // be running before play starts.
        StartAds();
        StartBoxRobot(edit: OnlyLevel([A, C], ArrowFace(), CircleFace(bar: 2f)));
        CloseNextCaption();
        var arrow = Puzzle<S_ArrowOfFateManager>(0);
        PointArrow(arrow, 6);
        Press(arrow.m_TriggerClickArrowOfFate!);
        CloseNextCaption();
        var circles = Puzzle<S_CircleOfDestinyManager>(1);
        WaitForCircles(circles);
        // The bar was set to 2 s, so 2.1 s without a tap loses the second face.
        Host.StepSeconds(2.1f); // the bar runs out
        Host.StepSeconds(1f + Kubbo.m_DelayLooseTime + 0.5f);
        Assert.True(RevivalShown);
        Assert.Equal(1, Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].dieCount[0]);
        // Read before the button is pressed, because the reward is recognised by the change in
        // this number.
        var diamonds = Data.gameSave.diamond;
        Ui.Func_BtnRevival();
        Assert.True(Host.StepUntil(() => Data.gameSave.diamond != diamonds, 60 * 40), "the rewarded advertisement never paid");
        Assert.Equal(diamonds + 1, Data.gameSave.diamond);
        Assert.False(RevivalShown);
        // The revive brings the circle face's own caption again. The first face is not replayed,
        // and two right taps finish the level.
        CloseNextCaption();
        Assert.Equal("Highlight's tap  ", Ui.m_TutorialUI!.m_TxtTutorial!.Value);
        WaitForCircles(circles);
        Press(ToTap(circles));
        Host.StepSeconds(1.1f);
        Press(ToTap(circles));
        Host.StepSeconds(4f);
        Assert.True(WinShown);
    }

    /// <summary>
    /// With -1 the level after the saved one is played, so -1 gives 0 and 2 gives 3. Any other
    /// choice is used directly. Both routes stop at 6, the last of seven levels: 40 becomes 6, and
    /// a saved 6 stays at 6.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 0)] // first game at a difficulty
    [InlineData(-1, 2, 3)] // saved level 2: the next one
    [InlineData(4, 0, 4)] // chosen on the home screen
    [InlineData(40, 0, 6)] // a choice past the end plays the last level
    [InlineData(-1, 6, 6)]
    public void The_loader_plays_the_level_after_the_saved_one_or_the_chosen_one_kept_at_the_last(int choose, int saved, int played)
    {
        Data.gameSave.m_KubboSave[1].m_CurrentMiniGameIndex = saved;
        // Gives the other difficulty a different saved level, so reading the wrong save slot would
        // give a wrong result in the cases that use the saved level.
        Data.gameSave.m_KubboSave[0].m_CurrentMiniGameIndex = saved - 1;
        StartBoxRobot(Difficulty.normal, choose);
        Assert.Equal(played, Loader.m_CurrentLevelIndex);
        Assert.Equal(MiniGameDifficulty._1_Normal, Loader.m_Difficult);
    }

    /// <summary>
    /// The second number is the face, counted from 1, at whose start the offer appears, and 0 means
    /// that no offer comes. Levels of three and of four faces both offer at the third.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(1, 0)]
    public void The_diamond_offer_comes_when_the_face_of_its_threshold_starts(int faces, int offeredAt)
    {
        Game.useDiamondOffer = true;
        Data.gameSave.list_Minigames[Data.gameSave.currentMiniGame].currentDiamonOffer = -5;
        var kinds = Enumerable.Repeat(A, faces).ToArray();
        StartBoxRobot(edit: OnlyLevel(kinds, [.. Enumerable.Range(0, faces).Select(_ => ArrowFace())]));
        var offered = 0;
        for (var f = 0; f < faces; f++)
        {
            // An offer can come up in place of the caption, so the wait accepts either and the
            // offer is dealt with first.
            Assert.True(Host.StepUntil(() => CaptionShown || Ui.m_GemOfferUI!.ActiveSelf, 60 * 10));
            if (Ui.m_GemOfferUI!.ActiveSelf)
            {
                offered = f + 1;
                // The offer pauses the game, so it has to be released as well as hidden before the
                // caption can follow.
                Ui.m_GemOfferUI.GetComponent<PopUpOfferDiamond>()!.UnPause();
                Ui.m_GemOfferUI.SetActive(false);
            }
            CloseNextCaption();
            var arrow = Puzzle<S_ArrowOfFateManager>(f);
            PointArrow(arrow, 6);
            Press(arrow.m_TriggerClickArrowOfFate!);
        }
        Assert.Equal(offeredAt, offered);
    }
}

/// <summary>
/// Compares Euler angles by their shortest distance around the circle, so -90 and 270 count as
/// equal.
/// </summary>
internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Angle(a.X - b.X) <= tolerance && Angle(a.Y - b.Y) <= tolerance && Angle(a.Z - b.Z) <= tolerance;

    /// <summary>
    /// Equality within a tolerance cannot be matched by a hash of the values, so a constant keeps
    /// equal vectors on equal hashes.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;

    /// <summary>
    /// Adding 540 keeps the sum positive for negative differences, and the second remainder folds
    /// it around 180. For d = 359.8 the sum is 899.8, the remainder 179.8, and the result 0.2.
    /// </summary>
    private static float Angle(float d) => MathF.Abs(((d % 360f) + 540f) % 360f - 180f);
}
