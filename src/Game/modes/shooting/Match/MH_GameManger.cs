using System.Collections;

namespace MonsterChase.Game.Shooting;

/// <summary>
/// The shooter match: loads the level's tuning into the spawner and the monster template, counts the play time down
/// one second at a time while playing, and ends in the win alert at 0 or the revive offer when a monster's jump lands.
/// </summary>
public sealed class MH_GameManger : Behaviour
{
    public const float EffectSeconds = 2f;

    public static MH_GameManger? Instance;

    static MH_GameManger() => GameStatics.OnReset(() => Instance = null);

    public MH_SpawnManager? spawnManager;
    public Transform? player;
    public Gui? gui;
    public ModeShootBallSO? modeData;
    public List<ShootBallSO> listDataSO = [];
    public ShootBallSO? dataSO;
    public int timePlay = 100;
    public GameStatus currentStatus = GameStatus.playing;

    [NonSerialized] private readonly List<PendingRecycle> pendingRecycles = [];
    [NonSerialized] private Coroutine? recycler;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void Start() => Init();

    public void Init()
    {
        LoadModeData();
        if (spawnManager != null)
            spawnManager.Init();
        NumberTexts.Keep(timePlay);
        ShowTime();
        Invoke(nameof(TickTimer), 1f);
    }

    /// <summary>The chosen difficulty's level (saved or chosen, kept within the list) tunes every monster spawned later.</summary>
    public void LoadModeData()
    {
        if (modeData != null && DataManagerNew.Instance != null && GameManager.ins != null && modeData.listModeData.Count > 0)
        {
            var difficulty = Math.Clamp(MiniGameProgress.ChosenDifficulty(0), 0, modeData.listModeData.Count - 1);
            listDataSO = modeData.listModeData[difficulty].modeData;
            if (listDataSO.Count > 0)
                dataSO = listDataSO[MiniGameProgress.LevelIndex(listDataSO.Count)];
        }
        if (dataSO == null || spawnManager == null)
            return;
        spawnManager.delaySpawn = dataSO.delaySpawn;
        if (spawnManager.enemyPrefabs != null)
        {
            spawnManager.enemyPrefabs.hp = dataSO.countHpEnemy;
            spawnManager.enemyPrefabs.delayAttack = dataSO.delayAttack;
        }
    }

    public void TickTimer()
    {
        if (currentStatus == GameStatus.playing)
            timePlay--;
        if (timePlay == 0 && currentStatus == GameStatus.playing)
            Win();
        ShowTime();
        if (timePlay > 0)
            Invoke(nameof(TickTimer), 1f);
    }

    public void CallPopupRevival()
    {
        currentStatus = GameStatus.revival;
        if (spawnManager != null)
            spawnManager.CleadAllEnemy();
        if (gui != null)
            gui.Func_ShowLoseAlert();
    }

    public void Revival() => currentStatus = GameStatus.playing;

    public void Lose() => currentStatus = GameStatus.lose;

    public void LoadScene(string name) => SceneManager.LoadScene(name);

    /// <summary>Puts a spawned effect back in its pool once <paramref name="seconds"/> of game time have passed.</summary>
    public void OffOb(GameObject target, float seconds)
    {
        // One routine for every waiting effect, rather than a routine per hit. It stops with the object's routines,
        // and what waited then is dropped, as routines of their own would have been.
        if (recycler == null || recycler.IsFinished)
        {
            pendingRecycles.Clear();
            recycler = StartCoroutine(RecycleRoutine());
            if (recycler == null)
                return;
        }
        pendingRecycles.Add(new PendingRecycle(target, Time.FrameGameTime + seconds, Time.FrameCount));
    }

    private void Win()
    {
        currentStatus = GameStatus.win;
        if (spawnManager != null)
            spawnManager.CleadAllEnemy();
        if (gui != null)
            gui.Func_ShowWinAlert(false);
    }

    private void ShowTime()
    {
        if (gui != null && gui.textTimePlay != null)
            gui.textTimePlay.Value = NumberTexts.Of(timePlay);
    }

    // Each wait ends on the first frame at or after its end, and never in the frame it began in, as a timed wait of
    // its own would.
    private IEnumerator RecycleRoutine()
    {
        while (true)
        {
            yield return null;
            var frame = Time.FrameCount;
            var now = Time.FrameGameTime;
            var kept = 0;
            for (var i = 0; i < pendingRecycles.Count; i++)
            {
                var wait = pendingRecycles[i];
                if (wait.Frame < frame && now >= wait.Due - 1E-9)
                {
                    if (wait.Target != null)
                        ObPooling.Recycle(wait.Target);
                    continue;
                }
                pendingRecycles[kept++] = wait;
            }
            pendingRecycles.RemoveRange(kept, pendingRecycles.Count - kept);
        }
    }

    private readonly record struct PendingRecycle(GameObject Target, double Due, int Frame);
}
