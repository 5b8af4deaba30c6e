namespace MonsterChase.Platform;

/// <summary>The device's internet reachability. Starts from the settings; hosts and tests set it to go on or off line.</summary>
public static class Network
{
    public static NetworkReachability Reachability
    {
        get => NetworkState.Instance.Reachability;
        set
        {
            if (!Enum.IsDefined(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "not a reachability");
            NetworkState.Instance.Reachability = value;
        }
    }

    public static bool IsReachable => Reachability != NetworkReachability.NotReachable;

    private sealed class NetworkState : PlatformService
    {
        private NetworkReachability? reachability;

        public static NetworkState Instance => World.Current.Service<NetworkState>();

        public NetworkReachability Reachability
        {
            get => reachability ??= PlatformSettings.Current.Reachability;
            set => reachability = value;
        }
    }
}
