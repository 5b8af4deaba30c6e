/*
 * Checks that InitSkin dresses the player from the saved skin ids: a texture for the clothes, and
 * spawned models for head and pet. Launch supplies the game's skin arrays and the save whose ids
 * the tests change. InitSkin may be called repeatedly, so the spawn points and the headsTmp and
 * petsTmp lists must agree on what is worn.
 */
namespace MonsterChase.Game.Tests.Chase.Player;

public sealed class SkinTests : ChasePlayerTest
{
    [Fact]
    public void A_new_save_wears_clothes_0_and_head_0_and_no_pet()
    {
        var (game, _) = Launch();
        Block("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var skin = Player().skinPlayer!;

        skin.InitSkin();
        Host.Step();

        var clothes = game.arrayDataSkin_Clothers[0].skinTexture;
        Assert.NotNull(clothes);
        // Every material slot has to carry the texture, or part of the body would keep another
        // look.
        Assert.All(skin.skin!.SharedMaterials, m => Assert.Same(clothes, m!.Texture));
        Assert.Equal(1, skin.posSpawnHead!.ChildCount);
        // Only the start of the name is compared, so a suffix on the spawned copy does no harm.
        Assert.StartsWith(game.arrayDataSkin_Head[0].SkinModel!.Name, skin.headsTmp[0].Name, StringComparison.Ordinal);
        Assert.Equal(0, skin.posSpawnPets!.ChildCount);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Equipping_and_dressing_again_replaces_the_models_and_leaves_one_of_each()
    {
        var (game, data) = Launch();
        var skin = Player().skinPlayer!;
        skin.InitSkin();
        data.gameSave.idSkin_Clothers = 5;
        data.gameSave.idSkin_Head = 3;
        data.gameSave.idSkin_Pets = 2;

        skin.InitSkin();
        // The repeat with unchanged ids shows that models are replaced, not added, even when
        // nothing differs.
        skin.InitSkin();
        Host.Step();

        Assert.Same(game.arrayDataSkin_Clothers[5].skinTexture, skin.skin!.SharedMaterial!.Texture);
        Assert.Equal(1, skin.posSpawnHead!.ChildCount);
        Assert.StartsWith("Head3", skin.posSpawnHead.GetChild(0).Name, StringComparison.Ordinal);
        Assert.Equal(1, skin.posSpawnPets!.ChildCount);
        Assert.StartsWith("Pet2", skin.posSpawnPets.GetChild(0).Name, StringComparison.Ordinal);
        // The lists must drop the old entries too, not just the scene objects.
        Assert.Single(skin.headsTmp);
        Assert.Single(skin.petsTmp);
    }

    [Fact]
    public void Without_a_game_state_object_the_defaults_are_worn_and_an_undefined_skin_falls_back_with_a_warning()
    {
        var skin = Player().skinPlayer!;
        skin.InitSkin();
        Host.Step();
        Assert.Equal(1, skin.posSpawnHead!.ChildCount);
        Assert.Equal(0, skin.posSpawnPets!.ChildCount);

        var (game, data) = Launch();
        var dressed = Player().skinPlayer!;
        // No head has id 99, so entry 0 is worn and the warning names the bad id.
        data.gameSave.idSkin_Head = 99;
        dressed.InitSkin();

        Assert.Contains(Logs, l => l.Type == LogType.Warning && l.Message.Contains("skin 99", StringComparison.Ordinal));
        Assert.StartsWith(game.arrayDataSkin_Head[0].SkinModel!.Name, dressed.headsTmp[0].Name, StringComparison.Ordinal);
    }
}
