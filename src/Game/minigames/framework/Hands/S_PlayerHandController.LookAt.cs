using System.Collections;

namespace MonsterChase.Game;

/// <summary>The slow scripted turn towards a point.</summary>
public partial class S_PlayerHandController
{
    /// <summary>Angles of unit quaternions this close count as 0 degrees.</summary>
    public const float LookAtDoneAngle = 1f;

    /// <summary>Turns the body so that the view faces <paramref name="Pos"/>; the control stays off unless asked back.</summary>
    public void Func_SlowLookAt(Vector3 Pos, bool CanControlAfter)
    {
        m_IsStopLookAt = false;
        m_StopUpdate = true;
        if (m_LookAtCoroutine != null)
            StopCoroutine(m_LookAtCoroutine);
        m_LookAtCoroutine = StartCoroutine(SlowLookAtRoutine(Pos, CanControlAfter));
    }

    /// <summary>Stops the turn at once; <see cref="Event_LookAtDone"/> is not raised.</summary>
    public void Func_StopLookAt()
    {
        m_IsStopLookAt = true;
        if (m_LookAtCoroutine != null)
            StopCoroutine(m_LookAtCoroutine);
        m_LookAtCoroutine = null;
    }

    /// <summary>The body's forward points away from what the view looks at, so the turn looks along body minus point.</summary>
    private IEnumerator SlowLookAtRoutine(Vector3 pos, bool canControlAfter)
    {
        while (true)
        {
            if (m_IsStopLookAt)
                yield break;
            var target = Quaternion.LookRotation(Transform.Position - pos, Vector3.Up);
            while (Quaternion.Angle(Transform.Rotation, target) > LookAtDoneAngle && !m_IsStopLookAt)
            {
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, Time.DeltaTime * m_SpeedLookAt);
                yield return null;
            }
            if (!m_IsStopLookAt || Quaternion.Angle(Transform.Rotation, target) < LookAtDoneAngle)
                break;
            yield return null;
            if (m_IsStopLookAt)
                yield break;
        }
        ReadLookAngles();
        if (canControlAfter)
            Func_EnableUpdate();
        m_LookAtCoroutine = null;
        Event_LookAtDone?.Invoke();
    }
}
