/*
 * Checks the hide-and-seek level list from both sides: the shipped levels number ten, differ by
 * signature and pass their own check, while a list spoilt in one way is refused with an error
 * naming the mode and the fault.
 */
namespace MonsterChase.Game.Tests.Hiding;

public sealed class HidingContentTests
{
    [Fact]
    public void The_mode_holds_ten_distinct_survivable_levels_in_the_load_check()
    {
        var list = Assert.Single(ModeLevels.All(), l => l.Scene == HidingScene.Name);
        Assert.Equal(10, list.Levels.Select(l => l.Signature).Distinct().Count());
        foreach (var level in list.Levels)
            level.Check();
    }

    /// <summary>
    /// Each row pairs a piece of the expected message with a function that spoils the list. The
    /// duplicate takes the place and index of level 1, so the count stays right and only its
    /// content repeats level 0.
    /// </summary>
    public static TheoryData<string, Func<IReadOnlyList<HidingLevel>, IReadOnlyList<HidingLevel>>> Faults => new()
    {
        { "holds 9 levels", l => [.. l.Skip(1)] },
        { "same as an earlier level", l => [l[0], l[0] with { Index = 1 }, .. l.Skip(2)] },
        { "too little cover", l => [l[0] with { Pieces = [] }, .. l.Skip(1)] },
        { "player's start", l => [l[0] with { Pieces = [.. l[0].Pieces, new HidingPiece("Crate", 0f, HidingLevels.PlayerStart.Z, 1.6f, 1.6f, 0f)] }, .. l.Skip(1)] },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_level_list_fails_naming_the_mode(string message, Func<IReadOnlyList<HidingLevel>, IReadOnlyList<HidingLevel>> fault)
    {
        ArgumentNullException.ThrowIfNull(fault);
        var error = Assert.Throws<ContentException>(() => HidingLevels.Check(fault(HidingLevels.All), 10));
        Assert.Contains(HidingScene.Name, error.Message, StringComparison.Ordinal);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }
}
