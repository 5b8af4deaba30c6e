/*
 * Loads the game's JSON definition files and checks both the shipped set and copies damaged in one
 * place. The damage tests copy the shipped files into a new folder under the test's own Folder,
 * alter one file there and expect GameContent.Load to throw a ContentException that points at the
 * damage. Set makes the one-field edits by walking the parsed JSON along a dotted path. The
 * shipped files are only read, so the cases do not affect one another.
 */
using System.Text.Json.Nodes;

namespace MonsterChase.Game.Tests.Content;

public sealed class GameContentTests : GameTest
{
    [Fact]
    public void The_shipped_definitions_cover_every_mode_and_minigame_with_their_skins_and_names()
    {
        var content = GameContent.LoadDefault();

        Assert.Equal(9, content.Clothes.Count);
        Assert.Equal(9, content.Head.Count);
        Assert.Equal(9, content.Pets.Count);
        Assert.Equal("ChaseScene", content.MiniGames[0].nameLevelLoad);
        Assert.Equal(
            ["ChaseScene", "ParkourScene", "ClassroomScene", "HidingScene", "ShootingScene", "WhackScene", "LongLegsScene", "BoxRobotScene", "WormScene", "ColorMemoryScene", "BirdChaseScene"],
            content.MiniGames.Select(m => m.nameLevelLoad));
        // The playable count may not exceed the number of minigames; the damage case that sets it
        // to 99 shows the load rejecting a larger one.
        Assert.InRange(content.CountPlayAble, 2, content.MiniGames.Count);
        Assert.NotEmpty(BotNamesOf(content));
    }

    [Fact]
    public void A_minigame_whose_scene_is_not_registered_loads_without_complaint()
    {
        // Emptying the registry first makes the check below hold for the whole list, so a clean
        // load proves that scene names are not required to be registered.
        SceneRegistry.Clear();
        var content = GameContent.LoadDefault();
        Assert.DoesNotContain(content.MiniGames, m => SceneRegistry.Contains(m.nameLevelLoad));
        Assert.Empty(Errors);
    }

    // Each case damages one field of a copy of the shipped files; the message must name the file and the field.
    [Theory]
    [InlineData("names.json", "", "[]", "names.json: []")]
    [InlineData("names.json", "0.name", "\"\"", "names.json: [0].name")]
    [InlineData("skins.json", "head", "[]", "skins.json: head")]
    [InlineData("skins.json", "pets.8", "null", "skins.json: pets[8]")]
    [InlineData("skins.json", "clothes.1.keyID", "\"clothes_basic\"", "skins.json: clothes[1].keyID")]
    [InlineData("skins.json", "pets.2.keyID", "\"\"", "skins.json: pets[2].keyID")]
    [InlineData("skins.json", "pets.0.skinName", "null", "skins.json: pets[0].skinName")]
    [InlineData("minigames.json", "countPlayAble", "99", "minigames.json: countPlayAble")]
    [InlineData("minigames.json", "miniGames.3.nameLevelLoad", "\"Hiding\"", "minigames.json: miniGames[3].nameLevelLoad")]
    [InlineData("minigames.json", "miniGames.4.nameLevelLoad", "\"ChaseScene\"", "minigames.json: miniGames[4].nameLevelLoad")]
    [InlineData("minigames.json", "miniGames.0.countLevelMax", "0", "minigames.json: miniGames[0].countLevelMax")]
    [InlineData("minigames.json", "miniGames.1.countLevelMax", "\"ten\"", "minigames.json: miniGames[1].countLevelMax")]
    [InlineData("minigames.json", "miniGames.2.countUnlockMap.countHard", "11", "minigames.json: miniGames[2].countUnlockMap.countHard")]
    [InlineData("minigames.json", "miniGames.2.countUnlockMap.countNormal", "-1", "minigames.json: miniGames[2].countUnlockMap.countNormal")]
    public void A_bad_field_stops_the_load_with_a_message_naming_file_and_field(string file, string path, string value, string expected)
    {
        var folder = ShippedContent.CopyInto(Folder);
        var target = Path.Combine(folder, file);
        var root = JsonNode.Parse(File.ReadAllText(target))!;
        // An empty path replaces the whole document, because the root has no parent node in which
        // Set could assign it.
        if (path.Length == 0)
            root = JsonNode.Parse(value)!;
        else
            Set(root, path.Split('.'), JsonNode.Parse(value));
        File.WriteAllText(target, root.ToJsonString());

        var error = Assert.Throws<ContentException>(() => GameContent.Load(folder));

        // Only the start of the message is fixed: the file and the field must match, while the
        // explanation after them may change freely.
        Assert.StartsWith(expected, error.Message, StringComparison.Ordinal);
        Assert.Equal(file, error.File);
    }

    [Theory]
    [InlineData("skins.json", "{\"clothes\": [")]
    [InlineData("minigames.json", "")]
    public void A_file_that_is_not_json_or_is_missing_is_named(string file, string? text)
    {
        // One copy serves both halves of the test: first the file holds text that does not parse
        // (cut-off JSON, or nothing at all), then it is deleted.
        var folder = ShippedContent.CopyInto(Folder);
        File.WriteAllText(Path.Combine(folder, file), text);

        var error = Assert.Throws<ContentException>(() => GameContent.Load(folder));
        // With no parsed document there is no field to name, so "(file)" stands in the field's
        // place.
        Assert.StartsWith(file + ": (file)", error.Message, StringComparison.Ordinal);

        File.Delete(Path.Combine(folder, file));
        error = Assert.Throws<ContentException>(() => GameContent.Load(folder));
        // For a missing file the name may stand anywhere in the message, a looser check than the
        // one for unreadable text.
        Assert.Contains(file, error.Message, StringComparison.Ordinal);
    }

    private static List<NameEntry> BotNamesOf(GameContent content) => RecordJson.FromJson<List<NameEntry>>(content.NamesJson);

    /// <summary>
    /// Follows all but the last segment down the tree, then assigns at the last one. A segment that
    /// parses as an integer is an array index, anything else a property name:
    /// "miniGames.2.countUnlockMap.countHard" goes to miniGames, entry 2 and countUnlockMap, then
    /// sets countHard. A null value is stored as JSON null, which is how the "null" cases work.
    /// </summary>
    private static void Set(JsonNode node, string[] path, JsonNode? value)
    {
        for (var i = 0; i < path.Length - 1; i++)
            node = int.TryParse(path[i], out var index) ? node[index]! : node[path[i]]!;
        var last = path[^1];
        if (int.TryParse(last, out var at))
            node[at] = value;
        else
            node[last] = value;
    }
}
