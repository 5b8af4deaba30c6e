using System.Text.Json;
using MonsterChase.Tests;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// A new player's first two launches, clicked and keyed through a real window: the name popup, the tutorial's
/// hands into the first chase, the level played to a win and back home; on the next launch the difficulty
/// chooser and the skin shop, where a rewarded advertisement buys a skin the player then wears.
/// </summary>
public sealed class HomeWalkthroughTests(ITestOutputHelper output) : IDisposable
{
    private const string PlayerName = "Walker7";
    private const string HandOffFolder = "/tmp/home-walk";

    // The boot scene, the loading bar and the home scene's first frame take 8-10 s on a fresh save.
    private const double LaunchSeconds = 40;
    private const double StepSeconds = 1.5;
    private const double StillShare = 0.05;
    private const double MovedShare = 0.1;
    private const double TypedShare = 0.02;

    // The win popup comes 3 s after the full table; its home control shows a few seconds later.
    private const double WinPopupSeconds = 8;

    // A rewarded advertisement plays 15 s before it pays.
    private const double RewardedAdSeconds = 25;

    // Reference points (1920x1080 from the top-left), from the layout code of the home screen and the popups.
    private static readonly Vector2 NameField = new(960f, 520f);
    private static readonly Vector2 NameOk = new(960f, 710f);
    private static readonly Vector2 FirstCardModes = new(1720f, 423f);
    private static readonly Vector2 ChooserEasy = new(435f, 590f);
    private static readonly Vector2 ChooserClose = new(1684f, 166f);
    private static readonly Vector2 WinHome = new(520f, 875f);
    private static readonly Vector2 RateClose = new(1444f, 246f);
    private static readonly Vector2 DailyClaim = new(720f, 890f);
    private static readonly Vector2 ShopButton = new(185f, 260f);
    private static readonly Vector2 ShopGoldDraw = new(1190f, 975f);
    private static readonly Vector2 ShopAdDraw = new(1670f, 975f);
    private static readonly Vector2 ShopBack = new(95f, 95f);
    private static readonly Vector2 AdClose = new(1825f, 95f);

    private static readonly (int X, int Y, int Width, int Height) FieldText = WalkSteps.Region(660f, 480f, 1260f, 560f);
    private static readonly (int X, int Y, int Width, int Height) FieldEnd = WalkSteps.Region(1150f, 500f, 1250f, 540f);
    private static readonly (int X, int Y, int Width, int Height) ListTitle = WalkSteps.Region(1340f, 280f, 1640f, 350f);
    private static readonly (int X, int Y, int Width, int Height) Counters = WalkSteps.Region(1130f, 130f, 1740f, 215f);
    private static readonly (int X, int Y, int Width, int Height) SkinGrid = WalkSteps.Region(40f, 220f, 1060f, 1040f);
    private static readonly (int X, int Y, int Width, int Height) GoldDraw = WalkSteps.Region(980f, 910f, 1400f, 1040f);
    private static readonly (int X, int Y, int Width, int Height) HomeModel = WalkSteps.Region(560f, 280f, 800f, 720f);

    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-home-walk-").FullName;

    private string Data => Path.Combine(folder, "data");

    private string Shot(string name) => Path.Combine(folder, "shots", name + ".png");

    public void Dispose() =>
        Directory.Delete(Directory.Exists(Path.Combine(folder, "shots")) ? Data : folder, recursive: true);

    [Fact]
    public void A_new_player_names_themself_wins_the_first_level_and_next_launch_buys_a_skin_in_the_shop()
    {
        output.WriteLine($"walk-through screenshots: {Path.Combine(folder, "shots")}");
        FirstLaunch();
        SecondLaunch();
        HandOver("1-first-launch", "4-tutorial-chooser", "7-win", "8-home-after-win", "10-chooser", "12-shop", "15-skin-drawn");
    }

    // The first chooser hides its close button until the first level is played, so the tutorial ends in the chase.
    private void FirstLaunch()
    {
        using var walk = WalkSession.Start(Data);
        walk.WaitUntil(() => NamePopupShown(walk), LaunchSeconds, "the name popup")
            .Wait(1).Screenshot(Shot("1-first-launch"))
            .Click(NameField.X, NameField.Y).ClearField(16).Type(PlayerName).Wait(0.5)
            .Screenshot(Shot("2-typed"));
        AssertChanged("1-first-launch", "2-typed", FieldText, "typing the name", TypedShare);

        walk.Click(NameOk.X, NameOk.Y).Wait(StepSeconds).Screenshot(Shot("3-named"));
        AssertChanged("2-typed", "3-named", Middle, "confirming the name");

        // The tutorial's first hand points at the first card's Modes button, the next at Easy in the chooser.
        walk.Click(FirstCardModes.X, FirstCardModes.Y).Wait(StepSeconds).Screenshot(Shot("4-tutorial-chooser"));
        Assert.True(walk.LogCount("Click_Choose_MiniGame") == 1, $"Modes reached no minigame\n{walk.GameLog}");
        AssertChanged("3-named", "4-tutorial-chooser", Middle, "opening the chooser");

        walk.Click(ChooserEasy.X, ChooserEasy.Y).WaitForLog("Level_Start", 10).Wait(3).Screenshot(Shot("5-chase"));
        AssertChanged("4-tutorial-chooser", "5-chase", Middle, "starting the chase at Easy");

        // The route crosses every place an item can lie in the first level and ends at the table.
        foreach (var move in CourtyardRoute.Moves)
            walk.HoldKey(move.Key, move.Seconds);
        walk.WaitForLog("event Level_Win", 5).Screenshot(Shot("6-delivered"))
            .Wait(WinPopupSeconds).Screenshot(Shot("7-win"));
        // The first win's rating prompt covers the win popup at once, so the change is measured from the play.
        AssertChanged("5-chase", "7-win", Middle, "the win popup");

        // A first win asks for a rating over the win popup; closing it keeps the win popup.
        walk.Click(RateClose.X, RateClose.Y).Wait(StepSeconds)
            .WaitUntil(() => LeaveWinForHome(walk), LaunchSeconds, "the home screen after the win")
            .Wait(StepSeconds).Screenshot(Shot("8-home-after-win"));
        AssertChanged("3-named", "8-home-after-win", Counters, "the counters after the win's gold and diamond", TypedShare);

        AssertClosedWithName(walk);
    }

    // The second launch shows an app-open ad over the loading bar; the home screen after it has no popup and no hand.
    private void SecondLaunch()
    {
        using var walk = WalkSession.Start(Data);
        walk.WaitForLog("ShowAdIfAvailable() thanh cong", LaunchSeconds).Wait(1)
            .WaitUntil(() => CloseAd(walk, "Closed app open ad"), 15, "closing the app-open ad")
            .WaitUntil(() => HomeShown(walk), LaunchSeconds, "the home screen after the loading bar")
            .Wait(StepSeconds).Screenshot(Shot("9-home"));
        AssertSame("8-home-after-win", "9-home", Middle, "the home screen on the next launch");

        walk.Click(FirstCardModes.X, FirstCardModes.Y).Wait(StepSeconds).Screenshot(Shot("10-chooser"));
        Assert.True(walk.LogCount("Click_Choose_MiniGame") == 1, $"Modes reached no minigame\n{walk.GameLog}");
        AssertChanged("9-home", "10-chooser", Middle, "opening the chooser");

        walk.Click(ChooserClose.X, ChooserClose.Y).Wait(StepSeconds).Screenshot(Shot("11-home-again"));
        AssertChanged("10-chooser", "11-home-again", Middle, "closing the chooser");
        AssertSame("9-home", "11-home-again", Middle, "the home screen after the chooser");

        walk.Click(ShopButton.X, ShopButton.Y).Wait(StepSeconds).Screenshot(Shot("12-shop"));
        AssertChanged("11-home-again", "12-shop", Middle, "opening the shop");

        // The first win paid 40 gold, short of 1000: the draw is greyed, and a click on it changes no slot and buys nothing.
        walk.Click(ShopGoldDraw.X, ShopGoldDraw.Y).Wait(StepSeconds).Screenshot(Shot("13-gold-draw"));
        AssertSame("12-shop", "13-gold-draw", SkinGrid, "the skin slots after the draw without gold");
        AssertSame("12-shop", "13-gold-draw", GoldDraw, "the greyed draw button after a click");
        Assert.DoesNotContain("BuySkin", walk.GameLog, StringComparison.Ordinal);

        // The free draw plays a rewarded advertisement, watched to its end (closing it early pays nothing);
        // then the roulette lands on a locked skin.
        walk.Click(ShopAdDraw.X, ShopAdDraw.Y).WaitForLog("Rewarded ad displayed", 15).Wait(1).Screenshot(Shot("14-rewarded-ad"))
            .WaitForLog("Rewarded ad received reward", RewardedAdSeconds)
            .WaitUntil(() => CloseAd(walk, "Rewarded ad dismissed"), 10, "closing the watched advertisement")
            .WaitForLog("buyy", 10).Wait(StepSeconds).Screenshot(Shot("15-skin-drawn"));
        AssertChanged("13-gold-draw", "15-skin-drawn", SkinGrid, "the skin slots after the free draw", TypedShare);

        walk.Click(ShopBack.X, ShopBack.Y).Wait(StepSeconds).Screenshot(Shot("16-home-new-skin"));
        AssertChanged("15-skin-drawn", "16-home-new-skin", Middle, "leaving the shop");
        AssertChanged("9-home", "16-home-new-skin", HomeModel, "the home model in the new clothes", TypedShare);

        var save = AssertClosedWithName(walk);
        var worn = save.GetProperty("idSkin_Clothers").GetInt32();
        Assert.NotEqual(0, worn);
        Assert.True(save.GetProperty("listSkins_Clothers")[worn].GetProperty("isUnlock").GetBoolean(), $"the worn skin {worn} is not owned");
    }

    private bool NamePopupShown(WalkSession walk)
    {
        var poll = Shot("0-launching");
        walk.Screenshot(poll);
        return WalkSteps.IsWhite(PngImage.Read(poll), FieldEnd);
    }

    // The list's "Monsters" title looks as it did after the name popup once the home screen is up.
    // Home on the win popup, then the day's reward that the second home visit of a launch opens over the list
    // (claiming closes it a second later); each press is repeated until the list shows, as none lands on the other screen.
    private bool LeaveWinForHome(WalkSession walk)
    {
        walk.Click(WinHome.X, WinHome.Y).Wait(StepSeconds)
            .Click(DailyClaim.X, DailyClaim.Y).Wait(StepSeconds);
        return HomeShown(walk);
    }

    private bool HomeShown(WalkSession walk)
    {
        var poll = Shot("0-launching");
        walk.Screenshot(poll);
        return PictureChange.ChangedShare(PngImage.Read(Shot("3-named")), PngImage.Read(poll), ListTitle) < StillShare;
    }

    // An ad's close control works only after its countdown: click until the log says it closed.
    private static bool CloseAd(WalkSession walk, string closedLine)
    {
        if (walk.GameLog.Contains(closedLine, StringComparison.Ordinal))
            return true;
        walk.Click(AdClose.X, AdClose.Y).Wait(0.3);
        return walk.GameLog.Contains(closedLine, StringComparison.Ordinal);
    }

    /// <summary>Closes the window and returns the save record it left on disk, checked for the player's name.</summary>
    private JsonElement AssertClosedWithName(WalkSession walk)
    {
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        var prefs = Path.Combine(Data, Preferences.FileName);
        using var json = JsonDocument.Parse(File.ReadAllText(prefs));
        var text = json.RootElement.GetProperty("entries").GetProperty("GameSave").GetProperty("v").GetString() ?? "";
        using var record = JsonDocument.Parse(text);
        var save = record.RootElement.Clone();
        Assert.Equal(PlayerName, save.GetProperty("username").GetString());
        return save;
    }

    private void HandOver(params string[] names)
    {
        Directory.CreateDirectory(HandOffFolder);
        foreach (var name in names)
            File.Copy(Shot(name), Path.Combine(HandOffFolder, name + ".png"), overwrite: true);
        output.WriteLine($"copied {string.Join(", ", names)} to {HandOffFolder}");
    }

    private static (int X, int Y, int Width, int Height) Middle => WalkSteps.Region(480f, 270f, 1440f, 810f);

    private double Changed(string before, string after, (int X, int Y, int Width, int Height) region, string what)
    {
        var share = PictureChange.ChangedShare(PngImage.Read(Shot(before)), PngImage.Read(Shot(after)), region);
        output.WriteLine($"{what}: {share:P1} changed");
        return share;
    }

    private void AssertChanged(string before, string after, (int X, int Y, int Width, int Height) region, string what, double least = MovedShare)
    {
        var share = Changed(before, after, region, what);
        Assert.True(share > least, $"{what} changed only {share:P1} of the picture ({before} -> {after})");
    }

    private void AssertSame(string before, string after, (int X, int Y, int Width, int Height) region, string what)
    {
        var share = Changed(before, after, region, what);
        Assert.True(share < StillShare, $"{what} differs in {share:P1} of the picture ({before} -> {after})");
    }
}
