namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The walk of a mode that ends its rounds through the shared result HUD: home, the mode's card, play to the round's
/// end (the win popup, or the revive offer refused and the lose popup), and home again on the level choice, then the list.
/// </summary>
internal sealed class ModeWalk(WalkSession walk, Func<string, string> shot)
{
    public const double StepSeconds = 1.5;
    public static readonly Vector2 RevivalNoThanks = new(960f, 845f);
    public static readonly Vector2 LoseHome = new(960f, 770f);
    public static readonly Vector2 ChooserClose = new(1684f, 166f);
    public static readonly Vector2 RateClose = new(1444f, 246f);
    public static readonly Vector2 WinHome = new(520f, 875f);
    public static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    public static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    public static readonly (int X, int Y, int Width, int Height) RevivalPanel = WalkSteps.Region(600f, 375f, 750f, 420f);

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

    /// <summary>
    /// Plays on (doing <paramref name="meanwhile"/>) until the round ends: a win goes home from the win popup, past its
    /// rating prompt; a revive offer is refused and the lose popup goes home. True when the round was won.
    /// </summary>
    public bool EndAndGoHome(double seconds, Action meanwhile)
    {
        var won = false;
        walk.WaitUntil(() =>
        {
            won = walk.GameLog.Contains("event Level_Win", StringComparison.Ordinal);
            if (won || MinigameWalk.Bright(walk, shot("0-polling"), RevivalPanel))
                return true;
            meanwhile();
            return false;
        }, seconds, "the end of the round");
        if (won)
        {
            // A win goes home to the list itself; the home press is repeated until the list shows.
            walk.Wait(3).Screenshot(shot("3-win"))
                .Click(RateClose.X, RateClose.Y).Wait(StepSeconds)
                .WaitUntil(() => PressAndSee(WinHome, ListHeader), MinigameWalk.LaunchSeconds, "the home screen's list after the win")
                .Wait(StepSeconds).Screenshot(shot("5-home"));
            return true;
        }
        walk.Wait(StepSeconds).Screenshot(shot("3-revival"))
            .Click(RevivalNoThanks.X, RevivalNoThanks.Y).WaitForLog("Level_Lose", 10).Wait(StepSeconds).Screenshot(shot("4-lose"))
            .Click(LoseHome.X, LoseHome.Y)
            .WaitUntil(() => MinigameWalk.Bright(walk, shot("0-polling"), ChooserPanel), MinigameWalk.LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds).Screenshot(shot("5-home-choice"))
            .Click(ChooserClose.X, ChooserClose.Y)
            .WaitUntil(() => MinigameWalk.Bright(walk, shot("0-polling"), ListHeader), 10, "the minigame list after closing the level choice");
        return false;
    }

    private bool PressAndSee(Vector2 control, (int X, int Y, int Width, int Height) region)
    {
        walk.Click(control.X, control.Y).Wait(StepSeconds);
        return MinigameWalk.Bright(walk, shot("0-polling"), region);
    }
}
