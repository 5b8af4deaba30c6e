namespace MonsterChase.Platform;

/// <summary>
/// The full-screen ad overlay as the window host sees it: <see cref="Current"/> to draw, <see cref="Close"/> and
/// <see cref="Click"/> for its controls, and <see cref="PauseChanged"/> to pass on as the application's pause.
/// </summary>
public static class AdOverlay
{
    /// <summary>The ad on screen, or null.</summary>
    public static AdOverlayState? Current => AdOverlayService.Instance.Current;

    /// <summary>
    /// True (headless): an ad that has played to its end closes by itself. The window host sets false so the
    /// player closes it with the close control.
    /// </summary>
    public static bool ClosesByItself
    {
        get => AdOverlayService.Instance.ClosesByItself;
        set => AdOverlayService.Instance.ClosesByItself = value;
    }

    /// <summary>True as a full-screen ad covers the game, false once it has closed; map it to the application pause.</summary>
    public static event Action<bool>? PauseChanged
    {
        add => AdOverlayService.Instance.PauseChanged += value;
        remove => AdOverlayService.Instance.PauseChanged -= value;
    }

    /// <summary>The close control; false when no ad shows or it cannot be closed yet.</summary>
    public static bool Close() => AdOverlayService.Instance.Close();

    /// <summary>The viewer tapped the ad.</summary>
    public static bool Click() => AdOverlayService.Instance.Click();
}
