/*
 * Wraps the platform's chat client for the rest of the game. Once the player's data has loaded,
 * Initialise connects under the player's id, and OnConnected then publishes the status. The client
 * calls back through the On methods, which fill the table of friends' statuses and raise private
 * messages as events. Before Initialise there is no client, and calls to send, subscribe or set a
 * status do nothing.
 */
using Korvessa.Platform.Realtime;

namespace Korvessa.Multiplayer;

/// <summary>Publishes the player's status, remembers the friends' and carries private messages.</summary>
public sealed class PhotonChatManager : Singleton<PhotonChatManager>, IChatListener
{
    public bool IsDebug;

    /// <summary>
    /// Last known status by player id, filled by OnStatusUpdate and emptied on each Initialise.
    /// </summary>
    private readonly Dictionary<string, ChatStatus> PlayerChatStatus = [];
    private ChatClient? chatClient;
    /// <summary>
    /// The status last asked for, kept so that OnConnected can publish a change made while
    /// connecting.
    /// </summary>
    private ChatStatus _myStatus;

    /// <summary>
    /// Becomes true on the first connection and stays true through OnDisconnected.
    /// </summary>
    public bool IsInitialised { get; private set; }

    public void Initialise()
    {
        Debug("Initialising Chat Client with id " + LoginData.CurrentPlayfabId);
        PlayerChatStatus.Clear();
        chatClient = KorvessaGame.Platform.Chat;
        chatClient.Connect(this, LoginData.CurrentPlayfabId, _myStatus = ChatStatus.Online);
    }

    /// <summary>
    /// The assignment is an argument of the conditional call, so without a client the new status
    /// isn't remembered either.
    /// </summary>
    public void SetUserOnlineStatus(ChatStatus state) => chatClient?.SetOnlineStatus(_myStatus = state, "status");

    public void SubscribePlayersForStatus(IEnumerable<string> playerIds)
    {
        // Leaves out players without an id. The list is made once because it is gone through
        // twice.
        var ids = playerIds.Where(id => id.Length > 0).ToList();
        ids.ForEach(id => Debug("Adding player to Chat : " + id));
        chatClient?.AddFriends(ids);
    }

    /// <summary>
    /// A player of whom nothing has been heard counts as offline.
    /// </summary>
    public ChatStatus GetPlayerStatus(string playerId) => PlayerChatStatus.GetValueOrDefault(playerId, ChatStatus.Offline);

    public void SendMessage(string playerId, string text) => chatClient?.SendPrivateMessage(playerId, text);

    public void SubscribeToChannel(IEnumerable<string> channels) => chatClient?.Subscribe(channels);

    public void UnSubscribeFromChannels(IEnumerable<string> channels) => chatClient?.Unsubscribe(channels);

    public void OnConnected()
    {
        Debug("Connected to chat");
        IsInitialised = true;

        // Online, unless the player has reached a machine meanwhile.
        SetUserOnlineStatus(_myStatus);
    }

    public void OnDisconnected() => Debug("Disconnected from chat");

    public void OnChatStateChange(ChatState state) => Debug("My Chat status changed to " + state);

    public void OnGetMessages(string channel) => Debug("Got a new message");

    public void OnPrivateMessage(string sender, string message)
    {
        Debug("Got a new private message " + message);
        // The service also delivers a player's own messages back to them, and those must not be
        // handled as if a friend had sent them.
        if (sender != LoginData.CurrentPlayfabId)
            PhotonChatEvents.onNewMessageReceived.Raise(sender, message);
    }

    public void OnStatusUpdate(string user, ChatStatus status, string message)
    {
        PlayerChatStatus[user] = status;
        Debug($"User {user} is now {status}");
    }

    public void OnSubscribed(string channel) => Debug("Subscribed to a new channel");

    public void OnUnsubscribed(string channel) => Debug("UN-subscribed from a channel");

    public void OnUserSubscribed(string channel, string user) => Debug($"User {user} subscribed to channel {channel}");

    public void OnUserUnsubscribed(string channel, string user) => Debug($"User {user} UN-subscribed from channel {channel}");

    /// <summary>
    /// The connection needs CurrentPlayfabId, so it waits for the player's data.
    /// </summary>
    protected override void OnCreate() => GameEvents.onPlayerDataLoaded.Listen(this, Initialise);

    protected override void OnDisable() => SetUserOnlineStatus(ChatStatus.Offline);

    private void Debug(string line)
    {
        if (IsDebug)
            Logger.Log(line, LogColor.Cyan, GameLogCategory.Multiplayer);
    }
}
