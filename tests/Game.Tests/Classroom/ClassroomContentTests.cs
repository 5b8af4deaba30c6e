/*
 * Checks the classroom quiz's content before any level is played: the question bank, the levels
 * built from it, the errors for faulty data, and how pictures are sized and faded. Valid content
 * is loaded first and then broken in one place at a time, so that each error can be traced to one
 * cause. Changes are made to copies or to freshly created levels, which keeps the shipped content
 * as it is for other tests.
 */
using MonsterChase.Game.Tests.Content;

namespace MonsterChase.Game.Tests.Classroom;

public sealed class ClassroomContentTests : GameTest
{
    [Fact]
    public void The_question_lists_hold_at_least_30_pictured_questions_with_every_kind_of_explanation_and_each_difficulty_10_distinct_levels()
    {
        var lists = QuizBank.Lists;
        Assert.Equal(3, lists.Count);
        var all = lists.SelectMany(l => l).ToList();
        Assert.True(all.Count >= 30);
        // Names must be unique across the lists, because questions are looked up by name, as
        // below, and errors identify them by it.
        Assert.Equal(all.Count, all.Select(q => q.Name).Distinct().Count());
        Assert.All(all, q => Assert.NotEmpty(q.Picture));
        Assert.True(all.Count(q => q.Explanation != null) >= 5);
        // Each kind of explanation must be used by at least one question, so adding a kind to the
        // enum also calls for a question that uses it.
        Assert.Equal(Enum.GetValues<ExplainKind>().Length, all.Where(q => q.Explanation != null).Select(q => q.Explanation!.Kind).Distinct().Count());

        var games = GameContent.LoadDefault().MiniGames;
        // The number of levels comes from the mode's definition, and each of the four difficulties
        // must match it.
        var count = games.Single(g => g.nameLevelLoad == ClassroomScene.Name).countLevelMax;
        var asset = ClassroomScene.CreateLevels(games);
        Assert.Equal(4, asset.listClassOfType.Count);
        Assert.All(asset.listClassOfType, t => Assert.Equal(count, t.listDataClass.Count));
        var right = asset.listClassOfType[0].listDataClass[0].listQuestion[0];
        // A question's object is named "Question" plus its bank name, which leads back to the
        // source entry and shows that the right answer survived the build.
        Assert.Equal(all.First(q => "Question" + q.Name == right.GameObject.Name).Right, right.idAnswer);

        // Index 3 is the crazy difficulty; one level fewer breaks the count, and the error has to
        // name both scene and difficulty.
        asset.listClassOfType[3].listDataClass.RemoveAt(0);
        var e = Assert.Throws<ContentException>(() => ClassroomLevels.Check(asset, count));
        Assert.Contains("ClassroomScene crazy", e.Message, StringComparison.Ordinal);
        // Adding the first remaining level again restores the count, so the check gets past it and
        // fails on the duplicate instead.
        asset.listClassOfType[3].listDataClass.Add(asset.listClassOfType[3].listDataClass[0]);
        e = Assert.Throws<ContentException>(() => ClassroomLevels.Check(asset, count));
        Assert.Contains("same as an earlier level", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Pairs the fault to plant with text the error must contain; the keys select the arms of the
    /// switch in the test below, where "piece" takes the default arm.
    /// </summary>
    public static TheoryData<string, string> BadQuestions => new()
    {
        { "answers", "Answers" },
        { "twice", "same answer twice" },
        { "right", "Right" },
        { "picture", "Picture" },
        { "outside", "Picture[0]" },
        { "marks", "Explanation.Marks" },
        { "points", "Explanation.Points" },
        { "piece", "Explanation.Points[0]" },
    };

    [Theory]
    [MemberData(nameof(BadQuestions))]
    public void A_faulty_question_fails_the_check_with_an_error_naming_the_question_and_field(string fault, string field)
    {
        var good = QuizBank.Lists[0][0];
        // Each arm changes one field of a copy, so the bank's own question stays valid. Right = 4
        // is one past the last index of four answers, and the default arm gives two points, so
        // that it is the place of the first and not their number that is refused.
        var q = fault switch
        {
            "answers" => good with { Answers = ["1", "2", "3"] },
            "twice" => good with { Answers = ["1", "2", "3", "1"] },
            "right" => good with { Right = 4 },
            "picture" => good with { Picture = [] },
            "outside" => good with { Picture = [new Mark(MarkKind.Disc, Color.White, 5f, 0f, 1f, 1f)] },
            "marks" => good with { Explanation = new Explain(ExplainKind.CountShapes, Marks: [9]) },
            "points" => good with { Explanation = new Explain(ExplainKind.Path, Points: [Vector2.Zero]) },
            _ => good with { Explanation = new Explain(ExplainKind.MoveImage, Points: [new Vector2(1.9f, 1.1f), Vector2.Zero]) },
        };
        var e = Assert.Throws<ContentException>(() => QuizChecks.Check(q));
        Assert.Contains($"ClassroomScene question {good.Name}", e.Message, StringComparison.Ordinal);
        Assert.Contains(field, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_load_counts_the_classroom_levels_of_every_difficulty_and_a_short_definition_names_the_mode()
    {
        var lists = ModeLevels.All().Where(l => l.Scene == ClassroomScene.Name).ToList();
        Assert.Equal(4, lists.Count);
        Assert.All(lists, l => Assert.Equal(10, l.Levels.Count));
        Assert.All(lists.SelectMany(l => l.Levels), l => l.Check());

        // The definition is edited in a copy inside the test's folder, so the shipped file is not
        // touched.
        var folder = ShippedContent.CopyInto(Folder);
        var file = Path.Combine(folder, "minigames.json");
        var root = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!;
        // The position in the loaded list is used as the position in the JSON array, which relies
        // on the loader keeping the file's order.
        var index = GameContent.LoadDefault().MiniGames.ToList().FindIndex(m => m.nameLevelLoad == ClassroomScene.Name);
        root["miniGames"]![index]!["countLevelMax"] = 9;
        File.WriteAllText(file, root.ToJsonString());
        var error = Assert.Throws<ContentException>(() => GameContent.Load(folder));
        Assert.Contains("the ClassroomScene mode defines 9 levels but its level list holds 10", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_picture_fits_its_box_at_its_own_aspect_and_the_board_fade_reaches_every_drawn_part()
    {
        // The smaller of the two scales wins: 3.6 / 4 = 0.9 against 2.16 / 2 = 1.08 gives 3.6 ×
        // 1.8. The tall picture below is bound by its height, and a picture of zero size takes the
        // whole box.
        Assert.Equal(new Vector2(3.6f, 1.8f), Gui.FitSize(new Vector2(4f, 2f), new Vector2(3.6f, 2.16f)));
        Assert.Equal(new Vector2(1.08f, 2.16f), Gui.FitSize(new Vector2(1f, 2f), new Vector2(3.6f, 2.16f)));
        Assert.Equal(new Vector2(3f, 2f), Gui.FitSize(Vector2.Zero, new Vector2(3f, 2f)));

        var image = new GameObject("Image").AddComponent<Image>();
        image.Sprite = Sprite.Create(new Texture2D(40, 10));
        new GameObject("Gui").AddComponent<GuiProbe>().FixSizeUI(image, new Vector2(100f, 100f));
        // 40 × 10 in a box of 100 × 100 scales by 2.5, so the height becomes 25.
        Assert.Equal(new Vector2(100f, 25f), image.RectTransform.SizeDelta);

        var drawing = new BoardDrawing();
        var picture = drawing.Picture("Test", QuizBank.Size, QuizBank.Lists[0][3].Picture.Concat(QuizBank.Lists[0][0].Picture).ToList());
        var group = new GameObject("Group").AddComponent<BoardContentGroup>();
        EngineObject.Instantiate(picture.GameObject, group.Transform).SetActive(true);
        // Collect runs once the copy is in place under the group, and the alpha is set after that.
        group.Collect();
        group.Alpha = 0.25f;
        Assert.All(group.GetComponentsInChildren<MeshRenderer>(true), r => Assert.Equal(0.25f, r.SharedMaterial!.Color.A));
        Assert.All(group.GetComponentsInChildren<TextLabel>(true), l => Assert.Equal(0.25f, l.Color.A));
    }

    /// <summary>
    /// An empty subclass is enough to put Gui's FixSizeUI on an object and call it.
    /// </summary>
    private sealed class GuiProbe : Gui
    {
    }
}
