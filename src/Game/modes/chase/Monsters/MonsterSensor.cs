namespace MonsterChase.Game;

/// <summary>A sensor collider of a coloured monster; what touches it counts as prey when it is a targetable player or a rival out of its box.</summary>
public abstract class MonsterSensor : Behaviour
{
    public EnemyVer_Prismo? enemyVer_2;

    /// <summary>The touched object when it is prey, else null; <paramref name="isPlayer"/> tells which kind.</summary>
    protected static GameObject? Prey(Collider other, out bool isPlayer)
    {
        ArgumentNullException.ThrowIfNull(other);
        var touched = other.GameObject;
        isPlayer = touched.CompareTag(PlayerControl.PlayerTag);
        if (isPlayer)
        {
            var player = touched.GetComponent<PlayerControl>();
            return player != null && player.CanTarget() ? touched : null;
        }
        if (!touched.CompareTag(AIPrismoController.RivalTag))
            return null;
        var rival = touched.GetComponent<AIPrismoController>();
        return rival != null && !rival.isHideBox ? touched : null;
    }
}
