using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Classroom;

public sealed class ClassroomQuizTests : ClassroomTest
{
    [Fact]
    public void A_scripted_student_answers_every_question_of_a_level_and_wins_after_the_last()
    {
        StartAds();
        StartClass(Difficulty.easy, levelChoose: 0);
        var level = Manager.dataClass!.listQuestion;
        Assert.Equal(3, level.Count);
        var diamonds = Data.gameSave.diamond;
        for (var i = 0; i < level.Count; i++)
        {
            Assert.Equal(i, Manager.idCurrentQuestion);
            Assert.Equal(level[i].textTut, Manager.board!.textTut!.Text);
            Assert.Equal(level[i].listTextAnswer[0], Manager.listBtnAnswer[0].text!.Text);
            AnswerRight();
        }
        Assert.True(WinShown);
        Assert.False(Ui.staticUi!.ActiveSelf);
        Assert.Equal(diamonds + 1, StoredOnDisk().diamond);
        Assert.Equal(1, StoredOnDisk().list_Minigames[MinigameId].levelMapMiniGame[0]);
    }

    [Fact]
    public void A_right_answer_shows_the_tick_and_moves_on_after_the_banner_and_a_one_question_level_wins_2_s_after_the_answer()
    {
        StartClass(questions: a => [Named(a, "Triangle"), Named(a, "Sun")]);
        Answer(2);
        Assert.True(Manager.listBtnAnswer[2].iconTrue!.ActiveSelf);
        Assert.Equal("", Manager.listBtnAnswer[2].text!.Text);
        Assert.False(Student.canAnswer);
        Assert.False(Student.playerColorController!.Enabled);
        Host.StepSeconds(0.5f + 1.5f + 2f + 0.1f);
        Assert.True(Manager.waveUI!.parent!.ActiveSelf);
        Assert.Equal("Question 2", Manager.waveUI.text!.Value);
        Host.StepSeconds(1.5f);
        Assert.Equal("Sun", Manager.currentTemplate!.GameObject.Name[8..]);
        Assert.True(Student.canAnswer && Student.playerColorController.Enabled);
        Assert.False(Manager.listBtnAnswer[2].iconTrue!.ActiveSelf);

        Answer(1);
        Host.StepSeconds(1.95f);
        Assert.False(WinShown);
        Host.StepSeconds(0.1f);
        Assert.True(WinShown);
    }

    [Fact]
    public void A_wrong_answer_brings_the_teacher_to_its_scare_point_thickens_the_fog_and_offers_the_revive()
    {
        StartClass(questions: a => [Named(a, "Triangle")]);
        RenderSettings.FogDensity = 0.02f;
        var teacher = Manager.enemy!;
        Answer(0);
        Assert.True(Manager.listBtnAnswer[0].iconFalse!.ActiveSelf);
        Host.StepSeconds(1.5f + teacher.timeMove + 0.3f);
        Assert.Equal(teacher.posScare!.Position, teacher.Transform.Position);
        Assert.Equal(EnemyClassroom.AttackFog, RenderSettings.FogDensity);
        Assert.Equal(0.02f, Preferences.GetFloat(ClassManager.FogKey));
        Assert.False(Manager.currentQuestion!.GameObject.ActiveSelf);
        Assert.Equal("", Manager.board!.textTut!.Text);
        Assert.True(Host.StepUntil(() => RevivalShown, 60));
        Assert.Contains(Logs, l => l.Message == " You Lose !@!!!");
        Assert.False(Ui.staticUi!.ActiveSelf);
    }

    [Fact]
    public void The_revive_countdown_runs_its_6_s_and_then_opens_the_lose_popup_once()
    {
        StartAds();
        StartClass(questions: a => [Named(a, "Triangle")]);
        AnswerWrongUntilTheReviveOffer();
        Host.StepSeconds(3.8f);
        Assert.Equal(1f, Ui.reviveProcess!.FillAmount);
        Host.StepSeconds(1.9f);
        Assert.False(LoseShown);
        Host.StepSeconds(0.4f);
        Assert.True(LoseShown);
        Assert.False(RevivalShown);
        Assert.Equal(1, Count("Level_Lose"));
        Host.StepSeconds(6f);
        Assert.Equal(1, Count("Level_Lose"));
    }

    [Fact]
    public void Refusing_the_revive_opens_the_lose_popup_at_once_and_the_countdown_end_adds_nothing()
    {
        StartAds();
        StartClass(questions: a => [Named(a, "Triangle")]);
        AnswerWrongUntilTheReviveOffer();
        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Nothank!.OnClick.Invoke();
        Assert.True(LoseShown);
        Assert.False(Ui.canShowLose);
        Host.StepSeconds(7f);
        Assert.Equal(1, Count("Level_Lose"));
    }

    [Fact]
    public void A_zero_countdown_opens_the_lose_popup_in_the_step_that_shows_the_revive_offer()
    {
        StartClass(start: false);
        Ui.timeDelayBase = 0f;
        Ui.Func_ShowLoseAlert();
        Assert.False(LoseShown);
        Assert.True(Host.StepUntil(() => LoseShown || RevivalShown, 3));
        Assert.True(LoseShown);
        Assert.False(RevivalShown);
        Assert.Equal(0f, Ui.reviveProcess!.FillAmount);
    }

    [Theory]
    [InlineData(AdOutcome.Rewarded)]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.Unavailable)]
    [InlineData(AdOutcome.DisplayFailed)]
    public void A_paid_revive_asks_the_same_question_again_and_every_other_ad_answer_leaves_the_offer_to_run_out(AdOutcome outcome)
    {
        StartAds(outcome.Failure());
        StartClass(questions: a => [Named(a, "Triangle"), Named(a, "Sun")]);
        RenderSettings.FogDensity = 0.01f;
        var asked = Manager.currentQuestion!;
        var revived = 0;
        Ui.eventRevival.AddListener(() => revived++);
        AnswerWrongUntilTheReviveOffer();
        var diamonds = Data.gameSave.diamond;

        Ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.OnClick.Invoke();
        if (outcome != AdOutcome.Unavailable)
            Assert.Equal(TimeScales.AdWait, Time.TimeScale);
        Assert.True(Host.StepUntil(() => Time.TimeScale == 1f, 60 * 60));

        if (outcome == AdOutcome.Rewarded)
        {
            Assert.False(RevivalShown);
            Assert.Equal(1, revived);
            Assert.Equal(diamonds + 1, StoredOnDisk().diamond);
            Assert.Same(asked, Manager.currentQuestion);
            Assert.True(asked.GameObject.ActiveSelf);
            Assert.Equal(0, Manager.idCurrentQuestion);
            Assert.True(Student.canAnswer && Student.playerColorController!.Enabled);
            Assert.All(Manager.listBtnAnswer, p => Assert.False(p.iconFalse!.ActiveSelf));
            Assert.Equal(0.01f, RenderSettings.FogDensity);
            Assert.Equal(Manager.enemy!.posStart, Manager.enemy.Transform.Position);
            Assert.Null(Ui.m_LoseCoroutine);
            Host.StepSeconds(7f);
            Assert.False(LoseShown);
            AnswerRight();
            Assert.Equal(1, Manager.idCurrentQuestion);
            return;
        }
        Assert.True(RevivalShown);
        Assert.Equal(0, revived);
        Assert.Equal(diamonds, Data.gameSave.diamond);
        Assert.True(Host.StepUntil(() => LoseShown, 60 * 10));
    }

    [Theory]
    [InlineData(Difficulty.easy, -1, 7, 2, false)]
    [InlineData(Difficulty.easy, -1, 9, 9, true)]
    [InlineData(Difficulty.normal, 4, 0, 4, false)]
    [InlineData(Difficulty.hard, 50, 0, 9, true)]
    [InlineData(Difficulty.crazy, -1, 3, 3, false)]
    public void The_level_is_the_saved_one_wrapped_or_the_chosen_one_kept_within_the_list(Difficulty difficulty, int chosen, int saved, int played, bool last)
    {
        var slots = Data.gameSave.list_Minigames[MinigameId].levelMapMiniGame;
        Array.Fill(slots, 0);
        slots[(int)difficulty] = saved;
        if (difficulty == Difficulty.easy && saved == 7)
            Manager_ListOfFive();
        StartClass(difficulty, chosen, start: false);
        Assert.Same(Manager.classData!.listClassOfType[(int)difficulty].listDataClass, Manager.listDataClass);
        Assert.Equal(played, Manager.levelIndex);
        Assert.Equal(last, Manager.maxLevel);
    }

    /// <summary>Five easy levels, so a saved level of 7 wraps to 2.</summary>
    private static void Manager_ListOfFive() => SceneRegistry.Register(ClassroomScene.Name, () =>
    {
        ClassroomScene.Build();
        var manager = EngineObject.FindObjectOfType<ClassManager>(true)!;
        manager.classData!.listClassOfType[0].listDataClass.RemoveRange(5, 5);
    }, 5);

    [Fact]
    public void The_first_play_tutorial_starts_3_5_s_after_the_start_once_and_closing_it_gives_the_control_back()
    {
        Preferences.DeleteKey(ClassManager.FirstPlayKey);
        StartClass(start: false);
        var tutorial = Manager.tutClass!;
        Manager.StartGame();
        Host.StepSeconds(3.45f);
        Assert.False(Preferences.HasKey(ClassManager.FirstPlayKey));
        Host.StepSeconds(0.1f);
        Assert.Equal(1, Preferences.GetInt(ClassManager.FirstPlayKey));
        Assert.False(Student.playerColorController!.Enabled);
        Host.StepSeconds(1.3f);
        Assert.True(tutorial.tutUi!.ActiveSelf);
        Assert.True(tutorial.btnUiChose!.GameObject.ActiveSelf);
        tutorial.EndTut();
        Assert.False(tutorial.tutUi.ActiveSelf);
        Assert.Equal(Vector3.One, tutorial.btnUiChose.LocalScale);
        Assert.True(Student.playerColorController.Enabled);

        NewWorldKeepingSave();
        StartClass();
        Host.StepSeconds(5f);
        Assert.False(Manager.tutClass!.tutUi!.ActiveSelf);
    }

    private void NewWorldKeepingSave()
    {
        EndFrame();
        Host.LoadScene(GameManager.HomeSceneName);
        Host.Step();
    }

    [Fact]
    public void The_authoring_key_copies_into_the_template_only_when_switched_on()
    {
        StartClass(questions: a => [Named(a, "Triangle")]);
        var template = Manager.currentTemplate!;
        Manager.currentQuestion!.idAnswer = 0;
        InputSimulator.Tap(KeyCode.S);
        Host.Step(2);
        Assert.Equal(2, template.idAnswer);
        AuthoringKeys.Enabled = true;
        try
        {
            InputSimulator.Tap(KeyCode.S);
            Host.Step(2);
#if DEBUG
            Assert.Equal(0, template.idAnswer);
            Assert.Contains(Logs, l => l.Message == "Save Question !!!");
#else
            Assert.Equal(2, template.idAnswer);
#endif
        }
        finally
        {
            AuthoringKeys.Enabled = false;
            template.idAnswer = 2;
        }
    }

    [Fact]
    public void Standing_on_two_pads_selects_the_last_entered_and_leaving_either_clears_the_choice()
    {
        StartClass(questions: a => [Named(a, "Triangle")]);
        var (a, b) = (Manager.listBtnAnswer[0], Manager.listBtnAnswer[1]);
        Student.SendMessage("OnTriggerEnter", a.GetComponent<Collider>()!);
        Student.SendMessage("OnTriggerEnter", b.GetComponent<Collider>()!);
        Assert.Same(b, Student.prepareAnswer);
        Assert.Equal(a.listColor[1], a.text!.Color);
        Student.SendMessage("OnTriggerExit", a.GetComponent<Collider>()!);
        Assert.Null(Student.prepareAnswer);
        Student.ClickChoseAnswer();
        Assert.True(Student.canAnswer);
    }
}
