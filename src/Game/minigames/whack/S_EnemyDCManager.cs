using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// Spawns the crawling monsters at the active sewers one at a time, in sewer order or at random free sewers, and runs
/// the jump scare that ends the round. A spawn point index is a position in <see cref="m_SewerController"/>.
/// </summary>
public sealed partial class S_EnemyDCManager : Behaviour
{
    public S_GameDCManager? m_GameDCManager;
    public List<S_SewerController> m_SewerController = [];
    public S_SewerController? m_BlockedSewer;
    public S_EnemyDCController? m_EnemyDCController;
    public List<S_EnemyDCController> m_PoolEnemy = [];
    public Transform? m_EnemyContain;
    public List<int> m_ListCurrenPawnPoint = [];
    public List<int> m_ListIndexNextRemove = [];
    public bool m_IsShowUpSequence;
    public bool m_IsJumpScare;
    public S_EnemyDCController? m_JumpScareEnemy;
    public float m_DelaySpawnEnemy = 2f;

    /// <summary>On from the start, so the first spawn of a round is not lost to an unset flag.</summary>
    public bool m_IsCanSpawn = true;

    [NonSerialized]
    public Coroutine? m_SpawnCoroutine;

    public int m_SequenceIndex;
    public Transform? m_JumpScareBone;

    [NonSerialized]
    private PausableWait? spawnWait;

    [NonSerialized]
    private readonly List<int> freeIndices = [];

    /// <summary>Spawning and the scare timers stop while the round is paused.</summary>
    public bool IsPaused => m_GameDCManager != null && m_GameDCManager.IsPaused;

    public void Func_StartSpawn()
    {
        m_IsJumpScare = false;
        RestartSpawn();
    }

    public void Func_StopSpawn() => m_IsCanSpawn = false;

    public void Func_AddSpawnPoint(S_SewerController sewer) => m_SewerController.Add(sewer);

    /// <summary>The loop's tuning: spawn order and delay, and the scare delay and crawl speed of every monster.</summary>
    public void Func_TakeTuning(bool sequence, float spawnDelay, float scareDelay, float crawlSpeed)
    {
        m_IsShowUpSequence = sequence;
        m_DelaySpawnEnemy = spawnDelay;
        if (m_EnemyDCController != null)
        {
            m_EnemyDCController.m_WaitTimeJumpScare = scareDelay;
            m_EnemyDCController.m_SpeedClawAnim = crawlSpeed;
        }
        foreach (var enemy in m_PoolEnemy)
        {
            enemy.m_WaitTimeJumpScare = scareDelay;
            enemy.m_SpeedClawAnim = crawlSpeed;
        }
    }

    private void RestartSpawn()
    {
        if (m_SpawnCoroutine != null)
            StopCoroutine(m_SpawnCoroutine);
        m_SpawnCoroutine = StartCoroutine(SpawnRoutine());
    }

    // One routine for the round, going round while spawning is on: a routine started per spawn would make garbage.
    // Each pass steps the sequence only after the next pass has spawned, as a routine restarted by its predecessor did.
    private IEnumerator SpawnRoutine()
    {
        spawnWait ??= new PausableWait(() => IsPaused);
        var pending = SequenceStep.None;
        while (true)
        {
            var waits = SpawnPass(out var step);
            Apply(pending);
            if (!waits)
                yield break;
            yield return spawnWait.Restart(m_DelaySpawnEnemy);
            if (!m_IsCanSpawn)
            {
                Apply(step);
                yield break;
            }
            pending = step;
        }
    }

    /// <summary>Spawns at the next spawn point if spawning is on; true when the delay follows, with the sequence step due after it.</summary>
    private bool SpawnPass(out SequenceStep after)
    {
        after = SequenceStep.None;
        if (m_IsShowUpSequence)
        {
            if (m_SequenceIndex >= m_SewerController.Count)
                m_SequenceIndex = 0;
            CollectFree(m_SequenceIndex);
            if (freeIndices.Count == 0)
            {
                if (!m_IsCanSpawn)
                {
                    m_SequenceIndex = 0;
                    return false;
                }
                after = SequenceStep.Rewind;
                return true;
            }
            if (!m_IsCanSpawn)
            {
                m_SequenceIndex++;
                return false;
            }
            var index = freeIndices[0];
            m_ListCurrenPawnPoint.Add(index);
            Func_SpawnEnemy(index);
            after = SequenceStep.Advance;
            return true;
        }
        var pick = Func_FuncGetRandomPos();
        if (!m_IsCanSpawn)
            return false;
        if (pick >= 0)
        {
            m_ListCurrenPawnPoint.Add(pick);
            Func_SpawnEnemy(pick);
        }
        return true;
    }

    private void Apply(SequenceStep step)
    {
        if (step == SequenceStep.Rewind)
            m_SequenceIndex = 0;
        else if (step == SequenceStep.Advance)
            m_SequenceIndex++;
    }

    private enum SequenceStep
    {
        None,
        Advance,
        Rewind,
    }

    /// <summary>The free spawn points from <paramref name="from"/> to the end, into <see cref="freeIndices"/>.</summary>
    private void CollectFree(int from)
    {
        freeIndices.Clear();
        for (var i = from; i < m_SewerController.Count; i++)
        {
            if (!m_ListCurrenPawnPoint.Contains(i))
                freeIndices.Add(i);
        }
    }

    /// <summary>A free spawn point picked uniformly, or -1 when all are taken.</summary>
    public int Func_FuncGetRandomPos()
    {
        CollectFree(0);
        return freeIndices.Count == 0 ? -1 : freeIndices[Random.Range(0, freeIndices.Count)];
    }

    public void Func_FreeSpawnPipe(int index) => m_ListCurrenPawnPoint.Remove(index);

    public void Func_SpawnEnemy(int index)
    {
        if (index < 0 || index >= m_SewerController.Count)
            return;
        var sewer = m_SewerController[index];
        var enemy = TakeEnemy(sewer);
        if (enemy == null)
            return;
        Place(enemy, sewer, index, tutorial: false);
    }

    /// <summary>The tutorial's monster at spawn point 2, its pipe armed at once.</summary>
    public void Func_SpawnEnemyTutorial()
    {
        const int TutorialIndex = 2;
        var index = Math.Min(TutorialIndex, m_SewerController.Count - 1);
        if (index < 0)
            return;
        var sewer = m_SewerController[index];
        var enemy = TakeEnemy(sewer);
        if (enemy == null)
            return;
        if (!m_ListCurrenPawnPoint.Contains(index))
            m_ListCurrenPawnPoint.Add(index);
        Place(enemy, sewer, index, tutorial: true);
    }

    private void Place(S_EnemyDCController enemy, S_SewerController sewer, int index, bool tutorial)
    {
        var at = sewer.m_EnemySpawnPos != null ? sewer.m_EnemySpawnPos : sewer.Transform;
        if (tutorial)
            enemy.Func_ShowUp(at.Position, at.EulerAngles, true);
        else
            enemy.Func_ShowUp(at.Position, at.EulerAngles);
        var volume = sewer.m_TriggerSpawnVFX;
        enemy.m_TriggerSpawnVFX = volume;
        enemy.m_IndexPipe = index;
        enemy.m_IDPipe = sewer.m_ID;
        if (volume == null)
            return;
        volume.m_EnemyDCController = enemy;
        if (tutorial)
            volume.m_CanSpawn = true;
        else
            volume.Func_RearmAfterDelay();
    }

    /// <summary>The first free pooled monster, or a new one made from the template.</summary>
    private S_EnemyDCController? TakeEnemy(S_SewerController sewer)
    {
        foreach (var pooled in m_PoolEnemy)
        {
            if (pooled != null && pooled.m_CanUse)
                return pooled;
        }
        if (m_EnemyDCController == null)
            return null;
        var at = sewer.m_EnemySpawnPos != null ? sewer.m_EnemySpawnPos : sewer.Transform;
        var made = Instantiate(m_EnemyDCController, at.Position, at.Rotation, m_EnemyContain);
        made.m_EnemyDCManager = this;
        m_PoolEnemy.Add(made);
        return made;
    }

    public S_EnemyDCController? Func_GetEnemyInSewer(int id)
    {
        foreach (var enemy in m_PoolEnemy)
        {
            if (enemy != null && enemy.m_IDPipe == id)
                return enemy;
        }
        return null;
    }

    public S_SewerController? Func_GetBlockSewerByID(int id)
    {
        foreach (var sewer in m_SewerController)
        {
            if (sewer != null && sewer.m_ID == id)
                return sewer;
        }
        return null;
    }

    /// <summary>The gem holds this sewer: its spawn point counts as taken.</summary>
    public void Func_BlockSewerByID(int id)
    {
        var index = m_SewerController.FindIndex(s => s != null && s.m_ID == id);
        if (index < 0)
            return;
        m_ListCurrenPawnPoint.Add(index);
        m_BlockedSewer = m_SewerController[index];
    }

    public void Func_EmptyBlockSewer()
    {
        if (m_BlockedSewer == null)
            return;
        m_ListCurrenPawnPoint.Remove(m_SewerController.IndexOf(m_BlockedSewer));
        m_BlockedSewer = null;
    }

    public void Func_BlockSewer(int index)
    {
        if (index < 0 || index >= m_SewerController.Count)
            return;
        m_BlockedSewer = m_SewerController[index];
        m_SewerController.RemoveAt(index);
    }

    public void Func_StopSpawnAndEnemyJumpOut()
    {
    }

    public void Func_ContinueSpawnAndEnemyJumpOut()
    {
    }
}
