/*
 * Builds the real classroom scene, then plays it without a user. Build hides the start panel, sets
 * the first-play preference and adds a driver object, whose coroutine swaps in a short level led
 * by the wanted question and calls StartGame. With answer set, it goes on to move the student to
 * the right pad and press choose.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// Development scenes of the classroom for screenshots: a question on the board with play started at once, and the
/// student stepping onto the right pad and choosing it, so that the explanation plays.
/// </summary>
public static class ClassroomPreview
{
    public const string Question = "ClassroomQuestionPreview";
    public const string Explanation = "ClassroomExplanationPreview";

    public static void BuildQuestion() => Build("Apples", answer: false);

    public static void BuildExplanation() => Build("Glass", answer: true);

    private static void Build(string first, bool answer)
    {
        ClassroomScene.Build();
        var manager = EngineObject.FindObjectOfType<ClassManager>(true)!;
        var start = EngineObject.FindObjectsOfType<Button>(true).First(b => b.GameObject.Name == "Start");
        // Two parents up from the button: Start sits in Box, and Box in StartPanel, so this hides
        // the whole panel. It depends on the nesting in ClassroomScreen.StartPanel.
        start.Transform.Parent!.Parent!.GameObject.SetActive(false);
        // Written before the driver calls StartGame, so the flag is already 1 when play begins;
        // the value goes into the shared preferences.
        Preferences.SetInt(ClassManager.FirstPlayKey, 1);
        var driver = new GameObject("Preview").AddComponent<PreviewDriver>();
        driver.manager = manager;
        driver.first = first;
        driver.answer = answer;
    }

    private sealed class PreviewDriver : Behaviour
    {
        public ClassManager? manager;
        public string first = "";
        public bool answer;

        protected override void Start() => StartCoroutine(Run(manager!, first, answer));

        private static IEnumerator Run(ClassManager manager, string first, bool answer)
        {
            yield return null;
            var all = manager.classData!.listClassOfType.SelectMany(t => t.listDataClass).SelectMany(l => l.listQuestion).ToList();
            // First throws when no level asks this question, so the name must be one that the
            // fixed seed in ClassroomLevels has drawn.
            var pick = all.First(q => q.GameObject.Name == "Question" + first);
            // Levels share question templates, so the same one can occur several times in the
            // list; comparing by reference drops every repeat of the pick.
            manager.dataClass = new ListQuestionSO { listQuestion = [pick, .. all.Where(q => q != pick).Take(2)] };
            manager.StartGame();
            if (!answer)
                yield break;
            yield return new WaitForSeconds(3.5f);
            // ClassroomScene sorts the pads by idAnswer, which lets the question's answer number
            // serve as the index here.
            var pad = manager.listBtnAnswer[pick.idAnswer];
            manager.student!.Transform.Position = new Vector3(pad.Transform.Position.X, 0.05f, pad.Transform.Position.Z + 1.2f);
            // Gives the student's trigger time to find the pad underfoot before the choice is
            // made.
            yield return new WaitForSeconds(0.3f);
            manager.student.ClickChoseAnswer();
        }
    }
}
