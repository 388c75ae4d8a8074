/*
 * Turns pushes from the connection into messages for the game, filtered by topic. Listen issues a
 * random token and hooks the connection; Deliver then checks the topics, shows a notification and
 * passes the message on.
 */
using System.Security.Cryptography;
using Korvessa.Contracts;

namespace Korvessa.Platform.Notifications;

/// <summary>Push messages that come down the game's own connection. The token and the topics last for one run.</summary>
public sealed class ConnectionPush(IConnection connection, INotifications notifications) : IPushMessaging
{
    private const int TokenLength = 32;

    private readonly HashSet<string> _topics = [];

    public IReadOnlySet<string> Topics => _topics;

    public void Listen(Action<string> onToken, Action<PushMessage> onMessage)
    {
        // Taken here because Pushed may be raised on another thread; posting brings the work back
        // to the engine.
        var engine = GameEngine.Current;
        engine.Post(() => onToken(RandomNumberGenerator.GetHexString(TokenLength)));
        connection.Pushed += (name, json) =>
        {
            if (name == PushMessage.Name)
                engine.Post(() => Deliver(json, onMessage));
        };
    }

    public void Subscribe(string topic) => _topics.Add(topic);

    public void Unsubscribe(string topic) => _topics.Remove(topic);

    private void Deliver(string json, Action<PushMessage> onMessage)
    {
        // Topics are checked on delivery, so a message still queued when its topic is dropped is
        // discarded.
        if (!Json.TryRead<PushMessage>(json, out var message) || !_topics.Contains(message.Topic))
            return;
        // A quiet message shows nothing but still reaches onMessage.
        if (message.Notification is { IsQuiet: false } notification)
            notifications.Show(new(Pictures.Megaphone, notification.Title, notification.Body));
        onMessage(message);
    }
}
