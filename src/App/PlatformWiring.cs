using MonsterChase.Desktop;
using MonsterChase.Platform;

namespace MonsterChase.App;

/// <summary>Connects the window to the platform stand-ins: ads pause the game as on a phone, and leaving the window is "going to the background".</summary>
internal static class PlatformWiring
{
    public static void Connect(DesktopHost host)
    {
        // In the window the player closes an ad with its close control.
        AdOverlay.ClosesByItself = false;
        AdOverlayCanvas.Install();
        AdOverlay.PauseChanged += host.SendPause;
        host.PauseChanged += minimised => AppStateEvents.Report(minimised ? AppState.Background : AppState.Foreground);
        host.FocusChanged += focused => AppStateEvents.Report(focused ? AppState.Foreground : AppState.Background);
    }
}
