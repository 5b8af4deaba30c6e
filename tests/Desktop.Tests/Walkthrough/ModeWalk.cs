namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The walk of a mode that ends its rounds through the shared result HUD: home, the mode's card, play until the
/// revive offer, the refusal, the lose popup, and home again on the level choice, then the list.
/// </summary>
internal sealed class ModeWalk(WalkSession walk, Func<string, string> shot)
{
    public const double StepSeconds = 1.5;
    public static readonly Vector2 RevivalNoThanks = new(960f, 845f);
    public static readonly Vector2 LoseHome = new(960f, 770f);
    public static readonly Vector2 ChooserClose = new(1684f, 166f);
    public static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    public static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);

    /// <summary>Launches onto the minigame list, with the app-open ad closed.</summary>
    public ModeWalk Home()
    {
        walk.WaitForLog("ShowAdIfAvailable() thanh cong", MinigameWalk.LaunchSeconds).Wait(1)
            .WaitUntil(() => MinigameWalk.CloseAd(walk), 15, "closing the app-open ad")
            .WaitUntil(() => MinigameWalk.Bright(walk, shot("0-polling"), ListHeader), MinigameWalk.LaunchSeconds, "the home screen's minigame list")
            .Wait(StepSeconds).Screenshot(shot("1-home"));
        return this;
    }

    /// <summary>Plays the card at <paramref name="card"/> and waits for its level to start.</summary>
    public ModeWalk Play(Vector2 card, string scene)
    {
        walk.Click(card.X, card.Y).WaitForLog(scene + "_Level_", 20).Wait(5).Screenshot(shot("2-play"));
        return this;
    }

    /// <summary>Waits for the revive offer (doing <paramref name="meanwhile"/> while it has not come), refuses it and goes home.</summary>
    public void LoseAndGoHome(double seconds, Action meanwhile)
    {
        walk.WaitUntil(() =>
        {
            if (walk.GameLog.Contains("AdsReward_ShowButton", StringComparison.Ordinal))
                return true;
            meanwhile();
            return walk.GameLog.Contains("AdsReward_ShowButton", StringComparison.Ordinal);
        }, seconds, "the revive offer").Wait(StepSeconds).Screenshot(shot("3-revival"))
            .Click(RevivalNoThanks.X, RevivalNoThanks.Y).WaitForLog("Level_Lose", 10).Wait(StepSeconds).Screenshot(shot("4-lose"));
        walk.Click(LoseHome.X, LoseHome.Y)
            .WaitUntil(() => MinigameWalk.Bright(walk, shot("0-polling"), ChooserPanel), MinigameWalk.LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds).Screenshot(shot("5-home-choice"))
            .Click(ChooserClose.X, ChooserClose.Y)
            .WaitUntil(() => MinigameWalk.Bright(walk, shot("0-polling"), ListHeader), 10, "the minigame list after closing the level choice");
    }
}
