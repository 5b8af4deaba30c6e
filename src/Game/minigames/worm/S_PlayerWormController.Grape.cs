using System.Collections;

namespace MonsterChase.Game;

/// <summary>Hanging from a swinging grape, being pulled up by another, and letting go with a push.</summary>
public sealed partial class S_PlayerWormController
{
    /// <summary>Called by a swinging grape: the player moves to its hang point in 0.5 s, then hangs there.</summary>
    public void Func_StartSwing(Transform swingPoint, S_WormGrapeController grape, Vector3 lookTarget)
    {
        ArgumentNullException.ThrowIfNull(swingPoint);
        var tutorial = m_GameWormManager != null && m_GameWormManager.m_UIWormController != null ? m_GameWormManager.m_UIWormController.m_GrapeTutorialUI : null;
        if (tutorial != null)
            tutorial.Func_ActiveAnimButtonShootHand();
        m_GrapeController = grape;
        m_GrapeTrans = swingPoint;
        m_StopUpdate = true;
        KillPullUp();
        m_PullUpSequence = Transform.TweenMove(swingPoint.Position, MoveToSwingTime).OnComplete(Func_ArriveSwingPos);
    }

    private void Func_ArriveSwingPos()
    {
        Event_MoveToSwingPos?.Invoke();
        m_IsGrapde = true;
    }

    /// <summary>Called by a pull-up grape: the player is carried to the point and stays there until it lets go.</summary>
    public void Func_PullUpPos(Vector3 position, float time, S_WormGrapeController grape)
    {
        KillLook();
        m_LookAtSequence = Transform.TweenRotateQuaternion(Quaternion.LookRotation(new Vector3(0f, 0f, -1f) - Transform.Position, Vector3.Up), 1f);
        m_GrapeController = grape;
        m_StopUpdate = true;
        KillPullUp();
        m_PullUpSequence = Transform.TweenMove(position, time);
    }

    /// <summary>Lets go: the control back and, after a grape, a push away from it.</summary>
    public void Func_Pull()
    {
        m_IsGrapde = false;
        m_IsHolding = false;
        if (!m_StopUpdate)
            return;
        KillLook();
        Transform.SetParent(null, true);
        Func_PullHandSwing();
        Func_EnableUpdate();
        KillPullUp();
        var grape = m_GrapeController;
        if (grape != null)
        {
            grape.Func_StopSwing();
            Func_AddForceAfterSwing();
        }
        // Held no more: a later freeze must not count as hanging from this grape.
        m_GrapeController = null;
        m_GrapeTrans = null;
    }

    /// <summary>A push of <see cref="m_Force"/> away from the grape (and 1 up), gone 0.5 s later.</summary>
    public void Func_AddForceAfterSwing()
    {
        if (m_GrapeController == null)
            return;
        var away = Transform.Position - m_GrapeController.Transform.Position;
        var direction = away.Magnitude >= 0.00001f ? away.Normalized : Vector3.Zero;
        playerVelocity += new Vector3(direction.X * m_Force, 1f, direction.Z * m_Force);
        StartCoroutine(ResetVelocityRoutine());
    }

    private IEnumerator ResetVelocityRoutine()
    {
        yield return new WaitForSeconds(ResetVelocityDelay);
        playerVelocity = Vector3.Zero;
    }
}
