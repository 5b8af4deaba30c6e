using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>A walk-through's screenshots by name in its folder, and the checks that a region of them changed or stayed.</summary>
internal sealed class ShotChecks(WalkFolder folder, ITestOutputHelper output)
{
    private static readonly (int X, int Y, int Width, int Height) NameFieldEnd = WalkSteps.Region(1150f, 500f, 1250f, 540f);

    // A full-screen ad's round red close control at the top right, and the red left of its white X.
    private static readonly UiPoint AdClose = UiPoint.At(UiPoint.TopRight, 1825f, 95f);
    private static readonly (int X, int Y, int Width, int Height) AdCloseMark = WalkSteps.Region(1783f, 83f, 1797f, 107f);

    public string Path(string name) => folder.Shot(name);

    public PngImage Read(string name) => PngImage.Read(folder.Shot(name));

    /// <summary>A fresh screenshot for a polled condition (overwritten each time).</summary>
    public PngImage Poll(WalkSession walk)
    {
        walk.Screenshot(folder.Shot("0-poll"));
        return Read("0-poll");
    }

    /// <summary>The first launch's name popup is up: the end of its field shows white.</summary>
    public bool NamePopupShown(WalkSession walk) => WalkSteps.IsWhite(Poll(walk), NameFieldEnd);

    /// <summary>A full-screen ad shows: its red close control is where the game's screens have none.</summary>
    public bool AdShown(WalkSession walk) => WalkSteps.IsRed(Poll(walk), AdCloseMark);

    /// <summary>True once no ad shows; while one does, clicks its close control (which works only after its countdown).</summary>
    public bool CloseAnyAd(WalkSession walk)
    {
        if (!AdShown(walk))
            return true;
        walk.Click(AdClose).Wait(0.5);
        return !AdShown(walk);
    }

    /// <summary>The share of <paramref name="region"/> (the middle of the picture when not given) that changed, written to the test output.</summary>
    public double Changed(string before, string after, string what, (int X, int Y, int Width, int Height)? region = null)
    {
        var a = Read(before);
        var share = PictureChange.ChangedShare(a, Read(after), region ?? PictureChange.Middle(a));
        output.WriteLine($"{what}: {share:P1} changed");
        return share;
    }

    public void AssertChanged(string before, string after, string what, double least, (int X, int Y, int Width, int Height)? region = null)
    {
        var share = Changed(before, after, what, region);
        Assert.True(share > least, $"{what} changed only {share:P1} of the picture ({before} -> {after})");
    }

    public void AssertSame(string before, string after, string what, double most, (int X, int Y, int Width, int Height)? region = null)
    {
        var share = Changed(before, after, what, region);
        Assert.True(share < most, $"{what} differs in {share:P1} of the picture ({before} -> {after})");
    }
}
