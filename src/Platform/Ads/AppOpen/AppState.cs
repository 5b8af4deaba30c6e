namespace MonsterChase.Platform;

public enum AppState
{
    Foreground,
    Background,
}

/// <summary>
/// The application going to the background and coming back, as the phone reports it. The host reports it
/// (window minimised or focus lost, restored or focused); handlers run at once, on the main thread.
/// </summary>
public static class AppStateEvents
{
    public static AppState Current => Service.State;

    public static event Action<AppState>? Changed
    {
        add => Service.Changed += value;
        remove => Service.Changed -= value;
    }

    /// <summary>Called by the host; a repeat of the current state is ignored.</summary>
    public static void Report(AppState state)
    {
        if (!Enum.IsDefined(state))
            throw new ArgumentOutOfRangeException(nameof(state), state, "not an application state");
        var service = Service;
        if (service.State == state)
            return;
        service.State = state;
        service.Raise(state);
    }

    private static StateService Service => World.Current.Service<StateService>();

    private sealed class StateService : PlatformService
    {
        public event Action<AppState>? Changed;

        public AppState State { get; set; } = AppState.Foreground;

        public void Raise(AppState state) => Callbacks.Raise(Changed, state);
    }
}
