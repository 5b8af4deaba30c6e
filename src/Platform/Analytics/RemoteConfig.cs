namespace MonsterChase.Platform;

/// <summary>
/// The remote-configuration SDK stand-in: defaults, fetch, activate, and values by key. Fetched values are seen
/// only once an activation has finished. Fetch and activation finish on the main thread after their delays, and
/// the settings make them throw, cancel, come back empty or activate late.
/// </summary>
public static class RemoteConfig
{
    /// <summary>The activated values and the defaults, by key (activated win).</summary>
    public static IReadOnlyDictionary<string, ConfigValue> AllValues => Service.AllValues();

    public static IEnumerable<string> Keys => AllValues.Keys;

    public static ConfigValue GetValue(string key) => Service.GetValue(key);

    public static Task SetDefaultsAsync(IDictionary<string, object> defaults) => Service.SetDefaults(defaults);

    /// <summary>Fetches from the server; the values wait for <see cref="ActivateAsync"/>. The cache is not modelled: every fetch asks the server.</summary>
    public static Task FetchAsync(TimeSpan cacheExpiration) => Service.Fetch();

    public static Task FetchAsync() => Service.Fetch();

    /// <summary>Makes the last fetched values the active ones; true when there were fetched values to activate.</summary>
    public static Task<bool> ActivateAsync() => Service.Activate();

    private static RemoteConfigService Service => World.Current.Service<RemoteConfigService>();

    private sealed class RemoteConfigService : PlatformService
    {
        private readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
        private Dictionary<string, string> active = new(StringComparer.Ordinal);
        private Dictionary<string, string>? fetched;

        public Dictionary<string, ConfigValue> AllValues()
        {
            var all = defaults.ToDictionary(p => p.Key, p => new ConfigValue(p.Value, ConfigValueSource.Default), StringComparer.Ordinal);
            foreach (var (key, value) in active)
                all[key] = new ConfigValue(value, ConfigValueSource.Remote);
            return all;
        }

        public ConfigValue GetValue(string key)
        {
            ArgumentNullException.ThrowIfNull(key);
            if (active.TryGetValue(key, out var remote))
                return new ConfigValue(remote, ConfigValueSource.Remote);
            return defaults.TryGetValue(key, out var fallback)
                ? new ConfigValue(fallback, ConfigValueSource.Default)
                : new ConfigValue("", ConfigValueSource.Static);
        }

        public Task SetDefaults(IDictionary<string, object> values)
        {
            ArgumentNullException.ThrowIfNull(values);
            foreach (var (key, value) in values)
                defaults[key] = RemoteConfigSource.Text(value);
            return Task.CompletedTask;
        }

        public Task Fetch()
        {
            var settings = PlatformSettings.Current;
            if (settings.RemoteConfigFailure == RemoteConfigFailure.Throws)
                throw new InvalidOperationException("the remote configuration fetch could not start");
            var done = new TaskCompletionSource();
            MainThread.Current.After(settings.RemoteConfigFetchSeconds, () =>
            {
                if (settings.RemoteConfigFailure == RemoteConfigFailure.Cancelled)
                {
                    done.TrySetCanceled();
                    return;
                }
                if (!Network.IsReachable)
                {
                    done.TrySetException(new HttpRequestException("the device is offline"));
                    return;
                }
                fetched = settings.RemoteConfigFailure == RemoteConfigFailure.Empty
                    ? new Dictionary<string, string>(StringComparer.Ordinal)
                    : RemoteConfigSource.Values();
                done.TrySetResult();
            });
            return done.Task;
        }

        public Task<bool> Activate()
        {
            var settings = PlatformSettings.Current;
            var delay = settings.RemoteConfigFailure == RemoteConfigFailure.Late ? settings.RemoteConfigLateSeconds : 0;
            var done = new TaskCompletionSource<bool>();
            MainThread.Current.After(delay, () =>
            {
                if (fetched == null)
                {
                    done.TrySetResult(false);
                    return;
                }
                active = fetched;
                fetched = null;
                done.TrySetResult(true);
            });
            return done.Task;
        }
    }
}
