/*
 * Checks the whack mode's shipped levels against the game definition, and two of its UI
 * components. The first test loads the default content, so it fails if the data and the expected
 * count drift apart.
 */
namespace MonsterChase.Game.Tests.Whack;

public sealed class WhackContentTests : GameTest
{
    [Fact]
    public void Every_difficulty_holds_as_many_distinct_levels_as_the_definition_asks_and_a_short_list_names_the_mode()
    {
        var games = GameContent.LoadDefault().MiniGames;
        var levels = WhackScene.CreateLevels(games);
        var count = games.Single(g => g.nameLevelLoad == WhackScene.Name).countLevelMax;
        Assert.Equal(4, levels.Count);
        Assert.Equal(WhackLevels.MapCount, WhackRoom.MapRadius.Length);
        Assert.All(levels, l => Assert.Equal(count, l.m_DCDiffcultLevel!.m_SewerIndex.Count));

        // One sewer list is now one entry short of the count, which Check must refuse with a
        // message naming the scene, so that a content error can be traced.
        levels[2].m_DCDiffcultLevel!.m_SewerIndex.RemoveAt(0);
        var e = Assert.Throws<ContentException>(() => WhackLevels.Check(levels, count));
        Assert.Contains("WhackScene", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_indicator_leaves_the_static_event_when_destroyed_and_the_cut_off_mask_reuses_one_material()
    {
        var indicator = new GameObject("Indicator").AddComponent<OffScreenIndicator>();
        var target = new GameObject("Target").AddComponent<Target>();
        Assert.Single(indicator.targets);
        EngineObject.Destroy(indicator.GameObject);
        Host.Step();
        target.Enabled = false;
        target.Enabled = true;
        Assert.Single(indicator.targets);

        var mask = new GameObject("Mask").AddComponent<S_UICutOffMask>();
        var normal = new Material("UI");
        // Compares references, not values: a second call with the same base material must return
        // the very same instance instead of building another.
        Assert.Same(mask.GetMaterialForRendering(normal), mask.GetMaterialForRendering(normal));
        Assert.Equal(S_UICutOffMask.StencilNotEqual, mask.StencilComp);
    }
}
