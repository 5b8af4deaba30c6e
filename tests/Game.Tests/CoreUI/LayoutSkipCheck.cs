namespace MonsterChase.Game.Tests.CoreUI;

/// <summary>
/// Plays real screens with the layout's skipped passes run anyway: a skipped pass that would have moved anything is
/// a change the UI does not track, which would leave the screen, or the pointer's hits, a frame or more behind.
/// </summary>
internal static class LayoutSkipCheck
{
    public static void Run(Action play)
    {
        var ui = UISystem.Current;
        ui.CheckSkips = true;
        try
        {
            play();
        }
        finally
        {
            ui.CheckSkips = false;
        }
        Assert.True(ui.Skipped > 0, "no layout pass was ever skipped: the screen never settled");
        Assert.Equal(0, ui.MissedChanges);
    }

    /// <summary>Presses the centre of each active button in turn through the event system, as a player clicks.</summary>
    public static void ClickAround(HeadlessHost host, int clicks, Func<Button, bool> allowed)
    {
        for (var i = 0; i < clicks; i++)
        {
            var buttons = EngineObject.FindObjectsOfType<Button>().Where(b => b.IsActiveAndEnabled && b.Interactable && allowed(b)).ToArray();
            if (buttons.Length == 0)
                return;
            var target = buttons[(i * 7) % buttons.Length].GetComponent<RectTransform>()!;
            InputSimulator.MoveMouse(target.ScreenRect.Center + new Vector2(40f, 0f));
            host.Step(5);
            InputSimulator.Click(target.ScreenRect.Center);
            host.Step(30);
        }
    }
}
