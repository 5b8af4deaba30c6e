namespace MonsterChase.Game;

/// <summary>A contact kill zone of a monster: prey that touches it is attacked at once, whatever the monster is doing.</summary>
public abstract class MonsterKillZone : MonsterSensor
{
    protected override void OnTriggerEnter(Collider other)
    {
        var prey = Prey(other, out var isPlayer);
        if (prey == null || enemyVer_2 == null)
            return;
        if (isPlayer)
            enemyVer_2.AttackPlayer(prey);
        else
            enemyVer_2.AttackAI(prey);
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
