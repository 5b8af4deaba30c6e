using System.Text.Json;
using MonsterChase.Game;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// The walk of a mode or minigame from its home card: home, the card, play to the round's end (the win popup; or the
/// revive offer refused and the lose popup), home again, then the list. <see cref="Launch"/> gives the walk its own
/// folder and a seeded save and owns both. Screenshots are numbered in the order taken: "1-home", "2-play", ...
/// </summary>
internal sealed class ModeWalk : IDisposable
{
    public const double StepSeconds = 1.5;
    public const double MovedShare = 0.1;
    public static readonly UiPoint RevivalNoThanks = UiPoint.At(UiPoint.Centre, 960f, 845f);
    public static readonly UiPoint LoseHome = UiPoint.At(UiPoint.Centre, 960f, 770f);
    public static readonly UiPoint ChooserClose = UiPoint.At(UiPoint.Centre, 1684f, 166f);
    public static readonly UiPoint RateClose = UiPoint.At(UiPoint.Centre, 1444f, 246f);
    public static readonly UiPoint WinHome = UiPoint.At(UiPoint.Centre, 540f, 690f);
    public static readonly (int X, int Y, int Width, int Height) RevivalPanel = WalkSteps.Region(600f, 375f, 750f, 420f);

    private readonly Dictionary<string, string> shotNames = [];
    private readonly WalkFolder? folder;
    private readonly string? scene;

    /// <summary>A walk in a session someone else started and ends; <paramref name="scene"/> is what <see cref="CloseAndReadEntry"/> reads.</summary>
    public ModeWalk(WalkSession walk, ShotChecks shots, GameRecord record, string? scene = null)
    {
        Walk = walk;
        Shots = shots;
        Record = record;
        this.scene = scene;
    }

    private ModeWalk(WalkFolder folder, ITestOutputHelper output, string scene, string[] args)
        : this(WalkSession.Start(folder.Data, args), new ShotChecks(folder, output), new GameRecord(folder.Data), scene) =>
        this.folder = folder;

    public WalkSession Walk { get; }

    public ShotChecks Shots { get; }

    public GameRecord Record { get; }

    /// <summary>
    /// Seeds a save with the minigame of <paramref name="scene"/> unlocked (changed by <paramref name="edit"/>) in a
    /// fresh folder named after <paramref name="name"/> and starts the game on it, with <paramref name="args"/> when given.
    /// </summary>
    public static ModeWalk Launch(string name, string scene, ITestOutputHelper output, Action<GameSave>? edit = null, string[]? args = null)
    {
        var folder = new WalkFolder(name);
        try
        {
            output.WriteLine($"walk-through folder (set {WalkFolder.KeepVariable} to keep the screenshots): {folder.Root}");
            MinigameWalk.SeedSave(folder.Data, scene, edit);
            return new ModeWalk(folder, output, scene, args ?? []);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>The file of the screenshot <paramref name="what"/>, numbered when first named.</summary>
    public string ShotPath(string what) => Shots.Path(ShotName(what));

    public ModeWalk Screenshot(string what)
    {
        Walk.Screenshot(ShotPath(what));
        return this;
    }

    /// <summary>The <paramref name="region"/> (the middle when not given) changed by more than <paramref name="least"/> from shot <paramref name="before"/> to <paramref name="after"/>.</summary>
    public ModeWalk AssertChanged(string before, string after, string what, double least = MovedShare, (int X, int Y, int Width, int Height)? region = null)
    {
        Shots.AssertChanged(ShotName(before), ShotName(after), what, least, region ?? MinigameWalk.Middle);
        return this;
    }

    /// <summary>A light panel covers <paramref name="region"/> now (see <see cref="MinigameWalk.Bright"/>).</summary>
    public bool Bright((int X, int Y, int Width, int Height) region) => MinigameWalk.Bright(Shots, Walk, region);

    public ModeWalk WaitForEvent(string name, double seconds)
    {
        Walk.WaitForEvent(Record, name, seconds);
        return this;
    }

    /// <summary>Launches onto the minigame list.</summary>
    public ModeWalk Home()
    {
        Walk.WaitForList(Shots, MinigameWalk.ListHeader).Wait(StepSeconds);
        return Screenshot("home");
    }

    /// <summary>Plays the card at <paramref name="card"/>, waits for its level to start and <paramref name="settle"/> seconds more.</summary>
    public ModeWalk Play(UiPoint card, double settle = 5, string shot = "play")
    {
        Walk.Click(card).WaitForEvent(Record, "Level_Start", 20).Wait(settle);
        return Screenshot(shot);
    }

    /// <summary>
    /// Plays on (doing <paramref name="meanwhile"/>) until the round ends: a win goes home from the win popup, past its
    /// rating prompt; a revive offer is refused and the lose popup goes home. True when the round was won.
    /// </summary>
    public bool EndAndGoHome(double seconds, Action meanwhile)
    {
        var won = false;
        Walk.WaitUntil(() =>
        {
            won = Record.HasEvent("Level_Win");
            if (won || Bright(RevivalPanel))
                return true;
            meanwhile();
            return false;
        }, seconds, "the end of the round");
        if (won)
        {
            // A win goes home to the list itself; the home press is repeated until the list shows.
            Walk.Wait(3);
            Screenshot("win");
            Walk.Click(RateClose).Wait(StepSeconds)
                .WaitUntil(() => PressAndSee(WinHome, MinigameWalk.ListHeader), MinigameWalk.LaunchSeconds, "the home screen's list after the win")
                .Wait(StepSeconds);
            Screenshot("home-again");
            return true;
        }
        RefuseRevival().LoseToHome();
        return false;
    }

    /// <summary>On the revive offer: "No thanks", which must reach the lose popup and change the picture.</summary>
    public ModeWalk RefuseRevival()
    {
        Walk.Wait(StepSeconds);
        Screenshot("revival");
        Walk.Click(RevivalNoThanks).WaitForEvent(Record, "Level_Lose", 10).Wait(StepSeconds);
        return Screenshot("lose").AssertChanged("revival", "lose", "refusing the revival");
    }

    /// <summary>Home from the lose popup, onto the level choice of the minigame just played, and that choice closed onto the list again.</summary>
    public ModeWalk LoseToHome()
    {
        Walk.Click(LoseHome)
            .WaitUntil(() => Bright(MinigameWalk.ChooserPanel), MinigameWalk.LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(StepSeconds);
        Screenshot("home-choice");
        Walk.Click(ChooserClose)
            .WaitUntil(() => Bright(MinigameWalk.ListHeader), 10, "the minigame list after closing the level choice");
        return Screenshot("home-again");
    }

    /// <summary>Closes the window, which must quit cleanly.</summary>
    public void Close()
    {
        var exitCode = Walk.Close();
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{Walk.Describe()}");
    }

    /// <summary>Closes the window, which must quit cleanly, and returns the save's entry of the minigame played last (the walk's own).</summary>
    public JsonElement CloseAndReadEntry()
    {
        var played = scene ?? throw new InvalidOperationException("the walk was made without its scene");
        Close();
        var save = Record.Save()!.Value;
        Assert.Equal(played, save.GetProperty("CurrentNameMiniGame").GetString());
        return save.GetProperty("list_Minigames").EnumerateArray().Single(m => m.GetProperty("keyID").GetString() == played);
    }

    /// <summary>Ends the session and removes the folder, when <see cref="Launch"/> made them.</summary>
    public void Dispose()
    {
        if (folder == null)
            return;
        Walk.Dispose();
        folder.Dispose();
    }

    private string ShotName(string what)
    {
        if (!shotNames.TryGetValue(what, out var name))
            shotNames[what] = name = $"{shotNames.Count + 1}-{what}";
        return name;
    }


    private bool PressAndSee(UiPoint control, (int X, int Y, int Width, int Height) region)
    {
        Walk.Click(control).Wait(StepSeconds);
        return Bright(region);
    }
}
