/*
 * Checks that equipped skins reach the models that wear them, on the home screen and in the shop
 * preview. One test equips through the data manager and relaunches, so the looks have to come from
 * the stored save; the other equips on a shop page and leaves the shop. Clothes are compared by
 * texture, heads and pets by the name of the object spawned under their holder.
 */
namespace MonsterChase.Game.Tests.Home;

public sealed class SkinApplierTests : HomeTest
{
    [Fact]
    public void After_a_restart_the_home_model_and_the_shop_preview_wear_the_saved_clothes_head_and_pet()
    {
        Save.listSkins_Clothers[6].isUnlock = true;
        Save.listSkins_Head[4].isUnlock = true;
        Save.listSkins_Pets[3].isUnlock = true;
        // The first argument is the category, 0 for clothes, 1 for heads and 2 for pets, and the
        // second is the skin's index in it.
        Data.SetCurrentSkin(0, 6);
        Data.SetCurrentSkin(1, 4);
        Data.SetCurrentSkin(2, 3);

        // Game, Data and Home are replaced here, so the models below belong to the new world and
        // can only know what was written to disk.
        Relaunch();
        Host.Step();

        var model = Home.shop!.playerManager!;
        var shop = Home.shop;
        Assert.Same(SkinLooks.Clothes(6), model.skin!.SharedMaterial!.Texture);
        Assert.Same(SkinLooks.Clothes(6), shop.modelSkin!.SharedMaterial!.Texture);
        Assert.StartsWith("Head4", model.posSpawnHead!.GetChild(0).Name, StringComparison.Ordinal);
        Assert.StartsWith("Pet3", model.posSpawnPets!.GetChild(0).Name, StringComparison.Ordinal);
        Assert.StartsWith("Head4", shop.posSpawnHead!.GetChild(0).Name, StringComparison.Ordinal);
        Assert.StartsWith("Pet3", shop.posSpawnPets!.GetChild(0).Name, StringComparison.Ordinal);
        // Dressing the model must not leave a second head beside the saved one.
        Assert.Equal(1, model.posSpawnHead.ChildCount);
    }

    [Fact]
    public void Leaving_the_shop_dresses_the_home_model_in_what_was_equipped_there()
    {
        Save.listSkins_Head[2].isUnlock = true;
        StartHome();
        Home.BtnOpenShop();
        Home.shop!.BtnCategory(1);
        Home.shop.skinManagers[1].BtnChooseSkin(2);
        Home.shop.ExitShop();
        // The frame lets a replaced head disappear before the children are counted.
        Host.Step();

        var model = Home.shop.playerManager!;
        Assert.Equal(1, model.posSpawnHead!.ChildCount);
        Assert.StartsWith("Head2", model.posSpawnHead.GetChild(0).Name, StringComparison.Ordinal);
        Assert.True(Shown(Home.modelPlayer[0]));
        Assert.False(Shown(Home.modelPlayer[1]));
    }
}
