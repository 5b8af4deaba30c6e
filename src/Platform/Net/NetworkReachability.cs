namespace MonsterChase.Platform;

/// <summary>How the device reaches the internet, as the phone reports it.</summary>
public enum NetworkReachability
{
    NotReachable,
    ViaCarrier,
    ViaLocalArea,
}
