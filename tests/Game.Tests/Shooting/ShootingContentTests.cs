/*
 * Checks the shooter's level data: the shipped lists must pass the load check, and a list damaged
 * in one known way must be refused with a message naming both the scene and the fault.
 */
using MonsterChase.Game.Shooting;

namespace MonsterChase.Game.Tests.Shooting;

public sealed class ShootingContentTests
{
    [Fact]
    public void Every_difficulty_holds_ten_distinct_beatable_levels_in_the_load_check()
    {
        var lists = ModeLevels.All().Where(l => l.Scene == ShootingScene.Name).ToList();
        Assert.Equal(4, lists.Count);
        foreach (var list in lists)
        {
            // Counting distinct signatures catches a repeated level, which a plain count of ten
            // would let through.
            Assert.Equal(10, list.Levels.Select(l => l.Signature).Distinct().Count());
            foreach (var level in list.Levels)
                level.Check();
        }
    }

    /// <summary>
    /// Pairs a fragment of the expected message with the edit that causes it; removing one of ten
    /// levels, for instance, must report 9.
    /// </summary>
    public static TheoryData<string, Action<ModeShootBallSO>> Faults => new()
    {
        { "holds 9 levels", a => a.listModeData[2].modeData.RemoveAt(0) },
        { "same as an earlier level", a => a.listModeData[0].modeData[1] = a.listModeData[0].modeData[0] },
        { "not beatable", a => a.listModeData[3].modeData[5].delayAttack = 1f },
        { "holds 3 difficulties", a => a.listModeData.RemoveAt(3) },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_level_list_fails_naming_the_mode(string message, Action<ModeShootBallSO> fault)
    {
        ArgumentNullException.ThrowIfNull(fault);
        var asset = ShootingLevels.Create();
        fault(asset);
        var error = Assert.Throws<ContentException>(() => ShootingLevels.Check(asset, 10));
        Assert.Contains(ShootingScene.Name, error.Message, StringComparison.Ordinal);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }
}
