using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The stop-moving light cycle: dark period i, then lit period i, round and round. The first second of every lit
/// period is a grace second; after it <see cref="m_IsShowingLight"/> is set and walking is punished.
/// </summary>
public sealed partial class S_GameWormManager
{
    public const float TrackShowDelay = 0.7f;
    public const float LightGrace = 1f;

    [NonSerialized]
    public Coroutine? m_LightAlertRoutine;

    /// <summary>The two arrays can drive the cycle: one entry at least, as many dark as lit periods, every period positive.</summary>
    public static string? LightTimesProblem(float[]? on, float[]? off)
    {
        if (on == null || on.Length == 0)
            return "m_LightTimeOnSet is empty";
        if (off == null || off.Length < on.Length)
            return $"m_LightTimeOffSet holds {off?.Length ?? 0} periods, fewer than the {on.Length} of m_LightTimeOnSet";
        for (var i = 0; i < on.Length; i++)
        {
            if (!(on[i] > 0f) || !(off[i] > 0f))
                return $"period {i} lasts {on[i]} s lit and {off[i]} s dark; both must be positive";
        }
        return null;
    }

    /// <summary>(Re)starts the cycle at the current index, dark first; the track shows 0.7 s later.</summary>
    public void Func_StartLighting()
    {
        StartCoroutine(ShowTrackRoutine());
        m_IsShowingLight = false;
        HideAlert();
        StopRoutine(ref m_LightRoutine);
        StopRoutine(ref m_LightAlertRoutine);
        var problem = LightTimesProblem(m_LightTimeOnSet, m_LightTimeOffSet);
        if (problem != null)
        {
            Debug.LogError($"WormScene: the light cycle cannot run: {problem}");
            return;
        }
        if (m_LightIndex >= m_LightTimeOnSet.Length)
            m_LightIndex = 0;
        m_LightRoutine = StartCoroutine(LightCycleRoutine());
    }

    /// <summary>Stops the cycle (and a pending grace second); the lights stay as they are.</summary>
    public void Func_StopLighting()
    {
        m_IsShowingLight = false;
        HideAlert();
        StopRoutine(ref m_LightRoutine);
        StopRoutine(ref m_LightAlertRoutine);
    }

    public void Func_LightsOn()
    {
        foreach (var light in m_Light)
        {
            if (light != null)
                light.SetActive(true);
        }
        if (!m_STOPPLAYERWHENLIGHTUP)
            return;
        StopRoutine(ref m_FreezeRoutine);
        m_FreezeRoutine = StartCoroutine(FreezePlayerRoutine());
    }

    public void Func_LightsOff()
    {
        foreach (var light in m_Light)
        {
            if (light != null)
                light.SetActive(false);
        }
        if (!m_STOPPLAYERWHENLIGHTUP)
            return;
        StopRoutine(ref m_FreezeRoutine);
        if (m_PlayerWormController != null)
            m_PlayerWormController.m_CanMove = true;
    }

    private IEnumerator ShowTrackRoutine()
    {
        yield return new WaitForSeconds(TrackShowDelay);
        if (m_DistanceTrackManager != null)
            m_DistanceTrackManager.GameObject.SetActive(true);
    }

    private IEnumerator LightCycleRoutine()
    {
        while (true)
        {
            if (m_IsFinished)
            {
                m_LightRoutine = null;
                yield break;
            }
            m_IsShowingLight = false;
            StopRoutine(ref m_LightAlertRoutine);
            HideAlert();
            Func_LightsOff();
            yield return new WaitForSeconds(m_LightTimeOffSet[m_LightIndex]);
            Func_LightsOn();
            StopRoutine(ref m_LightAlertRoutine);
            m_LightAlertRoutine = StartCoroutine(LightAlertRoutine(true));
            yield return new WaitForSeconds(m_LightTimeOnSet[m_LightIndex]);
            m_LightIndex++;
            if (m_LightIndex >= m_LightTimeOnSet.Length)
                m_LightIndex = 0;
            yield return null;
        }
    }

    private IEnumerator LightAlertRoutine(bool value)
    {
        if (m_UIWormController != null)
        {
            if (value)
                m_UIWormController.Func_ShowUIAlertStopMove();
            else
                m_UIWormController.Func_HiddenUIAlertStopMove();
        }
        yield return new WaitForSeconds(LightGrace);
        m_IsShowingLight = value;
        m_LightAlertRoutine = null;
    }

    private IEnumerator FreezePlayerRoutine()
    {
        yield return null;
        if (m_PlayerWormController != null)
            m_PlayerWormController.m_CanMove = false;
        m_FreezeRoutine = null;
    }

    /// <summary>Walking after the grace second of a lit period is caught at once.</summary>
    private void PunishWalkingUnderLights()
    {
        if (m_IsShowingLight && IsInPlay && m_PlayerWormController != null && m_PlayerWormController.m_IsWalking)
            Func_KillPlayerRightAway();
    }

    private void StopRoutine(ref Coroutine? routine)
    {
        if (routine != null)
            StopCoroutine(routine);
        routine = null;
    }
}
