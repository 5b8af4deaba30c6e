namespace MonsterChase.Game;

/// <summary>A monster's detection zone: prey inside it starts the chase.</summary>
public sealed class EnemyPrismoCheck : MonsterSensor
{
    protected override void OnTriggerStay(Collider other)
    {
        var prey = Prey(other, out _);
        if (prey != null && enemyVer_2 != null)
            enemyVer_2.SetEnemyTarget(prey.Transform);
    }
}
