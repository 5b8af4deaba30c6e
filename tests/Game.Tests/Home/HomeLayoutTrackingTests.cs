/*
 * Steps the home screen for a second, clicks around it and steps another second, all inside
 * LayoutSkipCheck.Run, which does the checking.
 */
using MonsterChase.Game.Tests.CoreUI;

namespace MonsterChase.Game.Tests.Home;

public sealed class HomeLayoutTrackingTests : HomeTest
{
    [Fact]
    public void The_home_screen_and_its_popups_settle_and_every_change_is_laid_out()
    {
        StartHome();
        LayoutSkipCheck.Run(() =>
        {
            Host.StepSeconds(1f);
            LayoutSkipCheck.ClickAround(Host, 16, b => true);
            Host.StepSeconds(1f);
        });
    }
}
