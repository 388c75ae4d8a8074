using Korvessa.Contracts;

namespace Korvessa.Platform.Realtime;

/// <summary>What the chat service tells the game.</summary>
public interface IChatListener
{
    void OnConnected();
    void OnDisconnected();
    void OnChatStateChange(ChatState state);
    void OnPrivateMessage(string sender, string message);
    void OnStatusUpdate(string user, ChatStatus status, string message);
    void OnSubscribed(string channel);
    void OnUnsubscribed(string channel);
    void OnUserSubscribed(string channel, string user);
    void OnUserUnsubscribed(string channel, string user);
}

public enum ChatState { Disconnected, Connecting, Connected }
