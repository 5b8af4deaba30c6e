namespace MonsterChase.Game;

/// <summary>
/// The rival manager of a chase level: spawns, names, dresses and ranks the five rivals, keeps the free items, owns
/// the mission table's slots with the delivery count that completes the level, aims the player's hint arrow and
/// places everybody on the podium.
/// </summary>
public sealed partial class AIPrismoManager : Behaviour
{
    public const int RivalCount = 5;

    public ListPositonPath? LisSpawnAI;
    public IteamManager? iteamManager;
    public List<Transform> ListStartAI = [];
    public List<Transform> ListPosWin = [];
    public int _countMaxPick = 3;

    /// <summary>How many of the five spawn points get a rival in this level.</summary>
    public int countAI = RivalCount;

    [NonSerialized]
    public List<AIPrismoController> ListAI = [];

    [NonSerialized]
    public Transform? posRed;

    [NonSerialized]
    public List<Transform> posPutdownItem = [];

    [NonSerialized]
    public int currentPosPutdown = -1;

    [NonSerialized]
    public List<GameObject> IteamAvaiables = [];

    [NonSerialized]
    public MainGamePlayManager? gamePlayManager;

    private int CountItem => iteamManager != null ? iteamManager.countItem : 0;

    private PlayerControl? Player => gamePlayManager != null ? gamePlayManager.player : null;

    /// <summary>The rival template: the game's, else the chase pool's.</summary>
    private static GameObject? RivalTemplate =>
        GameManager.ins != null && GameManager.ins.AIPrefab != null ? GameManager.ins.AIPrefab
        : ObjectPooling.instance != null ? ObjectPooling.instance.AIPrismoToPool : null;

    protected override void Awake() => ListAI.Clear();

    protected override void Start()
    {
        SpawnRivals();
        // One shared list: the items spawned later are free for the taking as they appear.
        if (iteamManager != null)
            IteamAvaiables = iteamManager.itemSpawned;
        for (var i = 0; i < ListAI.Count; i++)
            ListAI[i].id = i;
        gamePlayManager = MainGamePlayManager.instance;
        for (var i = 0; i < ListAI.Count; i++)
        {
            ListAI[i].idHair = i;
            ListAI[i].InitSkin();
        }
        SetSkills();
    }

    private void SpawnRivals()
    {
        var template = RivalTemplate;
        if (template == null || LisSpawnAI == null || countAI <= 0)
            return;
        var count = Math.Min(countAI, LisSpawnAI.PathMove.Count);
        for (var i = 0; i < count; i++)
        {
            var spawn = LisSpawnAI.PathMove[i];
            var copy = Instantiate(template, spawn.Position, spawn.Rotation, Transform);
            var rival = copy.GetComponent<AIPrismoController>();
            if (rival == null)
                continue;
            ListAI.Add(rival);
            rival.aiPrismoManager = this;
            rival.SetInitAi();
            copy.SetActive(true);
            DelayUtility.DelayCall(this, 1f + Random.Range(0f, 2f), rival.SetFindingItem);
        }
    }

    private void SetSkills()
    {
        var level = gamePlayManager != null ? gamePlayManager.RunningLevel : null;
        var pros = level != null ? Math.Min(level._countAI_Pro, ListAI.Count) : 0;
        for (var i = 0; i < pros; i++)
        {
            var rival = ListAI[i];
            rival.typeAI = RunnerSkill.pro;
            rival.countMaxPickUp = _countMaxPick;
            DelayUtility.DelayCall(this, 1f + Random.Range(0f, 2f), rival.SetFinItemPro);
        }
    }

    /// <summary>
    /// The table slot for the next item. With <paramref name="advance"/> it counts one delivery, and the delivery that
    /// fills the last slot completes the level.
    /// </summary>
    public Transform? PosPutdown(bool advance)
    {
        var count = CountItem;
        if (advance)
        {
            currentPosPutdown++;
            if (currentPosPutdown == count - 1 && MainGamePlayManager.instance != null)
                MainGamePlayManager.instance.CompleteLevelVer_2();
            if (currentPosPutdown >= count)
                currentPosPutdown = count - 1;
        }
        return currentPosPutdown >= 0 && currentPosPutdown < posPutdownItem.Count ? posPutdownItem[currentPosPutdown] : null;
    }

    public int GetCountPutItem() => currentPosPutdown + 1;

    public void RemoveOrAddIteamAvaiable(bool add, GameObject item)
    {
        if (!add)
            IteamAvaiables.Remove(item);
        else if (!IteamAvaiables.Contains(item))
            IteamAvaiables.Add(item);
    }

    /// <summary>The free item nearest to <paramref name="from"/>; the earliest on equal distances; null when none is free.</summary>
    public GameObject? GetTargetItemAIPro(Transform from) => Nearest(from);

    /// <summary>The free item nearest to the player; null when none is free or there is no player.</summary>
    public GameObject? GetTargetItemAvaiable()
    {
        var player = Player;
        return player != null ? Nearest(player.Transform) : null;
    }

    protected override void Update() => UpdatePlayerHint();

    /// <summary>The hint arrow: hidden once the table is full, red at the red zone when no item is free, else green at the nearest item.</summary>
    public void UpdatePlayerHint()
    {
        var player = Player;
        if (player == null)
            return;
        if (currentPosPutdown >= CountItem - 1)
        {
            if (player.ArrowTut != null)
                player.ArrowTut.SetActive(false);
            return;
        }
        var nearest = GetTargetItemAvaiable();
        if (nearest == null)
            player.SetTutPrismo(posRed, Color.Red);
        else
            player.SetTutPrismo(nearest.Transform, Color.Green);
    }

    private GameObject? Nearest(Transform from)
    {
        GameObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var item in IteamAvaiables)
        {
            if (item == null)
                continue;
            var d = DistanceAIWithBlock(from, item.Transform);
            if (d < bestDistance)
            {
                best = item;
                bestDistance = d;
            }
        }
        return best;
    }

    public void SetActiveNameAI(bool show)
    {
        foreach (var rival in ListAI)
        {
            if (rival != null && rival._nameAI != null)
                rival._nameAI.GameObject.SetActive(show);
        }
    }

    /// <summary>Every rival celebrates.</summary>
    public void CompleteLevel()
    {
        foreach (var rival in ListAI)
        {
            if (rival != null)
                rival.SetAiWin();
        }
    }

    /// <summary>The player and the living rivals take their podium places; a dead rival's place stays empty.</summary>
    public void SetPosWin()
    {
        var player = Player;
        if (player != null && ListPosWin.Count > 0 && ListPosWin[0] != null)
        {
            player.Transform.Position = ListPosWin[0].Position;
            player.Transform.Rotation = ListPosWin[0].Rotation;
            player.ResetModelWin();
        }
        for (var i = 0; i < ListAI.Count && i + 1 < ListPosWin.Count; i++)
        {
            var rival = ListAI[i];
            if (rival == null || !rival.IsActiveAndEnabled)
                continue;
            rival.Transform.Position = ListPosWin[i + 1].Position;
            rival.Transform.Rotation = ListPosWin[i + 1].Rotation;
            var body = rival.GetComponent<Rigidbody>();
            if (body != null)
                body.IsKinematic = true;
        }
    }

    public void ResetAIManager()
    {
        currentPosPutdown = -1;
        foreach (var rival in ListAI)
        {
            rival.curentPosHoding = 0f;
            rival.BoxPicked.Clear();
            rival.SetAnimExit();
            rival.GameObject.SetActive(false);
            rival.SetIdelAI();
        }
    }

    public void SetStartAI()
    {
        for (var i = 0; i < ListAI.Count && LisSpawnAI != null && i < LisSpawnAI.PathMove.Count; i++)
        {
            ListAI[i].Transform.Position = LisSpawnAI.PathMove[i].Position;
            ListAI[i].SetInitAi();
        }
    }

    public void SetInitFollowAllAI()
    {
        foreach (var rival in ListAI)
            rival.SetFindingItem();
    }

    public void SetPosStart()
    {
        for (var i = 0; i < ListAI.Count && LisSpawnAI != null && i < LisSpawnAI.PathMove.Count; i++)
        {
            ListAI[i].GameObject.SetActive(true);
            ListAI[i].Transform.Position = LisSpawnAI.PathMove[i].Position;
            ListAI[i].Transform.Rotation = LisSpawnAI.PathMove[i].Rotation;
        }
    }

    /// <summary>Straight-line distance from <paramref name="from"/> to the player; infinity without a player.</summary>
    public float Distance(Transform from)
    {
        var player = Player;
        return player != null ? Vector3.Distance(from.Position, player.Transform.Position) : float.PositiveInfinity;
    }

    public float DistanceAIWithBlock(Transform a, Transform b) => Vector3.Distance(a.Position, b.Position);
}
