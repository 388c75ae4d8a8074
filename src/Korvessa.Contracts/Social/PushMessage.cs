namespace Korvessa.Contracts;

/// <summary>A message for the devices that subscribe to its topic. Each player's id is a topic.</summary>
public sealed record PushMessage(string From, string Topic, Dictionary<string, string> Data, PushNotification? Notification)
{
    /// <summary>What the connection calls these.</summary>
    public const string Name = "push";
}

/// <param name="IsQuiet">Reaches the game, but is not shown to the player.</param>
public sealed record PushNotification(string Title, string Body, bool IsQuiet = false);

public sealed record PushRegistration(string DeviceToken, bool SendConfirmation, string ConfirmationMessage);
