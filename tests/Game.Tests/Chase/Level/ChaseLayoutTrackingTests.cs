/*
 * Plays a chase level for three seconds and clicks around its screen inside LayoutSkipCheck, once
 * the items are out.
 */
using MonsterChase.Game.Tests.CoreUI;

namespace MonsterChase.Game.Tests;

public sealed class ChaseLayoutTrackingTests : ChaseLevelTest
{
    [Fact]
    public void A_chase_level_screen_is_laid_out_whenever_it_changes()
    {
        StartChase();
        WaitForItems();
        LayoutSkipCheck.Run(() =>
        {
            Host.StepSeconds(3f);
            LayoutSkipCheck.ClickAround(Host, 6, b => true);
        });
    }
}
