namespace MonsterChase.Game;

/// <summary>
/// A contact kill zone of a monster: a targetable player or a rival out of its box that touches it is attacked at
/// once, whatever the monster is doing.
/// </summary>
public abstract class MonsterKillZone : Behaviour
{
    public EnemyVer_Prismo? enemyVer_2;

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (enemyVer_2 == null)
            return;
        var touched = other.GameObject;
        if (touched.CompareTag(PlayerControl.PlayerTag))
        {
            var player = touched.GetComponent<PlayerControl>();
            if (player != null && player.CanTarget())
                enemyVer_2.AttackPlayer(touched);
        }
        else if (touched.CompareTag(AIPrismoController.RivalTag))
        {
            var rival = touched.GetComponent<AIPrismoController>();
            if (rival != null && !rival.isHideBox)
                enemyVer_2.AttackAI(touched);
        }
    }
}

/// <summary>The green monster's kill zone.</summary>
public sealed class GreenCheckKill : MonsterKillZone
{
}

/// <summary>The purple monster's kill zone, its only way to kill.</summary>
public sealed class PurpleCheckKill : MonsterKillZone
{
}
