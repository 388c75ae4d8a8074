/*
 * Handles one incoming duel invitation at a time. OnGameInviteReceived stores the inviter and the
 * room key, shows the panel and starts a countdown that ends in RejectRequest. AcceptRequest joins
 * the room under the stored key, while OnRequestCanceled handles a withdrawal by the inviter. The
 * running countdown is also the sign, read through IsOpen, that the invitation is unanswered.
 */
namespace Korvessa.Multiplayer;

/// <summary>A friend's invitation to a duel, which is turned down if it gets no answer.</summary>
public sealed class PlayerFriendGameStarter_Receiver : Singleton<PlayerFriendGameStarter_Receiver>
{
    public Node MainPanel = null!;
    public PlayerProfilePicHolder senderProfilePicHolder = null!;
    public Label playerNameText = null!;
    public Label TimerText = null!;

    private Routine? timerRoutine;
    /// <summary>
    /// Set on accepting, and cleared by a game start, a new invitation or the inviter's
    /// cancellation, which leaves the room if this is still set.
    /// </summary>
    private bool isAccepted;
    private string _inviterId = "";
    private string roomkey = "";

    private bool IsOpen => timerRoutine?.IsRunning == true;

    public void OnGameInviteReceived(FacebookPlayer inviter, string key)
    {
        // Another inviter displaces an open invitation, so the earlier one is turned down while
        // _inviterId still names them. A repeat from the same inviter just restarts the countdown
        // with the new key.
        if (IsOpen && inviter.Player_PlayfabId != _inviterId)
            SendRejection();
        StopTimerRoutine();
        (_inviterId, roomkey, isAccepted) = (inviter.Player_PlayfabId, key, false);
        playerNameText.Text = "# challenged you to a DUEL".Replace("#", NameRule.Isolated(inviter.DisplayName));

        // The server wrote the inviter's name and picture into the invitation, from what it keeps for them.
        senderProfilePicHolder.UpdateProfielPic(inviter.profile?.AvatarId ?? "", inviter.DisplayName);
        MainPanel.PopIn();
        timerRoutine = StartRoutine(Invitation.RequestTimer(TimerText, RejectRequest));
    }

    public void AcceptRequest()
    {
        StopTimerRoutine();
        (isAccepted, MainPanel.Active) = (true, false);
        PlayerFriendGameStarter_Sender.instance.Withdraw();
        MultiplayerManager.instance.PrepareFriendDuel();
        MultiplayerManager.instance.JoinRoomWithKey(roomkey);
        Invitation.GetReady(Node);
    }

    public void RejectRequest()
    {
        StopTimerRoutine();
        SendRejection();
        MainPanel.PopOut();
    }

    public void OnRequestCanceled(string senderId)
    {
        if (senderId != _inviterId)
            return;
        // Read before the timer stops, because stopping it makes IsOpen false.
        if (IsOpen)
            MainPanel.PopOut();
        StopTimerRoutine();

        // The starting screen answers the leave by going back to the lobby.
        if (isAccepted)
            MultiplayerManager.instance.LeaveRoom(roomkey);
        isAccepted = false;
    }

    public void StopTimerRoutine() => timerRoutine?.Stop();

    protected override void OnCreate() => MultiplayerEvents.onMultiplayerGameStart.Listen(this, () => isAccepted = false);

    private void SendRejection() => new ChatMessage(ChatMessage.Me, "", ChatMessageType.game_reject).SendTo(_inviterId);
}
