/*
 * Fetches the remote configuration, activates it and copies four values into fields that other
 * classes read directly. Control runs from fetch through OnFetchCompleted to OnActivated, which
 * tries to read at once and, while the set is empty, twice more before FetchFailed. Two flags
 * carry the outcome: is_remote_config_done says the fetch has ended, well or badly, and
 * is_remote_config_success says the values were read. PluginManager polls the second one during
 * start-up.
 */
namespace MonsterChase.Game;

/// <summary>The remote-configuration fetch and the four values the update prompt reads.</summary>
public sealed partial class FirebaseManager
{
    public const string KeyVesionGame = "vesionGame";
    public const string KeyShowUpdateVersion = "showUpdateVersion";
    public const string KeyBundleGame = "bundleGame";
    public const string KeyBundleGame2 = "bundleGame_2";

    /// <summary>
    /// The getters return these defaults when a key's text is empty.
    /// </summary>
    public const string DefaultVesionGame = "1.0.9";
    public const bool DefaultShowUpdateVersion = true;
    public const long DefaultBundleGame = 10;
    public const long DefaultBundleGame2 = 10;

    /// <summary>
    /// Until the first successful read these four hold null, false and 0, not the Default constants
    /// above.
    /// </summary>
    public string? _vesionGame;
    public bool _showUpdateVersion;
    public long _bundleGame;
    public long _bundleGame_2;

    private static int ValueCount => RemoteConfig.AllValues.Count;

    /// <summary>The start-up's fetch, whose outcome only the flags tell.</summary>
    public void StartFetch() => fetch(_ => { });

    /// <summary>Fetches from the server (never the cache) and reads the values once they are active.</summary>
    public void fetch(Action<bool> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        try
        {
            // The continuation is moved to the main thread, where the flags, the fields and onDone
            // are then used.
            RemoteConfig.FetchAsync(TimeSpan.Zero).ContinueOnMainThread(task => OnFetchCompleted(task, onDone));
        }
        catch (Exception e)
        {
            // When the call itself throws, no continuation will run to mark the fetch as ended, so
            // it is marked here.
            is_remote_config_done = true;
            Debug.LogError("Lỗi fetch:" + e);
        }
    }

    private void OnFetchCompleted(Task task, Action<bool> onDone)
    {
        // Set before the outcome is examined, so it is true after a cancelled or faulted fetch
        // too.
        is_remote_config_done = true;
        if (task.IsCanceled || task.IsFaulted)
        {
            FetchFailed(onDone);
            return;
        }
        Debug.LogWarning("RemoteConfig: fetch completed");
        // Values are read only once activation has finished, so a slow activation is not read as an empty set.
        RemoteConfig.ActivateAsync().ContinueOnMainThread(_ => OnActivated(onDone));
    }

    private void OnActivated(Action<bool> onDone)
    {
        // The stage labels are running totals while the delays are steps: reads happen at 0 s, at
        // 0.5 s and, 1.5 s later, at 2 s.
        if (!ReadIfAny("0s", onDone))
            DelayUtility.DelayCall(this, 0.5f, () => RetryReadAfterHalfSecond(onDone));
    }

    private void RetryReadAfterHalfSecond(Action<bool> onDone)
    {
        if (!ReadIfAny("0.5s", onDone))
            DelayUtility.DelayCall(this, 1.5f, () => RetryReadAfterTwoSeconds(onDone));
    }

    private void RetryReadAfterTwoSeconds(Action<bool> onDone)
    {
        if (!ReadIfAny("2s", onDone))
            FetchFailed(onDone);
    }

    /// <summary>Logs the count at this stage and, when there are values, reads them and reports success.</summary>
    private bool ReadIfAny(string stage, Action<bool> onDone)
    {
        Debug.LogWarning("RemoteConfig count" + stage + "_" + ValueCount);
        if (ValueCount == 0)
            return false;
        // The fields are filled before onDone runs, so the callback can use them.
        ReadRemoteConfigValues();
        onDone(true);
        return true;
    }

    private void FetchFailed(Action<bool> onDone)
    {
        Debug.LogError("RemoteConfig: the fetch failed");
        is_remote_config_success = false;
        onDone(false);
    }

    public void ReadRemoteConfigValues()
    {
        Debug.LogWarning("StartGetValue  RemoteConfig:" + ValueCount);
        // This method is public and can be reached without ReadIfAny's count check; an empty set
        // leaves the fields and the success flag as they were.
        if (ValueCount == 0)
        {
            Debug.LogError("Lỗi RemoteConfig bị Null");
            return;
        }
        try
        {
            _vesionGame = GetRemoteString(KeyVesionGame, DefaultVesionGame);
            _showUpdateVersion = GetRemoteBool(KeyShowUpdateVersion, DefaultShowUpdateVersion);
            _bundleGame = GetRemoteLong(KeyBundleGame, DefaultBundleGame);
            _bundleGame_2 = GetRemoteLong(KeyBundleGame2, DefaultBundleGame2);
            // Comes after the four reads: if one throws, this line is skipped, though fields
            // assigned before it keep their new values.
            is_remote_config_success = true;
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi RemoteConfig: " + e.Message);
        }
    }

    public string GetRemoteString(string key, string defaultValue)
    {
        var text = Logged(key, "RemoteConfig long: ");
        return text.Length == 0 ? defaultValue : text;
    }

    public bool GetRemoteBool(string key, bool defaultValue)
    {
        var text = Logged(key, "RemoteConfig bool: ");
        return text.Length == 0 ? defaultValue : RemoteConfig.GetValue(key).BooleanValue;
    }

    public long GetRemoteLong(string key, long defaultValue)
    {
        var text = Logged(key, "RemoteConfig long: ");
        // With a default of 10, empty text gives 10 and "12" gives 12. The conversion is the
        // SDK's, and ReadRemoteConfigValues catches what it throws.
        return text.Length == 0 ? defaultValue : RemoteConfig.GetValue(key).LongValue;
    }

    /// <summary>
    /// Returns the raw text so that the getters can tell an empty value from a set one before
    /// converting it.
    /// </summary>
    private static string Logged(string key, string prefix)
    {
        var text = RemoteConfig.GetValue(key).StringValue;
        Debug.LogWarning(prefix + key + " = " + text);
        return text;
    }
}
