/*
 * Generates the puzzle levels for four difficulties from small tables and proves them playable
 * before use. Create crosses every row of Orders with every row of Tunings, and Face turns
 * difficulty, level and face number into one face's settings by interpolation and modular
 * arithmetic, so the result is the same on every call. Check and LevelLists both go through
 * CheckLevel, which tests the structure first and then only the settings of the kind each face
 * carries. Key reduces a level to text so that repeats can be found. The tables indexed by
 * difficulty must keep the same number of rows.
 */
namespace MonsterChase.Game;

/// <summary>
/// The box-robot levels of each difficulty, made from authored face orders and tunings, and checked at load: as many
/// distinct, beatable levels per difficulty as the minigame's definition asks, every kind built on its face, every
/// face tuned, and the tunings within what a player can beat. A fault names the difficulty, the level and the field.
/// </summary>
internal static class BoxRobotLevels
{
    public const string SceneName = "BoxRobotScene";
    /// <summary>
    /// Valid map numbers are 0 and 1; Create alternates between them and CheckLevel refuses others.
    /// </summary>
    public const int MapCount = 2;

    /// <summary>The arrow dial: segments side by side, each this many degrees wide, from the swing's start.</summary>
    public const int ArrowSegments = 14;
    public const float ArrowSegmentSpan = 10f;
    /// <summary>
    /// With 14 segments of 10 degrees the dial runs from -70 to +70, symmetrical about upright.
    /// Changing the count or span without this value tilts it.
    /// </summary>
    public const float ArrowFirstAngle = -70f;

    /// <summary>The tip must stay over green at least this long per pass, so a press can catch it.</summary>
    public const float MinGreenSeconds = 0.12f;

    /// <summary>
    /// The shortest time a circle tap may allow. The hardest authored bar, 1.6 seconds, stays above
    /// it.
    /// </summary>
    public const float MinTapSeconds = 0.9f;

    /// <summary>The claw must stay over a thing at least this long per pass, so a press can catch it.</summary>
    public const float MinGrabSeconds = 0.12f;

    /// <summary>The kinds whose puzzles the cube carries on every face.</summary>
    public static readonly KubboMiniGameType[] BuiltKinds =
        [KubboMiniGameType._0_DeathlyLight, KubboMiniGameType._1_ArrowOfFate, KubboMiniGameType._2_CircleOfDestiny, KubboMiniGameType._3_PianoCursed,
            KubboMiniGameType._4_MysticMaze, KubboMiniGameType._5_ClawsCarnage, KubboMiniGameType._7_Jigsaw];

    public const int LightButtons = LightFace.Side * LightFace.Side;
    /// <summary>
    /// With a single layout, 0 is the one index CheckFace accepts.
    /// </summary>
    public const int LightLayouts = 1;
    /// <summary>
    /// The hardest difficulty shows each colour for 0.8 - 0.3 = 0.5 seconds, which clears this
    /// limit.
    /// </summary>
    public const float MinPianoShow = 0.3f;

    /// <summary>
    /// One-letter aliases so that a row of Orders reads as a level, with the position in the row
    /// being the face.
    /// </summary>
    private const KubboMiniGameType L = KubboMiniGameType._0_DeathlyLight;
    private const KubboMiniGameType A = KubboMiniGameType._1_ArrowOfFate;
    private const KubboMiniGameType C = KubboMiniGameType._2_CircleOfDestiny;
    private const KubboMiniGameType P = KubboMiniGameType._3_PianoCursed;
    private const KubboMiniGameType M = KubboMiniGameType._4_MysticMaze;
    private const KubboMiniGameType K = KubboMiniGameType._5_ClawsCarnage;
    private const KubboMiniGameType J = KubboMiniGameType._7_Jigsaw;

    /// <summary>Spare jigsaw turns over a board's solution, by difficulty.</summary>
    private static readonly int[] JigsawSpare = [4, 3, 2, 1];

    /// <summary>Authored light codes on the three-by-three board (0 top left, 8 bottom right).</summary>
    private static readonly int[][] Codes =
    [
        [0, 4, 8], [2, 4, 6], [1, 3, 5, 7], [0, 2, 6, 8], [3, 4, 5], [1, 4, 7], [0, 1, 2, 5], [6, 7, 8, 3], [0, 5, 7], [2, 3, 7, 8],
    ];

    /// <summary>The kinds by face of each level, first played first.</summary>
    private static readonly KubboMiniGameType[][] Orders =
    [
        [A], [C, J], [L, C], [P, A, C], [M, L, P], [K, P, M, A], [J, K, L, C],
    ];

    /// <summary>Per difficulty: arrow speed and green segments, circle taps, glow and bar seconds (first level to last).</summary>
    private static readonly (float Speed, float SpeedEnd, int Green, int GreenEnd, int Taps, int TapsEnd, float Bar, float BarEnd)[] Tunings =
    [
        (60f, 90f, 3, 2, 2, 4, 3.5f, 2.8f),
        (80f, 120f, 2, 2, 3, 5, 3f, 2.4f),
        (100f, 150f, 2, 1, 4, 6, 2.6f, 2f),
        (120f, 160f, 1, 1, 5, 7, 2.2f, 1.6f),
    ];

    /// <summary>
    /// Builds fresh objects on each call: four difficulties, each with one level per row of Orders,
    /// seven in all. Check compares that number with the definition's countLevelMax, so adding an
    /// order means raising the definition too.
    /// </summary>
    public static S_KubboPuzzDifficult[] Create()
    {
        var assets = new S_KubboPuzzDifficult[Tunings.Length];
        for (var d = 0; d < Tunings.Length; d++)
        {
            var levels = new ListKubboMiniGameMode_S[Orders.Length];
            var tunings = new KubboCrazyDifInfor_S[Orders.Length];
            for (var i = 0; i < Orders.Length; i++)
            {
                // The spread copies the row, so a change to a level cannot reach the shared table.
                // The difficulty shifts the map choice: level 0 plays on map 0 on the first
                // difficulty and on map 1 on the second.
                levels[i] = new ListKubboMiniGameMode_S { m_KubboMiniGame = [.. Orders[i]], m_MapScene = [(i + d) % MapCount] };
                // All four faces get a tuning, even when the level uses fewer, which satisfies the
                // per-face check whatever the length of the order.
                tunings[i] = new KubboCrazyDifInfor_S { FaceInfor = [.. Enumerable.Range(0, S_FakeBoxController.FaceCount).Select(f => Face(d, i, f))] };
            }
            assets[d] = new S_KubboPuzzDifficult { m_DifficultLevel = (MiniGameDifficulty)d, m_KubboMiniGameList = levels, m_CrazyInfor = tunings };
        }
        return assets;
    }

    /// <summary>
    /// Level is a row of Orders from 0 to 6 and face is 0 to 3. Settings for all kinds are filled
    /// in, whichever kind the face carries.
    /// </summary>
    private static Face_S Face(int difficulty, int level, int face)
    {
        var t = Tunings[difficulty];
        // Progress through the difficulty: 0 at the first level, 0.5 at level 3, 1 at level 6. It
        // needs at least two orders, or the divisor is zero.
        var u = level / (float)(Orders.Length - 1);
        // MathF.Round sends halves to the even number, so on the first difficulty level 3 gives
        // 2.5 and rounds to 2, while level 2 gives 2.67 and rounds to 3.
        var green = (int)MathF.Round(Mathf.Lerp(t.Green, t.GreenEnd, u));
        // The green arc moves round the dial from level to level and face to face.
        var start = 2 + (((level * 3) + (face * 5)) % (ArrowSegments - green - 3));
        // On the first difficulty, the first two levels are tutorials on all faces; later only the
        // face where a kind first appears is. Level 2 is [L, C], so face 0 teaches L, but face 1
        // does not teach C, already seen in level 1.
        var tutorial = difficulty == 0 && (level < 2 || FirstLevelWith(level, face));
        // The tutorial's marks are drawn for the first board.
        var jigsaw = tutorial ? 0 : 1 + ((level + face + difficulty) % (JigsawLayouts.Count - 1));
        // The arc starts on segment 2 or later and, counting the extra segment it covers, ends on
        // 12 at the latest, clear of both ends of the swing. With green 3, level 2 and face 1: 11
        // % 8 = 3, so it starts on 5 and covers 5 to 8. The four light codes are three rows apart
        // in a table of ten, so they are always different rows: a sum of 0 takes rows 0, 3, 6 and
        // 9.
        return new Face_S
        {
            m_SpeedRotateArrow = MathF.Round(Mathf.Lerp(t.Speed, t.SpeedEnd, u)),
            m_ArrowInfor = [new ArrowOfFateInfor_S { m_Index = start, m_NumberGreenArea = green }],
            m_NumberOfCircleColor = (int)MathF.Round(Mathf.Lerp(t.Taps, t.TapsEnd, u)),
            m_TimeWaitCircleColor = 1f,
            m_TimeWaitProcessCircleColor = MathF.Round(Mathf.Lerp(t.Bar, t.BarEnd, u) * 10f) / 10f,
            m_NumberOfWave = 1 + ((level + difficulty) / 3),
            m_DeadlyLightIndex = 0,
            m_LineCode = [.. Enumerable.Range(0, 4).Select(k => new LineCode_S { m_Number = [.. Codes[(level + face + k * 3 + difficulty) % Codes.Length]] })],
            m_NumberOfPianoColor = 2 + ((level + (difficulty * 2)) / 3),
            m_TimeWaitPianoColor = MathF.Round((0.8f - (difficulty * 0.1f)) * 10f) / 10f,
            m_IsShowTutorial = tutorial,
            m_MazeCrazyIndex = MazeTuning(difficulty, level, face),
            m_IndexSizeClaw = difficulty == 0 ? 0 : 1,
            m_NumberShowingThing = difficulty == 0 ? 3 : 4 + (level / 4),
            m_ClawNumberThingNeeded = [.. ClawNeeds[difficulty]],
            m_HandleMoveSpeed = MathF.Round((0.5f + (difficulty * 0.15f) + (level * 0.03f)) * 100f) / 100f,
            m_IsGrabNothingLoose = difficulty >= 2,
            m_IndexJigsaw = jigsaw,
            m_JigsawNumberStep = JigsawLayouts.All[jigsaw].Solution.Length + JigsawSpare[difficulty],
        };
    }

    /// <summary>Things wanted per turn, by difficulty.</summary>
    private static readonly int[][] ClawNeeds = [[1], [1, 1], [2, 1], [2, 2]];

    /// <summary>Turns allowed beyond a board's shortest solution, by difficulty.</summary>
    private static readonly int[] MazeSpare = [2, 1, 1, 0];

    /// <summary>The level is the first whose face <paramref name="face"/> carries its kind: its tutorial shows there.</summary>
    private static bool FirstLevelWith(int level, int face) =>
        face < Orders[level].Length && Array.FindIndex(Orders, o => o.Contains(Orders[level][face])) == level;

    /// <summary>A board per level and face (the first maze of easy is board 0), its turns and, as the tutorial, its solution.</summary>
    private static MazeIndexAndtutorial_S MazeTuning(int difficulty, int level, int face)
    {
        // The sum moves neighbouring levels, faces and difficulties on to different boards,
        // wrapping at the end of the list.
        var board = (level + face + difficulty) % MazeBoards.Layouts.Length;
        if (difficulty == 0 && FirstLevelWith(level, face))
            board = 0;
        // Solutions must stay in the same order as Layouts, since one index serves both. The turn
        // limit is the solution's length plus the difficulty's spare, so the hardest difficulty
        // allows no wasted turn.
        var solution = MazeBoards.Solutions[board];
        return new MazeIndexAndtutorial_S { m_MazeIndex = board, m_LimitMoveNumber = solution.Length + MazeSpare[difficulty], m_MazeTutorialStep = [.. solution] };
    }

    /// <summary>One list per difficulty as the load's level-count check sees it.</summary>
    public static IEnumerable<ModeLevelList> LevelLists() => Create().Select(asset =>
    {
        var at = $"{SceneName} {asset.m_DifficultLevel}";
        // The key is computed when the list is built, but the check is only wrapped in a lambda
        // and runs when the caller invokes it.
        return new ModeLevelList(SceneName, [.. asset.m_KubboMiniGameList.Select((level, i) =>
            new ModeLevel($"{asset.m_DifficultLevel} level {i + 1}", Key(asset, i), () => CheckLevel(at, asset, i)))]);
    });

    /// <summary>
    /// Throws at the first fault found. The level count is compared first, then each level is
    /// checked before its key is taken.
    /// </summary>
    public static void Check(IEnumerable<S_KubboPuzzDifficult> assets, int countLevelMax)
    {
        foreach (var asset in assets)
        {
            var at = $"{SceneName} {asset.m_DifficultLevel}";
            if (asset.m_KubboMiniGameList.Length != countLevelMax)
                throw new ContentException(at, "m_KubboMiniGameList", $"holds {asset.m_KubboMiniGameList.Length} levels; the definition's countLevelMax is {countLevelMax}");
            // The set is renewed for each difficulty, so a level may recur in another difficulty
            // but not within its own. Created levels differ already by their kinds, as no two rows
            // of Orders are equal.
            var seen = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < asset.m_KubboMiniGameList.Length; i++)
            {
                CheckLevel(at, asset, i);
                if (!seen.Add(Key(asset, i)))
                    throw new ContentException(at, $"m_KubboMiniGameList[{i}]", "is the same as an earlier level");
            }
        }
    }

    /// <summary>
    /// The order of tests matters: the number of kinds and of tunings is confirmed before the last
    /// loop indexes both by face. Faces beyond the level's kinds are not examined.
    /// </summary>
    public static void CheckLevel(string at, S_KubboPuzzDifficult asset, int i)
    {
        var field = $"m_KubboMiniGameList[{i}]";
        var kinds = asset.m_KubboMiniGameList[i].m_KubboMiniGame;
        if (kinds.Length == 0 || kinds.Length > S_FakeBoxController.FaceCount)
            throw new ContentException(at, field, $"lists {kinds.Length} kinds; a level has 1 to {S_FakeBoxController.FaceCount}, one per face");
        for (var f = 0; f < kinds.Length; f++)
        {
            if (!BuiltKinds.Contains(kinds[f]))
                throw new ContentException(at, $"{field}.m_KubboMiniGame[{f}]", $"is {kinds[f]}; the cube carries no such puzzle on face {f}");
        }
        var maps = asset.m_KubboMiniGameList[i].m_MapScene;
        if (maps.Length == 0 || maps.Any(m => m < 0 || m >= MapCount))
            throw new ContentException(at, $"{field}.m_MapScene", $"must list maps of 0 to {MapCount - 1}");
        if (i >= asset.m_CrazyInfor.Length || asset.m_CrazyInfor[i].FaceInfor.Length < kinds.Length)
            throw new ContentException(at, $"m_CrazyInfor[{i}].FaceInfor", "needs a tuning for every face of the level");
        for (var f = 0; f < kinds.Length; f++)
            CheckFace(at, $"m_CrazyInfor[{i}].FaceInfor[{f}]", kinds[f], asset.m_CrazyInfor[i].FaceInfor[f]);
    }

    /// <summary>
    /// Looks only at the settings the given kind uses. A kind without a case passes here, which is
    /// harmless to the result because CheckLevel has already refused kinds outside BuiltKinds.
    /// </summary>
    private static void CheckFace(string at, string field, KubboMiniGameType kind, Face_S face)
    {
        switch (kind)
        {
            case KubboMiniGameType._1_ArrowOfFate:
                if (face.m_ArrowInfor.Length == 0 || face.m_ArrowInfor.Any(a => a.m_Index < 0 || a.m_NumberGreenArea < 0 || a.m_Index >= ArrowSegments))
                    throw new ContentException(at, field + ".m_ArrowInfor", $"needs green arcs starting on segments 0 to {ArrowSegments - 1}");
                // An arc covers its start segment plus m_NumberGreenArea more, cut off at the last
                // segment. Start 5 with 3 covers four segments; start 12 with 3 covers only 12 and
                // 13. The narrowest arc decides, as it is the hardest to hit.
                var narrowest = face.m_ArrowInfor.Min(a => Math.Min(a.m_Index + a.m_NumberGreenArea, ArrowSegments - 1) - a.m_Index + 1);
                // Degrees divided by degrees per second give the time over green. The tightest
                // authored case is two segments at speed 160: 20 / 160 = 0.125 seconds, just above
                // the 0.12 limit, so a faster arrow there would be refused.
                if (face.m_SpeedRotateArrow <= 0f || narrowest * ArrowSegmentSpan / face.m_SpeedRotateArrow < MinGreenSeconds)
                    throw new ContentException(at, field + ".m_SpeedRotateArrow", "is not beatable: the arrow passes the green arc too fast, or does not move");
                break;
            case KubboMiniGameType._0_DeathlyLight:
                if (face.m_NumberOfWave < 1 || face.m_DeadlyLightIndex < 0 || face.m_DeadlyLightIndex >= LightLayouts)
                    throw new ContentException(at, field, $"needs at least one wave and a board layout of 0 to {LightLayouts - 1}");
                // A repeated button within one code is refused, as is an empty code or a number
                // off the board.
                if (face.m_LineCode.Length < 2 || face.m_LineCode.Any(c => c.m_Number.Length == 0 || c.m_Number.Distinct().Count() != c.m_Number.Length || c.m_Number.Any(n => n < 0 || n >= LightButtons)))
                    throw new ContentException(at, field + ".m_LineCode", $"needs two or more codes, each of distinct buttons 0 to {LightButtons - 1}");
                break;
            case KubboMiniGameType._3_PianoCursed:
                if (face.m_NumberOfPianoColor < 1 || face.m_TimeWaitPianoColor < MinPianoShow)
                    throw new ContentException(at, field, $"is not beatable: it needs at least one colour shown for {MinPianoShow} s or more");
                break;
            case KubboMiniGameType._7_Jigsaw:
                if (face.m_IndexJigsaw < 0 || face.m_IndexJigsaw >= JigsawLayouts.Count)
                    throw new ContentException(at, field + ".m_IndexJigsaw", $"must name a board of 0 to {JigsawLayouts.Count - 1}");
                // Reads the board by its index, so the range test above has to come first.
                if (face.m_JigsawNumberStep < JigsawLayouts.All[face.m_IndexJigsaw].Solution.Length)
                    throw new ContentException(at, field + ".m_JigsawNumberStep", $"is not beatable: board {face.m_IndexJigsaw} needs {JigsawLayouts.All[face.m_IndexJigsaw].Solution.Length} turns");
                if (face.m_IsShowTutorial && face.m_IndexJigsaw != 0)
                    throw new ContentException(at, field + ".m_IndexJigsaw", "must be board 0 on a tutorial face: the tutorial marks are drawn for it");
                break;
            case KubboMiniGameType._4_MysticMaze:
                CheckMaze(at, field + ".m_MazeCrazyIndex", face);
                break;
            case KubboMiniGameType._5_ClawsCarnage:
                CheckClaws(at, field, face);
                break;
            case KubboMiniGameType._2_CircleOfDestiny:
                if (face.m_NumberOfCircleColor < 1 || face.m_TimeWaitCircleColor <= 0f || face.m_TimeWaitProcessCircleColor < MinTapSeconds)
                    throw new ContentException(at, field, $"is not beatable: it needs at least one tap, a glow and {MinTapSeconds} s per tap");
                break;
        }
    }

    /// <summary>
    /// Tests the board number, then whether any solution fits the turn limit, then the tutorial's
    /// steps.
    /// </summary>
    private static void CheckMaze(string at, string field, Face_S face)
    {
        var maze = face.m_MazeCrazyIndex;
        if (maze.m_MazeIndex < 0 || maze.m_MazeIndex >= MazeBoards.Layouts.Length)
            throw new ContentException(at, field + ".m_MazeIndex", $"names no board; the face has boards 0 to {MazeBoards.Layouts.Length - 1}");
        var layout = MazeBoards.Layouts[maze.m_MazeIndex];
        if (MazeBoards.Shortest(layout, maze.m_LimitMoveNumber) < 0)
            throw new ContentException(at, field + ".m_LimitMoveNumber", $"is not beatable: {maze.m_LimitMoveNumber} turns do not free the ball of board {maze.m_MazeIndex}");
        // Applies only to tutorial faces with steps; an empty list passes. Length and enum values
        // are tested before Solves, so it replays only defined turns that fit the limit.
        if (face.m_IsShowTutorial && maze.m_MazeTutorialStep.Length > 0
            && (maze.m_MazeTutorialStep.Length > maze.m_LimitMoveNumber || maze.m_MazeTutorialStep.Any(t => !Enum.IsDefined(t)) || !MazeBoards.Solves(layout, maze.m_MazeTutorialStep)))
            throw new ContentException(at, field + ".m_MazeTutorialStep", "must free the ball within the face's turns: the tutorial leads the player");
    }

    private static void CheckClaws(string at, string field, Face_S face)
    {
        if (face.m_IndexSizeClaw < 0 || face.m_IndexSizeClaw >= ClawFace.Sets.Length)
            throw new ContentException(at, field + ".m_IndexSizeClaw", $"names no thing set; the face has sets 0 to {ClawFace.Sets.Length - 1}");
        var (slots, things) = ClawFace.Sets[face.m_IndexSizeClaw];
        // A set can show no more things than it has slots or than it has things, so the smaller
        // number is the cap.
        if (face.m_NumberShowingThing < 1 || face.m_NumberShowingThing > Math.Min(slots.Length, things))
            throw new ContentException(at, field + ".m_NumberShowingThing", $"must offer 1 to {Math.Min(slots.Length, things)} things in set {face.m_IndexSizeClaw}");
        var needs = face.m_ClawNumberThingNeeded;
        if (needs.Length == 0 || needs.Any(n => n < 1 || n > face.m_NumberShowingThing))
            throw new ContentException(at, field + ".m_ClawNumberThingNeeded", $"needs one or more turns, each wanting 1 to {face.m_NumberShowingThing} of the things offered");
        // The swing speeds up with each thing taken in a turn; the claw must still be catchable over a thing.
        var fastest = face.m_HandleMoveSpeed * MathF.Pow(S_ClawsCarnageManager.SpeedUp, needs.Max() - 1);
        // The claw touches a thing from first edge to last, so the distance is the thing's width
        // plus the hand's. The speed is taken at the last grab of the largest turn: wanting 2
        // things applies SpeedUp once, wanting 1 not at all.
        if (face.m_HandleMoveSpeed <= 0f || (ClawFace.ThingSize + ClawFace.HandWidth) / fastest < MinGrabSeconds)
            throw new ContentException(at, field + ".m_HandleMoveSpeed", "is not beatable: the claw passes over a thing too fast, or does not move");
    }

    /// <summary>
    /// Two levels with equal keys count as the same level. The key holds the kinds and the tunings
    /// of the faces in use, but not the map or the tutorial flag, so levels differing only in those
    /// are duplicates.
    /// </summary>
    private static string Key(S_KubboPuzzDifficult asset, int i)
    {
        var level = asset.m_KubboMiniGameList[i];
        // LevelLists takes the key before the level is checked, so a missing tuning gives an empty
        // part here and is left for CheckLevel to report.
        var faces = i < asset.m_CrazyInfor.Length ? asset.m_CrazyInfor[i].FaceInfor : [];
        // Invariant formatting keeps the decimal point the same in every culture; a decimal comma
        // would blur with the commas between fields.
        var tuning = string.Join(';', faces.Take(level.m_KubboMiniGame.Length).Select(f => FormattableString.Invariant(
            $"{f.m_SpeedRotateArrow},{string.Join('/', f.m_ArrowInfor.Select(a => $"{a.m_Index}+{a.m_NumberGreenArea}"))},{f.m_NumberOfCircleColor},{f.m_TimeWaitProcessCircleColor},{f.m_NumberOfWave},{string.Join('/', f.m_LineCode.Select(c => string.Join('.', c.m_Number)))},{f.m_NumberOfPianoColor},{f.m_TimeWaitPianoColor},{f.m_MazeCrazyIndex.m_MazeIndex}/{f.m_MazeCrazyIndex.m_LimitMoveNumber},{f.m_IndexSizeClaw}/{f.m_NumberShowingThing}/{string.Join('.', f.m_ClawNumberThingNeeded)}/{f.m_HandleMoveSpeed},{f.m_IndexJigsaw}+{f.m_JigsawNumberStep}")));
        return $"{string.Join(',', level.m_KubboMiniGame)}|{tuning}";
    }
}
