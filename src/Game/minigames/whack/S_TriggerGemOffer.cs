/*
 * Turns a hand's touch on the gem into the popup and a single Event_ClickGem. Enabling the gem
 * locks it through m_DoOne until the arming coroutine ends; an accepted touch opens the popup,
 * hides the gem and then tells the subscribers.
 */
using System.Collections;

namespace MonsterChase.Game;

public delegate void ClickGemHandler();

/// <summary>The gem of the gem offer: armed 1 s after it shows; a hand on it opens the gem-offer popup once.</summary>
public sealed class S_TriggerGemOffer : Behaviour
{
    public const float ArmDelay = 1f;

    public S_GameDCManager? m_GameDCManager;
    /// <summary>
    /// While true, touches are ignored.
    /// </summary>
    public bool m_DoOne;

    [NonSerialized]
    public Coroutine? m_ArmCoroutine;

    public event ClickGemHandler? Event_ClickGem;

    protected override void OnEnable()
    {
        m_DoOne = true;
        m_ArmCoroutine = StartCoroutine(ArmAfterDelay());
    }

    protected override void OnDisable()
    {
        if (m_ArmCoroutine != null)
            StopCoroutine(m_ArmCoroutine);
        m_ArmCoroutine = null;
    }

    private IEnumerator ArmAfterDelay()
    {
        yield return new WaitForSeconds(ArmDelay);
        m_DoOne = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || !other.CompareTag("Player") || m_DoOne)
            return;
        // Once the round has its result a touch does nothing, and the gem is not hidden by it.
        if (m_GameDCManager != null && m_GameDCManager.IsRoundOver)
            return;
        if (m_GameDCManager != null && m_GameDCManager.m_UIDCManager != null)
            m_GameDCManager.m_UIDCManager.Func_ShowGemOfferUI();
        GameObject.SetActive(false);
        // The list is copied and cleared before the call, so each subscription is served at most
        // once and one added by a handler survives.
        var handlers = Event_ClickGem;
        Event_ClickGem = null;
        handlers?.Invoke();
    }
}
