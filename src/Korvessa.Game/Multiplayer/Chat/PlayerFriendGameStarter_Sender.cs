/*
 * Invites a friend in two steps: SendGameInvite shows the panel and asks for a private room, and
 * SendRequest messages the friend once that room is joined. readyToSend marks the first step and
 * the running countdown, read through IsWaiting, marks the second. The friend entering the room
 * leads on to the duel, while a cancel click or the end of the countdown goes through
 * CancelRequest. Room events arrive for other games too, so the handlers check these states, and
 * mostly the room, before acting.
 */
namespace Korvessa.Multiplayer;

/// <summary>Invites a friend to a duel, and waits for them in a room of their own.</summary>
public sealed class PlayerFriendGameStarter_Sender : Singleton<PlayerFriendGameStarter_Sender>
{
    public Node MainPanel = null!;
    public Node Processing_MiniPanel = null!;
    public Node RequestSent_MiniPanel = null!;
    public Node Reject_MiniPanel = null!;
    public PlayerProfilePicHolder receiverProfilePicHolder = null!;
    public Label playerNameText = null!;
    public Label TimerText = null!;

    private Routine? timerRoutine;
    private bool readyToSend;
    private string _roomkey = "";
    private FacebookPlayer _sender = new();
    private FacebookPlayer _receiver = new();

    private bool IsWaiting => timerRoutine?.IsRunning == true;
    /// <summary>
    /// Null unless the current room bears the invitation's key, so that entering some other room
    /// neither sends the message nor starts the duel.
    /// </summary>
    private RoomInfo? MyRoom => MultiplayerManager.Rooms.CurrentRoom is { } room && room.Name == _roomkey ? room : null;

    /// <param name="sender">The player's social record, if they have one.</param>
    public void SendGameInvite(FacebookPlayer? sender, FacebookPlayer receiver)
    {
        timerRoutine?.Stop();
        (_sender, _receiver, readyToSend) = (ChatMessage.Me, receiver, true);
        _sender.Player_FacebookId = sender?.Player_FacebookId ?? "";
        // The key is made from both players' ids, the sender's first. It must be set before the
        // room is asked for, since MyRoom compares against it.
        _roomkey = Invitation.RoomKey(_sender.Player_PlayfabId, receiver.Player_PlayfabId);
        ShowOnly(Processing_MiniPanel, "Processing ...");
        receiverProfilePicHolder.UpdateProfielPic(receiver.profile?.AvatarId ?? "", receiver.DisplayName);
        MainPanel.PopIn();
        MultiplayerManager.instance.PrepareFriendDuel();
        MultiplayerManager.instance.CreatePrivateRoom(_roomkey, receiver.Player_PlayfabId);
    }

    public void OnCancelRequestClick()
    {
        UiSounds.Play(SoundEnum.Click);
        CancelRequest();
    }

    public void CancelRequest()
    {
        // A full room means that the friend has already come in, so neither a late click nor the
        // countdown running out may break up the duel.
        if (!IsWaiting || MyRoom is { IsFull: true })
            return;
        MultiplayerManager.instance.LeaveRoom(_roomkey);
        Withdraw();
    }

    /// <summary>Ends the invitation, if one is out, without touching the room.</summary>
    public void Withdraw()
    {
        // With no countdown running there is nobody to tell, so an accepted invitation from
        // someone else can call this at any time.
        if (!IsWaiting)
            return;
        timerRoutine?.Stop();
        new ChatMessage(_sender, _roomkey, ChatMessageType.game_cancel).SendTo(_receiver.Player_PlayfabId);
        HidePanel();
    }

    public void OnRequestRejected(string senderId)
    {
        if (IsWaiting && senderId == _receiver.Player_PlayfabId)
            ShowOnly(Reject_MiniPanel, NameRule.Isolated(_receiver.DisplayName) + " can't play right now");
    }

    public void OnAfterRejectOkayClick()
    {
        UiSounds.Play(SoundEnum.Click);
        HidePanel();
    }

    protected override void OnCreate()
    {
        MultiplayerEvents.onConnectToRoom.Listen(this, SendRequest);
        MultiplayerEvents.onCreateRoomFailed.Listen(this, OnRoomFailed);
        MultiplayerEvents.onPlayerEnteredRoom.Listen(this, OnFriendJoined);
    }

    private void SendRequest()
    {
        if (!readyToSend || MyRoom == null)
            return;
        // Cleared before sending, so a second connection to the same room does not invite the
        // friend again.
        readyToSend = false;
        ShowOnly(RequestSent_MiniPanel, "Game Invite Sent to " + NameRule.Isolated(_receiver.DisplayName));
        var request = new ChatMessage(_sender, _roomkey, ChatMessageType.game_request);
        request.SendTo(_receiver.Player_PlayfabId);
        timerRoutine = StartRoutine(Invitation.RequestTimer(TimerText, CancelRequest));
        MultiplayerManager.Note("Sending Game Request : " + Json.Write(request));
    }

    private void OnRoomFailed()
    {
        // A failed room matters here only while an invitation is waiting for one.
        if (!readyToSend)
            return;

        // The room may yet be made, too late.
        (readyToSend, MultiplayerManager.instance.IsLastSearchCancelled) = (false, true);
        ShowOnly(Reject_MiniPanel, "The invitation could not be sent");
    }

    private void OnFriendJoined(RoomPlayer friend)
    {
        if (!IsWaiting || MyRoom == null)
            return;
        // Stopping the countdown also makes IsWaiting false, so no cancellation goes out once the
        // friend is in.
        timerRoutine?.Stop();
        MainPanel.Active = false;
        Invitation.GetReady(Node);
    }

    private void ShowOnly(Node part, string text)
    {
        playerNameText.Text = text;
        foreach (var each in new[] { Processing_MiniPanel, RequestSent_MiniPanel, Reject_MiniPanel })
            each.Active = each == part;
    }

    private void HidePanel()
    {
        if (MainPanel.Active)
            MainPanel.PopOut();
    }
}
