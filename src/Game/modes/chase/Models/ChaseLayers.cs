namespace MonsterChase.Game;

/// <summary>The layer the chase player is on, so the camera's wall cast does not stop at the player itself.</summary>
public static class ChaseLayers
{
    public const int Player = 8;
    public const string PlayerName = "Player";

    /// <summary>Names the layer; safe to call again.</summary>
    public static void Define() => LayerMask.DefineLayer(Player, PlayerName);

    /// <summary>What pulls the camera in: everything a ray hits except the player.</summary>
    public static LayerMask CameraBlockers => new(Physics.DefaultRaycastLayers & ~(1 << Player));
}
