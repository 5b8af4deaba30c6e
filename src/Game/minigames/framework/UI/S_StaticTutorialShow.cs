namespace MonsterChase.Game;

/// <summary>The one-line instruction box of the minigame screens; showing it switches its object on.</summary>
public sealed class S_StaticTutorialShow : Behaviour
{
    public TutMissionLevel? m_TutMissionLevel;
    public Text? m_TxtTutorial;

    [NonSerialized]
    public TweenSequence? m_WaitSequence;

    public void Func_ShowTutorial(string text)
    {
        if (m_TxtTutorial != null)
            m_TxtTutorial.Value = text ?? "";
        GameObject.SetActive(true);
    }

    /// <summary>Shows the current mission text.</summary>
    public void Func_ShowTutorial() =>
        Func_ShowTutorial(m_TutMissionLevel != null ? m_TutMissionLevel._strMissionLevel : "");

    protected override void OnDisable()
    {
        if (m_WaitSequence != null)
            m_WaitSequence.Kill();
        m_WaitSequence = null;
    }
}
