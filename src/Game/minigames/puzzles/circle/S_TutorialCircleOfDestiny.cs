namespace MonsterChase.Game;

[Serializable]
public sealed class TutorialCircleOfDestinyColor_S
{
    public Target? m_Target;
    public CircleColor m_Color;
}

/// <summary>The circle of destiny's tutorial: marks the circle to tap until the puzzle is won.</summary>
public sealed class S_TutorialCircleOfDestiny : Behaviour
{
    public S_GameKubboManager? m_KubboManager;
    public TutorialCircleOfDestinyColor_S[] m_Target = [];

    [NonSerialized]
    private bool subscribed;

    public void Func_TurnOnTutorial()
    {
        if (subscribed || m_KubboManager == null)
            return;
        subscribed = true;
        m_KubboManager.Event_CircleOfDestinyWin += Func_TurnOffTutorial;
    }

    public void Func_TurnOnTutorial(CircleColor colour)
    {
        foreach (var mark in m_Target)
        {
            if (mark.m_Target != null)
                mark.m_Target.GameObject.SetActive(mark.m_Color == colour);
        }
    }

    public void Func_TurnOffTutorial()
    {
        if (subscribed && m_KubboManager != null)
            m_KubboManager.Event_CircleOfDestinyWin -= Func_TurnOffTutorial;
        subscribed = false;
        Func_TurnOffTutorialOnly();
    }

    public void Func_TurnOffTutorialOnly()
    {
        foreach (var mark in m_Target)
        {
            if (mark.m_Target != null)
                mark.m_Target.GameObject.SetActive(false);
        }
    }
}
