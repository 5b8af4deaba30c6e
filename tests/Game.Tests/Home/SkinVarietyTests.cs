/*
 * Compares skins by turning each look into text and counting distinct texts, so a skin that copies
 * another lowers the count below nine. Clothes are compared by their pixels, heads and pets by the
 * parts of their models, and shop slots by the shapes of their pictures. A separate test holds the
 * trim bands of the shop's shirt pictures to the texture worn by the player.
 */
namespace MonsterChase.Game.Tests.Home;

/// <summary>Every skin of a category looks like no other, on the player and in the shop, where it is drawn from shapes.</summary>
public sealed class SkinVarietyTests : HomeTest
{
    [Fact]
    public void Each_category_has_nine_skins_the_last_at_index_eight_and_each_looks_different_on_the_player()
    {
        Assert.All(Enumerable.Range(0, 3), k => Assert.Equal(ContentChecks.SkinsPerCategory, Game.SkinsOf(k).Count));

        // All pixels are joined, so two shirts count as the same only when every one matches.
        var clothes = Enumerable.Range(0, 9).Select(i => string.Join(",", SkinLooks.Clothes(i).GetPixels())).ToList();
        var heads = Enumerable.Range(0, 9).Select(i => ModelLook(SkinLooks.Head(i))).ToList();
        var pets = Enumerable.Range(0, 9).Select(i => ModelLook(SkinLooks.Pet(i))).ToList();

        Assert.Equal(9, clothes.Distinct().Count());
        Assert.Equal(9, heads.Distinct().Count());
        Assert.Equal(9, pets.Distinct().Count());
    }

    [Fact]
    public void Each_shop_slot_shows_a_picture_of_its_own_drawn_from_shapes_without_letters()
    {
        StartHome();
        Home.BtnOpenShop();
        Host.Step();

        foreach (var page in Home.shop!.skinManagers)
        {
            Assert.Equal(9, page.btnBuySkins.Count);
            var pictures = page.btnBuySkins.Select(slot => slot.icon!.Transform.Find("Picture")!).ToList();
            Assert.All(pictures, p => Assert.Empty(p.GetComponentsInChildren<Text>(true)));
            // The search includes inactive objects, and so does the one for text above, which must
            // find none even if hidden.
            Assert.All(pictures, p => Assert.True(p.GetComponentsInChildren<Image>(true).Length >= 3, "a picture of fewer than three shapes"));
            Assert.Equal(9, pictures.Select(PictureLook).Distinct().Count());
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_shirts_trim_bands_cover_exactly_its_textures_trim_texels(int skin)
    {
        var covered = new bool[ClothesTextures.Size, ClothesTextures.Size];
        // The upper bounds are exclusive: a band from x0 = 2 to x1 = 5 covers columns 2, 3 and 4.
        foreach (var (x0, x1, y0, y1) in SkinIcons.TrimBands(skin))
        {
            for (var y = y0; y < y1; y++)
            {
                for (var x = x0; x < x1; x++)
                {
                    // Bands that overlap would still cover the right area, so drawing a texel
                    // twice is caught separately.
                    Assert.False(covered[x, y], $"texel ({x}, {y}) is drawn twice");
                    covered[x, y] = true;
                }
            }
        }
        // Every texel is compared, so both a trim texel left bare and a band reaching past the
        // trim fail.
        for (var y = 0; y < ClothesTextures.Size; y++)
        {
            for (var x = 0; x < ClothesTextures.Size; x++)
                Assert.Equal(ClothesTextures.IsTrim(skin, x, y), covered[x, y]);
        }
    }

    /// <summary>
    /// Describes a model by the mesh, colour, position and scale of each part, inactive ones
    /// included. Rotation is left out, so two models that differ only in it would count as alike.
    /// </summary>
    private static string ModelLook(GameObject model) => string.Join(
        ";",
        model.GetComponentsInChildren<MeshRenderer>(true).Select(r =>
            $"{r.GetComponent<MeshFilter>()!.SharedMesh!.Name} {r.SharedMaterial!.Color} {r.Transform.LocalPosition} {r.Transform.LocalScale}"));

    /// <summary>
    /// Uses only colour, size and position, so pictures that differ in nothing but their sprites
    /// would count as alike.
    /// </summary>
    private static string PictureLook(Transform picture) => string.Join(
        ";",
        picture.GetComponentsInChildren<Image>(true).Select(i => $"{i.Color} {i.RectTransform.SizeDelta} {i.RectTransform.AnchoredPosition}"));
}
