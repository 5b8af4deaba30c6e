namespace MonsterChase.Game;

/// <summary>The caption panel of a puzzle's rule: the game stands still while it is shown.</summary>
public sealed class S_TutorialTxtShow : Behaviour
{
    public Text? m_TxtTutorial;
    public Text? m_TxtTutorialDescription;
    public float m_DelayTimeHiddenTxt;

    public void Func_ShowTutorial(string title, string description)
    {
        Transform.LocalScale = Vector3.One;
        if (m_TxtTutorial != null)
            m_TxtTutorial.Value = title;
        if (m_TxtTutorialDescription != null)
            m_TxtTutorialDescription.Value = description;
        GameObject.SetActive(true);
        Time.TimeScale = 0f;
    }

    public void Func_CloseTutorialTxt()
    {
        Time.TimeScale = 1f;
        GameObject.SetActive(false);
    }
}
