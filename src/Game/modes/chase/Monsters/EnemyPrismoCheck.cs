namespace MonsterChase.Game;

/// <summary>A monster's detection zone: a targetable player or a rival out of its box inside it starts the chase.</summary>
public sealed class EnemyPrismoCheck : Behaviour
{
    public EnemyVer_Prismo? enemyVer_2;

    protected override void OnTriggerStay(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (enemyVer_2 == null)
            return;
        var touched = other.GameObject;
        if (touched.CompareTag(PlayerControl.PlayerTag))
        {
            var player = touched.GetComponent<PlayerControl>();
            if (player != null && player.CanTarget())
                enemyVer_2.SetEnemyTarget(touched.Transform);
        }
        else if (touched.CompareTag(AIPrismoController.RivalTag))
        {
            var rival = touched.GetComponent<AIPrismoController>();
            if (rival != null && !rival.isHideBox)
                enemyVer_2.SetEnemyTarget(rival.Transform);
        }
    }
}
