/*
 * Checks that the level lists in ModeLevels agree with the level counts in the minigame
 * definitions, and that GameContent.Load refuses a mismatch. The shipped data is compared
 * directly; the failing cases either edit a copy of minigames.json or pass Load a made-up set of
 * level lists. Entries are edited by position, so these tests rely on the shipped order, with
 * ChaseScene at 0 and WormScene at 8.
 */
using System.Text.Json.Nodes;

namespace MonsterChase.Game.Tests.Content;

public sealed class ModeLevelCountTests : GameTest
{
    [Fact]
    public void Every_built_mode_holds_as_many_levels_as_its_definition_counts()
    {
        var content = GameContent.LoadDefault();

        foreach (var list in ModeLevels.All())
        {
            // Single also fails when a mode has no definition or more than one, so the match must
            // be one to one.
            var definition = content.MiniGames.Single(m => m.nameLevelLoad == list.Scene);
            Assert.Equal(definition.countLevelMax, list.Levels.Count);
        }
        // The loop would pass on an empty set of lists; this makes sure that at least the chase
        // list was there to compare.
        Assert.Contains(ModeLevels.All(), l => l.Scene == ChaseScene.Name);
    }

    /// <summary>
    /// One below and one above the 20 levels the list holds, so a check in only one direction would
    /// not pass.
    /// </summary>
    [Theory]
    [InlineData(19)]
    [InlineData(21)]
    public void A_chase_definition_whose_count_disagrees_with_its_levels_stops_the_load_naming_the_mode(int count)
    {
        var folder = ShippedContent.CopyInto(Folder);
        var file = Path.Combine(folder, "minigames.json");
        var root = JsonNode.Parse(File.ReadAllText(file))!;
        root["miniGames"]![0]!["countLevelMax"] = count;
        File.WriteAllText(file, root.ToJsonString());

        var error = Assert.Throws<ContentException>(() => GameContent.Load(folder));

        Assert.Equal("minigames.json", error.File);
        Assert.Equal("miniGames[0].countLevelMax", error.Field);
        Assert.Contains($"the ChaseScene mode defines {count} levels but its level list holds 20", error.Message, StringComparison.Ordinal);
    }

    // A later mode plugs its list in the same way; each fault names that mode.
    [Theory]
    [InlineData("WormScene", 10, false, "the WormScene mode defines 10 levels but its level list holds 3")]
    [InlineData("WormScene", 3, true, "the WormScene mode's level \"w3\" repeats \"w1\"")]
    [InlineData("MoonScene", 3, false, "the MoonScene mode has 3 levels but no definition")]
    public void A_mode_with_too_few_repeated_or_undefined_levels_is_named(string scene, int countLevelMax, bool repeat, string expected)
    {
        var folder = ShippedContent.CopyInto(Folder);
        var file = Path.Combine(folder, "minigames.json");
        var root = JsonNode.Parse(File.ReadAllText(file))!;
        root["miniGames"]![8]!["countLevelMax"] = countLevelMax;
        // Unlock counts of 1, 2 and 3 stay within the smallest level count used here, 3, so that
        // the load gets as far as the level-list check.
        root["miniGames"]![8]!["countUnlockMap"] = JsonNode.Parse("{\"countNormal\": 1, \"countHard\": 2, \"countCrazy\": 3}");
        File.WriteAllText(file, root.ToJsonString());
        ModeLevel Level(string name, string place) => new(name, place, () => { });
        // The repeat lies in the place, not the name: w3 takes place "a", which w1 already has,
        // and the message then names both levels.
        var worm = new ModeLevelList(scene, [Level("w1", "a"), Level("w2", "b"), Level("w3", repeat ? "a" : "c")]);

        // The edited definition stands for a mode without a list of its own, so the shipped worm lists stay out.
        var error = Assert.Throws<ContentException>(() => GameContent.Load(folder, [.. ModeLevels.All().Where(l => l.Scene != WormScene.Name), worm]));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_that_fails_its_own_checks_stops_the_load()
    {
        // Only the level at index 7 gets a failing Check. The number of levels is unchanged, so
        // the count still agrees and the error can come from the level itself.
        var bad = new ModeLevelList(ChaseScene.Name, [.. ChaseLevels.LevelList().Levels.Select((l, i) => i == 7 ? l with { Check = () => throw new ContentException("chase level \"x\"", "items", "broken") } : l)]);

        var error = Assert.Throws<ContentException>(() => GameContent.Load(GameContent.DefaultFolder, [bad]));

        // "items" is the field given to the exception inside Check, so it must come through Load
        // intact.
        Assert.Equal("items", error.Field);
    }
}
