namespace MonsterChase.Game;

/// <summary>Places a group of purple monsters at fixed points; with looping they reappear one after another.</summary>
public sealed class SetPurpleCrazy : Behaviour
{
    public List<Transform> posSpawnPurple = [];
    public List<EnemyVer_Prismo> enemyVer_Prismos = [];
    public bool _canLoop = true;
    public float timeStatic = 4f;

    protected override void Start()
    {
        for (var i = 0; i < enemyVer_Prismos.Count && i < posSpawnPurple.Count; i++)
        {
            var monster = enemyVer_Prismos[i];
            monster.SetPosEnemyPurple(posSpawnPurple[i]);
            if (monster.monterPulse == null)
                continue;
            monster.monterPulse.canRandomPos = false;
            monster.monterPulse._delay = _canLoop ? 1f + (0.5f * i) : timeStatic;
        }
    }
}
