namespace MonsterChase.Game;

/// <summary>The chase's layers: the player's, so the camera's wall cast does not stop at it, the monsters' and the rivals'.</summary>
public static class ChaseLayers
{
    public const int Player = 8;
    public const string PlayerName = "Player";

    /// <summary>The monsters' solid bodies, which the rivals' scan looks for.</summary>
    public const int Monster = 9;

    public const int Rival = 10;

    /// <summary>Names the layers; safe to call again.</summary>
    public static void Define()
    {
        LayerMask.DefineLayer(Player, PlayerName);
        LayerMask.DefineLayer(Monster, "Monster");
        LayerMask.DefineLayer(Rival, "Rival");
    }

    /// <summary>What pulls the camera in: everything a ray hits except the player.</summary>
    public static LayerMask CameraBlockers => new(Physics.DefaultRaycastLayers & ~(1 << Player));
}
