using System.Text.Json;
using MonsterChase.Tests;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// A new player's first two launches, clicked and keyed through a real window: the name popup, the tutorial's
/// hands into the first chase, the level played to a win and back home; on the next launch the difficulty
/// chooser and the skin shop, where a rewarded advertisement buys a skin the player then wears.
/// </summary>
public sealed class HomeWalkthroughTests : IDisposable
{
    private const string PlayerName = "Walker7";

    // The boot scene, the loading bar and the home scene's first frame take 8-10 s on a fresh save.
    private const double LaunchSeconds = 40;
    private const double StepSeconds = 1.5;
    private const double StillShare = 0.05;
    private const double MovedShare = 0.1;
    private const double TypedShare = 0.02;

    // The win popup comes 3 s after the full table; its home control shows a few seconds later.
    private const double WinPopupSeconds = 8;

    // A rewarded advertisement counts down 15 s before its close control works and it pays.
    private const double RewardedAdSeconds = 16;

    // Points from the layout code of the home screen and the popups (see UiPoint).
    private static readonly UiPoint NameField = UiPoint.At(UiPoint.Centre, 960f, 520f);
    private static readonly UiPoint NameOk = UiPoint.At(UiPoint.Centre, 960f, 710f);
    private static readonly UiPoint FirstCardModes = UiPoint.At(UiPoint.TopRight, 1720f, 423f);
    private static readonly UiPoint ChooserEasy = UiPoint.At(UiPoint.Centre, 435f, 590f);
    private static readonly UiPoint ChooserClose = UiPoint.At(UiPoint.Centre, 1684f, 166f);
    private static readonly UiPoint WinHome = UiPoint.At(UiPoint.Centre, 540f, 690f);
    private static readonly UiPoint RateClose = UiPoint.At(UiPoint.Centre, 1444f, 246f);
    private static readonly UiPoint DailyClaim = UiPoint.At(UiPoint.Centre, 720f, 890f);
    private static readonly UiPoint ShopButton = UiPoint.At(UiPoint.TopLeft, 185f, 260f);
    private static readonly UiPoint ShopGoldDraw = UiPoint.At(UiPoint.BottomRight, 1300f, 975f);
    private static readonly UiPoint ShopAdDraw = UiPoint.At(UiPoint.BottomRight, 1700f, 975f);
    private static readonly UiPoint ShopBack = UiPoint.At(UiPoint.TopLeft, 95f, 95f);

    private static readonly (int X, int Y, int Width, int Height) Middle = WalkSteps.Region(480f, 270f, 1440f, 810f);
    private static readonly (int X, int Y, int Width, int Height) FieldText = WalkSteps.Region(660f, 480f, 1260f, 560f);
    private static readonly (int X, int Y, int Width, int Height) ListTitle = WalkSteps.Region(1340f, 280f, 1640f, 350f);
    private static readonly (int X, int Y, int Width, int Height) Counters = WalkSteps.Region(1130f, 130f, 1740f, 215f);
    private static readonly (int X, int Y, int Width, int Height) SkinGrid = WalkSteps.Region(40f, 220f, 1060f, 1040f);
    private static readonly (int X, int Y, int Width, int Height) GoldDraw = WalkSteps.Region(1120f, 910f, 1480f, 1040f);
    private static readonly (int X, int Y, int Width, int Height) HomeModel = WalkSteps.Region(560f, 280f, 800f, 720f);

    private readonly WalkFolder folder = new("home-walk");
    private readonly ITestOutputHelper output;
    private readonly ShotChecks shots;

    public HomeWalkthroughTests(ITestOutputHelper output)
    {
        this.output = output;
        shots = new ShotChecks(folder, output);
    }

    private GameRecord Record => new(folder.Data);

    private string Shot(string name) => shots.Path(name);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_player_names_themself_wins_the_first_level_and_next_launch_buys_a_skin_in_the_shop()
    {
        output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
        FirstLaunch();
        SecondLaunch();
    }

    // The first chooser hides its close button until the first level is played, so the tutorial ends in the chase.
    private void FirstLaunch()
    {
        using var walk = WalkSession.Start(folder.Data);
        walk.WaitUntil(() => shots.NamePopupShown(walk), LaunchSeconds, "the name popup")
            .Wait(1).Screenshot(Shot("1-first-launch"))
            .Click(NameField).ClearField(16).Type(PlayerName).Wait(0.5)
            .Screenshot(Shot("2-typed"));
        shots.AssertChanged("1-first-launch", "2-typed", "typing the name", TypedShare, FieldText);

        walk.Click(NameOk).WaitForSave(Record, s => s.GetProperty("username").GetString() == PlayerName, 10, "the name in the save")
            .Wait(StepSeconds).Screenshot(Shot("3-named"));
        shots.AssertChanged("2-typed", "3-named", "confirming the name", MovedShare, Middle);

        // The tutorial's first hand points at the first card's Modes button, the next at Easy in the chooser.
        walk.Click(FirstCardModes).WaitForEvent(Record, "Click_Choose_MiniGame", 10).Wait(StepSeconds).Screenshot(Shot("4-tutorial-chooser"));
        shots.AssertChanged("3-named", "4-tutorial-chooser", "opening the chooser", MovedShare, Middle);

        // The level opens on the mission card, which holds it until START.
        walk.Click(ChooserEasy).WaitForEvent(Record, "Level_Start", 15).Wait(3).Screenshot(Shot("5-mission-card"));
        shots.AssertChanged("4-tutorial-chooser", "5-mission-card", "starting the chase at Easy", MovedShare, Middle);
        walk.StartPastMissionCard().Screenshot(Shot("5-chase"));
        shots.AssertChanged("5-mission-card", "5-chase", "closing the mission card", MovedShare, Middle);

        // The route crosses every place an item can lie in the first level and ends at the table.
        foreach (var move in CourtyardRoute.Moves)
            walk.HoldKey(move.Key, move.Seconds);
        walk.WaitForEvent(Record, "Level_Win", 5 + CourtyardRoute.RivalsFinish).Screenshot(Shot("6-delivered"))
            .Wait(WinPopupSeconds).Screenshot(Shot("7-win"));
        // The first win's rating prompt covers the win popup at once, so the change is measured from the play.
        shots.AssertChanged("5-chase", "7-win", "the win popup", MovedShare, Middle);

        // A first win asks for a rating over the win popup; closing it keeps the win popup.
        walk.Click(RateClose).Wait(StepSeconds)
            .WaitUntil(() => LeaveWinForHome(walk), LaunchSeconds, "the home screen after the win")
            .Wait(StepSeconds).Screenshot(Shot("8-home-after-win"));
        shots.AssertChanged("3-named", "8-home-after-win", "the counters after the win's gold and diamond", TypedShare, Counters);

        AssertClosedWithName(walk);
    }

    // The second launch shows an app-open ad over the loading bar; the home screen after it has no popup and no hand.
    private void SecondLaunch()
    {
        using var walk = WalkSession.Start(folder.Data);
        walk.WaitUntil(() => shots.CloseAnyAd(walk) && HomeShown(walk), LaunchSeconds + 20, "the home screen after the loading bar and its ad")
            .Wait(StepSeconds).Screenshot(Shot("9-home"));
        shots.AssertSame("8-home-after-win", "9-home", "the home screen on the next launch", StillShare, Middle);

        var chosen = Record.EventCount("Click_Choose_MiniGame");
        walk.Click(FirstCardModes).WaitForEvent(Record, "Click_Choose_MiniGame", 10, chosen).Wait(StepSeconds).Screenshot(Shot("10-chooser"));
        shots.AssertChanged("9-home", "10-chooser", "opening the chooser", MovedShare, Middle);

        walk.Click(ChooserClose).Wait(StepSeconds).Screenshot(Shot("11-home-again"));
        shots.AssertChanged("10-chooser", "11-home-again", "closing the chooser", MovedShare, Middle);
        shots.AssertSame("9-home", "11-home-again", "the home screen after the chooser", StillShare, Middle);

        walk.Click(ShopButton).Wait(StepSeconds).Screenshot(Shot("12-shop"));
        shots.AssertChanged("11-home-again", "12-shop", "opening the shop", MovedShare, Middle);

        // The first win paid 40 gold, short of 1000: the draw is greyed, and a click on it changes no slot and buys nothing.
        var owned = OwnedClothes();
        walk.Click(ShopGoldDraw).Wait(StepSeconds).Screenshot(Shot("13-gold-draw"));
        shots.AssertSame("12-shop", "13-gold-draw", "the skin slots after the draw without gold", StillShare, SkinGrid);
        shots.AssertSame("12-shop", "13-gold-draw", "the greyed draw button after a click", StillShare, GoldDraw);
        Assert.Equal(owned, OwnedClothes());

        // The free draw plays a rewarded advertisement, watched to its end (its close control works only then);
        // then the roulette lands on a locked skin, which the save owns.
        walk.Click(ShopAdDraw).WaitUntil(() => shots.AdShown(walk), 15, "the rewarded advertisement").Wait(1).Screenshot(Shot("14-rewarded-ad"))
            .Wait(RewardedAdSeconds)
            .WaitUntil(() => shots.CloseAnyAd(walk), 15, "closing the watched advertisement")
            .WaitForSave(Record, _ => OwnedClothes() > owned, 15, "a drawn skin in the save")
            .Wait(StepSeconds).Screenshot(Shot("15-skin-drawn"));
        shots.AssertChanged("13-gold-draw", "15-skin-drawn", "the skin slots after the free draw", TypedShare, SkinGrid);

        walk.Click(ShopBack).Wait(StepSeconds).Screenshot(Shot("16-home-new-skin"));
        shots.AssertChanged("15-skin-drawn", "16-home-new-skin", "leaving the shop", MovedShare, Middle);
        shots.AssertChanged("9-home", "16-home-new-skin", "the home model in the new clothes", TypedShare, HomeModel);

        var save = AssertClosedWithName(walk);
        var worn = save.GetProperty("idSkin_Clothers").GetInt32();
        Assert.NotEqual(0, worn);
        Assert.True(save.GetProperty("listSkins_Clothers")[worn].GetProperty("isUnlock").GetBoolean(), $"the worn skin {worn} is not owned");
    }

    private int OwnedClothes() =>
        Record.Save() is { } save ? save.GetProperty("listSkins_Clothers").EnumerateArray().Count(s => s.GetProperty("isUnlock").GetBoolean()) : 0;

    // Home on the win popup, then the day's reward that the second home visit of a launch opens over the list
    // (claiming closes it a second later); each press is repeated until the list shows, as none lands on the other screen.
    private bool LeaveWinForHome(WalkSession walk)
    {
        walk.Click(WinHome).Wait(StepSeconds)
            .Click(DailyClaim).Wait(StepSeconds);
        return HomeShown(walk);
    }

    // The list's "Monsters" title looks as it did after the name popup once the home screen is up.
    private bool HomeShown(WalkSession walk) =>
        PictureChange.ChangedShare(shots.Read("3-named"), shots.Poll(walk), ListTitle) < StillShare;

    /// <summary>Closes the window and returns the save record it left on disk, checked for the player's name.</summary>
    private JsonElement AssertClosedWithName(WalkSession walk)
    {
        var exitCode = walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{walk.Describe()}");
        var save = Record.Save();
        Assert.True(save != null, $"no save record on disk after quitting\n{walk.Describe()}");
        Assert.Equal(PlayerName, save.Value.GetProperty("username").GetString());
        return save.Value;
    }
}
