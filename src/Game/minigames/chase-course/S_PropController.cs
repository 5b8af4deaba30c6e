/*
 * Knocks a prop away when a tagged collider enters its trigger. OnTriggerEnter first checks the
 * cool-down flag and the body's velocity, then picks sound and strength by the collider's tag.
 * Func_DoOne raises that flag, and its coroutine lowers it again 0.5 seconds later.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// A prop the player's body or hand knocks away: an impulse along the line between the two centres (stronger the
/// farther apart), ignored while the prop still flies or cools down.
/// </summary>
public sealed class S_PropController : Behaviour
{
    public const float CoolDownTime = 0.5f;
    public const float FlyingSpeed = 1f;

    public Rigidbody? m_Rb;
    public float m_StrengthWithHand = 2f;
    public float m_StrengthWithBody = 1f;
    public bool m_IsCoolingDown;

    [NonSerialized]
    public Coroutine? m_CoolDownRoutine;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || m_Rb == null || m_IsCoolingDown)
            return;
        var v = m_Rb.Velocity;
        if (v.X > FlyingSpeed || v.Y > FlyingSpeed || v.Z > FlyingSpeed)
            return;
        if (other.CompareTag("Respawn"))
        {
            var player = other.GetComponent<S_PlayerHandController>();
            if (player != null)
                player.PlaySound(SFXType._25_BoxFall);
            // The offset is not normalised, so distance scales the push: at the default strengths,
            // centres 1.5 apart give an impulse of 1.5 here and 3 in the hand branch.
            m_Rb.AddForce((Transform.Position - other.Transform.Position) * m_StrengthWithBody, ForceMode.Impulse);
        }
        else if (other.CompareTag("Player"))
        {
            var hand = other.GetComponent<S_HandController>();
            if (hand != null && hand.m_PlayerController != null)
                hand.m_PlayerController.PlaySound(SFXType._25_BoxFall);
            m_Rb.AddForce((Transform.Position - other.Transform.Position) * m_StrengthWithHand, ForceMode.Impulse);
        }
    }

    public void Func_DoOne()
    {
        m_IsCoolingDown = true;
        // An earlier wait left running would clear the flag too soon; stopping it makes the full
        // 0.5 seconds count from the latest call.
        if (m_CoolDownRoutine != null)
            StopCoroutine(m_CoolDownRoutine);
        m_CoolDownRoutine = StartCoroutine(CoolDownRoutine());
    }

    private IEnumerator CoolDownRoutine()
    {
        yield return new WaitForSeconds(CoolDownTime);
        m_IsCoolingDown = false;
        m_CoolDownRoutine = null;
    }
}
