/*
 * Lays out the shop tiles of all three categories on one canvas, using the shop's own
 * SkinIcons.Tile and SkinIconColour so the pictures match.
 */
namespace MonsterChase.Game;

/// <summary>A development scene: every skin's shop picture, a row per category (clothes, head, pet).</summary>
public static class SkinPreviewScene
{
    public const string Name = "SkinPreviewScene";

    private const float Tile = 150f;

    public static void Build()
    {
        var canvas = Theme.Canvas("SkinPreview");
        Theme.Stretch(Theme.Image(canvas.Transform, "Backdrop", ThemePalette.LoadingBackdrop, Vector2.Zero).RectTransform);
        for (var k = 0; k < 3; k++)
        {
            for (var j = 0; j < ContentChecks.SkinsPerCategory; j++)
            {
                var tile = SkinIcons.Tile(canvas.Transform, k, j, ShopView.SkinIconColour(k, j), Tile, $"Skin{k}-{j}");
                // Tiles step by 174 with j = 4 in the middle, so nine skins span -696 to 696; the
                // rows lie at 210, 0 and -210.
                tile.RectTransform.AnchoredPosition = new Vector2((j - 4f) * (Tile + 24f), (1f - k) * (Tile + 60f));
            }
        }
    }
}
