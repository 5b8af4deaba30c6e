/*
 * Runs the spawn loop of the shooter match: Init schedules SpawnTick, which lists the free points
 * and hands over to SpawnEnemy, which fills one of them and schedules the next tick. A point
 * counts as free while its enemyCurrent is null, so a dying monster must report to
 * CheckCleadListPos before its place can be used again.
 */
namespace MonsterChase.Game.Shooting;

/// <summary>Places one monster at a time on a free spawn point, at random intervals, while the match is played.</summary>
public sealed class MH_SpawnManager : Behaviour
{
    public List<PosEnemy> listPosEnemy = [];
    public Enemy? enemyPrefabs;
    public Vector2 delaySpawn = new(2f, 4f);
    [NonSerialized] public List<PosEnemy> listPos = [];

    public void Init() => Invoke(nameof(SpawnTick), NextDelay());

    public void SpawnTick()
    {
        listPos.Clear();
        foreach (var point in listPosEnemy)
        {
            if (point != null && point.enemyCurrent == null)
                listPos.Add(point);
        }
        SpawnEnemy();
    }

    public void SpawnEnemy()
    {
        var match = MH_GameManger.Instance;
        if (listPos.Count > 0 && enemyPrefabs != null && match != null && match.currentStatus == GameStatus.playing)
        {
            var point = listPos[Random.Range(0, listPos.Count)];
            var copy = Instantiate(enemyPrefabs.GameObject, point.Transform.Position, Quaternion.Identity);
            var enemy = copy.GetComponent<Enemy>()!;
            point.enemyCurrent = enemy;
            copy.SetActive(true);
        }
        // Scheduled whether or not a monster was placed, so spawning resumes after a revive or
        // once a full wall has room again.
        Invoke(nameof(SpawnTick), NextDelay());
    }

    public void CheckCleadListPos(Enemy enemy)
    {
        foreach (var point in listPosEnemy)
        {
            if (point != null && point.enemyCurrent == enemy)
                point.enemyCurrent = null;
        }
    }

    public void CleadAllEnemy()
    {
        // Die clears enemyCurrent through CheckCleadListPos during this loop; that changes the
        // points, not the list being walked.
        foreach (var point in listPosEnemy)
        {
            if (point != null && point.enemyCurrent != null)
                point.enemyCurrent.Die();
        }
    }

    public int CountEnemies()
    {
        var n = 0;
        foreach (var point in listPosEnemy)
        {
            if (point != null && point.enemyCurrent != null)
                n++;
        }
        return n;
    }

    private float NextDelay() => Random.Range(delaySpawn.X, delaySpawn.Y);
}
