using System.Collections;
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>
/// The whack round: prepares the map's sewers, waits, starts the spawning (or the first-play tutorial), counts the
/// time down to the win, ends the round on a jump scare and revives it with 5 s more. A round takes one result.
/// </summary>
public sealed partial class S_GameDCManager : S_MiniGameManager
{
    /// <summary>No new monster crawls out in the last seconds.</summary>
    public const float SpawnCutoff = 5f;

    public const float RevivalBonus = 5f;

    public S_ManagerDCScene? m_ManagerDCScene;
    public S_PlayerDapChuot? m_PlayerDC;
    public S_EnemyDCManager? m_EnemyDCManager;
    public S_UIDCManager? m_UIDCManager;
    public float duration = 60f;
    public float m_DelaySpawnEnemy = 2f;
    public float m_DelayEnemyJumpScare = 5f;
    public float m_SpeedEnemyShowUp = 1f;
    public float m_TimeLeft;

    /// <summary>Set until the round starts: the clock must not run out before it was wound.</summary>
    public bool m_StopUpdate = true;

    public MiniGameDifficulty m_CurrenDif;
    public DCDificultLevel_S m_DCDifficultLevel = new();
    public int m_LoopIndex;
    public bool m_DoOneShowGemOffer;
    public float m_TimeShowGemOffer = 10f;
    public bool m_IsShowUpSequence;
    public GameObject? m_GemOfferObj;
    public List<S_SewerController> m_SewerController = [];
    public bool m_IsShowRevival;
    public float m_TimeDelayStart = 5f;

    [NonSerialized]
    public Coroutine? m_GemCoroutine;

    [NonSerialized]
    public DCRoundResult m_RoundResult;

    /// <summary>The pause stopped a running clock, so the resume may start it again.</summary>
    [NonSerialized]
    private bool pausedWhilePlaying;

    [NonSerialized]
    private bool paused;

    [NonSerialized]
    private int shownSeconds = -1;

    [NonSerialized]
    private PausableWait? startWait;

    /// <summary>The sewers in use, in activation order.</summary>
    [NonSerialized]
    public List<S_SewerController> m_ActiveSewers = [];

    public bool IsPaused => paused;

    /// <summary>The round has its result: later catches, kills and deferred losses change nothing.</summary>
    public bool IsRoundOver => m_RoundResult != DCRoundResult.Playing;

    public SewerLoop_S? CurrentLoop
    {
        get
        {
            var loops = m_DCDifficultLevel.m_DcDifcultLevel?.m_SewerIndex;
            return loops != null && m_LoopIndex >= 0 && m_LoopIndex < loops.Count ? loops[m_LoopIndex] : null;
        }
    }

    protected override void Update()
    {
        if (m_StopUpdate)
            return;
        m_TimeLeft -= Time.DeltaTime;
        if (m_TimeLeft <= 0f)
        {
            m_TimeLeft = 0f;
            Win();
        }
        if (m_EnemyDCManager != null)
        {
            if (m_TimeLeft < SpawnCutoff)
                m_EnemyDCManager.m_IsCanSpawn = false;
            else if (m_TimeLeft > SpawnCutoff)
                m_EnemyDCManager.m_IsCanSpawn = true;
        }
        if (!m_DoOneShowGemOffer && m_TimeShowGemOffer < duration - m_TimeLeft)
        {
            m_DoOneShowGemOffer = true;
            Func_ShowGem();
        }
        ShowCountDown();
    }

    protected override void OnDisable()
    {
        if (m_GemCoroutine != null)
            StopCoroutine(m_GemCoroutine);
        m_GemCoroutine = null;
    }

    /// <summary>Prepares the sewers of the loop and starts the opening wait.</summary>
    public void Func_DelayStart()
    {
        for (var i = 0; i < m_SewerController.Count; i++)
        {
            m_SewerController[i].Func_Init(false);
            m_SewerController[i].m_ID = i;
        }
        m_ActiveSewers.Clear();
        var loop = CurrentLoop;
        if (loop == null)
        {
            Debug.LogError($"S_GameDCManager: loop {m_LoopIndex} of {m_CurrenDif} does not exist; the round cannot start");
            return;
        }
        foreach (var number in loop.m_SewerIndex)
        {
            if (number < 0 || number >= m_SewerController.Count)
                continue;
            var sewer = m_SewerController[number];
            sewer.Func_Init(true);
            m_ActiveSewers.Add(sewer);
            if (m_EnemyDCManager != null)
                m_EnemyDCManager.Func_AddSpawnPoint(sewer);
        }
        ColourSewers(loop);
        startWait ??= new PausableWait(() => paused);
        StartCoroutine(StartAfterDelay(loop));
    }

    /// <summary>The loop's own colours when it lists one per sewer, else red, blue and yellow in turn.</summary>
    private void ColourSewers(SewerLoop_S loop)
    {
        var custom = loop.m_IsUseCustomColor && loop.m_ColorSewerList.Count == m_ActiveSewers.Count;
        for (var k = 0; k < m_ActiveSewers.Count; k++)
            m_ActiveSewers[k].Func_SetColor(custom ? loop.m_ColorSewerList[k] : DefaultColours[k % DefaultColours.Length]);
    }

    /// <summary>Red, blue and yellow as bytes.</summary>
    public static readonly SewerColor[] DefaultColours =
    [
        SewerColor.From(new Color(1f, 0f, 0f, 1f)),
        SewerColor.From(new Color(0f, 0f, 1f, 1f)),
        SewerColor.From(new Color(1f, 0.9215686f, 0.01568628f, 1f)),
    ];

    private IEnumerator StartAfterDelay(SewerLoop_S loop)
    {
        yield return startWait!.Restart(m_TimeDelayStart);
        duration = loop.m_TimeToWin;
        m_DelaySpawnEnemy = loop.m_DelayTimeSpawnEnemy;
        m_DelayEnemyJumpScare = loop.m_DelayTimeScare;
        m_SpeedEnemyShowUp = loop.m_SpeedEnemyShowUp;
        m_IsShowUpSequence = loop.m_IsShowUpSequence;
        if (m_EnemyDCManager != null)
            m_EnemyDCManager.Func_TakeTuning(m_IsShowUpSequence, m_DelaySpawnEnemy, m_DelayEnemyJumpScare, m_SpeedEnemyShowUp);
        var data = DataManagerNew.Instance;
        var tutorial = m_CurrenDif == MiniGameDifficulty._0_Easy && data != null && data.gameSave.m_IsDCTutorial;
        if (tutorial && m_UIDCManager != null && m_UIDCManager.m_UIMiniDCTutorial != null)
        {
            m_UIDCManager.m_UIMiniDCTutorial.Func_StartTutorial(this);
            yield break;
        }
        if (m_UIDCManager != null)
            m_UIDCManager.Func_ShowTutorialAlert();
        Func_StartDCGame();
    }

    public void Func_StartDCGame()
    {
        if (m_EnemyDCManager != null)
            m_EnemyDCManager.Func_StartSpawn();
        if (m_PlayerDC != null)
            m_PlayerDC.Func_EnableUpdate();
        m_TimeLeft = duration;
        NumberTexts.KeepClock(duration);
        m_StopUpdate = false;
        ShowCountDown();
    }

    public void Func_StartDCAfterTutorial()
    {
        if (m_UIDCManager != null)
            m_UIDCManager.Func_ShowTutorialAlert();
        Func_StartDCGame();
    }

    private void Win()
    {
        m_StopUpdate = true;
        m_RoundResult = DCRoundResult.Won;
        if (m_UIDCManager != null)
            m_UIDCManager.Func_ShowWinAlert();
        if (m_EnemyDCManager != null)
            m_EnemyDCManager.Func_HitAllEnemy();
        Func_Save();
    }

    /// <summary>The won loop is saved at once; an easy win also ends the first-play tutorial.</summary>
    public void Func_Save()
    {
        var data = DataManagerNew.Instance;
        if (data == null)
            return;
        var save = data.gameSave;
        var entry = MiniGameProgress.Entry(save.m_DCSave, (int)m_CurrenDif);
        var count = m_DCDifficultLevel.m_DcDifcultLevel?.m_SewerIndex.Count ?? 0;
        if (entry != null && count > 0)
            entry.m_CurrentDCLoopIndex = MiniGameProgress.AfterWin(entry.m_CurrentDCLoopIndex, count);
        if (m_CurrenDif == MiniGameDifficulty._0_Easy)
            save.m_IsDCTutorial = false;
        data.SaveGame();
    }

    /// <summary>A jump scare ended the round.</summary>
    public void Func_EndGame()
    {
        m_StopUpdate = true;
        m_RoundResult = DCRoundResult.Lost;
        if (m_PlayerDC != null)
            m_PlayerDC.m_StopUpdate = true;
        if (m_EnemyDCManager != null)
            m_EnemyDCManager.m_IsCanSpawn = false;
        if (m_UIDCManager != null)
            m_UIDCManager.Func_ShowLoseAndWait();
    }

    /// <summary>The paid revival: 5 s more and spawning again.</summary>
    public void Func_Revival()
    {
        m_RoundResult = DCRoundResult.Playing;
        m_TimeLeft += RevivalBonus;
        if (m_EnemyDCManager != null)
        {
            m_EnemyDCManager.m_IsCanSpawn = true;
            m_EnemyDCManager.Func_StartSpawn();
        }
        m_StopUpdate = false;
        if (m_EnemyDCManager != null)
            m_EnemyDCManager.Func_HitAllEnemy();
        if (m_PlayerDC != null)
        {
            m_PlayerDC.m_StopUpdate = false;
            m_PlayerDC.m_IsStopLookAt = true;
        }
        ShowCountDown();
    }

    /// <summary>Stops the clock, the spawning and every scare timer; the time scale is left alone.</summary>
    public override void Func_Pause()
    {
        if (paused)
            return;
        paused = true;
        pausedWhilePlaying = !m_StopUpdate;
        m_StopUpdate = true;
    }

    public override void Func_UnPause()
    {
        if (!paused)
            return;
        paused = false;
        if (pausedWhilePlaying && !IsRoundOver)
            m_StopUpdate = false;
        pausedWhilePlaying = false;
    }

    public void Func_LoadScene(string name) => SceneManager.LoadScene(name);

    /// <summary>"mm:ss" of the time left, rewritten only when the shown second changes.</summary>
    private void ShowCountDown()
    {
        var whole = (int)MathF.Floor(m_TimeLeft);
        if (whole == shownSeconds || m_UIDCManager == null)
            return;
        shownSeconds = whole;
        // Within the hour the kept clock texts are the same "mm:ss", and make no new string each second.
        if (whole is >= 0 and < NumberTexts.Kept)
        {
            m_UIDCManager.Func_SetTextCountDown(NumberTexts.Clock(whole));
            return;
        }
        var minutes = (int)MathF.Floor(m_TimeLeft / 60f);
        var seconds = (int)MathF.Floor(m_TimeLeft % 60f);
        m_UIDCManager.Func_SetTextCountDown(string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds));
    }
}
