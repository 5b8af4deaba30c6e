namespace MonsterChase.Game;

[Serializable]
public sealed class TutorialCircleOfDestinyColor_S
{
    public Target? m_Target;
    public CircleColor m_Color;
}

/// <summary>A tutorial that marks the parts of one colour until its puzzle kind is won.</summary>
public abstract class S_ColourMarkTutorial : Behaviour
{
    public S_GameKubboManager? m_KubboManager;
    public TutorialCircleOfDestinyColor_S[] m_Target = [];

    [NonSerialized]
    private bool subscribed;

    /// <summary>Adds or removes <see cref="Func_TurnOffTutorial"/> on the win event of this tutorial's kind.</summary>
    protected abstract void OnWin(S_GameKubboManager game, bool add);

    public void Func_TurnOnTutorial()
    {
        if (subscribed || m_KubboManager == null)
            return;
        subscribed = true;
        OnWin(m_KubboManager, add: true);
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
            OnWin(m_KubboManager, add: false);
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
