using Korvessa.Contracts;

namespace Korvessa.Platform.Realtime;

/// <summary>Statuses, private messages and channels. After a break, the first request that gets through connects it again.</summary>
public sealed class ChatClient(IConnection connection) : RealtimeClient(connection)
{
    private IChatListener? _listener;
    private ChatState _state;

    public string UserId { get; private set; } = "";

    public void Connect(IChatListener listener, string userId, ChatStatus status)
    {
        (_listener, UserId) = (listener, userId);
        Become(ChatState.Connecting);
        SetOnlineStatus(status, "");
    }

    public void SetOnlineStatus(ChatStatus status, string message) => Tell(ChatCalls.SetChatStatus, new ChatStatusRequest(status, message));

    /// <summary>Their statuses arrive at once, and again whenever they change.</summary>
    public void AddFriends(IEnumerable<string> userIds) => Tell(ChatCalls.AddChatFriends, new ChatNames([.. userIds]));

    public void SendPrivateMessage(string userId, string text) => Tell(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(userId, text));

    public void Subscribe(IEnumerable<string> channels) => Tell(ChatCalls.SubscribeToChannels, new ChatNames([.. channels]));

    public void Unsubscribe(IEnumerable<string> channels) => Tell(ChatCalls.UnsubscribeFromChannels, new ChatNames([.. channels]));

    protected override void OnPush(string name, string json)
    {
        if (_listener is not { } listener)
            return;
        if (name == ChatCalls.PrivateMessageReceived && Json.TryRead<PrivateMessage>(json, out var message))
            listener.OnPrivateMessage(message.SenderId, message.Text);
        else if (name == ChatCalls.StatusUpdated && Json.TryRead<StatusUpdate>(json, out var update))
            listener.OnStatusUpdate(update.UserId, update.Status, update.Message);
        else if (name == ChatCalls.ChannelChanged && Json.TryRead<ChannelChange>(json, out var change))
            Report(listener, change);
    }

    private void Report(IChatListener listener, ChannelChange change)
    {
        if (change.UserId == UserId)
            (change.IsSubscribed ? (Action<string>)listener.OnSubscribed : listener.OnUnsubscribed)(change.Channel);
        else if (change.IsSubscribed)
            listener.OnUserSubscribed(change.Channel, change.UserId);
        else
            listener.OnUserUnsubscribed(change.Channel, change.UserId);
    }

    // A request refused as malformed or as one too many leaves the line as it was.
    private void Tell(string name, object request) => Send(name, request, reply =>
        Become(reply.Error is { Code: not (BackendError.BadRequest or BackendError.TooManyAttempts) } ? ChatState.Disconnected : ChatState.Connected));

    private void Become(ChatState state)
    {
        if (_state == state)
            return;
        _state = state;
        _listener?.OnChatStateChange(state);
        if (state == ChatState.Connected)
            _listener?.OnConnected();
        else if (state == ChatState.Disconnected)
            _listener?.OnDisconnected();
    }
}
