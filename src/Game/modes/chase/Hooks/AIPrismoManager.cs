namespace MonsterChase.Game;

/// <summary>
/// The rival manager of a chase level, as far as the level and the player need it: the free items, the mission
/// table's slots with the delivery count that completes the level, and the podium. The rivals themselves join later.
/// </summary>
public sealed partial class AIPrismoManager : Behaviour
{
    public ListPositonPath? LisSpawnAI;
    public IteamManager? iteamManager;
    public List<Transform> ListStartAI = [];
    public List<Transform> ListPosWin = [];
    public int _countMaxPick = 3;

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

    protected override void Start()
    {
        // One shared list: the items spawned later are free for the taking as they appear.
        if (iteamManager != null)
            IteamAvaiables = iteamManager.itemSpawned;
        gamePlayManager = MainGamePlayManager.instance;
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
    }

    /// <summary>Every rival celebrates.</summary>
    public void CompleteLevel()
    {
    }

    /// <summary>The player and the rivals take their podium places.</summary>
    public void SetPosWin()
    {
        var player = Player;
        if (player == null || ListPosWin.Count == 0 || ListPosWin[0] == null)
            return;
        player.Transform.Position = ListPosWin[0].Position;
        player.Transform.Rotation = ListPosWin[0].Rotation;
        player.ResetModelWin();
    }

    /// <summary>Straight-line distance from <paramref name="from"/> to the player; infinity without a player.</summary>
    public float Distance(Transform from)
    {
        var player = Player;
        return player != null ? Vector3.Distance(from.Position, player.Transform.Position) : float.PositiveInfinity;
    }

    public float DistanceAIWithBlock(Transform a, Transform b) => Vector3.Distance(a.Position, b.Position);
}
