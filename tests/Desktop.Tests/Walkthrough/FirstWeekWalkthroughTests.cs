using MonsterChase.Tests;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// A new player's first levels, clicked and keyed through a real window: two chase wins, the second of which ends
/// under the unlock hint, whose Home button leads home; the tutorial's unlock of a new game there; a third win; and a
/// level lost in a pond, whose lose popup offers Home.
/// </summary>
public sealed class FirstWeekWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    private const string HandOffFolder = "/tmp/firstweek-walk";
    private const string LevelStarted = "event Level_Start";
    private const string LevelWon = "event Level_Win";

    private const double LaunchSeconds = 40;
    private const double StepSeconds = 1.5;

    // The win popup comes 3 s after the full table; its home control and the unlock hint show a few seconds later.
    private const double WinPopupSeconds = 8;
    private const double ChangedShare = 0.1;

    // Reference points (1920x1080 from the top-left), from the layout code of the home screen and the popups.
    private static readonly Vector2 NameField = new(960f, 520f);
    private static readonly Vector2 NameOk = new(960f, 710f);
    private static readonly Vector2 FirstCardModes = new(1720f, 423f);
    private static readonly Vector2 FirstCard = new(1420f, 500f);
    private static readonly Vector2 FirstCardPlay = new(1720f, 507f);
    private static readonly Vector2 ChooserEasy = new(435f, 590f);
    private static readonly Vector2 FirstLevel = new(459f, 580f);
    private static readonly Vector2 WinHome = new(520f, 875f);
    private static readonly Vector2 RateClose = new(1444f, 246f);
    private static readonly Vector2 DailyClaim = new(720f, 890f);
    private static readonly Vector2 WinContinue = new(1210f, 690f);

    // The unlock hand scrolls the list to its card, the first locked minigame this build plays (the third or the sixth
    // card lands on this point).
    private static readonly Vector2 UnlockCard = new(1420f, 583f);
    private static readonly Vector2 UnlockYes = new(1154f, 713f);
    private static readonly Vector2 LoseHome = new(960f, 770f);
    private static readonly Vector2 ShopButton = new(185f, 260f);
    private static readonly Vector2 ShopBack = new(95f, 95f);

    private static readonly (int X, int Y, int Width, int Height) ContinueButton = WalkSteps.Region(1060f, 650f, 1360f, 730f);
    private static readonly (int X, int Y, int Width, int Height) LoseHomeButton = WalkSteps.Region(820f, 740f, 880f, 800f);

    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-firstweek-walk-").FullName;

    private string Data => Path.Combine(folder, "data");

    private string Shot(string name) => Path.Combine(folder, "shots", name + ".png");

    public void Dispose() =>
        Directory.Delete(Directory.Exists(Path.Combine(folder, "shots")) ? Data : folder, recursive: true);

    [Fact]
    public void A_new_player_goes_home_through_the_unlock_hint_after_the_second_win_and_a_lost_level_offers_home()
    {
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");
        using var walk = WalkSession.Start(Data);
        walk.WaitUntil(() => walk.NamePopupShown(Shot("0-launching")), LaunchSeconds, "the name popup").Wait(1)
            .Click(NameField.X, NameField.Y).ClearField(16).Type("Walker7")
            .Click(NameOk.X, NameOk.Y).Wait(StepSeconds);

        // The first win, by the tutorial's way into the chase: no hint yet, but a rating prompt over the popup; the
        // second home visit opens the day's reward.
        walk.Click(FirstCardModes.X, FirstCardModes.Y).Wait(StepSeconds).Click(ChooserEasy.X, ChooserEasy.Y);
        WinCourtyard(walk, 1).Click(RateClose.X, RateClose.Y).Wait(StepSeconds).Screenshot(Shot("1-first-win"));
        GoHome(walk, WinHome, "the home screen after the first win");
        walk.Click(DailyClaim.X, DailyClaim.Y).Wait(StepSeconds);

        // The second win, the first level again from the level list: the unlock hint covers the popup.
        walk.Click(FirstCard.X, FirstCard.Y).Wait(StepSeconds).Click(FirstLevel.X, FirstLevel.Y);
        WinCourtyard(walk, 2).Screenshot(Shot("2-unlock-hint"));
        Assert.True(Changed("1-first-win", "2-unlock-hint", ContinueButton) > 0.5, "no hint dims the Continue button");

        // Continue lies under the hint and takes no press (it would load the next level within 5 s); the hint's own
        // Home button goes home.
        walk.Click(WinContinue.X, WinContinue.Y).Wait(5).Screenshot(Shot("2b-continue-under-hint"));
        Assert.True(Changed("2-unlock-hint", "2b-continue-under-hint", ContinueButton) < 0.05, "Continue under the hint answered the press");
        GoHome(walk, WinHome, "the home screen through the unlock hint");
        walk.Wait(1).Screenshot(Shot("3-home-unlock-hand"));

        // The tutorial's hand on the card to unlock; Yes unlocks it and ends the step.
        walk.Click(UnlockCard.X, UnlockCard.Y).Wait(StepSeconds).Screenshot(Shot("4-unlock-confirm"))
            .Click(UnlockYes.X, UnlockYes.Y).WaitForLog("event UnlockMinigame", 10).Wait(1)
            // A trip to the shop and back shows the list again from the top, at the game last played.
            .Click(ShopButton.X, ShopButton.Y).Wait(StepSeconds).Click(ShopBack.X, ShopBack.Y).Wait(StepSeconds)
            .Screenshot(Shot("4b-list-top"));

        // A third win opens the fourth level, which has a pond; advertisements are no longer held back.
        walk.Click(FirstCard.X, FirstCard.Y).Wait(StepSeconds).Click(FirstLevel.X, FirstLevel.Y);
        WinCourtyard(walk, 3);
        CloseInterstitialIfShown(walk);
        GoHome(walk, WinHome, "the home screen after the third win");

        // Play continues the saved level: the route ends in the pond, and the lose popup offers Home.
        walk.Click(FirstCardPlay.X, FirstCardPlay.Y).WaitForLogCount(LevelStarted, 4, 15).Wait(3)
            .Play(PondsRoute.Moves).Wait(StepSeconds).Screenshot(Shot("5-lost"));
        Assert.True(IsHomeBlue(PngImage.Read(Shot("5-lost"))), "the lose popup shows no Home button");
        GoHome(walk, LoseHome, "the home screen from the lose popup");

        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        var save = WalkSteps.StoredSave(Data);
        Assert.False(save.GetProperty("isFirstTutUnlockMiniGame").GetBoolean());
        Assert.Equal(3, save.GetProperty("countWin").GetInt32());
        var handed = WalkSteps.HandOver(HandOffFolder, Shot, "1-first-win", "2-unlock-hint", "3-home-unlock-hand", "4-unlock-confirm", "5-lost");
        output.WriteLine($"screenshots copied to {handed}");
    }

    /// <summary>Plays the first level's route once the level has started, and waits for that win's popup.</summary>
    private static WalkSession WinCourtyard(WalkSession walk, int win) =>
        walk.WaitForLogCount(LevelStarted, win, 15).Wait(3).Play(CourtyardRoute.Moves)
            .WaitForLogCount(LevelWon, win, 5).Wait(WinPopupSeconds);

    private static void GoHome(WalkSession walk, Vector2 home, string what) =>
        walk.PressUntilLogged(home, WalkSteps.HomeStarted, LaunchSeconds, what).Wait(StepSeconds);

    // An interstitial may follow the win popup after 1.25 s, when one is loaded.
    private static void CloseInterstitialIfShown(WalkSession walk)
    {
        if (walk.LogCount("Interstitial Displayed") == 0)
            return;
        walk.WaitUntil(() => walk.CloseAd("Interstitial dismissed"), 15, "closing the interstitial").Wait(StepSeconds);
    }

    // The Home button's fill is the theme's secondary blue.
    private static bool IsHomeBlue(PngImage picture)
    {
        var (x, y, w, h) = LoseHomeButton;
        var o = (((y + (h / 2)) * picture.Width) + x + (w / 2)) * 4;
        var (r, g, b) = (picture.Rgba[o], picture.Rgba[o + 1], picture.Rgba[o + 2]);
        return b > 200 && r < 110 && g is > 100 and < 180;
    }

    private double Changed(string before, string after, (int X, int Y, int Width, int Height) region)
    {
        var share = PictureChange.ChangedShare(PngImage.Read(Shot(before)), PngImage.Read(Shot(after)), region);
        output.WriteLine($"{before} -> {after}: {share:P1} changed");
        return share;
    }
}
