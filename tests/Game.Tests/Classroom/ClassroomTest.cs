using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Classroom;

/// <summary>
/// A loaded save playing the classroom, its scene registered beside the home scene, and a scripted student that
/// walks onto a pad and presses Space.
/// </summary>
public abstract class ClassroomTest : ModeSceneTest
{
    protected ClassroomTest()
        : base(ClassroomScene.Name, ClassroomScene.Build, 5) => Preferences.SetInt(ClassManager.FirstPlayKey, 1);

    internal static ClassManager Manager => ClassManager.Instance!;

    internal override Gui Ui => Manager.gui!;

    internal static StudentController Student => Manager.student!;

    /// <summary>Opens the classroom; <paramref name="questions"/>, when given, replaces the level's questions before play.</summary>
    internal void StartClass(Difficulty difficulty = Difficulty.easy, int levelChoose = 0, Func<ClassRoomSO, List<QuestionData>>? questions = null, bool start = true)
    {
        StartScene(difficulty, levelChoose);
        if (questions != null)
            Manager.dataClass = new ListQuestionSO { listQuestion = questions(Manager.classData!) };
        if (!start)
            return;
        Manager.StartGame();
        Assert.True(Host.StepUntil(() => Manager.currentTemplate != null && Manager.currentQuestion != Manager.currentTemplate && Student.canAnswer, 600));
    }

    /// <summary>The question template named <paramref name="name"/> of the shipped lists.</summary>
    internal static QuestionData Named(ClassRoomSO asset, string name) => asset.listClassOfType
        .SelectMany(t => t.listDataClass).SelectMany(l => l.listQuestion).First(q => q.GameObject.Name == "Question" + name);

    /// <summary>Walks onto pad <paramref name="pad"/> and presses Space.</summary>
    internal void Answer(int pad)
    {
        var target = Manager.listBtnAnswer[pad].Transform.Position;
        Student.Transform.Position = new Vector3(target.X, 0.05f, target.Z);
        Assert.True(Host.StepUntil(() => Student.prepareAnswer == Manager.listBtnAnswer[pad], 30), "the student never stood on the pad");
        InputSimulator.Tap(KeyCode.Space);
        Host.Step(2);
    }

    /// <summary>Answers the current question right and waits until the next one can be answered (or the level ends).</summary>
    internal void AnswerRight()
    {
        var asked = Manager.idCurrentQuestion;
        Answer(Manager.currentQuestion!.idAnswer);
        Assert.True(Host.StepUntil(() => WinShown || (Manager.idCurrentQuestion == asked + 1 && Student.canAnswer), 60 * 60), "the next question never came");
    }

    /// <summary>A wrong pad for the current question, then steps until the teacher's attack brings the revive offer.</summary>
    internal void AnswerWrongUntilTheReviveOffer()
    {
        Answer(Wrong(Manager.currentQuestion!));
        Assert.True(Host.StepUntil(() => RevivalShown, 60 * 5), "the revive offer never came");
    }

    internal static int Wrong(QuestionData q) => (q.idAnswer + 1) % QuestionData.AnswerCount;
}
