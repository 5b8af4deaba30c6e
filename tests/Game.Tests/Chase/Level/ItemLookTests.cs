/*
 * Starts three levels in turn and checks that each spawned item shows exactly one model, the one
 * at index Items.typeItem, with a texture that is set and shared with no other item.
 */
namespace MonsterChase.Game.Tests;

public sealed class ItemLookTests : ChaseLevelTest
{
    // Levels 1 to 3 show item models 0 (block), 1 (gem) and 2 (can).
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_item_of_a_level_looks_different_whichever_model_the_level_shows(int level)
    {
        StartChase(level);
        WaitForItems();

        var shown = Items.itemSpawned.Select(item =>
        {
            var key = item.GetComponent<KeyManger>()!;
            var model = Assert.Single(key.listItems, m => m.ActiveSelf);
            Assert.Same(key.listItems[Items.typeItem], model);
            return model.GetComponent<MeshRenderer>()!.Material!.Texture;
        }).ToList();

        // Comparing distinct textures with countItem fails when items share a texture, and also
        // when fewer items than countItem have spawned.
        Assert.Equal(Items.countItem, shown.Distinct().Count());
        Assert.DoesNotContain(null, shown);
    }
}
