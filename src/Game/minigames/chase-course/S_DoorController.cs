using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// A door that opens when the player keeps a hand pressed on it: its lamps light red one a second, and when the last
/// has been lit the door is gone. Pulling the hand back before that turns every lamp grey again.
/// </summary>
public sealed class S_DoorController : Behaviour
{
    public const float LampInterval = 1f;
    public static readonly Color LampOn = new(1f, 0f, 0f, 1f);
    public static readonly Color LampOff = new(0.5f, 0.5f, 0.5f, 1f);

    public MeshRenderer[] m_BtnLightUp = [];
    public int m_CurrentLightOn;

    [NonSerialized]
    public Coroutine? m_LightRoutine;

    public S_PlayerHandController? m_PlayerHandController;

    [NonSerialized]
    private WaitForSeconds? lampWait;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || !other.CompareTag("Player"))
            return;
        var hand = other.GetComponent<S_HandController>();
        if (hand == null)
            return;
        hand.Func_StopPushingHand();
        var player = hand.m_PlayerController;
        m_PlayerHandController = player;
        if (player != null)
        {
            player.m_StopUpdate = true;
            // One subscription however often the hand comes back.
            player.Event_OnPullHand -= Func_TurnOffAllLight;
            player.Event_OnPullHand += Func_TurnOffAllLight;
        }
        Func_StartTurnOnlight();
    }

    public void Func_StartTurnOnlight()
    {
        if (m_LightRoutine != null)
            StopCoroutine(m_LightRoutine);
        m_LightRoutine = StartCoroutine(LightUpRoutine());
    }

    /// <summary>The hand came back: every lamp grey and the count from the first lamp again.</summary>
    public void Func_TurnOffAllLight()
    {
        if (m_PlayerHandController != null)
            m_PlayerHandController.Event_OnPullHand -= Func_TurnOffAllLight;
        if (m_LightRoutine != null)
            StopCoroutine(m_LightRoutine);
        m_LightRoutine = null;
        foreach (var lamp in m_BtnLightUp)
            Paint(lamp, LampOff);
        m_CurrentLightOn = 0;
    }

    public void Func_OpenDoor() => GameObject.SetActive(false);

    private IEnumerator LightUpRoutine()
    {
        lampWait ??= new WaitForSeconds(LampInterval);
        while (true)
        {
            if (m_CurrentLightOn < m_BtnLightUp.Length)
                Paint(m_BtnLightUp[m_CurrentLightOn], LampOn);
            yield return lampWait;
            m_CurrentLightOn++;
            if (m_CurrentLightOn >= m_BtnLightUp.Length)
            {
                m_LightRoutine = null;
                Func_OpenDoor();
                yield break;
            }
        }
    }

    private static void Paint(MeshRenderer lamp, Color colour)
    {
        var material = lamp != null ? lamp.Material : null;
        if (material != null)
            material.Color = colour;
    }
}
