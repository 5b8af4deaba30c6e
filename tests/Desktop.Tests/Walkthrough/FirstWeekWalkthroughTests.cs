using MonsterChase.Tests;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// A new player's first levels, clicked and keyed through a real window: two chase wins, the second of which ends
/// under the unlock hint, whose Home button leads home; the tutorial's unlock of a new game there; a third win; and a
/// level lost in a pond, whose lose popup offers Home.
/// </summary>
public sealed class FirstWeekWalkthroughTests : IDisposable
{
    private const string LevelStarted = "Level_Start";
    private const string LevelWon = "Level_Win";

    private const double LaunchSeconds = 40;
    private const double StepSeconds = 1.5;

    // The win popup comes 3 s after the full table; its home control and the unlock hint show a few seconds later.
    private const double WinPopupSeconds = 8;
    private const double ChangedShare = 0.1;

    // Reference points (1920x1080 from the top-left), from the layout code of the home screen and the popups.
    private static readonly UiPoint NameField = UiPoint.At(UiPoint.Centre, 960f, 520f);
    private static readonly UiPoint NameOk = UiPoint.At(UiPoint.Centre, 960f, 710f);
    private static readonly UiPoint FirstCardModes = UiPoint.At(UiPoint.TopRight, 1720f, 423f);
    private static readonly UiPoint FirstCard = UiPoint.At(UiPoint.TopRight, 1420f, 500f);
    private static readonly UiPoint FirstCardPlay = UiPoint.At(UiPoint.TopRight, 1720f, 507f);
    private static readonly UiPoint ChooserEasy = UiPoint.At(UiPoint.Centre, 435f, 590f);
    private static readonly UiPoint FirstLevel = UiPoint.At(UiPoint.Centre, 459f, 580f);
    private static readonly UiPoint WinHome = UiPoint.At(UiPoint.Centre, 540f, 690f);
    private static readonly UiPoint RateClose = UiPoint.At(UiPoint.Centre, 1444f, 246f);
    private static readonly UiPoint DailyClaim = UiPoint.At(UiPoint.Centre, 720f, 890f);
    private static readonly UiPoint WinContinue = UiPoint.At(UiPoint.Centre, 1280f, 690f);

    // The unlock hand scrolls the list to its card, the first locked minigame this build plays (the third or the sixth
    // card lands on this point).
    private static readonly UiPoint UnlockCard = UiPoint.At(UiPoint.TopRight, 1420f, 583f);
    private static readonly UiPoint UnlockYes = UiPoint.At(UiPoint.Centre, 1154f, 713f);
    private static readonly UiPoint LoseHome = UiPoint.At(UiPoint.Centre, 960f, 770f);
    private static readonly UiPoint RevivalNoThanks = UiPoint.At(UiPoint.Centre, 960f, 845f);
    private static readonly UiPoint ShopButton = UiPoint.At(UiPoint.TopLeft, 185f, 260f);
    private static readonly UiPoint ShopBack = UiPoint.At(UiPoint.TopLeft, 95f, 95f);

    private static readonly (int X, int Y, int Width, int Height) ContinueButton = WalkSteps.Region(1140f, 640f, 1420f, 700f);
    private static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    private static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);

    // Inside the revive offer's countdown ring, under its "+1": the panel's light fill shows only while the offer is up.
    private static readonly (int X, int Y, int Width, int Height) RevivalRing = WalkSteps.Region(920f, 555f, 1000f, 575f);
    private static readonly (int X, int Y, int Width, int Height) LoseHomeButton = WalkSteps.Region(820f, 740f, 880f, 800f);

    private readonly WalkFolder folder = new("firstweek-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;
    private readonly GameRecord record;

    public FirstWeekWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
        record = new GameRecord(folder.Data);
    }

    private string Data => folder.Data;

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_player_goes_home_through_the_unlock_hint_after_the_second_win_and_a_lost_level_offers_home()
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        using var walk = WalkSession.Start(Data);
        walk.WaitUntil(() => shots.NamePopupShown(walk), LaunchSeconds, "the name popup").Wait(1)
            .Click(NameField).ClearField(16).Type("Walker7")
            .Click(NameOk).Wait(StepSeconds);

        // The first win, by the tutorial's way into the chase: no hint yet, but a rating prompt over the popup; the
        // second home visit opens the day's reward.
        walk.Click(FirstCardModes).Wait(StepSeconds).Click(ChooserEasy);
        WinCourtyard(walk, 1).Click(RateClose).Wait(StepSeconds).Screenshot(Shot("1-first-win"));
        GoHome(walk, WinHome, "the home screen after the first win", DailyClaim);

        // The second win, the first level again from the level list: the unlock hint covers the popup.
        walk.Click(FirstCard).Wait(StepSeconds).Click(FirstLevel);
        WinCourtyard(walk, 2).Screenshot(Shot("2-unlock-hint"));
        Assert.True(Changed("1-first-win", "2-unlock-hint", ContinueButton) > 0.5, "no hint dims the Continue button");

        // Continue lies under the hint and takes no press (it would load the next level within 5 s); the hint's own
        // Home button goes home.
        walk.Click(WinContinue).Wait(5).Screenshot(Shot("2b-continue-under-hint"));
        Assert.True(Changed("2-unlock-hint", "2b-continue-under-hint", ContinueButton) < 0.05, "Continue under the hint answered the press");
        GoHome(walk, WinHome, "the home screen through the unlock hint");
        walk.Wait(1).Screenshot(Shot("3-home-unlock-hand"));

        // The tutorial's hand on the card to unlock; Yes unlocks it and ends the step.
        walk.Click(UnlockCard).Wait(StepSeconds).Screenshot(Shot("4-unlock-confirm"))
            .Click(UnlockYes).WaitForSave(record, s => !s.GetProperty("isFirstTutUnlockMiniGame").GetBoolean(), 10, "the unlock in the save").Wait(1)
            // A trip to the shop and back shows the list again from the top, at the game last played.
            .Click(ShopButton).Wait(StepSeconds).Click(ShopBack).Wait(StepSeconds)
            .Screenshot(Shot("4b-list-top"));

        // A third win opens the fourth level, which has a pond; advertisements are no longer held back.
        walk.Click(FirstCard).Wait(StepSeconds).Click(FirstLevel);
        WinCourtyard(walk, 3);
        CloseInterstitialIfShown(walk);
        GoHome(walk, WinHome, "the home screen after the third win");

        // Play continues the saved level: the route ends in the pond, and the lose popup offers Home.
        walk.Click(FirstCardPlay).WaitForEvent(record, LevelStarted, 15, 3).Wait(3).StartPastMissionCard();
        foreach (var move in PondsRoute.Moves)
            walk.HoldKey(move.Key, move.Seconds);
        walk.Wait(StepSeconds);
        // A death first offers the revive; refused, it leaves the lose popup.
        if (MinigameWalk.Bright(shots, walk, RevivalRing))
            walk.Click(RevivalNoThanks).Wait(StepSeconds);
        walk.Screenshot(Shot("5-lost"));
        Assert.True(IsHomeBlue(shots.Read("5-lost")), "the lose popup shows no Home button");
        // The lose popup's Home opens the level choice of the game just played.
        GoHome(walk, LoseHome, "the level choice from the lose popup", shown: ChooserPanel);

        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        var save = record.Save()!.Value;
        Assert.False(save.GetProperty("isFirstTutUnlockMiniGame").GetBoolean());
        Assert.Equal(3, save.GetProperty("countWin").GetInt32());
    }

    /// <summary>Plays the first level's route once the level has started past its mission card, and waits for that win's popup.</summary>
    private WalkSession WinCourtyard(WalkSession walk, int win)
    {
        walk.WaitForEvent(record, LevelStarted, 15, win - 1).Wait(3).StartPastMissionCard();
        foreach (var move in CourtyardRoute.Moves)
            walk.HoldKey(move.Key, move.Seconds);
        return walk.WaitForEvent(record, LevelWon, 15, win - 1).Wait(WinPopupSeconds);
    }

    /// <summary>
    /// Presses <paramref name="home"/> (and then <paramref name="after"/>, when given) until the minigame list shows,
    /// or the panel of <paramref name="shown"/>.
    /// </summary>
    private void GoHome(WalkSession walk, UiPoint home, string what, UiPoint? after = null, (int X, int Y, int Width, int Height)? shown = null) =>
        walk.WaitUntil(() =>
        {
            walk.Click(home).Wait(StepSeconds);
            if (after is { } next)
                walk.Click(next).Wait(StepSeconds);
            return MinigameWalk.Bright(shots, walk, shown ?? ListHeader);
        }, LaunchSeconds, what).Wait(StepSeconds);

    // An interstitial may follow the win popup after 1.25 s, when one is loaded.
    private void CloseInterstitialIfShown(WalkSession walk)
    {
        walk.Wait(2);
        if (shots.AdShown(walk))
            walk.WaitUntil(() => shots.CloseAnyAd(walk) && !shots.AdShown(walk), 20, "closing the interstitial").Wait(StepSeconds);
    }

    // The Home button's fill is the theme's secondary blue.
    private static bool IsHomeBlue(PngImage picture)
    {
        var (x, y, w, h) = LoseHomeButton;
        var o = (((y + (h / 2)) * picture.Width) + x + (w / 2)) * 4;
        var (r, g, b) = (picture.Rgba[o], picture.Rgba[o + 1], picture.Rgba[o + 2]);
        return b > 200 && r < 110 && g is > 100 and < 180;
    }

    private double Changed(string before, string after, (int X, int Y, int Width, int Height) region) =>
        shots.Changed(before, after, $"{before} -> {after}", region);
}
