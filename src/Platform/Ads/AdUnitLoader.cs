namespace MonsterChase.Platform;

/// <summary>
/// One loaded-or-loading ad per unit id of a format, as the mediation SDK keeps them: a load while one is in flight
/// or ready is ignored; failures come back as errors, and every result on the main thread.
/// </summary>
internal sealed class AdUnitLoader(AdFormat format, Func<bool> isInitialized)
{
    private readonly HashSet<string> loading = [];
    private readonly Dictionary<string, AdInfo> ready = [];

    public event Action<AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public void Load(string adUnitId)
    {
        if (string.IsNullOrWhiteSpace(adUnitId))
        {
            Fail(adUnitId ?? "", AdErrorCode.InvalidAdUnit, "the ad unit id is empty");
            return;
        }
        if (!isInitialized())
        {
            Fail(adUnitId, AdErrorCode.NotInitialized, "the SDK is not initialised");
            return;
        }
        if (loading.Contains(adUnitId) || ready.ContainsKey(adUnitId))
            return;
        loading.Add(adUnitId);
        AdSupply.Instance.Request(format, adUnitId, (ad, error) =>
        {
            loading.Remove(adUnitId);
            if (ad == null)
            {
                Callbacks.Raise(LoadFailed, adUnitId, error!);
                return;
            }
            ready[adUnitId] = ad;
            Callbacks.Raise(Loaded, ad);
        });
    }

    public bool IsReady(string adUnitId) => adUnitId != null && ready.ContainsKey(adUnitId);

    /// <summary>Hands out the ready ad of the unit, which is then no longer ready; null when there is none.</summary>
    public AdInfo? Take(string adUnitId)
    {
        if (adUnitId == null || !ready.Remove(adUnitId, out var ad))
            return null;
        return ad;
    }

    private void Fail(string adUnitId, AdErrorCode code, string message) =>
        MainThread.Current.Post(() => Callbacks.Raise(LoadFailed, adUnitId, new AdError(code, message)));
}
