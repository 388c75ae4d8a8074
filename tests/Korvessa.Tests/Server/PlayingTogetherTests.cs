/*
 * Plays whole scenes between two or three guests over real connections: meeting in a room,
 * claiming gifts and shares, and posing under a false name. A Pushes is attached to a line before
 * anything happens that the test wants to hear of, and Next then takes that line's pushes one at a
 * time by kind. Order is therefore checked within a kind, not between kinds. Run wraps the calls
 * that go through ExecuteScript.
 */
using System.Collections.Concurrent;
using System.Threading.Channels;
using Korvessa.Backend.Core;
using Korvessa.Contracts;
using Korvessa.Facebook;
using Korvessa.Multiplayer;

namespace Korvessa.Tests.Server;

public sealed class PlayingTogetherTests : LoopbackServer
{
    private static readonly RoomGuest Seat = new("1.0", "Guest");

    [Fact]
    public async Task Friends_meet_in_a_room_hear_one_order_and_learn_of_a_dropped_line()
    {
        var ((ann, annId), (bob, bobId)) = (await Guest("ann"), await Guest("bob"));
        var (annHears, bobHears) = (new Pushes(ann), new Pushes(bob));
        await bob.Get<NoData>(ChatCalls.SetChatStatus, new ChatStatusRequest(ChatStatus.Online));
        await ann.Get<NoData>(ChatCalls.AddChatFriends, new ChatNames([bobId]));
        // Taking this update off the queue leaves Bob's Offline as the next one of its kind.
        Assert.Equal(ChatStatus.Online, (await annHears.Next<StatusUpdate>(ChatCalls.StatusUpdated)).Status);

        await ann.Get<NoData>(RoomCalls.CreateRoom, new CreateRoomRequest(Seat, [], annId + bobId, bobId));
        await ann.Get<NoData>(ChatCalls.SendPrivateMessage, new PrivateMessageRequest(bobId, annId + bobId));
        var invitation = await bobHears.Next<PrivateMessage>(ChatCalls.PrivateMessageReceived);
        // The invitation's text is the room's name, annId + bobId, so Bob joins by what he was
        // sent and not by what the test knows.
        await bob.Get<NoData>(RoomCalls.JoinRoom, new JoinRoomRequest(Seat, invitation.Text));
        Assert.Equal((annId, bobId), (invitation.SenderId, (await annHears.Next<RoomChange>(RoomCalls.PlayerEntered)).Player.UserId));

        const int Events = 40;
        // A text 7 beside a number 7 shows that the kinds stay apart, and long.MaxValue that large
        // numbers are not rounded on the way.
        RoomValue[] content = ["7", 7, long.MaxValue];
        // All forty are raised at once, so their order cannot be foreseen. The loop below checks
        // that both players hear the same one and that the sender fits the code: an odd code such
        // as 7 must come from Bob.
        await Task.WhenAll(Enumerable.Range(0, Events).Select(n =>
            (n % 2 == 0 ? ann : bob).Get<NoData>(RoomCalls.RaiseRoomEvent, new RaiseRoomEventRequest((byte)n, content, Receivers.All))));
        for (var n = 0; n < Events; n++)
        {
            var (hers, his) = (await annHears.Next<RoomEvent>(RoomCalls.RoomEventRaised), await bobHears.Next<RoomEvent>(RoomCalls.RoomEventRaised));
            Assert.Equal((hers.Code, hers.Code % 2 == 0 ? annId : bobId), (his.Code, his.SenderId));
            Assert.Equal(content, his.Content);
        }

        bob.Dispose();
        Assert.Equal(ChatStatus.Offline, (await annHears.Next<StatusUpdate>(ChatCalls.StatusUpdated)).Status);
        Assert.Equal(bobId, (await annHears.Next<RoomChange>(RoomCalls.PlayerLeft)).Player.UserId);
    }

    [Fact]
    public async Task A_gift_and_a_share_reach_their_owner_once_however_many_ask_at_once()
    {
        var ((ann, annId), (bob, bobId), (eve, _)) = (await Guest("ann"), await Guest("bob"), await Guest("eve"));
        // The same device name signs in to Ann's account again, so she can claim over two lines at
        // once.
        var (annElsewhere, _) = await Guest("ann");
        var bet = Server.Backend.Run(bobId, call =>
        {
            HeadStart.Give(call, level: 1, HeadStart.Coins, diamonds: 0);
            return Profiles.Of(call).EconomyData.MaxBet;
        });
        await bob.Get<NoData>(ServiceCalls.AddFriend, new AddFriendRequest(annId));
        await ann.Get<NoData>(ServiceCalls.AddFriend, new AddFriendRequest(bobId));
        // Ann is named twice as receiver, and Bob twice as giver when she collects, yet her ledger
        // must show a single gift.
        await Run(bob, "onSendGift", new SendGiftRequest(annId, [annId, annId]));
        await Run(bob, "rsOnEnterReferralCode", new ReferralCodeRequest(annId));
        // How many spins a win takes is not fixed, so the ledger is read before each one. The
        // share is claimed only once Bob has won.
        while (!Server.Backend.LedgerOf(bobId).Any(entry => entry.Reason == "win"))
            await Run(bob, "onSpin", new SpinRequest(betAmount: bet, ThemeId: "T1"));

        // Eight claims run together, a share and a gift for each entry, with Ann's first line
        // entered twice. Results keep the order of the calls, so claims[0] is Eve's try at the
        // share.
        var claims = await Task.WhenAll(new[] { eve, ann, annElsewhere, ann }.SelectMany(line => new[]
        {
            Run(line, "rsCollectOneChildrenShare", new ChildRequest(bobId)),
            Run(line, "onCollectGift", new CollectGiftRequest([bobId, bobId])),
        }));

        // Ann's six claims may pay out just twice, once for each kind. The reasons are sorted
        // because either may be booked first.
        Assert.Equal(["friend's gift", "squad share"], Server.Backend.LedgerOf(annId).Select(entry => entry.Reason).Order());
        Assert.False(Json.Read<PFReferral_CollectChildShareResult>(claims[0].FunctionResult?.GetRawText()).Success);
    }

    [Fact]
    public async Task A_stranger_who_names_itself_otherwise_is_seen_by_its_stored_name_on_its_seat_in_its_invitations_and_in_its_status()
    {
        // A text-direction override with a line break, braces and markup, then an overlong name,
        // then a harmless-looking one that is merely untrue.
        string[] posings = ["\u202Eevil\nSECOND LINE {0} <b>bold</b>", new('W', 3_500), "Your best friend"];
        var ((eve, eveId), (bob, bobId)) = (await Guest("eve"), await Guest("bob"));
        var bobHears = new Pushes(bob);
        await Run(eve, "onUpdateDisplayName", new DisplayNameRequest("Eve"));
        // The refused name must leave "Eve" as the stored one, which the checks below rely on.
        Assert.Equal(BackendError.BadRequest, await eve.ErrorOf(ServiceCalls.ExecuteScript,
            new ScriptRequest("onUpdateDisplayName", Json.ToElement(new DisplayNameRequest(posings[0])))));

        await eve.Get<NoData>(RoomCalls.CreateRoom, new CreateRoomRequest(Seat with { NickName = posings[0] }, [], eveId + bobId, bobId));
        foreach (var posing in posings)
        {
            // Eve also claims Bob's id and a picture address as her avatar.
            var posed = new FacebookPlayer("", posing)
            {
                Player_PlayfabId = bobId,
                profile = new() { DisplayName = posing, AvatarId = "https://pictures.example/7.png" },
            };
            await eve.Get<NoData>(ChatCalls.SendPrivateMessage,
                new PrivateMessageRequest(bobId, Json.Write(new ChatMessage(posed, eveId + bobId, ChatMessageType.game_request))));
            var heard = Json.Read<ChatMessage>((await bobHears.Next<PrivateMessage>(ChatCalls.PrivateMessageReceived)).Text);
            var inviter = heard.sendingPlayer;
            // Id, name and avatar must come from Eve's account whatever she sent. Only the message
            // text, the room's name, is kept as written.
            Assert.Equal((eveId, "Eve", "1", eveId + bobId), (inviter?.Player_PlayfabId, inviter?.DisplayName, inviter?.profile?.AvatarId, heard.Message));
        }

        await bob.Get<NoData>(RoomCalls.JoinRoom, new JoinRoomRequest(Seat, eveId + bobId));
        var room = (await bobHears.Next<RoomChange>(RoomCalls.RoomJoined)).Room;
        // Bob never chose a name, so he shows as "Player-" and the first five characters of his
        // id, not as the "Guest" his seat asked for.
        Assert.Equal(["Eve", "Player-" + bobId[..5]], room.Players.Select(player => player.NickName));

        Assert.Equal(BackendError.BadRequest, await eve.ErrorOf(ChatCalls.SetChatStatus, new ChatStatusRequest(ChatStatus.Online, "Your\nbest friend")));
        await bob.Get<NoData>(ChatCalls.AddChatFriends, new ChatNames([eveId]));
        // The status refused above must have left no text behind for Bob to see.
        Assert.Equal("", (await bobHears.Next<StatusUpdate>(ChatCalls.StatusUpdated)).Message);
    }

    private static Task<ScriptResult> Run(IConnection line, string function, object request) =>
        line.Get<ScriptResult>(ServiceCalls.ExecuteScript, new ScriptRequest(function, Json.ToElement(request)));

    /// <summary>What one line is told, kind by kind.</summary>
    private sealed class Pushes
    {
        private readonly ConcurrentDictionary<string, Channel<string>> _kinds = [];

        /// <summary>
        /// Pushes are sorted by name as they arrive. The channels are unbounded, so TryWrite does
        /// not turn one away for lack of room.
        /// </summary>
        public Pushes(IConnection line) => line.Pushed += (name, json) => Of(name).Writer.TryWrite(json);

        public async Task<T> Next<T>(string name) => Json.Read<T>(await Of(name).Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(60)));

        /// <summary>
        /// Whichever comes first, the push or the wait for it, creates the channel, and the other
        /// finds the same one.
        /// </summary>
        private Channel<string> Of(string name) => _kinds.GetOrAdd(name, _ => Channel.CreateUnbounded<string>());
    }
}
