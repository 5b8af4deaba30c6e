/*
 * Plays the explanations that follow a right answer and checks that each one moves the quiz on
 * exactly once. A question's explanation is either a TutBase component that fires its own end
 * event or a path walked by the manager's shared tutFindWay player; the quiz listens for the end
 * and then shows the next question or the win popup. Several tests break an explanation on
 * purpose, with no circles, no path or no end event, to see that the quiz still goes on.
 */
namespace MonsterChase.Game.Tests.Classroom;

public sealed class ClassroomExplanationTests : ClassroomTest
{
    /// <summary>Well under the bound after which an explanation that never ends is given up.</summary>
    private const int EndsWithin = 60 * 25;

    [Theory]
    [InlineData("Apples")]
    [InlineData("SquareSides")]
    [InlineData("Glass")]
    [InlineData("NumberLine")]
    [InlineData("Puzzle")]
    [InlineData("Maze")]
    public void Each_kind_of_explanation_plays_after_the_right_answer_and_ends_into_the_next_question_once(string name)
    {
        // The second question gives the quiz somewhere to go, so moving on shows as index 1 and
        // not as a win.
        StartClass(questions: a => [Named(a, name), Named(a, "Sun")]);
        // Taken before the answer, because currentQuestion is a different one by the time the
        // explanation is over.
        var tut = Manager.currentQuestion!.tut!;
        var seen = false;
        AnswerRightAndWatch(() => seen |= Playing(tut));
        Assert.True(seen, "the explanation never showed its animation");
        Assert.Equal(1, Manager.idCurrentQuestion);
        Assert.Equal("QuestionSun", Manager.currentTemplate!.GameObject.Name);
        // Without this check, an explanation abandoned at the bound would look the same as one
        // that ended by itself.
        Assert.DoesNotContain(Logs, l => l.Message.Contains("never ended", StringComparison.Ordinal));
        Assert.Equal(0, Manager.tutFindWay!.eventEnd.ListenerCount);
        Assert.Null(Manager.tutFindWay.train);
    }

    /// <summary>What each kind shows while it plays.</summary>
    private static bool Playing(GameObject tut)
    {
        // A path question has no TutBase, so its list falls back to empty and the last arm looks
        // for the walking train instead.
        var circles = tut.GetComponent<TutBase>()?.listCircle ?? [];
        // The derived kinds must come before the plain TutBase arm, which would otherwise catch
        // them. That arm asks for at least one circle because All is true for an empty list.
        return tut.GetComponent<TutBase>() switch
        {
            TutCountShape c => c.textCount!.GameObject.ActiveSelf && c.textCount.Text == c.listObTut.Count.ToString(System.Globalization.CultureInfo.InvariantCulture),
            TutWater w => w.A!.FillAmount == 1f,
            TutStepMove s => s.obMove!.GameObject.ActiveSelf && Vector3.Distance(s.obMove.Position, s.listPos[^1].Position) < 0.001f,
            TutChoseImage2D m => m.trans!.GameObject.ActiveSelf && Vector3.Distance(m.trans.Position, m.pos!.Position) < 0.001f,
            TutBase b => circles.Count > 0 && circles.All(c => c.FillAmount == 1f) && b.text!.Text == circles.Count.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => ClassManager.Instance!.tutFindWay!.train != null,
        };
    }

    private void AnswerRightAndWatch(Action watch)
    {
        Answer(Manager.currentQuestion!.idAnswer);
        // The watch runs before every step, so a state that lasts only a few frames is still
        // noticed. The loop relies on Answer having cleared canAnswer; if it were still set,
        // nothing would be watched.
        for (var frame = 0; frame < EndsWithin && !Student.canAnswer && !WinShown; frame++)
        {
            watch();
            Host.Step();
        }
        Assert.True(Student.canAnswer || WinShown, "the explanation never ended");
    }

    [Fact]
    public void An_explanation_on_the_last_question_opens_the_win_popup_2_5_s_after_its_end_event()
    {
        StartClass(questions: a => [Named(a, "Maze")]);
        var ended = -1f;
        Answer(3);
        // A listener on the shared player shows that the quiz has begun to wait for the path; only
        // then does the test add its own to record the time of the end.
        Assert.True(Host.StepUntil(() => Manager.tutFindWay!.eventEnd.ListenerCount > 0, 60 * 3));
        Manager.tutFindWay!.eventEnd.AddListener(() => ended = Time.GameTime);
        Assert.True(Host.StepUntil(() => ended >= 0f, 60 * 10));
        // Closed at 2.45 s and open at 2.55 s, which brackets the 2.5 s delay.
        Host.StepSeconds(2.45f);
        Assert.False(WinShown);
        Host.StepSeconds(0.1f);
        Assert.True(WinShown);
    }

    [Fact]
    public void An_explanation_that_never_fires_its_end_is_given_up_after_the_bound_and_the_quiz_goes_on_once()
    {
        StartClass(questions: a => [Named(a, "SquareSides"), Named(a, "Sun")]);
        var tut = Manager.currentQuestion!.tut!.GetComponent<TutBase>()!;
        // With this delay at zero the explanation does not fire its end, which leaves only the
        // quiz's own bound to move things on.
        tut.delayEvent = 0f;
        Answer(1);
        Host.StepSeconds(2f + 20f);
        // At 22 s after the answer the banner must still be down, so the quiz has not given up too
        // early.
        Assert.Equal(0, Manager.waveUI!.parent!.ActiveSelf ? 1 : 0);
        Assert.True(Host.StepUntil(() => Student.canAnswer, 60 * 20));
        Assert.Contains(Logs, l => l.Message == "The explanation never ended; the quiz goes on");
        Assert.Equal("QuestionSun", Manager.currentTemplate!.GameObject.Name);
        tut.InvokeEndEvent(); // a late end changes nothing
        Host.StepSeconds(8f);
        Assert.Equal(1, Manager.idCurrentQuestion);
        Assert.Equal("QuestionSun", Manager.currentTemplate.GameObject.Name);
    }

    [Fact]
    public void An_empty_path_is_skipped_straight_to_the_next_question_and_a_last_question_without_a_player_wins()
    {
        StartClass(questions: a => [Named(a, "Maze"), Named(a, "Sun"), Named(a, "Maze")]);
        Manager.currentQuestion!.tut!.GetComponent<PosTutData>()!.allPos = [];
        Answer(3);
        // An empty path must add no waiting of its own: the next question is up 3.6 s after the
        // answer.
        Host.StepSeconds(2f + 1.5f + 0.1f);
        Assert.Equal("QuestionSun", Manager.currentTemplate!.GameObject.Name);
        Assert.Null(Manager.tutFindWay!.train);

        AnswerRight();
        // Removed immediately, so the component is already gone when the answer makes the quiz
        // look for its path.
        EngineObject.DestroyImmediate(Manager.currentQuestion!.tut!.GetComponent<PosTutData>()!);
        Answer(3);
        Assert.True(Host.StepUntil(() => WinShown, 60 * 5));
        // The index ends one past the last of the three questions, so the win still counts the
        // final question as done.
        Assert.Equal(3, Manager.idCurrentQuestion);
    }

    [Fact]
    public void Two_path_explanations_in_one_level_each_move_the_quiz_on_exactly_once()
    {
        // Both mazes use the same player and end event, so a listener left from the first would
        // move the quiz on twice at the second.
        StartClass(questions: a => [Named(a, "Maze"), Named(a, "Maze"), Named(a, "Sun")]);
        AnswerRight();
        Assert.Equal(1, Manager.idCurrentQuestion);
        AnswerRight();
        Assert.Equal(2, Manager.idCurrentQuestion);
        Assert.Equal("QuestionSun", Manager.currentTemplate!.GameObject.Name);
        // Idle time in which a late or repeated end event would push the index past 2.
        Host.StepSeconds(10f);
        Assert.Equal(2, Manager.idCurrentQuestion);
    }

    [Fact]
    public void A_circle_explanation_without_circles_never_ends_by_itself_but_its_members_still_do()
    {
        var go = new GameObject("Tut");
        var alone = go.AddComponent<TutBase>();
        // Without circles the plain base has nothing whose finish could fire the end event, so the
        // counter stays at 0 for the water case that follows.
        alone.useCircle = false;
        var ended = 0;
        alone.eventEnd.AddListener(() => ended++);
        // Gives the new component a step of its own before it is started.
        Host.Step();
        alone.StartTut();
        Host.StepSeconds(10f);
        Assert.Equal(0, ended);

        var water = new GameObject("Water").AddComponent<TutWater>();
        water.A = new GameObject("Fill").AddComponent<BoardFillImage>();
        water.A.method = BoardFillMethod.Vertical;
        water.A.level = new GameObject("Level").Transform;
        water.useCircle = false;
        water.eventEnd.AddListener(() => ended++);
        Host.Step();
        water.StartTut();
        // The end comes after a 1 s lead, the fill time and 3 s more, with 0.1 s to spare.
        Host.StepSeconds(1f + water.timeFill + 3f + 0.1f);
        Assert.Equal(1, ended);
        Assert.Equal(1f, water.A.FillAmount);
        Assert.Equal(0, water.eventEnd.ListenerCount);
    }

    [Fact]
    public void A_path_of_one_point_makes_the_mover_there_and_removes_it_after_the_path_time_and_2_s()
    {
        // The quiz is not started, so nothing else uses the shared player or listens to it.
        StartClass(start: false);
        var player = Manager.tutFindWay!;
        var data = new GameObject("Path").AddComponent<PosTutData>();
        data.allPos = [new Vector3(1f, 2f, -7.5f)];
        var ended = 0;
        player.eventEnd.AddListener(() => ended++);
        player.StartTut(data);
        Assert.NotNull(player.train);
        Assert.Equal(data.allPos[0], player.train!.Transform.Position);
        // Not ended 0.1 s before timeMove + 2 s and ended 0.1 s after it: a single point still
        // takes the full path time.
        Host.StepSeconds(player.timeMove + 2f - 0.1f);
        Assert.Equal(0, ended);
        Host.StepSeconds(0.2f);
        Assert.Equal(1, ended);
        Assert.Null(player.train);
    }
}
