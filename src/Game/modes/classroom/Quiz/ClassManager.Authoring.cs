namespace MonsterChase.Game;

/// <summary>
/// The level author's key: copies the live question's answer and explanation positions back into its template.
/// Only in debug builds and only while <see cref="AuthoringKeys.Enabled"/> is on, since S also walks backwards and
/// the templates are the shared level data.
/// </summary>
public sealed partial class ClassManager
{
    protected override void Update()
    {
        if (AuthoringKeys.Active && Input.GetKeyDown(keyDown))
            CheckSaveQuestion();
    }

    public void CheckSaveQuestion()
    {
        if (currentQuestion == null || currentTemplate == null || currentQuestion == currentTemplate)
            return;
        currentTemplate.idAnswer = currentQuestion.idAnswer;
        CopyExplanationPositions(currentTemplate.tut, currentQuestion.tut);
        Debug.Log("Save Question !!!");
    }

    private static void CopyExplanationPositions(GameObject? template, GameObject? live)
    {
        var from = live != null ? live.GetComponent<TutChoseImage2D>() : null;
        var to = template != null ? template.GetComponent<TutChoseImage2D>() : null;
        if (from == null || to == null || from == to)
            return;
        if (from.pos != null && to.pos != null)
            to.pos.Position = from.pos.Position;
        if (from.trans != null && to.trans != null)
            to.trans.Position = from.trans.Position;
    }
}

/// <summary>Whether the level-authoring keys act: never in a release build, and in a debug build only when switched on.</summary>
public static class AuthoringKeys
{
    public static bool Enabled { get; set; }

#if DEBUG
    public static bool Active => Enabled;
#else
    public static bool Active => false;
#endif
}
