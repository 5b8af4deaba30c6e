/*
 * Rasterises every icon kind into a 64 by 64 buffer and judges the drawings by alpha alone, first
 * one at a time and then pair by pair.
 */
namespace MonsterChase.Game.Tests.CoreUI;

/// <summary>The icon drawings: each a picture of its own, not a filled tile and not empty.</summary>
public sealed class IconTests
{
    private const int Size = 64;

    private static Color[] Draw(IconKind kind)
    {
        var pixels = new Color[Size * Size];
        IconDrawings.Of(kind).Rasterise(pixels, Size, 0, 0, Size);
        return pixels;
    }

    public static TheoryData<IconKind> Kinds() => [.. Enum.GetValues<IconKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_icon_covers_part_of_its_cell_with_clear_corners(IconKind kind)
    {
        var pixels = Draw(kind);
        var covered = pixels.Average(p => p.A);

        Assert.InRange(covered, 0.12f, 0.75f);
        // In the row-by-row buffer the corners are at 0, 63, 4032 and 4095.
        foreach (var corner in new[] { 0, Size - 1, Size * (Size - 1), (Size * Size) - 1 })
            Assert.Equal(0f, pixels[corner].A);
    }

    [Fact]
    public void No_two_icons_are_the_same_picture()
    {
        var drawn = Enum.GetValues<IconKind>().ToDictionary(k => k, Draw);
        foreach (var a in drawn)
        {
            foreach (var b in drawn.Where(b => b.Key > a.Key))
            {
                // Alphas must be more than half apart to count, so soft edges and colour make no
                // difference. 4096 / 20 is 204 in whole numbers, so a pair needs at least 205 such
                // pixels.
                var differing = a.Value.Zip(b.Value).Count(p => MathF.Abs(p.First.A - p.Second.A) > 0.5f);
                Assert.True(differing > Size * Size / 20, $"{a.Key} and {b.Key} look alike");
            }
        }
    }
}
