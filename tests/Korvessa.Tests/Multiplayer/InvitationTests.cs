/*
 * Plays invitations to a duel between games that share one world, mostly Ann's and Bob's. An
 * invitation is sent from inside the inviter's game, appears on the other's screen, and is then
 * accepted, refused, cancelled or left to expire; the tests check both sides, since either could
 * be left waiting in a room. Later tests turn to house players, who answer by themselves, and to
 * the chat that carries messages and statuses. The test class is created anew for each test, so
 * each starts with a fresh world.
 */
using Korvessa.Contracts;
using Korvessa.Core.Data;
using Korvessa.Facebook;
using Korvessa.Lobby.Avatars;
using Korvessa.Multiplayer;

namespace Korvessa.Tests.Multiplayer;

public sealed class InvitationTests : IDisposable
{
    private const string Challenge = "Ann challenged you to a DUEL";

    private readonly World _world = World.New(seed: 4);
    private readonly DrivenPlayer _ann;
    private readonly DrivenPlayer _bob;

    public InvitationTests() => (_ann, _bob) = (_world.JoinAs("Ann"), _world.JoinAs("Bob", avatar: "6"));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnInvitationIsRefusedThenAcceptedAlsoAfterCancelledSearches()
    {
        // Both players search and give up first, so anything a cancelled search left behind would
        // disturb the invitations that follow.
        _ann.Search().Tap("Close").SettleInLobby();
        _bob.Search().Tap("Close").SettleInLobby();
        InviteBob().WaitFor("Game Invite Sent to Bob").Snap("invitation-sent");
        _bob.WaitFor(Challenge).Snap("invitation").Tap("REJECT");
        _ann.WaitFor("Bob can't play right now").Snap("invitation-refused").Tap("OKAY").Wait(1);

        InviteBob();
        _bob.Tap("ACCEPT").Snap("starting").WaitForDuel().WaitFor("Ann");
        // Thirty seconds is about the life of an unanswered invitation, so an expiry still running
        // after the acceptance would break up the duel here.
        _ann.WaitFor("Bob").Wait(30);
        Assert.False(_ann.Inside(() => DuelModeManager.instance.HasOpponentLeft));
    }

    [Fact]
    public void AnInvitationThatExpiresIsCancelledOrCannotBeSentIsOver()
    {
        InviteBob();
        // The wait of zero seconds demands that the invitation still stands after 28, and it must
        // be gone by about 32.
        _bob.WaitFor(Challenge).Wait(28).WaitFor(Challenge, 0).WaitUntilGone(Challenge, 4);
        _ann.WaitUntilGone("CANCEL", 2);
        // An expired invitation must also take the inviter out of the room made for it.
        Assert.False(_ann.Inside(() => MultiplayerManager.Rooms.InRoom));

        InviteBob().Tap("CANCEL");
        _bob.WaitUntilGone(Challenge, 2);

        // Only the next call fails, so the search that follows the message can open a room as
        // usual.
        _ann.Connection.Fail(RoomCalls.CreateRoom, times: 1);
        InviteBob().WaitFor("The invitation could not be sent").Tap("OKAY").Search().Wait(1);
        Assert.False(_bob.Sees(Challenge));

        // A reply that brings no room is no better than none.
        _ann.Connection.Empty(RoomCalls.CreateRoom, times: 1);
        InviteBob().WaitFor("The invitation could not be sent", 10).Tap("OKAY");
        Assert.False(_bob.Sees(Challenge));
    }

    [Fact]
    public void AStrangerCannotSpeakForEitherFriendAndAnInviterWhoQuitsLeavesNobodyWaiting()
    {
        var (eve, annId, bobId) = (_world.JoinAs("Eve"), _ann.PlayerId, _bob.PlayerId);
        // No invitation is open yet, so an ACCEPT button could only come from the forged request.
        Forge(annId, bobId, nameof(ChatMessageType.game_request));
        Assert.False(_bob.Sees("ACCEPT"));

        // A real invitation has to be pending, or the forged cancel and refusal would have nothing
        // to end.
        InviteBob().WaitFor("CANCEL");
        Forge(annId, bobId, nameof(ChatMessageType.game_cancel));
        Forge(bobId, annId, nameof(ChatMessageType.game_reject));
        Assert.True(_ann.Sees("CANCEL") && _bob.Sees(Challenge));

        // Ann leaves without cancelling, so Bob can still accept, and must then be told and
        // brought back to the lobby.
        _ann.Quit();
        _bob.Tap("ACCEPT").WaitFor("The duel could not be started").SettleInLobby();

        // The message names someone else as its sender but leaves through Eve's own connection.
        // The second of waiting gives it time to arrive, without which seeing nothing would prove
        // nothing.
        void Forge(string from, string to, string type) => eve
            .Inside(() => new ChatMessage(new() { Player_PlayfabId = from }, from + to, Enum.Parse<ChatMessageType>(type)).SendTo(to)).Wait(1);
    }

    [Fact]
    public void AnInviterIsShownByTheNameAndPictureTheServerKeepsWhateverTheirGameWrites()
    {
        // Eve's game believes, and tells, that her name is another: in the invitation, and on her seat in the room.
        const string Posing = "\u202Eevil\nSECOND LINE {0} <b>bold</b>";
        var eve = _world.JoinAs("Eve", avatar: "8");
        var bobId = _bob.PlayerId;
        eve.Inside(() =>
        {
            // The false name carries a direction override, a line break, a format slot and markup,
            // each of which would disturb the sentence if it got through. It is set in the profile
            // and again as the room's nickname, because the invitation and the seat are separate
            // ways to the other player.
            GameData.profile.DisplayName = Posing;
            GameData.profile.AvatarId = "https://pictures.example/7/evil.png";
            MultiplayerManager.Rooms.NickName = Posing;
            PlayerFriendGameStarter_Sender.instance.SendGameInvite(
                null, new FacebookPlayer("", "Bob") { Player_PlayfabId = bobId, profile = new() { AvatarId = "6" } });
        });

        _bob.WaitFor("Eve challenged you to a DUEL").Snap("posing-inviter");
        // The picture is noted while the invitation is up and compared at the end with number 8,
        // the one Eve joined with.
        var picture = _bob.Inside(() => PlayerFriendGameStarter_Receiver.instance.senderProfilePicHolder.ProfileImage.Sprite?.Name);
        Assert.False(_bob.Sees("SECOND LINE") || _bob.Sees("evil"));

        _bob.Tap("ACCEPT").WaitForDuel().WaitFor("Eve");
        Assert.Equal(("Eve", false), (_bob.Inside(() => DuelModeManager.instance.OtherPlayer.Name), _bob.Sees("SECOND LINE")));
        Assert.Equal(_bob.Inside(() => ProfilePicManager.instance.GetProfilePicById("8").Name), picture);
    }

    [Fact]
    public void AnInviterWhoseNameRunsRightToLeftStandsFirstInTheSentenceAndOneWhoseNameShowsNothingGoesByTheNameTheGameGives()
    {
        const string Persian = "مهر\u200Cناز";
        Invite(_world.JoinAs(Persian, avatar: "5"), _bob);
        _bob.WaitFor(Persian + " challenged you to a DUEL").Snap("invitation-persian");

        // Drawn left to right, as the game's sentence reads: the name, then what it did.
        var drawn = _bob.Inside(() => string.Concat(PlayerFriendGameStarter_Receiver.instance.playerNameText.Layout.Pieces));
        // The wait above matches the text as it is written; this checks the order in which its
        // pieces are drawn.
        Assert.StartsWith(Persian + " challenged you", Bidi.Visible(drawn));
        _bob.Tap("REJECT").WaitUntilGone("REJECT");

        // These characters draw nothing, yet they are not white space to .NET, so a check for
        // blank text would let them pass.
        var blank = _world.JoinAs("\u2800\u2800\u2800");
        Invite(blank, _bob);
        // The name given instead is made from the first five characters of the player's id.
        _bob.WaitFor("Player-" + blank.PlayerId[..5] + " challenged you to a DUEL");
    }

    [Fact]
    public void AnInviterWhoNeverStartsTheDuelLeavesNobodyWaiting()
    {
        // With her waiting room switched off, Ann's game never gives the start signal, although
        // Bob has accepted.
        _ann.Inside(() => { MultiplayerManager.instance.Node.Get<MultiplayerWaitingRoom>()?.Enabled = false; });
        InviteBob();
        _bob.Tap("ACCEPT").WaitFor("The duel could not be started").SettleInLobby();
        Assert.False(_ann.SettleInLobby().Inside(() => MultiplayerManager.Rooms.InRoom));
    }

    [Fact]
    public void TheFriendsListInvitesAFriendWhoIsAtAMachine()
    {
        _ann.ConnectAs("Ann");
        _bob.ConnectAs("Bob").OpenMachine();
        // Once the other name has gone the search has taken effect, so DUEL is tapped on Bob's row
        // and not on a row about to vanish.
        _ann.Tap("Gifts").Tap("PLAY").Type("Search", "Bob").WaitUntilGone("Amara").Tap("DUEL").WaitFor("Game Invite Sent to Bob");
        // After a second the inviter's own picture must have replaced the medallion with the
        // general portrait.
        Assert.False(_bob.WaitFor(Challenge).Wait(1).Inside(() =>
            PlayerFriendGameStarter_Receiver.instance.senderProfilePicHolder.ProfileImage.Sprite is Medallion { Picture: Portrait }));
        _bob.Tap("ACCEPT").WaitForDuel().WaitFor("Ann");
        Assert.DoesNotContain(_ann.Spin().WaitForSpinEnd().Ledger, entry => entry.Reason == "bet");
    }

    [Fact]
    public void AHousePlayerTurnsAnInvitationDownOrPlaysTheDuelFreeUnderTheirOwnNameAndPicture()
    {
        // One house player of each kind is picked by asking the backend's own rule, so the test
        // depends on no particular name. First throws if either kind is missing.
        var houses = _ann.OnBackend(call => call.Players.House.Select(house =>
            (Name: house.State<Backend.Accounts.Identity>().DisplayName, Accepts: Backend.Multiplayer.HouseDuels.Accepts(call, house.Id))).ToList());
        var (declining, accepting) = (houses.First(house => !house.Accepts).Name, houses.First(house => house.Accepts).Name);
        _ann.ConnectAs("Ann").Tap("Gifts").Tap("PLAY");
        Find(declining).Tap("DUEL").WaitFor("Game Invite Sent to " + declining).Snap("house-invitation");
        _ann.WaitFor(declining + " can't play right now", 6).Snap("house-refused").Tap("OKAY").Wait(1);

        Find(accepting).Tap("DUEL").WaitFor("Game Invite Sent to " + accepting).WaitForDuel().Snap("house-duel");
        Assert.Equal(accepting, _ann.Inside(() => DuelModeManager.instance.OtherPlayer.Name));
        // Only Ann is driven here; her opponent needs no moves from the test.
        Duels.PlayToResult(_ann);
        _ann.Snap("house-result");
        Duels.AssertBarWithoutMoves(_ann);
        // Without a spin in the duel, the lack of bets checked next would mean nothing.
        Assert.True(_ann.Connection.CountOf("onSpin") > 0);
        Assert.DoesNotContain(_ann.Ledger, entry => entry.Reason == "bet");

        // A replay must bring the same opponent and must be free as well, so both checks are made
        // again.
        _ann.Tap("REPLAY").WaitForDuel();
        Assert.Equal(accepting, _ann.Inside(() => DuelModeManager.instance.OtherPlayer.Name));
        Duels.PlayToResult(_ann);
        Assert.DoesNotContain(_ann.Ledger, entry => entry.Reason == "bet");
        _ann.Tap("BACK").SettleInLobby();
        Assert.False(_ann.Inside(() => MultiplayerManager.Rooms.InRoom));

        // A search shows only the pages fetched so far; each turn of the wheel brings the next one.
        DrivenPlayer Find(string name)
        {
            _ann.Type("Search", name);
            // The count of -1 lets the first turn happen. After that the loop goes on only while
            // the last turn fetched another page, and for ten turns at most: if the count goes
            // from 1 to 2 it turns again, and if it stays at 2 it stops.
            for (var (turn, pages) = (0, -1); turn < 10 && pages != _ann.Connection.CountOf("onFetchPublicProfiles"); turn++)
            {
                pages = _ann.Connection.CountOf("onFetchPublicProfiles");
                _ann.Wheel("List", -1).Wait(1);
            }

            return _ann;
        }
    }

    [Fact]
    public void MessagesPastTheAllowanceAreRefusedWithoutEndingTheChat()
    {
        var bobId = _bob.PlayerId;
        // The second of waiting lets the status calls made on joining finish, so they are part of
        // the count compared at the end.
        var statuses = _ann.Wait(1).Connection.CountOf(ChatCalls.SetChatStatus);
        _ann.Inside(() =>
        {
            // Forty messages at once go past the allowance. The one sent two seconds later is
            // there to get through again.
            for (var message = 0; message < 40; message++)
                PhotonChatManager.instance.SendMessage(bobId, "hello");
        }).Wait(2).Inside(() => PhotonChatManager.instance.SendMessage(bobId, "hello")).Wait(1);

        // A chat that had seemed lost would say the player's status again once a message got through.
        Assert.Equal(statuses, _ann.Connection.CountOf(ChatCalls.SetChatStatus));
    }

    [Fact]
    public void AFriendsStatusFollowsThemFromLobbyToMachineAndOut()
    {
        var bobId = _bob.PlayerId;
        // Bob is online already, but until Ann subscribes to him her game can only answer Offline.
        Assert.Equal(ChatStatus.Offline, Status());
        _ann.Inside(() => PhotonChatManager.instance.SubscribePlayersForStatus([bobId]));
        Assert.Equal(ChatStatus.Online, Status());
        _bob.OpenMachine();
        Assert.Equal(ChatStatus.Playing, Status());
        _bob.Quit();
        Assert.Equal(ChatStatus.Offline, Status());

        // Each reading waits a moment first, so a change of status has time to reach Ann.
        ChatStatus Status() => _ann.Wait(0.2).Inside(() => PhotonChatManager.instance.GetPlayerStatus(bobId));
    }

    [Fact]
    public void ChannelsReportWhoComesAndGoes()
    {
        var bobId = _bob.PlayerId;
        _ann.Inside(() => { PhotonChatManager.instance.IsDebug = true; });
        // Ann subscribes first and, below, leaves last, so she is in the channel both when Bob
        // comes and when he goes.
        foreach (var player in new[] { _ann, _bob })
            player.Inside(() => PhotonChatManager.instance.SubscribeToChannel(["news"])).Wait(0.1);
        foreach (var player in new[] { _bob, _ann })
            player.Inside(() => PhotonChatManager.instance.UnSubscribeFromChannels(["news"])).Wait(0.1);
        // The failed status call is what makes the chat report that it was disconnected.
        _ann.Connection.Fail(ChatCalls.SetChatStatus, times: 1);
        _ann.Inside(() => PhotonChatManager.instance.SetUserOnlineStatus(ChatStatus.Away)).Wait(0.1).Inside(() =>
        {
            // These callbacks are called by hand, with no message or friend list sent by anyone.
            PhotonChatManager.instance.OnGetMessages("news");
            MultiplayerManager.instance.Node.Get<MultiplayerPUNCallbacks>()?.OnFriendListUpdate([new(1, bobId, "Bob", "6")]);
        });

        string[] told =
        [
            "Subscribed to a new channel", $"User {bobId} subscribed to channel news", $"User {bobId} UN-subscribed from channel news",
            "UN-subscribed from a channel", "Disconnected from chat", "Got a new message", $"\"UserId\":\"{bobId}\"",
        ];
        // Every text must be part of some line in Ann's log; the order of the lines is not
        // checked.
        Assert.All(told, text => Assert.Contains(_ann.LogLines, line => line.Contains(text)));
    }

    private DrivenPlayer InviteBob() => Invite(_ann, _bob);

    /// <summary>
    /// Sends the invitation from inside the inviter's game and returns the inviter, so a chain
    /// continues on that screen. The invited player is given by id, while the name and picture are
    /// always Bob's.
    /// </summary>
    private static DrivenPlayer Invite(DrivenPlayer inviter, DrivenPlayer bob)
    {
        var bobId = bob.PlayerId;
        return inviter.Inside(() => PlayerFriendGameStarter_Sender.instance.SendGameInvite(
            null, new FacebookPlayer("", "Bob") { Player_PlayfabId = bobId, profile = new() { AvatarId = "6" } }));
    }
}
