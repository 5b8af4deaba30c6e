using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// A scene level of the chase scene: its own spawn point, exit, paths of the path-following rivals and keys.
/// The scene level at the level manager's current index is the current one.
/// </summary>
public sealed partial class LevelController : Behaviour
{
    public const float KeySpawnDelay = 2f;
    public const float KeySlotReleaseDelay = 2f;
    public const float TutArrowDelay = 2f;

    public bool hasIntro;
    public LevelType typeLevel;
    public Transform? posSpawnPPlayer;
    public GameObject? lightWumble;

    /// <summary>The scene level's path monster, stopped when the player dies and reset on a replay.</summary>
    public WumbleController? wumbleController;
    public Transform? PosEndLevel;
    public GameObject? ProgessBar;
    public RectTransform? enemyIcon;
    public RectTransform? playerIcon;
    public List<ListPositonPath> ListPathAI = [];
    public List<ListPositonPath> ListPathEnemy = [];
    public bool useAI;
    public int countAI;
    public List<Transform> ListPostAI = [];
    public List<float> AI_Speeds = [];
    public bool useKey;
    public int countItemNextLevel;
    public List<Transform> ListSpawnKey = [];
    public int idIteam;
    public string TutLevel = "";

    [NonSerialized]
    public List<GameObject> ListItemTmp = [];

    [NonSerialized]
    public int resutl;

    [NonSerialized]
    private PlayerControl? player;

    [NonSerialized]
    private List<GameObject> spawnedAI = [];

    [NonSerialized]
    private readonly List<int> heldKeySlots = [];

    [NonSerialized]
    private int keySpawnCursor = -1;

    [NonSerialized]
    private int respawnCursor = -1;

    public IReadOnlyList<GameObject> SpawnedAI => spawnedAI;

    protected override void Start()
    {
        var manager = MainGamePlayManager.instance;
        player = manager != null ? manager.player : null;
        if (useAI)
            SpawnAI();
        var ui = UIManager.instance;
        if (useKey)
        {
            if (ui != null && ui.Tut_Control != null)
                ui.Tut_Control.SetActive(true);
            SpawnKey(2);
        }
        if (ui != null)
            ui.SetButtonLevel(typeLevel != LevelType.Wumble);
    }

    /// <summary>The hint arrow: at the first key, then at the nearer of the first two; the player turns it to the exit once it carries enough.</summary>
    protected override void Update()
    {
        if (player == null || ListItemTmp.Count == 0)
            return;
        var first = ListItemTmp[0];
        if (first != null)
            player.SetTutArrowTarget(first.Transform, PosEndLevel, Vector3.Distance(player.Transform.Position, first.Transform.Position));
        if (ListItemTmp.Count < 2)
            return;
        var target = ItemTaget();
        if (target != null)
            player.SetTutArrowTarget(target, PosEndLevel, Vector3.Distance(player.Transform.Position, target.Position));
    }

    /// <summary>The nearer to the player of the first two keys, the first on a tie; null with fewer than two or no player.</summary>
    public Transform? ItemTaget()
    {
        if (player == null || ListItemTmp.Count < 2 || ListItemTmp[0] == null || ListItemTmp[1] == null)
            return null;
        var a = ListItemTmp[0].Transform;
        var b = ListItemTmp[1].Transform;
        var at = player.Transform.Position;
        return Vector3.Distance(at, b.Position) < Vector3.Distance(at, a.Position) ? b : a;
    }

    /// <summary>The level's hint, then 2 s later the player's hint arrow.</summary>
    public void StartTutLevel() => StartCoroutine(TutLevelRoutine());

    private IEnumerator TutLevelRoutine()
    {
        var ui = UIManager.instance;
        if (ui != null)
            ui.SetTutLevel(true, TutLevel);
        yield return new WaitForSeconds(TutArrowDelay);
        ui = UIManager.instance;
        if (ui != null)
            ui.SetTutLevel(false, "");
        if (player != null && player.ArrowTut != null)
            player.ArrowTut.SetActive(true);
    }

    protected override void OnDisable() => StopAllCoroutines();

    public void SpawnKey(int count)
    {
        if (heldKeySlots.Count <= 2)
            StartCoroutine(SpawnKeysLater(count));
    }

    public void DeleteIdPosKey(int slot, bool all)
    {
        if (all)
            heldKeySlots.Clear();
        else
            StartCoroutine(ReleaseSlotLater(slot));
    }

    public void RemoveItemTmp(GameObject item) => ListItemTmp.Remove(item);

    /// <summary>A rival path by index; an index past the end picks one at random; null when the level has none.</summary>
    public List<Transform>? GetListPathAI(int i)
    {
        if (ListPathAI.Count == 0)
            return null;
        if (i > ListPathAI.Count - 1)
            i = Random.Range(0, ListPathAI.Count);
        return ListPathAI[i] != null ? ListPathAI[i].PathMove : null;
    }

    public List<Transform>? GetListPathEnemy(int i) =>
        i >= 0 && i < ListPathEnemy.Count && ListPathEnemy[i] != null ? ListPathEnemy[i].PathMove : null;

    /// <summary>Moves rival <paramref name="i"/> to the next respawn point and back into play.</summary>
    public void ReSpawnAI(int i)
    {
        if (i < 0 || i >= spawnedAI.Count || spawnedAI[i] == null || ListPostAI.Count == 0)
            return;
        respawnCursor = respawnCursor + 1 >= ListPostAI.Count ? 0 : respawnCursor + 1;
        spawnedAI[i].Transform.Position = ListPostAI[respawnCursor].Position;
        spawnedAI[i].SetActive(true);
    }

    /// <summary>The path wrap of the rival spawn: a minus b while it stays above b.</summary>
    public int Idtmp(int a, int b)
    {
        resutl = a;
        if (a >= b)
        {
            resutl = a - b;
            while (resutl > b)
                resutl -= b;
        }
        return resutl;
    }

    /// <summary>
    /// Takes path-following rivals from the pool onto their paths: with one path every rival uses path 0, with none no
    /// rival spawns.
    /// </summary>
    public void SpawnAI()
    {
        spawnedAI = [];
        if (countAI < 1 || ListPathAI.Count == 0)
            return;
        var c = ListPathAI.Count - 1;
        for (var i = 0; i < countAI; i++)
        {
            var p = c == 0 ? 0 : i < c ? i : Idtmp(i, c);
            resutl = p;
            var path = ListPathAI[p];
            var pool = ObjectPooling.instance;
            var runner = pool != null ? pool.GetAIPooded() : null;
            if (runner == null || path == null || path.PathMove.Count == 0)
                continue;
            runner.Transform.Position = path.PathMove[0].Position;
            runner.SetActive(true);
            spawnedAI.Add(runner);
        }
    }

    private IEnumerator SpawnKeysLater(int count)
    {
        yield return new WaitForSeconds(KeySpawnDelay);
        if (ListSpawnKey.Count == 0)
            yield break;
        for (var n = 0; n < count; n++)
        {
            var pool = ObjectPooling.instance;
            var key = pool != null ? pool.GetKeyPooded() : null;
            if (key == null)
                continue;
            keySpawnCursor = keySpawnCursor + 1 >= ListSpawnKey.Count ? 0 : keySpawnCursor + 1;
            var item = key.GetComponent<KeyManger>();
            if (item != null)
            {
                item.idPos = keySpawnCursor;
                item.SetModelItemActive(idIteam);
            }
            key.Transform.Position = ListSpawnKey[keySpawnCursor].Position;
            key.SetActive(true);
            if (!ListItemTmp.Contains(key))
                ListItemTmp.Add(key);
        }
    }

    private IEnumerator ReleaseSlotLater(int slot)
    {
        yield return new WaitForSeconds(KeySlotReleaseDelay);
        heldKeySlots.Remove(slot);
    }
}
