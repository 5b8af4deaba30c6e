using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// Spawns the running level's items from the chase pool at free candidate positions, 0.5 s after play starts,
/// once per level.
/// </summary>
public sealed class IteamManager : Behaviour
{
    public const float SpawnDelay = 0.5f;

    public List<Transform> ListPosItem = [];
    public int countItem;
    public int typeItem;
    public AIPrismoManager? aIPrismoManager;

    [NonSerialized]
    public List<GameObject> itemSpawned = [];

    [NonSerialized]
    public List<Transform> listTranformSpawnItem = [];

    [NonSerialized]
    public List<GameObject> ItemBlocks = [];

    [NonSerialized]
    private readonly List<int> usedPositions = [];

    [NonSerialized]
    private bool spawnStarted;

    /// <summary>Starts the item spawn; a second call in the same level (the start button) changes nothing.</summary>
    public void SetStartAI()
    {
        if (spawnStarted)
            return;
        spawnStarted = true;
        StartCoroutine(SpawnAfterDelay());
    }

    /// <summary>Spawns <see cref="countItem"/> items, each at a position not used before; stops when positions or pooled items run out.</summary>
    public void InitIteam()
    {
        for (var a = 0; a < countItem; a++)
        {
            var slot = TakeFreeItemPosition();
            if (slot < 0)
            {
                Debug.LogWarning($"{Name}: no free item position left; {a} of {countItem} items spawned");
                return;
            }
            var pool = ObjectPooling.instance;
            var item = pool != null ? pool.GetKeyPooded() : null;
            if (item == null)
            {
                Debug.LogWarning($"{Name}: the item pool is empty; {a} of {countItem} items spawned");
                return;
            }
            var key = item.GetComponent<KeyManger>();
            if (key != null)
            {
                key.SetModelItemActive(typeItem);
                key.SetMaterial(a);
            }
            var position = ListPosItem[slot];
            item.Transform.Position = position.Position;
            listTranformSpawnItem.Add(position);
            item.SetActive(true);
            itemSpawned.Add(item);
            AddItemBlock(item);
        }
    }

    public void InitItem()
    {
    }

    public void AddItemBlock(GameObject item)
    {
        if (!ItemBlocks.Contains(item))
            ItemBlocks.Add(item);
    }

    public void RemoveItemBlock(GameObject item) => ItemBlocks.Remove(item);

    public void ResetLevl()
    {
        usedPositions.Clear();
        itemSpawned.Clear();
    }

    /// <summary>
    /// A uniform draw among the candidate positions not used yet, or -1 when none is left. Positions that show under
    /// an on-screen control at the start view are drawn only once no other is free, so no item hides under a button.
    /// </summary>
    private int TakeFreeItemPosition()
    {
        var clear = Candidates(avoidControls: true);
        var free = clear > 0 ? clear : Candidates(avoidControls: false);
        if (free <= 0)
            return -1;
        var pick = Random.Range(0, free);
        for (var i = 0; i < ListPosItem.Count; i++)
        {
            if (!Free(i, clear > 0))
                continue;
            if (pick-- == 0)
            {
                usedPositions.Add(i);
                return i;
            }
        }
        return -1;
    }

    private int Candidates(bool avoidControls)
    {
        var count = 0;
        for (var i = 0; i < ListPosItem.Count; i++)
        {
            if (Free(i, avoidControls))
                count++;
        }
        return count;
    }

    private bool Free(int i, bool avoidControls) =>
        !usedPositions.Contains(i) && ListPosItem[i] != null && !(avoidControls && ControlsCover.Covers(ListPosItem[i].Position));

    private IEnumerator SpawnAfterDelay()
    {
        yield return new WaitForSeconds(SpawnDelay);
        InitIteam();
    }
}
