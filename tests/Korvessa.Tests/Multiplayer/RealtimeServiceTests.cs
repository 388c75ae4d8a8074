/*
 * Calls the backend's room and chat services directly, with three logged-in test clients and no
 * game screens. `Service` expects a call to succeed, `ServiceRefused` expects an error and hands
 * it back, and `Send` returns the raw reply so that a flood can be counted. What the server sends
 * unasked gathers in each client's `Pushes`, which `Heard` filters and reads. Allowances refill by
 * the host's own clock, which moves on only when a test advances it, so the counts don't depend on
 * the machine's speed.
 */
using Korvessa.Contracts;

namespace Korvessa.Tests.Multiplayer;

public sealed class RealtimeServiceTests : IDisposable
{
    /// <summary>
    /// The game version takes part in matching: a guest with version "2" is refused a room made by
    /// one with "1.0".
    /// </summary>
    private static readonly RoomGuest Guest = new("1.0", "Guest");

    private readonly TestBackend _host = new();
    private readonly TestClient _ann;
    private readonly TestClient _bob;
    private readonly TestClient _eve;

    /// <summary>
    /// Runs before each test, so each starts with a fresh backend, three new players and full
    /// allowances.
    /// </summary>
    public RealtimeServiceTests() => (_ann, _bob, _eve) = (_host.Join(), _host.Join(), _host.Join());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARoomSeatsTwoWhoMatchAndOutlivesItsMaster()
    {
        _ann.Service<NoData>(RoomCalls.CreateRoom, new CreateRoomRequest(Guest, Theme("T1")));
        // Bob is refused for another theme, then for another version, and let in when both match.
        // Eve matches too, but the two seats are taken.
        _bob.ServiceRefused(RoomCalls.JoinRandomRoom, new JoinRandomRoomRequest(Guest, Theme("T2")));
        _bob.ServiceRefused(RoomCalls.JoinRandomRoom, new JoinRandomRoomRequest(Guest with { GameVersion = "2" }, Theme("T1")));
        _bob.Service<NoData>(RoomCalls.JoinRandomRoom, new JoinRandomRoomRequest(Guest, Theme("T1")));
        _eve.ServiceRefused(RoomCalls.JoinRandomRoom, new JoinRandomRoomRequest(Guest, Theme("T1")));
        Assert.Equal(_ann.Id, Heard<RoomChange>(_bob, RoomCalls.RoomJoined).Single().Room.MasterId);

        // Ann's leaving frees a seat and makes Bob master. Eve is still refused, so a closed room
        // stays closed when its master changes.
        _ann.Service<NoData>(RoomCalls.CloseRoom, new NoData());
        _ann.Dispose();
        Assert.Equal(_bob.Id, Heard<RoomChange>(_bob, RoomCalls.PlayerLeft).Single().Room.MasterId);
        _eve.ServiceRefused(RoomCalls.JoinRandomRoom, new JoinRandomRoomRequest(Guest, Theme("T1")));
    }

    [Fact]
    public void AFriendsRoomKeepsStrangersOutAndItsEventsTheirOrderTypesAndSender()
    {
        // The room's name is made of both players' ids. Eve, whose id is not in it, can neither
        // create a room of that name nor join it, and without a seat she can't raise events.
        var ours = _ann.Id + _bob.Id;
        _eve.ServiceRefused(RoomCalls.CreateRoom, new CreateRoomRequest(Guest, Theme("T1"), ours));
        _ann.Service<NoData>(RoomCalls.CreateRoom, new CreateRoomRequest(Guest, Theme("T1"), ours, _bob.Id));
        _eve.ServiceRefused(RoomCalls.JoinRoom, new JoinRoomRequest(Guest, ours));
        _eve.ServiceRefused(RoomCalls.RaiseRoomEvent, new RaiseRoomEventRequest(1, [], Receivers.All));
        _bob.Service<NoData>(RoomCalls.JoinRoom, new JoinRoomRequest(Guest, ours));

        // Three sevens that differ only in type, and a number too large for a double to hold
        // exactly: a detour through text or floating point would change one of them.
        RoomValue[] content = ["7", 7, 7L, long.MaxValue];
        _bob.Service<NoData>(RoomCalls.RaiseRoomEvent, new RaiseRoomEventRequest(1, content, Receivers.Others));
        _ann.Service<NoData>(RoomCalls.RaiseRoomEvent, new RaiseRoomEventRequest(2, [], Receivers.All));
        // Bob's event went to the others, so he doesn't hear it himself. Ann's went to all, so she
        // hears her own, after his.
        var heard = Heard<RoomEvent>(_ann, RoomCalls.RoomEventRaised);
        Assert.Equal([_bob.Id, _ann.Id], heard.Select(raised => raised.SenderId));
        Assert.Equal(content, heard[0].Content);
        Assert.Equal(2, Heard<RoomEvent>(_bob, RoomCalls.RoomEventRaised).Single().Code);

        // Another account on the same line does not inherit the seat.
        _bob.LogIn("another-device");
        Assert.Single(Heard<RoomChange>(_ann, RoomCalls.PlayerLeft));
    }

    [Fact]
    public void AnInvisiblePlayerLooksOfflineAndADroppedOneLeavesTheirChannels()
    {
        _ann.Service<NoData>(ChatCalls.AddChatFriends, new ChatNames([_bob.Id]));
        _ann.Service<NoData>(ChatCalls.SubscribeToChannels, new ChatNames(["news"]));
        _bob.Service<NoData>(ChatCalls.SubscribeToChannels, new ChatNames(["news"]));
        _bob.Service<NoData>(ChatCalls.SetChatStatus, new ChatStatusRequest(ChatStatus.Invisible));
        _bob.Service<NoData>(ChatCalls.SetChatStatus, new ChatStatusRequest(ChatStatus.Away));
        _bob.Dispose();

        // One update for each step: Ann adds Bob, who has set no status yet, he turns invisible,
        // he turns away, and he drops. Invisible reaches her as Offline, so she can't tell it from
        // absence.
        Assert.Equal([ChatStatus.Offline, ChatStatus.Offline, ChatStatus.Away, ChatStatus.Offline],
            Heard<StatusUpdate>(_ann, ChatCalls.StatusUpdated).Select(update => update.Status));
        // Ann hears her own arrival in the channel, then Bob's. His leaving is announced though he
        // never unsubscribed, because his connection ended.
        Assert.Equal([new("news", _ann.Id, true), new("news", _bob.Id, true), new("news", _bob.Id, false)],
            Heard<ChannelChange>(_ann, ChatCalls.ChannelChanged));
    }

    /// <summary>
    /// `burst` is what gets through at once and `perSecond` what one second gives back. The two
    /// room calls show 99 and not 100 because Eve's join during the setup has already spent one;
    /// chat status is counted apart and keeps its 100.
    /// </summary>
    [Theory]
    [InlineData(ChatCalls.SendPrivateMessage, 20, 2)]
    [InlineData(ChatCalls.SetChatStatus, 100, 20)]
    [InlineData(RoomCalls.RaiseRoomEvent, 99, 20)]
    [InlineData(RoomCalls.JoinRandomRoom, 99, 20)]
    public void AFloodReachesItsVictimAsATrickle(string name, int burst, int perSecond)
    {
        _ann.Service<NoData>(ChatCalls.AddChatFriends, new ChatNames([_eve.Id]));
        _ann.Service<NoData>(RoomCalls.CreateRoom, new CreateRoomRequest(Guest, Theme("T1")));
        var join = new JoinRandomRoomRequest(Guest, Theme("T1"));
        _eve.Service<NoData>(RoomCalls.JoinRandomRoom, join);
        var request = Json.Write(name switch
        {
            ChatCalls.SendPrivateMessage => new PrivateMessageRequest(_ann.Id, "Boo"),
            ChatCalls.SetChatStatus => new ChatStatusRequest(ChatStatus.Away),
            RoomCalls.RaiseRoomEvent => new RaiseRoomEventRequest(1, [], Receivers.Others),
            _ => join,
        });

        Assert.Equal(burst, Flood());
        _host.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(perSecond, Flood());

        // 150 tries are more than any row's burst, so the count shows the limit itself. With a
        // burst of 99, the other 51 are refused.
        int Flood() => Enumerable.Range(0, 150).Count(_ =>
        {
            // Eve gives up her seat before each join, so that only the allowance can refuse it.
            // Leaving must keep working after the joins have run out.
            if (name == RoomCalls.JoinRandomRoom)
                _eve.Service<NoData>(RoomCalls.LeaveRoom, new NoData());
            return _eve.Send(name, request).Error == null;
        });
    }

    [Fact]
    public void MoreLinesGiveAnAccountNoMoreToSendAndAFloodAtOnePlayerSparesTheRest()
    {
        // Five connections with one device name are five lines of a single account.
        var lines = Enumerable.Range(0, 5).Select(_ => _host.Connect().LogIn("flooder")).ToList();
        Befriend(_ann, lines[0]);
        // 100 messages go round five lines and two spellings of Ann's id. Counted by line all
        // would pass, and counted by spelling 40 would, so 20 shows a single allowance for this
        // sender and receiver.
        var sent = Enumerable.Range(0, 100).Count(n => lines[n % lines.Count].Send(ChatCalls.SendPrivateMessage,
            Json.Write(new PrivateMessageRequest(n % 2 == 0 ? _ann.Id : _ann.Id.ToLowerInvariant(), "Boo"))).Error == null);
        Assert.Equal(20, sent);
        Assert.Equal(20, Heard<PrivateMessage>(_ann, ChatCalls.PrivateMessageReceived).Count);

        // The flood took only what one friend may send: another friend still has all of his.
        Befriend(_ann, _bob);
        Assert.Equal(20, Enumerable.Range(0, 30).Count(_ => _bob.Send(ChatCalls.SendPrivateMessage, Json.Write(new PrivateMessageRequest(_ann.Id, "Hi"))).Error == null));

        // The allowance belongs to a pair: the flooder may still write to Bob, and Eve, who is no
        // friend of Ann's, still reaches her.
        lines[0].Service<NoData>(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(_bob.Id, "Still here"));
        _eve.Service<NoData>(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(_ann.Id, "Hello"));
    }

    [Fact]
    public void AMessageToNoKnownPlayerIsRefusedBeforeAnythingIsSpentOrKeptForIt()
    {
        // These 104 receivers are more than the 64 for whom a sender can hold allowances at once.
        // If each took a place, the later ones would be refused with `TooManyAttempts` and not
        // `AccountNotFound`.
        string[] madeUp = [.. Enumerable.Range(0, 100).Select(n => $"{n:X16}"), "", "not an id!", new string('7', 4000), _ann.Id + _bob.Id];
        Befriend(_ann, _eve);
        Assert.All(madeUp, receiver => Assert.Equal(BackendError.AccountNotFound,
            _eve.ServiceRefused(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(receiver, "Boo")).Code));
        // None of the refusals cost Eve anything: of 30 messages to a real friend the full 20
        // pass.
        Assert.Equal(20, Enumerable.Range(0, 30).Count(_ => _eve.Send(ChatCalls.SendPrivateMessage, Json.Write(new PrivateMessageRequest(_ann.Id, "Boo"))).Error == null));
    }

    [Fact]
    public void ASenderKeepsAllowancesForAFewReceiversAtOnceAndForgetsThemOnceWhole()
    {
        // Must equal the server's own limit: the test fills exactly this many places and expects
        // one receiver more to be refused.
        const int MostReceivers = 64;
        var receivers = Enumerable.Range(0, MostReceivers + 1).Select(_ => _host.Join().Id).ToList();
        bool Sent(string receiver) => _eve.Send(ChatCalls.SendPrivateMessage, Json.Write(new PrivateMessageRequest(receiver, "Boo"))).Error == null;

        Assert.All(receivers[..MostReceivers], receiver => Assert.True(Sent(receiver)));
        Assert.Equal(BackendError.TooManyAttempts, _eve.ServiceRefused(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(receivers[^1], "Boo")).Code);
        // One message was spent on each receiver, and a second gives back two, as the flood test
        // shows. All 64 allowances are whole again and can be forgotten, which makes room for the
        // 65th.
        _host.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Sent(receivers[^1]));
    }

    [Theory]
    [InlineData(RoomCalls.JoinRandomRoom, """{"Guest":{"GameVersion":"1.0","NickName":"Guest"},"Properties":{"theme":null}}""", BackendError.BadRequest)]
    [InlineData(RoomCalls.JoinRandomRoom, """{"Guest":{"GameVersion":"1.0","NickName":"Guest"},"Properties":{"1":"","2":"","3":"","4":"","5":"","6":"","7":"","8":"","9":""}}""", BackendError.BadRequest)]
    [InlineData(RoomCalls.CreateRoom, """{"Guest":{"GameVersion":"1.0","NickName":"Guest"},"Properties":{"theme":"__long__"}}""", BackendError.BadRequest)]
    [InlineData(ChatCalls.AddChatFriends, """{"Names":["__long__"]}""", BackendError.BadRequest)]
    [InlineData(ServiceCalls.GetUserData, """{"PlayfabId":"x","Keys":__names1001__}""", BackendError.BadRequest)]
    [InlineData(ServiceCalls.GetUserData, """{"PlayfabId":"__huge__","Keys":[]}""", BackendError.BadRequest)]
    [InlineData(ServiceCalls.GetUserData, """{"PlayfabId":"x","Keys":[],"More":[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]}""", BackendError.BadRequest)]
    public void ARequestOfMoreThanTheGameSendsIsRefusedBeforeAnyWork(string name, string json, int error)
    {
        _ann.Service<NoData>(RoomCalls.CreateRoom, new CreateRoomRequest(Guest, Theme("T1")));
        // Attributes take only constants, so the rows hold markers that are swapped here for the
        // oversized text: 81 characters, 17 KB, or an array of 1001 names. The array's marker
        // stands without quotes, as it becomes JSON itself.
        json = json.Replace("__long__", new string('x', 81)).Replace("__huge__", new string('x', 17 * 1024))
            .Replace("__names101__", Json.Write(Enumerable.Range(0, 101).Select(n => $"{n:X16}")))
            .Replace("__names1001__", Json.Write(Enumerable.Range(0, 1001).Select(n => $"{n}")));
        // A refusal must leave no trace beyond its error code: no new push to the sender and no
        // fault on the host.
        var pushes = _eve.Pushes.Count;
        Assert.Equal(error, _eve.Send(name, json).Error?.Code);
        Assert.Equal(pushes, _eve.Pushes.Count);
        Assert.Empty(_host.Faults);
    }

    private static Dictionary<string, string> Theme(string id) => new() { ["theme"] = id };

    /// <summary>
    /// Each adds the other, as a friendship takes both sides.
    /// </summary>
    private static void Befriend(TestClient one, TestClient other)
    {
        one.Service<NoData>(ServiceCalls.AddFriend, new AddFriendRequest(other.Id));
        other.Service<NoData>(ServiceCalls.AddFriend, new AddFriendRequest(one.Id));
    }

    /// <summary>
    /// Reads everything pushed since the client connected, in order of arrival, so a test that
    /// counts must allow for what its setup caused.
    /// </summary>
    private static List<T> Heard<T>(TestClient client, string name) =>
        [.. client.Pushes.Where(push => push.Name == name).Select(push => Json.Read<T>(push.Json))];
}
