/*
 * Holds puzzles in two places: lists keeps those still to come, in face order, and current the one
 * of each kind being played. Func_SetUpMiniGame fills the lists through S_FakeBoxController and
 * links each puzzle to its follower. For each round the game calls Func_SetupPlay, then Func_Roll,
 * whose completion runs Arrived and so the puzzle itself; after a win it calls Func_ClearCurrent.
 * Cube and body take turns on screen: a roll shows the cube, the jump scare the body.
 */
namespace MonsterChase.Game;

/// <summary>
/// The box robot: keeps the registered puzzles of each kind, chains them in level order, rolls the cube so the current
/// puzzle's face looks at the player, shows its caption and starts it; and opens up for the jump scare.
/// </summary>
public sealed class S_KubboEnemyController : Behaviour
{
    public const float ScareTime = 0.35f;

    public S_GameKubboManager? m_GameKubboManager;
    public S_FakeBoxController? m_FakeBoxController;
    public Transform? m_LookTarget;
    public GameObject? m_FakeBox;
    public GameObject? m_Platform;

    /// <summary>The robot's own body, shown while it idles and scares.</summary>
    public GameObject? m_Body;

    /// <summary>Where the body leaps to in the scare, and its rest place.</summary>
    public Vector3 m_ScareOffset = new(0f, 0f, 3f);

    /// <summary>
    /// Kept so that a new roll, or disabling the robot, can stop the one in progress.
    /// </summary>
    [NonSerialized]
    public TweenSequence? m_StartMiniKubboSequence;

    [NonSerialized]
    private TweenSequence? scareSequence;

    /// <summary>Registered puzzles still to play, per kind.</summary>
    private readonly Dictionary<KubboMiniGameType, List<S_IKubboMiniGame>> lists = [];

    /// <summary>The current puzzle of each kind.</summary>
    private readonly Dictionary<KubboMiniGameType, S_IKubboMiniGame> current = [];

    /// <summary>
    /// _6_Win has no entry because it is not rolled to; a kind missing here would start without a
    /// caption.
    /// </summary>
    public static readonly IReadOnlyDictionary<KubboMiniGameType, (string Title, string Description)> Captions =
        new Dictionary<KubboMiniGameType, (string, string)>
        {
            [KubboMiniGameType._0_DeathlyLight] = ("Remember lights", "Remember the position of lights is on. Then press the correct in the board."),
            [KubboMiniGameType._1_ArrowOfFate] = ("Survival Arrow", "Press the button to stop the arrow into the green area to survive."),
            [KubboMiniGameType._2_CircleOfDestiny] = ("Highlight's tap  ", "Quickly tap the highlight before time runs out."),
            [KubboMiniGameType._3_PianoCursed] = ("Remember order of keys", "Remember the order of  highlight keys displayed. Then press in the correct order."),
            [KubboMiniGameType._4_MysticMaze] = ("Rescue the ball", "Press to rotate the circle to get the ball out of maze. Pay attention to not to run out of turns."),
            [KubboMiniGameType._5_ClawsCarnage] = ("Requested-item picker", "Press the button to use claws to pick up the objects. Pay attention to the requested object."),
            [KubboMiniGameType._7_Jigsaw] = ("Jigsaw Pipe", "Move and re-arrange a variety of pipes to create a single connection and flow of water."),
        };

    /// <summary>
    /// Gives the live list, which shrinks as Func_SetupPlay takes puzzles; a kind with no list
    /// gives an empty one.
    /// </summary>
    public IReadOnlyList<S_IKubboMiniGame> Registered(KubboMiniGameType kind) => lists.TryGetValue(kind, out var list) ? list : [];

    public S_IKubboMiniGame? Current(KubboMiniGameType kind) => current.GetValueOrDefault(kind);

    /// <summary>
    /// Registration also hands the puzzle its robot, without which its Game property is null and
    /// its sounds are silent. Kinds that are no puzzle are ignored.
    /// </summary>
    public void Func_AddList(S_IKubboMiniGame puzzle)
    {
        if (!S_GameKubboManager.IsPuzzle(puzzle.m_KubboMiniGame))
            return;
        if (!lists.TryGetValue(puzzle.m_KubboMiniGame, out var list))
            lists[puzzle.m_KubboMiniGame] = list = [];
        puzzle.m_KubboEnemyController = this;
        list.Add(puzzle);
    }

    public void Func_SetUpMiniGame(S_KubboPuzzDifficult difficulty)
    {
        var kinds = difficulty.m_KubboMiniGame;
        if (m_FakeBoxController != null)
            m_FakeBoxController.Func_SetupFakeKubboGame(kinds, this);
        // Linking uses up copies, so the real lists stay whole for play. For the kinds arrow,
        // maze, arrow, the first arrow gets maze, the maze gets arrow and the second arrow gets
        // _6_Win. The pairing relies on queues and kinds both running in face order.
        var copies = lists.ToDictionary(p => p.Key, p => new Queue<S_IKubboMiniGame>(p.Value));
        for (var i = 0; i < kinds.Length; i++)
        {
            // A kind with no puzzle left is passed over; its predecessor still names it, and
            // Func_Roll logs the gap when play gets there.
            if (!copies.TryGetValue(kinds[i], out var queue) || queue.Count == 0)
                continue;
            queue.Dequeue().E_NextKubboMiniGame = i + 1 < kinds.Length ? kinds[i + 1] : KubboMiniGameType._6_Win;
        }
    }

    /// <summary>
    /// Runs after the links are set, so a puzzle's Func_SetUp can already read its follower and its
    /// robot.
    /// </summary>
    public void Func_SetupMiniGameListList(S_KubboPuzzDifficult difficulty)
    {
        foreach (var list in lists.Values)
        {
            foreach (var puzzle in list)
                puzzle.Func_SetUp(difficulty);
        }
    }

    public void Func_SetupPlay(KubboMiniGameType kind)
    {
        // Refuses while a puzzle of the kind is current, so a repeated call cannot use up a second
        // one; Func_ClearCurrent has to come first.
        if (!lists.TryGetValue(kind, out var list) || list.Count == 0 || current.ContainsKey(kind))
            return;
        current[kind] = list[0];
        list.RemoveAt(0);
    }

    public void Func_ClearCurrent(KubboMiniGameType kind) => current.Remove(kind);

    /// <summary>Rolls the cube to the current puzzle of the kind over <paramref name="duration"/>, then its caption and its start.</summary>
    public void Func_Roll(KubboMiniGameType kind, float duration)
    {
        // Looked up once and captured by the completion below, so the puzzle started is the one
        // this roll aimed at.
        var puzzle = Current(kind);
        if (puzzle == null)
        {
            Debug.LogError($"BoxRobotScene: no puzzle of kind {kind} is registered on the cube");
            return;
        }
        PlaySound(SFXType._30_KubboRollBox);
        // After a revive this also hides the body that the scare left showing.
        ShowCube(true);
        if (m_StartMiniKubboSequence != null && m_StartMiniKubboSequence.IsActive())
            m_StartMiniKubboSequence.Kill();
        // Box and platform turn to the same rotation in the same time, joined in one sequence so
        // that Arrived runs once for both.
        var target = puzzle.m_RotationBox;
        var sequence = Tween.Sequence();
        if (m_FakeBox != null)
            sequence.Join(m_FakeBox.Transform.TweenRotate(target, duration).SetEase(Ease.InOutBack));
        if (m_Platform != null)
            sequence.Join(m_Platform.Transform.TweenRotate(target, duration).SetEase(Ease.InOutBack));
        sequence.OnComplete(() => Arrived(kind, puzzle, duration));
        m_StartMiniKubboSequence = sequence;
    }

    private void Arrived(KubboMiniGameType kind, S_IKubboMiniGame puzzle, float duration)
    {
        var ui = m_GameKubboManager != null ? m_GameKubboManager.m_UIKubboManager : null;
        if (ui != null && Captions.TryGetValue(kind, out var caption))
            ui.Func_ShowTutorialAlert(caption.Title, caption.Description);
        puzzle.Func_StartOnFace(duration);
    }

    public void Func_StartDeathlyLight(float duration) => Func_Roll(KubboMiniGameType._0_DeathlyLight, duration);

    public void Func_StartArrowOfFateGame(float duration) => Func_Roll(KubboMiniGameType._1_ArrowOfFate, duration);

    public void Func_StartCircleOfDestiny(float duration) => Func_Roll(KubboMiniGameType._2_CircleOfDestiny, duration);

    public void Func_StartPianoCursed(float duration) => Func_Roll(KubboMiniGameType._3_PianoCursed, duration);

    public void Func_StartMysticMaze(float duration) => Func_Roll(KubboMiniGameType._4_MysticMaze, duration);

    public void Func_StartClawsCarnage(float duration) => Func_Roll(KubboMiniGameType._5_ClawsCarnage, duration);

    public void Func_StartJigSaw(float duration) => Func_Roll(KubboMiniGameType._7_Jigsaw, duration);

    /// <summary>Back to rest: the body in its place at its own size.</summary>
    public void Func_Idle()
    {
        // A scare still running would carry the body away from the values set below.
        if (scareSequence != null && scareSequence.IsActive())
            scareSequence.Kill();
        if (m_Body != null)
        {
            m_Body.Transform.LocalPosition = Vector3.Zero;
            m_Body.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>The cube opens: the robot's body appears and leaps at the player.</summary>
    public void Func_JumpScare()
    {
        PlaySound(SFXType._29_KubboUnBox);
        ShowCube(false);
        if (m_Body == null)
            return;
        m_Body.Transform.LocalRotation = Quaternion.Identity;
        if (scareSequence != null && scareSequence.IsActive())
            scareSequence.Kill();
        // Leap and growth run together and take 0.35 s, so they are over well before the game's
        // default 1.5 s wait for the lose alert.
        scareSequence = Tween.Sequence()
            .Join(m_Body.Transform.TweenLocalMove(m_ScareOffset, ScareTime).SetEase(Ease.OutBack))
            .Join(m_Body.Transform.TweenScale(1.6f, ScareTime).SetEase(Ease.OutBack));
    }

    /// <summary>The cube and its platform, or the robot's body; never both.</summary>
    private void ShowCube(bool cube)
    {
        if (m_Body != null)
            m_Body.SetActive(!cube);
        if (m_FakeBox != null)
            m_FakeBox.SetActive(cube);
        if (m_Platform != null)
            m_Platform.SetActive(cube);
    }

    /// <summary>
    /// Stops a roll in progress, so that it does not end by starting a puzzle on a disabled robot.
    /// </summary>
    protected override void OnDisable()
    {
        if (m_StartMiniKubboSequence != null && m_StartMiniKubboSequence.IsActive())
            m_StartMiniKubboSequence.Kill();
    }

    /// <summary>
    /// Sound goes through the game's screen; without a game, a screen or an audio manager the call
    /// is silent.
    /// </summary>
    private void PlaySound(SFXType key)
    {
        var ui = m_GameKubboManager != null ? m_GameKubboManager.m_UIKubboManager : null;
        if (ui != null && ui.m_AudioManager != null)
            ui.m_AudioManager.Func_PlaySound(key);
    }
}
