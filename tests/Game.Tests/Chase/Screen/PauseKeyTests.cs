namespace MonsterChase.Game.Tests;

/// <summary>Escape in a level: it opens the pause settings, and a second press resumes.</summary>
public sealed class PauseKeyTests : ChaseLevelTest
{
    [Fact]
    public void Escape_opens_the_pause_settings_in_play_and_closes_them_again()
    {
        StartChase();
        Host.StepSeconds(1f);
        var settings = UIManager.instance!.settingManager!;

        InputSimulator.Tap(KeyCode.Escape);
        Host.Step(2);
        Assert.True(settings.ActiveInHierarchy);
        Assert.NotEqual(1f, Time.TimeScale);

        InputSimulator.Tap(KeyCode.Escape);
        Host.Step(2);
        Host.StepSeconds(0.5f);
        Assert.False(settings.ActiveInHierarchy);
        Assert.Equal(1f, Time.TimeScale);
    }
}
