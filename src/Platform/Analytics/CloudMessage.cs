namespace MonsterChase.Platform;

/// <summary>A cloud message as the messaging SDK hands it over.</summary>
public sealed record CloudMessage(string From, string MessageId, IReadOnlyDictionary<string, string> Data, string? NotificationTitle = null, string? NotificationBody = null);
