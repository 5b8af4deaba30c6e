namespace MonsterChase.Platform;

/// <summary>
/// The cloud-messaging SDK stand-in. Subscribing starts registration; the token from the settings arrives after
/// its delay (a later subscriber gets it on the next frame). Messages come from <see cref="Deliver"/>.
/// The token is never logged whole.
/// </summary>
public static class CloudMessaging
{
    public static event Action<string>? TokenReceived
    {
        add => Service.AddTokenHandler(value);
        remove => Service.TokenHandlers -= value;
    }

    public static event Action<CloudMessage>? MessageReceived
    {
        add
        {
            Service.MessageHandlers += value;
            Service.Register();
        }
        remove => Service.MessageHandlers -= value;
    }

    /// <summary>A message arrives (from the host or a test); handlers get it on the next frame.</summary>
    public static void Deliver(CloudMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        var service = Service;
        MainThread.Current.Post(() => Callbacks.Raise(service.MessageHandlers, message));
    }

    private static MessagingService Service => World.Current.Service<MessagingService>();

    private sealed class MessagingService : PlatformService
    {
        private bool registering;
        private string? token;

        public Action<string>? TokenHandlers { get; set; }

        public Action<CloudMessage>? MessageHandlers { get; set; }

        public void AddTokenHandler(Action<string>? handler)
        {
            if (handler == null)
                return;
            TokenHandlers += handler;
            if (token != null)
                MainThread.Current.Post(() => Callbacks.Raise(handler, token));
            Register();
        }

        public void Register()
        {
            if (registering)
                return;
            registering = true;
            var settings = PlatformSettings.Current;
            MainThread.Current.After(settings.MessagingTokenSeconds, () =>
            {
                token = settings.MessagingToken;
                Debug.Log($"CloudMessaging: registration token {TokenMask.Mask(token)}");
                Callbacks.Raise(TokenHandlers, token);
            });
        }
    }
}
