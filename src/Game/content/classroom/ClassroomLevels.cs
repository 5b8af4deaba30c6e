namespace MonsterChase.Game;

/// <summary>
/// The classroom levels of each difficulty, drawn from the question lists with a fixed seed: easy levels ask three
/// easy questions, normal four, hard five; crazy levels ask six from the normal and hard lists. Checked at load: as
/// many distinct levels per difficulty as the definition asks, each with valid questions.
/// </summary>
internal static class ClassroomLevels
{
    public const string SceneName = "ClassroomScene";
    public const int Seed = 6102;
    public const int LevelCount = 10;
    public const int DifficultyCount = 4;

    private static readonly int[] QuestionsPerLevel = [3, 4, 5, 6];

    /// <summary>Per difficulty and level, the question names in play order; the same on every call.</summary>
    public static List<List<QuizQuestion[]>> Plan()
    {
        var lists = QuizBank.Lists;
        foreach (var q in lists.SelectMany(l => l))
            QuizChecks.Check(q);
        var random = new System.Random(Seed);
        var plan = new List<List<QuizQuestion[]>>(DifficultyCount);
        for (var d = 0; d < DifficultyCount; d++)
        {
            var pool = d < lists.Count ? lists[d] : [.. lists[1], .. lists[2]];
            var levels = new List<QuizQuestion[]>(LevelCount);
            var seen = new HashSet<string>(StringComparer.Ordinal);
            while (levels.Count < LevelCount)
            {
                var level = pool.OrderBy(_ => random.Next()).Take(QuestionsPerLevel[d]).ToArray();
                if (seen.Add(Key(level)))
                    levels.Add(level);
            }
            plan.Add(levels);
        }
        return plan;
    }

    /// <summary>The mode asset: one template per question, shared by the levels that ask it.</summary>
    public static ClassRoomSO Create(BoardDrawing drawing)
    {
        var templates = new QuestionTemplates(drawing);
        var made = new Dictionary<string, QuestionData>(StringComparer.Ordinal);
        var asset = new ClassRoomSO();
        foreach (var levels in Plan())
        {
            var type = new TypeClassData();
            foreach (var level in levels)
            {
                var data = new ListQuestionSO { textTut = string.Join(", ", level.Select(q => q.Name)) };
                foreach (var q in level)
                {
                    if (!made.TryGetValue(q.Name, out var template))
                        made[q.Name] = template = templates.Build(q);
                    data.listQuestion.Add(template);
                }
                type.listDataClass.Add(data);
            }
            asset.listClassOfType.Add(type);
        }
        return asset;
    }

    /// <summary>One list per difficulty as the load's level-count check sees it.</summary>
    public static IEnumerable<ModeLevelList> LevelLists() => Plan().Select((levels, d) =>
        new ModeLevelList(SceneName, [.. levels.Select((level, i) =>
            new ModeLevel($"{(Difficulty)d} level {i + 1}", Key(level), () => CheckLevel($"{SceneName} {(Difficulty)d}", i, level)))]));

    /// <summary>Every difficulty holds <paramref name="countLevelMax"/> distinct levels a player can finish; else the error names the mode.</summary>
    public static void Check(ClassRoomSO asset, int countLevelMax)
    {
        if (asset.listClassOfType.Count != DifficultyCount)
            throw new ContentException(SceneName, "listClassOfType", $"holds {asset.listClassOfType.Count} difficulties; there are {DifficultyCount}");
        for (var d = 0; d < DifficultyCount; d++)
        {
            var at = $"{SceneName} {(Difficulty)d}";
            var levels = asset.listClassOfType[d].listDataClass;
            if (levels.Count != countLevelMax)
                throw new ContentException(at, "listDataClass", $"holds {levels.Count} levels; the definition's countLevelMax is {countLevelMax}");
            var seen = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < levels.Count; i++)
            {
                var questions = levels[i].listQuestion;
                if (questions.Count == 0 || questions.Any(q => q == null || q.idAnswer is < 0 or >= QuestionData.AnswerCount))
                    throw new ContentException(at, $"listDataClass[{i}]", "is not beatable: it needs questions, each with a right pad of 0 to 3");
                if (!seen.Add(string.Join(',', questions.Select(q => q.GameObject.Name))))
                    throw new ContentException(at, $"listDataClass[{i}]", "is the same as an earlier level");
            }
        }
    }

    private static void CheckLevel(string at, int index, QuizQuestion[] level)
    {
        if (level.Length == 0)
            throw new ContentException(at, $"level {index + 1}", "has no questions");
        foreach (var q in level)
            QuizChecks.Check(q);
    }

    private static string Key(QuizQuestion[] level) => string.Join(',', level.Select(q => q.Name));
}
