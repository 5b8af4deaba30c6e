/*
 * Checks the long-legs level tables against the loop count in the game definition, then proves
 * that LongLegsLevels.Check rejects four kinds of fault. Each fault is planted in an otherwise
 * good set of levels, and part of the exception's message is compared so that the right rule must
 * have fired.
 */
namespace MonsterChase.Game.Tests.LongLegs;

public sealed class LongLegsContentTests : GameTest
{
    [Fact]
    public void Every_difficulty_holds_as_many_distinct_beatable_loops_as_the_definition_asks_and_a_fault_names_the_mode()
    {
        var games = GameContent.LoadDefault().MiniGames;
        var levels = LongLegsScene.CreateLevels(games);
        // Single also demands that exactly one game definition uses this scene.
        var count = games.Single(g => g.nameLevelLoad == LongLegsScene.Name).countLevelMax;
        Assert.Equal(4, levels.Count);
        Assert.All(levels, l => Assert.Equal(count, l.m_GameGloamDiff!.m_GloamModule.Length));
        Assert.Equal(4, ModeLevels.All().Count(l => l.Scene == LongLegsScene.Name));
        // The first loop of each difficulty teaches the grapes; no other loop repeats the tutorial.
        Assert.All(levels, l => Assert.Equal(GloamModuleType._0_Tutorial, l.m_GameGloamDiff!.m_GloamModule[0].m_GloamModuleAndDiamond[0].m_GloamModule));
        Assert.All(levels.SelectMany(l => l.m_GameGloamDiff!.m_GloamModule.Skip(1)), loop =>
            Assert.DoesNotContain(loop.m_GloamModuleAndDiamond, m => m.m_GloamModule == GloamModuleType._0_Tutorial));

        // Dropping the first loop leaves one fewer than asked for, and the message has to name the
        // difficulty at fault.
        levels[3].m_GameGloamDiff!.m_GloamModule = levels[3].m_GameGloamDiff!.m_GloamModule[1..];
        var e = Assert.Throws<ContentException>(() => LongLegsLevels.Check(levels, count));
        Assert.Contains("LongLegsScene _3_Crazy", e.Message, StringComparison.Ordinal);

        // A new set for each case, so the previous fault cannot be the one that throws.
        levels = LongLegsLevels.Create();
        // Equal to the player's run speed is already too fast: the monster must be strictly
        // slower.
        levels[1].m_GameGloamDiff!.m_GloamModule[2].m_GloamSpeed = LongLegsLevels.PlayerRunSpeed;
        e = Assert.Throws<ContentException>(() => LongLegsLevels.Check(levels, count));
        Assert.Contains("slower than the player", e.Message, StringComparison.Ordinal);

        levels = LongLegsLevels.Create();
        levels[2].m_GameGloamDiff!.m_GloamModule[4].m_GloamModuleAndDiamond[0].m_GloamModule = GloamModuleType._7_;
        e = Assert.Throws<ContentException>(() => LongLegsLevels.Check(levels, count));
        Assert.Contains("without a template", e.Message, StringComparison.Ordinal);

        levels = LongLegsLevels.Create();
        // Slots 5 and 6 now hold the same loop, so the count is still right and only the rule on
        // distinct loops can fail.
        levels[0].m_GameGloamDiff!.m_GloamModule[5] = levels[0].m_GameGloamDiff!.m_GloamModule[6];
        e = Assert.Throws<ContentException>(() => LongLegsLevels.Check(levels, count));
        Assert.Contains("same as an earlier level", e.Message, StringComparison.Ordinal);
    }
}
