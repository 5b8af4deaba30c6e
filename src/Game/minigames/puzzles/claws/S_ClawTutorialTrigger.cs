/*
 * Shows a marker while the wanted thing's collider is inside this trigger, telling the player when
 * to grab. Func_TurnOnTutorial stores the wanted id and hooks the win event; the enter and exit
 * callbacks then switch the marker through IsWanted. Func_TurnOffTutorial, run on the win or on a
 * grab, unhooks and hides it.
 */
namespace MonsterChase.Game;

/// <summary>The claw's tutorial: while it is on, the grab button is marked whenever the wanted thing is under the claw.</summary>
public sealed class S_ClawTutorialTrigger : Behaviour
{
    public S_ClawsCarnageManager? m_ClawsCarnageManager;
    public S_GameKubboManager? m_KubboManager;
    public Target? m_Target;
    public int m_IDThingNeed;
    public bool m_IsTutorialOn;

    public bool IsMarked => m_Target != null && m_Target.GameObject.ActiveSelf;

    public void Func_TurnOnTutorial(int id)
    {
        m_IDThingNeed = id;
        m_IsTutorialOn = true;
        if (m_KubboManager == null)
            return;
        // Once, however often a run restarts.
        m_KubboManager.Event_ClawsCarnage -= Func_TurnOffTutorial;
        m_KubboManager.Event_ClawsCarnage += Func_TurnOffTutorial;
    }

    public void Func_TurnOffTutorial()
    {
        if (m_KubboManager != null)
            m_KubboManager.Event_ClawsCarnage -= Func_TurnOffTutorial;
        m_IsTutorialOn = false;
        // Hidden here directly, since OnTriggerExit ignores things once the tutorial is off.
        Mark(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsWanted(other))
            Mark(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The same test as on entry, so another thing leaving the trigger does not clear the
        // wanted one's mark.
        if (IsWanted(other))
            Mark(false);
    }

    private bool IsWanted(Collider other)
    {
        if (!m_IsTutorialOn || other == null || !other.CompareTag(S_ThingHandClaw.ClawTag))
            return false;
        var thing = other.GetComponent<S_ThingHandClaw>();
        return thing != null && thing.m_ID == m_IDThingNeed;
    }

    private void Mark(bool on)
    {
        if (m_Target != null)
            m_Target.GameObject.SetActive(on);
    }
}
