using System.Collections;

namespace MonsterChase.Game;

/// <summary>A parameterless callback run later by <see cref="DelayUtility.DelayCall"/>.</summary>
public delegate void DelayTask();

/// <summary>
/// Runs a callback once after a delay of game time, on a routine of the host behaviour: a delay of exactly 0 runs
/// it at once, and a host deactivated or destroyed before the delay ends drops it without a word.
/// </summary>
public static class DelayUtility
{
    /// <summary>The behaviour that hosted the latest call; never cleared.</summary>
    public static Behaviour? host;

    static DelayUtility() => GameStatics.OnReset(() => host = null);

    public static void DelayCall(Behaviour host, float delay, DelayTask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        DelayUtility.host = host;
        if (delay == 0f)
        {
            task();
            return;
        }
        if (host == null)
        {
            Debug.LogError("DelayCall: the host behaviour is missing or destroyed; the callback is dropped");
            return;
        }
        host.StartCoroutine(WaitThenRun(task, delay));
    }

    /// <summary>The routine of one delayed call, not started.</summary>
    public static IEnumerator WaitThenRun(DelayTask task, float delay)
    {
        yield return new WaitForSeconds(delay);
        task();
    }
}
