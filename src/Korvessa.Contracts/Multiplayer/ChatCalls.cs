namespace Korvessa.Contracts;

/// <summary>The requests and pushes of the chat service.</summary>
public static class ChatCalls
{
    public const string SetChatStatus = nameof(SetChatStatus);
    public const string AddChatFriends = nameof(AddChatFriends);
    public const string SendPrivateMessage = nameof(SendPrivateMessage);
    public const string SubscribeToChannels = nameof(SubscribeToChannels);
    public const string UnsubscribeFromChannels = nameof(UnsubscribeFromChannels);

    public const string StatusUpdated = nameof(StatusUpdated);
    public const string PrivateMessageReceived = nameof(PrivateMessageReceived);
    public const string ChannelChanged = nameof(ChannelChanged);
}

public sealed record ChatStatusRequest(ChatStatus Status, string Message = "");

/// <summary>Players' ids, or channels' names.</summary>
public sealed record ChatNames(List<string> Names);

public sealed record PrivateMessageRequest(string ReceiverId, string Text);

public sealed record StatusUpdate(string UserId, ChatStatus Status, string Message);

/// <param name="SenderId">Filled in by the service, so it can be believed.</param>
public sealed record PrivateMessage(string SenderId, string Text);

public sealed record ChannelChange(string Channel, string UserId, bool IsSubscribed);
