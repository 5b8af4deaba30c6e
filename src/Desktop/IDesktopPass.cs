namespace MonsterChase.Desktop;

/// <summary>
/// One piece of the window host besides the 3D renderer: device input, the UI, audio, overlays.
/// All calls come on the thread that opened the window.
/// </summary>
internal interface IDesktopPass
{
    /// <summary>After the window opened.</summary>
    void Open();

    /// <summary>Before the world's frame: read devices into the engine.</summary>
    void BeforeFrame();

    /// <summary>After each poll of the window's events (the frame's own and the ones while it waits for the next).</summary>
    void EventsPolled()
    {
    }

    /// <summary>After the 3D view was drawn, before the frame is shown: screen-space drawing.</summary>
    void DrawOverlay();

    /// <summary>Before the window closes.</summary>
    void Close();
}
