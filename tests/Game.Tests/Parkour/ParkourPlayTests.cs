/*
 * Plays the parkour courses from start to result. One theory wins each course with simulated
 * running and jumping, and the other tests bring about a single event by touching a piece,
 * teleporting the player or falling off. StartCourse must come first, since Player, Level, Manager
 * and Screen are read from the running scene. Results are judged by the player's state, the popups
 * on show and the level written to the save.
 */
namespace MonsterChase.Game.Tests.Parkour;

public sealed class ParkourPlayTests : ParkourTest
{
    /// <summary>
    /// One case per index in ParkourCourses, so a course added to the list is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<int> Courses() => [.. Enumerable.Range(0, ParkourCourses.Count)];

    [Theory]
    [MemberData(nameof(Courses))]
    public void Every_course_is_won_by_running_and_jumping_with_the_keys(int index)
    {
        StartCourse(index);
        var course = ParkourCourses.All[index];

        Assert.True(Run(course, () => Shown(Screen.WinLevelPopUp?.GameObject)), $"course {index} was not won: state {Player.statePlayer}, at {Player.Transform.Position}, stars {Level.countCr}/{Level.countToWin}");

        Assert.Equal(GameTypes.PlayState.win, Player.statePlayer);
        Assert.True(Player.rb!.IsKinematic);
        Assert.Equal(course.CountToWin, Level.countCr);
        Assert.Equal(OneWin(index), SavedLevel);
    }

    /// <summary>The saved level after one win of course <paramref name="index"/>: one on, or the end of the list after the last.</summary>
    private static int OneWin(int index) => index == ParkourCourses.Count - 1 ? ParkourCourses.Count : 1;

    private int SavedLevel => Data.gameSave.list_Minigames[ParkourIndex].levelMapMiniGame[0];

    /// <summary>
    /// Gives -1 when no course matches. StartCourse takes -1 as a request for the saved course, so
    /// a missing piece would show up as a failure further on; the test below checks for it
    /// directly.
    /// </summary>
    private static int FirstWith(Func<ParkourPlatform, bool> has) => ParkourCourses.All.ToList().FindIndex(c => c.Platforms.Any(has));

    [Fact]
    public void The_courses_between_them_hold_every_kind_of_piece()
    {
        foreach (var piece in new[] { ParkourPiece.Star, ParkourPiece.CheckPoint, ParkourPiece.JumpBlock, ParkourPiece.FallingTiles })
            Assert.True(FirstWith(p => p.Piece == piece) >= 0, $"no course has {piece}");
        Assert.True(FirstWith(p => p.Mob) >= 0);
        Assert.True(FirstWith(p => p.Mover) >= 0);
        Assert.True(FirstWith(p => p.Gate) >= 0);
        // Pairs each course with the next one and compares platform counts. Equal counts pass, so
        // the list may level off but never shrink.
        Assert.True(ParkourCourses.All.Zip(ParkourCourses.All.Skip(1)).All(pair => pair.First.Platforms.Count <= pair.Second.Platforms.Count), "a later course is shorter");
    }

    [Fact]
    public void The_last_star_and_the_finish_win_once_and_nothing_kills_a_winner()
    {
        StartCourse(0);
        // A collected star turns inactive, so filtering on ActiveSelf makes each pass pick a new
        // one until countToWin is reached.
        foreach (var _ in Enumerable.Range(0, Level.countToWin))
            TouchFirst<StarToWin>(s => s.GameObject.ActiveSelf);
        Assert.Equal(GameTypes.PlayState.win, Player.statePlayer);
        // The course is already won by its stars. The finish and the kill come after that, so
        // neither may add a second win or turn it into a loss.
        TouchFirst<CheckWinParkour>();
        CheckDieParkour.Kill(Player);
        Host.StepSeconds(ParkourGamePlayManager.WinPopupDelay + 0.5f);

        Assert.True(Shown(Screen.WinLevelPopUp!.GameObject));
        // From a fresh save one win gives 1; had the finish counted too, this would be 2.
        Assert.Equal(1, SavedLevel);
        Assert.False(Shown(Screen.LoseLevelePopUp));
    }

    [Fact]
    public void A_star_counts_makes_the_respawn_point_and_the_counter_shows_it()
    {
        StartCourse(0);
        TouchFirst<StarToWin>();
        Host.Step();

        // Inactive objects are included in the search because the star just touched has been
        // switched off, which is also how it is told from the others.
        var star = EngineObject.FindObjectsOfType<StarToWin>(true).First(s => !s.GameObject.ActiveSelf);
        Assert.Equal(1, Level.countCr);
        Assert.Same(star.Transform, Manager.CheckPoint);
        Assert.Equal("1/3", EngineObject.FindObjectOfType<StarUI>()!.textStar!.Value);
    }

    [Fact]
    public void A_checkpoint_volume_becomes_the_respawn_point()
    {
        StartCourse(FirstWith(p => p.Piece == ParkourPiece.CheckPoint));
        TouchFirst<CheckPointParkour>();
        Assert.Same(EngineObject.FindObjectOfType<CheckPointParkour>()!.Transform, Manager.CheckPoint);
    }

    /// <summary>
    /// Without a star or checkpoint there is no place to revive at, so the fall goes straight to
    /// the lose popup.
    /// </summary>
    [Fact]
    public void A_fall_before_any_star_opens_the_lose_popup_with_no_revive_offer()
    {
        StartCourse(0);
        FallOff();
        Host.Step(3);

        Assert.True(Shown(Screen.LoseLevelePopUp));
        Assert.False(Shown(Screen.RevivalPopUp));
    }

    [Fact]
    public void A_mob_blasts_the_player_away_and_is_gone()
    {
        StartCourse(FirstWith(p => p.Mob));
        var mob = EngineObject.FindObjectOfType<FizzlerController>()!;
        // Placed almost inside the mob, so contact follows within the next three steps.
        Player.Teleport(mob.Transform.Position + new Vector3(0f, 0.1f, 0f), Vector3.Zero);
        Host.Step(3);

        Assert.False(mob.GameObject.ActiveSelf);
        Assert.True(Player.rb!.Velocity.Magnitude > 1f, $"no knock-back: {Player.rb.Velocity}");
        Assert.Contains(Logs, l => l.Message == "--> Spawn Boob ");
    }

    [Fact]
    public void Mobs_walk_their_lane_back_and_forth_and_stop_at_the_win()
    {
        StartCourse(FirstWith(p => p.Mob));
        var mob = EngineObject.FindObjectOfType<FizzlerController>()!;
        var start = mob.Transform.Position;
        Host.StepSeconds(2f);
        Assert.NotEqual(start, mob.Transform.Position);
        // The lane leaves X alone, so the walk has to show in another axis.
        Assert.Equal(start.X, mob.Transform.Position.X, 2);

        foreach (var _ in Enumerable.Range(0, Level.countToWin))
            TouchFirst<StarToWin>(s => s.GameObject.ActiveSelf);
        Assert.All(Level.listEnemyCtrl, m => Assert.False(m.Enabled));
    }

    [Fact]
    public void A_jump_block_bounces_higher_once_and_the_next_jump_is_normal_again()
    {
        StartCourse(FirstWith(p => p.Piece == ParkourPiece.JumpBlock));
        var pad = EngineObject.FindObjectOfType<BlockJump>()!;
        // Dropped from 0.4 above the pad so that it lands there without a jump of its own;
        // isJumping can then come only from the bounce.
        Player.Teleport(pad.Transform.Position + new Vector3(0f, 0.4f, 0f), Vector3.Zero);
        Assert.True(Host.StepUntil(() => Player.isJumping, 30), "the pad did not bounce");
        Assert.Equal(ParkourCourses.BounceHeight, Player._jumpHeight);
        Assert.True(Host.StepUntil(() => !Player.isJumping, 60), "the bounce never ended");
        // The push is over: the next jump is a normal one again.
        Assert.Equal(Player.baseJumpHeight, Player._jumpHeight);
        var top = 0f;
        // The player still moves after the push has ended, so the highest point over 40 more steps
        // is kept, measured from the pad.
        for (var i = 0; i < 40; i++)
        {
            Host.Step();
            top = MathF.Max(top, Player.Transform.Position.Y - pad.Transform.Position.Y);
        }
        Assert.True(top > 3f, $"the bounce rose only {top}");
    }
}
