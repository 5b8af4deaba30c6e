namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The walk of a mode that ends its rounds through the shared result HUD: home, the mode's card, play to the round's
/// end (the win popup, or the revive offer refused and the lose popup), and home again, then the list.
/// </summary>
internal sealed class ModeWalk(WalkSession walk, ShotChecks shots, GameRecord record)
{
    public const double StepSeconds = 1.5;
    public static readonly UiPoint RevivalNoThanks = UiPoint.At(UiPoint.Centre, 960f, 845f);
    public static readonly UiPoint LoseHome = UiPoint.At(UiPoint.Centre, 960f, 770f);
    public static readonly UiPoint ChooserClose = UiPoint.At(UiPoint.Centre, 1684f, 166f);
    public static readonly UiPoint RateClose = UiPoint.At(UiPoint.Centre, 1444f, 246f);
    public static readonly UiPoint WinHome = UiPoint.At(UiPoint.Centre, 540f, 690f);
    public static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    public static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    public static readonly (int X, int Y, int Width, int Height) RevivalPanel = WalkSteps.Region(600f, 375f, 750f, 420f);

    /// <summary>Launches onto the minigame list.</summary>
    public ModeWalk Home()
    {
        walk.WaitForList(shots, ListHeader).Wait(StepSeconds).Screenshot(shots.Path("1-home"));
        return this;
    }

    /// <summary>Plays the card at <paramref name="card"/> and waits for its level to start.</summary>
    public ModeWalk Play(UiPoint card)
    {
        walk.Click(card).WaitForEvent(record, "Level_Start", 20).Wait(5).Screenshot(shots.Path("2-play"));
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
            won = record.HasEvent("Level_Win");
            if (won || Bright(RevivalPanel))
                return true;
            meanwhile();
            return false;
        }, seconds, "the end of the round");
        if (won)
        {
            // A win goes home to the list itself; the home press is repeated until the list shows.
            walk.Wait(3).Screenshot(shots.Path("3-win"))
                .Click(RateClose).Wait(StepSeconds)
                .WaitUntil(() => PressAndSee(WinHome, ListHeader), MinigameWalk.LaunchSeconds, "the home screen's list after the win")
                .Wait(StepSeconds).Screenshot(shots.Path("5-home"));
            return true;
        }
        walk.Wait(StepSeconds).Screenshot(shots.Path("3-revival"))
            .Click(RevivalNoThanks).WaitForEvent(record, "Level_Lose", 10).Wait(StepSeconds).Screenshot(shots.Path("4-lose"))
            .Click(LoseHome)
            .WaitUntil(() => Bright(ChooserPanel), MinigameWalk.LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds).Screenshot(shots.Path("5-home-choice"))
            .Click(ChooserClose)
            .WaitUntil(() => Bright(ListHeader), 10, "the minigame list after closing the level choice");
        return false;
    }

    private bool Bright((int X, int Y, int Width, int Height) region) => MinigameWalk.Bright(shots, walk, region);

    private bool PressAndSee(UiPoint control, (int X, int Y, int Width, int Height) region)
    {
        walk.Click(control).Wait(StepSeconds);
        return Bright(region);
    }
}
