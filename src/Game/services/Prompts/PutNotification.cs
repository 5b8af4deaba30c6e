namespace MonsterChase.Game;

/// <summary>Listens to cloud messaging and only logs what arrives; a token's value never reaches the log.</summary>
public sealed class PutNotification : Behaviour
{
    protected override void Start()
    {
        CloudMessaging.TokenReceived += OnTokenReceived;
        CloudMessaging.MessageReceived += OnMessageReceived;
    }

    protected override void OnDestroy()
    {
        CloudMessaging.TokenReceived -= OnTokenReceived;
        CloudMessaging.MessageReceived -= OnMessageReceived;
    }

    private static void OnTokenReceived(string token) => Debug.Log("Received a registration token");

    private static void OnMessageReceived(CloudMessage message) => Debug.Log("Received a new message from: " + message.From);
}
