using Korvessa.Backend.Social;

namespace Korvessa.Backend.Multiplayer;

/// <summary>The chat service: statuses, private messages and channels. Nothing is stored, so whoever is offline misses what is said.</summary>
internal sealed class Chat
{
    private const int LongestMessage = 4000;
    private const int LongestName = 80;
    /// <summary>Names that one line may follow.</summary>
    internal const int MostFriends = 1024;
    private const int MostChannels = 16;

    private readonly Dictionary<Session, Member> _members = [];
    private readonly Dictionary<string, List<Member>> _lines = new(StringComparer.OrdinalIgnoreCase);
    private readonly Allowances _allowances;
    private readonly Rooms _rooms;

    private Chat(Allowances allowances, Rooms rooms) => (_allowances, _rooms) = (allowances, rooms);

    public static void Register(Functions functions, Allowances allowances, Rooms rooms)
    {
        var chat = new Chat(allowances, rooms);
        functions.Service<ChatStatusRequest>(ChatCalls.SetChatStatus, chat.SetStatus);
        functions.Service<ChatNames>(ChatCalls.AddChatFriends, chat.AddFriends);
        functions.Service<PrivateMessageRequest>(ChatCalls.SendPrivateMessage, chat.Send);
        functions.Service<ChatNames>(ChatCalls.SubscribeToChannels, chat.Subscribe);
        functions.Service<ChatNames>(ChatCalls.UnsubscribeFromChannels, (call, channels) => chat.Unsubscribe(chat.MemberOf(call), channels.Names));
    }

    private void Send(Call call, PrivateMessageRequest request)
    {
        Refusal.Unless(request.Text.Length <= LongestMessage, "The message is too long.", BackendError.BadRequest);

        // Before anything is spent or kept for it, or a made-up receiver would cost the server for each that is made up.
        var receiver = call.Players.Find(request.ReceiverId) ?? throw new Refusal("There is no such player.", BackendError.AccountNotFound);
        var isRoommate = _rooms.SeatsTogether(call.Line, receiver.Id);
        _allowances.SpendOnPlayer(call, receiver, isRoommate);
        if (receiver.IsHouse)
            HouseDuels.Answer(call, receiver, request.Text, _rooms);
        else
            call.Push(receiver.Id, ChatCalls.PrivateMessageReceived, new PrivateMessage(call.Player.Id, ChatSenders.Stamped(call, request.Text)), isAside: !isRoommate);
    }

    private static void CheckRoomFor(HashSet<string> kept, List<string> added, int most) => Refusal.Unless(
        added.TrueForAll(name => name is { Length: > 0 and <= LongestName }) && kept.Union(added).Count() <= most,
        "The names are too many or too long.", BackendError.BadRequest);

    private void SetStatus(Call call, ChatStatusRequest request)
    {
        // Friends are told the message as it is, so it may hold only what a name may.
        Refusal.Unless(Enum.IsDefined(request.Status) && request.Message.Length <= LongestName && NameRule.Allows(request.Message),
            "There is no such status.", BackendError.BadRequest);
        _allowances.SpendOn(call, "status");
        var member = MemberOf(call);
        member.Status = request;
        Announce(call, member.Id);
    }

    // Each name costs a look-up and a status to send back.
    private void AddFriends(Call call, ChatNames friends)
    {
        var member = MemberOf(call);
        CheckRoomFor(member.Friends, friends.Names, MostFriends);
        _allowances.SpendOnFollowing(call, friends.Names.Count);
        member.Friends.UnionWith(friends.Names);
        foreach (var friend in friends.Names.Distinct())
            member.Answer(call.Players.Find(friend) is { IsHouse: true } ? HouseSquads.StatusOf(call, friend) : StatusOf(friend));
    }

    private void Subscribe(Call call, ChatNames channels)
    {
        var member = MemberOf(call);
        CheckRoomFor(member.Channels, channels.Names, MostChannels);
        _allowances.SpendOn(call, "channels", channels.Names.Count);
        foreach (var channel in channels.Names.Where(member.Channels.Add))
            TellChannel(new(channel, member.Id, IsSubscribed: true));
    }

    private void Unsubscribe(Member member, List<string> channels)
    {
        foreach (var channel in channels.Where(member.Channels.Contains))
        {
            TellChannel(new(channel, member.Id, IsSubscribed: false));
            member.Channels.Remove(channel);
        }
    }

    private void TellChannel(ChannelChange change)
    {
        foreach (var member in _members.Values.Where(member => member.Channels.Contains(change.Channel)))
            member.Tell(ChatCalls.ChannelChanged, change);
    }

    /// <param name="call">Null when the player's line has gone, which happens once for each line that logged in.</param>
    private void Announce(Call? call, string playerId)
    {
        var status = StatusOf(playerId);
        foreach (var member in _members.Values.Where(member => member.Friends.Contains(playerId)))
            member.Hear(call, status);
    }

    private StatusUpdate StatusOf(string playerId) =>
        _lines.GetValueOrDefault(playerId)?.Find(member => member.Status.Status > ChatStatus.Invisible) is { Status: var seen }
            ? new(playerId, seen.Status, seen.Message)
            : new(playerId, ChatStatus.Offline, "");

    private Member MemberOf(Call call)
    {
        if (_members.TryGetValue(call.Line, out var member))
            return member;
        call.Line.Ended += Forget;
        member = _members[call.Line] = new Member(call.Line, call.Player.Id);
        if (!_lines.TryGetValue(member.Id, out var lines))
            _lines[member.Id] = lines = [];
        lines.Add(member);
        return member;
    }

    private void Forget(Session line)
    {
        line.Ended -= Forget;
        if (!_members.Remove(line, out var member))
            return;
        if (_lines.TryGetValue(member.Id, out var lines) && lines.Remove(member) && lines.Count == 0)
            _lines.Remove(member.Id);
        member.IsGone = true;
        Unsubscribe(member, [.. member.Channels]);
        Announce(null, member.Id);
    }

    private sealed record Member(Session Line, string Id)
    {
        /// <summary>What all others' statuses may bring a line unasked: as much as all friends together may send a player.</summary>
        private const int HeardBurst = 40;

        private static readonly TimeSpan HeardCost = TimeSpan.FromSeconds(1) / 4;

        // Statuses that came faster than the line may hear them: the latest of each, in turn, so that nobody's waits behind another's twice.
        private readonly OrderedDictionary<string, StatusUpdate> _owed = [];
        private readonly Allowance _heard = new(HeardBurst, HeardCost);
        private bool _isCatchingUp;

        public ChatStatusRequest Status { get; set; } = new(ChatStatus.Offline);
        public HashSet<string> Friends { get; } = [];
        public HashSet<string> Channels { get; } = [];
        public bool IsGone { get; set; }

        // What others do reaches the player after the player's own room.
        public void Tell(string push, object message) => Line.Push(push, Json.Write(message), isAside: true);

        /// <summary>A status that the player asked for.</summary>
        public void Answer(StatusUpdate status)
        {
            _owed.Remove(status.UserId);
            Say(status);
        }

        /// <summary>
        /// A status that changed. One that must wait goes in its turn. A line that goes has no request to plan a turn by, so with none
        /// planned it is heard at once: that happens once for each line, which the logins' own limits bound.
        /// </summary>
        public void Hear(Call? call, StatusUpdate status)
        {
            if (!_isCatchingUp && (call == null || _heard.TrySpend(call.Now)))
            {
                Answer(status);
                return;
            }

            _owed[status.UserId] = status;
            if (call != null)
                CatchUp(call);
        }

        private void CatchUp(Call call)
        {
            if (_isCatchingUp || IsGone)
                return;
            _isCatchingUp = true;
            call.Later(_heard.NextIn(call.Now), later =>
            {
                _isCatchingUp = false;
                while (!IsGone && _owed.Count > 0 && _heard.TrySpend(later.Now))
                {
                    var status = _owed.GetAt(0).Value;
                    _owed.RemoveAt(0);
                    Say(status);
                }

                if (_owed.Count > 0)
                    CatchUp(later);
            }, isBackends: true);
        }

        private void Say(StatusUpdate status) =>
            Line.Push(ChatCalls.StatusUpdated, Json.Write(status), isAside: true, about: ChatCalls.StatusUpdated + "\n" + status.UserId);
    }
}
