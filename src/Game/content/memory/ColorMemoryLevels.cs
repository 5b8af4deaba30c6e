namespace MonsterChase.Game;

/// <summary>
/// The colour memory loops of each difficulty, made from authored wave shapes with a fixed seed: each loop gives its
/// colours to buttons once (a button keeps one colour for the loop), and every wave draws its palette from them.
/// </summary>
internal static class ColorMemoryLevels
{
    public const string SceneName = "ColorMemoryScene";
    public const int Seed = 4021;
    public const int LoopCount = 10;

    /// <summary>Buttons 0..11 stand on the floor arc, 12..15 on the two swinging groups (two each).</summary>
    public const int ButtonCount = 16;

    public const int SwingFrom = 12;

    /// <summary>The near button straight ahead of the view at the start; every easy loop puts a colour on it.</summary>
    public const int CentreButton = 6;
    public const int GroupCount = 2;
    public const int TvCount = 3;
    public const int MapCount = 3;
    public const int GroundCount = 2;

    /// <summary>The fewest seconds an entry stays on the screens, so a player can take it in.</summary>
    public const float MinShowTime = 0.5f;

    private static readonly ColorSymbol[] Colours =
        [ColorSymbol.Red, ColorSymbol.Green, ColorSymbol.Blue, ColorSymbol.Yellow, ColorSymbol.Violet, ColorSymbol.Orange, ColorSymbol.White];

    private static readonly ColorSymbol[] Symbols = [ColorSymbol.J, ColorSymbol.G, ColorSymbol.E, ColorSymbol.QuestionMask];

    /// <summary>Per difficulty: waves, palette size and sequence length (first loop, last loop), seconds per entry, symbols used, swinging.</summary>
    private static readonly (int Waves, int Palette, int Length, int LengthEnd, float Show, float ShowEnd, bool Symbols, bool Swing)[] Tunings =
    [
        (1, 3, 3, 4, 1.1f, 0.9f, false, false),
        (2, 4, 3, 5, 1f, 0.8f, false, false),
        (2, 5, 4, 6, 0.9f, 0.7f, true, false),
        (3, 6, 5, 7, 0.8f, 0.6f, true, true),
    ];

    public static List<SceneColorAndDifficult_S> Create()
    {
        var random = new System.Random(Seed);
        var entries = new List<SceneColorAndDifficult_S>(Tunings.Length);
        for (var d = 0; d < Tunings.Length; d++)
        {
            var loops = new LoopColorTurn_S[LoopCount];
            for (var i = 0; i < LoopCount; i++)
                loops[i] = Loop(d, i, random);
            entries.Add(new SceneColorAndDifficult_S { m_ColorSetDif = new S_ColorSet { m_LoopColor = loops }, m_DifficultLevel = (MiniGameDifficulty)d });
        }
        return entries;
    }

    /// <summary>One list per difficulty as the load's level-count check sees it.</summary>
    public static IEnumerable<ModeLevelList> LevelLists() => Create().Select(entry =>
    {
        var at = $"{SceneName} {entry.m_DifficultLevel}";
        var loops = entry.m_ColorSetDif!.m_LoopColor;
        return new ModeLevelList(SceneName, [.. loops.Select((loop, i) =>
            new ModeLevel($"{entry.m_DifficultLevel} loop {i + 1}", ColorSetChecks.Key(loop), () => ColorSetChecks.CheckLoop(at, $"loops[{i}]", loop, Room)))]);
    });

    /// <summary>What the room offers the definitions.</summary>
    public static readonly ColorRoomSize Room = new(ButtonCount, GroupCount, TvCount, MapCount, GroundCount, MinShowTime);

    private static LoopColorTurn_S Loop(int difficulty, int index, System.Random random)
    {
        var t = Tunings[difficulty];
        var u = index / (float)(LoopCount - 1);
        var symbols = t.Symbols && index % 2 == 1;
        var pool = symbols ? [.. Colours.Take(4), .. Symbols] : Colours;
        var buttons = Enumerable.Range(0, t.Swing && index >= 4 ? ButtonCount : SwingFrom).OrderBy(_ => random.Next())
            .OrderBy(b => difficulty == 0 && b == CentreButton ? 0 : 1).ToArray();
        // The loop's colours, each on a button of its own for the whole loop.
        var owned = pool.OrderBy(_ => random.Next()).Take(Math.Min(pool.Length, t.Palette + t.Waves - 1))
            .Select((c, k) => new ColorAndIndexButton { m_ColorTurn = c, m_btnIndex = buttons[k] }).ToArray();
        var length = (int)MathF.Round(Mathf.Lerp(t.Length, t.LengthEnd, u));
        var show = MathF.Round(Mathf.Lerp(t.Show, t.ShowEnd, u) * 20f) / 20f;
        var waves = new WaveColor_S[t.Waves];
        for (var w = 0; w < t.Waves; w++)
        {
            var palette = owned.Skip(w).Take(t.Palette).ToArray();
            var distinct = (index + w) % 2 == 0 && length <= palette.Length;
            waves[w] = new WaveColor_S
            {
                m_ColorAndIndexButton = palette,
                m_MaxColorInTurn = Math.Min(ColorSetChecks.MaxLength, length + w),
                m_ColorNeedShowing = Math.Min(owned.Length, palette.Length + 1 + (difficulty / 2)),
                m_TimeShowNextColorInAWave = show,
                m_IsDifferentColor = distinct && length + w <= palette.Length,
            };
        }
        return new LoopColorTurn_S
        {
            m_WaveColor = waves,
            m_MapSceneIndex = (index + difficulty) % MapCount,
            m_GroundScene = index % GroundCount,
            m_TVShowingID = index % 3 == 2 ? [0, 2] : [0, 1, 2],
            m_BtnRotate = t.Swing && index >= 4
                ? [new ColorCrazyRotation_S { m_TimeRotation = 3f - (index * 0.1f), m_RotateRight = true }, new ColorCrazyRotation_S { m_TimeRotation = 2.5f, m_RotateRight = false }]
                : [],
        };
    }
}
