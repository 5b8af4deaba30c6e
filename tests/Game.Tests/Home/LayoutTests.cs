/*
 * Sizes the window before the home scene is built, then measures the named panels of the home
 * screen and of the shop opened over it. Both screens go through the same check, which wants each
 * panel shown once, inside the window and clear of the others.
 */
namespace MonsterChase.Game.Tests.Home;

/// <summary>The home screen and the shop at the default window, at the smallest one and at far wider or taller shapes: no panel lies over another.</summary>
public sealed class LayoutTests : HomeTest
{
    private static readonly string[] HomePanels = ["MinigameList", "GoldPill", "DiamondPill", "BtnSetting", "NamePill", "BtnShop", "BtnWheel", "BtnRewardDiamond"];
    private static readonly string[] ShopPanels = ["Grid", "BtnBuy", "BtnBuyAds", "BtnExitAll", "GoldPill", "DiamondPill", "BtnSetting"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 576)]
    [InlineData(2560, 720)]
    [InlineData(1024, 900)]
    public void No_two_panels_overlap(int width, int height)
    {
        Engine.Screen.SetSize(width, height);
        Save.isFirstTutPlayGame = false;
        StartHome();
        Host.Step(2);
        AssertApart(HomePanels, $"home at {width}x{height}");

        Home.BtnOpenShop();
        Host.Step(2);
        AssertApart(ShopPanels, $"shop at {width}x{height}");
    }

    private static void AssertApart(string[] names, string where)
    {
        var rects = names.Select(n => (Name: n, Rect: Shown(n))).ToList();
        foreach (var (a, ra) in rects)
        {
            Assert.True(ra.XMin >= 0f && ra.YMin >= 0f && ra.XMax <= Engine.Screen.Width && ra.YMax <= Engine.Screen.Height, $"{where}: {a} {ra} leaves the window");
            // The ordinal comparison takes each pair once and keeps a panel from being compared
            // with itself: BtnShop is tested against BtnWheel, but not the other way round.
            foreach (var (b, rb) in rects.Where(r => string.CompareOrdinal(r.Name, a) > 0))
                Assert.False(ra.Overlaps(rb), $"{where}: {a} {ra} overlaps {b} {rb}");
        }
    }

    private static Rect Shown(string name)
    {
        var found = EngineObject.FindObjectsOfType<RectTransform>().Where(r => r.GameObject.Name == name && r.GameObject.ActiveInHierarchy).ToList();
        // None means the panel is hidden or renamed, and two would make it unclear which one was
        // measured, so both fail here.
        Assert.True(found.Count == 1, $"{found.Count} shown objects named {name}");
        return found[0].ScreenRect;
    }
}
