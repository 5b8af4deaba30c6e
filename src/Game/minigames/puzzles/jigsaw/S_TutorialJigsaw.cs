namespace MonsterChase.Game;

/// <summary>The jigsaw's tutorial: two marks, the first on the top middle cell, then the one below it.</summary>
public sealed class S_TutorialJigsaw : Behaviour
{
    public Target? m_Target1;
    public Target? m_Target2;
    public int m_Step;

    public bool Target1Shown => Shown(m_Target1);

    public bool Target2Shown => Shown(m_Target2);

    /// <summary>Steps 0 to 2 show their mark and move on; later steps do nothing.</summary>
    public void Func_ShowTutorialStep()
    {
        if (m_Step is < 0 or > 2)
            return;
        Show(m_Target1, m_Step == 0);
        Show(m_Target2, m_Step != 0);
        m_Step++;
    }

    public void Func_HiddenTutorial()
    {
        Show(m_Target1, false);
        Show(m_Target2, false);
    }

    private static void Show(Target? target, bool on)
    {
        if (target != null)
            target.GameObject.SetActive(on);
    }

    private static bool Shown(Target? target) => target != null && target.GameObject.ActiveSelf;
}
