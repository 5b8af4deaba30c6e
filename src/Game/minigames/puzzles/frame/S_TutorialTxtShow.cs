namespace MonsterChase.Game;

/// <summary>The caption panel of a puzzle's rule: the game stands still while it is shown.</summary>
public sealed class S_TutorialTxtShow : Behaviour
{
    public Text? m_TxtTutorial;
    public Text? m_TxtTutorialDescription;
    public float m_DelayTimeHiddenTxt;

    /// <summary>The player's hands, held still while the panel is up so a pointer moving to its button does not turn the view.</summary>
    public S_PlayerHandController? m_Hands;

    [NonSerialized]
    private bool handsWereFree;

    public void Func_ShowTutorial(string title, string description)
    {
        Transform.LocalScale = Vector3.One;
        if (m_TxtTutorial != null)
            m_TxtTutorial.Value = title;
        if (m_TxtTutorialDescription != null)
            m_TxtTutorialDescription.Value = description;
        if (!GameObject.ActiveSelf && m_Hands != null)
        {
            handsWereFree = !m_Hands.m_StopUpdate;
            m_Hands.m_StopUpdate = true;
        }
        GameObject.SetActive(true);
        Time.TimeScale = 0f;
    }

    public void Func_CloseTutorialTxt()
    {
        Time.TimeScale = 1f;
        if (GameObject.ActiveSelf && m_Hands != null && handsWereFree)
            m_Hands.m_StopUpdate = false;
        GameObject.SetActive(false);
    }
}
