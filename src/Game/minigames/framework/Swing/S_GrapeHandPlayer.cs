using System.Collections;

namespace MonsterChase.Game;

public delegate void ActiveHandHandler();

public delegate void MoveToSwingPosHandler();

/// <summary>
/// A hand player that hangs from grapes: the shared frame opening (the key F, following the grape, a death marked
/// while hanging), letting go with a push away from the grape, and the scripted look. Each course keeps its own
/// guards, its grape type and what follows letting go.
/// </summary>
public abstract class S_GrapeHandPlayer : S_PlayerHandController
{
    public const float PushSeconds = 0.5f;

    public bool m_IsHolding;
    public Transform? m_GrapeTrans;
    public bool m_IsGrapde;
    public bool m_StartLookAtEnemy = true;

    [NonSerialized]
    public Tweener? m_LookAtSequence;

    public float m_Force = 200f;
    public bool m_MardDead;

    public event ActiveHandHandler? Event_ActiveHand;

    public event MoveToSwingPosHandler? Event_MoveToSwingPos;

    /// <summary>The grape being held or climbed, if any.</summary>
    protected abstract S_SwingAnchor? HeldGrape { get; }

    /// <summary>Forgets the grape: a later push or freeze must not use one the player has left.</summary>
    protected abstract void ForgetGrape();

    /// <summary>Stops the tween that carries the player to or along a grape.</summary>
    protected abstract void KillMove();

    /// <summary>The hand button: lets go while held, else shoots the hand to catch a grape.</summary>
    public abstract void Func_ActiveHand();

    public abstract void Func_PullHandSwing();

    public abstract void Func_MarkedDead();

    public void Func_Push()
    {
        Func_HandShoot();
        m_IsHolding = true;
        m_IsGrapde = false;
    }

    public void Func_PushHandSwing() => Func_HandShoot();

    public void Func_StopSwing()
    {
    }

    /// <summary>
    /// The frame's opening: F going down (when <paramref name="handKeyLive"/>) is the hand button and ends the
    /// frame; a hanging player follows its grape, else a marked death is carried out. False when the frame stops
    /// here: F went up or the control is held.
    /// </summary>
    protected bool StepHeld(bool handKeyLive)
    {
        if (handKeyLive && Input.GetKeyDown(KeyCode.F))
        {
            Func_ActiveHand();
            return false;
        }
        if (m_IsGrapde && m_GrapeTrans != null)
            Transform.Position = m_GrapeTrans.Position;
        else if (m_MardDead)
            Func_MarkedDead();
        return !Input.GetKeyUp(KeyCode.F) && !m_StopUpdate;
    }

    /// <summary>Raised when the player arrives at the grape's hang point: from now on it follows that point.</summary>
    protected void ArriveAtGrape()
    {
        Event_MoveToSwingPos?.Invoke();
        m_IsGrapde = true;
    }

    protected void RaiseActiveHand() => Event_ActiveHand?.Invoke();

    /// <summary>Lets go: the control back and, after a grape, a push away from it. False when nothing held the player.</summary>
    protected bool LetGo()
    {
        m_IsGrapde = false;
        m_IsHolding = false;
        if (!m_StopUpdate)
            return false;
        KillLook();
        Transform.SetParent(null, true);
        Func_PullHandSwing();
        Func_EnableUpdate();
        KillMove();
        var grape = HeldGrape;
        if (grape != null)
        {
            grape.Func_StopSwing();
            Func_AddForceAfterSwing();
        }
        ForgetGrape();
        m_GrapeTrans = null;
        return true;
    }

    /// <summary>A push of <see cref="m_Force"/> away from the grape (and 1 up), gone <see cref="PushSeconds"/> later.</summary>
    public void Func_AddForceAfterSwing()
    {
        var grape = HeldGrape;
        if (grape == null)
            return;
        var away = Transform.Position - grape.Transform.Position;
        var direction = away.Magnitude > 0.00001f ? away.Normalized : Vector3.Zero;
        playerVelocity += new Vector3(direction.X * m_Force, 1f, direction.Z * m_Force);
        StartCoroutine(EndPushLater());
    }

    /// <summary>Turns the player so that its view (half round on the body) faces the point.</summary>
    protected void TurnToward(Vector3 point, float duration)
    {
        KillLook();
        m_LookAtSequence = Transform.TweenRotateQuaternion(Quaternion.LookRotation(Transform.Position - point, Vector3.Up), duration);
    }

    protected void KillLook()
    {
        if (m_LookAtSequence != null)
            m_LookAtSequence.Kill();
        m_LookAtSequence = null;
    }

    private IEnumerator EndPushLater()
    {
        yield return new WaitForSeconds(PushSeconds);
        playerVelocity = Vector3.Zero;
    }
}
