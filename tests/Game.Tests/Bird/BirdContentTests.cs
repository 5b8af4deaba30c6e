/*
 * Checks that the default content gives the bird chase four difficulties with the loop count its
 * mini game definition asks for, then breaks one level at a time and expects BirdChaseLevels.Check
 * to throw a ContentException that tells the fault.
 */
namespace MonsterChase.Game.Tests.Bird;

public sealed class BirdContentTests : GameTest
{
    [Fact]
    public void Every_difficulty_holds_as_many_distinct_beatable_levels_as_the_definition_asks_and_a_fault_names_the_mode()
    {
        var games = GameContent.LoadDefault().MiniGames;
        var levels = BirdChaseScene.CreateLevels(games);
        var count = games.Single(g => g.nameLevelLoad == BirdChaseScene.Name).countLevelMax;
        Assert.Equal(4, levels.Count);
        Assert.All(levels, l => Assert.Equal(count, l.m_TrilloBirdDifInfor!.m_LoopModule.Length));
        Assert.Equal(4, ModeLevels.All().Count(l => l.Scene == BirdChaseScene.Name));

        // Dropping the first loop leaves one fewer than count.
        levels[3].m_TrilloBirdDifInfor!.m_LoopModule = levels[3].m_TrilloBirdDifInfor!.m_LoopModule[1..];
        var e = Assert.Throws<ContentException>(() => BirdChaseLevels.Check(levels, count));
        Assert.Contains("BirdChaseScene _3_Crazy", e.Message, StringComparison.Ordinal);

        // Starts from a newly created set, so the missing loop cannot be what fails. A bird
        // exactly as fast as the player is already refused.
        levels = BirdChaseLevels.Create();
        levels[0].m_TrilloBirdDifInfor!.m_EnemySpeed = BirdChaseLevels.PlayerRunSpeed;
        e = Assert.Throws<ContentException>(() => BirdChaseLevels.Check(levels, count));
        Assert.Contains("slower than the player", e.Message, StringComparison.Ordinal);

        levels = BirdChaseLevels.Create();
        // The cast yields a kind for which no template exists.
        levels[2].m_TrilloBirdDifInfor!.m_LoopModule[4] = new LoopModule_S { m_TrilloBirdModule = [(TrilloBirdModuleType)8] };
        e = Assert.Throws<ContentException>(() => BirdChaseLevels.Check(levels, count));
        Assert.Contains("without a template", e.Message, StringComparison.Ordinal);
    }
}
