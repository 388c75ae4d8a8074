using Korvessa.Contracts;

namespace Korvessa.Platform.Notifications;

public interface IPushMessaging
{
    IReadOnlySet<string> Topics { get; }

    /// <summary>Both callbacks come on the main thread. Never log the token.</summary>
    void Listen(Action<string> onToken, Action<PushMessage> onMessage);

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}
